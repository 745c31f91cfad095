/*
 * Fills the preparation panels, decides whether play and sweep can be pressed, and charges action
 * points when one is. A refresh sets the two costs first, then the buttons that read them, and
 * hands back the coroutine that fills the panel. Play and Sweep check the points again before they
 * broadcast the charge and the next game state. The chosen potion is only remembered in
 * m_PotionPercent until SaveStartGame takes its gold.
 */
using System.Collections;
using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using QV.UI.Shop;

namespace QV.UI.Collection;

// The preparation panels of a stage and a unit stage: the monsters, the reward unit, the potion,
// and the play and sweep buttons with their action-point costs.
public partial class QVUIUnitInven
{
    public const int SweepLockedTextId = 10160;
    public const int NeedApTitleId = 10174;
    public const int NeedApTextId = 10175;
    /// <summary>
    /// Each entry is both the potion's size and its price in gold, and is matched by index with the
    /// potion toggles.
    /// </summary>
    public static readonly int[] PotionPercents = [25, 50, 75, 100];
    /// <summary>
    /// Multiplies the player's maximum MP for the potion texts: a maximum of 50 shows 50, 100, 200
    /// and 300.
    /// </summary>
    private static readonly int[] PotionFactors = [1, 2, 4, 6];

    public string? m_MobItemTemplate;
    public Transform? m_MobItemParent;
    public UIText[] m_PotionTexts = [];
    public UIToggle[] m_PotionToggles = [];
    public SceneObject[] m_PotionChecks = [];
    public SceneObject? m_StagePanel;
    public SceneObject? m_StageUnitPanel;
    public UIImage? m_RewardUnitIcon;
    public UIText? m_RewardUnitCount;
    public SceneObject? m_RewardUnitObject;
    public UIText? m_PlayCostLabel;
    public UIText? m_SweepCostLabel;
    public UIButton? m_PlayButton;
    public UIButton? m_SweepButton;
    public SceneObject? m_TestPanel;
    public UIButton? m_TestStartButton;
    public UIInputField? m_TestChapterField;
    public UIInputField? m_TestStageField;
    /// <summary>
    /// Set by the stage or unit stage refresh before the buttons are judged; Play later charges
    /// this same value, so the label and the charge agree.
    /// </summary>
    public int m_PlayCost;
    public int m_SweepCost;

    private void BindReady()
    {
        m_PlayButton?.OnClick.AddListener(Play);
        m_SweepButton?.OnClick.AddListener(Sweep);
        m_TestStartButton?.OnClick.AddListener(TestStart);
        for (var i = 0; i < m_PotionToggles.Length; i++)
        {
            // The listener needs its own copy, because a captured loop variable would hold the
            // final count by the time a toggle changes.
            var index = i;
            m_PotionToggles[i].OnValueChanged.AddListener(on => OnPotion(index, on));
        }
    }

    public void OnPotion(int index, bool on)
    {
        // Toggle changes that arrive while the screen is hidden must not alter the choice. When
        // shown, switching on index 2 sets the percent to 75.
        if (!SceneObject.ActiveInHierarchy) return;
        if (index < m_PotionChecks.Length) Show(m_PotionChecks[index], on);
        if (on && index < PotionPercents.Length) m_PotionPercent = PotionPercents[index];
    }

    public void ClearItemCheck()
    {
        m_PotionPercent = 0;
        // Set without notification, so OnPotion does not run; that is why the percent and the
        // check marks are reset here by hand.
        foreach (var t in m_PotionToggles) t.SetIsOnWithoutNotify(false);
        foreach (var mark in m_PotionChecks) Show(mark, false);
    }

    /// <summary>
    /// Not an iterator itself: the costs and buttons are set as soon as it is called, and the panel
    /// is filled only when the returned coroutine runs.
    /// </summary>
    private IEnumerator RefreshStageReady()
    {
        var v = QVConfig.Static.Values;
        var p = QVUserInfo.Static;
        (m_PlayCost, m_SweepCost) = (v.ApPerStagePlay, v.ApPerStageSweep);
        SetSweepButton(p.ChapterRecord, p.StageRecord, p.ChapterRecent, p.StageRecent);
        return CoroutineRefreshReadyInfoSection();
    }

    /// <summary>
    /// Works like RefreshStageReady but takes the unit stage costs, and judges the buttons by the
    /// plays left instead of the cleared record.
    /// </summary>
    private IEnumerator RefreshStageUnitReady()
    {
        var v = QVConfig.Static.Values;
        var stages = QVUserInfo.Static.QVBattleStageUnitData;
        (m_PlayCost, m_SweepCost) = (v.ApPerUnitStagePlay, v.ApPerUnitStageSweep);
        SetStageUnitSweepButton(stages.Chapter, stages.Stage);
        return CoroutineRefreshReadyStageUnitSection();
    }

    /// <summary>A stage is cleared when the record's chapter is past it, or is its chapter and reaches its stage.</summary>
    public static bool IsCleared(int chapterRecord, int stageRecord, int chapter, int stage)
        => chapterRecord > chapter || (chapterRecord == chapter && stageRecord >= stage);

    /// <summary>
    /// Sweep needs a ready team, enough points and a cleared stage: a record of chapter 3 stage 5
    /// allows 2-9 and 3-5, but not 3-6. Play needs only the team and the points. The costs must
    /// already be set.
    /// </summary>
    public void SetSweepButton(int chapterRecord, int stageRecord, int chapter, int stage)
    {
        var profile = QVUserInfo.Static;
        var ready = profile.IsReadySelectedTeam();
        var ap = profile.HaveApTemp;
        var sweep = ap >= m_SweepCost && IsCleared(chapterRecord, stageRecord, chapter, stage) && ready;
        SetInteractable(m_SweepButton, sweep);
        SetLabel(m_SweepCostLabel, sweep ? "AP " + Number(m_SweepCost) : QVData.Static.GetString(SweepLockedTextId));
        var play = ready && ap >= m_PlayCost;
        SetInteractable(m_PlayButton, play);
        // When play is not possible the label keeps the text it had; the sweep label instead
        // switches to the locked text.
        if (play) SetLabel(m_PlayCostLabel, "AP " + Number(m_PlayCost));
    }

    public void SetStageUnitSweepButton(int chapter, int stage)
    {
        var profile = QVUserInfo.Static;
        var stages = profile.QVBattleStageUnitData;
        var ready = profile.IsReadySelectedTeam();
        var ap = profile.HaveApTemp;
        var remaining = stages.GetStageAbleCount(chapter, stage);
        // Both counts must have something left: the plays of this stage and the value in
        // MaxAbleTimesTemp. Either one at zero disables play and sweep alike.
        var playable = remaining >= 1 && stages.MaxAbleTimesTemp > 0;
        // With 2 of 3 plays left, the cost is followed by " ( 2/3 )".
        var count = " ( " + Number(remaining) + "/" + Number(QVConfig.Static.Values.UnitStagePlaysPerStage) + " )";
        var sweep = ap >= m_SweepCost && playable && ready && stages.IsStageAbleSweep(chapter, stage);
        SetInteractable(m_SweepButton, sweep);
        SetLabel(m_SweepCostLabel, sweep ? "AP " + Number(m_SweepCost) + count : QVData.Static.GetString(SweepLockedTextId));
        var play = ready && playable && ap >= m_PlayCost;
        SetInteractable(m_PlayButton, play);
        if (play) SetLabel(m_PlayCostLabel, "AP " + Number(m_PlayCost) + count);
    }

    public IEnumerator CoroutineRefreshReadyInfoSection()
    {
        // The busy flag is shared with the unit stage and boss sections, so a refresh that starts
        // while another is running ends at once without touching the panel. It is released one
        // frame after the filling.
        if (m_IsRefreshReadySection) yield break;
        m_IsRefreshReadySection = true;
        Show(m_StagePanel, true);
        var profile = QVUserInfo.Static;
        CreateReadyMobInfo(QVData.Static.GetStageData(profile.ChapterRecent, profile.StageRecent));
        var mp = profile.GetPlayerMaxMp();
        var gold = profile.HaveGoldTemp;
        for (var i = 0; i < m_PotionTexts.Length && i < PotionFactors.Length; i++) m_PotionTexts[i].Text = Number(mp * PotionFactors[i]);
        // A potion costs its percent in gold; one the player cannot pay for cannot be chosen.
        for (var i = 0; i < m_PotionToggles.Length && i < PotionPercents.Length; i++) m_PotionToggles[i].Interactable = gold >= PotionPercents[i];
        yield return null;
        m_IsRefreshReadySection = false;
    }

    public IEnumerator CoroutineRefreshReadyStageUnitSection()
    {
        if (m_IsRefreshReadySection) yield break;
        m_IsRefreshReadySection = true;
        Show(m_StageUnitPanel, true);
        var stages = QVUserInfo.Static.QVBattleStageUnitData;
        var record = QVData.Static.GetStageUnitData(stages.Chapter, stages.Stage);
        CreateReadyMobInfo(record);
        // The pattern also fails for a missing record, so no stage data hides the reward just as a
        // count of zero does.
        if (record is { WinRewardUnitCount: >= 1 })
        {
            var row = QVData.Static.GetUnitData(record.WinRewardUnit);
            if (m_RewardUnitIcon != null) m_RewardUnitIcon.Sprite = row == null ? null : QVUnitCardArt.Load(QVUnitCardArt.PortraitPrefix + row.Icon);
            SetLabel(m_RewardUnitCount, Number(record.WinRewardUnitCount));
            Show(m_RewardUnitObject, true);
        }
        else Show(m_RewardUnitObject, false);
        yield return null;
        m_IsRefreshReadySection = false;
    }

    /// <summary>One card per monster of the stage's waves, the first time it appears, with how many of it all the waves send.</summary>
    public void CreateReadyMobInfo(QVStageRowData? record)
    {
        if (record == null) return;
        // The totals over all waves are counted first, because a card needs its final number when
        // it is made. Waves of units 7, 7, 9 and then 7 give two cards, 7 with three and 9 with
        // one. Negative ids are skipped in both passes.
        var counts = new Dictionary<int, int>();
        foreach (var wave in record.Waves.Values)
            foreach (var spawn in wave)
                if (spawn.UnitTableId >= 0) counts[spawn.UnitTableId] = counts.GetValueOrDefault(spawn.UnitTableId) + 1;
        foreach (var wave in record.Waves.Values)
            foreach (var spawn in wave)
            {
                // Duplicates are found through m_InfoObjects, so each new card must be added to it
                // below. A live card from an earlier filling blocks a new one too.
                if (spawn.UnitTableId < 0 || IsThereMobInfo(spawn.UnitTableId)) continue;
                var card = Instantiate<QVUIInvenReadyInfoMobItem>(m_MobItemTemplate, m_MobItemParent);
                // Level and grade come from the unit's first spawn; later spawns only add to the
                // count.
                card.Init(spawn.UnitTableId, spawn.Level, spawn.Grade);
                card.Initialized(spawn.UnitTableId, counts[spawn.UnitTableId]);
                card.SceneObject.SetActive(true);
                m_InfoObjects.Add(card.SceneObject);
            }
    }

    /// <summary>
    /// Destroyed objects may still be in the list, so IsAlive is tested before the component is
    /// asked for.
    /// </summary>
    public bool IsThereMobInfo(int unitId)
        => m_InfoObjects.Any(o => o.IsAlive && o.GetComponent<QVUIInvenReadyInfoMobItem>() is { } mob && mob.m_UnitId == unitId);

    /// <summary>
    /// Both buttons go off first, so a second tap cannot charge again. The stage's availability and
    /// the points are checked here once more, since they may have changed after the buttons were
    /// drawn.
    /// </summary>
    public void Play()
    {
        SetInteractable(m_PlayButton, false);
        SetInteractable(m_SweepButton, false);
        var profile = QVUserInfo.Static;
        var stages = profile.QVBattleStageUnitData;
        if (m_InvenKind == QVInvenKind.UNIT_STAGE_ARRANGE && !stages.IsAbleStage(stages.Chapter, stages.Stage)) return;
        if (profile.HaveApTemp < m_PlayCost)
        {
            ShowNeedApPopup();
            return;
        }
        m_IsStarted = true;
        // The cost is sent as a negative amount, and the idle state is requested before the battle
        // flow is told to play.
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_AP, -m_PlayCost, false, false, false, false);
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.IDLE);
        var flow = QVGameMaster.Instance;
        if (m_InvenKind == QVInvenKind.UNIT_STAGE_ARRANGE) flow?.UI_EVENT_PLAY_UNIT();
        else flow?.UI_EVENT_PLAY(QVPlayMode.P_V_AI);
        Close();
    }

    /// <summary>
    /// Follows the same checks as Play, but starts no battle: after the charge the game state goes
    /// straight to the sweep result popup.
    /// </summary>
    public void Sweep()
    {
        SetInteractable(m_PlayButton, false);
        SetInteractable(m_SweepButton, false);
        var profile = QVUserInfo.Static;
        var stages = profile.QVBattleStageUnitData;
        if (m_InvenKind == QVInvenKind.UNIT_STAGE_ARRANGE && !stages.IsAbleStage(stages.Chapter, stages.Stage)) return;
        if (profile.HaveApTemp < m_SweepCost)
        {
            ShowNeedApPopup();
            return;
        }
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_AP, -m_SweepCost, false, false, false, false);
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.RESULT_POPUP_SWEEP);
        m_RememberedKind = QVInvenKind.NONE;
        // Goes to the base class directly, so an override of Close in this class does not run; the
        // remembered kind is cleared beforehand.
        base.Close();
    }

    /// <summary>
    /// Only OK opens the store on its ticket goods and closes this screen; any other answer leaves
    /// the screen open.
    /// </summary>
    public void ShowNeedApPopup()
        => QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, NeedApTitleId, QVMsgboxText.LineBreaks(QVData.Static.GetString(NeedApTextId)), answer =>
        {
            if (answer != QVUIMsgboxBase.Result.OK) return;
            QVMessenger.Broadcast(QVEvents.EVENT_ACTIVATE_STORE, QVUIShop.ShopItemKind.TICKET);
            Close();
        }, immediate: true);

    /// <summary>The potion is paid when the battle starts; gold that ran short since it was chosen buys none.</summary>
    public void SaveStartGame()
    {
        var profile = QVUserInfo.Static;
        var percent = profile.HaveGoldTemp >= m_PotionPercent ? m_PotionPercent : 0;
        // Written even when it is 0, so that a size from an earlier battle does not carry over.
        // With 50 chosen and 30 gold left, the size is 0 and nothing is charged or saved.
        profile.PotionSize = percent;
        if (percent == 0) return;
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, -percent, true, true, false);
        SaveGroup(b => b.GetCustomerUserDataParam(), profile.ReplaceUserDataByTemp, profile.RestoreUserDataFromTemp);
    }

    /// <summary>
    /// Both fields must hold whole numbers, otherwise nothing happens. The chapter and stage are
    /// stored in the flow before it is told to play, and no action points are charged.
    /// </summary>
    private void TestStart()
    {
        var c = CultureInfo.InvariantCulture;
        if (!int.TryParse(m_TestChapterField?.Text, NumberStyles.Integer, c, out var chapter)
            || !int.TryParse(m_TestStageField?.Text, NumberStyles.Integer, c, out var stage)) return;
        m_IsStarted = true;
        var flow = QVGameMaster.Instance;
        if (flow != null) (flow.m_TestChapter, flow.m_TestStage) = (chapter, stage);
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.TEST_STAGE);
        flow?.UI_EVENT_PLAY(QVPlayMode.P_V_AI);
        Close();
    }

    private static void SetLabel(UIText? label, string text)
    {
        if (label != null) label.Text = text;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
