using System.Collections;
using System.Globalization;
using QV.Data;

namespace QV.App;

// The battle's states and what the rest of the flow asks of the battle. Until the two sides'
// controllers are in, each battle state waits for the next state like any other.
public partial class QVGameMaster
{
    protected IEnumerator IDLE_STATE() => WaitWhileIn(QVGameState.IDLE);

    protected IEnumerator READY_STATE() => WaitWhileIn(QVGameState.READY);

    protected IEnumerator READY_WAVE_STATE() => WaitWhileIn(QVGameState.READY_WAVE);

    protected IEnumerator READY_BOSS_STATE() => WaitWhileIn(QVGameState.READY_BOSS);

    protected IEnumerator PLAY_STATE() => WaitWhileIn(QVGameState.PLAY);

    protected IEnumerator RESULT_STATE() => WaitWhileIn(QVGameState.RESULT);

    protected IEnumerator TEST_STAGE_STATE() => WaitWhileIn(QVGameState.TEST_STAGE);

    /// <summary>Ends both sides of the battle with their routines; their units go back to the pool.</summary>
    public void ClearControl()
    {
        Alive(m_PlayerControl)?.Clear(true);
        Alive(m_AIControl)?.Clear(true);
    }

    /// <summary>Hides the player's controller parts and makes every action button inactive.</summary>
    public void DisablePlayerControllerUI()
    {
        if (m_ReadyPieces.Length > 1) Show(m_ReadyPieces[1], false);
        if (m_ReadyPieces.Length > 2) Show(m_ReadyPieces[2], false);
        foreach (var button in m_ActionButtons) SetInteractable(button, false);
    }

    public void SetSelectedChapterStageByRecent(int chapter, int stage)
    {
        Show(m_ChapterStageHolder, true);
        m_SelectedChapter = chapter;
        m_SelectedStage = stage;
        ShowSelectedChapterStage();
    }

    /// <summary>The home screen offers the highest stage reached, or the first stage to a new player.</summary>
    public void SetUISelectedChapterStageByHighest()
    {
        var profile = QVUserInfo.Static;
        var config = QVConfig.Static.Values;
        m_SelectedChapter = profile.ChapterRecord < 2 ? config.StartChapter : profile.ChapterRecord;
        m_SelectedStage = profile.StageRecord < 2 ? config.StartStage : profile.StageRecord;
        ShowSelectedChapterStage();
    }

    private void ShowSelectedChapterStage()
    {
        SetText(m_ChapterText, m_SelectedChapter.ToString(CultureInfo.InvariantCulture));
        SetText(m_StageText, m_SelectedStage.ToString("00", CultureInfo.InvariantCulture));
    }
}
