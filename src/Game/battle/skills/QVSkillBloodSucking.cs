namespace QV.Battle;

/// <summary>BLOOD_SUCKING: heals the caster by a share of its attack.</summary>
public class QVSkillBloodSucking : QVUnitSkill
{
    public QVSkillBloodSucking(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }
}
