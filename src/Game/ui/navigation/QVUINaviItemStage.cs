/*
 * Holds the state of one stage node and offers the steps by which QVUINaviListItemStage sets it
 * up. The order matters: SetActivate(false) clears the marks and button, Initialized gives the
 * stage its number and shows the body, and the boss, clear and current steps follow. A press
 * bounces the node and broadcasts its chapter and stage.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using QV.App;

namespace QV.UI.Navigation;

/// <summary>One stage on a stage line: its number, its cleared and current marks, and the press that chooses it.</summary>
public sealed class QVUINaviItemStage : Component
{
    public UIText? textStage;
    public SceneObject? clearMark;
    public UIButton? button;
    public SceneObject? normalMarker;
    public SceneObject? openMark;
    public SceneObject? bossMarker;
    public SceneObject? openMarkSecond;
    public SceneObject? body;
    public SceneObject? pulseTarget;
    public SceneObject? unused;
    public SceneObject? link;
    public SceneObject? currentMarker;

    public int chapter;
    public int stage;

    public bool IsBoss => bossMarker is { ActiveSelf: true };

    /// <summary>
    /// Leaves the button and the open and clear marks alone, so they must be reset through
    /// SetActivate beforehand. It removes boss and current marks, so those must be set afterwards.
    /// </summary>
    public void Initialized(int chapter, int stage)
    {
        this.chapter = chapter;
        this.stage = stage;
        if (textStage != null) textStage.Text = stage.ToString(CultureInfo.InvariantCulture);
        body?.SetActive(true);
        normalMarker?.SetActive(true);
        link?.SetActive(true);
        bossMarker?.SetActive(false);
        currentMarker?.SetActive(false);
    }

    public void SetActivate(bool flag)
    {
        body?.SetActive(flag);
        SetClearMode(flag);
        if (button != null) button.Interactable = flag;
    }

    /// <summary>
    /// Switches the open marks together with the clear mark, so false also removes what MarkCurrent
    /// has shown.
    /// </summary>
    public void SetClearMode(bool flag)
    {
        openMark?.SetActive(flag);
        openMarkSecond?.SetActive(flag);
        clearMark?.SetActive(flag);
    }

    /// <summary>
    /// Unlike showing bossMarker alone, this also starts an endless swing of the scale between 1.05
    /// and 1.
    /// </summary>
    public void ActivateBossMode()
    {
        bossMarker?.SetActive(true);
        normalMarker?.SetActive(false);
        if (pulseTarget == null) return;
        var tween = pulseTarget.GetComponent<TweenScale>() ?? pulseTarget.AddComponent<TweenScale>();
        tween.From = new Vector3(1.05f);
        tween.To = Vector3.One;
        tween.Duration = 0.5f;
        tween.Style = TweenStyle.PingPong;
        tween.PlayForward();
    }

    /// <summary>
    /// Opens the stage without the clear mark, which tells the current stage from the cleared ones.
    /// </summary>
    public void MarkCurrent()
    {
        if (button != null) button.Interactable = true;
        openMark?.SetActive(true);
        openMarkSecond?.SetActive(true);
        currentMarker?.SetActive(true);
    }

    public void ButttonPressed()
    {
        if (pulseTarget != null)
        {
            pulseTarget.Transform.LocalScale = new Vector3(1.5f);
            TweenScale.Begin(pulseTarget, 0.5f, Vector3.One, EaseType.InBounce);
        }
        QVMessenger.Broadcast(QVEvents.EVENT_SELECTED_NEXT_STAGE, chapter, stage);
    }
}
