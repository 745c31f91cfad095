using System.Globalization;
using System.Text.Json.Nodes;

namespace QV.Data;

// Reading the player's row of the game-backend service (typed JSON: "S", "N", "BOOL", "M", "L").
public sealed partial class QVUserInfo
{
    /// <summary>Shown when a value the row must hold is missing (title 10351, text 10353; OK quits). Set by the application.</summary>
    public Action? MissingRowValue { get; set; }

    /// <summary>
    /// Fills the confirmed copy from the row, supplies defaults, then makes the working copy equal
    /// to it. The row is read first into a scratch profile, so one that fails anywhere (a value
    /// that does not read, a unit without a Guid, a slot or team the game does not have) loads
    /// nothing and the error names the field.
    /// </summary>
    public void SetAllCustomerDataFromDB(JsonNode row, bool newAccount)
    {
        var missing = false;
        var trial = new QVUserInfo { MissingRowValue = () => missing = true, ServerTimeSource = GetServerTime };
        try
        {
            trial.ReadAllCustomerData(row, newAccount);
        }
        catch (Exception) when (missing)
        {
            MissingRowValue?.Invoke();
            throw;
        }
        ReadAllCustomerData(row, newAccount);
    }

    private void ReadAllCustomerData(JsonNode row, bool newAccount)
    {
        SetCustomerDataFromDB(row, newAccount);
        SetTalentDataFromDB(List(row, "TalentData"));
        SetUnitDataFromDB(List(row, "UnitData"));
        SetFancyDataFromDB(List(row, "FancyData"));
    }

    /// <summary>Each section's map column, in the row's order, read as the profile's schema describes it.</summary>
    public void SetCustomerDataFromDB(JsonNode row, bool newAccount)
    {
        var read = new QVRowRead(this, newAccount);
        foreach (var section in QVProfileSchema.RowOrder)
        {
            var column = section.Name;
            var map = MapOf(Member(Member(row, column, column), "M", column), column) ?? new JsonObject();
            section.ReadRow(map, this, read);
        }
    }

    // One reader per map column, each as the schema describes its section.
    public void SetUserDataFromDB(JsonObject map, bool newAccount) => QVProfileSchema.UserData.ReadRow(map, this, new QVRowRead(this, newAccount));
    public void SetBattleDataFromDB(JsonObject map) => ReadSection(QVProfileSchema.BattleData, map);
    public void SetBattleStageUnitDataFromDB(JsonObject map) => ReadSection(QVProfileSchema.BattleStageUnitData, map);
    public void SetShopDataFromDB(JsonObject map) => ReadSection(QVProfileSchema.ShopData, map);
    public void SetAccessTimeDataFromDB(JsonObject map) => ReadSection(QVProfileSchema.AccessTime, map);
    public void SetOptionDataFromDB(JsonObject map) => ReadSection(QVProfileSchema.OptionData, map);
    public void SetEtcDataFromDB(JsonObject map) => ReadSection(QVProfileSchema.EtcData, map);
    public void SetTutorialDataFromDB(JsonObject map) => ReadSection(QVProfileSchema.TutorialData, map);

    // Only the user values have new-account defaults.
    private void ReadSection(QVProfileSection section, JsonObject map) => section.ReadRow(map, this, new QVRowRead(this, newAccount: false));

    /// <summary>The tagged text of a member, else the default; with no default, the missing-value box and an empty text.</summary>
    public string GetJsonData(JsonObject map, string key, string tag, string defaultText)
    {
        if (map[key] is JsonObject value && value[tag] is JsonNode node) return AsText(node);
        if (defaultText.Length > 0) return defaultText;
        MissingRowValue?.Invoke();
        return "";
    }

    public void SetTalentDataFromDB(JsonArray list)
    {
        TalentSlot.Clear();
        LearnedTalent.Clear();
        var slots = Math.Max(0, QVConfig.Static.Values.TalentSlotCount);
        var description = QVRecordSchema.Talents;
        var read = new QVRowRead(this, newAccount: false);
        foreach (var element in list)
        {
            var m = MapOf(Member(element, "M", description.Name), description.Name) ?? new JsonObject();
            var entry = description.ReadRowItem(m, read);
            var talent = entry.Record;
            if (!LearnedTalent.TryAdd(talent.Guid, talent)) throw Bad("TalentData Guid", talent.Guid.ToString(), "it is listed twice");
            var slot = entry.Slot;
            if (slot < 0) continue;
            if (slot >= slots) throw Bad("TalentData Slot", Text(slot), $"the game has {slots} talent slots");
            if (!TalentSlot.TryAdd(slot, talent.Guid)) throw Bad("TalentData Slot", Text(slot), "it holds two talents");
        }
        RestoreTalentDataFromTemp();
    }

    /// <summary>The talent list column built from the working copy, or from the confirmed one.</summary>
    public JsonObject BuildTalentRow(bool working = true) => QVRecordSchema.Talents.BuildRow(QVRecordSchema.TalentEntries(this, working));

    public void SetUnitDataFromDB(JsonArray list)
    {
        TeamData.Clear();
        UnitInven.Clear();
        var teamCount = Math.Max(0, QVConfig.Static.Values.TeamCount);
        var description = QVRecordSchema.Units;
        var read = new QVRowRead(this, newAccount: false);
        foreach (var element in list)
        {
            var m = MapOf(Member(element, "M", description.Name), description.Name) ?? new JsonObject();
            var entry = description.ReadRowItem(m, read);
            var unit = entry.Record;
            var row = QVData.Static.GetUnitData(unit.TableId) ?? throw Bad("UnitData TableId", Text(unit.TableId), "the unit table has no such unit");
            unit.UnitClass = row.Class;
            unit.SkillCount = row.SkillCount;
            // Levels past the unit's skills are dropped; a unit the row gives no levels has no skills.
            var levels = entry.Skills ?? [];
            for (var p = 0; p < levels.Length && p < row.Skills.Count; p++) unit.Skills.Add(new QVUnitSkillLevel(row.Skills[p], levels[p]));
            if (!UnitInven.TryAdd(unit.Guid, unit)) throw Bad("UnitData Guid", unit.Guid.ToString(), "it is listed twice");
            var teams = entry.Teams ?? [];
            for (var t = 0; t < teams.Length; t++)
            {
                var slot = teams[t];
                if (slot < 0) continue;
                if (t >= teamCount) throw Bad("UnitData Team", Text(t), $"the game has {teamCount} teams");
                if (slot >= QVTeamData.SlotCount) throw Bad("UnitData Team", Text(slot), $"a team has {QVTeamData.SlotCount} slots");
                if (!TeamData.TryGetValue(t, out var team)) TeamData[t] = team = new QVTeamData();
                if (team.Slots[slot] != Guid.Empty) throw Bad("UnitData Team", Text(slot), $"slot {slot} of team {t} holds two units");
                team.Slots[slot] = unit.Guid;
            }
        }
        RestoreUnitDataFromTemp();
    }

    /// <summary>The unit list column built from the working copy, or from the confirmed one.</summary>
    public JsonObject BuildUnitRow(bool working = true) => QVRecordSchema.Units.BuildRow(QVRecordSchema.UnitEntries(this, working));

    public void SetFancyDataFromDB(JsonArray list)
    {
        FancySlot.Clear();
        FancyInven.Clear();
        var slots = Math.Max(0, QVConfig.Static.Values.ItemSlotCount);
        var description = QVRecordSchema.Items;
        var read = new QVRowRead(this, newAccount: false);
        foreach (var element in list)
        {
            var m = MapOf(Member(element, "M", description.Name), description.Name);
            if (m == null || !m.ContainsKey("Guid")) continue;
            var entry = description.ReadRowItem(m, read);
            var item = entry.Record;
            if (!FancyInven.TryAdd(item.Guid, item)) throw Bad("FancyData Guid", item.Guid.ToString(), "it is listed twice");
            var slot = entry.Slot;
            if (slot < 0) continue;
            // A slot the game does not have would still add its item's bonuses.
            if (slot >= slots) throw Bad("FancyData Slot", Text(slot), $"the game has {slots} item slots");
            if (!FancySlot.TryAdd(slot, item.Guid)) throw Bad("FancyData Slot", Text(slot), "it holds two items");
        }
        RestoreFancyDataFromTemp();
        // Worn items count in battle from the start, not from the item screen's first close.
        ApplyItemsToProperties();
    }

    /// <summary>The item list column built from the working copy, or from the confirmed one.</summary>
    public JsonObject BuildFancyRow(bool working = true) => QVRecordSchema.Items.BuildRow(QVRecordSchema.ItemEntries(this, working));

    /// <summary>One column of the player's row in its typed form (a map "M" or a list "L"), built from the working copy.</summary>
    public JsonObject BuildCustomerColumn(string column)
    {
        if (QVProfileSchema.Sections.FirstOrDefault(s => s.Name == column) is { } section) return new JsonObject { ["M"] = section.BuildRow(this) };
        if (column == QVRecordSchema.Units.Name) return BuildUnitRow();
        if (column == QVRecordSchema.Talents.Name) return BuildTalentRow();
        if (column == QVRecordSchema.Items.Name) return BuildFancyRow();
        throw new ArgumentException($"The player's row has no column \"{column}\".", nameof(column));
    }

    private static JsonArray List(JsonNode row, string column) => ListOf(Member(Member(row, column, column), "L", column), column);

    // The service's answer is outside input: a member where a map is due, or a list where a list
    // is due, or nothing; any other shape is a row fault naming the field, never a crash.
    internal static JsonNode? Member(JsonNode? node, string key, string field)
        => node switch { null => null, JsonObject o => o[key], _ => throw Bad(field, Shown(node), "a map was expected") };

    internal static JsonObject? MapOf(JsonNode? node, string field)
        => node switch { null => null, JsonObject o => o, _ => throw Bad(field, Shown(node), "a map was expected") };

    internal static JsonArray ListOf(JsonNode? node, string field)
        => node switch { null => new JsonArray(), JsonArray a => a, _ => throw Bad(field, Shown(node), "a list was expected") };

    private static string Shown(JsonNode node)
    {
        var text = node.ToJsonString();
        return text.Length > 40 ? text[..40] + "…" : text;
    }

    // A record's own Guid: it must be there, read, and not be the empty Guid.
    private Guid OwnGuid(JsonObject m, string list)
    {
        var text = m["Guid"] is JsonObject value && value["S"] is JsonNode node ? AsText(node) : "";
        if (text.Length == 0) throw Bad(list + " Guid", text, "a record has none");
        var guid = Guid.TryParse(text, out var g) ? g : throw Bad(list + " Guid", text);
        return guid == Guid.Empty ? throw Bad(list + " Guid", text, "the empty Guid belongs to no record") : guid;
    }

    // Only the exact text "True" is true, as the service writes booleans.
    internal static bool IsTrue(string text) => text == "True";

    internal static string AsText(JsonNode? node) => node switch
    {
        null => "",
        JsonValue v when v.TryGetValue<string>(out var s) => s,
        JsonValue v when v.TryGetValue<bool>(out var b) => b ? "True" : "False",
        _ => node.ToJsonString(),
    };

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static int Int(string text, string key)
        => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw Bad(key, text);

    internal static long Long(string text, string key)
        => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw Bad(key, text);

    internal static FormatException Bad(string key, string text) => new($"The player's row holds \"{text}\" under \"{key}\", which does not read.");

    internal static FormatException Bad(string key, string text, string why) => new($"The player's row holds \"{text}\" under \"{key}\": {why}.");
}
