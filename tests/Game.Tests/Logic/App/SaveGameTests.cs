/*
 * Checks that the player's profile survives being written to an XML document and read back, first
 * directly through DataToXML and XMLToData, then through the stored settings. Most tests fill the
 * fixture's profile, take a text snapshot with Dump, write, reset or damage something, load, and
 * compare snapshots. Many values exist twice in the profile, as a working copy (the Temp members)
 * and a committed one, and writing the document copies the first over the second. A committed
 * snapshot therefore shows the filled values only after DataToXML or a load. QVSaveGame is called
 * statically and works on the profile that the fixture holds.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Data;

namespace Game.Tests.Logic.App;

/// <summary>
/// xUnit makes a new instance for each test case, so each case starts with a fresh fixture that
/// Dispose tears down again. Tests of one class do not run in parallel, which matters because
/// QVSaveGame is static.
/// </summary>
public sealed class SaveGameTests : IDisposable
{
    private readonly ProfileFixture f = new();

    public void Dispose() => f.Dispose();

    private QVUserInfo P => f.Profile;

    // Units with two of four skills, teams with empty slots, a talent and an item in no slot, both shop arrays.
    private void FillProfile()
    {
        // The ten plain numbers from here to SelectedTeamTemp all differ, so two columns swapped
        // by the save would show up in the snapshot.
        P.HaveGemTemp = 120;
        P.HaveGoldTemp = 98765;
        P.HaveCouponTemp = 4;
        P.ExpTemp = 3210;
        P.HaveApTemp = 17;
        // The chapter and stage marks have no working twin: Dump prints the same member in both
        // modes.
        P.ChapterRecord = 3;
        P.StageRecord = 7;
        P.ChapterRecent = 2;
        P.StageRecent = 5;
        P.SelectedTeamTemp = 1;
        P.QVBattleData.BossBattleAbleTemp = true;
        P.QVBattleData.BossBattleTicketPayTimeTemp = QVTimeText.Write(new DateTime(2024, 3, 9, 4, 0, 0));
        P.QVBattleData.BossBattleTicketTemp = 2;
        // The defaults come first, so that the values below are laid over them and First() has an
        // entry to change; it throws on an empty collection.
        P.QVBattleStageUnitData.SetDefaultBattleStageUnitData();
        P.QVBattleStageUnitData.IsAbleTemp = true;
        P.QVBattleStageUnitData.MaxAbleTimesTemp = 3;
        var play = P.QVBattleStageUnitData.ChapterDataTemp.Values.First();
        play.AbleTimes = 0;
        play.IsAbleSweep = true;
        // The two arrays differ in length, so a reader that assumed one fixed count, or mixed them
        // up, would fail the comparison.
        P.QVShopData.NumOfGoldApPurchasesTemp = [1, 0];
        P.QVShopData.NumOfGemApPurchasesTemp = [2, 2, 1];
        P.QVAccessTime.LastLoginTimeTemp = "2024-03-10T10:00:00.0000000";
        P.QVAccessTime.LastDayTimeTemp = "2024-03-10T00:00:00.0000000";
        P.QVOptionData.EnableMusic = false;
        P.QVOptionData.EnableAutoEquip = true;
        P.QVTutorialData.DoneStartStory = true;
        P.QVTutorialData.DoneTalentEquip = true;
        P.QVTutorialData.DoneUseUserSkill = true;
        P.QVTutorialData.DoneUseTag = true;
        P.QVEtcData.BuyEventGemIndex = 2;
        P.QVEtcData.SpawnChapter = 3;
        P.QVEtcData.SpawnStage = 4;

        // Each call returns the Guid that is the unit's key in UnitInvenTemp. Creation order
        // counts: another test reads the first UNIT element and expects this unit's skills and
        // teams in it.
        var a = P.CreateNewUnitToInven(1001, 5, 2, true);
        var b = P.CreateNewUnitToInven(1002, 0, 1, false);
        var c = P.CreateNewUnitToInven(1003, 12, 0, false);
        P.UnitInvenTemp[a].Skills[1].Level = 4;
        P.UnitInvenTemp[b].Exp = 999;
        // The arguments are team, slot and unit. The first unit stands in team 0 at slot 0 and in
        // team 1 at slot 1 but not in team 2, which the document writes as the array 0, 1, -1.
        P.PlaceUnitToInputTeamSlot(0, 0, a);
        P.PlaceUnitToInputTeamSlot(0, 2, b);
        P.PlaceUnitToInputTeamSlot(1, 1, a);
        P.PlaceUnitToInputTeamSlot(2, 4, c);

        // Creating a talent does not add it to the profile's list, hence the two Add calls below.
        // Only the first also gets a slot, so the document must show slot 2 for it and -1 for the
        // other.
        var slotted = f.Data.CreateTalentFromTable(3001)!;
        var loose = f.Data.CreateTalentFromTable(3002)!;
        loose.Value = 5;
        loose.IsNew = true;
        P.LearnedTalentTemp.Add(slotted.Guid, slotted);
        P.LearnedTalentTemp.Add(loose.Guid, loose);
        P.TalentSlotTemp.Add(2, slotted.Guid);

        // 1.25 has an exact binary form, but 0.1 and 33.333336 do not, so they come back as the
        // same float only if the save writes enough digits.
        var worn = Item(QVFancyGrade.LEGEND, new(1.25f, 2001), new(0.1f, 2002), new(33.333336f, 2001));
        var spare = Item(QVFancyGrade.NORMAL, new(7f, 2002), QVFancyOption.None(), QVFancyOption.None());
        spare.IsNew = true;
        P.FancySlotTemp.Add(1, worn.Guid);
    }

    /// <summary>
    /// Puts the item in the working inventory under its own Guid and in no slot; the caller does
    /// that. The Guid comes from the host's random source because the comparison with the stored
    /// file needs the same Guids on each run.
    /// </summary>
    private QVFancyInstance Item(QVFancyGrade grade, QVFancyOption o1, QVFancyOption o2, QVFancyOption o3)
    {
        var item = new QVFancyInstance { Guid = QVGuid.NewGuid(f.Host.Rng), TableId = 2001, Grade = grade, Option1 = o1, Option2 = o2, Option3 = o3 };
        P.FancyInvenTemp.Add(item.Guid, item);
        return item;
    }

    // Everything the save keeps, written out independently of the save's own writer.
    private string Dump(bool working)
    {
        var s = new StringBuilder();
        // Joins the values with bars, for example "stage|3|0|True". Floats use the round-trip
        // format so that the smallest difference shows, and sequences are joined with commas.
        // Strings are sequences of characters too, so they are kept out of that case. A null
        // prints as nothing.
        void Line(params object?[] values) => s.AppendLine(string.Join("|", values.Select(v => v switch
        {
            float x => x.ToString("R", CultureInfo.InvariantCulture),
            System.Collections.IEnumerable e and not string => string.Join(",", e.Cast<object>()),
            _ => Convert.ToString(v, CultureInfo.InvariantCulture),
        })));
        Line(working ? P.HaveGemTemp : P.HaveGem, working ? P.HaveGoldTemp : P.HaveGold, working ? P.HaveCouponTemp : P.HaveCoupon,
            working ? P.ExpTemp : P.Exp, working ? P.SelectedTeamTemp : P.SelectedTeam, P.ChapterRecord, P.StageRecord, P.ChapterRecent, P.StageRecent,
            working ? P.HaveApTemp : P.HaveAp);
        var boss = P.QVBattleData;
        Line(working ? boss.BossBattleAbleTemp : boss.BossBattleAble, working ? boss.BossBattleTicketPayTimeTemp : boss.BossBattleTicketPayTime,
            working ? boss.BossBattleTicketTemp : boss.BossBattleTicket);
        var stages = P.QVBattleStageUnitData;
        Line(working ? stages.IsAbleTemp : stages.IsAble, working ? stages.MaxAbleTimesTemp : stages.MaxAbleTimes);
        foreach (var (key, play) in working ? stages.ChapterDataTemp : stages.ChapterData) Line("stage", key, play.AbleTimes, play.IsAbleSweep);
        var shop = P.QVShopData;
        // Each array is one value here, so the filled profile prints "1,0|2,2,1".
        Line(working ? shop.NumOfGoldApPurchasesTemp : shop.NumOfGoldApPurchases, working ? shop.NumOfGemApPurchasesTemp : shop.NumOfGemApPurchases);
        var t = P.QVAccessTime;
        // The string array is taken as the whole parameter list, so the five stamps become five
        // fields between bars and not one joined by commas.
        Line(working ? [t.LastLoginTimeTemp, t.LastGetApTimeTemp, t.LastDayTimeTemp, t.LastWeekTimeTemp, t.LastMonthTimeTemp]
            : new[] { t.LastLoginTime, t.LastGetApTime, t.LastDayTime, t.LastWeekTime, t.LastMonthTime });
        var o = P.QVOptionData;
        var u = P.QVTutorialData;
        var e = P.QVEtcData;
        Line(o.EnableAutoEquip, o.EnableSoundFx, o.EnableMusic, o.EnableQuality);
        Line(u.DoneStartStory, u.DoneTalentEquip, u.DoneUnitEquip, u.DoneUnitEmply, u.DoneUnitReward, u.DoneFancyInven, u.DoneAutoEquip, u.DoneUseUserSkill, u.DoneUseTag);
        Line(e.BuyEventGemIndex, e.SpawnChapter, e.SpawnStage);
        // Units, talents and items are not sorted, so equal snapshots also require that the lists
        // come back in the same order.
        foreach (var unit in (working ? P.UnitInvenTemp : P.UnitInven).Values)
            Line("unit", unit.Guid, unit.TableId, unit.Piece, unit.Grade, unit.Exp, unit.IsNew, unit.UnitClass, unit.SkillCount,
                unit.Skills.Select(k => k.SkillId + ":" + k.Level));
        // Sorted by key because the document stores a team only as slot numbers inside its units,
        // so a load may add the teams in another order than FillProfile did.
        foreach (var (team, data) in (working ? P.TeamDataTemp : P.TeamData).OrderBy(kv => kv.Key)) Line("team", team, data.Slots);
        foreach (var talent in (working ? P.LearnedTalentTemp : P.LearnedTalent).Values) Line("talent", talent.Guid, talent.TableId, talent.Value, talent.IsNew);
        foreach (var (slot, guid) in (working ? P.TalentSlotTemp : P.TalentSlot).OrderBy(kv => kv.Key)) Line("talent slot", slot, guid);
        // The option values are formatted here because they end up inside a string, where Line's
        // own float case no longer sees them.
        foreach (var item in (working ? P.FancyInvenTemp : P.FancyInven).Values)
            Line("item", item.Guid, item.TableId, item.Grade, item.IsNew,
                new[] { item.Option1, item.Option2, item.Option3 }.Select(x => $"{x!.FancyType}:{x.Value.ToString("R", CultureInfo.InvariantCulture)}:{x.TableId}"));
        foreach (var (slot, guid) in (working ? P.FancySlotTemp : P.FancySlot).OrderBy(kv => kv.Key)) Line("item slot", slot, guid);
        return s.ToString();
    }

    /// <summary>
    /// Takes the profile through a full round trip with a reset in between. Both copies must match
    /// the snapshot after the load, so XMLToData has to fill the committed values as well as the
    /// working ones.
    /// </summary>
    [Fact]
    public void A_profile_read_back_from_its_document_is_the_same_profile()
    {
        FillProfile();
        // Must run before the committed snapshot is taken, because it is what copies the working
        // values over.
        var xml = QVSaveGame.DataToXML();
        var saved = Dump(working: false);
        Assert.Equal(saved, Dump(working: true));

        P.SetDefaultGameLocal();
        // Proves that the reset really changed the profile; otherwise the comparisons below would
        // pass even if the load did nothing.
        Assert.NotEqual(saved, Dump(working: true));
        Assert.True(QVSaveGame.XMLToData(xml, out var error), error);

        Assert.Equal(saved, Dump(working: false));
        Assert.Equal(saved, Dump(working: true));
        Assert.Equal("17", (string?)XDocument.Parse(xml).Root!.Attribute("HAVE_AP"));
        // The worn item's bonuses are in the bag as soon as the save is read.
        Assert.NotEqual(0f, Enumerable.Range(0, QVUserProperty.Count).Sum(i => P.Property[i]));
    }

    /// <summary>
    /// Pins the document's outward form: names, their order, and the text of single values. Names
    /// and order are compared as whole sequences, so an added, renamed or moved attribute or
    /// section fails here.
    /// </summary>
    [Fact]
    public void The_document_keeps_its_own_names_and_writes_numbers_the_same_in_any_culture()
    {
        FillProfile();
        var culture = CultureInfo.CurrentCulture;
        // German writes 1.25 as "1,25", so a number formatted with the current culture would be
        // caught. The finally block puts the old culture back even if the writing throws.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        string xml;
        try { xml = QVSaveGame.DataToXML(); }
        finally { CultureInfo.CurrentCulture = culture; }
        var root = XDocument.Parse(xml).Root!;

        Assert.Equal("QVSaveData", root.Name.LocalName);
        Assert.Equal("", root.Name.NamespaceName);
        Assert.Equal(["HAVE_GEM", "HAVE_GOLD", "HAVE_COUPON", "EXP", "CHAPTER", "STAGE", "CHAPTER_RECENT", "STAGE_RECENT", "SELECTED_TEAM", "HAVE_AP"],
            root.Attributes().Where(a => !a.IsNamespaceDeclaration).Select(a => a.Name.LocalName));
        Assert.Equal(["BATTLE_DATA", "BATTLE_STAGE_UNIT_DATA", "DATA_SHOP", "USER_TIME", "USER_OPTION", "USER_TUTORIAL", "USER_ETC",
            "UNIT_LIST", "TALENT_INVEN_LIST", "FANCY_INVEN_LIST"], root.Elements().Select(e => e.Name.LocalName));
        var tutorial = root.Element("USER_TUTORIAL")!;
        // Neither of these two names has a flag of the same name in Dump. The document's names
        // stand on their own, so renaming a property must not change them.
        Assert.Equal("true", (string?)tutorial.Attribute("DONE_UNIT_FIRE"));
        Assert.Equal("true", (string?)tutorial.Attribute("DONE_USE_FEVER"));
        Assert.Equal("false", (string?)tutorial.Attribute("DONE_UNIT_EQUIP"));
        Assert.Equal("1 0", (string?)root.Element("DATA_SHOP")!.Attribute("GOLD_AP_COUNT"));
        Assert.Equal("2 2 1", (string?)root.Element("DATA_SHOP")!.Attribute("GEM_AP_COUNT"));

        var unit = root.Element("UNIT_LIST")!.Elements("UNIT").First();
        Assert.Equal(["GUID", "TABLE_ID", "PIECE", "GRADE", "LEVEL", "IS_NEW"], unit.Attributes().Select(a => a.Name.LocalName));
        // One level per skill in column order; the 4 is the level FillProfile gave to the skill at
        // index 1.
        Assert.Equal(["1", "4", "1", "1"], unit.Element("SKILL_ARRAY")!.Elements("SKILL").Select(s => s.Value));
        Assert.Equal(["0", "1", "-1"], unit.Element("TEAM_ARRAY")!.Elements("TEAM").Select(s => s.Value));
        var talents = root.Element("TALENT_INVEN_LIST")!.Elements("TALENT").ToList();
        Assert.Equal(["2", "-1"], talents.Select(t => (string)t.Attribute("SLOT")!));
        var items = root.Element("FANCY_INVEN_LIST")!.Elements("FANCY").ToList();
        Assert.Equal(["1", "-1"], items.Select(i => (string)i.Attribute("SLOT")!));
        Assert.Equal("1.25", (string?)items[0].Attribute("VALUE_1"));
        // The grade is written as its number, so LEGEND must keep the value 4 for stored items to
        // read back alike.
        Assert.Equal("4", (string?)items[0].Attribute("GRADE"));
        // The spare item's second option is None, which the document marks with the id -1.
        Assert.Equal("-1", (string?)items[1].Attribute("ID_2"));
    }

    // A document the game wrote before the sections were described as columns, from the same profile.
    private static string WrittenBefore() => File.ReadAllText(Path.Combine(TableFixtures.FixtureRoot, "Saves", "written-before.xml"));

    /// <summary>
    /// The text is compared character by character, Guids included. Changing a value in
    /// FillProfile, or the order in which it creates things, therefore means the stored file no
    /// longer matches.
    /// </summary>
    [Fact]
    public void A_save_written_before_loads_to_the_same_profile_and_is_written_again_the_same_but_for_the_action_points()
    {
        FillProfile();
        var xml = QVSaveGame.DataToXML();
        var saved = Dump(working: false);
        // The action points came later, as the root's last attribute; a document without them keeps the profile's.
        Assert.Equal(WrittenBefore().Replace("SELECTED_TEAM=\"1\"", "SELECTED_TEAM=\"1\" HAVE_AP=\"17\""), xml);

        P.SetDefaultGameLocal();
        // The older document has no action points, so the 17 of the snapshot has to come from the
        // profile. Only the committed value is set here, yet the working one must be 17 as well
        // after the load.
        P.HaveAp = 17;
        Assert.True(QVSaveGame.XMLToData(WrittenBefore(), out var error), error);
        Assert.Equal(saved, Dump(working: false));
        Assert.Equal(saved, Dump(working: true));
    }

    /// <summary>
    /// A save with no check value beside it is accepted. Loading alone adds none, as the missing
    /// key shows; the next save writes it.
    /// </summary>
    [Fact]
    public void A_stored_save_without_check_values_loads_once_and_is_written_back_with_them()
    {
        var raw = f.Host.Settings;
        // Goes straight into the host's settings and not through QVSaveGame, so no check value is
        // stored with it.
        raw.SetString(QVSaveGame.Key, WrittenBefore());

        Assert.Equal(QVSaveLoadResult.Loaded, QVSaveGame.Load_PlayerPrefs());
        Assert.Equal(98765, P.HaveGold);
        Assert.False(raw.HasKey(QVSaveGame.Key + "_encryption_check"));

        QVSaveGame.Save_PlayerPrefs();
        Assert.Matches("^[0-9a-f]{32}$", raw.GetString(QVSaveGame.Key + "_encryption_check"));
        Assert.True(QVSaveGame.Prefs.CheckString(QVSaveGame.Key));
        Assert.Equal(QVSaveLoadResult.Loaded, QVSaveGame.Load_PlayerPrefs());
    }

    /// <summary>
    /// The first case changes the stored text and leaves its check value alone; the second, with
    /// nulls, keeps the text and overwrites the check value. Either way the two no longer belong
    /// together.
    /// </summary>
    [Theory]
    [InlineData("HAVE_GOLD=\"98765\"", "HAVE_GOLD=\"9999999\"")]
    [InlineData(null, null)]
    public void A_save_that_fails_its_check_is_kept_aside_and_not_applied(string? from, string? to)
    {
        FillProfile();
        QVSaveGame.Save_PlayerPrefs();
        var raw = f.Host.Settings;
        var stored = raw.GetString(QVSaveGame.Key);
        if (from != null) raw.SetString(QVSaveGame.Key, stored.Replace(from, to!));
        else raw.SetString(QVSaveGame.Key + "_encryption_check", new string('a', 32));
        // Resets before the snapshot, so that a save applied by mistake would bring back 98765
        // gold and show up as a difference.
        P.SetDefaultGameLocal();
        var before = Dump(working: true);

        Assert.Equal(QVSaveLoadResult.Unreadable, QVSaveGame.Load_PlayerPrefs());

        Assert.Equal(before, Dump(working: true));
        // The refused text, including the change made to it above, must be found under the second
        // key, so the player's data is not lost.
        Assert.Equal(raw.GetString(QVSaveGame.Key), QVSaveGame.Prefs.GetString(QVSaveGame.UnreadableKey));
    }

    /// <summary>
    /// FillProfile sets only HaveGoldTemp, so HaveGold can reach 98765 only through the commit
    /// inside DataToXML.
    /// </summary>
    [Fact]
    public void Writing_the_document_commits_the_working_copy()
    {
        FillProfile();
        QVSaveGame.DataToXML();
        Assert.Equal(Dump(working: false), Dump(working: true));
        Assert.Equal(98765, P.HaveGold);
    }

    /// <summary>
    /// Each row is a label and a template in which {0} and {1} become two fresh Guids. Most rows
    /// give a readable gold of 1 ahead of the fault, so a load that applied values before it had
    /// checked the whole document would be noticed. In "team slot twice" both units name slot 2 as
    /// their first entry, which is the same place in team 0.
    /// </summary>
    public static TheoryData<string, string> BadDocuments() => new()
    {
        { "four characters", "<a/>" },
        { "five characters", "<QVSa" },
        { "wrong root", "<SaveData HAVE_GOLD=\"1\" />" },
        { "document type", "<!DOCTYPE QVSaveData [<!ENTITY g \"1\">]><QVSaveData HAVE_GOLD=\"&g;\" />" },
        { "bad number", "<QVSaveData HAVE_GOLD=\"1,5\" />" },
        { "bad Guid", "<QVSaveData HAVE_GOLD=\"1\"><UNIT_LIST><UNIT GUID=\"{0}\" TABLE_ID=\"1001\" /><UNIT GUID=\"nope\" TABLE_ID=\"1001\" /></UNIT_LIST></QVSaveData>" },
        { "same unit twice", "<QVSaveData HAVE_GOLD=\"1\"><UNIT_LIST><UNIT GUID=\"{0}\" TABLE_ID=\"1001\" /><UNIT GUID=\"{0}\" TABLE_ID=\"1002\" /></UNIT_LIST></QVSaveData>" },
        { "unknown unit", "<QVSaveData HAVE_GOLD=\"1\"><UNIT_LIST><UNIT GUID=\"{0}\" TABLE_ID=\"777\" /></UNIT_LIST></QVSaveData>" },
        { "short skills", "<QVSaveData HAVE_GOLD=\"1\"><UNIT_LIST><UNIT GUID=\"{0}\" TABLE_ID=\"1001\"><SKILL_ARRAY><SKILL>3</SKILL></SKILL_ARRAY></UNIT></UNIT_LIST></QVSaveData>" },
        { "team slot twice", "<QVSaveData HAVE_GOLD=\"1\"><UNIT_LIST><UNIT GUID=\"{0}\" TABLE_ID=\"1001\"><TEAM_ARRAY><TEAM>2</TEAM></TEAM_ARRAY></UNIT><UNIT GUID=\"{1}\" TABLE_ID=\"1002\"><TEAM_ARRAY><TEAM>2</TEAM></TEAM_ARRAY></UNIT></UNIT_LIST></QVSaveData>" },
        { "talent slot twice", "<QVSaveData HAVE_GOLD=\"1\"><TALENT_INVEN_LIST><TALENT SLOT=\"0\" GUID=\"{0}\" TABLE_ID=\"3001\" /><TALENT SLOT=\"0\" GUID=\"{1}\" TABLE_ID=\"3002\" /></TALENT_INVEN_LIST></QVSaveData>" },
    };

    [Theory]
    [MemberData(nameof(BadDocuments))]
    public void A_document_with_any_fault_is_refused_whole_and_leaves_the_profile_as_it_was(string fault, string template)
    {
        FillProfile();
        // Commits first, so that one snapshot can stand for both copies in the comparisons below.
        QVSaveGame.DataToXML();
        var before = Dump(working: true);
        var xml = string.Format(CultureInfo.InvariantCulture, template, Guid.NewGuid().ToString("D"), Guid.NewGuid().ToString("D"));

        Assert.False(QVSaveGame.XMLToData(xml, out var error), fault);
        Assert.NotNull(error);
        Assert.Equal(before, Dump(working: true));
        Assert.Equal(before, Dump(working: false));
        // These two checks go by the label, so renaming a row in BadDocuments would silently
        // switch them off. They mark the limit: four characters still count as empty, five are
        // reported as some other fault.
        if (fault == "four characters") Assert.Equal("The save is empty.", error);
        if (fault == "five characters") Assert.NotEqual("The save is empty.", error);
    }

    /// <summary>
    /// Without the attribute the profile keeps its 9, a stored 2 replaces it, and a negative -4 is
    /// raised to 0.
    /// </summary>
    [Theory]
    [InlineData("<QVSaveData HAVE_GOLD=\"3\" />", 9)]
    [InlineData("<QVSaveData HAVE_GOLD=\"3\" HAVE_AP=\"2\" />", 2)]
    [InlineData("<QVSaveData HAVE_GOLD=\"3\" HAVE_AP=\"-4\" />", 0)]
    public void A_save_without_action_points_loads_as_before_and_one_with_them_keeps_them(string xml, int ap)
    {
        P.HaveAp = P.HaveApTemp = 9;
        Assert.True(QVSaveGame.XMLToData(xml, out var error), error);
        Assert.Equal((ap, ap), (P.HaveAp, P.HaveApTemp));
    }

    /// <summary>
    /// An empty UNIT_LIST does not mean "no units": the units and teams from before stay, while the
    /// gold in the same document is still applied.
    /// </summary>
    [Fact]
    public void Empty_lists_leave_their_collections_as_they_were()
    {
        P.SetDefaultGameLocal();
        // Copied to arrays, because the live collections would change together with the profile
        // and make the comparison meaningless.
        var units = P.UnitInvenTemp.Keys.ToArray();
        var team = P.TeamDataTemp[0].Slots.ToArray();

        Assert.True(QVSaveGame.XMLToData("<QVSaveData HAVE_GOLD=\"3\"><UNIT_LIST /></QVSaveData>"));

        Assert.Equal(3, P.HaveGoldTemp);
        Assert.Equal(units, P.UnitInvenTemp.Keys);
        Assert.Equal(team, P.TeamDataTemp[0].Slots);
        // Sections missing from the document read as their document defaults.
        Assert.Equal((1, 1), (P.QVEtcData.SpawnChapter, P.QVEtcData.SpawnStage));
    }

    /// <summary>
    /// A missing gold count falls back to the configured list while the gem count beside it is
    /// still read. Writing must then give plain numbers with spaces between them, which the last
    /// load confirms can be read again.
    /// </summary>
    [Fact]
    public void A_save_missing_its_gold_purchases_loads_the_days_default_and_writes_it_back_as_numbers()
    {
        Assert.True(QVSaveGame.XMLToData("<QVSaveData HAVE_GOLD=\"3\"><DATA_SHOP GEM_AP_COUNT=\"2 1\" /></QVSaveData>", out var error), error);
        Assert.Equal(f.Config.ShopApGoldPurchasesPerDay, P.QVShopData.NumOfGoldApPurchasesTemp);
        Assert.Equal([2, 1], P.QVShopData.NumOfGemApPurchasesTemp);

        var written = QVSaveGame.DataToXML();
        Assert.Equal(string.Join(" ", f.Config.ShopApGoldPurchasesPerDay),
            (string?)XDocument.Parse(written).Root!.Element("DATA_SHOP")!.Attribute("GOLD_AP_COUNT"));
        Assert.True(QVSaveGame.XMLToData(written, out error), error);
    }

    [Fact]
    public void A_unit_without_arrays_has_level_one_skills_and_no_team()
    {
        var guid = Guid.NewGuid();
        Assert.True(QVSaveGame.XMLToData($"<QVSaveData><UNIT_LIST><UNIT GUID=\"{guid}\" TABLE_ID=\"1001\" GRADE=\"1\" /></UNIT_LIST></QVSaveData>"));

        // The printed pairs are skill id and level, so "101:1" is skill 101 at level 1.
        var unit = P.UnitInvenTemp[guid];
        // One level per skill column of the unit row, the empty columns included.
        Assert.Equal(["101:1", "102:1", "-1:1", "0:1"], unit.Skills.Select(s => s.SkillId + ":" + s.Level));
        // Teams are built from the units' TEAM_ARRAY elements, and the only unit here has none.
        Assert.Empty(P.TeamDataTemp);
    }

    [Fact]
    public void The_save_goes_under_its_key_and_is_deleted_with_it()
    {
        FillProfile();
        QVSaveGame.Save_PlayerPrefs();
        var stored = f.Host.Settings.GetString(QVSaveGame.Key);
        // Pins the exact start: declaration and root on one line, with no byte order mark. The
        // excerpt for the message is cut even when the check passes, so the text must have at
        // least 80 characters.
        Assert.True(stored.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?><QVSaveData ", StringComparison.Ordinal), stored[..80]);

        P.SetDefaultGameLocal();
        Assert.Equal(QVSaveLoadResult.Loaded, QVSaveGame.Load_PlayerPrefs());
        Assert.Equal(98765, P.HaveGold);

        // After clearing, a load reports Missing and not Unreadable, which tells an absent save
        // from a damaged one.
        QVSaveGame.Clear_PlayerPrefs();
        Assert.False(f.Host.Settings.HasKey(QVSaveGame.Key));
        Assert.Equal(QVSaveLoadResult.Missing, QVSaveGame.Load_PlayerPrefs());
    }
}
