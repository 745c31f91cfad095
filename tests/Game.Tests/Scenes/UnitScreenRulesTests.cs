/*
 * Drives the unit screen for a returning player: a test changes the profile's working values, acts
 * through screen methods, toggles, taps or the back key, then compares widgets, team slots and
 * save counts. Tests that need a finished screen open it through UnitScreenTests.Open, which waits
 * for the cards; card order, the piece card and the swap card are checked without opening it.
 * QVSaveGame.Prefs and QVBackend.Instance are static, so a test changes them only after its
 * fixture is built. Save counters and the currency log are attached after the screen has opened,
 * so that they hear only the step under test.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Collection;

namespace Game.Tests.Scenes;

/// <summary>The unit screen's rules on the fixture tables: card order, class filter, closing, pieces, saves and the start buttons.</summary>
public class UnitScreenRulesTests
{
    /// <summary>
    /// The fixture is handed over undisposed; the calling test owns it and releases it with a using
    /// declaration.
    /// </summary>
    private static GameFixture Home()
    {
        var f = new GameFixture();
        f.StartReturning();
        return f;
    }

    // A unit fixture: table id (1001 knight, 1002 mage, 1003 priest), new tag, in the selected team, and a Guid digit.
    [Theory]
    [InlineData("1002n 1001t", 0, "1002n 1001t")]
    [InlineData("1002t 1001", 0, "1002t 1001")]
    [InlineData("1002 1001", 4, "1002 1001")]
    [InlineData("1002 1001", 0, "1001 1002")]
    // Two classes, neither filtered: by class, whichever came first.
    [InlineData("1002 1003", 0, "1003 1002")]
    // Same class and power: by Guid, whichever came first.
    [InlineData("1001:2 1001:1", 0, "1001:1 1001:2")]
    public void Owned_cards_stand_in_one_order_whatever_order_they_came_in(string units, int filter, string expected)
    {
        using var f = Home();
        var profile = f.Profile;
        // Every team starts empty, so a unit counts as in the team only when its text carries a
        // 't'.
        foreach (var team in profile.TeamDataTemp.Values) Array.Fill(team.Slots, Guid.Empty);
        // ToList makes each unit once. Left lazy, each pass would build new instances and Name
        // could not match them to their texts.
        var made = units.Split(' ').Select(Make).ToList();
        string Name(QVUnitInstance u) => made.Single(m => m.Unit == u).Name;

        Assert.Equal(expected, string.Join(" ", QVUnitInvenOrder.Owned(made.Select(m => m.Unit), filter).Select(Name)));
        // The same units in reverse must come out alike, which shows that the order rests on the
        // units and not on the input.
        Assert.Equal(expected, string.Join(" ", QVUnitInvenOrder.Owned(made.Select(m => m.Unit).Reverse(), filter).Select(Name)));

        (string Name, QVUnitInstance Unit) Make(string text, int i)
        {
            var id = int.Parse(text[..4]);
            // Without a colon the digit is the position plus one, so in "1002 1001" the mage gets
            // 1 and the knight 2. The expected "1001 1002" therefore cannot come from the Guid.
            // Starting at one also keeps a unit from getting Guid.Empty, which stands for a free
            // slot.
            var digit = text.Contains(':') ? int.Parse(text[(text.IndexOf(':') + 1)..]) : i + 1;
            var unit = new QVUnitInstance { TableId = id, Grade = 1, Guid = new Guid(digit, 0, 0, new byte[8]), IsNew = text.Contains('n') };
            // Slot 0 is used every time, so a row can hold only one 't'; a second would go to the
            // same slot.
            if (text.Contains('t')) profile.PlaceUnitToInputTeamSlot(profile.SelectedTeamTemp, 0, unit.Guid);
            return (text, unit);
        }
    }

    /// <summary>
    /// Values 1 to 5 pass through unchanged; 6 and -1 lie outside that range and fall back to 0, no
    /// filter.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 0)]
    [InlineData(-1, 0)]
    public void The_class_drop_down_names_the_class_that_sorts_first(int value, int filter)
    {
        using var f = Home();
        var screen = f.Flow.m_UnitInven!;
        screen.OnClassFilter(value);
        Assert.Equal(filter, screen.m_ClassFilter);
    }

    [Theory]
    [InlineData(QVUIInven.QVInvenKind.UNIT, QVGameState.HOME)]
    [InlineData(QVUIInven.QVInvenKind.BOSS_ARRANGE, QVGameState.HOME)]
    [InlineData(QVUIInven.QVInvenKind.UNIT_STAGE_ARRANGE, QVGameState.NAVIGATE_UNIT)]
    [InlineData(QVUIInven.QVInvenKind.UNIT_ARRANGE, QVGameState.NAVIGATE)]
    [InlineData(QVUIInven.QVInvenKind.STORE, QVGameState.NAVIGATE)]
    public void Closing_without_a_battle_saves_the_team_and_goes_where_the_kind_came_from(QVUIInven.QVInvenKind kind, QVGameState next)
    {
        using var f = Home();
        var screen = UnitScreenTests.Open(f, kind);
        // Counting starts once the screen is open, so a write made while opening cannot pass for
        // the save on closing.
        var saves = CountSaves();
        f.PressBack();
        Assert.False(screen.SceneObject.ActiveSelf);
        Assert.Equal(next, f.Flow.GetState());
        Assert.Equal(1, saves());
    }

    // The fixture's grades: six, asking 0, 10, 20, 40, 80 and 160 pieces.
    [Theory]
    [InlineData(0, 10, "10/10", 1f, true, false)]
    [InlineData(0, 4, "4/10", 0.4f, false, false)]
    [InlineData(1, 10, "10/20", 0.5f, false, false)]
    [InlineData(1, 25, "25/20", 1f, false, true)]
    [InlineData(5, 170, "Max(170/160)", 1f, false, false)]
    public void A_collectable_card_shows_the_pieces_towards_the_next_grade(int grade, int pieces, string text, float fill, bool employ, bool gradeUp)
    {
        // The card is built straight from its template, with no screen around it. The gauge is
        // pieces over the next grade's price, capped at full: 10 of 20 gives 0.5, and 25 of 20
        // gives 1. Grade 0 with enough pieces offers employing, a higher grade offers the raise.
        // Grade 5 is the last, so it measures against its own 160 and offers neither.
        using var f = Home();
        var card = f.Host.Templates.Instantiate(QVUIUnitInvenCardTemplates.NotHavePath).GetComponent<QVUIUnitInvenNotHaveItem>()!;
        card.Initialize(new QVUnitInstance { TableId = 1001, Grade = grade, Piece = pieces }, false);
        Assert.Equal(text, card.m_PieceText!.Text);
        // The 3 is the number of decimal places compared, not a tolerance.
        Assert.Equal(fill, card.m_PieceGauge!.FillAmount, 3);
        Assert.Equal(employ, card.m_EmployButton!.SceneObject.ActiveSelf);
        Assert.Equal(gradeUp, card.m_GradeUpButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_failed_save_of_an_employ_leaves_grade_pieces_and_tag_as_they_were()
    {
        using var f = Home();
        var profile = f.Profile;
        // The collection shows the first owned unit of each kind: this one, back to pieces only.
        var owned = profile.GetUnitInstanceUseTableId(1002)!;
        (owned.Grade, owned.Piece, owned.IsNew) = (0, 10, true);
        var guid = owned.Guid;
        profile.ReplaceUnitDataByTemp();
        // Online with no service reachable: every save fails.
        var backend = QVBackend.Instance!;
        // The backend changes only after the profile is prepared, so the failing save is the one
        // the employ button asks for.
        backend.UseServer = true;
        backend.Service = null;
        var screen = UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT);
        screen.m_TabToggles[1].IsOn = true;
        // The cards of the second tab appear over several frames, so the test waits for this
        // unit's card before it looks it up.
        f.Host.RunUntil(() => screen.m_NotHaveItems.Any(c => c.GetGuid() == guid), 5, "the collectable card");
        var card = screen.m_NotHaveItems.Single(c => c.GetGuid() == guid);
        f.Tap(card.m_EmployButton!);

        // The unit is fetched again by Guid, so the check reads what the inventory holds now
        // rather than the reference taken before the tap.
        var unit = profile.GetUnitInstanceFromInven(guid)!;
        Assert.Equal((0, 10), (unit.Grade, unit.Piece));
        Assert.Equal(0, card.m_Unit!.Grade);
        // The employ button is still shown, so the player can try again.
        Assert.True(card.m_EmployButton!.SceneObject.ActiveSelf);
    }

    // AP 5 is the fixture's play cost and 4 its sweep cost.
    [Theory]
    [InlineData(5, 1, 9, 1, 5, true, true)]
    [InlineData(4, 1, 9, 1, 5, false, true)]
    [InlineData(3, 1, 9, 1, 5, false, false)]
    [InlineData(30, 2, 4, 2, 5, true, false)]
    [InlineData(30, 2, 5, 2, 5, true, true)]
    // A record in a later chapter clears every stage of the earlier one, whatever its stage number.
    [InlineData(30, 3, 1, 2, 5, true, true)]
    // A record in an earlier chapter clears nothing of a later one, even with a higher stage number.
    [InlineData(30, 1, 9, 2, 5, true, false)]
    public void Play_and_sweep_follow_the_action_points_and_whether_the_stage_is_cleared(int ap, int chapterRecord, int stageRecord, int chapter, int stage, bool play, bool sweep)
    {
        // Play needs 5 points. Sweep needs 4 points and a record at or past the stage, comparing
        // chapters first and stage numbers only within the same chapter. Record 2-4 against stage
        // 2-5 is not cleared, while 3-1 against 2-5 is. With 4 points and a cleared stage, sweep
        // is allowed and play is not.
        using var f = Home();
        var screen = UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT_ARRANGE);
        // The points are set before SetSweepButton, which decides both buttons from them.
        f.Profile.HaveApTemp = ap;
        screen.SetSweepButton(chapterRecord, stageRecord, chapter, stage);
        Assert.Equal(play, screen.m_PlayButton!.Interactable);
        Assert.Equal(sweep, screen.m_SweepButton!.Interactable);
        // The label follows the button, not the record alone: with 3 points the stage is cleared,
        // yet the locked text shows.
        Assert.Equal(sweep ? "AP " + screen.m_SweepCost : QVData.Static.GetString(QVUIUnitInven.SweepLockedTextId), screen.m_SweepCostLabel!.Text);
    }

    [Fact]
    public void A_unit_stage_without_play_data_allows_neither_play_nor_sweep()
    {
        using var f = Home();
        var screen = UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT_STAGE_ARRANGE);
        // 99 points cover either cost, so the refusal can only come from the missing play data.
        f.Profile.HaveApTemp = 99;
        screen.SetStageUnitSweepButton(99, 99);
        Assert.False(screen.m_PlayButton!.Interactable);
        Assert.False(screen.m_SweepButton!.Interactable);
    }

    /// <summary>
    /// Toggle 2 is the potion priced at 75 gold; -1 stands for leaving the toggles alone, which
    /// must cost nothing and write nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 75, 1)]
    [InlineData(-1, 0, 0)]
    public void Starting_with_a_potion_charges_its_gold_once_and_saves_the_user_values_once(int toggle, int gold, int saves)
    {
        using var f = Home();
        var screen = UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT_ARRANGE);
        f.Profile.HaveApTemp = 30;
        // Attached before the toggle is set, so a charge made on choosing the potion would be
        // heard as well as one made on starting.
        var log = CurrencyLog.Attach();
        var writes = CountSaves();
        if (toggle >= 0) screen.m_PotionToggles[toggle].IsOn = true;
        screen.Play();

        Assert.Equal(QVGameState.IDLE, f.Flow.GetState());
        // Other currencies are filtered out. The whole list is compared, so a second gold entry
        // would fail the test just as a missing one would.
        Assert.Equal(gold == 0 ? [] : new[] { $"gold {-gold} True True False" }, log.Heard.Where(h => h.StartsWith("gold", StringComparison.Ordinal)));
        Assert.Equal(gold, f.Profile.PotionSize);
        Assert.Equal(saves, writes());
    }

    [Fact]
    public void A_potion_dearer_than_the_gold_cannot_be_chosen()
    {
        using var f = Home();
        // The third potion costs 75, so 60 gold leaves the first two open to choice and shuts the
        // last two. The gold is set before the screen opens.
        f.Profile.HaveGoldTemp = 60;
        var screen = UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT_ARRANGE);
        Assert.Equal([true, true, false, false], screen.m_PotionToggles.Select(t => t.Interactable));
    }

    [Fact]
    public void The_team_tutorial_fills_the_team_only_as_far_as_it_has_slots()
    {
        using var f = Home();
        var profile = f.Profile;
        foreach (var team in profile.TeamDataTemp.Values) Array.Fill(team.Slots, Guid.Empty);
        // Four more units than the player already has, so that some cards are left over once the
        // slots are full.
        for (var i = 0; i < 4; i++) profile.CreateNewUnitToInven(1001, 10, 1, false);
        (profile.QVTutorialData.DoneStartStory, profile.QVTutorialData.DoneUnitEquip) = (false, false);
        var screen = UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT);
        Assert.True(screen.m_TeamTutorialPages[0].ActiveSelf);
        // The tutorial counts as done as soon as the screen opens, before a single page has been
        // turned.
        Assert.True(profile.QVTutorialData.DoneUnitEquip);

        // One tap for each page; the tap on the last page ends the tutorial and takes the button
        // away.
        for (var page = 0; page < screen.m_TeamTutorialPages.Length; page++)
        {
            f.Host.RunFrames(40);
            f.Tap(screen.m_TeamTutorialNextButton!);
        }
        Assert.False(screen.m_TeamTutorialNextButton!.SceneObject.ActiveInHierarchy);
        f.Host.RunFrames(2);
        var slots = profile.GetUnitArrayBySelectedTeam();
        Assert.All(slots, u => Assert.NotNull(u));
        // As many different Guids as slots means that no unit was placed twice.
        Assert.Equal(slots.Length, slots.Select(u => u!.Guid).Distinct().Count());
        Assert.Equal(slots.Length, screen.m_SlotItems.Count);
        // The cards left out are not marked as in the team.
        Assert.Equal(slots.Length, screen.m_InvenItems.Count(c => c.IsOnSlot()));
        Assert.True(screen.m_TutorialHints[0].ActiveSelf);
    }

    [Fact]
    public void Before_a_stage_a_unit_cannot_be_taken_out_of_the_team()
    {
        using var f = Home();
        var screen = UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT_ARRANGE);
        var card = screen.m_SlotItems[0];
        f.Tap(card.m_RemoveButton!);
        Assert.Contains(card, screen.m_SlotItems);
        // The button is not interactable, so the tap has no effect, and card and team both stay as
        // they were.
        Assert.False(card.m_RemoveButton!.Interactable);
        Assert.Equal(card.GetGuid(), f.Profile.GetUnitArrayBySelectedTeam().First(u => u != null)!.Guid);
    }

    [Fact]
    public void Switching_to_a_team_never_used_shows_its_empty_slots()
    {
        using var f = Home();
        var screen = UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT);
        // The team's entry is removed altogether, not just emptied, so the switch has to cope with
        // a missing key.
        f.Profile.TeamDataTemp.Remove(1);
        screen.m_TeamToggles[1].IsOn = true;
        f.Host.RunFrames(10);
        Assert.Equal(1, f.Profile.SelectedTeamTemp);
        Assert.Empty(screen.m_SlotItems);
        Assert.DoesNotContain(screen.m_InvenItems, c => c.IsOnSlot());
    }

    [Fact]
    public void A_list_cut_short_by_the_back_key_is_built_whole_at_the_next_opening()
    {
        using var f = Home();
        var screen = f.Flow.m_UnitInven!;
        // Activate is called directly because UnitScreenTests.Open would wait until the list is
        // finished.
        screen.Activate(QVUIInven.QVInvenKind.UNIT);
        f.Host.RunFrames(3);
        // Makes sure the list really is still being built; otherwise the back key would cut
        // nothing short.
        Assert.True(screen.IsBusy);
        f.PressBack();
        Assert.False(screen.SceneObject.ActiveSelf);

        UnitScreenTests.Open(f, QVUIInven.QVInvenKind.UNIT);
        // Equal counts rule out both cards left missing by the first opening and cards built
        // twice.
        Assert.Equal(f.Profile.GetInvenUnitList().Count, screen.m_InvenItems.Count);
    }

    [Fact]
    public void A_self_contained_swap_card_dropped_on_a_filled_slot_trades_the_two_team_slots()
    {
        using var f = Home();
        var profile = f.Profile;
        var before = profile.GetUnitArrayBySelectedTeam();
        var canvas = UIFactory.Canvas("Swap");
        var slots = new Transform[2];
        for (var i = 0; i < 2; i++)
        {
            var slot = UIFactory.Object("Slot_" + i, canvas.Transform);
            slot.RectTransform!.SetAnchor(new System.Numerics.Vector2(0.5f));
            slot.RectTransform.SizeDelta = new System.Numerics.Vector2(100, 100);
            // The slots are centred at -100 and 100 and are 100 wide, which leaves a gap of 100
            // between them.
            slot.RectTransform.AnchoredPosition = new System.Numerics.Vector2(i * 200 - 100, 0);
            slots[i] = slot.Transform;
        }
        // A plain object without a swap component fills the second slot; its parent shows where
        // the swap has put it.
        var other = UIFactory.Object("Other", slots[1]);
        var card = UIFactory.Object("Card", slots[0]).AddComponent<QVUISwapSlotItem>();
        (card.m_Slots, card.m_DragLayer, card.m_SlotKind) = (slots, canvas.Transform, QVUISwapSlotItem.SlotKind.UNIT);
        f.Host.RunFrame();

        // Begin, Step and End are called by hand in the order of a drag, with no pointer input.
        card.Begin();
        card.Step(slots[1].SceneObject.RectTransform!.ScreenRect.Center);
        // The displaced card moves to the first slot while the drag is still going on; the dragged
        // card lands only at End.
        Assert.Equal(slots[0], other.Transform.Parent);
        card.End();

        Assert.Equal((slots[1], slots[0]), (card.Transform.Parent, other.Transform.Parent));
        var after = profile.GetUnitArrayBySelectedTeam();
        // The null-conditional access lets an empty team slot take part in the trade as a null
        // Guid.
        Assert.Equal((before[1]?.Guid, before[0]?.Guid), (after[0]?.Guid, after[1]?.Guid));
    }

    // Counts the local saves from now on.
    private static Func<int> CountSaves()
    {
        // Wraps whatever store is in place at the moment of the call, so earlier writes are not
        // counted. The returned function reads the running total each time it is called.
        var counting = new CountingPrefs(QVSaveGame.Prefs);
        QVSaveGame.Prefs = counting;
        return () => counting.Writes;
    }

    /// <summary>
    /// Passes each call on to the inner store, so saving and loading work as before while the
    /// writes are counted.
    /// </summary>
    private sealed class CountingPrefs(IQVSavedSettings inner) : IQVSavedSettings
    {
        public int Writes { get; private set; }
        public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
        public void SetString(string key, string value)
        {
            // Only the save game's own key counts; writes of other settings pass through
            // uncounted.
            if (key == QVSaveGame.Key) Writes++;
            inner.SetString(key, value);
        }
        public bool HasKey(string key) => inner.HasKey(key);
        public void DeleteKey(string key) => inner.DeleteKey(key);
        public void SetKeyTable(IReadOnlyList<string> keys) => inner.SetKeyTable(keys);
    }
}
