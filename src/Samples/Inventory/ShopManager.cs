using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Puts the items for sale into the shop's slots and keeps the slot the player has picked.</summary>
public class ShopManager : Component
{
    public Sprite? ShopkeeperSprite;
    public Vector3 ShopkeeperScale = Vector3.One;
    public SceneObject? Shopkeeper;
    public SceneObject? PurchasePanel;
    public SpriteRenderer? SelectedItemRenderer;
    public ShopSlot[] Slots = [];
    public InventoryItem[] ItemsForSale = [];
    public int NextFreeSlot;

    /// <summary>The slot picked for buying, or null.</summary>
    public static ShopSlot? SelectedSlot
    {
        get => HostState.Host.Items.TryGetValue(typeof(ShopManager), out var s) ? s as ShopSlot : null;
        set => HostState.Host.Items[typeof(ShopManager)] = value!;
    }

    protected override void Start()
    {
        if (Shopkeeper != null)
        {
            if (Shopkeeper.GetComponent<SpriteRenderer>() is { } r) r.Sprite = ShopkeeperSprite;
            Shopkeeper.Transform.LocalScale = ShopkeeperScale;
        }
        if (Slots.Length == 0) return;
        foreach (var item in ItemsForSale)
        {
            if (NextFreeSlot >= Slots.Length) break;
            var slot = Slots[NextFreeSlot];
            slot.AddShopItem(item);
            slot.Shop = this;
            NextFreeSlot++;
        }
    }

    public void SetShopSelectedItem(ShopSlot slot)
    {
        SelectedSlot = slot;
        if (SelectedItemRenderer != null) SelectedItemRenderer.Sprite = slot.Item?.Sprite;
        PurchasePanel?.SetActive(true);
    }

    public void ClearSelectedItem()
    {
        SelectedSlot = null;
        if (SelectedItemRenderer != null) SelectedItemRenderer.Sprite = null;
        PurchasePanel?.SetActive(false);
    }

    /// <summary>Buys what the picked slot holds; nothing happens without a picked slot.</summary>
    public static void PurchaseSelectedItem() => SelectedSlot?.PurchaseItem();
}
