/*
 * Maps the names given on the command line to the methods that build each scene, and holds the
 * plain "core" scene itself. The program looks up its first argument here, registers the builder
 * under that name and loads it; the keys also make up its usage text.
 */
using System.Numerics;
using Engine;

namespace Engine.WindowHost;

/// <summary>The sample scenes by name.</summary>
public static class Samples
{
    /// <summary>
    /// Keys are matched exactly, including case. Roster pages count from 0, so "roster2" is page 1.
    /// </summary>
    public static readonly Dictionary<string, Action<Scene>> All = new()
    {
        ["core"] = Core,
        ["ui"] = UISample.Build,
        ["world"] = WorldSample.Build,
        ["msgbox"] = MsgboxSample.OkCancel,
        ["msgbox-notice"] = MsgboxSample.Notice,
        ["msgbox-tutorial"] = MsgboxSample.Tutorial,
        ["art"] = ArtSample.Build,
        ["bars"] = BarsSample.Build,
        ["screens"] = ScreenSample.Build,
        ["roster"] = RosterSample.Page(0),
        ["roster2"] = RosterSample.Page(1),
        ["roster3"] = RosterSample.Page(2),
        ["msgbox-result"] = ResultSample.Win,
        ["msgbox-result-lost"] = ResultSample.Lost,
        ["msgbox-reward"] = ResultSample.Reward,
        ["msgbox-reward-gold"] = ResultSample.RewardGold,
        ["widgets"] = WidgetsSample.Build,
    };

    // Three boxes of known colours on a known background: the window test looks for each.
    private static void Core(Scene scene)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = Color.FromHex("#203040");
        Box("left", new Vector2(-4, 0), Color.FromHex("#E04040"));
        Box("middle", new Vector2(0, 0), Color.FromHex("#40E040"));
        var right = Box("right", new Vector2(4, 0), Color.FromHex("#4040E0"));
        // One box turns while the other two stay still.
        right.SceneObject.AddComponent<Spinner>();
    }

    private static BoxRenderer Box(string name, Vector2 at, Color color)
    {
        var box = new SceneObject(name).AddComponent<BoxRenderer>();
        box.Size = new Vector2(2, 2);
        box.Color = color;
        // The boxes are 2 wide and 4 apart, so 2 units of background show between neighbours.
        box.Transform.LocalPosition = new Vector3(at, 0);
        return box;
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaling by the frame time keeps the speed independent of the frame rate: a frame of 0.02
        /// seconds adds 1.8.
        /// </summary>
        protected override void Update() => Transform.LocalRotation += 90f * Time.DeltaTime;
    }
}
