namespace QV.UI.Title;

/// <summary>The string-table ids of the title screens' fixed words.</summary>
public static class QVTitleTexts
{
    public const int TouchToStart = 10716;
    public const int Loading = 10719;
    public const int Subtitle = 10731;
}
