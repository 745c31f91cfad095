/*
 * Plays the shot hint as a chain of states, START, TOUCH, DRAG, FIRE and END, each coroutine
 * passing on with Goto. Along the way it broadcasts select, drag and fire messages carrying the
 * simulated shot. START blocks the player's input; END or disabling the component releases it. A
 * player's click cuts the chain short and goes directly to END.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Tz;

namespace QV.App;

/// <summary>An animated hand that shows the touch, drag back and release of a shot, step by step.</summary>
public sealed class QVTutorialFire : TzState<QVTutorialFireState>
{
    private Vector3 handStart;
    private Vector3 handScale = Vector3.One;

    public SceneObject? Hint { get; set; }
    public SceneObject? Hand { get; set; }
    public UIText? TouchCaption { get; set; }
    public UIText? DragCaption { get; set; }
    public UIText? FireCaption { get; set; }
    public ParticleEffect? TouchEffect { get; set; }
    public Vector3 DragStart { get; set; } = new(343, 250, 0);
    public Vector3 DragEnd { get; set; } = new(343, 100, 0);
    public int ShotsShown { get; private set; }

    protected override void Awake()
    {
        // Keeps the hand's resting pose before any tween moves it. Without a hand at this point
        // the defaults remain, position zero and scale one.
        if (Hand == null) return;
        handStart = Hand.Transform.LocalPosition;
        handScale = Hand.Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        foreach (var e in new[] { QVEvents.EVENT_TUTORIAL_USER_CLICK, QVEvents.EVENT_STONE_SHOOT, QVEvents.EVENT_ATTACKED_WITH_ATTSEQ0, QVEvents.EVENT_AIM_PERFECT_FOR_TUTORIAL })
            QVMessenger.AddListener(e, this);
        HideAll();
        Hint?.SetActive(false);
        Goto(QVTutorialFireState.START);
    }

    protected override void OnDisable()
    {
        QVMessenger.RemoveListener(this);
        ReleaseInput();
    }

    // The hint blocks the player's input from its start; it never leaves it blocked.
    private void ReleaseInput()
    {
        // The flag pairs each block with one release: when END has already released the input,
        // OnDisable sends nothing more.
        if (!inputBlocked) return;
        inputBlocked = false;
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_PROTECT_INPUT, false);
    }

    private bool inputBlocked;

    public void SetDragPosition(Vector3 p)
    {
        DragStart = new Vector3(p.X, p.Y, 0);
        // Drops the depth and ends 150 units lower: (343, 250) gives (343, 100), the same as the
        // defaults.
        DragEnd = DragStart - 150f * Vector3.UnitY;
    }

    public void EVENT_TUTORIAL_USER_CLICK()
    {
        // Running steps must stop first, or a drag still in progress would later move the state on
        // to FIRE.
        StopAllRoutines();
        Goto(QVTutorialFireState.END);
    }

    public void EVENT_STONE_SHOOT() => Hint?.SetActive(false);

    public void EVENT_ATTACKED_WITH_ATTSEQ0()
    {
        HideAll();
        Hint?.SetActive(false);
    }

    public void EVENT_AIM_PERFECT_FOR_TUTORIAL() { }

    private IEnumerator START_STATE()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_ENABLE_PROTECT_INPUT, true);
        inputBlocked = true;
        yield return Wait.Seconds(0.25f);
        Goto(QVTutorialFireState.TOUCH);
    }

    private IEnumerator TOUCH_STATE()
    {
        Show(Hand, false);
        if (Hand != null)
        {
            // Undoes the drop and scaling left by an earlier run, so each showing starts from the
            // resting pose.
            Hand.Transform.LocalPosition = handStart;
            Hand.Transform.LocalScale = handScale * 1.5f;
        }
        yield return Wait.Seconds(0.5f);
        Show(Hand, true);
        Show(TouchCaption, true);
        Show(DragCaption, false);
        if (Hand != null) ScaleHand(Vector3.One, 0.5f);
        yield return Wait.Seconds(0.5f);
        if (TouchEffect != null)
        {
            TouchEffect.SceneObject.SetActive(true);
            TouchEffect.Clear();
            TouchEffect.Play();
        }
        yield return Wait.Seconds(0.5f);
        QVMessenger.Broadcast(QVEvents.EVENT_TUT_FIRE_STONE_SELECT, DragStart);
        Goto(QVTutorialFireState.DRAG);
    }

    private IEnumerator DRAG_STATE()
    {
        yield return Wait.Seconds(0.5f);
        TouchEffect?.SceneObject.SetActive(false);
        Show(TouchCaption, false);
        Show(DragCaption, true);
        if (Hand != null)
            ParamTween.MoveBy(Hand, new TweenParams().With("amount", new Vector3(0, -150, 0)).With("time", 1f).With("islocal", true));
        // The loop runs on real time for 2 seconds, sending one point per frame. With the default
        // positions, 1 second in gives a fraction of 0.5 and the point (343, 175).
        var start = Time.RealtimeSinceStartup;
        while (true)
        {
            var elapsed = Time.RealtimeSinceStartup - start;
            if (elapsed > 2f) break;
            QVMessenger.Broadcast(QVEvents.EVENT_TUT_FIRE_STONE_DRAG, Vector3.Lerp(DragStart, DragEnd, Math.Clamp(elapsed / 2f, 0f, 1f)));
            yield return null;
        }
        // Counts completed drags only; a click during the drag stops the routine before this.
        ShotsShown++;
        Goto(QVTutorialFireState.FIRE);
    }

    private IEnumerator FIRE_STATE()
    {
        TouchEffect?.SceneObject.SetActive(false);
        yield return Wait.Seconds(0.5f);
        Show(DragCaption, false);
        Show(FireCaption, true);
        if (Hand != null) ScaleHand(Vector3.One * 1.5f, 1f);
        QVMessenger.Broadcast(QVEvents.EVENT_TUT_FIRE_STONE_FIRE);
        Goto(QVTutorialFireState.END);
    }

    private IEnumerator END_STATE()
    {
        // OnEnable hid the hint, so it first appears here; a shot or a hit hides it again.
        if (Hint is { ActiveSelf: false }) Hint.SetActive(true);
        Show(Hand, false);
        Show(TouchCaption, false);
        Show(DragCaption, false);
        TouchEffect?.SceneObject.SetActive(false);
        Show(FireCaption, true);
        // Released before the wait, so the player can already act while the fire caption stays up
        // for 2 seconds.
        ReleaseInput();
        yield return Wait.Seconds(2f);
        Show(FireCaption, false);
        while (GetState() == QVTutorialFireState.END) yield return null;
    }

    /// <summary>
    /// Callers must check that the hand exists; this does not.
    /// </summary>
    private void ScaleHand(Vector3 scale, float seconds)
        => ParamTween.ScaleTo(Hand!, new TweenParams().With("scale", scale).With("time", seconds).With("easetype", EaseType.Linear));

    private void HideAll()
    {
        Show(Hand, false);
        Show(TouchCaption, false);
        Show(DragCaption, false);
        Show(FireCaption, false);
        TouchEffect?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Parts left unassigned are skipped, so the hint runs with any of them missing.
    /// </summary>
    private static void Show(SceneObject? obj, bool on) => obj?.SetActive(on);
    private static void Show(Component? c, bool on) => c?.SceneObject.SetActive(on);
}
