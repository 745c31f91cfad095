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
        foreach (var item in QVRecordSchema.ItemEntries(profile, working: false))
            doc.Fancies.Add(QVSaveRecord.From(QVRecordSchema.Items.WriteXmlItem(item, root.OwnerDocument)));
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

}
