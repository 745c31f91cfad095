using Engine;
using QV.App;

namespace QV.UI.Navigation;

/// <summary>The single-chapter stage panel; it hears the same stage choice as the navigation screen.</summary>
public class QVUINavi : Component
{
    public int SelectedChapter { get; private set; }
    public int SelectedStage { get; private set; }

    protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_SELECTED_NEXT_STAGE, this);

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    public void EVENT_SELECTED_NEXT_STAGE(int chapter, int stage)
    {
        SelectedChapter = chapter;
        SelectedStage = stage;
    }
}
