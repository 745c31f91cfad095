using Engine;
using QV.App;
using QV.Data;
using QV.UI.Common;

namespace QV.UI.Dialogs;

/// <summary>
/// The pictures of rewards and units in the result and reward boxes, and what stands in for a
/// picture the resources lack: a disc in the reward's or class's colour with a letter on it.
/// </summary>
public static class QVRewardArt
{
    public const string UnitPortraitPrefix = "Sprite/Unit/Player/";
    public const string ItemIconPrefix = "Sprite/Fancy/";
    public const string GoldIcon = QVThemeSprites.GoldIcon;
    public const string GemIcon = QVThemeSprites.GemIcon;
    public const string CouponIcon = QVThemeSprites.CouponIcon;
    public const string GradeFramePrefix = "Sprite/GradeOutline/ItemGrade";
    public const int GradeCount = 5;

    public static readonly Color Gold = QVTheme.Gold;
    public static readonly Color Gem = QVTheme.RewardGem;
    public static readonly Color Coupon = QVTheme.Coupon;
    public static readonly Color Ap = QVTheme.Ap;

    public static Sprite? Load(string path) => QVThemeSprites.Find(path);

    public static Sprite?[] GradeFrames()
    {
        var frames = new Sprite?[GradeCount];
        for (var g = 0; g < GradeCount; g++) frames[g] = Load(GradeFramePrefix + g);
        return frames;
    }

    public static Color KindColor(QVRewardKind kind) => kind switch
    {
        QVRewardKind.GOLD => Gold,
        QVRewardKind.GEM => Gem,
        QVRewardKind.COUPON => Coupon,
        QVRewardKind.AP => Ap,
        QVRewardKind.UNIT => QVTheme.RewardUnit,
        _ => QVTheme.RewardOther,
    };

    /// <summary>A lighter wash of the kind's colour behind its icon.</summary>
    public static Color TileColor(QVRewardKind kind)
    {
        var c = KindColor(kind);
        return new Color(0.55f + c.R * 0.45f, 0.55f + c.G * 0.45f, 0.55f + c.B * 0.45f, 1f);
    }

    public static string Glyph(QVRewardKind kind) => kind switch
    {
        QVRewardKind.GOLD => "G",
        QVRewardKind.GEM => "D",
        QVRewardKind.COUPON => "C",
        QVRewardKind.AP => "AP",
        _ => "?",
    };

    /// <summary>Normal grey, superior green, rare blue, heroic purple, legendary orange.</summary>
    public static Color GradeColor(int grade) => QVTheme.Grades[grade is >= 1 and <= 4 ? grade : 0];

    public static Color ClassColor(QVUnitClass? unitClass) => QVTheme.ClassColor(unitClass);

    /// <summary>The first letter of a name, upper case; "?" for none.</summary>
    public static string Initial(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "?";
        var trimmed = name.TrimStart();
        var first = char.IsSurrogatePair(trimmed, 0) ? trimmed[..2] : trimmed[..1];
        return first.ToUpperInvariant();
    }
}
