namespace QV.UI.Dialogs;

/// <summary>
/// The phone's share sheet and the screen capture it sends. A desktop has neither: it answers no
/// storage directory, and the share routine ends there.
/// </summary>
public interface IQVShareSheet
{
    /// <summary>Where a screenshot may be written for sharing; null when the device has no such place.</summary>
    string? ExternalStorageDirectory { get; }

    /// <summary>The screen as PNG bytes, or null when it cannot be read.</summary>
    byte[]? CaptureScreenPng();

    /// <summary>Opens the chooser with a send request; <paramref name="streamPath"/> is null when no picture goes with it.</summary>
    void Share(string action, string mimeType, string subject, string text, string? streamPath, string chooserTitle);
}
