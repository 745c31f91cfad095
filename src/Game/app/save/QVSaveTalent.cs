using System.Xml.Serialization;

namespace QV.App;

/// <summary>A learned talent; "SLOT" is its talent slot or -1.</summary>
public sealed class QVSaveTalent
{
    [XmlAttribute("SLOT")] public int Slot = -1;
    [XmlAttribute("GUID")] public string? Guid;
    [XmlAttribute("TABLE_ID")] public int TableId;
    [XmlAttribute("LEVEL")] public int Level;
    [XmlAttribute("IS_NEW")] public bool IsNew;
}
