/*
 * Plays sample scenes in place of the game: Main asks Wanted, then hands its parsed window options
 * to Run, which checks the scene name before it makes a host and returns the exit code.
 */
using Engine;
using Engine.Desktop;
using QV.Samples;

namespace QV.Desktop;

/// <summary>Runs the sample scenes in the window instead of the game: the menu, or one scene by name.</summary>
public static class SamplesLauncher
{
    public static bool Wanted(string[] args) => args.Contains("--samples") || args.Contains("--scene");

    public static int Run(string[] args, DesktopOptions desktop)
    {
        string? scene = null;
        for (var i = 0; i < args.Length; i++)
            if (args[i] == "--scene")
            {
                // The value is taken even if it looks like a flag, so "--scene --samples" asks for
                // a sample named --samples; a later --scene replaces an earlier one.
                if (i + 1 >= args.Length) { Console.Error.WriteLine("--scene needs a sample's name: " + string.Join(", ", SampleCatalogue.SceneNames)); return 64; }
                scene = args[++i];
            }
        // With --samples alone scene stays null, skips this check and reaches Start as null.
        if (scene != null && scene != SampleCatalogue.MenuScene && !SampleCatalogue.SceneNames.Contains(scene))
        {
            Console.Error.WriteLine($"No sample is named '{scene}'. The samples are: {string.Join(", ", SampleCatalogue.SceneNames)}.");
            return 64;
        }
        // Main returns before reading --data and --settings, so neither affects a sample run.
        var options = new HostOptions
        {
            Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "Resources")),
            Settings = new MemorySettings(),
            Images = new RaylibImageDecoder(),
        };
        using var host = new DesktopHost(options, desktop);
        SampleCatalogue.Register(host);
        return host.Run(() => SampleCatalogue.Start(host, scene));
    }
}
