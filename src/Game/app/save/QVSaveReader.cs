/*
 * Turns a parsed save document into finished records, or throws before the player's profile is
 * touched. Read first tries the sections on a scratch profile, then builds the units with their
 * teams, the talents and the items, each with a map of occupied slots. The three list readers
 * share a pattern: a record schema decodes the row, then TryAdd catches a repeated Guid or slot.
 * The result is a QVSaveContent, whose ApplyTo does the actual writing.
 */
using QV.Data;

namespace QV.App;

/// <summary>
/// Checks a parsed save document as a whole and makes its records. Any fault (a Guid that does
/// not parse, a Guid or slot used twice, a unit row missing from the table, a skill array shorter
/// than the unit's skills) rejects the whole document.
/// </summary>
internal static class QVSaveReader
{
    /// <summary>
    /// Used for a unit saved without team data. The index is the team and the value the slot in it,
    /// so -1 throughout means the unit is in no team.
    /// </summary>
    private static readonly int[] DefaultTeams = [-1, -1, -1];
    /// <summary>
    /// Level 1 for up to four skills; a unit without saved levels whose table row has more than
    /// four is rejected by the length check.
    /// </summary>
    private static readonly int[] DefaultSkills = [1, 1, 1, 1];

    public static QVSaveContent Read(QVSaveData doc, QVData data)
    {
        // The sections are read once into a scratch profile: a value that does not read rejects the document here.
        var root = doc.Root();
        var scratch = new QVUserInfo();
        foreach (var section in QVProfileSchema.Sections) section.ReadXml(root, scratch);

        // An empty list becomes null instead of an empty collection, and ApplyTo takes null as the
        // sign to skip it.
        return new QVSaveContent
        {
            Document = doc,
            Root = root,
            Units = doc.Units.Count > 0 ? ReadUnits(doc.Units, data) : null,
            Talents = doc.Talents.Count > 0 ? ReadTalents(doc.Talents) : null,
            Items = doc.Fancies.Count > 0 ? ReadItems(doc.Fancies) : null,
        };
    }

    /// <summary>
    /// Teams have no list of their own in the document: they are put together from the slots noted
    /// on each unit.
    /// </summary>
    private static (OrderedDictionary<Guid, QVUnitInstance>, OrderedDictionary<int, QVTeamData>) ReadUnits(List<QVSaveRecord> list, QVData data)
    {
        var units = new OrderedDictionary<Guid, QVUnitInstance>();
        var teams = new OrderedDictionary<int, QVTeamData>();
        var xml = new System.Xml.XmlDocument();
        var description = QVRecordSchema.Units;
        foreach (var saved in list)
        {
            var entry = description.ReadXmlItem(saved.ToElement(xml, description.ItemXmlName));
            var unit = entry.Record;
            var guid = unit.Guid;
            var row = data.GetUnitData(unit.TableId) ?? throw Fault($"unit {guid} names the unit row {unit.TableId}, which the table does not have");
            var levels = entry.Skills ?? DefaultSkills;
            // Surplus levels are ignored: four levels for three skills pass and the last is
            // unused, while two for three are a fault. Without this check the indexing below would
            // run past the array.
            if (levels.Length < row.Skills.Count)
                throw Fault($"unit {guid} has {levels.Length} skill levels for {row.Skills.Count} skills");
            // Class, skill count and the skills themselves come from the table row; the save
            // contributes just the levels, matched by position.
            unit.UnitClass = row.Class;
            unit.SkillCount = row.SkillCount;
            unit.Skills = row.Skills.Select((skill, i) => new QVUnitSkillLevel(skill, levels[i])).ToList();
            if (!units.TryAdd(guid, unit)) throw Fault($"unit {guid} is listed twice");

            var slots = entry.Teams ?? DefaultTeams;
            // For example, [-1, 2, -1] puts the unit into slot 2 of team 1 and leaves it out of
            // teams 0 and 2.
            for (var team = 0; team < slots.Length; team++)
            {
                var slot = slots[team];
                if (slot < 0) continue;
                if (slot >= QVTeamData.SlotCount) throw Fault($"unit {guid} sits in slot {slot} of team {team}; a team has {QVTeamData.SlotCount}");
                // A team is created when its first unit turns up, so a team without units is
                // absent from the result.
                if (!teams.TryGetValue(team, out var teamData))
                {
                    teamData = new QVTeamData();
                    teams.Add(team, teamData);
                }
                // An empty Guid marks a free slot, so anything else means an earlier unit already
                // sits there.
                if (teamData.Slots[slot] != Guid.Empty) throw Fault($"slot {slot} of team {team} holds two units");
                teamData.Slots[slot] = guid;
            }
        }
        return (units, teams);
    }

    private static (OrderedDictionary<Guid, QVTalentInstance>, OrderedDictionary<int, Guid>) ReadTalents(List<QVSaveRecord> list)
    {
        var talents = new OrderedDictionary<Guid, QVTalentInstance>();
        var slots = new OrderedDictionary<int, Guid>();
        var xml = new System.Xml.XmlDocument();
        var description = QVRecordSchema.Talents;
        foreach (var saved in list)
        {
            var (talent, slot) = Owned(description.ReadXmlItem(saved.ToElement(xml, description.ItemXmlName)));
            if (!talents.TryAdd(talent.Guid, talent)) throw Fault($"talent {talent.Guid} is listed twice");
            // A negative slot means the talent is owned but not equipped, so it stays out of the
            // slot map.
            if (slot >= 0 && !slots.TryAdd(slot, talent.Guid)) throw Fault($"talent slot {slot} holds two talents");
        }
        return (talents, slots);
    }

    /// <summary>
    /// Splits an entry into a tuple, so that callers can take record and slot apart in one
    /// assignment.
    /// </summary>
    private static (T, int) Owned<T>(QVOwned<T> entry) => (entry.Record, entry.Slot);

    private static (OrderedDictionary<Guid, QVFancyInstance>, OrderedDictionary<int, Guid>) ReadItems(List<QVSaveRecord> list)
    {
        var items = new OrderedDictionary<Guid, QVFancyInstance>();
        var slots = new OrderedDictionary<int, Guid>();
        var xml = new System.Xml.XmlDocument();
        var description = QVRecordSchema.Items;
        foreach (var saved in list)
        {
            QVFancyInstance item;
            int slot;
            // Reading an item can fail on an option id missing from the item table. That lookup
            // error is turned into the same FormatException as the other faults here, so a caller
            // need not handle it separately.
            try
            {
                (item, slot) = Owned(description.ReadXmlItem(saved.ToElement(xml, description.ItemXmlName)));
            }
            catch (KeyNotFoundException e)
            {
                throw Fault($"an option of an item names no item row ({e.Message})");
            }
            if (!items.TryAdd(item.Guid, item)) throw Fault($"item {item.Guid} is listed twice");
            // As with talents, a negative slot is an item not worn; two items may share -1 but not
            // slot 0 or above.
            if (slot >= 0 && !slots.TryAdd(slot, item.Guid)) throw Fault($"item slot {slot} holds two items");
        }
        return (items, slots);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the throw stays at the call, where the
    /// compiler sees that the path ends, and also fits after the ?? operator.
    /// </summary>
    private static FormatException Fault(string message) => new("The save cannot be read: " + message + ".");
}
