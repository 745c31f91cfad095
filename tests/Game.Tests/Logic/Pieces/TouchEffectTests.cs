/*
 * Checks that a single touch plays one pooled effect at the touched point, and that two fingers
 * landing together play none. Screen builds the camera, the object pool and the click listener;
 * the tests then feed input, run frames and count the pool's effects in use.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace Game.Tests.Logic.Pieces;

public sealed class TouchEffectTests
{
    /// <summary>
    /// The host is handed over undisposed, so each caller has to dispose it.
    /// </summary>
    private static (HeadlessHost Host, TzObjectPool Pool) Screen()
    {
        var host = TableFixtures.NewHost();
        QVConfig.Static.SetDefaultConfig();
        new SceneObject("Main Camera").AddComponent<Camera2D>();
        var pool = new SceneObject("pool").AddComponent<TzObjectPool>();
        new SceneObject("touch").AddComponent<QVScreenClickEvent>();
        return (host, pool);
    }

    private static int Playing(TzObjectPool pool) => pool.InUseCount(QVTouchEffectTemplate.Name);

    [Fact]
    public void Each_touch_that_begins_plays_one_effect_where_it_lands()
    {
        var (host, pool) = Screen();
        using var _ = host;
        var at = new Vector2(900, 200);
        host.Input.PointerDown(at);
        host.RunFrame();
        // Dragging the held finger and letting more frames pass must not count as a new touch.
        host.Input.PointerMove(at + new Vector2(40, 0));
        host.RunFrame();
        host.RunFrame();
        Assert.Equal(1, Playing(pool));
        var effect = host.Scenes.FindObjectsOfType<TzEffectAutoDestruct>().Single();
        var expected = Camera2D.Main(host)!.ScreenToWorld(at);
        Assert.Equal(new Vector3(expected.X, expected.Y, 0), effect.Transform.Position);

        host.Input.PointerUp(at);
        host.RunFrame();
        // Lifting the finger adds nothing, and the first effect is still in use, so the tap that
        // follows brings the count to 2.
        Assert.Equal(1, Playing(pool));
        host.Input.Tap(new Vector2(300, 500));
        host.RunFrame();
        host.RunFrame();
        Assert.Equal(2, Playing(pool));
    }

    [Fact]
    public void Two_fingers_down_together_play_nothing()
    {
        var (host, pool) = Screen();
        using var _ = host;
        host.Input.TouchDown(0, new Vector2(400, 300));
        host.Input.TouchDown(1, new Vector2(800, 300));
        host.RunFrames(3);
        Assert.Equal(0, Playing(pool));
    }
}
