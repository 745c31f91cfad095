using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Backend;
using QV.Backend.Client;
using QV.Data;
using QV.UI.Boss;
using QV.UI.Collection;
using QV.UI.Dialogs;
using QV.UI.Mail;
using QV.UI.Rank;

namespace Game.Tests.Scenes;

/// <summary>
/// Two players on one service, on this computer and behind its HTTP host: the game's objects are
/// one per process, so the players take turns, each turn a fresh game over the player's own
/// settings and token against the same service; the first player comes back at the end.
/// </summary>
public sealed class TwoPlayerOnlineTests
{
    private const QVUIUnitInven.QVUnitInvenTab RankTab = QVUIUnitInven.QVUnitInvenTab.BOSS_RANK_INFO;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_boss_scores_reach_both_rankings_in_order_and_each_own_row_is_the_players_own(bool overServer)
    {
        using var players = new OnlinePlayers(overServer);
        var ann = players.NewPlayer("Ann");
        var bo = players.NewPlayer("Bo");

        long annScore;
        using (var game = players.Open(ann)) annScore = PlayBoss(game);
        (string, long)[] standing;
        using (var game = players.Open(bo))
        {
            // Another team's strength, so the two scores differ and the order means something.
            foreach (var unit in game.Profile.UnitInvenTemp.Values) unit.Exp = 1_000_000;
            var boScore = PlayBoss(game);
            Assert.NotEqual(annScore, boScore);
            standing = new[] { ("Ann", annScore), ("Bo", boScore) }.OrderByDescending(s => s.Item2).ToArray();
            Ranking(game, "Bo", standing);
        }
        using (var game = players.Open(ann)) Ranking(game, "Ann", standing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_admin_post_with_items_reaches_both_players_and_each_receives_it_once(bool overServer)
    {
        using var players = new OnlinePlayers(overServer);
        var everyone = new[] { players.NewPlayer("Ann"), players.NewPlayer("Bo") };
        players.SendPost(QV.Backend.Contract.QVPostType.Admin, "Harvest", null, ("GOLD", 700), ("GEM", 40));

        foreach (var player in everyone)
        {
            long gold, gems;
            using (var game = players.Open(player))
            {
                // The tag shows as home opens, before any periodic refresh.
                Assert.True(game.Flow.m_HomePanel!.GetComponent<QV.UI.Home.QVUIHome>()!.MailNewTag!.ActiveSelf);
                var box = OpenPostBox(game);
                Assert.Contains(box.PostRows, r => r.Post!.Title == "Harvest");
                var posts = QVBackend.Instance!.adminPosts.ToList();
                var (giftGold, giftGems) = (Sum(posts, QVItemType.GOLD), Sum(posts, QVItemType.GEM));
                Assert.True(giftGold >= 700 && giftGems >= 40);
                (gold, gems) = (game.Profile.HaveGold + giftGold, game.Profile.HaveGem + giftGems);

                game.Tap(box.receiveAllButton!);
                game.Host.RunFrames(5);
                Assert.Equal((gold, gems), (game.Profile.HaveGold, game.Profile.HaveGem));
                Assert.Empty(QVBackend.Instance.PendingPosts());

                // A second receive finds nothing: the service hands a confirmed post to no one again.
                Assert.True(QVBackend.Instance.GetPostList(QV.Backend.Contract.QVPostType.Admin));
                Assert.Empty(QVBackend.Instance.adminPosts);
                QVBackend.Instance.ReceiveAllAdminPosts(_ => Assert.Fail("granted twice"), null);
                Assert.Equal((gold, gems), (game.Profile.HaveGold, game.Profile.HaveGem));
            }
            using (var again = players.Open(player))
            {
                Assert.Equal((gold, gems), (again.Profile.HaveGold, again.Profile.HaveGem));
                Assert.Empty(QVBackend.Instance!.adminPosts);
                Assert.False(again.Flow.m_HomePanel!.GetComponent<QV.UI.Home.QVUIHome>()!.MailNewTag!.ActiveSelf);
            }
        }
    }

    [Fact]
    public void Mail_sent_while_the_player_is_away_from_home_shows_on_the_tag_as_home_opens_again()
    {
        using var players = new OnlinePlayers(overServer: false);
        var ann = players.NewPlayer("Ann");
        using var game = players.Open(ann);
        var tag = game.Flow.m_HomePanel!.GetComponent<QV.UI.Home.QVUIHome>()!.MailNewTag!;
        var box = OpenPostBox(game);
        game.Tap(box.receiveAllButton!);
        game.Host.RunFrames(5);
        game.Tap(box.confirmButton!);
        game.Tap(box.closeButton!);
        game.Host.RunFrames(2);
        Assert.False(tag.ActiveSelf);

        game.Flow.UI_EVENT_PLAY_P_V_AI();
        game.Host.RunUntil(() => game.Flow.GetState() == QVGameState.NAVIGATE, 2, "the stage choice");
        players.SendPost(QV.Backend.Contract.QVPostType.Admin, "Late", null, ("GOLD", 10));
        game.PressBack();
        game.Host.RunUntil(() => game.Flow.GetState() == QVGameState.HOME, 2, "home again");
        Assert.True(tag.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rank_reward_whose_save_failed_is_granted_at_the_next_start_once_and_only_to_its_player(bool overServer)
    {
        using var players = new OnlinePlayers(overServer);
        var ann = players.NewPlayer("Ann");
        var bo = players.NewPlayer("Bo");
        players.SendPost(QV.Backend.Contract.QVPostType.Rank, "Rank 1", "Ann", ("GEM", 300));

        long gems;
        using (var game = players.Open(ann))
        {
            gems = game.Profile.HaveGem;
            // The save after the reward is received fails, and the player turns the retry down.
            ann.Faults.Next(QV.Backend.Contract.ServiceOperation.Update, 1, ServiceFault.Answer("503", "ServiceUnavailable"));
            var panel = OpenBoss(game).m_Boss!;
            Assert.Equal(gems, game.Profile.HaveGem);
            Assert.False(panel.m_ReceivedPanel!.ActiveSelf);
            Assert.Single(QVBackend.Instance!.PendingPosts());
            var retry = Assert.IsType<QVMsgboxOkCancelData>(game.Boxes.Sent[^1].Record);
            retry.callback!(QVUIMsgboxBase.Result.CANCEL);
        }
        using (var game = players.Open(ann))
        {
            Assert.Equal(gems + 300, game.Profile.HaveGem);
            Assert.Empty(QVBackend.Instance!.PendingPosts());
            // The panel finds nothing more to receive.
            var panel = OpenBoss(game).m_Boss!;
            Assert.False(panel.m_ReceivedPanel!.ActiveSelf);
            Assert.Equal(gems + 300, game.Profile.HaveGem);
        }
        using (var game = players.Open(ann)) Assert.Equal(gems + 300, game.Profile.HaveGem);
        using (var game = players.Open(bo))
        {
            var before = game.Profile.HaveGem;
            Assert.False(OpenBoss(game).m_Boss!.m_ReceivedPanel!.ActiveSelf);
            Assert.Equal(before, game.Profile.HaveGem);
        }
    }

    private static int Sum(IEnumerable<QVPostData> posts, QVItemType type) => posts.SelectMany(p => p.items).Where(i => i.ItemType == type).Sum(i => i.ItemCount);

    private static QVUIPostBox OpenPostBox(GameFixture game)
    {
        game.Tap(game.Flow.m_HomePanel!.GetComponent<QV.UI.Home.QVUIHome>()!.MailButton!);
        game.Host.RunFrames(5);
        var box = QVUIPostBox.Static!;
        Assert.True(box.SceneObject.ActiveInHierarchy);
        return box;
    }

    /// <summary>Home's boss entry: the unit screen in its boss kind, built with its rank rewards collected.</summary>
    private static QVUIUnitInven OpenBoss(GameFixture game)
    {
        game.Flow.UI_EVENT_BOSS_BATTLE();
        game.Host.RunFrames(30);
        var screen = game.Flow.m_UnitInven!;
        Assert.True(screen.SceneObject.ActiveSelf);
        return screen;
    }

    /// <summary>Boss play from the panel, the battle fought to its end, the result box taken home; the score the ranking got.</summary>
    private static long PlayBoss(GameFixture game)
    {
        var panel = OpenBoss(game).m_Boss!;
        var tickets = game.Profile.QVBattleData.BossBattleTicketTemp;
        Assert.True(tickets > 0);
        // The server's clock is the wall clock: in the boss's daily rest the button stays greyed,
        // and its handler, which checks the ticket itself, starts the battle as the button would.
        if (panel.m_PlayButton!.Interactable) game.Tap(panel.m_PlayButton);
        else panel.PlayBoss();
        var result = QVUIMsgboxManager.Instance!.GetMessagebox<QVUIMsgboxResult>()!;
        game.Host.RunUntil(() => result.SceneObject.ActiveSelf, QVConfig.Static.Values.BossPlayTimeLimit + 60, "the boss result");
        Assert.Equal(QVGameState.RESULT_POPUP_WIN_BOSS, game.Flow.GetState());
        // The score went in with its digest: a refused one hands the ticket back, a bad one shows the integrity box.
        Assert.True(tickets - 1 == game.Profile.QVBattleData.BossBattleTicketTemp, "refused: " + QVBackend.Instance!.lastResult);
        Assert.DoesNotContain(game.Boxes.Sent, b => b.Record is QVMsgboxOkCancelData { titleTextId: QVBackend.DataVerifyTitleTextId });
        var score = game.Profile.QVBattleData.BossScoreTemp;
        Assert.True(score > 0);
        game.Host.RunFrames(20);
        game.Tap(result.homeButton!);
        game.Host.RunUntil(() => game.Flow.GetState() == QVGameState.HOME, 5, "home after the result");
        // The stage plate the boss battle hid is back.
        Assert.True(game.Flow.m_HomePanel!.GetComponent<QV.UI.Home.QVUIHome>()!.ChapterStageHolder!.ActiveSelf);
        return score;
    }

    /// <summary>The boss panel's ranking tab and the ranking window both list the scores in order, and the own row is the player's.</summary>
    private static void Ranking(GameFixture game, string me, params (string Nickname, long Score)[] expected)
    {
        var screen = OpenBoss(game);
        var panel = screen.m_Boss!;
        screen.m_TabToggles[(int)RankTab].IsOn = true;
        game.Host.RunFrames(30);
        var rows = screen.m_InfoObjects.Where(o => o.IsAlive).Select(o => o.GetComponent<QVUIBossRankRow>()).OfType<QVUIBossRankRow>().ToList();
        Assert.Equal(panel.m_RankRowCount, rows.Count);
        var shown = expected.Select((e, i) => (Rank: (i + 1).ToString(), e.Nickname, Score: e.Score.ToString())).ToList();
        Assert.Equal(shown, rows.Take(expected.Length).Select(r => (r.rankText!.Text, r.nicknameText!.Text, r.scoreText!.Text)));
        Assert.All(rows.Skip(expected.Length), r => Assert.Equal("-", r.nicknameText!.Text));
        var mine = shown.Single(s => s.Nickname == me);
        Assert.Equal((mine.Rank, me, mine.Score), (panel.m_MyRankText!.Text, panel.m_MyNickname!.Text, panel.m_MyScore!.Text));

        QVBackendUIManager.Instance!.ShowRankUI();
        game.Host.RunFrames(2);
        var window = QVBackendUIManager.Instance.rankWindow!.GetComponent<QVUIRank>()!;
        Assert.Equal(shown, window.rows.Take(expected.Length).Select(r => (r.Rank.Text, r.Nickname.Text, r.Score.Text)));
        Assert.Equal((me, mine.Score, mine.Rank), (window.myNicknameText!.Text, window.myScoreText!.Text, window.myRankText!.Text));
    }
}
