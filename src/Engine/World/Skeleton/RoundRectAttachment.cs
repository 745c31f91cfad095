/*
 * Builds the outline from four quarter arcs joined by straight edges, or from four plain corners
 * when the radius is next to nothing. A changed size drops the cached outline.
 */
using System.Numerics;

namespace Engine;

/// <summary>A filled rectangle with rounded corners, centred on the attachment's position.</summary>
public sealed class RoundRectAttachment : ShapeAttachment
{
    private float width = 10f, height = 10f, radius;

    public RoundRectAttachment(string name) : base(name) { }

    public float Width { get => width; set { width = value; Invalidate(); } }
    public float Height { get => height; set { height = value; Invalidate(); } }
    public float CornerRadius { get => radius; set { radius = value; Invalidate(); } }

    protected override Vector2[] BuildPoints()
    {
        float hw = width * 0.5f, hh = height * 0.5f;
        // At most half the shorter side: a 20 by 10 box with radius 8 gets 5, so neighbouring arcs
        // never overlap.
        var r = Math.Clamp(radius, 0f, MathF.Min(hw, hh));
        if (r <= 0.01f) return [new(-hw, -hh), new(hw, -hh), new(hw, hh), new(-hw, hh)];
        const int perCorner = 6;
        var pts = new List<Vector2>(perCorner * 4 + 4);
        void Corner(float cx, float cy, float start)
        {
            // Both ends are included: seven points a corner, 15 degrees apart.
            for (var i = 0; i <= perCorner; i++)
            {
                var a = start + i * (MathF.PI * 0.5f) / perCorner;
                pts.Add(new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
            }
        }
        // The arcs start at -90, 0, 90 and 180 degrees, which keeps the outline counter-clockwise.
        Corner(hw - r, -hh + r, -MathF.PI * 0.5f);
        Corner(hw - r, hh - r, 0f);
        Corner(-hw + r, hh - r, MathF.PI * 0.5f);
        Corner(-hw + r, -hh + r, MathF.PI);
        return pts.ToArray();
    }
}
