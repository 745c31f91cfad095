namespace QV.Battle;

/// <summary>AVAILABLE_SKILL: stops the unit from casting skills.</summary>
public class QVSkillAvailableSkill : QVUnitSkill
{
    public QVSkillAvailableSkill(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
