/*
 * Tests the baking of vector shapes into texture pages, where a shape is rasterised once into a
 * cell and then drawn as a textured quad. The first tests draw attachments into a DrawList and
 * compare the quad's pixels with the plain triangles, the expected colours, or the cell count of
 * the list's atlas. The last two call ShapeAtlas.TryBake directly and check that a cell's pixels
 * do not depend on what was rasterised before or beside it. Asking a page's source for Pixels() is
 * what makes them rasterise waiting cells.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Drawing;

public class ShapeBakeTests
{
    // Two screen pixels a unit: a quarter-octave step exactly, so a baked pixel is a screen pixel.
    private static readonly Matrix3x2 Place = Matrix3x2.CreateScale(2f) * Matrix3x2.CreateTranslation(300, 200);

    public static TheoryData<string> Shapes => new() { "concave", "circle", "outlined" };

    /// <summary>
    /// The concave shape has a notch at (20, 0), which a fill of its convex hull would wrongly
    /// cover. The last arm serves "outlined".
    /// </summary>
    private static ShapeAttachment Make(string kind) => kind switch
    {
        "concave" => new PolygonAttachment("arrow", [new(0, -10), new(40, -10), new(40, 10), new(20, 0), new(0, 10)]) { Color = Color.FromHex("#DDCCAA") },
        "circle" => new CircleAttachment("ball") { Radius = 17, Color = Color.FromHex("#3366CC") },
        _ => new RoundRectAttachment("body") { Width = 40, Height = 60, CornerRadius = 8, Color = Color.FromHex("#3366CC"), OutlineColor = Color.FromHex("#102040"), OutlineWidth = 3 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_baked_quad_covers_the_pixels_the_triangles_fill(string kind)
    {
        var shape = Make(kind);
        // With baking off, the list receives the plain triangles, which serve as the reference for
        // the baked picture.
        var flat = new DrawList { BakeShapes = false };
        shape.Draw(flat, Place, Color.White, new SkeletonDrawBuffer());
        var baked = new DrawList();
        shape.Draw(baked, Place, Color.White, new SkeletonDrawBuffer());

        var quad = Assert.Single(baked.Commands.ToArray());
        Assert.Equal(DrawKind.Quad, quad.Kind);
        Assert.NotNull(quad.Texture!.Source);
        var pixels = quad.Texture.Rgba!;
        var size = quad.Texture.Width;
        // Turns the texture coordinates back into whole pixel bounds of the cell. The page is
        // square, so its width serves for both axes.
        int x0 = (int)MathF.Round(quad.Uv0.X * size), y0 = (int)MathF.Round(quad.Uv0.Y * size);
        int x1 = (int)MathF.Round(quad.Uv1.X * size), y1 = (int)MathF.Round(quad.Uv1.Y * size);
        // The cell is as many texels wide as the quad is screen pixels wide. The loop below relies
        // on this when it steps one screen unit per texel.
        Assert.Equal(quad.P2.X - quad.P0.X, x1 - x0, 0.01f);

        var triangles = flat.VertexSpan.ToArray();
        double covered = 0, inside = 0;
        int wrong = 0;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
        {
            // The screen point at this pixel's centre (screen y goes up, the image's down).
            var p = new Vector2(quad.P3.X + (x - x0 + 0.5f), quad.P3.Y - (y - y0 + 0.5f));
            var alpha = pixels[(y * size + x) * 4 + 3] / 255.0;
            var filled = InAnyTriangle(triangles, p);
            covered += alpha;
            if (filled) inside++;
            // Counts clear contradictions only. A pixel on an edge with alpha 0.5 passes whether
            // or not its centre lies inside a triangle.
            if (filled ? alpha < 0.25 : alpha > 0.75) wrong++;
        }
        // Guards against a test that passes because almost nothing was drawn.
        Assert.True(inside > 300, $"the fixture covers {inside} pixels");
        // Partly covered pixels add their share, so the sum of alphas should match the filled area
        // within 2 percent.
        Assert.InRange(covered / inside, 0.98, 1.02);
        Assert.True(wrong <= inside * 0.01, $"{wrong} of {inside} pixels disagree");
        // Smooth edges: some pixels are partly covered.
        Assert.Contains(Enumerable.Range(0, pixels.Length / 4), i => pixels[i * 4 + 3] is > 40 and < 215);
    }

    [Fact]
    public void An_outlined_shape_is_one_picture_in_its_colours_and_two_masks_when_tinted()
    {
        var shape = Make("outlined");
        var list = new DrawList();
        shape.Draw(list, Place, Color.White, new SkeletonDrawBuffer());
        var whole = list.Commands[0];
        var page = whole.Texture!.Rgba!;
        var size = whole.Texture.Width;
        // The middle of the cell lies well inside the body, so it shows the fill and not the
        // outline.
        int cx = (int)((whole.Uv0.X + whole.Uv1.X) * 0.5f * size), cy = (int)((whole.Uv0.Y + whole.Uv1.Y) * 0.5f * size);
        Assert.Equal(Color.FromHex("#3366CC").ToBytes(), Pixel(page, size, cx, cy));
        // Just inside the top edge of the cell's margin lies the outline.
        var ringY = (int)(whole.Uv0.Y * size) + 2 + 2;
        Assert.Equal(Color.FromHex("#102040").ToBytes(), Pixel(page, size, cx, ringY));

        list.Clear();
        var hit = new Color(1f, 0.3f, 0.3f, 0.5f);
        shape.Draw(list, Place, hit, new SkeletonDrawBuffer());
        var quads = list.Commands.ToArray();
        // The tint changes the fill but leaves the outline's colour alone, which one picture with
        // a single tint could not do. So the outline comes first as its own quad and the fill
        // follows over it.
        Assert.Equal(2, quads.Length);
        Assert.Equal(Color.FromHex("#102040") with { A = 0.5f }, quads[0].Color); // the outline keeps its colour
        Assert.Equal(hit * Color.FromHex("#3366CC"), quads[1].Color);
    }

    [Fact]
    public void A_change_of_size_or_a_larger_drawing_bakes_again()
    {
        var circle = (CircleAttachment)Make("circle");
        var list = new DrawList();
        int Pixels()
        {
            // Empties the commands but keeps the baked cells, so a repeated drawing can find its
            // cell again.
            list.Clear();
            circle.Draw(list, Place, Color.White, new SkeletonDrawBuffer());
            var c = list.Commands[0];
            return (int)MathF.Round((c.Uv1.X - c.Uv0.X) * c.Texture!.Width);
        }
        var first = Pixels();
        Assert.Equal(first, Pixels());
        Assert.Equal(1, list.Shapes.CellCount);

        var page = list.Commands[0].Texture!;
        var seen = page.Version;
        // The clone is a snapshot that later baking cannot write into; the comparison below needs
        // the page as it was.
        var before = (byte[])page.Source!.Pixels().Clone();
        circle.Radius = 34;
        var bigger = Pixels();
        // The new size gets its own cell, and the old one still counts.
        Assert.Equal(2, list.Shapes.CellCount);
        // The diameter grows from 68 to 136 pixels while the margin m stays the same. The cell
        // goes from 68 + m to 136 + m, which is twice the first width less m.
        Assert.InRange(bigger, first * 2 - 8, first * 2);
        // The page tells what changed since it was last sent: the new cell, and nothing outside it moved.
        var area = page.Source.ChangedSince(seen)!.Value;
        Assert.InRange(area.Width, bigger, bigger + 8);
        var after = page.Source.Pixels();
        // Collects the indexes of pixels in which at least one of the four bytes differs.
        var changed = Enumerable.Range(0, after.Length / 4).Where(i => !after.AsSpan(i * 4, 4).SequenceEqual(before.AsSpan(i * 4, 4))).ToList();
        Assert.NotEmpty(changed);
        // The remainder by the page width is a pixel's column and the quotient its row; both must
        // lie in the reported area.
        Assert.All(changed, i => Assert.True(i % page.Width >= area.X && i % page.Width < area.X + area.Width && i / page.Width >= area.Y && i / page.Width < area.Y + area.Height));
        // Nothing has changed since the current version, and that is reported as null and not as
        // an empty area.
        Assert.Null(page.Source.ChangedSince(page.Version));

        // Drawn twice as large, the cell is twice as fine: one texel to a screen pixel still.
        list.Clear();
        circle.Draw(list, Matrix3x2.CreateScale(4f), Color.White, new SkeletonDrawBuffer());
        var finer = list.Commands[0];
        Assert.Equal(3, list.Shapes.CellCount);
        Assert.Equal(finer.P1.X - finer.P0.X, (finer.Uv1.X - finer.Uv0.X) * finer.Texture!.Width, 0.5f);
    }

    private static (byte, byte, byte, byte) Pixel(byte[] page, int size, int x, int y)
    {
        // Rows follow one another from the top, with four bytes to a pixel.
        var o = (y * size + x) * 4;
        return (page[o], page[o + 1], page[o + 2], page[o + 3]);
    }

    private static bool InAnyTriangle(DrawVertex[] v, Vector2 p)
    {
        for (var i = 0; i + 2 < v.Length; i += 3)
        {
            // A point is inside when it lies on the same side of all three edges. For (0,0),
            // (4,0), (0,4) the point (1,1) gives 4, 8, 4, while (5,5) gives 20 and then -24. Both
            // signs are accepted, so the winding does not matter, and a point on an edge counts as
            // inside.
            float d1 = Cross(v[i].Position, v[i + 1].Position, p), d2 = Cross(v[i + 1].Position, v[i + 2].Position, p), d3 = Cross(v[i + 2].Position, v[i].Position, p);
            if ((d1 >= 0 && d2 >= 0 && d3 >= 0) || (d1 <= 0 && d2 <= 0 && d3 <= 0)) return true;
        }
        return false;
    }

    [Fact]
    public void A_cell_rasterised_after_a_larger_one_is_the_picture_it_makes_alone()
    {
        // The coverage grids are kept between cells: what the large outlined shape left must not show through.
        Vector2[] Square(float half) => [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];
        Vector2[] triangle = [new(0, 0), new(12, 0), new(0, 9)];
        var shared = new ShapeAtlas();
        Assert.True(shared.TryBake(Square(30), Square(33), Color.FromHex("#3366CC"), Color.FromHex("#102040"), 2f, out var big));
        // Forces the large cell to be rasterised now, so that the small one really comes after it
        // on used grids.
        big.Texture.Source!.Pixels();
        Assert.True(shared.TryBake(triangle, null, Color.FromHex("#DDCCAA"), Color.White, 2f, out var small));
        var alone = new ShapeAtlas();
        Assert.True(alone.TryBake(triangle, null, Color.FromHex("#DDCCAA"), Color.White, 2f, out var fresh));

        // Cuts out the cell's own bytes row by row. The small cell lies at different places in the
        // two pages, so whole pages could not be compared.
        static byte[] Cell(ShapeCell c)
        {
            var size = c.Texture.Width;
            var pixels = c.Texture.Source!.Pixels();
            int x0 = (int)MathF.Round(c.Uv0.X * size), y0 = (int)MathF.Round(c.Uv0.Y * size);
            int x1 = (int)MathF.Round(c.Uv1.X * size), y1 = (int)MathF.Round(c.Uv1.Y * size);
            var cell = new List<byte>();
            for (var y = y0; y < y1; y++) cell.AddRange(pixels.AsSpan((y * size + x0) * 4, (x1 - x0) * 4).ToArray());
            return [.. cell];
        }
        var expected = Cell(fresh);
        // Makes sure the expected cell is not blank, as two blank cells would be equal and prove
        // nothing.
        Assert.Contains(expected, b => b is > 0 and < 255);
        Assert.Equal(expected, Cell(small));
    }

    [Fact]
    public void A_wave_of_cells_rasterised_at_once_is_the_page_they_make_one_by_one()
    {
        // Enough cells at once to be spread over threads, each of them outlined so both grids are used.
        Vector2[] Star(int points, float outer, float inner) => [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            // Even corners lie on the outer radius and odd ones on the inner. Five points make ten
            // corners, 36 degrees apart.
            var r = i % 2 == 0 ? outer : inner;
            var a = i * MathF.PI / points;
            return new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
        })];
        // The remainders vary the number of points and the radii, so cells differ in size and
        // shape. Each ring is 2 units larger than its fill.
        var shapes = Enumerable.Range(0, 40).Select(i => (Fill: Star(5 + i % 4, 10 + i % 7, 4 + i % 3), Ring: Star(5 + i % 4, 12 + i % 7, 6 + i % 3))).ToList();
        var together = new ShapeAtlas();
        var apart = new ShapeAtlas();
        Texture? a = null, b = null;
        foreach (var (fill, ring) in shapes)
        {
            Assert.True(together.TryBake(fill, ring, Color.FromHex("#3366CC"), Color.FromHex("#102040"), 3f, out var ca));
            Assert.True(apart.TryBake(fill, ring, Color.FromHex("#3366CC"), Color.FromHex("#102040"), 3f, out var cb));
            b = cb.Texture;
            // Rasterises this atlas after each single bake, whereas the other one collects all
            // forty cells until its pixels are first asked for at the end.
            b.Source!.Pixels();
            a = ca.Texture;
        }
        // Needed for the next check, which compares just the page of the last cell; cells on an
        // earlier page would go unnoticed.
        Assert.Equal(1, together.PageCount);
        Assert.Equal(b!.Source!.Pixels(), a!.Source!.Pixels());
    }

    /// <summary>
    /// Positive when p lies to the left of the line from a to b with y up, negative to the right,
    /// and zero on the line.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
