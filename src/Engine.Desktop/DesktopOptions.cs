namespace Engine.Desktop;

/// <summary>How the desktop build runs: its window, and the flags used by tests and tools.</summary>
public sealed class DesktopOptions
{
    public string Title { get; init; } = "Game";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>Stop after this many frames (each of exactly 1/60 s of game time).</summary>
    public int? Frames { get; init; }
    /// <summary>A PNG of the last frame, written when the run stops.</summary>
    public string? Screenshot { get; init; }
    /// <summary>No window: the same loop on a fixed clock.</summary>
    public bool Headless { get; init; }
    /// <summary>No frame cap and no vertical sync, so a frame takes only what its work takes (for measuring).</summary>
    public bool Uncapped { get; init; }

    /// <summary>Reads --frames N, --screenshot FILE, --headless and --uncapped; other arguments are left to the game.</summary>
    public static DesktopOptions Parse(string[] args, string title)
    {
        int? frames = null;
        string? shot = null;
        var headless = false;
        var uncapped = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames" when i + 1 < args.Length:
                    if (!int.TryParse(args[++i], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) || n <= 0)
                        throw new ArgumentException($"--frames needs a positive whole number, not '{args[i]}'.");
                    frames = n;
                    break;
                case "--screenshot" when i + 1 < args.Length:
                    shot = args[++i];
                    break;
                case "--headless":
                    headless = true;
                    break;
                case "--uncapped":
                    uncapped = true;
                    break;
            }
        }
        return new DesktopOptions { Title = title, Frames = frames, Screenshot = shot, Headless = headless, Uncapped = uncapped };
    }
}
