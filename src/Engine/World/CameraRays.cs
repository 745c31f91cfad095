using System.Numerics;

namespace Engine;

/// <summary>Rays from an orthographic camera: every screen point looks straight into the screen (+z).</summary>
public static class CameraRays
{
    public static Vector3 Forward(this Camera2D camera) => Vector3.UnitZ;

    /// <summary>The ray through a screen point, starting on the camera's plane.</summary>
    public static Ray ScreenPointToRay(this Camera2D camera, Vector2 screen)
    {
        var p = camera.ScreenToWorld(screen);
        return new Ray(new Vector3(p.X, p.Y, camera.Transform.Position.Z), Vector3.UnitZ);
    }

    /// <summary>
    /// Where the ray through a screen point meets the plane through a world point that faces the
    /// camera; the ray's origin when they never meet.
    /// </summary>
    public static Vector3 ScreenPointOnPlane(this Camera2D camera, Vector2 screen, Vector3 planePoint)
    {
        var ray = camera.ScreenPointToRay(screen);
        ray.IntersectPlane(planePoint, -camera.Forward(), out var d);
        return ray.GetPoint(d);
    }
}
