/*
 * Fills the screen's three lists one element per step and, after a choice, empties them and passes
 * control to the game flow. Each build coroutine disables the close button, instantiates a
 * template, records the new element in its list and waits for that element's own initialisation
 * before making the next. Progress comes from the profile through IsChapterUnlocked and
 * ClearedStages. The two selection coroutines end a visit in a fixed order: block input, clear the
 * lists, unregister the close, then broadcast the next state.
 */
using System.Collections;
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Navigation;

// The lists the screen builds element by element, and the hand-over after a choice.
public partial class QVUINavigation
{
    /// <summary>Open when the chapter is reached, or is the next one and the record chapter is fully cleared.</summary>
    public static bool IsChapterUnlocked(int chapter)
    {
        var profile = QVUserInfo.Static;
        if (profile.ChapterRecord >= chapter) return true;
        // With a record of 3-20 and 20 stages in chapter 3, chapter 4 opens but chapter 5 stays
        // locked; at 3-19 chapter 4 is still locked.
        return chapter == profile.ChapterRecord + 1 && profile.ChapterRecord >= 1
               && profile.StageRecord >= QVData.Static.GetMaxStageFromChapter(profile.ChapterRecord);
    }

    /// <summary>Stages of the chapter already cleared: all before the record chapter, none after it.</summary>
    public static int ClearedStages(int chapter, int last)
    {
        var profile = QVUserInfo.Static;
        if (profile.ChapterRecord < chapter) return 0;
        // With a record of 3-7, chapter 2 returns its full count, chapter 3 returns 7 and chapter
        // 4 returned 0 above.
        return chapter == profile.ChapterRecord ? profile.StageRecord : last;
    }

    /// <summary>Where the stage lines sit so the recent stage shows, by whole stage slots of the screen's width.</summary>
    public Vector2 StageScroll(int chapter)
    {
        var profile = QVUserInfo.Static;
        if (profile.ChapterRecent != chapter || profile.StageRecent < 6) return Vector2.Zero;
        var width = ResolutionWidth();
        // Integer division gives the slot width: 1280 / 9 is 142, so recent stage 12 shifts the
        // content by -(7 * 142) = -994. Stages 1 to 5 need no shift.
        return new Vector2(-((profile.StageRecent - 5) * (width / stagesPerLine)), 0);
    }

    private static int ResolutionWidth()
    {
        var app = QVApplication.Instance;
        if (app == null) return 1280;
        return QVUserInfo.Static.QVOptionData.EnableQuality ? app.m_HighWidth : app.m_LowWidth;
    }

    /// <summary>
    /// Stopping this routine midway skips the last line, which gives the close button back; the
    /// stage build started in its place does that at its own end.
    /// </summary>
    public IEnumerator CoroutineChapter()
    {
        SetCloseInteractable(false);
        textChapterName?.SceneObject.SetActive(false);
        var data = QVData.Static;
        var max = QVConfig.Static.Values.MaxChapter;
        for (var n = 1; n <= max; n++)
        {
            var card = Host.Templates.Instantiate(chapterTemplate, chapterContent).GetComponent<QVUINaviItemChapter>()!;
            card.SceneObject.SetActive(true);
            // Listed before it finishes, so a list cut short by a choice still clears it.
            chapterItems.Add(card);
            yield return card.CoroutineInitialize(n, data.GetChapterName(n) ?? "", data.GetChapterImageName(n) ?? "", !IsChapterUnlocked(n), n != max);
        }
        SetCloseInteractable(true);
    }

    public IEnumerator CoroutineStage(int chapter)
    {
        if (textChapterName != null)
        {
            textChapterName.SceneObject.SetActive(true);
            textChapterName.Text = QVData.Static.GetChapterName(chapter) ?? "";
        }
        SetCloseInteractable(false);
        var last = QVData.Static.GetMaxStageFromChapter(chapter);
        var perLine = stagesPerLine;
        var lines = GetNeedLineCount(last, perLine);
        var cleared = ClearedStages(chapter, last);
        for (var i = 0; i < lines; i++)
        {
            var start = i * perLine;
            var end = start + perLine;
            var line = Host.Templates.Instantiate(stageLineTemplate, stageContent).GetComponent<QVUINaviListItemStage>()!;
            line.SceneObject.SetActive(true);
            stageLines.Add(line);
            // The last line may be short: 20 stages at 9 a line make three lines with 9, 9 and 2
            // active nodes.
            var numActive = last < end ? last - start : perLine;
            // Not clamped at zero: with 7 cleared, the first line gets 7 and the second 7 - 9 =
            // -2, so the line must accept a negative count.
            var numClear = cleared < end ? cleared - start : perLine;
            // The two flags differ only when exactly one stage follows the line: of 19 stages, the
            // line ending at 18 gets false and true, the final line true and true.
            yield return line.CoroutineInitialize(chapter, start + 1, numActive, numClear, end >= last, end >= last - 1);
        }
        if (stageContent != null) stageContent.AnchoredPosition = StageScroll(chapter);
        SetCloseInteractable(true);
    }

    public IEnumerator CoroutineStageUnit()
    {
        SetCloseInteractable(false);
        textChapterName?.SceneObject.SetActive(false);
        var rows = QVData.Static.GetAllStageUnitData(1);
        var section = QVUserInfo.Static.QVBattleStageUnitData;
        // Rows are looked up by the keys 1 to Count, and a missing key is skipped. With null rows
        // no card is made, yet the close button is still enabled again below.
        for (var s = 1; rows != null && s <= rows.Count; s++)
        {
            if (!rows.TryGetValue(s, out var row)) continue;
            var card = Host.Templates.Instantiate(stageUnitTemplate, stageUnitContent).GetComponent<QVUINaviItemStageUnit>()!;
            card.SceneObject.SetActive(true);
            stageUnitItems.Add(card);
            yield return card.CoroutineInitialize(s, row.WinRewardUnit, row.WinRewardUnitCount, section.GetStageAbleCount(1, s));
        }
        SetCloseInteractable(true);
    }

    public IEnumerator CoroutineSelectedStage()
    {
        // Buttons go dead first, so a second press during the wait cannot start another hand-over.
        foreach (var line in stageLines) line.EnableButton(false);
        yield return Wait.Seconds(0.5f);
        ClearChapterAndStageList();
        UnregisterClose();
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, ARRANGE);
    }

    public IEnumerator CoroutineSelectedStageUnit()
    {
        foreach (var card in stageUnitItems) card.EnableButton(false);
        yield return null;
        ClearStageUnitList();
        UnregisterClose();
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, ARRANGE_UNIT);
    }

    public void ClearChapterList() => Clear(chapterItems);

    public void ClearStageList() => Clear(stageLines);

    public void ClearStageUnitList() => Clear(stageUnitItems);

    public void ClearChapterAndStageList()
    {
        ClearChapterList();
        ClearStageList();
    }

    private static void Clear<T>(List<T> items) where T : Component
    {
        // Destroying the scene objects leaves the list itself unchanged, so the loop may run over
        // it; emptying it afterwards drops the dead references and makes a repeated clear
        // harmless.
        foreach (var item in items) SceneObject.Destroy(item.SceneObject);
        items.Clear();
    }

    private void SetCloseInteractable(bool flag)
    {
        if (buttonClose != null) buttonClose.Interactable = flag;
    }
}
