using Engine;
using QV.App;

namespace QV.UI.Shop;

/// <summary>
/// The shop. The game flow switches the tab's toggle on and then calls Activate with the tab. Its
/// four currency figures join the game flow's, so that every refresh fills them.
/// </summary>
public class QVUIShop : Component
{
    public enum ShopItemKind { TICKET = 0, GOLD = 1, GEM = 2, ITEM = 3 }

    public ShopItemKind currentTab;

    /// <summary>The tab toggles, in the order of the tabs (ticket, gold, gem, item).</summary>
    public UIToggle[] TabToggles { get; set; } = [];
    public UIText? ApText { get; set; }
    public UIText? GoldText { get; set; }
    public UIText? GemText { get; set; }
    public UIText? CouponText { get; set; }

    protected override void Awake()
    {
        if (GoldText != null) QVMessenger.Broadcast(QVEvents.EVENT_REGISTER_TEXT_GOLD, GoldText);
        if (GemText != null) QVMessenger.Broadcast(QVEvents.EVENT_REGISTER_TEXT_GEM, GemText);
        if (CouponText != null) QVMessenger.Broadcast(QVEvents.EVENT_REGISTER_TEXT_COUPON, CouponText);
        if (ApText != null) QVMessenger.Broadcast(QVEvents.EVENT_REGISTER_TEXT_AP, ApText, ApText);
    }

    public virtual void Activate(ShopItemKind tab)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        currentTab = tab;
    }

    /// <summary>The toggle of a tab, or null for a tab outside the four.</summary>
    public UIToggle? TabToggle(ShopItemKind tab)
    {
        var i = (int)tab;
        return i >= 0 && i < TabToggles.Length && TabToggles[i] is { IsDestroyed: false } toggle ? toggle : null;
    }
}
