/*
 * Runs the panel that shows one chapter at a time and lets the player move between chapters or
 * choose a stage. Enabling it picks the starting chapter and starts CoroutineChapter, which
 * rebuilds the lines from the templates; the arrows change currentChapter and start it again. A
 * stage press arrives as a broadcast, is stored in the profile as the recent stage, and leads
 * through CoroutineSelect to the next game state. Close leads back by the same kind of broadcast.
 */
using System.Collections;
using System.Globalization;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Navigation;

/// <summary>
/// The single-chapter stage panel: one chapter's stage lines with arrows to the chapters around it.
/// It counts the record stage as not yet cleared, unlike the navigation screen.
/// </summary>
public class QVUINavi : Component
{
    /// <summary>
    /// State numbers sent with EVENT_GM_NEXTSTATE: HOME on closing, ARRANGE after a stage is
    /// chosen.
    /// </summary>
    private const int HOME = 2, ARRANGE = 6;

    public UIText? textChapter;
    public UIButton? buttonClose;
    public UIButton? buttonPrevious;
    public UIButton? buttonNext;
    public Transform? content;
    public string evenLineTemplate = QVUINaviTemplate.EvenLinePath;
    public string oddLineTemplate = QVUINaviTemplate.OddLinePath;
    public SceneObject? unused;

    /// <summary>
    /// Must not exceed the nine nodes a line is built with, because a line drops stages beyond its
    /// nodes.
    /// </summary>
    public int stagesPerLine = 9;
    public int currentChapter = -1;
    public readonly List<QVUIListItemNavi> lines = new();

    protected override void Awake()
    {
        buttonClose?.OnClick.AddListener(Close);
        buttonPrevious?.OnClick.AddListener(() =>
        {
            if (currentChapter - 1 <= 0) return;
            currentChapter--;
            StartRoutine(CoroutineChapter(currentChapter));
        });
        buttonNext?.OnClick.AddListener(() =>
        {
            // With a record of 5, chapter 5 is the last one reachable: 5 < 6 returns.
            if (QVUserInfo.Static.ChapterRecord < currentChapter + 1) return;
            currentChapter++;
            StartRoutine(CoroutineChapter(currentChapter));
        });
        QVMessenger.AddListener(QVEvents.EVENT_SELECTED_NEXT_STAGE, this);
    }

    protected override void OnEnable()
    {
        // OnDisable undoes this, but Close and CoroutineSelect also unregister, so Unregister can
        // run twice for one registration.
        Host.GetSystem<QVCloseStack>().RegisterScreen(Close);
        var profile = QVUserInfo.Static;
        // A profile with no chapter at all still opens on the first.
        currentChapter = Math.Max(1, profile.ChapterRecent >= 1 ? profile.ChapterRecent : profile.ChapterRecord);
        StartRoutine(CoroutineChapter(currentChapter));
    }

    protected override void OnDisable() => Host.GetSystem<QVCloseStack>().Unregister(Close);

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_SELECTED_NEXT_STAGE(int chapter, int stage)
    {
        // The listener lives from Awake to OnDestroy, so broadcasts arrive while the panel is
        // hidden too and must not change the profile then.
        if (!SceneObject.ActiveInHierarchy) return;
        var profile = QVUserInfo.Static;
        (profile.ChapterRecent, profile.StageRecent) = (chapter, stage);
        StartRoutine(CoroutineSelect());
    }

    public void Close()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, HOME);
        Host.GetSystem<QVCloseStack>().Unregister(Close);
    }

    public static int GetNeedLineCount(int count, int perLine) => QVUINavigation.GetNeedLineCount(count, perLine);

    public IEnumerator CoroutineChapter(int chapter)
    {
        foreach (var line in lines) SceneObject.Destroy(line.SceneObject);
        lines.Clear();
        if (textChapter != null) textChapter.Text = chapter.ToString(CultureInfo.InvariantCulture);
        // Keeps the arrows off until the lines stand, so a press cannot start a second build that
        // mixes its lines into the same list.
        SetButtons(false, false, false);
        var profile = QVUserInfo.Static;
        var last = QVData.Static.GetMaxStageFromChapter(chapter);
        var perLine = stagesPerLine;
        var count = GetNeedLineCount(last, perLine);
        // An earlier chapter counts as wholly cleared. In the record chapter a StageRecord of 5
        // gives 4: the first line gets numClear 4 and makes stage 5 current, the second gets 4 - 9
        // = -5 and stays closed.
        var cleared = chapter < profile.ChapterRecord ? last : profile.StageRecord - 1;
        for (var i = 0; i < count; i++)
        {
            var start = i * perLine;
            var end = start + perLine;
            var line = Host.Templates.Instantiate(i % 2 == 0 ? evenLineTemplate : oddLineTemplate, content).GetComponent<QVUIListItemNavi>()!;
            line.SceneObject.SetActive(true);
            // Listed before it is filled, so a rebuild or CoroutineSelect reaches a half-filled
            // line as well.
            lines.Add(line);
            yield return line.CoroutineInitialize(currentChapter, start + 1, last < end ? last - start : perLine,
                cleared < end ? cleared - start : perLine, end >= last, end >= last - 1);
        }
        SetButtons(chapter > 1, chapter < profile.ChapterRecord, true);
    }

    public IEnumerator CoroutineSelect()
    {
        // Blocks a second choice during the wait, which is as long as the pressed node's
        // half-second bounce.
        foreach (var line in lines) line.EnableButton(false);
        yield return Wait.Seconds(0.5f);
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, ARRANGE);
        Host.GetSystem<QVCloseStack>().Unregister(Close);
    }

    private void SetButtons(bool previous, bool next, bool close)
    {
        if (buttonPrevious != null) buttonPrevious.Interactable = previous;
        if (buttonNext != null) buttonNext.Interactable = next;
        if (buttonClose != null) buttonClose.Interactable = close;
    }
}
