using Engine;
using QV.App;

namespace QV.UI.Navigation;

/// <summary>
/// Chapter and stage choice. A chosen stage moves the game flow on to the team arrangement; closing
/// goes home. Game states travel as their numbers and bind to the game flow's state parameter.
/// </summary>
public class QVUINavigation : Component
{
    private const int HOME = 2, ARRANGE = 6, ARRANGE_UNIT = 7;

    public int SelectedChapter { get; private set; }
    public int SelectedStage { get; private set; }
    public QVUIStagePicker? Picker { get; set; }

    protected override void Start()
    {
        QVMessenger.AddListener(QVEvents.EVENT_SELECTED_NEXT_STAGE, this);
        QVMessenger.AddListener(QVEvents.EVENT_SELECTED_NEXT_CHAPTER, this);
        QVMessenger.AddListener(QVEvents.EVENT_SELECTED_STAGE_UNIT, this);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_SELECTED_NEXT_CHAPTER(int chapter) => SelectedChapter = chapter;

    public void EVENT_SELECTED_NEXT_STAGE(int chapter, int stage)
    {
        Select(chapter, stage);
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, ARRANGE);
    }

    public void EVENT_SELECTED_STAGE_UNIT(int chapter, int stage)
    {
        Select(chapter, stage);
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, ARRANGE_UNIT);
    }

    public virtual void Close()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, HOME);
        SceneObject.SetActive(false);
    }

    private void Select(int chapter, int stage)
    {
        SelectedChapter = chapter;
        SelectedStage = stage;
    }
}
