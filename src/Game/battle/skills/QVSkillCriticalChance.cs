namespace QV.Battle;

/// <summary>CRITICAL_CHANCE, CRITICAL_CHANCE_FORCE: raises the critical chance, or forces critical hits.</summary>
public class QVSkillCriticalChance : QVUnitSkill
{
    public QVSkillCriticalChance(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
