using QV.Data;
using System.Globalization;
using System.Text.Json.Nodes;

namespace QV.Backend;

// The mail lists, one per post kind, filled from the service's post lists.
public sealed partial class QVBackend
{
    public readonly List<QVPostData> adminPosts = new();
    public readonly List<QVPostData> userPosts = new();
    public readonly List<QVPostData> rankPosts = new();

    public List<QVPostData>? GetPosts(QVPostType kind) => kind switch
    {
        QVPostType.Admin => adminPosts,
        QVPostType.User => userPosts,
        QVPostType.Rank => rankPosts,
        _ => null,
    };

    /// <summary>Up to 100 posts of the kind; a failed request leaves the list as it was.</summary>
    public bool GetPostList(QVPostType kind)
    {
        if (!UseServer || Service == null) return false;
        var result = Service.GetPostList(kind, 100);
        lastResult = result;
        if (!result.IsSuccess) return false;
        var parsed = SavePosts(result.Json?["postList"] as JsonArray, kind);
        DropSavedPosts(kind);
        return parsed;
    }

    // A post whose items are already in the saved row waits only for its confirmation: it is
    // confirmed now and never offered again.
    private void DropSavedPosts(QVPostType kind)
    {
        var list = GetPosts(kind)!;
        var saved = list.Where(p => IsPostSaved(p.PostInDate)).Select(p => p.PostInDate).ToList();
        if (saved.Count == 0) return;
        ConfirmPendingPosts(kind, saved);
        list.RemoveAll(p => saved.Contains(p.PostInDate));
    }

    /// <summary>Admin, user and rank posts in that order, stopping at the first failure.</summary>
    public bool GetPostList() => GetPostList(QVPostType.Admin) && GetPostList(QVPostType.User) && GetPostList(QVPostType.Rank);

    public bool SavePosts(JsonArray? array, QVPostType kind)
    {
        var list = GetPosts(kind);
        if (list == null) return false;
        list.Clear();
        return SaveData(array, list, kind);
    }

    /// <summary>Parses every entry into the list; the first entry that does not parse stops it, keeping those before.</summary>
    public bool SaveData(JsonArray? array, List<QVPostData> list, QVPostType kind)
    {
        if (array == null) return false;
        foreach (var entry in array)
        {
            var post = ParsePost(entry, kind);
            if (post == null) return false;
            list.Add(post);
        }
        return true;
    }

    private static QVPostData? ParsePost(JsonNode? entry, QVPostType kind)
    {
        if (entry is not JsonObject o) return null;
        var content = Text(o, "content");
        var expiration = Text(o, "expirationDate");
        var received = Text(o, "reservationDate");
        var nickname = Text(o, "nickname");
        var inDate = Text(o, "inDate");
        var title = Text(o, "title");
        var sent = Text(o, "sentDate");
        if (content == null || expiration == null || received == null || nickname == null || inDate == null
            || title == null || sent == null || o["items"] is not JsonArray items) return null;
        var post = new QVPostData
        {
            PostType = kind, content = content, ExpirationDate = expiration, ReceivedDate = received,
            Nickname = nickname, PostInDate = inDate, Title = title, SentDate = sent,
            Author = o.ContainsKey("author") ? Text(o, "author") : null,
        };
        foreach (var element in items)
        {
            var item = ParseItem(element);
            if (item == null) return null;
            post.items.Add(item);
        }
        return post;
    }

    private static QVPostItemData? ParseItem(JsonNode? element)
    {
        if (element is not JsonObject o || o["item"] is not JsonObject item) return null;
        if (!int.TryParse(Text(o, "itemCount"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)) return null;
        if (!int.TryParse(Text(item, "table_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var tableId)) return null;
        // Only a value's exact name counts, never its number or another letter case.
        var typeName = Text(item, "type");
        if (typeName == null || !Enum.GetNames<QVItemType>().Contains(typeName)) return null;
        return new QVPostItemData { ItemCount = count, ItemTableId = tableId, ItemType = Enum.Parse<QVItemType>(typeName) };
    }

    private static string? Text(JsonObject o, string key) => o[key] is JsonValue v ? v.ToString() : null;
}
