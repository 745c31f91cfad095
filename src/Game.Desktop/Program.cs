using Engine;
using Engine.Desktop;
using QV.App;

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
            Http = new DesktopHttpClient(),
            Images = new RaylibImageDecoder(),
        };
        using var host = new DesktopHost(options, desktop);
        QVGame.Register(host);
        return host.Run(() => QVGame.Start(host));
    }
}
