using QV.Data;

namespace QV.App;

/// <summary>The profile's confirmed values as a save document.</summary>
internal static class QVSaveWriter
{
    public static QVSaveData Write(QVUserInfo profile)
    {
        var doc = new QVSaveData();
        var root = new System.Xml.XmlDocument().CreateElement("QVSaveData");
        foreach (var section in QVProfileSchema.Sections) section.WriteXml(profile, root);
        doc.SetRoot(root);
        // The confirmed units are saved with their places in the working teams, as they always were.
        foreach (var unit in QVRecordSchema.UnitEntries(profile.UnitInven.Values, profile.FindTeamSlotDataArrayByGuid))
            doc.Units.Add(QVSaveRecord.From(QVRecordSchema.Units.WriteXmlItem(unit, root.OwnerDocument)));
        foreach (var talent in QVRecordSchema.TalentEntries(profile, working: false))
            doc.Talents.Add(QVSaveRecord.From(QVRecordSchema.Talents.WriteXmlItem(talent, root.OwnerDocument)));
        foreach (var item in QVRecordSchema.ItemEntries(profile, working: false))
            doc.Fancies.Add(QVSaveRecord.From(QVRecordSchema.Items.WriteXmlItem(item, root.OwnerDocument)));
        return doc;
    }
}
