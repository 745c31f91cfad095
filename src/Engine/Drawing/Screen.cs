namespace Engine;

/// <summary>
/// The logical screen: the game always sees 1280 × 720 pixels; a window scales and
/// letterboxes it. SafeArea is the part free of notches (all of it on a desktop).
/// </summary>
public sealed class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    public int Width { get; internal set; } = ReferenceWidth;
    public int Height { get; internal set; } = ReferenceHeight;
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The resolution last asked for by the game; a window may honour it.</summary>
    public (int Width, int Height, bool FullScreen) RequestedResolution { get; private set; } = (ReferenceWidth, ReferenceHeight, false);

    /// <summary>Pixels of the real output per logical pixel; 1 headless.</summary>
    public float OutputScale { get; set; } = 1f;

    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Resolution must be positive.");
        RequestedResolution = (width, height, fullScreen);
    }
}
