/*
 * Exercises the player profile's unit inventory and teams: gathering pieces, employing and
 * upgrading, raising skills, filling team slots, sorting, and sharing out experience. The tests
 * work on the profile of a fixture whose tables are altered before use, and xUnit builds a new
 * instance of the class for each test, so changes made by one test go through a new fixture. Units
 * are addressed by guid once created and by table id before that. Team checks mostly follow the
 * selected team, which SelectedTeamTemp picks by number, while placing a unit names its team
 * outright.
 */
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.Data;
using QV.UI.Collection;

namespace Game.Tests.Logic.Profile;

public sealed class UnitAndTeamTests : IDisposable
{
    /// <summary>
    /// The callback shapes the tables the profile will read. Row 1006 is a copy of 1001 with two
    /// columns changed, so it keeps the knight's type and both turn up when the sort test asks for
    /// UNIT.
    /// </summary>
    private readonly ProfileFixture f = new(host =>
    {
        // Unit levels up to 4 gain sweep experience, capped at level 4's 300.
        ProfileFixture.ConfigRow("default_exp", 0, 50, 0, 4, 0, 0, 0, 0, 0, 0)(host);
        // A second UNIT, stronger than the knight.
        var lines = ProfileFixture.FixtureLines("Unit");
        // Single throws if row 1001 is missing or doubled, so a changed fixture table stops the
        // tests here instead of skewing the sort.
        var strong = lines.Single(l => l.StartsWith("1001,", StringComparison.Ordinal)).Split(',');
        strong[0] = "1006";
        strong[15] = "900";
        lines.Add(string.Join(",", strong));
        host.Table("Table/Unit", lines.ToArray());
    });

    private QVUserInfo P => f.Profile;

    public void Dispose() => f.Dispose();

    [Fact]
    public void Pieces_gather_until_the_unit_can_be_employed_and_then_graded_up()
    {
        // Ten pieces are the threshold for unit 1002: with 9 IsAbleEmplyUnit is false, and the one
        // added below tips it. Until employed, the unit sits in the same dictionary at grade 0,
        // which is why the "not have" check sees its new tag and the ordinary one doesn't.
        var unit = P.AddUnitPieceToInven(1002, 9, true)!;
        Assert.Equal((0, 9, true), (unit.Grade, unit.Piece, unit.IsNew));
        Assert.False(P.IsAbleEmplyUnit());
        Assert.True(P.IsThereNewUnitInNotHaveInven());
        Assert.False(P.IsThereNewUnitInven());

        // Pieces for a unit already held go to it, and the new tag follows the argument.
        Assert.Same(unit, P.AddUnitPieceToInven(1002, 1, false));
        Assert.Equal((10, false), (unit.Piece, unit.IsNew));
        Assert.True(P.IsAbleEmplyUnit());
        Assert.Single(P.UnitInvenTemp);

        // Employing lifts grade 0 to 1 and sets the new tag again, although the last piece had
        // cleared it. The two upgrades below add one grade each, giving 3.
        Assert.Same(unit, P.EmployUnit(unit.Guid));
        Assert.Equal((1, 10, true), (unit.Grade, unit.Piece, unit.IsNew)); // the caller pays the pieces
        Assert.False(P.IsAbleEmplyUnit());
        Assert.Equal([unit], P.GetInvenUnitList());
        Assert.Same(unit, P.UpgradeUnit(unit.Guid));
        Assert.Same(unit, P.UpgradeUnit(unit.Guid));
        Assert.Equal(3, P.GetUnitGrade(unit.Guid));

        // The second argument is the piece count and the third the grade. A unit with 0 pieces is
        // still employed, so EmployUnit does not enforce the price; a caller has to ask
        // IsAbleEmplyUnit first.
        var broke = P.GetInstanceUseCreateNewUnitFromInven(1003, 0, 0, false)!;
        Assert.Equal(1, P.EmployUnit(broke.Guid)!.Grade);

        // Unknown guids and the unknown table id 4242 answer null or Guid.Empty rather than
        // throwing, and the final count of 2 shows that no record was left behind.
        Assert.Null(P.UpgradeUnit(Guid.NewGuid()));
        Assert.Null(P.EmployUnit(Guid.NewGuid()));
        Assert.Null(P.AddUnitPieceToInven(4242, 5, true));
        Assert.Equal(Guid.Empty, P.CreateNewUnitToInven(4242, 1, 1, true));
        Assert.Equal(2, P.UnitInvenTemp.Count);
    }

    [Fact]
    public void A_record_handed_in_by_guid_is_added_once_and_then_only_gains_pieces()
    {
        var drawn = f.Data.CreateNewUnitInstanceByTableId(1001, 0, 1)!;
        P.AddUnitPieceToInvenByGuid(drawn, 4);
        // The copy is a different object with the same guid, so it must be matched by guid and
        // only its pieces count: 0 + 4 + 6 = 10. The first record stays the stored one.
        P.AddUnitPieceToInvenByGuid(drawn.MackCopy() as QVUnitInstance ?? throw new InvalidOperationException(), 6);
        Assert.Same(drawn, Assert.Single(P.UnitInvenTemp.Values));
        Assert.Equal(10, drawn.Piece);
    }

    [Fact]
    public void Lookups_of_units_not_owned_answer_their_neutral_values()
    {
        // The neutral level is 1, not 0, while the neutral grade is -1, because 0 is a real grade:
        // owned but not yet employed.
        Assert.Equal((1, 0, -1, false), (P.GetUnitLevelByTableIdInInven(1001), P.GetUnitPieceInInven(1001), P.GetUnitGrade(Guid.NewGuid()), P.IsThereUnitInInven(1001)));
        Assert.Null(P.GetUnitDataFromGuid(Guid.NewGuid()));
        Assert.Equal(-1, P.GetUnitIndexFromInvenDictionary(1001));

        var unit = P.GetInstanceUseCreateNewUnitFromInven(1001, 3, 1, false)!;
        // Level is not set directly; it is worked out from experience, and 150 falls in level 3.
        unit.Exp = 150;
        Assert.Equal((3, 3), (P.GetUnitLevelByTableIdInInven(1001), P.GetUnitPieceInInven(1001)));
        Assert.Equal(1001, P.GetUnitDataFromGuid(unit.Guid)!.TableId);
    }

    [Theory]
    [InlineData(2, 150L, true)]   // level-3 unit, skill at 2
    [InlineData(3, 150L, false)]  // level-3 unit, skill at 3
    [InlineData(30, 9999L, false)] // the configured maximum
    public void A_skill_rises_while_below_the_units_level_and_the_maximum(int skillLevel, long exp, bool able)
    {
        var unit = P.GetInstanceUseCreateNewUnitFromInven(1001, 0, 1, false)!;
        unit.Exp = exp;
        // Skills[1] is the skill with id 102: the calls below name it by id, and the assertion
        // reads it back by index.
        unit.Skills[1].Level = skillLevel;
        Assert.Equal(able, P.IsAbleUpgradeUnitSkill(unit.Guid, 102));
        // The upgrade succeeds even in the cases where the check above said no, for example 30
        // becoming 31 at the maximum. The limit lives only in IsAbleUpgradeUnitSkill, so callers
        // must ask it before upgrading.
        Assert.True(P.UpgradeUnitSkill(unit.Guid, 102));
        Assert.Equal(skillLevel + 1, unit.Skills[1].Level);

        Assert.False(P.IsAbleUpgradeUnitSkill(unit.Guid, 555));
        Assert.False(P.UpgradeUnitSkill(unit.Guid, 555));
        Assert.False(P.UpgradeUnitSkill(Guid.NewGuid(), 102));
    }

    [Fact]
    public void A_full_team_takes_a_new_unit_only_in_place_of_one_and_refuses_slots_and_teams_it_lacks()
    {
        // The forcing variant makes a new unit for each id, repeats included, so three distinct
        // ids give five units. SetAndCreateNewUnitsToTeam reuses owned ones instead.
        P.SetAndForceCreateNewUnitsToTeam(0, [1001, 1002, 1003, 1001, 1002]);
        Assert.Equal(5, P.UnitInvenTemp.Count);
        Assert.True(P.IsFullSlotAtSelectedTeam());
        Assert.Equal(-1, P.FindEmptySlotFromSelectedTeam());
        Assert.All(P.GetUnitArrayBySelectedTeam(), u => Assert.Equal(1, u!.Grade));

        var newcomer = P.CreateNewUnitToInven(1003, 0, 1, false);
        var displaced = P.TeamDataTemp[0].Slots[2];
        // Placing returns the guid that held the slot before, or Guid.Empty if the slot was free.
        Assert.Equal(displaced, P.PlaceUnitToInputTeamSlot(0, 2, newcomer));
        Assert.Equal(2, P.GetSlotNumFromSelectedTeam(newcomer));
        Assert.Equal(-1, P.GetSlotNumFromSelectedTeam(displaced));
        Assert.NotNull(P.GetUnitInstanceFromInven(displaced)); // still owned, in no slot

        var slotError = Assert.Throws<ArgumentOutOfRangeException>(() => P.PlaceUnitToInputTeamSlot(0, 5, newcomer));
        Assert.Contains("slots 0 to 4", slotError.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => P.PlaceUnitToInputTeamSlot(0, -1, newcomer));
        var teamError = Assert.Throws<ArgumentOutOfRangeException>(() => P.PlaceUnitToInputTeamSlot(3, 0, newcomer));
        Assert.Contains("3 teams", teamError.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => P.SwapUnitSlotInUnitSlotDic(0, 7));
        // The refused call for team 3 must not leave an entry behind; only team 0 exists.
        Assert.Equal([0], P.TeamDataTemp.Keys);

        // Removing and reading outside the team changes nothing and does not fail.
        P.RemoveSlotFromSelectedTeam(9);
        // With a team number out of range, reading the units gives nulls but searching for an
        // empty slot throws. Code that changes the selection has to allow for both.
        P.SelectedTeamTemp = 8;
        Assert.All(P.GetUnitArrayBySelectedTeam(), Assert.Null);
        Assert.Throws<ArgumentOutOfRangeException>(() => P.FindEmptySlotFromSelectedTeam());
        P.SelectedTeamTemp = 0;
        Assert.True(P.IsFullSlotAtSelectedTeam());
    }

    [Fact]
    public void Team_slots_are_moved_emptied_and_found()
    {
        var a = P.CreateNewUnitToInven(1001, 0, 1, false);
        var b = P.CreateNewUnitToInven(1002, 0, 1, false);
        Assert.False(P.IsReadyTeam());
        // The unit goes to team 1 while team 0 is selected, which separates IsReadyTeam, satisfied
        // by another team, from IsReadySelectedTeam.
        Assert.Equal(Guid.Empty, P.PlaceUnitToInputTeamSlot(1, 4, a));
        Assert.True(P.IsReadyTeam());
        Assert.False(P.IsReadySelectedTeam());
        // The index is the team and the value the slot, with -1 where the unit is absent, also for
        // teams that have no entry yet.
        Assert.Equal([-1, 4, -1], P.FindTeamSlotDataArrayByGuid(a));

        Assert.False(P.IsFullSlotAtSelectedTeam()); // makes the missing team 0
        Assert.Equal(0, P.FindEmptySlotFromSelectedTeam());
        P.PlaceUnitToInputTeamSlot(0, 0, a);
        P.PlaceUnitToInputTeamSlot(0, 1, b);
        P.SwapUnitSlotInUnitSlotDic(0, 1);
        Assert.Equal([b, a], P.GetUnitArrayBySelectedTeam().Take(2).Select(u => u!.Guid));
        Assert.True(P.IsTeamUnit(0, a));
        // The guid overload reports whether it removed anything, so the repeat is false. The swap
        // had moved b to slot 0, and the int overload below clears that slot by number, leaving
        // the team empty.
        Assert.True(P.RemoveSlotFromSelectedTeam(a));
        Assert.False(P.RemoveSlotFromSelectedTeam(a));
        Assert.False(P.IsTeamUnit(0, a));
        P.RemoveSlotFromSelectedTeam(0);
        Assert.False(P.IsReadySelectedTeam());
    }

    [Fact]
    public void With_three_used_slots_the_checks_read_the_slots_they_say()
    {
        using var three = new ProfileFixture(ProfileFixture.ConfigRow("default_team_config", 0, 3, 3, 0, 0, 0, 0, 0, 0, 0));
        var p = three.Profile;
        var units = Enumerable.Range(0, 5).Select(_ => p.CreateNewUnitToInven(1001, 0, 1, false)).ToArray();
        // Slots 3 and 4 exist but lie beyond the three in use, so these two units are stored
        // without counting as members.
        p.PlaceUnitToInputTeamSlot(0, 3, units[3]);
        p.PlaceUnitToInputTeamSlot(0, 4, units[4]);

        // Readiness looks at all five slots and is true here, whereas fullness, the unit array,
        // the slot lookup and IsTeamUnit stop at the third.
        Assert.True(p.IsReadySelectedTeam());
        Assert.False(p.IsFullSlotAtSelectedTeam());
        Assert.Equal(3, p.GetUnitArrayBySelectedTeam().Length);
        Assert.Equal(-1, p.GetSlotNumFromSelectedTeam(units[4]));
        Assert.False(p.IsTeamUnit(0, units[4]));

        for (var i = 0; i < 3; i++) p.PlaceUnitToInputTeamSlot(0, i, units[i]);
        p.RemoveSlotFromSelectedTeam(4);
        Assert.True(p.IsFullSlotAtSelectedTeam());
        // The search for a free slot also covers all five. Slot 3 is still taken, so it answers 4
        // although the team already counts as full; -1 therefore can't be used as a test for
        // fullness in this setup.
        Assert.Equal(4, p.FindEmptySlotFromSelectedTeam());
    }

    [Fact]
    public void A_team_is_set_from_table_ids_reusing_owned_units_and_skipping_what_does_not_fit()
    {
        var owned = P.CreateNewUnitToInven(1002, 0, 0, false);
        // The position in the list is the slot. 1001 is made for slot 0, 1002 finds the owned unit
        // for slot 1, 4242 and 0 leave slots 2 and 3 empty, and 1003 is made for slot 4.
        P.SetAndCreateNewUnitsToTeam(0, [1001, 1002, 4242, 0, 1003, 1001, 1001]);

        var slots = P.TeamDataTemp[0].Slots;
        Assert.Equal(owned, slots[1]);
        Assert.Equal((Guid.Empty, Guid.Empty), (slots[2], slots[3]));
        var made = P.GetUnitInstanceFromInven(slots[0])!;
        Assert.Equal((1001, 1, 10, false), (made.TableId, made.Grade, made.Piece, made.IsNew));
        Assert.Equal(1003, P.GetUnitInstanceFromInven(slots[4])!.TableId);
        Assert.Equal(3, P.UnitInvenTemp.Count); // the ids past slot 4 made nothing
    }

    [Fact]
    public void Units_sort_strongest_first_and_equal_powers_keep_the_inventory_order()
    {
        var first = P.CreateNewUnitToInven(1001, 0, 1, false);
        var strong = P.CreateNewUnitToInven(1006, 0, 1, false);
        // Forty equal units are enough to expose an unstable sort: List.Sort switches away from
        // insertion sort above 16 elements and may then reorder equals.
        var knights = Enumerable.Range(0, 40).Select(_ => P.CreateNewUnitToInven(1001, 0, 1, false)).ToList();
        P.CreateNewUnitToInven(1002, 0, 1, false); // another type
        // In a plain Dictionary the next unit added would take the removed one's place and be
        // listed first. The late knight is expected last, so inventory order has to mean order of
        // adding.
        P.UnitInvenTemp.Remove(first);
        knights.Add(P.CreateNewUnitToInven(1001, 0, 1, false));

        var sorted = P.GetSortedUnitFromPower(QVUnitType.UNIT).Select(u => u.Guid).ToList();
        Assert.Equal([strong, .. knights], sorted);
        Assert.Equal(sorted, P.GetSortedUnitFromPower(QVUnitType.UNIT).Select(u => u.Guid));
    }

    [Fact]
    public void A_sweep_gives_experience_to_the_selected_teams_units_below_the_level_limit()
    {
        var young = P.GetInstanceUseCreateNewUnitFromInven(1001, 0, 1, false)!;
        var capped = P.GetInstanceUseCreateNewUnitFromInven(1002, 0, 1, false)!;
        var veteran = P.GetInstanceUseCreateNewUnitFromInven(1003, 0, 1, false)!;
        (young.Exp, capped.Exp, veteran.Exp) = (5, 100, 300);
        P.PlaceUnitToInputTeamSlot(0, 0, young.Guid);
        P.PlaceUnitToInputTeamSlot(0, 2, capped.Guid);
        P.PlaceUnitToInputTeamSlot(0, 3, veteran.Guid);
        // A slot may hold a guid that is not in the inventory; the sweep passes over it and writes
        // no result for it.
        P.PlaceUnitToInputTeamSlot(0, 4, Guid.NewGuid()); // not owned

        P.ApplySweepExpToUnit(250);

        // 5 + 250 = 255 is under the cap, and 100 + 250 = 350 is cut to 300. The veteran gains
        // nothing but still gets a result with equal figures.
        Assert.Equal([(1001, 5L, 255L), (1002, 100L, 300L), (1003, 300L, 300L)], P.SweepResults.Select(r => (r.TableId, r.ExpBefore, r.Exp)));
        Assert.Equal((255, 300, 300), (young.Exp, capped.Exp, veteran.Exp));

        // Team 1 holds no units, and the earlier results must be cleared rather than shown again.
        P.SelectedTeamTemp = 1;
        P.ApplySweepExpToUnit(250);
        Assert.Empty(P.SweepResults);
    }

    [Fact]
    public void A_won_battle_writes_the_fighting_units_experience_back_to_the_owned_units()
    {
        var unit = P.GetInstanceUseCreateNewUnitFromInven(1001, 0, 1, false)!;
        // The guid that is not owned is skipped; it neither fails nor creates a unit.
        P.ApplyClearExpToUnit([(unit.Guid, 140L), (Guid.NewGuid(), 999L)]);
        Assert.Equal(140, unit.Exp);
        Assert.Single(P.UnitInvenTemp);
    }

    [Fact]
    public void The_collection_lists_every_player_unit_without_changing_the_profile()
    {
        var owned = P.GetInstanceUseCreateNewUnitFromInven(1002, 4, 0, true)!;
        var list = P.GetNotHaveUnitList();
        Assert.Equal([1001, 1002, 1003, 1006], list.Select(u => u.TableId));
        // An owned unit appears as the very record from the inventory, in table id order. The
        // other three entries are made for the list only, as the inventory count of 1 confirms.
        Assert.Same(owned, list[1]);
        Assert.All(list, u => Assert.Equal(0, u.Grade));
        Assert.Single(P.UnitInvenTemp);
        Assert.True(P.IsThereNewDicUnitInven());

        // The kind decides which inventory is searched, so STORE leaves this unit's tag alone even
        // though the guid matches.
        P.SetIsNewTagInInven(QVUIInven.QVInvenKind.STORE, owned.Guid);
        Assert.True(owned.IsNew);
        P.SetIsNewTagInInven(QVUIInven.QVInvenKind.UNIT, owned.Guid);
        Assert.False(owned.IsNew);
        Assert.False(P.IsThereNewUnitStore());
    }
}
