using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Data;

namespace Game.Tests.Logic;

/// <summary>The player's row built from the real profile, stored by the real service and read back, on either host.</summary>
public abstract class PlayerRowRoundTripTests : IDisposable
{
    protected readonly LiveRowFixture f;

    protected PlayerRowRoundTripTests(bool overServer) => f = new LiveRowFixture(overServer);

    protected QVUserInfo P => f.Profile;
    protected QVBackend B => f.Backend;

    public void Dispose() => f.Dispose();

    protected static JsonObject Map(object column) => Assert.IsType<JsonObject>(column)["M"]!.AsObject();

    protected static JsonArray List(object column) => Assert.IsType<JsonObject>(column)["L"]!.AsArray();

    protected static string[] Numbers(JsonNode? list) => list!["L"]!.AsArray().Select(n => n!["N"]!.GetValue<string>()).ToArray();

    // Every kind of value away from its default, in both copies.
    protected void FillProfile()
    {
        P.HaveGoldTemp = 9_007_199_254_740_993;
        P.HaveGemTemp = 4_321;
        P.HaveCouponTemp = 17;
        P.ExpTemp = 5_000_000_000;
        P.HaveApTemp = 33;
        P.ChapterRecord = 3;
        P.StageRecord = 7;
        P.ChapterRecent = 2;
        P.StageRecent = 5;
        P.QVBattleData.BossBattleAbleTemp = true;
        P.QVBattleData.BossBattleTicketTemp = 4;
        P.QVBattleData.BossBattleTicketPayTimeTemp = "2024-03-09 23:59:58";
        P.QVBattleStageUnitData.IsAbleTemp = true;
        P.QVBattleStageUnitData.MaxAbleTimesTemp = 2;
        P.QVBattleStageUnitData.SetChapterDataTemp([KeyValuePair.Create(QVBattleStageUnitData.Key(1, 4), new QVStageUnitPlayData { AbleTimes = 1, IsAbleSweep = true })]);
        P.QVShopData.NumOfGoldApPurchasesTemp = P.QVShopData.NumOfGoldApPurchasesTemp.Select(n => n + 3).ToArray();
        P.QVAccessTime.LastWeekTimeTemp = "2024-03-04 00:00:00";
        P.QVOptionData.EnableMusic = false;
        P.QVOptionData.EnableAutoEquip = true;
        P.QVTutorialData.DoneUnitEquip = true;
        P.QVEtcData.SpawnChapter = 2;
        var unit = P.UnitInvenTemp.Values.First();
        unit.Exp = 123_456_789_012;
        unit.Piece = 9;
        unit.Skills[0].Level = 3;
        var item = P.FancyInvenTemp.Values.First();
        item.Option1!.Value = 0.1f;
        P.FancySlotTemp[1] = item.Guid;
        P.ReplaceByTemp();
    }

    protected string[] AllColumns() => B.GetAllCustomerDataParam().Select(c => ((JsonObject)c.Value!).ToJsonString()).ToArray();

    [Fact]
    public void The_profile_goes_into_the_row_and_comes_back_the_same_after_a_restart()
    {
        FillProfile();
        var written = AllColumns();
        Assert.True(f.Load());

        // After a restart of both, a start on defaults reads the stored row over them.
        f.Restart();
        P.SetDefaultGameLocal();
        P.ReplaceByTemp();
        Assert.NotEqual(written, AllColumns());
        Assert.True(f.Load());

        Assert.Equal(written, AllColumns());
        Assert.Equal(9_007_199_254_740_993, P.HaveGold);
        Assert.Equal(0.1f, P.FancyInven.Values.First().Option1!.Value);
        // The worn item's bonus is in the bag as soon as the row is read.
        Assert.NotEqual(0f, Enumerable.Range(0, QVUserProperty.Count).Sum(i => P.Property[i]));
        // Both copies hold what was read.
        P.RestoreFromTemp();
        Assert.Equal(written, AllColumns());
    }
}
