namespace Engine;

/// <summary>Draws the world's renderers through the main camera, under everything on screen.</summary>
public sealed class RenderSystem : HostSystem
{
    // The renderers of the world's active trees in drawing order: kept until the hierarchy, an
    // object's activity, the components or a renderer's sorting change, as most frames change none of them.
    private readonly List<(Renderer Renderer, int Index)> sorted = new();
    private readonly List<Renderer> visible = new();
    private readonly List<SceneObject> roots = new();
    private long sortedVersion = -1;

    public override int Order => -100;

    protected override void OnDraw(DrawList list)
    {
        var camera = Camera2D.Main(Host);
        if (camera == null) return;
        list.ClearColor = camera.Background;
        if (sortedVersion != Host.HierarchyVersion) Sort();
        // Which of them draw is decided for the whole frame before the first one draws.
        visible.Clear();
        foreach (var (r, _) in sorted)
            if (r.Enabled && r.Visible && !r.IsDestroyed && r.SceneObject.ActiveInHierarchy) visible.Add(r);
        foreach (var r in visible) r.Draw(list, camera);
        visible.Clear();
    }

    private void Sort()
    {
        sorted.Clear();
        Host.Scenes.CopyRoots(roots);
        foreach (var root in roots) Collect(root.Transform);
        roots.Clear();
        sorted.Sort(static (a, b) =>
        {
            var c = a.Renderer.SortingLayer.CompareTo(b.Renderer.SortingLayer);
            if (c == 0) c = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        });
        sortedVersion = Host.HierarchyVersion;
    }

    private void Collect(Transform t)
    {
        if (!t.SceneObject.ActiveInHierarchy) return;
        // A screen tree holds no world renderer unless one was ever put there.
        if (t is RectTransform && !Host.ScreenHoldsRenderers) return;
        foreach (var c in t.SceneObject.Components)
            if (c is Renderer r) sorted.Add((r, sorted.Count));
        foreach (var child in t.Children) Collect(child);
    }
}
