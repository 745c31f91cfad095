/*
 * Covers what a unit carries from set-up into battle: its bar messages, experience, mental drain,
 * pooling, hit reaction and kill heal. Each test lays out the sides with BattleHost.Setup, adjusts
 * units directly where it needs to, then triggers the behaviour and compares the outcome. Unit
 * 1101 starts with 50 health, and the expected heals and losses are worked from that figure. A
 * recorder has to be attached before the messages it should catch are sent.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

public class UnitSetupTests
{
    [Fact]
    public void Set_up_tells_each_bar_its_side_and_place_with_the_x_mirrored_for_monsters()
    {
        using var b = new BattleHost();
        // Has to listen before Setup, which sends the first messages to the bars.
        var bars = new SceneObject("Bars").AddComponent<UnitBarRecorder>().ListenToAll();
        b.Setup([1101], [2101]);
        var hero = b.PlayerUnit(0);
        var monster = b.EnemyUnit(0);

        Assert.Equal([(QVControl.TeamType.PLAYER, QVUnitType.UNIT, 1), (QVControl.TeamType.AI, QVUnitType.MONSTER, 1)],
            bars.Values(QVEvents.EVENT_UI_SET_TEAM).Cast<(QVControl.TeamType, QVUnitType, int)>());
        var top = hero.effectPos!.topPos!.LocalPosition;
        Assert.NotEqual(0f, top.Y);
        hero.effectPos.topPos.LocalPosition = top with { X = 0.25f };
        monster.effectPos!.topPos!.LocalPosition = top with { X = 0.25f };
        // Set up again with the bar anchors moved off the centre.
        hero.Init(b.Player, BattleHost.Record(1101), QVData.Static.GetUnitData(1101)!, hero.property!, QVControl.TeamType.PLAYER, true);
        monster.Init(b.Enemy, BattleHost.Record(2101), QVData.Static.GetUnitData(2101)!, monster.property!, QVControl.TeamType.AI, true);
        // Setup sent the first two positions; Skip(2) leaves those of the two Init calls, hero
        // first, so the monster's 0.25 must come back as -0.25.
        var positions = bars.Values(QVEvents.EVENT_UI_SET_POSITION).Cast<Vector3>().ToList();
        Assert.Equal([0.25f, -0.25f], positions.Skip(2).Select(p => p.X));
        Assert.All(bars.Values(QVEvents.EVENT_UI_HP_FILL_AMOUNT), f => Assert.Equal(1f, f));
        Assert.Equal((50, 50), (hero.hp, hero.HPSum()));
        Assert.Equal(201, hero.attackSkillData!.Id);
    }

    [Fact]
    public void Experience_levels_up_healing_fully_stops_at_the_level_limit_and_is_capped_at_its_threshold()
    {
        using var b = new BattleHost();
        // The config is replaced and applied before Setup, so that the hero is built under the
        // changed values.
        b.Host.Table("Table/Config", TableFixtures.ConfigWith("default_exp", "default_exp,0,50,0,5,0,0,0,0,0,0"));
        QVConfig.Static.SetDefaultConfig();
        b.Setup([1101], []);
        var hero = b.PlayerUnit(0);
        // Added after Setup, so no set-up message is in its list and one level-up gives exactly
        // [2].
        var bar = hero.SceneObject.AddComponent<UnitBarRecorder>();
        hero.hp = 10;

        hero.ApplyExpAdd(50);
        // Level 2 raises full health from 50 to 100, and the hero's 10 is filled to the new full,
        // not the old one.
        Assert.Equal((2, 100, 100), (hero.GetLevel(), hero.hp, hero.HPSum()));
        Assert.Equal([2], bar.Values(QVEvents.EVENT_UI_SET_LEVEL).Cast<int>());
        Assert.Contains(8, b.Events.Sounds);

        // Far more than needed: the level stops at 5 and experience is cut to 500, so the 7 added
        // next is lost as well.
        hero.ApplyExpAdd(100_000);
        Assert.Equal((500L, 5), (hero.exp, hero.GetLevel()));
        hero.ApplyExpAdd(7);
        Assert.Equal(500L, hero.exp);
    }

    [Fact]
    public void A_unit_out_of_mental_points_loses_a_tenth_of_its_health_every_two_seconds_while_it_fights()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2901]);
        var hero = b.PlayerUnit(0);
        hero.mental = 0;
        b.Host.RunFor(3f);
        Assert.Equal(50, hero.hp); // not while the side waits

        // The enemy side is not activated, so the drops in health come from the drain and not from
        // blows.
        b.Player.Activate(true, false);
        var drops = new List<(float At, int Hp)>();
        var last = hero.hp;
        while (drops.Count < 3)
        {
            b.Host.RunFrame();
            if (hero.hp != last) drops.Add((b.Host.Time.Elapsed, last = hero.hp));
            Assert.True(b.Host.Time.Elapsed < 20f);
        }
        // The loss is a tenth of full health, 5 of 50; a tenth of what is left would take 40 to
        // 36, not 35.
        Assert.Equal([45, 40, 35], drops.Select(d => d.Hp));
        // Measured between two later drops, which leaves the delay of the first one open; the
        // extra 0.05 s allows for frame steps.
        Assert.InRange(drops[2].At - drops[1].At, 2f, 2.05f);
    }

    [Fact]
    public void A_pooled_unit_hears_no_battle_events()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101]);
        var (gone, stays) = (b.PlayerUnit(0), b.PlayerUnit(1));
        gone.hp = stays.hp = 20;
        gone.ReturnToPool();

        QVMessenger.Broadcast(QVEvents.EVENT_RECOVER, 10f);
        Assert.Equal((20, 30), (gone.hp, stays.hp));
        Assert.DoesNotContain(gone, b.Player.inGameUnitList);
    }

    [Fact]
    public void A_hit_plays_the_hit_animation_over_the_running_state_without_changing_it()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101]);
        b.Host.RunFrame();
        var hero = b.PlayerUnit(0);
        BattleHost.Hit(hero, 7);

        Assert.Equal((43, QVUnit.State.WAIT), (hero.hp, hero.GetState()));
        // Track 1 carries the hit while track 0 keeps the idle animation, so the state need not
        // change.
        Assert.Equal("HIT", hero.skeletonHandle!.AnimationState!.GetCurrent(1)!.Animation.Name);
        Assert.Equal("IDLE", hero.skeletonHandle.AnimationState.GetCurrent(0)!.Animation.Name);
        Assert.Equal(QVUnit.HitFlashColor, hero.fadeColor!.GetColor(QVFadeColor.ColorProperty));
    }

    [Fact]
    public void A_kill_heals_the_other_side_by_its_kill_heal_share()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        b.Host.RunFrame();
        var hero = b.PlayerUnit(0);
        hero.hp = 10;
        hero.buffStat.whenKillHeal = 20;
        b.EnemyUnit(1).buffStat.whenKillHeal = 50; // same side as the victim: no heal
        var mate = b.EnemyUnit(1);
        mate.hp = 5;

        // The hero's share is 20 % of its full 50, so 10 becomes 20.
        BattleHost.Hit(b.EnemyUnit(0), 1000);
        Assert.Equal((20, 5), (hero.hp, mate.hp));
    }
}
