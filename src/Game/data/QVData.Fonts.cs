namespace QV.Data;

// The fonts a text is drawn with, by name of the packed font.
public sealed partial class QVData
{
    /// <summary>Latin, Cyrillic and Greek, bold.</summary>
    public string m_FontDefault = "NotoSans-Bold";
    /// <summary>Rounded Hangul that matches the default font's weight.</summary>
    public string m_FontKorean = "NanumSquareRoundB";
}
