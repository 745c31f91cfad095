/*
 * Drives battle units through changes that come from outside their own fight logic, then reads
 * back unit state, side lists and recorded events. Each test builds its own BattleHost, places
 * unit ids on the two sides with Setup and disposes the host at the end. Time moves on when the
 * host is told to run, so an assertion made before a run checks an immediate effect, and one made
 * after it checks what the frames brought.
 */
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Battle;

/// <summary>States set from outside: hiding, the test hooks, the game flow's kill order and the heal hint.</summary>
public class UnitHoldTests
{
    private sealed class BoxRecorder : Component
    {
        public readonly List<QVMsgboxData> Boxes = new();
        /// <summary>
        /// AddListener gets this object and no delegate, and the handler below carries the event's
        /// name, so the two names must stay matched.
        /// </summary>
        protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA, this);
        public void EVENT_UI_ADD_MESSAGE_BOX_MESSAGE_DATA(QVMsgboxData record) => Boxes.Add(record);
    }

    [Fact]
    public void A_hidden_waiting_unit_is_left_out_of_the_target_lists_until_it_shows_again()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101]);
        var (hidden, other) = (b.PlayerUnit(0), b.PlayerUnit(1));
        b.Fight();
        // Between two attack checks, so none is half-way when the hold begins.
        b.Host.RunUntil(() => hidden.GetState() == QVUnit.State.IDLE && !hidden.isCheckingAttack, 2f, "a gap between checks");

        // ChangeState acts at once: with no frame run, the unit already counts as hidden and has
        // left the near list.
        hidden.ChangeState(QVUnit.State.HIDE_WAIT);
        Assert.True(hidden.IsHide());
        Assert.Equal([other], b.Player.nearTargetList);
        b.Host.RunFor(3f);
        Assert.Equal(QVUnit.State.HIDE_WAIT, hidden.GetState()); // no attacks while it waits hidden
        // Asked twenty times, so that a choice which varies from call to call has many chances to
        // give the hidden unit away.
        for (var i = 0; i < 20; i++) Assert.Same(other, b.Enemy.GetOppTarget(QVUnit.RangeType.NEAR));

        // Unlike ChangeState above, SetNextState is given a frame to take effect.
        hidden.SetNextState(QVUnit.State.IDLE);
        b.Host.RunFrame();
        Assert.False(hidden.IsHide());
        Assert.Contains(hidden, b.Player.nearTargetList);
        Assert.Equal(QVUnit.State.IDLE, hidden.GetState());
    }

    [Fact]
    public void The_test_hooks_play_an_attack_or_a_skill_and_go_back_to_test_idle()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101]);
        var hero = b.PlayerUnit(0);
        var skill = hero.skillsManager!.activeSkills[0];
        b.Player.ActivateTest(true);
        b.Host.RunFrames(2);
        Assert.Equal((QVUnit.State.IDLE_TEST, true), (hero.GetState(), hero.isActive));

        // The first argument picks the attack (0) or a skill (1), the second the slot on the side.
        b.Player.TestUnitOnSkill(0, 0);
        b.Host.RunFrame();
        Assert.Equal(QVUnit.State.ATTACK_TEST, hero.GetState());
        b.Host.RunUntil(() => hero.GetState() == QVUnit.State.IDLE_TEST, 2f, "back from the test attack");

        b.Player.TestUnitOnSkill(1, 0);
        b.Host.RunFrame();
        Assert.Equal(QVUnit.State.SKILL_TEST, hero.GetState());
        b.Host.RunUntil(() => hero.GetState() == QVUnit.State.IDLE_TEST, 2f, "back from the test skill");
        Assert.False(skill.IsSkillReady()); // its cooldown restarted at the end
        b.Player.TestUnitOnSkill(1, 4); // nobody stands on slot 4
    }

    [Fact]
    public void The_game_flows_kill_order_puts_a_unit_of_the_fight_into_its_dead_state()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        var monster = b.EnemyUnit(0);
        b.Host.RunFrame();

        QVMessenger.Broadcast(QVEvents.EVENT_UNIT_DEAD, monster);
        b.Host.RunFrame();
        Assert.Equal(QVUnit.State.DEAD, monster.GetState());
        b.Host.RunFor(2f);
        Assert.Equal([monster], b.Events.Kills);
    }

    [Fact]
    public void The_heal_hint_stops_the_game_once_per_profile_until_its_box_is_answered()
    {
        using var b = new BattleHost();
        var boxes = new SceneObject("Boxes").AddComponent<BoxRecorder>();
        b.Setup([1101], [2101]);
        var hero = b.PlayerUnit(0);

        // Full health is 50 here, so 6 is 12 % and brings no hint, while 5 is 10 % and does.
        hero.hp = 6;
        hero.CheckHealTutorial();
        Assert.Empty(boxes.Boxes);
        hero.hp = 5;
        hero.CheckHealTutorial();
        var box = Assert.IsType<QVMsgboxOkCancelData>(Assert.Single(boxes.Boxes));
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, QVUnit.HealHintTitle), (box.kind, box.titleTextId));
        Assert.Equal(0f, b.Host.Time.TimeScale);
        Assert.True(QVUserInfo.Static.QVTutorialData.DoneUseUserSkill);

        box.callback!(QVUIMsgboxBase.Result.OK);
        Assert.Equal(1f, b.Host.Time.TimeScale);
        // Health is still 5, so it is the profile flag, set when the box opened, that holds back a
        // second one.
        hero.CheckHealTutorial();
        Assert.Single(boxes.Boxes);
    }
}
