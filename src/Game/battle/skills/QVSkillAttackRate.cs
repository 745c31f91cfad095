namespace QV.Battle;

/// <summary>ATTACK_RATE: shortens or lengthens the time between attacks.</summary>
public class QVSkillAttackRate : QVUnitSkill
{
    public QVSkillAttackRate(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
