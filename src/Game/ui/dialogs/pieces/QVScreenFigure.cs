using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;

namespace QV.UI.Dialogs;

/// <summary>
/// Skeletons standing on a screen: unit figures that greet with their "START" animation and then
/// idle, and characters that play "START" with its sounds each time their screen shows.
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
        if (Graphic(parent, "Skeleton/" + skeleton, anchor, scale) is not { } graphic) return null;
        if (facingLeft) graphic.Skeleton.ScaleX = -1;
        var data = graphic.SkeletonData!;
        string[] clips = [.. new[] { "START", "IDLE" }.Where(c => data.FindAnimation(c) != null)];
        graphic.SceneObject.AddComponent(new QVSkeletonMultiAniEffectController { m_Clips = clips, m_Loop = true });
        return graphic.SceneObject;
    }

    /// <summary>
    /// A character whose "START" plays each time it is shown, its "audio" events sounding from
    /// the sound table; null when the game has no such skeleton.
    /// </summary>
    public static QVUISkeletonController? Character(Transform parent, string path, Vector2 anchor, float scale, QVFxType[] sounds)
    {
        if (Graphic(parent, path, anchor, scale) is not { } graphic) return null;
        var handle = graphic.SceneObject.AddComponent<QVSkeletonGraphicHandle>();
        handle.MapState("START");
        handle.MapState("IDLE");
        return graphic.SceneObject.AddComponent(new QVUISkeletonController { m_Handle = handle, m_SoundTable = sounds });
    }

    private static SkeletonGraphic? Graphic(Transform parent, string path, Vector2 anchor, float scale)
    {
        if (EngineHost.Current is not { } host || !host.Resources.Exists(path) || host.Resources.Load<SkeletonData>(path) is not { } data) return null;
        var figure = UIFactory.Object("Figure_" + path[(path.LastIndexOf('/') + 1)..], parent);
        var rect = figure.RectTransform!;
        rect.SetAnchor(anchor);
        rect.SizeDelta = new Vector2(10, 10);
        var graphic = figure.AddComponent<SkeletonGraphic>();
        graphic.SkeletonData = data;
        graphic.Scale = scale;
        graphic.Initialize();
        return graphic;
    }
}
