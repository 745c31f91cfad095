namespace QV.Battle;

/// <summary>HP_MAX: raises or lowers the health sum; the current health moves with a rise and is cut back when it ends.</summary>
public class QVSkillHpMax : QVUnitSkill
{
    public QVSkillHpMax(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        var unit = Target;
        value = QVSkillRules.SignedValue(data);
        if (!unit.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        // The current health moves first, against the sum before the bonus.
        unit.ApplyPropHpCurrentLevel_RUNTIMEByHpStat(value);
        unit.buffStat.hpBonus += value;
        QVSkillRules.SendHpFill(unit);
    }

    public override void ClearSkill()
    {
        if (isLasting)
        {
            var unit = Target;
            unit.buffStat.hpBonus -= value;
            unit.CheckPropHPCurrentLevel_RUNTIMEByMaxHp();
            QVSkillRules.SendHpFill(unit);
        }
        base.ClearSkill();
    }
}
