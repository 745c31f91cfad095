using System.Collections;
using Engine;
using QV.UI.Home;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;
using Tz;

namespace QV.App;

// Stage progress and the rewards of every enemy killed: gold and experience fly from the fallen
// unit to the counters, a bonus unit's gold and gems come in a reward box.
public partial class QVGameMaster
{
    public const int ProgressTitleTextId = 10015;
    public const int BossOpenTextId = 10184;
    public const int UnitStageOpenTextId = 10185;
    public const float FlySeconds = 1.0f;
    public const float BonusRewardDelay = 1f;

    private readonly List<QVUIScore> m_Flying = new();

    /// <summary>The highest chapter and stage the player has spawned in, each raised on its own.</summary>
    public static void SetSpawnChapterAndStage(int chapter, int stage)
    {
        var etc = QVUserInfo.Static.QVEtcData;
        if (chapter > etc.SpawnChapter) etc.SpawnChapter = chapter;
        if (stage > etc.SpawnStage) etc.SpawnStage = stage;
    }

    /// <summary>
    /// After a won ordinary stage: a first clear moves the record (and may open the boss battle
    /// or the unit stages); the selection moves on to the next stage, into the next chapter when
    /// it is open, else stays; the recent stage becomes the one just played.
    /// </summary>
    public void IncreaseStage()
    {
        var profile = QVUserInfo.Static;
        var config = QVConfig.Static.Values;
        var data = QVData.Static;
        if (m_IsNewChallenge)
        {
            profile.ChapterRecord = m_SelectedChapter;
            profile.StageRecord = m_SelectedStage;
            if (profile.ChapterRecord == config.BossOpensAfter.Chapter && profile.StageRecord == config.BossOpensAfter.Stage)
            {
                profile.QVBattleData.BossBattleAbleTemp = true;
                Home?.ShowBossGroup(true);
                CheckBossMaintenance();
                PopupProgress(BossOpenTextId);
            }
            if (profile.ChapterRecent == config.UnitStageOpensAfter.Chapter && profile.StageRecord == config.UnitStageOpensAfter.Stage)
            {
                profile.QVBattleStageUnitData.IsAbleTemp = true;
                Home?.ShowTrialGroup(true);
                PopupProgress(UnitStageOpenTextId);
            }
        }
        var nextInChapter = data.GetStageData(m_SelectedChapter, m_SelectedStage + 1);
        var firstOfNext = data.GetStageData(m_SelectedChapter + 1, 1);
        m_ResultChapter = m_SelectedChapter;
        m_ResultStage = m_SelectedStage;
        if (nextInChapter != null) m_SelectedStage += 1;
        else if (firstOfNext != null && m_SelectedChapter + 1 <= config.MaxChapter)
        {
            m_SelectedChapter += 1;
            m_SelectedStage = 1;
        }
        profile.ChapterRecent = m_ResultChapter;
        profile.StageRecent = m_ResultStage;
        m_WaveIndex = 0;
    }

    /// <summary>The "chapter_stage" analytics event: the player's gems and gold in bands, and the stage in its band.</summary>
    public void InvertStageCustomEvent(int stageKey)
    {
        var profile = QVUserInfo.Static;
        var entries = new List<(string, object)>();
        if (Band(profile.HaveGemTemp, [9999, 19999, 29999, 39999, 49999]) is { } gem) entries.Add(("gem", gem));
        entries.Add(("gold", Band(profile.HaveGoldTemp, [999999, 4999999, 9999999, 49999999]) ?? 50000000L));
        entries.Add((StageBand(stageKey), stageKey));
        SendAnalytics("chapter_stage", entries.ToArray());
    }

    public static string StageBand(int stageKey) => stageKey switch
    {
        < 111 => "stage101",
        < 121 => "stage111",
        < 131 => "stage121",
        < 211 => "stage201",
        < 221 => "stage211",
        < 231 => "stage221",
        < 311 => "stage301",
        < 321 => "stage311",
        _ => "stage321",
    };

    private static long? Band(long value, long[] tops)
    {
        foreach (var top in tops)
            if (value <= top) return top;
        return null;
    }

    /// <summary>A fallen enemy pays its gold (raised by the items' gold bonus) and experience; a bonus unit its gold and gems.</summary>
    public void EVENT_KILL_UNIT(QVUnit unit)
    {
        if (unit == null) return;
        var at = unit.Transform.Position;
        if (unit.team == QVControl.TeamType.NEUTRAL)
        {
            if (unit.PropKillRewardGemCurrentLevel > 0) StartRoutine(CoroutineRewardGem(unit.PropKillRewardGemCurrentLevel));
            if (unit.PropKillRewardGoldCurrentLevel > 0) StartRoutine(CoroutineRewardGold(unit.PropKillRewardGoldCurrentLevel));
        }
        else if (unit.PropKillRewardGoldCurrentLevel is var reward and > 0)
        {
            var gold = reward + (int)(QVUserInfo.Static.Property.GoldDropAmount * (double)reward * 0.01);
            FlyItem(QVEvents.EVENT_ADD_GOLD, FlyGold, gold, false, true, at);
        }
        FlyItem(QVEvents.EVENT_ADD_EXP, FlyExp, unit.PropKillRewardExpCurrentLevel, false, true, at);
    }

    public IEnumerator CoroutineRewardGold(int inQuantity)
    {
        yield return Wait.Seconds(BonusRewardDelay);
        QVUIMsgboxReward.Popup(QVMsgboxRewardData.RewardKind.GOLD, inQuantity, 0, false, true, false);
    }

    public IEnumerator CoroutineRewardGem(int inQuantity)
    {
        yield return Wait.Seconds(BonusRewardDelay);
        QVUIMsgboxReward.Popup(QVMsgboxRewardData.RewardKind.GEM, inQuantity, 0, false, true, false);
    }

    /// <summary>
    /// Flies a pooled icon from the world position's place on screen to the fly target; on landing
    /// it broadcasts the event with (amount, flag 1, flag 2, true). Without the pieces to fly, the
    /// amount lands at once, so no reward is dropped.
    /// </summary>
    public void FlyItem(string eventName, string templateName, int amount, bool flag1, bool flag2, System.Numerics.Vector3 worldPosition)
    {
        var layer = m_BattleHud?.FlyLayer is { IsAlive: true } l ? l : null;
        var score = layer != null ? FigurePool()?.Take<QVUIScore>(templateName) : null;
        if (layer == null || score == null)
        {
            QVMessenger.Broadcast(eventName, amount, flag1, flag2, true);
            return;
        }
        score.SceneObject.SetActive(true);
        score.Transform.SetParent(layer.Transform, worldPositionStays: false);
        var camera = Camera2D.Main(Host);
        var from = camera != null ? QVUtil.GetScreenFromWorld(camera, worldPosition) : System.Numerics.Vector3.Zero;
        score.Transform.Position = from;
        var to = m_BattleHud?.FlyTarget is { IsAlive: true } target ? target.Transform.Position : from;
        score.ArrivalEvent = eventName;
        m_Flying.RemoveAll(s => !s.SceneObject.IsAlive || !s.SceneObject.ActiveSelf);
        m_Flying.Add(score);
        score.FlyTo(amount, from, to, flag1, flag2, FlySeconds);
    }

    /// <summary>Icons still in the air land now, before the result is granted and saved.</summary>
    public void LandFlyingRewards()
    {
        foreach (var score in m_Flying.ToList())
        {
            if (!score.SceneObject.IsAlive || !score.SceneObject.ActiveSelf) continue;
            ParamTween.Stop(score.SceneObject, includeChildren: true);
            score.OnCompleteFly();
        }
        m_Flying.Clear();
    }

    private static void PopupProgress(int textId)
        => QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, ProgressTitleTextId, QVApplication.Text(textId), _ => { }, immediate: true, pauseGame: false);
}
