using Engine;
using Engine.Desktop;
using QV.App;

namespace QV.Desktop;

public static class Program
{
    private const string AppName = "QV";

    /// <summary>
    /// Besides the window's own flags: --data DIR reads game data from a folder over the packed
    /// one, --settings FILE keeps the settings and the save in that file instead of the user's,
    /// --start presses the title screen's start by itself, --battle then starts the current
    /// stage from the home screen, and --bench plays a benchmark battle in the window and prints
    /// its frame times. By default the game plays online against the service on this computer
    /// (--embedded says so outright), --server URL against a server and --offline locally, with no service. --samples opens the
    /// samples menu instead of the game, --scene NAME one sample. --maintenance TEXT (or off) sets
    /// the embedded service's maintenance before the game asks for its status; --app-version V
    /// runs as another version of the game, to try the update prompt.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Contains("--bench")) return Bench.BenchWindow.Run(args);
        DesktopOptions desktop;
        try { desktop = DesktopOptions.Parse(args, "Quest Valley"); }
        catch (ArgumentException e) { Console.Error.WriteLine(e.Message); return 64; }
        if (SamplesLauncher.Wanted(args)) return SamplesLauncher.Run(args, desktop);

        var roots = new List<string> { Path.Combine(AppContext.BaseDirectory, "Resources") };
        string? settingsFile = null;
        var autoStart = false;
        var autoBattle = false;
        var appVersion = "1.0.0";
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--data" when i + 1 < args.Length: roots.Add(Path.GetFullPath(args[++i])); break;
                case "--settings" when i + 1 < args.Length: settingsFile = Path.GetFullPath(args[++i]); break;
                case "--start": autoStart = true; break;
                case "--battle": autoStart = autoBattle = true; break;
                case "--app-version" when i + 1 < args.Length: appVersion = args[++i]; break;
            }
        }

        var dataPath = Path.GetDirectoryName(FileSettings.DefaultPath(AppName))!;
        ServiceChoice service;
        try { service = ServiceChoice.Parse(args, settingsFile != null ? Path.GetDirectoryName(settingsFile)! : dataPath); }
        catch (ArgumentException e) { Console.Error.WriteLine(e.Message); return 64; }
        using var serviceScope = service;
        ISettings settings = settingsFile != null ? new FileSettings(settingsFile)
            : desktop.Headless ? new MemorySettings() : new FileSettings(FileSettings.DefaultPath(AppName));
        var options = new HostOptions
        {
            Resources = new Resources([.. roots]),
            Settings = settings,
            Application = new DesktopApplicationServices("com.qv.game", appVersion, dataPath),
            Http = new DesktopHttpClient(),
            Images = new RaylibImageDecoder(),
        };
        using var host = new DesktopHost(options, desktop);
        DeviceShare.Of(host).Backend = new RaylibDeviceShare();
        if (service.Client != null)
        {
            var connection = host.GetSystem<QV.Backend.QVServiceConnection>();
            connection.Service = service.Client;
            service.TokenStore?.Attach(host);
            connection.ChatClient = service.ChatClient;
            connection.ChatToken = service.Client.ChatAccessToken;
            connection.NoticeImageBaseUrl = service.NoticeImageBaseUrl;
        }
        QVGame.Register(host);
        if (autoStart) host.GetSystem<QVAutoStart>();
        if (autoBattle) host.GetSystem<QVAutoBattle>();
        return host.Run(() => QVGame.Start(host));
    }
}
