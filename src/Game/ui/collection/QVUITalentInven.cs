using System.Collections;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>
/// The talent inventory: a tab of the learned talents (the slotted ones above the rest) and a tab
/// of the talent tree, whose nodes are laid out in the screen and counted here.
/// </summary>
public class QVUITalentInven : QVUIInven
{
    public enum Tab { TALENT = 0, TREE = 1, END = 2 }

    /// <summary>The first cards of a list come in one by one; the rest at once.</summary>
    public const int StaggeredCards = 10;
    public const float CardPause = 0.05f;

    public SceneObject? m_TalentPage;
    public SceneObject? m_TreePage;
    public UIToggle[] m_TabToggles = [];
    public UIImage[] m_TabMarkers = [];
    /// <summary>One holder per talent slot, in slot order; a slotted talent's card sits in its slot's holder.</summary>
    public Transform[] m_SlotHolders = [];
    public SceneObject? m_EmptyHint;

    protected bool m_IsRefreshTreeSection;
    protected Tab m_CurrentTab = Tab.TALENT;
    protected readonly List<QVUITalentTreeItem> m_TreeItems = new();
    protected readonly List<QVUIInvenItem> m_Cards = new();

    /// <summary>Lays the tree's nodes out, once, when the screen first opens and the tables are there.</summary>
    public Action? TreeBuilder { get; set; }

    public Tab CurrentTab => m_CurrentTab;
    public IReadOnlyList<QVUITalentTreeItem> TreeItems => m_TreeItems;
    public IReadOnlyList<QVUIInvenItem> Cards => m_Cards;

    protected override void Awake()
    {
        base.Awake();
        for (var i = 0; i < m_TabToggles.Length && i < (int)Tab.END; i++)
        {
            var tab = (Tab)i;
            m_TabToggles[i]?.OnValueChanged.AddListener(on =>
            {
                if (on && SceneObject.ActiveInHierarchy) SetTabActivate(tab);
            });
        }
        m_CurrentTab = Tab.TALENT;
        m_InvenKind = QVInvenKind.TALENT;
        QVMessenger.AddListener(QVEvents.EVENT_TALENT_TREE_ITEM_POINT_ADD, this);
    }

    public override void Activate(QVInvenKind kind)
    {
        BuildTree();
        base.Activate(kind);
        SetDefaultTalentListTreeItem();
        SetTabActivate(m_CurrentTab);
    }

    public void BuildTree()
    {
        var build = TreeBuilder;
        TreeBuilder = null;
        build?.Invoke();
    }

    public override void Close()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME);
        base.Close();
    }

    /// <summary>Shows the chosen tab's page and hides the other; the chosen tab's marker has been seen.</summary>
    public void SetTabActivate(Tab tab)
    {
        if (tab is < Tab.TALENT or >= Tab.END) return;
        Show(m_TalentPage, tab == Tab.TALENT);
        Show(m_TreePage, tab == Tab.TREE);
        var i = (int)tab;
        if (i < m_TabMarkers.Length && m_TabMarkers[i] is { IsDestroyed: false } marker) Show(marker.SceneObject, false);
        if (i < m_TabToggles.Length && m_TabToggles[i] is { IsDestroyed: false } toggle) toggle.SetIsOnWithoutNotify(true);
        m_CurrentTab = tab;
    }

    /// <summary>A point for one of this screen's nodes; the node is asked again whether it is open, whoever sent the event.</summary>
    public void EVENT_TALENT_TREE_ITEM_POINT_ADD(QVUITalentTreeItem node)
    {
        if (node is not { IsDestroyed: false, IsEnabled: true } || !m_TreeItems.Contains(node)) return;
        node.CurrentPointCount++;
        if (node.CurrentPointCount == node.AvailableMaxPoint)
        {
            node.UnlockChildren = true;
            node.UnlockChilds();
        }
    }

    public void SetTalentTreeItemContext(QVTalentInstance record)
    {
        foreach (var node in m_TreeItems)
        {
            if (node.m_TableId != record.TableId) continue;
            node.ApplyInstanceData(record);
            if (node.CurrentPointCount >= node.AvailableMaxPoint) node.UnlockChilds();
        }
    }

    public QVUITalentTreeItem? GetTalentTreeItemByName(string name) => m_TreeItems.Find(n => n.m_NameText?.Text == name);

    public void RemoveTalentTreeItemByName(string name)
    {
        var i = m_TreeItems.FindIndex(n => n.m_NameText?.Text == name);
        if (i >= 0) m_TreeItems.RemoveAt(i);
    }

    public void SetDefaultTalentListTreeItem()
    {
        foreach (var node in GetComponentsInChildren<QVUITalentTreeItem>(includeInactive: true))
            if (!m_TreeItems.Contains(node)) m_TreeItems.Add(node);
    }

    public QVUIInvenItem CreateItemInstance(QVTalentInstance record, Transform? parent)
    {
        var card = Instantiate<QVUIInvenItem>(m_InvenItemTemplate, parent);
        card.m_TableId = record.TableId;
        card.m_Guid = record.Guid;
        if (QVData.Static.GetTalentData(record.TableId) is { } row)
        {
            var path = QVUITalentIngameItem.IconFolder + row.Icon;
            if (card.m_IconImage != null && Host.Resources.Exists(path)) card.m_IconImage.Sprite = Host.Resources.Load<Sprite>(path);
            if (card.m_NameText != null) card.m_NameText.Text = QVApplication.Text(row.Name);
        }
        Show(card.m_NewTagImage?.SceneObject, false);
        card.SceneObject.SetActive(true);
        return card;
    }

    public override void ClearSlotAndInvenList()
    {
        foreach (var card in m_Cards)
            if (card is { IsDestroyed: false }) SceneObject.Destroy(card.SceneObject);
        m_Cards.Clear();
    }

    // The screen shows talents whatever kind it is opened for: the talent tab is its page of cards.
    public override IEnumerator CoroutineRefresh()
    {
        ClearSlotAndInvenList();
        yield return CoroutineRefreshSlotSection();
        yield return CoroutineRefreshInvenSection();
        yield return CoroutineRefreshTreeSection();
        yield return CoroutineDelayNextButton();
    }

    public override IEnumerator CoroutineRefreshSlotSection()
    {
        if (m_IsRefreshSlotSection) yield break;
        m_IsRefreshSlotSection = true;
        var slots = QVUserInfo.Static.GetTalentSlotArray();
        var made = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is not { } talent) continue;
            var holder = i < m_SlotHolders.Length ? m_SlotHolders[i] : m_SlotParent;
            m_Cards.Add(CreateItemInstance(talent, holder));
            if (++made <= StaggeredCards) yield return Wait.Seconds(CardPause);
        }
        yield return null;
        m_IsRefreshSlotSection = false;
    }

    public override IEnumerator CoroutineRefreshInvenSection()
    {
        if (m_IsRefreshInvenSection) yield break;
        m_IsRefreshInvenSection = true;
        SetAllButtonState(false);
        yield return null;
        var profile = QVUserInfo.Static;
        // New ones first; otherwise the profile's order, which a stable sort keeps.
        var talents = profile.GetInvenTalentListExceptSlot().OrderBy(t => t.IsNew ? 0 : 1).ToList();
        Show(m_EmptyHint, talents.Count == 0);
        var made = 0;
        foreach (var talent in talents)
        {
            var card = CreateItemInstance(talent, m_InvenParent);
            m_Cards.Add(card);
            Show(card.m_NewTagImage?.SceneObject, talent.IsNew);
            profile.DisableTalentNewTag(talent.TableId);
            if (++made <= StaggeredCards) yield return Wait.Seconds(CardPause);
        }
        yield return null;
        QVMessenger.Broadcast(QVEvents.EVENT_UPDATE_ARRANGER_CHILDREN);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_NEW_TAG_INVEN_BUTTON, m_InvenKind);
        SetAllButtonState(true);
        m_IsRefreshInvenSection = false;
    }

    // The buttons come back on at the end, so the screen can always be closed.
    public IEnumerator CoroutineRefreshTreeSection()
    {
        if (m_IsRefreshTreeSection) yield break;
        m_IsRefreshTreeSection = true;
        SetAllButtonState(false);
        yield return null;
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_NEW_TAG_TALENT_INVEN);
        SetAllButtonState(true);
        m_IsRefreshTreeSection = false;
    }

    public void UpdateTalentTree() { }

    public override void SetButtonDisplayInTab() { }

    public void SelectNewItemTab() { }
}
