/*
 * Builds the object tree of a card with QVKit, then adds a QVUIShopItem and points its fields at
 * the parts. Nothing here depends on a product: kind, price and index come later, through the
 * component's Init.
 */
using Engine;
using QV.UI.Common;

namespace QV.UI.Shop;

/// <summary>One goods card of the shop, wired to its entry.</summary>
public static class QVUIShopItemTemplate
{
    public static SceneObject Build()
    {
        var root = UIFactory.Object("QVUIShopItem", null);
        root.RectTransform!.SizeDelta = QVKit.GoodsCardSize;
        var parts = QVKit.GoodsCard(root.Transform, "Card");
        var item = root.AddComponent<QVUIShopItem>();
        item.productIcon = parts.ProductIcon;
        item.amountIcon = parts.AmountIcon;
        item.amountText = parts.AmountText;
        item.infoPanel = parts.InfoPanel;
        item.infoLabelText = parts.InfoLabel;
        item.infoValueText = parts.InfoValue;
        item.buyButton = parts.BuyButton;
        item.priceIcon = parts.PriceIcon;
        item.priceText = parts.PriceText;
        return root;
    }
}
