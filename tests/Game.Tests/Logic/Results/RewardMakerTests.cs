/*
 * MakeReward is called directly for a stage, a result kind and the two flags for a first clear and
 * for no reward, and the returned list is compared by kind, count and order. Random parts are
 * tested over many draws on a seeded host, so a run repeats exactly; elsewhere the stage row is
 * chosen to leave nothing to chance. MakeReward also marks tutorial rewards as done in the
 * profile, so repeated calls in one test depend on their order.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;
using static QV.App.QVResultKind;

namespace Game.Tests.Logic.Results;

/// <summary>The local reward of a stage from the fixture's stage 1-1, on a seeded host.</summary>
public sealed class RewardMakerTests
{
    /// <summary>
    /// Turns entries into texts such as "UNIT x10 (1001)", so kind, count and table id are compared
    /// in one go.
    /// </summary>
    private static string[] Texts(IEnumerable<QVRewardItem> list) => list.Select(i => i.ToString()).ToArray();

    [Theory]
    // A chance of 0 still drops on a roll of 0: one clear in a hundred.
    [InlineData(0, 0.01, 0.004)]
    [InlineData(30, 0.31, 0.015)]
    [InlineData(99, 1.0, 0.0)]
    public void The_coupon_drops_when_the_roll_modulo_100_is_not_above_the_chance(int chance, double share, double tolerance)
    {
        // The arguments are lowest gold, highest gold, gems, coupon count and coupon chance. With
        // a chance of 30 the rolls 0 to 30 drop, 31 of 100, hence the share 0.31; with 99 each
        // roll does.
        using var f = new ProfileFixture(StageTable.Rewards(100, 200, 0, 3, chance), seed: 11);
        const int clears = 20000;
        var drops = 0;
        for (var i = 0; i < clears; i++)
            drops += QVRewardMaker.MakeReward(1, 1, WIN, false, false).Count(r => r.kind == QVRewardKind.COUPON && r.count == 3);
        Assert.InRange((double)drops / clears, share - tolerance, share + tolerance);
    }

    [Theory]
    [InlineData(100, 200)]
    [InlineData(150, 150)]
    public void Gold_is_drawn_from_the_minimum_up_to_but_not_including_the_maximum(int min, int max)
    {
        // 3000 draws over the 100 values from 100 to 199 make it practically certain that both
        // ends turn up.
        using var f = new ProfileFixture(StageTable.Rewards(min, max, 0, 0, 0), seed: 3);
        var golds = Enumerable.Range(0, 3000)
            .Select(_ => Assert.Single(QVRewardMaker.MakeReward(1, 1, WIN, false, false), r => r.kind == QVRewardKind.GOLD).count)
            .ToList();
        Assert.Equal(min, golds.Min());
        // Equal bounds leave no range to draw from and pay the bound itself: the larger of 150 and
        // 149 is 150.
        Assert.Equal(Math.Max(min, max - 1), golds.Max());
    }

    [Fact]
    public void First_clears_list_row_gems_gold_coupon_then_clear_gems_then_each_tutorial_reward_once()
    {
        // Equal gold bounds and a chance of 99 make gold and coupon certain, so whole lists can be
        // compared.
        using var f = new ProfileFixture(StageTable.Rewards(50, 50, 7, 2, 99));
        var tutorial = f.Profile.QVTutorialData;

        Assert.Equal(["GEM x7", "GOLD x50", "COUPON x2", "GEM x10", "UNIT x10 (1001)"], Texts(QVRewardMaker.MakeReward(1, 1, WIN, true, false)));
        Assert.True(tutorial.DoneStartStory);
        // The first call marked the story unit as given, so this one moves on to the unit reward.
        // Each call pays one tutorial step, and the third finds none left.
        Assert.Equal(["GEM x7", "GOLD x50", "COUPON x2", "GEM x10", "UNIT x10 (1002)", "UNIT x20 (1003)", "FANCY x1 (2001)"],
            Texts(QVRewardMaker.MakeReward(1, 1, WIN, true, false)));
        Assert.True(tutorial.DoneUnitReward);
        Assert.Equal(["GEM x7", "GOLD x50", "COUPON x2", "GEM x10"], Texts(QVRewardMaker.MakeReward(1, 1, WIN, true, false)));
        // A replay pays no row gems.
        Assert.Equal(["GOLD x50", "COUPON x2"], Texts(QVRewardMaker.MakeReward(1, 1, WIN, false, false)));
    }

    [Fact]
    public void A_lost_first_try_still_brings_the_clear_gems_and_the_story_unit()
    {
        using var f = new ProfileFixture(StageTable.Rewards(50, 50, 7, 2, 99));
        // The loss drops what comes from the stage row, gems, gold and coupon; the first-try part
        // does not depend on winning.
        Assert.Equal(["GEM x10", "UNIT x10 (1001)"], Texts(QVRewardMaker.MakeReward(1, 1, LOST, true, false)));
        Assert.Empty(QVRewardMaker.MakeReward(1, 1, LOST, false, false));
    }

    [Theory]
    [InlineData(WIN, true)]
    [InlineData(WIN_SWEEP, false)]
    [InlineData(WIN_BOSS, false)]
    [InlineData(WIN_RED, false)]
    public void No_reward_and_other_results_give_nothing_and_set_no_tutorial_flag(QVResultKind result, bool noReward)
    {
        using var f = new ProfileFixture();
        // The first-clear flag is true in each case, so it is the result kind or noReward that
        // keeps the list empty and the tutorial flag unset.
        Assert.Empty(QVRewardMaker.MakeReward(1, 1, result, true, noReward));
        Assert.False(f.Profile.QVTutorialData.DoneStartStory);
    }

    [Fact]
    public void A_stage_without_a_row_pays_only_the_first_clear_rewards()
    {
        using var f = new ProfileFixture();
        // With both tutorial rewards marked as given, the 10 clear gems are all a first clear can
        // add, and a replay of the missing row pays nothing.
        f.Profile.QVTutorialData.DoneStartStory = f.Profile.QVTutorialData.DoneUnitReward = true;
        Assert.Equal(["GEM x10"], Texts(QVRewardMaker.MakeReward(8, 8, WIN, true, false)));
        Assert.Empty(QVRewardMaker.MakeReward(8, 8, WIN, false, false));
    }
}
