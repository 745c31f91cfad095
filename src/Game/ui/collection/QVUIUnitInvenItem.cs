/*
 * Fills a card from one owned unit and turns taps into team changes. Initialize writes the texts,
 * icons and skills, then SetToggleEquipAndTeamUI looks up the unit's slots by m_Guid, so that id
 * must be set by then. Tap changes no team itself: it broadcasts an add or delete event carrying
 * m_Guid and then updates the card. Both paths end in SetToggleUI, which keeps the selected team's
 * mark in step with the selection.
 */
using System.Collections;
using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Collection;

/// <summary>An owned unit on the unit list: level, pieces, grade, skills and its team marks. A tap puts it in the team or takes it out.</summary>
public sealed class QVUIUnitInvenItem : QVUIInvenItem
{
    public UIText? m_LevelText;
    public UIText? m_PieceText;
    public UIText? m_GradeText;
    public UIImage? m_ClassIcon;
    public UIImage? m_UnusedImage;
    /// <summary>One mark per team index.</summary>
    public SceneObject[] m_TeamMarks = [];
    public SceneObject? m_SkillRow;
    public UIImage[] m_SkillIcons = [];

    protected override void Awake()
    {
        m_MainButton?.OnClick.AddListener(Tap);
        m_DetailButton?.OnClick.AddListener(() =>
            QVMessenger.Broadcast(QVEvents.EVENT_UNIT_DETAIL, QVUserInfo.Static.GetUnitInstanceFromInven(m_Guid), 1));
    }

    /// <summary>
    /// The card is filled in the first step and one yield follows, so a caller that runs many of
    /// these in a row can spread the work.
    /// </summary>
    public IEnumerator CoroutineInitialize(QVUnitInstance unit)
    {
        Initialize(unit);
        yield return null;
    }

    public void Initialize(QVUnitInstance unit)
    {
        var c = CultureInfo.InvariantCulture;
        QVUnitCardArt.Fill(this, unit, m_ClassIcon);
        if (m_PieceText != null) m_PieceText.Text = unit.Piece.ToString(c);
        if (m_GradeText != null) m_GradeText.Text = "+" + unit.Grade.ToString(c);
        if (m_LevelText != null) m_LevelText.Text = QVUnitCardArt.Level(unit);
        SetToggleEquipAndTeamUI();
        Show(m_NewTagImage?.SceneObject, false);
        Show(m_DetailButton?.SceneObject, true);
        // The loop below skips entries with no skill, so icons are hidden first; a refilled card
        // would otherwise keep those of its previous unit.
        foreach (var icon in m_SkillIcons) Show(icon.SceneObject, false);
        Show(m_SkillRow, unit.Skills.Count > 0 && unit.Skills[0].SkillId >= 0);
        // Stops at the shorter of the two lists. With SkillCount 2 and three skills, icons 0 and 1
        // are white and icon 2 takes the locked colour.
        for (var i = 0; i < unit.Skills.Count && i < m_SkillIcons.Length; i++)
        {
            var entry = unit.Skills[i];
            if (entry.SkillId <= 0 || QVData.Static.GetUnitSkillById(entry.SkillId, entry.Level) is not { } skill) continue;
            var icon = m_SkillIcons[i];
            icon.Sprite = QVUnitCardArt.Load(QVUnitCardArt.AbilityPrefix + skill.data.Icon);
            // Skills past the unit's count are not learned yet.
            icon.Color = i >= unit.SkillCount ? QVTheme.SkillLocked : Color.White;
            Show(icon.SceneObject, true);
        }
    }

    /// <summary>Tapping while the team is full does nothing: the unit has no slot to go to.</summary>
    public void Tap()
    {
        if (m_MainButton is { IsActiveAndEnabled: false }) return;
        if (m_IsSelected)
        {
            QVMessenger.Broadcast(QVEvents.EVENT_DELETE_UNIT_ITEM_TO_SLOT, m_Guid);
            SetToggleUI(false);
            return;
        }
        // Asked only after the removal branch, so a unit can still be taken out of a full team.
        if (QVUserInfo.Static.IsFullSlotAtSelectedTeam()) return;
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_UNIT_ITEM_TO_SLOT, m_Guid);
        SetToggleUI(true);
    }

    /// <summary>
    /// Touches the mark of the selected team alone; the other teams' marks stay. An index outside
    /// the array skips the mark but still sets the selection.
    /// </summary>
    public override void SetToggleUI(bool selected)
    {
        var team = QVUserInfo.Static.SelectedTeamTemp;
        if (team >= 0 && team < m_TeamMarks.Length) Show(m_TeamMarks[team], selected);
        base.SetToggleUI(selected);
    }

    public void SetToggleEquipAndTeamUI()
    {
        var slots = QVUserInfo.Static.FindTeamSlotDataArrayByGuid(m_Guid);
        // A negative entry means the unit is not in that team: [2, -1, 0] lights marks 0 and 2,
        // and with team 1 selected the card ends up unselected.
        for (var i = 0; i < slots.Length && i < m_TeamMarks.Length; i++) Show(m_TeamMarks[i], slots[i] >= 0);
        var selected = QVUserInfo.Static.SelectedTeamTemp;
        SetToggleUI(selected >= 0 && selected < slots.Length && slots[selected] >= 0);
    }

    public bool IsOnSlot() => m_IsSelected;
}
