using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.Scenes.QVLobbyKit;

namespace QV.UI.Title;

/// <summary>A night sky over two hills behind the title screens; it gives way to the stage while a stage scene is loaded.</summary>
public static class QVUIStageBackdropTemplate
{
    // Where the stars sit, as fractions of the screen, and how big each is.
    private static readonly (float X, float Y, float Size)[] Stars = [(0.08f, 0.9f, 6), (0.18f, 0.74f, 4), (0.31f, 0.93f, 5), (0.44f, 0.8f, 3),
        (0.62f, 0.91f, 6), (0.71f, 0.72f, 4), (0.83f, 0.86f, 5), (0.93f, 0.7f, 3), (0.55f, 0.66f, 3), (0.04f, 0.62f, 4)];

    public static SceneObject Build()
    {
        var holder = UIFactory.Object("BackdropHolder", null);
        holder.RectTransform!.Stretch();
        var group = QVKit.Layer(holder.Transform, "Backdrop", active: true, clip: true);
        holder.AddComponent<QVUIStageBackdrop>().m_Backdrop = group;
        var root = group.Transform;
        QVKit.Gradient(root, "Sky", QVTheme.Sky, QVTheme.Night);
        foreach (var (x, y, size) in Stars)
            QVKit.Picture(root, "Star", UISkin.Circle, QVTheme.Title.Star, new Vector2(x, y), Vector2.Zero, new Vector2(size, size));
        QVKit.Picture(root, "Moon", QVThemeSprites.Disc, QVTheme.Title.Moon, new Vector2(0.86f, 0.78f), Vector2.Zero, new Vector2(90, 90));
        QVKit.Picture(root, "HillFar", QVThemeSprites.Disc, QVTheme.Title.HillFar, new Vector2(0.25f, 0), new Vector2(0, -300), new Vector2(1200, 620));
        QVKit.Picture(root, "HillNear", QVThemeSprites.Disc, QVTheme.Title.HillNear, new Vector2(0.8f, 0), new Vector2(0, -380), new Vector2(1400, 620));
        Image(root, "Ground", null, QVTheme.Title.Ground, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1280, 70));
        return holder;
    }
}
