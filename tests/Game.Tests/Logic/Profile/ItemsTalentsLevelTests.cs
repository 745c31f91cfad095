/*
 * Exercises the profile's rules for items, talents, mana, potions, clear table names and level-ups
 * against the small tables of the fixture. Items and talents are created into the working maps
 * (FancyInvenTemp and the learned talents) under a Guid, and slots refer to them by that Guid, so
 * owning and equipping are separate steps. Bonuses from equipped items are summed into the
 * profile's property bag, while battle mana is worked out from the experience held. A test makes
 * its own fixture, so nothing carries over between cases.
 */
using Game.Tests.Fixtures;
using QV.Data;

namespace QV.Tests.Logic.Profile;

public class ItemsTalentsLevelTests
{
    /// <summary>
    /// Creates an item of grade 0 and puts it in the working inventory only. The caller must still
    /// write its Guid into FancySlotTemp for it to count as equipped.
    /// </summary>
    private static QVFancyInstance Item(QVUserInfo p, int tableId, float value)
    {
        var item = p.CreateFancyInstanceFromLocal(tableId, 0, value);
        p.FancyInvenTemp[item.Guid] = item;
        return item;
    }

    // The scripted service answers every draw with an empty success: nothing was drawn.
    [Theory]
    [InlineData("one")]
    [InlineData("batch")]
    [InlineData("new profile")]
    public void Server_draws_that_come_back_empty_add_no_item_and_say_so(string road)
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        // With useServer true the draws go through the scripted service. Its empty answer must end
        // in null or an untouched inventory, not in an item made locally instead.
        p.Backend = f.AttachBackend(useServer: true);
        switch (road)
        {
            case "one": Assert.Null(p.CreateNewRandomFancyToFancyInvenServer(-1, -1)); break;
            case "batch": Assert.Null(p.CreateNewFancysToFancyInvenServer([2001, 2002])); break;
            default: p.SetDefaultGameServer(); break;
        }
        Assert.Empty(p.FancyInvenTemp);
    }

    [Fact]
    public void Equipped_item_bonuses_sum_into_the_bag_and_summing_again_does_not_double()
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        var a = Item(p, 2001, 10);
        var b = Item(p, 2001, 5);
        Item(p, 2001, 100); // owned, not equipped
        p.FancySlotTemp[0] = a.Guid;
        p.FancySlotTemp[1] = b.Guid;
        // Two calls still give 10 + 5 = 15, so the sum starts from an emptied bag each time.
        // ApplyItemToProperty below does not empty it: it adds a's 10 again, giving 25.
        p.ApplyItemsToProperties();
        p.ApplyItemsToProperties();
        Assert.Equal(15f, p.Property.MaxMp);
        p.ApplyItemToProperty(a);
        Assert.Equal(25f, p.Property.MaxMp);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(-1)]
    public void Bonus_kinds_outside_the_bag_add_nothing(int type)
    {
        // The bag is indexed by bonus kind, so a kind below or beyond its range must be ignored
        // rather than throw or land in another entry.
        var bag = new QVUserProperty();
        bag.ApplyFancyTypeToProperty(type, 5);
        Assert.All(Enumerable.Range(0, QVUserProperty.Count), i => Assert.Equal(0f, bag[i]));
    }

    [Theory]
    [InlineData(QVFancyGrade.HIGH, 1)]
    [InlineData(QVFancyGrade.RARE, 2)]
    [InlineData(QVFancyGrade.HERO, 2)]
    [InlineData(QVFancyGrade.LEGEND, 3)]
    public void Higher_grades_carry_more_options_that_differ_from_the_items_own(QVFancyGrade grade, int options)
    {
        using var f = new ProfileFixture();
        var item = f.Profile.CreateFancyInstanceFromLocal(2001, (int)grade, 4);
        // A created item has three option objects whatever its grade; unused ones are of kind
        // EMPTY rather than null, so counting the other kinds gives the real options.
        var present = new[] { item.Option1, item.Option2, item.Option3 }.Count(o => o!.FancyType != QVFancyType.EMPTY);
        Assert.Equal(options, present);
        if (options >= 2) Assert.NotEqual(item.TableId, item.Option2!.TableId);
    }

    [Fact]
    public void Batch_creation_keeps_only_real_ids_and_unknown_items_give_empty_options()
    {
        using var f = new ProfileFixture();
        // Ids of zero or less are dropped first. If none is left the result is null, not an empty
        // list, so callers have to check for it.
        Assert.Null(f.Profile.CreateNewFancysToFancyInvenLocal([0, -3, 0]));
        var made = f.Profile.CreateNewFancysToFancyInvenLocal([0, 2001])!;
        Assert.Equal(2001, Assert.Single(made).TableId);
        Assert.Equal(QVFancyType.EMPTY, new QVFancyOption(5, 999999).FancyType);
    }

    [Fact]
    public void Deleting_with_an_unknown_guid_removes_nothing()
    {
        using var f = new ProfileFixture();
        var a = Item(f.Profile, 2001, 1);
        // The deletion is all or nothing: one unknown Guid makes it return false, and the known
        // item a stays in the inventory.
        Assert.False(f.Profile.DeleteFancyItemsFromInven([a.Guid, Guid.NewGuid()]));
        Assert.NotNull(f.Profile.GetFancyInstanceFromInven(a.Guid));
        Assert.True(f.Profile.DeleteFancyItemsFromInven([a.Guid]));
        Assert.Empty(f.Profile.GetInvenFancyList());
    }

    [Fact]
    public void Default_talents_fill_their_slots_and_a_displaced_talent_stays_learned()
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        // The position in the list is the slot number. The 0 in the middle leaves slot 1 without
        // an entry, so two talents are learned and sit in slots 0 and 2.
        p.SetDefaultTalentsToSlotAndLearnedTalent([3001, 0, 3002]);
        Assert.Equal(2, p.GetInvenTalentList().Count);
        Assert.False(p.TalentSlotTemp.ContainsKey(1));
        var first = p.TalentSlotTemp[0];
        // Placing into an occupied slot returns the Guid it pushed out. That talent is then in no
        // slot, hence the -1 below, but remains learned.
        var displaced = p.PlaceTalentToTalentSlot(0, p.TalentSlotTemp[2]);
        Assert.Equal(first, displaced);
        Assert.True(p.IsLearnedTalent(first));
        Assert.Equal(-1, p.FindTalentSlotFromGuid(first));
    }

    [Fact]
    public void The_slot_list_follows_slot_order_and_parents_gate_new_talents()
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        Assert.False(p.IsLearnedParent(-1));
        Assert.False(p.IsThereNewTalentInven()); // even a root waits until something is learned
        var g3001 = p.CreateTalentToLearnedTalent(Guid.NewGuid(), 3001);
        Assert.True(p.IsThereNewTalentInven()); // 3002's parent is now learned
        var g3002 = p.CreateTalentToLearnedTalent(Guid.NewGuid(), 3002);
        // Slot 2 is filled before slot 0 on purpose: a list in order of placing would read 3002,
        // 3001, so the expected result proves sorting by slot.
        p.PlaceTalentToTalentSlot(2, g3002);
        p.PlaceTalentToTalentSlot(0, g3001);
        Assert.Equal([3001, 3002], p.GetTalentSlotList().Select(t => t!.TableId));
        Assert.False(p.IsThereNewTalentInven());
    }

    /// <summary>
    /// 100 raised by 12.5% is 112.5, which goes to the even 112, and 113.5 goes to the even 114.
    /// Rounding halves upward would give 113 in the first case.
    /// </summary>
    [Theory]
    [InlineData(100, 12.5f, 112)]
    [InlineData(100, 13.5f, 114)]
    [InlineData(100, 0f, 100)]
    public void Mana_boosts_round_half_to_even(int baseValue, float percent, int expected)
        => Assert.Equal(expected, QVUserInfo.Boosted(baseValue, percent));

    /// <summary>
    /// The size is a percentage of MaxMp, not of the current mana: 30% of 200 is 60, so 100 becomes
    /// 160, while 150 would reach 210 and is cut to 200.
    /// </summary>
    [Theory]
    [InlineData(150, 30, 200)]
    [InlineData(100, 30, 160)]
    [InlineData(100, 0, 100)]
    public void Potions_refill_up_to_the_maximum(int current, int size, int expected)
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        p.MaxMp = 200;
        p.CurrentMp = current;
        p.SetPotion(size);
        p.UsePotion();
        Assert.Equal(expected, p.CurrentMp);
    }

    /// <summary>
    /// Chapter 7 uses the table of chapter 4 while chapter 2 keeps its own number, and the suffix
    /// steps from 01 at stage 15 to 02 at stage 16.
    /// </summary>
    [Theory]
    [InlineData(7, 16, "Chapter04_02")]
    [InlineData(2, 15, "Chapter02_01")]
    public void Clear_tables_are_named_by_chapter_and_stage(int chapter, int stage, string name)
    {
        using var f = new ProfileFixture();
        f.Profile.ChapterRecent = chapter;
        f.Profile.StageRecent = stage;
        Assert.Equal(name, f.Profile.GetClearProbabilityName());
    }

    [Fact]
    public void A_level_up_to_one_adds_the_first_levels_action_points_and_battle_mana_follows_the_level()
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        p.HaveApTemp = 3;
        // The level's points are added to the 3 already held; they neither replace them nor cap
        // the total.
        p.ApplyLevelupProperty(1);
        Assert.Equal(3 + f.Config.ApMaxAtLevelOne, p.HaveApTemp);
        p.ExpTemp = 100;
        p.SetInGameProperty();
        Assert.Equal(110, p.MaxMp);
        Assert.Equal(110, p.CurrentMp);
        Assert.Equal(100, p.PreExp);
    }

    [Theory]
    [InlineData(1000, 140, 7)]
    [InlineData(1001, 140, 7)]  // past the last row: its figures, not a missing row's
    [InlineData(long.MaxValue, 140, 7)]
    public void Battle_mana_past_the_last_level_row_is_the_last_rows(long exp, int mana, int charge)
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        // An experience of 1000 already reaches the last row. Going past it, even to the largest
        // long, must neither overflow nor run off the table, and GetPlayerMaxMp has to agree.
        p.ExpTemp = exp;
        p.SetInGameProperty();
        Assert.Equal((mana, charge), (p.MaxMp, p.MpChargingAmount));
        Assert.Equal(mana, p.GetPlayerMaxMp());
    }
}
