using System.Numerics;
using Engine;
using Engine.Desktop;

namespace QV.Desktop;

public static class Program
{
    private const string AppName = "QV";

    public static int Main(string[] args)
    {
        DesktopOptions desktop;
        try { desktop = DesktopOptions.Parse(args, "Quest Valley"); }
        catch (ArgumentException e) { Console.Error.WriteLine(e.Message); return 64; }

        var dataPath = Path.GetDirectoryName(FileSettings.DefaultPath(AppName))!;
        var options = new HostOptions
        {
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Settings = desktop.Headless ? new MemorySettings() : new FileSettings(FileSettings.DefaultPath(AppName)),
            Application = new DesktopApplicationServices("com.qv.game", "1.0.0", dataPath),
        };
        using var host = new DesktopHost(options, desktop);
        host.Scenes.Register("Boot", BuildBoot);
        return host.Run(() => host.Scenes.Load("Boot"));
    }

    // Stands until the game's own start-up scene exists.
    private static void BuildBoot(Scene scene)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = Color.FromHex("#1B2A41");
        var ground = new SceneObject("Ground").AddComponent<BoxRenderer>();
        ground.Size = new Vector2(20, 3);
        ground.Color = Color.FromHex("#3E7C4F");
        ground.Transform.LocalPosition = new Vector3(0, -3.5f, 0);
        var sun = new SceneObject("Sun").AddComponent<BoxRenderer>();
        sun.Size = new Vector2(1.6f, 1.6f);
        sun.Color = Color.FromHex("#F2C14E");
        sun.Transform.LocalPosition = new Vector3(4.5f, 2.5f, 0);
        sun.Transform.LocalRotation = 45;
    }
}
