namespace Tz;

/// <summary>A node of the small XML reader's tree: an element or a run of text.</summary>
public interface QVXmlNode
{
    /// <summary>A text node's text, or an element's name.</summary>
    string value { get; set; }
    QVXmlNodeType type { get; }
    QVXmlNode? Parent { get; }
    List<QVXmlNode> Children { get; set; }
    List<XMLAttribute> Attributes { get; set; }
}
