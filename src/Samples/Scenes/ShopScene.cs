/*
 * Puts together two halves: world objects for the keeper, shelves and slots, and a canvas for the
 * Back button and the purchase panel. ShopManager joins them, so Build hands it the slots, the
 * stock, the picked item's renderer and the panel. ShopClicks turns a pointer release over a
 * stocked slot into a selection, and the panel's buttons buy it or clear it. The panel is hidden
 * last, once its contents are in place.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>The shop of Kirkidw: a shopkeeper, four shelves, and a panel to buy the picked item.</summary>
public static class ShopScene
{
    public static void Build(Scene scene)
    {
        SampleKit.Camera(5f, Vector2.Zero, Color.Black);
        SampleKit.Backdrop("map_shop", 5f, Vector2.Zero);
        // ItemInfo subscribes through a null-conditional call, so without a hub it would silently
        // hear nothing.
        new SceneObject("Hub").AddComponent<MessagingManager>();
        // Does nothing if this host has already given the kit, so coming back to the shop does not
        // add it again.
        SampleItems.GiveStarterKit();
        SampleKit.Hud("The shop", "Click an item, then Buy. Back returns to the city.");
        new SceneObject("Item info").AddComponent<ItemInfo>();
        var inventory = new SceneObject("Inventory").AddComponent<UnitInventoryDisplay>();
        (inventory.WindowSize, inventory.ItemStep) = (new Vector2(236f, 150f), new Vector2(56f, 56f));

        var keeper = SampleKit.Picture("Shopkeeper", "shopkeeper", new Vector2(-5.5f, 0f), order: 2);
        var shop = new SceneObject("Shop").AddComponent<ShopManager>();
        (shop.Shopkeeper, shop.ShopkeeperSprite, shop.ShopkeeperScale) = (keeper.SceneObject, keeper.Sprite, new Vector3(1.8f, 1.8f, 1f));
        // Six items are offered, while the loop below makes four slots.
        shop.ItemsForSale = SampleItems.ForSale();
        var slots = new List<ShopSlot>();
        for (var i = 0; i < 4; i++)
        {
            // Places the slots 2.4 apart, at x = -1.5, 0.9, 3.3 and 5.7.
            var at = new Vector2(-1.5f + i * 2.4f, 0.8f);
            SampleKit.Picture("Shelf", "slot", at, order: 1).Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
            var slotObj = new SceneObject("Slot " + i);
            slotObj.Transform.Position = at.ToVector3();
            // Gets no sprite here. Its order of 3 keeps whatever the slot shows in front of the
            // shelf picture, which has order 1.
            var look = slotObj.AddComponent<SpriteRenderer>();
            look.SortingOrder = 3;
            // ShopClicks tests the pointer against this collider and passes over a slot that has
            // none, so without it the slot could not be picked.
            slotObj.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
            slots.Add(slotObj.AddComponent<ShopSlot>());
        }
        shop.Slots = [.. slots];
        new SceneObject("Clicks").AddComponent<ShopClicks>().Shop = shop;

        var canvas = UIFactory.Canvas("Shop canvas", 10);
        var back = Button(canvas.Transform, "Back", new Vector2(110, 60), UIFactory.Accent, new Vector2(0f, 0f));
        back.SceneObject.AddComponent<BackButton>();
        back.OnClick.AddListener(SceneNavigator.GoBack);

        var panel = UIFactory.Panel(canvas.Transform, "Purchase panel", UIFactory.PanelColor);
        UIFactory.Place(panel, new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(460, 190));
        var title = UIFactory.Text(panel.Transform, "Title", "Buy this item?", 30, UIFactory.TextLight);
        title.RectTransform.Stretch(20, 110, 20, 20);
        // A world object, not a child of the canvas, so hiding the panel does not hide it. The UI
        // sorting layer is set on its renderer, which ShopManager receives.
        var picked = new SceneObject("Picked item");
        picked.Transform.Position = new Vector3(0f, -1.0f, 0f);
        picked.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);
        var pickedLook = picked.AddComponent<SpriteRenderer>();
        pickedLook.SortingLayerName = "UI";
        shop.SelectedItemRenderer = pickedLook;
        // Buy and Cancel sit 110 to either side of the panel's middle. At 170 wide they cover -195
        // to -25 and 25 to 195, inside the panel's 460.
        var buy = Button(panel.Transform, "Buy", new Vector2(-110, 40), UIFactory.Positive, new Vector2(0.5f, 0f));
        buy.SceneObject.AddComponent<BuyButton>();
        buy.OnClick.AddListener(ShopManager.PurchaseSelectedItem);
        var cancel = Button(panel.Transform, "Cancel", new Vector2(110, 40), UIFactory.Primary, new Vector2(0.5f, 0f));
        // Bound to this shop object, whereas Buy and Back call static methods.
        cancel.OnClick.AddListener(shop.ClearSelectedItem);
        shop.PurchasePanel = panel.SceneObject;
        panel.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The label serves as both the object's name and the text shown. The size is fixed at 170 by
    /// 60, so a longer label needs a change here.
    /// </summary>
    private static SpecialButton Button(Transform parent, string label, Vector2 at, Color color, Vector2? anchor = null)
    {
        var img = UIFactory.Image(parent, label, UISkin.Button, color);
        var b = img.SceneObject.AddComponent<SpecialButton>();
        img.SceneObject.AddComponent<ButtonSounds>();
        var t = UIFactory.Text(img.Transform, "Label", label, 26, UIFactory.TextLight);
        t.RectTransform.Stretch(10, 8, 10, 2);
        t.OutlineColor = UIFactory.Darker(color, 0.55f);
        UIFactory.Place(img, anchor ?? new Vector2(0f, 1f), at, new Vector2(170, 60));
        return b;
    }
}
