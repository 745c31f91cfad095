/*
 * Checks how the backend caches the ranking, pads and resets its list, writes scores and verifies
 * a stored digest, and how the ranking window displays the cache. A scripted service replaces the
 * server: a test sets the answers first, calls the backend, then reads the cache fields and the
 * recorded calls. The window test skips the service and fills the cache directly. Cached values
 * are text, with "-" standing for no entry, so the display code has to cope with ranks that are
 * not numbers.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.UI.Rank;

namespace Game.Tests.Logic;

/// <summary>The ranking cache over a scripted service: when it fetches, what a short or failed answer leaves, and the ranking window's look of it.</summary>
public sealed class RankingTests : IDisposable
{
    private readonly BackendFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Scripts the clock the backend asks for, so it has to be called before the GetRank that
    /// should see that time.
    /// </summary>
    private void ServerTime(string utc) => f.Service.Answer("GetServerTime", QVServiceResult.Success(new JsonObject { ["utcTime"] = utc }));

    private static QVServiceResult Rows(params (string Nickname, int Rank, long Score)[] rows)
        => QVServiceResult.Success(new JsonObject
        {
            ["rows"] = new JsonArray(rows.Select(r => (JsonNode)new JsonObject { ["nickname"] = r.Nickname, ["rank"] = r.Rank, ["score"] = r.Score, ["level"] = 3 }).ToArray()),
        });

    /// <summary>
    /// Refresh hours are 0, 6, 12 and 18 UTC. A fetch at 07:30 belongs to 6, so 11:59 still uses
    /// the cache and 13:00 does not. 19:00 to 02:00 crosses midnight. 07:40 the next day has the
    /// same refresh hour, 6, yet must fetch, so comparing hours alone is not enough. The last case
    /// is within the same period but has a better score waiting.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01T07:30:00Z", "2024-05-01T11:59:00Z", 0, false)]
    [InlineData("2024-05-01T07:30:00Z", "2024-05-01T13:00:00Z", 0, true)]
    [InlineData("2024-05-01T19:00:00Z", "2024-05-02T02:00:00Z", 0, true)]
    [InlineData("2024-05-01T07:30:00Z", "2024-05-02T07:40:00Z", 0, true)]
    [InlineData("2024-05-01T07:30:00Z", "2024-05-01T08:00:00Z", 500, true)]
    public void The_cache_is_fetched_again_once_a_refresh_hour_passed_or_a_new_best_waits(string fetchedAt, string calledAt, long newBest, bool fetches)
    {
        f.Data.BossScore = 1000;
        ServerTime(fetchedAt);
        f.Backend.GetRank("boss", 10, withMyRank: false);
        Assert.Equal(1, f.Service.CountOf("GetRankList"));
        // Integer division rounds down to the refresh hour: 19 / 6 = 3, giving 18. Parsing a time
        // ending in Z yields local time, so without ToUniversalTime the expected hour would depend
        // on the machine's zone.
        Assert.Equal(6 * (DateTime.Parse(fetchedAt, System.Globalization.CultureInfo.InvariantCulture).ToUniversalTime().Hour / 6), f.Backend.currentRefreshHour);

        // A temporary score above the stored one is what marks a new best as waiting; with 0 added
        // the two are equal.
        f.Data.BossScoreTemp = f.Data.BossScore + newBest;
        ServerTime(calledAt);
        f.Backend.GetRank("boss", 10, withMyRank: false);
        Assert.Equal(fetches ? 2 : 1, f.Service.CountOf("GetRankList"));
    }

    [Fact]
    public void A_failed_list_leaves_exactly_count_placeholders_however_often_it_fails()
    {
        f.Backend.nickName = "Me";
        // Two failures are scripted because the list is requested twice; the second must replace
        // the first five placeholders, not add five more.
        f.Service.Answer("GetRankList", QVServiceResult.Failure("500"), QVServiceResult.Failure("500"));
        f.Backend.GetRankList("boss", 5, withMyRank: true);
        f.Backend.GetRankList("boss", 5, withMyRank: true);
        Assert.Equal(5, f.Backend.rankList.Count);
        Assert.All(f.Backend.rankList, e => Assert.Equal(("-", "-", "-"), (e.nickname, e.rank, e.score)));
        Assert.Equal(("Me", "-"), (f.Backend.myRank.nickname, f.Backend.myRank.rank));
        // -1 is no possible refresh hour, so a failed fetch does not pass for a fresh cache.
        Assert.Equal(-1, f.Backend.currentRefreshHour);
    }

    [Fact]
    public void A_short_ranking_is_padded_to_count_with_placeholders_and_the_own_row_sets_the_best()
    {
        // Two rows arrive for a count of five, so three placeholders are expected. The own row
        // comes from a separate call, and its score of 800 becomes the stored best.
        f.Service.Answer("GetRankList", Rows(("Ann", 1, 900), ("Bo", 2, 800)));
        f.Service.Answer("GetMyRank", Rows(("Bo", 2, 800)));
        f.Backend.GetRankList("boss", 5, withMyRank: true);
        Assert.Equal(["Ann", "Bo", "-", "-", "-"], f.Backend.rankList.Select(e => e.nickname));
        Assert.Equal(["1", "2", "-", "-", "-"], f.Backend.rankList.Select(e => e.rank));
        Assert.Equal(("Bo", "2"), (f.Backend.myRank.nickname, f.Backend.myRank.rank));
        Assert.Equal(800, f.Data.BossScore);
    }

    [Theory]
    [InlineData("1", "Sprite/Rank/icon_rank_01")]
    [InlineData("2", "Sprite/Rank/icon_rank_02")]
    [InlineData("3", "Sprite/Rank/icon_rank_03")]
    [InlineData("-", null)]
    [InlineData("7", null)]
    [InlineData("0", null)]
    [InlineData("first", null)]
    public void Only_the_top_three_have_a_medal_and_a_rank_that_is_no_number_hides_it(string rank, string? icon)
    {
        Assert.Equal(icon, QVUIRankBossItem.IconPath(rank));
        var image = UIFactory.Image(new SceneObject("row").Transform, "Icon", null, Color.White);
        // The item is put on the row, the icon's parent, and hides only the icon object; the row
        // itself stays visible.
        var item = image.SceneObject.Transform.Parent!.SceneObject.AddComponent(new QVUIRankBossItem { rankImage = image });
        item.SetRankImage(rank);
        Assert.Equal(icon != null, image.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_stored_digest_made_for_another_time_puts_the_best_back_and_shows_the_integrity_box()
    {
        // The key has to be set before the digest is generated below, because both that digest and
        // the later check depend on it.
        f.Backend.RankDigestKey = "digest-key";
        f.Backend.SetBattleBossinDateData("RANKING_DATA", "rank-row");
        f.Data.BossScore = 300;
        f.Data.BossScoreTemp = 500;
        // The digest is made for 10:00 while the update runs with 11:00, so score and key agree
        // and only the time differs.
        var stored = f.Backend.GenerateRankDigest("500", "2024-05-01T10:00:00");
        f.Service.Answer("GetMyData", QVServiceResult.Success(new JsonObject
        {
            ["rows"] = new JsonArray(new JsonObject { ["score"] = new JsonObject { ["N"] = "500" }, ["data"] = new JsonObject { ["S"] = stored } }),
        }));

        Assert.True(f.Backend.UpdateRankScore("boss", f.Backend.GetBossRankParam("2024-05-01T11:00:00"), "2024-05-01T11:00:00"));

        // The first UpdateUserScore sends the new score and the second, read here, puts back the
        // earlier best of 300. Its data field carries the text "500". The call as a whole still
        // returns true, so the result does not reveal the rollback.
        var back = f.Service.CallsOf("UpdateUserScore").Last().Args[3] as QVBackendParam;
        Assert.Equal(2, f.Service.CountOf("UpdateUserScore"));
        Assert.Equal(300L, back!["score"]);
        Assert.Equal("500", back["data"]);
        Assert.Equal(QVBackend.DataVerifyTitleTextId, f.ImmediateBox.titleTextId);
        // Resetting the hour makes the cache count as stale after the rollback.
        Assert.Equal(-1, f.Backend.currentRefreshHour);
    }

    [Fact]
    public void The_score_table_finds_no_row_inserts_one_and_updates_it_from_then_on_logging_each_write()
    {
        f.Service.Answer("InsertQueued", QVServiceResult.Success(new JsonObject { ["inDate"] = "score-row" }));
        f.Service.Answer("Update", QVServiceResult.Failure("500"));
        // The test polls the send queue by hand, and both polls come before the next write so that
        // the row id from the insert is known by then.
        f.Backend.UpdateScore2(700);
        f.Service.PollSendQueue();
        f.Service.PollSendQueue();
        f.Backend.UpdateScore2(800);
        f.Service.PollSendQueue();
        f.Service.PollSendQueue();

        // The second write addresses the row by the inDate that the insert answered, instead of
        // inserting again.
        Assert.Equal(["score", "score-row"], f.Service.CallsOf("Update").Single().Args.Take(2));
        var inserts = f.Service.CallsOf("InsertQueued").ToList();
        // One insert is the score row and the other two are log entries; the failed update is
        // logged as well.
        Assert.Equal(["score", "BestScoreUpdateSuccess", "BestScoreUpdateFailed"], inserts.Select(c => c.Args[0]));
        Assert.Equal(["Success : 700", "Failed : 800"], inserts.Skip(1).Select(c => ((QVBackendParam)c.Args[1]!)["content"]));
    }

    /// <summary>
    /// ArgumentException appends the parameter name in brackets to its message, so the text is cut
    /// at " (" before comparing.
    /// </summary>
    [Fact]
    public void An_empty_ranking_id_is_refused()
        => Assert.Equal(QVBackend.RankIdMissing, Assert.Throws<ArgumentException>(() => f.Backend.GetRank("", 10, true)).Message.Split(" (")[0]);
}

/// <summary>The ranking window over a cache of two entries and three placeholders.</summary>
public sealed class RankWindowTests
{
    /// <summary>
    /// The cache is filled before the window is shown, since nothing after SetActive asks it to
    /// redraw. The template must likewise be registered before it is instantiated by path.
    /// </summary>
    [Fact]
    public void The_window_tints_the_top_three_and_placeholders_apart_and_shows_how_far_the_list_reaches()
    {
        using var host = Hosts.Tables();
        QV.Data.QVData.Static.LoadLocalTable();
        var backend = new SceneObject("backend").AddComponent<QVBackend>();
        backend.rankList.AddRange([new QVRankData { nickname = "Ann", rank = "1", score = "900" }, new QVRankData { nickname = "Bo", rank = "2", score = "800" },
            new QVRankData(), new QVRankData(), new QVRankData()]);
        backend.myRank = new QVRankData { nickname = "Bo", rank = "2", score = "800" };
        QVUIRankTemplate.Register(host);
        var window = host.Templates.Instantiate(QVUIRankTemplate.WindowPath, UIFactory.Canvas("Screen").Transform);
        window.SetActive(true);

        var rank = window.GetComponent<QVUIRank>()!;
        Assert.Equal(("Bo", "800", "2"), (rank.myNicknameText!.Text, rank.myScoreText!.Text, rank.myRankText!.Text));
        Assert.Equal(["1", "2", "-", "-", "-"], rank.rows.Take(5).Select(r => r.Rank.Text));
        Assert.Equal(["Ann", "Bo", "-"], rank.rows.Take(3).Select(r => r.Nickname.Text));
        // The tint sits on the image of the row that holds the rank label, hence the step up to
        // the parent. The third row is a placeholder and gets the ordinary colour despite its
        // position.
        Assert.Equal([QVUIRank.TopColor, QVUIRank.TopColor, QVUIRank.OtherColor],
            rank.rows.Take(3).Select(r => r.Rank.SceneObject.Transform.Parent!.SceneObject.GetComponent<UIImage>()!.Color));
        Assert.Equal("Top -", rank.topText!.Text);
    }
}
