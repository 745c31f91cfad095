/*
 * Shows skeletons drawn inside a canvas rather than in the world. Build lays a stretched
 * background first and then places each skeleton through Figure, which anchors it at a fraction of
 * the screen.
 */
using System.Numerics;
using Engine;

namespace Engine.WindowHost;

/// <summary>The screen skeletons: the opening story, the draw chest opening, and the five flourishes.</summary>
public static class ScreenSample
{
    public static void Build(Scene scene)
    {
        var canvas = UIFactory.Canvas("Screens");
        var bg = UIFactory.Image(canvas.Transform, "Background", UISkin.Panel, Color.FromHex("#27324A"));
        bg.RectTransform.Stretch();
        Figure(canvas.Transform, "Skeleton/UI/Story_Opening", new Vector2(0.22f, 0.3f), 1.6f, "IDLE", null);
        Figure(canvas.Transform, "Skeleton/UI/GachaChest", new Vector2(0.55f, 0.3f), 1.8f, "START", "IDLE");
        string[] flourishes = ["LevelUp", "GainGold", "NewRecord", "AddUnit", "ButtonReady"];
        // The anchors are spread evenly across the width: 0.12, 0.31, 0.50, 0.69 and 0.88.
        for (var i = 0; i < flourishes.Length; i++)
            Figure(canvas.Transform, "Skeleton/UI/" + flourishes[i], new Vector2(0.12f + i * 0.19f, 0.78f), 1f, "START", "IDLE");
    }

    private static void Figure(Transform parent, string path, Vector2 anchor, float scale, string first, string? then)
    {
        var g = new SceneObject(path, rect: true).AddComponent<SkeletonGraphic>();
        // The new object takes its place from the parent's layout instead of keeping its world
        // position.
        g.Transform.SetParent(parent, worldPositionStays: false);
        g.RectTransform.SetAnchor(anchor);
        g.SkeletonDataPath = path;
        g.Scale = scale;
        // The first animation loops only when nothing follows it; otherwise it plays once and the
        // queued one takes over and loops.
        g.AnimationState.SetAnimation(0, first, then == null);
        if (then != null) g.AnimationState.AddAnimation(0, then, true, 0);
    }
}
