/*
 * Fills the icons of one boss-reward row by loading sprites from resource paths. SetRankImage
 * chooses by rank, and SetRewardImage takes its path from RewardSprite. The two texts are exposed
 * for the caller and not written here.
 */
using System.Globalization;
using Engine;
using QV.Data;

namespace QV.App;

/// <summary>A row of the boss-reward list: rank icon and text, reward icon and amount.</summary>
public sealed class QVUIBossRewardItem : Component
{
    public UIImage? RankImage { get; set; }
    public UIText? RankText { get; set; }
    public UIImage? RewardImage { get; set; }
    public UIText? AmountText { get; set; }

    public void SetRankImage(string rank)
    {
        if (RankImage == null) return;
        // Ranks 1 to 3 have an icon. A dash, any other text or a number such as 4 hides the image,
        // so a reused row does not keep an old medal.
        if (rank == "-" || !int.TryParse(rank, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < 1 || n > 3)
        {
            ActivateRankImage(false);
            return;
        }
        RankImage.Sprite = Host.Resources.Load<Sprite>("Sprite/Rank/icon_rank_0" + rank);
        ActivateRankImage(true);
    }

    public void SetRewardImage(QVItemType kind, int tableId)
    {
        if (RewardImage == null) return;
        RewardImage.Sprite = Host.Resources.Load<Sprite>(RewardSprite(kind, tableId));
    }

    /// <summary>
    /// The table id matters for UNIT alone, whose icon name comes from the unit table. Gold and
    /// FANCY share one icon, and kinds not listed fall back to the letter.
    /// </summary>
    public static string RewardSprite(QVItemType kind, int tableId) => kind switch
    {
        QVItemType.GOLD or QVItemType.FANCY => "Sprite/Item/icon_gold_02",
        QVItemType.GEM => "Sprite/Item/icon_gem_02",
        QVItemType.COUPON => "Sprite/Item/icon_random_coupon_01",
        QVItemType.UNIT => "Sprite/Unit/Player/" + (QVData.Static.GetUnitData(tableId)?.Icon ?? ""),
        QVItemType.AP or QVItemType.BOSS_BATTLE_AP => "Sprite/Item/icon_ap_food_01",
        QVItemType.UNIT_STAGE_AP => "Sprite/Item/icon_puzzle",
        _ => "Sprite/Item/icon_letter",
    };

    public void ActivateRankImage(bool on) => RankImage?.SceneObject.SetActive(on);
}
