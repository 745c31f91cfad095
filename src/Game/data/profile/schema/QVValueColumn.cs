using System.Text.Json.Nodes;
using System.Xml;

namespace QV.Data;

/// <summary>
/// A column of one plain value. The row default is the text used when the row lacks the key;
/// an empty default means the row must have it (the missing-value box).
/// </summary>
public sealed class QVValueColumn<TOwner, T> : QVProfileColumn<TOwner>
{
    private readonly QVColumnCodec<T> codec;
    private readonly Func<TOwner, T> get;
    private readonly Action<TOwner, T> set;
    private readonly Func<TOwner, T>? getTemp;
    private readonly Action<TOwner, T>? setTemp;

    public QVValueColumn(string key, QVColumnCodec<T> codec, string? xmlName,
        Func<TOwner, T> get, Action<TOwner, T> set, Func<TOwner, T>? getTemp = null, Action<TOwner, T>? setTemp = null)
        : base(key, codec.Kind, xmlName)
    {
        this.codec = codec;
        this.get = get;
        this.set = set;
        this.getTemp = getTemp;
        this.setTemp = setTemp;
    }

    /// <summary>The row's default given the reading and the value's current text.</summary>
    public Func<QVRowRead, string, string> RowDefault { get; init; } = (_, current) => current;
    /// <summary>What a save without the attribute reads as.</summary>
    public Func<T>? XmlDefault { get; init; }
    /// <summary>A save without the attribute leaves the value as the profile has it (a value the save gained later).</summary>
    public bool XmlMissingKeeps { get; init; }
    /// <summary>What a value read from the save becomes before it reaches the profile.</summary>
    public Func<T, T>? XmlRead { get; init; }

    public override bool HasWorkingCopy => getTemp != null;

    public T Confirmed(TOwner owner) => get(owner);

    public T Working(TOwner owner) => getTemp != null ? getTemp(owner) : get(owner);

    public override object? Get(TOwner owner, bool working) => working ? Working(owner) : get(owner);

    public override void Set(TOwner owner, object? value, bool working)
    {
        if (working && setTemp != null) setTemp(owner, (T)value!);
        else set(owner, (T)value!);
    }

    public override void Commit(TOwner owner)
    {
        if (getTemp != null) set(owner, codec.Copy(getTemp(owner)));
    }

    public override void Restore(TOwner owner)
    {
        if (setTemp != null) setTemp(owner, codec.Copy(get(owner)));
    }

    public override void WriteXml(TOwner owner, XmlElement element)
    {
        if (XmlName == null) return;
        // A null text leaves its attribute out, as the serializer did.
        if (get(owner) is { } value) element.SetAttribute(XmlName, codec.ToXml(value));
    }

    public override void ReadXml(XmlElement? element, TOwner owner)
    {
        if (XmlName == null) return;
        var attribute = element?.GetAttributeNode(XmlName);
        if (attribute != null)
        {
            var value = codec.FromXml(attribute.Value, XmlName);
            set(owner, XmlRead != null ? XmlRead(value) : value);
        }
        else if (!XmlMissingKeeps) set(owner, (XmlDefault ?? codec.Missing)());
    }

    public override void ReadRow(JsonObject map, TOwner owner, QVRowRead read)
    {
        if (!InRow) return;
        var text = read.Get(map, Key, RowTag, RowDefault(read, codec.ToRowText(get(owner))));
        set(owner, codec.FromRowText(text, Key));
    }

    public override void WriteRow(TOwner owner, JsonObject map, bool working)
    {
        if (!InRow || !RowWritten) return;
        var value = working && !RowFromConfirmed ? Working(owner) : get(owner);
        map[Key] = new JsonObject { [RowTag] = RowValue(codec.ToRowText(value)) };
    }

    internal JsonNode RowValue(string text) => Kind == QVColumnKind.Bool ? JsonValue.Create(text == "True") : JsonValue.Create(text);
}
