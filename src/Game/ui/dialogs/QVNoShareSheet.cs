/*
 * Implements sharing as a no-op: the directory and the capture are null and Share ignores its
 * arguments, so callers must accept null.
 */
namespace QV.UI.Dialogs;

/// <summary>The desktop's share sheet: there is none.</summary>
public sealed class QVNoShareSheet : IQVShareSheet
{
    public static QVNoShareSheet Instance { get; } = new();

    public string? ExternalStorageDirectory => null;

    public byte[]? CaptureScreenPng() => null;

    public void Share(string action, string mimeType, string subject, string text, string? streamPath, string chooserTitle) { }
}
