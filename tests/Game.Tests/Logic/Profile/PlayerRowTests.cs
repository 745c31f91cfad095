/*
 * Loads player rows in the service's JSON form into a profile and checks what is taken, defaulted,
 * skipped or refused. Values sit under type tags (N, S, BOOL, L, M), with numbers written as text.
 * SetAllCustomerDataFromDB reads the UserData section plus optional ones, and reports a row it
 * cannot use with a FormatException, in the refusal tests before the profile has changed. Small
 * string helpers assemble the rows, so a case can hold one fault in an otherwise usable row.
 */
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.Data;

namespace QV.Tests.Logic.Profile;

public class PlayerRowTests
{
    /// <summary>
    /// JsonNode.Parse returns null only for the JSON literal null, which no row here is, so the
    /// null-forgiving mark holds.
    /// </summary>
    private static JsonNode Row(string json) => JsonNode.Parse(json)!;

    /// <summary>
    /// A fragment without outer braces, so a test can append further sections after a comma and
    /// close the object itself. It holds the values an existing account must have.
    /// </summary>
    private const string User = """
        "UserData": {"M": {"HaveGem": {"N": "5"}, "HaveGold": {"N": "700"}, "HaveCoupon": {"N": "1"}, "Exp": {"N": "90"}, "HaveAp": {"N": "12"},
          "Chapter": {"N": "2"}, "Stage": {"N": "3"}, "ChapterRecent": {"N": "2"}, "StageRecent": {"N": "1"}, "SelectedTeam": {"N": "0"}}}
        """;

    [Fact]
    public void A_row_fills_both_copies_and_missing_sections_keep_what_the_profile_had()
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        // Set by hand before the load: the row has no option or tutorial section, so these values
        // must come through unchanged.
        p.QVOptionData.EnableMusic = false;
        p.QVTutorialData.DoneUnitEquip = true;
        p.SetAllCustomerDataFromDB(Row("{" + User + """, "BattleData": {"M": {"BossBattleAble": {"BOOL": "true"}}}}"""), newAccount: false);
        Assert.Equal(700, p.HaveGold);
        Assert.Equal(700, p.HaveGoldTemp);
        Assert.Equal(2, p.ChapterRecord);
        Assert.False(p.QVOptionData.EnableMusic);
        Assert.True(p.QVTutorialData.DoneUnitEquip);
        Assert.False(p.QVBattleData.BossBattleAble); // only "True" is true
    }

    [Fact]
    public void Units_sit_in_the_teams_their_list_names_and_items_without_a_guid_are_skipped()
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        var unit = Guid.NewGuid();
        var item = Guid.NewGuid();
        // In the Team list the position is the team and the number is the slot: -1 then 2 means
        // not in team 0, and slot 2 of team 1. The placeholders are replaced afterwards because
        // the raw string is not interpolated.
        p.SetAllCustomerDataFromDB(Row(("{" + User + """
            , "UnitData": {"L": [{"M": {"Guid": {"S": "UNIT_GUID"}, "TableId": {"N": "1001"}, "Grade": {"N": "2"}, "Exp": {"N": "40"},
                "Skill": {"L": [{"N": "3"}]}, "Team": {"L": [{"N": "-1"}, {"N": "2"}]}}}]},
              "FancyData": {"L": [{"M": {"TableId": {"N": "2001"}}}, {"M": {"Guid": {"S": "ITEM_GUID"}, "TableId": {"N": "2001"},
                "Value1": {"N": "4.5"}, "Id1": {"N": "2001"}, "Id2": {"N": "-1"}, "Slot": {"N": "0"}}}]}}
            """).Replace("UNIT_GUID", unit.ToString()).Replace("ITEM_GUID", item.ToString())), newAccount: false);
        // A team gets an entry only when some unit sits in it, so code reading TeamDataTemp has to
        // allow for a missing key.
        Assert.False(p.TeamDataTemp.ContainsKey(0));
        Assert.Equal(unit, p.TeamDataTemp[1].Slots[2]);
        var owned = p.UnitInvenTemp[unit];
        Assert.Equal(3, owned.Skills[0].Level);
        Assert.Single(p.FancyInvenTemp);
        // An option id of -1 loads as an EMPTY option, not as null.
        Assert.Equal(QVFancyType.EMPTY, p.FancyInvenTemp[item].Option2!.FancyType);
        Assert.Equal(4.5f, p.FancyInvenTemp[item].Option1!.Value);
        Assert.Equal(item, p.FancySlotTemp[0]);
    }

    [Fact]
    public void A_broken_play_list_falls_back_to_defaults_and_an_empty_one_leaves_no_records()
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        // The first entry is well formed with 0 plays left, the second has no fields. One bad
        // entry discards the whole list: the configured count found below, not 0, shows that the
        // good entry was dropped as well.
        p.SetAllCustomerDataFromDB(Row("{" + User + """
            , "BattleStageUnitData": {"M": {"ChapterData": {"L": [{"M": {"Chapter": {"N": "101"}, "AbleTimes": {"N": "0"}}}, {"M": {}}]}}}}
            """), newAccount: false);
        var broken = p.QVBattleStageUnitData.GetChapterDataTemp();
        Assert.False(broken.ContainsKey(-1));
        Assert.All(broken.Values, r => Assert.Equal(f.Config.UnitStagePlaysPerStage, r.AbleTimes));

        // An empty list is a valid answer and replaces the defaults of the previous load. A stage
        // without a record then reports -1, which differs from 0 plays left.
        p.SetAllCustomerDataFromDB(Row("{" + User + """, "BattleStageUnitData": {"M": {"ChapterData": {"L": []}}}}"""), newAccount: false);
        Assert.Empty(p.QVBattleStageUnitData.GetChapterDataTemp());
        Assert.Equal(-1, p.QVBattleStageUnitData.GetStageAbleCount(1, 1));
    }

    [Fact]
    public void A_new_account_takes_the_defaults_and_an_old_one_missing_a_value_stops_with_the_box()
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        var boxes = 0;
        p.MissingRowValue = () => boxes++;
        // The same empty UserData is fine for a new account, which takes the start values without
        // calling MissingRowValue. For an old one the callback runs once and the load throws.
        p.SetAllCustomerDataFromDB(Row("""{"UserData": {"M": {}}}"""), newAccount: true);
        Assert.Equal(f.Config.StartGold, p.HaveGold);
        Assert.Equal(0, boxes);

        Assert.Throws<FormatException>(() => p.SetAllCustomerDataFromDB(Row("""{"UserData": {"M": {}}}"""), newAccount: false));
        Assert.Equal(1, boxes);
    }

    /// <summary>
    /// Fixed Guids let a case repeat one on purpose: using G1 twice makes a duplicate, while G1 and
    /// G2 are two separate records.
    /// </summary>
    private const string G1 = "11111111-1111-1111-1111-111111111111";
    private const string G2 = "22222222-2222-2222-2222-222222222222";

    /// <summary>
    /// Lets the helpers write JSON with single quotes. Text already converted passes through
    /// unchanged, but a value must not contain an apostrophe.
    /// </summary>
    private static string Q(string json) => json.Replace('\'', '"');

    /// <summary>
    /// An empty guid leaves the Guid field out altogether, which is a different fault from a Guid
    /// of zeros. The default team list puts the unit in slot 0 of team 0.
    /// </summary>
    private static string Unit(string guid = G1, int tableId = 1001, string team = "{'N': '0'}")
        => Q("{'M': {" + (guid.Length > 0 ? "'Guid': {'S': '" + guid + "'}, " : "") + "'TableId': {'N': '" + tableId + "'}, 'Team': {'L': [" + team + "]}}}");

    /// <summary>
    /// The option ids are -1, so an item has no bonuses and only its Guid or slot can be at fault.
    /// </summary>
    private static string Item(string guid, int slot)
        => Q("{'M': {'Guid': {'S': '" + guid + "'}, 'TableId': {'N': '2001'}, 'Id1': {'N': '-1'}, 'Id2': {'N': '-1'}, 'Id3': {'N': '-1'}, 'Slot': {'N': '" + slot + "'}}}");

    private static string Talent(string guid, int slot)
        => Q("{'M': {'Guid': {'S': '" + guid + "'}, 'TableId': {'N': '4001'}, 'Slot': {'N': '" + slot + "'}}}");

    /// <summary>
    /// Converts only its own opening text and inserts the entries as given, which also lets a case
    /// pass something that is not a unit, such as 7.
    /// </summary>
    private static string Units(params string[] units) => Q("'UnitData': {'L': [") + string.Join(", ", units) + "]}";

    // Three teams of five slots, four talent slots and six item slots in the fixture configuration.
    public static TheoryData<string, string> RowFaults => new()
    {
        { Units(Unit(guid: "")), "UnitData Guid" },
        { Units(Unit(guid: Guid.Empty.ToString())), "UnitData Guid" },
        { Units(Unit(), Unit(team: "{'N': '1'}")), "UnitData Guid" },
        { Units(Unit(tableId: 987654)), "UnitData TableId" },
        { Units(Unit(team: "{'N': '-1'}, {'N': '-1'}, {'N': '-1'}, {'N': '0'}")), "UnitData Team" },
        { Units(Unit(team: "{'N': '5'}")), "UnitData Team" },
        { Units(Unit(), Unit(guid: G2)), "UnitData Team" },
        { Q("'FancyData': {'L': [") + Item(G1, 0) + ", " + Item(G1, 1) + "]}", "FancyData Guid" },
        { Q("'FancyData': {'L': [") + Item(G1, 6) + "]}", "FancyData Slot" },
        { Q("'FancyData': {'L': [") + Item(G1, 2) + ", " + Item(G2, 2) + "]}", "FancyData Slot" },
        { Q("'TalentData': {'L': [") + Talent(G1, 4) + "]}", "TalentData Slot" },
        { Q("'TalentData': {'L': [") + Talent(G1, 0) + ", " + Talent(G1, 1) + "]}", "TalentData Guid" },
        // Shapes the service should never send.
        { Units("7"), "UnitData" },
        { Q("'UnitData': {'L': {'M': {}}}"), "UnitData" },
        { Units(Unit(team: "'x'")), "Team" },
        { Q("'BattleData': [1, 2]"), "BattleData" },
    };

    /// <summary>
    /// The limits behind the cases: a fourth team entry has no team, and slot 5, item slot 6 and
    /// talent slot 4 are each one past the last, as counting starts at 0. Two units with default
    /// teams collide in team 0, slot 0. The repeated unit Guid comes with different slots, so the
    /// Guid is the only clash.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowFaults))]
    public void A_row_the_game_cannot_use_is_refused_naming_the_field_and_loads_nothing(string lists, string field)
    {
        using var f = new ProfileFixture();
        var p = f.Profile;
        // The row carries 700 gold, so finding 123 in both copies afterwards proves that the valid
        // UserData section was not applied before the fault was found.
        p.HaveGold = p.HaveGoldTemp = 123;
        var e = Assert.Throws<FormatException>(() => p.SetAllCustomerDataFromDB(Row("{" + User + ", " + lists + "}"), newAccount: false));
        // The quotation marks belong to the match: the message has to name the field exactly as
        // written in the case.
        Assert.Contains($"\"{field}\"", e.Message);
        Assert.Equal((123, 123), (p.HaveGold, p.HaveGoldTemp));
        Assert.Empty(p.UnitInvenTemp);
    }

    [Fact]
    public void A_selected_team_the_game_does_not_have_is_refused()
    {
        using var f = new ProfileFixture();
        // Teams are numbered 0 to 2, so 3 is the first number out of range. The replaced text must
        // match the User constant exactly, or the row stays valid and nothing is thrown.
        var row = Row("{" + User.Replace("\"SelectedTeam\": {\"N\": \"0\"}", "\"SelectedTeam\": {\"N\": \"3\"}") + "}");
        var e = Assert.Throws<FormatException>(() => f.Profile.SetAllCustomerDataFromDB(row, newAccount: false));
        Assert.Contains("\"SelectedTeam\"", e.Message);
    }
}
