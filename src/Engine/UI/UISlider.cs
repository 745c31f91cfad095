/*
 * Keeps a number within a range and shows it by moving the anchors of a fill and a handle. Pointer
 * input becomes a fraction of the track in Follow, passes through NormalizedValue and Value, and
 * ends in Set, as do range changes and silent updates. Set limits and stores the number, redraws,
 * and only then tells listeners.
 */
using System.Numerics;

namespace Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> shown by a fill rectangle and
/// a handle; pressing or dragging sets it at once (no drag threshold). Non-interactable sliders
/// serve as gauges.
/// </summary>
public sealed class UISlider : UISelectable, IInitializePotentialDragHandler, IDragHandler, IPointerEventFilter
{
    private float value;
    private float minValue, maxValue = 1f;

    public UIEvent<float> OnValueChanged { get; } = new();
    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public bool WholeNumbers { get; set; }

    /// <summary>
    /// A new limit applies to the current value at once and may raise the event. Going from 0..1 to
    /// 10..20 with a value of 0, setting MinValue first gives 1, and MaxValue then gives 10.
    /// </summary>
    public float MinValue { get => minValue; set { minValue = value; Set(this.value, true); } }
    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, true); } }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        // An empty range has no fraction, so it reads as 0.
        get => Mathf.Approximately(minValue, maxValue) ? 0 : Mathf.InverseLerp(minValue, maxValue, value);
        set => Value = Mathf.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        // Math.Clamp throws when its lower limit is above the upper one, which can happen between
        // setting the two limits.
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        // Halves round to the even number: 2.5 becomes 2 and 3.5 becomes 4.
        if (WholeNumbers) v = MathF.Round(v);
        // An unchanged value still redraws, because its place on the track shifts when a limit
        // changes.
        if (v == value) { UpdateVisuals(); return; }
        value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    protected override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    private bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void UpdateVisuals()
    {
        var n = NormalizedValue;
        var axis = Vertical ? 1 : 0;
        if (FillRect is { } fill)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // Anchors are fractions of the parent, so the fill follows a resized track by itself.
            // At 0.25 it spans 0 to 0.25, or 0.75 to 1 when reversed.
            if (Reversed) SetAxis(ref min, axis, 1 - n); else SetAxis(ref max, axis, n);
            if (fill.AnchorMin != min) fill.AnchorMin = min;
            if (fill.AnchorMax != max) fill.AnchorMax = max;
            if (fill.SizeDelta != Vector2.Zero) fill.SizeDelta = Vector2.Zero;
            if (fill.AnchoredPosition != Vector2.Zero) fill.AnchoredPosition = Vector2.Zero;
        }
        if (HandleRect is { } handle)
        {
            var at = new Vector2(0.5f);
            SetAxis(ref at, axis, Reversed ? 1 - n : n);
            if (!Vertical) at.Y = 0.5f; else at.X = 0.5f;
            // Both anchors share one point, so the handle keeps its own size and only its place
            // changes.
            if (handle.AnchorMin != at) handle.AnchorMin = at;
            if (handle.AnchorMax != at) handle.AnchorMax = at;
            if (handle.AnchoredPosition != Vector2.Zero) handle.AnchoredPosition = Vector2.Zero;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float f)
    {
        if (axis == 0) v.X = f; else v.Y = f;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        // The base call records the press and tints the widget; the jump to the pointer is added
        // here.
        base.OnPointerDown(e);
        if (IsInteractable()) Follow(e.Position);
    }

    /// <summary>
    /// Without the threshold the handle follows the smallest movement after a press.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    /// <summary>A gauge (not interactable) takes no pointer events, so a press on it reaches the card or list it sits in.</summary>
    public bool Handles(PointerEventKind kind) => IsInteractable() || kind is PointerEventKind.Enter or PointerEventKind.Exit;

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) Follow(e.Position);
    }

    private void Follow(Vector2 screen)
    {
        // The handle moves across its parent's area, the fill across its own parent's.
        var area = HandleRect?.Parent as RectTransform ?? FillRect?.Parent as RectTransform ?? RectTransform;
        var local = area.InverseTransformPoint(new Vector3(screen, 0));
        var r = area.Rect;
        // On an area from -100 to 100, a local X of 50 gives 0.75. RightToLeft turns that into
        // 0.25, which is 2.5 in a range of 0 to 10.
        var f = Vertical ? Mathf.InverseLerp(r.YMin, r.YMax, local.Y) : Mathf.InverseLerp(r.XMin, r.XMax, local.X);
        NormalizedValue = Reversed ? 1 - f : f;
    }
}
