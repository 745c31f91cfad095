/*
 * Loads a registered stage scene additively, unloads it again, and checks that the application
 * object outlives both steps.
 */
using Engine;
using Game.Tests.Fixtures;

namespace Game.Tests.Logic.App;

public sealed class SceneLoadTests
{
    [Fact]
    public void A_stage_scene_loads_beside_the_main_scene_and_the_application_object_stays()
    {
        using var f = new GameFixture();
        f.RunToStartPanel();
        var app = f.App;
        f.Host.Scenes.Register("Stage", _ => new SceneObject("level"));

        var load = app.StartRoutine(app.LoadAsyncScene("Stage", LoadMode.Additive));
        // The routine needs a frame to finish, so it must still be pending here and done after
        // RunFrame.
        Assert.False(load.IsDone);
        f.Host.RunFrame();

        Assert.True(load.IsDone);
        Assert.NotNull(f.Host.Scenes.GetLoaded("Stage"));
        app.UnloadScene("Stage");
        Assert.Null(f.Host.Scenes.GetLoaded("Stage"));
        Assert.Same(app, f.App);
        Assert.False(app.IsDestroyed);
    }
}
