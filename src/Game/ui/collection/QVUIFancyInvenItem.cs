using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>
/// An owned item on the item list: picture on its grade's frame, name and grade word. A tap equips
/// or unequips it (ITEM) or puts it into or out of a craft slot (CRAFT); a cover shows it cannot be chosen now.
/// </summary>
public sealed class QVUIFancyInvenItem : QVUIInvenItem
{
    public const string IconPrefix = "Sprite/Fancy/";

    public UIText? m_GradeText;
    public UIImage? m_GradeBgImage;
    public UIImage? m_GradeFrameImage;
    public UIImage? m_CoverImage;
    public int m_Grade;
    /// <summary>The kind of the item's first option.</summary>
    public int m_Kind;
    public QVUIFancyInven.QVFancyInvenTab m_Mode;

    protected override void Awake()
    {
        m_MainButton?.OnClick.AddListener(Tap);
        m_DetailButton?.OnClick.AddListener(() =>
        {
            if (QVUserInfo.Static.GetFancyInstanceFromInven(m_Guid) is { } item) QVMessenger.Broadcast(QVEvents.EVENT_FANCY_DETAIL, item);
        });
    }

    public void Initialize(QVUIFancyInven.QVFancyInvenTab mode, QVFancyInstance item)
    {
        m_Mode = mode;
        m_TableId = item.TableId;
        m_Guid = item.Guid;
        m_Grade = (int)item.Grade;
        m_Kind = QVFancyInvenOrder.KindOf(item);
        var row = QVData.Static.GetFancyData(item.TableId);
        if (m_IconImage != null) m_IconImage.Sprite = row == null ? null : QVUnitCardArt.Load(IconPrefix + row.Icon);
        if (m_NameText != null) m_NameText.Text = row != null ? QVData.Static.GetString(row.Name) : "";
        var look = QVFancyGradeLook.Of(m_Grade);
        if (m_GradeText != null)
        {
            m_GradeText.Text = QVData.Static.GetString(look.TextId);
            m_GradeText.Color = look.Colour;
        }
        if (m_GradeBgImage != null) m_GradeBgImage.Sprite = QVUnitCardArt.Load(look.Background);
        if (m_GradeFrameImage != null) m_GradeFrameImage.Sprite = QVUnitCardArt.Load(look.Frame);
        Show(m_MainButton?.SceneObject, true);
        SetToggleUI(QVUserInfo.Static.FindFancySlotFromGuid(m_Guid) >= 0);
        // Seeing the card marks the item as seen.
        Show(m_NewTagImage?.SceneObject, item.IsNew);
        item.IsNew = false;
        Show(m_DetailButton?.SceneObject, true);
        SetCover(false);
    }

    public void SetCover(bool on) => Show(m_CoverImage?.SceneObject, on);

    public bool IsCovered => m_CoverImage is { IsDestroyed: false } cover && cover.SceneObject.ActiveSelf;

    public int GetGrade() => m_Grade;

    public int GetKind() => m_Kind;

    public void Tap()
    {
        if (m_MainButton is not { IsActiveAndEnabled: true } button) return;
        button.Interactable = false;
        var craft = m_Mode == QVUIFancyInven.QVFancyInvenTab.CRAFT;
        if (m_IsSelected)
        {
            QVMessenger.Broadcast(craft ? QVEvents.EVENT_DELETE_CRAFT_ITEM_TO_SLOT : QVEvents.EVENT_DELETE_FANCY_ITEM_TO_SLOT, m_Guid);
            SetToggleUI(false);
        }
        else QVMessenger.Broadcast(craft ? QVEvents.EVENT_ADD_CRAFT_ITEM_TO_SLOT : QVEvents.EVENT_ADD_FANCY_ITEM_TO_SLOT, m_Guid);
        if (!button.IsDestroyed) button.Interactable = true;
    }
}
