using Engine;

namespace QV.Samples;

/// <summary>
/// A button with a hover and a click sound. Releasing the pointer over it counts as entering it
/// again on some pointers, so the hover sound is skipped once after a release.
/// </summary>
public class SpecialButton : UIButton
{
    public bool JustReleased;
    private AudioSource? audio;
    private ButtonSounds? sounds;

    protected override void Awake()
    {
        base.Awake();
        audio = GetComponent<AudioSource>();
        sounds = GetComponent<ButtonSounds>();
    }

    public override void OnPointerEnter(PointerEventData e)
    {
        if (JustReleased) JustReleased = false;
        else audio?.PlayOneShot(sounds?.Hover);
        base.OnPointerEnter(e);
    }

    public override void OnPointerClick(PointerEventData e)
    {
        audio?.PlayOneShot(sounds?.Click);
        base.OnPointerClick(e);
    }

    public override void OnPointerUp(PointerEventData e)
    {
        JustReleased = true;
        base.OnPointerUp(e);
    }

    public override void OnPointerExit(PointerEventData e)
    {
        JustReleased = false;
        base.OnPointerExit(e);
    }
}
