namespace Engine;

/// <summary>
/// A component that draws in the world through the main camera. Renderers draw in order of
/// sorting layer, then sorting order, then hierarchy.
/// </summary>
public abstract class Renderer : Component
{
    private int sortingLayer, sortingOrder;

    public int SortingLayer { get => sortingLayer; set { if (sortingLayer == value) return; sortingLayer = value; SortingChanged(); } }

    /// <summary>The sorting layer by its name in the host's <see cref="SortingLayers"/>.</summary>
    public string SortingLayerName
    {
        get => SortingLayers.Of(Host).NameOf(SortingLayer);
        set => SortingLayer = SortingLayers.Of(Host).ValueOf(value);
    }
    public int SortingOrder { get => sortingOrder; set { if (sortingOrder == value) return; sortingOrder = value; SortingChanged(); } }

    // The world's drawing keeps its renderers sorted until something like this changes.
    private void SortingChanged() => SceneObject?.Host.NoteHierarchyChange();
    public bool Visible { get; set; } = true;

    /// <summary>Draws with the camera's world-to-screen mapping.</summary>
    public abstract void Draw(DrawList list, Camera2D camera);
}
