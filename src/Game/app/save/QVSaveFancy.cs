using System.Xml.Serialization;

namespace QV.App;

/// <summary>An owned item; "SLOT" is its equipment slot or -1; value and table id of its three options.</summary>
public sealed class QVSaveFancy
{
    [XmlAttribute("GUID")] public string? Guid;
    [XmlAttribute("TABLE_ID")] public int TableId;
    [XmlAttribute("GRADE")] public int Grade;
    [XmlAttribute("SLOT")] public int Slot = -1;
    [XmlAttribute("IS_NEW")] public bool IsNew;
    [XmlAttribute("VALUE_1")] public float Value1;
    [XmlAttribute("VALUE_2")] public float Value2;
    [XmlAttribute("VALUE_3")] public float Value3;
    [XmlAttribute("ID_1")] public int Id1;
    [XmlAttribute("ID_2")] public int Id2;
    [XmlAttribute("ID_3")] public int Id3;
}
