/*
 * Links objects into a tree and turns local position, rotation and scale into a world matrix built
 * on demand. Local setters store a value and call MarkDirty, which spreads to the children; the
 * next read of LocalToWorld rebuilds the matrix through the ancestors. World-space setters convert
 * their value with the parent's matrix or angle and then use the local setters. SetParent and
 * Detach keep Parent, the child lists and the scene's roots in step, and tell the host of
 * hierarchy and screen changes. Virtual hooks let subclasses react to a new position, parent or
 * sibling order.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation about z (degrees) and scale of an object, relative to its parent.
/// Children are kept in sibling order; later siblings draw on top.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private bool worldDirty = true;

    /// <summary>Counts the times the world matrix was made again, for what is kept from it.</summary>
    private protected int WorldVersion { get; private set; }

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public ListView<Transform> Children => new(children);
    public Transform Root => Parent?.Root ?? this;

    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        // Unlike rotation and scale, a position is not compared with the old one: each set marks
        // the subtree dirty and calls the hook, even for an equal value. The hook is empty here,
        // so any screen notice is up to an override.
        set { localPosition = value; MarkDirty(); OnLocalPositionSet(); }
    }

    /// <summary>Sets the position without the notice, for subclasses that derive it.</summary>
    protected void SetLocalPositionSilently(Vector3 value)
    {
        localPosition = value;
        MarkDirty();
    }

    protected virtual void OnLocalPositionSet() { }

    /// <summary>Rotation about z in degrees.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            // Followers set these every frame, mostly to what they were: that moves nothing the screen must look at again.
            if (BitConverter.SingleToInt32Bits(value) == BitConverter.SingleToInt32Bits(localRotation)) return;
            localRotation = value;
            MarkDirty();
            NoteScreenChange(ScreenChange.Geometry);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (SameBits(value, localScale)) return;
            localScale = value;
            MarkDirty();
            NoteScreenChange(ScreenChange.Geometry);
        }
    }

    /// <summary>
    /// Compares bits rather than using ==, under which NaN never equals itself, so a NaN set again
    /// would count as a change every time. In return 0 and -0 count as different.
    /// </summary>
    private protected static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    /// <summary>
    /// System.Numerics multiplies row vectors, so the leftmost matrix applies first: scale, then
    /// rotation, then translation. With scale 2, rotation 90 and position (5, 0), the point (1, 0)
    /// goes to (2, 0), then (0, 2), then (5, 2).
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale)
        * Matrix4x4.CreateRotationZ(localRotation * Mathf.Deg2Rad)
        * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Building from the parent's matrix cleans the parent first, so a clean transform has
            // only clean ancestors. MarkDirty relies on that when it stops at a transform that is
            // already dirty.
            if (worldDirty)
            {
                worldMatrix = Parent == null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;
                worldDirty = false;
                WorldVersion++;
            }
            return worldMatrix;
        }
    }

    /// <summary>
    /// Inverted anew on each read. A matrix without an inverse, such as one with a zero scale,
    /// gives the identity, so InverseTransformPoint then returns the world point unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under a parent at x = 10 with scale 2, setting world x = 14 stores local x = (14 - 10) /
        // 2 = 2.
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public float Rotation
    {
        // Adds up the local angles to the root instead of reading the matrix, so the sum is not
        // wrapped: 350 under 20 reads 370.
        get => Parent == null ? localRotation : localRotation + Parent.Rotation;
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    public Vector3 LossyScale => Parent == null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, LocalToWorld));
    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, LocalToWorld));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void Translate(Vector3 delta) => LocalPosition += delta;

    /// <summary>Set on a tree's root when a screen object in it changed since its canvases were laid out.</summary>
    internal bool ScreenDirty;

    /// <summary>Notes a change the screen's layout and hit test could see; world objects change nothing there.</summary>
    internal void NoteScreenChange(ScreenChange kind = ScreenChange.Widgets)
    {
        // The parent is tested too, so a plain transform directly under a screen object also
        // counts.
        if (this is RectTransform || Parent is RectTransform) SceneObject.Host.NoteScreenChange(this, kind);
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        NoteScreenChange();
        // The walk starts at the new parent itself, so it refuses this transform as well as its
        // descendants. A cycle would make Root and the other upward walks endless. Both checks
        // come before any link is changed.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{SceneObject.Name}' cannot be parented under its own child.");
        if (parent != null && !parent.SceneObject.IsAlive)
            throw new InvalidOperationException($"Cannot parent '{SceneObject.Name}' under destroyed '{parent.SceneObject.Name}'.");

        // World values are derived through the old parent, so they must be read before Detach
        // clears it.
        var world = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        Detach();
        Parent = parent;
        if (parent != null) parent.children.Add(this);
        else SceneObject.Host.Scenes.AddRoot(SceneObject);
        SceneObject.Host.NoteHierarchyChange(this);
        MarkDirty();
        if (worldPositionStays)
        {
            Position = world;
            Rotation = worldRot;
            // Local scale is the old world scale divided by the new parent's: 6 under a parent of
            // 2 becomes 3. Where the parent's scale is 0, Div keeps the world value instead of
            // dividing.
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        OnParentChanged(worldPositionStays);
        // Must follow the relinking, since RefreshActive reads the new Parent to decide whether
        // the object is active.
        SceneObject.RefreshActive();
        // Repeated because the notice depends on the current parent: a plain object coming from
        // the roots to a screen parent passes the test only now.
        NoteScreenChange();
        // The cheap flag is tested first, so the subtree is searched for renderers only while the
        // host does not hold any on the screen and the new parent lies in a screen tree.
        if (parent != null && !SceneObject.Host.ScreenHoldsRenderers && InScreenTree(parent) && HasRenderer(this)) SceneObject.Host.NoteRendererPlaced(parent);
    }

    private static bool InScreenTree(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p is RectTransform) return true;
        return false;
    }

    private static bool HasRenderer(Transform t)
    {
        foreach (var c in t.SceneObject.Components)
            if (c is Renderer) return true;
        foreach (var child in t.children)
            if (HasRenderer(child)) return true;
        return false;
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    /// <summary>Takes the object out of its parent's children, or out of its scene's roots.</summary>
    internal void Detach()
    {
        // Both notices go out while Parent is still set; NoteScreenChange tests it, and would miss
        // a plain child of a screen object once it is cleared.
        NoteScreenChange();
        SceneObject.Host.NoteHierarchyChange(this);
        if (Parent != null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            SceneObject.Host.Scenes.RemoveRoot(SceneObject);
        }
    }

    protected virtual void OnParentChanged(bool worldPositionStays) { }

    public int GetSiblingIndex()
        => Parent != null ? Parent.children.IndexOf(this) : SceneObject.Scene?.RootIndexOf(SceneObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        NoteScreenChange();
        SceneObject.Host.NoteHierarchyChange(this);
        if (Parent == null)
        {
            SceneObject.Scene?.MoveRoot(SceneObject, index);
            return;
        }
        var list = Parent.children;
        list.Remove(this);
        // The range is clamped after the removal, so the index is the final position: moving A to
        // 2 in A, B, C leaves B, C, and inserting at 2 gives B, C, A. SetAsLastSibling relies on
        // the clamp.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Parent.OnChildrenChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    internal virtual void OnChildrenChanged() { }

    /// <summary>Finds a descendant by a slash-separated path of names ("Panel/Button").</summary>
    public Transform? Find(string path)
    {
        // Each name picks the first matching direct child, with no return to try a later sibling
        // of the same name. An empty path gives this transform itself.
        var current = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var c in current.children)
                if (c.SceneObject.Name == name) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// Counts a transform as a child of itself, since the walk starts here.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    // A dirty transform's descendants are always dirty too, so the walk can stop early.
    protected void MarkDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        foreach (var c in children) c.MarkDirty();
    }
}
