using QV.ContentGen.Output;
using QV.ContentGen.Raster;
using static QV.ContentGen.Raster.Shapes;

namespace QV.ContentGen.Art;

/// <summary>
/// "Sprite/GradeOutline/": the card background and frame of each grade 0 to 4 (nine-patches so a
/// card of any size keeps its corners), and the plain frame of a unit card.
/// </summary>
public static class GradeFrames
{
    public const int Size = 128;
    private const float Border = 30;

    public static void Register(OutputSet set)
    {
        for (var g = 0; g <= 4; g++)
        {
            var grade = g;
            Add(set, "ItemGradeBg" + g, c => Background(c, Palette.Grade(grade)));
            Add(set, "ItemGrade" + g, c => Frame(c, Palette.Grade(grade), grade));
        }
        Add(set, "inven_frame_unit_normal", c => Frame(c, Rgba.Hex("#C9D3E3"), 0));
    }

    private static void Add(OutputSet set, string name, System.Action<Canvas> paint)
    {
        SpriteOut.Icon(set, "Sprite/GradeOutline/" + name, Size, paint);
        var b = Border * Size / 100f;
        SpriteOut.Meta(set, "Sprite/GradeOutline/" + name, border: [b, b, b, b]);
    }

    /// <summary>A dark card tinted by the grade, lighter in the middle.</summary>
    public static void Background(Canvas c, Rgba grade)
    {
        var card = RoundRect(50, 50, 96, 96, 14);
        var deep = Rgba.Lerp(Palette.NavyDeep, grade, 0.28f);
        c.Fill(card, Paint.Vertical(2, 98, Rgba.Lerp(Palette.Navy, grade, 0.45f), deep));
        c.Fill(card, Paint.Radial(new(50, 40), 50, grade.Lighten(0.3f).WithAlpha(0.35f), grade.WithAlpha(0)));
    }

    /// <summary>A rounded ring in the grade colour with a bright inner line; higher grades get corner studs.</summary>
    public static void Frame(Canvas c, Rgba colour, int grade)
    {
        var outer = RoundRect(50, 50, 96, 96, 14);
        var ring = outer.Subtract(RoundRect(50, 50, 84, 84, 9));
        c.Fill(ring.Expand(1.4f), Palette.OutlineOf(colour));
        Style.Body(c, ring, colour, 0.8f);
        c.Fill(RoundRect(50, 50, 84, 84, 9).Outline(1.2f), colour.Lighten(0.6f), 0.8f);
        if (grade < 3) return;
        foreach (var (x, y) in new[] { (9f, 9f), (91f, 9f), (9f, 91f), (91f, 91f) })
        {
            var stud = grade == 4 ? Star(x, y, 4, 8.5f, 3.5f, 0.8f) : Regular(x, y, 4, 6.5f, 1.2f);
            Style.Flat(c, stud, colour.Lighten(0.5f), 1.6f, Palette.OutlineOf(colour));
        }
    }
}
