/*
 * Builds three maps from one skeleton. Each public builder calls Map first for the camera,
 * backdrop, message hub, starter items, marker, command bar and inventory, then adds its exits
 * through Place. An exit's name is also its object's tag, so renaming one changes both. The town
 * also sets up a shop door by hand, with a trigger box and ShopEntry where an exit has a circle
 * and NavigationPrompt.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// The travel demo's maps: the world with its places, home ("Lobby") and the city of Kirkidw with
/// its shop door. Each has the marker, the command bar of carried items and the inventory window.
/// </summary>
public static class TravelScenes
{
    public static void BuildWorld(Scene scene)
    {
        // Only this map passes a nonzero encounter chance; home and the town pass 0.
        Map("map_world", "The world map", "Click to walk; touching a place asks to travel. Battles lurk on the road.", encounterChance: 30);
        Place("Lobby", "place_home", new Vector2(-5.5f, -0.8f));
        Place("Kirkidw", "place_castle", new Vector2(4.5f, 1.6f));
        Place("Cave", "place_cave", new Vector2(5.5f, -2.2f));
    }

    public static void BuildLobby(Scene scene)
    {
        Map("map_lobby", "Home sweet home", "Walk to the gate to go out into the world.", encounterChance: 0);
        Place("World", "place_gate", new Vector2(5.5f, 0.5f));
        SampleKit.Picture("Home", "place_home", new Vector2(-3f, 1f), order: 1);
    }

    public static void BuildKirkidw(Scene scene)
    {
        Map("map_town", "The grand city of Kirkidw", "Stand in the shop door and press up (or I); the gate leads out.", encounterChance: 0);
        Place("World", "place_gate", new Vector2(-6f, 0.5f));
        var door = SampleKit.Picture("Shop", "place_shop", new Vector2(3.5f, 1.5f), order: 1);
        door.SceneObject.Tag = "Shop";
        // A trigger reports overlap instead of acting as a solid shape, so the marker can stand in
        // the doorway.
        door.SceneObject.AddComponent<BoxCollider2D>().IsTrigger = true;
        door.SceneObject.AddComponent<ShopEntry>();
    }

    private static void Map(string backdrop, string title, string help, int encounterChance)
    {
        SampleKit.Camera(5f, Vector2.Zero, Color.Black);
        // Repeats the camera's size and centre, 5 and zero, so change both calls together.
        SampleKit.Backdrop(backdrop, 5f, Vector2.Zero);
        new SceneObject("Hub").AddComponent<MessagingManager>();
        SampleItems.GiveStarterKit();
        SampleKit.Hud(title, help);
        new SceneObject("Item info").AddComponent<ItemInfo>();

        var marker = new SceneObject("Marker");
        var body = marker.AddComponent<Rigidbody2D>();
        // Kinematic, so forces and gravity do not move the marker and its motion is left to
        // script.
        body.BodyType = BodyType.Kinematic;
        marker.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var move = marker.AddComponent<MapMovement>();
        move.EncounterChance = encounterChance;
        // As a child the pin follows the marker, while its lift and scale leave the collider on
        // the parent untouched. Order 5 puts it above the places, which use 1.
        var pin = SampleKit.Picture("Pin", "marker", new Vector2(0f, 0.4f), order: 5, parent: marker.Transform);
        pin.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);

        var bar = new SceneObject("Command bar") { Layer = LayerMask.NameToLayer("UI") };
        var commands = bar.AddComponent<CommandBar>();
        (commands.NormalSprite, commands.SelectedSprite, commands.ColumnGap, commands.AnchorOffset) =
            (SampleKit.Sprite("button_normal"), SampleKit.Sprite("button_selected"), 0.12f, new Vector2(0.64f, 0.3f));
        var inventory = new SceneObject("Inventory").AddComponent<UnitInventoryDisplay>();
        (inventory.WindowSize, inventory.ItemStep) = (new Vector2(236f, 150f), new Vector2(56f, 56f));
    }

    private static void Place(string scene, string sprite, Vector2 at)
    {
        var r = SampleKit.Picture(scene, sprite, at, order: 1);
        r.SceneObject.Tag = scene;
        // With the marker's 0.3 radius, the circles meet at 1 unit between centres when neither
        // object is scaled.
        r.SceneObject.AddComponent<CircleCollider2D>().Radius = 0.7f;
        r.SceneObject.AddComponent<NavigationPrompt>();
    }
}
