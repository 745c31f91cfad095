using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;

namespace QV.Scenes;

/// <summary>
/// The stage scenes, one per "scene" value of the Stage and StageUnit tables. Each holds the
/// "Level" object: the background the game flow fills from "ingame_bg_name", the player's five
/// spawn points on the left, the monsters' six on the right and the neutral side. The Lobby's
/// camera looks at them; they bring no camera of their own.
/// </summary>
public static class QVStageScene
{
    public const string Field = "StageField";
    public const string Boss = "StageBoss";
    public const string Trial = "StageTrial";
    public static readonly string[] Names = [Field, Boss, Trial];

    /// <summary>The packed backgrounds are 1280 × 720 at 100 pixels a unit; the camera sees 10 units high.</summary>
    public const float BackgroundScale = 10f / 7.2f;

    // Feet positions by slot. Front slots stand nearest the middle; the monsters' slot 2 is the boss's.
    private static readonly Vector2[] PlayerSlots = [new(-2.3f, -2.3f), new(-4.1f, -1.6f), new(-4.1f, -3.2f), new(-5.9f, -2.1f), new(-5.9f, -3.7f)];
    private static readonly Vector2[] MonsterSlots = [new(2.3f, -2.3f), new(4.1f, -1.6f), new(4.1f, -3.2f), new(5.9f, -2.1f), new(5.9f, -3.7f), new(7.4f, -2.8f)];
    private static readonly Vector2[] BossSlots = [new(2.3f, -1.5f), new(2.3f, -3.4f), new(4.6f, -2.5f), new(6.6f, -1.6f), new(6.6f, -3.5f), new(7.6f, -2.6f)];

    public static void Register(EngineHost host)
    {
        foreach (var name in Names) host.Scenes.Register(name, scene => Build(scene, name));
    }

    public static void Build(Scene scene, string name)
    {
        // The unit templates need the tables, which are in by the time a battle is set up.
        QVBattleTemplates.Register(EngineHost.Current!);

        var root = new SceneObject(QVGameMaster.LevelObjectName);
        var background = new SceneObject("Background");
        background.Transform.SetParent(root.Transform, worldPositionStays: false);
        background.Transform.LocalScale = new Vector3(BackgroundScale, BackgroundScale, 1f);
        var picture = background.AddComponent<SpriteRenderer>();
        picture.SortingOrder = -100;

        var level = root.AddComponent<QVLevel>();
        level.Background = picture;
        level.m_PlayerSpawnPoints = Points(root, "PlayerSpawn", PlayerSlots);
        level.m_MonsterSpawnPoints = Points(root, "MonsterSpawn", name == Boss ? BossSlots : MonsterSlots);
        root.AddComponent<QVControlNeutral>();
    }

    // Points are made from the back row to the front, so nearer units (a higher sibling index) draw on top.
    private static List<SceneObject> Points(SceneObject root, string prefix, Vector2[] at)
    {
        var group = new SceneObject(prefix + "s");
        group.Transform.SetParent(root.Transform, worldPositionStays: false);
        var points = new SceneObject[at.Length];
        foreach (var i in Enumerable.Range(0, at.Length).OrderByDescending(i => at[i].Y))
        {
            var point = new SceneObject(prefix + i);
            point.Transform.SetParent(group.Transform, worldPositionStays: false);
            point.Transform.LocalPosition = new Vector3(at[i], 0f);
            points[i] = point;
        }
        return points.ToList();
    }
}
