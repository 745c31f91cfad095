using System.Collections;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Collection;

// Page turns, the slot cards and the entries that change as talents are learned.
public partial class QVUITalentBook
{
    public void ViewNextContent()
    {
        if (m_CurrentPage >= m_Pages.Count) return;
        Turn(m_CurrentPage + 1);
    }

    public void ViewPrevContent()
    {
        if (m_CurrentPage <= 1) return;
        Turn(m_CurrentPage - 1);
    }

    private void Turn(int to)
    {
        SetAllButtonState(false);
        StartRoutine(CoroutineSetActiveDisplay(m_CurrentPage, false));
        Dot(m_CurrentPage, m_IndexColor);
        Dot(to, Color.White);
        m_CurrentPage = to;
        Show(m_PrevNewMarker, IsThereNewItemAtPage(1, m_CurrentPage - 1));
        Show(m_NextNewMarker, IsThereNewItemAtPage(m_CurrentPage + 1, m_Pages.Count));
        StartRoutine(CoroutineSetActiveDisplay(m_CurrentPage, true));
        SetAllButtonState(true);
    }

    // Page p has dot p - 1.
    private void Dot(int page, Color colour)
    {
        var i = page - 1;
        if (i >= 0 && i < m_IndexImages.Count && !m_IndexImages[i].IsDestroyed) m_IndexImages[i].Color = colour;
    }

    public IEnumerator CoroutineSetActiveDisplay(int page, bool show)
    {
        if (!m_Pages.TryGetValue(page, out var entries)) yield break;
        var list = entries.ToList();
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].IsDestroyed) list[i].SceneObject.SetActive(show);
            if (i % 5 == 4) yield return null;
        }
    }

    /// <summary>Into the next free slot; a full row, an unlearned talent or one already slotted adds nothing.</summary>
    public void EVENT_ADD_TALENT_ITEM_TO_SLOT(Guid guid)
    {
        var profile = QVUserInfo.Static;
        if (m_SlotItems.Count >= SlotCount || !profile.IsLearnedTalent(guid) || m_SlotItems.Any(s => s.GetGuid() == guid)) return;
        var entry = PagesInOrder().SelectMany(p => p).FirstOrDefault(e => !e.IsDestroyed && e.GetGuid() == guid);
        if (entry == null) return;
        AddSlotCard(guid, entry.GetTableId());
        entry.SetToggleUI(true);
    }

    public void EVENT_DELETE_TALENT_ITEM_TO_SLOT(Guid guid)
    {
        SetToggleUIAtTalentBookItem(guid, false);
        var card = m_SlotItems.FirstOrDefault(s => s.GetGuid() == guid);
        if (card == null) return;
        m_SlotItems.Remove(card);
        if (!card.IsDestroyed) SceneObject.Destroy(card.SceneObject);
    }

    /// <summary>A talent just learned makes its first child learnable: that entry is redrawn, and home's new tag.</summary>
    public void EVENT_REFRESH_INPUT_ITEM_FROM_TALENTBOOK(int tableId)
    {
        if (QVData.Static.GetTalentData(tableId) is { } row)
            foreach (var page in PagesInOrder())
                page.FirstOrDefault(e => !e.IsDestroyed && e.GetTableId() == tableId)?.RefreshUI(row, false);
        QVGameMaster.Instance?.EVENT_REFRESH_NEW_TAG_TALENT_INVEN();
    }

    /// <summary>The number of talent slots: the first value of the slot-count row.</summary>
    public static int SlotCount => Math.Max(0, QVConfig.Static.Values.TalentSlotCount);

    private void AddSlotCard(Guid guid, int tableId)
    {
        var card = CreateSlotItemInstance(guid, tableId);
        card.Transform.SetParent(m_SlotParent, false);
        card.SceneObject.SetActive(true);
        m_SlotItems.Add(card);
    }

    // A slot must never name a talent the profile does not hold, such as one whose learning was rolled back.
    private void DropUnlearnedSlots()
    {
        var profile = QVUserInfo.Static;
        foreach (var card in m_SlotItems.Where(c => c.IsDestroyed || !profile.IsLearnedTalent(c.GetGuid())).ToList())
        {
            m_SlotItems.Remove(card);
            if (!card.IsDestroyed) SceneObject.Destroy(card.SceneObject);
        }
    }
}
