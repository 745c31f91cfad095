using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>Application services on a desktop: links open in the system's opener.</summary>
public sealed class DesktopApplicationServices : ApplicationServices
{
    public DesktopApplicationServices(string identifier, string version, string persistentDataPath)
        : base(identifier, version, OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux", persistentDataPath)
    {
    }

    protected override void Open(Uri uri)
    {
        // The link is one argument of a fixed opener, never a shell line.
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var p = Process.Start(start);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No opener on this machine: the link simply does not open.
        }
    }
}
