/*
 * Builds the shop screen's object tree and hands its parts to one QVUIShop component. Build adds
 * that component early, because Wallet and Tabs write their widgets straight into its fields and
 * arrays. The shade overlay and the draw screen are added after the goods, so that they lie over
 * them. Goods rows, hint, overlay, draw screen and the root start inactive, and it is left to
 * other code to show them.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Shop;

/// <summary>
/// The shop: the player's four currencies along the top (each "+" a shortcut to its tab), a
/// green-ribboned panel with the four tabs and a row of goods cards, and the draw screen over it.
/// </summary>
public static class QVUIShopTemplate
{
    public const int ShopText = 10703;
    public const int EnergyText = 10713;
    public const int GoldText = 10714;
    public const int GemsText = 10715;
    public const int ItemsText = 10701;
    public const int GemHintText = 11061;

    private static readonly Vector2 PanelSize = new(1200, 560);
    private static readonly Vector2 TabSize = new(180, 54);
    private const float ChipWidth = 200;

    public static SceneObject Build(EngineHost host)
    {
        // Opaque: the home's own currency figures would show through a dim.
        var root = QVKit.DimmedRoot("Shop", QVTheme.Night);
        var (panel, inside) = QVKit.Panel(root.Transform, PanelSize, lift: -44);
        var (_, title) = QVKit.TitleBar(panel.Transform, 340, QVTheme.ShopTab, UIFactory.Darker(QVTheme.ShopTab, 0.6f), UIFactory.Darker(QVTheme.ShopTab, 0.35f));
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = ShopText;
        var shop = root.AddComponent<QVUIShop>();
        shop.closeButton = QVKit.CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(14, 14));

        Wallet(root.Transform, shop);
        Tabs(inside, shop);
        var goods = UIFactory.Object("Goods", inside);
        // The last inset is the top one and keeps the goods below the tabs: these start 30 down
        // and are 54 high, so they end at 84, inside the 96.
        goods.RectTransform!.Stretch(QVTheme.Space.Medium, QVTheme.Space.Small, QVTheme.Space.Medium, 96);
        // Three rows serve four tabs: gems get no row, only the hint text built below.
        shop.ticketContent = Row(goods.Transform, "TicketGoods");
        shop.goldContent = Row(goods.Transform, "GoldGoods");
        shop.itemContent = Row(goods.Transform, "ItemGoods");
        var hint = QVKit.Outlined(UIFactory.Text(goods.Transform, "GemHint", "", QVTheme.Font.Body, QVTheme.Body), QVTheme.Font.Body);
        hint.OutlineColor = Color.Clear;
        UIFactory.Place(hint, new Vector2(0.5f), Vector2.Zero, new Vector2(900, 60));
        hint.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = GemHintText;
        hint.SceneObject.SetActive(false);
        shop.gemHint = hint.SceneObject;

        var overlay = UIFactory.Image(root.Transform, "Overlay", null, QVTheme.Shade);
        overlay.RectTransform.Stretch();
        overlay.SceneObject.SetActive(false);
        shop.overlay = overlay.SceneObject;

        // The screen is looked up by path, so its template has to be registered with the host
        // before Build runs.
        var draw = host.Templates.Instantiate(QVShopTemplates.ResultGachaPath, root.Transform);
        draw.SetActive(false);
        shop.resultGacha = draw.GetComponent<QVUIResultGacha>();
        // Shop and draw screen hold each other. The template must carry a QVUIResultGacha, or this
        // line throws.
        shop.resultGacha!.shop = shop;
        root.SetActive(false);
        return root;
    }

    // The currency chips, right to left: coupons, gems, gold, action points with their cap.
    private static void Wallet(Transform root, QVUIShop shop)
    {
        var bar = UIFactory.Object("Wallet", root);
        bar.RectTransform!.Stretch(0, 0, QVTheme.Space.Medium, 0);
        // Each chip sits one width plus one gap further left than the last. With a gap of 16, for
        // example, the offsets would be 0, -216, -432 and -648.
        var step = ChipWidth + QVTheme.Space.Medium;
        (shop.couponText, shop.tabButtons[(int)QVUIShop.ShopItemKind.ITEM]) = Chip(bar.Transform, "Coupon", QVThemeSprites.CouponIcon, QVTheme.Coupon, 0);
        (shop.gemText, shop.tabButtons[(int)QVUIShop.ShopItemKind.GEM]) = Chip(bar.Transform, "Gem", QVThemeSprites.GemIcon, QVTheme.Gem, -step);
        (shop.goldText, shop.tabButtons[(int)QVUIShop.ShopItemKind.GOLD]) = Chip(bar.Transform, "Gold", QVThemeSprites.GoldIcon, QVTheme.Gold, -2 * step);
        (shop.apText, shop.tabButtons[(int)QVUIShop.ShopItemKind.TICKET]) = Chip(bar.Transform, "Ap", "Sprite/Item/icon_ap_food_01", QVTheme.Ap, -3 * step);
        // One widget shows both the points and their cap, so both fields refer to it and writing
        // through one replaces what the other wrote.
        shop.apMaxText = shop.apText;
    }

    private static (UIText, UIButton) Chip(Transform bar, string name, string icon, Color tint, float x)
    {
        // A packed icon keeps its own colours under a white tint; if none is found, a plain circle
        // in the currency's colour takes its place.
        var packed = QVThemeSprites.Find(icon);
        return QVKit.CurrencyChip(bar, name, packed ?? UISkin.Circle, packed != null ? Color.White : tint, tint, new Vector2(x - QVTheme.Space.Medium, -14), ChipWidth);
    }

    private static void Tabs(Transform inside, QVUIShop shop)
    {
        // The captions start empty because the label component added in the loop carries each text
        // id.
        var tabs = QVKit.TabRow(inside, "Tabs", ["", "", "", ""], TabSize);
        // TabRow gives back the tabs and not the row, so the row is reached through the first
        // tab's parent.
        var row = tabs[0].Transform.Parent!.SceneObject;
        // Below the ribbon, centred, rather than on the panel's edge.
        var rt = row.RectTransform!;
        rt.Pivot = new Vector2(0.5f, 1);
        rt.AnchoredPosition = new Vector2(0, -30);
        var h = row.GetComponent<UIHorizontalLayoutGroup>()!;
        h.PaddingLeft = 0;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        // The order here is the tab order, since the same i picks the tab, its caption and its
        // slot in tabToggles. Energy is tab 0, which is why the new tag is hung on tabs[0].
        int[] ids = [EnergyText, GoldText, GemsText, ItemsText];
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Transform.Find("Caption")!.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = ids[i];
            shop.tabToggles[i] = tabs[i];
        }
        // Above the tab's corner, clear of its caption.
        shop.ticketNewTag = QVKit.Badge(tabs[0].Transform, "NewTag", new Vector2(1, 1), new Vector2(8, 30));
    }

    /// <summary>
    /// Gives an inactive row that fills its parent; its layout group spaces and centres the cards
    /// put under it.
    /// </summary>
    private static Transform Row(Transform parent, string name)
    {
        var row = UIFactory.Object(name, parent);
        row.RectTransform!.Stretch();
        var h = row.AddComponent<UIHorizontalLayoutGroup>();
        h.Spacing = QVTheme.Space.Small;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        row.SetActive(false);
        return row.Transform;
    }
}
