namespace QV.App;

/// <summary>
/// The saved-settings store the local save goes through: text values by key, and the table of
/// short texts a checking store mixes into the check value it keeps beside each value.
/// </summary>
public interface IQVSavedSettings
{
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    /// <summary>Deletes the key and whatever the store keeps beside it.</summary>
    void DeleteKey(string key);
    /// <summary>Set at start-up before the first read or write.</summary>
    void SetKeyTable(IReadOnlyList<string> keys);

    /// <summary>
    /// Whether the check value kept beside the key's text matches it; null when the store keeps
    /// none for that key, as for everything written before there were check values.
    /// </summary>
    bool? CheckString(string key) => null;
}
