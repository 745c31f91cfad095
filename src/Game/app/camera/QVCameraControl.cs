/*
 * Moves the battle camera rig by tweens and by coroutines that step once a frame. Awake records
 * the home pose, and the focus moves lead away from it and back. Focus and GoHome both call
 * StopCameraAnimation before they start anything, so a focus routine and a homing tween do not
 * pull the rig at once. The result and nice-shot moves follow their target until such a stop, so
 * their END methods must be called. Zoom works separately on ZoomTarget, shake on ShakeTarget, and
 * the framings on the Cameras array.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace QV.App;

/// <summary>
/// The battle camera rig: its home pose, and the camera moves (focus, zoom, close-ups, shake,
/// framings). Only the home reset listens to its event; the other moves are called directly.
/// A flat world turns the rig about z only.
/// </summary>
public sealed class QVCameraControl : Component
{
    private Routine? focus;
    private Routine? zoomRestore;
    /// <summary>
    /// Height of ZoomTarget at Awake, or 0 without one; RestoreZoom brings the target back to it.
    /// </summary>
    private float baseHeight;

    public Camera2D[] Cameras { get; set; } = Array.Empty<Camera2D>();
    public Transform? Rig { get; set; }
    public Transform? ShakeTarget { get; set; }
    public Transform? ZoomTarget { get; set; }
    public UITweener? StartRotationTween { get; set; }
    public UITweener? StartPositionTween { get; set; }

    public Vector3 HomePosition { get; private set; }
    public float HomeRotation { get; private set; }
    public (Vector3 Position, float Angle) HomeFraming { get; set; }
    public (Vector3 Position, float Angle) GameFraming { get; set; }
    public Vector3 ResultOffset { get; set; } = new(10, 7, 1.4f);
    public Vector3 NiceShotOffset { get; set; } = new(12, 5, 1);
    public bool Busy { get; private set; }
    public bool ReverseUp { get; private set; }

    private Transform RigOrSelf => Rig ?? Transform;

    protected override void Awake()
    {
        baseHeight = ZoomTarget?.Position.Y ?? 0;
        QVMessenger.AddListener(QVEvents.EVENT_CAMERA_INIT_ACTION_POS, this);
        HomePosition = RigOrSelf.Position;
        HomeRotation = RigOrSelf.Rotation;
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    /// <summary>
    /// Snaps the rig home at once, without stopping a running focus or tween.
    /// </summary>
    public void EVENT_CAMERA_INIT_ACTION_POS()
    {
        RigOrSelf.Position = HomePosition;
        RigOrSelf.Rotation = HomeRotation;
    }

    public void EVENT_SWITCH_CAMERA_HOME() => Frame(HomeFraming);

    public void EVENT_SWITCH_CAMERA_GAME(bool unused) => Frame(GameFraming);

    private void Frame((Vector3 Position, float Angle) framing)
    {
        foreach (var c in Cameras)
        {
            c.Transform.LocalPosition = framing.Position;
            c.Transform.LocalRotation = framing.Angle;
        }
    }

    public void EVENT_START_ACTION()
    {
        foreach (var t in new[] { StartRotationTween, StartPositionTween })
        {
            if (t == null) continue;
            t.ResetToBeginning();
            t.PlayForward();
            t.Ease = EaseType.EaseIn;
            t.Duration = 1f;
        }
    }

    public void EVENT_SHAKE_CAMERA(float strength)
    {
        if (ShakeTarget == null) return;
        // Ends the previous shake first, so that quick hits do not stack. A strength of 2 then
        // gives an amount of 0.7 on each axis for 0.4 seconds.
        ParamTween.Stop(ShakeTarget.SceneObject);
        ParamTween.ShakeRotation(ShakeTarget.SceneObject, new TweenParams().With("amount", Vector3.One * strength * 0.35f).With("time", 0.4f));
    }

    public void EVENT_UPDATE_ZOOM(Vector3 point, float value, bool active)
    {
        if (!active)
        {
            // Replaces a restore that is still pending, which also starts its one-second wait
            // afresh.
            zoomRestore?.Stop();
            zoomRestore = StartRoutine(RestoreZoom());
            return;
        }
        if (value >= 1 || ZoomTarget == null) return;
        var screen = Host.Screen;
        // Raises the target only while the point lies in the outer eighth of the screen. On a 1600
        // by 800 screen that means x below 200 or above 1400, or y below 100 or above 700. The
        // rise is 5 units a second.
        if (point.X < screen.Width / 8f || point.X > screen.Width * 7f / 8f || point.Y < screen.Height / 8f || point.Y > screen.Height * 7f / 8f)
            ZoomTarget.Position += new Vector3(0, 5 * Time.DeltaTime, 0);
    }

    private IEnumerator RestoreZoom()
    {
        yield return Wait.Seconds(1f);
        while (ZoomTarget != null)
        {
            var p = ZoomTarget.Position;
            // Covers a share of the remaining gap, 3% for a frame of 0.02 seconds. Such steps
            // shrink without ever quite arriving, so the next line snaps to baseHeight within 0.01
            // and lets the loop end.
            var y = Mathf.Lerp(p.Y, baseHeight, Time.DeltaTime * 1.5f);
            if (MathF.Abs(y - baseHeight) <= 0.01f) y = baseHeight;
            ZoomTarget.Position = new Vector3(Transform.Position.X, y, Transform.Position.Z);
            if (y == baseHeight) yield break;
            yield return null;
        }
    }

    public void EVENT_FOCUS_ZOOM(Transform target) => Focus(CoroutineFocus(target));
    public void EVENT_FOCUS_ZOOM_ON_RESULT(Transform target) => Focus(CoroutineFocusOnResult(target));
    public void EVENT_FOCUS_ZOOM_ON_NICE_SHOT(Transform target) => Focus(CoroutineFocusOnNiceShot(target));

    private void Focus(IEnumerator move)
    {
        StopCameraAnimation();
        focus = StartRoutine(move);
    }

    public void EVENT_FOCUS_ZOOM_ON_RESULT_END() => GoHome(1f);

    public void EVENT_FOCUS_ZOOM_ON_NICE_SHOT_END()
    {
        GoHome(2f);
        ReverseUp = false;
    }

    /// <summary>
    /// The stop has to come before the two tweens, because it would also end tweens already started
    /// on the rig.
    /// </summary>
    private void GoHome(float seconds)
    {
        StopCameraAnimation();
        var rig = RigOrSelf.SceneObject;
        ParamTween.MoveTo(rig, new TweenParams().With("position", HomePosition).With("time", seconds).With("easetype", EaseType.Linear));
        ParamTween.RotateTo(rig, new TweenParams().With("rotation", HomeRotation).With("time", seconds).With("easetype", EaseType.Linear));
    }

    public void EVENT_REVERSE_UP_VECTOR(bool reverse) => ReverseUp = reverse;

    public void StopCameraAnimation()
    {
        // Cleared here because the two endless follow routines never reach a line that would clear
        // it.
        Busy = false;
        ParamTween.Stop(RigOrSelf.SceneObject, includeChildren: true);
        focus?.Stop();
        focus = null;
    }

    private IEnumerator CoroutineFocus(Transform target)
    {
        Busy = true;
        var rig = RigOrSelf;
        // Goes half of the way that separates the target from home: from a position at home (0,
        // 0), a target at (10, 4) gives the goal (5, 2).
        var goal = Transform.Position + (target.Position - HomePosition) * 0.5f;
        ParamTween.MoveTo(rig.SceneObject, new TweenParams().With("position", goal).With("time", 1.5f).With("easetype", EaseType.Linear).With("ignoretimescale", true));
        var start = Time.RealtimeSinceStartup;
        // Measured in real time over the same 1.5 seconds as the tween, which ignores the time
        // scale, so slow motion or a pause does not part the two.
        while (Time.RealtimeSinceStartup - start < 1.5f)
        {
            // If the target dies during the move, the rig stops turning but still finishes its
            // way.
            if (target.SceneObject.IsAlive) rig.Rotation = BlendAngle(rig.Rotation, LookAngle(rig.Position, target.Position), Time.FixedDeltaTime * 5);
            yield return null;
        }
        ParamTween.MoveTo(rig.SceneObject, new TweenParams().With("position", HomePosition).With("time", 1f).With("easetype", EaseType.Linear).With("ignoretimescale", true));
        var back = Time.RealtimeSinceStartup;
        while (true)
        {
            var from = rig.Rotation;
            // The share is the number of seconds since the return began, applied to the angle
            // still left. It reaches 1 after one second, so the turn is over by then at the
            // latest.
            var now = BlendAngle(from, HomeRotation, Time.RealtimeSinceStartup - back);
            if (MathF.Abs(Mathf.DeltaAngle(now, HomeRotation)) < 0.01f) break;
            rig.Rotation = now;
            yield return null;
        }
        rig.Rotation = HomeRotation;
        Busy = false;
    }

    /// <summary>
    /// Runs until StopCameraAnimation stops it; a dead target merely leaves the rig where it is.
    /// </summary>
    private IEnumerator CoroutineFocusOnResult(Transform target)
    {
        Busy = true;
        while (true)
        {
            Follow(target, ResultOffset, behind: false, turn: 3f);
            yield return null;
        }
    }

    private IEnumerator CoroutineFocusOnNiceShot(Transform target)
    {
        Busy = true;
        var offset = NiceShotOffset;
        while (true)
        {
            Follow(target, offset, behind: true, turn: 7.5f);
            yield return null;
        }
    }

    /// <summary>
    /// One frame's step of a follow. Offset X is the distance along the target's right axis, or
    /// against it when behind; Y is the height of the rig's goal above the target; Z is how far
    /// above the target the rig looks. ReverseUp puts that look point below the target, but only
    /// for the move from behind.
    /// </summary>
    private void Follow(Transform target, Vector3 offset, bool behind, float turn)
    {
        if (!target.SceneObject.IsAlive) return;
        var rig = RigOrSelf;
        var step = Time.FixedDeltaTime;
        var up = Vector3.UnitY * (ReverseUp && behind ? -1 : 1);
        var look = target.Position + up * offset.Z;
        rig.Rotation = BlendAngle(rig.Rotation, LookAngle(rig.Position, look), step * turn);
        var forward = target.Right * (behind ? -1 : 1);
        var goal = target.Position + forward * offset.X + Vector3.UnitY * offset.Y;
        // With a fixed step of 0.02 seconds the rig covers 6% of the remaining way per frame, so
        // it trails a moving target softly.
        rig.Position = Vector3.Lerp(rig.Position, goal, Math.Clamp(step * 3, 0, 1));
    }

    // The angle about z that points the rig's up at a target; a flat stand-in for a look rotation.
    private static float LookAngle(Vector3 from, Vector3 to)
    {
        var d = to - from;
        // Atan2 measures from the x axis while the rig's up lies at 90 degrees, hence the
        // subtraction: a target straight to the right gives -90, one straight above gives 0.
        // Points that nearly coincide have no direction and also give 0.
        return d.LengthSquared() < 1e-8f ? 0 : MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg - 90f;
    }

    /// <summary>
    /// Turns the shorter way round: from 350 to 10 the difference is +20, so half a blend gives
    /// 360. The result is not wrapped back into one turn.
    /// </summary>
    private static float BlendAngle(float from, float to, float t) => from + Mathf.DeltaAngle(from, to) * Math.Clamp(t, 0f, 1f);
}
