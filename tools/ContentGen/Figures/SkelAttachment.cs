/*
 * Describes the shapes a slot can show as immutable records, with placement, fill and outline in
 * the base and the geometry in each derived type. SkelJsonWriter picks its output by the derived
 * type, so a new shape needs a case there too.
 */
using QV.ContentGen.Raster;

namespace QV.ContentGen.Figures;

/// <summary>A shape a slot shows, in its bone's space (y up, degrees counter-clockwise).</summary>
public abstract record SkelAttachment
{
    public float X { get; init; }
    public float Y { get; init; }
    public float Rotation { get; init; }
    public Rgba Color { get; init; } = Rgba.White;
    public Rgba? Outline { get; init; }
    public float OutlineWidth { get; init; }
}

public sealed record CircleAttachment : SkelAttachment
{
    public float Radius { get; init; } = 10;
    public float ScaleY { get; init; } = 1;
}

public sealed record RoundRectAttachment : SkelAttachment
{
    public float Width { get; init; } = 10;
    public float Height { get; init; } = 10;
    public float Radius { get; init; }
}

public sealed record PolygonAttachment : SkelAttachment
{
    public required float[] Points { get; init; }

    /// <summary>
    /// Compares the coordinates by value, because the equality generated for the record compares
    /// the array by reference.
    /// </summary>
    public bool SamePoints(PolygonAttachment o) => Points.AsSpan().SequenceEqual(o.Points);
}
