/*
 * Counts a cooldown down in Update and blocks the button meanwhile. Init stores the full length
 * for the fill, the caller sets TimeLeft, and Activate starts the count; neither method sets
 * TimeLeft from the length.
 */
using System.Globalization;
using Engine;

namespace QV.App;

/// <summary>Shows a button's cooldown as seconds and a fill, and holds the button until it is over.</summary>
public sealed class ButtonCooltimeController : Component
{
    public UIButton? Button { get; set; }
    public UIText? SecondsText { get; set; }
    public UIImage? Fill { get; set; }
    public bool Running { get; private set; }
    public float TimeLeft { get; set; }
    public float CoolTime { get; private set; }

    protected override void Awake() => Running = false;

    protected override void Update()
    {
        if (!Running) return;
        // Tested before the subtraction, so the button is released on the update after the time
        // runs out.
        if (TimeLeft <= 0)
        {
            Running = false;
            if (SecondsText != null) SecondsText.Text = "";
            if (Fill != null) Fill.FillAmount = 1;
            SetButton(true, Color.White);
            return;
        }
        // Rounded up, so 2.1 seconds show as 3 and the count never shows 0.
        if (SecondsText != null) SecondsText.Text = ((int)MathF.Ceiling(TimeLeft)).ToString(CultureInfo.InvariantCulture);
        // With 4 of 10 seconds left the fill is 0.6. A length of 0 leaves the fill alone, avoiding
        // a division by zero.
        if (Fill != null && CoolTime > 0) Fill.FillAmount = 1 - TimeLeft / CoolTime;
        TimeLeft -= Time.DeltaTime;
    }

    public void Init(float length) => CoolTime = length;

    public void Activate()
    {
        Running = true;
        SetButton(false, Color.Red);
    }

    /// <summary>
    /// Resuming sets Running whatever the state before; with no time left, the next Update ends the
    /// count and frees the button.
    /// </summary>
    public void Pause(bool paused) => Running = !paused;

    public void DeActivateButton()
    {
        Running = false;
        SetButton(false, Color.Red);
    }

    public void ActivateButton()
    {
        Running = false;
        SetButton(true, Color.White);
    }

    public void InitCoolTime()
    {
        TimeLeft = 0;
        Running = false;
        SetButton(true, Color.White);
    }

    private void SetButton(bool pressable, Color normal)
    {
        if (Button == null) return;
        Button.Interactable = pressable;
        Button.NormalColor = normal;
    }
}
