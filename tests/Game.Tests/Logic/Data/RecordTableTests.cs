/*
 * Checks the reading rules shared by record tables, using a small Pet table made for the purpose.
 * Packed text goes through LoadText and then Read, server rows go through Load, and both end in
 * Build, which makes one record from one row. A cell that cannot be read costs only its row, which
 * is noted in SkippedRows, while an unreadable server key stops the whole reading.
 */
using System.Text.Json;
using Game.Tests.Support;
using QV.Data;

namespace Game.Tests.Logic.Data;

public class RecordTableTests
{
    public enum PetKind { CAT, DOG }

    public sealed record Pet(int Id, string Name, int Power, PetKind Kind, float Speed);

    private sealed class PetTable : QVRecordTable<Pet>
    {
        /// <summary>
        /// "Table/Pet" and "PET" are how notes and errors name the packed and the server source.
        /// "table_id" is the key column of server rows only: the packed text below calls its key
        /// column "id".
        /// </summary>
        public PetTable() : base("Table/Pet", "PET", "table_id") { }

        public void Load(JsonElement rows) => Read(rows);

        protected override Pet Build(QVTableRow row)
            => new(row.Key, row.Text("name"), row.Int("power"), row.Enum<PetKind>("kind"), row.Float("speed"));
    }

    private static readonly string[] Members = ["table_id", "name", "power", "kind", "speed"];

    private static PetTable Packed(params string[] lines)
    {
        var table = new PetTable();
        table.LoadText("Table/Pet", string.Join("\n", ["id,name,power,kind,speed", .. lines]), 0);
        table.Read();
        return table;
    }

    [Fact]
    public void Packed_rows_become_records_with_strict_numbers_and_names()
    {
        // Spaces around a number are allowed, so " -5 " is read. The others fail on the case of
        // "dog", on "1.0" for an int, on the key "x5" and on a missing speed.
        var table = Packed("1,Tom, -5 ,CAT,1.5", "2,Rex,3,dog,1", "3,Bo,1.0,DOG,1", "4,Al,1,DOG,1,5", "x5,Ed,1,CAT,1", "6,Ty,1,CAT");
        Assert.Equal(new Pet(1, "Tom", -5, PetKind.CAT, 1.5f), table.GetData(1));
        // 4 has a stray cell after its last column; the cells it needs are all there.
        Assert.Equal([1, 4], table.Records.Keys);
        Assert.Null(table.GetData(2));
    }

    [Theory]
    [InlineData("2,Rex,3,dog,1", "2", "kind")]
    [InlineData("2,Rex,3,1,1", "2", "kind")]
    [InlineData("2,Rex,1.0,DOG,1", "2", "power")]
    [InlineData("2,Rex,1,DOG,1e3", "2", "speed")]
    [InlineData("2,Rex,1,DOG", "2", "speed")]
    [InlineData("x2,Rex,1,DOG,1", "x2", "id")]
    public void A_skipped_row_is_noted_with_resource_row_and_column(string line, string row, string column)
    {
        var table = Packed(line);
        Assert.Empty(table.Records);
        var skipped = Assert.Single(table.SkippedRows);
        Assert.Equal(("Table/Pet", row, column), (skipped.Resource, skipped.RowKey, skipped.Column));
    }

    [Fact]
    public void Server_rows_drop_a_broken_record_but_keep_its_key()
    {
        var table = new PetTable();
        table.Load(TableFixtures.Rows(Members,
            ["1", "Tom", "2", "CAT", "1"],
            ["2", "Rex", null, "DOG", "1"],
            ["3", "Bo", "x", "DOG", "1"],
            ["1", "Second", "9", "DOG", "2"],
            [" 04", "Al", "4", "DOG", "0.5"]));

        // The key list keeps broken and repeated rows, and " 04" is stored as "4". The repeated 1
        // loses to Tom without a note, so only the two power cells are listed.
        Assert.Equal(["1", "2", "3", "1", "4"], table.GetKeyColumnList());
        Assert.Equal("Tom", table.GetData(1)!.Name);
        Assert.Equal([1, 4], table.Records.Keys);
        Assert.Equal(["power", "power"], table.SkippedRows.Select(s => s.Column));
        Assert.All(table.SkippedRows, s => Assert.Equal("server table PET", s.Resource));
    }

    /// <summary>
    /// An "N" cell may hold its number as text, as in "7", or as a bare JSON number, as in 12.
    /// </summary>
    [Fact]
    public void Server_cells_may_travel_as_numbers()
    {
        var table = new PetTable();
        table.Load(TableFixtures.Parse("""[{"table_id":{"N":"7"},"name":{"S":"Jo"},"power":{"N":12},"kind":{"S":"CAT"},"speed":{"N":"0.25"}}]"""));
        Assert.Equal(new Pet(7, "Jo", 12, PetKind.CAT, 0.25f), table.GetData(7));
    }

    /// <summary>
    /// A missing key, a key that is no number and a key of another cell type all throw. The row is
    /// given by position from 0, since it has no usable key.
    /// </summary>
    [Theory]
    [InlineData("""[{"name":{"S":"Tom"}}]""", "#0")]
    [InlineData("""[{"table_id":{"S":"1"},"name":{"S":"a"},"power":{"S":"1"},"kind":{"S":"CAT"},"speed":{"S":"1"}},{"table_id":{"S":"abc"}}]""", "#1")]
    [InlineData("""[{"table_id":{"BOOL":true}}]""", "#0")]
    public void A_server_key_that_cannot_be_read_stops_the_reading(string json, string row)
    {
        var table = new PetTable();
        var e = Assert.Throws<QVTableException>(() => table.Load(TableFixtures.Parse(json)));
        Assert.Equal(("server table PET", row, "table_id"), (e.Resource, e.RowKey, e.Column));
    }

    [Fact]
    public void Server_rows_must_be_a_list()
    {
        var e = Assert.Throws<QVTableException>(() => new PetTable().Load(TableFixtures.Parse("""{"rows":[]}""")));
        // The fault lies in the whole answer, so there is no row to name.
        Assert.Null(e.RowKey);
    }
}
