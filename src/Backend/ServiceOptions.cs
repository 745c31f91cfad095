namespace QV.Service;

/// <summary>The service's settings. Every key and limit that could differ between installs lives here.</summary>
public sealed class ServiceOptions
{
    /// <summary>The SQLite file; its folder holds nothing else of the service.</summary>
    public string DatabasePath { get; set; } = "qv-service.db";

    /// <summary>The key of the ranking score's digest; the game's configuration holds the same text.</summary>
    public string RankDigestKey { get; set; } = "qv-row-digest-2024";

    /// <summary>How far the digest's time may lie from the service's clock.</summary>
    public TimeSpan RankDigestWindow { get; set; } = TimeSpan.FromMinutes(15);

    /// <summary>The game writes its clock as the service's time plus these hours; the digest is tried at each.</summary>
    public int[] RankDigestClockOffsetsHours { get; set; } = [9, 0];

    public TimeSpan AccessTokenLifetime { get; set; } = TimeSpan.FromHours(24);
    public TimeSpan RefreshTokenLifetime { get; set; } = TimeSpan.FromDays(90);

    /// <summary>PBKDF2 rounds for new passwords; stored hashes keep their own count.</summary>
    public int PasswordRounds { get; set; } = 120_000;

    /// <summary>How long a handed-over post waits for its session's confirmation before another session may have it.</summary>
    public TimeSpan PostLease { get; set; } = TimeSpan.FromMinutes(5);

    /// <summary>A session calling more often than this within one second of the service's clock is answered 429 (a ten-draw with its nested draws makes about 40).</summary>
    public int MaxCallsPerSecond { get; set; } = 200;

    /// <summary>Custom ids whose accounts carry the operator flag.</summary>
    public string[] OperatorIds { get; set; } = [];

    /// <summary>Fill an empty database from the packed seed.</summary>
    public bool Seed { get; set; } = true;

    public Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;
}
