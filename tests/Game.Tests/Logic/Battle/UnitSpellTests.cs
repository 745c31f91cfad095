/*
 * Checks that the unit presentation of QVUIUnitSpell hands its figure back to the pool however it
 * ends: by running out, by its object being switched off or by the component alone being disabled.
 * Stage builds the fixture, the pool and the spell component; the tests then advance the host and
 * read isPresenting and the pool's free count.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.Battle;
using Tz;

namespace QV.Tests.Logic.Battle;

public class UnitSpellTests
{
    private static (ProfileFixture, TzObjectPool, QVUIUnitSpell) Stage()
    {
        var f = new ProfileFixture();
        f.Host.Templates.Register("Prefab/Unit_1001", () => new SceneObject("Unit_1001"));
        var pool = new SceneObject("pool").AddComponent<TzObjectPool>();
        f.Host.RunFrames(2);
        var burst = new SceneObject("burst").AddComponent<ParticleEffect>();
        var spell = new SceneObject("spell").AddComponent(new QVUIUnitSpell { FirstBurst = burst });
        return (f, pool, spell);
    }

    [Fact]
    public void The_presentation_runs_in_real_time_while_the_game_is_paused()
    {
        var (f, pool, spell) = Stage();
        // A deconstructed tuple cannot be declared with using, so this extra variable disposes the
        // fixture when the test ends.
        using var _ = f;
        f.Host.Time.TimeScale = 0;
        spell.SpellUnit(1001, 0);
        spell.SpellUnit(1002, 0); // ignored while the first runs
        Assert.Equal("Unit_1001", spell.spellUnitObject!.Name);
        Assert.Equal(QVUIUnitSpell.ShowLayer, spell.spellUnitObject.Layer);
        // The time scale is 0, so progress must come from unscaled time; the two runs place the
        // end between 4.0 and 4.4 seconds.
        f.Host.RunFor(4.0f);
        Assert.True(spell.isPresenting);
        f.Host.RunFor(0.4f);
        Assert.False(spell.isPresenting);
        Assert.Null(spell.spellUnitObject);
        Assert.Equal(1, pool.FreeCount("Unit_1001"));
    }

    [Fact]
    public void Disabling_the_screen_mid_spin_returns_the_figure_and_allows_another()
    {
        var (f, pool, spell) = Stage();
        using var _ = f;
        spell.SpellUnit(1001, 0);
        f.Host.RunFor(0.4f);
        spell.SceneObject.SetActive(false);
        Assert.False(spell.isPresenting);
        Assert.Equal(1, pool.FreeCount("Unit_1001"));
        Assert.False(spell.FirstBurst!.SceneObject.ActiveSelf);
        spell.SceneObject.SetActive(true);
        spell.SpellUnit(1001, 0);
        Assert.True(spell.isPresenting);
    }

    [Fact]
    public void Disabling_only_the_component_mid_presentation_ends_it_for_good()
    {
        var (f, pool, spell) = Stage();
        using var _ = f;
        spell.SpellUnit(1001, 0);
        f.Host.RunFor(0.4f);
        spell.Enabled = false;
        Assert.Equal(1, pool.FreeCount("Unit_1001"));

        // Runs past the normal end: a sequence still alive could log an error or return the figure
        // again, which the unchanged count of 1 rules out.
        f.Host.RunFor(5f);
        Assert.Empty(EngineLog.Of(f.Host).Errors);
        Assert.Equal(1, pool.FreeCount("Unit_1001"));
        spell.Enabled = true;
        spell.SpellUnit(1001, 0);
        Assert.True(spell.isPresenting);
    }
}
