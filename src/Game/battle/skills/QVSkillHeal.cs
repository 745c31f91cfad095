namespace QV.Battle;

/// <summary>HEAL, HEAL_BY_HP, HEAL_MENTAL: heals at once.</summary>
public class QVSkillHeal : QVUnitSkill
{
    public QVSkillHeal(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }
}
