using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Settings in one JSON file. Writes go to a temporary file that is flushed to disk and then
/// renamed over the old one, which is kept as ".bak"; a crash at any point leaves a readable file.
/// An unreadable file is moved aside (".corrupt-...") and never written over.
/// </summary>
// ISettings is listed again so that SetAsidePath answers for the interface too.
public sealed class FileSettings : MemorySettings, ISettings
{
    private readonly string path;

    public FileSettings(string path)
    {
        this.path = path;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Load();
    }

    public string FilePath => path;
    public string BackupPath => path + ".bak";
    /// <summary>Where an unreadable file was moved on load, if one was.</summary>
    public string? SetAsidePath { get; private set; }
    private bool keptInPlace;

    public static string DefaultPath(string appName)
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Path.GetTempPath(), "settings");
        return Path.Combine(root, appName, "settings.json");
    }

    public override void Save()
    {
        if (keptInPlace) return;
        if (!IsDirty && File.Exists(path)) return;
        var tmp = path + ".tmp";
        using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Serialize());
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Replace(tmp, path, BackupPath, ignoreMetadataErrors: true);
        else File.Move(tmp, path);
        IsDirty = false;
    }

    private void Load()
    {
        if (TryRead(path, out var ok)) { Apply(ok); return; }
        if (File.Exists(path))
        {
            var aside = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture);
            try
            {
                File.Move(path, aside);
                SetAsidePath = aside;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // It cannot even be moved: it stays where it is, and nothing is written over it.
                SetAsidePath = path;
                keptInPlace = true;
            }
        }
        if (TryRead(BackupPath, out var backup)) { Apply(backup); IsDirty = true; }
    }

    private void Apply(Dictionary<string, SettingValue> values)
    {
        foreach (var (k, v) in values) Values[k] = v;
    }

    private static bool TryRead(string file, out Dictionary<string, SettingValue> values)
    {
        values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        if (!File.Exists(file)) return false;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var item in doc.RootElement.GetProperty("values").EnumerateArray())
            {
                var key = item.GetProperty("k").GetString() ?? throw new FormatException("null key");
                var kind = item.GetProperty("t").GetString();
                var v = item.GetProperty("v");
                values[key] = kind switch
                {
                    "i" => new SettingValue(SettingKind.Int, v.GetInt32(), 0, null),
                    "f" => new SettingValue(SettingKind.Float, 0, float.Parse(v.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture), null),
                    "s" => new SettingValue(SettingKind.String, 0, 0, v.GetString() ?? ""),
                    _ => throw new FormatException($"unknown kind '{kind}'"),
                };
            }
            return true;
        }
        // A file this process may not read, or cannot read whole, is as unreadable as a corrupt one.
        catch (Exception e) when (e is JsonException or FormatException or KeyNotFoundException or InvalidOperationException
                                      or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", 1);
            w.WriteStartArray("values");
            foreach (var (k, v) in Values)
            {
                w.WriteStartObject();
                w.WriteString("k", k);
                switch (v.Kind)
                {
                    case SettingKind.Int: w.WriteString("t", "i"); w.WriteNumber("v", v.Int); break;
                    // Round-trip text keeps every float bit, including NaN and infinities.
                    case SettingKind.Float: w.WriteString("t", "f"); w.WriteString("v", v.Float.ToString("R", CultureInfo.InvariantCulture)); break;
                    default: w.WriteString("t", "s"); w.WriteString("v", v.Text); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    public override string ToString() => Encoding.UTF8.GetString(Serialize());
}
