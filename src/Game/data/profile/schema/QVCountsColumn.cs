using System.Globalization;
using System.Text.Json.Nodes;
using System.Xml;

namespace QV.Data;

/// <summary>
/// A column of counts, one per product: in the row one number a key (the key followed by the
/// index, as many as the configured products), in the save one attribute of spaced numbers.
/// </summary>
public sealed class QVCountsColumn<TOwner> : QVProfileColumn<TOwner>
{
    private readonly QVValueColumn<TOwner, int[]> value;
    private readonly Func<TOwner, int[]> get;
    private readonly Action<TOwner, int[]> set;
    private readonly Func<TOwner, int[]> getTemp;

    public QVCountsColumn(string key, string xmlName, Func<TOwner, int[]> get, Action<TOwner, int[]> set,
        Func<TOwner, int[]> getTemp, Action<TOwner, int[]> setTemp, Func<IReadOnlyList<int>> rowDefaults)
        : base(key, QVColumnKind.IntArray, xmlName)
    {
        // A save without the counts gets a full day's.
        value = new QVValueColumn<TOwner, int[]>(key, QVColumnCodecs.IntArray, xmlName, get, set, getTemp, setTemp) { XmlDefault = () => rowDefaults().ToArray() };
        this.get = get;
        this.set = set;
        this.getTemp = getTemp;
        RowDefaults = rowDefaults;
    }

    /// <summary>The configured counts: how many keys the row is read for, and each one's default.</summary>
    public Func<IReadOnlyList<int>> RowDefaults { get; }

    public override bool HasWorkingCopy => true;

    public override object? Get(TOwner owner, bool working) => value.Get(owner, working);

    public override void Set(TOwner owner, object? counts, bool working) => value.Set(owner, counts, working);

    public override void Commit(TOwner owner) => value.Commit(owner);

    public override void Restore(TOwner owner) => value.Restore(owner);

    // No counts at all are left out rather than written as an empty text.
    public override void WriteXml(TOwner owner, XmlElement element)
    {
        if (get(owner).Length > 0) value.WriteXml(owner, element);
    }

    public override void ReadXml(XmlElement? element, TOwner owner) => value.ReadXml(element, owner);

    public static string KeyOf(string key, int index) => key + index.ToString(CultureInfo.InvariantCulture);

    public override void ReadRow(JsonObject map, TOwner owner, QVRowRead read)
    {
        var defaults = RowDefaults();
        var counts = new int[defaults.Count];
        for (var i = 0; i < counts.Length; i++)
            counts[i] = QVUserInfo.Int(read.Get(map, KeyOf(Key, i), RowTag, defaults[i].ToString(CultureInfo.InvariantCulture)), Key);
        set(owner, counts);
    }

    public override void WriteRow(TOwner owner, JsonObject map, bool working)
    {
        var counts = working ? getTemp(owner) : get(owner);
        for (var i = 0; i < counts.Length; i++)
            map[KeyOf(Key, i)] = new JsonObject { [RowTag] = counts[i].ToString(CultureInfo.InvariantCulture) };
    }
}
