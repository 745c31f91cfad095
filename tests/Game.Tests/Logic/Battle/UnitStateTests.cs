/*
 * Follows units through attacking, casting and dying in a running battle, and checks the lists,
 * events and pool that change with their states. Each test sets up a BattleHost and starts the
 * fight or activates one side where it needs action; most deaths are forced with a 1000-point Hit,
 * far above the units' health. States are sampled after each frame, either by StatesOver or by a
 * loop in the test, so a state passed through within one frame is not seen. Deaths records the
 * fall of a unit at once, while Kills waits until a monster has faded out.
 */
using Engine;
using Game.Tests.Support;
using QV.Battle;

namespace Game.Tests.Logic.Battle;

public class UnitStateTests
{
    /// <summary>
    /// Advances the battle itself while it watches, so two calls in a row cover two successive
    /// stretches of time. The state before the first frame is not in the list.
    /// </summary>
    private static List<QVUnit.State> StatesOver(BattleHost b, QVUnit unit, float seconds)
    {
        var seen = new List<QVUnit.State>();
        var end = b.Host.Time.Elapsed + seconds;
        while (b.Host.Time.Elapsed < end)
        {
            b.Host.RunFrame();
            seen.Add(unit.GetState());
        }
        return seen;
    }

    [Fact]
    public void A_unit_killed_during_its_attack_never_goes_back_to_idle()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101, 2101]);
        var hero = b.PlayerUnit(0);
        b.Fight();
        b.Host.RunUntil(() => hero.GetState() == QVUnit.State.ATTACK, 10f, "the hero attacking");

        BattleHost.Hit(hero, 1000);
        Assert.Equal(QVUnit.State.DEAD, hero.GetState()); // the dying sequence ran through WILL_DEAD at once
        var seen = StatesOver(b, hero, 3f);

        Assert.DoesNotContain(QVUnit.State.IDLE, seen);
        Assert.DoesNotContain(QVUnit.State.ATTACK, seen);
        Assert.Equal(QVUnit.State.DEAD_IDLE, seen[^1]);
        // The dead hero moves from the living list to the dead list and stays there, whereas a
        // monster leaves both once it is pooled.
        Assert.Equal([hero], b.Player.inGameDeadUnitList);
        Assert.DoesNotContain(hero, b.Player.inGameUnitList);
    }

    [Fact]
    public void A_side_casts_at_most_one_skill_per_one_and_a_half_seconds_and_attacks_in_between()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101, 1101], [2901]); // the world boss never falls; its side stands still
        var heroes = b.Player.inGameUnitList.ToList();
        b.Player.Activate(true, false);
        b.Host.RunFrame();
        var start = b.Host.Time.Elapsed;

        // Times from the three heroes go into one list because the gap holds for the side as a
        // whole: two heroes casting in the same frame would give a gap of 0 and fail.
        var skills = new List<float>();
        var attacksBeforeFirstSkill = 0;
        var last = heroes.Select(h => h.GetState()).ToArray();
        while (b.Host.Time.Elapsed - start < 12f)
        {
            b.Host.RunFrame();
            for (var i = 0; i < heroes.Count; i++)
            {
                var s = heroes[i].GetState();
                // Comparing with the last state counts the entry into a state once, not each frame
                // spent in it.
                if (s != last[i] && s == QVUnit.State.SKILL) skills.Add(b.Host.Time.Elapsed - start);
                if (s != last[i] && s == QVUnit.State.ATTACK && skills.Count == 0) attacksBeforeFirstSkill++;
                last[i] = s;
            }
        }

        // Three casts give the loop below at least two gaps to check; with fewer it could pass
        // without testing much.
        Assert.True(skills.Count >= 3, $"only {skills.Count} skills were cast");
        Assert.True(skills[0] > QVUnit.SideSkillGap, $"the first skill came {skills[0]} s into the fight");
        Assert.True(attacksBeforeFirstSkill > 0);
        // The 0.02 s allowance covers sampling, as a cast is timed at the end of the frame in
        // which it is seen.
        for (var i = 1; i < skills.Count; i++)
            Assert.True(skills[i] - skills[i - 1] >= QVUnit.SideSkillGap - 0.02f, $"skills at {skills[i - 1]} and {skills[i]}");
    }

    [Fact]
    public void No_unit_attacks_once_the_opponents_side_is_beaten()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101]);
        var heroes = b.Player.inGameUnitList.ToList();
        b.Fight();
        b.Host.RunUntil(() => b.Enemy.IsGameEnd(), 60f, "the monster beaten");

        // A blow already on its way plays out (through the slow finish); then nobody starts another.
        b.Host.RunUntil(() => heroes.All(h => h.GetState() == QVUnit.State.IDLE), 5f, "the heroes back to idle");
        // The heroes are watched one after the other, the first for 4 s and the second for the
        // next 4 s, so the battle runs on for 8 s in total.
        var seen = heroes.SelectMany(h => StatesOver(b, h, 4f)).ToList();
        Assert.DoesNotContain(QVUnit.State.ATTACK, seen);
        Assert.DoesNotContain(QVUnit.State.SKILL, seen);
        Assert.All(heroes, h => Assert.False(h.isCheckingAttack));
    }

    [Fact]
    public void A_dead_monster_fades_then_reports_its_kill_once_and_goes_back_to_the_pool()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        var monster = b.EnemyUnit(0);
        b.Fight();

        BattleHost.Hit(monster, 1000);
        Assert.Equal([QVControl.TeamType.AI], b.Events.Deaths);
        b.Host.RunFor(0.9f); // the DEAD animation and part of the fade
        Assert.Empty(b.Events.Kills);
        Assert.True(monster.SceneObject.ActiveSelf);
        // Now 2.1 s after the blow, the fade is over: the kill is reported, the object switched
        // off and the slime free in the pool.
        b.Host.RunFor(1.2f);
        Assert.Equal([monster], b.Events.Kills);
        Assert.Contains(9, b.Events.Sounds); // the monster's death sound
        Assert.False(monster.SceneObject.ActiveSelf);
        Assert.True(b.Pool.FreeCount("Mob_Slime") >= 1);
        Assert.False(b.Enemy.IsAlive(monster));
        Assert.DoesNotContain(monster, b.Enemy.inGameDeadUnitList);
    }

    [Fact]
    public void Hits_through_every_damage_entry_in_one_frame_kill_once_and_pay_once()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        var monster = b.EnemyUnit(0);
        b.Host.RunFrame();

        // No frame runs between these four calls, so the later ones strike a unit that is already
        // dying. They must neither repeat the death nor push health below 0.
        BattleHost.Hit(monster, 1000);
        monster.EVENT_GET_HP_DAMAGE(50, QVHpTextType.DEBUFF, System.Numerics.Vector3.UnitY, null, null, null);
        monster.ApplyDamage(10, 30, 1);
        BattleHost.Hit(monster, 5);
        b.Host.RunFor(3f);

        Assert.Equal([QVControl.TeamType.AI], b.Events.Deaths);
        Assert.Equal([monster], b.Events.Kills);
        Assert.Equal(0, monster.hp);
    }

    [Fact]
    public void A_player_unit_lies_dead_with_a_red_tint()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101]);
        var hero = b.PlayerUnit(0);
        b.Fight();

        BattleHost.Hit(hero, 1000);
        b.Host.RunFor(1f);
        Assert.Equal(QVUnit.State.DEAD_IDLE, hero.GetState());
        Assert.Equal(QVUnit.DeadTint, hero.fadeColor!.GetColor(QV.App.QVFadeColor.ColorProperty));
        // The body stays in the scene, unlike a monster's, which is switched off after its fade.
        Assert.True(hero.SceneObject.ActiveSelf);
        Assert.Empty(b.Events.Kills); // only the other sides pay kill rewards
    }
}
