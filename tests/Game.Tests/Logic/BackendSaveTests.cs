/*
 * Checks that each profile save ends in exactly one way: commit when the server or the local store
 * takes it, rollback when it is refused, finds no row or throws. The tests script f.Service, call
 * a save on f.Backend and compare f.Profile.Log with the groups that the save covers. A save needs
 * the player's row id, which the backend reads once and then reuses; some tests set it beforehand
 * to skip that read. Row lookup, table reads and queued inserts are covered as well.
 */
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.UI.Dialogs;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Logic;

public sealed class BackendSaveTests : IDisposable
{
    private readonly BackendFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Each entry holds the call, the profile groups in the order they are settled, and the columns
    /// in the order they are sent. The two orders can differ: the shop save settles ShopData first
    /// but sends AccessTime first. Both are compared in order, so a new helper needs both lists
    /// exact.
    /// </summary>
    private static readonly Dictionary<string, (Action<QVBackend> Save, string[] Groups, string[] Columns)> Helpers = new()
    {
        ["UpdateAccessTime"] = (b => b.UpdateAccessTime(), ["AccessTime"], ["AccessTime"]),
        ["UpdateBattleData"] = (b => b.UpdateBattleData(), ["BattleData"], ["BattleData"]),
        ["UpdateCustomerUserAccessTimeData"] = (b => b.UpdateCustomerUserAccessTimeData(),
            ["UserData", "AccessTime"], ["UserData", "AccessTime"]),
        ["UpdateShopDataAccessTimeData"] = (b => b.UpdateShopDataAccessTimeData(),
            ["ShopData", "AccessTime"], ["AccessTime", "ShopData"]),
        ["UpdateBattleStageUnitDataShopDataAccessTimeData"] = (b => b.UpdateBattleStageUnitDataShopDataAccessTimeData(),
            ["BattleStageUnitData", "ShopData", "AccessTime"], ["BattleStageUnitData", "ShopData", "AccessTime"]),
        ["UpdateBattleTicketShopDataAccessTimeData"] = (b => b.UpdateBattleTicketShopDataAccessTimeData(),
            ["BattleData", "ShopData", "AccessTime"], ["BattleData", "AccessTime", "ShopData"]),
    };

    public static TheoryData<string, string> HelperCases()
    {
        var data = new TheoryData<string, string>();
        // Six helpers on four roads give 24 cases. Only names are passed on; the test looks up the
        // delegate and the expected lists itself.
        foreach (var helper in Helpers.Keys)
            foreach (var road in new[] { "confirmed", "refused", "no row", "local" })
                data.Add(helper, road);
        return data;
    }

    [Theory]
    [MemberData(nameof(HelperCases))]
    public void A_save_helper_commits_exactly_its_groups_or_rolls_exactly_them_back(string helper, string road)
    {
        var (save, groups, columns) = Helpers[helper];
        f.Backend.UseServer = road != "local";
        if (road == "no row") f.Service.Rows("GetMyData");
        else f.Service.Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        if (road == "refused") f.Service.Answer("Update", QVServiceResult.Failure("500", "InternalServerError"));

        save(f.Backend);

        // A local save counts as confirmed, so its groups are committed just as after a server's
        // yes.
        var committed = road is "confirmed" or "local";
        Assert.Equal(groups.Select(g => (committed ? "commit " : "rollback ") + g), f.Profile.Log);
        var updates = f.Service.CallsOf("Update").ToList();
        switch (road)
        {
            case "confirmed" or "refused":
                var update = Assert.Single(updates);
                Assert.Equal(columns, update.Columns);
                Assert.Equal(["CUSTOMER_DATA", "row-1"], update.Args.Take(2));
                break;
            case "no row":
                // Without a row there is nothing to update, so no request goes out, yet the groups
                // must still be rolled back.
                Assert.Empty(updates);
                break;
            case "local":
                Assert.Empty(f.Service.Calls);
                Assert.Equal(1, f.LocalSaves);
                break;
        }
    }

    [Theory]
    [InlineData("confirmed")]
    [InlineData("refused")]
    [InlineData("no row")]
    [InlineData("no service")]
    [InlineData("local")]
    public void UpdateCustomerData_takes_null_callbacks_on_every_road(string road)
    {
        f.Backend.UseServer = road != "local";
        if (road == "no service") f.Backend.Service = null;
        if (road == "no row") f.Service.Rows("GetMyData");
        else f.Service.Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        if (road == "refused") f.Service.Answer("Update", QVServiceResult.Failure("503"));

        f.Backend.UpdateCustomerData(f.Backend.GetCustomerUserDataParam(), null, null);
        f.Host.RunFrames(2);

        // Empty on all five roads: UpdateCustomerData does not settle the profile itself, so a
        // caller that passes null callbacks gets neither commit nor rollback.
        Assert.Empty(f.Profile.Log);
    }

    [Fact]
    public void The_row_id_is_learned_once_and_reused()
    {
        f.Service.Rows("GetMyData", ScriptedBackendService.Row("row-7"));
        f.Backend.UpdateBattleData();
        f.Backend.UpdateBattleData();
        // Two saves, one read: the id found by the first is kept in PlayerRowId for the second.
        Assert.Equal(1, f.Service.CountOf("GetMyData"));
        Assert.All(f.Service.CallsOf("Update"), c => Assert.Equal("row-7", c.Args[1]));
        Assert.Equal("row-7", f.Backend.PlayerRowId);
    }

    [Fact]
    public void The_whole_row_save_retries_on_OK_and_rolls_everything_back_on_cancel()
    {
        f.Service.Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        // A standing failure keeps the box coming back until the player cancels.
        f.Service.AnswerAlways("Update", QVServiceResult.Failure("408"));

        f.Backend.ErrorCallbackUpdateCustomerUserData();
        Assert.Equal(10351, f.ImmediateBox.titleTextId);
        Assert.Equal("text10352", f.ImmediateBox.message);
        Assert.Equal(QVUIMsgboxOkCancel.Kind.OK_CANCEL, f.ImmediateBox.kind);
        f.AnswerBox(Result.OK);
        f.AnswerBox(Result.OK);
        // While the player is still retrying, nothing may be settled; a rollback here would throw
        // away the values that the next try has to send.
        Assert.Empty(f.Profile.Log);
        f.AnswerBox(Result.CANCEL);

        // One first try plus two OK answers make three updates. Cancel sends nothing more and
        // rolls back.
        Assert.Equal(3, f.Service.CountOf("Update"));
        Assert.Equal(11, f.Service.CallsOf("Update").First().Columns.Length);
        Assert.Equal(["rollback all"], f.Profile.Log);
    }

    [Fact]
    public void The_whole_row_save_commits_everything_when_confirmed()
    {
        f.Service.Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        f.Backend.ErrorCallbackUpdateCustomerUserData();
        Assert.Equal(["commit all"], f.Profile.Log);
        Assert.Null(f.Boxes.Immediate);
    }

    [Fact]
    public void Two_saves_in_one_frame_show_the_busy_indicator_once()
    {
        f.Service.Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        f.Backend.UpdateBattleData();
        f.Backend.UpdateAccessTime();
        // The second save adds no entry of its own, so both share one pass of the indicator.
        Assert.Equal(1, QVMainThreadDispatcher.Instance.GetDispatcherCount());

        // The first frame switches the indicator on and the second switches it off, leaving the
        // dispatcher empty.
        f.Host.RunFrame();
        Assert.True(f.UI.IsProcessing());
        f.Host.RunFrame();
        Assert.False(f.UI.IsProcessing());
        Assert.Equal(0, QVMainThreadDispatcher.Instance.GetDispatcherCount());
    }

    [Fact]
    public void A_failing_local_save_rolls_back_and_reaches_the_caller()
    {
        f.Backend.UseServer = false;
        f.Backend.LocalSave = () => throw new IOException("disk full");
        // The exception must reach the caller, but only after both groups were rolled back;
        // otherwise the profile would keep values that were not stored.
        Assert.Throws<IOException>(() => f.Backend.UpdateCustomerUserAccessTimeData());
        Assert.Equal(["rollback UserData", "rollback AccessTime"], f.Profile.Log);
    }

    // A client that breaks, on the row-id read or on the update itself, is a failed save: the
    // caller rolls back and the indicator it started goes off.
    [Theory]
    [InlineData("GetMyData")]
    [InlineData("Update")]
    public void A_save_whose_client_throws_rolls_back_and_the_indicator_goes_off(string breaking)
    {
        // With the row id already known the read is skipped, so the exception strikes in the
        // update itself. In the other case it strikes in the read.
        if (breaking == "Update") f.Backend.SetinDateData("CUSTOMER_DATA", "row-1");
        f.Service.Throw(breaking, new InvalidOperationException("socket closed"));

        f.Backend.UpdateCustomerUserShopData();
        f.Backend.UpdateBattleData();
        f.Host.RunFrames(2);

        // Each failed save rolls back its own groups, in call order: two for the shop save, then
        // one for the battle save.
        Assert.Equal(["rollback UserData", "rollback ShopData", "rollback BattleData"], f.Profile.Log);
        Assert.False(f.UI.IsProcessing());
        Assert.Equal(0, QVMainThreadDispatcher.Instance.GetDispatcherCount());
    }

    /// <summary>
    /// The columns are table, row id passed in, whether the server has a row, the id the update
    /// must use (null for none) and PlayerRowId afterwards. In the first case the passed id is used
    /// but not remembered, so PlayerRowId stays empty.
    /// </summary>
    [Theory]
    [InlineData("CUSTOMER_DATA", "row-1", true, "row-1", "")]
    [InlineData("CUSTOMER_DATA", "", true, "found", "found")]
    [InlineData("RANKING_DATA", "", true, "found", "")]
    [InlineData("CUSTOMER_DATA", "", false, null, "")]
    public void UpdateData_asks_for_a_missing_row_id_through_the_queue(string table, string rowId, bool rowOnServer, string? updated, string playerRowId)
    {
        // The send queue is polled only once the backend is initialised; without this the lookup
        // would not be answered in the single frame below.
        f.Backend.IsInitialized = true;
        if (rowOnServer) f.Service.Rows("GetMyData", ScriptedBackendService.Row("found"));
        else f.Service.Rows("GetMyData");
        var outcome = "";
        f.Backend.UpdateData(table, rowId, f.Backend.GetCustomerUserDataParam(), () => outcome = "saved", () => outcome = "failed");
        f.Host.RunFrame();

        Assert.Equal(rowId.Length > 0 ? 0 : 1, f.Service.CountOf("GetMyData"));
        Assert.Equal(updated == null ? "failed" : "saved", outcome);
        Assert.Equal(updated == null ? [] : new[] { updated }, f.Service.CallsOf("Update").Select(c => (string)c.Args[1]!));
        // Another table's row is not the player's.
        Assert.Equal(playerRowId, f.Backend.PlayerRowId);
    }

    [Theory]
    [InlineData("confirmed")]
    [InlineData("refused")]
    [InlineData("local")]
    public void The_action_point_purchase_saves_the_user_values_and_shop_counts_together(string road)
    {
        f.Backend.UseServer = road != "local";
        // Sets the row id up front, so the update is the only request this save needs.
        f.Backend.SetinDateData("CUSTOMER_DATA", "row-1");
        if (road == "refused") f.Service.Answer("Update", QVServiceResult.Failure("503"));

        f.Backend.UpdateCustomerUserShopData();

        // The local save commits the whole profile itself.
        Assert.Equal(road switch
        {
            "confirmed" => ["commit UserData", "commit ShopData"],
            "refused" => ["rollback UserData", "rollback ShopData"],
            _ => Array.Empty<string>(),
        }, f.Profile.Log);
        Assert.Equal(road == "local" ? 1 : 0, f.LocalSaves);
        Assert.Equal(road == "local" ? [] : new[] { "UserData", "ShopData" }, f.Service.CallsOf("Update").SelectMany(c => c.Columns));
    }

    [Theory]
    [InlineData("", "whole row")]
    [InlineData("UserData", "UserData M")]
    [InlineData("ShopData", "")]
    public void GetTableData_hands_over_the_row_or_its_column_and_nothing_for_a_column_it_lacks(string column, string expected)
    {
        var row = ScriptedBackendService.Row("row-3");
        row["UserData"] = new JsonObject { ["M"] = new JsonObject() };
        f.Service.Rows("GetMyData", row);
        var got = "";
        // The comparison is by reference, so "whole row" means the very node that the service
        // returned; any other node is taken for the member below UserData.
        var read = f.Backend.GetTableData("CUSTOMER_DATA", column, "M", () => got = "no row", node => got = node == row ? "whole row" : "UserData M");
        Assert.True(read);
        Assert.Equal(expected, got);
        // Reading the player's table also stores the row id, even when the column asked for is
        // missing.
        Assert.Equal("row-3", f.Backend.PlayerRowId);
    }

    [Fact]
    public void GetTableData_runs_no_action_when_the_read_fails_and_onNoRow_when_there_is_none()
    {
        var got = "";
        f.Service.Answer("GetMyData", QVServiceResult.Failure("500"));
        // False means the read itself failed, while an empty table returns true and runs the
        // no-row action. The text is appended to, so an action run by the failed read would still
        // show at the end.
        Assert.False(f.Backend.GetTableData("CUSTOMER_DATA", "", "", () => got += "no row", _ => got += "row"));
        f.Service.Rows("GetMyData");
        Assert.True(f.Backend.GetTableData("CUSTOMER_DATA", "", "", () => got += "no row", _ => got += "row"));
        Assert.Equal("no row", got);
    }

    [Fact]
    public void A_queued_insert_hands_over_the_new_row_id_and_a_refused_one_shows_its_message()
    {
        var pop = QVUITopMessagePopManager.Create();
        f.Backend.IsInitialized = true;
        // The replies are used in order: the first insert succeeds and the second is refused.
        f.Service.Answer("InsertQueued", QVServiceResult.Success(JsonNode.Parse("""{"inDate":"log-1"}""")), QVServiceResult.Failure("429"));
        var inserted = new List<string>();
        f.Backend.InsertData("EVENT_LOG", new QVBackendParam().Add("a", 1), (table, id) => inserted.Add(table + " " + id));
        f.Backend.InsertData("EVENT_LOG", new QVBackendParam().Add("a", 2), (table, id) => inserted.Add(table + " " + id));
        f.Host.RunFrames(2);
        // The refused insert must not call back, so the list holds only the first id; its failure
        // reaches the player as the message for status 429.
        Assert.Equal(["EVENT_LOG log-1"], inserted);
        Assert.Equal("text10342", pop.Text!.Text);
    }

    [Fact]
    public void Saves_need_the_profile_and_its_data()
    {
        f.Backend.GameData = null;
        // The call has to throw before any update is sent, since without game data there is
        // nothing to build the columns from.
        Assert.Throws<InvalidOperationException>(() => f.Backend.UpdateBattleData());
        Assert.Empty(f.Service.CallsOf("Update"));
    }
}
