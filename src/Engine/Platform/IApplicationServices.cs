namespace Engine;

/// <summary>What the application may ask of the device it runs on.</summary>
public interface IApplicationServices
{
    string Identifier { get; }
    string Version { get; }
    string Platform { get; }
    /// <summary>The device language as an English name ("Korean", "English", ...).</summary>
    string SystemLanguage { get; }
    bool QuitRequested { get; }
    void Quit();
    /// <summary>Opens an http, https or store ("market:") link; anything else is refused and returns false.</summary>
    bool OpenUrl(string url);
    /// <summary>The folder for the game's own files (the persistent data path).</summary>
    string PersistentDataPath { get; }
}
