using Engine;

namespace QV.Samples;

/// <summary>The clips a special button plays.</summary>
public class ButtonSounds : Component
{
    public AudioClip? Click;
    public AudioClip? Hover;
}
