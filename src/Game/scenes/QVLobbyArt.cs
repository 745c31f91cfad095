using Engine;
using QV.UI.Common;

namespace QV.Scenes;

/// <summary>
/// The lobby's white silhouettes, tinted by the widgets: the currency icons, the menu icons and a
/// few large shapes that must stay sharp when scaled up. The packed sprites take their place where
/// they exist.
/// </summary>
internal static class QVLobbyArt
{
    public static Sprite Gem => QVThemeSprites.Get(QVThemeSprites.Gem);
    public static Sprite Bolt => QVThemeSprites.Get(QVThemeSprites.Bolt);
    public static Sprite Ticket => QVThemeSprites.Get(QVThemeSprites.Ticket);
    public static Sprite Gear => QVThemeSprites.Get(QVThemeSprites.Gear);
    public static Sprite Mail => QVThemeSprites.Get(QVThemeSprites.Mail);
    public static Sprite Sword => QVThemeSprites.Get(QVThemeSprites.Sword);
    public static Sprite Book => QVThemeSprites.Get(QVThemeSprites.Book);
    public static Sprite Chest => QVThemeSprites.Get(QVThemeSprites.Chest);
    public static Sprite Shop => QVThemeSprites.Get(QVThemeSprites.Shop);
    public static Sprite Crown => QVThemeSprites.Get(QVThemeSprites.Crown);
    public static Sprite Star => QVThemeSprites.Get(QVThemeSprites.Star);
    public static Sprite Play => QVThemeSprites.Get(QVThemeSprites.Play);
    public static Sprite Cross => QVThemeSprites.Get(QVThemeSprites.Cross);
    public static Sprite Plus => QVThemeSprites.Get(QVThemeSprites.Plus);
    public static Sprite Skull => QVThemeSprites.Get(QVThemeSprites.Skull);
    public static Sprite Bow => QVThemeSprites.Get(QVThemeSprites.Bow);
    public static Sprite Hat => QVThemeSprites.Get(QVThemeSprites.Hat);
    public static Sprite Flask => QVThemeSprites.Get(QVThemeSprites.Flask);
    /// <summary>An arrow pointing down, for hints.</summary>
    public static Sprite Pointer => QVThemeSprites.Get(QVThemeSprites.Pointer);
    public static Sprite Share => QVThemeSprites.Get(QVThemeSprites.Share);
    /// <summary>A mountain, and its snow cap drawn over it at the same place and size.</summary>
    public static Sprite Peak => QVThemeSprites.Get(QVThemeSprites.Peak);
    public static Sprite Snow => QVThemeSprites.Get(QVThemeSprites.Snow);
    /// <summary>A large disc that stays sharp at the size of a hill.</summary>
    public static Sprite Disc => QVThemeSprites.Get(QVThemeSprites.Disc);
    /// <summary>A disc with a soft edge: shadows and glows.</summary>
    public static Sprite SoftDisc => QVThemeSprites.Get(QVThemeSprites.SoftDisc);
}
