/*
 * Lays out a battle scene: camera, backdrop, loaded tables, object pool, two controllers and a row
 * of slots for each side. Build only prepares the parts and passes them to a BattleDirector, whose
 * routine later creates the units from PlayerTeam and EnemyWave and starts the fight. Those two
 * arrays are shared static state, so a method that swaps the teams has to run before the director
 * reads them.
 */
using System.Numerics;
using Engine;
using QV.Battle;
using QV.Data;
using Tz;

namespace QV.BattleWindow;

/// <summary>The battlefield: ground, six slots a side, the pool and the two controllers; the fight starts after a second.</summary>
public static class BattleScene
{
    public const int Seed = 7;
    /// <summary>
    /// Table ids, one unit per entry; they must exist in whichever tables the host was given as
    /// resources.
    /// </summary>
    public static int[] PlayerTeam = [1101, 1102, 1103];
    public static int[] EnemyWave = [2101, 2102, 2103];

    /// <summary>The game's own tables and art: three heroes against the first chapter's monsters.</summary>
    public static void UseGameContent()
    {
        PlayerTeam = [1001, 1004, 1019];
        EnemyWave = [2011, 2021, 2011];
    }

    /// <summary>The game's own tables with archers, mages and alchemists on both sides, so shots cross the field.</summary>
    public static void UseShooters()
    {
        // Replaces both teams completely, so it has to be called after UseGameContent when both
        // are used.
        PlayerTeam = [1001, 1009, 1013, 1021, 1017];
        EnemyWave = [2011, 2012, 2013, 2022, 2023];
    }

    public static void Build(string? report, bool talents = false)
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera2D>();
        camera.Background = Color.FromHex("#8FC4E8");
        camera.Transform.Position = new Vector3(0f, 0.5f, -10f);
        Box("Far hills", new Vector2(22f, 4f), new Vector3(0f, -1.4f, 0f), "#7DB86A", -30);
        Box("Ground", new Vector2(22f, 5f), new Vector3(0f, -4.2f, 0f), "#4F8A3E", -29);

        // The tables are loaded here because the director looks units up by id in this same
        // QVData.Static once the scene runs.
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Load();
        QVConfig.Static.SetDefaultConfig();
        new SceneObject("Pool").AddComponent<TzObjectPool>();
        QVBattleTemplates.Register(EngineHost.Current!);

        var flow = new SceneObject("GameMaster");
        var player = flow.AddComponent<QVControlPlayer>();
        var enemy = flow.AddComponent<QVControlAI>();
        var playerSlots = new Dictionary<int, SceneObject>();
        var enemySlots = new Dictionary<int, SceneObject>();
        for (var i = 0; i < 6; i++)
        {
            // Three columns and two rows: i % 3 steps away from the centre and the integer
            // division i / 3 picks the row. Slot 4 gives x = -1.6 - 1.5 = -3.1 and y = -1.6 + 1.4
            // = -0.2; the enemy slot mirrors it at x = 3.1.
            playerSlots[i] = Slot("PlayerSlot" + i, new Vector3(-1.6f - 1.5f * (i % 3), -1.6f + 1.4f * (i / 3), 0f));
            enemySlots[i] = Slot("MonsterSlot" + i, new Vector3(1.6f + 1.5f * (i % 3), -1.6f + 1.4f * (i / 3), 0f));
        }
        // Set can follow AddComponent because Start waits for a frame, and the director's fields
        // are not read before that.
        flow.AddComponent<BattleDirector>().Set(player, enemy, playerSlots, enemySlots, report);
        if (talents) TalentShowcase.Build(player);
    }

    private static SceneObject Slot(string name, Vector3 at)
    {
        var slot = new SceneObject(name);
        slot.Transform.Position = at;
        var mark = slot.AddComponent<BoxRenderer>();
        mark.Size = new Vector2(1.1f, 0.22f);
        mark.Color = Color.FromHex("#3F7433");
        // Lies between the ground at -29 and anything left at order 0, so the mark shows on the
        // ground but under the fighters.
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
