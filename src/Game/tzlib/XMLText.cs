/*
 * A leaf text node that appends itself to its parent's childList when constructed.
 */
namespace Tz;

public sealed class XMLText : QVXmlNode
{
    public XMLText(string text, XMLElement? parent)
    {
        valueString = text;
        parentNode = parent;
        parent?.childList.Add(this);
    }

    public string valueString;
    public XMLElement? parentNode;

    public string value { get => valueString; set => valueString = value; }
    public QVXmlNodeType type => QVXmlNodeType.Text;
    public QVXmlNode? Parent => parentNode;
    /// <summary>
    /// Each read gives a new empty list and the setter discards its value, so nothing added here is
    /// kept.
    /// </summary>
    public List<QVXmlNode> Children { get => new(); set { } }
    public List<XMLAttribute> Attributes { get => new(); set { } }

    public override string ToString() => valueString;
}
