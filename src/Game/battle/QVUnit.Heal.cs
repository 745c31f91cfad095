using QV.App;
using QV.Data;

namespace QV.Battle;

/// <summary>Heals, the kill heal and the events a unit answers besides hits. Dead units are never healed.</summary>
public partial class QVUnit
{
    /// <summary>An HP heal raised by the heal-amount bonus; nothing at all while heals are not allowed.</summary>
    public void EVENT_RECOVER(float amount)
    {
        if (IsDyingOrDead || !buffStat.healAllowed) return;
        var healed = Convert(buffStat.GetCalHealAmountStat() * amount * 0.01f + amount);
        hp = Math.Min(hp + healed, HPSum());
        SendHpFill();
        SendToSelf(QVEvents.EVENT_UI_HP_TEXT, QVHpTextType.RECOVER, healed, TextAbove);
    }

    /// <summary>An HP heal of exactly the amount, under the same gates.</summary>
    public void EVENT_FURE_RECOVER(int amount)
    {
        if (IsDyingOrDead || !buffStat.healAllowed) return;
        hp = Math.Min(hp + amount, HPSum());
        SendHpFill();
        SendToSelf(QVEvents.EVENT_UI_HP_TEXT, QVHpTextType.RECOVER, amount, TextAbove);
    }

    /// <summary>Restores mental points, raised by the mental-heal bonus; madness does not stop it.</summary>
    public void EVENT_RECOVER_MENTAL(float amount)
    {
        if (IsDyingOrDead) return;
        var restored = Convert(buffStat.GetCalHealMentalAmountStat() * amount * 0.01f + amount);
        mental = Math.Min(mental + restored, MentalSum());
        SendMentalFill();
        SendToSelf(QVEvents.EVENT_UI_HP_TEXT, QVHpTextType.MENTAL, restored, TextAbove);
    }

    /// <summary>A unit of the other side died: a kill-heal buff heals this one.</summary>
    public void EVENT_WHEN_KILL(QVControl.TeamType deadTeam)
    {
        if (deadTeam == team || unitType == QVUnitType.DUMMY) return;
        var k = buffStat.whenKillHeal;
        if (k > 0) EVENT_RECOVER(k * HPSum() * 0.01f);
    }

    public void EVENT_APPLY_SKILL(QVUnitSkill skill, QVUnit? caster) => skill.Activate(caster, this);

    public void EVENT_ENABLE_SELECTION_EFFECT(bool on) => ShowSelectionMarker(on);
}
