/*
 * Runs the post box window: it lists the admin posts and receives them all in one go. GetAllItems
 * asks the backend for the posts, GetItemSuccessCallback stores them in receivedPosts, and
 * ProcessingReceivedItem grants their items to the profile and starts the save. A successful save
 * commits the mail groups and opens the received panel; a failed one rolls them back and offers
 * the same grant again. Single posts are received by their own QVUIPost rows, which reach this
 * window through the mask and refresh events and use its static Commit and RollBack.
 */
using System.Globalization;
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;
using QV.UI.Shop;
using Tz;

namespace QV.UI.Mail;

/// <summary>
/// The mail window: the admin posts as rows, receiving one or all of them, the currencies with
/// their shop buttons, and the panel of what receiving all gave. Items go to the profile's working
/// copy and the mail groups of the player's row are saved; the service's answer commits or rolls back.
/// </summary>
public sealed class QVUIPostBox : Component
{
    public const int SaveFailedTextId = 10151;

    public Transform? listContent;
    public UIButton? receiveAllButton;
    public UIButton? closeButton;
    public UIText? goldText;
    public UIText? gemText;
    public UIText? couponText;
    public UIText? apText;
    public UIText? apTimeText;
    /// <summary>Gold, gems, items, tickets: the shop tab each opens.</summary>
    public UIButton?[] storeButtons = [];
    public UIButton? confirmButton;
    public Transform? receivedItemContent;
    public SceneObject? receivedPanel;
    public SceneObject? mask;
    public SceneObject? emptyHint;
    /// <summary>
    /// One pop-up serves the whole list: Populate hands it to each row it makes.
    /// </summary>
    public QVUIPostContens? contents;

    /// <summary>
    /// Paired with storeButtons by index, so the two orders must match: index 2, the coupon chip's
    /// button, opens ITEM, and index 3, the AP chip's, opens TICKET.
    /// </summary>
    private static readonly QVUIShop.ShopItemKind[] StoreTabs =
        [QVUIShop.ShopItemKind.GOLD, QVUIShop.ShopItemKind.GEM, QVUIShop.ShopItemKind.ITEM, QVUIShop.ShopItemKind.TICKET];

    private readonly List<QVUIPost> postRows = new();
    /// <summary>
    /// Survives a failed save so that the retry can grant the same posts again; it is emptied when
    /// GetAllItems starts a new round.
    /// </summary>
    private readonly List<QVPostData> receivedPosts = new();
    private readonly List<QVUIPostItem> receivedItemRows = new();

    public static QVUIPostBox? Static => TzSingleton.Peek<QVUIPostBox>();

    public IReadOnlyList<QVUIPost> PostRows => postRows;
    public IReadOnlyList<QVUIPostItem> ReceivedItemRows => receivedItemRows;

    protected override void Awake()
    {
        TzSingleton.Set(this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_SET_POSTBOX_MASK, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_REFRESH_POSTBOX, this);
        receiveAllButton?.OnClick.AddListener(GetAllItems);
        closeButton?.OnClick.AddListener(Close);
        confirmButton?.OnClick.AddListener(Confirm);
        // Stops at the shorter of the two arrays, so a window with fewer buttons than tabs, or
        // none, still wakes.
        for (var i = 0; i < storeButtons.Length && i < StoreTabs.Length; i++)
        {
            // A local of the loop body gives each listener its own tab; capturing i instead would
            // leave every button reading its final value.
            var tab = StoreTabs[i];
            storeButtons[i]?.OnClick.AddListener(() => OpenStore(tab));
        }
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    // Another backend window may hide this one without its close.
    protected override void OnDisable() => QVApplication.Instance?.UnregisterClose(Close);

    protected override void Start()
    {
        // Registering comes before the broadcast, so the texts are already known when the refresh
        // goes out.
        QVWalletTexts.Register(goldText, gemText, couponText, apText, apTimeText);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    protected override void OnEnable()
    {
        QVApplication.Instance?.RegisterClose(Close);
        PopulateList();
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    /// <summary>
    /// QVUIPost broadcasts true before it asks for a single post and false once that receive has
    /// ended, so one running receive covers the whole window.
    /// </summary>
    public void EVENT_UI_SET_POSTBOX_MASK(bool on) => mask?.SetActive(on);

    public void EVENT_UI_REFRESH_POSTBOX() => PopulateList();

    /// <summary>
    /// Rebuilds the rows from the backend's admin posts and sets the rest of the window to match:
    /// with no rows the receive-all button stays visible but cannot be pressed, and the empty hint
    /// shows.
    /// </summary>
    public void PopulateList()
    {
        mask?.SetActive(false);
        RemoveAllListViewPost();
        PopulateAdminList();
        var any = postRows.Count > 0;
        if (receiveAllButton != null)
        {
            // QVUIPostContens hides this button while it is open. Its OnDisable broadcasts the
            // refresh that leads here, and this line brings the button back.
            receiveAllButton.SceneObject.SetActive(true);
            receiveAllButton.Interactable = any;
        }
        emptyHint?.SetActive(!any);
    }

    public void PopulateAdminList() => PopulateFrom(QVPostType.Admin);

    public void PopulateUserList() => PopulateFrom(QVPostType.User);

    public void PopulateRankList() => PopulateFrom(QVPostType.Rank);

    private void PopulateFrom(QVPostType kind)
    {
        if (QVBackend.Instance?.GetPosts(kind) is not { } posts) return;
        // Walks a copy, so a change to the backend's list during the walk cannot break the
        // enumeration.
        foreach (var post in posts.ToList()) Populate(post);
    }

    public void Populate(QVPostData post)
    {
        var obj = Host.Templates.Instantiate(QVUIPostBoxTemplate.PostPath, listContent);
        obj.Name = post.GetHashCode().ToString(CultureInfo.InvariantCulture);
        obj.SetActive(true);
        // The template at PostPath must carry a QVUIPost, otherwise the next line fails on null.
        var row = obj.GetComponent<QVUIPost>()!;
        row.contents = contents;
        row.Initialize(post);
        postRows.Add(row);
    }

    public void RemoveAllListViewPost()
    {
        foreach (var row in postRows) SceneObject.Destroy(row.SceneObject);
        postRows.Clear();
    }

    public void GetAllItems()
    {
        mask?.SetActive(true);
        if (receiveAllButton != null) receiveAllButton.Interactable = false;
        receivedPanel?.SetActive(false);
        receivedPosts.Clear();
        // "Nothing to receive" ends without an answer; the window is freed again.
        var answered = false;
        // The flag is read as soon as this call returns, so a callback has to run before then to
        // count as an answer. A missing backend also leaves it false and frees the window.
        QVBackend.Instance?.ReceiveAllAdminPosts(posts =>
        {
            answered = true;
            GetItemSuccessCallback(posts);
        }, () =>
        {
            answered = true;
            DeActivatePostListMask();
        });
        if (!answered) DeActivatePostListMask();
    }

    public void GetItemSuccessCallback(List<QVPostData> posts)
    {
        receivedPosts.AddRange(posts);
        if (receivedPosts.Count > 0) ProcessingReceivedItem();
        else PopulateList();
    }

    /// <summary>Sums the received items by kind: one currency event per kind, one row per kind and per unit item, then saves.</summary>
    public void ProcessingReceivedItem()
    {
        // This method is also the retry after a failed save, so the tiles of the earlier attempt
        // go first or they would show twice.
        ClearListReceivedPostItem();
        // Posts giving 100 and 50 gold end as one event and one tile, both for 150.
        QVPostGrant.Sum(receivedPosts).Grant(QVUserInfo.Static, (kind, unitId, count) => CreatePostItemInstance(QVUIPostItem.IconPathOf(kind, unitId), count));
        QVBackend.Instance?.SaveReceivedPosts(receivedPosts, SaveItemDataSuccessCallback, SaveItemDataErrorCallback);
    }

    public void CreatePostItemInstance(string iconPath, int count)
    {
        var obj = Host.Templates.Instantiate(QVUIPostBoxTemplate.ItemPath, receivedItemContent);
        obj.SetActive(true);
        var item = obj.GetComponent<QVUIPostItem>()!;
        item.Set(iconPath, Number(count));
        receivedItemRows.Add(item);
    }

    public void SaveItemDataSuccessCallback()
    {
        // Everything listed was received, so the backend's list and the rows are emptied directly
        // instead of through PopulateList. The receive-all button stays disabled, as GetAllItems
        // left it.
        QVBackend.Instance?.adminPosts.Clear();
        Commit(QVUserInfo.Static);
        RemoveAllListViewPost();
        emptyHint?.SetActive(true);
        receivedPanel?.SetActive(true);
        mask?.SetActive(false);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    public void SaveItemDataErrorCallback()
    {
        if (receiveAllButton != null) receiveAllButton.Interactable = false;
        // The rollback must come before the retry is offered, because OK grants everything again:
        // with 500 gold and a post of 100, a second grant on top of the first would give 700
        // instead of 600.
        RollBack(QVUserInfo.Static);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        QVBackend.Instance?.ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, QVBackend.PostBoxTitleTextId, SaveFailedTextId,
            ProcessingReceivedItem, DeActivatePostListMask);
    }

    public void GetItemErrorCallback()
    {
        if (receiveAllButton != null) receiveAllButton.Interactable = true;
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, QVBackend.PostBoxTitleTextId, QVMsgboxText.Title(SaveFailedTextId),
            _ => mask?.SetActive(false), immediate: true, pauseGame: false);
    }

    public void ClearListReceivedPostItem()
    {
        foreach (var row in receivedItemRows) SceneObject.Destroy(row.SceneObject);
        receivedItemRows.Clear();
    }

    /// <summary>Frees the window; the list, refreshed, offers again whatever is still there.</summary>
    public void DeActivatePostListMask()
    {
        mask?.SetActive(false);
        // The rows are removed only after a successful save, so after Cancel they are still listed
        // and the button can be pressed again.
        if (receiveAllButton != null) receiveAllButton.Interactable = postRows.Count > 0;
    }

    public void Close()
    {
        QVApplication.Instance?.UnregisterClose(Close);
        QVGameMaster.Instance?.UI_EVENT_REFRESH_NEW_POST_TAG(false);
        QVBackendUIManager.Instance?.ClosePostBoxUI();
    }

    private void Confirm()
    {
        mask?.SetActive(false);
        ClearListReceivedPostItem();
        receivedPanel?.SetActive(false);
    }

    // The shop opens on the screens under this window, so the window makes way for it.
    private void OpenStore(QVUIShop.ShopItemKind tab)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_ACTIVATE_STORE, tab);
        Close();
    }

    /// <summary>The mail groups of the profile, committed together.</summary>
    public static void Commit(QVUserInfo profile)
    {
        foreach (var g in QVPostGrant.Groups) profile.ReplaceByTemp(g);
    }

    /// <summary>
    /// Walks the same groups as Commit, so whatever a grant changed in them is undone as a whole.
    /// QVUIPost calls both for its single post.
    /// </summary>
    public static void RollBack(QVUserInfo profile)
    {
        foreach (var g in QVPostGrant.Groups) profile.RestoreFromTemp(g);
    }

    /// <summary>
    /// The invariant culture keeps the separators the same on every device: 12345 reads "12,345".
    /// QVUIPostItem formats its counts here too.
    /// </summary>
    public static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
