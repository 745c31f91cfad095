using System.Numerics;
using Engine;

namespace QV.Battle;

/// <summary>Keeps a screen piece over a point of the battlefield, wherever the camera looks.</summary>
public sealed class QVWorldFollow : Component
{
    public Vector3 WorldPosition { get; set; }

    /// <summary>Places the piece now, as well as every frame.</summary>
    public void Place(Vector3 world)
    {
        WorldPosition = world;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (QVBattleView.Camera(Host) is not { } camera) return;
        var s = camera.WorldToScreen(WorldPosition);
        Transform.Position = new Vector3(s.X, s.Y, 0f);
    }

    public static QVWorldFollow Of(SceneObject piece) => piece.GetComponent<QVWorldFollow>() ?? piece.AddComponent<QVWorldFollow>();
}
