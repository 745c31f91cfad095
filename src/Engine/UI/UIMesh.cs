using System.Numerics;

namespace Engine;

/// <summary>Emits widget geometry given in a rectangle's local space, transformed to the screen.</summary>
internal static class UIMesh
{
    /// <summary>A part of a texture on a local rectangle; uv0 is its upper-left UV, uv1 its lower-right.</summary>
    public static void Quad(DrawList list, Texture texture, in Matrix4x4 m, Rect r, Vector2 uv0, Vector2 uv1, Color color)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        list.Quad(texture, P(m, r.X, r.Y), P(m, r.XMax, r.Y), P(m, r.XMax, r.YMax), P(m, r.X, r.YMax), uv0, uv1, color);
    }

    /// <summary>Nine patches: corners keep their size, edges stretch one way, the centre both.</summary>
    public static void Sliced(DrawList list, Texture texture, in Matrix4x4 m, Rect r, Sprite sprite, Vector4 localBorder, Color color, bool fillCenter = true)
    {
        float l = localBorder.X, b = localBorder.Y, rt = localBorder.Z, t = localBorder.W;
        // Borders larger than the rectangle shrink together so the corners still meet.
        if (l + rt > r.Width && l + rt > 0) { var k = r.Width / (l + rt); l *= k; rt *= k; }
        if (b + t > r.Height && b + t > 0) { var k = r.Height / (b + t); b *= k; t *= k; }
        Span<float> xs = [r.X, r.X + l, r.XMax - rt, r.XMax];
        Span<float> ys = [r.Y, r.Y + b, r.YMax - t, r.YMax];
        var px = sprite.PixelRect;
        var bd = sprite.Border;
        Span<float> us = [0, bd.X / px.Width, 1 - bd.Z / px.Width, 1];
        Span<float> vs = [0, bd.Y / px.Height, 1 - bd.W / px.Height, 1];
        // The UVs of the grid lines, as the sprite's UvAt gives them, found once for the nine cells.
        var uv0 = sprite.Uv0;
        var uv1 = sprite.Uv1;
        Span<float> gu = stackalloc float[4];
        Span<float> gv = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            gu[i] = uv0.X + (uv1.X - uv0.X) * us[i];
            gv[i] = uv1.Y + (uv0.Y - uv1.Y) * vs[i];
        }
        // The sixteen grid corners are moved to the screen once and shared by the cells around them.
        Span<Vector2> grid = stackalloc Vector2[16];
        for (var yi = 0; yi < 4; yi++)
        for (var xi = 0; xi < 4; xi++)
            grid[yi * 4 + xi] = P(m, xs[xi], ys[yi]);
        for (var yi = 0; yi < 3; yi++)
        for (var xi = 0; xi < 3; xi++)
        {
            if (!fillCenter && xi == 1 && yi == 1) continue;
            var cell = new Rect(xs[xi], ys[yi], xs[xi + 1] - xs[xi], ys[yi + 1] - ys[yi]);
            if (cell.Width <= 0.001f || cell.Height <= 0.001f) continue;
            // The corners a cell of these edges would compute: its right and top edges are x + width and y + height.
            if (cell.XMax != xs[xi + 1] || cell.YMax != ys[yi + 1])
            {
                Quad(list, texture, m, cell, sprite.UvAt(us[xi], vs[yi + 1]), sprite.UvAt(us[xi + 1], vs[yi]), color);
                continue;
            }
            var i = yi * 4 + xi;
            list.Quad(texture, grid[i], grid[i + 1], grid[i + 5], grid[i + 4], new Vector2(gu[xi], gv[yi + 1]), new Vector2(gu[xi + 1], gv[yi]), color);
        }
    }

    /// <summary>A pie of the rectangle, swept from an origin side by amount (0..1) of a full turn.</summary>
    public static void Radial(DrawList list, Texture texture, in Matrix4x4 m, Rect r, Sprite? sprite, float amount, int origin, bool clockwise, Color color)
    {
        if (amount <= 0f || r.Width <= 0 || r.Height <= 0) return;
        amount = MathF.Min(amount, 1f);
        // Angles in the rectangle's normalised square; origin 0 bottom, 1 right, 2 top, 3 left.
        var start = (origin & 3) switch { 0 => -MathF.PI / 2, 1 => 0f, 2 => MathF.PI / 2, _ => MathF.PI };
        var sweep = amount * MathF.Tau * (clockwise ? -1 : 1);
        Span<float> angles = stackalloc float[6];
        var n = 0;
        angles[n++] = 0f;
        // The corners lie at odd multiples of 45 degrees; chords between them are exact.
        for (var k = 0; k < 4; k++)
        {
            var corner = MathF.PI / 4 + k * MathF.PI / 2;
            var rel = clockwise ? Wrap(start - corner) : Wrap(corner - start);
            if (rel > 1e-5f && rel < MathF.Abs(sweep) - 1e-5f) angles[n++] = clockwise ? -rel : rel;
        }
        angles[n++] = sweep;
        var sorted = angles[..n];
        sorted.Sort(static (x, y) => MathF.Abs(x).CompareTo(MathF.Abs(y)));

        var center = new Vector2(0.5f, 0.5f);
        Span<DrawVertex> tris = stackalloc DrawVertex[3 * 5];
        var count = 0;
        for (var i = 0; i + 1 < n; i++)
        {
            var a = Boundary(start + sorted[i]);
            var b = Boundary(start + sorted[i + 1]);
            tris[count++] = Vertex(m, r, sprite, center, color);
            tris[count++] = Vertex(m, r, sprite, a, color);
            tris[count++] = Vertex(m, r, sprite, b, color);
        }
        list.Triangles(texture, tris[..count]);
    }

    private static float Wrap(float a)
    {
        a %= MathF.Tau;
        return a < 0 ? a + MathF.Tau : a;
    }

    /// <summary>Where a ray from the centre at the angle leaves the unit square, as a 0..1 point.</summary>
    private static Vector2 Boundary(float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var k = 0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return new Vector2(0.5f + d.X * k, 0.5f + d.Y * k);
    }

    private static DrawVertex Vertex(in Matrix4x4 m, Rect r, Sprite? sprite, Vector2 f, Color color)
    {
        var uv = sprite?.UvAt(f.X, f.Y) ?? new Vector2(f.X, 1 - f.Y);
        return new DrawVertex { Position = P(m, r.X + r.Width * f.X, r.Y + r.Height * f.Y), Uv = uv, Color = color };
    }

    public static Vector2 P(in Matrix4x4 m, float x, float y)
    {
        var v = Vector3.Transform(new Vector3(x, y, 0), m);
        return new Vector2(v.X, v.Y);
    }
}
