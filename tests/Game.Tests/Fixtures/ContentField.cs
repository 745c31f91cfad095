using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using Tz;

namespace Game.Tests.Fixtures;

/// <summary>
/// A field on the game's own tables, templates and art, without the game flow: the pool, both
/// sides' controllers on one object and six slots a side in rows of three, mirrored about x = 0.
/// </summary>
public sealed class ContentField
{
    public required QVData Data { get; init; }
    public required QVControlPlayer Player { get; init; }
    public required QVControlAI Enemy { get; init; }
    public required Dictionary<int, SceneObject> PlayerSlots { get; init; }
    public required Dictionary<int, SceneObject> EnemySlots { get; init; }

    /// <summary>Loads the tables and the default configuration into the host.</summary>
    public static QVData LoadContent()
    {
        var data = QVData.Static;
        data.LoadLocalTable();
        data.Load();
        QVConfig.Static.SetDefaultConfig();
        return data;
    }

    /// <param name="near">The x of the slots nearest the middle.</param>
    /// <param name="step">The gap between slots along a row and between the two rows.</param>
    /// <param name="bottom">The y of the lower row.</param>
    /// <param name="beforeTemplates">Runs once the pool exists, before the battle templates are registered.</param>
    public static ContentField Open(HeadlessHost host, float near = 1.6f, Vector2? step = null, float bottom = -1.6f, Action? beforeTemplates = null)
    {
        EngineLog.Of(host).Echo = false;
        var data = LoadContent();
        var gap = step ?? new Vector2(1.5f, 1.4f);
        new SceneObject("Pool").AddComponent<TzObjectPool>();
        beforeTemplates?.Invoke();
        QVBattleTemplates.Register(host);
        var flow = new SceneObject("GameMaster");
        var player = flow.AddComponent<QVControlPlayer>();
        var enemy = flow.AddComponent<QVControlAI>();
        var playerSlots = new Dictionary<int, SceneObject>();
        var enemySlots = new Dictionary<int, SceneObject>();
        for (var i = 0; i < 6; i++)
        {
            var x = near + gap.X * (i % 3);
            var y = bottom + gap.Y * (i / 3);
            playerSlots[i] = Slot(new Vector3(-x, y, 0f));
            enemySlots[i] = Slot(new Vector3(x, y, 0f));
        }
        var context = QVBattleContext.Of(host);
        context.PlayMode = QVPlayMode.P_V_AI;
        context.PlayerSpawns = playerSlots;
        context.MonsterSpawns = enemySlots;
        host.RunFrames(2);
        return new ContentField { Data = data, Player = player, Enemy = enemy, PlayerSlots = playerSlots, EnemySlots = enemySlots };
    }

    private static SceneObject Slot(Vector3 at)
    {
        var slot = new SceneObject("Slot");
        slot.Transform.Position = at;
        return slot;
    }
}
