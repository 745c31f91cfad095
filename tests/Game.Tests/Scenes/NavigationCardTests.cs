/*
 * Checks the unit-stage cards, the screen mode that lists them, and the skill cards of the monster
 * pop-up, all on a running game fixture. Each test builds its own game through Game(), sets the
 * profile or unit values, and only then builds the card or opens the screen, so the widgets it
 * reads reflect those values. One test drives a card's initialising routine by hand, while the
 * others go through the flow or an event and let the host run frames. The fixture is disposed when
 * the test ends.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;
using QV.UI.Details;
using QV.UI.Navigation;

namespace Game.Tests.Scenes;

/// <summary>The unit-stage cards and their mode, and the monster pop-up's skill cards.</summary>
public class NavigationCardTests
{
    /// <summary>
    /// The first two numbers of the config row are the daily limit and the plays per stage: 5 is
    /// the second half of the "3 / 5" text expected below, and playsPerStage is the second half of
    /// a card's "2/2".
    /// </summary>
    private static GameFixture Game(int playsPerStage = 2)
    {
        var f = new GameFixture(tables: ProfileFixture.ConfigRow("deafult_stage_unit", 5, playsPerStage, 0, 0, 0, 0, 0, 0, 0, 205));
        f.StartReturning(2, 1);
        return f;
    }

    /// <summary>
    /// The gauge is plays divided by plays per stage, but only on a playable card: 2 of 3 gives
    /// 2/3, while 2 of 2 with no pieces or no plays left today gives 0. The text is not clamped, so
    /// -1 plays reads "-1/2".
    /// </summary>
    [Theory]
    [InlineData(3, 2, 5, 2, true, "2/2", 1f)]
    [InlineData(3, 2, 5, 3, true, "2/3", 2 / 3f)]
    [InlineData(3, 0, 5, 2, false, "0/2", 0f)]
    [InlineData(3, -1, 5, 2, false, "-1/2", 0f)]
    [InlineData(0, 2, 5, 2, false, "2/2", 0f)]
    [InlineData(3, 2, 0, 2, false, "2/2", 0f)]
    // No plays per stage configured: playable, but the gauge divides by nothing.
    [InlineData(3, 2, 5, 0, true, "2/0", 0f)]
    public void A_unit_stage_is_played_only_with_pieces_its_own_plays_and_plays_left_today(int pieces, int plays, int left, int perStage, bool playable, string playsText, float gauge)
    {
        using var f = Game(perStage);
        var unit = f.Profile.GetUnitArrayBySelectedTeam().First(u => u != null)!;
        unit.Piece = pieces;
        f.Profile.QVBattleStageUnitData.MaxAbleTimesTemp = left;
        var card = f.Host.Templates.Instantiate(QVUINavigationTemplate.StageUnitCardPath, null).GetComponent<QVUINaviItemStageUnit>()!;
        var routine = card.CoroutineInitialize(4, unit.TableId, 6, plays);
        // The routine is stepped to its end here instead of by the host, so the card is complete
        // without a frame being run.
        while (routine.MoveNext()) { }

        Assert.Equal(playable, card.IsPlayable);
        Assert.Equal(playsText, card.textPlays!.Text);
        Assert.Equal(gauge, card.gauge!.FillAmount, 3);
        Assert.Equal(!playable, card.portrait!.Greyscale);
        // The level depends on owning at least one piece, not on being playable, so a card with 3
        // pieces and no plays left still shows it.
        Assert.Equal(pieces >= 1, card.textLevel!.SceneObject.ActiveSelf);
        Assert.Equal(pieces.ToString(), card.textPiece!.Text);
    }

    [Fact]
    public void Unit_stage_mode_shows_the_plays_left_and_a_card_per_stage_and_hands_a_choice_to_the_arrangement()
    {
        using var f = Game();
        var section = f.Profile.QVBattleStageUnitData;
        section.MaxAbleTimesTemp = 3;
        f.Flow.SetNextState(QVGameState.NAVIGATE_UNIT);
        var nav = f.Flow.m_Navigation!;
        // The mode flag is paired with the close button because the test needs the cards finished,
        // not just the mode entered.
        f.Host.RunUntil(() => nav.IsStageUnitMode && nav.buttonClose!.Interactable, 3, "the unit-stage cards");
        f.Host.RunFrames(2);

        Assert.Equal("3 / 5", nav.textStageUnitPlays!.Text);
        Assert.Equal(QVData.Static.GetAllStageUnitData(1)!.Count, nav.stageUnitItems.Count);
        Assert.Equal(Enumerable.Range(1, nav.stageUnitItems.Count), nav.stageUnitItems.Select(c => c.stage));

        var last = nav.stageUnitItems.Count;
        nav.stageUnitItems[^1].GotoReadyInven();
        // The choice is written at once, before any frame runs. It is checked again after the
        // state change to show that entering the arrangement does not reset it.
        Assert.Equal((1, last), (section.Chapter, section.Stage));
        f.Host.RunFor(0.2f);
        Assert.Equal(QVGameState.ARRANGE_UNIT, f.Flow.GetState());
        Assert.Equal((1, last), (section.Chapter, section.Stage));
        Assert.Empty(nav.stageUnitItems);
    }

    [Fact]
    public void Closing_unit_stage_mode_goes_home()
    {
        using var f = Game();
        f.Flow.SetNextState(QVGameState.NAVIGATE_UNIT);
        var nav = f.Flow.m_Navigation!;
        f.Host.RunUntil(() => nav.IsStageUnitMode && nav.buttonClose!.Interactable, 3, "the unit-stage cards");
        f.PressBack();
        Assert.Equal(QVGameState.HOME, f.Flow.GetState());
        Assert.Empty(nav.stageUnitItems);
    }

    [Theory]
    // A skill id of 0 leaves no card; the lock still counts list places, from the skill count on.
    [InlineData(1, "FTTT")]
    [InlineData(0, "FFFF")]
    public void Monster_skills_past_the_skill_count_are_locked_at_a_grade_above_0(int grade, string locks)
    {
        using var f = Game();
        var skill = QVData.Static.GetUnitData(1001)!.Skills.First(id => id > 0);
        var unit = QVData.Static.CreateNewUnitInstanceByTableId(1001, grade, 1)!;
        var level = unit.Skills[0].Level;
        unit.SkillCount = 2;
        // Places 0 to 4 with a skill count of 2: place 1 has id 0 and gets no card, place 0 is
        // below the count and stays open, and places 2, 3 and 4 are locked. That leaves four cards
        // reading "FTTT"; at grade 0 the same four are open.
        unit.Skills = [new(skill, level), new(0, level), new(skill, level), new(skill, level), new(skill, level)];

        QVMessenger.Broadcast(QVEvents.EVENT_MONSTER_DETAIL, unit);
        var detail = f.Flow.m_MonsterDetail!.GetComponent<QVUIMonsterDetail>()!;
        Assert.True(detail.SceneObject.ActiveSelf);
        Assert.Equal(locks, string.Concat(detail.skillItems.Select(s => s.IsLocked ? 'T' : 'F')));
        Assert.Equal(QVApplication.Text(QVData.Static.GetUnitData(1001)!.Name), detail.textName!.Text);

        // Opened again, the cards are replaced, not added to.
        QVMessenger.Broadcast(QVEvents.EVENT_MONSTER_DETAIL, unit);
        Assert.Equal(4, detail.skillParent!.ChildCount);
        f.PressBack();
        Assert.False(detail.SceneObject.ActiveSelf);
        Assert.Empty(detail.skillItems);
    }
}
