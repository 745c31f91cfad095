/*
 * Drives the item screen of a headless game through button taps and direct handler calls, then
 * checks both the screen and the player's profile. A test usually clears the profile with Home,
 * adds items with Give, brings up the screen with Open and changes tab with ToTab, in that order,
 * because the waits count the cards those items produce. The profile keeps pending values (the
 * names ending in Temp) beside confirmed ones, and many checks turn on which of the two has
 * changed. Tests of server saves call Online only after the screen has been set up.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Collection;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>
/// The item screen in the real lobby over the fixture tables (six equip slots, three craft slots,
/// five grades, crafts costing 100, 200, 400, 800 and 1600 gold): equipping, the grade looks,
/// the list orders, crafting and what every failed save leaves behind.
/// </summary>
public class ItemScreenTests
{
    // Fixture item kinds: 2001 max mana, 2002 gold drop, 2003 heal power, 2004 cool time.
    private const int Mana = 2001, GoldDrop = 2002, Heal = 2003, CoolTime = 2004;

    /// <summary>
    /// Marking the item tutorial as done keeps its pages from covering the screen. Items and slots
    /// are emptied in the pending data first, and ReplaceFancyDataByTemp then makes that the
    /// confirmed state too, so a rollback in a test can't bring back anything from the fixture's
    /// own save.
    /// </summary>
    private static GameFixture Home(Action<HeadlessHost>? tables = null)
    {
        var f = new GameFixture(tables: tables);
        f.StartReturning();
        var profile = f.Profile;
        profile.QVTutorialData.DoneFancyInven = true;
        profile.FancyInvenTemp.Clear();
        profile.SetFancySlotDictionary([]);
        profile.ReplaceFancyDataByTemp();
        return f;
    }

    /// <summary>
    /// Puts an item in the pending inventory only; a test that needs it in the confirmed data must
    /// call ReplaceFancyDataByTemp or ReplaceByTemp afterwards. The digit fills the first field of
    /// the Guid, so Guids sort as their digits do, and giving the same digit twice replaces the
    /// earlier item in the inventory.
    /// </summary>
    private static QVFancyInstance Give(QVUserInfo profile, int tableId, int grade, int digit, float value = 5)
    {
        var item = profile.CreateFancyInstanceFromLocal(tableId, grade, value);
        item.Guid = new Guid(digit, 0, 0, new byte[8]);
        item.IsNew = false;
        profile.FancyInvenTemp[item.Guid] = item;
        return item;
    }

    /// <summary>
    /// The count must be the number of cards the tab in view will show, not the number of items
    /// owned: the craft tab leaves out worn items, and the screen can reopen on that tab.
    /// </summary>
    private static QVUIFancyInven Open(GameFixture f, int cards)
    {
        var screen = f.Flow.m_FancyInven!;
        screen.Activate(QVUIInven.QVInvenKind.FANCY);
        f.Host.RunUntil(() => !screen.IsBusy && screen.m_InvenItems.Count == cards, 5, "the item cards");
        f.Host.RunFrames(2);
        return screen;
    }

    /// <summary>
    /// Checking each card's mode matters because both tabs can hold the same number of cards. With
    /// five items and none worn, the count is 5 before and after the change, so the count alone
    /// could be met by the old tab's cards.
    /// </summary>
    private static void ToTab(GameFixture f, QVUIFancyInven screen, QVUIFancyInven.QVFancyInvenTab tab, int cards)
    {
        screen.m_TabToggles[(int)tab].IsOn = true;
        f.Host.RunUntil(() => !screen.IsBusy && screen.m_InvenItems.Count == cards && screen.m_InvenItems.All(c => c.m_Mode == tab), 5, "the tab's cards");
    }

    /// <summary>
    /// Searches the current cards at every call, so it stays right after the list changes. Single
    /// throws when the item has no card or more than one, which makes each lookup a check as well.
    /// </summary>
    private static QVUIFancyInvenItem Card(QVUIFancyInven screen, QVFancyInstance item) => screen.m_InvenItems.Single(c => c.GetGuid() == item.Guid);

    private static Guid[] Slots(QVUIFancyInven screen) => screen.m_SlotItems.Select(s => s.GetGuid()).ToArray();

    [Fact]
    public void Equipping_stops_at_the_slot_count_and_at_one_item_a_kind_and_covers_follow_the_kind()
    {
        // This row leaves two equip slots in place of the fixture's six, so two worn items are
        // enough to reach the limit.
        using var f = Home(ProfileFixture.ConfigRow("default_max_slot_count", 4, 2, 3, 0, 0, 0, 0, 0, 0, 0));
        var p = f.Profile;
        var (manaA, manaB, heal, cool) = (Give(p, Mana, 0, 1), Give(p, Mana, 1, 2), Give(p, Heal, 0, 3), Give(p, CoolTime, 0, 4));
        var screen = Open(f, 4);

        f.Tap(Card(screen, manaA).m_MainButton!);
        Assert.Equal([manaA.Guid], Slots(screen));
        Assert.True(Card(screen, manaB).IsCovered);
        // A second item of a kind already worn: nothing happens.
        f.Tap(Card(screen, manaB).m_MainButton!);
        Assert.Equal([manaA.Guid], Slots(screen));
        Assert.False(Card(screen, manaB).m_IsSelected);

        // The heal item takes the second slot. The cool time item is of a kind nobody wears, so
        // only the slot count can turn it away.
        f.Tap(Card(screen, heal).m_MainButton!);
        // Both slots taken: nothing happens.
        f.Tap(Card(screen, cool).m_MainButton!);
        Assert.Equal([manaA.Guid, heal.Guid], Slots(screen));
        Assert.False(Card(screen, cool).m_IsSelected);

        // Tapping a worn item takes it off and uncovers its kind; so does its slot card's cross.
        f.Tap(Card(screen, manaA).m_MainButton!);
        Assert.False(Card(screen, manaB).IsCovered);
        // Single also proves that just the heal item was left in the slots after the mana item
        // came off.
        f.Tap(screen.m_SlotItems.Single().m_RemoveButton!);
        Assert.Empty(Slots(screen));
        Assert.All(screen.m_InvenItems, c => Assert.False(c.m_IsSelected || c.IsCovered));

        // Handlers asked directly keep their rules, and a Guid with no card does nothing.
        screen.EVENT_ADD_FANCY_ITEM_TO_SLOT(Guid.NewGuid());
        screen.EVENT_ADD_FANCY_ITEM_TO_SLOT(manaA.Guid);
        screen.EVENT_ADD_FANCY_ITEM_TO_SLOT(manaB.Guid);
        // One of the two slots is still free here, so the second mana item was refused for its
        // kind and not for lack of room.
        Assert.Equal([manaA.Guid], Slots(screen));
    }

    [Theory]
    [InlineData(0, 10600, 0)]
    [InlineData(1, 10601, 1)]
    [InlineData(2, 10602, 2)]
    [InlineData(3, 10603, 3)]
    [InlineData(4, 10604, 4)]
    [InlineData(5, 10600, 0)]
    public void An_item_card_shows_its_grade_word_colour_and_frames(int grade, int textId, int frames)
    {
        using var f = Home();
        var item = Give(f.Profile, Mana, 0, 1);
        // The grade is set after the item is made at grade 0, so the row with 5, one past the last
        // grade, tests only how the card looks. It falls back to the text and frames of grade 0.
        item.Grade = (QVFancyGrade)grade;
        var screen = Open(f, 1);
        var card = Card(screen, item);

        var look = QVFancyGradeLook.Of(grade);
        Assert.Equal((textId, "Sprite/GradeOutline/ItemGradeBg" + frames, "Sprite/GradeOutline/ItemGrade" + frames), (look.TextId, look.Background, look.Frame));
        // The colour table starts at grade 1, hence the index of grade - 1: grade 4 reads entry 3.
        // Grades 0 and 5 have no entry and are drawn white.
        Assert.Equal(grade is >= 1 and <= 4 ? QVTheme.FancyGradeWords[grade - 1] : Color.White, card.m_GradeText!.Color);
        Assert.Equal(QVData.Static.GetString(textId), card.m_GradeText.Text);
    }

    [Fact]
    public void The_craft_tab_lists_no_equipped_item_and_the_slots_reach_the_profile_when_the_tab_changes()
    {
        using var f = Home();
        var p = f.Profile;
        var (worn, free) = (Give(p, Mana, 0, 1), Give(p, Heal, 0, 2));
        var screen = Open(f, 2);
        f.Tap(Card(screen, worn).m_MainButton!);
        // A tap changes only the screen's own slots. The profile's pending slots stay empty until
        // the tab change below writes them.
        Assert.Empty(p.FancySlotTemp);

        ToTab(f, screen, QVUIFancyInven.QVFancyInvenTab.CRAFT, 1);
        Assert.Equal([free.Guid], screen.m_InvenItems.Select(c => c.GetGuid()));
        Assert.Equal([worn.Guid], p.FancySlotTemp.Values);
        Assert.True(screen.m_CraftPanel!.ActiveSelf);
        // The list is wider on the craft tab: the width it had before plus the extra craft width.
        Assert.Equal(screen.m_SavedListWidth + screen.m_CraftListWidth, screen.m_ListContent!.SizeDelta.X);
    }

    // An item: table id, grade and Guid digit.
    [Theory]
    [InlineData("2003.0.1 2001.0.2 2001.3.3 2002.1.4 2001.3.1", "2003.0.1 2001.3.1 2001.3.3 2001.0.2 2002.1.4", "2003.0.1 2001.0.2 2002.1.4 2001.3.1 2001.3.3")]
    // Two kinds share a grade: the kind orders them, then the table id, then the Guid.
    [InlineData("2004.2.9 2003.2.8 2003.2.7", "2003.2.7 2003.2.8 2004.2.9", "2003.2.7 2003.2.8 2004.2.9")]
    public void Both_lists_stand_in_one_order_whatever_order_the_items_came_in(string items, string itemTab, string craftTab)
    {
        // The item tab sorts by kind, then by grade from high to low, then by Guid: 2001.3.1,
        // 2001.3.3, 2001.0.2. The craft tab sorts by grade from low to high first, so 2001.0.2
        // moves ahead of 2002.1.4 and the two of grade 3 come last. Kinds don't follow the table
        // ids, as 2003 stands before 2001.
        using var f = Home();
        // ToList makes the items once. A lazy query would make new ones at each use, and Names
        // could no longer find them. The sorts get this list and not the inventory, where 2003.0.1
        // and 2001.3.1 share a Guid and the second replaces the first.
        var made = items.Split(' ').Select(text =>
        {
            var parts = text.Split('.').Select(int.Parse).ToArray();
            var item = Give(f.Profile, parts[0], parts[1], parts[2]);
            return (Text: text, Item: item);
        }).ToList();
        string Names(IEnumerable<QVFancyInstance> list) => string.Join(" ", list.Select(i => made.First(m => m.Item == i).Text));

        // Sorting the list forwards and backwards shows that no tie is left to the incoming order.
        foreach (var order in new[] { made.Select(m => m.Item).ToList(), made.Select(m => m.Item).Reverse().ToList() })
        {
            Assert.Equal(itemTab, Names(QVFancyInvenOrder.ForItems(order)));
            Assert.Equal(craftTab, Names(QVFancyInvenOrder.ForCraft(order)));
        }
    }

    [Fact]
    public void Craft_slots_take_one_grade_up_to_their_count_and_short_gold_keeps_the_button_off()
    {
        using var f = Home();
        var p = f.Profile;
        var normal = Enumerable.Range(1, 4).Select(i => Give(p, Mana, 0, i)).ToList();
        var superior = Give(p, Heal, 1, 9);
        // One gold short of the 100 that a craft of grade 0 costs.
        p.HaveGoldTemp = 99;
        var screen = Open(f, 5);
        ToTab(f, screen, QVUIFancyInven.QVFancyInvenTab.CRAFT, 5);

        f.Tap(Card(screen, normal[0]).m_MainButton!);
        // The first item put in sets the grade of the craft, and with it the cost and which cards
        // are covered. The superior item is of grade 1, so its tap below adds nothing.
        Assert.Equal(0, screen.m_CraftGrade);
        Assert.Equal("100", screen.m_CraftCostText!.Text);
        Assert.True(Card(screen, superior).IsCovered);
        f.Tap(Card(screen, superior).m_MainButton!);
        Assert.Single(screen.m_CraftSlotItems);

        f.Tap(Card(screen, normal[1]).m_MainButton!);
        f.Tap(Card(screen, normal[2]).m_MainButton!);
        // Calls the handler directly with a fourth item of the right grade, so only the three full
        // slots can refuse it.
        screen.EVENT_ADD_CRAFT_ITEM_TO_SLOT(normal[3].Guid);
        Assert.Equal([0, 1, 2], screen.m_CraftSlotItems.Keys.Order());
        Assert.Equal(QVData.Static.GetString(QVUIFancyInven.CraftNeedGoldTextId), screen.m_CraftNoticeText!.Text);
        // Ready here means that the slots are full. The button also needs the gold, so it stays
        // off while this object shows.
        Assert.True(screen.m_CraftReadyObject!.ActiveSelf);
        Assert.False(screen.m_CraftButton!.Interactable);
        // The craft itself checks the gold again.
        screen.Craft();
        Assert.Equal(5, p.FancyInvenTemp.Count);
        Assert.Equal(99, p.HaveGoldTemp);

        // Taking every item out again uncovers the list and forgets the grade.
        foreach (var item in normal.Take(3)) f.Tap(Card(screen, item).m_MainButton!);
        Assert.Empty(screen.m_CraftSlotItems);
        Assert.Equal(-1, screen.m_CraftGrade);
        Assert.All(screen.m_InvenItems, c => Assert.False(c.IsCovered));
        Assert.False(screen.m_CraftCostText.Transform.Parent!.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1, 100, false)]
    [InlineData(3, 4, 800, false)]
    [InlineData(4, 4, 1600, true)]
    public void Crafting_offline_makes_an_item_a_grade_higher_or_the_same_at_the_top(int grade, int made, int cost, bool topNotice)
    {
        using var f = Home();
        var p = f.Profile;
        var inputs = Enumerable.Range(1, 3).Select(i => Give(p, Mana, grade, i)).ToList();
        // Enough for the dearest row: at grade 4 the cost is 1600, which leaves 400. The cost goes
        // by the grade of the inputs, not of the item made, so grade 3 pays 800.
        p.HaveGoldTemp = 2000;
        var screen = Open(f, 3);
        ToTab(f, screen, QVUIFancyInven.QVFancyInvenTab.CRAFT, 3);
        foreach (var item in inputs) f.Tap(Card(screen, item).m_MainButton!);
        Assert.Equal(topNotice, screen.m_TopGradeNotice!.ActiveSelf);
        Assert.Equal(QVData.Static.GetString(QVUIFancyInven.CraftReadyTextId), screen.m_CraftNoticeText!.Text);

        f.Tap(screen.m_CraftButton!);
        // Three items went in and Single finds one, so the inputs were used up and the new item
        // was added.
        var crafted = Assert.Single(p.FancyInvenTemp.Values);
        Assert.Equal((QVFancyGrade)made, crafted.Grade);
        Assert.Equal(2000 - cost, p.HaveGoldTemp);
        // The local save committed it.
        Assert.Equal(2000 - cost, p.HaveGold);
        Assert.Equal([crafted.Guid], p.FancyInven.Keys);
        Assert.True(f.Flow.m_FancyDetail!.ActiveSelf);
        Assert.Empty(screen.m_CraftSlotItems);
        Assert.False(screen.m_TopGradeNotice.ActiveSelf);
    }

    [Fact]
    public void An_input_gone_before_the_craft_changes_nothing_and_says_so()
    {
        using var f = Home();
        var p = f.Profile;
        var inputs = Enumerable.Range(1, 3).Select(i => Give(p, Mana, 0, i)).ToList();
        p.HaveGoldTemp = 500;
        var screen = Open(f, 3);
        ToTab(f, screen, QVUIFancyInven.QVFancyInvenTab.CRAFT, 3);
        foreach (var item in inputs) f.Tap(Card(screen, item).m_MainButton!);
        // Takes the item out of the profile while the screen still holds it in a craft slot, so
        // the button is live and the craft has to notice the loss itself.
        p.FancyInvenTemp.Remove(inputs[1].Guid);

        f.Tap(screen.m_CraftButton!);
        Assert.Equal([inputs[0].Guid, inputs[2].Guid], p.FancyInvenTemp.Keys);
        Assert.Equal(500, p.HaveGoldTemp);
        Assert.Empty(screen.m_CraftSlotItems);
        var (record, immediate) = f.Boxes.Sent[^1];
        var box = Assert.IsType<QVMsgboxOkCancelData>(record);
        Assert.True(immediate);
        Assert.Equal(QVUIFancyInven.CraftMissingTitleTextId, box.titleTextId);
        Assert.Equal(QVMsgboxText.LineBreaks(QVData.Static.GetString(QVUIFancyInven.CraftMissingTextId)), box.message);
    }

    /// <summary>
    /// Sends later saves to a scripted service. Call it after the screen is prepared, so that the
    /// calls recorded and the answers used up belong to the step under test.
    /// </summary>
    private static ScriptedBackendService Online(GameFixture f)
    {
        var service = new ScriptedBackendService();
        var backend = QVBackend.Instance!;
        backend.UseServer = true;
        backend.Service = service;
        backend.SetinDateData(backend.customerDataTable, "row-1");
        return service;
    }

    [Fact]
    public void A_failed_online_save_on_close_puts_the_slots_back_and_the_bonuses_with_them()
    {
        using var f = Home();
        var p = f.Profile;
        var (kept, tried) = (Give(p, Mana, 0, 1, value: 7), Give(p, Heal, 0, 2, value: 11));
        p.SetFancySlotDictionary([new(0, kept.Guid)]);
        p.ReplaceFancyDataByTemp();
        var screen = Open(f, 2);
        // The worn item comes off and the other goes on, so the screen now differs from the
        // confirmed slots by both items.
        f.Tap(Card(screen, kept).m_MainButton!);
        f.Tap(Card(screen, tried).m_MainButton!);
        Online(f).Answer("Update", QVServiceResult.Failure("500"));

        f.Tap(screen.m_CloseButton!);
        Assert.Equal([kept.Guid], p.FancySlotTemp.Values);
        // The bonuses are worked out from the restored slots: 7 mana from the kept item, and none
        // of the 11 heal power from the item that was tried.
        Assert.Equal(7, p.Property.MaxMp);
        Assert.Equal(0, p.Property.HealPower);
        Assert.Equal(QVGameState.HOME, f.Flow.GetState());
    }

    [Fact]
    public void Closing_from_the_craft_tab_and_reopening_there_keeps_what_is_worn()
    {
        using var f = Home();
        var p = f.Profile;
        var (worn, free) = (Give(p, Mana, 0, 1, value: 7), Give(p, Heal, 0, 2));
        p.SetFancySlotDictionary([new(0, worn.Guid)]);
        p.ReplaceFancyDataByTemp();
        var screen = Open(f, 2);
        ToTab(f, screen, QVUIFancyInven.QVFancyInvenTab.CRAFT, 1);
        f.PressBack();
        Assert.False(screen.SceneObject.ActiveSelf);
        Assert.Equal(7, p.Property.MaxMp);

        // The screen comes back on the tab it was closed from, so one card is expected: the worn
        // item is still left out.
        screen = Open(f, 1);
        Assert.Equal(QVUIFancyInven.QVFancyInvenTab.CRAFT, screen.m_CurrentTab);
        Assert.Equal([free.Guid], screen.m_InvenItems.Select(c => c.GetGuid()));
        f.PressBack();
        // Reads the confirmed slots, so closing twice from the craft tab has not saved an empty
        // set over the worn item.
        Assert.Equal([worn.Guid], p.FancySlot.Values);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_online_craft_is_logged_once_saved_and_a_failed_save_returns_to_the_profile_before_it(bool saved)
    {
        using var f = Home();
        var p = f.Profile;
        var inputs = Enumerable.Range(1, 3).Select(i => Give(p, Mana, 0, i)).ToList();
        var worn = Give(p, Heal, 2, 9);
        p.HaveGoldTemp = p.HaveGold = 1000;
        // Confirms the inputs, the worn item and the gold, so that pending and confirmed data are
        // equal before the changes below.
        p.ReplaceByTemp();
        var screen = Open(f, 4);
        // Changes still pending when the craft starts: an item put on, and gems from elsewhere.
        f.Tap(Card(screen, worn).m_MainButton!);
        p.HaveGemTemp += 50;
        var gems = p.HaveGemTemp;
        ToTab(f, screen, QVUIFancyInven.QVFancyInvenTab.CRAFT, 3);
        foreach (var item in inputs) f.Tap(Card(screen, item).m_MainButton!);

        var service = Online(f);
        service.Answer("GetProbabilityCardList", QVServiceResult.Success(JsonNode.Parse("""
            {"rows":[{"probabilityName":{"S":"Gacha_Fancy"},"selectedProbabilityFileId":{"N":"2"}},
                     {"probabilityName":{"S":"Gacha_Fancy_Value"},"selectedProbabilityFileId":{"N":"3"}}]}
            """)));
        // The answers are used in order: the first draw picks table id 2002 and the second the
        // value 6, which the crafted item must carry below.
        service.Answer("GetProbability",
            QVServiceResult.Success(JsonNode.Parse("""{"elements":{"table_id":{"S":"2002"}}}""")),
            QVServiceResult.Success(JsonNode.Parse("""{"elements":{"HIGH1":{"S":"6"}}}""")));
        // An Update with no scripted answer succeeds, so only the failing case needs one.
        if (!saved) service.Answer("Update", QVServiceResult.Failure("500"));
        f.Tap(screen.m_CraftButton!);

        var logs = service.CallsOf("InsertLog").Where(c => (string)c.Args[0]! == "CraftItemSuccessLog").ToList();
        // Single proves there was one save, and the columns show that it covers the whole profile,
        // so the pending gems and the slots travel with the craft.
        Assert.Equal(["UserData", "ShopData", "BattleData", "BattleStageUnitData", "AccessTime", "OptionData", "TutorialData", "EtcData", "TalentData", "UnitData", "FancyData"],
            service.CallsOf("Update").Single().Columns);
        // True in both cases: a failed save undoes the craft alone and leaves the earlier pending
        // changes pending.
        Assert.Equal(gems, p.HaveGemTemp);
        Assert.Equal([worn.Guid], p.FancySlotTemp.Values);
        if (saved)
        {
            var crafted = p.FancyInvenTemp.Values.Single(i => i.Guid != worn.Guid);
            Assert.Equal((GoldDrop, QVFancyGrade.HIGH, 6f), (crafted.TableId, crafted.Grade, crafted.Option1!.Value));
            Assert.Equal(900, p.HaveGold);
            Assert.Equal(gems, p.HaveGem);
            var log = Assert.Single(logs);
            // The log must come after the save in the order of calls, or a craft that failed to
            // save could be logged as a success. BeforeGold holds the 1000 from before the cost
            // was taken.
            Assert.True(service.Calls.IndexOf(log) > service.Calls.IndexOf(service.CallsOf("Update").Single()));
            Assert.Equal(1000L, ((QVBackendParam)log.Args[1]!)["BeforeGold"]);
            return;
        }
        Assert.Empty(logs);
        Assert.Equal(1000, p.HaveGoldTemp);
        // The inputs have digits 1 to 3 and the worn item 9, so the sorted keys end with the worn
        // one.
        Assert.Equal([.. inputs.Select(i => i.Guid), worn.Guid], p.FancyInvenTemp.Keys.Order());
        // Nothing pending was confirmed on the way.
        Assert.Equal(gems - 50, p.HaveGem);
        Assert.Empty(p.FancySlot);
        Assert.False(f.Flow.m_FancyDetail!.ActiveSelf);
    }

    [Fact]
    public void The_first_visit_shows_the_pages_saves_the_flag_and_walks_through_both_tabs()
    {
        using var f = Home();
        // Home marks the tutorial as done, so it is undone here before the screen first opens.
        f.Profile.QVTutorialData.DoneFancyInven = false;
        Give(f.Profile, Mana, 0, 1);
        var screen = Open(f, 1);
        Assert.True(screen.m_TutorialObjects[0].ActiveSelf);
        // The flag is set as soon as the pages show, not when the last one is closed.
        Assert.True(f.Profile.QVTutorialData.DoneFancyInven);

        var next = screen.m_TutorialNextButton!;
        f.Tap(next);
        f.Host.RunFrames(40);
        f.Tap(next);
        f.Host.RunUntil(() => !screen.IsBusy, 5, "the craft tab");
        Assert.Equal(QVUIFancyInven.QVFancyInvenTab.CRAFT, screen.m_CurrentTab);
        f.Host.RunFrames(40);
        f.Tap(next);
        // The third tap ends the walk and returns to the item tab.
        Assert.Equal(QVUIFancyInven.QVFancyInvenTab.ITEM, screen.m_CurrentTab);
        Assert.False(screen.IsOnTutorial());
    }

    [Theory]
    [InlineData(QVUIFancyInven.QVFancyInvenTab.ITEM)]
    [InlineData(QVUIFancyInven.QVFancyInvenTab.CRAFT)]
    public void Each_tab_filled_with_cards_fits_the_frame_in_a_wide_and_a_square_window(QVUIFancyInven.QVFancyInvenTab tab)
    {
        using var f = Home();
        var p = f.Profile;
        // The kinds go round 2002, 2003, 2004, 2001 and the grades alternate 1, 0. The first two
        // items thus differ in kind and can both be worn; the other seven hold four of grade 1 and
        // three of grade 0, so either grade can fill the three craft slots.
        var items = Enumerable.Range(1, 9).Select(i => Give(p, Mana + i % 4, i % 2, i)).ToList();
        var screen = Open(f, items.Count);
        f.Tap(Card(screen, items[0]).m_MainButton!);
        f.Tap(Card(screen, items[1]).m_MainButton!);
        if (tab == QVUIFancyInven.QVFancyInvenTab.CRAFT)
        {
            ToTab(f, screen, tab, items.Count - 2);
            var grade = screen.m_InvenItems[0].GetGrade();
            // ToList settles which three cards to tap before the first tap can change the screen's
            // list.
            foreach (var card in screen.m_InvenItems.Where(c => c.GetGrade() == grade).Take(3).ToList()) f.Tap(card.m_MainButton!);
            Assert.Equal(3, screen.m_CraftSlotItems.Count);
        }
        f.Host.RunFrames(10);
        foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
        {
            var problems = ScreenFrame.Problems(screen.SceneObject, w, h);
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }
    }
}
