using System.Collections;
using Engine;
using QV.Battle;
using QV.Data;

namespace QV.BattleWindow;

/// <summary>Sets the sides up, lets them fight, and reports the beaten side as the game flow would ask for it.</summary>
public sealed class BattleDirector : Component
{
    private QVControl player = null!;
    private QVControl enemy = null!;
    private Dictionary<int, SceneObject> playerSlots = new();
    private Dictionary<int, SceneObject> enemySlots = new();
    private string? report;

    public void Set(QVControl player, QVControl enemy, Dictionary<int, SceneObject> playerSlots, Dictionary<int, SceneObject> enemySlots, string? report)
    {
        (this.player, this.enemy, this.playerSlots, this.enemySlots, this.report) = (player, enemy, playerSlots, enemySlots, report);
    }

    protected override void Start() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return null;
        var data = QVData.Static;
        player.Initialize(enemy, playerSlots, QVControl.TeamType.PLAYER, BattleScene.PlayerTeam.Select(id => data.CreateNewUnitInstanceByTableId(id, 0, 1)).ToArray());
        player.SearchAndSortUnit();
        enemy.Initialize(player, enemySlots, QVControl.TeamType.AI, BattleScene.EnemyWave.Select(id => data.CreateNewUnitInstanceByTableId(id, 0, 1)).ToArray());
        enemy.SearchAndSortUnit();
        yield return Wait.Seconds(1f);
        player.Activate(true, false);
        enemy.Activate(true, false);
        // Enemy side first, as the game flow asks: both beaten in one pass is a loss.
        while (!enemy.IsGameEnd() && !player.IsGameEnd()) yield return null;
        var beaten = player.IsGameEnd() ? "PLAYER" : "AI";
        var line = $"beaten: {beaten} at frame {Time.FrameCount}";
        Console.WriteLine(line);
        if (report != null) File.WriteAllText(report, line + "\n");
    }
}
