using System.Collections;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Details;

namespace QV.UI.Collection;

/// <summary>
/// The item screen: the owned items as cards under a row of equip slots, in two tabs: ITEM equips
/// and unequips (one item a kind, so many slots), CRAFT turns items of one grade into a new one.
/// The slots are written into the profile when the tab changes or the screen closes; closing saves them.
/// </summary>
public partial class QVUIFancyInven : QVUIInven
{
    public enum QVFancyInvenTab { ITEM = 0, CRAFT = 1, END = 2 }

    public float m_CraftListWidth = -480;
    public RectTransform? m_ListContent;
    /// <summary>Index 0 ITEM, index 1 CRAFT.</summary>
    public UIToggle[] m_TabToggles = [];
    public UIText? m_CraftNoticeText;
    public UIText? m_CraftCostText;
    public UIButton? m_CraftButton;
    public SceneObject? m_CraftPanel;
    public SceneObject? m_CraftReadyObject;
    public string? m_CraftSlotItemTemplate;
    public SceneObject? m_TopGradeNotice;
    public SceneObject[] m_CraftSlotAnchors = [];
    public SceneObject? m_SecondCraftPanel;
    /// <summary>The equip row's caption, cells and cards, out of sight in the craft tab.</summary>
    public SceneObject? m_EquipContent;
    public QVUIInvenSwapManager? m_SwapManager;
    /// <summary>The empty cells behind the equip row, one per slot the screen has room for.</summary>
    public SceneObject[] m_SlotCells = [];
    public UIButton? m_StatButton;
    /// <summary>The property panel the stats button opens; the lobby sets it.</summary>
    public QVUIStatInfo? m_StatInfo;

    public QVFancyInvenTab m_CurrentTab;
    public float m_SavedListWidth;
    public int m_CraftGrade = -1;
    public readonly List<QVUIFancyInvenSlotItem> m_SlotItems = new();
    public readonly List<QVUIFancyInvenItem> m_InvenItems = new();
    public readonly Dictionary<int, QVUIFancyInvenCraftSlotItem> m_CraftSlotItems = new();

    // The slot row stands for the profile's slots only once it is built; until then nothing is written from it.
    private bool slotRowBuilt;

    public bool IsBusy => m_IsRefreshInvenSection || m_IsRefreshSlotSection;

    protected override void Awake()
    {
        foreach (var e in new[]
                 {
                     QVEvents.EVENT_ADD_FANCY_ITEM_TO_SLOT, QVEvents.EVENT_DELETE_FANCY_ITEM_TO_SLOT,
                     QVEvents.EVENT_ADD_CRAFT_ITEM_TO_SLOT, QVEvents.EVENT_DELETE_CRAFT_ITEM_TO_SLOT,
                 })
            QVMessenger.AddListener(e, this);
        if (m_TabToggles.Length > 0) m_TabToggles[0].OnValueChanged.AddListener(on => OnTab(QVFancyInvenTab.ITEM, on));
        if (m_TabToggles.Length > 1) m_TabToggles[1].OnValueChanged.AddListener(on => OnTab(QVFancyInvenTab.CRAFT, on));
        m_CraftButton?.OnClick.AddListener(Craft);
        m_StatButton?.OnClick.AddListener(ShowStats);
        if (m_ListContent != null) m_SavedListWidth = m_ListContent.SizeDelta.X;
        base.Awake();
    }

    // Sections cut short by closing the screen would otherwise stay busy and skip every later build.
    protected override void OnDisable() => m_IsRefreshInvenSection = m_IsRefreshSlotSection = false;

    public override void Activate(QVInvenKind kind)
    {
        ResetCraftPanel();
        var profile = QVUserInfo.Static;
        var tutorial = profile.QVTutorialData;
        if (tutorial.DoneFancyInven || m_TutorialObjects.Length == 0)
            m_CurrentTab = m_TabToggles.Length > 0 && !m_TabToggles[0].IsOn ? QVFancyInvenTab.CRAFT : QVFancyInvenTab.ITEM;
        else
        {
            m_CurrentTab = QVFancyInvenTab.ITEM;
            if (m_TabToggles.Length > 0) m_TabToggles[0].SetIsOnWithoutNotify(true);
            Show(PageAt(0), true);
            tutorial.DoneFancyInven = true;
            Show(m_TutorialNextButton?.SceneObject, true);
            SetInteractable(m_TutorialNextButton, true);
            QVCollectionSaves.Save(b => b.GetCustomerTutorialDataParam(), null, null);
        }
        var slots = QVConfig.Static.Values.ItemSlotCount;
        for (var i = 0; i < m_SlotCells.Length; i++) Show(m_SlotCells[i], i < slots);
        if (m_SlotParent?.SceneObject.GetComponent<QVUIInvenItemArranger>() is { } row) row.m_Capacity = slots;
        LayOutList();
        base.Activate(kind);
    }

    public override void Close()
    {
        WriteSlotsToProfile();
        var profile = QVUserInfo.Static;
        profile.ApplyItemsToProperties();
        // A save that fails takes the slots back to the confirmed ones, and the bonuses with them.
        QVCollectionSaves.Save(b => b.GetCustomerFancyDataParam(), profile.ReplaceFancyDataByTemp, () =>
        {
            profile.RestoreFancyDataFromTemp();
            profile.ApplyItemsToProperties();
        });
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME);
        base.Close();
    }

    public override void SetAllButtonState(bool on)
    {
        foreach (var tab in m_TabToggles) SetInteractable(tab, on);
        base.SetAllButtonState(on);
    }

    public override void ClearSlotAndInvenList()
    {
        slotRowBuilt = false;
        DestroyAll(m_SlotItems);
        DestroyAll(m_InvenItems);
        ClearCraftSlotItem();
    }

    public override IEnumerator CoroutineRefresh()
    {
        ClearSlotAndInvenList();
        yield return CoroutineRefreshTopSection();
        yield return CoroutineRefreshSlotSection();
        yield return CoroutineRefreshInvenSection();
    }

    public override IEnumerator CoroutineRefreshSlotSection()
    {
        if (m_IsRefreshSlotSection) yield break;
        m_IsRefreshSlotSection = true;
        slotRowBuilt = false;
        DestroyAll(m_SlotItems);
        foreach (var item in QVUserInfo.Static.GetFancySlotArray())
            if (item != null) m_SlotItems.Add(CreateSlotItemInstance(item.Guid, item.TableId, (int)item.Grade, QVFancyInvenOrder.KindOf(item)));
        slotRowBuilt = true;
        yield return null;
        m_IsRefreshSlotSection = false;
    }

    public override IEnumerator CoroutineRefreshInvenSection()
    {
        if (m_IsRefreshInvenSection) yield break;
        m_IsRefreshInvenSection = true;
        DestroyAll(m_InvenItems);
        SetAllButtonState(false);
        var profile = QVUserInfo.Static;
        var craft = m_CurrentTab == QVFancyInvenTab.CRAFT;
        var items = craft
            ? QVFancyInvenOrder.ForCraft(profile.GetInvenFancyList().Where(i => profile.FindFancySlotFromGuid(i.Guid) < 0))
            : QVFancyInvenOrder.ForItems(profile.GetInvenFancyList());
        for (var i = 0; i < items.Count; i++)
        {
            var card = CreateInvenItemInstance(craft ? QVFancyInvenTab.CRAFT : QVFancyInvenTab.ITEM, items[i]);
            m_InvenItems.Add(card);
            if (!craft) card.SetCover(m_SlotItems.Any(s => s.GetKind() == card.GetKind() && s.GetGuid() != card.GetGuid()));
            if (i < 10) yield return Wait.Seconds(0.05f);
        }
        yield return null;
        if (!craft) QVMessenger.Broadcast(QVEvents.EVENT_UPDATE_ARRANGER_CHILDREN);
        QVGameMaster.Instance?.EVENT_REFRESH_NEW_TAG_FANCY_INVEN();
        SetAllButtonState(true);
        m_IsRefreshInvenSection = false;
    }

    /// <summary>Page 1's "next" shows the craft tab; the last page's brings the item tab back.</summary>
    public override IEnumerator CoroutineDelayNextButton()
    {
        if (m_TutorialPage == 1)
        {
            m_CurrentTab = QVFancyInvenTab.CRAFT;
            if (m_TabToggles.Length > 1) m_TabToggles[1].IsOn = true;
        }
        else if (m_TutorialPage == m_TutorialObjects.Length - 1)
        {
            m_CurrentTab = QVFancyInvenTab.ITEM;
            if (m_TabToggles.Length > 0) m_TabToggles[0].IsOn = true;
        }
        yield return base.CoroutineDelayNextButton();
    }

    public QVUIFancyInvenItem CreateInvenItemInstance(QVFancyInvenTab mode, QVFancyInstance item)
    {
        var card = Instantiate<QVUIFancyInvenItem>(m_InvenItemTemplate, m_InvenParent);
        card.SceneObject.SetActive(true);
        card.Initialize(mode, item);
        return card;
    }

    public QVUIFancyInvenSlotItem CreateSlotItemInstance(Guid guid, int tableId, int grade, int kind)
    {
        var card = Instantiate<QVUIFancyInvenSlotItem>(m_SlotItemTemplate, m_SlotParent);
        card.Initialize(guid, tableId, grade, kind);
        if (card.SceneObject.GetComponent<QVUIDraggable>() is { } drag) drag.m_SwapManager = m_SwapManager;
        card.SceneObject.SetActive(true);
        return card;
    }

    public void SetToggleUIAtFancyInvenItem(Guid guid, bool on) => CardOf(guid)?.SetToggleUI(on);

    /// <summary>Equips the item when a slot is free and no item of its kind is on.</summary>
    public void EVENT_ADD_FANCY_ITEM_TO_SLOT(Guid guid)
    {
        if (m_SlotItems.Count >= QVConfig.Static.Values.ItemSlotCount) return;
        var card = CardOf(guid);
        if (card == null || m_SlotItems.Any(s => s.GetGuid() == guid || s.GetKind() == card.GetKind())) return;
        var slot = CreateSlotItemInstance(guid, card.GetTableId(), card.GetGrade(), card.GetKind());
        slot.Transform.SetAsLastSibling();
        m_SlotItems.Add(slot);
        card.SetToggleUI(true);
        foreach (var other in m_InvenItems)
            if (other != card && other.GetKind() == card.GetKind()) other.SetCover(true);
    }

    public void EVENT_DELETE_FANCY_ITEM_TO_SLOT(Guid guid)
    {
        CardOf(guid)?.SetToggleUI(false);
        var slot = m_SlotItems.FirstOrDefault(s => s.GetGuid() == guid);
        if (slot == null) return;
        m_SlotItems.Remove(slot);
        foreach (var card in m_InvenItems)
            if (card.GetKind() == slot.GetKind()) card.SetCover(false);
        SceneObject.Destroy(slot.SceneObject);
    }

    /// <summary>The slot row's cards in order become the working slots.</summary>
    public void WriteSlotsToProfile()
    {
        if (!slotRowBuilt || m_SwapManager is not { IsDestroyed: false } manager) return;
        QVMessenger.BroadcastToTarget(QVEvents.EVENT_APPLY_SLOT_ITEM_TO_USER_INFO, manager.SceneObject, QVInvenKind.FANCY);
    }

    private QVUIFancyInvenItem? CardOf(Guid guid) => m_InvenItems.FirstOrDefault(c => c.GetGuid() == guid);

    private void OnTab(QVFancyInvenTab tab, bool on)
    {
        if (!on || !SceneObject.ActiveInHierarchy) return;
        WriteSlotsToProfile();
        m_CurrentTab = tab;
        ResetCraftPanel();
        LayOutList();
        StartRoutine(CoroutineRefreshInvenSection());
    }

    // The craft panels take the list's right side in the craft tab.
    private void LayOutList()
    {
        var craft = m_CurrentTab == QVFancyInvenTab.CRAFT;
        Show(m_CraftPanel, craft);
        Show(m_SecondCraftPanel, craft);
        Show(m_EquipContent, !craft);
        if (m_ListContent == null) return;
        m_ListContent.SizeDelta = new System.Numerics.Vector2(craft ? m_SavedListWidth + m_CraftListWidth : m_SavedListWidth, m_ListContent.SizeDelta.Y);
        if (!craft) m_ListContent.AnchoredPosition = System.Numerics.Vector2.Zero;
    }

    // The bonuses of what the slot row holds now, on the property panel.
    private void ShowStats()
    {
        WriteSlotsToProfile();
        QVUserInfo.Static.ApplyItemsToProperties();
        if (m_StatInfo is not { IsDestroyed: false } panel) return;
        panel.SceneObject.SetActive(true);
        panel.SetStatValue();
    }

    private static void DestroyAll<T>(List<T> cards) where T : Component
    {
        foreach (var card in cards)
            if (!card.IsDestroyed) SceneObject.Destroy(card.SceneObject);
        cards.Clear();
    }
}
