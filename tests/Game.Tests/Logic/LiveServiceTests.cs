/*
 * Joins the backend layer to a GameService on a SQLite file through an in-process transport, so
 * the answers come from the service's own code and not from a script. The constructor opens a new
 * database, signs in a guest, names it and hands the client to the fixture's backend, and the
 * tests start from that account. Most tests act through the backend and check what it read, or
 * read the outcome back through the client or the service's store. The token test instead makes
 * its own clients on the same service and runs host frames until the token is stored.
 */
using System.Globalization;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Data;
using QV.Backend.Client;
using QV.Service;

namespace Game.Tests.Logic;

/// <summary>The backend layer against the real service on this computer: what the service answers is what the layer reads.</summary>
public sealed class LiveServiceTests : IDisposable
{
    /// <summary>
    /// The test framework builds the class anew for each test, so each one gets its own folder and
    /// an empty database.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("qv-live-").FullName;
    private readonly GameService service;
    private readonly QVServiceClient client;
    private readonly BackendFixture f = new();

    public LiveServiceTests()
    {
        service = GameService.OpenSqlite(new ServiceOptions { DatabasePath = Path.Combine(folder, "live.db") });
        client = new QVServiceClient(new InProcessTransport(service));
        client.Initialize();
        // The naming below and the later calls act for the signed-in account, so a failed login
        // has to stop the test here.
        Assert.True(client.GuestLogin().IsSuccess);
        client.UpdateNickname("LiveOne");
        client.StartSendQueue(true);
        f.Backend.Service = client;
        // The client was signed in directly and not through the backend's own login, so the state
        // that a login would leave in the backend is set by hand.
        f.Backend.IsInitialized = true;
        f.Backend.nickName = "LiveOne";
        f.Data.Config[("default_server_update_time", 9)] = "qv-row-digest-2024";
    }

    public void Dispose()
    {
        // Clients go before the service they call. SQLite pools its connections and a pooled one
        // can keep the database file open, so the pools are cleared before the folder is deleted.
        client.Dispose();
        f.Dispose();
        service.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_new_account_gets_its_row_inserted_and_the_next_save_finds_it()
    {
        Assert.True(Load());
        // Nothing was read, yet a row id is there afterwards: the first load inserted the row. The
        // load after the save then reads exactly one row.
        Assert.Empty(f.Data.RowsRead);
        Assert.NotEqual("", f.Backend.PlayerRowId);

        var saved = false;
        f.Backend.UpdateCustomerData(f.Backend.GetCustomerUserDataParam(), () => saved = true, null);
        // Read straight after the call, so the success callback must have run before
        // UpdateCustomerData returned.
        Assert.True(saved);
        Assert.True(Load());
        Assert.Single(f.Data.RowsRead);
    }

    [Fact]
    public void The_welcome_mail_parses_into_the_admin_list_with_its_items()
    {
        Assert.True(f.Backend.GetPostList(QVPostType.Admin));
        var post = Assert.Single(f.Backend.adminPosts);
        Assert.Contains(post.items, i => i.ItemType == QVItemType.GOLD && i.ItemCount > 0);
        Assert.Contains(post.items, i => i.ItemType == QVItemType.UNIT && i.ItemTableId == 1001);
        Assert.True(f.Backend.GetPostList());
    }

    [Fact]
    public void Server_draws_and_the_server_time_read_as_the_game_expects()
    {
        Assert.True(f.Backend.GetProbabilityCardDictionary());
        Assert.Contains("Gacha_Fancy_Grade", f.Backend.ProbabilityDictionary.Keys);
        Assert.All(f.Backend.GetRandomFancyGrade(true, 10), g => Assert.InRange(g, 0, 4));
        Assert.All(f.Backend.GetRandomFancy(true, 5), id => Assert.InRange(id, 701, 724));
        Assert.InRange(f.Backend.GetRandomFancyValueByGrade(true, 701, 2), 3f, 12f);
        var time = QVBackend.ReadServerTime(f.Backend.GetServerTime());
        // The server time is read as a clock nine hours ahead of UTC, so the same shift is applied
        // to the local time. Duration() drops the sign, which allows a minute in either direction.
        Assert.InRange((time - DateTime.UtcNow.AddHours(9)).Duration(), TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void An_item_draw_of_ten_comes_whole_from_the_services_tables()
    {
        // No card list is loaded beforehand, so the draw has to fetch it on its own.
        var results = f.Backend.GetItemGachaResultServer(true, 10);
        Assert.True(QVBackend.IsCompleteDraw(results, 10), string.Join(", ", results));
        // The allowed range depends on the kind: 1001 to 1099 for a unit, 701 to 724 for an item.
        Assert.All(results, r => Assert.InRange(r.tableId, r.kind == QVGachaResultKind.UNIT ? 1001 : 701, r.kind == QVGachaResultKind.UNIT ? 1099 : 724));
        // The lower bound of 1 also rules out -1, the value for no answer.
        Assert.InRange(f.Backend.GetRandomUnitQuantity(true), 1, 100);
    }

    [Fact]
    public void The_games_logs_are_accepted_by_the_service()
    {
        // The service's store counts logs by account, and the account is named by the inDate of
        // the user row.
        var account = client.GetUserInfo().Json!["row"]!["inDate"]!.ToString();
        var item = new QVFancyInstance { TableId = 701, Grade = QVFancyGrade.RARE, Option1 = new QVFancyOption(-1, -1) { TableId = 1, FancyType = (QVFancyType)2, Value = 2.5f }, Option2 = QVFancyOption.None() };

        f.Backend.InsertGachaSuccessLog([(1, new QVUnitInstance { TableId = 1001, Piece = 5 }), (0, item)]);
        f.Backend.InsertCraftItemLog(item);
        f.Backend.InsertBuyTicketLog(false);
        f.Backend.InsertBuyGoldLog(true);

        // Four log calls give four entries, so the gacha log with its two results counts as one.
        Assert.Equal(4, service.Store.CountLogs(account));
    }

    [Fact]
    public void A_boss_score_with_the_games_digest_goes_into_the_ranking()
    {
        f.Data.BossScoreTemp = 31_337;
        f.Data.PlayerLevel = 4;
        // The same text goes into the parameters and into the call. It is nine hours ahead of UTC,
        // like the server time, and the invariant culture keeps the computer's regional settings
        // out of it.
        var dateText = DateTime.UtcNow.AddHours(9).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

        Assert.True(f.Backend.GetAndUpdateUserScore("WorldBossRank", f.Backend.GetBossRankParam(dateText), dateText));

        // Reads the ranking back through the client. The database is new, so the only player must
        // hold rank 1.
        var mine = client.GetMyRank("WorldBossRank").Json!["rows"]![0]!;
        Assert.Equal(("LiveOne", "31337", "1"), (mine["nickname"]!.ToString(), mine["score"]!.ToString(), mine["rank"]!.ToString()));
    }

    [Fact]
    public void Every_server_table_of_the_services_seed_replaces_the_games_own_reader_at_login()
    {
        // Swaps the fixture's game data for the game's own reader, so that SuccessLogin has to
        // fill the static tables from what the service sends.
        f.Backend.GameData = new QV.App.QVBackendGameData();
        f.Backend.SuccessLogin();

        // Checked first, because an open box would mean that the login had stopped to report a
        // failure.
        Assert.Null(f.Boxes.Immediate);
        Assert.NotEmpty(QVData.Static.UnitTable.GetKeyColumnList());
        Assert.NotEmpty(QVData.Static.TalentTable.GetKeyColumnList());
        Assert.True(QVConfig.Static.Values.BossRankingTable.Length > 0);
        Assert.True(f.Backend.IsServerReady);
        Assert.Equal("LiveOne", f.Backend.GetNickName());
    }

    [Fact]
    public void A_login_keeps_only_the_refresh_token_in_the_saved_settings_written_on_the_main_thread()
    {
        var store = new QVServiceTokenStore("SERVICE_TOKEN_TEST");
        store.Attach(f.Host);
        using var own = new QVServiceClient(new InProcessTransport(service), new StoreAdapter(store));
        own.Initialize();
        own.Async(s => s.CustomSignUp("hero01", "pa55word-kept-nowhere"), _ => { });
        // The sign-up returns before its answer is there, so frames are run until the key shows up
        // in the settings.
        RunUntil(() => f.Host.Settings.HasKey("SERVICE_TOKEN_TEST"));

        var kept = f.Host.Settings.GetString("SERVICE_TOKEN_TEST");
        Assert.Equal(kept, store.Load());
        // Joins every key and value, so the password would be found under whatever key it had been
        // saved.
        var all = string.Join("\n", ((Engine.MemorySettings)f.Host.Settings).Keys.Select(k => k + "=" + f.Host.Settings.GetString(k)));
        Assert.DoesNotContain("pa55word", all);

        // The next run logs in by the kept token alone.
        using var next = new QVServiceClient(new InProcessTransport(service), new StoreAdapter(store));
        next.Initialize();
        Assert.True(next.LoginWithTheBackendToken().IsSuccess);
    }

    // The client answers from its worker; the token is written on the main thread, in a frame.
    private void RunUntil(Func<bool> done)
    {
        // A limit of ten seconds turns a sign-up that is never answered into a clear failure
        // instead of a test that hangs.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the sign-up was not answered");
            Thread.Sleep(5);
            f.Host.RunFrame();
        }
    }

    /// <summary>
    /// Passes load and save on to the game's token store, so that the client can use it as an
    /// ITokenStore.
    /// </summary>
    private sealed class StoreAdapter(QVServiceTokenStore store) : ITokenStore
    {
        public string? Load() => store.Load();
        public void Save(string? refreshToken) => store.Save(refreshToken);
    }

    /// <summary>
    /// Only the success callback sets the result, so a failed load reads as false. It is returned
    /// at once, which relies on SetGameDataSync calling back before it returns.
    /// </summary>
    private bool Load()
    {
        var ok = false;
        f.Backend.SetGameDataSync(() => ok = true, null);
        return ok;
    }
}
