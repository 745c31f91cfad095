using Engine;

namespace QV.Samples;

/// <summary>
/// The sample scenes, registered by name on a host that runs only the samples (their travel demo
/// uses the place names "Lobby", "Battle" and "Shop" for its own scenes). The menu comes first, so
/// it is scene index 0.
/// </summary>
public static class SampleCatalogue
{
    public const string MenuScene = "SampleMenu";

    /// <summary>Every sample scene with a line about it, in menu order.</summary>
    public static IReadOnlyList<(string Scene, string About)> Entries { get; } =
    [
        (SteeringScene.Name, "Agents seek, arrive, pursue, evade, face and wander; a path follower."),
        (JumpScene.Name, "An agent jumps between a jump zone and a landing zone."),
        (ProjectileScene.Name, "A director, a landing predictor, a shooter and a drag throw."),
        (MessagingScene.Name, "Singletons, the toolbox, the message hub and the fader."),
        ("World", "Walk the world map; places prompt travel; random battles."),
        ("Lobby", "Home: the command bar and the inventory window."),
        ("Kirkidw", "The city, with the shop door."),
        ("Shop", "Buy items into the player's inventory."),
        ("Battle", "A random encounter on its own."),
        (ShooterScene.Name, "Pooled bullets, a laser, spawns and a following camera."),
    ];

    public static IReadOnlyList<string> SceneNames { get; } = [.. Entries.Select(e => e.Scene)];

    public static void Register(EngineHost host)
    {
        host.MakeCurrent();
        // The interface and the fader's quads are drawn by systems of their own, made up front.
        ImmediateGui.Of(host);
        ScreenOverlay.Of(host);
        var layers = SortingLayers.Of(host);
        layers.AddBottom("Background");
        layers.Add("UI");
        ProjectileScene.RegisterTemplates(host.Templates);
        ShooterScene.RegisterTemplates(host.Templates);
        var scenes = host.Scenes;
        scenes.Register(MenuScene, BuildMenu);
        scenes.Register(SteeringScene.Name, SteeringScene.Build);
        scenes.Register(JumpScene.Name, JumpScene.Build);
        scenes.Register(ProjectileScene.Name, ProjectileScene.Build);
        scenes.Register(MessagingScene.Name, MessagingScene.Build);
        scenes.Register("World", TravelScenes.BuildWorld);
        scenes.Register("Lobby", TravelScenes.BuildLobby);
        scenes.Register("Kirkidw", TravelScenes.BuildKirkidw);
        scenes.Register("Shop", ShopScene.Build);
        scenes.Register("Battle", BattleScene.Build);
        scenes.Register(ShooterScene.Name, ShooterScene.Build);
    }

    private static void BuildMenu(Scene scene)
    {
        SampleKit.Camera(5f, System.Numerics.Vector2.Zero, Color.Black);
        SampleKit.Backdrop("map_world", 5f, System.Numerics.Vector2.Zero).Color = new Color(0.55f, 0.55f, 0.6f);
        new SceneObject("Menu").AddComponent<SampleMenu>();
    }

    /// <summary>Loads the menu, or the named sample; an unknown name is an error that lists the known ones.</summary>
    public static void Start(EngineHost host, string? scene = null)
    {
        host.MakeCurrent();
        var name = scene ?? MenuScene;
        if (!host.Scenes.IsRegistered(name))
            throw new ArgumentException($"No sample scene is named '{name}'. The samples are: {string.Join(", ", SceneNames)}.");
        host.Scenes.Load(name);
    }
}
