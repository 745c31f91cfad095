using System.Numerics;

namespace QV.ContentGen.Raster;

/// <summary>The colour of a fill at each point: flat, or a linear or radial gradient through stops.</summary>
public sealed class Paint
{
    private readonly Func<Vector2, Rgba> at;
    private readonly Rgba? solid;

    private Paint(Func<Vector2, Rgba> at, Rgba? solid = null)
    {
        this.at = at;
        this.solid = solid;
    }

    public Rgba At(Vector2 p) => solid ?? at(p);

    public static implicit operator Paint(Rgba c) => Solid(c);

    public static Paint Solid(Rgba c) => new(_ => c, c);

    /// <summary>From colour a at point p0 to colour b at p1, held beyond the ends.</summary>
    public static Paint Linear(Vector2 p0, Vector2 p1, Rgba a, Rgba b) => Linear(p0, p1, (0f, a), (1f, b));

    public static Paint Linear(Vector2 p0, Vector2 p1, params (float T, Rgba C)[] stops)
    {
        var d = p1 - p0;
        var len2 = MathF.Max(d.LengthSquared(), 1e-8f);
        return new Paint(p => Sample(stops, Vector2.Dot(p - p0, d) / len2));
    }

    /// <summary>Top-to-bottom between two heights, the usual light-from-above shading.</summary>
    public static Paint Vertical(float top, float bottom, Rgba a, Rgba b) => Linear(new(0, top), new(0, bottom), a, b);

    public static Paint Vertical(float top, float bottom, params (float T, Rgba C)[] stops) => Linear(new(0, top), new(0, bottom), stops);

    public static Paint Radial(Vector2 centre, float radius, Rgba inner, Rgba outer) => Radial(centre, radius, (0f, inner), (1f, outer));

    public static Paint Radial(Vector2 centre, float radius, params (float T, Rgba C)[] stops)
        => new(p => Sample(stops, Vector2.Distance(p, centre) / radius));

    /// <summary>Any function of the point.</summary>
    public static Paint Of(Func<Vector2, Rgba> f) => new(f);

    private static Rgba Sample((float T, Rgba C)[] stops, float t)
    {
        if (t <= stops[0].T) return stops[0].C;
        for (var i = 1; i < stops.Length; i++)
        {
            if (t <= stops[i].T)
            {
                var span = stops[i].T - stops[i - 1].T;
                return Rgba.Lerp(stops[i - 1].C, stops[i].C, span <= 0 ? 1 : (t - stops[i - 1].T) / span);
            }
        }
        return stops[^1].C;
    }
}
