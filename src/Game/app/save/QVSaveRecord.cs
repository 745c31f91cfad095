using System.Xml;
using System.Xml.Serialization;

namespace QV.App;

/// <summary>One saved record kept as raw XML: its fields are written and read by its list's description.</summary>
public sealed class QVSaveRecord
{
    [XmlAnyAttribute] public XmlAttribute[]? Fields;
    [XmlAnyElement] public XmlElement[]? Children;

    public static QVSaveRecord From(XmlElement element) => new()
    {
        Fields = element.Attributes.Cast<XmlAttribute>().ToArray(),
        Children = element.ChildNodes.OfType<XmlElement>().ToArray(),
    };

    public XmlElement ToElement(XmlDocument xml, string name)
    {
        var element = xml.CreateElement(name);
        foreach (var attribute in Fields ?? []) element.Attributes.Append((XmlAttribute)xml.ImportNode(attribute, true));
        foreach (var child in Children ?? []) element.AppendChild(xml.ImportNode(child, true));
        return element;
    }
}
