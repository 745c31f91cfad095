using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Shop;

/// <summary>The shop: its four tabs along the top and the player's four currencies along the foot.</summary>
public static class QVUIShopTemplate
{
    public const string Path = "UI/Shop/QVUIShop";
    private const int ShopTextId = 10703, EnergyTextId = 10713, GoldTextId = 10714, GemsTextId = 10715, ItemsTextId = 10701;
    private static readonly Vector2 TabSize = new(180, 56);
    private const float ChipWidth = 190;

    public static SceneObject Build()
    {
        var framed = FramedScreen("Shop", ShopTextId, QVTheme.ShopAccent);
        var shop = framed.Root.AddComponent<QVUIShop>();
        OnClose(framed, () => framed.Root.SetActive(false));

        var tabs = PlaceAt(UIFactory.Object("Tabs", framed.Body), new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(760, 60));
        Stack<UIHorizontalLayoutGroup>(tabs, QVTheme.Space.Small);
        var group = tabs.AddComponent<UIToggleGroup>();
        int[] captions = [EnergyTextId, GoldTextId, GemsTextId, ItemsTextId];
        Color[] colours = [QVTheme.Ap, QVTheme.GoldDark, QVTheme.GemTab, QVTheme.Coupon];
        var toggles = new UIToggle[captions.Length];
        for (var i = 0; i < captions.Length; i++) toggles[i] = Tab(tabs.Transform, i, captions[i], colours[i], group);
        toggles[0].SetIsOnWithoutNotify(true);
        shop.TabToggles = toggles;

        var wallet = PlaceAt(UIFactory.Object("Wallet", framed.Body), new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(820, 50));
        Stack<UIHorizontalLayoutGroup>(wallet, QVTheme.Space.Medium);
        shop.ApText = Chip(wallet.Transform, "Ap", "Sprite/Item/icon_ap_food_01", QVThemeSprites.Bolt, QVTheme.Ap);
        shop.GoldText = Chip(wallet.Transform, "Gold", QVThemeSprites.GoldIcon, null, QVTheme.Gold);
        shop.GemText = Chip(wallet.Transform, "Gem", QVThemeSprites.GemIcon, QVThemeSprites.Gem, QVTheme.Gem);
        shop.CouponText = Chip(wallet.Transform, "Coupon", QVThemeSprites.CouponIcon, QVThemeSprites.Ticket, QVTheme.Coupon);
        return framed.Root;
    }

    // The packed icon, or the tinted silhouette (or the plain disc) where none is packed.
    private static UIText Chip(Transform wallet, string name, string icon, string? silhouette, Color tint)
    {
        var (sprite, iconTint) = PackedOr(icon, silhouette != null ? QVThemeSprites.Get(silhouette) : UISkin.Circle, tint);
        return CurrencyChip(wallet, name, sprite, iconTint, tint, Vector2.Zero, ChipWidth).Amount;
    }

    private static UIToggle Tab(Transform parent, int index, int captionId, Color colour, UIToggleGroup group)
    {
        var face = UIFactory.Image(parent, "Tab" + index, UISkin.Button, UIFactory.Darker(colour, 0.6f));
        face.RectTransform.SizeDelta = TabSize;
        var on = UIFactory.Image(face.Transform, "On", UISkin.Button, colour);
        on.RectTransform.Stretch();
        on.RaycastTarget = false;
        TableText(face.Transform, "Caption", captionId, 24, Color.White).RectTransform.Stretch(8, 4, 8, 0);
        var toggle = face.SceneObject.AddComponent<UIToggle>();
        toggle.TargetGraphic = face;
        toggle.CheckMark = on.SceneObject;
        toggle.SetIsOnWithoutNotify(false);
        toggle.Group = group;
        return toggle;
    }
}
