using Game.Tests.Fixtures;
using QV.Backend;
using QV.UI.Dialogs;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Logic;

public sealed class BackendSaveTests : IDisposable
{
    private readonly BackendFixture f = new();

    public void Dispose() => f.Dispose();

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
    };

    public static TheoryData<string, string> HelperCases()
    {
        var data = new TheoryData<string, string>();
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

        Assert.Empty(f.Profile.Log);
    }

    [Fact]
    public void The_row_id_is_learned_once_and_reused()
    {
        f.Service.Rows("GetMyData", ScriptedBackendService.Row("row-7"));
        f.Backend.UpdateBattleData();
        f.Backend.UpdateBattleData();
        Assert.Equal(1, f.Service.CountOf("GetMyData"));
        Assert.All(f.Service.CallsOf("Update"), c => Assert.Equal("row-7", c.Args[1]));
        Assert.Equal("row-7", f.Backend.PlayerRowId);
    }

    [Fact]
    public void The_whole_row_save_retries_on_OK_and_rolls_everything_back_on_cancel()
    {
        f.Service.Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        f.Service.AnswerAlways("Update", QVServiceResult.Failure("408"));

        f.Backend.ErrorCallbackUpdateCustomerUserData();
        Assert.Equal(10351, f.ImmediateBox.titleTextId);
        Assert.Equal("text10352", f.ImmediateBox.message);
        Assert.Equal(QVUIMsgboxOkCancel.Kind.OK_CANCEL, f.ImmediateBox.kind);
        f.AnswerBox(Result.OK);
        f.AnswerBox(Result.OK);
        Assert.Empty(f.Profile.Log);
        f.AnswerBox(Result.CANCEL);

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
        Assert.Equal(1, QVMainThreadDispatcher.Instance.GetDispatcherCount());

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
        Assert.Throws<IOException>(() => f.Backend.UpdateCustomerUserAccessTimeData());
        Assert.Equal(["rollback UserData", "rollback AccessTime"], f.Profile.Log);
    }

    [Fact]
    public void Saves_need_the_profile_and_its_data()
    {
        f.Backend.GameData = null;
        Assert.Throws<InvalidOperationException>(() => f.Backend.UpdateBattleData());
        Assert.Empty(f.Service.CallsOf("Update"));
    }
}
