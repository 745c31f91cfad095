using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.UI.Collection;

// Crafting: items of one grade fill the craft slots and gold turns them into one item a grade
// higher (the same grade at the top). Nothing is confirmed before the service has confirmed the
// craft: the working copy is kept aside first and put back if anything on the way fails.
public partial class QVUIFancyInven
{
    public const int CraftNeedGoldTextId = 10155;
    public const int CraftReadyTextId = 10152;
    public const int CraftMissingTitleTextId = 10421;
    public const int CraftMissingTextId = 10422;

    /// <summary>The lowest free craft slot; -1 when every slot the screen has room for is taken.</summary>
    public int FindEmptyCraftSlot()
    {
        for (var i = 0; i < QVConfig.Static.Values.CraftSlotCount && i < m_CraftSlotAnchors.Length; i++)
            if (!m_CraftSlotItems.ContainsKey(i)) return i;
        return -1;
    }

    public void ClearCraftSlotItem()
    {
        foreach (var card in m_CraftSlotItems.Values)
            if (!card.IsDestroyed) SceneObject.Destroy(card.SceneObject);
        m_CraftSlotItems.Clear();
    }

    public void SetActivatesGradeExceptInputInInven(int grade, bool cover)
    {
        foreach (var card in m_InvenItems) card.SetCover(cover && card.GetGrade() != grade);
    }

    public QVUIFancyInvenCraftSlotItem CreateCraftSlotItemInstance(QVUIFancyInvenItem card, int slot)
    {
        var item = Instantiate<QVUIFancyInvenCraftSlotItem>(m_CraftSlotItemTemplate, m_CraftSlotAnchors[slot].Transform);
        item.Initialize(card, slot);
        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>The gold a craft of this grade costs; a grade the configuration does not price cannot be crafted.</summary>
    public static int CraftCost(int grade)
    {
        var costs = QVConfig.Static.Values.CraftGoldByGrade;
        return grade >= 0 && grade < costs.Count ? costs[grade] : int.MaxValue;
    }

    public static int TopGrade => QVConfig.Static.Values.FancyGradeCount - 1;

    public void EVENT_ADD_CRAFT_ITEM_TO_SLOT(Guid guid)
    {
        var slots = QVConfig.Static.Values.CraftSlotCount;
        if (m_CraftSlotItems.Count >= slots) return;
        var card = CardOf(guid);
        if (card == null || m_CraftSlotItems.Values.Any(c => c.GetGuid() == guid || c.GetGrade() != card.GetGrade())) return;
        if (QVUserInfo.Static.FindFancySlotFromGuid(guid) >= 0) return;
        if (m_CraftSlotItems.Count == 0)
        {
            m_CraftGrade = card.GetGrade();
            ShowCost(QVGameMaster.ConvertToCurrencyFormat(CraftCost(m_CraftGrade)));
            SetActivatesGradeExceptInputInInven(m_CraftGrade, true);
        }
        var slot = FindEmptyCraftSlot();
        if (slot < 0) return;
        m_CraftSlotItems[slot] = CreateCraftSlotItemInstance(card, slot);
        card.SetToggleUI(true);
        RefreshCraftReady();
    }

    public void EVENT_DELETE_CRAFT_ITEM_TO_SLOT(Guid guid)
    {
        CardOf(guid)?.SetToggleUI(false);
        var found = m_CraftSlotItems.FirstOrDefault(p => p.Value.GetGuid() == guid);
        SetInteractable(m_CraftButton, false);
        Show(m_CraftReadyObject, false);
        Show(m_TopGradeNotice, false);
        if (found.Value != null)
        {
            SceneObject.Destroy(found.Value.SceneObject);
            m_CraftSlotItems.Remove(found.Key);
        }
        if (m_CraftSlotItems.Count > 0)
        {
            if (m_CraftNoticeText != null) m_CraftNoticeText.Text = "";
            return;
        }
        SetActivatesGradeExceptInputInInven(0, false);
        ShowCost(null);
        m_CraftGrade = -1;
        if (m_CraftNoticeText != null) m_CraftNoticeText.Text = "";
    }

    /// <summary>Whether the craft slots hold a full set of one grade and the working gold pays for it.</summary>
    public bool CanCraft()
        => m_CraftGrade >= 0 && m_CraftSlotItems.Count == QVConfig.Static.Values.CraftSlotCount
           && m_CraftSlotItems.Values.All(c => c.GetGrade() == m_CraftGrade)
           && QVUserInfo.Static.HaveGoldTemp >= CraftCost(m_CraftGrade);

    /// <summary>
    /// The craft button. Its rules are checked again here rather than trusted to the button's state.
    /// Online the new item is drawn on the service and the whole row saved; the log follows the
    /// confirmed save. Any failure puts the working copy back as it was before the craft.
    /// </summary>
    public void Craft()
    {
        if (!CanCraft()) return;
        var profile = QVUserInfo.Static;
        var cost = CraftCost(m_CraftGrade);
        var before = profile.TakeWorkingSnapshot();
        SetInteractable(m_CraftButton, false);
        var guids = m_CraftSlotItems.OrderBy(p => p.Key).Select(p => p.Value.GetGuid()).ToList();
        if (!profile.DeleteFancyItemsFromInven(guids))
        {
            profile.RestoreWorkingSnapshot(before);
            ResetCraftPanel();
            SetActivatesGradeExceptInputInInven(0, false);
            QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, CraftMissingTitleTextId,
                QVMsgboxText.LineBreaks(QVData.Static.GetString(CraftMissingTextId)), immediate: true);
            return;
        }
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, -cost, true, true, false);
        var grade = m_CraftGrade < TopGrade ? m_CraftGrade + 1 : m_CraftGrade;
        var made = MakeCraftedItem(profile, grade, before);
        if (made == null)
        {
            profile.RestoreWorkingSnapshot(before);
            QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        }
        ResetCraftPanel();
        StartRoutine(CoroutineRefreshInvenSection());
        if (made != null) QVMessenger.Broadcast(QVEvents.EVENT_FANCY_DETAIL, made);
    }

    // The new item once it is kept: saved online (then logged) or locally; null when a draw or the save failed.
    private static QVFancyInstance? MakeCraftedItem(QVUserInfo profile, int grade, QVProfileSnapshot before)
    {
        try
        {
            var backend = QVBackend.Instance;
            if (backend is not { UseServer: true })
            {
                var local = profile.CreateNewRandomFancyToFancyInvenLocal(-1, grade);
                QVSaveGame.Save_PlayerPrefs();
                return local;
            }
            var item = profile.CreateNewRandomFancyToFancyInvenServer(-1, grade);
            if (item == null) return null;
            var saved = false;
            backend.UpdateCustomerData(backend.GetAllCustomerDataParam(), () =>
            {
                saved = true;
                backend.InsertCraftItemLog(item, before.Gold);
                profile.ReplaceByTemp();
            }, null);
            return saved ? item : null;
        }
        catch (Exception e)
        {
            EngineLog.Current?.Warning("The crafted item could not be made: " + e.Message);
            return null;
        }
    }

    private void RefreshCraftReady()
    {
        if (m_CraftSlotItems.Count < QVConfig.Static.Values.CraftSlotCount) return;
        Show(m_CraftReadyObject, true);
        if (m_CraftNoticeText != null) m_CraftNoticeText.Text = QVData.Static.GetString(CraftNeedGoldTextId);
        if (QVUserInfo.Static.HaveGoldTemp < CraftCost(m_CraftGrade)) return;
        Show(m_TopGradeNotice, m_CraftGrade >= TopGrade);
        if (m_CraftNoticeText != null) m_CraftNoticeText.Text = QVData.Static.GetString(CraftReadyTextId);
        SetInteractable(m_CraftButton, true);
    }

    // Empty craft slots, no cost, no grade and the craft button off.
    private void ResetCraftPanel()
    {
        ClearCraftSlotItem();
        ShowCost(null);
        m_CraftGrade = -1;
        SetInteractable(m_CraftButton, false);
        Show(m_CraftReadyObject, false);
        Show(m_TopGradeNotice, false);
        if (m_CraftNoticeText != null) m_CraftNoticeText.Text = "";
    }

    // The cost line (its text and the coin beside it) shows only while a grade is chosen.
    private void ShowCost(string? cost)
    {
        if (m_CraftCostText == null) return;
        m_CraftCostText.Text = cost ?? "";
        Show(m_CraftCostText.Transform.Parent?.SceneObject, cost != null);
    }
}
