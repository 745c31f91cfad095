namespace QV.Data;

/// <summary>
/// The packed table text format: lines, cells cut at commas outside quotes, and cell cleaning.
/// </summary>
public static class QVTableText
{
    /// <summary>
    /// Cuts at every line break, preferring at each position CR LF, then LF CR, then LF or CR alone;
    /// so "a CR LF CR b" gives a, an empty line and b.
    /// </summary>
    public static List<string> SplitLines(string text)
    {
        var lines = new List<string>();
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c != '\r' && c != '\n')
            {
                i++;
                continue;
            }
            lines.Add(text[start..i]);
            var pair = i + 1 < text.Length && (text[i + 1] == '\r' || text[i + 1] == '\n') && text[i + 1] != c;
            i += pair ? 2 : 1;
            start = i;
        }
        lines.Add(text[start..]);
        return lines;
    }

    /// <summary>
    /// Cuts at every comma that has an even number of quotes after it on the line, so a comma
    /// inside a quoted stretch stays in its cell. n cuts give n + 1 cells; empty cells remain.
    /// </summary>
    public static List<string> SplitCells(string line)
    {
        var quotesAfter = 0;
        foreach (var c in line)
            if (c == '"') quotesAfter++;

        var cells = new List<string>();
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '"') quotesAfter--;
            else if (c == ',' && quotesAfter % 2 == 0)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }
        cells.Add(line[start..]);
        return cells;
    }

    /// <summary>Strips every leading and trailing quote, then deletes every backslash.</summary>
    public static string CleanCell(string cell) => cell.Trim('"').Replace("\\", "", StringComparison.Ordinal);
}
