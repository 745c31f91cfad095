/*
 * Stores typed values in a dictionary with case-sensitive keys. Setters pass through Put, which
 * marks the store dirty, and getters compare the stored kind before they return a value.
 * FileSettings builds on this class: it fills Values directly on load and overrides Save to write
 * them out.
 */
namespace Engine;

/// <summary>Settings kept in memory only, for tests and a headless run.</summary>
public class MemorySettings : ISettings
{
    protected readonly Dictionary<string, SettingValue> Values = new(StringComparer.Ordinal);

    public bool IsDirty { get; protected set; }

    /// <summary>
    /// Kinds are not converted: after SetInt("a", 3), GetFloat("a") gives its default, not 3.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0)
        => Values.TryGetValue(key, out var v) && v.Kind == SettingKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => Values.TryGetValue(key, out var v) && v.Kind == SettingKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "")
        => Values.TryGetValue(key, out var v) && v.Kind == SettingKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Put(key, new SettingValue(SettingKind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Put(key, new SettingValue(SettingKind.Float, 0, value, null));
    /// <summary>
    /// Rejecting null here is what lets GetString treat the text of a String entry as non-null.
    /// </summary>
    public void SetString(string key, string value)
        => Put(key, new SettingValue(SettingKind.String, 0, 0, value ?? throw new ArgumentNullException(nameof(value))));

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (Values.Count == 0) return;
        Values.Clear();
        IsDirty = true;
    }

    public IEnumerable<string> Keys => Values.Keys;

    public virtual void Save() => IsDirty = false;

    private void Put(string key, SettingValue value)
    {
        // Storing an equal value still marks the store dirty.
        ArgumentNullException.ThrowIfNull(key);
        Values[key] = value;
        IsDirty = true;
    }
}

public enum SettingKind { Int, Float, String }

/// <summary>
/// Only the field that matches Kind carries the value; the others are filler.
/// </summary>
public readonly record struct SettingValue(SettingKind Kind, int Int, float Float, string? Text);
