using Engine;
using Engine.Desktop;

namespace QV.BattleWindow;

/// <summary>
/// Two small teams from the fixture tables fight in a real window until one side is beaten:
/// `BattleWindow [--game [--shots]] [--talents] [--report FILE] [--frames N] [--screenshot FILE]`. The report names the beaten side.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var desktop = DesktopOptions.Parse(args, "Battle");
        var i = Array.IndexOf(args, "--report");
        var report = i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
        var root = Path.Combine(AppContext.BaseDirectory, "Resources");
        // --game fights with the game's packed tables and art instead of the small fixtures.
        var game = args.Contains("--game");
        // --talents adds the player's talent bar over a fight of the game's own content.
        var talents = args.Contains("--talents");
        game |= talents;
        if (game) BattleScene.UseGameContent();
        // --shots (with --game) fields the ranged kinds, whose attacks fly.
        if (game && args.Contains("--shots")) BattleScene.UseShooters();
        var options = new HostOptions
        {
            Seed = BattleScene.Seed,
            Resources = game ? new Resources(root) : new Resources(Path.Combine(root, "Tables"), Path.Combine(root, "Battle")),
        };
        using var host = new DesktopHost(options, desktop);
        host.Scenes.Register("Battle", scene => BattleScene.Build(report, talents));
        return host.Run(() => host.Scenes.Load("Battle"));
    }
}
