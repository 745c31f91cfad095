using System.Globalization;
using Engine;

namespace Tz;

/// <summary>Shows the frame rate on its text, coloured red when poor and yellow when middling.</summary>
public sealed class TzHUDFPS : Component
{
    private UIText? text;
    private float accumulated;
    private int frames;
    private float timeLeft;

    public float UpdateInterval { get; set; } = 0.5f;

    protected override void Start()
    {
        text = GetComponent<UIText>();
        if (text == null) { Enabled = false; return; }
        timeLeft = UpdateInterval;
    }

    protected override void Update()
    {
        if (text == null || Time.UnscaledDeltaTime <= 0) return;
        // Real time on both sides: game time would halve the rate at half speed and stop it in a pause.
        timeLeft -= Time.UnscaledDeltaTime;
        accumulated += 1f / Time.UnscaledDeltaTime;
        frames++;
        if (timeLeft > 0) return;
        var rate = accumulated / frames;
        text.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", rate);
        text.Color = ColourFor(rate);
        accumulated = 0;
        frames = 0;
        timeLeft = UpdateInterval;
    }

    public static Color ColourFor(float rate) => rate < 10 ? Color.Red : rate < 30 ? Color.Yellow : Color.White;
}
