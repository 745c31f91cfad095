/*
 * An element node that keeps its name in valueString and returns it as value. Constructing it with
 * a parent also appends it to that parent's childList, so callers must not add it again.
 */
namespace Tz;

public sealed class XMLElement : QVXmlNode
{
    public XMLElement(string name, XMLElement? parent) : this(name, parent, new List<QVXmlNode>(), new List<XMLAttribute>()) { }

    public XMLElement(string name, XMLElement? parent, List<QVXmlNode> children) : this(name, parent, children, new List<XMLAttribute>()) { }

    /// <summary>
    /// Both lists are kept by reference, so later changes by the caller show here. Nodes passed in
    /// children keep their own parentNode.
    /// </summary>
    public XMLElement(string name, XMLElement? parent, List<QVXmlNode> children, List<XMLAttribute> attributes)
    {
        valueString = name;
        parentNode = parent;
        childList = children;
        attributeList = attributes;
        parent?.childList.Add(this);
    }

    public string valueString;
    public XMLElement? parentNode;
    public List<QVXmlNode> childList;
    public List<XMLAttribute> attributeList;

    public string value { get => valueString; set => valueString = value; }
    public QVXmlNodeType type => QVXmlNodeType.Element;
    public QVXmlNode? Parent => parentNode;
    public List<QVXmlNode> Children { get => childList; set => childList = value; }
    public List<XMLAttribute> Attributes { get => attributeList; set => attributeList = value; }

    public override string ToString() => valueString;
}
