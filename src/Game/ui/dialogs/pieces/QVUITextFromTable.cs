using Engine;
using QV.Data;
using Tz;

namespace QV.UI.Dialogs;

/// <summary>
/// A fixed label that takes its text from the string table when it starts. An id of 0 keeps the
/// text the screen was built with.
/// </summary>
public sealed class QVUITextFromTable : Component
{
    public int m_TextId;

    protected override void Start()
    {
        if (GetComponent<UIText>() is not { } label || m_TextId <= 0 || TzSingleton.Peek<QVData>() is not { } data) return;
        string text;
        // Before the texts are loaded there is nothing to take.
        try { text = data.GetString(m_TextId); }
        catch (InvalidOperationException) { return; }
        if (text.Length == 0) return;
        label.Text = QVMsgboxText.LineBreaks(text);
    }
}
