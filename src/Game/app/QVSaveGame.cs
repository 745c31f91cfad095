using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Engine;
using QV.Backend;
using QV.Data;

namespace QV.App;

/// <summary>
/// The local save: the player profile as one XML document under "__QV01_SG" in the saved-settings
/// store. Reading checks the whole document before any of it reaches the profile, and a save that
/// cannot be read is kept aside rather than lost.
/// </summary>
public static class QVSaveGame
{
    public const string Key = "__QV01_SG";
    public const string CloudName = "QV01_Backup";
    /// <summary>Where an unreadable save is kept, so a later fix can still recover it.</summary>
    public const string UnreadableKey = "__QV01_SG_UNREADABLE";

    private static readonly XmlSerializer Serializer = new(typeof(QVSaveData));
    private static readonly XmlSerializerNamespaces NoNamespaces = new([XmlQualifiedName.Empty]);

    /// <summary>The store of the current host; the one with check values unless another was set.</summary>
    public static IQVSavedSettings Prefs
    {
        get => PrefsOf(CurrentHost);
        set => CurrentHost.Items[typeof(IQVSavedSettings)] = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The store of a given host, for callers that hold the host rather than run in it.</summary>
    public static IQVSavedSettings PrefsOf(EngineHost host)
        => host.Items.TryGetValue(typeof(IQVSavedSettings), out var set) ? (IQVSavedSettings)set : QVSecurePrefs.StoreOf(host);

    /// <summary>Commits the profile's working copy and answers the document of it.</summary>
    public static string DataToXML()
    {
        var profile = QVUserInfo.Static;
        profile.ReplaceByTemp();
        return SerializeObject(QVSaveWriter.Write(profile));
    }

    /// <summary>Loads a document into the profile; false, with the profile untouched, when any part of it is bad.</summary>
    public static bool XMLToData(string? xml) => XMLToData(xml, out _);

    public static bool XMLToData(string? xml, out string? error)
    {
        var content = TryRead(xml, out error);
        if (content == null) return false;
        content.ApplyTo(QVUserInfo.Static);
        return true;
    }

    public static void Save_PlayerPrefs() => Prefs.SetString(Key, DataToXML());

    /// <summary>Stores a document already built (the cloud backup stores what it sends).</summary>
    public static void Save_PlayerPrefs(string xml) => Prefs.SetString(Key, xml);

    /// <summary>
    /// Reads the stored document into the profile. One that cannot be read, or whose check value
    /// does not match it, is copied under <see cref="UnreadableKey"/>; the caller must then not
    /// save over it. A save from before there were check values has none and is read as it is;
    /// the next save writes them.
    /// </summary>
    public static QVSaveLoadResult Load_PlayerPrefs()
    {
        var prefs = Prefs;
        if (!prefs.HasKey(Key)) return QVSaveLoadResult.Missing;
        var text = prefs.GetString(Key, "");
        if (text.Length == 0) return QVSaveLoadResult.Missing;
        if (prefs.CheckString(Key) != false && XMLToData(text)) return QVSaveLoadResult.Loaded;
        prefs.SetString(UnreadableKey, text);
        return QVSaveLoadResult.Unreadable;
    }

    public static void Clear_PlayerPrefs() => Prefs.DeleteKey(Key);

    /// <summary>The XML text of a record of the save; a serializer failure goes to the caller.</summary>
    public static string SerializeObject(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        var serializer = record is QVSaveData ? Serializer : new XmlSerializer(record.GetType());
        using var text = new Utf8StringWriter();
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { Indent = false }))
            serializer.Serialize(writer, record, NoNamespaces);
        return text.ToString();
    }

    /// <summary>The checked content of a document, or null with the reason.</summary>
    internal static QVSaveContent? TryRead(string? xml, out string? error)
    {
        error = null;
        // Anything this short cannot be a document; it is not even parsed.
        if (string.IsNullOrEmpty(xml) || xml.Length <= 4)
        {
            error = "The save is empty.";
            return null;
        }
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var doc = (QVSaveData?)Serializer.Deserialize(reader) ?? throw new FormatException("The save holds no document.");
            return QVSaveReader.Read(doc, QVData.Static);
        }
        catch (Exception e) when (e is InvalidOperationException or XmlException or FormatException)
        {
            error = e.InnerException?.Message is { } inner ? e.Message + " " + inner : e.Message;
            return null;
        }
    }

    private static EngineHost CurrentHost
        => EngineHost.Current ?? throw new InvalidOperationException("The local save needs a current engine host.");

    // The declaration then names the encoding the cloud backup really uses.
    private sealed class Utf8StringWriter : StringWriter
    {
        public Utf8StringWriter() : base(System.Globalization.CultureInfo.InvariantCulture) { }
        public override Encoding Encoding => new UTF8Encoding(false);
    }
}
