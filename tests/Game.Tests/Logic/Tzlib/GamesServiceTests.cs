/*
 * Exercises the TzGPGS component against an in-memory service, and LocalGamesService against a
 * real folder and its own on-screen view. The component tests start from SignedIn, which wires
 * host, component and fake together and logs in, then act through the component and assert on what
 * the fake recorded. The fake runs its callbacks before returning, so results can be checked on
 * the next line without waiting. The local-service tests call Authenticate first and then use the
 * service directly.
 */
using Engine;
using Tz;

namespace QV.Tests.Logic.Tzlib;

public class GamesServiceTests
{
    /// <summary>
    /// Each callback is invoked inside the call itself. The two answer fields decide whether
    /// signing in and opening a saved game succeed, while unlocking, scoring and writing report
    /// success.
    /// </summary>
    private sealed class FakeService : IGamesService
    {
        public bool IsAuthenticated { get; set; }
        public bool AuthenticateAnswer = true;
        public bool OpenAnswer = true;
        public List<string> Unlocked = new();
        public List<TzAchievement> Listed = new();
        /// <summary>
        /// One slot for saved data, whatever name is passed, and null until the first write. A read
        /// before a write therefore hands null to its callback.
        /// </summary>
        public byte[]? Stored;
        public string? PlayerName => "hero";
        public string? IdToken => "token";
        public Texture? PlayerPicture => null;
        public void Initialize() { }
        public void Authenticate(Action<bool> done) { IsAuthenticated = AuthenticateAnswer; done(AuthenticateAnswer); }
        public void SignOut() => IsAuthenticated = false;
        public void LoadAchievements(Action<IReadOnlyList<TzAchievement>> done) => done(Listed);
        public void UnlockAchievement(string id, Action<bool> done) { Unlocked.Add(id); done(true); }
        public void ReportScore(string leaderboardId, long score, Action<bool> done) => done(true);
        public void ShowLeaderboard(string leaderboardId) { }
        public void ShowAchievements() { }
        public void OpenSavedGame(string name, Action<bool> opened) => opened(OpenAnswer);
        public void WriteSavedGame(string name, byte[] data, string description, Action<bool> written) { Stored = data; written(true); }
        public void ReadSavedGame(string name, Action<byte[]?> read) => read(Stored);
    }

    /// <summary>
    /// The host comes first because the component lives on a scene object, and the service is set
    /// before Initialize and Login so that both meet the fake. AuthenticateAnswer starts as true,
    /// so the component returns signed in. The null passed to Login shows that its callback is
    /// optional. The caller owns the host and has to dispose it.
    /// </summary>
    private static (HeadlessHost, TzGPGS, FakeService) SignedIn(params TzAchievement[] listed)
    {
        var host = new HeadlessHost();
        var service = new FakeService { Listed = listed.ToList() };
        var gs = new SceneObject("gpgs").AddComponent<TzGPGS>();
        gs.Service = service;
        gs.Initialize();
        gs.Login(null);
        return (host, gs, service);
    }

    /// <summary>
    /// Three cases in one list: the first id is already unlocked and must not be sent again, the
    /// second is open and within reach of level 12, and the third is open but needs a higher level.
    /// The unlock list must hold just the second id.
    /// </summary>
    [Fact]
    public void Level_twelve_unlocks_the_first_two_level_achievements_that_are_still_open()
    {
        // A bare instance is enough here, since it is used just to read the ids, and they are
        // needed before SignedIn can build the list.
        var ids = new TzGPGS().LevelAchievements;
        var (host, gs, service) = SignedIn(new(ids[0], true), new(ids[1], false), new(ids[2], false));
        using var _ = host;
        gs.ReportAchievementLevel(12);
        Assert.Equal([ids[1]], service.Unlocked);
    }

    /// <summary>
    /// With the whole list still open, the number of unlocks equals the number of thresholds the
    /// chapter has reached. Chapter 1 reaches none, chapter 3 reaches two and chapter 7 reaches
    /// four, so one report can unlock several at once.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(7, 4)]
    public void Chapters_walk_their_thresholds(int chapter, int unlocked)
    {
        var ids = new TzGPGS().ChapterAchievements;
        var (host, gs, service) = SignedIn(ids.Select(id => new TzAchievement(id, false)).ToArray());
        using var _ = host;
        gs.ReportAchievementChapter(chapter);
        Assert.Equal(unlocked, service.Unlocked.Count);
    }

    [Fact]
    public void Login_while_signed_in_calls_nothing_and_a_failed_login_answers_false()
    {
        var (host, gs, service) = SignedIn();
        using var _ = host;
        var calls = 0;
        // A second Login is dropped without running its callback, so a caller that waits for an
        // answer while signed in gets none.
        gs.Login(_ => calls++);
        Assert.Equal(0, calls);

        // Without this Logout the next Login would be ignored like the one above, and the refused
        // answer would not be reached.
        gs.Logout();
        service.AuthenticateAnswer = false;
        // Nullable so that silence differs from refusal: Assert.False also fails on null, which
        // proves that the callback ran.
        bool? answer = null;
        gs.Login(ok => answer = ok);
        Assert.False(answer);
        Assert.False(gs.isLogined);
    }

    [Fact]
    public void A_saved_game_that_cannot_be_opened_fails_both_ways_and_one_that_can_round_trips()
    {
        var (host, gs, service) = SignedIn();
        using var _ = host;
        service.OpenAnswer = false;
        bool? saved = null;
        // Starts non-null, so the null checked below must have come from the callback of the
        // failed open.
        var loaded = new byte[] { 1 };
        gs.SavedGame("QV01_Backup", [7, 8], ok => saved = ok);
        gs.OpenGame("QV01_Backup", b => loaded = b);
        Assert.False(saved);
        Assert.Null(loaded);

        // The same name works once opening succeeds, so the earlier failure leaves nothing behind
        // that blocks a later save or load.
        service.OpenAnswer = true;
        gs.SavedGame("QV01_Backup", [7, 8], ok => saved = ok);
        gs.OpenGame("QV01_Backup", b => loaded = b);
        Assert.True(saved);
        Assert.Equal([7, 8], loaded);
    }

    [Fact]
    public void The_local_service_keeps_saved_games_as_files_and_refuses_unsafe_names()
    {
        // A fresh folder name per run keeps files from another run from being read back as this
        // one's.
        var dir = Path.Combine(Path.GetTempPath(), "qv-gs-" + Guid.NewGuid().ToString("N"));
        try
        {
            var local = new LocalGamesService(new MemorySettings(), dir, [("a", "First")]);
            local.Authenticate(_ => { });
            bool? ok = null;
            local.WriteSavedGame("QV01_Backup", [1, 2, 3], "d", r => ok = r);
            Assert.True(ok);
            byte[]? back = null;
            local.ReadSavedGame("QV01_Backup", b => back = b);
            Assert.Equal([1, 2, 3], back);
            // The name would climb out of the service's folder. Since ok is still true from the
            // first write, a false here shows that the callback ran again and the write was
            // refused.
            local.WriteSavedGame("../escape", [1], "d", r => ok = r);
            Assert.False(ok);
            local.ReportScore("board", 300, _ => { });
            // The lower score arrives last, so a service that just stored the latest value would
            // answer 200 instead of 300.
            local.ReportScore("board", 200, _ => { });
            Assert.Equal(300, local.BestScore("board"));
        }
        finally
        {
            // Directory.Delete throws for a missing folder, which would hide the real failure if
            // the test stopped before anything was written.
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void The_local_views_list_the_achievements_and_close_with_their_button()
    {
        using var host = new HeadlessHost();
        var local = new LocalGamesService(host.Settings, Path.GetTempPath(), [("a", "Reach chapter 2"), ("b", "Reach level 5")]);
        local.Authenticate(_ => { });
        local.UnlockAchievement("a", _ => { });
        local.ShowAchievements();
        var view = SceneObject.Find(LocalGamesServiceView.ObjectName)!;
        // Each row's text is a star followed by the achievement's title, filled when unlocked and
        // hollow when not. Only "a" was unlocked above, so the two rows cover both forms.
        var rows = view.GetComponentsInChildren<UIText>().Select(t => t.Text).ToList();
        Assert.Contains("★ Reach chapter 2", rows);
        Assert.Contains("☆ Reach level 5", rows);
        view.GetComponentInChildren<UIButton>()!.OnClick.Invoke();
        Assert.False(view.IsAlive);
    }

    /// <summary>
    /// The row counts run from a short list to one of 30, so the layout has to fit the rows between
    /// the panel's edges and clear of the button at each size.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    [InlineData(30)]
    public void The_achievements_view_keeps_its_ok_button_below_every_row_and_names_no_account(int count)
    {
        using var host = new HeadlessHost();
        var local = new LocalGamesService(host.Settings, Path.GetTempPath(), [.. Enumerable.Range(0, count).Select(i => ("a" + i, "Achievement " + i))]);
        local.Authenticate(_ => { });
        Assert.Null(local.PlayerName);
        local.ShowAchievements();
        // The rectangles are read after a frame has run, so the view has had its chance to lay
        // itself out.
        host.RunFrame();
        var view = SceneObject.Find(LocalGamesServiceView.ObjectName)!;
        var ok = view.GetComponentInChildren<UIButton>()!.RectTransform.ScreenRect;
        var rows = view.GetComponentsInChildren<UIText>().Where(t => t.SceneObject.Name == "Row").Select(t => t.RectTransform.ScreenRect).ToList();
        // Assert.All passes on an empty list, so the count must be pinned first or the two layout
        // checks could succeed with no rows found.
        Assert.Equal(count, rows.Count);
        Assert.All(rows, r => Assert.False(r.Overlaps(ok), $"a row at {r} under the OK button at {ok}"));
        var panel = view.Transform.Find("Panel")!.SceneObject.RectTransform!.ScreenRect;
        Assert.All(rows, r => Assert.True(r.YMin >= panel.YMin && r.YMax <= panel.YMax, $"a row at {r} outside the panel {panel}"));
    }
}
