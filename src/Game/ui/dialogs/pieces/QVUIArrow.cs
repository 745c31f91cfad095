using System.Numerics;
using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// The aiming arrow and its dotted guide: 28 dots flow along a 7-unit path that bounces off the
/// "wall_check" walls, so the player sees where a shot will go. The plane's forward is the
/// transforms' x axis.
/// </summary>
public sealed class QVUIArrow : Component
{
    public const int DotCount = 28;
    public const float DotSpacing = 0.25f;
    public const float PathLength = 7f;
    public const string WallLayerName = "wall_check";
    /// <summary>How far the arrow is stretched along its length when a shot is exact.</summary>
    public const float ExactShotStretch = 2.1f;

    /// <summary>Template path of a dot: an object carrying a <see cref="QVUIDot"/>.</summary>
    public string? m_DotTemplate;
    public Transform? m_Arrow;
    public Transform? m_DotParent;
    public Transform? m_Guide;
    public TintedRenderer? m_ArrowImage;
    /// <summary>Cleared when the arrow is put away; nothing else reads it.</summary>
    public Collider2D? m_Collider;
    public readonly SceneObject[] m_Dots = new SceneObject[DotCount];
    public readonly QVUIDot[] m_DotItems = new QVUIDot[DotCount];
    public float m_Radius = 0.2f;
    public int m_WallMask;

    public QVUIArrowPath Path { get; } = new();

    private QVUIArrowPath.Cast? cast;

    protected override void Awake() => m_WallMask = LayerMask.GetMask(WallLayerName);

    protected override void Start()
    {
        if (m_DotTemplate == null) return;
        for (var i = 0; i < DotCount; i++)
        {
            var dot = SceneObject.Instantiate(m_DotTemplate, m_DotParent);
            dot.SetActive(true);
            dot.Transform.LocalRotation = 0f;
            dot.Transform.LocalPosition = new Vector3(i * DotSpacing, 0, 0);
            m_Dots[i] = dot;
            var item = dot.GetComponent<QVUIDot>() ?? dot.AddComponent<QVUIDot>();
            item.m_Distance = i * DotSpacing;
            m_DotItems[i] = item;
        }
    }

    protected override void Update()
    {
        if (m_Guide == null) return;
        cast ??= QVUIArrowPath.Against(Physics2D.Of(Host), m_WallMask);
        var origin = m_Guide.Position;
        Path.Build(new Vector2(origin.X, origin.Y), Forward(m_Guide), m_Radius, PathLength, cast);
        foreach (var dot in m_DotItems)
        {
            if (dot == null || dot.IsDestroyed) continue;
            dot.m_Distance += Time.DeltaTime;
            if (dot.m_Distance > PathLength) dot.m_Distance -= PathLength;
            var p = GetPositionFromDistance(dot.m_Distance);
            dot.Transform.Position = new Vector3(p, dot.Transform.Position.Z);
        }
    }

    protected override void OnDisable()
    {
        m_Collider = null;
        if (m_ArrowImage != null) m_ArrowImage.Color = Color.White;
        m_Guide?.SceneObject.SetActive(true);
    }

    public Vector2 GetPositionFromDistance(float distance) => Path.GetPositionFromDistance(distance);

    public void LookAtGuide(Vector2 direction, float radius)
    {
        m_Radius = radius;
        if (m_Guide != null) Face(m_Guide, direction);
    }

    public void LookAtArrow(Vector2 point)
    {
        if (m_Arrow == null) return;
        var at = m_Arrow.Position;
        Face(m_Arrow, point - new Vector2(at.X, at.Y));
    }

    public void EnableGuide(bool on) => m_Guide?.SceneObject.SetActive(on);

    public void SetArrowColor(float red, float green, float blue, float alpha)
    {
        if (m_ArrowImage != null) m_ArrowImage.Color = new Color(red, green, blue, alpha);
    }

    /// <summary>The arrow springs back from stretched to its own length.</summary>
    public void ExactShot(float duration)
    {
        if (m_Arrow == null) return;
        var tween = m_Arrow.SceneObject.GetComponent<TweenScale>() ?? m_Arrow.SceneObject.AddComponent<TweenScale>();
        tween.From = new Vector3(ExactShotStretch, 1, 1);
        tween.To = Vector3.One;
        tween.Duration = duration;
        tween.Style = TweenStyle.Once;
        tween.PlayForward();
        tween.ResetToBeginning();
        if (duration <= 0) tween.Finish();
    }

    private static Vector2 Forward(Transform t)
    {
        var r = t.Right;
        return new Vector2(r.X, r.Y);
    }

    // A zero direction leaves the transform as it is.
    private static void Face(Transform t, Vector2 direction)
    {
        if (direction.LengthSquared() < 1e-12f) return;
        var world = MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI;
        t.Rotation = world;
    }
}
