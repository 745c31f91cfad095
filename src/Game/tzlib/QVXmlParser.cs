/*
 * Turns markup text into a tree of XMLElement in one loop over the characters. Mode says what kind
 * of token the scan is in, the buffer gathers it, and a delimiter ends it and passes it to a
 * handler. The handlers share root, current (the innermost open element) and pendingAttributes.
 * Attributes are read before their element exists, because the element is made only at the closing
 * '>'. Parse resets this state, so one instance can read several texts in turn.
 */
using System.Text;

namespace Tz;

/// <summary>
/// A single-pass tokenizer for the simple documents the game reads: elements with double-quoted
/// attributes, text, self-closing tags, a declaration and comments. It validates nothing.
/// </summary>
public class QVXmlParser
{
    private enum Mode { Initial, Declaration, Special, StartTag, EndTag, Attributes, Text, Entity }
    /// <summary>
    /// None gathers a name, NameRead lies between '=' and the opening quote, and InQuotes gathers
    /// the value.
    /// </summary>
    private enum AttributeState { None, NameRead, InQuotes }

    protected XMLElement? root;
    protected XMLElement? current;
    protected bool started;
    /// <summary>
    /// Attributes of the tag being read; StartElementHandler copies them to the new element and
    /// starts an empty list, so none leak into the next tag.
    /// </summary>
    private List<XMLAttribute> pendingAttributes = new();
    private string xmlString = "";

    public QVXmlParser() { }

    public QVXmlParser(string text) => XMLString = text;

    public string XMLString
    {
        get => xmlString;
        // Null is stored as an empty string, for which Parse returns null.
        set { xmlString = value ?? ""; started = false; }
    }

    public XMLElement? XMLRootElement => root;

    public XMLElement? Parse(string text)
    {
        XMLString = text;
        return Parse();
    }

    public XMLElement? Parse()
    {
        started = false;
        root = null;
        current = null;
        pendingAttributes = new List<XMLAttribute>();
        var src = xmlString;
        if (src.Length == 0) return null;

        var mode = Mode.Initial;
        var before = Mode.Initial;
        var buffer = new StringBuilder();
        var savedBeforeEntity = "";
        var attr = AttributeState.None;
        var attrName = "";
        var elementName = "";

        for (var i = 0; i < src.Length; i++)
        {
            var ch = src[i];
            var previous = i > 0 ? src[i - 1] : '\0';
            switch (ch)
            {
                // For "a&lt;b" the '&' puts "a" aside and the buffer gathers "lt"; here the buffer
                // becomes "a<" and the earlier mode resumes. Outside an entity a ';' is an
                // ordinary character.
                case ';' when mode == Mode.Entity:
                    var entity = ParseEntityReference(buffer.ToString());
                    buffer.Clear().Append(savedBeforeEntity).Append(entity);
                    mode = before;
                    break;
                case '<':
                    if (mode == Mode.Text) TextHandler(buffer.ToString());
                    else if (mode == Mode.Entity) EntityHandler(buffer.ToString());
                    // One character of lookahead picks the kind of tag, and i++ skips the marker
                    // so that it stays out of the name.
                    var next = i + 1 < src.Length ? src[i + 1] : '\0';
                    if (next == '!') { mode = Mode.Special; i++; }
                    else if (next == '/') { mode = Mode.EndTag; i++; }
                    else if (next == '?') { mode = Mode.Declaration; i++; }
                    else if (mode is not (Mode.Declaration or Mode.Special)) mode = Mode.StartTag;
                    buffer.Clear();
                    break;
                // Only an '=' outside quotes ends a name, so a value such as "x=y" keeps its own.
                case '=' when mode == Mode.Attributes && attr != AttributeState.InQuotes:
                    if (attr == AttributeState.None)
                    {
                        attrName = buffer.ToString().Trim();
                        attr = AttributeState.NameRead;
                        buffer.Clear();
                    }
                    else buffer.Append('=');
                    break;
                case '>':
                    switch (mode)
                    {
                        case Mode.Declaration: DeclarationHandler(buffer.ToString()); break;
                        case Mode.Special: EntityHandler(buffer.ToString()); break;
                        case Mode.StartTag:
                            // A tag without attributes, such as <b/>, leaves "b/" in the buffer,
                            // so the slash is cut off before the element is opened and closed at
                            // once.
                            if (previous == '/')
                            {
                                var name = buffer.ToString(0, Math.Max(0, buffer.Length - 1));
                                StartElementHandler(name);
                                EndElementHandler(name);
                            }
                            else StartElementHandler(buffer.ToString());
                            break;
                        case Mode.EndTag: EndElementHandler(buffer.ToString()); break;
                        case Mode.Attributes:
                            StartElementHandler(elementName);
                            // Here the name was saved at the first space, so the slash never
                            // became part of it.
                            if (previous == '/') EndElementHandler(elementName);
                            break;
                    }
                    buffer.Clear();
                    mode = Mode.Text;
                    break;
                // Puts the unfinished text or value aside and remembers the mode, for the ';' case
                // to restore.
                case '&':
                    savedBeforeEntity = buffer.ToString();
                    buffer.Clear();
                    before = mode;
                    mode = Mode.Entity;
                    break;
                // The first space after a tag's name ends it; inside quotes spaces are kept, and
                // between attributes they are dropped. In text they reach the default case. Tabs
                // and line breaks do too, and the Trim on names removes those at their ends.
                case ' ' when mode != Mode.Text:
                    if (mode == Mode.StartTag)
                    {
                        elementName = buffer.ToString();
                        attr = AttributeState.None;
                        buffer.Clear();
                        mode = Mode.Attributes;
                    }
                    else if (mode == Mode.Attributes && attr == AttributeState.InQuotes) buffer.Append(' ');
                    break;
                case '"':
                    if (mode != Mode.Attributes) break;
                    if (attr == AttributeState.NameRead) { attr = AttributeState.InQuotes; buffer.Clear(); }
                    else if (attr == AttributeState.InQuotes)
                    {
                        AttributeHandler(attrName, buffer.ToString());
                        attr = AttributeState.None;
                        buffer.Clear();
                    }
                    break;
                default:
                    buffer.Append(ch);
                    break;
            }
        }
        return root;
    }

    protected virtual void StartElementHandler(string name)
    {
        name = name.Trim();
        XMLElement made;
        // The first element becomes the root. Since EndElementHandler never climbs above it, a
        // second top-level element becomes the root's child: <a/><b/> puts b under a.
        if (!started)
        {
            made = new XMLElement(name, null);
            root = made;
            started = true;
        }
        else made = new XMLElement(name, current);
        made.attributeList.AddRange(pendingAttributes);
        pendingAttributes = new List<XMLAttribute>();
        current = made;
    }

    protected virtual void EndElementHandler(string name)
    {
        // The name is not compared with the open element; an end tag simply moves up one level,
        // and stops at the root.
        if (started && current != null && current != root) current = current.parentNode;
    }

    protected virtual void TextHandler(string text)
    {
        // Indentation between tags makes no node, nor does text before the first element.
        if (root == null || current == null || text.Trim().Length == 0) return;
        // A comment splits text into two runs, which are joined again: "ab<!--c-->d" gives one
        // node "abd".
        if (current.childList.Count > 0 && current.childList[^1] is XMLText last) last.valueString += text;
        else _ = new XMLText(text, current);
    }

    protected virtual void AttributeHandler(string name, string value) => pendingAttributes.Add(new XMLAttribute(name.Trim(), value));

    protected virtual void DeclarationHandler(string text) { }

    protected virtual void EntityHandler(string text) { }

    /// <summary>
    /// Knows only these five names; anything else, numeric references included, gives '\0'.
    /// </summary>
    public static char ParseEntityReference(string name) => name switch
    {
        "lt" => '<',
        "gt" => '>',
        "quot" => '"',
        "apos" => '\'',
        "amp" => '&',
        _ => '\0',
    };

    public static string GetEntityReference(char c) => c switch
    {
        '"' => "&quot;",
        '&' => "&amp;",
        '\'' => "&apos;",
        '<' => "&lt;",
        '>' => "&gt;",
        _ => c.ToString(),
    };
}
