using System.Numerics;

namespace Engine;

/// <summary>
/// Brings the layouts of a screen tree up to date: each object's content-size fitter first, then
/// its layout group places the children, then the children do the same, top down. Sizes the
/// groups read come from layout elements, texts and nested groups, else the child's own size.
/// The UI system runs it on every canvas each frame after LateUpdate; code that needs positions
/// at once may call <see cref="ForceRebuild"/>.
/// </summary>
public static class UILayout
{
    // Every canvas is laid out every frame: one pass is kept for the next, unless a pass is already running.
    [ThreadStatic] private static Pass? spare;

    public static void Rebuild(RectTransform root)
    {
        var pass = spare ?? new Pass();
        spare = null;
        try { pass.Run(root); }
        finally
        {
            pass.Reset();
            spare = pass;
        }
    }

    /// <summary>Lays out this subtree now instead of at the end of the frame.</summary>
    public static void ForceRebuild(RectTransform root) => Rebuild(root);

    /// <summary>Whether laying out could read or set this object's place or size: it has a group or fitter, or sits in a group.</summary>
    internal static bool Reads(Transform t)
    {
        // Asked at every move of a screen object: one plain walk of each component list.
        if (HasLayout(t.SceneObject, fitterToo: true)) return true;
        return t.Parent is { } parent && HasLayout(parent.SceneObject, fitterToo: false);
    }

    // The first live group (or fitter) decides, as GetComponent would find it.
    private static bool HasLayout(SceneObject obj, bool fitterToo)
    {
        bool groupSeen = false, fitterSeen = !fitterToo;
        foreach (var c in obj.Components)
        {
            if (c.IsDestroyed) continue;
            if (!groupSeen && c is UILayoutGroup)
            {
                if (c.Enabled) return true;
                groupSeen = true;
            }
            else if (!fitterSeen && c is UIContentSizeFitter)
            {
                if (c.Enabled) return true;
                fitterSeen = true;
            }
            if (groupSeen && fitterSeen) return false;
        }
        return false;
    }

    /// <summary>Preferred size of an object as layout groups see it.</summary>
    public static Vector2 PreferredSize(RectTransform rt) => new Pass().SizeOf(rt).Preferred;

    internal sealed class Pass
    {
        private readonly Dictionary<RectTransform, LayoutSize> sizes = new();

        public void Reset() => sizes.Clear();

        public void Run(RectTransform root)
        {
            if (!root.SceneObject.ActiveInHierarchy) return;
            Visit(root);
        }

        private void Visit(RectTransform rt)
        {
            var obj = rt.SceneObject;
            if (obj.GetComponent<UIContentSizeFitter>() is { Enabled: true } fitter) Fit(rt, fitter);
            if (obj.GetComponent<UILayoutGroup>() is { Enabled: true } group)
            {
                group.Apply(this);
                // Children's sizes changed: what was measured of them is stale.
                sizes.Clear();
            }
            // Layout moves and sizes children but never adds or removes one, so no snapshot is needed.
            var children = rt.Children;
            for (var i = 0; i < children.Count; i++)
                if (children[i] is RectTransform c && c.SceneObject.ActiveSelf) Visit(c);
        }

        private void Fit(RectTransform rt, UIContentSizeFitter fitter)
        {
            if (fitter.HorizontalFit == FitMode.Unconstrained && fitter.VerticalFit == FitMode.Unconstrained) return;
            var s = SizeOf(rt, ignoreOwnElement: false);
            var size = rt.Size;
            if (fitter.HorizontalFit != FitMode.Unconstrained) size.X = fitter.HorizontalFit == FitMode.MinSize ? s.Min.X : s.Preferred.X;
            if (fitter.VerticalFit != FitMode.Unconstrained)
            {
                // A text's height depends on its width, so measure again once the width is set.
                if (fitter.HorizontalFit != FitMode.Unconstrained && size.X != rt.Size.X)
                {
                    rt.SetSize(new Vector2(size.X, rt.Size.Y));
                    sizes.Remove(rt);
                    s = SizeOf(rt, false);
                }
                size.Y = fitter.VerticalFit == FitMode.MinSize ? s.Min.Y : s.Preferred.Y;
            }
            if (Vector2.DistanceSquared(size, rt.Size) > 1e-6f) rt.SetSize(size);
            sizes.Remove(rt);
        }

        public LayoutSize SizeOf(RectTransform rt) => SizeOf(rt, false);

        private LayoutSize SizeOf(RectTransform rt, bool ignoreOwnElement)
        {
            if (sizes.TryGetValue(rt, out var known)) return known;
            var obj = rt.SceneObject;
            var own = rt.Size;
            LayoutSize? found = null;
            if (obj.GetComponent<UILayoutGroup>() is { Enabled: true } g) found = g.CalculateSize(this);
            else if (obj.GetComponent<UIText>() is { Enabled: true } text)
            {
                var pw = text.PreferredWidth;
                var ph = text.PreferredHeight;
                found = new LayoutSize(Vector2.Zero, new Vector2(pw, ph), Vector2.Zero);
            }
            var result = found ?? new LayoutSize(Vector2.Zero, own, Vector2.Zero);
            if (!ignoreOwnElement && obj.GetComponent<UILayoutElement>() is { Enabled: true } e)
            {
                var min = result.Min;
                var pref = result.Preferred;
                var flex = result.Flexible;
                if (e.MinWidth >= 0) min.X = e.MinWidth;
                if (e.MinHeight >= 0) min.Y = e.MinHeight;
                if (e.PreferredWidth >= 0) pref.X = e.PreferredWidth;
                if (e.PreferredHeight >= 0) pref.Y = e.PreferredHeight;
                if (e.FlexibleWidth >= 0) flex.X = e.FlexibleWidth;
                if (e.FlexibleHeight >= 0) flex.Y = e.FlexibleHeight;
                result = new LayoutSize(min, Vector2.Max(pref, min), flex);
            }
            sizes[rt] = result;
            return result;
        }
    }
}
