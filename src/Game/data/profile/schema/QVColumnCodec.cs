using System.Globalization;
using System.Xml;

namespace QV.Data;

/// <summary>
/// How one kind of value is written as text: in the save's XML (the XML serializer's forms, so
/// old saves read the same) and in the player's row (invariant numbers, "True" and "False").
/// </summary>
public sealed class QVColumnCodec<T>
{
    private readonly Func<T, string> toXml;
    private readonly Func<string, T> fromXml;
    private readonly Func<T, string> toRow;
    private readonly Func<string, string, T> fromRow;

    private readonly Func<T, T> copy;

    internal QVColumnCodec(QVColumnKind kind, Func<T, string> toXml, Func<string, T> fromXml, Func<T, string> toRow, Func<string, string, T> fromRow,
        Func<T, T>? copy = null)
    {
        this.copy = copy ?? (v => v);
        Kind = kind;
        this.toXml = toXml;
        this.fromXml = fromXml;
        this.toRow = toRow;
        this.fromRow = fromRow;
    }

    public QVColumnKind Kind { get; }

    /// <summary>The value for the other copy; arrays are copied so the two copies never share one.</summary>
    public T Copy(T value) => copy(value);

    /// <summary>What the save reads as when it lacks the attribute.</summary>
    public Func<T> Missing { get; init; } = () => default!;

    public string ToXml(T value) => toXml(value);

    /// <summary>A text the XML serializer would refuse is a <see cref="FormatException"/> naming the attribute.</summary>
    public T FromXml(string text, string name)
    {
        try { return fromXml(text); }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new FormatException($"The save holds \"{text}\" under \"{name}\", which does not read.", e);
        }
    }

    public string ToRowText(T value) => toRow(value);

    /// <summary>Reads the row's text; one that does not read is the row's fault naming <paramref name="key"/>.</summary>
    public T FromRowText(string text, string key) => fromRow(text, key);
}

public static class QVColumnCodecs
{
    public static readonly QVColumnCodec<bool> Bool = new(QVColumnKind.Bool,
        v => XmlConvert.ToString(v), XmlConvert.ToBoolean,
        v => v ? "True" : "False", (text, _) => QVUserInfo.IsTrue(text));

    public static readonly QVColumnCodec<int> Int = new(QVColumnKind.Int,
        v => XmlConvert.ToString(v), XmlConvert.ToInt32,
        v => v.ToString(CultureInfo.InvariantCulture), QVUserInfo.Int);

    public static readonly QVColumnCodec<long> Long = new(QVColumnKind.Long,
        v => XmlConvert.ToString(v), XmlConvert.ToInt64,
        v => v.ToString(CultureInfo.InvariantCulture), QVUserInfo.Long);

    // The row's numbers are the shortest text that reads back as the same float.
    public static readonly QVColumnCodec<float> Float = new(QVColumnKind.Float,
        v => XmlConvert.ToString(v), XmlConvert.ToSingle,
        v => v.ToString(CultureInfo.InvariantCulture),
        (text, key) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : throw QVUserInfo.Bad(key, text));

    public static readonly QVColumnCodec<string> Text = new(QVColumnKind.Text,
        v => v, v => v,
        v => v, (text, _) => text)
    { Missing = () => "" };

    // The XML serializer writes an attribute array as its items separated by single spaces.
    public static readonly QVColumnCodec<int[]> IntArray = new(QVColumnKind.IntArray,
        v => string.Join(' ', v.Select(i => XmlConvert.ToString(i))),
        text => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(XmlConvert.ToInt32).ToArray(),
        v => string.Join(' ', v.Select(i => i.ToString(CultureInfo.InvariantCulture))),
        (text, key) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => QVUserInfo.Int(t, key)).ToArray(),
        v => (int[])v.Clone())
    { Missing = () => [] };
}
