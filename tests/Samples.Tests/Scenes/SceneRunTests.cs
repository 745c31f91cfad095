using Engine;

namespace QV.Samples.Tests.Scenes;

public class SceneRunTests
{
    public static TheoryData<string> AllScenes()
    {
        var data = new TheoryData<string> { SampleCatalogue.MenuScene };
        foreach (var s in SampleCatalogue.SceneNames) data.Add(s);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void Each_scene_runs_ten_simulated_seconds_without_an_error(string scene)
    {
        using var host = SampleHost.Make();
        SampleCatalogue.Start(host, scene);
        // The pointer wanders and clicks now and then, and the arrows are held for a while.
        for (var frame = 0; frame < 600; frame++)
        {
            if (frame % 90 == 30) host.Input.Tap(new System.Numerics.Vector2(200 + frame % 800, 150 + frame % 400));
            else host.Input.PointerMove(new System.Numerics.Vector2(640 + 300 * MathF.Sin(frame * 0.02f), 360 + 200 * MathF.Cos(frame * 0.03f)));
            if (frame == 100) host.Input.KeyDown(Key.Right);
            if (frame == 300) { host.Input.KeyUp(Key.Right); host.Input.KeyDown(Key.Left); }
            if (frame == 400) host.Input.KeyUp(Key.Left);
            if (frame % 120 == 60) host.Input.PressKey(Key.Space);
            host.RunFrame();
        }
        Assert.True(host.Draw.Count > 0, $"{scene} drew nothing.");
    }
}
