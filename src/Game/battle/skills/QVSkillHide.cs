namespace QV.Battle;

/// <summary>
/// HIDE: the unit fades into the dark. At 100 it is out of sight, and targeting passes it by;
/// below that it only dodges by the value, spread by its aggregate's kind.
/// </summary>
public class QVSkillHide : QVUnitSkill
{
    /// <summary>The record value is exactly 100: the hide counts and gives no dodge.</summary>
    public bool full;

    public QVSkillHide(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = data.Value;
        full = value == 100f;
        var on = Target;
        if (!on.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        on.DeactivateAggro();
        on.SetHide(true, full, 1f, 0.2f, 1f);
        if (!full) on.buffStat.AddBuffDodgeChanceStat(value);
    }

    public override void ClearSkill()
    {
        if (isLasting && target != null)
        {
            target.SetHide(false, full, 0.3f, 1f, 1f);
            if (!full) target.buffStat.AddBuffDodgeChanceStat(-value);
        }
        base.ClearSkill();
    }
}
