/*
 * Follows two pooled effects of one skill from activation to clearing, by counting the pool's used
 * and free objects. The skill is never handed the pool, so the pool has to exist in the scene
 * before Activate, and so does the unit's effect anchor.
 */
using System.Numerics;
using Engine;
using Game.Tests.Content;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace Game.Tests.Logic.Battle;

/// <summary>The generated effect templates through a real skill: an impact plays once and goes back, a lasting one loops until the skill clears.</summary>
public class EffectPoolTests
{
    [Fact]
    public void An_impact_returns_to_the_pool_and_a_lasting_effect_loops_until_its_skill_clears()
    {
        using var content = GameContent.Load();
        var host = content.Host;
        var pool = new SceneObject("Pool").AddComponent<TzObjectPool>();
        host.RunFrames(2);
        var unit = BattleFixtures.Unit(QVControl.TeamType.AI);
        var top = new SceneObject("top").Transform;
        top.SetParent(unit.Transform, worldPositionStays: false);
        top.LocalPosition = new Vector3(0, 1.7f, 0);
        unit.effectPos = unit.SceneObject.AddComponent<QVRefEffectPos>();
        unit.effectPos.topPos = top;

        // The 6 s outlast the 2 s that are run, so the skill cannot expire by itself and
        // DeActivate is what ends the lasting effect.
        var record = BattleFixtures.Record(QVSkillType.ATTACK_POWER, duration: 6f);
        record.EffectSet.ImpactTop = new QVSkillEffect("FX_Hit_Slash", false, Vector3.Zero);
        record.EffectSet.LastingTop = new QVSkillEffect("FX_Shield", true, Vector3.Zero);
        var skill = new AttackBoostSkill(record);
        skill.data.isListManaged = false;
        skill.Activate(unit, unit);
        Assert.Equal((1, 1), (pool.InUseCount("FX_Hit_Slash"), pool.InUseCount("FX_Shield")));
        // Slot 3 holds the LastingTop effect. The object is kept here so that it can still be
        // examined after the skill lets it go.
        var shield = skill.lastingEffects[3]!.SceneObject;

        host.RunFor(2f);
        Assert.Equal(0, pool.InUseCount("FX_Hit_Slash"));
        Assert.True(pool.FreeCount("FX_Hit_Slash") >= 1);
        // Well past one cycle of its emitter the shield still shows, on the unit it guards.
        Assert.Equal(1, pool.InUseCount("FX_Shield"));
        Assert.True(shield.ActiveInHierarchy);
        Assert.Same(top, shield.Transform.Parent);
        // An effect can be active yet burnt out, so live particles are counted as well.
        Assert.True(shield.GetComponentsInChildren<ParticleEffect>().Sum(p => p.ParticleCount) > 0);

        skill.DeActivate();
        host.RunFrame();
        Assert.Equal(0, pool.InUseCount("FX_Shield"));
        Assert.False(shield.ActiveSelf);
        // A returned object hangs two levels below the pool, not directly under it, and no longer
        // on the unit.
        Assert.Equal(pool.Transform, shield.Transform.Parent?.Parent);
        Assert.Equal(0, TzFxControl.RunningCount);
    }
}
