using OwnedTalent = QV.Data.QVOwned<QV.Data.QVTalentInstance>;
using OwnedItem = QV.Data.QVOwned<QV.Data.QVFancyInstance>;

namespace QV.Data;

/// <summary>The profile's lists of owned records, each field named once.</summary>
public static class QVRecordSchema
{
    public static QVRecordList<QVOwnedUnit> Units { get; } = new("UnitData", "UNIT_LIST", "UNIT", () => new QVOwnedUnit(new QVUnitInstance()),
    [
        new QVGuidColumn<QVOwnedUnit>("UnitData", "unit", e => e.Record.Guid, (e, v) => e.Record.Guid = v),
        new QVValueColumn<QVOwnedUnit, int>("TableId", QVColumnCodecs.Int, "TABLE_ID", e => e.Record.TableId, (e, v) => e.Record.TableId = v) { RowDefault = (_, _) => "-1" },
        new QVValueColumn<QVOwnedUnit, int>("Piece", QVColumnCodecs.Int, "PIECE", e => e.Record.Piece, (e, v) => e.Record.Piece = v) { RowDefault = (_, _) => "0" },
        new QVValueColumn<QVOwnedUnit, int>("Grade", QVColumnCodecs.Int, "GRADE", e => e.Record.Grade, (e, v) => e.Record.Grade = v) { RowDefault = (_, _) => "0" },
        // The save calls the unit's experience its level.
        new QVValueColumn<QVOwnedUnit, long>("Exp", QVColumnCodecs.Long, "LEVEL", e => e.Record.Exp, (e, v) => e.Record.Exp = v) { RowDefault = (_, _) => "0" },
        new QVValueColumn<QVOwnedUnit, bool>("IsNew", QVColumnCodecs.Bool, "IS_NEW", e => e.Record.IsNew, (e, v) => e.Record.IsNew = v) { RowDefault = (_, _) => "False" },
        new QVNumberListColumn<QVOwnedUnit>("Team", "TEAM_ARRAY", "TEAM", e => e.Teams, (e, v) => e.Teams = v),
        new QVNumberListColumn<QVOwnedUnit>("Skill", "SKILL_ARRAY", "SKILL", e => e.Skills, (e, v) => e.Skills = v),
    ]);

    /// <summary>Entries of a unit's skill levels even when the unit has fewer skills.</summary>
    public const int MinSkillEntries = 4;

    // What fills the entries past a unit's skills: the save has always written 1, the row 0.
    public const int SaveMissingSkillLevel = 1;
    public const int RowMissingSkillLevel = 0;

    /// <summary>A unit's skill levels in its skills' order, at least four, the missing ones <paramref name="missing"/>.</summary>
    public static int[] SkillLevels(QVUnitInstance unit, int missing)
    {
        var skills = new int[Math.Max(MinSkillEntries, unit.Skills.Count)];
        Array.Fill(skills, missing);
        for (var i = 0; i < unit.Skills.Count; i++) skills[i] = unit.Skills[i].Level;
        return skills;
    }

    /// <summary>The units with their team slots (from <paramref name="teamsOf"/>) and their skill levels.</summary>
    public static IEnumerable<QVOwnedUnit> UnitEntries(IEnumerable<QVUnitInstance> units, Func<Guid, int[]> teamsOf, int missingSkillLevel = SaveMissingSkillLevel)
        => units.Select(unit => new QVOwnedUnit(unit, teamsOf(unit.Guid), SkillLevels(unit, missingSkillLevel)));

    /// <summary>The units of the confirmed or the working copy with their places in that copy's teams, as the row carries them.</summary>
    public static IEnumerable<QVOwnedUnit> UnitEntries(QVUserInfo profile, bool working)
    {
        var teams = working ? profile.TeamDataTemp : profile.TeamData;
        var count = Math.Max(0, QVConfig.Static.Values.TeamCount);
        return UnitEntries((working ? profile.UnitInvenTemp : profile.UnitInven).Values,
            guid => Enumerable.Range(0, count).Select(t => teams.TryGetValue(t, out var team) ? Array.IndexOf(team.Slots, guid) : -1).ToArray(),
            RowMissingSkillLevel);
    }

    // The row has never carried a talent's level: one read from the row is 0.
    public static QVRecordList<OwnedTalent> Talents { get; } = new("TalentData", "TALENT_INVEN_LIST", "TALENT", () => new OwnedTalent(new QVTalentInstance()),
    [
        new QVValueColumn<OwnedTalent, int>("Slot", QVColumnCodecs.Int, "SLOT", e => e.Slot, (e, v) => e.Slot = v) { XmlDefault = () => -1, RowDefault = (_, _) => "-1" },
        new QVGuidColumn<OwnedTalent>("TalentData", "talent", e => e.Record.Guid, (e, v) => e.Record.Guid = v),
        new QVValueColumn<OwnedTalent, int>("TableId", QVColumnCodecs.Int, "TABLE_ID", e => e.Record.TableId, (e, v) => e.Record.TableId = v) { RowDefault = (_, _) => "-1" },
        new QVValueColumn<OwnedTalent, int>("Value", QVColumnCodecs.Int, "LEVEL", e => e.Record.Value, (e, v) => e.Record.Value = v) { InRow = false },
        new QVValueColumn<OwnedTalent, bool>("IsNew", QVColumnCodecs.Bool, "IS_NEW", e => e.Record.IsNew, (e, v) => e.Record.IsNew = v) { RowDefault = (_, _) => "False" },
    ]);

    public static QVRecordList<OwnedItem> Items { get; } = new("FancyData", "FANCY_INVEN_LIST", "FANCY", () => new OwnedItem(NewItem()),
    [
        new QVGuidColumn<OwnedItem>("FancyData", "item", e => e.Record.Guid, (e, v) => e.Record.Guid = v) { RowEmptyAllowed = true },
        new QVValueColumn<OwnedItem, int>("TableId", QVColumnCodecs.Int, "TABLE_ID", e => e.Record.TableId, (e, v) => e.Record.TableId = v) { RowDefault = (_, _) => "-1" },
        new QVValueColumn<OwnedItem, int>("Grade", QVColumnCodecs.Int, "GRADE", e => (int)e.Record.Grade, (e, v) => e.Record.Grade = (QVFancyGrade)v) { RowDefault = (_, _) => "0" },
        new QVValueColumn<OwnedItem, int>("Slot", QVColumnCodecs.Int, "SLOT", e => e.Slot, (e, v) => e.Slot = v) { XmlDefault = () => -1, RowDefault = (_, _) => "-1" },
        new QVValueColumn<OwnedItem, bool>("IsNew", QVColumnCodecs.Bool, "IS_NEW", e => e.Record.IsNew, (e, v) => e.Record.IsNew = v) { RowDefault = (_, _) => "False" },
        OptionValue(1), OptionValue(2), OptionValue(3),
        OptionId(1), OptionId(2), OptionId(3),
    ])
    {
        // An option's kind comes from its table row, known once its id is read.
        Made = e =>
        {
            e.Record.Option1 = Made(e.Record.Option1!);
            e.Record.Option2 = Made(e.Record.Option2!);
            e.Record.Option3 = Made(e.Record.Option3!);
        },
    };

    private static QVFancyInstance NewItem() => new() { Option1 = QVFancyOption.None(), Option2 = QVFancyOption.None(), Option3 = QVFancyOption.None() };

    private static QVFancyOption Made(QVFancyOption option) => new(option.Value, option.TableId);

    // An item without an option saves and sends it as the empty one.
    private static QVFancyOption OptionOf(QVFancyInstance item, int n)
        => (n switch { 1 => item.Option1, 2 => item.Option2, _ => item.Option3 }) ?? QVFancyOption.None();

    private static string N(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static QVValueColumn<OwnedItem, float> OptionValue(int n) => new("Value" + N(n), QVColumnCodecs.Float, "VALUE_" + N(n),
        e => OptionOf(e.Record, n).Value, (e, v) => OptionOf(e.Record, n).Value = v) { RowDefault = (_, _) => "-1" };

    private static QVValueColumn<OwnedItem, int> OptionId(int n) => new("Id" + N(n), QVColumnCodecs.Int, "ID_" + N(n),
        e => OptionOf(e.Record, n).TableId, (e, v) => OptionOf(e.Record, n).TableId = v) { RowDefault = (_, _) => "-1" };

    /// <summary>The owned items with their slots, from the confirmed or the working copy.</summary>
    public static IEnumerable<OwnedItem> ItemEntries(QVUserInfo profile, bool working)
    {
        var slots = working ? profile.FancySlotTemp : profile.FancySlot;
        return (working ? profile.FancyInvenTemp : profile.FancyInven).Values.Select(i => new OwnedItem(i, SlotOf(slots, i.Guid)));
    }

    /// <summary>The learned talents with their slots, from the confirmed or the working copy.</summary>
    public static IEnumerable<OwnedTalent> TalentEntries(QVUserInfo profile, bool working)
    {
        var slots = working ? profile.TalentSlotTemp : profile.TalentSlot;
        return (working ? profile.LearnedTalentTemp : profile.LearnedTalent).Values.Select(t => new OwnedTalent(t, SlotOf(slots, t.Guid)));
    }

    public static int SlotOf(OrderedDictionary<int, Guid> slots, Guid guid)
    {
        foreach (var (slot, placed) in slots)
            if (placed == guid) return slot;
        return -1;
    }
}
