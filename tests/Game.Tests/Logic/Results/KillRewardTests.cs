/*
 * Kill rewards are checked end to end: a built enemy is sent out with EVENT_KILL_UNIT, and the
 * fixture's host then advances game time until the payment lands. An AI enemy's gold and
 * experience travel as pooled fly objects and reach the profile's temporary counters on landing,
 * while a NEUTRAL unit queues reward boxes instead. Tests therefore look at three places: the
 * pool's in-use counts, the temporary counters and the recorded boxes. Checks made before any
 * frame runs show what the broadcast does by itself.
 */
using System.Numerics;
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Battle;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Results;

/// <summary>What a fallen enemy pays: gold and experience that fly to the counters, or a bonus unit's reward boxes.</summary>
public sealed class KillRewardTests
{
    private static FlowFixture Flow() => new(ProfileFixture.ConfigRow("default_exp", 0, 5, 0, 60, 0, 0, 0, 0, 0, 0));

    /// <summary>
    /// Writes the rewards straight into the current-level fields of the property component, so the
    /// amounts in a test are exactly what the kill handler starts from. The team decides which way
    /// of paying is taken.
    /// </summary>
    private static QVUnit Enemy(QVControl.TeamType team, int gold, int exp, int gem = 0)
    {
        var obj = new SceneObject("Enemy_" + team);
        var unit = obj.AddComponent<QVUnit>();
        unit.team = team;
        unit.property = obj.AddComponent<QVUnitProperty>();
        unit.property.PropKillRewardGoldCurrentLevel = gold;
        unit.property.PropKillRewardExpCurrentLevel = exp;
        unit.property.PropKillRewardGemCurrentLevel = gem;
        unit.Transform.Position = new Vector3(1, 0, 0);
        return unit;
    }

    [Fact]
    public void An_enemy_with_100_gold_and_a_15_percent_gold_bonus_flies_115_gold_and_its_experience_once()
    {
        using var f = Flow();
        // The bonus is a percentage added to the enemy's gold: 100 + 100 * 15 / 100 = 115.
        // Experience is untouched by it and stays 40.
        f.Profile.Property.GoldDropAmount = 15;
        QVMessenger.Broadcast(QVEvents.EVENT_KILL_UNIT, Enemy(QVControl.TeamType.AI, 100, 40));
        // No frame has run since the broadcast, so the gold must still be in the air and not yet
        // counted.
        Assert.Equal(0, f.Profile.HaveGoldTemp);
        Assert.Equal(1, f.Pool.InUseCount(QVGameMaster.FlyGold));
        Assert.Equal(1, f.Pool.InUseCount(QVGameMaster.FlyExp));

        f.Host.RunFor(1.2f);
        // Comparing the whole filtered list, not just looking for an entry, also fails if the gold
        // is announced twice.
        Assert.Equal(["gold 115 False True True"], f.Log.Heard.Where(h => h.StartsWith("gold", StringComparison.Ordinal)));
        Assert.Equal(115, f.Profile.HaveGoldTemp);
        Assert.Equal(40, f.Profile.ExpTemp);
        Assert.Equal(0, f.Pool.InUseCount(QVGameMaster.FlyGold));
    }

    [Fact]
    public void Each_of_two_enemies_pays_once_and_an_enemy_without_gold_flies_only_experience()
    {
        using var f = Flow();
        QVMessenger.Broadcast(QVEvents.EVENT_KILL_UNIT, Enemy(QVControl.TeamType.AI, 10, 5));
        QVMessenger.Broadcast(QVEvents.EVENT_KILL_UNIT, Enemy(QVControl.TeamType.AI, 20, 5));
        QVMessenger.Broadcast(QVEvents.EVENT_KILL_UNIT, Enemy(QVControl.TeamType.AI, 0, 5));
        f.Host.RunFor(1.5f);
        // 10 + 20 + 0 gold, and 5 experience from each of the three.
        Assert.Equal(30, f.Profile.HaveGoldTemp);
        Assert.Equal(15, f.Profile.ExpTemp);
    }

    [Fact]
    public void A_bonus_unit_pays_its_gems_and_gold_in_reward_boxes_a_second_later_without_saving()
    {
        using var f = Flow();
        var recorder = f.Recorder;
        QVMessenger.Broadcast(QVEvents.EVENT_KILL_UNIT, Enemy(QVControl.TeamType.NEUTRAL, 50, 0, gem: 3));
        // 0.9 s and then 0.2 s more straddle the one-second delay.
        f.Host.RunFor(0.9f);
        Assert.Empty(recorder.Queue);
        f.Host.RunFor(0.2f);
        var boxes = recorder.Queue.Cast<QVMsgboxRewardData>().Select(r => (r.kind, r.amount, r.noSave, r.displayOnly)).ToList();
        Assert.Equal([(QVMsgboxRewardData.RewardKind.GEM, 3, true, false), (QVMsgboxRewardData.RewardKind.GOLD, 50, true, false)], boxes);
        Assert.Equal(0, f.Pool.InUseCount(QVGameMaster.FlyGold));
    }

    [Fact]
    public void Without_a_fly_layer_the_reward_lands_at_once()
    {
        using var f = Flow();
        // With nowhere to fly, the gold is counted inside the broadcast itself, which is why no
        // frame is run before the check.
        f.Flow.m_BattleHud!.FlyLayer = null;
        QVMessenger.Broadcast(QVEvents.EVENT_KILL_UNIT, Enemy(QVControl.TeamType.AI, 25, 0));
        Assert.Equal(25, f.Profile.HaveGoldTemp);
    }

    [Fact]
    public void Rewards_still_in_the_air_land_before_the_result_is_saved()
    {
        using var f = Flow();
        QVMessenger.Broadcast(QVEvents.EVENT_KILL_UNIT, Enemy(QVControl.TeamType.AI, 70, 0));
        // Three frames are too few for the flight to end, so the next call has something to land.
        f.Host.RunFrames(3);
        f.Flow.LandFlyingRewards();
        Assert.Equal(70, f.Profile.HaveGoldTemp);
        Assert.Equal(0, f.Pool.InUseCount(QVGameMaster.FlyGold));
        // Runs past the normal landing time to show that the forced landing ended the flight and
        // the 70 gold is not paid again.
        f.Host.RunFor(1.2f);
        Assert.Equal(70, f.Profile.HaveGoldTemp);
    }
}
