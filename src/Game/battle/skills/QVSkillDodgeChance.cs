namespace QV.Battle;

/// <summary>DODGE_CHANCE: raises or lowers the dodge chances.</summary>
public class QVSkillDodgeChance : QVUnitSkill
{
    public QVSkillDodgeChance(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
