/*
 * Checks that a unit object taken from the pool ends up with one live unit component, of the class
 * its range kind asks for. The first test spawns, clears and spawns again through the enemy
 * control with the game's own tables. The second calls GetMatchUnitScript directly on an object
 * that already carries some unit class.
 */
using Engine;
using Game.Tests.Content;
using QV.Battle;
using QV.Data;
using Tz;

namespace Game.Tests.Logic.Battle;

/// <summary>The tables share a unit template between range kinds; a pooled object must come back as one unit of the asked kind.</summary>
public sealed class PooledUnitKindTests
{
    [Fact]
    public void A_pooled_unit_object_reused_for_another_range_kind_carries_only_that_kinds_unit()
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 3, Resources = new Resources(GameContent.ResourceRoot) });
        EngineLog.Of(host).Echo = false;
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Load();
        QVConfig.Static.SetDefaultConfig();
        new SceneObject("Pool").AddComponent<TzObjectPool>();
        QVBattleTemplates.Register(host);
        var flow = new SceneObject("GameMaster");
        var player = flow.AddComponent<QVControlPlayer>();
        var enemy = flow.AddComponent<QVControlAI>();
        var slot = new SceneObject("Slot").Transform;
        host.RunFrames(2);
        // The skeleton warrior and the skeleton archer are drawn from one template.
        Assert.Equal(data.GetUnitData(2071)!.Prefab, data.GetUnitData(2072)!.Prefab);

        // The same slot and side are used every time, so only the table id differs between spawns.
        // The frame lets the new unit start before it is looked at.
        SceneObject Spawn(int id)
        {
            var obj = enemy.Initialize(player, slot, 0f, QVControl.TeamType.AI, data.CreateNewUnitInstanceByTableId(id, 0, 1)!, 0)!;
            host.RunFrame();
            return obj;
        }

        var warrior = Spawn(2071);
        Assert.IsType<QVUnit>(Assert.Single(warrior.Components.OfType<QVUnit>()));
        // Clearing hands the object back to the pool, which is what lets the next spawn pick it
        // up.
        enemy.Clear(true);

        var archer = Spawn(2072);
        // Without this the test could pass on a new object and prove nothing about reuse.
        Assert.Same(warrior, archer);
        // A replaced component may still be listed with IsDestroyed set, so only live ones count.
        // IsType below accepts the exact class and no subclass.
        var unit = Assert.Single(archer.Components.OfType<QVUnit>(), u => !u.IsDestroyed);
        Assert.IsType<QVUnitRnage>(unit);
        Assert.Equal(QVUnit.RangeType.MIDDLE, unit.rangeType);
        Assert.Single(enemy.inGameUnitList);
        enemy.Clear(true);

        // The way back matters as well: the ranged class has to go again and leave a plain QVUnit.
        var again = Spawn(2071);
        Assert.Same(warrior, again);
        Assert.IsType<QVUnit>(Assert.Single(again.Components.OfType<QVUnit>(), u => !u.IsDestroyed));
        Assert.Empty(EngineLog.Of(host).Errors);
    }

    // A template may fix a kind of its own under the range's kind; another range's kind still goes.
    [Theory]
    [InlineData(typeof(QVUnitPlayer), QVUnit.RangeType.NEAR, typeof(QVUnitPlayer))]
    [InlineData(typeof(QVUnitAIMage), QVUnit.RangeType.FAR, typeof(QVUnitAIMage))]
    [InlineData(typeof(QVUnitMage), QVUnit.RangeType.NEAR, typeof(QVUnit))]
    [InlineData(typeof(QVUnitAIMage), QVUnit.RangeType.MIDDLE, typeof(QVUnitRnage))]
    [InlineData(typeof(QVUnitRnage), QVUnit.RangeType.FAR, typeof(QVUnitMage))]
    public void A_kind_the_template_fixes_under_the_ranges_kind_is_kept(Type onTemplate, QVUnit.RangeType range, Type expected)
    {
        using var b = new Game.Tests.Support.BattleHost();
        var obj = new SceneObject("Unit");
        obj.AddComponent((QVUnit)Activator.CreateInstance(onTemplate)!);

        // The rows show NEAR asking for QVUnit, MIDDLE for QVUnitRnage and FAR for QVUnitMage.
        // QVUnitAIMage therefore stays under FAR but is replaced under MIDDLE, and a QVUnitMage
        // under NEAR gives way to a plain QVUnit.
        var unit = QVControl.GetMatchUnitScript(range, obj)!;

        Assert.Equal(expected, unit.GetType());
        Assert.Same(unit, Assert.Single(obj.Components.OfType<QVUnit>(), u => !u.IsDestroyed));
    }
}
