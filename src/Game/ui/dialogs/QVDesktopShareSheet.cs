using Engine;
using QV.App;

namespace QV.UI.Dialogs;

/// <summary>
/// The share sheet of a computer, which has none: what would be shared is written to a folder of
/// the user's pictures (the screen as a picture, the message as text), the message goes on the
/// clipboard, and a box tells the player where to find them.
/// </summary>
public sealed class QVDesktopShareSheet : IQVShareSheet
{
    public const string PictureName = "QuestValley-share.png";
    public const string TextName = "QuestValley-share.txt";
    public const int TitleTextId = 10760;
    public const int SavedTextId = 10761;
    public const int ClipboardOnlyTextId = 10762;

    private readonly EngineHost host;

    public QVDesktopShareSheet(EngineHost host, string? folder = null)
    {
        this.host = host;
        Folder = folder ?? DefaultFolder();
    }

    /// <summary>Where the shared picture and text are written.</summary>
    public string Folder { get; }

    public string? ExternalStorageDirectory => Folder;

    public byte[]? CaptureScreenPng()
    {
        var temp = Path.Combine(Path.GetTempPath(), "qv-capture-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            return DeviceShare.Of(host).SaveScreenshot(temp) && File.Exists(temp) ? File.ReadAllBytes(temp) : null;
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
    }

    public void Share(string action, string mimeType, string subject, string text, string? streamPath, string chooserTitle)
    {
        var message = subject.Length == 0 ? text : subject + "\n" + text;
        DeviceShare.Of(host).SetClipboardText(message);
        var saved = false;
        try
        {
            Directory.CreateDirectory(Folder);
            var picture = Path.Combine(Folder, PictureName);
            if (streamPath != null && File.Exists(streamPath))
            {
                if (!string.Equals(Path.GetFullPath(streamPath), Path.GetFullPath(picture), StringComparison.Ordinal)) File.Copy(streamPath, picture, overwrite: true);
            }
            else if (CaptureScreenPng() is { } png) File.WriteAllBytes(picture, png);
            File.WriteAllText(Path.Combine(Folder, TextName), message + "\n");
            saved = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder we may not write to still leaves the message on the clipboard.
        }
        var body = saved
            ? QVApplication.Text(SavedTextId).Replace("{0}", Folder, StringComparison.Ordinal)
            : QVApplication.Text(ClipboardOnlyTextId);
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, TitleTextId, QVMsgboxText.LineBreaks(body), immediate: true);
    }

    /// <summary>A "Quest Valley" folder among the user's pictures, or in the home folder where there is no pictures folder.</summary>
    public static string DefaultFolder()
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (string.IsNullOrEmpty(pictures)) pictures = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        return Path.Combine(pictures, "Quest Valley");
    }
}
