using System.Numerics;
using Engine;
using QV.Data;

namespace QV.UI.Common;

/// <summary>
/// The game's one palette and its measures. Screens name a colour by its role here; a colour
/// that appears twice under two roles is kept twice so either can change alone.
/// </summary>
public static partial class QVTheme
{
    // The night-blue world behind the lobby and its framed screens.
    public static readonly Color Ink = Color.FromHex("#0B1020");
    public static readonly Color Night = Color.FromHex("#121A33");
    public static readonly Color Sky = Color.FromHex("#2C4A8C");
    public static readonly Color Frame = Color.FromHex("#1B2540");
    public static readonly Color FrameInner = Color.FromHex("#26335A");
    public static readonly Color Cream = Color.FromHex("#F6F0E2");
    public static readonly Color Outline = Color.FromHex("#1B2233");
    public static readonly Color PanelNavy = Color.FromHex("#27324A");
    public static readonly Color TextDark = Color.FromHex("#2B2F3A");
    public static readonly Color TextLight = Color.White;
    public static readonly Color TextMuted = Color.FromHex("#B3BDD1");
    public static readonly Color Caption = Color.FromHex("#B9C6E6");
    public static readonly Color Shade = new(0.03f, 0.04f, 0.09f, 0.72f);
    public static readonly Color RowMuted = new(0.7f, 0.74f, 0.82f);

    // Currencies and the lobby's accents.
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color GoldDark = Color.FromHex("#D9931A");
    public static readonly Color Gem = Color.FromHex("#5AD1FF");
    public static readonly Color Coupon = Color.FromHex("#F0605D");
    public static readonly Color Ap = Color.FromHex("#7ED957");
    public static readonly Color Play = Color.FromHex("#FF8A2B");
    public static readonly Color Alert = Color.FromHex("#F2435A");
    public static readonly Color Boss = Color.FromHex("#8E44D8");
    public static readonly Color Trial = Color.FromHex("#2FB5A0");
    public static readonly Color Accent = Color.FromHex("#FFB534");
    public static readonly Color Primary = Color.FromHex("#3FA9F5");
    public static readonly Color Positive = Color.FromHex("#52C46B");

    // The boxes: a navy-framed cream panel, an orange ribbon, a recessed well.
    public static readonly Color Dim = Color.FromHex("#070B16").WithAlpha(0.76f);
    public static readonly Color BoxFrame = Color.FromHex("#26365A");
    public static readonly Color BoxEdge = Color.FromHex("#121B30");
    public static readonly Color BoxCream = Color.FromHex("#F8F2E4");
    public static readonly Color Well = Color.FromHex("#EBE1CC");
    public static readonly Color WellRim = Color.FromHex("#D9CCB2");
    public static readonly Color Ribbon = Color.FromHex("#F39A3B");
    public static readonly Color RibbonLip = Color.FromHex("#B25A19");
    public static readonly Color RibbonInk = Color.FromHex("#7A3A0C");
    public static readonly Color Body = Color.FromHex("#3A3F4D");
    public static readonly Color Ok = Color.FromHex("#4EC266");
    public static readonly Color Cancel = Color.FromHex("#8795B2");

    // The result box's ribbons (face, lip, ink) and pieces.
    public static readonly Color WinRibbon = Color.FromHex("#FFB627");
    public static readonly Color WinLip = Color.FromHex("#B8700E");
    public static readonly Color WinInk = Color.FromHex("#7A4306");
    public static readonly Color LoseRibbon = Color.FromHex("#7B8BB0");
    public static readonly Color LoseLip = Color.FromHex("#46536F");
    public static readonly Color LoseInk = Color.FromHex("#2C3550");
    public static readonly Color BossRibbon = Color.FromHex("#9A5BE0");
    public static readonly Color BossLip = Color.FromHex("#5B2F94");
    public static readonly Color BossInk = Color.FromHex("#3A1866");
    public static readonly Color RewardRibbon = Color.FromHex("#4EC266");
    public static readonly Color RewardLip = Color.FromHex("#2A7F3E");
    public static readonly Color RewardInk = Color.FromHex("#1C5A2B");
    public static readonly Color BarTrack = Color.FromHex("#2E3B57");
    public static readonly Color ExpFill = Color.FromHex("#53C8F2");
    public static readonly Color LevelUp = Color.FromHex("#FF7A3D");
    public static readonly Color TrialButton = Color.FromHex("#9A6BE0");
    public static readonly Color Muted = Color.FromHex("#8C8473");
    public static readonly Color Score = Color.FromHex("#FFE58A");
    public static readonly Color Glow = Color.FromHex("#FFF4C2");

    // The ranking's rank badges: the top three, and everyone else.
    public static readonly Color RankTop = new(179 / 255f, 88 / 255f, 249 / 255f);
    public static readonly Color RankOther = new(100 / 255f, 108 / 255f, 224 / 255f);

    // Rewards by kind, items by grade (normal grey, superior green, rare blue, heroic purple, legendary orange).
    public static readonly Color RewardGem = Color.FromHex("#4FC8F5");
    public static readonly Color RewardUnit = Color.FromHex("#8C7BE8");
    public static readonly Color RewardOther = Color.FromHex("#C7A46A");
    public static readonly IReadOnlyList<Color> Grades =
        [Color.FromHex("#A9B0BD"), Color.FromHex("#5CC46B"), Color.FromHex("#4C9BF0"), Color.FromHex("#A862E8"), Color.FromHex("#F59A2C")];

    /// <summary>Each class's colour: discs, frames and stand-ins for missing portraits.</summary>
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

    // The stage picker's buttons and the detail cards' stand-in tints.
    public static readonly Color StageCurrent = Color.FromHex("#F5A623");
    public static readonly Color StageLocked = Color.FromHex("#56607A");
    public static readonly Color FancyTint = Color.FromHex("#D9822B");
    public static readonly Color TalentTint = Color.FromHex("#8E5AD8");
    public static readonly Color MonsterTint = Color.FromHex("#B0413E");
    public static readonly Color MpShort = Color.FromHex("#FF6B6B");

    // Flying figures over the battle: a face and its ink each.
    public static readonly Color DigitYellow = Color.FromHex("#FFD84A");
    public static readonly Color DigitYellowInk = Color.FromHex("#6B4300");
    public static readonly Color DigitRed = Color.FromHex("#FF6B5E");
    public static readonly Color DigitRedInk = Color.FromHex("#5A0E08");
    public static readonly Color DigitBlue = Color.FromHex("#6FD6FF");
    public static readonly Color DigitBlueInk = Color.FromHex("#0B3A5A");

    // The little scene drawn in the skill-aiming tutorial box.
    public static readonly Color Ground = Color.FromHex("#CFE5C1");
    public static readonly Color GroundDark = Color.FromHex("#A9CD98");
    public static readonly Color Aim = Color.FromHex("#EF5B57");
    public static readonly Color Enemy = Color.FromHex("#8C5BC8");
    public static readonly Color EnemyHead = Color.FromHex("#A57BE0");
    public static readonly Color SkillRim = Color.FromHex("#C9831B");
    public static readonly Color SkillCore = Color.FromHex("#FFE08A");

    // The login window's buttons: each account kind in its own colour.
    public static readonly Color LoginGoogle = Color.FromHex("#3B7DE9");
    public static readonly Color LoginApple = Color.FromHex("#22242B");
    public static readonly Color LoginFacebook = Color.FromHex("#3D5FB8");
    public static readonly Color LoginId = Color.FromHex("#F39A3B");
    public static readonly Color LoginGuest = Color.FromHex("#7C8AA8");
    public static readonly Color Guide = Color.FromHex("#D93A3A");

    // The nickname window's field and message: normal, error and passed.
    public static readonly Color NickNormal = Color.FromBytes(191, 191, 191, 255);
    public static readonly Color NickError = Color.FromBytes(255, 0, 0, 255);
    public static readonly Color NickOk = Color.FromBytes(255, 251, 226, 255);

    // The chat: its line colours by kind and the filter switch lit or not.
    public static readonly Color ChatSystem = new(246 / 255f, 94 / 255f, 94 / 255f);
    public static readonly Color ChatWhisper = new(144 / 255f, 151 / 255f, 1f);
    public static readonly Color ChatGlobal = new(246 / 255f, 187 / 255f, 67 / 255f);
    public static readonly Color ChatText = Color.White;
    public static readonly Color ChatName = Color.FromHex("#FFD98A");
    public static readonly Color ChatFilterOn = new(100 / 255f, 108 / 255f, 224 / 255f);
    public static readonly Color ChatFilterOff = Color.White;

    // The unit screens: a skill not learned yet, a card the shop pushes, the dragged card's landing spot.
    public static readonly Color SkillLocked = Color.FromHex("#E0403A");
    public static readonly Color HotCard = new(0.416f, 0.902f, 1f);
    public static readonly Color DropSpot = Color.White.WithAlpha(0.35f);
    public static readonly Color TeamMark = Color.FromHex("#FFB534");
    public static readonly Color CardNavy = Color.FromHex("#1E2A4A");

    // Shadows under raised widgets, lightest first.
    public static readonly Color ShadowSoft = new(0, 0, 0, 0.25f);
    public static readonly Color Shadow = new(0, 0, 0, 0.35f);
    public static readonly Color ShadowDeep = new(0, 0, 0, 0.5f);

    /// <summary>Font sizes by role.</summary>
    public static class Font
    {
        public const float Ribbon = 40;
        public const float Title = 34;
        public const float Button = 34;
        public const float Body = 30;
        public const float Label = 24;
        public const float Small = 18;
        public const float Tiny = 16;
        /// <summary>Fitted texts shrink no further than this.</summary>
        public const float Least = 14;
    }

    /// <summary>Gaps and margins, in canvas pixels.</summary>
    public static class Space
    {
        public const float Tight = 8;
        public const float Small = 12;
        public const float Medium = 18;
        public const float Large = 26;
        public const float Wide = 36;
    }

    /// <summary>
    /// Corner radii of the rounded pieces. The engine's skin draws its panels and buttons with
    /// these corners, so a widget drawn beside them should use the same.
    /// </summary>
    public static class Corner
    {
        public const float Small = 8;
        public const float Medium = 14;
        public const float Large = 20;
    }

    /// <summary>Sizes of the widgets that recur.</summary>
    public static class Size
    {
        public static readonly Vector2 BoxButton = new(248, 82);
        public static readonly Vector2 ResultButton = new(210, 78);
        public static readonly Vector2 Close = new(64, 64);
        public const float ChipHeight = 46;
        public const float RibbonHeight = 72;
    }
}
