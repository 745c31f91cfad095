using System.Numerics;

namespace Engine;

/// <summary>
/// The transform of a screen object: a rectangle placed by anchors (fractions of the parent's
/// rectangle), a pivot, an anchored position and a size delta. A root rectangle's parent is the
/// screen. Screen objects live in screen pixels, so their world space is the screen.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f);
    private Vector2 anchoredPosition, sizeDelta = new(100f);
    private bool recalculating;

    internal RectTransform(SceneObject owner) : base(owner) => Recalculate();

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Recalculate(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Recalculate(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Recalculate(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; Recalculate(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Recalculate(); } }

    private Vector2 size;
    private bool sizeKnown;

    /// <summary>The computed size.</summary>
    public Vector2 Size
    {
        get
        {
            // A child's size is kept: it changes only with its own settings or its parent's rectangle,
            // both of which recalculate it, so reading it does not walk up to the root every time.
            if (Parent is not RectTransform) return (AnchorSpan(ParentRect) * (anchorMax - anchorMin)) + sizeDelta;
            if (!sizeKnown)
            {
                size = (AnchorSpan(ParentRect) * (anchorMax - anchorMin)) + sizeDelta;
                sizeKnown = true;
            }
            return size;
        }
    }

    private void ForgetSizes()
    {
        sizeKnown = false;
        foreach (var c in Children)
            if (c is RectTransform rt) rt.ForgetSizes();
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var s = Size;
            return new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    /// <summary>Sets a fixed size along both axes, whatever the anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - AnchorSpan(ParentRect) * (anchorMax - anchorMin);

    /// <summary>Anchors and pivot to one point of the parent (0..1 each axis).</summary>
    public void SetAnchor(Vector2 anchor, Vector2? pivotAt = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        Recalculate();
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        Recalculate();
    }

    /// <summary>Corners on the screen: lower-left, lower-right, upper-right, upper-left.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Xy(Vector3.Transform(new Vector3(r.XMin, r.YMin, 0), m));
        corners[1] = Xy(Vector3.Transform(new Vector3(r.XMax, r.YMin, 0), m));
        corners[2] = Xy(Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m));
        corners[3] = Xy(Vector3.Transform(new Vector3(r.XMin, r.YMax, 0), m));
    }

    /// <summary>The axis-aligned bounds on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Engine.Rect.FromMinMax(min, max);
        }
    }

    private Matrix4x4 inverse;
    private int inverseVersion = -1;

    public bool Contains(Vector2 screenPoint)
    {
        // The hit test asks every widget each time anything moved: the inverse is kept with the matrix it came from.
        var m = LocalToWorld;
        var r = Rect;
        if (ClearlyOutside(m, r, screenPoint)) return false;
        if (inverseVersion != WorldVersion)
        {
            inverse = Matrix4x4.Invert(m, out var inv) ? inv : Matrix4x4.Identity;
            inverseVersion = WorldVersion;
        }
        var local = Vector3.Transform(new Vector3(screenPoint, 0), inverse);
        return r.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>
    /// Whether the point lies outside the rectangle's screen bounds by more than any rounding of
    /// the inverse could cover: most widgets the hit test asks are far from the pointer, and
    /// their answer needs no inverse. Only a flat, well-shaped matrix is judged; anything else
    /// (and a NaN) is left to the exact test.
    /// </summary>
    private static bool ClearlyOutside(in Matrix4x4 m, Rect r, Vector2 p)
    {
        if (m.M13 != 0 || m.M23 != 0 || m.M31 != 0 || m.M32 != 0 || m.M14 != 0 || m.M24 != 0 || m.M34 != 0 || m.M44 != 1 || m.M33 == 0) return false;
        var norm = m.M11 * m.M11 + m.M12 * m.M12 + m.M21 * m.M21 + m.M22 * m.M22;
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        if (!(MathF.Abs(det) >= 0.125f * norm) || !(norm > 1e-12f)) return false;
        float x0 = r.XMin * m.M11, x1 = r.XMax * m.M11, y0 = r.YMin * m.M21, y1 = r.YMax * m.M21;
        var minX = m.M41 + MathF.Min(x0, x1) + MathF.Min(y0, y1);
        var maxX = m.M41 + MathF.Max(x0, x1) + MathF.Max(y0, y1);
        x0 = r.XMin * m.M12; x1 = r.XMax * m.M12; y0 = r.YMin * m.M22; y1 = r.YMax * m.M22;
        var minY = m.M42 + MathF.Min(x0, x1) + MathF.Min(y0, y1);
        var maxY = m.M42 + MathF.Max(x0, x1) + MathF.Max(y0, y1);
        var margin = 0.01f + 1e-4f * (MathF.Abs(p.X) + MathF.Abs(p.Y) + MathF.Abs(m.M41) + MathF.Abs(m.M42) + (maxX - minX) + (maxY - minY));
        return p.X < minX - margin || p.X > maxX + margin || p.Y < minY - margin || p.Y > maxY + margin;
    }

    private Rect ParentRect => Parent is RectTransform p
        ? p.Rect
        : new Rect(0, 0, SceneObject.Host.Screen.Width, SceneObject.Host.Screen.Height);

    private static Vector2 AnchorSpan(Rect parent) => parent.Size;

    private Vector2 AnchorReference(Rect parent)
    {
        var aMin = parent.Min + anchorMin * parent.Size;
        var aMax = parent.Min + anchorMax * parent.Size;
        return aMin + (aMax - aMin) * pivot;
    }

    private Rect lastRect;
    private bool rectKnown;

    /// <summary>Raised when the rectangle moves or resizes; layouts listen.</summary>
    public event Action<RectTransform>? Changed;

    private void Recalculate()
    {
        sizeKnown = false;
        var p = AnchorReference(ParentRect) + anchoredPosition;
        var moved = new Vector2(LocalPosition.X, LocalPosition.Y) != p;
        recalculating = true;
        SetLocalPositionSilently(new Vector3(p, LocalPosition.Z));
        recalculating = false;
        // Children sit relative to this rectangle, so they move only when it resizes or re-pivots.
        var rect = Rect;
        if (!rectKnown || rect != lastRect)
        {
            lastRect = rect;
            rectKnown = true;
            moved = true;
            foreach (var c in Children)
                if (c is RectTransform rt) rt.Recalculate();
        }
        if (moved) NoteScreenChange(ScreenChange.Geometry);
        Changed?.Invoke(this);
    }

    protected override void OnLocalPositionSet()
    {
        if (recalculating) return;
        anchoredPosition = new Vector2(LocalPosition.X, LocalPosition.Y) - AnchorReference(ParentRect);
        NoteScreenChange(ScreenChange.Geometry);
        Changed?.Invoke(this);
    }

    protected override void OnParentChanged(bool worldPositionStays)
    {
        // Under another parent every size below may differ, even where nothing is recalculated.
        ForgetSizes();
        if (worldPositionStays) OnLocalPositionSet();
        else Recalculate();
    }

    private static Vector2 Xy(Vector3 v) => new(v.X, v.Y);
}
