/*
 * Shows an item lying in a craft slot by copying what its list card already displays, instead of
 * loading the art again. Initialize takes the ids, grade and sprites from the card and must run
 * before the cross is used, because the cross broadcasts the stored guid to ask for the removal.
 */
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>An item put into a craft slot: the inventory card's picture and grade, and the cross that takes it out.</summary>
public sealed class QVUIFancyInvenCraftSlotItem : QVUIInvenItem
{
    public UIButton? m_RemoveButton;
    public UIImage? m_GradeBgImage;
    public UIImage? m_GradeFrameImage;
    public int m_SlotNum;
    public int m_Grade;

    protected override void Awake()
    {
        m_RemoveButton?.OnClick.AddListener(() =>
        {
            // Switched off before the broadcast so that a second tap can't send the same removal
            // again; Initialize switches it back on.
            m_RemoveButton.Interactable = false;
            QVMessenger.Broadcast(QVEvents.EVENT_DELETE_CRAFT_ITEM_TO_SLOT, m_Guid);
        });
    }

    public void Initialize(QVUIFancyInvenItem card, int slot)
    {
        m_Guid = card.GetGuid();
        m_TableId = card.GetTableId();
        m_Grade = card.GetGrade();
        m_SlotNum = slot;
        Copy(m_IconImage, card.m_IconImage);
        Copy(m_GradeBgImage, card.m_GradeBgImage);
        Copy(m_GradeFrameImage, card.m_GradeFrameImage);
        if (m_NameText != null)
        {
            var row = QVData.Static.GetFancyData(m_TableId);
            m_NameText.Text = row != null ? QVData.Static.GetString(row.Name) : "";
            // The name's text is looked up afresh from the table, but its colour follows the list
            // card.
            if (card.m_NameText != null) m_NameText.Color = card.m_NameText.Color;
        }
        if (m_RemoveButton != null) m_RemoveButton.Interactable = true;
    }

    public int GetSlotNum() => m_SlotNum;

    public int GetGrade() => m_Grade;

    private static void Copy(UIImage? to, UIImage? from)
    {
        // A missing source image clears the sprite, so a reused card doesn't keep the picture of
        // its former item.
        if (to != null) to.Sprite = from?.Sprite;
    }
}
