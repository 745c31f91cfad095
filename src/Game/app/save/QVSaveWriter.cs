using QV.Data;

namespace QV.App;

/// <summary>The profile's confirmed values as a save document.</summary>
internal static class QVSaveWriter
{
    /// <summary>Entries of a unit's skill array even when the unit has fewer skills.</summary>
    public const int MinSkillEntries = 4;

    public static QVSaveData Write(QVUserInfo profile)
    {
        var doc = new QVSaveData();
        var root = new System.Xml.XmlDocument().CreateElement("QVSaveData");
        foreach (var section in QVProfileSchema.Sections) section.WriteXml(profile, root);
        doc.SetRoot(root);
        foreach (var unit in profile.UnitInven.Values) doc.Units.Add(Unit(profile, unit));
        foreach (var talent in QVRecordSchema.TalentEntries(profile, working: false))
            doc.Talents.Add(QVSaveRecord.From(QVRecordSchema.Talents.WriteXmlItem(talent, root.OwnerDocument)));
        foreach (var item in profile.FancyInven.Values) doc.Fancies.Add(Fancy(profile, item));
        return doc;
    }

    private static QVSaveUnit Unit(QVUserInfo profile, QVUnitInstance unit)
    {
        var skills = new int[Math.Max(MinSkillEntries, unit.Skills.Count)];
        Array.Fill(skills, 1);
        for (var i = 0; i < unit.Skills.Count; i++) skills[i] = unit.Skills[i].Level;
        return new QVSaveUnit
        {
            Guid = unit.Guid.ToString("D"),
            TableId = unit.TableId,
            Piece = unit.Piece,
            Grade = unit.Grade,
            Level = unit.Exp,
            IsNew = unit.IsNew,
            TeamArray = profile.FindTeamSlotDataArrayByGuid(unit.Guid),
            SkillArray = skills,
        };
    }

    private static QVSaveFancy Fancy(QVUserInfo profile, QVFancyInstance item)
    {
        var o1 = item.Option1 ?? QVFancyOption.None();
        var o2 = item.Option2 ?? QVFancyOption.None();
        var o3 = item.Option3 ?? QVFancyOption.None();
        return new QVSaveFancy
        {
            Guid = item.Guid.ToString("D"),
            TableId = item.TableId,
            Grade = (int)item.Grade,
            Slot = SlotOf(profile.FancySlot, item.Guid),
            IsNew = item.IsNew,
            Value1 = o1.Value,
            Value2 = o2.Value,
            Value3 = o3.Value,
            Id1 = o1.TableId,
            Id2 = o2.TableId,
            Id3 = o3.TableId,
        };
    }

    private static int SlotOf(OrderedDictionary<int, Guid> slots, Guid guid) => QVRecordSchema.SlotOf(slots, guid);
}
