/*
 * Tests the log rows the backend sends for draws, purchases, crafts and plain content. The
 * constructor gives the profile confirmed and working figures that differ, and the logs report
 * them as Before and After values. Draw, purchase and craft logs check the access token and then
 * go out through InsertLog, while content logs take the InsertQueued path. The tests read the
 * recorded service calls to compare names, order and values, and to see when nothing is sent.
 */
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Data;

namespace Game.Tests.Logic;

public sealed class ServerLogTests : IDisposable
{
    private readonly ProfileFixture f = new();
    private readonly QVBackend backend;

    public ServerLogTests()
    {
        backend = f.AttachBackend(useServer: true);
        // The figure without Temp is the one before the transaction and the Temp figure the one
        // after, so gold is logged as 1000 and then 400. Different numbers in each pair reveal a
        // swap.
        var p = f.Profile;
        (p.HaveGold, p.HaveGoldTemp, p.HaveGem, p.HaveGemTemp) = (1000, 400, 50, 20);
        (p.HaveCoupon, p.HaveCouponTemp, p.HaveAp, p.HaveApTemp) = (3, 1, 7, 37);
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Single makes the test fail when the named log was sent twice or not at all.
    /// </summary>
    private QVBackendParam Logged(string name)
        => (QVBackendParam)f.Service.CallsOf("InsertLog").Single(c => (string)c.Args[0]! == name).Args[1]!;

    [Fact]
    public void A_draw_logs_each_result_under_its_kind_and_place_and_an_unknown_kind_keeps_its_place()
    {
        var unit = new QVUnitInstance { TableId = 1001, Piece = 10 };
        var item = new QVFancyInstance { TableId = 705, Grade = QVFancyGrade.HERO };
        // The first number of each pair is the kind: 1 logs as UNIT and 0 as FANCY, and 7 is
        // unknown and gets no entry. The suffix is the position in the list, so the last unit
        // becomes UNIT3 although only two entries come before it.
        backend.InsertGachaSuccessLog([(1, unit), (0, item), (7, unit), (1, new QVUnitInstance { TableId = 1002, Piece = 3 })]);

        var values = Logged("GachaSuccessLog");
        Assert.Equal(["BeforeGem", "AfterGem", "BeforeCoupon", "AfterCoupon", "UNIT0", "FANCY1", "UNIT3"], values.Keys);
        Assert.Equal([50L, 20L, 3, 1], values.Take(4).Select(v => v.Value));
        var first = (QVBackendParam)values["UNIT0"]!;
        Assert.Equal([("ID", (object?)1001), ("Count", 10)], first.Select(e => (e.Key, e.Value)));
        var drawnItem = (QVBackendParam)values["FANCY1"]!;
        Assert.Equal(["ID", "Count", "Grade"], drawnItem.Keys);
        // Only the drawn item carries a grade, and it is logged as a number: HERO is 3.
        Assert.Equal((705, 3), ((int)drawnItem["ID"]!, (int)drawnItem["Grade"]!));
        Assert.Equal(1002, ((QVBackendParam)values["UNIT3"]!)["ID"]);
    }

    /// <summary>
    /// Success and failure of a purchase log the same figures and differ only in the log's name. A
    /// craft logs three options in every case: Option1 gives 2001, 3 and 1.5, while the None option
    /// and the one left unset give -1 for id, type and value.
    /// </summary>
    public static TheoryData<string, Action<QVBackend>, string[], object[]> Purchases() => new()
    {
        { "StoreBuyTicketSuccessLog", b => b.InsertBuyTicketLog(true), ["BeforeGold", "AfterGold", "BeforeGem", "AfterGem", "BeforeAp", "AfterAp"], [1000L, 400L, 50L, 20L, 7, 37] },
        { "StoreBuyTicketFailLog", b => b.InsertBuyTicketLog(false), ["BeforeGold", "AfterGold", "BeforeGem", "AfterGem", "BeforeAp", "AfterAp"], [1000L, 400L, 50L, 20L, 7, 37] },
        { "StoreBuyGoldSuccessLog", b => b.InsertBuyGoldLog(true), ["BeforeGold", "AfterGold", "BeforeGem", "AfterGem"], [1000L, 400L, 50L, 20L] },
        { "StoreBuyGoldFailLog", b => b.InsertBuyGoldLog(false), ["BeforeGold", "AfterGold", "BeforeGem", "AfterGem"], [1000L, 400L, 50L, 20L] },
        {
            "CraftItemSuccessLog",
            b => b.InsertCraftItemLog(new QVFancyInstance { Option1 = new QVFancyOption(1.5f, 2001) { FancyType = (QVFancyType)3 }, Option2 = QVFancyOption.None() }),
            ["BeforeGold", "AfterGold", "ID1", "Type1", "Value1", "ID2", "Type2", "Value2", "ID3", "Type3", "Value3"],
            [1000L, 400L, 2001, 3, 1.5f, -1, -1, -1f, -1, -1, -1f]
        },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_or_a_craft_logs_its_confirmed_and_working_figures_in_order(string name, Action<QVBackend> log, string[] keys, object[] values)
    {
        log(backend);
        var logged = Logged(name);
        Assert.Equal(keys, logged.Keys);
        Assert.Equal(values, logged.Select(e => e.Value));
    }

    [Fact]
    public void No_log_reaches_the_service_without_a_live_token_and_a_broken_client_does_not_stop_the_caller()
    {
        // This answer serves one token check; the next purchase log passes the check and reaches
        // the service.
        f.Service.Answer("IsAccessTokenAlive", QVServiceResult.Failure("401", "BadUnauthorizedException"));
        backend.InsertBuyGoldLog(true);
        Assert.Equal(0, f.Service.CountOf("InsertLog"));

        f.Service.Throw("InsertLog", new InvalidOperationException("connection lost"));
        backend.InsertBuyGoldLog(true);
        // The count is 1 because the call was made before it threw. The exception stays inside the
        // backend, so a lost log cannot break the purchase that caused it.
        Assert.Equal(1, f.Service.CountOf("InsertLog"));

        // With the server off neither kind of log makes a call, and even the token check is left
        // out, hence the comparison of the total call count.
        backend.UseServer = false;
        var before = f.Service.Calls.Count;
        backend.InsertBuyGoldLog(true);
        backend.InsertLog("BestScoreUpdateSuccess", "Success : 10");
        Assert.Equal(before, f.Service.Calls.Count);
    }

    [Fact]
    public void A_content_log_is_one_row_of_its_table_through_the_send_queue()
    {
        backend.InsertLog("BestScoreUpdateFailed", "Failed : 1234");
        var call = f.Service.CallsOf("InsertQueued").Single();
        Assert.Equal("BestScoreUpdateFailed", call.Args[0]);
        Assert.Equal([("content", (object?)"Failed : 1234")], ((QVBackendParam)call.Args[1]!).Select(e => (e.Key, e.Value)));
        // This path does not ask for the token, unlike the purchase logs.
        Assert.Equal(0, f.Service.CountOf("IsAccessTokenAlive"));
    }
}
