/*
 * Assembles the encounter scene: camera, backdrop, message hub, heading, and a goblin picture that
 * also carries the Enemy component with its starting figures.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Where a random encounter on the world map leads.</summary>
public static class BattleScene
{
    public static void Build(Scene scene)
    {
        SampleKit.Camera(5f, Vector2.Zero, Color.Black);
        SampleKit.Backdrop("map_battle", 5f, Vector2.Zero);
        new SceneObject("Hub").AddComponent<MessagingManager>();
        SampleKit.Hud("Battle", "A random encounter from the road.");
        var goblin = SampleKit.Picture("Goblin", "goblin", new Vector2(0f, 0.8f), order: 2);
        goblin.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        var foe = goblin.SceneObject.AddComponent<Enemy>();
        (foe.EntityName, foe.Kind, foe.Health, foe.Strength, foe.DamageReduction) = ("goblin", EnemyClass.Goblin, 30, 6, 1);
        // Foe is set as soon as the component is added, because BattleDemo.OnGui reads it without
        // a null check.
        new SceneObject("Battle").AddComponent<BattleDemo>().Foe = foe;
    }
}
