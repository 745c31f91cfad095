using Engine;

namespace QV.Backend;

/// <summary>The busy spinner: a ring of dots whose bright head runs round on real time, so it turns while the game is paused too.</summary>
public sealed class QVUIProcessing : Component
{
    public const float DotsPerSecond = 12f;

    public UIImage[] dots = [];
    public Color dotColor = Color.White;

    protected override void Update()
    {
        if (dots.Length == 0) return;
        var head = (int)(Host.Time.UnscaledElapsed * DotsPerSecond) % dots.Length;
        for (var i = 0; i < dots.Length; i++)
        {
            var behind = (head - i + dots.Length) % dots.Length;
            dots[i].Color = dotColor.WithAlpha(1f - 0.8f * behind / dots.Length);
        }
    }
}
