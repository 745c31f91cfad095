using Engine;
using QV.App;

namespace QV.UI.Title;

/// <summary>Hides the Lobby's own backdrop while a stage scene is loaded, so the stage shows through the screens.</summary>
public sealed class QVUIStageBackdrop : Component
{
    public SceneObject? m_Backdrop;

    protected override void LateUpdate()
    {
        if (m_Backdrop is not { IsAlive: true } backdrop) return;
        var show = QVLevel.Instance == null;
        if (backdrop.ActiveSelf != show) backdrop.SetActive(show);
    }
}
