using Engine;
using QV.App;

namespace QV.UI.Collection;

/// <summary>The talent book; the game flow opens it from the home screen.</summary>
public class QVUITalentBook : Component
{
    /// <summary>The talent inventory, on the book's own object.</summary>
    public QVUITalentInven? Inven { get; set; }

    public virtual void Activate()
    {
        SceneObject.SetActive(true);
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    public virtual void Close() => SceneObject.SetActive(false);
}
