namespace QV.Battle;

/// <summary>ATTACK_POWER: raises or lowers the attack sum for as long as it lasts.</summary>
public class QVSkillAttackPower : QVUnitSkill
{
    public QVSkillAttackPower(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = QVSkillRules.SignedValue(data);
        if (!Target.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        Target.buffStat.attackPower += value;
    }

    public override void ClearSkill()
    {
        if (isLasting) Target.buffStat.attackPower -= value;
        base.ClearSkill();
    }
}
