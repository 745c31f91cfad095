/*
 * Wraps an IGamesService for sign-in, profile, scores, achievements and saved games.
 * ServiceOrLocal creates the local service on first use if none was set. Login leads to
 * LoginCallBack, which sets isLogined, answers the caller and then loads the picture and the
 * achievements; score and achievement reports do nothing until then. Saving and loading each run
 * as a chain of callbacks, open first and then write or read, with the data and the caller's
 * callback held in fields between the steps. One save and one load can therefore be under way at a
 * time.
 */
using System.Collections;
using System.Globalization;
using Engine;
using QV.App;
using QV.UI.Dialogs;

namespace Tz;

/// <summary>
/// The game's one door to the games service: sign-in, the player's identity, achievements,
/// the leaderboard and the saved game that holds the cloud backup.
/// </summary>
public sealed class TzGPGS : Component
{
    /// <summary>
    /// Filled by AchievementCallback after sign-in; IsValidAchievement consults it before each
    /// unlock.
    /// </summary>
    private readonly List<TzAchievement> achievements = new();
    private bool initialised;
    private Action<bool>? loginCallback;
    /// <summary>
    /// Holds the bytes from SavedGame until the service has opened the slot and SaveGame writes
    /// them.
    /// </summary>
    private byte[]? dataToSave;
    private Action<bool>? saveDone;
    private Action<byte[]?>? loadDone;

    /// <summary>The service behind the wrapper; the local one unless the start-up sets another.</summary>
    public IGamesService? Service { get; set; }

    // Identifiers are settings of the installation.
    public string[] ChapterAchievements { get; set; } = ["CgkI_QV_chapter_02", "CgkI_QV_chapter_03", "CgkI_QV_chapter_04", "CgkI_QV_chapter_05"];
    public string[] LevelAchievements { get; set; } = ["CgkI_QV_level_0005", "CgkI_QV_level_0010", "CgkI_QV_level_0015", "CgkI_QV_level_0020", "CgkI_QV_level_0030"];
    public string LeaderboardId { get; set; } = "CgkI_QV_leaderboar";

    public static TzGPGS? Instance
    {
        get
        {
            var host = EngineHost.Current;
            return host != null && host.Items.TryGetValue(typeof(TzGPGS), out var g) && g is TzGPGS gs && !gs.IsDestroyed ? gs : null;
        }
    }

    public bool isLogined { get; private set; }

    /// <summary>The signed-in player's picture, once loaded.</summary>
    public Sprite? ProfileImage { get; private set; }

    /// <summary>Raised when the player's picture has been made into a sprite (the home screen shows it).</summary>
    public event Action<Sprite>? ProfileImageLoaded;

    public IReadOnlyList<TzAchievement> LoadedAchievements => achievements;

    protected override void Awake() => Host.Items[typeof(TzGPGS)] = this;

    protected override void OnDestroy()
    {
        // Leaves the slot alone if a newer wrapper has registered itself there.
        if (Host.Items.TryGetValue(typeof(TzGPGS), out var g) && ReferenceEquals(g, this)) Host.Items.Remove(typeof(TzGPGS));
    }

    /// <summary>
    /// Paired by index with ChapterAchievements, as LevelThresholds is with LevelAchievements:
    /// reaching chapter 2 unlocks the first identifier. Both arrays must stay in ascending order
    /// for ReportWalk.
    /// </summary>
    private static readonly int[] ChapterThresholds = [2, 3, 4, 5];
    private static readonly int[] LevelThresholds = [5, 10, 15, 20, 30];

    private const int ReachChapterTextId = 10753;
    private const int ReachLevelTextId = 10754;
    private const int BestScoreTextId = 10752;
    private const int AchievementsTextId = 10706;

    /// <summary>
    /// Another service has to be in Service before Initialize, which runs once and would not
    /// initialise a later one. Words is a function, so the texts are looked up when the service
    /// asks for them and not when it is created.
    /// </summary>
    private IGamesService ServiceOrLocal => Service ??= new LocalGamesService(
        Host.Settings, Path.Combine(Host.Application.PersistentDataPath, "saves"), AchievementTitles)
    {
        Words = () => new LocalGamesServiceWords(QVApplication.Text(BestScoreTextId), QVApplication.Text(AchievementsTextId), QVMsgboxWords.Get(QVMsgboxWords.Word.OK)),
    };

    /// <summary>
    /// Lists chapters first, then levels. Identifiers beyond the thresholds reuse the last
    /// threshold in their title, which keeps the index in range.
    /// </summary>
    private List<(string Id, string Title)> AchievementTitles()
        => ChapterAchievements.Select((id, i) => (id, QVApplication.Text(ReachChapterTextId, ChapterThresholds[Math.Min(i, ChapterThresholds.Length - 1)])))
            .Concat(LevelAchievements.Select((id, i) => (id, QVApplication.Text(ReachLevelTextId, LevelThresholds[Math.Min(i, LevelThresholds.Length - 1)])))).ToList();

    public void Initialize()
    {
        if (initialised) return;
        isLogined = false;
        initialised = true;
        ServiceOrLocal.Initialize();
    }

    public void Login(Action<bool>? callback)
    {
        loginCallback = callback;
        if (ServiceOrLocal.IsAuthenticated)
        {
            // Already signed in (a wrapper made anew over a live service): the caller still hears so.
            if (!isLogined) LoginCallBack(loginCallback, true);
            return;
        }
        // A failed sign-in is reported too, so a caller waiting on it is never left hanging.
        ServiceOrLocal.Authenticate(ok => LoginCallBack(loginCallback, ok));
    }

    public void LoginCallBack(Action<bool>? callback, bool success)
    {
        // Set before the callback, because the callback may ask for the profile name or token,
        // which are null while this is false. The achievements are requested only after it
        // returns.
        isLogined = success;
        callback?.Invoke(success);
        if (!success) return;
        LoadServiceProfileImage();
        ServiceOrLocal.LoadAchievements(AchievementCallback);
    }

    public void AchievementCallback(IReadOnlyList<TzAchievement> entries)
    {
        // Replaces the earlier list as a whole, dropping entries that equal one already added.
        achievements.Clear();
        foreach (var e in entries)
            if (!achievements.Contains(e)) achievements.Add(e);
    }

    public void Logout()
    {
        if (ServiceOrLocal.IsAuthenticated) ServiceOrLocal.SignOut();
        isLogined = false;
    }

    public void OnBtnLoginClicked()
    {
        if (!isLogined) Login(null);
    }

    public void ShowLeaderboard() => ServiceOrLocal.ShowLeaderboard(LeaderboardId);
    public void ShowAchievements() => ServiceOrLocal.ShowAchievements();

    public void ReportScore(int score)
    {
        if (isLogined) ServiceOrLocal.ReportScore(LeaderboardId, score, _ => { });
    }

    public void ReportAchievementChapter(int chapter)
    {
        // The lowest chapter threshold is 2, so chapter 1 has nothing to report; levels below 5
        // are turned away likewise.
        if (!isLogined || chapter <= 1) return;
        ReportWalk(chapter, ChapterThresholds, ChapterAchievements);
    }

    public void ReportAchievementLevel(int level)
    {
        if (!isLogined || level <= 4) return;
        ReportWalk(level, LevelThresholds, LevelAchievements);
    }

    private void ReportWalk(int value, int[] thresholds, string[] ids)
    {
        for (var i = 0; i < thresholds.Length && i < ids.Length; i++)
        {
            // The first threshold not reached ends the walk. Level 12 passes 5 and 10 and stops at
            // 15, so the two lower achievements are both tried, which also catches up on one
            // missed earlier.
            if (value < thresholds[i]) return;
            if (IsValidAchievement(ids[i])) ServiceOrLocal.UnlockAchievement(ids[i], _ => { });
        }
    }

    /// <summary>
    /// False for an unknown or completed achievement, and for every identifier while the list is
    /// still empty.
    /// </summary>
    public bool IsValidAchievement(string id) => achievements.Any(a => a.Id == id && !a.Completed);

    public string? GetProfileName() => isLogined ? ServiceOrLocal.PlayerName : null;
    public Texture? GetProfileImage() => isLogined ? ServiceOrLocal.PlayerPicture : null;
    public string? GetTokens() => isLogined ? ServiceOrLocal.IdToken : null;

    public void LoadServiceProfileImage()
    {
        // The picture may arrive later, so a routine waits for it; it is started only on an active
        // object.
        if (isLogined && SceneObject.ActiveInHierarchy) StartRoutine(LoadImage(sprite => ProfileImageLoaded?.Invoke(sprite)));
    }

    public IEnumerator LoadImage(Action<Sprite> onComplete)
    {
        // Polls once a frame, with no time limit, until the picture is there; the non-null
        // assertion below relies on that.
        yield return UserPictureLoad();
        var picture = ServiceOrLocal.PlayerPicture!;
        ProfileImage = new Sprite(picture, pivot: new System.Numerics.Vector2(0.5f));
        onComplete(ProfileImage);
    }

    public IEnumerator UserPictureLoad()
    {
        while (ServiceOrLocal.PlayerPicture == null) yield return null;
    }

    public void SavedGame(string name, byte[] data, Action<bool> callback)
    {
        dataToSave = data;
        saveDone = callback;
        // Continues in OnSavedGameOpenedToSave, then SaveGame, then OnSavedGameWritten; a failed
        // open answers false without writing.
        ServiceOrLocal.OpenSavedGame(name, ok => OnSavedGameOpenedToSave(name, ok));
    }

    public void OnSavedGameOpenedToSave(string name, bool success)
    {
        if (!success) { saveDone?.Invoke(false); return; }
        SaveGame(name);
    }

    public void SaveGame(string name)
    {
        var description = "Saved game at " + DateTime.Now.ToString("G", CultureInfo.CurrentCulture);
        // Without stored data an empty array is written, so the service is never handed null.
        ServiceOrLocal.WriteSavedGame(name, dataToSave ?? Array.Empty<byte>(), description, OnSavedGameWritten);
    }

    public void OnSavedGameWritten(bool success) => saveDone?.Invoke(success);

    public void OpenGame(string name, Action<byte[]?> callback)
    {
        loadDone = callback;
        // Continues in OnSavedGameOpenedToRead, then LoadGameData, then OnSavedGameDataRead.
        ServiceOrLocal.OpenSavedGame(name, ok => OnSavedGameOpenedToRead(name, ok));
    }

    public void OnSavedGameOpenedToRead(string name, bool success)
    {
        // Null tells the caller that the saved game could not be opened, so the callback has to
        // accept it.
        if (!success) { loadDone?.Invoke(null); return; }
        LoadGameData(name);
    }

    public void LoadGameData(string name) => ServiceOrLocal.ReadSavedGame(name, OnSavedGameDataRead);

    public void OnSavedGameDataRead(byte[]? data) => loadDone?.Invoke(data);
}
