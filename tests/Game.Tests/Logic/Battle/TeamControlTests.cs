/*
 * Checks how a QVControl side places its units, gives them back, decides it is beaten, shifts
 * cooldowns when switched on and picks targets. Each test builds its own BattleHost and hands
 * Setup one row of unit ids per side, where -1 leaves a slot empty. It then moves the host's clock
 * by frames or seconds, or calls the side directly, and reads the side's lists. Deaths are forced
 * through BattleHost.Hit, and random picks are made repeatable by reseeding the host's generator.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

public class TeamControlTests
{
    [Fact]
    public void Player_units_stand_on_their_slots_and_the_others_drop_onto_theirs_in_a_third_of_a_second()
    {
        using var b = new BattleHost();
        b.Setup([1101, -1, 1102], [2101, 2901, 2102]);
        // PlayerUnit counts units, not slots: with slot 1 left empty, index 1 is the unit standing
        // on slot 2.
        var hero = b.PlayerUnit(1);
        var monster = b.EnemyUnit(0);
        var boss = b.Enemy.inGameUnitList.Single(u => u.unitClass == QVUnitClass.MONSTER_WORLD_BOSS);

        Assert.Equal([0, 2], b.Player.inGameUnitList.Select(u => u.slotIndex));
        Assert.Equal(b.PlayerSlots[2].Transform.Position, hero.Transform.Position);
        // The world boss takes the configured slot, whatever its place in the wave, and needs no entrance.
        Assert.Equal(QVConfig.Static.Values.BossSpawnSlot, boss.slotIndex);
        Assert.Equal(b.EnemySlots[boss.slotIndex].Transform.Position, boss.Transform.Position);
        // No frame has run yet, so the monster still hangs 3 units above its slot, at the top of
        // its drop.
        Assert.Equal(b.EnemySlots[0].Transform.Position + new Vector3(0f, 3f, 0f), monster.Transform.Position);

        // The extra 0.05 s carries the clock past the end of the drop whatever the frame step adds
        // up to.
        b.Host.RunFor(QVControl.EntranceSeconds + 0.05f);
        Assert.True(Vector3.Distance(b.EnemySlots[0].Transform.Position, monster.Transform.Position) < 1e-3f);
        Assert.Equal(-1f, monster.skeletonHandle!.Skeleton!.ScaleX); // the sides face each other
        Assert.Equal(1f, hero.skeletonHandle!.Skeleton!.ScaleX);
    }

    [Fact]
    public void A_row_without_a_template_leaves_its_unit_out_with_one_logged_error()
    {
        using var b = new BattleHost();
        // Id 2199 sits in slot 1. Its neighbours keep slots 0 and 2 rather than closing up, so
        // slot numbers still follow the row.
        b.Setup([1101], [2101, 2199, 2101]);

        Assert.Equal([0, 2], b.Enemy.inGameUnitList.Select(u => u.slotIndex));
        var error = Assert.Single(EngineLog.Of(b.Host).Errors);
        Assert.Contains("2199", error);
        Assert.Contains("Mob_Missing", error);
        // The skipped row must not count as an opponent still standing, or the wait would run into
        // its 60 second limit.
        b.Fight();
        b.Host.RunUntil(() => b.Enemy.IsGameEnd(), 60f, "the wave beaten");
    }

    [Fact]
    public void Clearing_a_side_hands_every_live_and_dead_unit_back_to_the_pool()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101, 1101], [2101]);
        var heroes = b.Player.inGameUnitList.ToList();
        b.Fight();
        BattleHost.Hit(heroes[0], 1000);
        // The hit hero needs time to fall and move to the dead list, so that Clear meets two live
        // units and one dead one.
        b.Host.RunFor(1f);
        Assert.Single(b.Player.inGameDeadUnitList);

        b.Player.Clear(false);
        Assert.Empty(b.Player.inGameUnitList);
        Assert.Empty(b.Player.inGameDeadUnitList);
        Assert.Empty(b.Player.nearTargetList);
        Assert.All(heroes, h => Assert.False(h.SceneObject.ActiveSelf));
        // Three free objects means the dead hero came back along with the two live ones.
        Assert.Equal(heroes.Count, b.Pool.FreeCount("Unit_Hero"));
    }

    [Theory]
    [InlineData(QVControl.TeamType.PLAYER, "summon")]
    [InlineData(QVControl.TeamType.PLAYER, "death skill")]
    [InlineData(QVControl.TeamType.AI, "summon")]
    [InlineData(QVControl.TeamType.AI, "death skill")]
    public void A_side_with_every_unit_down_is_not_beaten_while_a_summon_or_a_death_skill_is_pending(QVControl.TeamType team, string pending)
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101, 2101]);
        b.Host.RunFrame();
        QVControl side = team == QVControl.TeamType.PLAYER ? b.Player : b.Enemy;

        // The flag has to be up before the hits, because the last fall is what would set off the
        // slow finish.
        if (pending == "summon") side.isSpawning = true;
        else side.hasPendingDeadSkill = true;
        // Walks a copy, since units that fall leave inGameUnitList and a list must not change
        // under its own foreach.
        foreach (var unit in side.inGameUnitList.ToArray()) BattleHost.Hit(unit, 100000);
        Assert.False(side.IsGameEnd());
        Assert.Equal(1f, b.Host.Time.TimeScale); // no last-kill finish while something is on its way

        if (pending == "summon") side.isSpawning = false;
        else side.hasPendingDeadSkill = false;
        // No frame runs between dropping the flag and asking, so IsGameEnd answers from the state
        // at the moment of the call.
        Assert.True(side.IsGameEnd());
    }

    [Fact]
    public void A_side_is_not_beaten_while_a_fallen_unit_still_has_a_death_skill_to_cast()
    {
        using var b = new BattleHost();
        b.Setup([1104], [2101, 2101]);
        var priest = b.PlayerUnit(0);
        var monsters = b.Enemy.inGameUnitList.ToList();
        b.Host.RunFrame();

        BattleHost.Hit(priest, 1000);
        Assert.True(b.Player.hasPendingDeadSkill);
        Assert.False(b.Player.IsGameEnd());
        b.Host.RunUntil(() => !b.Player.hasPendingDeadSkill, 3f, "the death skill cast");
        Assert.True(b.Player.IsGameEnd());
        Assert.Equal(0, priest.skillsManager!.deadSkillCount);
        // The side counts as beaten once the skill is cast, but its damage lands later, hence two
        // more seconds before the monsters' hit points are read.
        b.Host.RunFor(2f);
        Assert.Contains(monsters, m => m.hp < m.HPSum()); // the skill struck from the ground
        Assert.Equal(QVUnit.State.DEAD_IDLE, priest.GetState());
    }

    [Fact]
    public void A_pause_that_keeps_its_time_moves_the_cooldowns_by_its_length_and_a_fresh_start_by_five_seconds_back()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2901]);
        var hero = b.PlayerUnit(0);
        var skill = hero.skillsManager!.activeSkills.Single();
        var setUpAt = skill.lastUseTime;
        // The first argument switches the side on or off. The second matters when switching off:
        // true measures the pause, false forgets it. LostTime changes at once, while the skills
        // are read only after a frame.
        b.Player.Activate(true, false);
        b.Host.RunFrame();
        Assert.Equal(-5f, b.Player.LostTime);
        // LostTime is added to lastUseTime, so -5 makes the skill look used five seconds earlier
        // and brings it closer to ready.
        Assert.Equal(setUpAt - 5f, skill.lastUseTime, 4);
        b.Host.RunFor(0.5f); // too soon after the start for the side's first skill

        b.Player.Activate(false, true);
        b.Host.RunFor(4f);
        var before = skill.lastUseTime;
        b.Player.Activate(true, false);
        b.Host.RunFrame();
        // Compared to one decimal, as a pause made of whole frames is only roughly 4 seconds long.
        Assert.Equal(4f, b.Player.LostTime, 1);
        // Moving lastUseTime forward by the pause leaves the cooldown with as much time to run as
        // before it.
        Assert.Equal(before + b.Player.LostTime, skill.lastUseTime, 4);

        b.Player.Activate(false, false);
        b.Host.RunFor(1f);
        b.Player.Activate(true, false);
        // The one second spent off was not kept, so LostTime is -5 again and not 1.
        Assert.Equal(-5f, b.Player.LostTime);
    }

    [Fact]
    public void The_last_opponent_is_always_the_target_even_while_dying()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101]);
        b.Host.RunFrame();
        var monster = b.EnemyUnit(0);
        monster.SetNextState(QVUnit.State.WILL_DEAD);
        Assert.Same(monster, b.Player.GetOppTarget(QVUnit.RangeType.FAR));
    }

    // Seeds whose first draw modulo 100 is the wanted roll.
    private static int SeedFor(int roll)
    {
        // Tries seeds upward from 0 with no upper limit, so the roll must lie in 0 to 99 or the
        // loop finds no match. It also relies on the host's generator drawing the same numbers as
        // Random for the same seed.
        for (var seed = 0; ; seed++)
            if (new Random(seed).Next(0, int.MaxValue) % 100 == roll) return seed;
    }

    /// <summary>
    /// The NEAR rows pin an edge: 70 still picks MONSTER, 71 moves on to MONSTER_RANGE and 91 picks
    /// MONSTER_MAGE. For the other two ranges the high rolls, 90 and 95, fall to MONSTER.
    /// </summary>
    [Theory]
    [InlineData(QVUnit.RangeType.NEAR, 70, QVUnitType.MONSTER)]
    [InlineData(QVUnit.RangeType.NEAR, 71, QVUnitType.MONSTER_RANGE)]
    [InlineData(QVUnit.RangeType.NEAR, 91, QVUnitType.MONSTER_MAGE)]
    [InlineData(QVUnit.RangeType.MIDDLE, 70, QVUnitType.MONSTER_RANGE)]
    [InlineData(QVUnit.RangeType.MIDDLE, 90, QVUnitType.MONSTER)]
    [InlineData(QVUnit.RangeType.FAR, 0, QVUnitType.MONSTER_MAGE)]
    [InlineData(QVUnit.RangeType.FAR, 95, QVUnitType.MONSTER)]
    public void An_attacker_mostly_picks_from_its_own_range(QVUnit.RangeType range, int roll, QVUnitType picked)
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2102, 2103]);
        // Reseeded after Setup, so that nothing drawn while placing units can use up the wanted
        // roll.
        b.Host.Rng.Reseed(SeedFor(roll));
        Assert.Equal(picked, b.Player.GetOppTargeUnitThatMatchRange(range)!.unitType);
    }

    [Fact]
    public void Past_an_empty_first_list_the_longer_list_is_used_and_the_third_on_a_tie()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101, 1101, 1101], []);
        var u = b.Player.inGameUnitList;
        var third = new List<QVUnit> { u[2], u[3] };
        // Two against two is a tie and goes to the third list; the next call has two against one
        // and stays with the second. Only membership is checked, not which unit of the list is
        // picked.
        Assert.Contains(b.Player.GetValidTargetUnitList([], [u[0], u[1]], third), third);
        Assert.Contains(b.Player.GetValidTargetUnitList([], [u[0], u[1]], [u[2]]), new[] { u[0], u[1] });
        Assert.Null(b.Player.GetValidTargetUnitList([], [], []));
    }

    /// <summary>
    /// A gap needs a -1 inside the row: three units in slots 0 to 2 give -1, and so does an empty
    /// row.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1101, 1101, -1, 1101 }, 2)]
    [InlineData(new[] { 1101, 1101, 1101 }, -1)]
    [InlineData(new int[0], -1)]
    public void The_empty_slot_is_the_first_gap(int[] units, int expected)
    {
        using var b = new BattleHost();
        b.Setup(units, []);
        Assert.Equal(expected, b.Player.GetEmptySlot());
    }

    [Fact]
    public void The_weakest_come_first_and_the_side_list_is_left_sorted()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101, 1101], []);
        var (a, c, d) = (b.PlayerUnit(0), b.PlayerUnit(1), b.PlayerUnit(2));
        (a.hp, c.hp, d.hp) = (40, 10, 25);

        Assert.Equal([c, d], b.Player.GetWeakTarget(2));
        Assert.Equal([c, d, a], b.Player.inGameUnitList);
        // Asking for more than there are gives the whole list, three here, and does not fail.
        Assert.Equal([c, d, a], b.Player.GetWeakTarget([a, c, d], 5));
        d.buffStat.healAllowed = false;
        // With d barred from healing the answer is c alone: a, the next weakest, does not move up
        // to fill the second place.
        Assert.Equal([c], b.Player.GetHealAbleWeakTarget(2));
    }

    [Fact]
    public void Units_sort_into_the_target_lists_of_their_range_and_hidden_or_dead_ones_stay_out()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1102, 1103, 1101], []);
        // Unit 3 has the same id as unit 0 and would join the near list if it were not hidden.
        b.PlayerUnit(3).buffStat.hideCount = 1;
        b.Player.SearchAndSortUnit();
        Assert.Equal([b.PlayerUnit(0)], b.Player.nearTargetList);
        Assert.Equal([b.PlayerUnit(2)], b.Player.middleTargetList);
        Assert.Equal([b.PlayerUnit(1)], b.Player.farTargetList);
        Assert.Same(b.PlayerUnit(0), b.Player.GetHighestPowerUnit()); // the first of the two strongest
    }
}
