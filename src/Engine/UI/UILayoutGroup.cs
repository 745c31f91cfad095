using System.Numerics;

namespace Engine;

/// <summary>
/// Places the active children of its object, in sibling order, each frame after LateUpdate.
/// Inactive children and those whose layout element ignores layout are skipped.
/// </summary>
public abstract class UILayoutGroup : Component
{
    private float paddingLeft;
    public float PaddingLeft { get => paddingLeft; set { if (paddingLeft == value) return; paddingLeft = value; LayoutChanged(); } }
    private float paddingRight;
    public float PaddingRight { get => paddingRight; set { if (paddingRight == value) return; paddingRight = value; LayoutChanged(); } }
    private float paddingTop;
    public float PaddingTop { get => paddingTop; set { if (paddingTop == value) return; paddingTop = value; LayoutChanged(); } }
    private float paddingBottom;
    public float PaddingBottom { get => paddingBottom; set { if (paddingBottom == value) return; paddingBottom = value; LayoutChanged(); } }
    private TextAnchor childAlignment = TextAnchor.UpperLeft;
    public TextAnchor ChildAlignment { get => childAlignment; set { if (childAlignment == value) return; childAlignment = value; LayoutChanged(); } }
    public void SetPadding(float all) => PaddingLeft = PaddingRight = PaddingTop = PaddingBottom = all;

    public void SetPadding(float left, float right, float top, float bottom)
    {
        PaddingLeft = left; PaddingRight = right; PaddingTop = top; PaddingBottom = bottom;
    }

    protected override void Awake()
    {
        if (SceneObject.RectTransform == null) throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs a screen object.");
    }

    private readonly List<RectTransform> layoutChildren = new();

    /// <summary>The children the group places.</summary>
    /// <remarks>The list is the group's own, filled again on each call: layout runs every frame.</remarks>
    protected List<RectTransform> LayoutChildren()
    {
        var list = layoutChildren;
        list.Clear();
        foreach (var t in Transform.Children)
        {
            if (t is not RectTransform rt || !t.SceneObject.ActiveSelf) continue;
            if (t.SceneObject.GetComponent<UILayoutElement>() is { Enabled: true, IgnoreLayout: true }) continue;
            list.Add(rt);
        }
        return list;
    }

    /// <summary>Size the group wants for its children and padding.</summary>
    internal abstract LayoutSize CalculateSize(UILayout.Pass pass);

    /// <summary>Sets the children's rectangles inside this one.</summary>
    internal abstract void Apply(UILayout.Pass pass);

    /// <summary>Puts a child at (x, y) from this rectangle's upper-left corner (y down) with the given size.</summary>
    protected static void Place(RectTransform child, float x, float y, float w, float h)
    {
        var topLeft = new Vector2(0, 1);
        if (child.AnchorMin != topLeft) child.AnchorMin = topLeft;
        if (child.AnchorMax != topLeft) child.AnchorMax = topLeft;
        var size = new Vector2(w, h);
        if (child.SizeDelta != size) child.SizeDelta = size;
        var p = child.Pivot;
        var pos = new Vector2(x + p.X * w, -(y + (1 - p.Y) * h));
        if (Vector2.DistanceSquared(child.AnchoredPosition, pos) > 1e-8f) child.AnchoredPosition = pos;
    }
}

/// <summary>Minimum, preferred and flexible size of an object along both axes.</summary>
internal readonly record struct LayoutSize(Vector2 Min, Vector2 Preferred, Vector2 Flexible);
