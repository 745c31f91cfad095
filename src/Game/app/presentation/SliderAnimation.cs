/*
 * Runs a bar from empty to full and back without end. Awake measures and empties the bar, then
 * Start launches Animate, which sets the width and calls Show once a frame. Without a bar, or with
 * a Duration of 0 or less, nothing is animated.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Engine;

namespace QV.App;

/// <summary>A loading bar that fills and drains for ever, with its percentage.</summary>
public sealed class SliderAnimation : Component
{
    private readonly StringBuilder label = new(4);
    private float fullWidth;
    /// <summary>
    /// Starts at -1 so that even 0 percent counts as a change and gets written.
    /// </summary>
    private int lastShown = -1;

    public UIImage? Bar { get; set; }
    public UIText? Percentage { get; set; }
    public float Duration { get; set; } = 1f;

    protected override void Awake()
    {
        if (Bar == null) return;
        // Has to be read before the bar is emptied, or the full width would be 0.
        fullWidth = Bar.RectTransform.Size.X;
        SetWidth(0);
    }

    protected override void Start()
    {
        if (Bar != null && Duration > 0) StartRoutine(Animate());
    }

    // Driven by the share filled, not the width read back: a bar of no width must still wait a frame.
    private IEnumerator Animate()
    {
        var ratio = 0f;
        while (true)
        {
            while (ratio < 1f)
            {
                // With a Duration of 2, a frame of 0.1 seconds adds 0.05. The clamp makes the
                // share land exactly on 1, so draining starts from a full bar.
                ratio = Math.Clamp(ratio + Time.DeltaTime / Duration, 0f, 1f);
                SetWidth(fullWidth * ratio);
                Show();
                yield return null;
            }
            while (ratio > 0f)
            {
                ratio = Math.Clamp(ratio - Time.DeltaTime / Duration, 0f, 1f);
                SetWidth(fullWidth * ratio);
                Show();
                yield return null;
            }
        }
    }

    private float Width => Bar!.RectTransform.Size.X;

    private void SetWidth(float w) => Bar!.RectTransform.SetSize(new System.Numerics.Vector2(w, Bar.RectTransform.Size.Y));

    private void Show()
    {
        if (Percentage == null || fullWidth <= 0) return;
        // The fraction is cut off, so 59.9 percent shows as 59; the text is rebuilt only when this
        // whole number changes.
        var percent = (int)(Width / fullWidth * 100f);
        if (percent == lastShown) return;
        lastShown = percent;
        label.Clear().Append(percent.ToString(CultureInfo.InvariantCulture)).Append('%');
        Percentage.Text = label.ToString();
    }

    public int ShownPercent => lastShown;
}
