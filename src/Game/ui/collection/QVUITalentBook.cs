/*
 * Runs the talent book screen from opening to closing. Activate shows it and starts
 * CoroutineRefresh, which clears the old pieces, builds the slot cards and then the pages, with
 * the page and close buttons disabled while the pages are built. After that, messages add or
 * remove slot cards and redraw entries, and page turns show or hide the entries held in m_Pages.
 * Close reads the slot cards into the profile before it saves and only then clears them, so that
 * order must stay.
 */
using System.Collections;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;
using QV.UI.Shop;

namespace QV.UI.Collection;

/// <summary>
/// The talent book: every talent of the table on pages of twelve in two columns, index dots and
/// markers for new talents on other pages, and the talent slots. Learning saves at once; the
/// slots are written and saved when the book closes.
/// </summary>
public partial class QVUITalentBook : Component
{
    public const int PageSize = 12;
    /// <summary>
    /// Entries whose i % PageSize is below this go to the left column and the others to the right,
    /// so the columns are even only while this is half of PageSize.
    /// </summary>
    public const int ColumnSize = 6;

    public UIText? m_GemLabel;
    public UIText? m_GoldLabel;
    public UIText? m_CouponLabel;
    public UIText? m_ApLabel;
    public UIText? m_ApTimerLabel;
    public Transform? m_IndexParent;
    public Transform? m_LeftContent;
    public Transform? m_RightContent;
    public Transform? m_SlotParent;
    /// <summary>The empty frames behind the slot row; as many show as the game has slots.</summary>
    public SceneObject[] m_SlotFrames = [];
    /// <summary>
    /// Optional: without a live manager, WriteSlotsToProfile takes the order from m_SlotItems
    /// instead.
    /// </summary>
    public QVUIInvenSwapManager? m_SwapManager;
    public string? m_IndexTemplate;
    public string? m_ItemTemplate;
    public string? m_SlotItemTemplate;
    public UIButton? m_CloseButton;
    public UIButton? m_ShopGoldButton;
    public UIButton? m_ShopGemButton;
    public UIButton? m_ShopItemButton;
    public UIButton? m_PrevButton;
    public UIButton? m_NextButton;
    public SceneObject? m_PrevNewMarker;
    public SceneObject? m_NextNewMarker;
    /// <summary>The dots of the pages not shown; the shown page's dot is white.</summary>
    public Color m_IndexColor = QVTheme.TextMuted.WithAlpha(0.45f);
    public SceneObject[] m_TutorialObjects = [];
    public UIButton? m_TutorialNextButton;
    /// <summary>Opens the talent tree; shown only when the tree is there.</summary>
    public UIButton? m_TreeButton;

    /// <summary>
    /// Set while the section is being built, so that a second build started meanwhile ends at once.
    /// </summary>
    protected bool m_IsRefreshSlotSection;
    protected bool m_IsRefreshInvenSection;
    /// <summary>
    /// Counted from 1 like the keys of m_Pages, and put back to 1 whenever the lists are cleared.
    /// </summary>
    public int m_CurrentPage = 1;
    public int m_TutorialStep;
    public readonly List<UIImage> m_IndexImages = new();
    /// <summary>
    /// When no swap manager is there, a card's position in this list is the slot number written to
    /// the profile.
    /// </summary>
    public readonly List<QVUITalentBookSlotItem> m_SlotItems = new();
    /// <summary>
    /// Keys run from 1 without gaps, which lets Count double as the number of the last page.
    /// </summary>
    public readonly Dictionary<int, List<QVUITalentBookItem>> m_Pages = new();

    private QVUITalentInven? inven;

    /// <summary>The talent tree, another screen; the book opens it over itself.</summary>
    public QVUITalentInven? Inven
    {
        get => inven;
        set
        {
            // The tree may be assigned after Awake has run, so the button's visibility is worked
            // out again here.
            inven = value;
            RefreshTreeButton();
        }
    }

    public int PageCount => m_Pages.Count;

    public bool IsBusy => m_IsRefreshSlotSection || m_IsRefreshInvenSection;

    protected override void Awake()
    {
        // The messenger is given just the event and this object, no delegate; the public methods
        // bearing the same names as these events do the work.
        foreach (var e in new[] { QVEvents.EVENT_ADD_TALENT_ITEM_TO_SLOT, QVEvents.EVENT_DELETE_TALENT_ITEM_TO_SLOT, QVEvents.EVENT_REFRESH_INPUT_ITEM_FROM_TALENTBOOK })
            QVMessenger.AddListener(e, this);
        Shop(m_ShopGoldButton, QVUIShop.ShopItemKind.GOLD);
        Shop(m_ShopGemButton, QVUIShop.ShopItemKind.GEM);
        Shop(m_ShopItemButton, QVUIShop.ShopItemKind.ITEM);
        m_CloseButton?.OnClick.AddListener(Close);
        m_PrevButton?.OnClick.AddListener(ViewPrevContent);
        m_NextButton?.OnClick.AddListener(ViewNextContent);
        m_TutorialNextButton?.OnClick.AddListener(() => StartRoutine(CoroutineDelayNextTutorialButton()));
        m_TreeButton?.OnClick.AddListener(OpenTree);
        RefreshTreeButton();
    }

    protected override void Start()
    {
        // The labels are registered before the refresh is broadcast, so that they are already
        // known when it goes out.
        QVWalletTexts.Register(m_GoldLabel, m_GemLabel, m_CouponLabel, m_ApLabel, m_ApTimerLabel);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    /// <summary>
    /// Close takes itself off the stack again as its last step.
    /// </summary>
    protected override void OnEnable() => QVCloseStack.Static.RegisterScreen(Close);

    // A build cut short by closing would otherwise stay busy and skip every later one.
    protected override void OnDisable() => m_IsRefreshSlotSection = m_IsRefreshInvenSection = false;

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public virtual void Activate()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        SceneObject.SetActive(true);
        m_TutorialStep = 0;
        foreach (var page in m_TutorialObjects) Show(page, false);
        Show(m_TutorialNextButton?.SceneObject, false);
        RefreshTreeButton();
        StartRoutine(CoroutineRefresh());

        var tutorial = QVUserInfo.Static.QVTutorialData;
        // The tutorial shows once: after the flag is set, or with no tutorial objects, opening the
        // book ends here.
        if (tutorial.DoneTalentEquip || m_TutorialObjects.Length == 0) return;
        Show(m_TutorialObjects[0], true);
        Show(m_TutorialNextButton?.SceneObject, true);
        SetInteractable(m_TutorialNextButton, true);
        // Marked done when the first step appears, not after the last, so closing the book halfway
        // does not bring the tutorial back.
        tutorial.DoneTalentEquip = true;
        QVCollectionSaves.Save(b => b.GetCustomerTutorialDataParam(), null, null);
    }

    /// <summary>Writes the slots in their on-screen order, saves the talents and goes home.</summary>
    public virtual void Close()
    {
        // Must come before the save, which sends the profile's talents, and before the clearing,
        // which empties the cards this reads.
        WriteSlotsToProfile();
        var profile = QVUserInfo.Static;
        QVCollectionSaves.Save(b => b.GetCustomerTalentDataParam(), profile.ReplaceTalentDataByTemp, profile.RestoreTalentDataFromTemp);
        ClearSlotAndInvenList();
        QVGameMaster.Instance?.EVENT_REFRESH_NEW_TAG_TALENT_INVEN();
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME);
        SceneObject.SetActive(false);
        QVCloseStack.Static.Unregister(Close);
    }

    /// <summary>The slot row in its on-screen order becomes the working slots (not saved here).</summary>
    public void WriteSlotsToProfile()
    {
        // Cards of unlearned talents go first, so neither way of writing the row below can pick
        // them up.
        DropUnlearnedSlots();
        if (m_SwapManager is { IsDestroyed: false } manager)
            QVMessenger.BroadcastToTarget(QVEvents.EVENT_APPLY_SLOT_ITEM_TO_USER_INFO, manager.SceneObject, QVUIInven.QVInvenKind.TALENT);
        else ApplySlotItemToUserInfo();
    }

    public void ApplySlotItemToUserInfo()
    {
        var map = new Dictionary<int, Guid>();
        // Slots are numbered from 0 without gaps; an empty row writes an empty map, which clears
        // the working slots.
        for (var i = 0; i < m_SlotItems.Count; i++) map[i] = m_SlotItems[i].GetGuid();
        QVUserInfo.Static.SetTalentSlotDictionary(map);
    }

    public bool IsThereNewItemAtPage(int first, int last)
    {
        // Both ends are included. An upside-down range finds nothing, which Turn relies on: on
        // page 1 it asks for pages 1 to 0 and gets false.
        for (var p = first; p <= last; p++)
            if (m_Pages.TryGetValue(p, out var entries) && entries.Any(e => !e.IsDestroyed && e.GetIsNew())) return true;
        return false;
    }

    /// <summary>The shop-items button stays as it is: it is no part of the pages being built.</summary>
    public void SetAllButtonState(bool on)
    {
        SetInteractable(m_ShopGoldButton, on);
        SetInteractable(m_ShopGemButton, on);
        SetInteractable(m_CloseButton, on);
        SetInteractable(m_PrevButton, on);
        SetInteractable(m_NextButton, on);
    }

    public void SetToggleUIAtTalentBookItem(Guid guid, bool on)
    {
        // Stops at the first entry with this guid; a guid on no page changes nothing.
        foreach (var page in PagesInOrder())
            if (page.FirstOrDefault(e => e.GetGuid() == guid) is { } entry)
            {
                entry.SetToggleUI(on);
                return;
            }
    }

    public void ClearSlotAndInvenList()
    {
        // The next build shows the first page, so the number has to go back along with the
        // entries.
        m_CurrentPage = 1;
        foreach (var page in m_Pages.Values)
        {
            foreach (var entry in page)
                if (!entry.IsDestroyed) SceneObject.Destroy(entry.SceneObject);
            page.Clear();
        }
        m_Pages.Clear();
        foreach (var dot in m_IndexImages)
            if (!dot.IsDestroyed) SceneObject.Destroy(dot.SceneObject);
        m_IndexImages.Clear();
        foreach (var slot in m_SlotItems)
            if (!slot.IsDestroyed) SceneObject.Destroy(slot.SceneObject);
        m_SlotItems.Clear();
    }

    public QVUITalentBookItem CreateItemInstance(QVTalentInstance record, int number)
    {
        // The left column is only a first parent; the page loop moves the entry to its proper
        // column and hides it if it is past page one.
        var entry = Instantiate<QVUITalentBookItem>(m_ItemTemplate, m_LeftContent);
        entry.SceneObject.SetActive(true);
        entry.StartRoutine(entry.CoroutineInitialize(record, number));
        return entry;
    }

    public QVUITalentBookSlotItem CreateSlotItemInstance(Guid guid, int tableId)
    {
        var card = Instantiate<QVUITalentBookSlotItem>(m_SlotItemTemplate, m_SlotParent);
        // A manager already set on the card is kept; the book's own fills in only where there is
        // none.
        if (card.SceneObject.GetComponent<QVUIDraggable>() is { } drag) drag.m_SwapManager ??= m_SwapManager;
        card.Initialize(guid, tableId);
        // Handed back hidden: AddSlotCard sets the parent, shows the card and adds it to
        // m_SlotItems.
        card.SceneObject.SetActive(false);
        return card;
    }

    public void CreateNaviIndexImage(int count)
    {
        // Each dot takes 12 units and a gap of 10, less the gap after the last: 3 dots give 3 * 22
        // - 10 = 56.
        if (m_IndexParent?.SceneObject.RectTransform is { } rt) rt.SizeDelta = new System.Numerics.Vector2(count * 22 - 10, 50);
        for (var i = 0; i < count; i++)
        {
            var dot = Instantiate<UIImage>(m_IndexTemplate, m_IndexParent);
            dot.Color = i == 0 ? Color.White : m_IndexColor;
            dot.SceneObject.SetActive(true);
            m_IndexImages.Add(dot);
        }
    }

    public IEnumerator CoroutineRefresh()
    {
        // Cleared once for both sections, because neither of them removes old cards or entries
        // itself.
        ClearSlotAndInvenList();
        yield return CoroutineRefreshSlotSection();
        yield return CoroutineRefreshInvenSection();
    }

    public IEnumerator CoroutineRefreshSlotSection()
    {
        if (m_IsRefreshSlotSection) yield break;
        m_IsRefreshSlotSection = true;
        var profile = QVUserInfo.Static;
        for (var i = 0; i < m_SlotFrames.Length; i++) Show(m_SlotFrames[i], i < SlotCount);
        if (m_SlotParent?.SceneObject.GetComponent<QVUIInvenItemArranger>() is { } row) row.m_Capacity = SlotCount;
        foreach (var talent in profile.GetTalentSlotList())
        {
            // Empty slots get no card, so the row closes up: slots A, empty, B become cards 0 and
            // 1, and B is written to slot 1 if the list order is used.
            if (talent == null) continue;
            AddSlotCard(talent.Guid, talent.TableId);
        }
        yield return null;
        m_IsRefreshSlotSection = false;
    }

    public IEnumerator CoroutineRefreshInvenSection()
    {
        if (m_IsRefreshInvenSection) yield break;
        m_IsRefreshInvenSection = true;
        SetAllButtonState(false);
        // Copied into a list because the build runs over several frames, and a talent learned
        // meanwhile must not disturb the loop.
        var records = QVUserInfo.Static.GetDisplayTalentList().OrderBy(t => t.TableId).ToList();
        yield return null;
        // Page one exists even with no records, so there is at least one page and one dot.
        m_Pages[1] = new List<QVUITalentBookItem>();
        var page = 1;
        for (var i = 0; i < records.Count; i++)
        {
            var entry = CreateItemInstance(records[i], i);
            m_Pages[page].Add(entry);
            // Record 17 is on page 2 and 17 % 12 = 5, so it is the last in the left column; record
            // 18 gives 6 and starts the right one.
            entry.Transform.SetParent(i % PageSize < ColumnSize ? m_LeftContent : m_RightContent, false);
            entry.SceneObject.SetActive(i < PageSize);
            // True for records 11, 23 and so on; with 24 records the loop ends with three pages,
            // the third of them empty.
            if (i % PageSize != PageSize - 1) continue;
            // Every twelfth entry opens the next page, so a full last page is followed by an empty one.
            page++;
            m_Pages[page] = new List<QVUITalentBookItem>();
            yield return null;
        }
        // Has to wait for the loop, since only now is the number of pages known.
        CreateNaviIndexImage(m_Pages.Count);
        Show(m_PrevNewMarker, false);
        Show(m_NextNewMarker, IsThereNewItemAtPage(2, m_Pages.Count));
        // Enabled only now, so the page and close buttons cannot act on half-built pages.
        SetAllButtonState(true);
        m_IsRefreshInvenSection = false;
    }

    public IEnumerator CoroutineDelayNextTutorialButton()
    {
        Show(TutorialAt(m_TutorialStep), false);
        m_TutorialStep++;
        // With three objects, the first two presses show the second and third; the next press
        // makes the step 3, hides the button and ends the tutorial.
        if (m_TutorialStep >= m_TutorialObjects.Length)
        {
            Show(m_TutorialNextButton?.SceneObject, false);
            yield break;
        }
        Show(TutorialAt(m_TutorialStep), true);
        // Half a second without input keeps a quick double press from skipping a step.
        SetInteractable(m_TutorialNextButton, false);
        yield return Wait.Seconds(0.5f);
        SetInteractable(m_TutorialNextButton, true);
    }

    public bool IsOnTutorial() => SceneObject.ActiveInHierarchy && m_TutorialObjects.Any(p => p is { IsAlive: true, ActiveInHierarchy: true });

    private void OpenTree()
    {
        if (inven is not { IsDestroyed: false } tree) return;
        // The tree lists the working slots: the row as it stands now goes there first.
        WriteSlotsToProfile();
        tree.Activate(QVUIInven.QVInvenKind.TALENT);
    }

    private void RefreshTreeButton() => Show(m_TreeButton?.SceneObject, inven is { IsDestroyed: false });

    /// <summary>
    /// Null for a step out of range, which Show ignores.
    /// </summary>
    private SceneObject? TutorialAt(int i) => i >= 0 && i < m_TutorialObjects.Length ? m_TutorialObjects[i] : null;

    /// <summary>
    /// A dictionary promises no order of its own, so the pages are sorted by number.
    /// </summary>
    private IEnumerable<List<QVUITalentBookItem>> PagesInOrder() => m_Pages.OrderBy(p => p.Key).Select(p => p.Value);

    private T Instantiate<T>(string? path, Transform? parent) where T : Component
    {
        // A missing path or component throws here, with the piece's type named, rather than
        // failing later on a null.
        var obj = Host.Templates.Instantiate(path ?? throw new InvalidOperationException($"The talent book has no template for {typeof(T).Name}."), parent);
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"The template '{path}' carries no {typeof(T).Name}.");
    }

    private static void Shop(UIButton? button, QVUIShop.ShopItemKind tab)
        => button?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_ACTIVATE_STORE, tab));

    private static void Show(SceneObject? obj, bool on)
    {
        // Screen parts are optional, so a null or dead object is passed over without an error.
        if (obj is { IsAlive: true }) obj.SetActive(on);
    }

    private static void SetInteractable(UISelectable? widget, bool on)
    {
        if (widget is { IsDestroyed: false }) widget.Interactable = on;
    }
}
