namespace QV.Battle;

/// <summary>WHEN_KILL_HEAL: heals the unit when it kills.</summary>
public class QVSkillWhenKillHeal : QVUnitSkill
{
    public QVSkillWhenKillHeal(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
