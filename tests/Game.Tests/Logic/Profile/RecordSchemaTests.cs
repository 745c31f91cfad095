using System.Globalization;
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;

namespace Game.Tests.Logic.Profile;

public sealed class RecordSchemaTests : IDisposable
{
    private readonly ProfileFixture f = new();
    private QVUserInfo P => f.Profile;

    public RecordSchemaTests()
    {
        P.SetDefaultGameLocal();
        P.ReplaceByTemp();
    }

    public void Dispose() => f.Dispose();

    // Every field of every owned-record list: its name in the local save and its typed-JSON tag
    // in the player's row (null: the row does not carry it).
    public static TheoryData<string, string, string, string?> Fields() => new()
    {
        { "TalentData", "Slot", "SLOT", "N" },
        { "TalentData", "Guid", "GUID", "S" },
        { "TalentData", "TableId", "TABLE_ID", "N" },
        { "TalentData", "Value", "LEVEL", null },
        { "TalentData", "IsNew", "IS_NEW", "BOOL" },
    };

    [Fact]
    public void The_table_names_every_field_of_the_lists_in_their_order()
        => Assert.Equal(QVRecordSchema.Talents.Columns.Select(c => $"{QVRecordSchema.Talents.Name}.{c.Key}"), Fields().Select(row => $"{row[0]}.{row[1]}"));

    private static object Sample(object? current) => current switch
    {
        bool b => !b,
        int i => i + 2,
        Guid => Guid.NewGuid(),
        _ => throw new InvalidOperationException($"No sample for {current}."),
    };

    private static string Show(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null";

    [Theory]
    [MemberData(nameof(Fields))]
    public void Each_talent_field_keeps_its_names_and_goes_through_the_save_and_the_row(string list, string key, string xmlName, string? rowTag)
    {
        var description = QVRecordSchema.Talents;
        Assert.Equal(list, description.Name);
        var column = description.Columns.Single(c => c.Key == key);
        Assert.Equal((xmlName, rowTag), (column.XmlName, column.InRow ? column.RowTag : null));

        var entry = new QVOwned<QVTalentInstance>(f.Data.CreateTalentFromTable(3001)!, slot: 1);
        var sample = Sample(column.Get(entry, working: false));
        column.Set(entry, sample, working: false);
        var guid = entry.Record.Guid;
        P.LearnedTalentTemp.Add(guid, entry.Record);
        P.TalentSlotTemp[entry.Slot] = guid;
        P.ReplaceByTemp();
        var others = Talents(P, working: false).Where(t => !t.StartsWith(guid.ToString(), StringComparison.Ordinal)).ToList();

        // The local save: written, the talent dropped from the profile, read back into both copies.
        var xml = QVSaveGame.DataToXML();
        P.LearnedTalentTemp.Remove(guid);
        P.TalentSlotTemp.Remove(entry.Slot);
        P.ReplaceByTemp();
        Assert.True(QVSaveGame.XMLToData(xml, out var error), error);
        foreach (var working in new[] { false, true })
            Assert.Equal(Show(sample), Show(column.Get(EntryOf(P, guid, working), working: false)));
        Assert.Equal(others, Talents(P, working: false).Where(t => !t.StartsWith(guid.ToString(), StringComparison.Ordinal)));

        // The player's row: the list built from the description, read by the profile's row reader.
        var row = P.BuildTalentRow();
        var m = row["L"]!.AsArray().Single(e => (string?)e!["M"]!["Guid"]!["S"] == guid.ToString("D"))!["M"]!.AsObject();
        Assert.Equal(rowTag != null, m.ContainsKey(key));
        if (rowTag != null) Assert.NotNull(m[key]![rowTag]);
        var read = new QVUserInfo();
        read.SetTalentDataFromDB(row["L"]!.AsArray());
        var fresh = Show(column.Get(new QVOwned<QVTalentInstance>(new QVTalentInstance()), working: false));
        foreach (var working in new[] { false, true })
            Assert.Equal(rowTag != null ? Show(sample) : fresh, Show(column.Get(EntryOf(read, guid, working), working: false)));
        Assert.Equal(Talents(P, working: true).Select(t => t.Split(' ')[0]), Talents(read, working: true).Select(t => t.Split(' ')[0]));
    }

    private static QVOwned<QVTalentInstance> EntryOf(QVUserInfo p, Guid guid, bool working)
        => QVRecordSchema.TalentEntries(p, working).Single(e => e.Record.Guid == guid);

    private static IEnumerable<string> Talents(QVUserInfo p, bool working)
        => QVRecordSchema.TalentEntries(p, working).Select(e => $"{e.Record.Guid} {e.Slot} {e.Record.TableId} {e.Record.Value} {e.Record.IsNew}");
}
