/*
 * Runs the sample scenes in a headless host for simulated time and checks what is left afterwards.
 * One theory sends the same scripted input to the menu and each listed sample, while the facts
 * look into the steering, shooter and messaging scenes through their live objects and static
 * counters.
 */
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
            // Taps fall on frames 30, 120, 210 and so on, at a place that shifts with the frame:
            // frame 120 taps (320, 270). On the other frames the pointer follows a slow curve
            // around (640, 360).
            if (frame % 90 == 30) host.Input.Tap(new System.Numerics.Vector2(200 + frame % 800, 150 + frame % 400));
            else host.Input.PointerMove(new System.Numerics.Vector2(640 + 300 * MathF.Sin(frame * 0.02f), 360 + 200 * MathF.Cos(frame * 0.03f)));
            if (frame == 100) host.Input.KeyDown(Key.Right);
            // Right is released in the same frame that Left goes down, so the two are not held
            // together.
            if (frame == 300) { host.Input.KeyUp(Key.Right); host.Input.KeyDown(Key.Left); }
            if (frame == 400) host.Input.KeyUp(Key.Left);
            if (frame % 120 == 60) host.Input.PressKey(Key.Space);
            host.RunFrame();
        }
        Assert.True(host.Draw.Count > 0, $"{scene} drew nothing.");
    }

    [Fact]
    public void In_the_steering_scene_the_arriving_agent_settles_on_the_pointer()
    {
        using var host = SampleHost.Make();
        SampleCatalogue.Start(host, SteeringScene.Name);
        host.Input.PointerMove(new System.Numerics.Vector2(900, 500));
        host.RunFor(6f);
        // The position is read back from the scene's own pointer object, so both points are in
        // world units, unlike the screen position given above.
        var pointer = SceneObject.Find("Pointer")!.Transform.Position;
        var arrive = SceneObject.Find("Arrive")!.Transform.Position;
        Assert.True(System.Numerics.Vector3.Distance(pointer, arrive) < 0.6f, $"Arrive stands at {arrive}, the pointer at {pointer}.");
    }

    [Fact]
    public void In_the_shooter_raiders_come_from_the_spawner_and_shoot_from_the_pool()
    {
        using var host = SampleHost.Make();
        SampleCatalogue.Start(host, ShooterScene.Name);
        host.RunFor(10f);
        // Downed raiders are added to the living ones, so the total holds whether or not the ship
        // has shot any.
        Assert.Equal(2, host.Scenes.FindObjectsOfType<Enemy>().Count + EnemyShip.Downed);
        var pool = ObjectPool.Instance!.GetPoolItem(nameof(BulletKind.EnemyBullet))!;
        // Bullets in flight are counted by name because they are out of the pool's list; the two
        // counts together must give the pool's full size.
        var flying = host.Scenes.FindObjectsOfType<Bullet>().Count(b => b.Name == nameof(BulletKind.EnemyBullet));
        Assert.True(Bullet.PlayerHits > 0, "the raiders' bullets should have reached the ship");
        // The pool never ran dry, so no bullet was made during play.
        Assert.Equal(16, pool.poolList.Count + flying);
    }

    [Fact]
    public void In_the_messaging_scene_each_landing_of_the_ball_reaches_the_receiver_through_the_hub()
    {
        using var host = SampleHost.Make();
        SampleCatalogue.Start(host, MessagingScene.Name);
        host.RunFor(6f);
        var heard = host.Scenes.FindObjectOfType<MessagingClientReceiver>()!.Heard;
        // A range is enough here: at least two landings show that messages keep arriving, and the
        // upper bound catches a flood of repeats.
        Assert.InRange(heard, 2, 20);
        Assert.IsType<SampleClock>(Toolbox.Instance!.GetGlobalComponent("Clock"));
    }
}
