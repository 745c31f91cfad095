using Engine;
using QV.UI.Common;

namespace QV.UI.Title;

/// <summary>Touch to start: the whole screen is the button, under the title of the player's language.</summary>
public sealed class QVUIStartPanel : QVUIScreen
{
    public SceneObject? TitleGlobal { get; internal set; }
    public SceneObject? TitleKorean { get; internal set; }
    public UIButton? StartButton { get; internal set; }

    public void ShowTitle(bool korean)
    {
        TitleKorean?.SetActive(korean);
        TitleGlobal?.SetActive(!korean);
    }
}
