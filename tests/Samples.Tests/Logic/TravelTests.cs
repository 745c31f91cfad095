/*
 * Covers travel between scenes: the route table, the marker that walks to a clicked point, random
 * battles on the way, remembered positions, and the prompts that offer a trip or an entrance. Map
 * starts a scene with a chosen encounter chance, and ScreenOf turns a world point into the screen
 * point a tap needs. SceneNavigator, FadeInOutManager and DemoWorldState are read and set through
 * static members. A trip includes a fade, so tests wait with RunUntil for the new scene instead of
 * expecting it at once.
 */
using System.Numerics;
using Engine;

namespace QV.Samples.Tests.Logic;

public class TravelTests
{
    /// <summary>
    /// Description and permission are independent: the cave is described but closed, while Battle
    /// and Shop are open without a description. An unknown scene gives null and false, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("World", "The big bad world", true)]
    [InlineData("Cave", "The deep dark cave", false)]
    [InlineData("Lobby", "Home sweet home", true)]
    [InlineData("Kirkidw", "The grand city of Kirkidw", true)]
    [InlineData("Battle", null, true)]
    [InlineData("Shop", null, true)]
    [InlineData("Moon", null, false)]
    public void The_route_table_names_the_places_and_which_may_be_travelled_to(string scene, string? description, bool canTravel)
    {
        using var host = SampleHost.Bare();
        Assert.Equal(description, SceneNavigator.GetRouteInfo(scene));
        Assert.Equal(canTravel, SceneNavigator.CanNavigate(scene));
    }

    /// <summary>
    /// The chance is set before the two frames run, so no click can be handled under another value.
    /// The scene must contain a MapMovement, and the caller owns the returned host and disposes it.
    /// </summary>
    private static HeadlessHost Map(int chance, out MapMovement marker, string scene = "World")
    {
        var host = SampleHost.Make();
        SampleCatalogue.Start(host, scene);
        marker = host.Scenes.FindObjectOfType<MapMovement>()!;
        marker.EncounterChance = chance;
        host.RunFrames(2);
        return host;
    }

    /// <summary>
    /// The result depends on where the camera is now, so work it out right before the tap.
    /// </summary>
    private static Vector2 ScreenOf(HeadlessHost host, Vector3 world) => Camera2D.Main(host)!.WorldToScreen(world);

    [Fact]
    public void At_the_default_chance_every_click_meets_a_battle_between_a_tenth_and_nearly_all_of_the_way()
    {
        for (var seed = 1; seed <= 5; seed++)
        {
            // Each seed gets a fresh host, and reseeding comes before the tap, because the click
            // is what draws the encounter distance.
            using var host = Map(100, out var marker);
            host.Rng.Reseed(seed);
            host.Input.Tap(ScreenOf(host, new Vector3(0, 3, 0)));
            host.RunFrames(2);
            var way = Vector3.Distance(marker.StartPosition, marker.TargetPosition);
            Assert.InRange(marker.EncounterDistance, way * 0.1f - 1e-4f, way * 0.99f + 1e-4f);
            // LastScene changes when the trip begins, while the fade is still running, so this
            // catches the encounter before the battle scene is active. By then the marker's target
            // has been cleared to zero.
            host.RunUntil(() => SceneNavigator.LastScene == "World" && FadeInOutManager.Fading, 5f, "the encounter");
            Assert.Equal(Vector3.Zero, marker.TargetPosition);
            host.RunUntil(() => host.Scenes.Active.Name == "Battle", 3f, "the battle scene");
        }
    }

    [Fact]
    public void With_no_chance_the_marker_walks_all_the_way_and_its_place_is_kept_for_the_return()
    {
        using var host = Map(0, out var marker);
        var to = new Vector3(1.5f, 2.5f, 0);
        host.Input.Tap(ScreenOf(host, to));
        host.RunFor(2f);
        Assert.True(Vector3.Distance(to, marker.Transform.Position) < 0.05f);
        // Zero stands for no encounter on this walk.
        Assert.Equal(0f, marker.EncounterDistance);
        Assert.True(marker.GetComponent<CircleCollider2D>()!.Enabled);

        host.Scenes.Load("Battle");
        host.Scenes.Load("World");
        var again = host.Scenes.FindObjectOfType<MapMovement>()!;
        // The new marker takes up the old one's place, but with its collider off, where the walked
        // marker had it on. Returning on top of a place therefore does not touch it straight away.
        Assert.Equal(marker.Transform.Position, again.Transform.Position);
        Assert.False(again.GetComponent<CircleCollider2D>()!.Enabled);
    }

    [Fact]
    public void A_stored_origin_counts_as_no_stored_place()
    {
        using var host = SampleHost.Make();
        // Zero is also the answer for a scene never stored, so the two cannot be told apart. The
        // marker then keeps the place the scene gave it, (2, 2).
        DemoWorldState.SetLastScenePosition("Lobby", Vector3.Zero);
        Assert.Equal(Vector3.Zero, DemoWorldState.GetLastScenePosition("Nowhere"));
        host.Scenes.Register("Lobby", s =>
        {
            var m = new SceneObject("marker");
            m.Transform.Position = new Vector3(2, 2, 0);
            m.AddComponent<MapMovement>();
        });
        host.Scenes.Load("Lobby");
        Assert.Equal(new Vector3(2, 2, 0), host.Scenes.FindObjectOfType<MapMovement>()!.Transform.Position);
    }

    [Fact]
    public void Travelling_home_turns_encounters_back_on_and_going_back_returns_to_the_scene_left()
    {
        using var host = Map(0, out _);
        DemoWorldState.EncountersOff = true;
        SceneNavigator.NavigateTo("Lobby");
        // The flag is cleared and the scene left is recorded as soon as the trip is asked for,
        // before the fade has run.
        Assert.False(DemoWorldState.EncountersOff);
        Assert.Equal("World", SceneNavigator.LastScene);
        host.RunUntil(() => !FadeInOutManager.Fading, 5f, "the trip home");
        Assert.Equal("Lobby", host.Scenes.Active.Name);
        SceneNavigator.GoBack();
        // Going back records the scene it leaves, just as a forward trip does, so repeated calls
        // would swap between the two.
        Assert.Equal("Lobby", SceneNavigator.LastScene);
        host.RunUntil(() => !FadeInOutManager.Fading, 5f, "the trip back");
        Assert.Equal("World", host.Scenes.Active.Name);
    }

    [Fact]
    public void Touching_a_place_opens_its_prompt_and_stops_the_marker_but_the_cave_never_opens()
    {
        using var host = Map(0, out var marker);
        var cave = SceneObject.Find("Cave")!.GetComponent<NavigationPrompt>()!;
        var castle = SceneObject.Find("Kirkidw")!.GetComponent<NavigationPrompt>()!;
        // The route table closes the cave, so walking onto it must leave its prompt shut.
        host.Input.Tap(ScreenOf(host, cave.Transform.Position));
        host.RunFor(2f);
        Assert.False(cave.ShowDialog);

        host.Input.Tap(ScreenOf(host, castle.Transform.Position + new Vector3(0, 0.6f, 0)));
        host.RunUntil(() => castle.ShowDialog, 3f, "the castle's prompt");
        // One more frame lets the marker notice the open prompt. Its target becomes its own
        // position, so it does not walk on once input is allowed again.
        host.RunFrame();
        Assert.False(marker.InputAllowed);
        Assert.Equal(marker.Transform.Position, marker.TargetPosition);
        var text = ImmediateGui.Of(host).Ops.First(o => o.Text?.StartsWith("Do you want") == true).Text;
        Assert.Equal("Do you want to travel to The grand city of Kirkidw?", text);

        castle.DialogVisible(false);
        host.RunFrame();
        Assert.True(marker.InputAllowed);
    }

    [Fact]
    public void Standing_in_the_shop_door_offers_the_shop_and_the_up_key_goes_in()
    {
        using var host = Map(0, out var marker, "Kirkidw");
        var door = SceneObject.Find("Shop")!.GetComponent<ShopEntry>()!;
        host.Input.Tap(ScreenOf(host, door.Transform.Position));
        host.RunUntil(() => door.ShowDialog, 3f, "the shop door's offer");
        Assert.Contains(ImmediateGui.Of(host).Ops, o => o.Text == "Do you want to Enter the Shop? (Press up)");
        // The key comes only after the offer is showing, since the wait above ends on ShowDialog.
        host.Input.PressKey(Key.Up);
        host.RunUntil(() => host.Scenes.Active.Name == "Shop", 5f, "the shop");
        _ = marker;
    }

    [Fact]
    public void The_inventory_button_opens_a_window_with_a_picture_for_each_carried_item()
    {
        using var host = Map(0, out _, "Lobby");
        var gui = ImmediateGui.Of(host);
        // No pictures are drawn beforehand, so the later count is of carried items alone.
        Assert.DoesNotContain(gui.Ops, o => o.Kind == GuiOpKind.Image);
        host.Input.Tap(new Vector2(1260, 20));
        host.RunFrames(3);
        Assert.Equal(DemoWorldState.Player.Inventory.Count, gui.Ops.Count(o => o.Kind == GuiOpKind.Image));
        Assert.Contains(gui.Ops, o => o.Text == "Inventory");
        // The same button closes the window. Ops reflects what is drawn now and is not a running
        // log, or the title would still be found.
        host.Input.Tap(new Vector2(1260, 20));
        host.RunFrames(3);
        Assert.DoesNotContain(gui.Ops, o => o.Text == "Inventory");
    }
}
