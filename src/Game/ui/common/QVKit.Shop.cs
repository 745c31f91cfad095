/*
 * Builds two shop widgets from UIFactory images and texts: a fixed-size goods card and a wide
 * captioned button. GoodsCard hands its changeable pieces back in a QVGoodsCardParts, while
 * WideButton returns the button and passes its caption through an out parameter. Both only size
 * their root object, so the caller has to position it and supply the pictures or wording. Neither
 * method keeps state; both run their texts through Outlined, which sets the outline and the
 * shrink-to-fit range.
 */
using System.Numerics;
using Engine;

namespace QV.UI.Common;

/// <summary>The pieces of a goods card, as the shop wires them.</summary>
public sealed record QVGoodsCardParts(
    UIImage Frame, UIImage ProductIcon, UIImage AmountIcon, UIText AmountText,
    SceneObject InfoPanel, UIText InfoLabel, UIText InfoValue,
    UIButton BuyButton, UIImage PriceIcon, UIText PriceText);

public static partial class QVKit
{
    /// <summary>
    /// Inner widths follow X, but the rows sit at fixed offsets from the top and the buy button
    /// from the bottom. At 384 high the strip ends at 232 + 56 = 288 and the button starts at 384 -
    /// 12 - 66 = 306, so a card over 18 shorter makes them overlap.
    /// </summary>
    public static readonly Vector2 GoodsCardSize = new(214, 384);

    /// <summary>
    /// A shop's goods card: what it gives and how much along the top, the product's picture in a
    /// lit well, a strip for the per-day limit or the bonus, and the green price button.
    /// </summary>
    public static QVGoodsCardParts GoodsCard(Transform parent, string name)
    {
        var size = GoodsCardSize;
        var edge = UIFactory.Image(parent, name, UISkin.Panel, QVTheme.ShopCardEdge);
        edge.RectTransform.SizeDelta = size;
        edge.DropShadow = QVTheme.Shadow;
        edge.RaycastTarget = false;
        var face = UIFactory.Image(edge.Transform, "Face", UISkin.Panel, QVTheme.ShopCard);
        face.RectTransform.Stretch(3, 3, 3, 3);
        face.RaycastTarget = false;

        var amountIcon = UIFactory.Place(UIFactory.Image(edge.Transform, "AmountIcon", null, Color.White), new Vector2(0, 1), new Vector2(14, -12), new Vector2(36, 36));
        amountIcon.PreserveAspect = true;
        amountIcon.RaycastTarget = false;
        var amount = Outlined(UIFactory.Text(edge.Transform, "Amount", "0", QVTheme.Font.Title, Color.White, TextAnchor.MiddleLeft), QVTheme.Font.Title);
        // The icon spans 14 to 50 across; the text starts at 56 and is 214 - 66 = 148 wide, ending
        // 10 short of the card's right edge.
        UIFactory.Place(amount, new Vector2(0, 1), new Vector2(56, -10), new Vector2(size.X - 66, 40));

        var well = UIFactory.Image(edge.Transform, "Well", UISkin.Panel, QVTheme.ShopWell);
        UIFactory.Place(well, new Vector2(0.5f, 1), new Vector2(0, -58), new Vector2(size.X - 20, 166));
        well.RaycastTarget = false;
        var glow = UIFactory.Image(well.Transform, "Glow", UISkin.Circle, QVTheme.Glow.WithAlpha(0.18f));
        UIFactory.Place(glow, new Vector2(0.5f), Vector2.Zero, new Vector2(150, 150));
        glow.RaycastTarget = false;
        var product = UIFactory.Place(UIFactory.Image(well.Transform, "Product", null, Color.White), new Vector2(0.5f), Vector2.Zero, new Vector2(132, 132));
        product.PreserveAspect = true;
        product.RaycastTarget = false;

        var info = UIFactory.Image(edge.Transform, "Info", UISkin.Panel, QVTheme.ShopInfo);
        UIFactory.Place(info, new Vector2(0.5f, 1), new Vector2(0, -232), new Vector2(size.X - 20, 56));
        info.RaycastTarget = false;
        var label = Outlined(UIFactory.Text(info.Transform, "Label", "", QVTheme.Font.Tiny, QVTheme.Caption), QVTheme.Font.Tiny);
        UIFactory.Place(label, new Vector2(0.5f, 1), new Vector2(0, -3), new Vector2(size.X - 32, 22));
        var value = Outlined(UIFactory.Text(info.Transform, "Value", "", QVTheme.Font.Label, QVTheme.Gold), QVTheme.Font.Label);
        // The two lines fill the strip exactly: 3 + 22 + 28 + 3 = 56. Making either taller needs a
        // taller strip.
        UIFactory.Place(value, new Vector2(0.5f, 0), new Vector2(0, 3), new Vector2(size.X - 32, 28));

        var buyFace = UIFactory.Image(edge.Transform, "Buy", UISkin.Button, QVTheme.ShopBuy);
        UIFactory.Place(buyFace, new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(size.X - 20, 66));
        buyFace.DropShadow = QVTheme.ShadowSoft;
        var priceIcon = UIFactory.Place(UIFactory.Image(buyFace.Transform, "PriceIcon", null, Color.White), new Vector2(0, 0.5f), new Vector2(16, 2), new Vector2(40, 40));
        priceIcon.PreserveAspect = true;
        priceIcon.RaycastTarget = false;
        var price = Outlined(UIFactory.Text(buyFace.Transform, "Price", "0", QVTheme.Font.Title, Color.White), QVTheme.Font.Title);
        // On the 194-wide button the icon ends at 16 + 40 = 56 and the price, 122 wide and 10 from
        // the right, starts at 62.
        UIFactory.Place(price, new Vector2(1, 0.5f), new Vector2(-10, 2), new Vector2(size.X - 92, 48));
        // Has to follow Outlined, which would otherwise put the theme's ink outline back.
        price.OutlineColor = UIFactory.Darker(QVTheme.ShopBuy, 0.4f);
        var buy = buyFace.SceneObject.AddComponent<UIButton>();
        buy.TargetGraphic = buyFace;
        // Arguments go by position and several share a type, so swapping two images or two texts
        // would still compile. The strip goes back as its SceneObject, the parent of both its
        // texts.
        return new QVGoodsCardParts(edge, product, amountIcon, amount, info.SceneObject, label, value, buy, priceIcon, price);
    }

    /// <summary>A shop's wide button with a caption, in one colour.</summary>
    public static UIButton WideButton(Transform parent, string name, Color colour, Vector2 size, out UIText caption)
    {
        var face = UIFactory.Image(parent, name, UISkin.Button, colour);
        face.RectTransform.SizeDelta = size;
        face.DropShadow = QVTheme.Shadow;
        caption = Outlined(UIFactory.Text(face.Transform, "Caption", "", QVTheme.Font.Label, Color.White), QVTheme.Font.Label);
        caption.RectTransform.Stretch(QVTheme.Space.Tight, 2, QVTheme.Space.Tight, 0);
        // The outline is derived from the button's own colour, so it suits whichever colour is
        // passed; it must come after Outlined.
        caption.OutlineColor = UIFactory.Darker(colour, 0.4f);
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        return button;
    }
}
