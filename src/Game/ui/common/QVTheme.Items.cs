using Engine;

namespace QV.UI.Common;

// The item screen: grade words on the item cards, the cover over a card that cannot be chosen,
// the craft panel and its ready glow, the bonus panel's lines.
public static partial class QVTheme
{
    /// <summary>The grade word's colour on an item card, by grade 1 to 4; every other grade reads in white.</summary>
    public static readonly IReadOnlyList<Color> FancyGradeWords =
        [new(0.2313f, 1, 0, 1), new(0, 1, 0.9686f, 1), new(1, 1, 0.545f, 1), new(1, 0.498f, 0.9843f, 1)];

    public static readonly Color FancyGradeWordOther = Color.White;
    public static readonly Color FancyCover = Ink.WithAlpha(0.7f);
    public static readonly Color CraftPanel = Color.FromHex("#1E2A4C");
    public static readonly Color CraftReady = Color.FromHex("#FFE066").WithAlpha(0.55f);
    public static readonly Color CraftNotice = Color.FromHex("#FFE58A");
    public static readonly Color CraftTopGrade = Color.FromHex("#FF9E5E");

    // The bonus panel: a line with a bonus reads strong with a lit mark; a line at zero fades into its well.
    public static readonly Color StatCaption = TextDark;
    public static readonly Color StatCaptionNone = Muted;
    public static readonly Color StatBonus = RewardLip;
    public static readonly Color StatNone = Muted.WithAlpha(0.8f);
    public static readonly Color StatMark = Accent;
    public static readonly Color StatMarkNone = WellRim;
}
