/*
 * Checks how the samples' shared objects live and die: the singleton base, the toolbox, the
 * messaging hub and the screen fader. Each test opens its own headless host and disposes it at the
 * end, so instances are made, looked up and destroyed inside one host at a time. The fader tests
 * start from FaderHost, which registers two scenes, and then step time by hand to look at the fade
 * halfway, at full cover and after its end.
 */
using Engine;

namespace QV.Samples.Tests.Logic;

public class DemoTests
{
    /// <summary>
    /// A private type of its own, so that no other code can have put an instance into the scene.
    /// </summary>
    private sealed class Lone : Singleton<Lone>;

    [Fact]
    public void A_singleton_is_found_in_the_scene_or_made_once_and_kept()
    {
        using var host = SampleHost.Bare();
        var made = Lone.Instance!;
        Assert.Equal("(singleton) Lone", made.Name);
        Assert.Same(made, Lone.Instance);
        // A scene load drops what belongs to the old scene, so finding the same live instance
        // afterwards shows that it is kept across loads.
        host.Scenes.Register("Next", _ => { });
        host.Scenes.Load("Next");
        Assert.Same(made, Lone.Instance);
        Assert.True(made.SceneObject.IsAlive);
    }

    [Fact]
    public void With_two_in_the_scene_the_first_is_given_and_no_third_is_made()
    {
        using var host = SampleHost.Bare();
        var first = new SceneObject("a").AddComponent<Lone>();
        new SceneObject("b").AddComponent<Lone>();
        Assert.Same(first, Lone.Instance);
        // Still two after Instance was read: had the getter made its own, there would be three.
        Assert.Equal(2, host.Scenes.FindObjectsOfType<Lone>().Count);
    }

    [Fact]
    public void Once_quitting_or_destroyed_a_singleton_answers_null_and_makes_nothing()
    {
        // Each half has its own host, because the quit state of the first would otherwise explain
        // the null in the second.
        using (var host = SampleHost.Bare())
        {
            host.Application.Quit();
            Assert.Null(Lone.Instance);
            Assert.Empty(host.Scenes.FindObjectsOfType<Lone>());
        }
        using (var host = SampleHost.Bare())
        {
            // Reading Instance makes the object, which is then destroyed; the next read must
            // answer null and not make a replacement.
            SceneObject.Destroy(Lone.Instance!.SceneObject);
            Assert.Null(Lone.Instance);
        }
    }

    [Fact]
    public void The_toolbox_keeps_one_component_a_name()
    {
        using var host = SampleHost.Bare();
        var box = Toolbox.Instance!;
        var clock = box.AddGlobalComponent("Clock", typeof(SampleClock));
        // The name decides and the type is ignored once the name is taken: an Agent is asked for,
        // yet the first clock comes back.
        Assert.Same(clock, box.AddGlobalComponent("Clock", typeof(Agent)));
        Assert.Same(clock, box.GetGlobalComponent("Clock"));
        box.RemoveGlobalComponent("Clock");
        // Removing a name that was never added must pass without an exception.
        box.RemoveGlobalComponent("Nothing");
        Assert.Null(box.GetGlobalComponent("Clock"));
        Assert.True(clock.IsDestroyed);
        // A string is not a component, so the type is refused with an exception and not with a
        // null.
        Assert.Throws<ArgumentException>(() => box.AddGlobalComponent("Text", typeof(string)));
    }

    [Fact]
    public void A_second_hub_removes_its_own_object_and_the_first_stays()
    {
        using var host = SampleHost.Bare();
        var first = new SceneObject("hub").AddComponent<MessagingManager>();
        var second = new SceneObject("hub 2").AddComponent<MessagingManager>();
        Assert.Same(first, MessagingManager.Instance);
        // No frame has run since the second hub was added, so its object is already gone when
        // AddComponent returns.
        Assert.False(second.SceneObject.IsAlive);
        // Here the rival hub comes from a newly loaded scene, so the first one must both survive
        // the load and win again.
        host.Scenes.Register("Next", _ => new SceneObject("hub 3").AddComponent<MessagingManager>());
        host.Scenes.Load("Next");
        Assert.Same(first, MessagingManager.Instance);
        Assert.True(first.SceneObject.IsAlive);
    }

    [Fact]
    public void Subscribers_may_leave_while_any_of_the_three_lists_is_broadcast()
    {
        using var host = SampleHost.Bare();
        var hub = new SceneObject("hub").AddComponent<MessagingManager>();
        var heard = new List<string>();
        // Declared before they are assigned, because the lambda for a has to name itself in order
        // to unsubscribe.
        Action? a = null, b = null;
        a = () => { heard.Add("a"); hub.UnSubscribe(a!); };
        b = () => heard.Add("b");
        hub.Subscribe(a);
        hub.Subscribe(b);
        // The first pass must still reach b although a leaves during it, and the second finds only
        // b, which gives a, b, b.
        hub.Broadcast();
        hub.Broadcast();
        Assert.Equal(["a", "b", "b"], heard);

        Action<bool>? ui = null;
        ui = v => { heard.Add("ui " + v); hub.UnSubscribeUIEvent(ui!); };
        hub.SubscribeUIEvent(ui);
        hub.SubscribeUIEvent(v => heard.Add("ui2 " + v));
        hub.BroadcastUIEvent(true);
        hub.BroadcastUIEvent(false);
        Assert.Equal(["a", "b", "b", "ui True", "ui2 True", "ui2 False"], heard);

        Action<InventoryItem?>? inv = null;
        // The harshest case: the whole list is cleared during the pass. The second subscriber is
        // still called in that pass, and the following broadcast reaches nobody.
        inv = i => { heard.Add("inv " + i?.ItemName); hub.ClearAllInventoryEventSubscribers(); };
        hub.SubscribeInventoryEvent(inv);
        hub.SubscribeInventoryEvent(i => heard.Add("inv2"));
        hub.BroadcastInventoryEvent(new InventoryItem { ItemName = "sword" });
        hub.BroadcastInventoryEvent(null);
        // Skips the six entries already checked above, three from the plain list and three from
        // the UI list.
        Assert.Equal(["inv sword", "inv2"], heard.Skip(6));
    }

    /// <summary>
    /// The order of registration matters: A takes index 0 and B index 1, and the test that fades by
    /// index relies on it. The overlay is asked for only so that it exists before a fade draws on
    /// it.
    /// </summary>
    private static HeadlessHost FaderHost()
    {
        var host = SampleHost.Bare();
        host.Scenes.Register("A", _ => new SceneObject("in A"));
        host.Scenes.Register("B", _ => new SceneObject("in B"));
        host.Scenes.Load("A");
        ScreenOverlay.Of(host);
        return host;
    }

    [Fact]
    public void A_fade_darkens_loads_the_scene_at_full_cover_and_brightens_again()
    {
        using var host = FaderHost();
        FadeInOutManager.FadeToLevel("B", 1f, 0.5f, FadeInOutManager.Black);
        Assert.True(FadeInOutManager.Fading);
        host.RunFor(0.5f);
        var fader = FadeInOutManager.Instance!;
        // Half of a one-second fade gives a cover near 0.5; the range leaves room for a few frames
        // of lag. The scene must not have changed yet, as the load waits for full cover.
        Assert.InRange(fader.Coverage, 0.4f, 0.55f);
        Assert.Equal("A", host.Scenes.Active.Name);
        Assert.Equal(fader.Coverage, ScreenOverlay.Of(host).Quads[0].Color.A);
        host.RunUntil(() => host.Scenes.Active.Name == "B", 1f, "scene B");
        Assert.Equal(1f, fader.Coverage);
        host.RunUntil(() => !FadeInOutManager.Fading, 0.7f, "the fade in");
        Assert.Equal(0f, fader.Coverage);
        // The overlay is checked one frame after the fade ends, so that it has been drawn anew
        // without the fader's quad.
        host.RunFrame();
        Assert.Empty(ScreenOverlay.Of(host).Quads);
    }

    [Fact]
    public void A_fade_asked_for_while_one_runs_changes_nothing_and_an_index_clears_the_name()
    {
        using var host = FaderHost();
        FadeInOutManager.FadeToLevel(1, 0.2f, 0.2f, FadeInOutManager.Black);
        var fader = FadeInOutManager.Instance!;
        Assert.Equal("", fader.SceneName);
        // Both calls arrive during a running fade and must be dropped whole: the name stays empty
        // and the fade-out time stays 0.2, not the default 2 or the 5 asked for.
        FadeInOutManager.FadeToLevel("A");
        FadeInOutManager.FadeToLevel("A", 5f, 5f, new Color(1, 0, 0));
        Assert.Equal("", fader.SceneName);
        Assert.Equal(0.2f, fader.FadeOutTime);
        host.RunUntil(() => !FadeInOutManager.Fading, 2f, "the fade by index");
        Assert.Equal("B", host.Scenes.Active.Name);

        // With the first fade over, a call is taken again, and its default times and colour
        // replace the 0.2 seconds left from before.
        FadeInOutManager.FadeToLevel("A");
        Assert.Equal((2f, 2f, FadeInOutManager.Black), (fader.FadeOutTime, fader.FadeInTime, fader.Color));
        Assert.Equal("A", fader.SceneName);
    }
}
