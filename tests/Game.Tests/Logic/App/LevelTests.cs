/*
 * Checks a level's spawn-point table, its neutral side and the rule for bonus units.
 * ProfileFixture comes first and provides the data; SetClearStage must run before Neutral is used,
 * as it is null until then.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.App;
using QV.Battle;

namespace QV.Tests.Logic.App;

public class LevelTests
{
    [Fact]
    public void Spawn_points_are_keyed_in_scene_order_and_clearing_renews_the_neutral_side()
    {
        using var f = new ProfileFixture();
        var points = Enumerable.Range(0, 3).Select(i => new SceneObject("P" + i)).ToList();
        var obj = new SceneObject("Level");
        // The object stays inactive until the level and its points are attached, so start-up finds
        // the list complete when it is switched on.
        obj.SetActive(false);
        var level = obj.AddComponent(new QVLevel { m_PlayerSpawnPoints = points });
        obj.SetActive(true);
        Assert.Same(level, QVLevel.Instance);
        Assert.Equal([0, 1, 2], level.m_PlayerSpawns.Keys);
        Assert.Same(points[2], level.m_PlayerSpawns[2]);

        Assert.Null(level.Neutral);
        level.SetClearStage();
        var first = level.Neutral;
        Assert.NotNull(first);
        // A second clear destroys the old neutral side and makes a new one, so a reference kept
        // across the call points to a dead object.
        level.SetClearStage();
        Assert.NotSame(first, level.Neutral);
        Assert.True(first!.IsDestroyed);
    }

    [Fact]
    public void The_enemy_side_places_no_bonus_units()
    {
        using var f = new ProfileFixture();
        var level = new SceneObject("Level").AddComponent<QVLevel>();
        level.SetClearStage();
        var unit = f.Data.CreateNewUnitInstanceByTableId(1001, 1, 1)!;
        // The unit is spawned for the AI team, so no gift objects may appear.
        level.SpawnUnit(level.Neutral!, unit, 0, QVControl.TeamType.AI, level.Transform);
        Assert.Empty(level.m_GiftObjects);
    }
}
