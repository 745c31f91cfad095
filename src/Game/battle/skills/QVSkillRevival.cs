namespace QV.Battle;

/// <summary>REVIVAL: brings a dead unit back.</summary>
public class QVSkillRevival : QVUnitSkill
{
    public QVSkillRevival(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }
}
