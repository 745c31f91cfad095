namespace QV.Data;

/// <summary>
/// Purchases still allowed today of each action-point product, bought with gold or with gems.
/// Commit and roll-back copy the values, so the two copies never share an array.
/// </summary>
public sealed class QVShopData
{
    public int[] NumOfGoldApPurchases { get; set; } = [];
    public int[] NumOfGemApPurchases { get; set; } = [];
    public int[] NumOfGoldApPurchasesTemp { get; set; } = [];
    public int[] NumOfGemApPurchasesTemp { get; set; } = [];

    public void SetDefaultShopData()
    {
        var config = QVConfig.Static.Values;
        NumOfGoldApPurchases = config.ShopApGoldPurchasesPerDay.ToArray();
        NumOfGoldApPurchasesTemp = config.ShopApGoldPurchasesPerDay.ToArray();
        NumOfGemApPurchases = config.ShopApGemPurchasesPerDay.ToArray();
        NumOfGemApPurchasesTemp = config.ShopApGemPurchasesPerDay.ToArray();
    }

    /// <summary>The working counts back to the day's configured purchases.</summary>
    public void ResetTempPurchases()
    {
        var config = QVConfig.Static.Values;
        NumOfGoldApPurchasesTemp = config.ShopApGoldPurchasesPerDay.ToArray();
        NumOfGemApPurchasesTemp = config.ShopApGemPurchasesPerDay.ToArray();
    }

    public void ReplaceByTemp() => QVProfileSchema.ShopData.Commit(this);

    public void RestoreFromTemp() => QVProfileSchema.ShopData.Restore(this);
}
