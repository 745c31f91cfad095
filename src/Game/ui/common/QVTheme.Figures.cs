using Engine;

namespace QV.UI.Common;

public static partial class QVTheme
{
    // Shadows lighter than the soft one, and the one between soft and firm.
    public static readonly Color ShadowFaint = new(0, 0, 0, 0.22f);
    public static readonly Color ShadowLight = new(0, 0, 0, 0.3f);
    public static readonly Color GlyphOutline = new(0, 0, 0, 0.45f);

    /// <summary>The drawn stand-in figures of units without a packed skeleton: skin, gear and trim.</summary>
    public static class Figure
    {
        public static readonly Color Skin = Color.FromHex("#FFD9B5");
        public static readonly Color Cheeks = Color.FromHex("#FF9E9E").WithAlpha(0.5f);
        public static readonly Color Shield = Color.FromHex("#C9A24B");
        public static readonly Color ShieldStud = Color.FromHex("#F3D27A");
        public static readonly Color Sword = Color.FromHex("#D9E1EA");
        public static readonly Color Wood = Color.FromHex("#8A5A35");
        public static readonly Color Flask = Color.FromHex("#8FF0C8");
        public static readonly Color Dagger = Color.FromHex("#C7CCD6");
        public static readonly Color HolyOrb = Color.FromHex("#FFF1A8");
        public static readonly Color Helmet = Color.FromHex("#AEB8C6");
        public static readonly Color Halo = Color.FromHex("#FFE27A").WithAlpha(0.85f);
        public static readonly Color Feather = Color.FromHex("#E94F37");
        public static readonly Color NoClass = Color.FromHex("#7D8595");
    }
}
