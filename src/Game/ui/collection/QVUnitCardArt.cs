using System.Globalization;
using Engine;
using QV.Data;

namespace QV.UI.Collection;

/// <summary>What every unit card shows the same way: portrait, class icon, name and level.</summary>
public static class QVUnitCardArt
{
    public const string PortraitPrefix = "Sprite/Unit/Player/";
    public const string ClassIconPrefix = "Sprite/ClassIcon/";
    public const string AbilityPrefix = "Sprite/Ability/";

    public static Sprite? Load(string path) => EngineHost.Current?.Resources.Load<Sprite>(path);

    /// <summary>Fills the card's picture, class icon and name from the unit's table row.</summary>
    public static void Fill(QVUIInvenItem card, QVUnitInstance unit, UIImage? classIcon)
    {
        card.m_TableId = unit.TableId;
        card.m_Guid = unit.Guid;
        var row = QVData.Static.GetUnitData(unit.TableId);
        if (card.m_IconImage != null) card.m_IconImage.Sprite = row == null ? null : Load(PortraitPrefix + row.Icon);
        if (classIcon != null) classIcon.Sprite = Load(ClassIconPrefix + (row?.Class ?? unit.UnitClass));
        if (card.m_NameText != null) card.m_NameText.Text = row != null ? QVData.Static.GetString(row.Name) : "";
    }

    public static string Level(QVUnitInstance unit)
        => "LV. " + QVData.Static.GetLevelFromExpUnit(unit.Exp).ToString(CultureInfo.InvariantCulture);
}
