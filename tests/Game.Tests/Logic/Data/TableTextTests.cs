/*
 * Checks the text steps beneath table loading, each on its own: SplitLines cuts a text into lines,
 * SplitCells cuts a line into cells that keep their quotes, and CleanCell removes quotes and
 * backslashes from a single cell.
 */
using QV.Data;

namespace Game.Tests.Logic.Data;

public class TableTextTests
{
    // Line breaks are written as C (CR) and L (LF) to keep the cases readable.
    [Theory]
    [InlineData("aCLb", new[] { "a", "b" })]
    [InlineData("aLCb", new[] { "a", "b" })]
    [InlineData("aLb", new[] { "a", "b" })]
    [InlineData("aCb", new[] { "a", "b" })]
    [InlineData("aCLCb", new[] { "a", "", "b" })]
    [InlineData("aLCLb", new[] { "a", "", "b" })]
    [InlineData("aCCb", new[] { "a", "", "b" })]
    [InlineData("aLLb", new[] { "a", "", "b" })]
    [InlineData("aCLCLb", new[] { "a", "", "b" })]
    [InlineData("aCL", new[] { "a", "" })]
    [InlineData("", new[] { "" })]
    public void Lines_are_cut_at_each_break_preferring_pairs(string written, string[] expected)
    {
        // Only capital C and L are replaced, so the cell letters must stay lower case. In aLCLb
        // the LF and CR pair up as one break and the last LF is a second, which leaves one empty
        // line between a and b.
        var text = written.Replace("C", "\r").Replace("L", "\n");
        Assert.Equal(expected, QVTableText.SplitLines(text));
    }

    /// <summary>
    /// A comma cuts only when an even number of quotes follows it. In 1,"x,y",3 the middle comma
    /// has one quote after it and stays, while the others have two and none.
    /// </summary>
    [Theory]
    [InlineData("1,2,3", new[] { "1", "2", "3" })]
    [InlineData("1,\"x,y\",3", new[] { "1", "\"x,y\"", "3" })]
    [InlineData("a,,b,", new[] { "a", "", "b", "" })]
    [InlineData("\"a\"\"b\",c", new[] { "\"a\"\"b\"", "c" })]
    [InlineData("\"1,2\",\"3,4\"", new[] { "\"1,2\"", "\"3,4\"" })]
    [InlineData("x", new[] { "x" })]
    [InlineData("", new[] { "" })]
    // An unmatched quote: commas before it have an odd count after them and stay in the cell.
    [InlineData("a,b\",c", new[] { "a,b\"", "c" })]
    public void Cells_are_cut_at_commas_outside_quotes(string line, string[] expected)
        => Assert.Equal(expected, QVTableText.SplitCells(line));

    /// <summary>
    /// Quotes go only from the ends, however many there are, so "a""b" keeps its inner pair;
    /// backslashes go from everywhere.
    /// </summary>
    [Theory]
    [InlineData("\"x,y\"", "x,y")]
    [InlineData("\\x\\", "x")]
    [InlineData("\"\"\"a\"", "a")]
    [InlineData("\"a\"\"b\"", "a\"\"b")]
    [InlineData("a\\,b", "a,b")]
    [InlineData("\"\"", "")]
    [InlineData("plain", "plain")]
    public void Cleaning_strips_outer_quotes_then_every_backslash(string cell, string expected)
        => Assert.Equal(expected, QVTableText.CleanCell(cell));
}
