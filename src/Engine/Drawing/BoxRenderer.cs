using System.Numerics;

namespace Engine;

/// <summary>A filled rectangle in the world, centred on the object; for markers, backdrops and tests.</summary>
public sealed class BoxRenderer : Renderer
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawList list, Camera2D camera)
    {
        var m = Transform.LocalToWorld;
        var h = Size * 0.5f;
        Vector2 P(float x, float y) => camera.WorldToScreen(Vector3.Transform(new Vector3(x, y, 0), m));
        list.Quad(Texture.White, P(-h.X, -h.Y), P(h.X, -h.Y), P(h.X, h.Y), P(-h.X, h.Y), Vector2.Zero, Vector2.One, Color);
    }
}
