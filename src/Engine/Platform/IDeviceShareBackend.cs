namespace Engine;

/// <summary>The device side of <see cref="DeviceShare"/>.</summary>
public interface IDeviceShareBackend
{
    bool SetClipboardText(string text);

    bool SaveScreenshot(string pngPath);
}
