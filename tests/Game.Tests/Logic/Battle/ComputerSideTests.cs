/*
 * Checks when the enemy and neutral sides act and when they count as beaten. One test takes the
 * enemy side from waiting through fighting to standing down within a single battle. Two more ask
 * IsGameEnd directly, with unit states set by hand or with no units at all. The last sets up a
 * neutral side, which starts on any Activate call and does not end the battle even when its list
 * is empty.
 */
using Engine;
using Game.Tests.Support;
using QV.Battle;

namespace Game.Tests.Logic.Battle;

public class ComputerSideTests
{
    [Fact]
    public void The_enemy_side_strikes_only_while_it_is_active_and_stands_down_when_deactivated()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2901]);
        var hero = b.PlayerUnit(0);
        var boss = b.EnemyUnit(0);
        b.Player.Activate(true, false);
        b.Host.RunFor(3f);
        Assert.Equal(QVControl.ControlState.WAIT, b.Enemy.GetState());
        Assert.Equal(hero.HPSum(), hero.hp);
        // The boss must have survived the 3 s of one-sided fighting, or the next step could not
        // show it striking back.
        Assert.True(b.Player.IsAlive(boss) && hero.isActive);

        b.Enemy.Activate(true, false);
        b.Host.RunUntil(() => hero.hp < hero.HPSum(), 10f, "the boss strikes back");
        Assert.True(boss.isActive);
        Assert.Equal(QVControl.FreshStartLostTime, b.Enemy.LostTime);

        b.Enemy.Activate(false, true);
        // Two frames give the boss time to return to WAIT. Standing down is not defeat, so
        // IsGameEnd stays false below.
        b.Host.RunFrames(2);
        Assert.False(boss.isActive);
        Assert.Equal(QVUnit.State.WAIT, boss.GetState());
        Assert.False(b.Enemy.IsGameEnd());
    }

    [Theory]
    [InlineData(QVUnit.State.WILL_DEAD, QVUnit.State.DEAD, true)]
    [InlineData(QVUnit.State.DEAD, QVUnit.State.DEAD, true)]
    [InlineData(QVUnit.State.DEAD, QVUnit.State.IDLE, false)]
    [InlineData(QVUnit.State.DEAD, QVUnit.State.DEAD_IDLE, false)] // only WILL_DEAD and DEAD count as down
    [InlineData(QVUnit.State.WAIT, QVUnit.State.DEAD, false)]
    public void The_enemy_side_is_beaten_once_every_unit_is_going_down(QVUnit.State first, QVUnit.State second, bool beaten)
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        b.EnemyUnit(0).SetNextState(first);
        b.EnemyUnit(1).SetNextState(second);
        // No frame runs after the states are set, so IsGameEnd has to answer from them at once.
        Assert.Equal(beaten, b.Enemy.IsGameEnd());
    }

    // What is pending on a side whose units are all down: TeamControlTests, over both sides.
    [Fact]
    public void An_empty_enemy_side_counts_as_beaten_but_not_while_a_unit_is_being_summoned()
    {
        using var b = new BattleHost();
        Assert.True(b.Enemy.IsGameEnd());
        // Without this flag an empty side would end the battle before its summoned unit had
        // arrived.
        b.Enemy.isSpawning = true;
        Assert.False(b.Enemy.IsGameEnd());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void The_neutral_side_fights_on_every_activation_call_and_never_ends_a_battle(bool on, bool keepTime)
    {
        using var b = new BattleHost();
        var neutral = new SceneObject("Level").AddComponent<QVControlNeutral>();
        var gift = new SceneObject("GiftSlot");
        neutral.Initialize(b.Player, gift.Transform, 0f, QVControl.TeamType.NEUTRAL, BattleHost.Record(2101), 0);
        b.Host.RunFrames(2);
        Assert.Equal(QVControl.ControlState.WAIT, neutral.GetState());

        neutral.Activate(on, keepTime);
        b.Host.RunFrames(2);
        // IDLE is expected even after Activate(false, ...), a call that makes the enemy side stand
        // down.
        Assert.Equal(QVControl.ControlState.IDLE, neutral.GetState());
        Assert.Equal(0f, neutral.LostTime); // the arguments are ignored
        Assert.True(neutral.inGameUnitList[0].isActive);

        // Tries the two situations that would finish an enemy side: the only unit struck for 1000,
        // and then no units left.
        BattleHost.Hit(neutral.inGameUnitList[0], 1000);
        Assert.False(neutral.IsGameEnd());
        neutral.ClearInGameUnitList();
        Assert.False(neutral.IsGameEnd());
    }
}
