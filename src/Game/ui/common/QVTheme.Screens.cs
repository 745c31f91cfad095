using Engine;

namespace QV.UI.Common;

// The battle screen's and the framed screens' colours, by role.
public static partial class QVTheme
{
    // Each framed screen's ribbon.
    public static readonly Color HeroesAccent = Color.FromHex("#3F7FE0");
    public static readonly Color ShopAccent = Color.FromHex("#35B36B");
    public static readonly Color NavigationAccent = Color.FromHex("#2FA3C8");
    public static readonly Color MailAccent = Color.FromHex("#3FA9F5");
    public static readonly Color PauseAccent = Color.FromHex("#7A869E");
    public static readonly Color OptionsAccent = Color.FromHex("#7A869E");
    public static readonly Color GemTab = Color.FromHex("#2E9CD6");

    // The pause screen's three ways out.
    public static readonly Color PauseRetry = Color.FromHex("#F39A3B");
    public static readonly Color PauseStages = Color.FromHex("#3FA9F5");
    public static readonly Color PauseHome = Color.FromHex("#4EC266");

    // The battle screen: the pause disc, the experience bar, the talent tray and the mana gauge.
    public static readonly Color PauseFace = Color.FromHex("#7A869E");
    public static readonly Color HudExp = Color.FromHex("#58C7F3");
    public static readonly Color Tray = Color.FromHex("#141C33");
    public static readonly Color ManaBlue = Color.FromHex("#4C8DFF");
    public static readonly Color ManaDeep = Color.FromHex("#1E3D8F");
    public static readonly Color PotionFace = Color.FromHex("#C8413A");
    /// <summary>The greyed copy of a talent's icon that the cooldown sweep uncovers.</summary>
    public static readonly Color IconShade = new(0.55f, 0.57f, 0.66f, 1f);
    public static readonly Color ChapterArrow = Color.FromHex("#3FA9F5");
    public static readonly Color StageCaption = Color.FromHex("#C8D2EA");

    // A fighter's health on the team strip: healthy, hurt, nearly down.
    public static readonly Color HpHigh = Color.FromHex("#5BD16A");
    public static readonly Color HpMid = Color.FromHex("#F2C230");
    public static readonly Color HpLow = Color.FromHex("#EF5350");

    // The detail cards' description and figure labels.
    public static readonly Color DetailDesc = Color.FromHex("#D5DCF0");
    public static readonly Color DetailLabel = Color.FromHex("#AFC0E6");

    // Shadows between the theme's soft and deep ones.
    public static readonly Color ShadowFirm = new(0, 0, 0, 0.4f);
    public static readonly Color ShadowStrong = new(0, 0, 0, 0.45f);
}
