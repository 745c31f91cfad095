using Engine;
using Engine.Desktop;

namespace Engine.WindowHost;

/// <summary>
/// Opens engine sample scenes in a real window, for the window tests:
/// `WindowHost SAMPLE --frames N --screenshot FILE`.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0 || !Samples.All.TryGetValue(args[0], out var build))
        {
            Console.Error.WriteLine("Usage: WindowHost <" + string.Join("|", Samples.All.Keys) + "> [--frames N] [--screenshot FILE] [--headless]");
            return 64;
        }
        var desktop = DesktopOptions.Parse(args[1..], "Engine sample: " + args[0]);
        var options = new HostOptions
        {
            Seed = 1,
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
        };
        using var host = new DesktopHost(options, desktop);
        host.Scenes.Register(args[0], build);
        return host.Run(() => host.Scenes.Load(args[0]));
    }
}
