using System.Globalization;
using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Navigation;

/// <summary>
/// The stages of the player's chapter on the navigation screen: stages up to the record are open,
/// the next challenge is marked, and a press records the choice and hands it to the screen.
/// </summary>
public sealed class QVUIStagePicker : Component
{
    public UIText? ChapterText { get; set; }
    public UIButton[] StageButtons { get; set; } = [];
    public UIText[] StageTexts { get; set; } = [];
    public UIImage[] StageFaces { get; set; } = [];
    public Color OpenColor { get; set; } = Color.FromHex("#3FA9F5");
    public Color CurrentColor { get; set; } = Color.FromHex("#F5A623");
    public Color LockedColor { get; set; } = Color.FromHex("#56607A");

    /// <summary>The arrows beside the chapter's name, to earlier chapters and back.</summary>
    public UIButton? PreviousChapterButton { get; set; }
    public UIButton? NextChapterButton { get; set; }

    public int Chapter { get; private set; }

    protected override void Awake()
    {
        for (var i = 0; i < StageButtons.Length; i++)
        {
            var stage = i + 1;
            StageButtons[i].OnClick.AddListener(() => Choose(stage));
        }
        PreviousChapterButton?.OnClick.AddListener(() => Show(Chapter - 1));
        NextChapterButton?.OnClick.AddListener(() => Show(Chapter + 1));
    }

    // Opens on the chapter that holds the next stage to clear, so a finished chapter leads on to the next.
    protected override void OnEnable() => Refresh();

    public void Refresh() => Show(NextStage().Chapter);

    /// <summary>The records hold the last stage cleared; the one after it is the next challenge.</summary>
    private static (int Chapter, int Stage) NextStage()
    {
        var profile = QVUserInfo.Static;
        var (nextChapter, nextStage) = (Math.Max(1, profile.ChapterRecord), profile.StageRecord + 1);
        if (nextStage > StageCount(nextChapter) && QVData.Static.GetChapterData(nextChapter + 1) != null) (nextChapter, nextStage) = (nextChapter + 1, 1);
        return (nextChapter, nextStage);
    }

    /// <summary>Shows a chapter up to the one of the next challenge; stages up to the challenge are open.</summary>
    public void Show(int chapter)
    {
        var data = QVData.Static;
        var (nextChapter, nextStage) = NextStage();
        Chapter = Math.Clamp(chapter, 1, nextChapter);
        var count = StageCount(Chapter);
        if (ChapterText != null)
            ChapterText.Text = data.GetChapterName(Chapter) ?? Chapter.ToString(CultureInfo.InvariantCulture);
        PreviousChapterButton?.SceneObject.SetActive(Chapter > 1);
        NextChapterButton?.SceneObject.SetActive(Chapter < nextChapter);
        for (var i = 0; i < StageButtons.Length; i++)
        {
            var stage = i + 1;
            var shown = stage <= count;
            StageButtons[i].SceneObject.SetActive(shown);
            if (!shown) continue;
            var open = Chapter < nextChapter || stage <= nextStage;
            var current = Chapter == nextChapter && stage == nextStage;
            StageButtons[i].Interactable = open;
            if (i < StageTexts.Length) StageTexts[i].Text = $"{Chapter}-{stage}";
            if (i < StageFaces.Length) StageFaces[i].Color = current ? CurrentColor : open ? OpenColor : LockedColor;
        }
    }

    private static int StageCount(int chapter) => QVData.Static.GetChapterData(chapter)?.Stages.Count ?? 0;

    private void Choose(int stage)
    {
        var profile = QVUserInfo.Static;
        (profile.ChapterRecent, profile.StageRecent) = (Chapter, stage);
        QVMessenger.Broadcast(QVEvents.EVENT_SELECTED_NEXT_STAGE, Chapter, stage);
    }
}
