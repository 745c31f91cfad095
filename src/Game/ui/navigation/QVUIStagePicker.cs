using System.Globalization;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Navigation;

/// <summary>
/// The stages of the player's chapter on the navigation screen: stages up to the record are open,
/// the record's own stage is marked, and a press records the choice and hands it to the screen.
/// </summary>
public sealed class QVUIStagePicker : Component
{
    public UIText? ChapterText { get; set; }
    public UIButton[] StageButtons { get; set; } = [];
    public UIText[] StageTexts { get; set; } = [];
    public UIImage[] StageFaces { get; set; } = [];
    public Color OpenColor { get; set; } = QVTheme.Primary;
    public Color CurrentColor { get; set; } = QVTheme.StageCurrent;
    public Color LockedColor { get; set; } = QVTheme.StageLocked;

    public int Chapter { get; private set; }

    protected override void Awake()
    {
        for (var i = 0; i < StageButtons.Length; i++)
        {
            var stage = i + 1;
            StageButtons[i].OnClick.AddListener(() => Choose(stage));
        }
    }

    protected override void OnEnable() => Refresh();

    /// <summary>The chapter last played, or the one holding the next stage to clear.</summary>
    public void Refresh()
    {
        var profile = QVUserInfo.Static;
        var data = QVData.Static;
        // The records hold the last stage cleared; the one after it is the next challenge.
        var (nextChapter, nextStage) = (Math.Max(1, profile.ChapterRecord), profile.StageRecord + 1);
        if (nextStage > StageCount(nextChapter) && data.GetChapterData(nextChapter + 1) != null) (nextChapter, nextStage) = (nextChapter + 1, 1);
        Chapter = profile.ChapterRecent > 0 && profile.ChapterRecent <= nextChapter ? profile.ChapterRecent : nextChapter;
        var count = StageCount(Chapter);
        if (ChapterText != null)
            ChapterText.Text = data.GetChapterName(Chapter) ?? Chapter.ToString(CultureInfo.InvariantCulture);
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
