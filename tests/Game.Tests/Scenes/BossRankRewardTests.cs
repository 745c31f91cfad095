/*
 * Drives the boss panel's GetRankReward against a scripted service, without walking through the
 * game's screens. The constructor loads the tables and builds the panel from its template; each
 * test then scripts the service's answers before it calls the panel. Results are read from three
 * sides: the gold events in the log, the items and box on the panel, and the Update calls and
 * pending posts of the backend. xUnit makes a new instance for each test, so each has its own
 * fixture, panel and log.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.Backend;
using QV.Data;
using QV.UI.Boss;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Scenes;

/// <summary>The rank rewards the boss panel collects from the service: summed, shown, saved once, kept across a failed save.</summary>
public sealed class BossRankRewardTests : IDisposable
{
    private readonly BackendFixture f = new();
    private readonly QVUIBossPanel panel;
    private readonly CurrencyLog log;

    public BossRankRewardTests()
    {
        TableFixtures.LoadAll();
        // The template has to be registered before it can be instantiated by its path below.
        QVUIBossPanelTemplate.Register(f.Host);
        var canvas = UIFactory.Canvas("Screen");
        var root = f.Host.Templates.Instantiate(QVUIBossPanelTemplate.Path, canvas.Transform);
        root.SetActive(true);
        panel = root.GetComponent<QVUIBossPanel>()!;
        log = CurrencyLog.Attach();
        f.Backend.SetinDateData("CUSTOMER_DATA", "row");
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// With three dollar signs only triple braces are holes, so the two closing braces that end the
    /// JSON stay plain text.
    /// </summary>
    private static string Item(string type, int count) => $$$"""{"itemCount":"{{{count}}}","item":{"type":"{{{type}}}","table_id":"0"}}""";

    /// <summary>
    /// The inDate goes into the content as well, so the post r1 reads "Rank r1", the text a test
    /// looks for on the panel.
    /// </summary>
    private static string Entry(string inDate, string item)
        => $$"""{"content":"Rank {{inDate}}","expirationDate":"e","reservationDate":"r","nickname":"n","inDate":"{{inDate}}","title":"t","sentDate":"s","items":[{{item}}]}""";

    // The service holds two rank posts: 100 and 50 gold.
    private void TwoGoldPosts()
    {
        // Both answers carry the same inDates, r1 and r2, so the items received can be matched to
        // the posts listed.
        f.Service.Answer("GetPostList", BackendFixture.Json($$"""{"postList":[{{Entry("r1", Item("GOLD", 100))}},{{Entry("r2", Item("GOLD", 50))}}]}"""));
        f.Service.Answer("ReceiveAllPosts", BackendFixture.Json(
            $$"""{"postItems":[{"inDate":"r1","items":[{{Item("GOLD", 100)}}]},{"inDate":"r2","items":[{{Item("GOLD", 50)}}]}]}"""));
    }

    [Fact]
    public void Two_rank_posts_give_one_gold_event_one_card_and_one_save_then_nothing_more()
    {
        TwoGoldPosts();
        panel.GetRankReward();

        // The two posts are summed before the gold changes: 100 + 50 is heard once as 150, not as
        // two events.
        Assert.Equal(["gold 150"], log.Heard.Where(h => h.StartsWith("gold", StringComparison.Ordinal)));
        Assert.Equal(["Sprite/Item/icon_gold_02"], panel.m_ReceivedItems.Select(i => i.IconPath));
        Assert.Contains("Rank r1", panel.m_ReceivedText!.Text);
        Assert.True(panel.m_ReceivedPanel!.ActiveSelf);
        Assert.Equal(1, f.Service.CountOf("Update"));
        Assert.Empty(f.Backend.PendingPosts());
        Assert.Empty(f.Backend.rankPosts);

        // The next build of the panel finds nothing to receive.
        f.Service.Answer("GetPostList", BackendFixture.Json("""{"postList":[]}"""));
        panel.GetRankReward();
        Assert.Single(log.Heard, h => h.StartsWith("gold", StringComparison.Ordinal));
        Assert.Equal(1, f.Service.CountOf("Update"));
    }

    [Fact]
    public void A_failed_save_keeps_the_posts_pending_and_the_retry_grants_them_once()
    {
        TwoGoldPosts();
        // This failure meets only the first Update; the second one, sent after the box is
        // answered, succeeds.
        f.Service.Answer("Update", QVServiceResult.Failure("500"));
        panel.GetRankReward();

        Assert.False(panel.m_ReceivedPanel!.ActiveSelf);
        Assert.Equal(2, f.Backend.PendingPosts().Count);
        // The value kept beside each post is its saved mark. It is still false here, so both posts
        // wait for another save.
        Assert.All(f.Backend.PendingPosts().Values, saved => Assert.False(saved));
        Assert.Equal(QVBackend.PostBoxTitleTextId, f.ImmediateBox.titleTextId);

        // OK runs the save again, which brings the Update count to 2. The panel then holds a
        // single item, so the retry has not added the reward a second time.
        f.AnswerBox(Result.OK);
        Assert.True(panel.m_ReceivedPanel.ActiveSelf);
        Assert.Single(panel.m_ReceivedItems);
        Assert.Equal(2, f.Service.CountOf("Update"));
        Assert.Empty(f.Backend.PendingPosts());
    }

    [Fact]
    public void A_post_with_an_item_the_game_does_not_grant_is_left_unclaimed_and_saves_nothing()
    {
        f.Service.Answer("GetPostList", BackendFixture.Json($$"""{"postList":[{{Entry("r1", Item("FANCY", 1))}}]}"""));
        f.Service.Answer("ReceiveAllPosts", BackendFixture.Json($$"""{"postItems":[{"inDate":"r1","items":[{{Item("FANCY", 1)}}]}]}"""));
        panel.GetRankReward();
        // The service does answer with the item, but it gives nothing to grant: no card is made,
        // and with nothing to store Update is not called.
        Assert.Empty(panel.m_ReceivedItems);
        Assert.Equal(0, f.Service.CountOf("Update"));
        Assert.Empty(f.Backend.PendingPosts());
    }
}
