using Engine;
using QV.App;

namespace QV.UI.Collection;

/// <summary>
/// Base of the unit, talent and item inventory screens. What the game flow needs of them so far:
/// opening in a mode, closing, and whether a first-visit tutorial page is on screen.
/// </summary>
public abstract class QVUIInven : Component
{
    public enum QVInvenKind
    {
        NONE = 0, UNIT = 1, UNIT_ARRANGE = 2, UNIT_STAGE_ARRANGE = 3, TALENT = 4, FANCY = 5, STORE = 6,
        BOSS_ARRANGE = 7, TEST = 8,
    }

    /// <summary>The first-visit tutorial pages, shown one at a time.</summary>
    public SceneObject[] m_TutorialObjects = [];

    protected QVInvenKind m_InvenKind = QVInvenKind.TALENT;
    protected int m_TutorialPage;

    public QVInvenKind InvenKind => m_InvenKind;

    public virtual void Activate(QVInvenKind kind)
    {
        m_InvenKind = kind;
        SceneObject.SetActive(true);
        m_TutorialPage = 0;
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    public virtual void Close() => SceneObject.SetActive(false);

    /// <summary>Refreshes the "new" tags of the screen's tabs.</summary>
    public virtual void RefreshTabNewTag() { }

    public bool IsOnTutorial()
    {
        if (!SceneObject.ActiveInHierarchy) return false;
        foreach (var page in m_TutorialObjects)
            if (page is { IsAlive: true, ActiveInHierarchy: true }) return true;
        return false;
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);
}
