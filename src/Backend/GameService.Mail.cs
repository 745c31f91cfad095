/*
 * Lists, hands over, confirms and sends posts for the signed-in player. ReceivePost and
 * ReceiveAllPosts both go through Lease, which stores a PostClaim for the post, the player and the
 * session. ConfirmPosts then marks that claim Confirmed, so a confirm only works after a receive
 * by the same session. SendPost stores an item list that Items has already checked, and ItemsJson
 * later turns it into the shape the client reads. Arguments are read before store.Write starts, so
 * a malformed call fails before anything is written.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service.Store;

namespace QV.Service;

// Mail. Receiving hands a post's items over to the session and leases the post to it; the post is
// claimed only when that session confirms, after the player's own save went through. So a failed
// save loses nothing (the same session gets the post again), and a confirmed post is never handed
// over again, to anyone.
public sealed partial class GameService
{
    /// <summary>
    /// Bounds a listing, a receive-all and the ids of one confirm alike, so everything one
    /// ReceiveAllPosts hands over fits into a single ConfirmPosts call.
    /// </summary>
    private const int MaxPosts = 100;

    /// <summary>The item kinds the game's mail road grants; any other would reach the player as nothing.</summary>
    public static readonly string[] MailItemTypes = ["GOLD", "GEM", "COUPON", "UNIT", "AP", "UNIT_STAGE_AP", "BOSS_BATTLE_AP"];

    private QVServiceResult PostList(ServiceCall c)
    {
        var kind = c.Int("postType", 0, 2);
        var limit = c.Int("limit", 1, MaxPosts, MaxPosts);
        var list = new JsonArray();
        foreach (var post in store.GetOpenPosts(c.Me.InDate, kind, Now, limit)) list.Add(PostJson(post));
        return Ok(new JsonObject { ["postList"] = list });
    }

    /// <summary>
    /// A post of another kind or for another player answers the same NotFound as one that does not
    /// exist, so the caller learns nothing about other players' mail. A null Recipient means the
    /// post is for everyone.
    /// </summary>
    private QVServiceResult ReceivePost(ServiceCall c)
    {
        var kind = c.Int("postType", 0, 2);
        var inDate = c.Text("inDate", 64);
        var me = c.Me.InDate;
        var session = c.Session;
        return store.Write(() =>
        {
            var post = store.FindPost(inDate);
            if (post == null || post.Kind != kind || (post.Recipient != null && post.Recipient != me)) throw ServiceException.NotFound("post");
            if (post.ExpiresUtc <= Now) throw new ServiceException(ServiceStatus.Gone, ServiceErrorKind.Gone, "post expired");
            // Lease comes after the other checks because it writes the claim; a refused post must
            // not end up leased.
            if (!Lease(post, me, session)) throw ServiceException.NotFound("post");
            return Ok(new JsonObject { ["postItems"] = ItemsJson(post) });
        });
    }

    /// <summary>
    /// Posts that Lease refuses are left out rather than failing the call. Only when none could be
    /// handed over does the caller get NotFound instead of an empty list.
    /// </summary>
    private QVServiceResult ReceiveAllPosts(ServiceCall c)
    {
        var kind = c.Int("postType", 0, 2);
        var me = c.Me.InDate;
        var session = c.Session;
        return store.Write(() =>
        {
            var handed = new JsonArray();
            foreach (var post in store.GetOpenPosts(me, kind, Now, MaxPosts))
                if (Lease(post, me, session))
                    handed.Add(new JsonObject { ["inDate"] = post.InDate, ["items"] = ItemsJson(post) });
            if (handed.Count == 0) throw ServiceException.NotFound("post");
            return Ok(new JsonObject { ["postItems"] = handed });
        });
    }

    /// <summary>
    /// Answers with the ids that were really confirmed, so the caller has to compare them with what
    /// it sent. Unknown, foreign or already confirmed posts are skipped silently, while an entry
    /// that is not a JSON string fails the whole call.
    /// </summary>
    private QVServiceResult ConfirmPosts(ServiceCall c)
    {
        var kind = c.Int("postType", 0, 2);
        var ids = c.List("inDates", MaxPosts).Select(n => n is JsonValue v && v.TryGetValue<string>(out var s) ? s : throw ServiceException.BadParameter("inDates")).ToArray();
        var me = c.Me.InDate;
        var session = c.Session;
        return store.Write(() =>
        {
            var confirmed = new JsonArray();
            foreach (var id in ids.Distinct())
            {
                var post = store.FindPost(id);
                var claim = store.FindClaim(id, me);
                // The test is on the session holding the claim, not on LeaseUntilUtc: a late
                // confirm still counts as long as no other session has taken the lease over
                // meanwhile.
                if (post == null || post.Kind != kind || claim == null || claim.Confirmed || claim.SessionId != session) continue;
                store.PutClaim(claim with { Confirmed = true });
                confirmed.Add(id);
            }
            return Ok(new JsonObject { ["confirmed"] = confirmed });
        });
    }

    /// <summary>Operators only: a post to one player by nickname, or an admin post to everyone.</summary>
    private QVServiceResult SendPost(ServiceCall c)
    {
        if (!c.Me.IsOperator) throw ServiceException.Forbidden("sendPost");
        var kind = c.Int("postType", 0, 2);
        var recipientName = c.OptionalText("nickname", 64);
        string? recipient = null;
        // A nickname that is given must belong to an account. Without one the post goes to
        // everyone, which only the Admin kind may do.
        if (recipientName != null) recipient = (store.FindAccountByNickname(recipientName) ?? throw ServiceException.NotFound("nickname")).InDate;
        else if (kind != (int)QVPostType.Admin) throw ServiceException.Undefined("nickname");
        // Items, texts and expiry are validated while the record is built, so a bad argument
        // throws before store.Write. The expiry defaults to 30 days.
        var post = new PostRecord(NewInDate(), kind, recipient, c.Text("title", 100), c.OptionalText("content", 2000) ?? "", c.Me.Nickname ?? "operator",
            c.Me.Nickname ?? "operator", Items(c.List("items", 20)).ToJsonString(), Now, Now.AddDays(c.Int("expiresDays", 1, 365, 30)));
        store.Write(() =>
        {
            store.InsertPost(post);
            return 0;
        });
        return Ok(new JsonObject { ["inDate"] = post.InDate });
    }

    /// <summary>Items checked for kinds the game can grant and sane counts.</summary>
    public static JsonArray Items(JsonArray items)
    {
        var checkedItems = new JsonArray();
        foreach (var node in items)
        {
            if (node is not JsonObject o) throw ServiceException.BadParameter("items");
            var type = TypedJson.Text(o["type"]);
            if (type == null || !MailItemTypes.Contains(type, StringComparer.Ordinal)) throw ServiceException.BadParameter("item type");
            if (!int.TryParse(TypedJson.Text(o["count"]), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) || count is < 1 or > 1_000_000)
                throw ServiceException.BadParameter("item count");
            // A table_id without text counts as 0; a negative or non-numeric one is refused.
            if (!int.TryParse(TypedJson.Text(o["table_id"]) ?? "0", NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || id < 0)
                throw ServiceException.BadParameter("item table_id");
            checkedItems.Add(new JsonObject { ["type"] = type, ["table_id"] = id.ToString(CultureInfo.InvariantCulture), ["count"] = count.ToString(CultureInfo.InvariantCulture) });
        }
        return checkedItems;
    }

    // The post goes to this session unless another session holds a live lease on it.
    private bool Lease(PostRecord post, string me, string session)
    {
        var claim = store.FindClaim(post.InDate, me);
        if (claim is { Confirmed: true }) return false;
        if (claim != null && claim.SessionId != session && claim.LeaseUntilUtc > Now) return false;
        store.PutClaim(new PostClaim(post.InDate, me, session, Now + options.PostLease, false));
        return true;
    }

    private static JsonObject PostJson(PostRecord post) => new()
    {
        ["inDate"] = post.InDate,
        ["title"] = post.Title,
        ["content"] = post.Content,
        ["author"] = post.Author,
        ["nickname"] = post.Nickname,
        ["sentDate"] = Stamp(post.SentUtc),
        ["reservationDate"] = Stamp(post.SentUtc),
        ["expirationDate"] = Stamp(post.ExpiresUtc),
        ["items"] = ItemsJson(post),
    };

    /// <summary>
    /// Reshapes the stored list: {type, table_id, count} becomes itemCount beside a nested item.
    /// The casts rely on the stored text being an array of objects, as Items builds it.
    /// </summary>
    private static JsonArray ItemsJson(PostRecord post)
    {
        var list = new JsonArray();
        foreach (var node in (JsonArray)JsonNode.Parse(post.ItemsJson)!)
        {
            var o = (JsonObject)node!;
            list.Add(new JsonObject
            {
                ["itemCount"] = TypedJson.Text(o["count"]),
                ["item"] = new JsonObject { ["type"] = TypedJson.Text(o["type"]), ["table_id"] = TypedJson.Text(o["table_id"]) },
            });
        }
        return list;
    }

    /// <summary>
    /// The Z is written as a literal and nothing is converted, so the value passed in must already
    /// be UTC.
    /// </summary>
    private static string Stamp(DateTime utc) => utc.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
}
