/*
 * Checks the rewards QVRewardMaker.MakeReward returns in three play modes. P_V_AI draws from the
 * scripted service, P_V_AI_BOSS goes by a configuration row and P_V_AI_UNIT by the row of a unit
 * stage. MakeReward receives only the first-clear flag and the mode, so the profile, tables and
 * service answers it depends on must be in place in the fixture before the call. For stage draws
 * Drawing does that setup, and Texts turns the returned items into strings such as "GOLD x250" so
 * that kind, amount and order are compared at once.
 */
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Data;

namespace Game.Tests.Logic.Results;

/// <summary>The server forms of the reward: one stage-clear draw, the boss reward and a unit stage's pieces.</summary>
public sealed class ServerRewardTests
{
    private static string[] Texts(IEnumerable<QVRewardItem> list) => list.Select(i => i.ToString()).ToArray();

    private static QVServiceResult Json(string json) => QVServiceResult.Success(JsonNode.Parse(json));

    // The profile's recent stage 1-1 draws from "Chapter01_01".
    private static ProfileFixture Drawing(QVServiceResult draw, bool tutorialsDone = true)
    {
        var f = new ProfileFixture();
        f.AttachBackend(useServer: true);
        f.Profile.ChapterRecent = f.Profile.StageRecent = 1;
        // With both flags set no tutorial unit joins the rewards; with both clear a good draw also
        // brings UNIT x10 (1001).
        f.Profile.QVTutorialData.DoneStartStory = f.Profile.QVTutorialData.DoneUnitReward = tutorialsDone;
        // A draw takes two calls: this list turns the table name into file id 41, and
        // GetProbability is then asked for that id.
        f.Service.Answer("GetProbabilityCardList", Json("""{"rows":[{"probabilityName":{"S":"Chapter01_01"},"selectedProbabilityFileId":{"N":"41"}}]}"""));
        f.Service.Answer("GetProbability", draw);
        return f;
    }

    /// <summary>
    /// The extras of a first clear are appended, not merged, so a drawn COUPON x3 and the bonus
    /// COUPON x2 stay two items. "120.0" reads as 120. A drawn gem gives no item, and an amount of
    /// 0 drops the drawn item while the gems and coupons of the first clear are still paid.
    /// </summary>
    [Theory]
    [InlineData("""{"elements":{"name":{"S":"gold"},"amount":{"S":"250"}}}""", false, new[] { "GOLD x250" })]
    [InlineData("""{"elements":{"name":{"S":"coupon"},"amount":{"S":"3"}}}""", true, new[] { "COUPON x3", "GEM x10", "COUPON x2" })]
    [InlineData("""{"elements":{"name":{"S":"gold"},"amount":{"S":"120.0"}}}""", false, new[] { "GOLD x120" })]
    [InlineData("""{"elements":{"name":{"S":"gem"},"amount":{"S":"9"}}}""", false, new string[0])]
    [InlineData("""{"elements":{"name":{"S":"gold"},"amount":{"S":"0"}}}""", true, new[] { "GEM x10", "COUPON x2" })]
    public void The_draw_reads_name_and_amount_under_elements_and_a_first_clear_adds_its_gems_and_coupons(string answer, bool newChallenge, string[] expected)
    {
        using var f = Drawing(Json(answer));
        Assert.Equal(expected, Texts(QVRewardMaker.MakeReward(newChallenge, QVPlayMode.P_V_AI)));
        Assert.Equal("41", f.Service.CallsOf("GetProbability").Single().Args[0]);
    }

    /// <summary>
    /// In turn: no amount, an amount that is no number, a name under N instead of S, elements as an
    /// array, an empty answer, and null for a failed call.
    /// </summary>
    [Theory]
    [InlineData("""{"elements":{"name":{"S":"gold"}}}""")]
    [InlineData("""{"elements":{"name":{"S":"gold"},"amount":{"S":"plenty"}}}""")]
    [InlineData("""{"elements":{"name":{"N":"7"},"amount":{"S":"5"}}}""")]
    [InlineData("""{"elements":[{"name":{"S":"gold"},"amount":{"S":"5"}}]}""")]
    [InlineData("""{}""")]
    [InlineData(null)]
    public void A_failed_or_malformed_draw_gives_nothing_and_sets_no_tutorial_flag(string? answer)
    {
        using var f = Drawing(answer == null ? QVServiceResult.Failure("500") : Json(answer), tutorialsDone: false);
        // The first-clear flag is true here, so the empty list shows that an unreadable draw also
        // withholds the gems and coupons, unlike a readable draw of amount 0.
        Assert.Empty(QVRewardMaker.MakeReward(true, QVPlayMode.P_V_AI));
        Assert.False(f.Profile.QVTutorialData.DoneStartStory);
    }

    [Fact]
    public void A_table_the_service_does_not_list_draws_nothing()
    {
        using var f = Drawing(Json("""{"elements":{"name":{"S":"gold"},"amount":{"S":"5"}}}"""));
        // The scripted list holds the table of 1-1 alone, so chapter 2 finds no file id and the
        // reward ends before GetProbability is called.
        f.Profile.ChapterRecent = 2;
        Assert.Empty(QVRewardMaker.MakeReward(true, QVPlayMode.P_V_AI));
        Assert.Equal(0, f.Service.CountOf("GetProbability"));
    }

    [Fact]
    public void A_good_draw_of_a_new_player_brings_the_story_unit()
    {
        using var f = Drawing(Json("""{"elements":{"name":{"S":"gold"},"amount":{"S":"40"}}}"""), tutorialsDone: false);
        Assert.Equal(["GOLD x40", "UNIT x10 (1001)"], Texts(QVRewardMaker.MakeReward(false, QVPlayMode.P_V_AI)));
    }

    [Theory]
    [InlineData("coupon", "COUPON x100")]
    [InlineData("gold", "GOLD x100")]
    [InlineData("gem", "GEM x100")]
    [InlineData("Gem", null)]
    [InlineData("ticket", null)]
    public void The_boss_reward_is_the_configured_kind_and_amount(string kind, string? expected)
    {
        // The kind must match in case as well: "gem" pays GEM x100, but "Gem" pays nothing.
        using var f = new ProfileFixture(ProfileFixture.ConfigRow("default_boss_info", 1, "boss_dragon", 500, 3, "BossRank", kind, 100, 60, 2, 302));
        f.AttachBackend(useServer: true);
        Assert.Equal(expected == null ? [] : [expected], Texts(QVRewardMaker.MakeReward(true, QVPlayMode.P_V_AI_BOSS)));
        // Server mode is on, yet the boss reward comes from the configuration without a single
        // service call.
        Assert.Empty(f.Service.Calls);
    }

    [Fact]
    public void A_unit_stage_pays_the_pieces_of_its_row()
    {
        using var f = new ProfileFixture();
        var section = f.Profile.QVBattleStageUnitData;
        (section.Chapter, section.Stage) = (1, 2);
        var row = f.Data.GetStageUnitData(1, 2)!;
        Assert.Equal([$"UNIT x{row.WinRewardUnitCount} ({row.WinRewardUnit})"], Texts(QVRewardMaker.MakeReward(true, QVPlayMode.P_V_AI_UNIT)));
        // The section is the profile's own object, so this change reaches the next MakeReward call
        // directly; stage 9 must give an empty list, not an exception.
        section.Stage = 9;
        Assert.Empty(QVRewardMaker.MakeReward(true, QVPlayMode.P_V_AI_UNIT));
    }
}
