using Engine;
using QV.App;

namespace QV.UI.Shop;

/// <summary>The shop. The game flow switches the tab's toggle on and then calls Activate with the tab.</summary>
public class QVUIShop : Component
{
    public enum ShopItemKind { TICKET = 0, GOLD = 1, GEM = 2, ITEM = 3 }

    public ShopItemKind currentTab;

    public virtual void Activate(ShopItemKind tab)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        currentTab = tab;
    }
}
