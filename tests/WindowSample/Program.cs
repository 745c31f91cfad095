using Engine;
using Engine.Desktop;

namespace WindowSample;

/// <summary>Draws a sample screen with every widget in a window; the window test takes its screenshot.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var desktop = DesktopOptions.Parse(args, "UI sample");
        var options = new HostOptions
        {
            Seed = 1,
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
        };
        using var host = new DesktopHost(options, desktop);
        return host.Run(() => SampleScreen.Build(host));
    }
}
