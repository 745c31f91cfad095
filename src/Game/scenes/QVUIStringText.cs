using Engine;
using QV.App;
using QV.UI.Dialogs;

namespace QV.Scenes;

/// <summary>
/// A fixed text of a screen, taken from the string table by id each time it shows, so it follows
/// the language; "/n" becomes a line break.
/// </summary>
public sealed class QVUIStringText : Component
{
    public int m_TextId;

    protected override void OnEnable() => Apply();

    public void Apply()
    {
        if (GetComponent<UIText>() is { } text) text.Text = QVMsgboxText.LineBreaks(QVApplication.Text(m_TextId));
    }
}
