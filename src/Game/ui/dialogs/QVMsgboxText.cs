using QV.Data;

namespace QV.UI.Dialogs;

/// <summary>How the boxes turn texts into what they show.</summary>
public static class QVMsgboxText
{
    /// <summary>The string table writes a line break as "/n".</summary>
    public static string LineBreaks(string? text) => string.IsNullOrEmpty(text) ? "" : text.Replace("/n", "\n", StringComparison.Ordinal);

    /// <summary>A title from the string table, without format arguments.</summary>
    public static string Title(int textId) => LineBreaks(QVData.Static.GetString(textId));
}
