using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace QV.UI.Details;

/// <summary>
/// The pop-up of a player level-up. Game time stops while it shows; the pause is counted with the
/// message boxes', so a box opened over it, or closing it early, gives back the scale that was there.
/// </summary>
public sealed class QVUILevelup : Component
{
    public const float RevealSeconds = 0.6f;

    // The further texts in order: the new level, a fixed line of praise, then what the rise raised.
    public const int NewLevelLine = 0, MaxMpLine = 2, MpChargeLine = 3, ApCapLine = 4, ApBonusLine = 5;

    public UIButton? m_CloseButton;
    public UIText? m_LevelText;
    public UIText[] m_Texts = [];
    public float m_SavedTimeScale = 1f;

    private bool pausing;
    private bool ownPause;

    protected override void Awake() => m_CloseButton?.OnClick.AddListener(Close);

    // The back key closes this first: it draws above every message box, the result box it comes
    // with included, and that box opens a frame after it. So it stays the stack's last box.
    protected override void OnEnable()
    {
        QVCloseStack.Static.Register(Close);
        Pause();
        StartRoutine(nameof(CoroutineLevelup));
    }

    protected override void Update()
    {
        var stack = QVCloseStack.Static;
        if (stack.Last == Close) return;
        stack.Unregister(Close);
        stack.Register(Close);
    }

    protected override void OnDisable()
    {
        QVCloseStack.Static.Unregister(Close);
        Resume();
    }

    protected override void OnDestroy()
    {
        Resume();
        QVMessenger.RemoveListener(this);
    }

    public void Close()
    {
        StopAllRoutines();
        SceneObject.SetActive(false);
    }

    public IEnumerator CoroutineLevelup()
    {
        var level = QVData.Static.GetLevelFromExpUser(QVUserInfo.Static.ExpTemp);
        TzGPGS.Instance?.ReportAchievementLevel(level);
        if (m_LevelText != null) m_LevelText.Text = Number(level - 1);
        WriteRaises(level);
        yield return Wait.Realtime(RevealSeconds);
    }

    private void WriteRaises(int level)
    {
        var profile = QVUserInfo.Static;
        // A first level has no row before it: its values stand on both sides.
        var before = Math.Max(1, level - 1);
        SetLine(NewLevelLine, Number(level));
        SetLine(MaxMpLine, Rise(profile.MaxMpAt(before), profile.MaxMpAt(level)));
        SetLine(MpChargeLine, Rise(profile.ChargeAt(before), profile.ChargeAt(level)));
        SetLine(ApCapLine, Rise(QVGameMaster.ApCap(before), QVGameMaster.ApCap(level)));
        SetLine(ApBonusLine, "+" + Number(QVUserInfo.LevelupApBonus(level)));
    }

    private void SetLine(int index, string text)
    {
        if (index < m_Texts.Length && m_Texts[index] is { IsDestroyed: false } line) line.Text = text;
    }

    private static string Rise(int from, int to) => Number(from) + "  \u2192  " + Number(to);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Scales the object up to twice its size with a bounce, once.</summary>
    public void LevelupEffect(SceneObject target, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = target.GetComponent<TweenScale>() ?? target.AddComponent<TweenScale>();
        var from = target.Transform.LocalScale;
        tween.From = from;
        tween.To = from * 2;
        tween.Duration = duration;
        tween.Ease = EaseType.InBounce;
        tween.Style = TweenStyle.Once;
        tween.IgnoreTimeScale = true;
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    private void Pause()
    {
        if (pausing) return;
        pausing = true;
        if (QVUIMsgboxManager.Instance is { IsDestroyed: false } manager)
        {
            m_SavedTimeScale = manager.AcquirePause();
            ownPause = false;
            return;
        }
        ownPause = true;
        m_SavedTimeScale = Time.TimeScale;
        Time.TimeScale = 0;
    }

    private void Resume()
    {
        if (!pausing) return;
        pausing = false;
        if (!ownPause && QVUIMsgboxManager.Instance is { IsDestroyed: false } manager) manager.ReleasePause();
        else if (ownPause) Time.TimeScale = m_SavedTimeScale;
    }
}
