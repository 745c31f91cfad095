/*
 * Drives the mail calls through clients of an embedded host, from listing through receiving and
 * confirming to operator sending. A receive only hands items over: the post stays claimable until
 * ConfirmPosts names its inDate, so the tests go receive, confirm, then list again. Each test
 * builds its own ServiceHost, and the admin post a new account finds there is the starting state.
 * Ids carries the inDates from a receive answer into the confirm, and the token helpers log in
 * through the core to get what Handle needs.
 */
using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service.Tests.Support;

namespace QV.Service.Tests;

public class MailTests
{
    [Fact]
    public void A_new_account_finds_the_welcome_mail_with_items_the_mail_road_grants()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var client = host.Guest();
        var list = client.GetPostList(QVPostType.Admin, 100).Json!["postList"]!.AsArray();
        // Pins that a new account has exactly one admin post. The concurrent test's expected total
        // of 1 depends on this, so seeding a second one changes that number too.
        var post = Assert.Single(list)!;
        foreach (var key in new[] { "content", "expirationDate", "reservationDate", "nickname", "inDate", "title", "sentDate", "author" })
            Assert.NotNull(post[key]);
        var types = post["items"]!.AsArray().Select(i => i!["item"]!["type"]!.GetValue<string>()).ToArray();
        Assert.Contains("GOLD", types);
        // GOLD must be among the items, and no item may have a type outside MailItemTypes; the
        // sending test shows that an unlisted type such as FANCY is answered with 400.
        Assert.All(types, t => Assert.Contains(t, GameService.MailItemTypes));
        Assert.Empty(client.GetPostList(QVPostType.User, 100).Json!["postList"]!.AsArray());
    }

    [Fact]
    public void Receive_all_twice_grants_once_and_an_unconfirmed_receive_is_handed_over_again()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var client = host.Guest();

        var first = client.ReceiveAllPosts(QVPostType.Admin);
        Assert.True(client.RefreshTheBackendToken().IsSuccess); // a refreshed token is still the session that was handed the post
        var again = client.ReceiveAllPosts(QVPostType.Admin); // the save failed: the same session asks again
        Assert.Equal(Ids(first), Ids(again));

        var confirmed = client.ConfirmPosts(QVPostType.Admin, Ids(first));
        // The same ids are confirmed twice: the first call lists them as confirmed, the second
        // succeeds with an empty list instead of an error.
        var confirmedAgain = client.ConfirmPosts(QVPostType.Admin, Ids(first));
        var afterwards = client.ReceiveAllPosts(QVPostType.Admin);

        Assert.Equal(Ids(first), confirmed.Json!["confirmed"]!.AsArray().Select(n => n!.GetValue<string>()).ToArray());
        Assert.Empty(confirmedAgain.Json!["confirmed"]!.AsArray());
        // With nothing left to hand over, receive-all answers 404 rather than an empty success.
        Assert.Equal(("404", ServiceErrorKind.NotFound), (afterwards.StatusCode, afterwards.ErrorKind));
        Assert.Empty(client.GetPostList(QVPostType.Admin, 100).Json!["postList"]!.AsArray());
    }

    [Fact]
    public void Concurrent_sessions_of_one_account_claim_a_post_exactly_once()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var (a, _) = host.NewClient();
        a.CustomSignUp("twin01", "secret-pass");
        // Six separate sessions log in to the one account signed up above. ToArray finishes every
        // login first; left lazy, the logins would run inside the parallel query below.
        var sessions = Enumerable.Range(0, 6).Select(_ =>
        {
            var (c, _) = host.NewClient();
            Assert.True(c.CustomLogin("twin01", "secret-pass").IsSuccess);
            return c;
        }).ToArray();

        // Several sessions may be handed the post at once, so only confirmed ids are counted. A
        // session that finds nothing adds 0, and the total must be 1 whichever session wins.
        var claimed = sessions.AsParallel().Select(c =>
        {
            var handed = c.ReceiveAllPosts(QVPostType.Admin);
            return handed.IsSuccess ? c.ConfirmPosts(QVPostType.Admin, Ids(handed)).Json!["confirmed"]!.AsArray().Count : 0;
        }).Sum();

        Assert.Equal(1, claimed);
    }

    [Fact]
    public void Receiving_one_post_hands_its_items_and_a_post_of_another_kind_is_not_found()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var client = host.Guest();
        var post = client.GetPostList(QVPostType.Admin, 100).Json!["postList"]![0]!;
        var inDate = post["inDate"]!.GetValue<string>();

        var items = client.ReceivePost(QVPostType.Admin, inDate).Json!["postItems"]!.AsArray();
        Assert.Equal(post["items"]!.AsArray().Count, items.Count);
        // The kind is part of the lookup: the inDate just received as an admin post is 404 when
        // asked for as a user post.
        Assert.Equal("404", client.ReceivePost(QVPostType.User, inDate).StatusCode);
        Assert.Equal("404", client.ReceivePost(QVPostType.Admin, "no-such-post").StatusCode);
    }

    [Fact]
    public void Only_an_operator_sends_posts_and_only_with_items_the_game_grants()
    {
        using var host = new ServiceHost(HostKind.Embedded);
        var player = host.Guest("Receiver");
        var (op, _) = host.NewClient();
        op.CustomSignUp("operator01", "op-password");
        op.UpdateNickname("Operator");

        // Sending is operator tooling, not a game call: it is reached through the core.
        JsonObject Post(string type) => new()
        {
            ["postType"] = (int)QVPostType.User, ["nickname"] = "Receiver", ["title"] = "Gift",
            ["items"] = new JsonArray(new JsonObject { ["type"] = type, ["table_id"] = "0", ["count"] = "50" }),
        };
        // Must come after the sign-up above, because the helper logs in with that same id and
        // password.
        var token = OperatorToken(host);
        // The refusals go from no session (401) through a player's session (403) to an operator
        // with an ungranted item type (400). The Assert.Single at the end also shows that none of
        // them left a post behind.
        Assert.Equal(("401", ServiceErrorKind.BadUnauthorized), Fail(host.Service.Handle(ServiceOperation.SendPost, null, Post("GEM"))));
        Assert.Equal(("403", ServiceErrorKind.Forbidden), Fail(host.Service.Handle(ServiceOperation.SendPost, PlayerToken(host), Post("GEM"))));
        Assert.Equal(("400", ServiceErrorKind.BadParameter), Fail(host.Service.Handle(ServiceOperation.SendPost, token, Post("FANCY"))));
        var sent = host.Service.Handle(ServiceOperation.SendPost, token, Post("GEM"));
        Assert.True(sent.IsSuccess, sent.ToString());
        Assert.Single(player.GetPostList(QVPostType.User, 100).Json!["postList"]!.AsArray());
    }

    private static string OperatorToken(ServiceHost host)
        => host.Service.Handle(ServiceOperation.CustomLogin, null, new JsonObject { ["customId"] = "operator01", ["customPassword"] = "op-password" }).Json!["accessToken"]!.GetValue<string>();

    /// <summary>
    /// A guest login gives a valid session without operator rights, which is what separates the 403
    /// case from the 401 one.
    /// </summary>
    private static string PlayerToken(ServiceHost host)
        => host.Service.Handle(ServiceOperation.GuestLogin, null, new JsonObject { ["deviceId"] = "plain-player" }).Json!["accessToken"]!.GetValue<string>();

    private static (string, string) Fail(QVServiceResult r) => (r.StatusCode, r.ErrorKind);

    /// <summary>
    /// A refused answer has no postItems, so the null-conditional chain ends in an empty array
    /// instead of throwing.
    /// </summary>
    private static string[] Ids(QVServiceResult received)
        => received.Json?["postItems"]?.AsArray().Select(p => p!["inDate"]!.GetValue<string>()).ToArray() ?? [];
}
