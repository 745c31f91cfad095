namespace QV.Battle;

/// <summary>ATTACK: strikes by itself.</summary>
public class QVSkillAttack : QVUnitSkill
{
    public QVSkillAttack(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }
}
