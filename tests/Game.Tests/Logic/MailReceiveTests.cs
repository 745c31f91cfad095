/*
 * Drives the mail flow from listing through receiving and saving to confirming, with each service
 * reply scripted as JSON. List fills the backend's posts first, because receiving works on what
 * has been listed. A received post then waits in PendingPosts: its value is false until the save
 * succeeds, true once saved but unconfirmed, and the entry goes away on confirmation. The tests
 * follow that state through failures at each step, so that items are neither lost nor granted
 * twice.
 */
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Data;

namespace Game.Tests.Logic;

/// <summary>Receiving mail through the backend layer over a scripted service: what is granted, what is quiet, how often it asks.</summary>
public sealed class MailReceiveTests : IDisposable
{
    private readonly BackendFixture f = new();

    public void Dispose() => f.Dispose();

    private static QVServiceResult Json(string json) => QVServiceResult.Success(JsonNode.Parse(json));

    /// <summary>
    /// The count and table id are written as JSON strings, not numbers, so the backend has to parse
    /// them.
    /// </summary>
    private static string Item(string type, int count, int tableId = 0) => $$$"""{"itemCount":"{{{count}}}","item":{"type":"{{{type}}}","table_id":"{{{tableId}}}"}}""";

    /// <summary>
    /// The inDate doubles as the post's identity, and the title is built from it ("p1" gives "t
    /// p1"), so a test can tell which listed post a result came from.
    /// </summary>
    private static string Entry(string inDate, params string[] items)
        => $$"""{"content":"c","expirationDate":"2030-01-01T00:00:00.000Z","reservationDate":"r","nickname":"n","inDate":"{{inDate}}","title":"t {{inDate}}","sentDate":"s","items":[{{string.Join(",", items)}}]}""";

    /// <summary>
    /// What the service hands over on receive-all: identity and items, with no title. Any title on
    /// a received post must therefore come from the listed entry.
    /// </summary>
    private static string Handed(string inDate, params string[] items) => $$"""{"inDate":"{{inDate}}","items":[{{string.Join(",", items)}}]}""";

    /// <summary>
    /// Scripts one list reply and consumes it at once. The assert stops a test early if the list
    /// was not parsed, so later failures are about receiving.
    /// </summary>
    private void List(QVPostType kind, params string[] entries)
    {
        f.Service.Answer("GetPostList", Json($$"""{"postList":[{{string.Join(",", entries)}}]}"""));
        Assert.True(f.Backend.GetPostList(kind));
    }

    [Fact]
    public void A_post_without_items_stops_the_parse()
    {
        // The broken post stands second on purpose: the call returns false, yet p1, parsed before
        // it, stays in adminPosts.
        var noItems = JsonNode.Parse(Entry("p2"))!.AsObject();
        noItems.Remove("items");
        f.Service.Answer("GetPostList", Json($$"""{"postList":[{{Entry("p1", Item("GOLD", 1))}},{{noItems.ToJsonString()}}]}"""));
        Assert.False(f.Backend.GetPostList(QVPostType.Admin));
        Assert.Equal(["p1"], f.Backend.adminPosts.Select(p => p.PostInDate));
    }

    [Theory]
    [InlineData(QVPostType.Admin, 0)]
    [InlineData(QVPostType.Rank, 0)]
    [InlineData(QVPostType.User, 1)]
    public void Nothing_to_receive_is_quiet_for_admin_and_rank_posts(QVPostType kind, int failures)
    {
        List(kind, Entry("p1", Item("GOLD", 100)));
        // A 404 leads to neither callback for admin and rank posts, but to one onFail for user
        // posts. No message box opens for any of the three kinds.
        f.Service.Answer("ReceiveAllPosts", QVServiceResult.Failure("404", "NotFoundException"));
        var failed = 0;
        var received = 0;
        Receive(kind, _ => received++, () => failed++);
        Assert.Equal((0, failures), (received, failed));
        Assert.Null(f.Boxes.Immediate);
    }

    [Fact]
    public void An_admin_failure_calls_back_and_shows_the_post_box_message()
    {
        List(QVPostType.Admin, Entry("p1", Item("GOLD", 100)));
        f.Service.Answer("ReceiveAllPosts", QVServiceResult.Failure("500", "InternalServerError"));
        var failed = 0;
        f.Backend.ReceiveAllAdminPosts(_ => { }, () => failed++);
        Assert.Equal(1, failed);
        Assert.Equal(QVBackend.PostBoxTitleTextId, f.ImmediateBox.titleTextId);
    }

    [Fact]
    public void An_empty_list_asks_nothing_and_calls_nothing()
    {
        var calls = 0;
        // No list was loaded, so there is nothing to ask for. Both callbacks share one counter,
        // which must stay at 0.
        f.Backend.ReceiveAllAdminPosts(_ => calls++, () => calls++);
        Assert.Equal(0, calls);
        Assert.Equal(0, f.Service.CountOf("ReceiveAllPosts"));
    }

    [Fact]
    public void A_count_that_does_not_match_is_asked_once_more_and_then_the_service_is_taken_at_its_word()
    {
        List(QVPostType.Admin, Entry("p1", Item("GOLD", 100)), Entry("p2", Item("GOLD", 100)));
        // The reload still lists two; the service keeps handing one, with its own count.
        f.Service.Answer("ReceiveAllPosts", Json($$"""{"postItems":[{{Handed("p1", Item("GOLD", 70))}}]}"""), Json($$"""{"postItems":[{{Handed("p1", Item("GOLD", 70))}}]}"""));
        f.Service.Answer("GetPostList", Json($$"""{"postList":[{{Entry("p1", Item("GOLD", 100))}},{{Entry("p2", Item("GOLD", 100))}}]}"""));
        List<QVPostData>? got = null;
        // Two posts are listed but one is handed over, so the request is repeated until
        // MaxReceiveAllTries is reached. The result then keeps the service's count of 70 over the
        // listed 100 and takes its title from the list; p2 was never handed over and must not
        // become pending.
        f.Backend.ReceiveAllAdminPosts(posts => got = posts, null);

        Assert.Equal(QVBackend.MaxReceiveAllTries, f.Service.CountOf("ReceiveAllPosts"));
        var post = Assert.Single(got!);
        Assert.Equal(("p1", "t p1", 70), (post.PostInDate, post.Title, post.items.Single().ItemCount));
        Assert.Equal(["p1"], f.Backend.PendingPosts().Keys);
    }

    [Fact]
    public void A_post_with_a_kind_mail_does_not_grant_is_logged_and_left_unclaimed()
    {
        // GOLD can be granted by mail and FANCY cannot, so p2 is dropped from the result and from
        // the pending posts, with a warning that names it, while p1 goes through.
        List(QVPostType.Admin, Entry("p1", Item("GOLD", 100)), Entry("p2", Item("FANCY", 1, 5)));
        f.Service.Answer("ReceiveAllPosts", Json($$"""{"postItems":[{{Handed("p1", Item("GOLD", 100))}},{{Handed("p2", Item("FANCY", 1, 5))}}]}"""));
        List<QVPostData>? got = null;
        f.Backend.ReceiveAllAdminPosts(posts => got = posts, null);
        Assert.Equal(["p1"], got!.Select(p => p.PostInDate));
        Assert.Equal(["p1"], f.Backend.PendingPosts().Keys);
        Assert.Contains(Engine.EngineLog.Of(f.Host).Warnings, w => w.Contains("p2"));

        f.Service.Answer("ReceivePost", Json($$"""{"postItems":[{{Item("FANCY", 1, 5)}}]}"""));
        var failed = false;
        // Receiving the same post singly must fail too, through onFail, and not pass as an empty
        // success.
        f.Backend.ReceivePost(f.Backend.adminPosts[1], () => { }, () => failed = true);
        Assert.True(failed);
    }

    [Fact]
    public void A_single_post_is_granted_as_the_service_hands_it_and_confirmed_only_after_the_save()
    {
        List(QVPostType.User, Entry("p1", Item("GEM", 999)));
        var post = f.Backend.userPosts[0];
        // The service hands over 30 against the listed 999, and the post's items must take the 30.
        f.Service.Answer("ReceivePost", Json($$"""{"postItems":[{{Item("GEM", 30)}}]}"""));
        // The first save fails, so its callback stays silent, nothing is confirmed and the pending
        // value remains false. Confirming earlier would give up the mail before its items were
        // stored.
        f.Service.Answer("Update", QVServiceResult.Failure("503", "ServiceUnavailable"));
        f.Backend.SetinDateData("CUSTOMER_DATA", "row");
        var saved = 0;
        f.Backend.ReceivePost(post, () => f.Backend.SaveReceivedPosts([post], () => saved++, null), null);

        Assert.Equal(30, post.items.Single().ItemCount);
        Assert.Equal(0, saved);
        Assert.Equal(0, f.Service.CountOf("ConfirmPosts"));
        Assert.False(f.Backend.PendingPosts()["p1"]);

        // The retry passes the same post without receiving it again. This save succeeds, so the
        // confirmation goes out and the pending entry is cleared.
        f.Backend.SaveReceivedPosts([post], () => saved++, null);
        Assert.Equal(1, saved);
        // The recorded id list is turned into an array so that it compares by content with the
        // expected one.
        Assert.Equal([QVPostType.User, new[] { "p1" }], f.Service.CallsOf("ConfirmPosts").Single().Args.Select(a => a is IReadOnlyList<string> l ? l.ToArray() : a));
        Assert.Empty(f.Backend.PendingPosts());
    }

    [Fact]
    public void A_saved_post_whose_confirmation_was_lost_is_confirmed_again_and_never_granted_twice()
    {
        List(QVPostType.Admin, Entry("p1", Item("GOLD", 100)));
        var post = f.Backend.adminPosts[0];
        // The same 100 gold is scripted twice, so a second grant would be possible if the backend
        // relied on the reply alone.
        f.Service.Answer("ReceivePost", Json($$"""{"postItems":[{{Item("GOLD", 100)}}]}"""), Json($$"""{"postItems":[{{Item("GOLD", 100)}}]}"""));
        f.Service.Answer("ConfirmPosts", QVServiceResult.Failure("503", "ServiceUnavailable"));
        f.Backend.SetinDateData("CUSTOMER_DATA", "row");
        f.Backend.ReceivePost(post, () => f.Backend.SaveReceivedPosts([post], null, null), null);
        Assert.True(f.Backend.PendingPosts()["p1"]);

        // The value true means the items are already saved. Receiving again therefore empties the
        // post's items and just repeats the lost confirmation, which makes two ConfirmPosts calls.
        f.Backend.ReceivePost(post, () => { }, null);
        Assert.Empty(post.items);
        Assert.Equal(2, f.Service.CountOf("ConfirmPosts"));
        Assert.Empty(f.Backend.PendingPosts());
    }

    [Fact]
    public void A_saved_post_listed_again_is_confirmed_and_not_offered()
    {
        List(QVPostType.Admin, Entry("p1", Item("GOLD", 100)));
        var post = f.Backend.adminPosts[0];
        f.Service.Answer("ReceivePost", Json($$"""{"postItems":[{{Item("GOLD", 100)}}]}"""));
        f.Service.Answer("ConfirmPosts", QVServiceResult.Failure("503", "ServiceUnavailable"));
        f.Backend.SetinDateData("CUSTOMER_DATA", "row");
        f.Backend.ReceivePost(post, () => f.Backend.SaveReceivedPosts([post], null, null), null);

        // Listing alone settles the saved post: p1 is confirmed a second time and left out, and p2
        // is offered as usual.
        List(QVPostType.Admin, Entry("p1", Item("GOLD", 100)), Entry("p2", Item("GEM", 5)));
        Assert.Equal(["p2"], f.Backend.adminPosts.Select(p => p.PostInDate));
        Assert.Equal(2, f.Service.CountOf("ConfirmPosts"));
        Assert.Empty(f.Backend.PendingPosts());
    }

    /// <summary>
    /// Rank posts take the default branch, so a new post kind would silently run as Rank until it
    /// gets its own case.
    /// </summary>
    private void Receive(QVPostType kind, Action<List<QVPostData>> onSuccess, Action onFail)
    {
        switch (kind)
        {
            case QVPostType.Admin: f.Backend.ReceiveAllAdminPosts(onSuccess, onFail); break;
            case QVPostType.User: f.Backend.ReceiveAllUserPosts(onSuccess, onFail); break;
            default: f.Backend.ReceiveAllRankPosts(onSuccess, onFail); break;
        }
    }
}
