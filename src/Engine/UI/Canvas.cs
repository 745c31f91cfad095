namespace Engine;

/// <summary>
/// Root of a screen tree. The tree draws in hierarchy order (later siblings on top); canvases draw
/// in order of <see cref="SortingOrder"/>, and among equal orders in the order they were enabled.
/// The logical screen is always 1280 × 720; a root canvas fills it.
/// </summary>
public sealed class Canvas : Component
{
    private int sortingOrder;

    public int SortingOrder
    {
        get => sortingOrder;
        set { if (sortingOrder == value) return; sortingOrder = value; ScreenChanged(); }
    }

    /// <summary>A canvas inside another draws as its own layer, at its own order, when set.</summary>
    private bool overrideSorting;
    public bool OverrideSorting { get => overrideSorting; set { if (overrideSorting == value) return; overrideSorting = value; ScreenChanged(); } }

    /// <summary>Times this canvas's tree was laid out; a quiet canvas is left as it is.</summary>
    public int LayoutPasses { get; internal set; }

    /// <summary>Set when the canvas is enabled: it is laid out in the next layout phase whatever changed.</summary>
    internal bool NeedsLayout { get; set; } = true;

    internal long EnableSequence { get; set; }

    /// <summary>True when this canvas draws as a layer of its own rather than as part of a parent canvas.</summary>
    public bool IsLayer => OverrideSorting || ParentCanvas == null;

    /// <summary>The nearest enabled canvas above this one, or null.</summary>
    public Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.SceneObject.GetComponent<Canvas>() is { Enabled: true } c) return c;
            return null;
        }
    }

    protected override void Awake()
    {
        if (SceneObject.RectTransform == null)
            throw new InvalidOperationException($"Canvas on '{Name}' needs a screen object (new SceneObject(name, rect: true)).");
        // Under a plain object (a global manager's child) a canvas is still a root: it fills the screen.
        if (Transform.Parent is not Engine.RectTransform) RectTransform.Stretch();
    }

    protected override void OnEnable()
    {
        NeedsLayout = true;
        Host.GetSystem<UISystem>().AddCanvas(this);
        Host.GetSystem<UIPointerSystem>();
    }

    protected override void OnDisable() => Host.GetSystem<UISystem>().RemoveCanvas(this);
}
