using QV.App;

namespace QV.Battle;

/// <summary>
/// Battle mana: the profile's charging amount every 5 seconds of game time while the side is on,
/// never above the maximum and never below 0. Only time spent on counts toward a charge, so
/// switching the side back on after a wait gives no charge for the wait.
/// </summary>
public partial class QVControlPlayer
{
    public const float MpChargeSeconds = 5f;

    // Seconds toward the next charge already served when the side was switched off.
    private float chargeCarry;

    private void ChargeMp()
    {
        if (!isMpCharging) return;
        var now = Time.Elapsed;
        if (now - lastMpChargeTime <= MpChargeSeconds) return;
        RefreshPlayerUI(Profile.MpChargingAmount);
        lastMpChargeTime = now;
    }

    private void KeepChargeTime(bool on)
    {
        var now = Time.Elapsed;
        if (on && !isMpCharging) lastMpChargeTime = now - chargeCarry;
        else if (!on && isMpCharging) chargeCarry = Math.Max(0f, now - lastMpChargeTime);
    }

    /// <summary>
    /// Adds to the battle mana (a negative amount for a cast), then lets every talent button say
    /// whether it can be pressed; cooling and locked buttons stay as they are.
    /// </summary>
    public void RefreshPlayerUI(int delta)
    {
        var profile = Profile;
        var mp = (long)profile.CurrentMp + delta;
        if (mp > profile.MaxMp) mp = profile.MaxMp;
        if (mp < 0) mp = 0;
        profile.CurrentMp = (int)mp;
        RefreshTalentButtons();
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_PLAYER_MP_UI);
    }

    private void RefreshTalentButtons()
    {
        var mp = Profile.CurrentMp;
        foreach (var button in talentButtonList)
            if (!button.IsDestroyed) button.Activate(button.IsUsable(mp));
    }
}
