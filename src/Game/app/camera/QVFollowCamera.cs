using System.Numerics;
using Engine;

namespace QV.App;

/// <summary>Keeps its object at a fixed offset from the main camera on the chosen axes (a background layer).</summary>
public sealed class QVFollowCamera : Component
{
    public bool FollowX { get; set; }
    public bool FollowY { get; set; }
    public Vector3 StartPosition { get; private set; }
    public Vector3 CurrentPosition { get; private set; }

    protected override void Start() => StartPosition = Transform.Position;

    protected override void Update()
    {
        var camera = Camera2D.Main(Host);
        if (camera == null) return;
        var p = Transform.Position;
        var c = camera.Transform.Position;
        if (FollowX) p.X = c.X + StartPosition.X;
        if (FollowY) p.Y = c.Y + StartPosition.Y;
        CurrentPosition = p;
        Transform.Position = p;
    }
}
