using System.Globalization;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>A talent in a talent slot of the book: its icon, name and mana, and the cross that takes it out.</summary>
public sealed class QVUITalentBookSlotItem : QVUIInvenItem
{
    public UIButton? m_RemoveButton;
    public UIText? m_MpText;

    protected override void Awake()
        => m_RemoveButton?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_DELETE_TALENT_ITEM_TO_SLOT, m_Guid));

    public void Initialize(Guid guid, int tableId)
    {
        m_Guid = guid;
        m_TableId = tableId;
        if (QVData.Static.GetTalentData(tableId) is not { } row) return;
        if (m_IconImage != null) m_IconImage.Sprite = QVUITalentBookItem.Icon(row) ?? UISkin.Circle;
        if (m_NameText != null) m_NameText.Text = QVData.Static.GetString(row.Name);
        if (m_MpText != null) m_MpText.Text = row.Mp.ToString(CultureInfo.InvariantCulture);
    }
}
