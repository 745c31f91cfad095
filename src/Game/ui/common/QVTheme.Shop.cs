using Engine;

namespace QV.UI.Common;

// The shop's goods cards, its draw table and the cards a draw turns over.
public static partial class QVTheme
{
    public static readonly Color ShopCard = Color.FromHex("#2B3A63");
    public static readonly Color ShopCardEdge = Color.FromHex("#151E38");
    public static readonly Color ShopWell = Color.FromHex("#3D5288");
    public static readonly Color ShopInfo = Color.FromHex("#1A2547");
    public static readonly Color ShopBuy = Color.FromHex("#4EC266");
    public static readonly Color ShopTab = Color.FromHex("#35B36B");
    public static readonly Color DrawBack = Color.FromHex("#0A0F24").WithAlpha(0.94f);
    public static readonly Color DrawGlow = Color.FromHex("#FFE9A8");
    public static readonly Color CardBack = Color.FromHex("#5B3FA8");
    public static readonly Color CardBackEdge = Color.FromHex("#2E1F63");
    public static readonly Color CardFace = Color.FromHex("#F8F2E4");

    public static readonly Color DrawGreen = Color.FromHex("#5CE06B");
    public static readonly Color DrawBlue = Color.FromHex("#5AA8FF");
    public static readonly Color DrawYellow = Color.FromHex("#FFE34A");

    /// <summary>A drawn item's name by grade: 1 green, 2 blue, 3 yellow, 4 purple, anything else white.</summary>
    public static Color DrawNameColor(int grade) => grade switch
    {
        1 => DrawGreen,
        2 => DrawBlue,
        3 => DrawYellow,
        4 => new Color(0.5f, 0, 1, 1),
        _ => Color.White,
    };

    /// <summary>An item's grade colour; a grade outside the list is plain white.</summary>
    public static Color GradeColor(int grade) => grade >= 0 && grade < Grades.Count ? Grades[grade] : Color.White;
}
