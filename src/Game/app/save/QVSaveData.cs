using System.Xml;
using System.Xml.Serialization;

namespace QV.App;

/// <summary>
/// The local save document: the root's attributes are the player's figures, the sections follow
/// as child elements, then the lists of owned units, talents and items. The figures and the
/// sections are written and read by the profile's schema; here they are kept as raw XML.
/// </summary>
[XmlRoot("QVSaveData")]
public sealed class QVSaveData
{
    [XmlAnyAttribute] public XmlAttribute[]? Figures;
    [XmlAnyElement] public XmlElement[]? Sections;

    [XmlArray("UNIT_LIST"), XmlArrayItem("UNIT")] public List<QVSaveRecord> Units = new();
    [XmlArray("TALENT_INVEN_LIST"), XmlArrayItem("TALENT")] public List<QVSaveRecord> Talents = new();
    [XmlArray("FANCY_INVEN_LIST"), XmlArrayItem("FANCY")] public List<QVSaveRecord> Fancies = new();

    /// <summary>The figures and sections as one root element, for the schema to read.</summary>
    public XmlElement Root()
    {
        var xml = new XmlDocument();
        var root = xml.CreateElement("QVSaveData");
        foreach (var attribute in Figures ?? []) root.Attributes.Append((XmlAttribute)xml.ImportNode(attribute, true));
        foreach (var element in Sections ?? []) root.AppendChild(xml.ImportNode(element, true));
        return root;
    }

    /// <summary>Takes the figures and sections the schema wrote onto a root element.</summary>
    public void SetRoot(XmlElement root)
    {
        Figures = root.Attributes.Cast<XmlAttribute>().ToArray();
        Sections = root.ChildNodes.OfType<XmlElement>().ToArray();
    }
}
