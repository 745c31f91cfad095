/*
 * Covers the item side of the samples: the command bar's layout and picking, the shop's stocking
 * and sales, damage between fighters, and button sounds. Bar and Shop build the objects under
 * test, and the tests then run frames so that these fill themselves from the player's inventory or
 * the goods for sale. Picks and purchases are made both by direct calls and, where the pointer
 * path matters, by taps. Stats are compared with values read beforehand, so the player's starting
 * figures do not matter.
 */
using System.Numerics;
using Engine;

namespace QV.Samples.Tests.Logic;

public class InventoryTests
{
    /// <summary>
    /// Makes the camera along with the bar, since the anchors are worked out from the view. An
    /// OrthographicSize of 5 is half the view's height.
    /// </summary>
    private static CommandBar Bar(HeadlessHost host, int anchor, float rows = 1, float columns = 6)
    {
        var cam = new SceneObject("cam").AddComponent<Camera2D>();
        cam.OrthographicSize = 5f;
        var bar = new SceneObject("bar").AddComponent<CommandBar>();
        (bar.Anchor, bar.Rows, bar.Columns, bar.ButtonSize, bar.ColumnGap) = (anchor, rows, columns, 1f, 0.5f);
        return bar;
    }

    // The view is 10 high and 10 × 16 ÷ 9 wide; the bar is 6 + 2.5 = 8.5 wide and 1 high.
    [Theory]
    [InlineData(0, 1f - 80f / 9f, 4f)]
    [InlineData(1, -4.25f, 4f)]
    [InlineData(2, 80f / 9f - 8.5f, 4f)]
    [InlineData(3, 1f - 80f / 9f, 0.5f)]
    [InlineData(4, -4.25f, 0.5f)]
    [InlineData(5, 80f / 9f - 8.5f, 0.5f)]
    [InlineData(6, 1f - 80f / 9f, -4f)]
    [InlineData(7, -4.25f, -4f)]
    [InlineData(8, 80f / 9f - 8.5f, -4f)]
    [InlineData(9, 0f, 0f)]
    [InlineData(-1, 0f, 0f)]
    public void The_nine_anchors_place_the_top_left_button_and_any_other_gives_the_centre(int anchor, float x, float y)
    {
        using var host = SampleHost.Bare();
        var bar = Bar(host, anchor);
        // Half the view is 80 ÷ 9 ≈ 8.89 wide. The left anchors therefore give 1 − 8.89 ≈ −7.89,
        // the middle ones −8.5 ÷ 2 = −4.25 and the right ones 8.89 − 8.5 ≈ 0.39. Anchors count
        // from the top left, three to a row.
        var at = bar.CalculateAnchorScreenPosition();
        Assert.Equal(x, at.X, 4);
        Assert.Equal(y, at.Y, 4);
        Assert.Equal((8.5f, 1f), (bar.Width, bar.Height));
        // The offset is added last and for every case, even an unknown anchor: 9 gives (0, 0) and
        // then (0.5, -0.25).
        bar.AnchorOffset = new Vector2(0.5f, -0.25f);
        Assert.Equal(new Vector2(x + 0.5f, y - 0.25f), bar.CalculateAnchorScreenPosition());
    }

    [Fact]
    public void A_bar_of_six_with_three_items_shows_three_pictures_and_three_empty_buttons_in_a_row()
    {
        using var host = SampleHost.Make();
        var player = DemoWorldState.Player;
        // The items are in the inventory before the bar exists, so the bar finds them when it
        // fills its buttons in the first frames.
        foreach (var name in new[] { "a", "b", "c" }) player.AddinventoryItem(new InventoryItem { ItemName = name });
        var bar = Bar(host, 7);
        host.RunFrames(2);
        Assert.Equal(6, bar.Buttons.Length);
        Assert.Equal(3, bar.Buttons.Count(b => b.Item != null));
        // The picture is a child object that only a filled button gets, so counting these children
        // counts the pictures.
        Assert.Equal(3, bar.Buttons.Count(b => b.Transform.Find(CommandButton.DisplayName) != null));
        // The third button lies two steps along, each a button of 1 plus a gap of 0.5, so 2 × 1.5
        // = 3 from the bar's own position.
        Assert.Equal(new Vector3(3f, 0f, 0f), bar.Buttons[2].Transform.LocalPosition);
        Assert.Equal(bar.CalculateAnchorScreenPosition().ToVector3(), bar.Transform.Position);
        var look = bar.Buttons[0].GetComponent<SpriteRenderer>()!;
        Assert.Equal(("UI", 5), (look.SortingLayerName, look.SortingOrder));
    }

    [Fact]
    public void Picking_a_button_tells_the_hub_its_item_and_never_marks_it_selected()
    {
        using var host = SampleHost.Make();
        var hub = new SceneObject("hub").AddComponent<MessagingManager>();
        var player = DemoWorldState.Player;
        player.AddinventoryItem(new InventoryItem { ItemName = "sword" });
        var bar = Bar(host, 4);
        host.RunFrames(2);
        var told = new List<string?>();
        hub.SubscribeInventoryEvent(i => told.Add(i?.ItemName));
        bar.SelectButton(bar.Buttons[0]);
        bar.SelectButton(bar.Buttons[1]);
        bar.SelectButton(null);
        // Each pick sends a message: an empty button and no button at all both arrive as null, so
        // a listener cannot tell them apart.
        Assert.Equal(["sword", null, null], told);
        // The choice is kept in the bar's Selected, not in the buttons' own flags, which stay
        // false.
        Assert.All(bar.Buttons, b => Assert.False(b.Selected));

        // A click on a button picks it, unless a dialog is showing.
        var cam = Camera2D.Main(host)!;
        host.Input.Tap(cam.WorldToScreen(bar.Buttons[0].Transform.Position));
        host.RunFrames(2);
        Assert.Same(bar.Buttons[0], bar.Selected);
        // True on the UI event stands for an open dialog. The tap on the fourth button must then
        // leave the earlier choice in place.
        hub.BroadcastUIEvent(true);
        host.Input.Tap(cam.WorldToScreen(bar.Buttons[3].Transform.Position));
        host.RunFrames(2);
        Assert.Same(bar.Buttons[0], bar.Selected);
    }

    /// <summary>
    /// Builds a shop with the given numbers of slots and goods. Slots, goods and panel are all set
    /// before the frame runs, because the shop stocks its slots in that frame.
    /// </summary>
    private static (ShopManager Shop, ShopSlot[] Slots) Shop(HeadlessHost host, int slots, int items)
    {
        var shop = new SceneObject("shop").AddComponent<ShopManager>();
        shop.Slots = Enumerable.Range(0, slots).Select(i =>
        {
            var o = new SceneObject("slot " + i);
            // The renderer shows the goods; the buying test reads its sprite to see that the
            // picture goes with the item.
            o.AddComponent<SpriteRenderer>();
            return o.AddComponent<ShopSlot>();
        }).ToArray();
        shop.ItemsForSale = Enumerable.Range(0, items).Select(i => new InventoryItem { ItemName = "item " + i, Strength = 2, Defense = 3, Scale = new Vector3(2, 2, 1) }).ToArray();
        shop.PurchasePanel = new SceneObject("panel");
        host.RunFrame();
        return (shop, shop.Slots);
    }

    [Fact]
    public void A_shop_with_more_items_than_slots_fills_every_slot_and_leaves_the_rest_unsold()
    {
        using var host = SampleHost.Bare();
        var (shop, slots) = Shop(host, 4, 6);
        Assert.Equal(["item 0", "item 1", "item 2", "item 3"], slots.Select(s => s.Item?.ItemName));
        // The index stops at the slot count, so items 4 and 5 are left without a slot and nothing
        // is written past the array.
        Assert.Equal(4, shop.NextFreeSlot);
        Assert.All(slots, s => Assert.Same(shop, s.Shop));
        Assert.Equal(new Vector3(2, 2, 1), slots[0].Transform.LocalScale);
    }

    [Fact]
    public void Buying_raises_the_players_stats_and_empties_the_slot_and_buying_nothing_is_harmless()
    {
        using var host = SampleHost.Bare();
        var (shop, slots) = Shop(host, 2, 2);
        var player = DemoWorldState.Player;
        var (strength, defense) = (player.Strength, player.Defense);
        // Nothing has been selected yet, so this purchase must change nothing; the sums checked
        // further down would show it if it did.
        ShopManager.PurchaseSelectedItem();
        shop.SetShopSelectedItem(slots[1]);
        Assert.True(shop.PurchasePanel!.ActiveSelf);
        ShopManager.PurchaseSelectedItem();
        // The player gains exactly the item's Strength of 2 and Defense of 3, once.
        Assert.Equal((strength + 2, defense + 3), (player.Strength, player.Defense));
        Assert.Equal("item 1", player.Inventory[^1].ItemName);
        Assert.Null(slots[1].Item);
        Assert.Null(slots[1].GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Null(ShopManager.SelectedSlot);
        Assert.False(shop.PurchasePanel.ActiveSelf);

        // The emptied slot, picked again, sells nothing.
        shop.SetShopSelectedItem(slots[1]);
        // Both ways to buy are tried on the empty slot, through the slot itself and through the
        // manager.
        slots[1].PurchaseItem();
        ShopManager.PurchaseSelectedItem();
        Assert.Equal(strength + 2, player.Strength);
    }

    [Fact]
    public void Fighters_trade_blows_less_the_damage_reduction()
    {
        using var host = SampleHost.Bare();
        var a = new SceneObject("a").AddComponent<Entity>();
        var b = new SceneObject("b").AddComponent<Entity>();
        (a.Strength, b.Health, b.DamageReduction) = (10, 50, 2);
        // The blow of 10 loses 2 to the reduction, so 50 − 8 = 42. A direct hit of 40 is reduced
        // in the same way to 38, which leaves 4.
        a.Attack(b);
        Assert.Equal(42, b.Health);
        b.TakeDamage(40);
        Assert.Equal(4, b.Health);
    }

    [Fact]
    public void The_hover_sound_is_skipped_once_after_a_release_over_the_button()
    {
        using var host = SampleHost.Bare();
        // The bare host plays into a recording backend, so sounds are counted as calls and nothing
        // has to be heard.
        var backend = (RecordingAudioBackend)AudioSystem.Of(host).Backend;
        var canvas = UIFactory.Canvas("c");
        var img = UIFactory.Image(canvas.Transform, "b", null, Color.White);
        img.SceneObject.AddComponent<AudioSource>();
        var sounds = img.SceneObject.AddComponent<ButtonSounds>();
        sounds.Hover = new AudioClip("hover", ".wav", 0.1f, 1, 22050, () => new byte[64]);
        sounds.Click = new AudioClip("click", ".wav", 0.1f, 1, 22050, () => new byte[64]);
        var button = img.SceneObject.AddComponent<SpecialButton>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        host.RunFrame();
        int Played(string clip) => backend.Calls.Count(c => c.Kind == AudioCallKind.Play && c.Clip == clip);

        // The button's handlers read nothing of the event itself.
        button.OnPointerEnter(null!);
        // The release over the button silences the next enter only: the count stays at 1 after the
        // second enter and reaches 2 after a real exit and return.
        button.OnPointerUp(null!);
        button.OnPointerEnter(null!);
        Assert.Equal(1, Played("hover"));
        button.OnPointerExit(null!);
        button.OnPointerEnter(null!);
        Assert.Equal(2, Played("hover"));

        // Centred by its anchors and 200 by 100 in size, so the tap at (640, 360) falls on it.
        // This goes through the real input path, unlike the direct handler calls above.
        UIFactory.Place(img, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        host.Input.Tap(new Vector2(640, 360));
        host.RunFrames(3);
        Assert.Equal(1, Played("click"));
        Assert.Equal(1, clicks);
    }
}
