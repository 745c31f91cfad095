/*
 * Blends between two alphas as the base class steps it, and can start from the alpha now shown.
 */
namespace Engine;

/// <summary>Tweens the alpha of the object's canvas group, or else of the graphics on the object.</summary>
public sealed class TweenAlpha : UITweener
{
    public float From { get; set; } = 1f;
    public float To { get; set; } = 1f;

    public float Current
    {
        get
        {
            if (GetComponent<UICanvasGroup>() is { } g) return g.Alpha;
            return GetComponent<UIGraphic>()?.Color.A ?? 1f;
        }
    }

    protected override void Apply(float t)
    {
        var a = Mathf.LerpUnclamped(From, To, t);
        if (GetComponent<UICanvasGroup>() is { } g) { g.Alpha = a; return; }
        // Each graphic keeps its own colour and takes only the alpha, held to 0..1.
        foreach (var c in SceneObject.Components)
            if (c is UIGraphic gr) gr.Color = gr.Color with { A = Mathf.Clamp01(a) };
    }

    public static TweenAlpha Begin(SceneObject obj, float duration, float to, EaseType ease = EaseType.Linear)
    {
        var tw = obj.GetComponent<TweenAlpha>() ?? obj.AddComponent<TweenAlpha>();
        // Must be read before RunOnce, which applies From at once; a reused component thus carries
        // on from the alpha reached so far.
        tw.From = tw.Current;
        tw.To = to;
        tw.RunOnce(duration, ease);
        return tw;
    }
}
