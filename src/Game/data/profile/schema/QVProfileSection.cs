using System.Text.Json.Nodes;
using System.Xml;

namespace QV.Data;

/// <summary>A section of the profile as its columns: one description drives commit, roll-back, the local save and the player's row.</summary>
public abstract class QVProfileSection
{
    protected QVProfileSection(string name, string? xmlName)
    {
        Name = name;
        XmlName = xmlName;
    }

    /// <summary>The section's map column in the player's row.</summary>
    public string Name { get; }
    /// <summary>The section's element in the local save; null for the values kept on the save's root.</summary>
    public string? XmlName { get; }
    public abstract IReadOnlyList<QVProfileColumn> ColumnList { get; }

    public abstract object? Get(QVUserInfo profile, string key, bool working);
    public abstract void Set(QVUserInfo profile, string key, object? value, bool working);
    public abstract void Commit(QVUserInfo profile);
    public abstract void Restore(QVUserInfo profile);
    /// <summary>Writes the confirmed values onto the save's root (its attributes or a child element).</summary>
    public abstract void WriteXml(QVUserInfo profile, XmlElement root);
    /// <summary>Reads the confirmed values from the save's root; the working copy is left to the caller.</summary>
    public abstract void ReadXml(XmlElement root, QVUserInfo profile);
    /// <summary>Reads the section's row map into the confirmed copy, then rolls the working copy onto it.</summary>
    public abstract void ReadRow(JsonObject map, QVUserInfo profile, QVRowRead read);
    /// <summary>The section's row map ("M" content) built from the working copy, or from the confirmed one.</summary>
    public abstract JsonObject BuildRow(QVUserInfo profile, bool working = true);
}

public sealed class QVProfileSection<TOwner> : QVProfileSection
{
    private readonly Func<QVUserInfo, TOwner> owner;

    public QVProfileSection(string name, string? xmlName, Func<QVUserInfo, TOwner> owner, IReadOnlyList<QVProfileColumn<TOwner>> columns)
        : base(name, xmlName)
    {
        this.owner = owner;
        Columns = columns;
    }

    public IReadOnlyList<QVProfileColumn<TOwner>> Columns { get; }
    public override IReadOnlyList<QVProfileColumn> ColumnList => Columns;
    /// <summary>Runs after a commit and after a roll-back (the stage play-count label).</summary>
    public Action<TOwner>? Copied { get; init; }
    /// <summary>Checks the values just read from the row, before the working copy follows them.</summary>
    public Action<TOwner>? RowRead { get; init; }

    public TOwner OwnerOf(QVUserInfo profile) => owner(profile);

    public void Commit(TOwner section)
    {
        foreach (var column in Columns) column.Commit(section);
        Copied?.Invoke(section);
    }

    public void Restore(TOwner section)
    {
        foreach (var column in Columns) column.Restore(section);
        Copied?.Invoke(section);
    }

    public QVProfileColumn<TOwner> Column(string key) => Columns.FirstOrDefault(c => c.Key == key)
        ?? throw new ArgumentException($"The section \"{Name}\" has no column \"{key}\".", nameof(key));

    public override object? Get(QVUserInfo profile, string key, bool working) => Column(key).Get(owner(profile), working);

    public override void Set(QVUserInfo profile, string key, object? value, bool working) => Column(key).Set(owner(profile), value, working);

    public override void Commit(QVUserInfo profile) => Commit(owner(profile));

    public override void Restore(QVUserInfo profile) => Restore(owner(profile));

    public override void WriteXml(QVUserInfo profile, XmlElement root)
    {
        var section = owner(profile);
        var element = root;
        if (XmlName != null)
        {
            element = root.OwnerDocument.CreateElement(XmlName);
            root.AppendChild(element);
        }
        foreach (var column in Columns.OrderBy(c => c.XmlOrder)) column.WriteXml(section, element);
    }

    // A section missing from the save reads as an element without attributes: every value its save default.
    public override void ReadXml(XmlElement root, QVUserInfo profile)
    {
        var section = owner(profile);
        var element = XmlName == null ? root : root[XmlName];
        foreach (var column in Columns) column.ReadXml(element, section);
    }

    public override void ReadRow(JsonObject map, QVUserInfo profile, QVRowRead read)
    {
        var section = owner(profile);
        foreach (var column in Columns) column.ReadRow(map, section, read);
        RowRead?.Invoke(section);
        Restore(section);
    }

    public override JsonObject BuildRow(QVUserInfo profile, bool working = true)
    {
        var section = owner(profile);
        var map = new JsonObject();
        foreach (var column in Columns) column.WriteRow(section, map, working);
        return map;
    }
}
