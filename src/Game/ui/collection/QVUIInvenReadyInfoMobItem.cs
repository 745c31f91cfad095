using System.Globalization;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>A monster waiting in the stage, on the preparation panel: its picture, name, level and how many of it come; a tap opens its detail.</summary>
public sealed class QVUIInvenReadyInfoMobItem : Component
{
    public const string PicturePrefix = "Sprite/Unit/Monster/";

    public UIImage? m_Icon;
    public UIText? m_LevelText;
    public UIButton? m_Button;
    public UIText? m_NameText;
    public UIText? m_CountText;
    public int m_UnitId;
    public int m_Grade;

    protected override void Awake() => m_Button?.OnClick.AddListener(() =>
    {
        // The detail shows the monster as it fights here: its grade, at level 1.
        if (QVData.Static.CreateNewUnitInstanceByTableId(m_UnitId, m_Grade, 1) is { } unit) QVMessenger.Broadcast(QVEvents.EVENT_MONSTER_DETAIL, unit);
    });

    public void Init(int unitId, int level, int grade = 0)
    {
        m_UnitId = unitId;
        m_Grade = grade;
        var row = QVData.Static.GetUnitData(unitId);
        if (m_Icon != null) m_Icon.Sprite = row == null ? null : QVUnitCardArt.Load(PicturePrefix + row.Icon);
        if (m_LevelText != null) m_LevelText.Text = "LV. " + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The card of one kind of enemy and how many of it the stage holds.</summary>
    public void Initialized(int tableId, int count)
    {
        m_UnitId = tableId;
        var row = QVData.Static.GetUnitData(tableId);
        if (m_Icon != null) m_Icon.Sprite = row == null ? null : QVUnitCardArt.Load(PicturePrefix + row.Icon);
        if (m_NameText != null) m_NameText.Text = row != null ? QVData.Static.GetString(row.Name) : "";
        if (m_CountText != null) m_CountText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public int GetTableId() => m_UnitId;
}
