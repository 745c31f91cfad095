using Engine;

namespace Tz;

/// <summary>A games service: sign-in, player identity, achievements, one leaderboard and named saved games.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }
    void Initialize();
    void Authenticate(Action<bool> done);
    void SignOut();
    string? PlayerName { get; }
    string? IdToken { get; }
    /// <summary>The player's picture once the service has it, else null.</summary>
    Texture? PlayerPicture { get; }
    void LoadAchievements(Action<IReadOnlyList<TzAchievement>> done);
    void UnlockAchievement(string id, Action<bool> done);
    void ReportScore(string leaderboardId, long score, Action<bool> done);
    void ShowLeaderboard(string leaderboardId);
    void ShowAchievements();
    /// <summary>Opens a saved game; the longest-played version wins a conflict.</summary>
    void OpenSavedGame(string name, Action<bool> opened);
    void WriteSavedGame(string name, byte[] data, string description, Action<bool> written);
    void ReadSavedGame(string name, Action<byte[]?> read);
}

/// <summary>One achievement as the service lists it.</summary>
public sealed record TzAchievement(string Id, bool Completed);
