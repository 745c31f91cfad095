/*
 * Checks the boss screen by opening it through the game flow with a chosen number of tickets, then
 * pressing, waiting and comparing. The shared helper brings a returning player with a filled team
 * slot to the screen and hands back the fixture, the screen and its boss panel. Each test that
 * uses it owns that fixture and must dispose it. The filter of the reward table is tested apart,
 * on plain dictionaries and without a running game.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Boss;
using QV.UI.Collection;

namespace Game.Tests.Scenes;

/// <summary>The boss kind of the unit screen: its pages, the countdown, boss play and the reward table.</summary>
public class BossPanelTests
{
    private static (GameFixture F, QVUIUnitInven Screen, QVUIBossPanel Panel) Boss(int tickets)
    {
        var f = new GameFixture();
        f.StartReturning();
        var p = f.Profile;
        // Takes the first unit the player owns or, when there is none, adds 100 pieces of unit
        // 1001 and employs a unit from them, so slot 0 is filled either way.
        var unit = p.GetInvenUnitList().FirstOrDefault() ?? p.EmployUnit(p.AddUnitPieceToInven(1001, 100, false)!.Guid)!;
        p.PlaceUnitToInputTeamSlot(p.SelectedTeamTemp, 0, unit.Guid);
        // Set before the screen opens, so the panel is built with this count already in place.
        p.QVBattleData.BossBattleTicketTemp = tickets;
        f.Flow.UI_EVENT_BOSS_BATTLE();
        f.Host.RunFrames(30);
        var screen = f.Flow.m_UnitInven!;
        return (f, screen, screen.m_Boss!);
    }

    [Fact]
    public void The_boss_page_shows_the_boss_its_skills_and_counts_down_to_the_reset()
    {
        var (f, screen, panel) = Boss(tickets: 1);
        using var _ = f;
        Assert.True(panel.m_BossSkillObjects.Count > 0);
        Assert.NotEmpty(panel.m_BossName!.Text);
        Assert.Equal(f.Flow.GetBossTimeRemaining(), panel.m_BossTimerText!.Text);
        // Written again every second while it shows.
        panel.m_BossTimerText.Text = "";
        // 1.1 seconds is just over the one-second rewrite, so the emptied text must have been
        // filled again by now.
        f.Host.RunFor(1.1f);
        Assert.Equal(f.Flow.GetBossTimeRemaining(), panel.m_BossTimerText.Text);
        Assert.True(screen.m_BossInfoPage!.ActiveInHierarchy);
    }

    [Fact]
    public void With_no_ticket_play_is_disabled_and_its_handler_does_nothing()
    {
        var (f, screen, panel) = Boss(tickets: 0);
        using var _ = f;
        Assert.False(panel.m_PlayButton!.Interactable);
        // Calls the handler directly, past the disabled button, so the handler's own check is what
        // keeps the battle from starting and the count at 0.
        panel.PlayBoss();
        f.Host.RunFrames(5);
        Assert.True(screen.SceneObject.ActiveSelf);
        Assert.False(screen.m_IsStarted);
        Assert.Equal(0, f.Profile.QVBattleData.BossBattleTicketTemp);
    }

    [Fact]
    public void Play_spends_one_ticket_and_starts_the_boss_battle()
    {
        var (f, screen, panel) = Boss(tickets: 2);
        using var _ = f;
        // The fixture tables name the boss ground by another name.
        f.Host.Scenes.Register("BossStage", scene => QV.Scenes.QVStageScene.Build(scene, QV.Scenes.QVStageScene.Boss));
        Assert.True(panel.m_PlayButton!.Interactable);
        f.Tap(panel.m_PlayButton);
        f.Host.RunUntil(() => f.Flow.GetState() == QVGameState.PLAY, 20, "the boss battle");
        Assert.Equal(QVPlayMode.P_V_AI_BOSS, f.Flow.m_PlayMode);
        Assert.Equal(1, f.Profile.QVBattleData.BossBattleTicketTemp);
        Assert.False(screen.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(QVUIUnitInven.QVUnitInvenTab.BOSS_RANK_INFO)]
    [InlineData(QVUIUnitInven.QVUnitInvenTab.BOSS_REWARD_INFO)]
    public void Each_tab_shows_its_own_page_with_its_rows(QVUIUnitInven.QVUnitInvenTab tab)
    {
        var (f, screen, panel) = Boss(tickets: 1);
        using var _ = f;
        // The toggles are indexed by the number of the tab's enum value, and turning one on is
        // what changes the page.
        screen.m_TabToggles[(int)tab].IsOn = true;
        f.Host.RunFrames(30);
        var page = tab == QVUIUnitInven.QVUnitInvenTab.BOSS_RANK_INFO ? screen.m_RankPage! : screen.m_RewardPage!;
        Assert.True(page.ActiveInHierarchy);
        Assert.False(screen.m_BossInfoPage!.ActiveInHierarchy);
        // The rank page has the row count the panel states; the reward page has one row for each
        // reward the filter lets through, so the expected number follows the tables. Counting live
        // objects leaves out destroyed rows that may still be in the list.
        var rows = tab == QVUIUnitInven.QVUnitInvenTab.BOSS_RANK_INFO ? panel.m_RankRowCount : QVUIBossPanel.ShownRewards(QVData.Static.GetBossRewardData()).Count;
        Assert.Equal(rows, screen.m_InfoObjects.Count(o => o.IsAlive));
        // Offline the ranking is all placeholders: "-" everywhere and no medal.
        if (tab == QVUIUnitInven.QVUnitInvenTab.BOSS_RANK_INFO) Assert.False(panel.m_MyRankIcon!.SceneObject.ActiveSelf);
    }

    // Keys 1 to N are all shown, in key order; key 0 is no place of the ranking.
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, "1 2 3")]
    [InlineData(new[] { 0, 1, 2 }, "1 2")]
    [InlineData(new[] { 3, 1, 2, 0 }, "1 2 3")]
    [InlineData(new[] { 1 }, "1")]
    public void The_reward_table_shows_every_key_from_one_up(int[] keys, string shown)
    {
        var table = keys.ToDictionary(k => k, k => new QVBossRewardData { Num = k, Rank = k, Type = QVItemType.GEM, Count = 10 });
        Assert.Equal(shown, string.Join(" ", QVUIBossPanel.ShownRewards(table).Select(r => r.Num)));
    }
}
