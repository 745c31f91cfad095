/*
 * Checks how the profile's two copies move: edits go to the Temp members, ReplaceByTemp copies
 * them into the confirmed members, and RestoreFromTemp copies the confirmed values back over the
 * edits. The Probes table gives each group one edit and a text reading of each copy, and the
 * theories edit all the groups, commit or roll back just one, and compare the readings. The
 * remaining tests look at what group readings miss: edits inside records, slot moves, maps handed
 * in by a caller, key order and the single profile object.
 */
using Game.Tests.Fixtures;
using QV.Data;

namespace Game.Tests.Logic.Profile;

public sealed class ProfileCommitTests : IDisposable
{
    private readonly ProfileFixture f = new();
    private QVUserInfo P => f.Profile;

    /// <summary>
    /// The closing commit makes the two copies equal before each test. The roll-back theory depends
    /// on it, because it expects the working values read at the start to come back from the
    /// confirmed copy.
    /// </summary>
    public ProfileCommitTests()
    {
        P.QVBattleData.SetDefaultBattleData();
        P.QVBattleStageUnitData.SetDefaultBattleStageUnitData();
        P.QVShopData.SetDefaultShopData();
        P.QVAccessTime.SetDefaultAccessTime();
        P.ReplaceByTemp();
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Change edits working members only. Confirmed and Working must print the same fields in the
    /// same order, because the tests compare the two strings directly.
    /// </summary>
    private sealed record Probe(Action<QVUserInfo> Change, Func<QVUserInfo, string> Confirmed, Func<QVUserInfo, string> Working);

    // Per group: a change to its working copy and a reading of each copy.
    private static readonly Dictionary<QVUserInfoGroup, Probe> Probes = new()
    {
        [QVUserInfoGroup.UserData] = new(p =>
            {
                // Each number grows by a different amount, which helps to expose a value copied
                // into the wrong field. The team is set rather than raised, so applying the change
                // a second time leaves it at 2.
                p.HaveGemTemp += 1; p.HaveGoldTemp += 2; p.HaveCouponTemp += 3; p.ExpTemp += 4; p.HaveApTemp += 5; p.SelectedTeamTemp = 2;
            },
            p => $"{p.HaveGem} {p.HaveGold} {p.HaveCoupon} {p.Exp} {p.HaveAp} {p.SelectedTeam}",
            p => $"{p.HaveGemTemp} {p.HaveGoldTemp} {p.HaveCouponTemp} {p.ExpTemp} {p.HaveApTemp} {p.SelectedTeamTemp}"),
        [QVUserInfoGroup.UnitData] = new(p => p.PlaceUnitToInputTeamSlot(1, 0, p.CreateNewUnitToInven(1001, 0, 1, false)),
            p => $"{p.UnitInven.Count} {p.TeamData.Count}",
            p => $"{p.UnitInvenTemp.Count} {p.TeamDataTemp.Count}"),
        [QVUserInfoGroup.TalentData] = new(p =>
            {
                // The whole-profile test applies this change twice, so each call needs a talent
                // with its own Guid: Add throws on a key that is already there.
                var talent = QVData.Static.CreateTalentFromTable(3001)!;
                p.LearnedTalentTemp.Add(talent.Guid, talent);
                p.TalentSlotTemp[0] = talent.Guid;
            },
            p => $"{p.LearnedTalent.Count} {string.Join(",", p.TalentSlot)}",
            p => $"{p.LearnedTalentTemp.Count} {string.Join(",", p.TalentSlotTemp)}"),
        [QVUserInfoGroup.FancyData] = new(p =>
            {
                var item = new QVFancyInstance { Guid = Guid.NewGuid(), TableId = 2001 };
                p.FancyInvenTemp.Add(item.Guid, item);
                // Slot 0 is overwritten on a second call, so its Guid in the reading changes each
                // time even though the number of slots does not.
                p.FancySlotTemp[0] = item.Guid;
            },
            p => $"{p.FancyInven.Count} {string.Join(",", p.FancySlot)}",
            p => $"{p.FancyInvenTemp.Count} {string.Join(",", p.FancySlotTemp)}"),
        [QVUserInfoGroup.BattleData] = new(p =>
            {
                var b = p.QVBattleData;
                b.BossBattleAbleTemp = true; b.BossScoreTemp += 70; b.BossBattleTicketPayTimeTemp = "paid"; b.BossBattleTicketTemp += 1;
            },
            p => $"{p.QVBattleData.BossBattleAble} {p.QVBattleData.BossScore} {p.QVBattleData.BossBattleTicketPayTime} {p.QVBattleData.BossBattleTicket}",
            p => $"{p.QVBattleData.BossBattleAbleTemp} {p.QVBattleData.BossScoreTemp} {p.QVBattleData.BossBattleTicketPayTimeTemp} {p.QVBattleData.BossBattleTicketTemp}"),
        [QVUserInfoGroup.BattleStageUnitData] = new(p =>
            {
                var s = p.QVBattleStageUnitData;
                // The key is built from the count so that a repeated change does not collide: with
                // 3 records it adds 903, and with 4 it then adds 904.
                s.IsAbleTemp = true; s.MaxAbleTimesTemp -= 1; s.ChapterDataTemp.Add(900 + s.ChapterDataTemp.Count, new QVStageUnitPlayData());
            },
            p => $"{p.QVBattleStageUnitData.IsAble} {p.QVBattleStageUnitData.MaxAbleTimes} {string.Join(",", p.QVBattleStageUnitData.ChapterData.Keys)}",
            p => $"{p.QVBattleStageUnitData.IsAbleTemp} {p.QVBattleStageUnitData.MaxAbleTimesTemp} {string.Join(",", p.QVBattleStageUnitData.ChapterDataTemp.Keys)}"),
        [QVUserInfoGroup.ShopData] = new(p => { p.QVShopData.NumOfGoldApPurchasesTemp[1] -= 1; p.QVShopData.NumOfGemApPurchasesTemp[0] -= 2; },
            p => $"{string.Join(",", p.QVShopData.NumOfGoldApPurchases)} {string.Join(",", p.QVShopData.NumOfGemApPurchases)}",
            p => $"{string.Join(",", p.QVShopData.NumOfGoldApPurchasesTemp)} {string.Join(",", p.QVShopData.NumOfGemApPurchasesTemp)}"),
        [QVUserInfoGroup.AccessTime] = new(p =>
            {
                var a = p.QVAccessTime;
                // Five different markers, so a time copied into another time's field changes the
                // reading. They are only carried as text here and need not be real times.
                a.LastLoginTimeTemp = "1"; a.LastGetApTimeTemp = "2"; a.LastDayTimeTemp = "3"; a.LastWeekTimeTemp = "4"; a.LastMonthTimeTemp = "5";
            },
            p => $"{p.QVAccessTime.LastLoginTime} {p.QVAccessTime.LastGetApTime} {p.QVAccessTime.LastDayTime} {p.QVAccessTime.LastWeekTime} {p.QVAccessTime.LastMonthTime}",
            p => $"{p.QVAccessTime.LastLoginTimeTemp} {p.QVAccessTime.LastGetApTimeTemp} {p.QVAccessTime.LastDayTimeTemp} {p.QVAccessTime.LastWeekTimeTemp} {p.QVAccessTime.LastMonthTimeTemp}"),
    };

    /// <summary>
    /// The cases come from the enum itself, so a new group gets a run without a list to edit. Give
    /// it an entry in Probes as well, since the theories compare only the groups found there.
    /// </summary>
    public static TheoryData<QVUserInfoGroup> Groups() => new(Enum.GetValues<QVUserInfoGroup>());

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_commit_of_one_group_confirms_exactly_that_group(QVUserInfoGroup group)
    {
        var confirmedBefore = Probes.ToDictionary(p => p.Key, p => p.Value.Confirmed(P));
        // All groups are edited, not just the one under test, so a commit that reaches too far has
        // something to copy and fails the comparison below.
        foreach (var probe in Probes.Values) probe.Change(P);

        P.ReplaceByTemp(group);

        foreach (var (g, probe) in Probes)
        {
            if (g == group) Assert.Equal(probe.Working(P), probe.Confirmed(P));
            else Assert.Equal(confirmedBefore[g], probe.Confirmed(P));
        }
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void A_roll_back_of_one_group_restores_exactly_that_group(QVUserInfoGroup group)
    {
        var workingBefore = Probes.ToDictionary(p => p.Key, p => p.Value.Working(P));
        foreach (var probe in Probes.Values) probe.Change(P);

        P.RestoreFromTemp(group);

        foreach (var (g, probe) in Probes)
        {
            // The other groups must still show their edits. This also proves that each probe
            // really changes its reading, without which the equality above would mean little.
            if (g == group) Assert.Equal(workingBefore[g], probe.Working(P));
            else Assert.NotEqual(workingBefore[g], probe.Working(P));
        }
    }

    [Fact]
    public void The_whole_profile_commits_and_rolls_back_every_group_but_leaves_the_single_copy_sections()
    {
        // These four values are set directly and have no Temp partner in this test. They must
        // survive both the commit and the roll-back below.
        P.QVOptionData.EnableMusic = false;
        P.QVTutorialData.DoneUnitEmply = true;
        P.QVEtcData.SpawnStage = 4;
        P.QVBattleData.BossDamageSum = 12;
        foreach (var probe in Probes.Values) probe.Change(P);

        P.ReplaceByTemp();
        foreach (var probe in Probes.Values) Assert.Equal(probe.Working(P), probe.Confirmed(P));

        // The commit left the copies equal, so a second round of edits is needed to give the
        // roll-back something to undo.
        foreach (var probe in Probes.Values) probe.Change(P);
        P.RestoreFromTemp();
        foreach (var probe in Probes.Values) Assert.Equal(probe.Confirmed(P), probe.Working(P));

        Assert.Equal((false, true, 4, 12L), (P.QVOptionData.EnableMusic, P.QVTutorialData.DoneUnitEmply, P.QVEtcData.SpawnStage, P.QVBattleData.BossDamageSum));
    }

    [Fact]
    public void A_roll_back_undoes_which_records_exist_and_what_was_changed_inside_them()
    {
        var knight = P.CreateNewUnitToInven(1001, 10, 1, false);
        P.PlaceUnitToInputTeamSlot(0, 0, knight);
        P.ReplaceUnitDataByTemp();

        // From here on nothing is committed: a new record, edits inside the committed knight and a
        // new team place. One roll-back has to undo all three kinds.
        var mage = P.CreateNewUnitToInven(1002, 0, 1, false);
        P.UpgradeUnit(knight);
        P.UpgradeUnitSkill(knight, 101);
        P.AddUnitPieceToInven(1001, 5, true);
        P.PlaceUnitToInputTeamSlot(0, 1, mage);
        P.RestoreUnitDataFromTemp();

        Assert.False(P.UnitInvenTemp.ContainsKey(mage));
        var unit = P.UnitInvenTemp[knight];
        // The restored unit has to be an object of its own. If both maps held the same one, the
        // next edit of the working unit would also change the confirmed unit.
        Assert.NotSame(P.UnitInven[knight], unit);
        Assert.Equal((1, 10, false, 1), (unit.Grade, unit.Piece, unit.IsNew, unit.Skills[0].Level));
        Assert.Equal((1, 10, false, 1), (P.UnitInven[knight].Grade, P.UnitInven[knight].Piece, P.UnitInven[knight].IsNew, P.UnitInven[knight].Skills[0].Level));
        // The team records are copies too: the unit placed after the commit is in neither copy.
        Assert.Equal([knight, Guid.Empty], P.TeamDataTemp[0].Slots[..2]);
        Assert.Equal([knight, Guid.Empty], P.TeamData[0].Slots[..2]);
    }

    [Fact]
    public void A_roll_back_puts_an_item_back_into_the_slot_it_was_moved_from()
    {
        var item = new QVFancyInstance { Guid = Guid.NewGuid(), TableId = 2001 };
        P.FancyInvenTemp.Add(item.Guid, item);
        P.FancySlotTemp[0] = item.Guid;
        P.ReplaceFancyDataByTemp();

        P.FancySlotTemp.Remove(0);
        P.FancySlotTemp[1] = item.Guid;
        P.RestoreFancyDataFromTemp();

        // Comparing the whole map catches both mistakes: slot 0 not refilled, or the item left
        // behind in slot 1 as well.
        Assert.Equal([new KeyValuePair<int, Guid>(0, item.Guid)], P.FancySlotTemp);
    }

    [Fact]
    public void Working_maps_set_from_outside_are_copies()
    {
        var slots = new Dictionary<int, Guid> { [0] = Guid.NewGuid() };
        P.SetFancySlotDictionary(slots);
        P.SetTalentSlotDictionary(slots);
        P.SetUnitTeamDictionary(new Dictionary<int, QVTeamData> { [0] = new() });
        // The caller's map grows to two entries after it was handed over. A setter that kept the
        // reference would show two slots instead of one.
        slots[1] = Guid.NewGuid();
        Assert.Single(P.FancySlotTemp);
        Assert.Single(P.TalentSlotTemp);
    }

    [Fact]
    public void Maps_keep_insertion_order_after_a_removal_so_first_match_searches_stay_stable()
    {
        var first = P.CreateNewUnitToInven(1001, 0, 1, false);
        P.CreateNewUnitToInven(1002, 0, 1, false);
        var second = P.CreateNewUnitToInven(1001, 0, 1, false);
        // The order was 1001, 1002, 1001. Without the first and with a new 1001 at the end it is
        // 1002, second, third, so the first match for 1001 is the second unit, at index 1.
        P.UnitInvenTemp.Remove(first);
        var third = P.CreateNewUnitToInven(1001, 0, 1, false);

        // A plain hash map reuses the freed entry, putting the newest unit first.
        Assert.Equal(second, P.GetUnitInstanceUseTableId(1001)!.Guid);
        Assert.Equal(1, P.GetUnitIndexFromInvenDictionary(1001));
        Assert.Equal(third, P.UnitInvenTemp.Keys.Last());
        P.ReplaceUnitDataByTemp();
        // Comparing the key sequences checks their order too: a commit must hand the insertion
        // order on to the confirmed map.
        Assert.Equal(P.UnitInvenTemp.Keys, P.UnitInven.Keys);
    }

    [Fact]
    public void The_profile_is_one_object_found_again_by_its_accessor()
    {
        Assert.Same(P, QVUserInfo.Static);
        Assert.Single(f.Host.Scenes.AllRoots(), r => r.Name == "QVUserInfo");
    }
}
