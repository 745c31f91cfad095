using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace QV.Desktop.Bench;

/// <summary>
/// Plays a benchmark battle through the game flow as a returning player would: past the title
/// screen to home, then for each round the team placed in the selected team, the stage chosen
/// and started, fought through READY, PLAY and READY_WAVE to its result box, which goes back home.
/// </summary>
public sealed class BenchFlow : HostSystem
{
    /// <summary>Frames the result box shows before it is closed, as a player would read it.</summary>
    public const int ResultFrames = 60;

    private BenchBattle? battle;
    private string battleName = "stress";
    private int round;
    private int resultShown = -1;
    private bool started;
    private int wavesBeaten;
    private QVGameState lastState;

    public BenchBattle Battle => battle ?? throw new InvalidOperationException("The battle is chosen once the tables are loaded.");
    /// <summary>True while the game flow is in PLAY.</summary>
    public bool Fighting => TzSingleton.Peek<QVGameMaster>()?.GetState() == QVGameState.PLAY;
    public bool Done { get; private set; }
    /// <summary>Per round: which side was beaten ("PLAYER" or "AI") and the waves beaten.</summary>
    public List<(string Beaten, int Waves)> Results { get; } = new();
    /// <summary>The skill kinds of every unit that fought (its skills and its normal attack).</summary>
    public HashSet<QVSkillType> SkillKinds { get; } = new();

    /// <summary>The game on the host, with the stress stages in its Stage table and this driver playing the named battle.</summary>
    public static BenchFlow Install(EngineHost host, string battleName)
    {
        if (!BenchBattle.Names.Contains(battleName)) throw new ArgumentException($"No benchmark battle is named '{battleName}'; choose {string.Join(", ", BenchBattle.Names)}.");
        var stages = host.Resources.LoadText("Table/Stage") ?? throw new InvalidOperationException("The game's Stage table is missing.");
        host.Resources.AddText("Table/Stage.csv", BenchBattle.WithStressStages(stages));
        QVGame.Register(host);
        host.GetSystem<QVAutoStart>();
        var flow = host.GetSystem<BenchFlow>();
        flow.battleName = battleName;
        return flow;
    }

    protected override void OnInput()
    {
        if (Done || TzSingleton.Peek<QVGameMaster>() is not { } flow) return;
        var state = flow.GetState();
        // PLAY hands over to READY_WAVE once per beaten wave but the last.
        if (state == QVGameState.READY_WAVE && lastState == QVGameState.PLAY) wavesBeaten++;
        lastState = state;
        switch (state)
        {
            case QVGameState.START:
                // A returning player: the opening story seen, the campaign passed.
                var tutorial = QVUserInfo.Static.QVTutorialData;
                tutorial.DoneStartStory = tutorial.DoneUnitEmply = true;
                break;
            case QVGameState.HOME when !started && flow.m_HomePanel is { ActiveInHierarchy: true }:
                StartRound(flow);
                break;
            case QVGameState.PLAY:
                started = false;
                break;
            case QVGameState.RESULT_POPUP_WIN or QVGameState.RESULT_POPUP_LOST:
                OnResult(flow);
                break;
        }
    }

    private void StartRound(QVGameMaster flow)
    {
        battle ??= BenchBattle.Named(battleName);
        var r = Battle.Rounds[round];
        var profile = QVUserInfo.Static;
        // Past the whole campaign, so no stage is a new record and the flow shows no unlock along the way.
        (profile.ChapterRecord, profile.StageRecord) = (BenchBattle.StressChapter, 9);
        profile.HaveApTemp = Math.Max(profile.HaveApTemp, 999);
        if (r.Heroes != null)
        {
            var data = QVData.Static;
            for (var slot = 0; slot < r.Heroes.Length; slot++)
            {
                var unit = profile.GetInstanceUseCreateNewUnitFromInven(r.Heroes[slot], 0, r.HeroGrade, false)
                           ?? throw new InvalidOperationException($"The Unit table has no hero {r.Heroes[slot]}.");
                unit.Exp = data.GetExpFromExpUnitTable(r.HeroLevel);
                profile.PlaceUnitToInputTeamSlot(profile.SelectedTeamTemp, slot, unit.Guid);
            }
        }
        (profile.ChapterRecent, profile.StageRecent) = (r.Chapter, r.Stage);
        // As the team arrangement's start button does.
        flow.m_PlayMode = QVPlayMode.P_V_AI;
        flow.SetNextState(QVGameState.IDLE);
        started = true;
        resultShown = -1;
        wavesBeaten = 0;
    }

    private void OnResult(QVGameMaster flow)
    {
        var box = QVUIMsgboxManager.Instance?.GetMessagebox<QVUIMsgboxResult>();
        if (box is not { IsDestroyed: false } || !box.SceneObject.ActiveSelf) return;
        if (resultShown < 0)
        {
            var win = flow.GetState() == QVGameState.RESULT_POPUP_WIN;
            Results.Add((win ? "AI" : "PLAYER", wavesBeaten + (win ? 1 : 0)));
            resultShown = 0;
            if (++round == Battle.Rounds.Count) Done = true;
            return;
        }
        // The back key on the result box: home, as its home button.
        if (++resultShown == ResultFrames) box.Close();
    }

    /// <summary>Notes the skill kinds of both sides on the field; called between frames, so its lookups stay out of the measured ones.</summary>
    public void NoteSkillKinds()
    {
        if (TzSingleton.Peek<QVGameMaster>() is not { } flow) return;
        NoteSkillKinds(flow.m_PlayerControl);
        NoteSkillKinds(flow.m_AIControl);
    }

    private void NoteSkillKinds(QVControl? side)
    {
        if (side is not { IsDestroyed: false }) return;
        var data = QVData.Static;
        foreach (var unit in side.inGameUnitList)
        {
            if (data.GetUnitData(unit.tableId) is not { } row) continue;
            foreach (var skill in row.Skills)
                if (data.GetUnitSkillDataById(skill) is { } ability) SkillKinds.Add(ability.SkillType);
            if (data.GetUnitSkillDataById(row.AttackEffect) is { } attack) SkillKinds.Add(attack.SkillType);
        }
    }

    /// <summary>Every skill kind the Ability table holds.</summary>
    public static HashSet<QVSkillType> AllSkillKinds() => QVData.Static.AbilityTable.Records.Values.Select(a => a.SkillType).ToHashSet();
}
