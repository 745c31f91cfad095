/*
 * Cuts a polygon into triangles, returned as index triples into the input points. Triangulate
 * walks a shrinking list of vertex indices and cuts off each corner that IsEar accepts, until
 * three remain or its tries run out. Cross supplies the turn and side tests behind IsEar and
 * Inside.
 */
using System.Numerics;

namespace Engine;

/// <summary>Splits a simple counter-clockwise polygon into triangles by clipping ears.</summary>
internal static class Triangulator
{
    public static int[] Triangulate(ReadOnlySpan<Vector2> p)
    {
        if (p.Length < 3) return Array.Empty<int>();
        var remaining = new List<int>(p.Length);
        for (var i = 0; i < p.Length; i++) remaining.Add(i);
        var result = new List<int>((p.Length - 2) * 3);
        // Bounds the tries, 16 for four points, because an outline with no ear left would keep k
        // circling forever.
        var guard = p.Length * p.Length;
        var k = 0;
        while (remaining.Count > 3 && guard-- > 0)
        {
            var n = remaining.Count;
            int ia = remaining[(k + n - 1) % n], ib = remaining[k % n], ic = remaining[(k + 1) % n];
            if (IsEar(p, remaining, ia, ib, ic))
            {
                result.Add(ia); result.Add(ib); result.Add(ic);
                remaining.RemoveAt(k % n);
                // Removing the tip reshapes the corner before it, so that one is tried next.
                k = Math.Max(k - 1, 0);
            }
            else
            {
                k = (k + 1) % n;
            }
        }
        if (remaining.Count == 3)
        {
            result.Add(remaining[0]); result.Add(remaining[1]); result.Add(remaining[2]);
        }
        else if (remaining.Count > 3)
        {
            // A self-crossing outline: fall back to a fan over what is left.
            for (var i = 1; i < remaining.Count - 1; i++)
            {
                result.Add(remaining[0]); result.Add(remaining[i]); result.Add(remaining[i + 1]);
            }
        }
        return result.ToArray();
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, List<int> remaining, int ia, int ib, int ic)
    {
        Vector2 a = p[ia], b = p[ib], c = p[ic];
        // Only a left turn passes: (0,0), (1,0), (1,1) gives 1, while a straight run gives 0 and
        // is refused.
        if (Cross(b - a, c - b) <= 1e-9f) return false;
        foreach (var j in remaining)
        {
            if (j == ia || j == ib || j == ic) continue;
            if (Inside(p[j], a, b, c)) return false;
        }
        return true;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>
    /// Needs a, b, c counter-clockwise; points on an edge count as inside.
    /// </summary>
    private static bool Inside(Vector2 q, Vector2 a, Vector2 b, Vector2 c)
        => Cross(b - a, q - a) >= 0 && Cross(c - b, q - b) >= 0 && Cross(a - c, q - c) >= 0;
}
