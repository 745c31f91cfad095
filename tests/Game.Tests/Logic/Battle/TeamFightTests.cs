/*
 * Plays whole battles without scripted hits, from Setup through Fight until IsGameEnd turns true
 * for a side. One test then checks the clean-up, comparing against unit lists copied before the
 * fight because beaten units leave the side's own lists. The other plays the same seeded battle
 * twice and compares the outcomes.
 */
using Engine;
using Game.Tests.Support;
using QV.Battle;

namespace Game.Tests.Logic.Battle;

public class TeamFightTests
{
    [Fact]
    public void Two_small_teams_fight_until_one_side_is_beaten()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1102], [2101, 2101, 2102]);
        var heroes = b.Player.inGameUnitList.ToList();
        var monsters = b.Enemy.inGameUnitList.ToList();
        b.Fight();

        b.Host.RunUntil(() => b.Enemy.IsGameEnd() || b.Player.IsGameEnd(), 120f, "one side beaten");
        Assert.True(b.Enemy.IsGameEnd());
        Assert.False(b.Player.IsGameEnd());
        Assert.Contains(heroes, h => h.hp < h.HPSum()); // the monsters struck back
        // The last fall plays the slow finish; the monsters then fade and go back to the pool.
        b.Host.RunFor(5f);
        Assert.Equal(1f, b.Host.Time.TimeScale);
        Assert.Equal(monsters.ToHashSet(), b.Events.Kills.ToHashSet());
        // The set comparison above would hide a kill reported twice; the count catches it.
        Assert.Equal(monsters.Count, b.Events.Kills.Count);
        Assert.All(monsters, m => Assert.False(m.SceneObject.ActiveSelf));
        Assert.Empty(b.Enemy.inGameUnitList);
        Assert.Empty(b.Enemy.inGameDeadUnitList);
        // Survivors stand idle; a fallen hero lies on the field in the dead list.
        Assert.All(b.Player.inGameUnitList, u => Assert.Equal(QVUnit.State.IDLE, u.GetState()));
        Assert.All(b.Player.inGameDeadUnitList, u => Assert.Equal(QVUnit.State.DEAD_IDLE, u.GetState()));
        Assert.Equal(heroes.Count, b.Player.inGameUnitList.Count + b.Player.inGameDeadUnitList.Count);
    }

    [Fact]
    public void A_fight_replays_exactly_from_the_same_seed()
    {
        static string Play()
        {
            using var b = new BattleHost(seed: 11);
            b.Setup([1101, 1103], [2101, 2102, 2103]);
            b.Fight();
            b.Host.RunUntil(() => b.Enemy.IsGameEnd() || b.Player.IsGameEnd(), 120f, "one side beaten");
            // The frame count shows a fight that took a different length, and the survivors' hit
            // points show one that went differently in the same time.
            return $"{b.Host.Time.FrameCount}:{string.Join(",", b.Player.inGameUnitList.Select(u => u.hp))}";
        }
        Assert.Equal(Play(), Play());
    }
}
