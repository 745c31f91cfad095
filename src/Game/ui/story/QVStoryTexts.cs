namespace QV.UI.Story;

/// <summary>The string-table ids of the story's and the start tutorial's fixed words.</summary>
public static class QVStoryTexts
{
    /// <summary>The start tutorial's pages; the last stays up while the guide points the way on.</summary>
    public static readonly int[] TutorialFirst = [10720, 10721, 10722, 10723];
    public static readonly int[] TutorialSecond = [];
    public const int LetsGo = 10724;
    public const int Next = 10725;
    public const int Skip = 10733;
}
