using Engine;

namespace QV.UI.Common;

/// <summary>
/// A screen's component on the screen's own object: the game flow shows and hides the screen
/// through it, as it would the object.
/// </summary>
public abstract class QVUIScreen : Component
{
    public bool ActiveSelf => SceneObject.ActiveSelf;

    public bool ActiveInHierarchy => SceneObject.ActiveInHierarchy;

    public bool IsAlive => !IsDestroyed && SceneObject.IsAlive;

    public void SetActive(bool active) => SceneObject.SetActive(active);
}
