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
        { "FancyData", "Guid", "GUID", "S" },
        { "FancyData", "TableId", "TABLE_ID", "N" },
        { "FancyData", "Grade", "GRADE", "N" },
        { "FancyData", "Slot", "SLOT", "N" },
        { "FancyData", "IsNew", "IS_NEW", "BOOL" },
        { "FancyData", "Value1", "VALUE_1", "N" },
        { "FancyData", "Value2", "VALUE_2", "N" },
        { "FancyData", "Value3", "VALUE_3", "N" },
        { "FancyData", "Id1", "ID_1", "N" },
        { "FancyData", "Id2", "ID_2", "N" },
        { "FancyData", "Id3", "ID_3", "N" },
    };

    private static readonly IReadOnlyList<IRecordList> Lists =
    [
        new RecordList<QVTalentInstance>(QVRecordSchema.Talents, () => QVData.Static.CreateTalentFromTable(3001)!, 1,
            QVRecordSchema.TalentEntries, p => (p.LearnedTalentTemp, p.TalentSlotTemp), (p, row) => p.SetTalentDataFromDB(row), p => p.BuildTalentRow()),
        new RecordList<QVFancyInstance>(QVRecordSchema.Items, () => new QVFancyInstance { TableId = 2001, Option1 = new(1.25f, 2001), Option2 = new(0.1f, 2002), Option3 = QVFancyOption.None() }, 2,
            QVRecordSchema.ItemEntries, p => (p.FancyInvenTemp, p.FancySlotTemp), (p, row) => p.SetFancyDataFromDB(row), p => p.BuildFancyRow()),
    ];

    [Fact]
    public void The_table_names_every_field_of_the_lists_in_their_order()
        => Assert.Equal(Lists.SelectMany(l => l.Keys.Select(k => $"{l.Name}.{k}")), Fields().Select(row => $"{row[0]}.{row[1]}"));

    private static object Sample(object? current) => current switch
    {
        bool b => !b,
        int i => i + 2,
        float v => v * 3 + 0.5f,
        Guid => Guid.NewGuid(),
        _ => throw new InvalidOperationException($"No sample for {current}."),
    };

    private static string Show(object? value) => value is float v ? v.ToString("R", CultureInfo.InvariantCulture) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null";

    [Theory]
    [MemberData(nameof(Fields))]
    public void Each_record_field_keeps_its_names_and_goes_through_the_save_and_the_row(string list, string key, string xmlName, string? rowTag)
    {
        var l = Lists.Single(x => x.Name == list);
        Assert.Equal((xmlName, rowTag), l.Names(key));

        var (guid, sample, fresh) = l.AddSample(P, key);
        P.ReplaceByTemp();
        var others = l.Shown(P, working: false).Where(t => !t.StartsWith(guid.ToString(), StringComparison.Ordinal)).ToList();

        // The local save: written, the record dropped from the profile, read back into both copies.
        var xml = QVSaveGame.DataToXML();
        l.Remove(P, guid);
        P.ReplaceByTemp();
        Assert.True(QVSaveGame.XMLToData(xml, out var error), error);
        foreach (var working in new[] { false, true })
            Assert.Equal(Show(sample), Show(l.Get(P, guid, key, working)));
        Assert.Equal(others, l.Shown(P, working: false).Where(t => !t.StartsWith(guid.ToString(), StringComparison.Ordinal)));

        // The player's row: the list built from the description, read by the profile's row reader.
        var row = l.BuildRow(P);
        var m = row["L"]!.AsArray().Single(e => (string?)e!["M"]!["Guid"]!["S"] == guid.ToString("D"))!["M"]!.AsObject();
        Assert.Equal(rowTag != null, m.ContainsKey(key));
        if (rowTag != null) Assert.NotNull(m[key]![rowTag]);
        var read = new QVUserInfo();
        l.ReadRow(read, row["L"]!.AsArray());
        foreach (var working in new[] { false, true })
            Assert.Equal(rowTag != null ? Show(sample) : Show(fresh), Show(l.Get(read, guid, key, working)));
        Assert.Equal(l.Shown(P, working: true).Select(t => t.Split(' ')[0]), l.Shown(read, working: true).Select(t => t.Split(' ')[0]));
    }

    private interface IRecordList
    {
        string Name { get; }
        IEnumerable<string> Keys { get; }
        (string?, string?) Names(string key);
        /// <summary>Adds a record to the working copy with the field changed; its Guid, the value, and a fresh record's value.</summary>
        (Guid, object, object?) AddSample(QVUserInfo p, string key);
        void Remove(QVUserInfo p, Guid guid);
        object? Get(QVUserInfo p, Guid guid, string key, bool working);
        IEnumerable<string> Shown(QVUserInfo p, bool working);
        JsonObject BuildRow(QVUserInfo p);
        void ReadRow(QVUserInfo p, JsonArray row);
    }

    private sealed class RecordList<T>(QVRecordList<T> description, Func<T> make, int slot,
        Func<QVUserInfo, bool, IEnumerable<QVOwned<T>>> entries, Func<QVUserInfo, (OrderedDictionary<Guid, T>, OrderedDictionary<int, Guid>)> working,
        Action<QVUserInfo, JsonArray> readRow, Func<QVUserInfo, JsonObject> buildRow) : IRecordList where T : QVInvenItem
    {
        public string Name => description.Name;
        public IEnumerable<string> Keys => description.Columns.Select(c => c.Key);

        private QVProfileColumn<QVOwned<T>> Column(string key) => description.Columns.Single(c => c.Key == key);

        public (string?, string?) Names(string key) => (Column(key).XmlName, Column(key).InRow ? Column(key).RowTag : null);

        public (Guid, object, object?) AddSample(QVUserInfo p, string key)
        {
            var entry = new QVOwned<T>(make(), slot);
            var fresh = Column(key).Get(description.ReadRowItem(new JsonObject { ["Guid"] = new JsonObject { ["S"] = Guid.NewGuid().ToString() } }, new QVRowRead(p, false)), false);
            var sample = Sample(Column(key).Get(entry, false));
            Column(key).Set(entry, sample, false);
            var (records, slots) = working(p);
            records.Add(entry.Record.Guid, entry.Record);
            slots[entry.Slot] = entry.Record.Guid;
            return (entry.Record.Guid, sample, fresh);
        }

        public void Remove(QVUserInfo p, Guid guid)
        {
            var (records, slots) = working(p);
            records.Remove(guid);
            foreach (var s in slots.Where(e => e.Value == guid).Select(e => e.Key).ToList()) slots.Remove(s);
        }

        public object? Get(QVUserInfo p, Guid guid, string key, bool w) => Column(key).Get(entries(p, w).Single(e => e.Record.Guid == guid), false);

        public IEnumerable<string> Shown(QVUserInfo p, bool w)
            => entries(p, w).Select(e => e.Record.Guid + " " + string.Join(" ", description.Columns.Select(c => Show(c.Get(e, false)))));

        public JsonObject BuildRow(QVUserInfo p) => buildRow(p);
        public void ReadRow(QVUserInfo p, JsonArray row) => readRow(p, row);
    }
}
