/*
 * Checks which visual effects a skill plays on its target: the hit flash, the impact, the lasting
 * effect and the one for each periodic application. Host registers a short and a looping particle
 * template and returns a pool whose in-use counts show what is playing. Unit builds a target with
 * the renderer and anchor the effects need. A skill managed by a list leaves its first effects to
 * that list, while one that keeps its own time plays them in Activate and ends them in DeActivate.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace Game.Tests.Logic.Battle;

public class SkillEffectTests
{
    /// <summary>
    /// The caller owns the host and has to dispose it, which each test does with a using
    /// declaration right after the call.
    /// </summary>
    private static (HeadlessHost Host, TzObjectPool Pool) Host()
    {
        var host = TableFixtures.NewHost();
        TableFixtures.LoadAll();
        // Each pass has its own name and loop, so the factories keep the right pair even though
        // they run later. Spark ends after half a second; Aura goes on until it is stopped.
        foreach (var (name, loop) in new[] { ("Spark", false), ("Aura", true) })
            host.Templates.Register("Prefab/Fx/" + name, () =>
            {
                var o = new SceneObject(name);
                var p = o.AddComponent<ParticleEffect>();
                p.Duration = 0.5f;
                p.Loop = loop;
                return o;
            });
        var pool = new SceneObject("Pool").AddComponent<TzObjectPool>();
        host.RunFrames(2);
        return (host, pool);
    }

    /// <summary>
    /// The flash needs a sprite renderer and a fade colour, and effects at the top need topPos, so
    /// a bare fixture unit would not do.
    /// </summary>
    private static RecordingUnit Unit(QVControl.TeamType team)
    {
        var unit = BattleFixtures.Unit(team);
        unit.SceneObject.AddComponent<SpriteRenderer>();
        unit.fadeColor = unit.SceneObject.AddComponent<QVFadeColor>();
        var top = new SceneObject("top").Transform;
        top.SetParent(unit.Transform, worldPositionStays: false);
        // Two units above the unit's own origin; the lasting effect's expected position builds on
        // this height.
        top.LocalPosition = new Vector3(0, 2, 0);
        unit.effectPos = unit.SceneObject.AddComponent<QVRefEffectPos>();
        unit.effectPos.topPos = top;
        return unit;
    }

    [Theory]
    [InlineData(QVControl.TeamType.AI, true)]
    [InlineData(QVControl.TeamType.PLAYER, false)]
    [InlineData(null, false)] // a talent has no caster and counts as neither side
    public void Taking_hold_flashes_the_target_only_when_an_enemy_cast_it(QVControl.TeamType? casterTeam, bool flashed)
    {
        var (host, _) = Host();
        using var __ = host;
        var target = Unit(QVControl.TeamType.PLAYER);
        var caster = casterTeam is { } team ? BattleFixtures.Unit(team) : null;
        new AttackBoostSkill(BattleFixtures.Record(QVSkillType.ATTACK_POWER)).Activate(caster, target);
        // The colour is read straight after Activate with no frame in between, so the flash cannot
        // have faded yet.
        var tint = target.GetComponent<SpriteRenderer>()!.GetColorProperty("_Color");
        Assert.Equal(flashed, tint == QVUnit.HitFlashColor);
    }

    [Fact]
    public void A_skill_that_keeps_its_own_time_plays_its_impact_and_lasting_effects_and_ends_them_on_clear()
    {
        var (host, pool) = Host();
        using var _ = host;
        var unit = Unit(QVControl.TeamType.PLAYER);
        var record = BattleFixtures.Record(QVSkillType.ATTACK_POWER, duration: 3f);
        record.EffectSet.ImpactTop = new QVSkillEffect("Spark", false, Vector3.Zero);
        record.EffectSet.LastingTop = new QVSkillEffect("Aura", true, new Vector3(0, 0.5f, 0));
        var skill = new AttackBoostSkill(record);
        // Switches the skill to keeping its own time, so that Activate plays the effects itself.
        skill.data.isListManaged = false;
        skill.Activate(unit, unit);

        Assert.Equal((1, 1), (pool.InUseCount("Spark"), pool.InUseCount("Aura")));
        var aura = skill.lastingEffects[3]!;
        // The height is the anchor's 2 plus the effect's offset of 0.5, and the duration is the
        // record's 3 s. A top effect goes into slot 3, and the slots before it stay null.
        Assert.Equal((3f, new Vector3(0, 2.5f, 0)), (aura.duration, aura.Transform.Position));
        Assert.Same(unit.effectPos!.topPos, aura.Transform.Parent);
        Assert.All(skill.lastingEffects.Take(3), Assert.Null);

        host.RunFor(1f);
        // After one second the half-second Spark is back in the pool, while Aura still runs inside
        // the skill's 3 s.
        Assert.Equal((0, 1), (pool.InUseCount("Spark"), pool.InUseCount("Aura")));
        skill.DeActivate();
        host.RunFrame();
        Assert.Equal(0, pool.InUseCount("Aura"));
        Assert.All(skill.lastingEffects, Assert.Null);
    }

    [Fact]
    public void A_periodic_application_plays_the_dot_effect_and_a_refused_list_skill_only_flashes_its_impact()
    {
        var (host, pool) = Host();
        using var _ = host;
        host.RunFor(1.5f);
        var unit = Unit(QVControl.TeamType.PLAYER);
        var record = BattleFixtures.Record(QVSkillType.ATTACK_POWER, duration: 3f, apply: QVBuffApplyType.TIC, ticTime: 1f);
        record.EffectSet.ImpactDot = new QVSkillEffect("Spark", false, Vector3.Zero);
        var skill = new AttackBoostSkill(record);
        skill.Activate(unit, unit);
        Assert.Equal(0, pool.InUseCount("Spark")); // a list skill leaves its first effects to the list
        host.RunFrame();
        // Called by hand after a single frame, so the periodic effect comes from Tick and not from
        // Activate.
        skill.Tick();
        Assert.Equal(1, pool.InUseCount("Spark"));

        // A list skill that takes no hold (a weaker shield): the target shows the impact that missed.
        unit.buffStat.shield = 1000;
        var shield = BattleFixtures.Record(QVSkillType.SHIELD, attackPower: -9998);
        shield.EffectSet.ImpactTop = new QVSkillEffect("Spark", false, Vector3.Zero);
        QVData.GetUnitSkill(shield)!.Activate(unit, unit);
        // No frame has run since the tick, so its Spark is still in use and the missed impact
        // makes it two.
        Assert.Equal(2, pool.InUseCount("Spark"));
        var talent = BattleFixtures.Record(QVSkillType.SHIELD, attackPower: -10000);
        talent.EffectSet.ImpactTop = shield.EffectSet.ImpactTop;
        QVData.GetUnitSkill(talent)!.Activate(unit, unit);
        // This shield is refused too, but with an attackPower of -10000 it shows no impact, so the
        // count stays at 2.
        Assert.Equal(2, pool.InUseCount("Spark"));
    }
}
