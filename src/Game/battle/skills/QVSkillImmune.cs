namespace QV.Battle;

/// <summary>IMMUNE_DAMAGE, IMMUNE_MEZZ: ignores hits, or resists control skills.</summary>
public class QVSkillImmune : QVUnitSkill
{
    public QVSkillImmune(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
