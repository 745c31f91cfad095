using System.Globalization;
using System.Text.Json.Nodes;

namespace QV.Data;

// Reading the player's row of the game-backend service (typed JSON: "S", "N", "BOOL", "M", "L").
public sealed partial class QVUserInfo
{
    private static readonly string[] MapColumns = ["UserData", "BattleData", "BattleStageUnitData", "ShopData", "AccessTime", "OptionData", "EtcData", "TutorialData"];
    private static readonly string EmptyGuidText = Guid.Empty.ToString("D");

    /// <summary>Shown when a value the row must hold is missing (title 10351, text 10353; OK quits). Set by the application.</summary>
    public Action? MissingRowValue { get; set; }

    /// <summary>Fills the confirmed copy from the row, supplies defaults, then makes the working copy equal to it.</summary>
    public void SetAllCustomerDataFromDB(JsonNode row, bool newAccount)
    {
        SetCustomerDataFromDB(row, newAccount);
        SetTalentDataFromDB(List(row, "TalentData"));
        SetUnitDataFromDB(List(row, "UnitData"));
        SetFancyDataFromDB(List(row, "FancyData"));
    }

    public void SetCustomerDataFromDB(JsonNode row, bool newAccount)
    {
        foreach (var column in MapColumns)
        {
            var map = row[column]?["M"] as JsonObject ?? new JsonObject();
            switch (column)
            {
                case "UserData": SetUserDataFromDB(map, newAccount); break;
                case "BattleData": SetBattleDataFromDB(map); break;
                case "BattleStageUnitData": SetBattleStageUnitDataFromDB(map); break;
                case "ShopData": SetShopDataFromDB(map); break;
                case "AccessTime": SetAccessTimeDataFromDB(map); break;
                case "OptionData": SetOptionDataFromDB(map); break;
                case "EtcData": SetEtcDataFromDB(map); break;
                case "TutorialData": SetTutorialDataFromDB(map); break;
            }
        }
    }

    /// <summary>The tagged text of a member, else the default; with no default, the missing-value box and an empty text.</summary>
    public string GetJsonData(JsonObject map, string key, string tag, string defaultText)
    {
        if (map[key] is JsonObject value && value[tag] is JsonNode node) return AsText(node);
        if (defaultText.Length > 0) return defaultText;
        MissingRowValue?.Invoke();
        return "";
    }

    public void SetUserDataFromDB(JsonObject map, bool newAccount)
    {
        var v = QVConfig.Static.Values;
        string D(object value) => newAccount ? Convert.ToString(value, CultureInfo.InvariantCulture)! : "";
        HaveGem = Long(GetJsonData(map, "HaveGem", "N", D(v.StartGem)), "HaveGem");
        HaveGold = Long(GetJsonData(map, "HaveGold", "N", D(v.StartGold)), "HaveGold");
        HaveCoupon = Int(GetJsonData(map, "HaveCoupon", "N", D(v.StartCoupon)), "HaveCoupon");
        Exp = Long(GetJsonData(map, "Exp", "N", D(v.StartExp)), "Exp");
        HaveAp = Int(GetJsonData(map, "HaveAp", "N", D(v.ApMaxAtLevelOne)), "HaveAp");
        ChapterRecord = Int(GetJsonData(map, "Chapter", "N", D(v.StartChapter)), "Chapter");
        StageRecord = Int(GetJsonData(map, "Stage", "N", D(v.StartStage)), "Stage");
        ChapterRecent = Int(GetJsonData(map, "ChapterRecent", "N", D(v.StartChapter)), "ChapterRecent");
        StageRecent = Int(GetJsonData(map, "StageRecent", "N", D(v.StartStage)), "StageRecent");
        SelectedTeam = Int(GetJsonData(map, "SelectedTeam", "N", D(v.DefaultSelectedTeam)), "SelectedTeam");
        RestoreUserDataFromTemp();
    }

    public void SetBattleDataFromDB(JsonObject map)
    {
        var b = QVBattleData;
        b.BossBattleAble = IsTrue(GetJsonData(map, "BossBattleAble", "BOOL", "false"));
        b.BossBattleTicketPayTime = GetJsonData(map, "BossBattleTicketPayTime", "S", ServerTimeText());
        b.BossBattleTicket = Int(GetJsonData(map, "BossBattleTicket", "N", Text(QVConfig.Static.Values.BossTickets)), "BossBattleTicket");
        b.RestoreFromTemp();
    }

    public void SetBattleStageUnitDataFromDB(JsonObject map)
    {
        var v = QVConfig.Static.Values;
        var s = QVBattleStageUnitData;
        s.IsAble = IsTrue(GetJsonData(map, "IsAble", "BOOL", "false"));
        s.MaxAbleTimes = Int(GetJsonData(map, "MaxAbleTimes", "N", Text(v.UnitStagePlaysPerDay)), "MaxAbleTimes");
        if (map["ChapterData"] is JsonObject chapterData)
        {
            var records = new OrderedDictionary<int, QVStageUnitPlayData>();
            var stopped = false;
            foreach (var element in chapterData["L"] as JsonArray ?? new JsonArray())
            {
                var m = element?["M"] as JsonObject ?? new JsonObject();
                var key = Int(GetJsonData(m, "Chapter", "N", "-1"), "Chapter");
                var record = new QVStageUnitPlayData
                {
                    AbleTimes = Int(GetJsonData(m, "AbleTimes", "N", Text(v.UnitStagePlaysPerStage)), "AbleTimes"),
                    IsAbleSweep = IsTrue(GetJsonData(m, "IsAbleSweep", "BOOL", "False")),
                };
                records.TryAdd(key, record);
                if (key < 0) { stopped = true; break; }
            }
            s.SetChapterData(records);
            // A broken entry ends the list: the play data becomes the working map completed with defaults.
            if (stopped) s.SetDefaultBattleStageUnitDicData();
        }
        s.RestoreFromTemp();
    }

    public void SetShopDataFromDB(JsonObject map)
    {
        var v = QVConfig.Static.Values;
        QVShopData.NumOfGoldApPurchases = ReadCounts(map, "NumOfGoldApPurchases", v.ShopApGoldPurchasesPerDay);
        QVShopData.NumOfGemApPurchases = ReadCounts(map, "NumOfGemApPurchases", v.ShopApGemPurchasesPerDay);
        QVShopData.RestoreFromTemp();
    }

    private int[] ReadCounts(JsonObject map, string prefix, IReadOnlyList<int> defaults)
    {
        var counts = new int[defaults.Count];
        for (var i = 0; i < counts.Length; i++)
            counts[i] = Int(GetJsonData(map, prefix + i.ToString(CultureInfo.InvariantCulture), "N", Text(defaults[i])), prefix);
        return counts;
    }

    public void SetAccessTimeDataFromDB(JsonObject map)
    {
        var a = QVAccessTime;
        var now = ServerTimeText();
        a.LastLoginTime = GetJsonData(map, "LastLoginTime", "S", now);
        a.LastGetApTime = GetJsonData(map, "LastGetApTime", "S", now);
        a.LastDayTime = GetJsonData(map, "LastDayTime", "S", now);
        a.LastWeekTime = GetJsonData(map, "LastWeekTime", "S", now);
        a.LastMonthTime = GetJsonData(map, "LastMonthTime", "S", now);
        a.RestoreFromTemp();
    }

    public void SetOptionDataFromDB(JsonObject map)
    {
        var o = QVOptionData;
        o.EnableAutoEquip = Flag(map, "EnableAutoEquip", o.EnableAutoEquip);
        o.EnableSoundFx = Flag(map, "EnableSoundFx", o.EnableSoundFx);
        o.EnableMusic = Flag(map, "EnableMusic", o.EnableMusic);
        o.EnableQuality = Flag(map, "EnableQuality", o.EnableQuality);
    }

    public void SetEtcDataFromDB(JsonObject map)
    {
        var e = QVEtcData;
        e.BuyEventGemIndex = Int(GetJsonData(map, "BuyEventGemIndex", "N", Text(e.BuyEventGemIndex)), "BuyEventGemIndex");
        e.SpawnChapter = Int(GetJsonData(map, "SpawnChapter", "N", Text(e.SpawnChapter)), "SpawnChapter");
        e.SpawnStage = Int(GetJsonData(map, "SpawnStage", "N", Text(e.SpawnStage)), "SpawnStage");
    }

    public void SetTutorialDataFromDB(JsonObject map)
    {
        var t = QVTutorialData;
        t.DoneStartStory = Flag(map, "DoneStartStory", t.DoneStartStory);
        t.DoneTalentEquip = Flag(map, "DoneTalentEquip", t.DoneTalentEquip);
        t.DoneUnitEquip = Flag(map, "DoneUnitEquip", t.DoneUnitEquip);
        t.DoneUnitEmply = Flag(map, "DoneUnitEmply", t.DoneUnitEmply);
        t.DoneUnitReward = Flag(map, "DoneUnitReward", t.DoneUnitReward);
        t.DoneFancyInven = Flag(map, "DoneFancyInven", t.DoneFancyInven);
        t.DoneAutoEquip = Flag(map, "DoneAutoEquip", t.DoneAutoEquip);
        t.DoneUseUserSkill = Flag(map, "DoneUseUserSkill", t.DoneUseUserSkill);
    }

    public void SetTalentDataFromDB(JsonArray list)
    {
        TalentSlot.Clear();
        LearnedTalent.Clear();
        foreach (var element in list)
        {
            var m = element?["M"] as JsonObject ?? new JsonObject();
            var talent = new QVTalentInstance
            {
                Guid = GuidOf(GetJsonData(m, "Guid", "S", EmptyGuidText)),
                TableId = Int(GetJsonData(m, "TableId", "N", "-1"), "TableId"),
                IsNew = IsTrue(GetJsonData(m, "IsNew", "BOOL", "False")),
            };
            LearnedTalent[talent.Guid] = talent;
            var slot = Int(GetJsonData(m, "Slot", "N", "-1"), "Slot");
            if (slot >= 0) TalentSlot[slot] = talent.Guid;
        }
        RestoreTalentDataFromTemp();
    }

    public void SetUnitDataFromDB(JsonArray list)
    {
        TeamData.Clear();
        UnitInven.Clear();
        foreach (var element in list)
        {
            var m = element?["M"] as JsonObject ?? new JsonObject();
            var tableId = Int(GetJsonData(m, "TableId", "N", "-1"), "TableId");
            var row = QVData.Static.GetUnitData(tableId);
            var unit = new QVUnitInstance
            {
                Guid = GuidOf(GetJsonData(m, "Guid", "S", EmptyGuidText)),
                TableId = tableId,
                Piece = Int(GetJsonData(m, "Piece", "N", "0"), "Piece"),
                Grade = Int(GetJsonData(m, "Grade", "N", "0"), "Grade"),
                Exp = Long(GetJsonData(m, "Exp", "N", "0"), "Exp"),
                IsNew = IsTrue(GetJsonData(m, "IsNew", "BOOL", "False")),
                UnitClass = row?.Class ?? default,
                SkillCount = row?.SkillCount ?? 0,
            };
            if (m["Skill"]?["L"] is JsonArray skills)
                for (var p = 0; p < skills.Count && row != null && p < row.Skills.Count; p++)
                    unit.Skills.Add(new QVUnitSkillLevel(row.Skills[p], Int(AsText(skills[p]?["N"]), "Skill")));
            UnitInven[unit.Guid] = unit;
            if (m["Team"]?["L"] is JsonArray teams)
                for (var t = 0; t < teams.Count; t++)
                {
                    var slot = Int(AsText(teams[t]?["N"]), "Team");
                    if (slot < 0 || slot >= QVTeamData.SlotCount) continue;
                    if (!TeamData.TryGetValue(t, out var team)) TeamData[t] = team = new QVTeamData();
                    team.Slots[slot] = unit.Guid;
                }
        }
        RestoreUnitDataFromTemp();
    }

    public void SetFancyDataFromDB(JsonArray list)
    {
        FancySlot.Clear();
        FancyInven.Clear();
        foreach (var element in list)
        {
            var m = element?["M"] as JsonObject;
            if (m == null || !m.ContainsKey("Guid")) continue;
            var tableId = Int(GetJsonData(m, "TableId", "N", "-1"), "TableId");
            var item = new QVFancyInstance
            {
                Guid = GuidOf(GetJsonData(m, "Guid", "S", EmptyGuidText)),
                TableId = tableId,
                Grade = (QVFancyGrade)Int(GetJsonData(m, "Grade", "N", "0"), "Grade"),
                IsNew = IsTrue(GetJsonData(m, "IsNew", "BOOL", "False")),
                Option1 = Option(m, 1),
                Option2 = Option(m, 2),
                Option3 = Option(m, 3),
            };
            FancyInven[item.Guid] = item;
            var slot = Int(GetJsonData(m, "Slot", "N", "-1"), "Slot");
            if (slot >= 0) FancySlot[slot] = item.Guid;
        }
        RestoreFancyDataFromTemp();
    }

    private QVFancyOption Option(JsonObject m, int n)
    {
        var suffix = n.ToString(CultureInfo.InvariantCulture);
        var value = GetJsonData(m, "Value" + suffix, "N", "-1");
        var id = Int(GetJsonData(m, "Id" + suffix, "N", "-1"), "Id" + suffix);
        return new QVFancyOption(float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : throw Bad("Value" + suffix, value), id);
    }

    private bool Flag(JsonObject map, string key, bool current) => IsTrue(GetJsonData(map, key, "BOOL", current ? "True" : "False"));

    private static JsonArray List(JsonNode row, string column) => row[column]?["L"] as JsonArray ?? new JsonArray();

    // Only the exact text "True" is true, as the service writes booleans.
    private static bool IsTrue(string text) => text == "True";

    private static string AsText(JsonNode? node) => node switch
    {
        null => "",
        JsonValue v when v.TryGetValue<string>(out var s) => s,
        JsonValue v when v.TryGetValue<bool>(out var b) => b ? "True" : "False",
        _ => node.ToJsonString(),
    };

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static int Int(string text, string key)
        => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw Bad(key, text);

    private static long Long(string text, string key)
        => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : throw Bad(key, text);

    private static Guid GuidOf(string text) => Guid.TryParse(text, out var g) ? g : throw Bad("Guid", text);

    private static FormatException Bad(string key, string text) => new($"The player's row holds \"{text}\" under \"{key}\", which does not read.");
}
