using System.Globalization;

namespace QV.Samples;

/// <summary>A row of a listing: a name with a current/maximum figure and a number read from text.</summary>
public sealed class ListingRecord
{
    public uint Identifier;
    public string Name;
    public string RatioText;
    public int Current;
    public int Maximum;
    public string Text;
    public ushort Number;
    public string SecondText;

    /// <exception cref="FormatException">The number text is not an unsigned 16-bit integer.</exception>
    /// <exception cref="OverflowException">The number text is out of the 16-bit range.</exception>
    public ListingRecord(uint identifier, string name, int current, int maximum, string text, string numberText, string secondText)
    {
        Identifier = identifier;
        Name = name;
        Current = current;
        Maximum = maximum;
        RatioText = current.ToString(CultureInfo.InvariantCulture) + "/" + maximum.ToString(CultureInfo.InvariantCulture);
        Text = text;
        Number = ushort.Parse(numberText, NumberStyles.Integer, CultureInfo.InvariantCulture);
        SecondText = secondText;
    }
}
