namespace Tz;

/// <summary>A name and value; a value is cut at the comment marker "//*".</summary>
public readonly record struct XMLAttribute
{
    private const string CommentMarker = "//*";

    public XMLAttribute(string name) : this(name, "") { }

    public XMLAttribute(string name, string value)
    {
        this.name = name;
        this.value = RemoveCommensts(value);
    }

    public string name { get; }
    public string value { get; }

    public static string RemoveCommensts(string text)
    {
        var i = text.IndexOf(CommentMarker, StringComparison.Ordinal);
        return i < 0 ? text : text[..i];
    }

    public override string ToString() => value;
}
