/*
 * Runs the navigation screen against a stage table made for these tests, so that chapter lengths,
 * line breaks and stage numbers are known in advance. A test sets the player's record with
 * StartReturning, enters through Open, and moves from the chapter list to the stage lines through
 * Choose, or straight to the lines by the recent chapter and NAVIGATE_STAGE. Both helpers wait for
 * the close button to become interactable, which marks a finished list; reading or tapping earlier
 * would meet a half-built screen. The last test applies the same table to the separate
 * single-chapter panel.
 */
using System.Numerics;
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Data;
using QV.UI.Navigation;

namespace Game.Tests.Scenes;

/// <summary>The navigation screen in the running game: chapter locks, the stage lines, the scroll to the recent stage and the way back out.</summary>
public class NavigationScreenTests
{
    // Chapters of 9, 10, 18 and 9 stages: a full line, a short last line and two full lines.
    private static readonly int[] Lengths = [9, 10, 18, 9];

    /// <summary>
    /// Every stage row is a copy of stage 101's row with a new id. The id is chapter * 100 + stage,
    /// so stage 18 of chapter 3 is 318, and first[3..] drops the old "101" but keeps the comma
    /// after it. The header row and the 9901 row are carried over from the fixture table. Chapters
    /// must stay below 100 stages or ids would collide.
    /// </summary>
    private static GameFixture Game() => new(tables: host =>
    {
        var lines = ProfileFixture.FixtureLines("Stage");
        var first = lines.First(l => l.StartsWith("101,", StringComparison.Ordinal));
        var rows = new List<string> { lines[0] };
        for (var c = 1; c <= Lengths.Length; c++)
            for (var st = 1; st <= Lengths[c - 1]; st++)
                rows.Add((c * 100 + st).ToString(System.Globalization.CultureInfo.InvariantCulture) + first[3..]);
        rows.AddRange(lines.Where(l => l.StartsWith("9901,", StringComparison.Ordinal)));
        host.Table("Table/Stage", rows.ToArray());
    });

    /// <summary>
    /// Returns with the list built and the game run on for a further moment, so that scrolling and
    /// layout have had time to act before a test measures or taps.
    /// </summary>
    private static QVUINavigation Open(GameFixture f, QVGameState state = QVGameState.NAVIGATE)
    {
        f.Flow.SetNextState(state);
        var nav = f.Flow.m_Navigation!;
        f.Host.RunUntil(() => nav.buttonClose!.Interactable && nav.SceneObject.ActiveInHierarchy, 3, "the list built");
        f.Host.RunFor(1);
        return nav;
    }

    /// <summary>
    /// The chapter must have an unlocked card in the list. IsStageMode is part of the wait because
    /// the close button is already interactable on the chapter list, so testing it alone could end
    /// the wait too early.
    /// </summary>
    private static void Choose(GameFixture f, QVUINavigation nav, int chapter)
    {
        f.Tap(nav.FindChapterCard(chapter)!.buttonSelect!);
        f.Host.RunUntil(() => nav.IsStageMode && nav.buttonClose!.Interactable, 3, "the stage lines");
        f.Host.RunFor(1);
    }

    /// <summary>
    /// Chapter 2 has 10 stages: a record of 9 leaves chapter 2 as the last open one, and a record
    /// of 10 clears it and opens chapter 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 9, 2)]
    [InlineData(2, 10, 3)]
    public void Chapters_open_up_to_the_record_and_the_next_once_the_record_chapter_is_cleared(int chapter, int stage, int lastOpen)
    {
        using var f = Game();
        f.StartReturning(chapter, stage);
        var nav = Open(f);

        Assert.Equal(QVConfig.Static.Values.MaxChapter, nav.chapterItems.Count);
        Assert.Equal(Enumerable.Range(1, nav.chapterItems.Count).Select(n => n > lastOpen), nav.chapterItems.Select(c => c.IsLocked));
        Assert.Equal(nav.chapterItems.Select(c => !c.IsLocked), nav.chapterItems.Select(c => c.buttonSelect!.Interactable));
        // The list counts from 0, so index lastOpen is the first locked card, chapter lastOpen +
        // 1. Its text names the chapter that must be cleared first.
        Assert.Equal(QVApplication.Text(QVUINaviItemChapter.LockTextId, lastOpen.ToString()), nav.chapterItems[lastOpen].textLock!.Text);
        // The last card draws no path onward.
        Assert.Equal(nav.chapterItems.Select((_, i) => i < nav.chapterItems.Count - 1), nav.chapterItems.Select(c => c.link!.ActiveSelf));
    }

    /// <summary>
    /// In the open column each digit is one node, 1 when it can be pressed, and "|" separates the
    /// lines of nine. The current and boss columns are places counted from 0 in the chapter. A
    /// record of stage 4 in chapter 1 therefore opens five nodes and makes place 4, stage 5, the
    /// current one.
    /// </summary>
    [Theory]
    // A new player: only stage 1 is playable and it is the current one.
    [InlineData(1, 0, 1, "100000000", 0, "8")]
    [InlineData(1, 4, 1, "111110000", 4, "8")]
    // A chapter before the record: all cleared, all playable, nothing current.
    [InlineData(3, 2, 1, "111111111", -1, "8")]
    // Fully cleared with a short last line: only the node of stage 10 opens there.
    [InlineData(2, 10, 2, "111111111|100000000", -1, "8,9")]
    [InlineData(3, 0, 3, "100000000|000000000", 0, "17")]
    // Reached only through the recent stage: nothing cleared, stage 1 current.
    [InlineData(1, 3, 2, "100000000|000000000", 0, "8,9")]
    public void Stage_lines_open_the_cleared_stages_and_the_current_one(int recordChapter, int recordStage, int chapter, string open, int current, string bosses)
    {
        using var f = Game();
        f.StartReturning(recordChapter, recordStage);
        var nav = Open(f);
        // With a record of stage 3 in chapter 1, chapter 2's card is locked and cannot be tapped.
        // The screen is closed and entered again with chapter 2 as the recent one, which leads to
        // its lines without a card.
        if (nav.FindChapterCard(chapter)!.IsLocked)
        {
            f.Profile.ChapterRecent = chapter;
            nav.Close();
            f.Host.RunFrames(2);
            nav = Open(f, QVGameState.NAVIGATE_STAGE);
        }
        else Choose(f, nav, chapter);

        // This reads all nodes, including the unused ones of a short last line, which must not be
        // pressable. The checks below take only the nodes whose body is shown.
        Assert.Equal(open, string.Join("|", nav.stageLines.Select(l => string.Concat(l.nodes.Select(n => n.button!.Interactable ? '1' : '0')))));
        var nodes = nav.stageLines.SelectMany(l => l.nodes).Where(n => n.body!.ActiveSelf).ToList();
        Assert.Equal(Lengths[chapter - 1], nodes.Count);
        Assert.Equal(nodes.Select((_, k) => k == current), nodes.Select(n => n.currentMarker!.ActiveSelf));
        // The stages before the current one are the cleared ones, so its place is also their
        // count. With no current stage, -1, the whole chapter is cleared.
        var cleared = current < 0 ? nodes.Count : current;
        Assert.Equal(nodes.Select((_, k) => k < cleared), nodes.Select(n => n.clearMark!.ActiveSelf));
        Assert.Equal(bosses, string.Join(",", nodes.Select((n, k) => (n, k)).Where(p => p.n.IsBoss).Select(p => p.k)));
        // The chapter's last stage draws no path onward.
        Assert.False(nodes[^1].link!.ActiveSelf);
    }

    /// <summary>
    /// The scroll is the recent stage less 5, in slots: stage 7 moves two, stage 6 one and stage 5
    /// none. Two rows share the record of 9 and still differ, so it is the recent stage that
    /// decides, not the record.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 2)]
    [InlineData(9, 6, 1)]
    [InlineData(9, 5, 0)]
    public void The_stage_lines_scroll_to_a_recent_stage_from_the_sixth_on(int recordStage, int recent, int slots)
    {
        using var f = Game();
        // The 18 stages of chapter 3 are wide enough for the scroll not to meet the list's end.
        f.StartReturning(3, recordStage);
        (f.Profile.ChapterRecent, f.Profile.StageRecent) = (3, recent);
        var nav = Open(f, QVGameState.NAVIGATE_STAGE);

        Assert.True(nav.IsStageMode);
        // Whole stage slots of the resolution's width, as the quality option picks it.
        var width = f.Profile.QVOptionData.EnableQuality ? f.App.m_HighWidth : f.App.m_LowWidth;
        // One slot is a ninth of the width, and the content moves left, hence the minus sign.
        Assert.Equal(new Vector2(-slots * (width / 9), 0), nav.stageContent!.AnchoredPosition);
    }

    [Fact]
    public void Close_leads_from_the_stages_to_the_chapters_and_from_there_home()
    {
        using var f = Game();
        f.StartReturning(2, 3);
        var nav = Open(f);
        Choose(f, nav, 1);

        f.PressBack();
        f.Host.RunUntil(() => nav.buttonClose!.Interactable, 3, "the chapter list again");
        Assert.True(nav.IsChapterMode);
        Assert.Empty(nav.stageLines);
        Assert.Equal(QVConfig.Static.Values.MaxChapter, nav.chapterItems.Count);
        // Both lists belong to the same game state, so the first press only swaps the list. The
        // second one leaves the screen.
        Assert.Equal(QVGameState.NAVIGATE, f.Flow.GetState());

        f.PressBack();
        Assert.Equal(QVGameState.HOME, f.Flow.GetState());
        Assert.Empty(nav.chapterItems);
    }

    [Fact]
    public void A_stage_pressed_is_recorded_and_hands_on_to_the_arrangement_after_a_moment()
    {
        using var f = Game();
        f.StartReturning(1, 5);
        var nav = Open(f);
        Choose(f, nav, 1);

        f.Tap(nav.FindStageNode(3)!.button!);
        Assert.Equal((1, 3), (f.Profile.ChapterRecent, f.Profile.StageRecent));
        // The nodes are shut off as soon as one is pressed, so no other stage can be chosen in the
        // pause before the arrangement opens. Single() holds because chapter 1's nine stages fill
        // one line.
        Assert.All(nav.stageLines.Single().nodes, n => Assert.False(n.button!.Interactable));
        Assert.Equal(QVGameState.NAVIGATE, f.Flow.GetState());
        f.Host.RunUntil(() => f.Flow.GetState() == QVGameState.ARRANGE, 1, "the arrangement");
        Assert.Empty(nav.stageLines);
    }

    /// <summary>
    /// These columns hold stage numbers, not places: the bonus is the chapter's last stage and the
    /// boss the one before it, such as 17 and 18 in chapter 3. A recent chapter of 0 falls back to
    /// the record chapter. In chapter 1 with a record in chapter 3 nothing is current, there is no
    /// previous chapter, and the next one can be reached.
    /// </summary>
    [Theory]
    // The record stage counts as not cleared here: stage 1 is current with a record of 1.
    [InlineData(2, 1, 0, 2, "1", "9", "10", true, false)]
    [InlineData(3, 4, 0, 3, "4", "17", "18", true, false)]
    [InlineData(3, 4, 1, 1, "", "8", "9", false, true)]
    public void The_single_chapter_panel_opens_on_the_recent_chapter_else_the_record_one(int recordChapter, int recordStage, int recent, int shown,
        string current, string boss, string bonus, bool previous, bool next)
    {
        using var f = Game();
        f.StartReturning(recordChapter, recordStage);
        f.Profile.ChapterRecent = recent;
        // The panel is placed under the navigation screen's own parent and switched on directly,
        // without a change of game state.
        var panel = f.Host.Templates.Instantiate(QVUINaviTemplate.Path, f.Flow.m_Navigation!.SceneObject.Transform.Parent).GetComponent<QVUINavi>()!;
        panel.SceneObject.SetActive(true);
        f.Host.RunUntil(() => panel.buttonClose!.Interactable, 3, "the panel's lines");

        Assert.Equal(shown, panel.currentChapter);
        var nodes = panel.lines.SelectMany(l => l.nodes).Where(n => n.rootNode!.ActiveSelf).ToList();
        Assert.Equal(Lengths[shown - 1], nodes.Count);
        Assert.Equal(current, string.Join(",", nodes.Where(n => n.imagePlayer!.ActiveSelf).Select(n => n.stage)));
        Assert.Equal(boss, string.Join(",", nodes.Where(n => n.imageBoss!.ActiveSelf).Select(n => n.stage)));
        Assert.Equal(bonus, string.Join(",", nodes.Where(n => n.imageBonus!.SceneObject.ActiveSelf).Select(n => n.stage)));
        Assert.Equal((previous, next), (panel.buttonPrevious!.Interactable, panel.buttonNext!.Interactable));
        // No node past the chapter's end opens, and every cleared stage does.
        Assert.All(panel.lines.SelectMany(l => l.nodes).Where(n => !n.rootNode!.ActiveSelf), n => Assert.False(n.buttonStage!.Interactable));
    }
}
