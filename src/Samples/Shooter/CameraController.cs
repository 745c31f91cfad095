using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// Follows a transform once it strays beyond a margin on an axis, easing towards it, and keeps
/// the view inside the world: x within ±100 at the view's edges, y within the limits set.
/// </summary>
public class CameraController : Component
{
    public float XMargin = 1.5f;
    public float YMargin = 1.5f;
    public float XSmooth = 1.5f;
    public float YSmooth = 1.5f;
    public Vector2 MaxXAndY;
    public Vector2 MinXAndY;
    public Transform? Player;

    protected override void Awake()
    {
        var camera = GetComponent<Camera2D>() ?? Camera2D.Main(Host);
        if (camera == null) return;
        var view = camera.ViewRect;
        MinXAndY = MinXAndY with { X = -100f - view.X };
        MaxXAndY = MaxXAndY with { X = 100f - view.XMax };
    }

    public void SetPlayer(Transform player) => Player = player;

    public bool CheckXMargin() => Player != null && MathF.Abs(Transform.Position.X - Player.Position.X) > XMargin;

    public bool CheckYMargin() => Player != null && MathF.Abs(Transform.Position.Y - Player.Position.Y) > YMargin;

    protected override void FixedUpdate()
    {
        if (Player == null) return;
        var own = Transform.Position;
        float x = own.X, y = own.Y;
        var step = Time.DeltaTime;
        if (CheckXMargin()) x = Mathf.Lerp(own.X, Player.Position.X, XSmooth * step);
        if (CheckYMargin()) y = Mathf.Lerp(own.Y, Player.Position.Y, YSmooth * step);
        Transform.Position = new Vector3(Math.Clamp(x, MinXAndY.X, MaxXAndY.X), Math.Clamp(y, MinXAndY.Y, MaxXAndY.Y), own.Z);
    }
}
