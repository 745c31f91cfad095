using Engine;
using QV.Data;

namespace QV.UI.Dialogs;

/// <summary>Puts a string-table text into the text on its object each time it shows, so it follows the language.</summary>
public sealed class QVMsgboxTextLabel : Component
{
    public int textId;

    protected override void OnEnable()
    {
        if (GetComponent<UIText>() is { } text) text.Text = QVMsgboxText.Title(textId);
    }
}
