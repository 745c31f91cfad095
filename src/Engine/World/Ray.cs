using System.Numerics;

namespace Engine;

/// <summary>A half-line in world space; the direction is of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>
    /// The signed distance along the ray to the plane through the point with the normal; false,
    /// with distance 0, when the ray runs parallel to it.
    /// </summary>
    public bool IntersectPlane(Vector3 planePoint, Vector3 planeNormal, out float distance)
    {
        var denom = Vector3.Dot(planeNormal, Direction);
        if (MathF.Abs(denom) < 1e-7f)
        {
            distance = 0;
            return false;
        }
        distance = Vector3.Dot(planePoint - Origin, planeNormal) / denom;
        return distance >= 0;
    }
}
