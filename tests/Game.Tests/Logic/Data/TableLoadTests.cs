/*
 * Checks how QVTable turns comma-separated text into rows that are looked up by key and column
 * name. Most cases pass a few lines through Read, which loads them under the resource name
 * "Table/Test", and then query the table. Faults in the text or a missing resource surface as a
 * QVTableException that carries the resource and, where known, the row key and column.
 */
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class TableLoadTests
{
    private static QVTable Read(params string[] lines)
    {
        var table = new QVTable();
        table.LoadText("Table/Test", string.Join("\n", lines), 0);
        return table;
    }

    [Fact]
    public void Rows_are_keyed_by_their_first_cell_and_cells_are_cleaned()
    {
        // The quoted comma stays inside its cell, the backslashes around x are stripped, and the
        // final empty line adds no third key.
        var table = Read("id,name,note", "1,\"Knight, brave\",\\x\\", "2,Mage,short", "");
        Assert.Equal(["1", "2"], table.GetKeyColumnList());
        Assert.Equal("Knight, brave", table.GetData("1", "name"));
        Assert.Equal("x", table.GetData("1", "note"));
        // The result is the zero-based position in the header: id is 0, name is 1, note is 2. An
        // unknown name gives -1.
        Assert.Equal(2, table.GetColumnCountFromKeyString("note"));
        Assert.Equal(-1, table.GetColumnCountFromKeyString("missing"));
    }

    [Fact]
    public void Empty_keys_and_the_line_after_a_final_break_make_no_row()
    {
        var table = Read("id,name", ",orphan", "3,Thief", "", "");
        Assert.Equal(["3"], table.GetKeyColumnList());
    }

    [Fact]
    public void Lookups_outside_the_table_answer_none()
    {
        // Row 1 has two cells under four headers, so column c exists but has no cell in that row,
        // and the lookup gives null.
        var table = Read("id,a,b,c", "1,x", "\"12\",quoted");
        Assert.Null(table.GetData("1", "zzz"));
        Assert.Null(table.GetData("1", "c"));
        Assert.Null(table.GetData("9", "a"));
        // The key keeps its quotes, so the bare number does not find it.
        Assert.Null(table.GetData("12", "a"));
        Assert.Equal("quoted", table.GetData("\"12\"", "a"));
    }

    [Fact]
    public void Header_names_are_kept_untrimmed()
    {
        var table = Read("id, name", "1,x");
        Assert.Null(table.GetData("1", "name"));
        Assert.Equal("x", table.GetData("1", " name"));
    }

    [Fact]
    public void A_duplicate_column_stops_the_load_naming_it()
    {
        var e = Assert.Throws<QVTableException>(() => Read("id,hp,hp", "1,2,3"));
        Assert.Equal("Table/Test", e.Resource);
        Assert.Equal("hp", e.Column);
    }

    [Fact]
    public void A_duplicate_key_stops_the_load_naming_the_row()
    {
        // The table is made here and not through Read so that it can still be inspected after the
        // throw. Rows 1 and 2 were stored before the second key 1 stopped the load, and row 3 was
        // never reached.
        var table = new QVTable();
        var e = Assert.Throws<QVTableException>(() => table.LoadText("Table/Test", "id,v\n1,a\n2,b\n1,c\n3,d", 0));
        Assert.Equal(("Table/Test", "1", "id"), (e.Resource, e.RowKey, e.Column));
        Assert.Equal(["1", "2"], table.GetKeyColumnList());
    }

    [Fact]
    public void A_missing_resource_is_an_error_naming_it()
    {
        using var host = TableFixtures.NewHost();
        var e = Assert.Throws<QVTableException>(() => new QVTable().Load(host.Resources, "Table/Nothing", 0));
        Assert.Equal("Table/Nothing", e.Resource);
    }
}
