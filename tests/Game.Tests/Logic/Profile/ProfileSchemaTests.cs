/*
 * Takes each column of the profile schema along the routes a saved value can travel: commit,
 * roll-back, the local XML save and the player's typed-JSON row. Columns() states the expected
 * names, tags and copies by hand, and one test holds that table against the schema itself. Sample
 * produces a value different from the current one, and Show turns values into text so that arrays
 * and stage records can be compared. The later tests pin the exact shape of a section's row map
 * and check that edits inside records stay out of the confirmed copy until a commit.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Tests.Fixtures;
using QV.App;
using QV.Data;

namespace Game.Tests.Logic.Profile;

public sealed class ProfileSchemaTests : IDisposable
{
    private readonly ProfileFixture f = new();
    private QVUserInfo P => f.Profile;

    /// <summary>
    /// Defaults are filled in and committed so that both copies start equal. The column theory
    /// needs this: it edits one value, commits the whole profile and expects the other confirmed
    /// values to stay as they were.
    /// </summary>
    public ProfileSchemaTests()
    {
        P.SetDefaultGameLocal();
        P.ReplaceByTemp();
    }

    public void Dispose() => f.Dispose();

    // Every saved value of every section: its row key, its name in the local save (null: not
    // saved locally), its typed-JSON tag (null: not in the row) and whether it has a working copy.
    public static TheoryData<string, string, string?, string?, bool> Columns() => new()
    {
        { "UserData", "HaveGem", "HAVE_GEM", "N", true },
        { "UserData", "HaveGold", "HAVE_GOLD", "N", true },
        { "UserData", "HaveCoupon", "HAVE_COUPON", "N", true },
        { "UserData", "Exp", "EXP", "N", true },
        { "UserData", "HaveAp", "HAVE_AP", "N", true },
        { "UserData", "Chapter", "CHAPTER", "N", false },
        { "UserData", "Stage", "STAGE", "N", false },
        { "UserData", "ChapterRecent", "CHAPTER_RECENT", "N", false },
        { "UserData", "StageRecent", "STAGE_RECENT", "N", false },
        { "UserData", "SelectedTeam", "SELECTED_TEAM", "N", true },
        { "BattleData", "BossBattleAble", "BOSS_BATTLE_ABLE", "BOOL", true },
        { "BattleData", "BossScore", null, null, true },
        { "BattleData", "BossBattleTicketPayTime", "BOSS_BATTLE_TICKET_PAY_TIME", "S", true },
        { "BattleData", "BossBattleTicket", "BOSS_BATTLE_TICKET", "N", true },
        { "BattleStageUnitData", "IsAble", "IS_ABLE", "BOOL", true },
        { "BattleStageUnitData", "MaxAbleTimes", "MAX_ABLE_TIMES", "N", true },
        { "BattleStageUnitData", "ChapterData", "CHAPTER_DATA", "L", true },
        { "ShopData", "NumOfGoldApPurchases", "GOLD_AP_COUNT", "N", true },
        { "ShopData", "NumOfGemApPurchases", "GEM_AP_COUNT", "N", true },
        { "AccessTime", "LastLoginTime", "LAST_LOGIN_TIME", "S", true },
        { "AccessTime", "LastGetApTime", "LAST_GET_AP_TIME", "S", true },
        { "AccessTime", "LastDayTime", "LAST_DAY_TIME", "S", true },
        { "AccessTime", "LastWeekTime", "LAST_WEEK_TIME", "S", true },
        { "AccessTime", "LastMonthTime", "LAST_MONTH_TIME", "S", true },
        { "OptionData", "EnableAutoEquip", "ENABLE_AUTO_EQUIP", "BOOL", false },
        { "OptionData", "EnableSoundFx", "ENABLE_SOUND_FX", "BOOL", false },
        { "OptionData", "EnableMusic", "ENABLE_MUSIC", "BOOL", false },
        { "OptionData", "EnableQuality", "ENABLE_QUALITY", "BOOL", false },
        { "TutorialData", "DoneStartStory", "DONE_START_STORY", "BOOL", false },
        { "TutorialData", "DoneTalentEquip", "DONE_UNIT_FIRE", "BOOL", false },
        { "TutorialData", "DoneUnitEquip", "DONE_UNIT_EQUIP", "BOOL", false },
        { "TutorialData", "DoneUnitEmply", "DONE_UNIT_EMPLY", "BOOL", false },
        { "TutorialData", "DoneUnitReward", "DONE_UNIT_REWARD", "BOOL", false },
        { "TutorialData", "DoneFancyInven", "DONE_FANCY_INVEN", "BOOL", false },
        { "TutorialData", "DoneAutoEquip", "DONE_AUTO_EQUIP", "BOOL", false },
        { "TutorialData", "DoneUseUserSkill", "DONE_USE_FEVER", "BOOL", false },
        { "TutorialData", "DoneUseTag", "DONE_USE_TAG", null, false },
        { "EtcData", "BuyEventGemIndex", "BUY_EVENT_GEM", "N", false },
        { "EtcData", "SpawnChapter", "SPAWN_CHAP", "N", false },
        { "EtcData", "SpawnStage", "SPAWN_STAGE", "N", false },
    };

    [Fact]
    public void The_table_names_every_column_of_the_schema_in_its_order()
    {
        // Both sides become "Section.Key" texts and are compared in sequence, so a column that is
        // added, removed or moved in the schema fails here until the table is updated to match.
        var listed = Columns().Select(row => $"{row[0]}.{row[1]}");
        Assert.Equal(QVProfileSchema.Sections.SelectMany(s => s.ColumnList.Select(c => $"{s.Name}.{c.Key}")), listed);
    }

    // A value that differs from the current one, in the column's own type.
    private object Sample(QVProfileColumn column, object? current) => current switch
    {
        bool b => !b,
        int i => column.Key == "SelectedTeam" ? (i + 1) % f.Config.TeamCount : i + 1,
        long l => l + 1_000_000_007L,
        string s => s == "2025-01-31T06:30:00.0000000" ? "2025-02-01T06:30:00.0000000" : "2025-01-31T06:30:00.0000000",
        int[] counts => counts.Select(c => c + 2).ToArray(),
        OrderedDictionary<int, QVStageUnitPlayData> plays => new OrderedDictionary<int, QVStageUnitPlayData>(
            plays.Select(e => KeyValuePair.Create(e.Key, new QVStageUnitPlayData { AbleTimes = e.Value.AbleTimes + 1, IsAbleSweep = !e.Value.IsAbleSweep }))
                .Append(KeyValuePair.Create(900 + plays.Count, new QVStageUnitPlayData { AbleTimes = 4, IsAbleSweep = true }))),
        _ => throw new InvalidOperationException($"No sample for {column.Key}."),
    };

    /// <summary>
    /// Stage records print as key:plays:sweep, such as "101:3:False", and counts are joined by
    /// spaces. Equal text therefore means equal content even when the objects differ. The invariant
    /// culture keeps the text independent of the machine.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        OrderedDictionary<int, QVStageUnitPlayData> plays => string.Join(",", plays.Select(e => $"{e.Key}:{e.Value.AbleTimes}:{e.Value.IsAbleSweep}")),
        int[] counts => string.Join(" ", counts),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null",
    };

    /// <summary>
    /// Gives one "Section.Key=value" line per column, read from the chosen copy, so a test can take
    /// a snapshot of the profile and leave out one column by its prefix.
    /// </summary>
    private static IEnumerable<string> Everything(QVUserInfo p, bool working)
        => QVProfileSchema.Sections.SelectMany(s => s.ColumnList.Select(c => $"{s.Name}.{c.Key}={Show(s.Get(p, c.Key, working))}"));

    [Theory]
    [MemberData(nameof(Columns))]
    public void Each_column_keeps_its_names_and_goes_through_commit_roll_back_the_save_and_the_row(
        string sectionName, string key, string? xmlName, string? rowTag, bool twoCopies)
    {
        var section = QVProfileSchema.Section(sectionName);
        var column = section.ColumnList.Single(c => c.Key == key);
        // A tag counts only when the column is in the row, so for the others the table's null is
        // compared with null, whatever RowTag holds.
        Assert.Equal((xmlName, rowTag, twoCopies), (column.XmlName, column.InRow ? column.RowTag : null, column.HasWorkingCopy));

        var before = Show(section.Get(P, key, working: false));
        // An int sample is one higher than the current value, but SelectedTeam wraps at the
        // configured team count and so stays a valid index. Stage records get changed counts and
        // flags plus one extra record, which tests additions too.
        var sample = Sample(column, section.Get(P, key, working: true));
        var shown = Show(sample);

        // Commit: only this value moves; roll-back: the working copy comes back to it.
        section.Set(P, key, sample, working: true);
        // With a working copy, the write must not reach the confirmed value yet. A column without
        // one has a single value that the write has already changed, so there is nothing to check.
        if (twoCopies) Assert.Equal(before, Show(section.Get(P, key, working: false)));
        // The "=" in the prefix matters: "UserData.Chapter=" leaves out Chapter alone, while
        // "UserData.Chapter" would also drop ChapterRecent from the comparison.
        var others = Everything(P, working: false).Where(l => !l.StartsWith($"{sectionName}.{key}=", StringComparison.Ordinal)).ToList();
        P.ReplaceByTemp();
        Assert.Equal(shown, Show(section.Get(P, key, working: false)));
        Assert.Equal(others, Everything(P, working: false).Where(l => !l.StartsWith($"{sectionName}.{key}=", StringComparison.Ordinal)));
        if (twoCopies)
        {
            // Sampling the sample gives a value other than the one just committed, so the
            // roll-back has a visible difference to undo. For a bool this is the starting value
            // again.
            section.Set(P, key, Sample(column, sample), working: true);
            P.RestoreFromTemp();
            Assert.Equal(shown, Show(section.Get(P, key, working: true)));
        }

        // The local save: written, overwritten in the profile, read back into both copies.
        var xml = QVSaveGame.DataToXML();
        var saved = Everything(P, working: false).ToList();
        // Both copies are overwritten after the XML is made. The load can then pass only by really
        // bringing the value back, not by finding it still there.
        var other = Sample(column, sample);
        section.Set(P, key, other, working: false);
        section.Set(P, key, other, working: true);
        Assert.True(QVSaveGame.XMLToData(xml, out var error), error);
        // BossScore is the one column without a local name. Loading must leave its overwritten
        // value alone, which the else branch checks.
        if (xmlName != null)
        {
            Assert.Contains(xmlName, xml);
            Assert.Equal(shown, Show(section.Get(P, key, working: false)));
            Assert.Equal(shown, Show(section.Get(P, key, working: true)));
            // Loading one save must reproduce the full confirmed snapshot, so a column read into
            // the wrong place shows up here even if the tested one is right.
            Assert.Equal(saved, Everything(P, working: false));
        }
        else Assert.Equal(Show(other), Show(section.Get(P, key, working: false)));

        // The player's row: the section's map built from the schema, read by the profile's row reader.
        section.Set(P, key, sample, working: false);
        // The sample goes into both copies because the row does not take all columns from the same
        // one: by default BuildRow uses working values, yet SelectedTeam comes from the confirmed
        // copy.
        section.Set(P, key, sample, working: true);
        var row = new JsonObject { [sectionName] = new JsonObject { ["M"] = section.BuildRow(P) } };
        // Reading into a new profile keeps values already held by P from hiding a column that the
        // row reader skips.
        var read = new QVUserInfo();
        read.SetAllCustomerDataFromDB(row, newAccount: true);
        // A column comes back only if it has a tag and is also written. BuyEventGemIndex has a tag
        // but is left out of the written row, and BossScore and DoneUseTag have no tag, so the new
        // profile must not show their samples.
        if (rowTag != null && column.RowWritten)
        {
            Assert.Equal(shown, Show(section.Get(read, key, working: false)));
            Assert.Equal(shown, Show(section.Get(read, key, working: true)));
        }
        else Assert.NotEqual(shown, Show(section.Get(read, key, working: false)));
    }

    [Fact]
    public void A_section_row_map_holds_each_value_under_its_key_and_type_tag()
    {
        // Only the working copy is edited and nothing is committed, so the checks below can tell
        // which copy BuildRow reads.
        P.QVShopData.NumOfGoldApPurchasesTemp = [0, 2];
        P.QVBattleData.BossBattleAbleTemp = true;
        P.QVAccessTime.LastWeekTimeTemp = "week";

        // An array is spread over numbered keys, one per element, and numbers are written as
        // strings inside their tag. The gem counts 2, 2 and 1 are the untouched defaults.
        Assert.Equal("""{"NumOfGoldApPurchases0":{"N":"0"},"NumOfGoldApPurchases1":{"N":"2"},"NumOfGemApPurchases0":{"N":"2"},"NumOfGemApPurchases1":{"N":"2"},"NumOfGemApPurchases2":{"N":"1"}}""",
            QVProfileSchema.ShopData.BuildRow(P).ToJsonString());
        Assert.True(QVProfileSchema.BattleData.BuildRow(P)["BossBattleAble"]!["BOOL"]!.GetValue<bool>());
        // The same field reads false here because the confirmed copy has not seen the edit made
        // above.
        Assert.False(QVProfileSchema.BattleData.BuildRow(P, working: false)["BossBattleAble"]!["BOOL"]!.GetValue<bool>());
        Assert.Equal("week", (string?)QVProfileSchema.AccessTime.BuildRow(P)["LastWeekTime"]!["S"]);
        var stage = QVProfileSchema.BattleStageUnitData.BuildRow(P)["ChapterData"]!["L"]![0]!["M"]!;
        // The stage key is not a map key in the row. Each list element carries its chapter number
        // and values as named members, in this order.
        Assert.Equal(["Chapter", "AbleTimes", "IsAbleSweep"], stage.AsObject().Select(m => m.Key));
        // The row gets the confirmed team, and not the event gem index the game only reads.
        P.SelectedTeamTemp = 2;
        Assert.Equal("0", (string?)QVProfileSchema.UserData.BuildRow(P)["SelectedTeam"]!["N"]);
        Assert.False(QVProfileSchema.EtcData.BuildRow(P).ContainsKey("BuyEventGemIndex"));
    }

    // Changes made inside an owned record after a commit: a roll-back undoes them, and until the
    // commit the confirmed copy does not see them.
    public static TheoryData<string> RecordChanges() => new() { "unit pieces drawn", "unit upgraded", "new tag cleared", "talent level", "item option", "team slot", "stage play" };

    [Theory]
    [MemberData(nameof(RecordChanges))]
    public void A_change_made_inside_a_record_is_rolled_back(string change)
    {
        var unit = P.UnitInvenTemp.Values.First();
        // Set before the commit so that the "new tag cleared" case has a flag to clear in the
        // unit.
        unit.IsNew = true;
        var talent = f.Data.CreateTalentFromTable(3001)!;
        P.LearnedTalentTemp.Add(talent.Guid, talent);
        var item = new QVFancyInstance { Guid = Guid.NewGuid(), TableId = 2001, Option1 = new(1.5f, 2001), Option2 = QVFancyOption.None(), Option3 = QVFancyOption.None() };
        P.FancyInvenTemp.Add(item.Guid, item);
        P.ReplaceByTemp();
        // The text is taken right after the commit and serves as the reference for the three
        // comparisons below.
        var confirmed = Records(working: false);

        switch (change)
        {
            case "unit pieces drawn": P.AddUnitPieceToInven(unit.TableId, 7, false); break;
            // This uses the reference taken before the commit, so it must still be the working
            // record. A commit that handed the object itself to the confirmed map would let this
            // edit through and fail the check on the confirmed text.
            case "unit upgraded": unit.Grade += 1; unit.Skills[0].Level += 1; break;
            case "new tag cleared": P.UnitInvenTemp[unit.Guid].IsNew = false; P.LearnedTalentTemp[talent.Guid].IsNew = false; break;
            case "talent level": P.LearnedTalentTemp[talent.Guid].Value += 3; break;
            // The option is an object inside the item, so copying just the item's own fields would
            // leave both copies sharing it. The slot array of a team in the next case is the same
            // kind of trap.
            case "item option": P.FancyInvenTemp[item.Guid].Option1!.Value = 9f; P.FancyInvenTemp[item.Guid].Grade = QVFancyGrade.LEGEND; break;
            case "team slot": P.TeamDataTemp[0].Slots[4] = unit.Guid; break;
            case "stage play": P.QVBattleStageUnitData.ChapterDataTemp.Values.First().AbleTimes -= 1; break;
        }
        // Makes sure the edit is visible in the text at all; otherwise the two equalities would
        // pass without testing anything.
        Assert.NotEqual(confirmed, Records(working: true));
        Assert.Equal(confirmed, Records(working: false));

        P.RestoreFromTemp();
        Assert.Equal(confirmed, Records(working: true));
    }

    /// <summary>
    /// Prints the record fields that the cases above edit. A new case that edits another field
    /// needs that field added here, or the inequality check fails.
    /// </summary>
    private string Records(bool working)
    {
        var units = working ? P.UnitInvenTemp : P.UnitInven;
        var talents = working ? P.LearnedTalentTemp : P.LearnedTalent;
        var items = working ? P.FancyInvenTemp : P.FancyInven;
        var teams = working ? P.TeamDataTemp : P.TeamData;
        var plays = working ? P.QVBattleStageUnitData.ChapterDataTemp : P.QVBattleStageUnitData.ChapterData;
        return string.Join("\n",
            units.Values.Select(u => $"unit {u.Guid} {u.Piece} {u.Grade} {u.Exp} {u.IsNew} {string.Join(",", u.Skills.Select(s => s.SkillId + ":" + s.Level))}")
                .Concat(talents.Values.Select(t => $"talent {t.Guid} {t.Value} {t.IsNew}"))
                .Concat(items.Values.Select(i => $"item {i.Guid} {i.Grade} {i.Option1?.FancyType}:{i.Option1?.Value}:{i.Option1?.TableId}"))
                .Concat(teams.Select(t => $"team {t.Key} {string.Join(",", t.Value.Slots)}"))
                .Concat(plays.Select(p => $"stage {p.Key} {p.Value.AbleTimes} {p.Value.IsAbleSweep}")));
    }
}
