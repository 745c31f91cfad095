/*
 * Checks the raw text of each table rather than the parsed records, because the readers' cleaning
 * would hide what is wrong in a cell. The first line of a table gives the column names, and each
 * later non-empty line is compared with it.
 */
using QV.Data;
using static Game.Tests.Content.GameContent;

namespace Game.Tests.Content;

/// <summary>The packed text itself: every row as wide as its header, and no cell that the readers would alter by cleaning.</summary>
internal static class CellRules
{
    public static IEnumerable<string> Cells(GameContent c)
    {
        foreach (var name in TableNames)
        {
            var lines = QVTableText.SplitLines(c.Text(name));
            var header = QVTableText.SplitCells(lines[0]);
            for (var l = 1; l < lines.Count; l++)
            {
                if (lines[l].Length == 0) continue;
                var cells = QVTableText.SplitCells(lines[l]);
                var key = cells[0];
                // A row of the wrong width still has its cells checked; a cell past the header is
                // named by its position, such as "#5".
                if (cells.Count != header.Count)
                    yield return At("Table/" + name, key, "-", $"{cells.Count} cells under a header of {header.Count}");
                for (var i = 0; i < cells.Count; i++)
                {
                    var column = i < header.Count ? header[i] : "#" + i;
                    // One enclosing pair of quotes is allowed and removed before the search. The
                    // length test keeps a cell holding a single quote from being sliced, which
                    // would throw.
                    var inner = cells[i].Length >= 2 && cells[i][0] == '"' && cells[i][^1] == '"' ? cells[i][1..^1] : cells[i];
                    if (inner.Contains('"')) yield return At("Table/" + name, key, column, "holds an inner quote");
                    if (cells[i].Contains('\\')) yield return At("Table/" + name, key, column, "holds a backslash");
                    if (cells[i] != cells[i].Trim() && name != "String") yield return At("Table/" + name, key, column, "has blanks around it");
                }
            }
        }
    }
}
