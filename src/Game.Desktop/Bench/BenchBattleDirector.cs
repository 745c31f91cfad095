using System.Collections;
using Engine;
using QV.Battle;
using QV.Data;

namespace QV.Desktop.Bench;

/// <summary>
/// Plays a benchmark battle's rounds: the team and the first wave take their slots, fight after a
/// second, and each beaten wave makes way for the next; a beaten team or the last wave ends the round.
/// </summary>
public sealed class BenchBattleDirector : Component
{
    private BenchBattle battle = null!;
    private QVControl player = null!;
    private QVControl enemy = null!;
    private Dictionary<int, SceneObject> playerSlots = new();
    private Dictionary<int, SceneObject> enemySlots = new();

    public BenchBattle Battle => battle;
    /// <summary>True while both sides fight, between a wave's start and the end of its last kill.</summary>
    public bool Fighting { get; private set; }
    public bool Done { get; private set; }
    /// <summary>Per round: which side was beaten ("PLAYER", "AI" or "none" when the round ran out of time), and the waves beaten.</summary>
    public List<(string Beaten, int Waves)> Results { get; } = new();
    /// <summary>The skill kinds of every unit put on the field (their skills and their normal attack).</summary>
    public HashSet<QVSkillType> SkillKinds { get; } = new();

    public void Set(BenchBattle battle, QVControl player, QVControl enemy, Dictionary<int, SceneObject> playerSlots, Dictionary<int, SceneObject> enemySlots)
        => (this.battle, this.player, this.enemy, this.playerSlots, this.enemySlots) = (battle, player, enemy, playerSlots, enemySlots);

    protected override void Start() => StartRoutine(Play());

    private IEnumerator Play()
    {
        yield return null;
        foreach (var round in battle.Rounds) yield return PlayRound(round);
        Fighting = false;
        Done = true;
    }

    private IEnumerator PlayRound(BenchRound round)
    {
        var data = QVData.Static;
        player.Clear(false);
        enemy.Clear(false);
        player.Initialize(enemy, playerSlots, QVControl.TeamType.PLAYER,
            round.Heroes.Select(id => data.CreateNewUnitInstanceByTableId(id, round.HeroGrade, round.HeroLevel)).ToArray());
        NoteSkillKinds(round.Heroes);
        var started = Time.UnscaledElapsed;
        var beaten = "none";
        var waves = 0;
        for (var w = 0; w < round.Waves.Count; w++)
        {
            enemy.Initialize(player, enemySlots, QVControl.TeamType.AI,
                round.Waves[w].Select(u => u == null ? null : data.CreateNewUnitInstanceByTableId(u.UnitTableId, u.Grade, u.Level)).ToArray());
            NoteSkillKinds(round.Waves[w].Where(u => u != null).Select(u => u!.UnitTableId));
            player.SearchAndSortUnit();
            enemy.SearchAndSortUnit();
            yield return Wait.Seconds(1f);
            player.Activate(true, w > 0);
            enemy.Activate(true, false);
            Fighting = true;
            // The enemy side first, as the game flow asks: both beaten in one pass is a loss.
            while (!enemy.IsGameEnd() && !player.IsGameEnd() && Time.UnscaledElapsed - started < BenchBattle.RoundLimitSeconds)
                yield return null;
            // The last kill plays in slow motion; the next wave comes when it is over.
            while (Time.TimeScale != 1f && Time.UnscaledElapsed - started < BenchBattle.RoundLimitSeconds) yield return null;
            Fighting = false;
            if (player.IsGameEnd()) { beaten = "PLAYER"; break; }
            if (!enemy.IsGameEnd()) break;
            waves++;
            player.Activate(false, true);
            enemy.Activate(false, false);
            yield return Wait.Seconds(0.5f);
            enemy.Clear(false);
        }
        if (waves == round.Waves.Count) beaten = "AI";
        player.Activate(false, false);
        enemy.Activate(false, false);
        Results.Add((beaten, waves));
        yield return null;
    }

    private void NoteSkillKinds(IEnumerable<int> units)
    {
        var data = QVData.Static;
        foreach (var id in units)
        {
            if (data.GetUnitData(id) is not { } row) continue;
            foreach (var skill in row.Skills.Append(row.AttackEffect))
                if (data.GetUnitSkillDataById(skill) is { } ability) SkillKinds.Add(ability.SkillType);
        }
    }

    /// <summary>Every skill kind the Ability table holds.</summary>
    public static HashSet<QVSkillType> AllSkillKinds() => QVData.Static.AbilityTable.Records.Values.Select(a => a.SkillType).ToHashSet();
}
