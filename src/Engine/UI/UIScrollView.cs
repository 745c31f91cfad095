/*
 * Moves a content rectangle inside a view by changing its anchored position, in answer to drags,
 * wheel steps and normalised positions set from code. UpdateBounds measures view and content in
 * the view's local space, and CalculateOffset and the normalised-position maths read those two
 * cached rectangles, so the bounds must be refreshed first. Moves go through SetContentPosition,
 * which holds a disabled axis still. LateUpdate does the rest once per frame: it springs or coasts
 * the content when no drag is running, measures the drag speed for coasting, and reports a changed
 * position.
 */
using System.Numerics;

namespace Engine;

public enum ScrollMovement { Unrestricted, Elastic, Clamped }

/// <summary>
/// Scrolls a content rectangle inside a viewport: drag with inertia, elastic (or clamped) ends,
/// the mouse wheel, and a normalised position (0 at the left or bottom end, 1 at the right or
/// top). Put a <see cref="UIMask"/> on the viewport to clip the content. It runs on unscaled
/// time, so lists still scroll while the game is paused.
/// </summary>
public sealed class UIScrollView : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// pointerStart is in the view's local space, while contentStart and previousPosition are
    /// anchored positions; previousPosition is the last one LateUpdate recorded.
    /// </summary>
    private Vector2 pointerStart, contentStart, previousPosition;
    /// <summary>
    /// Until hasPrevious is set there is no position to compare with, so the first LateUpdate with
    /// content raises no event and measures no speed.
    /// </summary>
    private bool hasPrevious, scrolledByWheel;
    private Rect viewBounds, contentBounds;

    public RectTransform? Content { get; set; }
    /// <summary>The visible area; the scroll view's own rectangle unless set.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;
    /// <summary>Seconds the content takes to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Pixels per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60f;
    /// <summary>
    /// Units of anchored position per second. LateUpdate spends it while no drag runs, so setting
    /// it from code throws the content.
    /// </summary>
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    public UIEvent<Vector2> OnValueChanged { get; } = new();

    private RectTransform View => Viewport ?? RectTransform;

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>
    /// Stops coasting content before a drag has begun, so it can be caught without moving the
    /// pointer.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData e) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        // A refused drag leaves IsDragging false, which makes OnDrag ignore the moves that follow.
        if (e.Button != PointerButton.Left || Content == null || !IsActiveAndEnabled) return;
        UpdateBounds();
        // From the press, so the content stays under the finger rather than lagging by the threshold.
        pointerStart = Local(e.PressPosition);
        contentStart = Content.AnchoredPosition;
        IsDragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsDragging || Content == null) return;
        UpdateBounds();
        // Measured from the start of the drag, not from the last event, so rounding and end
        // corrections don't build up.
        var delta = Local(e.Position) - pointerStart;
        var position = contentStart + delta;
        if (!Horizontal) position.X = Content.AnchoredPosition.X;
        if (!Vertical) position.Y = Content.AnchoredPosition.Y;
        // The bounds describe the content where it is now, so the candidate position is passed as
        // a difference from there.
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        // This puts the content exactly at the end; the elastic step below then lets part of the
        // overshoot back in.
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            if (offset.X != 0) position.X -= RubberDelta(offset.X, viewBounds.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, viewBounds.Height);
        }
        SetContentPosition(position);
    }

    /// <summary>
    /// Velocity is left as the drag built it up, and LateUpdate coasts on it from the next frame
    /// without a drag.
    /// </summary>
    public void OnEndDrag(PointerEventData e) => IsDragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (Content == null || !IsActiveAndEnabled) return;
        UpdateBounds();
        // A wheel pushed forward shows what is above (or to the left).
        var amount = -e.ScrollDelta * ScrollSensitivity;
        // With both axes enabled the wheel scrolls vertically. One step of 1 at the default
        // sensitivity moves the content 60 down, or 60 right when only horizontal, which uncovers
        // what lies above or to the left.
        var delta = Vertical ? new Vector2(0, amount) : new Vector2(-amount, 0);
        var position = Content.AnchoredPosition + delta;
        // The wheel stops at the ends in Elastic mode too; only dragging uses the rubber band.
        if (MovementType != ScrollMovement.Unrestricted) position += CalculateOffset(position - Content.AnchoredPosition);
        Velocity = Vector2.Zero;
        scrolledByWheel = true;
        SetContentPosition(position);
    }

    protected override void LateUpdate()
    {
        if (Content == null) return;
        var dt = Time.UnscaledDeltaTime;
        UpdateBounds();
        var offset = CalculateOffset(Vector2.Zero);
        // Skipped at rest and during a drag. The dt test also matters because SmoothDamp and the
        // speed measurement divide by it.
        if (!IsDragging && dt > 0 && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            var v = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = axis == 0 ? offset.X : offset.Y;
                var pos = axis == 0 ? position.X : position.Y;
                var speed = axis == 0 ? v.X : v.Y;
                if (MovementType == ScrollMovement.Elastic && off != 0)
                {
                    // The axis speed goes in and comes back through Velocity, so a throw past an
                    // end runs on into the spring. After a wheel step the spring time is tripled
                    // until a frame starts with the content inside the view.
                    pos = SmoothDamp(pos, pos + off, ref speed, Elasticity * (scrolledByWheel ? 3 : 1), dt);
                    if (MathF.Abs(speed) < 1) speed = 0;
                }
                else if (Inertia)
                {
                    // Raising the rate to dt makes the loss independent of frame rate: at 0.135, a
                    // speed of 1000 is 135 after one second, however many frames that took. Speeds
                    // under 1 are cut to zero so that coasting ends.
                    speed *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(speed) < 1) speed = 0;
                    pos += speed * dt;
                }
                else speed = 0;
                if (axis == 0) { position.X = pos; v.X = speed; } else { position.Y = pos; v.Y = speed; }
            }
            Velocity = v;
            // The cached bounds still belong to the position before this move, hence the
            // difference again.
            if (MovementType == ScrollMovement.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (IsDragging && Inertia && dt > 0 && hasPrevious)
        {
            var fresh = (Content.AnchoredPosition - previousPosition) / dt;
            // Blends the measured speed in gradually so one uneven frame doesn't decide the throw.
            // At 60 frames per second the weight is about 0.17; from 0.1 seconds upwards it is 1.
            Velocity = Vector2.Lerp(Velocity, fresh, MathF.Min(dt * 10, 1));
        }
        // Compares positions rather than hooking the setters, so a move from any source is
        // reported at most once per frame.
        if (!hasPrevious || Content.AnchoredPosition != previousPosition)
        {
            if (hasPrevious) OnValueChanged.Invoke(NormalizedPosition);
            previousPosition = Content.AnchoredPosition;
            hasPrevious = true;
        }
        if (offset == Vector2.Zero) scrolledByWheel = false;
    }

    /// <summary>0 at the left or bottom end, 1 at the right or top end, per axis.</summary>
    public Vector2 NormalizedPosition
    {
        get { UpdateBounds(); return new Vector2(Normalized(0), Normalized(1)); }
        set { SetNormalized(value.X, 0); SetNormalized(value.Y, 1); }
    }

    public float HorizontalNormalizedPosition { get => NormalizedPosition.X; set => SetNormalized(value, 0); }
    public float VerticalNormalizedPosition { get => NormalizedPosition.Y; set => SetNormalized(value, 1); }

    private float Normalized(int axis)
    {
        var cMin = axis == 0 ? contentBounds.X : contentBounds.Y;
        var vMin = axis == 0 ? viewBounds.X : viewBounds.Y;
        var extra = axis == 0 ? contentBounds.Width - viewBounds.Width : contentBounds.Height - viewBounds.Height;
        // Content that fits has no range to divide by, so the answer is one of the two ends.
        if (extra <= 0.0001f) return vMin > cMin + 0.0001f ? 1 : 0;
        return (vMin - cMin) / extra;
    }

    /// <summary>
    /// Solves Normalized for the content's lower edge. With a view from 0 to 400, content 1000 long
    /// and its lower edge at -600, extra is 600 and a value of 0.5 gives 0 - 300 + 600 = 300,
    /// moving that edge to -300. The value isn't clamped, so one outside 0 to 1 places the content
    /// past an end.
    /// </summary>
    private void SetNormalized(float value, int axis)
    {
        if (Content == null) return;
        UpdateBounds();
        var cMin = axis == 0 ? contentBounds.X : contentBounds.Y;
        var vMin = axis == 0 ? viewBounds.X : viewBounds.Y;
        var extra = axis == 0 ? contentBounds.Width - viewBounds.Width : contentBounds.Height - viewBounds.Height;
        var delta = vMin - value * extra - cMin;
        if (MathF.Abs(delta) < 0.001f) return;
        var p = Content.AnchoredPosition;
        if (axis == 0) p.X += delta; else p.Y += delta;
        SetContentPosition(p);
        Velocity = Vector2.Zero;
        UpdateBounds();
    }

    private void SetContentPosition(Vector2 p)
    {
        if (Content == null) return;
        if (!Horizontal) p.X = Content.AnchoredPosition.X;
        if (!Vertical) p.Y = Content.AnchoredPosition.Y;
        if (p != Content.AnchoredPosition) Content.AnchoredPosition = p;
        // Callers that go on to read the bounds need them to match the new position.
        UpdateBounds();
    }

    /// <summary>
    /// Serves both pointer positions and the content's world corners, which puts them in one space.
    /// </summary>
    private Vector2 Local(Vector2 screen)
    {
        var v = View.InverseTransformPoint(new Vector3(screen, 0));
        return new Vector2(v.X, v.Y);
    }

    private void UpdateBounds()
    {
        viewBounds = View.Rect;
        if (Content == null) { contentBounds = viewBounds; return; }
        Span<Vector2> corners = stackalloc Vector2[4];
        Content.GetWorldCorners(corners);
        // Starting from the extremes lets the first corner set both limits. Rotated or scaled
        // content is measured by its enclosing box.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var l = Local(c);
            min = Vector2.Min(min, l);
            max = Vector2.Max(max, l);
        }
        // Content smaller than the view behaves as if it filled the view, placed by its pivot.
        var size = max - min;
        var excess = viewBounds.Size - size;
        var pivot = Content.Pivot;
        // Content 300 wide in a view of 400 has an excess of 100: pivot 0 adds it all on the
        // right, 0.5 adds 50 to each side. The padded box is then as wide as the view, so the end
        // checks hold it in place.
        if (excess.X > 0) { min.X -= excess.X * pivot.X; max.X += excess.X * (1 - pivot.X); }
        if (excess.Y > 0) { min.Y -= excess.Y * pivot.Y; max.Y += excess.Y * (1 - pivot.Y); }
        contentBounds = Rect.FromMinMax(min, max);
    }

    /// <summary>How far the content, moved by delta, must move back to sit inside the view.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollMovement.Unrestricted) return offset;
        var min = contentBounds.Min + delta;
        var max = contentBounds.Max + delta;
        if (Horizontal)
        {
            // The box is at least as large as the view, so a gap can open on only one side of an
            // axis. A left edge 20 inside the view gives -20.
            if (min.X > viewBounds.XMin) offset.X = viewBounds.XMin - min.X;
            else if (max.X < viewBounds.XMax) offset.X = viewBounds.XMax - max.X;
        }
        if (Vertical)
        {
            if (max.Y < viewBounds.YMax) offset.Y = viewBounds.YMax - max.Y;
            else if (min.Y > viewBounds.YMin) offset.Y = viewBounds.YMin - min.Y;
        }
        return offset;
    }

    /// <summary>
    /// Turns an overshoot into a smaller one of the same sign that never reaches the view size. For
    /// 100 past the end of a view of 400, 1 - 1 / 1.1375 is about 0.121, so the content shows about
    /// 48 past it.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize)
    {
        if (viewSize <= 0) return 0;
        return (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
    }

    /// <summary>A critically damped spring toward the target.</summary>
    internal static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps an Elasticity of zero from dividing by zero; the spring then arrives almost at
        // once.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        // A cheap approximation of e to the power -x: for x = 1 it gives about 0.368.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // True when the step reached or passed the target from either side. Landing on it with
        // zero velocity prevents oscillation; dt must be above zero here.
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = (result - target) / dt;
        }
        return result;
    }
}
