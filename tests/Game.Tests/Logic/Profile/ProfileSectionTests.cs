/*
 * Tests the rules of single profile sections: play counts per day and per unit stage, shop counts,
 * and the defaults of the battle, time, option, tutorial and etc sections. The fixture adjusts the
 * stage table and the configured counts before the profile is used, so the expected numbers follow
 * from that setup. Most stage tests begin with the section defaults, then play, reset, commit or
 * roll back, and compare the working count with the confirmed one. PlayCountLabel receives the
 * display text, which shows when the section reports a new count.
 */
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Profile;

public sealed class ProfileSectionTests : IDisposable
{
    private readonly ProfileFixture f = new(host =>
    {
        // Unit stages 1-1, 1-2 and 2-1 to 2-4, five plays a day and three per stage.
        ProfileFixture.ConfigRow("deafult_stage_unit", 5, 3, 0, 0, 0, 0, 0, 0, 0, 205)(host);
        var lines = ProfileFixture.FixtureLines("StageUnit");
        var row201 = lines.Single(l => l.StartsWith("201,", StringComparison.Ordinal));
        // The copies keep the rest of row 201 and change only its three-character key, so "201,x"
        // also yields "202,x". They go directly behind it because the stage records are expected
        // in table order.
        lines.InsertRange(lines.IndexOf(row201) + 1, new[] { "202", "203", "204" }.Select(key => key + row201[3..]));
        host.Table("Table/StageUnit", lines.ToArray());
    });

    private QVBattleStageUnitData Stages => f.Profile.QVBattleStageUnitData;

    public void Dispose() => f.Dispose();

    [Fact]
    public void New_profile_defaults_over_a_used_profile_give_every_unit_stage_its_full_plays()
    {
        Stages.SetDefaultBattleStageUnitData();
        Stages.ChapterDataTemp[101].AbleTimes = 0;
        // A whole record is swapped as well as one count edited, so the defaults must replace used
        // records and not merely add missing ones.
        Stages.ChapterDataTemp[202] = new QVStageUnitPlayData { AbleTimes = 1, IsAbleSweep = true };

        Stages.SetDefaultBattleStageUnitData();

        Assert.All(Stages.ChapterDataTemp.Values, s => Assert.Equal((3, false), (s.AbleTimes, s.IsAbleSweep)));
        Assert.All(Stages.ChapterData.Values, s => Assert.Equal(3, s.AbleTimes));
    }

    [Fact]
    public void A_counted_unit_stage_play_follows_the_days_and_the_stages_counts()
    {
        var labels = new List<string>();
        // Collects each text the section sends to its label, which lets the test see when the
        // display is updated as well as what it says.
        Stages.PlayCountLabel = labels.Add;
        Stages.SetDefaultBattleStageUnitData();

        Assert.Equal((5, 5), (Stages.MaxAbleTimes, Stages.MaxAbleTimesTemp));
        Assert.Equal([101, 102, 201, 202, 203, 204], Stages.ChapterDataTemp.Keys); // not the boss chapter
        Assert.All(Stages.ChapterDataTemp.Values, s => Assert.Equal((3, false), (s.AbleTimes, s.IsAbleSweep)));
        Assert.Equal(Stages.ChapterDataTemp.Keys, Stages.ChapterData.Keys);

        Stages.Chapter = 2;
        Stages.Stage = 4;
        // Chapter 2 and stage 4 select record 204. One play lowers the day from 5 to 4 and the
        // stage from 3 to 2, and marks the stage as open for sweeping.
        Stages.SubtractedPlayTime();

        Assert.Equal(4, Stages.MaxAbleTimesTemp);
        Assert.Equal((2, true), (Stages.GetStageAbleCount(2, 4), Stages.IsStageAbleSweep(2, 4)));
        Assert.Equal(5, Stages.MaxAbleTimes);
        // A play alone does not touch the label; the text appears once the commit makes the new
        // count the confirmed one.
        Assert.Empty(labels);

        Stages.ReplaceByTemp();
        Assert.Equal(4, Stages.MaxAbleTimes);
        Assert.Equal(["4 / 5"], labels);
    }

    [Fact]
    public void Stages_without_a_record_cannot_be_played_and_a_spent_day_closes_them_all()
    {
        Stages.SetDefaultBattleStageUnitData();
        // -1 means that there is no record, as distinct from 0 for a stage whose plays are used
        // up.
        Assert.Equal(-1, Stages.GetStageAbleCount(7, 7));
        Assert.False(Stages.IsAbleStage(7, 7));
        Assert.False(Stages.IsStageAbleSweep(7, 7));
        Assert.True(Stages.IsAbleStage(1, 2));

        // Stage 1-2 still has its own three plays, so the refusal can only come from the spent day
        // count.
        Stages.MaxAbleTimesTemp = 0;
        Assert.False(Stages.IsAbleStage(1, 2));

        // A play of a stage without a record only counts against the day.
        Stages.MaxAbleTimesTemp = 3;
        Stages.Chapter = 9;
        Stages.Stage = 9;
        Stages.SubtractedPlayTime();
        Assert.Equal(2, Stages.MaxAbleTimesTemp);
        // Key 909 is what chapter 9, stage 9 would give. The play must not create that record.
        Assert.DoesNotContain(909, Stages.ChapterDataTemp.Keys);
    }

    /// <summary>
    /// The configured count is 5, so the working count ends as the larger of the two: 7 stays 7,
    /// and 2 becomes 5.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 5)] // a higher day count stays, in the working copy only
    [InlineData(2, 5, 5)] // a lower one comes back to the configured count in both copies
    public void The_days_plays_come_back_without_taking_any_away(int before, int working, int confirmed)
    {
        Stages.SetDefaultBattleStageUnitData();
        Stages.MaxAbleTimesTemp = before;
        Stages.ChapterDataTemp[101].AbleTimes = 0;
        Stages.ChapterDataTemp[101].IsAbleSweep = true;

        Stages.ResetPlayTimes();

        Assert.Equal((working, confirmed), (Stages.MaxAbleTimesTemp, Stages.MaxAbleTimes));
        // The stage's plays return to 3, but the sweep flag stays, since it records something
        // already earned and not a daily count.
        Assert.Equal((3, true), (Stages.ChapterDataTemp[101].AbleTimes, Stages.ChapterDataTemp[101].IsAbleSweep));
    }

    [Fact]
    public void Building_the_stage_records_again_keeps_the_records_there()
    {
        Stages.SetDefaultBattleStageUnitDicData();
        var record = Stages.ChapterDataTemp[102];
        record.AbleTimes = 1;
        Stages.SetDefaultBattleStageUnitDicData();
        // The same object must still be there, with its one remaining play. This is the opposite
        // of SetDefaultBattleStageUnitData, which gives the stages fresh counts.
        Assert.Same(record, Stages.ChapterDataTemp[102]);
        Assert.Equal(1, Stages.GetStageAbleCount(1, 2));
    }

    [Fact]
    public void A_roll_back_restores_the_day_count_and_the_stage_record()
    {
        var labels = new List<string>();
        Stages.SetDefaultBattleStageUnitData();
        Stages.PlayCountLabel = labels.Add;
        Stages.Chapter = 1;
        Stages.Stage = 1;
        Stages.SubtractedPlayTime();

        Stages.RestoreFromTemp();

        Assert.Equal(5, Stages.MaxAbleTimesTemp);
        Assert.Equal((3, false), (Stages.GetStageAbleCount(1, 1), Stages.IsStageAbleSweep(1, 1)));
        // The single entry comes from the roll-back, as the play before it sends no text.
        Assert.Equal(["5 / 5"], labels);
    }

    [Fact]
    public void Shop_counts_are_copied_by_value_between_the_copies()
    {
        var shop = f.Profile.QVShopData;
        shop.SetDefaultShopData();
        Assert.Equal([1, 3], shop.NumOfGoldApPurchasesTemp);
        Assert.Equal([2, 2, 1], shop.NumOfGemApPurchasesTemp);
        Assert.NotSame(shop.NumOfGoldApPurchases, shop.NumOfGoldApPurchasesTemp);

        shop.NumOfGoldApPurchasesTemp[1] = 2;
        shop.RestoreFromTemp();
        Assert.Equal([1, 3], shop.NumOfGoldApPurchasesTemp);

        shop.NumOfGemApPurchasesTemp[0] = 1;
        shop.ReplaceByTemp();
        // Edited after the commit on purpose: if the commit had handed over the array itself, the
        // confirmed counts would now read 0, 2, 1.
        shop.NumOfGemApPurchasesTemp[0] = 0;
        Assert.Equal([1, 2, 1], shop.NumOfGemApPurchases);
    }

    [Fact]
    public void Section_defaults_come_from_the_configuration_and_one_reading_of_the_server_time()
    {
        var p = f.Profile;
        var now = new DateTime(2024, 5, 6, 7, 8, 9);
        // A fixed server time makes the expected text predictable, and the time fields below can
        // be compared with it exactly.
        p.ServerTimeSource = () => now;
        var text = QVTimeText.Write(now);

        // The fields that are spoiled first, here and below, prove that the defaults really write
        // them: 0 tickets must become 3, and the two flags set to true must become false.
        p.QVBattleData.BossBattleTicketTemp = 0;
        p.QVBattleData.SetDefaultBattleData();
        p.QVAccessTime.SetDefaultAccessTime();
        p.QVEtcData.SetDefaultEtc();
        p.QVOptionData.EnableAutoEquip = true;
        p.QVOptionData.SetDefaultOption();
        p.QVTutorialData.DoneUseTag = true;
        p.QVTutorialData.SetDefaultTutorial();

        var boss = p.QVBattleData;
        Assert.Equal((false, 3, 3, text, text), (boss.BossBattleAble, boss.BossBattleTicket, boss.BossBattleTicketTemp, boss.BossBattleTicketPayTime, boss.BossBattleTicketPayTimeTemp));
        var a = p.QVAccessTime;
        Assert.All(new[] { a.LastLoginTime, a.LastGetApTime, a.LastDayTime, a.LastWeekTime, a.LastMonthTime,
            a.LastLoginTimeTemp, a.LastGetApTimeTemp, a.LastDayTimeTemp, a.LastWeekTimeTemp, a.LastMonthTimeTemp }, t => Assert.Equal(text, t));
        // The written text must also be readable again as the same moment, not just equal in each
        // field.
        Assert.True(QVTimeText.TryRead(text, out var back) && back == now);
        Assert.Equal((2, 1, 1), (p.QVEtcData.BuyEventGemIndex, p.QVEtcData.SpawnChapter, p.QVEtcData.SpawnStage));
        Assert.Equal((true, true, true, false), (p.QVOptionData.EnableSoundFx, p.QVOptionData.EnableMusic, p.QVOptionData.EnableQuality, p.QVOptionData.EnableAutoEquip));
        Assert.False(p.QVTutorialData.DoneUseTag);
    }
}
