using System.Globalization;
using System.Text.Json.Nodes;
using Engine;
using QV.Backend.Contract;
using QV.Data;

namespace QV.Backend;

// The pending record: posts the service handed over, by post id, until the service confirmed
// them. A post is "received" until the player's save with its items went through, then "saved"
// until the service confirmed it. A saved post is never applied again; a received one is applied
// at the next start if no save took it, with the items the service hands over then.
public sealed partial class QVBackend
{
    public const string PendingPostsKey = "QV_PENDING_POSTS";

    private const string KindKey = "kind";
    private const string SavedKey = "saved";
    private const string ItemsKey = "items";

    /// <summary>Post ids still pending, with whether their save went through.</summary>
    public IReadOnlyDictionary<string, bool> PendingPosts()
        => ReadPending().ToDictionary(p => p.Key, p => p.Value?[SavedKey]?.GetValue<bool>() == true);

    public bool IsPostSaved(string postInDate) => PendingPosts().TryGetValue(postInDate, out var saved) && saved;

    private void RecordPendingPosts(IEnumerable<QVPostData> posts)
    {
        var pending = ReadPending();
        var changed = false;
        foreach (var post in posts)
        {
            if (pending[post.PostInDate]?[SavedKey]?.GetValue<bool>() == true) continue;
            var items = new JsonArray();
            foreach (var item in post.items)
                items.Add(new JsonObject { ["type"] = item.ItemType.ToString(), ["table_id"] = item.ItemTableId, ["count"] = item.ItemCount });
            pending[post.PostInDate] = new JsonObject { [KindKey] = (int)post.PostType, [SavedKey] = false, [ItemsKey] = items };
            changed = true;
        }
        if (changed) WritePending(pending);
    }

    private void MarkPostsSaved(IEnumerable<QVPostData> posts)
    {
        var pending = ReadPending();
        foreach (var post in posts)
            pending[post.PostInDate] = pending[post.PostInDate] is JsonObject entry
                ? Saved(entry)
                : new JsonObject { [KindKey] = (int)post.PostType, [SavedKey] = true, [ItemsKey] = new JsonArray() };
        WritePending(pending);
    }

    private static JsonObject Saved(JsonObject entry)
    {
        entry[SavedKey] = true;
        return entry;
    }

    /// <summary>Tells the service the posts are claimed; those it answered for leave the record. A failed answer keeps them for later.</summary>
    public bool ConfirmPendingPosts(QVPostType kind, IReadOnlyList<string> postInDates)
    {
        if (postInDates.Count == 0 || Service == null) return false;
        QVServiceResult answer;
        try
        {
            answer = Service.ConfirmPosts(kind, postInDates);
        }
        catch (Exception e)
        {
            answer = QVServiceResult.Failure("0", "Client Exception", e.Message);
        }
        if (!answer.IsSuccess)
        {
            EngineLog.Of(Host).Warning($"Received posts are not confirmed yet ({answer.StatusCode} {answer.ErrorKind}); they stay pending.");
            return false;
        }
        var pending = ReadPending();
        foreach (var id in postInDates) pending.Remove(id);
        WritePending(pending);
        return true;
    }

    /// <summary>
    /// The start's road, once the player's row is in the profile: posts received but never saved
    /// are asked for again and applied, saved with the mail groups, and every saved post is
    /// confirmed. A post the service no longer hands over leaves the record with nothing applied.
    /// </summary>
    public void ApplyPendingPosts()
    {
        var pending = ReadPending();
        if (pending.Count == 0 || !UseServer || Service is not { } service) return;
        var log = EngineLog.Of(Host);
        var toApply = new List<QVPostData>();
        foreach (var (id, node) in pending.ToList())
        {
            if (node is not JsonObject entry || entry[KindKey]?.GetValue<int>() is not int kindValue || kindValue is < 0 or > 2)
            {
                pending.Remove(id);
                continue;
            }
            if (entry[SavedKey]?.GetValue<bool>() == true) continue;
            var kind = (QVPostType)kindValue;
            var answer = service.ReceivePost(kind, id);
            lastResult = answer;
            if (answer.IsSuccess && TryParseItems(answer.Json?["postItems"] as JsonArray, out var items))
            {
                var post = new QVPostData { PostType = kind, PostInDate = id, items = items };
                if (QVPostGrant.Grantable(post)) toApply.Add(post);
                else
                {
                    LogUngrantable(post);
                    pending.Remove(id);
                }
            }
            else if (answer.StatusCode is ServiceStatus.NotFound or ServiceStatus.Gone)
            {
                log.Warning($"Pending post {id} is no longer handed over; nothing of it is applied.");
                pending.Remove(id);
            }
        }
        WritePending(pending);

        if (toApply.Count > 0 && Profile is QVUserInfo profile)
        {
            QVPostGrant.Sum(toApply).ApplyTo(profile);
            SaveReceivedPosts(toApply,
                () => { foreach (var g in QVPostGrant.Groups) profile.ReplaceByTemp(g); },
                () =>
                {
                    foreach (var g in QVPostGrant.Groups) profile.RestoreFromTemp(g);
                    log.Warning("Pending posts could not be saved; they are tried again at the next start.");
                });
        }

        foreach (var group in PendingPostsByKind(saved: true)) ConfirmPendingPosts(group.Key, group.Value);
    }

    private Dictionary<QVPostType, List<string>> PendingPostsByKind(bool saved)
    {
        var byKind = new Dictionary<QVPostType, List<string>>();
        foreach (var (id, node) in ReadPending())
        {
            if (node is not JsonObject entry || entry[SavedKey]?.GetValue<bool>() != saved) continue;
            var kind = (QVPostType)(entry[KindKey]?.GetValue<int>() ?? 0);
            if (!byKind.TryGetValue(kind, out var ids)) byKind[kind] = ids = new();
            ids.Add(id);
        }
        return byKind;
    }

    // A record that does not read is dropped: nothing in it was confirmed, so the service still
    // holds every post it names.
    private JsonObject ReadPending()
    {
        var text = Host.Settings.GetString(PendingPostsKey, "");
        if (text.Length == 0) return new JsonObject();
        try
        {
            return JsonNode.Parse(text) as JsonObject ?? new JsonObject();
        }
        catch (System.Text.Json.JsonException)
        {
            EngineLog.Of(Host).Warning("The pending post record did not read; it is dropped.");
            return new JsonObject();
        }
    }

    // Written through at once: the record must outlive a crash right after the service answered.
    private void WritePending(JsonObject pending)
    {
        if (pending.Count == 0) Host.Settings.DeleteKey(PendingPostsKey);
        else Host.Settings.SetString(PendingPostsKey, pending.ToJsonString());
        Host.Settings.Save();
    }
}
