using System.Globalization;
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Mail;

/// <summary>One post of the post box: its letter, title, text, expiry, items and its receive button.</summary>
public sealed class QVUIPost : Component
{
    public UIImage? icon;
    public UIText? titleText;
    public UIText? contentText;
    public UIText? expirationText;
    public UIButton? receiveButton;
    public Transform? itemContent;
    public QVUIPostContens? contents;

    private QVPostData? post;
    private readonly List<QVUIPostItem> itemRows = new();

    public QVPostData? Post => post;
    public IReadOnlyList<QVUIPostItem> ItemRows => itemRows;

    protected override void OnEnable()
    {
        receiveButton?.OnClick.RemoveListener(GetItem);
        receiveButton?.OnClick.AddListener(GetItem);
    }

    public void Initialize(QVPostData data)
    {
        if (icon != null) icon.Sprite = QVThemeSprites.Get(QVUIPostItem.LetterIcon);
        if (titleText != null) titleText.Text = data.Title;
        if (contentText != null) contentText.Text = data.content.Replace("/n", "\n");
        if (expirationText != null) expirationText.Text = ExpiryText(data.ExpirationDate);
        foreach (var row in itemRows) SceneObject.Destroy(row.SceneObject);
        itemRows.Clear();
        foreach (var item in data.items) itemRows.Add(NewItemRow(item));
        post = data;
    }

    /// <summary>Empty when there is no date; a date that does not read is shown as it came.</summary>
    public static string ExpiryText(string date)
    {
        if (date.Length == 0) return "";
        return DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var at)
            ? at.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
            : date;
    }

    public void GetItem()
    {
        if (post == null || QVBackend.Instance is not { } backend) return;
        QVMessenger.Broadcast(QVEvents.EVENT_UI_SET_POSTBOX_MASK, true);
        SetReceivable(false);
        // A post the list no longer holds gets no answer at all; the row is freed again.
        var answered = false;
        backend.ReceivePost(post, () =>
        {
            answered = true;
            GetItemSuccessCallback();
        }, () =>
        {
            answered = true;
            GetItemErrorCallback();
        });
        if (!answered) DisablePostBoxMask();
    }

    /// <summary>Applies the post's items (as the service handed them) to the working copy, then saves.</summary>
    public void GetItemSuccessCallback()
    {
        if (post == null || QVBackend.Instance is not { } backend) return;
        // A post whose save already went through (only its confirmation was missing) gives nothing again.
        if (post.items.Count == 0)
        {
            Received(backend);
            return;
        }
        var profile = QVUserInfo.Static;
        foreach (var item in post.items)
        {
            switch (item.ItemType)
            {
                case QVItemType.GOLD: QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, item.ItemCount, true, true, true); break;
                case QVItemType.GEM: QVMessenger.Broadcast(QVEvents.EVENT_ADD_GEM, item.ItemCount, true, true, true); break;
                case QVItemType.COUPON: QVMessenger.Broadcast(QVEvents.EVENT_ADD_COUPON, item.ItemCount, true, true, true); break;
                case QVItemType.UNIT: profile.AddUnitPieceToInven(item.ItemTableId, item.ItemCount, true); break;
                case QVItemType.AP: QVMessenger.Broadcast(QVEvents.EVENT_ADD_AP, item.ItemCount, true, true, true, false); break;
                case QVItemType.UNIT_STAGE_AP: profile.QVBattleStageUnitData.MaxAbleTimesTemp += item.ItemCount; break;
                case QVItemType.BOSS_BATTLE_AP: profile.QVBattleData.BossBattleTicketTemp += item.ItemCount; break;
            }
        }
        backend.SaveReceivedPosts([post], SaveItemDataSuccessCallback, SaveItemDataErrorCallback);
    }

    public void SaveItemDataSuccessCallback()
    {
        if (QVBackend.Instance is not { } backend) return;
        QVUIPostBox.Commit(QVUserInfo.Static);
        Received(backend);
    }

    /// <summary>Back to the confirmed copy; OK applies and saves again, Cancel frees the box.</summary>
    public void SaveItemDataErrorCallback()
    {
        QVUIPostBox.RollBack(QVUserInfo.Static);
        QVBackend.Instance?.ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, QVBackend.PostBoxTitleTextId, QVUIPostBox.SaveFailedTextId,
            GetItemSuccessCallback, DisablePostBoxMask);
    }

    public void GetItemErrorCallback()
        => QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, QVBackend.PostBoxTitleTextId, QVMsgboxText.Title(QVBackend.PostBoxFailedTextId), _ =>
        {
            SetReceivable(true);
            QVMessenger.Broadcast(QVEvents.EVENT_UI_SET_POSTBOX_MASK, false);
        }, immediate: true, pauseGame: false);

    public void DisablePostBoxMask()
    {
        SetReceivable(true);
        QVMessenger.Broadcast(QVEvents.EVENT_UI_SET_POSTBOX_MASK, false);
    }

    // The post leaves the list; the pop-up shows what it gave and, when closed, rebuilds the list.
    private void Received(QVBackend backend)
    {
        if (post != null) backend.GetPosts(post.PostType)?.Remove(post);
        if (contents != null && post != null)
        {
            contents.Initialized(post, itemRows);
            contents.SceneObject.SetActive(true);
        }
        QVMessenger.Broadcast(QVEvents.EVENT_UI_SET_POSTBOX_MASK, false);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    private QVUIPostItem NewItemRow(QVPostItemData item)
    {
        var obj = Host.Templates.Instantiate(QVUIPostBoxTemplate.ItemPath, itemContent);
        var row = obj.GetComponent<QVUIPostItem>()!;
        row.Set(item);
        obj.SetActive(true);
        return row;
    }

    private void SetReceivable(bool on)
    {
        if (receiveButton != null) receiveButton.Interactable = on;
    }
}
