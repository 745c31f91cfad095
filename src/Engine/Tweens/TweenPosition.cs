using System.Numerics;

namespace Engine;

/// <summary>
/// Tweens the object's position: the anchored position of a screen object, the local position of
/// another, or the world position with <see cref="Worldspace"/>.
/// </summary>
public sealed class TweenPosition : UITweener
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public bool Worldspace { get; set; }

    /// <summary>Where the tween would put the object now, in its own space.</summary>
    public Vector3 Current
    {
        get
        {
            if (Worldspace) return Transform.Position;
            return SceneObject.RectTransform is { } rt ? new Vector3(rt.AnchoredPosition, rt.LocalPosition.Z) : Transform.LocalPosition;
        }
    }

    protected override void Apply(float t)
    {
        var p = Vector3.Lerp(From, To, t);
        if (Worldspace) Transform.Position = p;
        else if (SceneObject.RectTransform is { } rt) rt.AnchoredPosition = new Vector2(p.X, p.Y);
        else Transform.LocalPosition = p;
    }

    public static TweenPosition Begin(SceneObject obj, float duration, Vector3 to, EaseType ease = EaseType.Linear)
    {
        var tw = obj.GetComponent<TweenPosition>() ?? obj.AddComponent<TweenPosition>();
        tw.From = tw.Current;
        tw.To = to;
        tw.RunOnce(duration, ease);
        return tw;
    }
}
