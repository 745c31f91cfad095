using System.Numerics;
using Engine;

namespace QV.Battle;

/// <summary>A floating number over a unit: once its flight ends it fades out over what is left of its life.</summary>
public sealed class QVUIFloatingText : Component
{
    public const float FadeSeconds = 0.45f;
    public const float HoldAfterFlight = 0.15f;

    private UIText? text;
    private bool fading;
    private float clock;

    public UIText? Text => text ??= GetComponentInChildren<UIText>(includeInactive: true);

    private TweenParams? flight;

    /// <summary>
    /// The settings of the number's flight from one point to another, kept with the number: it flies
    /// again only once taken again, when its last flight's tween has been stopped.
    /// </summary>
    public TweenParams Flight(Vector3 from, Vector3 to)
    {
        if (flight == null) flight = NewFlight(SceneObject, from, to);
        else
        {
            flight["from"] = from;
            flight["to"] = to;
        }
        return flight;
    }

    public static TweenParams NewFlight(SceneObject number, Vector3 from, Vector3 to)
    {
        var follow = QVWorldFollow.Of(number);
        return new TweenParams
        {
            ["from"] = from,
            ["to"] = to,
            ["time"] = QVUnitUI.FlySeconds,
            ["easetype"] = EaseType.OutExpo,
            ["onupdate"] = (Action<Vector3>)(p => follow.WorldPosition = p),
            ["oncomplete"] = nameof(OnCompleteFly),
        };
    }

    protected override void OnEnable()
    {
        fading = false;
        SetAlpha(1f);
    }

    /// <summary>The end of the move tween.</summary>
    public void OnCompleteFly() => FadeAfter(HoldAfterFlight);

    public void FadeAfter(float seconds)
    {
        fading = true;
        clock = -seconds;
    }

    protected override void Update()
    {
        if (!fading) return;
        clock += Time.DeltaTime;
        if (clock > 0f) SetAlpha(1f - Mathf.Clamp01(clock / FadeSeconds));
    }

    private void SetAlpha(float a)
    {
        if (Text is { } t) t.Color = t.Color.WithAlpha(a);
    }
}
