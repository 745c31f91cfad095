using Engine;

namespace QV.App;

/// <summary>
/// The saved-settings store as a plain pass-through to the local settings, until the store that
/// keeps check values takes its place. It keeps no check values, so the key table goes unused.
/// </summary>
public sealed class QVPlainPrefs : IQVSavedSettings
{
    private readonly ISettings settings;

    public QVPlainPrefs(ISettings settings) => this.settings = settings;

    public IReadOnlyList<string> KeyTable { get; private set; } = [];

    public string GetString(string key, string defaultValue = "") => settings.GetString(key, defaultValue);
    public void SetString(string key, string value) => settings.SetString(key, value);
    public bool HasKey(string key) => settings.HasKey(key);
    public void DeleteKey(string key) => settings.DeleteKey(key);
    public void SetKeyTable(IReadOnlyList<string> keys) => KeyTable = keys.ToArray();
}
