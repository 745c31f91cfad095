/*
 * Turns comma-separated text into string rows plus a map from column name to position, so cells
 * are asked for by name. Load reads the file and passes its text to Parse, which has Split cut the
 * cells and then takes the first row as the header. Lookups do not throw on gaps: Cell answers ""
 * and Int answers -1.
 */
using System.Text;

namespace QV.ContentGen.Tables;

/// <summary>A packed table read as text: a header of column names and rows of cells (quotes allowed).</summary>
public sealed class Csv
{
    private readonly Dictionary<string, int> columns;

    private Csv(List<string> header, List<string[]> rows)
    {
        // ToDictionary throws when two header cells are equal, so column names must be unique.
        columns = header.Select((h, i) => (h, i)).ToDictionary(x => x.h, x => x.i);
        Rows = rows;
    }

    public IReadOnlyList<string[]> Rows { get; }

    public IEnumerable<string> Columns => columns.Keys;

    public bool Has(string column) => columns.ContainsKey(column);

    /// <summary>
    /// Rows may be shorter than the header; a cell past the end reads as "", just like an unknown
    /// column.
    /// </summary>
    public string Cell(string[] row, string column)
        => columns.TryGetValue(column, out var i) && i < row.Length ? row[i] : "";

    /// <summary>
    /// A missing, empty or non-numeric cell gives -1, which a caller cannot tell from a written -1.
    /// </summary>
    public int Int(string[] row, string column)
        => int.TryParse(Cell(row, column), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : -1;

    public static Csv? Load(string folder, string name)
    {
        var path = Path.Combine(folder, name + ".csv");
        return File.Exists(path) ? Parse(File.ReadAllText(path, Encoding.UTF8)) : null;
    }

    public static Csv Parse(string text)
    {
        var lines = Split(text.TrimStart('\uFEFF'));
        if (lines.Count == 0) return new Csv([], []);
        // Split returns a blank line as one empty cell, which is dropped here; a line holding just
        // "," has two cells and stays.
        return new Csv(lines[0], lines.Skip(1).Where(l => l.Count > 0 && !(l.Count == 1 && l[0].Length == 0)).Select(l => l.ToArray()).ToList());
    }

    // Cells split at commas outside double quotes; a doubled quote inside quotes is a quote.
    private static List<List<string>> Split(string text)
    {
        var rows = new List<List<string>>();
        var row = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var ch = text[i];
            if (quoted)
            {
                // Skipping the second quote keeps the cell open: "a""b" reads as a"b.
                if (ch == '"' && i + 1 < text.Length && text[i + 1] == '"') { cell.Append('"'); i++; }
                else if (ch == '"') quoted = false;
                else cell.Append(ch);
                continue;
            }
            switch (ch)
            {
                case '"': quoted = true; break;
                case ',': row.Add(cell.ToString()); cell.Clear(); break;
                case '\r': break;
                case '\n':
                    row.Add(cell.ToString());
                    cell.Clear();
                    rows.Add(row);
                    row = new List<string>();
                    break;
                default: cell.Append(ch); break;
            }
        }
        // Text without a final line break still holds its last row here.
        if (cell.Length > 0 || row.Count > 0)
        {
            row.Add(cell.ToString());
            rows.Add(row);
        }
        return rows;
    }
}
