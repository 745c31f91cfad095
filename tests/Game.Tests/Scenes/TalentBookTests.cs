/*
 * Opens the talent book in a headless game over a Talent table built from a few Row records, then
 * taps its buttons or broadcasts events and checks the book's fields against the profile. A test
 * calls Open, finds entries by talent id with Entry, and disposes the fixture when it ends. The
 * profile has a working side, whose members end in Temp, and a committed side; Open commits the
 * working side before the book is shown, so a failed save has known values to return to. Tests
 * that go online switch the shared QVBackend.Instance only after Open, so the opening itself runs
 * without their service.
 */
using System.Globalization;
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Collection;
using QV.UI.Details;

namespace Game.Tests.Scenes;

/// <summary>
/// The talent book opened from home on Talent tables made for each case: paging and dots, entry
/// states, learning with its gold check and saves, the slot row and its limit, the tutorial.
/// The profile starts with talents 3001 and 3002 learned and 3001 in slot 0 (fixture configuration).
/// </summary>
public class TalentBookTests
{
    /// <summary>
    /// The defaults describe a talent open to a beginner: -1 stands for no parent or no child,
    /// level 1 is enough and the price is 100. A test names only what differs from that.
    /// </summary>
    private sealed record Row(int Id, int Parent = -1, int Child0 = -1, int ReqLv = 1, int Gold = 100);

    // The fixture's row 3002 (no effects) under new ids, parents, children, levels and prices.
    private static Action<HeadlessHost> Talents(params Row[] rows) => host =>
    {
        var lines = ProfileFixture.FixtureLines("Talent");
        var header = lines[0].Split(',');
        // The fixture table must hold a row whose first cell is 3002, otherwise First throws here,
        // before any host is built.
        var template = lines.First(l => l.StartsWith("3002,", StringComparison.Ordinal)).Split(',');
        var table = new List<string> { lines[0] };
        foreach (var r in rows)
        {
            // Each row starts from a copy, so the template keeps the cells of 3002; columns not
            // set below carry its values into every made row.
            var cells = (string[])template.Clone();
            // Cells are found by header name, so the column order of the table may change. A name
            // missing from the header gives index -1 and the write throws, rather than leaving a
            // silently wrong table.
            void Set(string column, int value) => cells[Array.IndexOf(header, column)] = value.ToString(CultureInfo.InvariantCulture);
            Set("table_id", r.Id);
            // Gives each talent its own text id, which tests use to look up the expected name:
            // talent 3003 gets 83003.
            Set("name", 80000 + r.Id);
            Set("desc", 90000 + r.Id);
            Set("parent", r.Parent);
            Set("child0", r.Child0);
            Set("req_lv", r.ReqLv);
            Set("req_gold", r.Gold);
            table.Add(string.Join(",", cells));
        }
        host.Table("Table/Talent", table.ToArray());
    };

    /// <summary>
    /// Ids run on from 3001, so Plain(13) ends at 3013, and its first two are the talents the
    /// profile has already learned.
    /// </summary>
    private static Row[] Plain(int count) => Enumerable.Range(3001, count).Select(id => new Row(id)).ToArray();

    /// <summary>
    /// The two hooks run at different moments: setup edits the profile before it is committed,
    /// while before edits the book object just ahead of the event that opens it.
    /// </summary>
    private static (GameFixture F, QVUITalentBook Book) Open(Row[] rows, Action<QVUserInfo>? setup = null, Action<QVUITalentBook>? before = null)
    {
        var f = new GameFixture(tables: Talents(rows));
        f.StartReturning();
        // Marks the tutorial as seen so that it does not cover the book in other tests. It stands
        // before setup, so the tutorial test can turn it back to false.
        f.Profile.QVTutorialData.DoneTalentEquip = true;
        setup?.Invoke(f.Profile);
        // Commits what setup wrote to the working side; without this, gold given as HaveGoldTemp
        // would not be the amount a rolled back save returns to.
        f.Profile.ReplaceByTemp();
        var book = f.Flow.m_TalentBook!;
        before?.Invoke(book);
        f.Flow.UI_EVENT_TALENT();
        // The pages are not ready as soon as the event returns, so frames run until the book is
        // idle and has at least one page.
        f.Host.RunUntil(() => !book.IsBusy && book.PageCount > 0, 5, "the talent book's pages");
        return (f, book);
    }

    /// <summary>
    /// Searches all pages, hidden ones included. Single throws when the id is absent or appears
    /// twice, so a wrongly built book fails here.
    /// </summary>
    private static QVUITalentBookItem Entry(QVUITalentBook book, int tableId)
        => book.m_Pages.Values.SelectMany(p => p).Single(e => e.GetTableId() == tableId);

    /// <summary>
    /// The page count is talents / 12 + 1 in whole numbers: 4 gives 1, 13 gives 2, and exactly 12
    /// gives 2 as well, the second page being empty.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 4)]
    [InlineData(12, 2, 0)]
    [InlineData(13, 2, 1)]
    [InlineData(20, 2, 8)]
    public void Twelve_entries_fill_a_page_and_every_twelfth_opens_the_next(int talents, int pages, int onLastPage)
    {
        var (f, book) = Open(Plain(talents));
        using var _ = f;
        Assert.Equal(pages, book.PageCount);
        Assert.Equal(onLastPage, book.m_Pages[pages].Count);
        // There is one dot for each page, the empty one included, and the row's width follows the
        // count: 12 for one page, 34 for two.
        Assert.Equal(pages, book.m_IndexImages.Count);
        Assert.Equal(pages * 22 - 10, book.m_IndexParent!.SceneObject.RectTransform!.SizeDelta.X);
        Assert.Equal(Color.White, book.m_IndexImages[0].Color);
        Assert.All(book.m_IndexImages.Skip(1), d => Assert.Equal(book.m_IndexColor, d.Color));
        var first = book.m_Pages[1];
        Assert.Equal(Math.Min(talents, 12), first.Count);
        // The first six entries go to the left column and the rest to the right. With four talents
        // Skip(6) leaves nothing, so the right column is then checked only by the larger cases.
        Assert.All(first.Take(6), e => Assert.Same(book.m_LeftContent, e.Transform.Parent));
        Assert.All(first.Skip(6), e => Assert.Same(book.m_RightContent, e.Transform.Parent));
        Assert.All(first, e => Assert.True(e.SceneObject.ActiveSelf));
        // The thirteenth begins page 2 at the top of the left column, hidden until the page turns.
        if (talents < 13) return;
        var thirteenth = book.m_Pages[2][0];
        Assert.Equal(3013, thirteenth.GetTableId());
        Assert.Same(book.m_LeftContent, thirteenth.Transform.Parent);
        Assert.False(thirteenth.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Thirteen talents make the smallest book with an entry on its second page, so one step
    /// forward reaches the last page and both ends can be tried.
    /// </summary>
    [Fact]
    public void Pages_turn_between_the_first_and_the_last_and_no_further()
    {
        var (f, book) = Open(Plain(13));
        using var _ = f;
        book.ViewPrevContent();
        f.Host.RunFrames(3);
        Assert.Equal(1, book.m_CurrentPage);
        Assert.True(book.m_Pages[1][0].SceneObject.ActiveSelf);

        book.ViewNextContent();
        f.Host.RunFrames(4);
        Assert.Equal(2, book.m_CurrentPage);
        Assert.True(book.m_Pages[2][0].SceneObject.ActiveSelf);
        Assert.All(book.m_Pages[1], e => Assert.False(e.SceneObject.ActiveSelf));
        // The white dot marks the current page and moves with it; the dot of the page left behind
        // returns to the index colour.
        Assert.Equal([book.m_IndexColor, Color.White], book.m_IndexImages.Select(d => d.Color));
        // Every entry is new on a fresh profile at level 1: page 1 behind, nothing ahead.
        Assert.True(book.m_PrevNewMarker!.ActiveSelf);
        Assert.False(book.m_NextNewMarker!.ActiveSelf);

        book.ViewNextContent();
        f.Host.RunFrames(3);
        Assert.Equal(2, book.m_CurrentPage);
        Assert.Equal([book.m_IndexColor, Color.White], book.m_IndexImages.Select(d => d.Color));
    }

    [Fact]
    public void Entries_show_learned_learnable_and_locked_talents()
    {
        // One row for each state: 3001 is learned and slotted, 3003 is free to learn, 3004 waits
        // for its parent 3003, and 3005 waits for level 40.
        var (f, book) = Open([new Row(3001), new Row(3002, Parent: 3001), new Row(3003), new Row(3004, Parent: 3003), new Row(3005, ReqLv: 40)]);
        using var _ = f;
        var learned = Entry(book, 3001);
        Assert.True(learned.IsLearned);
        Assert.True(learned.m_MainButton!.SceneObject.ActiveSelf);
        // Selected means that the talent is in the slot row; the profile has 3001 in slot 0 before
        // the book opens.
        Assert.True(learned.m_IsSelected);
        Assert.False(learned.m_LearnButton!.SceneObject.ActiveSelf);

        // No parent and the level reached: learnable at once, and marked new.
        var free = Entry(book, 3003);
        Assert.True(free.m_LearnButton!.SceneObject.ActiveSelf);
        Assert.True(free.GetIsNew());
        Assert.True(free.m_NewTagImage!.SceneObject.ActiveSelf);
        Assert.False(free.m_LockCover!.ActiveSelf);
        Assert.False(free.m_MainButton!.SceneObject.ActiveSelf);

        // The level is reached but the parent is not learned: locked, naming the parent.
        var child = Entry(book, 3004);
        Assert.False(child.m_LearnButton!.SceneObject.ActiveSelf);
        Assert.True(child.m_LockCover!.ActiveSelf);
        Assert.True(child.m_LevelGroup!.ActiveSelf);
        Assert.Equal("LV. 1", child.m_ReqLvText!.Text);
        Assert.True(child.m_ParentGroup!.ActiveSelf);
        Assert.Equal(QVData.Static.GetString(83003), child.m_ParentNameText!.Text);
        Assert.True(child.m_MaskImage!.SceneObject.ActiveSelf);
        Assert.False(child.GetIsNew());

        // Locked by level alone: with no parent in its row, the parent group stays hidden, while
        // 3004 above shows both groups.
        var high = Entry(book, 3005);
        Assert.True(high.m_LevelGroup!.ActiveSelf);
        Assert.Equal("LV. 40", high.m_ReqLvText!.Text);
        Assert.False(high.m_ParentGroup!.ActiveSelf);
    }

    // The price is 100; the child of 3003 is 3004, and 3005 has none.
    [Theory]
    [InlineData(3003, 100, true, true)]
    [InlineData(3003, 99, false, false)]
    [InlineData(3005, 100, true, false)]
    public void Learning_takes_the_price_from_gold_that_covers_it_and_readies_the_child(int tableId, long gold, bool learns, bool childRefreshed)
    {
        // The cases sit on the edge of the price: 100 gold is enough and leaves 0, 99 is refused
        // and stays 99. Learning 3005 succeeds too, but has no child to refresh.
        var (f, book) = Open([new Row(3001), new Row(3002), new Row(3003, Child0: 3004), new Row(3004, Parent: 3003), new Row(3005)],
            p => p.HaveGoldTemp = gold);
        using var _ = f;
        // The listener and the box count must both be in place before the tap, because the refresh
        // event and the message box are results of it.
        var refreshes = ChildRefreshes.Attach(f.Host);
        var boxes = f.Boxes.Sent.Count;
        var entry = Entry(book, tableId);
        f.Tap(entry.m_LearnButton!);

        Assert.Equal(learns, f.Profile.IsLearnedTalent(tableId));
        Assert.Equal(learns ? gold - 100 : gold, f.Profile.HaveGoldTemp);
        Assert.Equal(learns, entry.m_MainButton!.SceneObject.ActiveSelf);
        Assert.Equal(!learns, entry.m_LearnButton!.SceneObject.ActiveSelf);
        Assert.Equal(childRefreshed ? [3004] : [], refreshes.Ids);
        // Entry 3004 becomes learnable only once its parent 3003 is learned, so learning 3005
        // leaves its button hidden.
        Assert.Equal(childRefreshed, Entry(book, 3004).m_LearnButton!.SceneObject.ActiveSelf);
        if (learns)
        {
            Assert.Equal(boxes, f.Boxes.Sent.Count);
            return;
        }
        var box = f.Boxes.Last;
        Assert.Equal((10015, QVData.Static.GetString(10181)), (box.titleTextId, box.message));
    }

    [Fact]
    public void A_learn_button_left_over_from_before_learns_nothing_its_rules_refuse()
    {
        // With 1000 gold the price is covered, so the unlearned parent 3003 is what refuses the
        // learning.
        var (f, book) = Open([new Row(3001), new Row(3002), new Row(3003), new Row(3004, Parent: 3003)], p => p.HaveGoldTemp = 1000);
        using var _ = f;
        var locked = Entry(book, 3004);
        // A locked entry hides this button. Showing it by hand tests the check made when learning,
        // not just the button's visibility.
        locked.m_LearnButton!.SceneObject.SetActive(true);
        f.Tap(locked.m_LearnButton);
        Assert.False(f.Profile.IsLearnedTalent(3004));
        Assert.Equal(1000, f.Profile.HaveGoldTemp);
    }

    [Fact]
    public void Online_a_learned_talent_saves_the_user_and_talent_columns_and_commits_both()
    {
        var (f, book) = Open([new Row(3001), new Row(3002), new Row(3003)], p => p.HaveGoldTemp = 500);
        using var _ = f;
        var service = new ScriptedBackendService().Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        var backend = QVBackend.Instance!;
        (backend.UseServer, backend.Service) = (true, service);
        f.Tap(Entry(book, 3003).m_LearnButton!);
        // Single also proves that gold and talent travel in one update; two separate saves could
        // leave the price paid without the talent.
        var update = Assert.Single(service.CallsOf("Update"));
        Assert.Equal(["UserData", "TalentData"], update.Columns);
        // Reads the committed side, not the Temp one: 500 less the price of 100 has been taken
        // over after the save succeeded.
        Assert.Equal(400, f.Profile.HaveGold);
        Assert.Contains(f.Profile.LearnedTalent.Values, t => t.TableId == 3003);
    }

    [Fact]
    public void A_failed_learn_save_gives_back_gold_and_talent_and_the_entry_cannot_be_slotted()
    {
        var (f, book) = Open([new Row(3001), new Row(3002), new Row(3003)], p => p.HaveGoldTemp = 500);
        using var _ = f;
        // Online with no service reachable: every save fails.
        var backend = QVBackend.Instance!;
        (backend.UseServer, backend.Service) = (true, null);
        var entry = Entry(book, 3003);
        f.Tap(entry.m_LearnButton!);

        Assert.Equal(500, f.Profile.HaveGoldTemp);
        Assert.False(f.Profile.IsLearnedTalent(3003));
        Assert.False(entry.IsLearned);
        Assert.False(entry.m_MainButton!.SceneObject.ActiveSelf);
        Assert.True(entry.m_LearnButton!.SceneObject.ActiveSelf);
        var slots = book.m_SlotItems.Count;
        // The entry's main button is hidden after the rollback, so the event is sent directly to
        // show that the book itself refuses a talent that is not learned.
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_TALENT_ITEM_TO_SLOT, entry.GetGuid());
        Assert.Equal(slots, book.m_SlotItems.Count);
        Assert.False(entry.m_IsSelected);
    }

    [Fact]
    public void The_slot_row_takes_as_many_talents_as_there_are_slots_and_close_writes_them_in_order()
    {
        var rows = Plain(7);
        // Together with 3001 and 3002 from the profile all seven talents are learned, so a refusal
        // below comes from the slots and not from a missing talent.
        var (f, book) = Open(rows, p => p.CreateTalentsToLearnedTalent([3003, 3004, 3005, 3006, 3007]));
        using var _ = f;
        Assert.Equal(4, QVUITalentBook.SlotCount);
        Assert.Single(book.m_SlotItems);
        // The row opens with 3001 alone; these three taps bring it to the limit of four.
        foreach (var id in new[] { 3002, 3003, 3004 }) f.Tap(Entry(book, id).m_MainButton!);
        Assert.Equal(4, book.m_SlotItems.Count);

        // Full: a fifth learned talent stays out, and the same talent never takes two slots.
        var fifth = Entry(book, 3005);
        f.Tap(fifth.m_MainButton!);
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_TALENT_ITEM_TO_SLOT, Entry(book, 3002).GetGuid());
        Assert.Equal(4, book.m_SlotItems.Count);
        Assert.False(fifth.m_IsSelected);

        // Taken out again by its card's cross; its entry is unmarked.
        var third = Entry(book, 3003);
        f.Tap(book.m_SlotItems.Single(s => s.GetTableId() == 3003).m_RemoveButton!);
        Assert.Equal(3, book.m_SlotItems.Count);
        Assert.False(third.m_IsSelected);
        // The book holds three cards while the profile still has its one slot: changes stay in the
        // book until it closes.
        Assert.Single(f.Profile.TalentSlotTemp);

        var order = book.m_SlotItems.Select(s => s.GetGuid()).ToList();
        book.Close();
        // The slots are keyed by position, so sorting by key gives back the row from left to
        // right, to compare with the order noted before Close.
        Assert.Equal(order, f.Profile.TalentSlotTemp.OrderBy(s => s.Key).Select(s => s.Value));
        Assert.False(book.SceneObject.ActiveSelf);
        Assert.Empty(book.m_Pages);
    }

    [Fact]
    public void Close_drops_a_slot_card_whose_talent_is_no_longer_learned()
    {
        var (f, book) = Open(Plain(3));
        using var _ = f;
        var second = Entry(book, 3002);
        f.Tap(second.m_MainButton!);
        Assert.Equal(2, book.m_SlotItems.Count);
        // As after a learning rolled back behind the book's back.
        f.Profile.LearnedTalentTemp.Remove(second.GetGuid());
        book.Close();
        Assert.DoesNotContain(second.GetGuid(), f.Profile.TalentSlotTemp.Values);
        Assert.Single(f.Profile.TalentSlotTemp);
    }

    /// <summary>
    /// Both cases begin with the tutorial unseen; they differ in whether the book has tutorial
    /// pages to show.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_visit_shows_the_tutorial_once_and_only_with_pages(bool pages)
    {
        var (f, book) = Open(Plain(2), p => p.QVTutorialData.DoneTalentEquip = false,
            b =>
            {
                if (!pages) b.m_TutorialObjects = [];
            });
        using var _ = f;
        // The flag is set as soon as the tutorial appears, not at its end. Without pages it stays
        // false, so a visit that showed nothing does not count as seen.
        Assert.Equal(pages, f.Profile.QVTutorialData.DoneTalentEquip);
        Assert.Equal(pages, book.IsOnTutorial());
        if (!pages) return;
        // Each tap leaves the current page, and the frames after it let the next one appear; the
        // tap on the last page ends the tutorial.
        for (var i = 0; i < book.m_TutorialObjects.Length; i++)
        {
            Assert.True(book.m_TutorialObjects[i].ActiveSelf);
            f.Tap(book.m_TutorialNextButton!);
            f.Host.RunFrames(40);
        }
        Assert.False(book.IsOnTutorial());
        Assert.False(book.m_TutorialNextButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_info_button_fills_the_detail_and_its_learn_button_learns_the_entry()
    {
        // Parent 3002 is already learned and 2000 gold covers 1500, so the detail's learn button
        // must be usable.
        var (f, book) = Open([new Row(3001), new Row(3002), new Row(3003, Parent: 3002, Gold: 1500)], p => p.HaveGoldTemp = 2000);
        using var _ = f;
        var entry = Entry(book, 3003);
        f.Tap(entry.m_DetailButton!);
        var detail = f.Flow.m_TalentDetail!.GetComponent<QVUITalentDetail>()!;
        Assert.True(detail.SceneObject.ActiveSelf);
        // The detail works on the book's own entry object, so learning from the detail also
        // concerns the entry behind it.
        Assert.Same(entry, detail.Entry);
        Assert.Equal(("1,500", "Lv. 1"), (detail.m_PriceText!.Text, detail.m_ReqLvText!.Text));
        Assert.Equal(QVData.Static.GetString(83002), detail.m_ParentNameText!.Text);
        Assert.True(detail.m_LearnButton!.Interactable);
        f.Tap(detail.m_LearnButton);
        Assert.True(f.Profile.IsLearnedTalent(3003));
        Assert.False(detail.m_LearnGroup!.ActiveSelf);
        // Back closes only the topmost panel: the detail goes and the book stays open.
        f.PressBack();
        Assert.False(detail.SceneObject.ActiveSelf);
        Assert.True(book.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_tree_button_shows_only_with_a_tree_and_opens_it()
    {
        QVUITalentInven? tree = null;
        // The right side is read before anything is assigned, so tree receives the book's tree and
        // the book is then left without one, all before it opens.
        var (f, book) = Open(Plain(2), before: b => (tree, b.Inven) = (b.Inven, null));
        using var _ = f;
        Assert.False(book.m_TreeButton!.SceneObject.ActiveSelf);
        Assert.NotNull(tree);
        Assert.False(tree.SceneObject.ActiveSelf);
        // No frames run before the next check, so setting the tree must show the button by itself.
        book.Inven = tree;
        Assert.True(book.m_TreeButton.SceneObject.ActiveSelf);
        f.Tap(book.m_TreeButton);
        Assert.True(tree.SceneObject.ActiveSelf);
        Assert.Equal(QVUIInven.QVInvenKind.TALENT, tree.InvenKind);
        Assert.True(book.SceneObject.ActiveSelf);
    }

    // The tree lists the slotted talents from the profile; a talent slotted in the book a moment ago must be among them.
    [Fact]
    public void The_tree_opened_from_the_book_shows_the_slots_as_the_book_has_them()
    {
        var (f, book) = Open(Plain(3));
        using var _ = f;
        var tree = book.Inven!;
        // Puts 3002 in and takes 3001 out without closing the book, so the tree is right only if
        // opening it hands over the pending slots.
        f.Tap(Entry(book, 3002).m_MainButton!);
        f.Tap(book.m_SlotItems.Single(s => s.GetTableId() == 3001).m_RemoveButton!);
        f.Tap(book.m_TreeButton!);
        var learned = f.Profile.LearnedTalentTemp.Count;
        // Waits for one card per learned talent and for destroyed cards to leave the list;
        // checking earlier could read a half-built tree.
        f.Host.RunUntil(() => tree.Cards.Count == learned && !tree.Cards.Any(c => c.IsDestroyed), 5, "the tree's cards");
        var holders = tree.m_SlotHolders.ToHashSet();
        // A card counts as slotted when its parent is one of the slot holders; 3001 must still be
        // listed, but under another parent.
        Assert.Equal([3002], tree.Cards.Where(c => holders.Contains(c.Transform.Parent!)).Select(c => c.GetTableId()));
        Assert.Contains(tree.Cards, c => c.GetTableId() == 3001 && !holders.Contains(c.Transform.Parent!));
    }

    /// <summary>
    /// Records the ids sent with the book's refresh event, in order of arrival, so a test can tell
    /// which child was refreshed or that none was.
    /// </summary>
    private sealed class ChildRefreshes : Component
    {
        public readonly List<int> Ids = new();

        public static ChildRefreshes Attach(EngineHost host)
        {
            var obj = new SceneObject("child refreshes");
            // Keeps the recorder alive if a scene is loaded, since its destruction would end the
            // listening.
            host.Scenes.DontDestroyOnLoad(obj);
            return obj.AddComponent<ChildRefreshes>();
        }

        /// <summary>
        /// Only the event and this object are handed over, no callback, so the public method below
        /// must keep the event's name to receive it.
        /// </summary>
        protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_REFRESH_INPUT_ITEM_FROM_TALENTBOOK, this);

        protected override void OnDestroy() => QVMessenger.RemoveListener(this);

        public void EVENT_REFRESH_INPUT_ITEM_FROM_TALENTBOOK(int tableId) => Ids.Add(tableId);
    }
}
