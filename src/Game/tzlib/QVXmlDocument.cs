/*
 * Parses a text into an element tree with QVXmlParser and answers attribute queries from a flat
 * index of paths. Parse has to run first; it replaces the tree and both dictionaries, and Index
 * then walks the tree to fill them. Index keys are upper-case but lookups are not folded, so
 * callers pass upper-case paths, while attribute names must match the document's own case. An
 * absent element or attribute gives null or a Missing constant, whereas a present value that is no
 * number throws.
 */
using System.Globalization;

namespace Tz;

/// <summary>A parsed document with every element indexed by its upper-case path, and typed attribute queries.</summary>
public class QVXmlDocument
{
    /// <summary>
    /// One above int.MinValue, so an attribute holding exactly this number cannot be told from an
    /// absent one.
    /// </summary>
    public const int MissingInt = -2147483647;
    public const long MissingLong = -9223372036854775807;
    public const float MissingFloat = -3.4028235e38f;
    public const string PathSeparator = "/";

    private XMLElement? root;
    private Dictionary<string, XMLElement> index = new(StringComparer.Ordinal);
    private Dictionary<string, XMLElement> topLevel = new(StringComparer.Ordinal);

    public void Parse(string text)
    {
        root = new QVXmlParser().Parse(text);
        index = new Dictionary<string, XMLElement>(StringComparer.Ordinal);
        topLevel = new Dictionary<string, XMLElement>(StringComparer.Ordinal);
        if (root == null) { ClearAll(); return; }
        Index(root, root.valueString, isRoot: true);
    }

    /// <summary>Deeper documents are refused: the text comes from the network.</summary>
    public const int MaxDepth = 32;

    // Depth first in document order, on a stack of its own rather than the call stack.
    private void Index(XMLElement root, string rootPath, bool isRoot)
    {
        var pending = new Stack<(XMLElement Element, string Path, int Depth)>();
        pending.Push((root, rootPath, 0));
        while (pending.Count > 0)
        {
            var (element, path, depth) = pending.Pop();
            // The root is depth 0, so 33 levels pass and an element at depth 33 throws.
            if (depth > MaxDepth) throw new FormatException($"The document nests elements deeper than {MaxDepth}.");
            // The first element with a path keeps it; later siblings of the same name are reached
            // through their parent's childList.
            index.TryAdd(path.ToUpperInvariant(), element);
            var top = isRoot && depth == 0;
            // Pushed last to first, so the stack pops them in document order, which the first-wins
            // rule above depends on.
            for (var i = element.childList.Count - 1; i >= 0; i--)
            {
                if (element.childList[i] is not XMLElement e) continue;
                // The root's name is left out of its descendants' paths: a root R holding A, which
                // holds B, gives the keys R, A and A/B.
                var childPath = top ? e.valueString : path + PathSeparator + e.valueString;
                pending.Push((e, childPath, depth + 1));
            }
            if (!top) continue;
            foreach (var child in element.childList)
                if (child is XMLElement e) topLevel.TryAdd(e.valueString.ToUpperInvariant(), e);
        }
    }

    public XMLElement? GetRootElement() => root;

    public XMLElement? GetElement(string path) => index.TryGetValue(path, out var e) ? e : null;

    public List<XMLAttribute>? GetAttributeList(string path) => GetElement(path)?.attributeList;

    public List<string>? GetAttributeListSTRING(string path) => GetElement(path)?.attributeList.Select(a => a.value).ToList();

    public string? GetAttributeSTRING(string path, string name)
    {
        var e = GetElement(path);
        if (e == null) return null;
        foreach (var a in e.attributeList)
            if (a.name == name) return a.value;
        return null;
    }

    public int GetAttributeINT(string path, string name) => GetAttributeSTRING(path, name) is { } v ? ToINT(v) : MissingInt;
    public long GetAttributeLONG(string path, string name) => GetAttributeSTRING(path, name) is { } v ? ToLONG(v) : MissingLong;
    public float GetAttributeFLOAT(string path, string name) => GetAttributeSTRING(path, name) is { } v ? ToFLOAT(v) : MissingFloat;

    // A number too big for its type does not read either: a format failure, as the callers expect.
    public static int ToINT(string s) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v
        : throw new FormatException($"\"{s}\" is not an int.");
    public static long ToLONG(string s) => long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v
        : throw new FormatException($"\"{s}\" is not a long.");
    public static float ToFLOAT(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    public void ClearAll()
    {
        index.Clear();
        topLevel.Clear();
        root = null;
    }
}
