using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The window's clipboard and screen, through Raylib; without an open window it does nothing.</summary>
public sealed class RaylibDeviceShare : IDeviceShareBackend
{
    public bool SetClipboardText(string text)
    {
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetClipboardText(text);
        return true;
    }

    // Read between frames: the buffer still holds the frame drawn last.
    public bool SaveScreenshot(string pngPath)
    {
        if (!Raylib.IsWindowReady()) return false;
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
            return Raylib.ExportImage(image, pngPath);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
