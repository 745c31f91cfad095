using Engine.Tests.Support;

namespace QV.Tests.Scenes;

/// <summary>A new player online in the real window: consent, the id window, a typed id and a hidden password.</summary>
public class LoginWindowTests
{
    private static string GameBuild => Path.Combine(WindowRunner.RepoRoot(), "src", "Game.Desktop", "bin", WindowRunner.Configuration(), "net10.0", "Game.Desktop.dll");

    [SkippableFact]
    public void A_new_player_types_an_id_and_a_hidden_password_into_the_id_window()
    {
        var reason = WindowRunner.PlayerUnavailable();
        if (reason != null) Console.WriteLine("Skipping the login window test: " + reason);
        Skip.If(reason != null, reason);
        var folder = Path.Combine(Path.GetTempPath(), "qv-login-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // Each step waits for the screen it needs: the consent box of the terms, then the id window's white field.
            // A press held over a few frames, as a finger would.
            const string player = "at() { for i in $(seq 1 120); do import -window root -crop 1x1+$1+$2 -depth 8 txt:- 2>/dev/null | grep -qi \"$3\" && return 0; sleep 0.5; done; return 1; }; "
                + "tap() { xdotool mousemove $1 $2 sleep 0.1 mousedown 1 sleep 0.15 mouseup 1; }; "
                + "at 232 477 '#D9CCB2' && tap 232 477; sleep 1; tap 640 608; sleep 2; "
                + "tap 640 463; at 640 246 '#FFFFFF' && tap 640 246; sleep 0.5; xdotool type --delay 80 hero01; "
                + "tap 640 368; sleep 0.5; xdotool type --delay 80 pa55w0rd; sleep 1";
            var shot = WindowRunner.RunWithPlayer(GameBuild, 2400, player, "--embedded", "--settings", Path.Combine(folder, "settings.json"));

            // The two white fields of the id window, dark letters in the first, dark stars in the second, and no password anywhere on disk.
            Assert.True(shot.Count(390, 226, 600, 266, Png.Near("#FFFFFF", 4)) > 3000, "the id window is not shown");
            Assert.True(shot.Count(390, 226, 600, 266, Png.Near("#2B2F3A", 60)) > 60, "no typed id in the id field");
            Assert.True(shot.Count(390, 348, 600, 388, Png.Near("#FFFFFF", 4)) > 3000, "the password field is not shown");
            Assert.True(shot.Count(390, 348, 600, 388, Png.Near("#2B2F3A", 60)) > 30, "no stars in the password field");
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                Assert.DoesNotContain("pa55w0rd", File.ReadAllText(file));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
