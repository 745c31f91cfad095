/*
 * Checks the unit detail panel and the figures behind it. The first two tests call
 * QVUnitDetailStats.Compute directly; the others use Open, which prepares unit 1001 in a headless
 * game, commits the profile, broadcasts the detail event and returns the panel. They then tap the
 * panel's buttons or broadcast a request and compare texts, gold, grades and skill levels on both
 * the working (Temp) and the committed side of the profile. Save tests switch the shared
 * QVBackend.Instance online after Open, so only the action under test meets the scripted or
 * missing service.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Details;

namespace Game.Tests.Scenes;

/// <summary>The unit detail on the fixture tables: combat values, pieces, skill cards and the raise with its saves.</summary>
public class UnitDetailTests
{
    // Products of 50 and 150 land on halves: they go to the even neighbour.
    [Theory]
    [InlineData(25, 2, 1f, 0)]
    [InlineData(75, 2, 1f, 2)]
    [InlineData(60, 2, 1.25f, 2)]
    [InlineData(100, 3, 2f, 6)]
    public void Graded_values_round_half_to_even(int attackPower, int attackAdd, float factor, int attack)
    {
        // Attack is power times add over 100 times the factor, then rounded: 25 * 2 gives 0.5 and
        // so 0, 75 * 2 gives 1.5 and so 2, and 60 * 2 * 1.25 also reaches 1.5 and so 2.
        var stats = QVUnitDetailStats.Compute(new QVUnitData { AttackPower = attackPower }, new QVExpUnitData { AttackAdd = attackAdd }, factor);
        Assert.Equal(attack, stats.Attack);
    }

    [Fact]
    public void Defence_and_dodge_are_the_integer_mean_of_three_and_only_defence_takes_the_grade()
    {
        var unit = new QVUnitData
        {
            DefencePower = 1, RangeDefence = 1, ElementDefence = 2, MeleeDodgeChance = 50, RangeDodgeChance = 50, EleDodgeChance = 100,
            AttackRate = 10, CriticalChance = 5, CriticalDamage = 150,
        };
        // The mean defence is (1 + 1 + 2) / 3 = 1 in whole numbers, so factor 2 gives 2; a
        // fractional mean of 1.33 would have given 3. Dodge is 200 / 3 = 66, and 2 percent of it
        // rounds to 1 at either factor.
        var level = new QVExpUnitData { DefenceAddMax = 100, DodgeChanceMaxAdd = 2, AttackRate = 0.5f, CriticalChanceAdd = 30, CriticalDamageAdd = 0.5f };
        var plain = QVUnitDetailStats.Compute(unit, level, 1f);
        Assert.Equal((1, 1), (plain.Defence, plain.Dodge));
        var graded = QVUnitDetailStats.Compute(unit, level, 2f);
        Assert.Equal((2, 1), (graded.Defence, graded.Dodge));
        // The rate is 10 * 0.5 / 100 = 0.05, the critical chance 5 * 30 / 100 = 1.5 is shown as
        // 2%, and the critical damage 150 * 0.5 as 75%.
        Assert.Equal(("0.05", "2%", "1%", "75%"), (plain.AttackRateText, plain.CriticalChanceText, plain.DodgeText, plain.CriticalDamageText));
    }

    private static (GameFixture F, QVUIInvenDetail Detail, QVUnitInstance Unit) Open(Action<QVUserInfo, QVUnitInstance>? setup = null)
    {
        // Unless setup changes it, the unit is at grade 1 and level 3 with two skills learned, and
        // the player has 1000 gold.
        var f = new GameFixture();
        f.StartReturning();
        var profile = f.Profile;
        var unit = profile.GetUnitInstanceUseTableId(1001)!;
        (unit.Grade, unit.SkillCount) = (1, 2);
        unit.Exp = QVData.Static.GetExpFromExpUnitTable(3);
        profile.HaveGoldTemp = 1000;
        setup?.Invoke(profile, unit);
        // Must follow setup, so that both sides of the profile start equal and a failed save
        // returns to the values the test chose.
        profile.ReplaceByTemp();
        QVMessenger.Broadcast(QVEvents.EVENT_UNIT_DETAIL, unit, 1);
        f.Host.RunFrames(2);
        return (f, f.Flow.m_UnitDetail!.GetComponent<QVUIInvenDetail>()!, unit);
    }

    [Fact]
    public void The_panel_shows_the_units_values_and_one_card_a_skill()
    {
        var (f, detail, unit) = Open();
        using var _ = f;
        var level = QVData.Static.GetLevelFromExpUnit(unit.Exp);
        // Index 1 is the unit's grade from Open; the panel must show the same figures as a direct
        // computation with that grade's factor.
        var expected = QVUnitDetailStats.Compute(QVData.Static.GetUnitData(1001)!, QVData.Static.GetUnitExpData(level)!, QVConfig.Static.Values.UnitGradeFactors[1]);
        Assert.Equal(expected.AttackText, detail.m_AttackText!.Text);
        Assert.Equal(expected.Attack, detail.ShownAttack);
        Assert.Equal("LV. " + level, detail.m_LevelText!.Text);
        Assert.Equal("+1", detail.m_GradeText!.Text);
        Assert.Equal(2, detail.m_SkillItems.Count);
        Assert.All(detail.m_SkillItems, c => Assert.False(c.m_LockedCover!.ActiveSelf));
    }

    // The fixture's grades ask 0, 10, 20, 40, 80 and 160 pieces; six grades, so grade 5 is the last.
    [Theory]
    [InlineData(0, 10, "(10 / 10)", 1f, true)]
    [InlineData(1, 10, "10 / 20", 0.5f, false)]
    [InlineData(5, 170, "Max (170 / 160)", 1f, false)]
    public void The_piece_bar_counts_towards_the_next_grade(int grade, int pieces, string text, float fill, bool button)
    {
        // At grade 0 the next step asks 10, so 10 pieces fill the bar and show the button; at
        // grade 1 it asks 20, so they fill half. Grade 5 has no next step: the bar is full and the
        // button gone, even with 170 pieces.
        var (f, detail, _) = Open((_, u) => (u.Grade, u.Piece) = (grade, pieces));
        using var _ = f;
        Assert.EndsWith(text, detail.m_PieceText!.Text);
        Assert.Equal(fill, detail.m_PieceFill!.FillAmount, 3);
        Assert.Equal(button, detail.m_EmployButton!.SceneObject.ActiveSelf);
    }

    // Neither employing nor a grade-up uses pieces: each grade asks for a total owned.
    [Theory]
    [InlineData(0, 12, 1)]
    [InlineData(1, 25, 2)]
    public void The_panels_button_employs_or_raises_the_grade_and_keeps_the_pieces(int grade, int pieces, int after)
    {
        var (f, detail, unit) = Open((_, u) => (u.Grade, u.Piece) = (grade, pieces));
        using var _ = f;
        f.Tap(detail.m_EmployButton!);
        // The unit is looked up again by its Guid, so the check reads what the profile now owns
        // and not the reference from before the tap.
        var owned = f.Profile.GetUnitInstanceFromInven(unit.Guid)!;
        Assert.Equal((after, pieces), (owned.Grade, owned.Piece));
        Assert.Equal(after, f.Profile.UnitInven[unit.Guid].Grade);
    }

    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 25)]
    public void A_refused_save_of_an_employ_or_a_grade_up_keeps_the_grade_and_the_button(int grade, int pieces)
    {
        var (f, detail, unit) = Open((_, u) => (u.Grade, u.Piece) = (grade, pieces));
        using var _ = f;
        var backend = QVBackend.Instance!;
        backend.UseServer = true;
        // The service is reachable but answers each update with a failure, unlike the tests below
        // that have no service.
        backend.Service = new ScriptedBackendService().Rows("GetMyData", ScriptedBackendService.Row("row-1"))
            .AnswerAlways("Update", QVServiceResult.Failure("500"));
        var buttonText = detail.m_PieceText!.Text;
        f.Tap(detail.m_EmployButton!);
        Assert.Equal((grade, grade), (f.Profile.UnitInvenTemp[unit.Guid].Grade, f.Profile.UnitInven[unit.Guid].Grade));
        Assert.Equal("+" + grade, detail.m_GradeText!.Text);
        Assert.Equal(buttonText, detail.m_PieceText.Text);
        // The button must be visible and usable again, so the player can retry with the same
        // pieces.
        Assert.True(detail.m_EmployButton!.SceneObject.ActiveSelf && detail.m_EmployButton.Interactable);
    }

    [Fact]
    public void The_back_key_closes_the_panel_and_its_cards()
    {
        var (f, detail, _) = Open();
        using var _ = f;
        // Copies the list first, because closing empties the panel's own and the cards could no
        // longer be checked for destruction.
        var cards = detail.m_SkillItems.ToList();
        f.PressBack();
        Assert.False(detail.SceneObject.ActiveSelf);
        Assert.Empty(detail.m_SkillItems);
        Assert.All(cards, c => Assert.False(c.SceneObject.IsAlive));
    }

    [Fact]
    public void At_the_level_cap_the_experience_reads_Max_on_an_empty_bar()
    {
        // The cap is lowered before the panel opens; the unit's experience is that of level 3, so
        // it already lies past a cap of 2.
        var (f, detail, _) = Open((_, _) => QVConfig.Static.Values.UnitLevelLimit = 2);
        using var _ = f;
        Assert.Equal("Max", detail.m_ExpText!.Text);
        Assert.Equal(0, detail.m_ExpFill!.FillAmount);
    }

    // Skill 101 at a level; the unit is level 3 and the skill cap is 30 unless changed.
    [Theory]
    [InlineData(1, 1000, 30, true, false, "(Lv. 1)")]
    [InlineData(1, 50, 30, false, false, "(Lv. 1)")]
    [InlineData(3, 1000, 30, false, true, "(Lv. 3)")]
    [InlineData(4, 1000, 4, false, true, QVUIUnitDetailSkillItem.MaxLevelText)]
    public void A_skill_card_can_be_raised_only_below_both_caps_with_the_gold(int level, long gold, int cap, bool raisable, bool blocked, string levelText)
    {
        // In turn: below both caps with gold; too little gold, which disables the button without
        // the blocked mark; a skill level equal to the unit's level 3; and a skill at its own cap
        // of 4, which also drops the cost and the next description.
        var (f, detail, _) = Open((p, u) =>
        {
            u.Skills[0].Level = level;
            p.HaveGoldTemp = gold;
            QVConfig.Static.Values.MaxUnitSkillLevel = cap;
        });
        using var _ = f;
        var card = detail.m_SkillItems[0];
        Assert.Equal(raisable, card.m_UpgradeButton!.Interactable);
        Assert.Equal(blocked, card.m_NotUpgradable!.ActiveSelf);
        Assert.Equal(levelText, card.m_LevelText!.Text);
        Assert.Equal(level >= cap, card.m_TopLevel!.ActiveSelf);
        Assert.Equal(level < cap, card.m_CostText!.SceneObject.ActiveSelf);
        if (level >= cap) Assert.Equal("", card.m_NextDescText!.Text);
    }

    [Fact]
    public void A_skill_past_the_learned_count_is_locked_on_an_employed_unit()
    {
        var (f, detail, _) = Open((_, u) => u.SkillCount = 1);
        using var _ = f;
        // The second skill keeps its card under a cover rather than being left out, so the panel
        // still has two cards.
        Assert.Equal([false, true], detail.m_SkillItems.Select(c => c.m_LockedCover!.ActiveSelf));
        Assert.False(detail.m_SkillItems[1].m_UpgradeButton!.Interactable);
    }

    [Fact]
    public void A_raise_spends_its_cost_once_and_lifts_the_level()
    {
        var (f, detail, unit) = Open();
        using var _ = f;
        var card = detail.m_SkillItems[0];
        Assert.Equal(100, card.m_Cost);
        f.Tap(card.m_UpgradeButton!);
        Assert.Equal(900, f.Profile.HaveGoldTemp);
        Assert.Equal(2, f.Profile.GetUnitInstanceFromInven(unit.Guid)!.Skills[0].Level);
        // The card is read from the list again, so the check holds even if the raise rebuilt the
        // cards.
        Assert.Equal("(Lv. 2)", detail.m_SkillItems[0].m_LevelText!.Text);
        Assert.False(detail.m_Busy!.ActiveSelf);
    }

    [Fact]
    public void Online_a_raise_sends_the_user_and_unit_columns_once_and_commits_both()
    {
        var (f, detail, unit) = Open();
        using var _ = f;
        var service = new ScriptedBackendService().Rows("GetMyData", ScriptedBackendService.Row("row-1"));
        var backend = QVBackend.Instance!;
        backend.UseServer = true;
        backend.Service = service;
        f.Tap(detail.m_SkillItems[0].m_UpgradeButton!);
        // One update carries both columns, so the gold spent and the level gained are saved
        // together or not at all.
        var update = Assert.Single(service.CallsOf("Update"));
        Assert.Equal(["UserData", "UnitData"], update.Columns);
        Assert.Equal(900, f.Profile.HaveGold);
        Assert.Equal(2, f.Profile.UnitInven[unit.Guid].Skills[0].Level);
        Assert.Equal("(Lv. 2)", detail.m_SkillItems[0].m_LevelText!.Text);
        Assert.False(detail.m_Busy!.ActiveSelf);
    }

    [Fact]
    public void A_request_with_too_little_gold_changes_nothing()
    {
        var (f, detail, unit) = Open((p, _) => p.HaveGoldTemp = 99);
        using var _ = f;
        // With 99 gold the card's button is disabled, so the request for skill 101 at cost 100 is
        // broadcast directly; the handler must compare the gold itself.
        QVMessenger.Broadcast(QVEvents.EVENT_UI_UPGRADE_SKILL, 101, 100);
        Assert.Equal(99, f.Profile.HaveGoldTemp);
        Assert.Equal(1, f.Profile.GetUnitInstanceFromInven(unit.Guid)!.Skills[0].Level);
        Assert.False(detail.m_Busy!.ActiveSelf);
    }

    [Fact]
    public void A_failed_save_of_a_raise_gives_back_the_gold_and_the_level()
    {
        var (f, detail, unit) = Open();
        using var _ = f;
        // Online with no service reachable: every save fails.
        var backend = QVBackend.Instance!;
        backend.UseServer = true;
        backend.Service = null;
        f.Tap(detail.m_SkillItems[0].m_UpgradeButton!);
        Assert.Equal(1000, f.Profile.HaveGoldTemp);
        var owned = f.Profile.GetUnitInstanceFromInven(unit.Guid)!;
        Assert.Equal(1, owned.Skills[0].Level);
        // After the rollback the panel must hold the very object the profile owns; with another
        // one it could go on showing, or raising, a unit that is no longer the player's.
        Assert.Same(owned, detail.m_Unit);
        Assert.Equal("(Lv. 1)", detail.m_SkillItems[0].m_LevelText!.Text);
        Assert.False(detail.m_Busy!.ActiveSelf);
    }
}
