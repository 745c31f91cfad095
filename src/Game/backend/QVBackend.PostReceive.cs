using System.Text.Json.Nodes;
using Engine;
using QV.Backend.Contract;
using QV.UI.Dialogs;

namespace QV.Backend;

// Receiving mail. What is granted is what the service handed over, never the local list: the
// local list only says which posts to ask for. Every handed post is written to the pending record
// before anyone applies it, and confirmed to the service only after the player's save went through.
public sealed partial class QVBackend
{
    public const int PostBoxTitleTextId = 10150;
    public const int PostBoxFailedTextId = 10170;

    /// <summary>A receive-all whose count does not match the list is asked once more after a reload, then taken as the service gave it.</summary>
    public const int MaxReceiveAllTries = 2;

    /// <summary>
    /// Receives one post that is in its kind's list: on success its items are the service's and
    /// <paramref name="onSuccess"/> applies them. A post already saved earlier is confirmed and
    /// handed on with no items, so nothing is granted twice.
    /// </summary>
    public void ReceivePost(QVPostData post, Action? onSuccess, Action? onFail)
    {
        var list = GetPosts(post.PostType);
        if (list == null || !list.Contains(post)) return;
        var service = Service;
        if (!UseServer || service == null)
        {
            onFail?.Invoke();
            return;
        }
        var answer = service.ReceivePost(post.PostType, post.PostInDate);
        lastResult = answer;
        if (!answer.IsSuccess || !TryParseItems(answer.Json?["postItems"] as JsonArray, out var items))
        {
            onFail?.Invoke();
            return;
        }
        post.items = items;
        if (!QVPostGrant.Grantable(post))
        {
            LogUngrantable(post);
            onFail?.Invoke();
            return;
        }
        if (IsPostSaved(post.PostInDate))
        {
            post.items = new();
            ConfirmPendingPosts(post.PostType, [post.PostInDate]);
        }
        else
        {
            RecordPendingPosts([post]);
        }
        onSuccess?.Invoke();
    }

    public void ReceiveAllAdminPosts(Action<List<QVPostData>>? onSuccess, Action? onFail) => ReceiveAllPosts(QVPostType.Admin, onSuccess, onFail);

    public void ReceiveAllUserPosts(Action<List<QVPostData>>? onSuccess, Action? onFail) => ReceiveAllPosts(QVPostType.User, onSuccess, onFail);

    public void ReceiveAllRankPosts(Action<List<QVPostData>>? onSuccess, Action? onFail) => ReceiveAllPosts(QVPostType.Rank, onSuccess, onFail);

    // Admin and rank mail: "nothing to receive" is no failure. After the admin list's first try a
    // failure only shows the post box's message.
    private void ReceiveAllPosts(QVPostType kind, Action<List<QVPostData>>? onSuccess, Action? onFail)
    {
        var list = GetPosts(kind)!;
        var service = Service;
        for (var attempt = 1; attempt <= MaxReceiveAllTries; attempt++)
        {
            if (list.Count == 0) return;
            if (!UseServer || service == null)
            {
                FailReceiveAll(kind, attempt, onFail);
                return;
            }
            var answer = service.ReceiveAllPosts(kind);
            lastResult = answer;
            if (!answer.IsSuccess)
            {
                if (kind != QVPostType.User && answer.ErrorKind == ServiceErrorKind.NotFound) return;
                FailReceiveAll(kind, attempt, onFail);
                return;
            }
            var handed = answer.Json?["postItems"] as JsonArray;
            if (handed != null && (handed.Count == list.Count || attempt == MaxReceiveAllTries))
            {
                var posts = HandedPosts(kind, handed, list);
                if (posts == null)
                {
                    FailReceiveAll(kind, attempt, onFail);
                    return;
                }
                onSuccess?.Invoke(posts);
                return;
            }
            if (!GetPostList(kind))
            {
                FailReceiveAll(kind, attempt, onFail);
                return;
            }
        }
    }

    private void FailReceiveAll(QVPostType kind, int attempt, Action? onFail)
    {
        if (kind != QVPostType.Admin || attempt == 1) onFail?.Invoke();
        if (kind == QVPostType.Admin) ClosePostBoxMessage();
    }

    // The handed posts with the service's items; titles come from the local list where it has them.
    // A post already saved is confirmed and left out, and one with a kind mail does not grant is
    // logged and left out (and so stays unclaimed). Null when the answer does not parse.
    private List<QVPostData>? HandedPosts(QVPostType kind, JsonArray handed, List<QVPostData> local)
    {
        var posts = new List<QVPostData>();
        var alreadySaved = new List<string>();
        foreach (var node in handed)
        {
            if (node is not JsonObject o || Text(o, "inDate") is not { Length: > 0 } inDate) return null;
            if (!TryParseItems(o["items"] as JsonArray, out var items)) return null;
            var known = local.FirstOrDefault(p => p.PostInDate == inDate);
            var post = new QVPostData
            {
                PostType = kind, PostInDate = inDate, items = items,
                Title = known?.Title ?? "", content = known?.content ?? "", Nickname = known?.Nickname ?? "", Author = known?.Author,
                ExpirationDate = known?.ExpirationDate ?? "", ReceivedDate = known?.ReceivedDate ?? "", SentDate = known?.SentDate ?? "",
            };
            if (IsPostSaved(inDate)) alreadySaved.Add(inDate);
            else if (!QVPostGrant.Grantable(post)) LogUngrantable(post);
            else posts.Add(post);
        }
        if (alreadySaved.Count > 0)
        {
            ConfirmPendingPosts(kind, alreadySaved);
            local.RemoveAll(p => alreadySaved.Contains(p.PostInDate));
        }
        RecordPendingPosts(posts);
        return posts;
    }

    /// <summary>
    /// Saves what received posts changed in the profile's working copy. Success marks the posts
    /// saved, runs <paramref name="onSuccess"/> (the caller's commit) and then confirms them to the
    /// service; failure leaves them pending and runs <paramref name="onFailure"/>.
    /// </summary>
    public void SaveReceivedPosts(IReadOnlyList<QVPostData> posts, Action? onSuccess, Action? onFailure)
    {
        var received = posts.ToList();
        UpdateCustomerData(GetCustomerUserBattleUnitStageUnitFancyBattleDataParam(), () =>
        {
            MarkPostsSaved(received);
            onSuccess?.Invoke();
            foreach (var kind in received.Select(p => p.PostType).Distinct())
                ConfirmPendingPosts(kind, received.Where(p => p.PostType == kind).Select(p => p.PostInDate).ToList());
        }, onFailure);
    }

    /// <summary>The post box's failure message; whatever the answer, the post box closes.</summary>
    public void ClosePostBoxMessage()
        => QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, PostBoxTitleTextId, BoxText(PostBoxFailedTextId),
            _ => DispatcherAction(() => QVBackendUIManager.Instance?.ClosePostBoxUI()), immediate: true, pauseGame: false);

    /// <summary>
    /// Lists the admin posts and, when that worked, shows the post box at the next frame. A local
    /// game has no mail to ask for: its post box opens empty.
    /// </summary>
    public void PopupPostBox()
    {
        if (UseServer && !GetPostList(QVPostType.Admin)) return;
        DispatcherAction(() => QVBackendUIManager.Instance?.ShowPostBoxUI());
    }

    private static bool TryParseItems(JsonArray? array, out List<QVPostItemData> items)
    {
        items = new();
        if (array == null) return false;
        foreach (var element in array)
        {
            var item = ParseItem(element);
            if (item == null) return false;
            items.Add(item);
        }
        return true;
    }

    private void LogUngrantable(QVPostData post)
        => EngineLog.Of(Host).Warning($"Post {post.PostInDate} holds an item mail does not grant ({string.Join(", ", post.items.Select(i => i.ItemType))}); it stays unclaimed.");
}
