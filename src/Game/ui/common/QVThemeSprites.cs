using Engine;

namespace QV.UI.Common;

/// <summary>
/// The theme's pictures by resource path, all made by the content generator. A host without
/// packed pictures (the headless tests' fixtures) gets the engine's plain disc in their place,
/// so a screen builds the same there and only its look differs.
/// </summary>
public static class QVThemeSprites
{
    // White silhouettes the widgets tint.
    public const string Gem = "Sprite/UI/Lobby/gem";
    public const string Bolt = "Sprite/UI/Lobby/bolt";
    public const string Ticket = "Sprite/UI/Lobby/ticket";
    public const string Gear = "Sprite/UI/Lobby/gear";
    public const string Mail = "Sprite/UI/Lobby/mail";
    public const string Sword = "Sprite/UI/Lobby/sword";
    public const string Book = "Sprite/UI/Lobby/book";
    public const string Chest = "Sprite/UI/Lobby/chest";
    public const string Shop = "Sprite/UI/Lobby/shop";
    public const string Crown = "Sprite/UI/Lobby/crown";
    public const string Star = "Sprite/UI/Lobby/star";
    public const string Play = "Sprite/UI/Lobby/play";
    public const string Cross = "Sprite/UI/Lobby/cross";
    public const string Plus = "Sprite/UI/Lobby/plus";
    public const string Check = "Sprite/UI/Lobby/check";
    public const string Skull = "Sprite/UI/Lobby/skull";
    public const string Bow = "Sprite/UI/Lobby/bow";
    public const string Hat = "Sprite/UI/Lobby/hat";
    public const string Flask = "Sprite/UI/Lobby/flask";
    public const string Pointer = "Sprite/UI/Lobby/pointer";
    public const string Share = "Sprite/UI/Lobby/share";
    public const string Peak = "Sprite/UI/Lobby/peak";
    public const string Snow = "Sprite/UI/Lobby/snow";
    public const string Disc = "Sprite/UI/Lobby/disc";
    public const string SoftDisc = "Sprite/UI/Lobby/soft_disc";

    // Pictures drawn in their own colours.
    public const string RibbonStar = "Sprite/UI/star_ribbon";
    public const string GoldIcon = "Sprite/Item/icon_gold_02";
    public const string GemIcon = "Sprite/Item/icon_gem_02";
    public const string CouponIcon = "Sprite/Item/icon_random_coupon_01";

    // The kit's nine-patches, drawn as they are.
    public const string TabOn = "Sprite/UI/tab_on";
    public const string TabOff = "Sprite/UI/tab_off";
    public const string CardFrame = "Sprite/UI/frame_card";
    public const string SelectFrame = "Sprite/UI/frame_select";
    public const string Slot = "Sprite/UI/frame_slot";
    public const string ListBack = "Sprite/UI/panel_dark";

    /// <summary>The packed picture at the path, or null when the host has none.</summary>
    public static Sprite? Find(string path) => EngineHost.Current?.Resources.Load<Sprite>(path);

    /// <summary>The packed picture at the path, or the plain disc where none is packed.</summary>
    public static Sprite Get(string path) => Find(path) ?? UISkin.Circle;
}
