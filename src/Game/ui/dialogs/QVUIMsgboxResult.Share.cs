using System.Collections;
using Engine;
using QV.Data;

namespace QV.UI.Dialogs;

// Sharing a screenshot of the result through the phone's share sheet. A device without a
// storage directory (every desktop) ends the routine before anything is captured.
public partial class QVUIMsgboxResult
{
    public const string ShareFileName = "share_image.png";

    /// <summary>The device's share sheet; none on a desktop.</summary>
    public IQVShareSheet shareSheet = QVNoShareSheet.Instance;

    private Routine? shareRoutine;

    public IEnumerator CoroutineShareScreenShot()
    {
        var pageUrl = QVConfig.Static.Values.SocialPageUrl;
        for (var i = 0; i < 5; i++) yield return null;
        var directory = shareSheet.ExternalStorageDirectory;
        if (directory == null || directory.Length <= 4) yield break;
        var path = Path.Combine(directory, ShareFileName);
        yield return null;
        yield return CoroutineCapture(path);
        yield return null;
        shareSheet.Share("send", "image/*", "", pageUrl, File.Exists(path) ? path : null, "Share Game");
    }

    /// <summary>Writes the screen as a PNG over any file at the path; nothing is written when the screen cannot be read.</summary>
    public IEnumerator CoroutineCapture(string path)
    {
        // The frame has been drawn by the time the routine resumes.
        yield return null;
        if (shareSheet.CaptureScreenPng() is { } png) File.WriteAllBytes(path, png);
    }

    private void OnShare()
    {
        shareRoutine?.Stop();
        shareRoutine = StartRoutine(CoroutineShareScreenShot());
    }
}
