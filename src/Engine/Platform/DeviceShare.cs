namespace Engine;

/// <summary>
/// What a device offers for sharing outside the game: its clipboard and a picture of the screen.
/// Headless there is neither: the clipboard text is only kept here, and no picture is taken.
/// A desktop host gives its own backend.
/// </summary>
public sealed class DeviceShare : HostSystem
{
    public static DeviceShare Of(EngineHost host) => host.GetSystem<DeviceShare>();

    public IDeviceShareBackend? Backend { get; set; }

    /// <summary>The last text put on the clipboard through this host.</summary>
    public string ClipboardText { get; private set; } = "";

    /// <summary>True when the device's own clipboard took the text.</summary>
    public bool SetClipboardText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        ClipboardText = text;
        return Backend?.SetClipboardText(text) == true;
    }

    /// <summary>Writes the last drawn screen to a PNG file; false when the device cannot.</summary>
    public bool SaveScreenshot(string pngPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(pngPath);
        return Backend?.SaveScreenshot(pngPath) == true;
    }
}
