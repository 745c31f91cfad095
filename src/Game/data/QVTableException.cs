namespace QV.Data;

/// <summary>
/// A table that cannot be read as the game expects. Names the resource (or server table), the
/// row key and the column, so a bad cell can be found without a debugger.
/// </summary>
public sealed class QVTableException : Exception
{
    public QVTableException(string resource, string? rowKey, string? column, string problem, Exception? inner = null)
        : base(Describe(resource, rowKey, column, problem), inner)
    {
        Resource = resource;
        RowKey = rowKey;
        Column = column;
        Problem = problem;
    }

    public string Resource { get; }
    public string? RowKey { get; }
    public string? Column { get; }
    public string Problem { get; }

    private static string Describe(string resource, string? rowKey, string? column, string problem)
    {
        var where = resource;
        if (rowKey != null) where += $", row \"{rowKey}\"";
        if (column != null) where += $", column \"{column}\"";
        return $"{where}: {problem}";
    }
}
