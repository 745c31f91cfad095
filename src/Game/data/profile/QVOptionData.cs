/*
 * Holds four on/off options that start at their defaults and can be put back to them in place.
 */
namespace QV.Data;

/// <summary>The player's options; one copy, saved as it changes.</summary>
public sealed class QVOptionData
{
    public bool EnableSoundFx { get; set; } = true;
    public bool EnableMusic { get; set; } = true;
    public bool EnableQuality { get; set; } = true;
    public bool EnableAutoEquip { get; set; }

    /// <summary>
    /// Repeats the property initializers, so a changed default must be changed in both places.
    /// </summary>
    public void SetDefaultOption()
    {
        EnableSoundFx = true;
        EnableMusic = true;
        EnableQuality = true;
        EnableAutoEquip = false;
    }
}
