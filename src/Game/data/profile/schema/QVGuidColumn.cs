using System.Text.Json.Nodes;
using System.Xml;

namespace QV.Data;

/// <summary>
/// A record's own Guid. Both readers refuse a record whose Guid is missing or does not parse, and
/// the row also refuses the empty Guid: that one is every empty slot's, so a record stored under
/// it would fill them all.
/// </summary>
public sealed class QVGuidColumn<TEntry> : QVProfileColumn<TEntry>
{
    private readonly string list;
    private readonly string what;
    private readonly Func<TEntry, Guid> get;
    private readonly Action<TEntry, Guid> set;

    /// <param name="list">The row's list column, which row faults name.</param>
    /// <param name="what">What the record is, for the save's faults.</param>
    public QVGuidColumn(string list, string what, Func<TEntry, Guid> get, Action<TEntry, Guid> set) : base("Guid", QVColumnKind.Text, "GUID")
    {
        this.list = list;
        this.what = what;
        this.get = get;
        this.set = set;
    }

    /// <summary>
    /// The item list's row has always read a Guid without its text as the empty Guid; the unit
    /// and talent lists refuse it.
    /// </summary>
    public bool RowEmptyAllowed { get; init; }

    public override bool HasWorkingCopy => false;

    public override object? Get(TEntry owner, bool working) => get(owner);

    public override void Set(TEntry owner, object? value, bool working) => set(owner, (Guid)value!);

    public override void Commit(TEntry owner) { }

    public override void Restore(TEntry owner) { }

    public override void WriteXml(TEntry owner, XmlElement element) => element.SetAttribute(XmlName!, get(owner).ToString("D"));

    public override void ReadXml(XmlElement? element, TEntry owner)
    {
        var text = element?.GetAttributeNode(XmlName!)?.Value;
        set(owner, Guid.TryParseExact(text, "D", out var guid) ? guid
            : throw new FormatException($"The save cannot be read: a {what} has the Guid '{text}', which does not parse."));
    }

    public override void ReadRow(JsonObject map, TEntry owner, QVRowRead read)
    {
        // Read past the missing-value box: a record without a Guid is the row's fault, not a gap to fill.
        var text = map[Key] is JsonObject value && value[RowTag] is JsonNode node ? QVUserInfo.AsText(node) : "";
        var field = list + " Guid";
        if (RowEmptyAllowed)
        {
            set(owner, text.Length == 0 ? Guid.Empty : Guid.TryParse(text, out var any) ? any : throw QVUserInfo.Bad(Key, text));
            return;
        }
        if (text.Length == 0) throw QVUserInfo.Bad(field, text, "a record has none");
        var guid = Guid.TryParse(text, out var g) ? g : throw QVUserInfo.Bad(field, text);
        set(owner, guid == Guid.Empty ? throw QVUserInfo.Bad(field, text, "the empty Guid belongs to no record") : guid);
    }

    public override void WriteRow(TEntry owner, JsonObject map, bool working) => map[Key] = new JsonObject { [RowTag] = get(owner).ToString("D") };
}
