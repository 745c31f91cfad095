using System.Globalization;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>
/// One node of the talent tree, bound to a Talent row. A node opens when its parent is full; the
/// screen counts the points, the node only asks for them.
/// </summary>
public class QVUITalentTreeItem : Component
{
    public int m_TableId;
    public UIText? m_NameText;
    public UIText? m_PointText;
    public UIText? m_ThirdText;
    public UIImage? m_IconImage;
    public UIImage? m_NewMarkImage;
    public UIButton? m_Button;
    public UIButton? m_AddButton;
    public SceneObject? m_ScreenObject;
    public Color m_EnabledColor = Color.White;
    public Color m_DisabledColor = Color.Gray;
    public QVUITalentTreeItem[] m_ChildNodes = [];
    public QVUITalentTreeItem? m_ParentNode;

    private int talentType = 2;

    public int AvailableMaxPoint { get; set; }
    public int CurrentPointCount { get; set; }
    public int PrevPointCount { get; set; }
    public bool UnlockChildren { get; set; }
    public bool IsEnabled { get; set; }
    public int TalentType => talentType;

    protected override void Awake() => m_AddButton?.OnClick.AddListener(ClickedAdd);

    protected override void Start()
    {
        IsEnabled = m_ParentNode == null;
        if (QVData.Static.GetTalentData(m_TableId) is { } row)
        {
            var path = QVUITalentIngameItem.IconFolder + row.Icon;
            if (m_IconImage != null && Host.Resources.Exists(path)) m_IconImage.Sprite = Host.Resources.Load<Sprite>(path);
            if (m_NameText != null) m_NameText.Text = QVApplication.Text(row.Name);
            AvailableMaxPoint = row.MaxPoint;
            talentType = (int)row.Type;
        }
        WritePoints();
        if (m_ThirdText != null) m_ThirdText.Text = "/" + AvailableMaxPoint.ToString(CultureInfo.InvariantCulture);
        Tint();
        if (!IsEnabled) LockChildren();
    }

    public void ClickedAdd()
    {
        if (!IsEnabled) return;
        QVMessenger.Broadcast(QVEvents.EVENT_TALENT_TREE_ITEM_POINT_ADD, this);
        WritePoints();
    }

    /// <summary>Points are only ever added to a tree node.</summary>
    public void ClickedRemove() { }

    public void UnlockChilds()
    {
        foreach (var child in m_ChildNodes)
            if (child is { IsDestroyed: false } && child.m_ParentNode == this) child.SetEnable();
    }

    public void LockChildren()
    {
        foreach (var child in m_ChildNodes)
            if (child is { IsDestroyed: false }) child.LockAndFlush();
    }

    /// <summary>Closes the node and gives up its points; its look stays until it opens again.</summary>
    public void LockAndFlush()
    {
        IsEnabled = false;
        var taken = CurrentPointCount;
        CurrentPointCount = 0;
        WritePoints();
        QVMessenger.Broadcast(QVEvents.EVENT_TALENT_TREE_SPEND_POINT_REMOVE, taken);
    }

    public void SetEnable()
    {
        IsEnabled = true;
        Tint();
    }

    public void ApplyInstanceData(QVTalentInstance record)
    {
        if (m_PointText != null) m_PointText.Text = record.Value.ToString(CultureInfo.InvariantCulture);
        m_NewMarkImage?.SceneObject.SetActive(record.IsNew);
    }

    public void WritePoints()
    {
        if (m_PointText != null) m_PointText.Text = CurrentPointCount.ToString(CultureInfo.InvariantCulture);
    }

    private void Tint()
    {
        if (m_IconImage != null) m_IconImage.Color = IsEnabled ? m_EnabledColor : m_DisabledColor;
    }
}

/// <summary>A tree node and points for it; kept as a record, nothing fills it yet.</summary>
public class QVTalentTreeItemContainer
{
    public QVUITalentTreeItem? talentTreeItem;
    public int points;
}
