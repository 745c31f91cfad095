using System.Numerics;

namespace Engine.Desktop;

/// <summary>Where the 1280 × 720 logical screen sits in the window: scaled to fit, letterboxed.</summary>
public readonly record struct Viewport(float Scale, float OffsetX, float OffsetY, int LogicalWidth, int LogicalHeight)
{
    public static Viewport Fit(int windowWidth, int windowHeight, int logicalWidth, int logicalHeight)
    {
        var s = MathF.Min(windowWidth / (float)logicalWidth, windowHeight / (float)logicalHeight);
        if (s <= 0) s = 1;
        return new Viewport(s, (windowWidth - logicalWidth * s) * 0.5f, (windowHeight - logicalHeight * s) * 0.5f, logicalWidth, logicalHeight);
    }

    /// <summary>Logical (y up) to window pixels (y down).</summary>
    public Vector2 ToWindow(Vector2 p) => new(OffsetX + p.X * Scale, OffsetY + (LogicalHeight - p.Y) * Scale);

    /// <summary>Window pixels to logical (y up).</summary>
    public Vector2 ToLogical(Vector2 w) => new((w.X - OffsetX) / Scale, LogicalHeight - (w.Y - OffsetY) / Scale);
}
