namespace QV.ServerSeed;

/// <summary>A packed table read as the game reads it: header cells as they stand, row cells cleaned.</summary>
internal sealed class PackedTable
{
    public required string[] Columns { get; init; }
    public required List<string[]> Rows { get; init; }

    public static PackedTable Read(string path)
    {
        var text = File.ReadAllText(path);
        var lines = System.Text.RegularExpressions.Regex.Split(text, "\r\n|\n\r|\n|\r");
        var columns = Split(lines[0]);
        var rows = new List<string[]>();
        foreach (var line in lines.Skip(1))
        {
            var cells = Split(line);
            if (cells.Length == 0 || cells[0].Length == 0) continue;
            rows.Add(cells.Select(Clean).ToArray());
        }
        return new PackedTable { Columns = columns, Rows = rows };
    }

    public string Cell(string[] row, string column)
    {
        var i = Array.IndexOf(Columns, column);
        return i >= 0 && i < row.Length ? row[i] : throw new InvalidDataException($"No column {column}.");
    }

    // A comma inside quotes belongs to its cell.
    private static string[] Split(string line)
    {
        if (line.Length == 0) return [];
        var cells = new List<string>();
        var start = 0;
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"') quoted = !quoted;
            else if (line[i] == ',' && !quoted)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }
        cells.Add(line[start..]);
        return cells.ToArray();
    }

    private static string Clean(string cell) => cell.Trim('"').Replace("\\", "");

    /// <summary>A column's name in the server's copy: the game reads a configuration row's key from "table_id", where the packed text names it "key".</summary>
    public static string ServerColumn(string chart, string column, int index) => chart == "CONFIG" && index == 0 ? "table_id" : column;
}
