namespace QV.Battle;

/// <summary>SHIELD: absorbs hits up to its points.</summary>
public class QVSkillShield : QVUnitSkill
{
    public QVSkillShield(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
