using System.Globalization;
using Engine;
using QV.App;
using QV.Data;

namespace QV.Backend;

/// <summary>
/// The local settings with a check value beside every value written through it: an MD5 of the
/// value's text mixed with the private constant and one entry of the key table, and the index of
/// that entry. A read recomputes the check but always returns what is stored; deciding what a
/// failed check means is the caller's. This is tamper evidence for the local save, not security.
/// </summary>
public sealed class QVSecurePrefsStore : IQVSavedSettings
{
    public const string CheckSuffix = "_encryption_check";
    public const string UsedKeySuffix = "_used_key";

    /// <summary>The configuration row that holds the key table (values 0 to 6) and the private constant (value 7).</summary>
    public const string SettingsRow = "default_prefs_check";
    public const int KeyTableLength = 7;
    public const int ConstantIndex = 7;

    private readonly ISettings settings;
    private readonly Rng rng;
    private readonly Func<(IReadOnlyList<string> Keys, string Constant)> loadSettings;
    private IReadOnlyList<string>? keyTable;
    private string? constant;

    /// <param name="loadSettings">Where the key table and the constant come from when nobody assigned them.</param>
    public QVSecurePrefsStore(ISettings settings, Rng rng, Func<(IReadOnlyList<string> Keys, string Constant)> loadSettings)
    {
        this.settings = settings;
        this.rng = rng;
        this.loadSettings = loadSettings;
    }

    /// <summary>A store over a host's settings, its key table and constant read from the host's packed configuration.</summary>
    public static QVSecurePrefsStore For(EngineHost host) => new(host.Settings, host.Rng, () => ReadPackedSettings(host.Resources));

    public IReadOnlyList<string> KeyTable => keyTable ?? LoadSettings().Keys;

    public void SetKeyTable(IReadOnlyList<string> keys)
    {
        if (keys.Count == 0) throw new ArgumentException("The key table needs at least one entry.", nameof(keys));
        keyTable = keys.ToArray();
    }

    public void SetInt(string key, int value)
    {
        RequireSettings();
        settings.SetInt(key, value);
        SaveEncryption(key, "int", IntText(value));
    }

    public void SetFloat(string key, float value)
    {
        RequireSettings();
        settings.SetFloat(key, value);
        SaveEncryption(key, "float", FloatText(value));
    }

    public void SetString(string key, string value)
    {
        RequireSettings();
        settings.SetString(key, value);
        SaveEncryption(key, "string", value);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        var value = settings.GetInt(key, defaultValue);
        CheckEncryption(key, "int", IntText(value));
        return value;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        var value = settings.GetFloat(key, defaultValue);
        CheckEncryption(key, "float", FloatText(value));
        return value;
    }

    public string GetString(string key, string defaultValue = "")
    {
        var value = settings.GetString(key, defaultValue);
        CheckEncryption(key, "string", value);
        return value;
    }

    public bool HasKey(string key) => settings.HasKey(key);

    public void DeleteKey(string key)
    {
        settings.DeleteKey(key);
        settings.DeleteKey(key + CheckSuffix);
        settings.DeleteKey(key + UsedKeySuffix);
    }

    /// <summary>Null when the key carries no check value at all (written before there were any).</summary>
    public bool? CheckString(string key)
    {
        if (!settings.HasKey(key + CheckSuffix) && !settings.HasKey(key + UsedKeySuffix)) return null;
        return CheckEncryption(key, "string", settings.GetString(key, ""));
    }

    public void SaveEncryption(string key, string type, string valueText)
    {
        var table = KeyTable;
        var index = rng.Range(0, table.Count);
        settings.SetString(key + CheckSuffix, CheckValue(type, valueText, table[index]));
        settings.SetInt(key + UsedKeySuffix, index);
    }

    public bool CheckEncryption(string key, string type, string valueText)
    {
        var table = KeyTable;
        var index = settings.GetInt(key + UsedKeySuffix, 0);
        if (index < 0 || index >= table.Count) return false;
        if (!settings.HasKey(key + CheckSuffix)) return false;
        return string.Equals(settings.GetString(key + CheckSuffix, ""), CheckValue(type, valueText, table[index]), StringComparison.Ordinal);
    }

    public static string IntText(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Thousandths, floored, so that the float's last bits do not change the check.
    public static string FloatText(float value) => ((float)Math.Floor(value * 1000.0)).ToString(CultureInfo.InvariantCulture);

    private string CheckValue(string type, string valueText, string entry)
        => QVSecurePrefs.Md5(type + "_" + (constant ?? LoadSettings().Constant) + "_" + entry + "_" + valueText);

    // A store without its settings writes nothing, not a value without its check.
    private void RequireSettings()
    {
        if (keyTable == null || constant == null) LoadSettings();
    }

    private (IReadOnlyList<string> Keys, string Constant) LoadSettings()
    {
        var loaded = loadSettings();
        keyTable ??= loaded.Keys;
        constant ??= loaded.Constant;
        return (keyTable, constant);
    }

    /// <summary>The key table and the constant from the packed configuration, which the local save depends on alone.</summary>
    public static (IReadOnlyList<string> Keys, string Constant) ReadPackedSettings(Resources resources)
    {
        var text = resources.LoadText(QVConfig.ResourcePath) ?? throw new QVTableException(QVConfig.ResourcePath, null, null, "the resource is missing");
        var table = QVConfigTable.FromText(QVConfig.ResourcePath, text, 0);
        if (!table.TryGetRow(SettingsRow, out var values))
            throw new QVTableException(QVConfig.ResourcePath, SettingsRow, null, "the row is missing");
        if (values.Length <= ConstantIndex)
            throw new QVTableException(QVConfig.ResourcePath, SettingsRow, "value" + ConstantIndex, "the value is missing");
        for (var i = 0; i <= ConstantIndex; i++)
            if (values[i].Length == 0 || values[i] == "0")
                throw new QVTableException(QVConfig.ResourcePath, SettingsRow, "value" + i, "the value is empty");
        return (values.Take(KeyTableLength).ToArray(), values[ConstantIndex]);
    }
}
