/*
 * Builds complete models for screens, each with its bones, slots and clips ready to play. Story
 * and GachaChest start from a FigureFactory model and swap some of its clips for their own, while
 * Flourish assembles a small skeleton from nothing. Where an opening clip leads into a loop, the
 * end pose of the first is matched to the start of the second.
 */
using QV.ContentGen.Raster;
using static QV.ContentGen.Figures.Anim;
using static QV.ContentGen.Figures.Parts;

namespace QV.ContentGen.Figures;

/// <summary>
/// Skeletons shown in screens rather than fought: the opening story (its "IDLE" raises "show" and
/// "hide" for each of its four lines), the draw screen's chest ("START", then "IDLE"; "audio"
/// events carry the index into the screen's sound list) and the screen flourishes played on events
/// (level up, gold gained, new record, a unit joining, a button that became ready).
/// </summary>
public static class ScreenFigures
{
    public static SkelModel Story()
    {
        // The sequence below needs a clip called SKILL_2, and the skill number 2 here is what asks
        // for it. Keep the two in step.
        var spec = new FigureSpec { Name = "Story_Opening", Class = "KNIGHT", Element = "FIRE", Grade = 3, Seed = 7, Headwear = 0, AttackAnimations = [1], SkillAnimations = [2] };
        var m = FigureFactory.Make(spec);
        // The hero walks in, meets the threat, strikes, and cheers with the dawn behind.
        var story = Composer.Sequence(m, "IDLE",
            new Composer.Phase("WALK", 3.0f), new Composer.Phase("IDLE", 3.5f), new Composer.Phase("SKILL_2", 3.5f), new Composer.Phase("SKILL", 4f));
        // The phases add up to 3 + 3.5 + 3.5 + 4 = 14 seconds. The root moves only during the
        // first 3, the walking phase, and then stands still.
        story.Translate("root", P(0, -260, 0), P(3, 0, 0), P(14, 0, 0));
        // Each line falls inside one phase, whose starts are 0, 3, 6.5 and 10, and appears 0.4 s
        // after it begins. Changing a phase length means retiming these.
        var lines = new[] { (0.4f, 2.8f), (3.4f, 6.3f), (6.9f, 9.8f), (10.4f, 13.6f) };
        foreach (var (show, hide) in lines) story.Event(show, "show").Event(hide, "hide");
        m.AddEvent("show");
        m.AddEvent("hide");
        // The old IDLE goes only after the sequence has been composed, because IDLE is also one of
        // its phases. The story then takes over that name.
        m.Animations.RemoveAll(a => a.Name == "IDLE");
        m.Animations.Insert(0, story);
        m.Animations.Add(new SkelAnimation("LOOP", 1.2f).Translate("hip", P(0, 0, 0, InOut), P(0.6f, 0, -1.5f, InOut), P(1.2f, 0, 0)));
        return m;
    }

    public static SkelModel GachaChest()
    {
        var spec = new FigureSpec { Name = "UI_GachaChest", Body = "chest", Class = "MONSTER", Element = "HOLY", Grade = 3 };
        var m = FigureFactory.Make(spec);
        // A pale light behind the opening lid reads as treasure on the dark draw screen.
        m.AddAttachment("aura", "aura", Spot(0, 0, 58, Rgba.Hex("#FFF6C8").WithAlpha(0.5f), 0.9f));
        m.AddEvent("audio");
        // The model's own clips of these names are removed first, so that the two inserted below
        // are the only ones.
        m.Animations.RemoveAll(a => a.Name is "START" or "IDLE");
        // The rocking grows from 6 to 10 degrees and stops at 1.0, when sound 1 plays and the lid
        // is swinging open. The lid ends at 75, the angle where IDLE begins.
        var start = new SkelAnimation("START", 1.6f)
            .Rotate("body", A(0, 0), A(0.15f, -6), A(0.3f, 6), A(0.45f, -8), A(0.6f, 8), A(0.75f, -10), A(0.9f, 10), A(1f, 0))
            .Scale("body", S(0, 1, 1), S(0.9f, 1.08f, 0.92f, In), S(1.02f, 0.9f, 1.15f, Out), S(1.3f, 1, 1, InOut), S(1.6f, 1, 1))
            .Rotate("lid", A(0, 0), A(0.95f, 0), A(1.1f, 85, Out), A(1.3f, 70), A(1.6f, 75))
            .Event(0.15f, "audio", 0).Event(0.6f, "audio", 0).Event(1.0f, "audio", 1);
        Show(start, "burst", "burst", 1f, 1.5f);
        // Without a fade the glow stays on until the clip ends at 1.6, and IDLE attaches it again
        // at time 0.
        Show(start, "aura", "aura", 0.9f, 1.6f, fade: false);
        var idle = new SkelAnimation("IDLE", 1.2f)
            .Rotate("lid", A(0, 75, InOut), A(0.6f, 70, InOut), A(1.2f, 75))
            .Translate("body", P(0, 0, 0, InOut), P(0.6f, 0, 3, InOut), P(1.2f, 0, 0))
            .Attach("aura", At(0, "aura"))
            .Color("aura", C(0, "#FFFFFFB0", InOut), C(0.6f, "#FFFFFFFF", InOut), C(1.2f, "#FFFFFFB0"));
        m.Animations.Insert(0, idle);
        m.Animations.Insert(1, start);
        return m;
    }

    /// <summary>A flourish: a burst of rays, a ribbon in the colour, a symbol and sparkles.</summary>
    public static SkelModel Flourish(string name, Rgba colour, string symbol)
    {
        var m = new SkelModel("UI_" + name);
        m.AddBone("root", null);
        m.AddBone("rays", "root");
        m.AddBone("badge", "root");
        m.AddBone("ribbon", "root", 0, -34);
        // Sparks alternate left and right, each further out and lower: (-40, 24), (46, 10), (-52,
        // -4), (58, -18).
        for (var i = 0; i < 4; i++) m.AddBone("spark" + i, "root", (i % 2 == 0 ? -1 : 1) * (40 + i * 6), 24 - i * 14);
        var rays = new List<float>();
        // Corners lie 15 degrees apart and alternate between radius 90 and 30, giving 12 rays
        // spaced 30 degrees apart.
        for (var i = 0; i < 24; i++)
        {
            var a = i * MathF.PI / 12;
            var r = i % 2 == 0 ? 90f : 30f;
            rays.Add(MathF.Cos(a) * r);
            rays.Add(MathF.Sin(a) * r);
        }
        m.AddSlot("rays", "rays", Poly(colour.Lighten(0.5f).WithAlpha(0.55f), 0, rays.ToArray()));
        m.AddSlot("glow", "badge", Spot(0, 0, 46, colour.Lighten(0.6f).WithAlpha(0.6f)));
        m.AddSlot("badge", "badge", Circle(0, 0, 34, colour, 1, 3.5f));
        m.AddSlot("badgeRing", "badge", Circle(0, 0, 27, colour.Lighten(0.35f), 1, 0));
        // An unknown symbol name gets the five-pointed star instead of failing.
        m.AddSlot("symbol", "badge", symbol switch
        {
            "up" => Poly(Rgba.White, 2.4f, 0, 20, 18, 0, 8, 0, 8, -18, -8, -18, -8, 0, -18, 0),
            "coin" => Circle(0, 0, 15, Palette.Gold, 1, 2.4f),
            "crown" => Poly(Palette.Gold, 2.4f, -18, -12, -20, 12, -9, 2, 0, 16, 9, 2, 20, 12, 18, -12),
            "plus" => Poly(Rgba.White, 2.4f, -5, 16, 5, 16, 5, 5, 16, 5, 16, -5, 5, -5, 5, -16, -5, -16, -5, -5, -16, -5, -16, 5, -5, 5),
            _ => Star(0, 0, 5, 18, 8, Rgba.White, 2.4f),
        });
        m.AddSlot("ribbon", "ribbon", Box(0, 0, 110, 22, 6, colour.Darken(0.1f), 3));
        m.AddSlot("ribbonShine", "ribbon", Box(0, 4, 96, 6, 3, Rgba.White.WithAlpha(0.35f), 0));
        for (var i = 0; i < 4; i++) m.AddSlot("spark" + i, "spark" + i, Star(0, 0, 4, 9, 3, Rgba.Hex("#FFF6C0"), 0));
        var start = new SkelAnimation("START", 1.2f)
            .Scale("badge", S(0, 0, 0), S(0.25f, 1.25f, 1.25f, Out), S(0.4f, 0.95f, 0.95f, InOut), S(0.55f, 1, 1))
            .Scale("rays", S(0, 0, 0), S(0.3f, 1.1f, 1.1f, Out), S(1.2f, 1, 1))
            .Rotate("rays", A(0, 0), A(0.6f, 30), A(1.2f, 60))
            .Scale("ribbon", S(0, 0, 1), S(0.2f, 0, 1), S(0.45f, 1.1f, 1, Out), S(0.6f, 1, 1));
        // A turn of 30 degrees is exactly one ray spacing, so the loop restarts unseen. START ends
        // at 60, two spacings, and so joins it just as smoothly. Changing the number of rays
        // breaks both.
        var idle = new SkelAnimation("IDLE", 2f)
            .Rotate("rays", A(0, 0), A(1f, 15), A(2f, 30))
            .Scale("badge", S(0, 1, 1, InOut), S(1f, 1.05f, 1.05f, InOut), S(2f, 1, 1));
        for (var i = 0; i < 4; i++)
        {
            // Sparks start 0.15 s apart. The last begins at 0.65 and is gone at 1.15, just inside
            // the 1.2 s clip, so a fifth would run past the end.
            var t0 = 0.2f + i * 0.15f;
            start.Scale("spark" + i, S(0, 0, 0), S(t0, 0, 0), S(t0 + 0.15f, 1.3f, 1.3f, Out), S(t0 + 0.5f, 0, 0, In), S(1.2f, 0, 0));
            // In the loop the sparks take turns every 0.4 s, and the last one fades out at 1.7 of
            // 2.
            idle.Scale("spark" + i, S(0, 0, 0), S(0.4f * i, 0, 0), S(0.4f * i + 0.2f, 1, 1), S(0.4f * i + 0.5f, 0, 0), S(2f, 0, 0));
        }
        m.Animations.Add(start);
        m.Animations.Add(idle);
        return m;
    }
}
