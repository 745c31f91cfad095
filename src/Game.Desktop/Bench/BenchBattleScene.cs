using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using Tz;

namespace QV.Desktop.Bench;

/// <summary>
/// The benchmark's battlefield, set up directly on the game's tables as the battle tests do:
/// ground, six slots a side, the pool, the unit templates and the two sides, and a director that
/// plays the battle's rounds. When the game flow's battle states are done, this is the one place
/// to switch to driving them instead.
/// </summary>
public static class BenchBattleScene
{
    public const string SceneName = "BenchBattle";
    public const int Seed = 7;

    /// <summary>Registers the scene; the battle is chosen by name once the tables are loaded, and the director handed out.</summary>
    public static void Register(EngineHost host, string battle, Action<BenchBattleDirector>? built = null)
        => host.Scenes.Register(SceneName, _ =>
        {
            var director = Build(battle);
            built?.Invoke(director);
        });

    public static BenchBattleDirector Build(string battle)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = Color.FromHex("#8FC4E8");
        camera.Transform.Position = new Vector3(0f, 0.5f, -10f);
        Box("Far hills", new Vector2(22f, 4f), new Vector3(0f, -1.4f, 0f), "#7DB86A", -30);
        Box("Ground", new Vector2(22f, 5f), new Vector3(0f, -4.2f, 0f), "#4F8A3E", -29);

        LoadTables();
        new SceneObject("Pool").AddComponent<TzObjectPool>();
        QVBattleTemplates.Register(EngineHost.Current!);

        var flow = new SceneObject("GameMaster");
        var player = flow.AddComponent<QVControlPlayer>();
        var enemy = flow.AddComponent<QVControlAI>();
        var playerSlots = new Dictionary<int, SceneObject>();
        var enemySlots = new Dictionary<int, SceneObject>();
        for (var i = 0; i < 6; i++)
        {
            playerSlots[i] = Slot("PlayerSlot" + i, new Vector3(-1.6f - 1.5f * (i % 3), -1.6f + 1.4f * (i / 3), 0f));
            enemySlots[i] = Slot("MonsterSlot" + i, new Vector3(1.6f + 1.5f * (i % 3), -1.6f + 1.4f * (i / 3), 0f));
        }
        var context = QVBattleContext.Of(EngineHost.Current!);
        context.PlayMode = QVPlayMode.P_V_AI;
        context.PlayerSpawns = playerSlots;
        context.MonsterSpawns = enemySlots;
        var director = flow.AddComponent<BenchBattleDirector>();
        director.Set(BenchBattle.Named(battle), player, enemy, playerSlots, enemySlots);
        return director;
    }

    /// <summary>Every table and the texts, as the game's start-up loads them.</summary>
    public static void LoadTables()
    {
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Load();
        QVConfig.Static.SetDefaultConfig();
    }

    private static SceneObject Slot(string name, Vector3 at)
    {
        var slot = new SceneObject(name);
        slot.Transform.Position = at;
        var mark = slot.AddComponent<BoxRenderer>();
        mark.Size = new Vector2(1.1f, 0.22f);
        mark.Color = Color.FromHex("#3F7433");
        mark.SortingOrder = -20;
        return slot;
    }

    private static void Box(string name, Vector2 size, Vector3 at, string color, int order)
    {
        var b = new SceneObject(name).AddComponent<BoxRenderer>();
        b.Size = size;
        b.Color = Color.FromHex(color);
        b.SortingOrder = order;
        b.Transform.Position = at;
    }
}
