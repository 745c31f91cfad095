using Engine;

namespace QV.UI.Dialogs;

/// <summary>Puts one of the templates' fixed words into the text on its object each time it shows, so it follows the language.</summary>
public sealed class QVMsgboxWordLabel : Component
{
    public QVMsgboxWords.Word word;

    protected override void OnEnable()
    {
        if (GetComponent<UIText>() is { } text) text.Text = QVMsgboxWords.Get(word);
    }
}
