using System.Numerics;
using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// Unit skeletons standing on a screen: they greet with their "START" animation and then idle,
/// each time the screen shows.
/// </summary>
public static class QVScreenFigure
{
    /// <summary>Two heroes either side of the title, facing the middle.</summary>
    public static void Title(Transform parent)
    {
        Add(parent, "Unit_Hero_Aldric", new Vector2(0.2f, 0.22f), 1.7f, facingLeft: false);
        Add(parent, "Unit_Hero_Lina", new Vector2(0.8f, 0.22f), 1.7f, facingLeft: true);
    }

    /// <summary>A figure standing at an anchor of its parent; null when the game has no such skeleton.</summary>
    public static SceneObject? Add(Transform parent, string skeleton, Vector2 anchor, float scale, bool facingLeft)
    {
        var path = "Skeleton/" + skeleton;
        if (EngineHost.Current is not { } host || !host.Resources.Exists(path) || host.Resources.Load<SkeletonData>(path) is not { } data) return null;
        var figure = UIFactory.Object("Figure_" + skeleton, parent);
        var rect = figure.RectTransform!;
        rect.SetAnchor(anchor);
        rect.SizeDelta = new Vector2(10, 10);
        var graphic = figure.AddComponent<SkeletonGraphic>();
        graphic.SkeletonData = data;
        graphic.Scale = scale;
        graphic.Initialize();
        if (facingLeft) graphic.Skeleton.ScaleX = -1;
        string[] clips = [.. new[] { "START", "IDLE" }.Where(c => data.FindAnimation(c) != null)];
        figure.AddComponent(new QVSkeletonMultiAniEffectController { m_Clips = clips, m_Loop = true });
        return figure;
    }
}
