namespace QV.Battle;

/// <summary>CRITICAL_POWER: raises or lowers the critical damage.</summary>
public class QVSkillCriticalPower : QVUnitSkill
{
    public QVSkillCriticalPower(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
