using Engine;
using QV.Backend;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Mail;

/// <summary>One item of a post: its icon and its count.</summary>
public sealed class QVUIPostItem : Component
{
    public const string UnitIconPrefix = "Sprite/Unit/Player/";
    public const string LetterIcon = "Sprite/Item/icon_letter";

    public UIImage? icon;
    public UIText? countText;

    /// <summary>The icon path of an item kind; a kind with no icon of its own shows the letter.</summary>
    public static string IconPathOf(QVItemType type, int tableId) => type switch
    {
        QVItemType.GOLD => "Sprite/Item/icon_gold_02",
        QVItemType.GEM => "Sprite/Item/icon_gem_02",
        QVItemType.COUPON => "Sprite/Item/icon_random_coupon_01",
        QVItemType.UNIT => UnitIconPrefix + (QVData.Static.GetUnitData(tableId)?.Icon ?? ""),
        QVItemType.AP or QVItemType.BOSS_BATTLE_AP => "Sprite/Item/icon_ap_food_01",
        QVItemType.UNIT_STAGE_AP => "Sprite/Item/icon_puzzle",
        _ => LetterIcon,
    };

    /// <summary>The path the icon was set from.</summary>
    public string? IconPath { get; private set; }

    public void Set(string iconPath, string count)
    {
        IconPath = iconPath;
        if (icon != null) icon.Sprite = QVThemeSprites.Get(iconPath);
        if (countText != null) countText.Text = count;
    }

    /// <summary>A row's item: a kind outside the enumeration shows the letter and no count.</summary>
    public void Set(QVPostItemData item)
        => Set(IconPathOf(item.ItemType, item.ItemTableId), Enum.IsDefined(item.ItemType) ? QVUIPostBox.Number(item.ItemCount) : "");
}
