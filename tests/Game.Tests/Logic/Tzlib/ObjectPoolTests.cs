/*
 * Checks how TzObjectPool hands out, takes back, trims and rebuilds its objects, and how
 * TzObjectReturn sends one back by itself. MakePool registers two templates, adds the pool and
 * runs two frames, so a test begins with one inactive object ready per template. Time moves just
 * when a test runs frames, which makes the trimming and delay limits exact enough to assert from
 * both sides.
 */
using Engine;
using Tz;

namespace QV.Tests.Logic.Tzlib;

public class ObjectPoolTests
{
    /// <summary>
    /// Templates must be registered before the frames run, because the pool loads them in Start.
    /// Objects are then asked for by the last part of the template path: "Prefab/Fx/Hit_01" is
    /// taken as "Hit_01". The caller disposes the host.
    /// </summary>
    private static (HeadlessHost Host, TzObjectPool Pool) MakePool(float frameTime = 1f / 60f)
    {
        var host = new HeadlessHost(new HostOptions { Seed = 1 }, frameTime);
        host.Templates.Register("Prefab/UI_Damage", () => new SceneObject("UI_Damage"));
        host.Templates.Register("Prefab/Fx/Hit_01", () => new SceneObject("Hit_01"));
        var pool = new SceneObject("Pool").AddComponent<TzObjectPool>();
        host.RunFrames(2); // Start loads the templates; the next frame deactivates the preloaded objects
        return (host, pool);
    }

    [Fact]
    public void Every_template_gets_one_object_and_a_second_take_makes_another()
    {
        var (host, pool) = MakePool();
        using var _ = host;
        Assert.True(pool.IsTherePrefab("UI_Damage"));
        Assert.True(pool.IsTherePrefab("Hit_01"));
        Assert.Equal(1, pool.FreeCount("UI_Damage"));

        var first = pool.Take("UI_Damage")!;
        var second = pool.Take("UI_Damage")!;
        Assert.NotSame(first, second);
        // Take hands the object over inactive, so the caller can set it up before switching it on.
        Assert.False(first.ActiveSelf);
        Assert.Equal(2, pool.InUseCount("UI_Damage"));
        Assert.Equal(0, pool.FreeCount("UI_Damage"));
    }

    [Fact]
    public void Returning_twice_or_returning_a_stranger_changes_nothing()
    {
        var (host, pool) = MakePool();
        using var _ = host;
        var obj = pool.Take("UI_Damage")!;
        obj.SetActive(true);
        pool.Return(obj);
        // If the second return counted, the free count would be 2 for one object and two later
        // takes could share it.
        pool.Return(obj);
        Assert.Equal(1, pool.FreeCount("UI_Damage"));
        Assert.Equal(0, pool.InUseCount("UI_Damage"));
        Assert.False(obj.ActiveSelf);

        // An object the pool did not hand out must be left as it was: still active and not moved
        // under a holder.
        var stranger = new SceneObject("stranger");
        pool.Return(stranger);
        Assert.True(stranger.ActiveSelf);
        Assert.Null(stranger.Transform.Parent);
    }

    [Fact]
    public void A_name_without_a_template_gives_null_every_time()
    {
        var (host, pool) = MakePool();
        using var _ = host;
        Assert.Null(pool.Take("Missing"));
        // Asked twice because the first miss must not leave an entry behind that changes the
        // second answer.
        Assert.Null(pool.Take("Missing"));
        Assert.Equal(0, pool.InUseCount("Missing"));
    }

    [Fact]
    public void Idle_objects_are_trimmed_one_per_pass_and_never_the_last()
    {
        // Half-second frames keep the long waits cheap: 179 seconds are 358 frames. Both objects
        // are still there at 179 seconds of idling and one is gone by 182. Another 300 seconds
        // must not remove the last.
        var (host, pool) = MakePool(frameTime: 0.5f);
        using var _ = host;
        var a = pool.Take("Hit_01")!;
        var b = pool.Take("Hit_01")!;
        pool.Return(a);
        pool.Return(b);
        Assert.Equal(2, pool.FreeCount("Hit_01"));
        host.RunFor(179f);
        Assert.Equal(2, pool.FreeCount("Hit_01"));
        host.RunFor(3f);
        Assert.Equal(1, pool.FreeCount("Hit_01"));
        host.RunFor(300f);
        Assert.Equal(1, pool.FreeCount("Hit_01"));
    }

    [Fact]
    public void A_self_returning_object_comes_back_after_its_delay_and_reactivation_restarts_it()
    {
        var (host, pool) = MakePool(frameTime: 0.1f);
        using var _ = host;
        var obj = pool.Take("UI_Damage")!;
        // Begin is called while the object is still inactive; the delay counts from activation.
        // Three frames use 0.3 of the 0.5 seconds, then the off-and-on starts it over. Four more
        // frames make 0.4, so it stays active, and the fifth returns it. Without the restart it
        // would have gone after two.
        TzObjectReturn.Begin(obj, 0.5f);
        obj.SetActive(true);
        host.RunFrames(3);
        obj.SetActive(false);
        obj.SetActive(true); // restarts the half second
        host.RunFrames(4);
        Assert.True(obj.ActiveSelf);
        host.RunFrames(1);
        Assert.False(obj.ActiveSelf);
        Assert.Equal(1, pool.FreeCount("UI_Damage"));
    }

    [Fact]
    public void A_cleared_name_gets_a_new_holder_on_the_next_take()
    {
        var (host, pool) = MakePool();
        using var _ = host;
        // Clearing drops the holder, the parent object that bears the pool's name, so the next
        // take must build a live one instead of attaching to the old.
        pool.Clear("UI_Damage");
        var obj = pool.Take("UI_Damage")!;
        Assert.True(obj.Transform.Parent!.SceneObject.IsAlive);
        Assert.Equal("UI_Damage", obj.Transform.Parent.SceneObject.Name);
    }
}
