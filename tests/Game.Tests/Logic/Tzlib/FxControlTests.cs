/*
 * Checks visual effects from start to return. TzFxControl.PlayOnce takes an effect from the pool
 * and puts a TzEffectAutoDestruct on it, which times it, and a static list of running effects
 * enforces the limit from the config. A TzFxControl component instead plays the TzFxPiece children
 * below it and reports once when the last has released its effect. Time is the host's simulated
 * time, so durations are measured by running frames.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;
using Tz;

namespace QV.Tests.Logic.Tzlib;

public class FxControlTests
{
    // "Hit" plays once for 1 s; "Aura" loops with a 0.5 s cycle.
    private static (HeadlessHost Host, TzObjectPool Pool) Effects(int limit = 3)
    {
        var host = TableFixtures.NewHost();
        QVConfig.Static.SetData(QVConfigTable.FromText("test",
            TableFixtures.ConfigWith("max_play_once_effect", $"max_play_once_effect,{limit},0,0,0,0,0,0,0,0,0"), 0));
        host.Templates.Register("Prefab/Fx/Hit", () =>
        {
            var o = new SceneObject("Hit");
            o.AddComponent<ParticleEffect>().Duration = 1f;
            return o;
        });
        host.Templates.Register("Prefab/Fx/Aura", () =>
        {
            var o = new SceneObject("Aura");
            var p = o.AddComponent<ParticleEffect>();
            p.Duration = 0.5f;
            p.Loop = true;
            return o;
        });
        var pool = new SceneObject("Pool").AddComponent<TzObjectPool>();
        host.RunFrames(2);
        return (host, pool);
    }

    private static QVSkillEffect Fx(string name, bool attach = false, Vector3 offset = default) => new(name, attach, offset);

    /// <summary>
    /// Returns the simulated seconds until the run is destroyed, and fails if that takes more than
    /// 10.
    /// </summary>
    private static float Lifetime(HeadlessHost host, TzEffectAutoDestruct run)
    {
        var start = host.Time.Elapsed;
        host.RunUntil(() => run.IsDestroyed, 10f, "the effect to end");
        return host.Time.Elapsed - start;
    }

    [Fact]
    public void Beyond_the_limit_the_oldest_effects_end_at_their_next_frame()
    {
        var (host, pool) = Effects(limit: 3);
        using var _ = host;
        // The limit is compared with the effects already running, before the new one joins. The
        // fourth call finds three, which is not over the limit, so nothing is marked; the fifth
        // finds four and marks the oldest.
        var runs = Enumerable.Range(0, 4).Select(_ => TzFxControl.PlayOnce(Fx("Hit"), null, 0f, false)!).ToList();
        Assert.All(runs, r => Assert.False(r.endEarly));
        Assert.Equal(4, TzFxControl.RunningCount);

        var fifth = TzFxControl.PlayOnce(Fx("Hit"), null, 0f, false)!;
        Assert.Equal([true, false, false, false, false], runs.Append(fifth).Select(r => r.endEarly));
        host.RunFrame();
        Assert.True(runs[0].IsDestroyed);
        // Marking does not remove anything by itself. After the frame five less one are running,
        // and the ended effect is back in the pool.
        Assert.Equal(4, TzFxControl.RunningCount);
        Assert.Equal(1, pool.FreeCount("Hit"));
    }

    [Fact]
    public void A_given_duration_counts_only_for_a_looping_effect()
    {
        var (host, _) = Effects();
        using var __ = host;
        // The looping effect takes the 2 s it is given; "Hit" ignores its 3 s and ends after its
        // own 1 s; with 0 the loop lasts one cycle of 0.5 s. The extra 0.1 s leaves room for the
        // frame step.
        Assert.InRange(Lifetime(host, TzFxControl.PlayOnce(Fx("Aura"), null, 2f, false)!), 2f, 2.1f);
        Assert.InRange(Lifetime(host, TzFxControl.PlayOnce(Fx("Hit"), null, 3f, false)!), 1f, 1.1f);
        Assert.InRange(Lifetime(host, TzFxControl.PlayOnce(Fx("Aura"), null, 0f, false)!), 0.5f, 0.6f);
        Assert.Equal(0, TzFxControl.RunningCount);
    }

    [Fact]
    public void An_effect_plays_at_its_parent_follows_it_when_attached_and_comes_back_in_its_old_pose()
    {
        var (host, pool) = Effects();
        using var _ = host;
        var parent = new SceneObject("anchor").Transform;
        parent.Position = new Vector3(5, 1, 0);
        parent.Rotation = 30f;

        var run = TzFxControl.PlayOnce(Fx("Hit", attach: true, offset: new Vector3(0, 0.5f, 0)), parent, 0f, flip: true)!;
        var fx = run.SceneObject;
        Assert.True(fx.ActiveSelf);
        // The offset is added without the parent's rotation: 1 + 0.5 gives a height of 1.5. Turned
        // by 30 degrees it would have given about 1.43.
        Assert.True(Vector3.Distance(new Vector3(5, 1.5f, 0), fx.Transform.Position) < 1e-4f);
        Assert.Equal(30f, fx.Transform.Rotation, 3);
        // Flipping mirrors the effect by a negative X scale.
        Assert.Equal(-1f, fx.Transform.LocalScale.X);
        Assert.Same(parent, fx.Transform.Parent);
        parent.Position = new Vector3(6, 1, 0);
        Assert.Equal(6f, fx.Transform.Position.X, 3);

        // The early end is carried out by the next frame. The effect must go back with its timer
        // component removed and its pose reset, or its next user would inherit the rotation and
        // mirrored scale.
        run.DestructQucikly();
        host.RunFrame();
        Assert.False(fx.ActiveSelf);
        Assert.Null(fx.GetComponent<TzEffectAutoDestruct>());
        Assert.Equal((0f, Vector3.One), (fx.Transform.LocalRotation, fx.Transform.LocalScale));
        Assert.Equal(1, pool.FreeCount("Hit"));

        // Unattached and without a parent, the offset is a world position.
        var loose = TzFxControl.PlayOnce(Fx("Hit", offset: new Vector3(2, 3, 0)), null, 0f, false)!;
        Assert.Equal(new Vector3(2, 3, 0), loose.Transform.Position);
        Assert.NotSame(parent, loose.Transform.Parent);
    }

    [Fact]
    public void The_named_form_plays_at_a_position_and_keeps_no_pose()
    {
        var (host, pool) = Effects();
        using var _ = host;
        var run = TzFxControl.PlayOnce("Hit", new Vector3(1, 2, 0), flip: false)!;
        Assert.Equal(new Vector3(1, 2, 0), run.Transform.Position);
        Assert.Equal(1f, run.duration);
        // The scale is changed by hand to show that clearing puts it back to one, at once and
        // without a frame.
        run.Transform.LocalScale = new Vector3(3, 3, 1);
        TzFxControl.ClearAutoDestruct();
        Assert.Equal(Vector3.One, run.Transform.LocalScale);
        Assert.Equal(0, TzFxControl.RunningCount);

        // The casts choose between the two forms of PlayOnce. Both return null for a null effect
        // and start nothing.
        Assert.Null(TzFxControl.PlayOnce((QVSkillEffect?)null, null, 1f, false));
        Assert.Null(TzFxControl.PlayOnce((string?)null, Vector3.Zero, false));
        TzFxControl.ClearAutoDestruct(); // nothing running: nothing happens
        Assert.Equal(0, pool.InUseCount("Hit"));
    }

    [Fact]
    public void A_composite_effect_reports_once_when_its_last_piece_releases()
    {
        var (host, pool) = Effects();
        using var _ = host;
        var root = new SceneObject("Thunder");
        for (var i = 0; i < 3; i++)
        {
            var piece = new SceneObject("piece" + i).AddComponent<TzFxPiece>();
            piece.SceneObject.Transform.SetParent(root.Transform, worldPositionStays: false);
            piece.effectName = "Hit";
            // The pieces start at 0, 0.5 and 1 s, so they finish one after another and the last
            // decides when the whole effect ends.
            piece.delay = 0.5f * i;
            piece.localOffset = new Vector3(0, i, 0);
        }
        // This leaves one running effect in the list, so that adding the component has something
        // to clear.
        TzFxControl.PlayOnce(Fx("Hit"), null, 0f, false);
        var control = root.AddComponent<TzFxControl>();
        Assert.Equal(0, TzFxControl.RunningCount); // a composite effect starts the list afresh
        control.kind = TzFxKind.DEATH;
        var ended = new List<TzFxKind>();
        control.Play(ended.Add);

        var pieces = root.GetComponentsInChildren<TzFxPiece>();
        Assert.All(pieces, p => Assert.Same(p.Transform, p.Effect!.Transform.Parent));
        Assert.False(pieces[2].Effect!.ActiveSelf); // still waiting out its delay
        host.RunFor(2.8f); // each piece ends 1 s after its 1 s effect: at 2, 2.5 and 3 s
        Assert.Empty(ended);
        // The total is now 3.2 s, past the last piece's end at 3 s.
        host.RunFor(0.4f);
        Assert.Equal([TzFxKind.DEATH], ended);
        Assert.All(pieces, p => Assert.Null(p.Effect));
        Assert.Equal(0, pool.InUseCount("Hit"));
    }

    [Fact]
    public void A_composite_effect_played_again_mid_run_reports_once_at_the_end_of_the_new_run()
    {
        var (host, pool) = Effects();
        using var _ = host;
        var root = new SceneObject("Thunder");
        for (var i = 0; i < 2; i++)
        {
            var piece = new SceneObject("piece" + i).AddComponent<TzFxPiece>();
            piece.SceneObject.Transform.SetParent(root.Transform, worldPositionStays: false);
            piece.effectName = "Hit";
        }
        var control = root.AddComponent<TzFxControl>();
        var ended = new List<TzFxKind>();
        control.Play(ended.Add);
        // The second Play comes at 1 s, when the first run would still need until 2 s.
        host.RunFor(1f);

        control.Play(ended.Add);
        Assert.Empty(ended);
        // This reaches 2.9 s. The first run's end at 2 s has passed without a report, and the new
        // run ends at 3 s, inside the next 0.2 s.
        host.RunFor(1.9f); // each piece ends 1 s after its 1 s effect
        Assert.Empty(ended);
        host.RunFor(0.2f);
        Assert.Single(ended);
        Assert.Equal(0, pool.InUseCount("Hit"));
    }

    [Fact]
    public void A_deactivating_object_hides_itself_after_its_delay_each_time()
    {
        using var host = TableFixtures.NewHost();
        var obj = new SceneObject("banner");
        // The object is off while the component is added, so the delay is set before the countdown
        // can begin.
        obj.SetActive(false);
        obj.AddComponent<TzDeactivateObject>().delay = 0.5f;
        // The second round shows that the countdown starts afresh with each activation: still
        // shown at 0.4 s, hidden by 0.6 s.
        for (var round = 0; round < 2; round++)
        {
            obj.SetActive(true);
            host.RunFor(0.4f);
            Assert.True(obj.ActiveSelf);
            host.RunFor(0.2f);
            Assert.False(obj.ActiveSelf);
        }
    }
}
