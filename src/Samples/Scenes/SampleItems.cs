using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>The demo's items, and the kit the player sets out with (given once a host).</summary>
public static class SampleItems
{
    private sealed class Given;

    public static InventoryItem Make(string name, string sprite, int strength, int defense, int coat)
        => new() { ItemName = name, Sprite = SampleKit.Sprite(sprite), Strength = strength, Defense = defense, Coat = coat, Scale = new Vector3(1.6f, 1.6f, 1f) };

    public static InventoryItem[] ForSale() =>
    [
        Make("Iron sword", "item_sword", 6, 0, 40),
        Make("Round shield", "item_shield", 0, 5, 35),
        Make("Hunter's cap", "item_helmet", 0, 2, 15),
        Make("Red potion", "item_potion", 1, 1, 10),
        Make("Gold ring", "item_ring", 3, 3, 60),
        Make("Oak staff", "item_staff", 4, 1, 30),
    ];

    /// <summary>The player's starting kit, added the first time a travel scene is built.</summary>
    public static void GiveStarterKit()
    {
        var items = HostState.Host.Items;
        if (items.ContainsKey(typeof(Given))) return;
        items[typeof(Given)] = new Given();
        var player = DemoWorldState.Player;
        player.AddinventoryItem(Make("Wooden sword", "item_sword", 2, 0, 5));
        player.AddinventoryItem(Make("Old boots", "item_boots", 0, 1, 5));
    }
}
