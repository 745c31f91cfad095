using Engine;
using QV.App;
using QV.Data;

namespace QV.UI.Dialogs;

/// <summary>
/// The pictures of rewards and units in the result and reward boxes, and what stands in for a
/// picture the resources lack: a disc in the reward's or class's colour with a letter on it.
/// </summary>
public static class QVRewardArt
{
    public const string UnitPortraitPrefix = "Sprite/Unit/Player/";
    public const string ItemIconPrefix = "Sprite/Fancy/";
    public const string GoldIcon = "Sprite/Item/icon_gold_02";
    public const string GemIcon = "Sprite/Item/icon_gem_02";
    public const string CouponIcon = "Sprite/Item/icon_random_coupon_01";
    public const string GradeFramePrefix = "Sprite/GradeOutline/ItemGrade";
    public const int GradeCount = 5;

    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color Gem = Color.FromHex("#4FC8F5");
    public static readonly Color Coupon = Color.FromHex("#F0605D");
    public static readonly Color Ap = Color.FromHex("#7ED957");

    public static Sprite? Load(string path) => EngineHost.Current?.Resources.Load<Sprite>(path);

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
        QVRewardKind.UNIT => Color.FromHex("#8C7BE8"),
        _ => Color.FromHex("#C7A46A"),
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
    public static Color GradeColor(int grade) => grade switch
    {
        1 => Color.FromHex("#5CC46B"),
        2 => Color.FromHex("#4C9BF0"),
        3 => Color.FromHex("#A862E8"),
        4 => Color.FromHex("#F59A2C"),
        _ => Color.FromHex("#A9B0BD"),
    };

    public static Color ClassColor(QVUnitClass? unitClass) => unitClass switch
    {
        QVUnitClass.KNIGHT => Color.FromHex("#4F7FD9"),
        QVUnitClass.ALCHEMIST => Color.FromHex("#4FB37A"),
        QVUnitClass.PRIEST => Color.FromHex("#E8B64C"),
        QVUnitClass.ARCHER => Color.FromHex("#7DB347"),
        QVUnitClass.MAGE => Color.FromHex("#9B5FD9"),
        QVUnitClass.THIEF => Color.FromHex("#D9594F"),
        _ => Color.FromHex("#8A8F9C"),
    };

    /// <summary>The first letter of a name, upper case; "?" for none.</summary>
    public static string Initial(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "?";
        var trimmed = name.TrimStart();
        var first = char.IsSurrogatePair(trimmed, 0) ? trimmed[..2] : trimmed[..1];
        return first.ToUpperInvariant();
    }
}
