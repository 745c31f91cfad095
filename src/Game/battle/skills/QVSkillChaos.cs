namespace QV.Battle;

/// <summary>CHAOS, CHAOS_HEAL: turns the hits a unit takes into heals for the caster.</summary>
public class QVSkillChaos : QVUnitSkill
{
    public QVSkillChaos(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
