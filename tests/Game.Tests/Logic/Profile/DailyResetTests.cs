/*
 * Checks when a player profile starts a new game day and what that does to the stage play counts,
 * the shop's purchase counts and the day stamp. A test begins with a profile stamped 10 March
 * whose working counts are spent, asks for a reset by clock, server time or direct call, and then
 * compares the working values (the Temp members) with the confirmed ones. Offline, a local save
 * confirms the reset; with the server, a token refresh comes first and an Update call follows. The
 * fixture's scripted service records those calls and can be told to fail.
 */
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Data;

namespace Game.Tests.Logic.Profile;

public sealed class DailyResetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the profile, clock and
    /// recorded calls are not shared between cases.
    /// </summary>
    private readonly ProfileFixture f = new();
    private QVUserInfo P => f.Profile;

    // 10 March, 10:00 server time (UTC + 9).
    private static readonly DateTime LastReset = new(2024, 3, 10, 10, 0, 0);

    /// <summary>
    /// The order matters: ReplaceByTemp confirms the defaults and the stamp before SpendTheDay
    /// zeroes the working counts, so afterwards only the working copy is spent.
    /// </summary>
    public DailyResetTests()
    {
        P.QVBattleStageUnitData.SetDefaultBattleStageUnitData();
        P.QVShopData.SetDefaultShopData();
        P.QVAccessTime.SetDefaultAccessTime();
        P.QVAccessTime.LastDayTimeTemp = P.QVAccessTime.LastDayTime = QVTimeText.Write(LastReset);
        P.ReplaceByTemp();
        SpendTheDay();
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Touches the working copy alone. Zero is a count that IsReset accepts nowhere, so a value the
    /// reset missed shows up.
    /// </summary>
    private void SpendTheDay()
    {
        var stages = P.QVBattleStageUnitData;
        stages.MaxAbleTimesTemp = 0;
        foreach (var s in stages.ChapterDataTemp.Values) s.AbleTimes = 0;
        P.QVShopData.NumOfGoldApPurchasesTemp = [0, 0];
        P.QVShopData.NumOfGemApPurchasesTemp = [0, 0, 0];
    }

    /// <summary>
    /// Reads the working copy and needs the stage counts and both shop lists together, so a reset
    /// of the shop alone still counts as false.
    /// </summary>
    private bool IsReset
        => P.QVBattleStageUnitData.MaxAbleTimesTemp == 5
            && P.QVBattleStageUnitData.ChapterDataTemp.Values.All(s => s.AbleTimes == 2)
            && P.QVShopData.NumOfGoldApPurchasesTemp.SequenceEqual([1, 3])
            && P.QVShopData.NumOfGemApPurchasesTemp.SequenceEqual([2, 2, 1]);

    [Fact]
    public void Offline_the_device_clock_resets_the_day_at_midnight_server_time_and_not_before()
    {
        f.AttachBackend(useServer: false);

        f.Clock.UtcNow = new DateTime(2024, 3, 10, 14, 59, 59, DateTimeKind.Utc); // 23:59:59 server time
        Assert.False(P.CheckOneDayReset());
        Assert.False(IsReset);
        Assert.Equal(0, f.LocalSaves);

        // 15:00 UTC plus nine hours is 00:00 on 11 March, one date past the stamp, though only 14
        // hours have gone by since it: the date decides, not the time elapsed.
        f.Clock.UtcNow = new DateTime(2024, 3, 10, 15, 0, 0, DateTimeKind.Utc); // midnight
        Assert.True(P.CheckOneDayReset());
        Assert.True(IsReset);
        var stamp = QVTimeText.Write(new DateTime(2024, 3, 11, 0, 0, 0));
        Assert.Equal(stamp, P.QVAccessTime.LastDayTimeTemp);
        // Saved locally, which commits the three groups.
        Assert.Equal(1, f.LocalSaves);
        Assert.Equal((5, stamp), (P.QVBattleStageUnitData.MaxAbleTimes, P.QVAccessTime.LastDayTime));
        Assert.Equal([1, 3], P.QVShopData.NumOfGoldApPurchases);
        Assert.Empty(f.Service.Calls);

        SpendTheDay();
        // 23 hours on it is 23:00 server time, still 11 March, so the fresh stamp holds back a
        // second reset and the spent counts stay.
        f.Clock.UtcNow = f.Clock.UtcNow.AddHours(23);
        Assert.False(P.CheckOneDayReset());
        Assert.False(IsReset);
    }

    [Fact]
    public void Offline_without_a_backend_layer_the_day_still_resets_in_the_working_copy()
    {
        P.Clock = new ManualClock(new DateTime(2024, 3, 12, 3, 0, 0, DateTimeKind.Utc));
        Assert.True(P.CheckOneDayReset());
        Assert.True(IsReset);
        // Nothing saved, so nothing committed: the next local save takes it.
        Assert.Equal(QVTimeText.Write(LastReset), P.QVAccessTime.LastDayTime);
    }

    [Fact]
    public void With_the_server_only_the_game_flows_server_time_decides_and_the_reset_waits_for_the_token()
    {
        f.AttachBackend(useServer: true);
        f.Clock.UtcNow = new DateTime(2024, 3, 20, 0, 0, 0, DateTimeKind.Utc);
        Assert.False(P.CheckOneDayReset()); // the device clock is not trusted
        Assert.Empty(f.Service.Calls);

        var serverNow = new DateTime(2024, 3, 10, 23, 0, 0);
        // The lambda reads the variable at each call, so assigning serverNow below moves the
        // server time without setting the source again.
        P.ServerTimeSource = () => serverNow;
        Assert.False(P.CheckOneDayReset());

        serverNow = new DateTime(2024, 3, 11, 0, 0, 1);
        Assert.True(P.CheckOneDayReset());
        Assert.True(IsReset);
        // The token refresh has to come before the save, and one Update carries the three columns
        // together, so counts and stamp cannot be stored apart.
        Assert.Equal(["RefreshTheBackendToken", "Update"], f.Service.Calls.Select(c => c.Operation));
        Assert.Equal(["BattleStageUnitData", "ShopData", "AccessTime"], f.Service.CallsOf("Update").Single().Columns);
        Assert.Equal(QVTimeText.Write(serverNow), P.QVAccessTime.LastDayTime);
    }

    [Fact]
    public void With_the_server_a_refused_token_leaves_the_day_as_it_was()
    {
        f.AttachBackend(useServer: true);
        f.Service.Answer("RefreshTheBackendToken", QVServiceResult.Failure("403", "BadUnauthorizedException"));

        // Called directly, without the date check, so the refused token is the only thing that can
        // stop the reset here.
        P.ResetOneDayData(QVTimeText.Write(new DateTime(2024, 3, 11)));

        Assert.False(IsReset);
        Assert.Equal(QVTimeText.Write(LastReset), P.QVAccessTime.LastDayTimeTemp);
        Assert.Empty(f.Service.CallsOf("Update"));
    }

    [Fact]
    public void A_failed_save_of_the_reset_rolls_the_shop_and_the_stamp_back_so_the_next_check_tries_again()
    {
        f.AttachBackend(useServer: true);
        // A rollback restores the confirmed values. Without this line those would still be the
        // defaults from the constructor, and the [0, 0] expected below would not come back.
        P.ReplaceByTemp(); // the spent day is what the row holds
        f.Service.Answer("Update", QVServiceResult.Failure("500", "InternalServerError"));

        P.ResetOneDayData(QVTimeText.Write(new DateTime(2024, 3, 11)));

        Assert.Equal([0, 0], P.QVShopData.NumOfGoldApPurchasesTemp);
        Assert.Equal(QVTimeText.Write(LastReset), P.QVAccessTime.LastDayTimeTemp);
        // The day count is written to both copies, so it stays reset.
        Assert.Equal((5, 5), (P.QVBattleStageUnitData.MaxAbleTimesTemp, P.QVBattleStageUnitData.MaxAbleTimes));

        // The stamp is back on 10 March, so 11 March is due again. IsReset can hold only if this
        // second Update succeeds, which means the scripted failure answered just the first one.
        Assert.True(P.CheckOneDayReset(new DateTime(2024, 3, 11, 0, 0, 10)));
        Assert.True(IsReset);
    }

    [Theory]
    [InlineData("", false)]           // never stamped: nothing was loaded yet
    [InlineData("not a time", true)]  // unreadable: taken as an old day rather than spent for good
    public void A_missing_or_unreadable_stamp(string stamp, bool resets)
    {
        P.QVAccessTime.LastDayTimeTemp = stamp;
        // Noon on 10 March is the same date as the usual stamp, so a reset here can come only from
        // the stamp's text.
        Assert.Equal(resets, P.CheckOneDayReset(new DateTime(2024, 3, 10, 12, 0, 0)));
        Assert.Equal(resets, IsReset);
    }

    [Fact]
    public void The_shops_counts_reset_alone_stamped_with_the_server_time()
    {
        f.AttachBackend(useServer: false);
        var now = new DateTime(2024, 3, 10, 18, 30, 0);
        P.ServerTimeSource = () => now;

        // No date check applies: 18:30 is on the day already stamped, yet the counts return and
        // the stamp moves. The stage count stays at its spent 0.
        P.ResetShopNumOfPurchases();

        Assert.Equal([1, 3], P.QVShopData.NumOfGoldApPurchases);
        Assert.Equal([2, 2, 1], P.QVShopData.NumOfGemApPurchases);
        Assert.Equal(QVTimeText.Write(now), P.QVAccessTime.LastDayTime);
        Assert.Equal(0, P.QVBattleStageUnitData.MaxAbleTimesTemp);
        Assert.Equal(1, f.LocalSaves);
    }
}
