/*
 * Groups the colours of the title, story and home screens into nested classes, so one short name
 * can stand for a different colour in each. Every field is set once, when its nested class
 * initialises. Fields built on Ink make QVTheme run its own initialisers first, so Ink already has
 * its value whichever screen asks first. Translucent colours are an opaque base with the alpha set
 * by WithAlpha, or black with the alpha as the fourth argument.
 */
using Engine;

namespace QV.UI.Common;

public static partial class QVTheme
{
    /// <summary>The night sky behind the title screens and the pictures of the loading panel.</summary>
    public static class Title
    {
        public static readonly Color Star = Color.White.WithAlpha(0.75f);
        public static readonly Color Moon = Color.FromHex("#FFF3C4");
        public static readonly Color HillFar = Color.FromHex("#2E5C8A");
        public static readonly Color HillNear = Color.FromHex("#1F7A5C");
        /// <summary>
        /// Hides QVTheme.Ground inside this class; the outer one is a pale green for the
        /// skill-aiming scene, so qualify the name if that is the one needed.
        /// </summary>
        public static readonly Color Ground = Color.FromHex("#17583F");
        /// <summary>
        /// At 0.35 alpha about two thirds of the backdrop still shows through the plate.
        /// </summary>
        public static readonly Color LogoPlate = Ink.WithAlpha(0.35f);
        public static readonly Color LogoShadow = new(0, 0, 0, 0.6f);
        /// <summary>The top of the loading panel's and the story's dark backdrop; it fades into ink.</summary>
        public static readonly Color Dusk = Color.FromHex("#1C2A52");
        public static readonly Color DuskSky = Color.FromHex("#F4A259");
        public static readonly Color DuskGround = Color.FromHex("#5B3E8C");
        public static readonly Color DuskSun = Color.FromHex("#FFE29A");
        public static readonly Color DuskHill = Color.FromHex("#3C6E47");
        /// <summary>
        /// Darker than DuskHill in each channel (2B, 52, 38 against 3C, 6E, 47), so the farther
        /// hill stays distinct from the nearer one.
        /// </summary>
        public static readonly Color DuskHillFar = Color.FromHex("#2B5238");
        public static readonly Color TipBox = Ink.WithAlpha(0.6f);
    }

    /// <summary>The story's guide and the start tutorial's speech bubble.</summary>
    public static class Story
    {
        public static readonly Color Skip = Color.FromHex("#7A869E");
        public static readonly Color TutorialDim = Ink.WithAlpha(0.55f);
        public static readonly Color GuideShadow = Color.Black.WithAlpha(0.4f);
        public static readonly Color Robe = Color.FromHex("#6A4BC4");
        public static readonly Color Beard = Color.FromHex("#F4F1EA");
        /// <summary>
        /// Has the same value as Figure.Skin but is a separate literal, so changing one leaves the
        /// other alone.
        /// </summary>
        public static readonly Color Face = Color.FromHex("#FFD9B5");
        public static readonly Color Hat = Color.FromHex("#4B2F9E");
        public static readonly Color Staff = Color.FromHex("#8A5A35");
    }

    /// <summary>The home screen: its sunny meadow, the player card and the buttons' faces.</summary>
    public static class Home
    {
        public static readonly Color SkyTop = Color.FromHex("#6EC3F5");
        public static readonly Color SkyBottom = Color.FromHex("#DDF4FF");
        /// <summary>
        /// Slightly see-through, unlike the opaque Sun, so the sky tints the glow.
        /// </summary>
        public static readonly Color SunGlow = Color.FromHex("#FFF6C8").WithAlpha(0.8f);
        public static readonly Color Sun = Color.FromHex("#FFE27A");
        /// <summary>
        /// Five close shades of blue, read by index 0 to 4. The list does no wrapping, so code that
        /// draws a sixth peak has to bring index 5 back into range itself.
        /// </summary>
        public static readonly IReadOnlyList<Color> Peaks =
            [Color.FromHex("#9DBFDF"), Color.FromHex("#A9CBE8"), Color.FromHex("#93B6D8"), Color.FromHex("#A3C6E4"), Color.FromHex("#98BBDC")];
        public static readonly Color Snow = Color.White.WithAlpha(0.9f);
        public static readonly Color Cloud = Color.White.WithAlpha(0.92f);
        public static readonly Color HillBack = Color.FromHex("#8FD27D");
        public static readonly Color HillFront = Color.FromHex("#6FBF63");
        public static readonly Color Ground = Color.FromHex("#5DAF55");
        public static readonly Color Arena = Color.FromHex("#D8BE84");
        public static readonly Color ArenaRim = Color.FromHex("#E8D39E");
        public static readonly Color Trunk = Color.FromHex("#8A5A35");
        public static readonly Color TreeCrown = Color.FromHex("#3E9B4F");
        public static readonly Color TreeLeaves = Color.FromHex("#4DB25C");

        public static readonly Color Card = Ink.WithAlpha(0.6f);
        public static readonly Color Avatar = Color.FromHex("#3F7FE0");
        public static readonly Color Level = Color.FromHex("#F2994A");
        public static readonly Color Exp = Color.FromHex("#58C7F3");
        public static readonly Color MenuBar = Ink.WithAlpha(0.55f);
        /// <summary>
        /// The more opaque of the home plates: 0.7 lets 30% of the meadow through, against 40% for
        /// Card and 45% for MenuBar.
        /// </summary>
        public static readonly Color StagePlate = Ink.WithAlpha(0.7f);

        public static readonly Color Ranking = Color.FromHex("#F2994A");
        public static readonly Color Achievements = Color.FromHex("#E0B400");
        public static readonly Color Mail = Color.FromHex("#3FA9F5");
        public static readonly Color Options = Color.FromHex("#7A869E");
        public static readonly Color Share = Color.FromHex("#3B5998");
        /// <summary>
        /// Equal to HeroesAccent, the heroes screen's ribbon, as Mail, Options and Shop equal their
        /// own accents. They are not linked, so recolouring a button and its ribbon together means
        /// editing both.
        /// </summary>
        public static readonly Color Heroes = Color.FromHex("#3F7FE0");
        public static readonly Color Talents = Color.FromHex("#8E5AD8");
        public static readonly Color Items = Color.FromHex("#D9822B");
        public static readonly Color Shop = Color.FromHex("#35B36B");

        public static readonly Color PlayHint = Color.FromHex("#FFE066");
        public static readonly Color BossPicture = Color.FromHex("#F3E9FF");
        public static readonly Color BossText = Color.FromHex("#E6D6FF");
        /// <summary>
        /// Ink at 0.72 alpha darkens what it covers while leaving 28% of it visible.
        /// </summary>
        public static readonly Color BossClosed = Ink.WithAlpha(0.72f);
        public static readonly Color TrialText = Color.FromHex("#D7FFF6");
        /// <summary>
        /// Shares its value with Level and Ranking, yet each is its own field and can change
        /// without moving the others.
        /// </summary>
        public static readonly Color TipMark = Color.FromHex("#F2994A");
        public static readonly Color Cheat = Color.FromHex("#555F75");
        public static readonly Color EventBanner = Color.FromHex("#F25C78");
        public static readonly Color CloudBackup = Color.FromHex("#4A90D9");
    }
}
