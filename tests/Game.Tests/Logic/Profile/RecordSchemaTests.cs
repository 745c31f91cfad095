/*
 * Runs each field of the owned units, talents and items through the local save and the player's
 * row. RecordList adapts one schema description with delegates for making, adding, removing and
 * reading its entries, and IRecordList hides the entry type so that one theory serves the three
 * lists. For each field, the theory adds a record with that field changed, saves, removes the
 * record, loads it again, and then sends it through a row into a new profile. Records are found by
 * Guid throughout, and values are compared as text.
 */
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

    /// <summary>
    /// The default game supplies records besides the one under test, and the commit makes both
    /// copies agree on them, so the theory can check that they come through unharmed.
    /// </summary>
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
        { "UnitData", "Guid", "GUID", "S" },
        { "UnitData", "TableId", "TABLE_ID", "N" },
        { "UnitData", "Piece", "PIECE", "N" },
        { "UnitData", "Grade", "GRADE", "N" },
        { "UnitData", "Exp", "LEVEL", "N" },
        { "UnitData", "IsNew", "IS_NEW", "BOOL" },
        { "UnitData", "Team", "TEAM_ARRAY", "L" },
        { "UnitData", "Skill", "SKILL_ARRAY", "L" },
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

    /// <summary>
    /// The delegates run only when a test calls them. That matters because they use QVData.Static,
    /// while this list is built once for the class, possibly before a fixture has been set up.
    /// </summary>
    private static readonly IReadOnlyList<IRecordList> Lists =
    [
        new RecordList<QVOwnedUnit>(QVRecordSchema.Units, e => e.Record,
            () => new QVOwnedUnit(new QVUnitInstance { Guid = Guid.NewGuid(), TableId = 1001, Piece = 3, Grade = 1, Exp = 40 }, [-1, 3, -1], [2, 3, 1, 1]),
            QVRecordSchema.UnitEntries, (p, e) =>
            {
                var row = QVData.Static.GetUnitData(e.Record.TableId)!;
                // The entry carries skill levels without ids. The ids come from the unit's table
                // row and are paired by position, so the entry needs a level for each skill in
                // that row.
                e.Record.Skills = row.Skills.Select((id, i) => new QVUnitSkillLevel(id, e.Skills![i])).ToList();
                p.UnitInvenTemp.Add(e.Record.Guid, e.Record);
                for (var t = 0; t < e.Teams!.Length; t++)
                {
                    // The index is the team and the value is the slot, with a negative value for a
                    // team the unit is not in: -1, 3, -1 puts it in slot 3 of team 1 only.
                    if (e.Teams[t] < 0) continue;
                    if (!p.TeamDataTemp.ContainsKey(t)) p.TeamDataTemp[t] = new QVTeamData();
                    p.TeamDataTemp[t].Slots[e.Teams[t]] = e.Record.Guid;
                }
            },
            (p, guid) =>
            {
                p.UnitInvenTemp.Remove(guid);
                // The unit's places are blanked as well, since a team would otherwise still name a
                // removed unit. Slots are emptied, not dropped, so the other members keep their
                // positions.
                foreach (var team in p.TeamDataTemp.Values) team.Slots = team.Slots.Select(g => g == guid ? Guid.Empty : g).ToArray();
            },
            (p, row) => p.SetUnitDataFromDB(row), p => p.BuildUnitRow()),
        new RecordList<QVOwned<QVTalentInstance>>(QVRecordSchema.Talents, e => e.Record,
            () => new(QVData.Static.CreateTalentFromTable(3001)!, slot: 1), QVRecordSchema.TalentEntries,
            (p, e) => { p.LearnedTalentTemp.Add(e.Record.Guid, e.Record); p.TalentSlotTemp[e.Slot] = e.Record.Guid; },
            (p, guid) => { p.LearnedTalentTemp.Remove(guid); Unslot(p.TalentSlotTemp, guid); },
            (p, row) => p.SetTalentDataFromDB(row), p => p.BuildTalentRow()),
        new RecordList<QVOwned<QVFancyInstance>>(QVRecordSchema.Items, e => e.Record,
            () => new(new QVFancyInstance { Guid = Guid.NewGuid(), TableId = 2001, Option1 = new(1.25f, 2001), Option2 = new(0.1f, 2002), Option3 = QVFancyOption.None() }, slot: 2),
            QVRecordSchema.ItemEntries,
            (p, e) => { p.FancyInvenTemp.Add(e.Record.Guid, e.Record); p.FancySlotTemp[e.Slot] = e.Record.Guid; },
            (p, guid) => { p.FancyInvenTemp.Remove(guid); Unslot(p.FancySlotTemp, guid); },
            (p, row) => p.SetFancyDataFromDB(row), p => p.BuildFancyRow()),
    ];

    private static void Unslot(OrderedDictionary<int, Guid> slots, Guid guid)
    {
        // The matching keys are collected into a list first, because removing entries while
        // enumerating the map would throw.
        foreach (var s in slots.Where(e => e.Value == guid).Select(e => e.Key).ToList()) slots.Remove(s);
    }

    [Fact]
    public void The_table_names_every_field_of_the_lists_in_their_order()
        => Assert.Equal(Lists.SelectMany(l => l.Keys.Select(k => $"{l.Name}.{k}")), Fields().Select(row => $"{row[0]}.{row[1]}"));

    /// <summary>
    /// Each type gets a value unlike the current one. Array elements wrap at the slot count to
    /// remain valid team slots, so a -1 becomes slot 1, and a float of 1.25 becomes 4.25.
    /// </summary>
    private static object Sample(object? current) => current switch
    {
        bool b => !b,
        int i => i + 2,
        long l => l + 1_000_000_007L,
        int[] a => a.Select(i => (i + 2) % QVTeamData.SlotCount).ToArray(),
        float v => v * 3 + 0.5f,
        Guid => Guid.NewGuid(),
        _ => throw new InvalidOperationException($"No sample for {current}."),
    };

    /// <summary>
    /// The round-trip format keeps the exact float, so a value that lost digits in the save or the
    /// row is not rounded into looking equal.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        float v => v.ToString("R", CultureInfo.InvariantCulture),
        int[] a => string.Join(",", a),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null",
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void Each_record_field_keeps_its_names_and_goes_through_the_save_and_the_row(string list, string key, string xmlName, string? rowTag)
    {
        var l = Lists.Single(x => x.Name == list);
        Assert.Equal((xmlName, rowTag), l.Names(key));

        var (guid, sample, fresh) = l.AddSample(P, key);
        P.ReplaceByTemp();
        // The lines start with the record's Guid, so the prefix leaves out the tested record and
        // keeps the rest for comparison after the load.
        var others = l.Shown(P, working: false).Where(t => !t.StartsWith(guid.ToString(), StringComparison.Ordinal)).ToList();

        // The local save: written, the record dropped from the profile, read back into both copies.
        var xml = QVSaveGame.DataToXML();
        l.Remove(P, guid);
        // The removal has to be committed too. Otherwise the confirmed copy would still hold the
        // record, and finding it there would not prove that the load worked.
        P.ReplaceByTemp();
        Assert.True(QVSaveGame.XMLToData(xml, out var error), error);
        foreach (var working in new[] { false, true })
            Assert.Equal(Show(sample), Show(l.Get(P, guid, key, working)));
        Assert.Equal(others, l.Shown(P, working: false).Where(t => !t.StartsWith(guid.ToString(), StringComparison.Ordinal)));

        // The player's row: the list built from the description, read by the profile's row reader.
        var row = l.BuildRow(P);
        // Each list element wraps its fields in an "M" map, and the Guid is stored there as text
        // in the hyphenated form, which is how the tested record is picked out.
        var m = row["L"]!.AsArray().Single(e => (string?)e!["M"]!["Guid"]!["S"] == guid.ToString("D"))!["M"]!.AsObject();
        Assert.Equal(rowTag != null, m.ContainsKey(key));
        if (rowTag != null) Assert.NotNull(m[key]![rowTag]);
        var read = new QVUserInfo();
        l.ReadRow(read, row["L"]!.AsArray());
        // A field without a tag cannot travel in the row, so it must read like that of a record
        // built from nothing but a Guid. The talent's Value is that case.
        foreach (var working in new[] { false, true })
            Assert.Equal(rowTag != null ? Show(sample) : Show(fresh), Show(l.Get(read, guid, key, working)));
        // The first word of each line is the Guid, so this compares which records came back and in
        // what order, not their fields.
        Assert.Equal(l.Shown(P, working: true).Select(t => t.Split(' ')[0]), l.Shown(read, working: true).Select(t => t.Split(' ')[0]));
    }

    /// <summary>
    /// Leaves out the entry type, so lists of units, talents and items can sit in one collection
    /// and be chosen by name.
    /// </summary>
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

    private sealed class RecordList<TEntry>(QVRecordList<TEntry> description, Func<TEntry, QVInvenItem> recordOf, Func<TEntry> make,
        Func<QVUserInfo, bool, IEnumerable<TEntry>> entries, Action<QVUserInfo, TEntry> add, Action<QVUserInfo, Guid> remove,
        Action<QVUserInfo, JsonArray> readRow, Func<QVUserInfo, JsonObject> buildRow) : IRecordList
    {
        public string Name => description.Name;
        public IEnumerable<string> Keys => description.Columns.Select(c => c.Key);

        private QVProfileColumn<TEntry> Column(string key) => description.Columns.Single(c => c.Key == key);

        public (string?, string?) Names(string key) => (Column(key).XmlName, Column(key).InRow ? Column(key).RowTag : null);

        public (Guid, object, object?) AddSample(QVUserInfo p, string key)
        {
            var entry = make();
            // Reads a record from a row holding only a Guid, which gives the value the row reader
            // falls back to when the field is absent.
            var fresh = Column(key).Get(description.ReadRowItem(new JsonObject { ["Guid"] = new JsonObject { ["S"] = Guid.NewGuid().ToString() } }, new QVRowRead(p, false)), false);
            var sample = Sample(Column(key).Get(entry, false));
            // The change is made before the entry is added, because the maps are keyed by Guid.
            // Changing the Guid field afterwards would leave the record stored under its old key.
            Column(key).Set(entry, sample, false);
            add(p, entry);
            // The Guid is read from the record after the change, so it is the right key even when
            // Guid was the field that was changed.
            return (recordOf(entry).Guid, sample, fresh);
        }

        public void Remove(QVUserInfo p, Guid guid) => remove(p, guid);

        /// <summary>
        /// The copy is chosen by the entries delegate, which already returns records from one side,
        /// so the column getter is passed a constant.
        /// </summary>
        public object? Get(QVUserInfo p, Guid guid, string key, bool w) => Column(key).Get(entries(p, w).Single(e => recordOf(e).Guid == guid), false);

        /// <summary>
        /// The Guid must stay first and be followed by a space: the theory filters lines by that
        /// prefix and splits at the space to get the key.
        /// </summary>
        public IEnumerable<string> Shown(QVUserInfo p, bool w)
            => entries(p, w).Select(e => recordOf(e).Guid + " " + string.Join(" ", description.Columns.Select(c => Show(c.Get(e, false)))));

        public JsonObject BuildRow(QVUserInfo p) => buildRow(p);
        public void ReadRow(QVUserInfo p, JsonArray row) => readRow(p, row);
    }
}
