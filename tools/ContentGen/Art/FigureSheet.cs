/*
 * Lists a fixed set of class and monster figures and registers a skeleton file and a portrait for
 * each, plus a larger boss picture for a few. Register walks Specs once, and the outputs of one
 * figure share a single model.
 */
using QV.ContentGen.Figures;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>Base figures of every class and creature (for screens and as a reference), with their portraits.</summary>
public static class FigureSheet
{
    public static IEnumerable<FigureSpec> Specs()
    {
        string[] elements = ["FIRE", "WATER", "HOLY", "DEATH", "NATURE", "ELECTRICITY"];
        var i = 0;
        // The counter i runs on through all three loops, so inserting a name shifts the element of
        // those after it. Seed reads i after the increment: KNIGHT gets FIRE and 13, THIEF gets
        // ELECTRICITY and 78.
        foreach (var cls in new[] { "KNIGHT", "ALCHEMIST", "PRIEST", "ARCHER", "MAGE", "THIEF" })
            yield return new FigureSpec { Name = "Class_" + cls, Class = cls, Element = elements[i++ % 6], Grade = 2, Seed = (uint)i * 13 };
        foreach (var kind in new[] { "goblin", "goblinarcher", "skeleton", "orc", "imp", "darkknight", "king", "giant" })
            yield return new FigureSpec { Name = "Monster_" + kind, Class = "MONSTER", Kind = kind, Element = elements[i++ % 6], Grade = 1 };
        foreach (var body in new[] { "slime", "bat", "mushroom", "wisp", "dragon", "chest", "present", "dummy" })
            yield return new FigureSpec { Name = "Monster_" + body, Class = "MONSTER", Body = body, Element = elements[i++ % 6], Grade = 1 };
    }

    public static void Register(OutputSet set)
    {
        foreach (var spec in Specs())
        {
            var s = spec;
            // The model is built when the first callback asks for it, then reused by the others.
            var model = new Lazy<SkelModel>(() => FigureFactory.Make(s));
            set.AddText("Skeleton/Base/" + s.Name + ".json", () => SkelJsonWriter.Write(model.Value));
            SpriteOut.Icon(set, "Sprite/Unit/Base/" + s.Name, 160, c => Portraits.Paint(c, model.Value, null, Palette.Element(s.Element), s.Body == "humanoid"));
            // Class and Kind entries set no Body, so the "humanoid" test relies on the value
            // FigureSpec supplies.
            if (s.Kind is "king" or "giant" or "darkknight" || s.Body == "dragon")
                SpriteOut.Icon(set, "Sprite/Boss/boss_" + (s.Body == "humanoid" ? s.Kind : s.Body), 256, c => Portraits.Paint(c, model.Value, null, Palette.Element(s.Element), false));
        }
    }
}
