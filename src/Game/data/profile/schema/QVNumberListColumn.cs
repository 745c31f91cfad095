/*
 * Carries a record's int array between the record and its two stored forms, using the accessors
 * given at construction. The record has one copy of the list, so the working flag is ignored and
 * Commit and Restore do nothing. The writers keep null apart from empty: null adds nothing, while
 * an empty array adds an empty list.
 */
using System.Text.Json.Nodes;
using System.Xml;

namespace QV.Data;

/// <summary>
/// A record's list of numbers: in the save a child element holding one element per number, in
/// the row a typed list of numbers. A list that is not there reads as null.
/// </summary>
public sealed class QVNumberListColumn<TEntry> : QVProfileColumn<TEntry>
{
    private readonly string itemXmlName;
    private readonly Func<TEntry, int[]?> get;
    private readonly Action<TEntry, int[]?> set;

    public QVNumberListColumn(string key, string xmlName, string itemXmlName, Func<TEntry, int[]?> get, Action<TEntry, int[]?> set)
        : base(key, QVColumnKind.NumberList, xmlName)
    {
        this.itemXmlName = itemXmlName;
        this.get = get;
        this.set = set;
    }

    public override bool HasWorkingCopy => false;

    public override object? Get(TEntry owner, bool working) => get(owner);

    public override void Set(TEntry owner, object? value, bool working) => set(owner, (int[]?)value);

    public override void Commit(TEntry owner) { }

    public override void Restore(TEntry owner) { }

    public override void WriteXml(TEntry owner, XmlElement element)
    {
        if (get(owner) is not { } numbers) return;
        var list = element.OwnerDocument.CreateElement(XmlName!);
        foreach (var n in numbers)
        {
            var item = element.OwnerDocument.CreateElement(itemXmlName);
            item.InnerText = QVColumnCodecs.Int.ToXml(n);
            list.AppendChild(item);
        }
        element.AppendChild(list);
    }

    /// <summary>
    /// Takes only the direct children named itemXmlName, in document order, and skips other
    /// elements. Items of 3 and 7 give [3, 7]. An item that is no int throws a FormatException
    /// naming the item element, before the record is changed.
    /// </summary>
    public override void ReadXml(XmlElement? element, TEntry owner)
    {
        if (element?[XmlName!] is not { } list) { set(owner, null); return; }
        set(owner, list.ChildNodes.OfType<XmlElement>().Where(e => e.Name == itemXmlName)
            .Select(e => QVColumnCodecs.Int.FromXml(e.InnerText.Trim(), itemXmlName)).ToArray());
    }

    public override void ReadRow(JsonObject map, TEntry owner, QVRowRead read)
    {
        if (QVUserInfo.MapOf(map[Key], Key) is not { } tagged) { set(owner, null); return; }
        set(owner, QVUserInfo.ListOf(tagged[RowTag], Key).Select(n => QVUserInfo.Int(QVUserInfo.AsText(QVUserInfo.Member(n, "N", Key)), Key)).ToArray());
    }

    /// <summary>
    /// For [3, 7] the map gets {"L": [{"N": "3"}, {"N": "7"}]} under Key. ReadRow expects this same
    /// nesting, so the two must change together.
    /// </summary>
    public override void WriteRow(TEntry owner, JsonObject map, bool working)
    {
        if (get(owner) is not { } numbers) return;
        var list = new JsonArray();
        foreach (var n in numbers) list.Add(new JsonObject { ["N"] = QVColumnCodecs.Int.ToRowText(n) });
        map[Key] = new JsonObject { [RowTag] = list };
    }
}
