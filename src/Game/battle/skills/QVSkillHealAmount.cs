namespace QV.Battle;

/// <summary>HEAL_AMOUNT: raises or lowers the heals received.</summary>
public class QVSkillHealAmount : QVUnitSkill
{
    public QVSkillHealAmount(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
