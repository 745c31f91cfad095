/*
 * Approximates the ellipse by a polygon; changing either size drops the cached outline, which
 * ShapeAttachment rebuilds on its next use.
 */
using System.Numerics;

namespace Engine;

/// <summary>A filled circle (or ellipse, with <see cref="ScaleY"/>) centred on the attachment's position.</summary>
public sealed class CircleAttachment : ShapeAttachment
{
    private float radius = 10f, scaleY = 1f;

    public CircleAttachment(string name) : base(name) { }

    public float Radius { get => radius; set { radius = value; Invalidate(); } }
    public float ScaleY { get => scaleY; set { scaleY = value; Invalidate(); } }

    protected override Vector2[] BuildPoints()
    {
        // Radius 10 gives 8, raised to 16; radius 40 gives 32; from 60 up it stays at 48.
        var n = Math.Clamp((int)(radius * 0.8f), 16, 48);
        var pts = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var a = i * MathF.Tau / n;
            pts[i] = new Vector2(MathF.Cos(a) * radius, MathF.Sin(a) * radius * scaleY);
        }
        return pts;
    }
}
