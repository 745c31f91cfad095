namespace Engine;

/// <summary>
/// The local key/value store. A key holds one kind of value; reading it as another kind
/// gives the default.
/// </summary>
public interface ISettings
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes pending changes now.</summary>
    void Save();

    /// <summary>Where a store that could not be read at start was kept aside, untouched; null when it read.</summary>
    string? SetAsidePath => null;
}
