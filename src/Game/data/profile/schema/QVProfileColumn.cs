using System.Text.Json.Nodes;
using System.Xml;

namespace QV.Data;

/// <summary>
/// One saved value of a profile section: its key in the player's row, its attribute in the local
/// save, its kind, and where the confirmed and the working copy live on the section's owner.
/// </summary>
public abstract class QVProfileColumn
{
    protected QVProfileColumn(string key, QVColumnKind kind, string? xmlName)
    {
        Key = key;
        Kind = kind;
        XmlName = xmlName;
    }

    /// <summary>The key in the section's row map; the name the column is known by.</summary>
    public string Key { get; }
    public QVColumnKind Kind { get; }
    /// <summary>The attribute (or element) in the local save; null when the save does not keep it.</summary>
    public string? XmlName { get; }
    /// <summary>False for a value the profile keeps but the player's row does not.</summary>
    public bool InRow { get; init; } = true;
    /// <summary>False for a value the row is read for but that the game does not write back.</summary>
    public bool RowWritten { get; init; } = true;
    /// <summary>The row gets the confirmed value rather than the working one.</summary>
    public bool RowFromConfirmed { get; init; }
    /// <summary>Where the save writes it among its section's values (lowest first, then in column order).</summary>
    public int XmlOrder { get; init; }
    public abstract bool HasWorkingCopy { get; }

    public string RowTag => Kind.RowTag();
}

/// <summary>A column bound to the object that holds its section (the profile or a section record).</summary>
public abstract class QVProfileColumn<TOwner> : QVProfileColumn
{
    protected QVProfileColumn(string key, QVColumnKind kind, string? xmlName) : base(key, kind, xmlName) { }

    /// <summary>The working or the confirmed value (the one value, for a column with one copy).</summary>
    public abstract object? Get(TOwner owner, bool working);
    public abstract void Set(TOwner owner, object? value, bool working);
    /// <summary>Working copy onto confirmed.</summary>
    public abstract void Commit(TOwner owner);
    /// <summary>Confirmed copy back onto working.</summary>
    public abstract void Restore(TOwner owner);
    /// <summary>Writes the confirmed value into the section's element (attribute or child).</summary>
    public abstract void WriteXml(TOwner owner, XmlElement element);
    /// <summary>Reads the confirmed value from the section's element; a missing one is the save's default.</summary>
    public abstract void ReadXml(XmlElement? element, TOwner owner);
    /// <summary>Reads the confirmed value from the section's row map.</summary>
    public abstract void ReadRow(JsonObject map, TOwner owner, QVRowRead read);
    /// <summary>Adds the value's typed member(s) to a row map.</summary>
    public abstract void WriteRow(TOwner owner, JsonObject map, bool working);
}
