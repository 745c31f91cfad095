namespace QV.Battle;

/// <summary>ATTACK_POWER: raises or lowers the attack sum.</summary>
public class QVSkillAttackPower : QVUnitSkill
{
    public QVSkillAttackPower(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
