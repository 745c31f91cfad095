using System.Numerics;

namespace Engine;

/// <summary>Tweens the object's local scale.</summary>
public sealed class TweenScale : UITweener
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float t) => Transform.LocalScale = Vector3.Lerp(From, To, t);

    /// <summary>Starts (or restarts) a once tween from the current scale.</summary>
    public static TweenScale Begin(SceneObject obj, float duration, Vector3 to, EaseType ease = EaseType.Linear)
    {
        var tw = obj.GetComponent<TweenScale>() ?? obj.AddComponent<TweenScale>();
        tw.From = obj.Transform.LocalScale;
        tw.To = to;
        tw.RunOnce(duration, ease);
        return tw;
    }
}
