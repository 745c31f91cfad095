/*
 * Tests the loading and unloading of scenes and the tree of transforms inside them. Scenes are
 * registered under a name with a builder that creates their objects, and a load runs that builder;
 * the tests then look objects up by name to see which ones survived. LoadAsync puts the work off
 * to the next RunFrame, where a routine waiting on the operation is resumed. The transform tests
 * check world positions against worked numbers, and the order of siblings.
 */
using System.Collections;
using System.Numerics;

namespace Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void A_single_load_replaces_scenes_but_keeps_objects_marked_to_stay()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("Lobby", _ => new SceneObject("lobby-thing"));
        host.Scenes.Register("Stage", _ => new SceneObject("stage-thing"));
        host.Scenes.Load("Lobby");
        var global = new SceneObject("01.Global");
        host.Scenes.DontDestroyOnLoad(global);
        // Fetched before the next load, since afterwards Find could no longer return it and there
        // would be nothing to check IsAlive on.
        var lobbyThing = SceneObject.Find("lobby-thing")!;

        host.Scenes.Load("Stage");

        Assert.False(lobbyThing.IsAlive);
        Assert.True(global.IsAlive);
        Assert.NotNull(SceneObject.Find("stage-thing"));
        Assert.Same(global, SceneObject.Find("01.Global"));
        // Loading a name that was never registered throws.
        Assert.Throws<KeyNotFoundException>(() => host.Scenes.Load("Nowhere"));
    }

    [Fact]
    public void Additive_loads_add_and_unload_removes_only_that_scene()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("Lobby", _ => new SceneObject("lobby-thing"));
        host.Scenes.Register("Overlay", _ => new SceneObject("overlay-thing"));
        host.Scenes.Load("Lobby");
        host.Scenes.Load("Overlay", LoadMode.Additive);
        // An additive load leaves the active scene as it was.
        Assert.Equal("Lobby", host.Scenes.Active.Name);
        Assert.NotNull(SceneObject.Find("overlay-thing"));
        // The object made by the Overlay builder goes with Overlay although Lobby was the active
        // scene during the load, so ownership follows the scene being built.
        host.Scenes.Unload("Overlay");
        Assert.Null(SceneObject.Find("overlay-thing"));
        Assert.NotNull(SceneObject.Find("lobby-thing"));
    }

    [Fact]
    public void An_async_load_is_done_at_the_start_of_the_next_frame_and_a_routine_can_wait_for_it()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register("Stage", _ => new SceneObject("stage-thing"));
        var loader = new SceneObject("loader");
        // Keeps the waiting component out of reach of the load; if its object were destroyed, the
        // routine would stop before it saw the result.
        host.Scenes.DontDestroyOnLoad(loader);
        var waiter = loader.AddComponent<LoadWaiter>();
        var op = host.Scenes.LoadAsync("Stage");
        var r = waiter.StartRoutine(waiter.WaitFor(op));
        Assert.False(op.IsDone);
        // The load completes at the start of this frame and the routine pass comes later in it, so
        // one frame is enough for both the operation and the routine.
        host.RunFrame();
        Assert.True(op.IsDone);
        Assert.True(r.IsDone);
        Assert.True(waiter.SawStage);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_their_world_place_when_moved()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = new Vector3(1, 1, 0);
        // World place is the parent's position plus its scale times the local position: 10 + 2 × 1
        // = 12 and 0 + 2 × 1 = 2.
        Assert.Equal(new Vector3(12, 2, 0), child.Transform.Position);

        parent.Transform.LocalPosition = new Vector3(0, 0, 0);
        Assert.Equal(new Vector3(2, 2, 0), child.Transform.Position);

        // Without the second argument the world place is kept, so the local position has to change
        // from (1, 1, 0) to (2, 2, 0).
        child.Transform.SetParent(null);
        Assert.Equal(new Vector3(2, 2, 0), child.Transform.Position);
        // A transform cannot be its own parent, as that would close the tree into a loop.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(parent.Transform));
    }

    [Fact]
    public void Sibling_order_is_kept_and_changeable()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        var names = new[] { "a", "b", "c" };
        foreach (var n in names) new SceneObject(n).Transform.SetParent(parent.Transform);
        // Moving "a" to the end shifts the others down by one, and its zero-based index becomes 2.
        parent.Transform.GetChild(0).SetAsLastSibling();
        Assert.Equal(["b", "c", "a"], parent.Transform.Children.Select(c => c.SceneObject.Name));
        Assert.Equal(2, parent.Transform.Find("a")!.GetSiblingIndex());
    }

    private sealed class LoadWaiter : Component
    {
        public bool SawStage;

        public IEnumerator WaitFor(IAsyncOperation op)
        {
            yield return op;
            // Runs after the operation is done, so it shows that the scene's objects already exist
            // when a waiting routine resumes.
            SawStage = SceneObject.Find("stage-thing") != null;
        }
    }
}
