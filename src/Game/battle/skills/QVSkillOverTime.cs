using System.Numerics;

namespace QV.Battle;

/// <summary>
/// RECOVER, RECOVER_MP, REFRESH, PAIN: the amount split over the tics of its duration, healing
/// as a BUFF and hurting otherwise. REFRESH also hides the unit and drops its aggro while it lasts.
/// </summary>
public class QVSkillOverTime : QVUnitSkill
{
    public const float HideGrey = 0.2f;
    public const float HideIn = 1f;
    public const float ShowOut = 0.3f;

    /// <summary>
    /// How many parts the amount is split into. A tic time of 0 or less, or a duration shorter
    /// than one tic, applies the whole amount once.
    /// </summary>
    public float ticCount;

    public QVSkillOverTime(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
        ticCount = data.TicTime > 0 ? data.Duration / data.TicTime : 1f;
        if (!(ticCount >= 1f)) ticCount = 1f;
    }

    private bool IsRefresh => data.SkillType == QVSkillType.REFRESH;

    public override void ApplySkill()
    {
        var unit = Target;
        if (caster != null) value = QVSkillRules.CasterAttack(caster, data.Value) / ticCount;
        else if (data.BuffType == QVBuffType.BUFF)
            value = QVSkillRules.Raised(data.Value * 0.01f * unit.HPSum(), QVSkillRules.PlayerPower.HealPower) / ticCount;
        // Without a caster a hurting kind has nothing to hurt with.
        else value = 0;
        if (!unit.ApplyTicSkillByValue(this)) return;
        isLasting = true;
        if (!IsRefresh) return;
        unit.DeactivateAggro();
        unit.SetHide(true, true, HideIn, HideGrey, 1f);
    }

    public override void ApplyTicSkill()
    {
        var unit = Target;
        if (data.BuffType == QVBuffType.BUFF) unit.EVENT_RECOVER(value);
        else unit.EVENT_GET_DAMAGE(caster, this, QVUnit.Convert(value), QVHpTextType.DEBUFF, Vector3.UnitY, false);
    }

    public override void ClearSkill()
    {
        if (isLasting && IsRefresh) Target.SetHide(false, true, ShowOut, HideGrey, 1f);
        base.ClearSkill();
    }
}
