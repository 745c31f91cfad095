using System.Diagnostics;

namespace Engine.Tests.Support;

/// <summary>
/// Runs a desktop build in a real window under Xvfb and hands back its screenshot. Window tests
/// skip, saying why, where no X server can be had.
/// </summary>
public static class WindowRunner
{
    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? Unavailable()
    {
        if (!OperatingSystem.IsLinux()) return "window tests run under Xvfb on Linux only";
        if (FindOnPath("xvfb-run") == null) return "xvfb-run is not installed (apt-get install xvfb xauth)";
        return null;
    }

    /// <summary>The repository's root: the folder holding QV.slnx.</summary>
    public static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "QV.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("QV.slnx not found above the test output.");
    }

    /// <summary>The build configuration the tests were built in ("Debug" or "Release").</summary>
    public static string Configuration()
    {
        var parts = AppContext.BaseDirectory.Replace('\\', '/').Split('/');
        var i = Array.LastIndexOf(parts, "bin");
        return i >= 0 && i + 1 < parts.Length ? parts[i + 1] : "Debug";
    }

    /// <summary>Runs `dotnet dll args --frames N --screenshot PNG` under xvfb-run and reads the screenshot.</summary>
    public static Png Run(string dll, int frames, params string[] args)
    {
        if (!File.Exists(dll)) throw new FileNotFoundException("The desktop build is missing; build the solution first.", dll);
        // One window at a time across every test process: xvfb-run's free-display search races when run side by side.
        using var turn = TakeTurn();
        return RunAlone(dll, frames, args);
    }

    private static FileStream TakeTurn()
    {
        var path = Path.Combine(Path.GetTempPath(), "qv-window-tests.lock");
        var deadline = DateTime.UtcNow + TimeSpan.FromMinutes(5);
        while (true)
        {
            try { return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
            catch (IOException) when (DateTime.UtcNow < deadline) { Thread.Sleep(100); }
        }
    }

    /// <summary>Why a window test that plays with xdotool cannot run here, or null when it can.</summary>
    public static string? PlayerUnavailable() => Unavailable() ?? (FindOnPath("xdotool") == null ? "xdotool is not installed" : null);

    /// <summary>
    /// As <see cref="Run"/>, with a player: once the window shows, the shell lines of
    /// <paramref name="player"/> run (xdotool clicks and typing, sleeps between them) while the
    /// build counts its frames.
    /// </summary>
    public static Png RunWithPlayer(string dll, int frames, string player, params string[] args)
    {
        if (!File.Exists(dll)) throw new FileNotFoundException("The desktop build is missing; build the solution first.", dll);
        using var turn = TakeTurn();
        var script = "dotnet \"$0\" \"$@\" & game=$!; xdotool search --sync --onlyvisible --name . >/dev/null; " + player + "; wait $game";
        return RunAlone(dll, frames, args, ["sh", "-c", script]);
    }

    private static Png RunAlone(string dll, int frames, string[] args, string[]? launcher = null)
    {
        var shot = Path.Combine(Path.GetTempPath(), $"qv-window-{Guid.NewGuid():N}.png");
        var start = new ProcessStartInfo("xvfb-run")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24" }) start.ArgumentList.Add(a);
        foreach (var a in launcher ?? ["dotnet"]) start.ArgumentList.Add(a);
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var a in new[] { "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot })
            start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("The desktop build did not finish its frames in 3 minutes.");
        }
        if (p.ExitCode != 0 || !File.Exists(shot))
            throw new InvalidOperationException($"The desktop build failed (exit {p.ExitCode}).\n{stdout.Result}\n{stderr.Result}");
        try
        {
            // QV_KEEP_SHOTS=folder keeps every window test's screenshot for a look afterwards.
            var keep = Environment.GetEnvironmentVariable("QV_KEEP_SHOTS");
            if (!string.IsNullOrEmpty(keep))
            {
                Directory.CreateDirectory(keep);
                File.Copy(shot, Path.Combine(keep, Path.GetFileName(shot)), overwrite: true);
            }
            return Png.Read(shot);
        }
        finally { File.Delete(shot); }
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var f = Path.Combine(dir, name);
            if (File.Exists(f)) return f;
        }
        return null;
    }
}
