/*
 * Fixes the order and timing of component callbacks: Awake, OnEnable, Start, the updates,
 * OnDisable and OnDestroy, plus how activation, destruction, templates and name lookup affect
 * them. Tests attach a Probe, which logs each callback by name and adds the frame number to
 * updates, as in Update@3, and compare that log after running frames. A Spawner runs an action
 * from inside Update for the cases where objects appear or vanish in the middle of a frame.
 */
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Awake_runs_once_even_when_inactive_and_enable_follows_each_activation()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("a");
        obj.SetActive(false);
        // The object is switched off before the component is added, so Awake is the only callback
        // that can run here.
        var probe = obj.AddComponent<Probe>();
        Assert.Equal(["Awake"], probe.Log);

        host.RunFrames(2);
        Assert.Equal(["Awake"], probe.Log); // no Start while inactive

        obj.SetActive(true);
        host.RunFrame();
        obj.SetActive(false);
        obj.SetActive(true);
        // Update carries number 3 because two frames passed while inactive. The second activation
        // adds OnEnable but no second Start, and no update since no frame follows.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update@3", "LateUpdate@3", "OnDisable", "OnEnable"], probe.Log);
    }

    [Fact]
    public void Enable_follows_awake_at_once_on_an_active_object_and_start_waits_for_the_frame()
    {
        using var host = new HeadlessHost();
        var probe = new SceneObject("a").AddComponent<Probe>();
        // Both callbacks have run inside AddComponent, before any frame.
        Assert.Equal(["Awake", "OnEnable"], probe.Log);
        host.RunFrame();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update@1", "LateUpdate@1"], probe.Log);
    }

    [Fact]
    public void A_component_made_during_update_starts_in_the_next_frame()
    {
        using var host = new HeadlessHost();
        Probe? late = null;
        var spawner = new SceneObject("spawner").AddComponent<Spawner>();
        spawner.Make = () => late = new SceneObject("late").AddComponent<Probe>();
        host.RunFrame();
        // The probe is created in frame 1 during the spawner's Update, so it wakes at once but
        // gets neither Start nor Update in that frame.
        Assert.Equal(["Awake", "OnEnable"], late!.Log);
        host.RunFrame();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update@2", "LateUpdate@2"], late.Log);
    }

    [Fact]
    public void Template_components_wake_after_the_whole_tree_is_built_in_creation_order()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        // While the builder runs, callbacks are held back, so a component's Awake can rely on the
        // finished tree.
        host.Templates.Register("Prefab/Pair", () =>
        {
            var root = new SceneObject("root");
            var a = root.AddComponent(new Probe { Log = log, Tag = "a" });
            var child = new SceneObject("child");
            child.Transform.SetParent(root.Transform);
            child.SetActive(false);
            child.AddComponent(new Probe { Log = log, Tag = "b" });
            log.Add("built");
            return root;
        });
        var parent = new SceneObject("parent");
        var made = SceneObject.Instantiate("prefab/PAIR", parent.Transform);
        // "built" comes first although both probes were added before it. Probe b sits on an
        // inactive child, so it wakes but is not enabled. The lookup also shows that template
        // paths ignore case.
        Assert.Equal(["built", "a.Awake", "a.OnEnable", "b.Awake"], log);
        Assert.Same(parent.Transform, made.Transform.Parent);
    }

    [Fact]
    public void Disabling_an_ancestor_disables_the_subtree_and_update_skips_it()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        var probe = child.AddComponent<Probe>();
        host.RunFrame();
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // ActiveSelf is the object's own switch and stays true; only ActiveInHierarchy takes the
        // parent into account.
        Assert.True(child.ActiveSelf);
        host.RunFrame();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update@1", "LateUpdate@1", "OnDisable"], probe.Log);
    }

    [Fact]
    public void Destroy_detaches_at_once_runs_disable_and_destroy_and_stops_routines()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        var grandchild = new SceneObject("g");
        grandchild.Transform.SetParent(child.Transform);
        var probe = child.AddComponent<Probe>();
        var deep = grandchild.AddComponent<Probe>();
        var routine = probe.StartRoutine(probe.Looping());
        host.RunFrame();

        SceneObject.Destroy(child);

        // No frame has run since Destroy, so detaching, the final callbacks and the end of the
        // routine all happen within that call.
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.False(child.IsAlive);
        Assert.False(grandchild.IsAlive);
        Assert.True(routine.IsDone);
        Assert.EndsWith("OnDisable,OnDestroy", string.Join(",", probe.Log));
        Assert.EndsWith("OnDisable,OnDestroy", string.Join(",", deep.Log));
        var count = probe.Log.Count;
        host.RunFrames(2);
        // An unchanged log length over two more frames shows that no callback reaches a destroyed
        // component.
        Assert.Equal(count, probe.Log.Count);
        Assert.Throws<InvalidOperationException>(() => child.SetActive(true));
    }

    [Fact]
    public void Objects_destroyed_during_update_get_no_further_calls_that_frame()
    {
        using var host = new HeadlessHost();
        var victim = new SceneObject("victim").AddComponent<Probe>();
        var killer = new SceneObject("killer").AddComponent<Spawner>();
        // Make is still null in this frame, so the killer does nothing and keeps its single shot
        // for the next one.
        host.RunFrame();
        // The killer updates after the victim; kill it so the next frame sees nothing of it.
        killer.Make = () => { SceneObject.Destroy(victim.SceneObject); return null; };
        // The victim dies in frame 2, after its own Update@2; frame 3 is the first that must not
        // reach it.
        host.RunFrames(2);
        Assert.DoesNotContain("Update@3", victim.Log);
    }

    [Fact]
    public void Find_walks_names_and_paths_of_active_objects()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("01.Global");
        var panel = new SceneObject("Panel");
        panel.Transform.SetParent(root.Transform);
        var button = new SceneObject("Button");
        button.Transform.SetParent(panel.Transform);
        Assert.Same(root, SceneObject.Find("01.Global"));
        Assert.Same(button, SceneObject.Find("01.Global/Panel/Button"));
        // A bare name finds an object at any depth, while a name with slashes is followed from the
        // root.
        Assert.Same(button, SceneObject.Find("Button"));
        panel.SetActive(false);
        // The button itself is still switched on; its inactive parent is enough to hide it from
        // Find.
        Assert.Null(SceneObject.Find("01.Global/Panel/Button"));
    }

    private sealed class Spawner : Component
    {
        public Func<object?>? Make;
        private bool done;

        protected override void Update()
        {
            // A null Make returns before done is set, so the action may be assigned after some
            // frames have passed. Once it is there, it runs a single time.
            if (done || Make == null) return;
            done = true;
            Make();
        }
    }
}
