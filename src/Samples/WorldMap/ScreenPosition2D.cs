/*
 * Converts through the main camera, or returns the screen point unchanged when there is none; the
 * 3D form sets Z to 0, as MapMovement's start point does.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>Screen points to the main camera's plane and back.</summary>
public static class ScreenPosition2D
{
    public static Vector3 ToVector3_2D(Vector2 v) => new(v.X, v.Y, 0f);

    public static Vector2 GetScreenPositionIn2D(Vector2 screenPoint)
        => Camera2D.Main(HostState.Host)?.ScreenToWorld(screenPoint).XY() ?? screenPoint;

    public static Vector3 GetScreenPositionFor2D(Vector2 screenPoint) => ToVector3_2D(GetScreenPositionIn2D(screenPoint));
}
