using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using QV.Data;
using Tz;

namespace QV.App;

// Gains and losses of gold, gems, coupons, action points and experience, announced by their
// events: the profile's working copy changes, the coin sounds, the figures bounce and a digit
// floats above each of them, 0.35 seconds after the one before.
public partial class QVGameMaster
{
    public const string DigitYellow = "UI_Digit_Yellow";
    public const string DigitRed = "UI_Digit_Red";
    public const string DigitBlue = "UI_Digit_Blue";
    public const float DigitInterval = 0.35f;
    public const float BounceFactor = 1.35f;
    public const float BounceSeconds = 0.35f;

    // One queue per game flow (and so per host), emptied by the digit routine.
    private readonly List<QVDigitEffectRequest> m_DigitQueue = new();
    private Routine? digitRoutine;

    /// <summary>Floating digits waiting for their turn.</summary>
    public IReadOnlyList<QVDigitEffectRequest> DigitQueue => m_DigitQueue;

    public void EVENT_ADD_GOLD(int amount, bool emphasised, bool apply, bool gain)
        => AddGoods(QVRewardKind.GOLD, amount, m_GoldTexts, emphasised, apply, gain);

    public void EVENT_ADD_GEM(int amount, bool emphasised, bool apply, bool gain)
        => AddGoods(QVRewardKind.GEM, amount, m_GemTexts, emphasised, apply, gain);

    public void EVENT_ADD_COUPON(int amount, bool emphasised, bool apply, bool gain)
        => AddGoods(QVRewardKind.COUPON, amount, m_CouponTexts, emphasised, apply, gain);

    /// <summary>Adds to gold, gems or coupons with no bound either way; without apply only the figures move.</summary>
    public void AddGoods(QVRewardKind kind, int amount, List<UIText> texts, bool emphasised, bool apply, bool gain)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, QVFxType.COIN);
        var targets = Bounce(texts);
        if (apply)
        {
            var profile = QVUserInfo.Static;
            switch (kind)
            {
                case QVRewardKind.GOLD: profile.HaveGoldTemp += amount; break;
                case QVRewardKind.GEM: profile.HaveGemTemp += amount; break;
                case QVRewardKind.COUPON: profile.HaveCouponTemp += amount; break;
            }
            QueueDigit(emphasised, amount, targets, gain);
        }
        RefreshUserInfoUI();
    }

    /// <summary>A capped gain stops at the level's cap and adds nothing once there; an uncapped one may pass it.</summary>
    public void EVENT_ADD_AP(int amount, bool emphasised, bool apply, bool gain, bool capped)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, QVFxType.COIN);
        var targets = Bounce(m_ApTexts);
        if (apply)
        {
            var profile = QVUserInfo.Static;
            var cap = ApCap(profile.GetPlayerLevel());
            if (capped && profile.HaveApTemp >= cap) return;
            profile.HaveApTemp += amount;
            if (capped && profile.HaveApTemp > cap) profile.HaveApTemp = cap;
            QueueDigit(emphasised, amount, targets, gain);
        }
        RefreshUserInfoUI();
    }

    /// <summary>A kill's experience: the living units of the player's side take it, then the player.</summary>
    public void EVENT_ADD_EXP(int amount, bool emphasised, bool apply, bool gain)
    {
        if (Alive(m_PlayerControl) is { } player)
            foreach (var unit in player.inGameUnitList.ToList())
                if (!unit.IsDeadOrDeadIdleOrWillDead()) unit.ApplyExpAdd(amount);
        EVENT_ADD_USER_EXP(amount, emphasised, apply, gain);
    }

    /// <summary>A sweep's experience: the selected team's units, then the player, shown emphasised.</summary>
    public void EVENT_ADD_SWEEP_EXP(int amount)
    {
        QVUserInfo.Static.ApplySweepExpToUnit(amount);
        EVENT_ADD_USER_EXP(amount, true, true, true);
    }

    /// <summary>The player's experience, capped at the highest level's; a player at the level limit takes none.</summary>
    public void EVENT_ADD_USER_EXP(int amount, bool emphasised, bool apply, bool gain)
    {
        var profile = QVUserInfo.Static;
        var data = QVData.Static;
        var level = profile.GetPlayerLevel();
        if (level >= QVConfig.Static.Values.PlayerLevelLimit) return;
        if (apply)
        {
            profile.ExpTemp += amount;
            var max = data.GetUserMaxExpValue();
            if (profile.ExpTemp > max) profile.ExpTemp = max;
            List<Transform> anchor = m_BattleHud?.ExpAnchor is { IsAlive: true } a ? [a.Transform] : [];
            QueueDigit(emphasised, amount, anchor, gain, DigitBlue);
        }
        var newLevel = profile.GetPlayerLevel();
        foreach (var t in m_ExpTexts)
        {
            SetText(t, profile.ExpTemp.ToString(CultureInfo.InvariantCulture));
            if (t is { IsDestroyed: false }) PlayEffectTextBouncyScale(Vector3.One, t, BounceFactor, BounceSeconds);
        }
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, QVFxType.COIN);
        if (level < newLevel)
        {
            NoteLevelup(level);
            profile.ApplyLevelupProperty(newLevel);
            RefreshUserMpUI();
            SendAnalytics("level_up", ("level", newLevel));
            QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, QVFxType.UI_EVENT);
        }
        RefreshUserInfoUI();
    }

    /// <summary>Squashes the text to factor times its height and lets it bounce back to scale.</summary>
    public void PlayEffectTextBouncyScale(Vector3 scale, UIText text, float factor, float seconds)
    {
        ArgumentNullException.ThrowIfNull(text);
        var obj = text.SceneObject;
        obj.Transform.LocalScale = scale;
        var tween = obj.GetComponent<TweenScale>() ?? obj.AddComponent<TweenScale>();
        tween.From = new Vector3(scale.X, scale.Y * factor, scale.Z);
        tween.To = scale;
        tween.Duration = seconds;
        tween.Ease = EaseType.OutBounce;
        tween.Style = TweenStyle.Once;
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    /// <summary>Below 1000 the number itself; then K, M, B and T with one decimal, divided in single precision.</summary>
    public static string ConvertToScaledDigitText(long n)
    {
        if (n < 1000) return n.ToString(CultureInfo.InvariantCulture);
        if (n > 999999999999) return string.Format(CultureInfo.InvariantCulture, "{0:F1}T", n / 1e12f);
        if (n > 999999999) return string.Format(CultureInfo.InvariantCulture, "{0:F1}B", n / 1e9f);
        if (n > 999999) return string.Format(CultureInfo.InvariantCulture, "{0:F1}M", n / 1e6f);
        return string.Format(CultureInfo.InvariantCulture, "{0:F1}K", n / 1e3f);
    }

    public static string ConvertToScaledDigitText(int n) => ConvertToScaledDigitText((long)n);

    /// <summary>
    /// The digit routine: once per frame, a waiting digit is released when more than 0.35 seconds
    /// of game time have passed since the last, over every one of its targets that is shown.
    /// </summary>
    public IEnumerator CoroutineFxAddGold()
    {
        // Started with the first digit, as if it had been waiting since the flow began.
        var sinceRelease = float.PositiveInfinity;
        while (true)
        {
            if (m_DigitQueue.Count > 0 && sinceRelease > DigitInterval)
            {
                var request = m_DigitQueue[0];
                m_DigitQueue.RemoveAt(0);
                sinceRelease = 0f;
                Release(request);
            }
            sinceRelease += Time.DeltaTime;
            yield return null;
        }
    }

    private void QueueDigit(bool emphasised, int amount, List<Transform> targets, bool gain, string? template = null)
    {
        m_DigitQueue.Add(new QVDigitEffectRequest(emphasised, amount, targets, template ?? (gain ? DigitYellow : DigitRed), gain));
        if (digitRoutine is not { IsRunning: true } && SceneObject.ActiveInHierarchy) digitRoutine = StartRoutine(CoroutineFxAddGold());
    }

    private void Release(QVDigitEffectRequest request)
    {
        var pool = FigurePool();
        foreach (var target in request.Targets)
        {
            if (!target.SceneObject.IsAlive || !target.SceneObject.ActiveInHierarchy) continue;
            var digit = pool?.Take(request.TemplateName);
            if (digit == null) continue;
            digit.SetActive(true);
            digit.Transform.SetParent(target, worldPositionStays: false);
            var text = (request.Positive ? "+" : "-") + ConvertToScaledDigitText(Math.Abs((long)request.Value));
            if (digit.GetComponent<UIText>() is { } label) label.Text = text;
            digit.GetComponent<QVUIDigitEffect>()?.StartEffect(request.Emphasised, request.Positive);
        }
    }

    // Bounces the shown figures and answers every figure's transform, shown or not.
    private List<Transform> Bounce(List<UIText> texts)
    {
        var targets = new List<Transform>(texts.Count);
        foreach (var t in texts)
        {
            if (t is not { IsDestroyed: false } || !t.SceneObject.IsAlive) continue;
            if (t.SceneObject.ActiveInHierarchy) PlayEffectTextBouncyScale(Vector3.One, t, BounceFactor, BounceSeconds);
            targets.Add(t.Transform);
        }
        return targets;
    }
}
