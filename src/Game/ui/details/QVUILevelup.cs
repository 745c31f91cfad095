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

    public UIButton? m_CloseButton;
    public UIText? m_LevelText;
    /// <summary>The pop-up's further texts; the new level is written into the first.</summary>
    public UIText[] m_Texts = [];
    public float m_SavedTimeScale = 1f;

    private bool pausing;
    private bool ownPause;

    protected override void Awake() => m_CloseButton?.OnClick.AddListener(Close);

    protected override void OnEnable()
    {
        Pause();
        StartRoutine(nameof(CoroutineLevelup));
    }

    protected override void OnDisable() => Resume();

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
        var c = CultureInfo.InvariantCulture;
        if (m_LevelText != null) m_LevelText.Text = (level - 1).ToString(c);
        if (m_Texts.Length > 0 && m_Texts[0] != null) m_Texts[0].Text = level.ToString(c);
        yield return Wait.Realtime(RevealSeconds);
    }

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
