using System.Xml.Serialization;

namespace QV.App;

/// <summary>
/// An owned unit. "LEVEL" holds the unit's experience. "TEAM_ARRAY" gives, per team, the unit's
/// slot in it or -1; "SKILL_ARRAY" the level of each skill in the unit table's order, at least
/// four entries with 1 where the unit has no skill.
/// </summary>
public sealed class QVSaveUnit
{
    [XmlAttribute("GUID")] public string? Guid;
    [XmlAttribute("TABLE_ID")] public int TableId;
    [XmlAttribute("PIECE")] public int Piece;
    [XmlAttribute("GRADE")] public int Grade;
    [XmlAttribute("LEVEL")] public long Level;
    [XmlAttribute("IS_NEW")] public bool IsNew;

    // Arrays, not lists: the reader replaces an array but would append to a filled list. Null
    // means the element was absent, which reads as the defaults.
    [XmlArray("TEAM_ARRAY"), XmlArrayItem("TEAM")] public int[]? TeamArray;
    [XmlArray("SKILL_ARRAY"), XmlArrayItem("SKILL")] public int[]? SkillArray;
}
