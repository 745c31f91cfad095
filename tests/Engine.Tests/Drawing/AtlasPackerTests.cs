/*
 * Tests that AtlasPacker spreads rectangles over pages without overlap and refuses those that
 * cannot fit. A placement's X and Y are those of the rectangle itself, with the padding lying
 * outside it.
 */
using Engine;

namespace Engine.Tests.Drawing;

public class AtlasPackerTests
{
    [Fact]
    public void Places_every_rectangle_inside_a_page_without_overlap()
    {
        var packer = new AtlasPacker(256, 256, padding: 1);
        // The fixed seed gives the same rectangles on each run, with sides from 1 to 89.
        var rng = new Random(5);
        var placed = new List<AtlasPlacement>();
        for (var i = 0; i < 400; i++) placed.Add(packer.Place(rng.Next(1, 90), rng.Next(1, 90)));

        Assert.True(packer.PageCount > 1, "the rectangles should need more than one page");
        foreach (var p in placed)
        {
            // With width 89, X may run from 1 to 166, as 166 + 89 + 1 = 256.
            Assert.InRange(p.X - 1, 0, 256 - p.Width - 2);
            Assert.InRange(p.Y - 1, 0, 256 - p.Height - 2);
        }
        // Padded rectangles of one page never meet.
        for (var i = 0; i < placed.Count; i++)
        for (var j = i + 1; j < placed.Count; j++)
        {
            var (a, b) = (placed[i], placed[j]);
            if (a.Page != b.Page) continue;
            var apart = a.X + a.Width + 1 <= b.X - 1 || b.X + b.Width + 1 <= a.X - 1
                || a.Y + a.Height + 1 <= b.Y - 1 || b.Y + b.Height + 1 <= a.Y - 1;
            Assert.True(apart, $"{a} overlaps {b}");
        }
    }

    [Theory]
    [InlineData(257, 10)]
    [InlineData(10, 300)]
    [InlineData(255, 40)] // fits only without its padding
    public void Rejects_a_rectangle_larger_than_a_page_by_name(int w, int h)
    {
        var packer = new AtlasPacker(256, 256, padding: 1);
        var e = Assert.Throws<ArgumentException>(() => packer.Place(w, h));
        Assert.Contains($"{w} × {h}", e.Message);
        Assert.Contains("256 × 256", e.Message);
        // A refusal must not leave an empty page behind.
        Assert.Equal(0, packer.PageCount);
    }
}
