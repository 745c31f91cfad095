namespace QV.Data;

/// <summary>
/// One row being turned into a record, from the packed text or from a server row. Every typed
/// read fails with an error naming the resource, the row and the column.
/// </summary>
public abstract class QVTableRow
{
    protected QVTableRow(string resource, string keyText, int key)
    {
        Resource = resource;
        KeyText = keyText;
        Key = key;
    }

    public string Resource { get; }
    /// <summary>The key as it was written.</summary>
    public string KeyText { get; }
    /// <summary>The key as a number.</summary>
    public int Key { get; }

    public abstract bool TryGetCell(string column, out string cell);

    public string Text(string column)
        => TryGetCell(column, out var cell) ? cell : throw Error(column, "the cell is missing");

    public int Int(string column)
    {
        var text = Text(column);
        return QVParse.TryInt(text, out var v) ? v : throw Error(column, $"\"{text}\" is not an integer");
    }

    public long Long(string column)
    {
        var text = Text(column);
        return QVParse.TryLong(text, out var v) ? v : throw Error(column, $"\"{text}\" is not an integer");
    }

    public float Float(string column)
    {
        var text = Text(column);
        return QVParse.TryFloat(text, out var v) ? v : throw Error(column, $"\"{text}\" is not a decimal number");
    }

    public T Enum<T>(string column) where T : struct, Enum
    {
        var text = Text(column);
        return QVParse.TryEnum<T>(text, out var v) ? v : throw Error(column, $"\"{text}\" is not a {typeof(T).Name} name");
    }

    /// <summary>A cell parsed by a reader's own rule; a failure of the rule names this cell.</summary>
    public T Parse<T>(string column, Func<string, T> parse)
    {
        var text = Text(column);
        try { return parse(text); }
        catch (FormatException e) { throw Error(column, e.Message); }
    }

    public QVTableException Error(string column, string problem) => new(Resource, KeyText, column, problem);
}
