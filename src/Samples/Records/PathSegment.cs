using System.Numerics;

namespace QV.Samples;

/// <summary>One straight piece of a path, from A to B.</summary>
public sealed class PathSegment
{
    public Vector3 A, B;

    public PathSegment() { }

    public PathSegment(Vector3 a, Vector3 b)
    {
        A = a;
        B = b;
    }
}
