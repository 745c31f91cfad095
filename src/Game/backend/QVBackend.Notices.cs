using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using QV.UI.Dialogs;

namespace QV.Backend;

// The service's notices: the list window's rows and one notice in the notice box.
public sealed partial class QVBackend
{
    public const int NoticeListLimit = 10;
    public const string NoticeDateFormat = "yyyy/MM/dd HH:mm:ss";

    /// <summary>The notices of the last list answer, in the service's order.</summary>
    public readonly List<QVNoticeData> notices = new();

    /// <summary>
    /// Where notice pictures are fetched, the key appended; empty asks the service client itself,
    /// as the service on this computer has no address.
    /// </summary>
    public string noticeImageBaseUrl = "";

    /// <summary>Asks for the list through the send queue; a failure stays silent, an answer opens the list window.</summary>
    public void NoticeList()
    {
        if (Service is not { } service) return;
        service.Enqueue(s => s.GetNoticeList(NoticeListLimit, ""), result =>
        {
            lastResult = result;
            if (!result.IsSuccess) return;
            notices.Clear();
            foreach (var row in result.Rows)
                notices.Add(new QVNoticeData
                {
                    Title = ReadText(row?["title"]) ?? "",
                    Content = ReadText(row?["content"]) ?? "",
                    PostingDate = ReadText(row?["postingDate"]) ?? "",
                });
            DispatcherAction(() => QVBackendUIManager.Instance?.ShowNoticeListUI());
        });
    }

    /// <summary>Shows notice <paramref name="index"/> (from 1) of the service's list in the notice box.</summary>
    public void PopupBackendNotice(int index)
    {
        if (Service is not { } service) return;
        var result = service.GetNoticeList(NoticeListLimit, "");
        lastResult = result;
        if (!result.IsSuccess)
        {
            ShowErrorUI(result);
            return;
        }
        // A notice the list no longer holds is simply not shown.
        if (index < 1 || index > result.Rows.Count || result.Rows[index - 1] is not JsonObject row) return;
        var record = NoticeRecord(row);
        var key = ReadText(row["imageKey"]) ?? "";
        if (key.Length == 0)
        {
            PopupNotice(record);
            return;
        }
        StartRoutine(NoticePicture(service, key, sprite =>
        {
            record.image = sprite;
            PopupNotice(record);
        }));
    }

    public void PopupNotice(QVMsgboxNoticeData? record)
    {
        if (record != null) QVUIMsgboxNotice.Popup(record, immediate: true, pauseGame: false);
    }

    public void PopupNoticeCallback(QVUIMsgboxBase.Result answer) { }

    /// <summary>A notice's link opens in the browser only as an https address.</summary>
    public bool OpenNoticeLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme != Uri.UriSchemeHttps) return false;
        return Host.Application.OpenUrl(address.AbsoluteUri);
    }

    internal QVMsgboxNoticeData NoticeRecord(JsonObject row)
    {
        var posted = ReadText(row["postingDate"]) ?? "";
        var record = new QVMsgboxNoticeData
        {
            postingDate = DateTime.TryParse(posted, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var date)
                ? date.ToString(NoticeDateFormat, CultureInfo.InvariantCulture) : posted,
            title = ReadText(row["title"]) ?? "",
            content = (ReadText(row["content"]) ?? "").Replace("/n", "\n"),
            author = ReadText(row["author"]) ?? "",
        };
        var link = ReadText(row["linkUrl"]) ?? "";
        if (link.Length > 0)
        {
            record.kind = QVUIMsgboxNotice.Kind.OK_LINK;
            record.linkUrl = link;
            record.linkButtonName = ReadText(row["linkButtonName"]) ?? "";
        }
        else record.kind = QVUIMsgboxNotice.Kind.OK;
        record.callback = answer =>
        {
            PopupNoticeCallback(answer);
            if (answer == QVUIMsgboxBase.Result.LINK) OpenNoticeLink(record.linkUrl);
        };
        return record;
    }

    /// <summary>The address of a notice picture: the key is escaped, so it cannot reach another path or host.</summary>
    public string NoticeImageUrl(string key) => noticeImageBaseUrl + Uri.EscapeDataString(key);

    // A picture that cannot be had leaves the notice unshown.
    private IEnumerator NoticePicture(IBackendService service, string key, Action<Sprite> done)
    {
        if (noticeImageBaseUrl.Length > 0)
        {
            yield return WWWImageDown(NoticeImageUrl(key), done);
            yield break;
        }
        var fetch = Task.Run(() => service.GetNoticeImage(key));
        while (!fetch.IsCompleted) yield return null;
        if (!fetch.IsCompletedSuccessfully || fetch.Result is not { Length: > 0 } png) yield break;
        var texture = Host.Images.Decode(png, Path.GetExtension(key) is { Length: > 0 } ext ? ext : ".png");
        if (texture != null) done(new Sprite(texture, pivot: Vector2.Zero));
    }
}
