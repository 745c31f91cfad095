/*
 * Plays a fight of one player team against up to two enemy waves and then checks that the object
 * pool has everything back. While the fight runs, the test samples how many shots, floating
 * numbers and skill effects are out and keeps the peaks. Afterwards the peaks serve twice: they
 * prove that such objects appeared at all, and they bound how many the pool may have made. The
 * counts are read only after a wait that lets the last shots land.
 */
using System.Numerics;
using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using Tz;

namespace Game.Tests.Logic.Battle;

/// <summary>A long headless fight with the game's own tables and art, seen through a camera as in the game.</summary>
public class PresentationPoolTests
{
    private static readonly string[] Flown = ["UI_Recover", "UI_Damage", "UI_Critical", "UI_Miss"];

    [Fact]
    public void Nothing_leaks_from_the_pool_over_a_long_battle_of_two_waves()
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 11, Resources = new Resources(GameContent.ResourceRoot) });
        // The camera is created in the hook that runs before the templates are registered.
        var field = ContentField.Open(host, beforeTemplates: () =>
            new SceneObject("Main Camera").AddComponent<Camera2D>().Transform.Position = new Vector3(0, 0.5f, -10));
        var (data, player, enemy) = (field.Data, field.Player, field.Enemy);
        var (playerSlots, enemySlots) = (field.PlayerSlots, field.EnemySlots);
        var pool = TzObjectPool.Instance!;

        player.Initialize(enemy, playerSlots, QVControl.TeamType.PLAYER, new[] { 1001, 1004, 1019, 1008, 1012 }.Select(id => data.CreateNewUnitInstanceByTableId(id, 1, 12)).ToArray());
        player.SearchAndSortUnit();
        var shotsSeen = 0;
        var peakFlown = 0;
        var peakEffects = new Dictionary<string, int>();
        int[][] waves = [[2011, 2021, 2012, 2022, 2013], [2051, 2052, 2053, 2091, 2092]];
        foreach (var wave in waves)
        {
            enemy.Initialize(player, enemySlots, QVControl.TeamType.AI, wave.Select(id => data.CreateNewUnitInstanceByTableId(id, 0, 10)).ToArray());
            enemy.SearchAndSortUnit();
            player.Activate(true, false);
            enemy.Activate(true, false);
            // The condition doubles as the sampler: each time it is evaluated it raises the peaks
            // before it answers whether a side is beaten. Moving the sampling out of it would
            // leave the peaks at zero.
            host.RunUntil(() =>
            {
                shotsSeen = Math.Max(shotsSeen, Names(pool).Where(n => n.StartsWith("Projectile_")).Sum(pool.InUseCount));
                peakFlown = Math.Max(peakFlown, Flown.Sum(pool.InUseCount));
                foreach (var name in Effects(host, pool)) peakEffects[name] = Math.Max(peakEffects.GetValueOrDefault(name), pool.InUseCount(name));
                return player.IsGameEnd() || enemy.IsGameEnd();
            }, 300f, "one side beaten");
            // A beaten player side gets no second wave; the pool checks below still apply to what
            // was fought.
            if (player.IsGameEnd()) break;
            host.RunFor(2f);
        }
        // Waits longer than a shot can fly, so one still out after this has leaked.
        host.RunFor(QVProjectileController.MaxFlightSeconds + 1f);

        Assert.Empty(EngineLog.Of(host).Errors);
        Assert.True(shotsSeen > 0, "no shot flew");
        Assert.True(peakFlown > 0, "no number floated");
        // Shots, numbers and words are all back; every bar, text field and speech box belongs to a unit on the field.
        foreach (var name in Names(pool).Where(n => n.StartsWith("Projectile_")).Concat(Flown))
            Assert.True(pool.InUseCount(name) == 0, $"{pool.InUseCount(name)} of {name} still out");
        // Inactive objects are included, so that a bar still held by a unit off the field is found
        // too.
        var uis = host.Scenes.AllRoots().SelectMany(r => r.GetComponentsInChildren<QVUnitUI>(includeInactive: true)).ToList();
        Assert.Equal(uis.Count(u => u.bar != null), pool.InUseCount(QVUnitUI.HpBarName));
        Assert.Equal(uis.Count(u => u.textField != null), pool.InUseCount(QVUnitUI.TextFieldName));
        Assert.Equal(uis.Count(u => u.speechBox != null), pool.InUseCount(QVUnitUI.SpeechBoxName));
        Assert.All(uis.Where(u => !u.SceneObject.ActiveInHierarchy), u => Assert.Null(u.bar));
        // Free plus in use is the number ever made. The peak is summed over all the floating
        // names, which makes this a loose upper bound for UI_Recover alone.
        Assert.True(pool.FreeCount("UI_Recover") + pool.InUseCount("UI_Recover") <= peakFlown + 1);

        // Every skill effect, impacts and lasting ones alike, is back in its free list, and no
        // name made more objects than ever ran at once (plus the one made when the pool loaded).
        Assert.True(peakEffects.Values.Sum() > 10, $"only {peakEffects.Values.Sum()} skill effects seen");
        Assert.Equal(0, TzFxControl.RunningCount);
        foreach (var (name, peak) in peakEffects)
        {
            Assert.True(pool.InUseCount(name) == 0, $"{pool.InUseCount(name)} of {name} still out");
            // Nothing of this name is in use any more, so the free list holds all that were made.
            // With a peak of 3, for example, 4 pass and 5 fail.
            Assert.True(pool.FreeCount(name) <= peak + 1, $"{pool.FreeCount(name)} of {name} made for a peak of {peak}");
        }
    }

    /// <summary>
    /// Of the names under the pool, those with a registered look count as skill effects.
    /// </summary>
    private static IEnumerable<string> Effects(EngineHost host, TzObjectPool pool)
        => pool.Transform.Children.Select(c => c.SceneObject.Name).Where(n => QVEffectTemplates.HasLook(host, n));

    /// <summary>
    /// The list is a copy, so changes among the pool's children cannot disturb a caller going
    /// through it.
    /// </summary>
    private static IEnumerable<string> Names(TzObjectPool pool) => pool.Transform.Children.Select(c => c.SceneObject.Name).ToList();
}
