using System.Numerics;
using Engine;

namespace QV.App;

/// <summary>Bends its text along a curve: each character rises by curve(x) × strength, x from the rectangle's left.</summary>
public sealed class CurvedText : Component
{
    private UIText? text;
    private float lastWidth = float.NaN;

    /// <summary>Keys of the curve as (time, value), in time order; straight lines between keys.</summary>
    public List<Vector2> Curve { get; set; } = [new(0, 0), new(1, 10)];
    public float Strength { get; set; } = 1f;

    protected override void Awake()
    {
        text = GetComponent<UIText>();
        FitCurve();
    }

    protected override void OnEnable()
    {
        FitCurve();
        if (text != null) text.BaselineOffset = x => Evaluate(x) * Strength;
    }

    protected override void OnDisable()
    {
        if (text != null) text.BaselineOffset = null;
    }

    protected override void LateUpdate()
    {
        if (RectTransform.Size.X != lastWidth) FitCurve();
    }

    /// <summary>The last key moves to the rectangle's width, keeping its value.</summary>
    private void FitCurve()
    {
        lastWidth = RectTransform.Size.X;
        if (Curve.Count > 0) Curve[^1] = new Vector2(lastWidth, Curve[^1].Y);
    }

    public float Evaluate(float x)
    {
        if (Curve.Count == 0) return 0;
        if (x <= Curve[0].X) return Curve[0].Y;
        for (var i = 1; i < Curve.Count; i++)
        {
            var (a, b) = (Curve[i - 1], Curve[i]);
            if (x <= b.X) return b.X == a.X ? b.Y : a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
        }
        return Curve[^1].Y;
    }
}
