using Engine;

namespace Tz;

/// <summary>
/// The games service of a desktop without an online account: the player is always signed in as
/// the local player, saved games are files in the game's own folder, achievements are kept in the
/// local settings.
/// </summary>
public sealed class LocalGamesService : IGamesService
{
    private const string AchievementKeyPrefix = "GS_ACH_";
    private const string ScoreKeyPrefix = "GS_SCORE_";
    private const string LocalPlayerKey = "GS_LOCAL_PLAYER";
    private readonly ISettings settings;
    private readonly string folder;
    private readonly Func<IReadOnlyList<(string Id, string Title)>> achievements;
    private bool signedIn;

    public LocalGamesService(ISettings settings, string folder, IReadOnlyList<(string Id, string Title)> achievements)
        : this(settings, folder, () => achievements) { }

    /// <summary>The titles are asked for each time they are shown, so they follow the language.</summary>
    public LocalGamesService(ISettings settings, string folder, Func<IReadOnlyList<(string Id, string Title)>> achievements)
    {
        this.settings = settings;
        this.folder = folder;
        this.achievements = achievements;
    }

    /// <summary>The views' own words, asked each time a view opens.</summary>
    public Func<LocalGamesServiceWords> Words { get; set; } = () => LocalGamesServiceWords.English;

    public bool IsAuthenticated => signedIn;
    // The computer's account name is not the player's to show; the game names a local player itself.
    public string? PlayerName => null;
    /// <summary>The local player's own mark, so the game service can link an account to this player.</summary>
    public string? IdToken => signedIn ? "local-player-" + LocalPlayerId() : null;
    public Texture? PlayerPicture => null;

    public void Initialize() { }

    private string LocalPlayerId()
    {
        var id = settings.GetString(LocalPlayerKey, "");
        if (id.Length > 0) return id;
        id = Guid.NewGuid().ToString("N");
        settings.SetString(LocalPlayerKey, id);
        return id;
    }

    public void Authenticate(Action<bool> done)
    {
        signedIn = true;
        done(true);
    }

    public void SignOut() => signedIn = false;

    public void LoadAchievements(Action<IReadOnlyList<TzAchievement>> done)
        => done(achievements().Select(a => new TzAchievement(a.Id, settings.GetInt(AchievementKeyPrefix + a.Id) == 1)).ToList());

    public void UnlockAchievement(string id, Action<bool> done)
    {
        settings.SetInt(AchievementKeyPrefix + id, 1);
        done(true);
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> done)
    {
        if (signedIn && score > BestScore(leaderboardId)) settings.SetString(ScoreKeyPrefix + leaderboardId, score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        done(signedIn);
    }

    public long BestScore(string leaderboardId)
        => long.TryParse(settings.GetString(ScoreKeyPrefix + leaderboardId, "0"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;

    public void ShowLeaderboard(string leaderboardId)
        => LocalGamesServiceView.Show(Words().BestScore, [(LocalGamesServiceView.ScoreLine(BestScore(leaderboardId)) + "  " + (PlayerName ?? ""), true)], Words().Close);

    public void ShowAchievements()
        => LocalGamesServiceView.Show(Words().Achievements, achievements().Select(a => (a.Title, settings.GetInt(AchievementKeyPrefix + a.Id) == 1)), Words().Close);

    public void OpenSavedGame(string name, Action<bool> opened) => opened(signedIn && IsSafeName(name));

    public void WriteSavedGame(string name, byte[] data, string description, Action<bool> written)
    {
        if (!signedIn || !IsSafeName(name)) { written(false); return; }
        try
        {
            Directory.CreateDirectory(folder);
            var path = PathOf(name);
            var tmp = path + ".tmp";
            File.WriteAllBytes(tmp, data);
            File.Move(tmp, path, overwrite: true);
            written(true);
        }
        catch (IOException) { written(false); }
        catch (UnauthorizedAccessException) { written(false); }
    }

    public void ReadSavedGame(string name, Action<byte[]?> read)
    {
        if (!signedIn || !IsSafeName(name)) { read(null); return; }
        try { read(File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null); }
        catch (IOException) { read(null); }
        catch (UnauthorizedAccessException) { read(null); }
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".save");

    // Saved-game names become file names: letters, digits and underscores only.
    private static bool IsSafeName(string name) => name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');
}
