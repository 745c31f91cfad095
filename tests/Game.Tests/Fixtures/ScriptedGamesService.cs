using Engine;
using Tz;

namespace Game.Tests.Fixtures;

/// <summary>A games service that signs in when told to and keeps its saved games in memory.</summary>
public sealed class ScriptedGamesService : IGamesService
{
    public bool SignInSucceeds { get; set; } = true;
    public Dictionary<string, byte[]> SavedGames { get; } = new();
    /// <summary>When set, reading a saved game answers these bytes (or null) instead of the stored ones.</summary>
    public Func<byte[]?>? ReadAnswer { get; set; }

    public bool IsAuthenticated { get; private set; }
    public string Name { get; set; } = "tester";
    public string? PlayerName => IsAuthenticated ? Name : null;
    public string? IdToken => null;
    public Texture? PlayerPicture => null;

    public void Initialize() { }

    public void Authenticate(Action<bool> done)
    {
        IsAuthenticated = SignInSucceeds;
        done(SignInSucceeds);
    }

    public void SignOut() => IsAuthenticated = false;
    public void LoadAchievements(Action<IReadOnlyList<TzAchievement>> done) => done([]);
    public void UnlockAchievement(string id, Action<bool> done) => done(true);
    public void ReportScore(string leaderboardId, long score, Action<bool> done) => done(true);
    public void ShowLeaderboard(string leaderboardId) { }
    public void ShowAchievements() { }
    public void OpenSavedGame(string name, Action<bool> opened) => opened(IsAuthenticated);

    public void WriteSavedGame(string name, byte[] data, string description, Action<bool> written)
    {
        SavedGames[name] = data;
        written(true);
    }

    public void ReadSavedGame(string name, Action<byte[]?> read)
        => read(ReadAnswer != null ? ReadAnswer() : SavedGames.GetValueOrDefault(name));
}
