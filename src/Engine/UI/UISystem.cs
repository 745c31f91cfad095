using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// The screen half of the frame: brings layouts up to date after LateUpdate and draws every
/// canvas, after the world, in sorting order. Also answers which widget a screen point hits.
/// </summary>
public sealed class UISystem : HostSystem
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> layers = new();
    private readonly List<HitCandidate> candidates = new();
    private readonly List<ClipNode> clips = new();
    private Rect[] clipRects = [];
    private long sequence, canvasChanges, candidatesVersion = -1, candidatesCanvases = -1;

    public override int Order => 100;

    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void AddCanvas(Canvas c)
    {
        if (canvases.Contains(c)) return;
        c.EnableSequence = ++sequence;
        canvases.Add(c);
        canvasChanges++;
    }

    internal void RemoveCanvas(Canvas c)
    {
        if (canvases.Remove(c)) canvasChanges++;
    }

    private (int Width, int Height) laidOutScreen;
    private IFontService? laidOutFonts;

    protected override void OnLayout()
    {
        // Only trees that changed since their last layout are laid out again; a new screen size or
        // new text metrics changes them all. What layout itself moves does not count as a change.
        var screen = (Host.Screen.Width, Host.Screen.Height);
        var all = screen != laidOutScreen || !ReferenceEquals(Host.Fonts, laidOutFonts);
        laidOutScreen = screen;
        laidOutFonts = Host.Fonts;
        Host.LayingOut = true;
        try
        {
            // Layout enables and disables nothing, so the canvases are walked in place.
            for (var i = 0; i < canvases.Count; i++)
            {
                if (canvases[i] is not { IsActiveAndEnabled: true, ParentCanvas: null } c) continue;
                if (!all && !c.NeedsLayout && !c.Transform.Root.ScreenDirty) continue;
                UILayout.Rebuild(c.RectTransform);
                c.LayoutPasses++;
                c.NeedsLayout = false;
            }
            for (var i = 0; i < canvases.Count; i++)
                if (canvases[i] is { IsActiveAndEnabled: true, ParentCanvas: null } c) c.Transform.Root.ScreenDirty = false;
        }
        finally { Host.LayingOut = false; }
    }

    /// <summary>Canvases that draw as layers, bottom first.</summary>
    internal List<Canvas> SortedLayers()
    {
        layers.Clear();
        foreach (var c in canvases)
            if (c.IsActiveAndEnabled && c.IsLayer) layers.Add(c);
        layers.Sort(static (a, b) =>
        {
            var o = a.SortingOrder.CompareTo(b.SortingOrder);
            return o != 0 ? o : a.EnableSequence.CompareTo(b.EnableSequence);
        });
        return layers;
    }

    protected override void OnDraw(DrawList list)
    {
        var ctx = new UIDrawContext(list, Host.Fonts);
        var sorted = SortedLayers();
        for (var i = 0; i < sorted.Count; i++) DrawTree(sorted[i].Transform, sorted[i].Transform, ctx, 1f);
    }

    private static void DrawTree(Transform t, Transform layerRoot, UIDrawContext ctx, float alpha)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        // One walk of the components finds the canvas (the first one decides, as GetComponent would), groups and mask.
        UIMask? mask = null;
        Canvas? canvas = null;
        var kinds = (ComponentKinds)0;
        foreach (var c in obj.Components)
        {
            var k = c.Kinds;
            kinds |= k;
            if ((k & ComponentKinds.CanvasGroup) != 0 && c.Enabled)
            {
                var g = Unsafe.As<UICanvasGroup>(c);
                alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
            }
            else if ((k & ComponentKinds.Mask) != 0 && c.Enabled) mask = Unsafe.As<UIMask>(c);
            else if (canvas == null && (k & ComponentKinds.Canvas) != 0 && !c.IsDestroyed) canvas = Unsafe.As<Canvas>(c);
        }
        if (t != layerRoot && canvas is { Enabled: true, OverrideSorting: true }) return;
        if (alpha <= 0f) return;
        ctx.Alpha = alpha;
        // The kinds are known from the walk above: an object of neither kind draws nothing itself.
        if ((kinds & (ComponentKinds.Graphic | ComponentKinds.ScreenDrawable)) != 0)
            foreach (var c in obj.Components)
            {
                var k = c.Kinds;
                if ((k & ComponentKinds.Graphic) != 0 && c.Enabled && (mask == null || mask.ShowMaskGraphic)) Unsafe.As<UIGraphic>(c).Draw(ctx);
                else if ((k & ComponentKinds.ScreenDrawable) != 0 && c.Enabled) Unsafe.As<IScreenDrawable>(c).DrawScreen(ctx.List, alpha);
            }
        if (t.ChildCount == 0) return;
        if (mask != null && obj.RectTransform != null) ctx.List.PushClip(obj.RectTransform.ScreenRect);
        // Drawing changes no hierarchy, so the children are walked in place.
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawTree(children[i], layerRoot, ctx, alpha);
            ctx.Alpha = alpha;
        }
        if (mask != null && obj.RectTransform != null) ctx.List.PopClip();
    }

    /// <summary>The topmost pointer-blocking graphic at a screen point, skipping the subtree of <paramref name="exclude"/>.</summary>
    public UIGraphic? HitTest(Vector2 point, SceneObject? exclude = null)
    {
        // Which widgets can take the pointer changes only with the widgets themselves; where they
        // are is read now, so a widget that moved is hit where it is.
        if (candidatesVersion != Host.WidgetVersion || candidatesCanvases != canvasChanges)
        {
            candidates.Clear();
            clips.Clear();
            // Collecting changes no canvas, so the sorted list is walked in place.
            var sorted = SortedLayers();
            for (var i = 0; i < sorted.Count; i++) Collect(sorted[i].Transform, sorted[i].Transform, -1, true);
            candidatesVersion = Host.WidgetVersion;
            candidatesCanvases = canvasChanges;
        }
        if (clipRects.Length < clips.Count) clipRects = new Rect[clips.Count];
        // An inner mask's node comes after its outer one's.
        for (var i = 0; i < clips.Count; i++)
        {
            var (mask, outer) = clips[i];
            var r = mask.ScreenRect;
            clipRects[i] = outer >= 0 ? clipRects[outer].Intersect(r) : r;
        }
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var (g, clip) = candidates[i];
            if (clip >= 0 && !clipRects[clip].Contains(point)) continue;
            if (exclude != null && g.Transform.IsChildOf(exclude.Transform)) continue;
            if (g.HitTest(point)) return g;
        }
        return null;
    }

    private void Collect(Transform t, Transform layerRoot, int clip, bool blocks)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        var masked = false;
        Canvas? canvas = null;
        foreach (var c in obj.Components)
        {
            var k = c.Kinds;
            if ((k & ComponentKinds.CanvasGroup) != 0 && c.Enabled)
            {
                var g = Unsafe.As<UICanvasGroup>(c);
                blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
            }
            else if ((k & ComponentKinds.Mask) != 0 && c.Enabled) masked = true;
            if (canvas == null && (k & ComponentKinds.Canvas) != 0 && !c.IsDestroyed) canvas = Unsafe.As<Canvas>(c);
        }
        if (t != layerRoot && canvas is { Enabled: true, OverrideSorting: true }) return;
        if (blocks)
            foreach (var c in obj.Components)
                if ((c.Kinds & ComponentKinds.Graphic) != 0 && c.Enabled && Unsafe.As<UIGraphic>(c).RaycastTarget) candidates.Add(new HitCandidate(Unsafe.As<UIGraphic>(c), clip));
        if (masked && obj.RectTransform != null)
        {
            clips.Add(new ClipNode(obj.RectTransform, clip));
            clip = clips.Count - 1;
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i], layerRoot, clip, blocks);
    }

    /// <summary>A widget that can take the pointer, and the mask node it is clipped by (-1 for none).</summary>
    private readonly record struct HitCandidate(UIGraphic Graphic, int Clip);

    /// <summary>A mask's rectangle, within its outer mask's node (-1 for none).</summary>
    private readonly record struct ClipNode(RectTransform Mask, int Outer);
}
