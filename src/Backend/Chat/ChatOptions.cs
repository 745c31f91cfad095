namespace QV.Service.Chat;

public sealed class ChatOptions
{
    /// <summary>Sessions per public channel; the next joiner opens a new one, so one line never fans out to everyone.</summary>
    public int PublicChannelCapacity { get; set; } = 100;

    /// <summary>Lines of a channel a joiner is shown.</summary>
    public int RecentLines { get; set; } = 20;

    /// <summary>A session silent this long is taken out of its channel.</summary>
    public TimeSpan IdleTimeout { get; set; } = TimeSpan.FromMinutes(30);

    /// <summary>More than FloodLines lines within FloodWindow and the next is refused.</summary>
    public int FloodLines { get; set; } = 5;

    public TimeSpan FloodWindow { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>Words the filter masks, matched without regard to case.</summary>
    public IReadOnlyList<string> FilterWords { get; set; } = new[]
    {
        "시발", "씨발", "개새끼", "병신", "좆", "fuck", "shit", "bitch", "asshole",
    };
}
