/*
 * Tests how mail is received, from the window's buttons down to the stored row, with the profile
 * in between. The constructor loads the account, fetches the posts and opens the window, and since
 * xUnit creates a new instance per test, each starts with the welcome mail unclaimed. The profile
 * holds a saved and a working (Temp) copy of gold and units, which must agree again after a failed
 * save. Faults makes a chosen service call fail, and Restart followed by Load plays the next start
 * of the game.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Backend.Client;
using QV.Data;
using QV.UI.Mail;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Scenes;

/// <summary>
/// The post box over the real service and the real profile: the new account's welcome mail
/// (5000 gold, 100 gems, 5 coupons, 30 action points, 10 pieces of unit 1001) received once.
/// </summary>
public sealed class PostBoxTests : IDisposable
{
    private const int WelcomeGold = 5000;
    private const int WelcomeUnit = 1001;

    private readonly LiveRowFixture f = new();
    private readonly QVUIPostBox box;

    /// <summary>
    /// The order matters: the profile must be loaded before posts can be fetched for it, and the
    /// posts fetched before the window is activated, so that its rows are there to be checked.
    /// </summary>
    public PostBoxTests()
    {
        WalletListener.Attach();
        Assert.True(f.Load());
        QVUIPostBoxTemplate.Register(f.Host);
        var canvas = UIFactory.Canvas("Screen");
        var window = f.Host.Templates.Instantiate(QVUIPostBoxTemplate.WindowPath, canvas.Transform);
        box = window.GetComponent<QVUIPostBox>()!;
        Assert.True(f.Backend.GetPostList(QVPostType.Admin));
        window.SetActive(true);
        f.Host.RunFrames(2);
    }

    public void Dispose() => f.Dispose();

    private QVUserInfo P => f.Profile;

    /// <summary>
    /// Reads the gold from the service's row, not from memory. Numbers are kept there as text under
    /// a type key, hence the parse.
    /// </summary>
    private long StoredGold() => long.Parse(f.StoredRow()["UserData"]!["M"]!["HaveGold"]!["N"]!.GetValue<string>(), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Counts the welcome unit's pieces in the working or the saved inventory. A unit not yet owned
    /// counts as 0, so before-and-after sums work for it too.
    /// </summary>
    private int Pieces(bool working) => (working ? P.UnitInvenTemp : P.UnitInven).Values.FirstOrDefault(u => u.TableId == WelcomeUnit)?.Piece ?? 0;

    [Fact]
    public void Receiving_all_grants_each_currency_once_shows_a_row_per_kind_and_claims_the_post()
    {
        var gold = P.HaveGold;
        var pieces = Pieces(working: false);
        Assert.Single(box.PostRows);
        foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
            {
            var problems = ScreenFrame.Problems(box.SceneObject, w, h);
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }

        box.receiveAllButton!.OnClick.Invoke();

        Assert.Equal(gold + WelcomeGold, P.HaveGold);
        // Memory and the stored row must agree, or the gold would be lost at the next start.
        Assert.Equal(P.HaveGold, StoredGold());
        Assert.Equal(pieces + 10, Pieces(working: false));
        Assert.Equal(5, box.ReceivedItemRows.Count);
        Assert.True(box.receivedPanel!.ActiveSelf);
        Assert.False(box.mask!.ActiveSelf);
        Assert.Empty(box.PostRows);
        Assert.Empty(f.Backend.PendingPosts());
        // Asking the service again shows that the post is claimed there, and not just removed from
        // the local list.
        Assert.True(f.Backend.GetPostList(QVPostType.Admin));
        Assert.Empty(f.Backend.adminPosts);
    }

    [Fact]
    public void Receiving_all_sums_each_currency_into_one_event_and_keeps_a_row_per_unit_item()
    {
        var log = CurrencyLog.Attach();
        static QVPostData Post(string id, QVItemType type, int count, int tableId = 0)
            => new() { PostType = QVPostType.Admin, PostInDate = id, items = [new QVPostItemData { ItemType = type, ItemCount = count, ItemTableId = tableId }] };
        var pieces = Pieces(working: false);

        // The callback is called directly with made-up posts. Three gold posts of 100 become one
        // event and one row of 300, while the two unit items keep a row each, which makes 3 rows
        // and 3 + 4 = 7 pieces.
        box.GetItemSuccessCallback([Post("a", QVItemType.GOLD, 100), Post("b", QVItemType.GOLD, 100), Post("c", QVItemType.GOLD, 100),
            Post("d", QVItemType.UNIT, 3, WelcomeUnit), Post("e", QVItemType.UNIT, 4, WelcomeUnit)]);

        Assert.Equal(["gold 300"], log.Heard.Where(h => h.StartsWith("gold", StringComparison.Ordinal)));
        Assert.Equal(3, box.ReceivedItemRows.Count);
        Assert.Equal(["300", "3", "4"], box.ReceivedItemRows.Select(r => r.countText!.Text));
        Assert.Equal(pieces + 7, Pieces(working: false));
    }

    [Fact]
    public void A_failed_save_rolls_back_offers_a_retry_and_the_next_start_applies_the_mail_once()
    {
        var gold = P.HaveGold;
        var pieces = Pieces(working: false);
        // Only the next update call fails, so later saves go through.
        f.Faults.Next("update", 1, ServiceFault.Answer("503", "ServiceUnavailable"));

        box.receiveAllButton!.OnClick.Invoke();

        Assert.Equal((gold, gold), (P.HaveGold, P.HaveGoldTemp));
        Assert.Equal((pieces, pieces), (Pieces(working: false), Pieces(working: true)));
        Assert.Equal(QVBackend.PostBoxTitleTextId, f.ImmediateBox.titleTextId);
        f.AnswerBox(Result.CANCEL);
        Assert.False(box.mask!.ActiveSelf);
        Assert.Equal(gold, StoredGold());
        // After the cancel the post stays pending with the value false: its items have not been
        // applied, and the next load uses this entry to grant them.
        Assert.False(Assert.Single(f.Backend.PendingPosts()).Value);

        f.Restart();
        Assert.True(f.Load());
        Assert.Equal(gold + WelcomeGold, StoredGold());
        Assert.Equal(pieces + 10, Pieces(working: false));
        Assert.Empty(f.Backend.PendingPosts());

        // A second restart shows that the pending entry was used up: the gold must not rise by
        // another 5000.
        f.Restart();
        Assert.True(f.Load());
        Assert.Equal(gold + WelcomeGold, StoredGold());
        Assert.True(f.Backend.GetPostList(QVPostType.Admin));
        Assert.Empty(f.Backend.adminPosts);
    }

    [Fact]
    public void A_retry_after_a_failed_save_applies_the_items_once()
    {
        var gold = P.HaveGold;
        f.Faults.Next("update", 1, ServiceFault.Answer("503", "ServiceUnavailable"));
        box.receiveAllButton!.OnClick.Invoke();
        // The fault has been used up by the first attempt, so this retry saves. The gold must rise
        // by 5000 once, not once per attempt.
        f.AnswerBox(Result.OK);
        Assert.Equal(gold + WelcomeGold, StoredGold());
        Assert.Equal(gold + WelcomeGold, P.HaveGold);
        Assert.Empty(f.Backend.PendingPosts());
    }

    [Fact]
    public void One_received_post_shows_its_contents_and_closing_them_leaves_the_list_without_it()
    {
        var row = Assert.Single(box.PostRows);
        Assert.Equal(5, row.ItemRows.Count);
        row.receiveButton!.OnClick.Invoke();

        Assert.True(box.contents!.SceneObject.ActiveSelf);
        Assert.Equal(5, box.contents.ItemCopies.Count);
        // The post has left the backend's list while its contents are still open; the window's
        // rows are checked once they are closed.
        Assert.Empty(f.Backend.adminPosts);
        box.contents.closeButton!.OnClick.Invoke();
        Assert.Empty(box.PostRows);
        Assert.False(box.receiveAllButton!.Interactable);
        Assert.True(box.emptyHint!.ActiveSelf);
    }
}
