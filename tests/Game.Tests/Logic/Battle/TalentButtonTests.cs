/*
 * Presses the talent buttons of the battle screen and checks who gets the talent, what it costs
 * and when a button can be pressed again. Each test opens a TalentBattle, starts a fight if it
 * needs units, and calls Talents with the current mana, the maximum and the slots' talent ids.
 * Press then acts on the unit selected on the player's control, whose Given list notes each cast
 * with its target. Mana lives in the shared profile, and a button shows the mana of its last
 * refresh, so a direct change to the profile stays unseen until something refreshes the button.
 */
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using static Game.Tests.Support.TalentBattle;

namespace Game.Tests.Logic.Battle;

public class TalentButtonTests
{
    /// <summary>
    /// Tells what the last refresh decided, which can lag behind the current mana.
    /// </summary>
    private static bool Pressable(QVUITalentIngameItem b) => b.button!.Interactable;

    /// <summary>
    /// Reads and writes the profile directly; setting it refreshes no button.
    /// </summary>
    private static int Mp { get => TalentBattle.Profile.CurrentMp; set => TalentBattle.Profile.CurrentMp = value; }

    [Fact]
    public void The_set_up_makes_one_button_per_filled_slot_in_slot_order_under_the_bar()
    {
        using var b = new TalentBattle();
        // The 0 in the middle is an empty slot: it yields no button and leaves no gap in the list.
        var buttons = b.Talents(100, 100, HealOne, 0, RallyAll);
        Assert.Equal([HealOne, RallyAll], buttons.Select(x => x.GetTableId()));
        Assert.All(buttons, x => Assert.Same(b.Bar.Transform, x.Transform.Parent));
        var heal = buttons[0];
        Assert.Equal("MP 20", heal.mpText!.Text);
        Assert.Equal(10f, heal.CoolTime);
        Assert.Equal("", heal.coolTimeText!.Text);
        Assert.True(Pressable(heal));

        QVMessenger.Broadcast(QVEvents.EVENT_SETUP_TALENT_CONTROLLER); // again: the bar is replaced, not doubled
        // The old buttons leave the hierarchy only as frames run, so the children are counted
        // afterwards.
        b.Host.RunFrames(2);
        Assert.Equal(2, b.Bar.Transform.ChildCount);

        b.Player.ClearTalentControllerList();
        b.Host.RunFrame();
        Assert.Empty(b.Player.talentButtonList);
        Assert.Equal(0, b.Bar.Transform.ChildCount);
    }

    [Fact]
    public void A_controller_that_goes_takes_its_buttons_with_it()
    {
        using var b = new TalentBattle();
        b.Talents(100, 100, HealOne, RallyAll);
        // The buttons hang under the bar and not under the controller, so destroying the
        // controller alone would not remove them.
        SceneObject.Destroy(b.Player);
        b.Host.RunFrame();
        Assert.Equal(0, b.Bar.Transform.ChildCount);
    }

    [Fact]
    public void A_single_target_talent_casts_on_the_selected_unit_of_its_side_and_pays_once()
    {
        using var b = new TalentBattle();
        b.Fight(enemyFights: false);
        b.Talents(100, 100, HealOne, WeakenOne);
        var heal = b.Button(HealOne);
        var weaken = b.Button(WeakenOne);
        var mine = b.PlayerUnit(0);
        var foe = b.EnemyUnit(0);

        b.Player.Select(mine);
        b.Press(heal);
        b.Player.Select(foe);
        b.Press(weaken);

        // Compares order as well as targets: one cast per press, each on the unit selected at that
        // moment.
        Assert.Equal([(mine, QVSkillType.HEAL), (foe, QVSkillType.ATTACK_POWER)], b.Player.Given.Select(g => (g.Target, g.Skill.Data.SkillType)));
        Assert.Equal(100 - 20 - 30, Mp);
        Assert.True(heal.IsCheckCoolTime && weaken.IsCheckCoolTime);
        b.Host.RunFrames(2);
        Assert.False(Pressable(heal));
        Assert.Equal("10", heal.coolTimeText!.Text);
        // The icon fills from 0 to 1 over the ten-second cooldown, so two frames in it has barely
        // begun.
        Assert.InRange(heal.iconImage!.FillAmount, 0.001f, 0.05f);
    }

    [Fact]
    public void A_talent_on_the_wrong_side_or_with_nothing_selected_casts_nothing_and_costs_nothing()
    {
        using var b = new TalentBattle();
        b.Fight(enemyFights: false);
        b.Talents(100, 100, HealOne, WeakenOne);
        var heal = b.Button(HealOne);
        var weaken = b.Button(WeakenOne);

        b.Press(heal); // nothing selected: the hint comes up for 3 seconds
        Assert.True(b.Player.selectHintObject!.ActiveSelf);
        b.Player.Select(b.EnemyUnit(0));
        b.Press(heal);
        // The weakening talent is for foes, so here the own unit is the wrong choice, as the foe
        // was for the heal.
        b.Player.Select(b.PlayerUnit(0));
        b.Press(weaken);

        Assert.Empty(b.Player.Given);
        Assert.Equal(100, Mp);
        // A refused press must not start the cooldown, or the player would wait for a cast that
        // never happened.
        Assert.False(heal.IsCheckCoolTime || weaken.IsCheckCoolTime);
        Assert.True(Pressable(heal) && Pressable(weaken));
        b.Host.RunFor(3.1f);
        Assert.False(b.Player.selectHintObject.ActiveSelf);
    }

    [Fact]
    public void A_whole_side_talent_reaches_every_unit_of_its_side_in_any_state()
    {
        using var b = new TalentBattle();
        b.Fight(enemyFights: false);
        b.Talents(100, 100, RallyAll, SunderAll);
        // Kills the second hero, so that the list below holds a dead unit as well as living ones.
        BattleHost.Hit(b.PlayerUnit(1), 100000);
        b.Host.RunFrame();

        b.Press(b.Button(RallyAll));
        Assert.Equal(b.Player.inGameUnitList, b.Player.Given.Select(g => g.Target));
        // Emptied so that the next comparison sees only the second talent's casts.
        b.Player.Given.Clear();
        b.Press(b.Button(SunderAll));
        Assert.Equal(b.Enemy.inGameUnitList, b.Player.Given.Select(g => g.Target));
        Assert.Equal(100 - 40 - 40, Mp);
    }

    [Fact]
    public void Revival_heal_and_cleansing_only_act_on_a_unit_they_can_help()
    {
        using var b = new TalentBattle();
        b.Fight(enemyFights: false);
        b.Talents(200, 200, Revive, HealOne, Cleanse);
        var mine = b.PlayerUnit(0);
        b.Player.Select(mine);
        b.Press(b.Button(Revive)); // alive
        b.Press(b.Button(Cleanse)); // no debuff
        Assert.Empty(b.Player.Given);

        BattleHost.Hit(mine, 100000);
        b.Host.RunFor(1f);
        // Selected anew after the death, so the next two presses are judged on the dead unit.
        b.Player.Select(mine);
        b.Press(b.Button(HealOne)); // dead
        Assert.Empty(b.Player.Given);
        b.Press(b.Button(Revive));
        Assert.Equal([mine], b.Player.Given.Select(g => g.Target));
        // Four presses, but only the revival is paid: 200 - 50.
        Assert.Equal(200 - 50, Mp);
    }

    [Fact]
    public void A_buff_talent_on_a_summoned_dummy_goes_to_its_host_and_the_selection_moves_there()
    {
        using var b = new TalentBattle();
        b.Fight(enemyFights: false);
        b.Talents(100, 100, HealOne);
        var host = b.PlayerUnit(0);
        // The dummy is on the AI team while its host is the player's. Judged by its own team it
        // would be refused for a heal, so the press has to look at the host.
        var dummy = BattleFixtures.Unit<QVUnitDummy>(QVControl.TeamType.AI);
        dummy.unitType = QVUnitType.DUMMY;
        dummy.hostUnit = host;
        b.Player.Select(dummy);

        b.Press(b.Button(HealOne));
        Assert.Equal([host], b.Player.Given.Select(g => g.Target));
        Assert.Same(host, b.Player.GetSelectedUnit());
    }

    [Fact]
    public void A_mana_recovery_costs_nothing_at_the_press_then_ticks_in_and_locks_the_other_buttons_while_it_runs()
    {
        using var b = new TalentBattle();
        b.Talents(50, 200, ManaSpring, HealOne);
        var spring = b.Button(ManaSpring);
        var heal = b.Button(HealOne);
        Assert.Equal(12, QVControlPlayer.RecoveryTick(spring.record!, 200)); // 30 % of 200 over 5 ticks

        b.Press(spring);
        Assert.Equal(50, Mp);
        b.Host.RunFrames(2);
        // The heal was never pressed; it is locked only because the recovery is running.
        Assert.True(heal.isLocked);
        Assert.False(Pressable(heal));
        Assert.True(heal.lockMark!.ActiveSelf);
        // Shows the five seconds the recovery still runs, not the heal's own cooldown of ten.
        Assert.Equal("5", heal.coolTimeText!.Text);

        b.Host.RunFor(1.1f);
        // The first tick has come in: 50 + 12.
        Assert.Equal(62, Mp);
        // A charge step in the middle leaves the lock alone.
        b.Player.RefreshPlayerUI(10);
        Assert.False(Pressable(heal));

        // Past the fifth second, so the recovery is over and its lock is lifted.
        b.Host.RunFor(4.2f);
        Assert.False(heal.isLocked);
        Assert.True(Pressable(heal));
        Assert.Equal("", heal.coolTimeText.Text);
        Assert.Equal(1f, heal.iconImage!.FillAmount);
        // After 62 and the 10 added by hand, three or four more ticks of 12 may have come in,
        // depending on how the last one falls against the end.
        Assert.InRange(Mp, 62 + 10 + 36, 62 + 10 + 48);
        // Without the 72 already accounted for, only whole ticks may remain.
        Assert.Equal(0, (Mp - 72) % 12);
        Assert.True(spring.IsCheckCoolTime); // its own 40 seconds run on
    }

    [Fact]
    public void A_button_is_pressable_exactly_when_it_is_not_cooling_not_locked_and_the_mana_pays_for_it()
    {
        using var b = new TalentBattle();
        b.Fight(enemyFights: false, enemyUnits: []);
        var heal = b.Talents(10, 100, HealOne)[0];
        Assert.False(Pressable(heal)); // 10 of 20

        b.Player.RefreshPlayerUI(10); // exactly the cost
        Assert.True(Pressable(heal));
        b.Player.RefreshPlayerUI(0);
        Assert.True(Pressable(heal));

        b.Player.Select(b.PlayerUnit(0));
        b.Press(heal);
        Assert.Equal(0, Mp);
        // Mana is plentiful again, so the cooldown alone keeps the button shut.
        b.Player.RefreshPlayerUI(100);
        Assert.False(Pressable(heal)); // cooling down
        b.Host.RunFor(10.1f);
        Assert.True(Pressable(heal));
    }

    [Fact]
    public void A_press_the_mana_cannot_pay_for_is_refused_and_mana_never_goes_below_zero()
    {
        using var b = new TalentBattle();
        b.Fight(enemyFights: false);
        b.Talents(100, 100, RallyAll, HealOne);
        b.Player.Select(b.PlayerUnit(0));
        Mp = 30; // spent elsewhere since the buttons were last refreshed
        var rally = b.Button(RallyAll);
        // The button still shows the 100 mana of its set-up, although 30 no longer pays the cost
        // of 40.
        Assert.True(Pressable(rally));

        b.Press(rally);
        Assert.Empty(b.Player.Given);
        Assert.Equal(30, Mp);
        Assert.False(rally.IsCheckCoolTime);
        // The refused press brought the button up to date.
        Assert.False(Pressable(rally));

        // 30 - 500 stops at 0.
        b.Player.RefreshPlayerUI(-500);
        Assert.Equal(0, Mp);
    }

    /// <summary>
    /// The reduction is a percentage: 25 off 40 leaves 30. The maximum of 100 passed along plays no
    /// part for this skill type.
    /// </summary>
    [Theory]
    [InlineData(40, 0f, 40)]
    [InlineData(40, 25f, 30)]
    [InlineData(25, 50f, 12)] // 12.5 rounds to even
    [InlineData(40, 150f, 0)] // never below 0
    public void The_cost_takes_off_the_bags_reduction(int mp, float decrease, int cost)
        => Assert.Equal(cost, QVUITalentIngameItem.Cost(new QVTalentData { SkillType = QVSkillType.ATTACK_POWER, Mp = mp }, 100, decrease));

    /// <summary>
    /// For this type Mp is a percentage of the maximum mana: 20 % of 150 is 30.
    /// </summary>
    [Fact]
    public void A_cleansing_talent_costs_its_percent_of_the_maximum()
        => Assert.Equal(30, QVUITalentIngameItem.Cost(new QVTalentData { SkillType = QVSkillType.CLEANSING, Mp = 20 }, 150, 0f));

    /// <summary>
    /// 25 % off 20 seconds leaves 15. Reductions of 100 % or more, and a cooldown of 0 in the
    /// table, end at the minimum.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 20f)]
    [InlineData(20f, 25f, 15f)]
    [InlineData(20f, 100f, QVUITalentIngameItem.MinCoolTime)]
    [InlineData(20f, 300f, QVUITalentIngameItem.MinCoolTime)]
    [InlineData(0f, 0f, QVUITalentIngameItem.MinCoolTime)]
    public void The_cooldown_takes_off_the_bags_reduction_and_stays_above_zero(float cool, float decrease, float expected)
        => Assert.Equal(expected, QVUITalentIngameItem.Cooldown(cool, decrease), 3);

    [Fact]
    public void Lasting_talents_and_mana_recoveries_without_a_duration_are_refused_at_load()
    {
        using var b = new TalentBattle();
        var table = QVData.Static.TalentTable;
        Assert.Null(table.GetData(SpringOfNothing));
        Assert.Null(table.GetData(EmptyBuff));
        Assert.NotNull(table.GetData(HealOne)); // an instant talent needs no duration
        // Rejected rows are kept with their key and the column at fault, in this order.
        Assert.Equal([SpringOfNothing.ToString(), EmptyBuff.ToString()], table.SkippedRows.Select(e => e.RowKey));
        Assert.All(table.SkippedRows, e => Assert.Equal("duration_time", e.Column));
    }

    [Fact]
    public void A_level_up_refreshes_the_buttons_by_the_new_mana()
    {
        using var b = new TalentBattle();
        b.Fight(enemyFights: false);
        var rally = b.Talents(10, 100, RallyAll)[0];
        Assert.False(Pressable(rally));
        // Written past the buttons, so the talent stays shut until the broadcast below refreshes
        // it.
        Mp = 100;
        QVMessenger.Broadcast(QVEvents.EVENT_SET_ACTIVATE_INGAME_TALENT_UI);
        b.Host.RunFrame();
        Assert.True(Pressable(rally));
    }
}
