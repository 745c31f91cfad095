/*
 * Walks the wider QVBackend flows: login load, game start, server time, token refresh, posts,
 * probability draws and boss ranking. A test scripts replies in f.Service, calls f.Backend, then
 * checks the recorded calls, the profile's commit and rollback log, or the message box on screen.
 * Replies have to be scripted before the call that uses them: Answer hands them out in order,
 * while AnswerAlways keeps giving the same one. Setting UseServer to false selects the local path,
 * on which no service call may be made.
 */
using QV.Data;
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.UI.Dialogs;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Logic;

public sealed class BackendRoadTests : IDisposable
{
    private readonly BackendFixture f = new();

    public void Dispose() => f.Dispose();

    private static QVServiceResult Json(string json) => QVServiceResult.Success(JsonNode.Parse(json));

    [Fact]
    public void The_login_load_reads_the_row_saves_the_access_time_and_then_reports_success()
    {
        var row = ScriptedBackendService.Row("row-1");
        f.Service.Rows("GetMyData", row);
        var outcome = "";
        // The row count is read inside the callback, so the text proves that the profile had taken
        // the row before success was reported.
        f.Backend.SetGameDataSync(() => outcome += $"ok after {f.Data.RowsRead.Count} row", () => outcome += "failed");

        Assert.Equal("ok after 1 row", outcome);
        Assert.Equal(["AccessTime"], f.Service.CallsOf("Update").Single().Columns);
        // The commit appears only for AccessTime: reading the row confirms nothing else.
        Assert.Equal(["commit AccessTime"], f.Profile.Log);
    }

    [Theory]
    [InlineData("dead token")]
    [InlineData("refused row")]
    [InlineData("failed read")]
    public void The_login_load_fails_on_a_dead_token_a_failed_read_or_a_row_the_profile_refuses(string road)
    {
        if (road == "dead token") f.Service.Answer("IsAccessTokenAlive", QVServiceResult.Failure("401"));
        else if (road == "refused row") f.Data.RefuseRows = new FormatException("no UserData");
        // The other two roads get a readable row, so only the fault they name can make the load
        // fail.
        if (road == "failed read") f.Service.Answer("GetMyData", QVServiceResult.Failure("500"));
        else f.Service.Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        var outcome = "";
        f.Backend.SetGameDataSync(() => outcome += "ok", () => outcome += "failed");
        // The callbacks append to the text, so a load that reported twice or both ways would fail
        // here.
        Assert.Equal("failed", outcome);
        Assert.Empty(f.Service.CallsOf("Update"));
        // The indicator is switched through the dispatcher, so it needs frames to settle before a
        // spinner left on can be told from one about to go off.
        f.Host.RunFrames(2);
        Assert.False(f.UI.IsProcessing());
    }

    // The answer comes from the network: any shape but a member with a time reads as a format fault.
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("\"2024-03-06\"")]
    [InlineData("""{"utcTime": {"a": 1}}""")]
    [InlineData("""{"utcTime": "soon"}""")]
    [InlineData("""{}""")]
    public void A_server_time_of_the_wrong_shape_is_a_format_fault(string json)
        => Assert.Throws<FormatException>(() => QVBackend.ReadServerTime(Json(json)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_account_gets_its_whole_row_inserted_before_the_load_reports(bool taken)
    {
        // Called without a row, this scripts a successful read that finds none, which is how a new
        // account looks.
        f.Service.Rows("GetMyData");
        f.Service.Answer("Insert", taken ? Json("""{"inDate":"new-row"}""") : QVServiceResult.Failure("503", "ServiceUnavailable"));
        var outcome = "";
        f.Backend.SetGameDataSync(() => outcome = "ok", () => outcome = "failed");

        // Expected on both outcomes: the insert carries all 11 columns in one call and is not
        // repeated after a refusal.
        Assert.Equal(11, f.Service.CallsOf("Insert").Single().Columns.Length);
        if (taken)
        {
            // The row now holds the working copy, so it is confirmed; the access time saves into the new row.
            Assert.Equal("ok", outcome);
            Assert.Equal("new-row", f.Backend.PlayerRowId);
            Assert.Equal(["commit all", "commit AccessTime"], f.Profile.Log);
            Assert.Equal("new-row", f.Service.CallsOf("Update").Single().Args[1]);
        }
        else
        {
            // Left unreported, every later save would find no row and roll back.
            Assert.Equal("failed", outcome);
            Assert.Equal("", f.Backend.PlayerRowId);
            Assert.Empty(f.Profile.Log);
            Assert.Empty(f.Service.CallsOf("Update"));
        }
    }

    [Theory]
    [InlineData(true, "ok")]
    [InlineData(false, "reload")]
    [InlineData(false, "quit")]
    public void The_start_button_starts_the_game_or_offers_a_reload_when_the_start_fails(bool startWorks, string answer)
    {
        // Failing is simulated inside InitApplication, so the loading screen is already up when
        // the start breaks.
        var start = new FakeGameStart { Fails = !startWorks };
        f.Backend.GameStart = start;
        f.Backend.UseServer = false;
        f.Backend.OnGameStart();

        if (startWorks)
        {
            Assert.Equal(["loading", "local start"], start.Log);
            // No box may be open after a good start, since the failure box is the only way to the
            // reload and quit answers below.
            Assert.Null(f.Boxes.Immediate);
            return;
        }
        Assert.Equal(10353, f.ImmediateBox.titleTextId);
        Assert.Equal("text10354", f.ImmediateBox.message);
        // OK releases the game for a reload and Cancel requests a quit. Both checks run for both
        // answers, so neither answer may trigger the other's effect.
        f.AnswerBox(answer == "reload" ? Result.OK : Result.CANCEL);
        Assert.Equal(answer == "reload", start.Log.Contains("released"));
        Assert.Equal(answer == "quit", f.Host.Application.QuitRequested);
    }

    [Fact]
    public void The_server_start_stops_the_access_time_checks_first()
    {
        var start = new FakeGameStart();
        f.Backend.GameStart = start;
        f.Backend.OnGameStart();
        // The order matters: the access time checks must be off before the server start begins.
        Assert.Equal(["loading", "access time off", "server start"], start.Log);
    }

    [Fact]
    public void A_local_game_takes_its_server_time_from_the_device_clock()
    {
        f.Backend.UseServer = false;
        // 20:30 UTC on 5 March plus nine hours is 05:30 on 6 March, so the case also crosses
        // midnight.
        f.Backend.Clock = new ManualClock(new DateTime(2024, 3, 5, 20, 30, 0, DateTimeKind.Utc));
        var blocking = f.Backend.GetServerTime();
        QVServiceResult? answered = null;
        // No frame is run before the answer is read, so the local path has to call back at once,
        // unlike the server path.
        f.Backend.GetServerTime(r => answered = r);

        Assert.True(blocking.IsSuccess);
        Assert.Equal(new DateTime(2024, 3, 6, 5, 30, 0), QVBackend.ReadServerTime(blocking));
        Assert.Equal(new DateTime(2024, 3, 6, 5, 30, 0), QVBackend.ReadServerTime(answered!));
        Assert.Empty(f.Service.Calls);
    }

    [Fact]
    public void The_servers_time_answers_in_a_later_frame_and_reads_as_utc_plus_nine()
    {
        f.Service.AnswerAlways("GetServerTime", Json("""{"utcTime":"2024-12-31T20:00:00.000Z"}"""));
        QVServiceResult? answered = null;
        f.Backend.GetServerTime(r => answered = r);
        // Still null: the callback may not run inside the call itself, only once a frame polls the
        // client.
        Assert.Null(answered);
        f.Host.RunFrame();
        // 20:00 UTC on 31 December plus nine hours is 05:00 on 1 January, so day, month and year
        // all roll over.
        Assert.Equal(new DateTime(2025, 1, 1, 5, 0, 0), QVBackend.ReadServerTime(answered!));
        // A success without a body is a format fault too, not a default time.
        Assert.Throws<FormatException>(() => QVBackend.ReadServerTime(QVServiceResult.Success()));
    }

    [Fact]
    public void A_token_refresh_that_fails_offers_three_retries_then_only_a_reload()
    {
        // Set as a standing reply because the refresh is asked for five times: once by the call
        // and once for each of the four OK answers.
        f.Service.AnswerAlways("RefreshTheBackendToken", QVServiceResult.Failure("0", "HttpRequestException"));
        var ran = 0;
        f.Backend.RefreshBackendToken(() => ran++);
        // The first failure and three retries ask again; the one after offers only the reload.
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(QVUIMsgboxOkCancel.Kind.OK_CANCEL, f.ImmediateBox.kind);
            f.AnswerBox(Result.OK);
        }
        Assert.Equal(QVUIMsgboxOkCancel.Kind.OK, f.ImmediateBox.kind);
        Assert.Equal(10358, f.ImmediateBox.titleTextId);
        Assert.Equal(0, ran);

        f.Service.AnswerAlways("RefreshTheBackendToken", QVServiceResult.Success());
        f.Backend.RefreshBackendToken(() => ran++);
        // The count is 1, not 2: the action given to the failed refresh is not run when a later
        // one succeeds.
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_local_game_refreshes_nothing_and_goes_on_at_once()
    {
        f.Backend.UseServer = false;
        var ran = false;
        f.Backend.RefreshBackendToken(() => ran = true);
        // The action still has to run although nothing was refreshed, or a local game would stop
        // at this point.
        Assert.True(ran);
        Assert.Empty(f.Service.Calls);
    }

    /// <summary>
    /// Counts and table ids arrive as strings, and there is no author member, so parsing this post
    /// covers both number conversion and a missing author.
    /// </summary>
    private const string Post = """
        {"content":"c","expirationDate":"e","reservationDate":"r","nickname":"n","inDate":"p1","title":"t","sentDate":"s",
         "items":[{"itemCount":"30","item":{"type":"GEM","table_id":"0"}},{"itemCount":"5","item":{"type":"UNIT","table_id":"1004"}}]}
        """;

    [Fact]
    public void Posts_are_parsed_with_their_items_and_the_author_is_optional()
    {
        // With two dollar signs only double braces are filled in, so the single braces of the JSON
        // stay as they are.
        f.Service.Answer("GetPostList", Json($$"""{"postList":[{{Post}}]}"""));
        Assert.True(f.Backend.GetPostList(QVPostType.Admin));
        var post = Assert.Single(f.Backend.adminPosts);
        Assert.Null(post.Author);
        Assert.Equal("p1", post.PostInDate);
        Assert.Equal([(QVItemType.GEM, 30, 0), (QVItemType.UNIT, 5, 1004)],
            post.items.Select(i => (i.ItemType, i.ItemCount, i.ItemTableId)));
        Assert.Equal([QVPostType.Admin, 100], f.Service.CallsOf("GetPostList").Single().Args);
    }

    [Theory]
    [InlineData("\"gem\"")]
    [InlineData("\"1\"")]
    public void A_post_whose_item_kind_is_not_an_exact_name_stops_the_parse_keeping_earlier_posts(string type)
    {
        // Both values would pass a loose enum parse: "gem" if case were ignored, and "1" because
        // Enum.Parse accepts numeric strings.
        var bad = Post.Replace("\"GEM\"", type);
        f.Service.Answer("GetPostList", Json($$"""{"postList":[{{Post}},{{bad}}]}"""));
        Assert.False(f.Backend.GetPostList(QVPostType.User));
        // The good post comes first in the list and was added before the bad one was reached, so
        // it stays although the call returns false.
        Assert.Single(f.Backend.userPosts);
    }

    [Fact]
    public void A_failed_post_request_leaves_the_list_and_stops_the_other_kinds()
    {
        f.Backend.rankPosts.Add(new QVPostData());
        // The first kind gets an empty list and the second is refused, so exactly two requests go
        // out and the entry put into rankPosts survives.
        f.Service.Answer("GetPostList", Json("""{"postList":[]}"""), QVServiceResult.Failure("500"));
        Assert.False(f.Backend.GetPostList());
        Assert.Equal(2, f.Service.CountOf("GetPostList"));
        Assert.Single(f.Backend.rankPosts);
    }

    /// <summary>
    /// Each row is a case: a usable file id, an id of 0 that is left out, a value card whose id
    /// sits deeper in the row, and a repeated name whose later id 99 must lose to 11. The S, N and
    /// M members wrap values by type, so numbers arrive as strings.
    /// </summary>
    private static QVServiceResult CardList() => Json("""
        {"rows":[
          {"probabilityName":{"S":"Gacha_Fancy"},"selectedProbabilityFileId":{"N":"11"}},
          {"probabilityName":{"S":"Gacha_Off"},"selectedProbabilityFileId":{"N":"0"}},
          {"probabilityCardName":{"S":"Gacha_Fancy_Value"},"selectedProbabilityCardFile":{"M":{"uuid":{"S":"v-1"}}}},
          {"probabilityName":{"S":"Gacha_Fancy"},"selectedProbabilityFileId":{"N":"99"}}]}
        """);

    [Fact]
    public void A_draw_loads_the_card_list_once_and_leaves_unfilled_entries_at_zero()
    {
        f.Service.Answer("GetProbabilityCardList", CardList());
        f.Service.Answer("GetProbabilitys", Json("""{"elements":[{"table_id":{"S":"301"}},{"table_id":{"S":"305"}}]}"""));

        // Three were asked for and two came back, so the array keeps its requested length and the
        // last entry stays 0.
        Assert.Equal([301, 305, 0], f.Backend.GetRandomFancy(true, 3));
        f.Backend.GetRandomFancy(true, 2);

        // Two draws but one list request: the second draw takes file id 11 from the dictionary
        // filled by the first.
        Assert.Equal(1, f.Service.CountOf("GetProbabilityCardList"));
        Assert.All(f.Service.CallsOf("GetProbabilitys"), c => Assert.Equal("11", c.Args[0]));
        Assert.Equal(["Gacha_Fancy", "Gacha_Fancy_Value"], f.Backend.ProbabilityDictionary.Keys);
    }

    [Fact]
    public void An_option_value_is_read_from_the_column_of_its_grade_and_table_index()
    {
        // Table id 3007 maps to index 3, so grade 2 must read RARE3 and give 0.25. RARE2 is there
        // to catch a wrong column, which would give 9.
        f.Data.FancyIndex[3007] = 3;
        f.Service.Answer("GetProbabilityCardList", CardList());
        f.Service.Answer("GetProbability", Json("""{"elements":{"RARE3":{"S":"0.25"},"RARE2":{"S":"9"}}}"""));
        Assert.Equal(0.25f, f.Backend.GetRandomFancyValueByGrade(true, 3007, 2));
        Assert.Equal("v-1", f.Service.CallsOf("GetProbability").Single().Args[0]);
        // The single scripted reply is used up, so this call gets no value. It must report -1 and
        // not repeat the earlier 0.25.
        Assert.Equal(-1f, f.Backend.GetRandomFancyValueByGrade(true, 3007, 2));
    }

    [Fact]
    public void A_local_game_draws_nothing()
    {
        f.Backend.UseServer = false;
        // The result keeps the requested length, filled with zeros, so callers can index it
        // without a null check.
        Assert.Equal([0, 0], f.Backend.GetRandomFancyGrade(true, 2));
        Assert.Equal(-1f, f.Backend.GetRandomFancyValueByGrade(true, 1, 0));
        Assert.False(f.Backend.GetAndUpdateUserScore("rank", new QVBackendParam(), "2024-01-01T00:00:00"));
        Assert.Empty(f.Service.Calls);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void A_boss_score_without_a_configured_ranking_sends_nothing(string? ranking)
    {
        // The row read would succeed, so an empty call list shows that the ranking id is checked
        // before anything is asked of the service.
        f.Service.Rows("GetMyData");
        Assert.False(f.Backend.GetAndUpdateUserScore(ranking!, new QVBackendParam(), "2024-05-01T10:00:00"));
        Assert.Empty(f.Service.Calls);
    }

    [Fact]
    public void The_ranking_digest_is_keyed_by_the_setting_and_the_packed_configuration_holds_no_key()
    {
        var config = File.ReadAllText(Path.Combine(Game.Tests.Content.GameContent.ResourceRoot, "Table", "Config.csv"));
        Assert.DoesNotContain(QVBackend.DefaultRankDigestKey, config);
        // A table value must not feed the digest: the one made now has to equal the one made after
        // the setting is given the default key explicitly.
        f.Data.Config[("default_server_update_time", 9)] = "table-key";

        var byDefault = f.Backend.GenerateRankDigest("100", "2024-05-01T10:00:00");
        f.Backend.RankDigestKey = QVBackend.DefaultRankDigestKey;
        Assert.Equal(byDefault, f.Backend.GenerateRankDigest("100", "2024-05-01T10:00:00"));
        f.Backend.RankDigestKey = "another";
        Assert.NotEqual(byDefault, f.Backend.GenerateRankDigest("100", "2024-05-01T10:00:00"));
    }

    [Fact]
    public void The_first_boss_score_inserts_the_ranking_row_then_updates_the_score()
    {
        f.Backend.RankDigestKey = "digest-key";
        f.Data.BossScoreTemp = 12345;
        f.Data.PlayerLevel = 7;
        f.Backend.nickName = "kim";
        f.Service.Rows("GetMyData");
        f.Service.Answer("Insert", Json("""{"inDate":"rank-row"}"""));
        // Built once and sent twice, so the two sends differ only in whether the ranking row is
        // already known.
        var columns = f.Backend.GetBossRankParam("2024-05-01T10:00:00");

        Assert.True(f.Backend.GetAndUpdateUserScore("boss-rank", columns, "2024-05-01T10:00:00"));
        // The second send must reuse the row id learned from the insert. Inserting again would
        // give the player two ranking rows.
        Assert.True(f.Backend.GetAndUpdateUserScore("boss-rank", columns, "2024-05-01T10:00:00"));

        Assert.Equal(["BOSS", "BOSSSCORE", "score", "nickname", "level", "data"], columns.Keys);
        Assert.Equal(44, ((string)columns["data"]!).Length);
        // The score is the same and the time one second later, so the digest must differ: the time
        // takes part in it.
        Assert.NotEqual(columns["data"], f.Backend.GenerateRankDigest("12345", "2024-05-01T10:00:01"));
        Assert.Equal(1, f.Service.CountOf("Insert"));
        Assert.All(f.Service.CallsOf("UpdateUserScore"), c => Assert.Equal(["boss-rank", "RANKING_DATA", "rank-row"], c.Args.Take(3)));
    }

    [Fact]
    public void The_backend_frame_polls_the_client_and_runs_the_dispatched_actions_in_order()
    {
        var order = new List<string>();
        f.Backend.DispatcherAction(() => order.Add("first"));
        f.Backend.DispatcherAction(() => order.Add("second"));
        // Registered last but expected first, because the client is polled before the dispatcher
        // runs its list.
        f.Service.IsAccessTokenAlive(_ => order.Add("answer"));
        f.Host.RunFrame();
        Assert.Equal(["answer", "first", "second"], order);
    }

    /// <summary>
    /// Logs each step in call order, so a test can compare the whole start sequence at once.
    /// </summary>
    private sealed class FakeGameStart : IQVGameStart
    {
        public bool Fails { get; init; }
        public List<string> Log { get; } = new();

        public void ShowLoading() => Log.Add("loading");
        public void ActivateAccessTime(bool on) => Log.Add(on ? "access time on" : "access time off");

        public void InitApplicationDB() => Log.Add("server start");

        public void InitApplication()
        {
            // Throws before logging, so a failed start leaves no "local start" entry.
            if (Fails) throw new InvalidOperationException("tables missing");
            Log.Add("local start");
        }

        public void ReleaseForReload() => Log.Add("released");
    }
}
