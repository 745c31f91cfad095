using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Engine.Tests.Support;

namespace Game.Tests.Fixtures;

/// <summary>
/// The service's HTTP host as its own process on a free loopback port, over a store file that
/// outlives it: it can be killed at any moment and started again over the same data.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private readonly string databasePath;
    private readonly string[] settings;
    private Process? process;

    /// <summary>Settings go on the command line as the server reads them, for example "--Service:OperatorIds:0", "ops01".</summary>
    public ServerProcess(string databasePath, params string[] settings)
    {
        this.databasePath = databasePath;
        this.settings = settings;
        Start();
    }

    private static string Build => Path.Combine(WindowRunner.RepoRoot(), "src", "Backend.Server", "bin", WindowRunner.Configuration(), "net10.0", "Backend.Server.dll");

    public Uri BaseAddress { get; private set; } = new("http://127.0.0.1/");

    public void Start()
    {
        Kill();
        BaseAddress = new Uri($"http://127.0.0.1:{FreePort()}/");
        var info = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = Path.GetDirectoryName(Build)!,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in (string[])[Build, "--urls", BaseAddress.ToString().TrimEnd('/'), "--Service:DatabasePath=" + databasePath, .. settings]) info.ArgumentList.Add(a);
        process = Process.Start(info) ?? throw new InvalidOperationException("The server did not start.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        WaitUntilHealthy();
    }

    /// <summary>Ends the process at once, as a crash or a pulled plug would.</summary>
    public void Kill()
    {
        if (process == null) return;
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        process = null;
    }

    // A process takes its own time to listen; this waits for it, never for the game.
    private void WaitUntilHealthy()
    {
        using var http = new HttpClient { BaseAddress = BaseAddress, Timeout = TimeSpan.FromSeconds(2) };
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (DateTime.UtcNow < deadline)
        {
            if (process!.HasExited) throw new InvalidOperationException($"The server ended at start with code {process.ExitCode}.");
            try
            {
                if (http.GetAsync("health").GetAwaiter().GetResult().IsSuccessStatusCode) return;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
            }
            Thread.Sleep(100);
        }
        throw new TimeoutException("The server did not answer /health within 60 s.");
    }

    private static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    public void Dispose() => Kill();
}
