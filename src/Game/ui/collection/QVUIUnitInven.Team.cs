/*
 * Keeps the team's slot cards in step with the team data of the user info. One slot index links
 * the unit array, m_SlotHolders and the placing call, while m_SlotItems lists the cards that
 * exist. Switching teams stores the selection and then refreshes. Adding and deleting a unit
 * change both the card and the data, and correct the mark on its inventory card. The tutorial's
 * last step fills the team through the same adding method.
 */
using System.Collections;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Collection;

// The team slots: team toggles, slot cards, adding and removing units, the team tutorial, the save.
public partial class QVUIUnitInven
{
    public enum QVUnitInvenTeam { TEAM1 = 0, TEAM2 = 1, TEAM3 = 2, END = 3 }

    public UIToggle[] m_TeamToggles = [];
    /// <summary>One row per team slot; each holds at most one slot card.</summary>
    public Transform[] m_SlotHolders = [];
    public SceneObject[] m_TeamTutorialPages = [];
    public UIButton? m_TeamTutorialNextButton;
    /// <summary>
    /// Index of the page now shown; it equals the page count once the last page has been left.
    /// </summary>
    public int m_TeamTutorialPage;

    private void BindTeam()
    {
        for (var i = 0; i < m_TeamToggles.Length; i++)
        {
            var team = i;
            m_TeamToggles[i].OnValueChanged.AddListener(on =>
            {
                // A toggle going off is ignored, so a change of team causes one refresh and not
                // two. The selection is stored first because the slot refresh reads the selected
                // team.
                if (!on || !SceneObject.ActiveInHierarchy) return;
                QVUserInfo.Static.SelectedTeamTemp = team;
                StartRoutine(CoroutineRefresh());
            });
        }
        m_TeamTutorialNextButton?.OnClick.AddListener(() => StartRoutine(CoroutineDelayEquipNextButton()));
    }

    public override IEnumerator CoroutineRefreshSlotSection()
    {
        if (m_IsRefreshSlotSection) yield break;
        m_IsRefreshSlotSection = true;
        var team = QVUserInfo.Static.GetUnitArrayBySelectedTeam();
        for (var i = 0; i < team.Length && i < m_SlotHolders.Length; i++)
        {
            // An empty slot is skipped without moving later units up: units in slots 0 and 2 leave
            // holder 1 empty.
            if (team[i] is not { TableId: > 0 } unit) continue;
            var card = CreateSlotItemInstance(unit);
            card.Transform.SetParent(m_SlotHolders[i], false);
            m_SlotItems.Add(card);
        }
        yield return null;
        m_IsRefreshSlotSection = false;
    }

    /// <summary>
    /// The caller moves the card into its slot holder and adds it to m_SlotItems; without that
    /// entry a later delete would not find the card.
    /// </summary>
    public QVUIUnitInvenSlotItem CreateSlotItemInstance(QVUnitInstance unit)
    {
        var card = Instantiate<QVUIUnitInvenSlotItem>(m_SlotItemTemplate, m_SlotParent);
        card.m_SwapManager ??= m_SwapManager;
        card.Initialize(unit);
        card.SceneObject.SetActive(true);
        return card;
    }

    /// <summary>
    /// Puts the unit into the first free slot. A full team refuses it and the card that asked is
    /// unmarked: the tutorial's filling may ask for more units than there are slots.
    /// </summary>
    public void EVENT_ADD_UNIT_ITEM_TO_SLOT(Guid guid)
    {
        var profile = QVUserInfo.Static;
        var unit = profile.GetUnitInstanceFromInven(guid);
        var slot = profile.FindEmptySlotFromSelectedTeam();
        // Refuses an unknown unit, a full team, a slot without a holder, or a unit already in the
        // team. In the last case the inventory card keeps its mark, since the unit really is
        // placed.
        if (unit == null || slot < 0 || slot >= m_SlotHolders.Length || profile.IsTeamUnit(profile.SelectedTeamTemp, guid))
        {
            m_InvenItems.FirstOrDefault(c => c.GetGuid() == guid && !profile.IsTeamUnit(profile.SelectedTeamTemp, guid))?.SetToggleUI(false);
            return;
        }
        var card = CreateSlotItemInstance(unit);
        card.Transform.SetParent(m_SlotHolders[slot], false);
        card.SceneObject.SetActive(true);
        m_SlotItems.Add(card);
        profile.PlaceUnitToInputTeamSlot(profile.SelectedTeamTemp, slot, guid);
    }

    public void EVENT_DELETE_UNIT_ITEM_TO_SLOT(Guid guid)
    {
        // Before a stage the team is the one the stage was chosen with.
        if (m_InvenKind == QVInvenKind.UNIT_ARRANGE) return;
        var card = m_SlotItems.FirstOrDefault(c => c.GetGuid() == guid);
        if (card != null)
        {
            m_SlotItems.Remove(card);
            SceneObject.Destroy(card.SceneObject);
        }
        // The card goes even if the data does not report a removal; in that case the refresh below
        // tries the removal once more.
        var removed = QVUserInfo.Static.RemoveSlotFromSelectedTeam(guid);
        RefreshToggleUIFromUnitInvenItem(guid, !removed);
    }

    public void RefreshToggleUIFromUnitInvenItem(Guid guid, bool removeAgain)
    {
        if (m_InvenKind == QVInvenKind.UNIT_ARRANGE) return;
        m_InvenItems.FirstOrDefault(c => c.GetGuid() == guid)?.SetToggleUI(false);
        if (removeAgain) QVUserInfo.Static.RemoveSlotFromSelectedTeam(guid);
    }

    /// <summary>The team tutorial's next page; after the last one the team is filled, as far as it has slots.</summary>
    public IEnumerator CoroutineDelayEquipNextButton()
    {
        var pages = m_TeamTutorialPages;
        if (m_TeamTutorialPage < pages.Length) Show(pages[m_TeamTutorialPage], false);
        m_TeamTutorialPage++;
        // True only on the step that leaves the last page: with three pages, when the counter goes
        // from 2 to 3. A later call finds 4 and fills nothing.
        var last = m_TeamTutorialPage == pages.Length;
        if (m_TeamTutorialPage < pages.Length)
        {
            Show(pages[m_TeamTutorialPage], true);
            // The button rests for half a second on each new page, so quick taps cannot skip pages
            // unread.
            SetInteractable(m_TeamTutorialNextButton, false);
            yield return Wait.Seconds(0.5f);
            SetInteractable(m_TeamTutorialNextButton, true);
        }
        else Show(m_TeamTutorialNextButton?.SceneObject, false);
        if (!last) yield break;
        var profile = QVUserInfo.Static;
        foreach (var card in m_InvenItems)
        {
            // Stops at a full team and passes over units already placed, so the filling only uses
            // free slots, in inventory order.
            if (profile.IsFullSlotAtSelectedTeam()) break;
            if (card.IsOnSlot()) continue;
            EVENT_ADD_UNIT_ITEM_TO_SLOT(card.GetGuid());
            card.SetToggleUI(true);
        }
        if (m_TutorialHints.Length > 0) Show(m_TutorialHints[0], true);
    }

    /// <summary>
    /// Uses the unit data calls for the save, whereas the potion's gold in SaveStartGame goes
    /// through the user data calls.
    /// </summary>
    public void SaveTeam()
    {
        var profile = QVUserInfo.Static;
        SaveGroup(b => b.GetCustomerUnitDataParam(), profile.ReplaceUnitDataByTemp, profile.RestoreUnitDataFromTemp);
    }
}
