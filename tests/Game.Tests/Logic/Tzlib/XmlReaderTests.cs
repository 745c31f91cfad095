/*
 * Pins down how QVXmlParser builds its node tree and how QVXmlDocument answers path and attribute
 * look-ups over it. Doc parses a string into a document for the look-up tests, while the text
 * tests use the parser directly to see the nodes. Two kinds of failure are kept apart: something
 * absent gives null or a Missing constant, while a malformed number or too deep a nesting throws
 * FormatException.
 */
using Tz;

namespace QV.Tests.Logic.Tzlib;

public class XmlReaderTests
{
    private static QVXmlDocument Doc(string xml)
    {
        var d = new QVXmlDocument();
        d.Parse(xml);
        return d;
    }

    /// <summary>
    /// The path starts below the root, so it is "VERSION" and not "CONFIG/VERSION". Case counts:
    /// the lower-case path finds nothing and gives the missing value instead of an error.
    /// </summary>
    [Theory]
    [InlineData("VERSION", 1)]
    [InlineData("version", QVXmlDocument.MissingInt)]
    public void Paths_are_matched_as_given_against_upper_case_keys(string path, int expected)
    {
        var d = Doc("<?xml version=\"1.0\"?>\n<CONFIG>\n  <VERSION active=\"1\"/>\n</CONFIG>");
        Assert.Equal(expected, d.GetAttributeINT(path, "active"));
    }

    [Fact]
    public void Attribute_values_are_cut_at_the_comment_marker_but_not_trimmed()
    {
        var d = Doc("<A><B v=\"7 //* seven\" w=\"x\"/></A>");
        Assert.Equal("7 ", d.GetAttributeSTRING("B", "v"));
        Assert.Equal(7, d.GetAttributeINT("B", "v"));
        Assert.Equal(["7 ", "x"], d.GetAttributeListSTRING("B"));
        Assert.Null(d.GetAttributeSTRING("B", "W"));
        Assert.Throws<FormatException>(() => d.GetAttributeINT("B", "w"));
    }

    [Fact]
    public void Only_the_first_of_two_siblings_with_one_name_is_reachable()
    {
        // Of the two APP_LINK elements the look-up gives the first, n = 1. The root can still be
        // found by its own name, although longer paths leave it out.
        var d = Doc("<R><APP_LINK n=\"1\"/><APP_LINK n=\"2\"/><G><H n=\"3\"></H></G></R>");
        Assert.Equal(1, d.GetAttributeINT("APP_LINK", "n"));
        Assert.Equal(3, d.GetAttributeINT("G/H", "n"));
        Assert.NotNull(d.GetElement("R"));
    }

    /// <summary>
    /// Entities are decoded once, so "&amp;amp;lt;" becomes "&amp;lt;" and not "&lt;". An unknown
    /// entity turns into a null character, quotes are dropped, and a comment vanishes without
    /// splitting the text around it.
    /// </summary>
    [Theory]
    [InlineData("<a>&amp;lt;</a>", "&lt;")]
    [InlineData("<a>&nope;x</a>", "\0x")]
    [InlineData("<a>say \"hi\"</a>", "say hi")]
    [InlineData("<a>x<!-- note -->y</a>", "xy")]
    public void Text_entities_quotes_and_comments(string xml, string text)
    {
        var root = new QVXmlParser().Parse(xml)!;
        var t = Assert.IsType<XMLText>(Assert.Single(root.childList));
        Assert.Equal(text, t.valueString);
    }

    [Fact]
    public void Text_split_by_a_child_element_gives_two_text_nodes()
    {
        // Unlike a comment, a child element does split the text. Children keep document order, and
        // an element's value is its name.
        var root = new QVXmlParser().Parse("<a>x<b/>y</a>")!;
        Assert.Equal(["x", "b", "y"], root.childList.Select(c => c.value));
        Assert.Equal(QVXmlNodeType.Element, root.childList[1].type);
        Assert.Same(root, root.childList[1].Parent);
    }

    [Fact]
    public void A_document_without_elements_answers_every_look_up_as_missing()
    {
        // Parsing text without a tag does not throw; it leaves the document without a root, and
        // the look-ups must cope with that.
        var d = Doc("just text");
        Assert.Null(d.GetRootElement());
        Assert.Equal(QVXmlDocument.MissingLong, d.GetAttributeLONG("A", "b"));
        Assert.Equal(QVXmlDocument.MissingFloat, d.GetAttributeFLOAT("A", "b"));
        Assert.Null(d.GetAttributeList("A"));
        Assert.Null(new QVXmlParser().Parse(""));
    }

    [Theory]
    [InlineData('<', "&lt;")]
    [InlineData('&', "&amp;")]
    [InlineData('x', "x")]
    public void Entity_references_map_back(char c, string text) => Assert.Equal(text, QVXmlParser.GetEntityReference(c));

    /// <summary>
    /// Puts the given number of E elements between R and V; a depth of 1 gives
    /// &lt;R&gt;&lt;E&gt;&lt;V n="1"/&gt;&lt;/E&gt;&lt;/R&gt;.
    /// </summary>
    private static string Nested(int depth)
        => "<R>" + string.Concat(Enumerable.Repeat("<E>", depth)) + "<V n=\"1\"/>" + string.Concat(Enumerable.Repeat("</E>", depth)) + "</R>";

    [Fact]
    public void A_document_nested_past_the_limit_is_a_format_fault_however_deep()
    {
        // R counts as a level too, so MaxDepth - 1 nested E elements still parse and one more is
        // refused.
        var within = Doc(Nested(QVXmlDocument.MaxDepth - 1));
        Assert.Equal(1, within.GetAttributeINT(string.Join("/", Enumerable.Repeat("E", QVXmlDocument.MaxDepth - 1)) + "/V", "n"));
        Assert.Throws<FormatException>(() => Doc(Nested(QVXmlDocument.MaxDepth)));
        // Far past the limit the answer must still be an exception, since a stack overflow would
        // end the whole test process.
        Assert.Throws<FormatException>(() => Doc(Nested(200_000)));
    }

    [Theory]
    [InlineData("99999999999")]
    [InlineData("-99999999999999999999")]
    public void A_number_too_big_for_its_type_is_a_format_fault(string value)
    {
        var d = Doc("<A><B v=\"" + value + "\"/></A>");
        Assert.Throws<FormatException>(() => d.GetAttributeINT("B", "v"));
        // Nine more zeros push the shorter value past the range of a long as well: 99999999999
        // becomes about 1.0e20, against a limit of about 9.2e18. Callers see FormatException here,
        // not OverflowException.
        Assert.Throws<FormatException>(() => QVXmlDocument.ToLONG(value + "000000000"));
    }
}
