using Engine;

namespace QV.UI.Chat;

/// <summary>The chat window's widgets, as its template made them, for the screens manager to take over.</summary>
public sealed class QVUIChatParts : Component
{
    public UIButton? close;
    public UIScrollView? scroll;
    public UIInputField? input;
    public UIButton? send;
    public UIButton? players;
    public UIButton? filterButton;
    public UISlider? filter;
    public UIImage? filterImage;
    public SceneObject? userList;
    public Transform? userListContent;
    public SceneObject? cmdPanel;
    public UIText? cmdPanelText;
    public UIButton? cmdClose;
    public UIButton? whisper;
    public UIButton? block;
    public UIButton? report;
}
