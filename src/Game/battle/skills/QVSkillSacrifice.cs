namespace QV.Battle;

/// <summary>SACRIFICE: passes a share of the hits to the caster.</summary>
public class QVSkillSacrifice : QVUnitSkill
{
    public QVSkillSacrifice(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
