using Engine;

namespace QV.Samples;

/// <summary>The world rectangle a box or sprite renderer covers, for the samples that aim from a model's top.</summary>
internal static class RendererBounds
{
    public static Rect Of(Renderer? renderer)
    {
        if (renderer == null) return default;
        var p = renderer.Transform.Position;
        var s = renderer.Transform.LossyScale;
        var size = renderer switch
        {
            BoxRenderer b => b.Size * new System.Numerics.Vector2(s.X, s.Y),
            SpriteRenderer { Sprite: { } sp } => sp.Size / sp.PixelsPerUnit * new System.Numerics.Vector2(s.X, s.Y),
            _ => default,
        };
        size = System.Numerics.Vector2.Abs(size);
        return new Rect(p.X - size.X * 0.5f, p.Y - size.Y * 0.5f, size.X, size.Y);
    }
}
