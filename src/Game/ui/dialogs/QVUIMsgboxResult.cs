/*
 * Fills and runs the stage result box from one queued record. Popup copies the rewards into a
 * QVRewardMaker and sends it. WriteMessage then clears the rows of the last showing, sets the
 * buttons by the player's progress, lets the result kind adjust titles, rows and buttons, and
 * spawns the reward tiles last. Leaving by a button or the back key broadcasts the next game
 * state, then goes through Finish, which destroys the spawned rows and closes the base box.
 * playMode is kept from the record because the button handlers read it long after WriteMessage has
 * returned.
 */
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Dialogs;

/// <summary>
/// The stage result box: the player's level and experience, a row per unit that fought, an icon
/// per reward and the buttons that choose where the game flow goes next. Its record is the reward
/// maker's, always queued; it keeps its own pause flag and answers nobody's callback.
/// </summary>
public partial class QVUIMsgboxResult : QVUIMsgboxBase
{
    public QVPlayMode playMode = QVPlayMode.P_V_AI;

    public SceneObject? winTitle;
    public SceneObject? loseTitle;
    /// <summary>Always hidden.</summary>
    public SceneObject? thirdTitle;
    public SceneObject? tutorialGuide;

    public UIText? levelText;
    public UIText? expText;
    public SceneObject? levelUpMark;
    public UIImage? expBar;

    public Transform? unitParent;
    public string unitTemplate = QVMsgboxTemplates.ResultUnitPath;
    public Transform? rewardParent;
    public string rewardTemplate = QVMsgboxTemplates.RewardPiecePath;

    public UIButton? homeButton;
    public UIButton? nextButton;
    public UIButton? retryButton;
    public UIButton? stageUnitListButton;
    public UIButton? shareButton;
    /// <summary>Always hidden.</summary>
    public UIButton? furtherButton;

    public SceneObject? bossPanel;
    public SceneObject? newRecordMark;
    public UIText? bossScoreText;
    public UIText? bestScoreText;
    /// <summary>Always hidden.</summary>
    public SceneObject? extraObject;
    /// <summary>Shown in the reward row while it holds no reward.</summary>
    public SceneObject? noRewardsHint;

    /// <summary>
    /// The box owns the objects behind these two lists: ClearRewardPiece and ClearPlayedUnit
    /// destroy them, both before a new record is written and on the way out.
    /// </summary>
    public readonly List<QVUIRewardPiece> rewardPieces = new();
    public readonly List<QVUIResultUnit> playedUnits = new();

    public static void Popup(QVResultKind kind, IEnumerable<QVRewardItem> rewards, bool flagA, bool flagB,
        QVPlayMode playMode = QVPlayMode.P_V_AI)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        // The record waits in a queue, so the rewards are copied into a new list now; a caller
        // that changes its own list afterwards does not change what the box will show.
        Send(new QVRewardMaker
        {
            resultKind = kind,
            rewards = rewards.Select(r => r.Copy()).ToList(),
            flagA = flagA,
            flagB = flagB,
            playMode = playMode,
            pauseGame = true,
        }, immediate: false);
    }

    public override bool WriteMessage(QVMsgboxData record)
    {
        // A record of another type is turned down before anything is touched, so the box keeps its
        // present content.
        if (record is not QVRewardMaker data) return false;
        // Old rows go first. Left in place, they would stand beside the new ones and be counted by
        // the tile sizing and the no-rewards hint.
        ClearRewardPiece();
        ClearPlayedUnit();
        playMode = data.playMode;
        levelUpMark?.SetActive(false);

        // With no application instance the box counts as online.
        var online = QVApplication.Instance?.m_NetworkReachable() ?? true;
        SetInteractable(homeButton, true);
        SetInteractable(nextButton, true);
        SetInteractable(retryButton, true);
        SetInteractable(shareButton, online);

        // Until this tutorial step is done, next and retry stay hidden and the guide shows. These
        // defaults are set before the switch, so that a result kind can still override them.
        var employed = QVUserInfo.Static.QVTutorialData.DoneUnitEmply;
        Show(shareButton, employed);
        Show(nextButton, employed);
        Show(retryButton, employed);
        // There is no share sheet to show a picture to, whatever the tutorial says.
        Show(shareButton, false);
        Show(stageUnitListButton, false);
        Show(furtherButton, false);
        extraObject?.SetActive(false);
        tutorialGuide?.SetActive(!employed);
        bossPanel?.SetActive(false);

        switch (data.resultKind)
        {
            case QVResultKind.WIN:
                SetWin();
                // On a win, flagB forces the tutorial layout even for a player who is past that
                // step: no next, no retry, guide on.
                if (data.flagB)
                {
                    Show(nextButton, false);
                    Show(retryButton, false);
                    tutorialGuide?.SetActive(true);
                }
                ApplyStageUnitRule();
                break;
            case QVResultKind.WIN_BOSS:
                SetWin();
                // Turned off after SetWin, so that the boss panel's ribbon is the header instead
                // of the victory one.
                winTitle?.SetActive(false);
                SetBossScores();
                Show(nextButton, false);
                Show(retryButton, false);
                break;
            case QVResultKind.WIN_SWEEP:
                SetTitle(true);
                SetWinStylePlayerUI();
                // Sweep rows come from the profile, not from the record, so they show what
                // SweepResults holds when the box is written, not when it was queued.
                foreach (var sweep in QVUserInfo.Static.SweepResults) AddUnitRow(sweep.Exp, sweep.ExpBefore, sweep.TableId);
                ApplyStageUnitRule();
                break;
            case QVResultKind.LOST:
                SetLost();
                ApplyStageUnitRule();
                break;
        }
        if (data.resultKind is QVResultKind.WIN or QVResultKind.LOST or QVResultKind.WIN_SWEEP or QVResultKind.WIN_BOSS)
            SetReward(data);
        // Must follow SetReward, since it reads the final tile count. An empty reward list leaves
        // the count at zero and shows the hint.
        noRewardsHint?.SetActive(rewardPieces.Count == 0);
        return true;
    }

    /// <summary>The back key: home, as the home button.</summary>
    public override void Close()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME);
        Finish();
    }

    public void SetReward(QVRewardMaker record)
    {
        ArgumentNullException.ThrowIfNull(record);
        // Tiles are added to those already in the list; clearing is the caller's job. Sizing waits
        // until the loop is over because each tile's width depends on how many there are.
        foreach (var entry in record.rewards)
        {
            var piece = Spawn<QVUIRewardPiece>(rewardTemplate, rewardParent);
            piece.SetReward(entry);
            rewardPieces.Add(piece);
        }
        FitRewardPieces();
    }

    /// <summary>However many rewards there are, the row of tiles stays inside its well: the tiles shrink to fit, their counts with them.</summary>
    private void FitRewardPieces()
    {
        // The zero check also protects the division by n below.
        if (rewardParent is not RectTransform row || rewardPieces.Count == 0) return;
        var spacing = row.SceneObject.GetComponent<UIHorizontalLayoutGroup>()?.Spacing ?? 0f;
        var n = rewardPieces.Count;
        foreach (var piece in rewardPieces)
        {
            var full = piece.FullSize;
            // The side is the smallest of the tile's full size, the row's height and an equal
            // share of the width left after the gaps. For example, 8 tiles of full size 100 in a
            // row 700 by 110 with spacing 14 get (700 - 98) / 8 = 75.25, and a count of font size
            // 20 becomes 15.05.
            var side = Math.Min(Math.Min(full, row.Size.Y), (row.Size.X - spacing * (n - 1)) / n);
            piece.RectTransform.SizeDelta = new System.Numerics.Vector2(side, side);
            if (piece.amountText != null) piece.amountText.FontSize = piece.FullAmountSize * side / full;
        }
    }

    public void ClearRewardPiece()
    {
        foreach (var piece in rewardPieces)
            if (piece.SceneObject.IsAlive) SceneObject.Destroy(piece.SceneObject);
        rewardPieces.Clear();
    }

    public void ClearPlayedUnit()
    {
        foreach (var row in playedUnits)
            if (row.SceneObject.IsAlive) SceneObject.Destroy(row.SceneObject);
        playedUnits.Clear();
    }

    protected override void Setup()
    {
        base.Setup();
        homeButton?.OnClick.AddListener(() => Leave(QVGameState.HOME));
        nextButton?.OnClick.AddListener(OnNext);
        // playMode is read at the click, not when the listener is added, so one listener serves
        // the mode of whichever record is showing.
        retryButton?.OnClick.AddListener(() => Leave(playMode == QVPlayMode.P_V_AI_UNIT ? QVGameState.ARRANGE_UNIT : QVGameState.ARRANGE));
        stageUnitListButton?.OnClick.AddListener(() => Leave(QVGameState.NAVIGATE_UNIT));
        shareButton?.OnClick.AddListener(OnShare);
    }

    /// <summary>The state the next button leads to; null in a unit stage, where it does nothing.</summary>
    public QVGameState? NextButtonState()
    {
        // The order of the checks matters. At the last chapter the answer is NAVIGATE_STAGE
        // whatever the stage, so the stage limit is looked up only for earlier chapters. With
        // MaxChapter 10, chapter 3 at its last stage gives NAVIGATE; before that stage, P_V_AI
        // gives NAVIGATE_STAGE and other modes ARRANGE.
        if (playMode == QVPlayMode.P_V_AI_UNIT) return null;
        var profile = QVUserInfo.Static;
        if (profile.ChapterRecent >= QVConfig.Static.Values.MaxChapter) return QVGameState.NAVIGATE_STAGE;
        if (profile.StageRecent >= QVData.Static.GetMaxStageFromChapter(profile.ChapterRecent)) return QVGameState.NAVIGATE;
        return playMode == QVPlayMode.P_V_AI ? QVGameState.NAVIGATE_STAGE : QVGameState.ARRANGE;
    }

    private void OnNext()
    {
        if (NextButtonState() is { } state) Leave(state);
    }

    /// <summary>
    /// Ends in Finish, not in Close, because Close would broadcast HOME after the chosen state.
    /// </summary>
    private void Leave(QVGameState state)
    {
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, state);
        Finish();
    }

    private void Finish()
    {
        ClearRewardPiece();
        ClearPlayedUnit();
        base.Close();
    }

    /// <summary>
    /// In a unit stage the list button takes the place of next. It runs after the defaults in
    /// WriteMessage, which show next and hide the list.
    /// </summary>
    private void ApplyStageUnitRule()
    {
        if (playMode != QVPlayMode.P_V_AI_UNIT) return;
        Show(nextButton, false);
        Show(stageUnitListButton, true);
    }

    private void SetBossScores()
    {
        bossPanel?.SetActive(true);
        var battle = QVUserInfo.Static.QVBattleData;
        if (bossScoreText != null) bossScoreText.Text = Number(battle.BossScoreTemp);
        if (bestScoreText != null) bestScoreText.Text = Number(battle.BossScore);
        newRecordMark?.SetActive(false);
        // Only a strictly higher score is a record. With a best of 5000 and 6200 now, both texts
        // read 6200 and the mark shows; an equal score leaves the mark off. The stored best is
        // only read here.
        if (battle.BossScore < battle.BossScoreTemp)
        {
            newRecordMark?.SetActive(true);
            if (bestScoreText != null) bestScoreText.Text = Number(battle.BossScoreTemp);
        }
    }

    /// <summary>
    /// Without a parent the object goes under the box itself. A template lacking the component
    /// throws with its path, so callers never receive null.
    /// </summary>
    private T Spawn<T>(string template, Transform? parent) where T : Component
    {
        var obj = SceneObject.Instantiate(template, parent ?? Transform);
        obj.SetActive(true);
        return obj.GetComponent<T>() ?? throw new InvalidOperationException($"The template '{template}' carries no {typeof(T).Name}.");
    }

    private static void Show(UIButton? button, bool show) => button?.SceneObject.SetActive(show);

    private static void SetInteractable(UIButton? button, bool on)
    {
        if (button != null) button.Interactable = on;
    }

    /// <summary>
    /// Internal because the reward box formats its amounts through it too, which keeps both boxes
    /// alike.
    /// </summary>
    internal static string Number(long n) => QVGameMaster.ConvertToCurrencyFormat(n);
}
