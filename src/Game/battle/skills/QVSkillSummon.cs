namespace QV.Battle;

/// <summary>SUMMON, SUMMON_HIDE, SUMMON_HEAL, SUMMON_DAMAGE: places a substitute that takes the hits.</summary>
public class QVSkillSummon : QVUnitSkill
{
    public QVSkillSummon(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
