namespace Engine;

/// <summary>Draws the world's renderers through the main camera, under everything on screen.</summary>
public sealed class RenderSystem : HostSystem
{
    private readonly List<(Renderer Renderer, int Index)> visible = new();
    private readonly List<SceneObject> roots = new();

    public override int Order => -100;

    protected override void OnDraw(DrawList list)
    {
        var camera = Camera2D.Main(Host);
        if (camera == null) return;
        list.ClearColor = camera.Background;
        visible.Clear();
        Host.Scenes.CopyRoots(roots);
        foreach (var root in roots) Collect(root.Transform);
        roots.Clear();
        visible.Sort(static (a, b) =>
        {
            var c = a.Renderer.SortingLayer.CompareTo(b.Renderer.SortingLayer);
            if (c == 0) c = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        });
        foreach (var (r, _) in visible) r.Draw(list, camera);
        visible.Clear();
    }

    private void Collect(Transform t)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        // A screen tree holds no world renderer unless one was ever put there.
        if (t is RectTransform && !Host.ScreenHoldsRenderers) return;
        foreach (var c in obj.Components)
            if (c is Renderer r && r.Enabled && r.Visible && !r.IsDestroyed) visible.Add((r, visible.Count));
        foreach (var child in t.Children) Collect(child);
    }
}
