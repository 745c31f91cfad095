using Engine;

namespace QV.Samples;

/// <summary>A shelf place of the shop holding one item for sale.</summary>
public class ShopSlot : Component
{
    public InventoryItem? Item;
    public ShopManager? Shop;

    public void AddShopItem(InventoryItem item)
    {
        if (GetComponent<SpriteRenderer>() is { } r) r.Sprite = item.Sprite;
        Transform.LocalScale = item.Scale;
        Item = item;
    }

    /// <summary>Moves the item into the player's inventory; an emptied slot sells nothing.</summary>
    public void PurchaseItem()
    {
        if (Item == null) return;
        DemoWorldState.Player.AddinventoryItem(Item);
        Item = null;
        if (GetComponent<SpriteRenderer>() is { } r) r.Sprite = null;
        Shop?.ClearSelectedItem();
    }
}
