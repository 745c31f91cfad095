using System.Text.Json.Nodes;
using System.Xml;

namespace QV.Data;

/// <summary>
/// A list of owned records described once: its list column in the player's row, its list and
/// item elements in the local save, and each record's fields as columns over the owned entry.
/// The save's write and read and the row's read and build all walk the same columns.
/// </summary>
public sealed class QVRecordList<TEntry>
{
    private readonly Func<TEntry> create;

    public QVRecordList(string name, string xmlName, string itemXmlName, Func<TEntry> create, IReadOnlyList<QVProfileColumn<TEntry>> columns)
    {
        Name = name;
        XmlName = xmlName;
        ItemXmlName = itemXmlName;
        this.create = create;
        Columns = columns;
    }

    /// <summary>The list column in the player's row.</summary>
    public string Name { get; }
    public string XmlName { get; }
    public string ItemXmlName { get; }
    public IReadOnlyList<QVProfileColumn<TEntry>> Columns { get; }
    /// <summary>Runs once a record's fields are read, from the save or the row, to finish what depends on several of them.</summary>
    public Action<TEntry>? Made { get; init; }

    public XmlElement WriteXmlItem(TEntry entry, XmlDocument xml)
    {
        var element = xml.CreateElement(ItemXmlName);
        foreach (var column in Columns) column.WriteXml(entry, element);
        return element;
    }

    /// <summary>One saved record; a field that does not read is a <see cref="FormatException"/>.</summary>
    public TEntry ReadXmlItem(XmlElement element)
    {
        var entry = create();
        foreach (var column in Columns) column.ReadXml(element, entry);
        Made?.Invoke(entry);
        return entry;
    }

    /// <summary>The list column's content: each entry's map in a typed list ("L" of "M").</summary>
    public JsonObject BuildRow(IEnumerable<TEntry> entries)
    {
        var list = new JsonArray();
        foreach (var entry in entries)
        {
            var m = new JsonObject();
            foreach (var column in Columns) column.WriteRow(entry, m, working: false);
            list.Add(new JsonObject { ["M"] = m });
        }
        return new JsonObject { ["L"] = list };
    }

    public TEntry ReadRowItem(JsonObject m, QVRowRead read)
    {
        var entry = create();
        foreach (var column in Columns) column.ReadRow(m, entry, read);
        Made?.Invoke(entry);
        return entry;
    }
}
