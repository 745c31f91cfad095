using Engine;
using QV.App;

namespace QV.Battle;

/// <summary>
/// What the fight reads of the battle the game flow has set up: the kind of battle, the stage
/// level's spawn points by slot and the boss score text. One per host; the game flow fills it in
/// when it sets a battle up, and a fight without it is an ordinary battle on unknown ground.
/// </summary>
public sealed class QVBattleContext
{
    public QVPlayMode PlayMode = QVPlayMode.END;
    /// <summary>The player's formation slots of the stage level, by slot index.</summary>
    public IReadOnlyDictionary<int, SceneObject>? PlayerSpawns;
    /// <summary>The other sides' formation slots of the stage level, by slot index.</summary>
    public IReadOnlyDictionary<int, SceneObject>? MonsterSpawns;
    /// <summary>The game flow's boss score text, shown in a boss battle.</summary>
    public UIText? BossScoreText;

    public bool IsBossBattle => PlayMode == QVPlayMode.P_V_AI_BOSS;

    public static QVBattleContext Of(EngineHost host)
    {
        if (host.Items.TryGetValue(typeof(QVBattleContext), out var found)) return (QVBattleContext)found;
        var context = new QVBattleContext();
        host.Items[typeof(QVBattleContext)] = context;
        return context;
    }

    public static QVBattleContext Current
        => Of(EngineHost.Current ?? throw new InvalidOperationException("No engine host is current to read the battle from."));

    /// <summary>The spawn points of one side: the player's for team PLAYER, the monsters' for the others.</summary>
    public IReadOnlyDictionary<int, SceneObject>? SpawnsOf(QVControl.TeamType team)
        => team == QVControl.TeamType.PLAYER ? PlayerSpawns : MonsterSpawns;
}
