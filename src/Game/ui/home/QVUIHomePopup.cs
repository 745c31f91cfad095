using Engine;

namespace QV.UI.Home;

/// <summary>The world boss's pop-up over the home screen; the game flow hides it whenever it leaves home.</summary>
public sealed class QVUIHomePopup : Component
{
    public void Close() => SceneObject.SetActive(false);
}
