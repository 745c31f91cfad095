using System.Globalization;

namespace Tz;

/// <summary>A parsed document with every element indexed by its upper-case path, and typed attribute queries.</summary>
public class QVXmlDocument
{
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

    private void Index(XMLElement element, string path, bool isRoot)
    {
        var key = path.ToUpperInvariant();
        index.TryAdd(key, element);
        foreach (var child in element.childList)
        {
            if (child is not XMLElement e) continue;
            var childPath = isRoot ? e.valueString : path + PathSeparator + e.valueString;
            if (isRoot) topLevel.TryAdd(childPath.ToUpperInvariant(), e);
            Index(e, childPath, isRoot: false);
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

    public static int ToINT(string s) => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
    public static long ToLONG(string s) => long.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
    public static float ToFLOAT(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    public void ClearAll()
    {
        index.Clear();
        topLevel.Clear();
        root = null;
    }
}
