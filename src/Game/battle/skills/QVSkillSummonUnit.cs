namespace QV.Battle;

/// <summary>SUMMON_UNIT: summons a unit onto the caster's side.</summary>
public class QVSkillSummonUnit : QVUnitSkill
{
    public QVSkillSummonUnit(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
