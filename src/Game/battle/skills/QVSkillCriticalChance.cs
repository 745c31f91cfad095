namespace QV.Battle;

/// <summary>
/// CRITICAL_CHANCE raises or lowers the critical chance. CRITICAL_CHANCE_FORCE makes every hit
/// of the unit critical as a buff, and every hit on it critical otherwise.
/// </summary>
public class QVSkillCriticalChance : QVUnitSkill
{
    public QVSkillCriticalChance(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    private bool IsForce => data.SkillType == QVSkillType.CRITICAL_CHANCE_FORCE;

    public override void ApplySkill()
    {
        var unit = Target;
        if (IsForce)
        {
            if (!unit.AddSkillToSkillListByDuration(this)) return;
            isLasting = true;
            SetForceFlag(unit.buffStat, true);
            return;
        }
        value = QVSkillRules.SignedValue(data);
        if (!unit.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        unit.buffStat.criticalChance += value;
    }

    public override void ClearSkill()
    {
        if (isLasting)
        {
            if (IsForce) SetForceFlag(Target.buffStat, false);
            else Target.buffStat.criticalChance -= value;
        }
        base.ClearSkill();
    }

    private void SetForceFlag(QVUnitBuffStat stat, bool on)
    {
        if (data.BuffType == QVBuffType.BUFF) stat.forceCritical = on;
        else stat.takeCritical = on;
    }
}
