/*
 * Shows one equipped item from the plain values given to Initialize, which can be called again to
 * turn the same card into another item. The buttons are wired once in Awake and read the stored
 * guid at the moment of the tap, so they follow the latest Initialize.
 */
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>An equipped item in the equip row: its picture on its grade's frame, and the cross that takes it off.</summary>
public sealed class QVUIFancyInvenSlotItem : QVUIInvenItem
{
    public UIButton? m_RemoveButton;
    public UIImage? m_GradeBgImage;
    public UIImage? m_GradeFrameImage;
    /// <summary>The name's colour by grade.</summary>
    public Color[] m_NameColours = [];
    public int m_Kind;
    public int m_Grade;

    protected override void Awake()
    {
        m_RemoveButton?.OnClick.AddListener(() =>
        {
            // Blocks a second tap from sending the removal twice; the next Initialize frees the
            // button again.
            m_RemoveButton.Interactable = false;
            QVMessenger.Broadcast(QVEvents.EVENT_DELETE_FANCY_ITEM_TO_SLOT, m_Guid);
        });
        m_DetailButton?.OnClick.AddListener(() =>
        {
            // Looks the item up at the tap and sends nothing when the inventory no longer has it.
            if (QVUserInfo.Static.GetFancyInstanceFromInven(m_Guid) is { } item) QVMessenger.Broadcast(QVEvents.EVENT_FANCY_DETAIL, item);
        });
    }

    public void Initialize(Guid guid, int tableId, int grade, int kind)
    {
        m_Guid = guid;
        m_TableId = tableId;
        m_Kind = kind;
        m_Grade = grade;
        var row = QVData.Static.GetFancyData(tableId);
        if (m_IconImage != null) m_IconImage.Sprite = row == null ? null : QVUnitCardArt.Load(QVUIFancyInvenItem.IconPrefix + row.Icon);
        if (m_NameText != null)
        {
            m_NameText.Text = row != null ? QVData.Static.GetString(row.Name) : "";
            // A grade outside the colour array leaves the text's present colour, so an empty array
            // is allowed.
            if (grade >= 0 && grade < m_NameColours.Length) m_NameText.Color = m_NameColours[grade];
        }
        // The grade is the ending of both art names: grade 3 loads the background prefix followed
        // by 3, and likewise the frame. The invariant culture keeps the digits the same on every
        // system.
        var n = grade.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_GradeBgImage != null) m_GradeBgImage.Sprite = QVUnitCardArt.Load(QVFancyGradeLook.BackgroundPrefix + n);
        if (m_GradeFrameImage != null) m_GradeFrameImage.Sprite = QVUnitCardArt.Load(QVFancyGradeLook.FramePrefix + n);
        if (m_RemoveButton != null) m_RemoveButton.Interactable = true;
    }

    public int GetKind() => m_Kind;
}
