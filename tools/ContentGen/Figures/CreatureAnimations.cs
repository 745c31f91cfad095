/*
 * Creates the battle animations for creature bodies from one set of recipes. Add declares the
 * events and then appends the animations to the model; the private methods build one animation
 * apiece and test for optional bones, so a body gets just the motion its parts allow. Flap and
 * Eyes are shared helpers that do the same tests for wings and eyes. Bones and slots must
 * therefore be on the model before Add is called. Poses are offsets from the setup pose: 0 for
 * turning and moving, 1 for scale.
 */
using static QV.ContentGen.Figures.Anim;

namespace QV.ContentGen.Figures;

/// <summary>The battle animations for the creature bodies, moving the body bone and whatever parts a body has.</summary>
public static class CreatureAnimations
{
    public static void Add(SkelModel m, FigureSpec spec)
    {
        m.AddEvent("attack");
        m.AddEvent("skill");
        m.AddEvent("ready");
        m.AddEvent("footstep");
        // These bodies hover: Idle makes them bob, and Walk glides instead of stepping or hopping.
        var flying = spec.Body is "bat" or "wisp" or "bird" or "crystal";
        m.Animations.Add(Idle(m, spec, flying));
        m.Animations.Add(Walk(m, flying));
        m.Animations.Add(Hit(m));
        m.Animations.Add(Stun(m));
        // DEAD plays the fall and DEAD_IDLE holds its last pose, both from the same method.
        m.Animations.Add(Dead(m, spec, "DEAD", false));
        m.Animations.Add(Dead(m, spec, "DEAD_IDLE", true));
        m.Animations.Add(Start(m));
        m.Animations.Add(Win(m));
        m.Animations.Add(Touch(m));
        foreach (var (n, variant, evt) in HumanoidAnimations.Numbered(spec))
            m.Animations.Add(Attack(m, spec, variant, "SKILL_" + n, evt));
    }

    /// <summary>
    /// Does nothing without wings, so callers need not check. The two wings turn in opposite
    /// directions, and beats must be above zero because it divides.
    /// </summary>
    private static void Flap(SkelAnimation a, SkelModel m, float len, int beats, float amount)
    {
        if (!m.HasBone("wingBack")) return;
        var back = new List<BoneKey>();
        var front = new List<BoneKey>();
        for (var i = 0; i <= beats * 2; i++)
        {
            // Keys alternate between the two ends of the beat and finish where they began, so the
            // flap loops. With len 1.2 and 3 beats there are 7 keys, 0.2 s apart; amount 24 swings
            // the back wing between 24 and -14.4.
            var t = len * i / (beats * 2);
            var up = i % 2 == 0;
            back.Add(A(t, up ? amount : -amount * 0.6f, InOut));
            front.Add(A(t, up ? -amount : amount * 0.6f, InOut));
        }
        a.Rotate("wingBack", back.ToArray());
        a.Rotate("wingFront", front.ToArray());
    }

    /// <summary>
    /// Sets the same look on both eyes. The gleam shows just while the look is "eye", since it
    /// would otherwise float on a closed or dead one.
    /// </summary>
    private static void Eyes(SkelAnimation a, SkelModel m, params (float T, string Eye)[] keys)
    {
        foreach (var s in new[] { "eyeBack", "eyeFront" })
            if (m.FindSlot(s) != null) a.Attach(s, keys.Select(k => At(k.T, k.Eye)).ToArray());
        foreach (var s in new[] { "gleamBack", "gleamFront" })
            if (m.FindSlot(s) != null) a.Attach(s, keys.Select(k => At(k.T, k.Eye == "eye" ? "gleam" : null)).ToArray());
    }

    /// <summary>
    /// The moving parts return to their first values at 1.2 s, so the loop has no jump. The blink
    /// lasts 0.12 s, from 0.95 to 1.07.
    /// </summary>
    private static SkelAnimation Idle(SkelModel m, FigureSpec spec, bool flying)
    {
        var a = new SkelAnimation("IDLE", 1.2f)
            .Scale("body", S(0, 1, 1, InOut), S(0.6f, 1.05f, 0.95f, InOut), S(1.2f, 1, 1));
        if (flying) a.Translate("body", P(0, 0, 0, InOut), P(0.6f, 0, 6, InOut), P(1.2f, 0, 0));
        Flap(a, m, 1.2f, 3, 24);
        if (m.HasBone("tail")) a.Rotate("tail", A(0, 0, InOut), A(0.6f, 8, InOut), A(1.2f, 0));
        if (m.HasBone("neck")) a.Rotate("neck", A(0, 0, InOut), A(0.6f, 4, InOut), A(1.2f, 0));
        foreach (var neck in new[] { "neck2", "neck3" })
            if (m.HasBone(neck)) a.Rotate(neck, A(0, 0, InOut), A(0.6f, -5, InOut), A(1.2f, 0));
        if (m.HasBone("handFront")) a.Translate("handFront", P(0, 0, 0, InOut), P(0.6f, 0, 4, InOut), P(1.2f, 0, 0));
        Eyes(a, m, (0, "eye"), (0.95f, "closed"), (1.07f, "eye"));
        return a;
    }

    private static SkelAnimation Walk(SkelModel m, bool flying)
    {
        var a = new SkelAnimation("WALK", 0.6f);
        // Picks one of three gaits: flyers lean and flap, bodies with leg bones step, and the rest
        // hop twice per cycle.
        if (flying)
        {
            a.Translate("body", P(0, 0, 0, InOut), P(0.3f, 0, 6, InOut), P(0.6f, 0, 0)).Rotate("body", A(0, -8));
            Flap(a, m, 0.6f, 3, 30);
        }
        else if (m.HasBone("legFront"))
        {
            // Front and back legs swing against each other, and the body rises 3 at 0.15 and 0.45
            // s, when the legs pass upright.
            a.Rotate("legFront", A(0, 25), A(0.3f, -25), A(0.6f, 25))
             .Rotate("legBack", A(0, -25), A(0.3f, 25), A(0.6f, -25))
             .Translate("body", P(0, 0, 0), P(0.15f, 0, 3), P(0.3f, 0, 0), P(0.45f, 0, 3), P(0.6f, 0, 0));
            if (m.HasBone("tail")) a.Rotate("tail", A(0, -6), A(0.3f, 6), A(0.6f, -6));
        }
        else
        {
            // The squash falls on the moments the body is at height 0 and the stretch on the top
            // of the hop, so the two tracks must keep the same times.
            a.Translate("body", P(0, 0, 0, Out), P(0.15f, 0, 9, In), P(0.3f, 0, 0, Out), P(0.45f, 0, 9, In), P(0.6f, 0, 0))
             .Scale("body", S(0, 1.1f, 0.9f, Out), S(0.15f, 0.94f, 1.06f, In), S(0.3f, 1.1f, 0.9f, Out), S(0.45f, 0.94f, 1.06f, In), S(0.6f, 1.1f, 0.9f));
        }
        // The footsteps match the moments a stepping or hopping body is back at height 0.
        return a.Event(0.3f, "footstep", 1).Event(0.6f, "footstep", 2);
    }

    private static SkelAnimation Hit(SkelModel m)
    {
        var a = new SkelAnimation("HIT", 0.36f)
            .Translate("body", P(0, 0, 0), P(0.08f, -7, 0, Out), P(0.36f, 0, 0, InOut))
            .Rotate("body", A(0, 0), A(0.08f, 12, Out), A(0.36f, 0, InOut))
            .Scale("body", S(0, 1, 1), S(0.08f, 0.9f, 1.1f, Out), S(0.36f, 1, 1));
        Eyes(a, m, (0, "closed"), (0.3f, "eye"));
        // One list serves all the bodies, because Flash drops the slots a model does not have. The
        // tint peaks at 0.04 s and is gone by 0.30 s.
        Flash(a, m, 0.04f, 0.26f, "bodyBack", "body", "stem", "cap", "box", "lid", "headShape", "neck");
        return a;
    }

    private static SkelAnimation Stun(SkelModel m)
    {
        var a = new SkelAnimation("STUN", 1f)
            .Rotate("body", A(0, -6, InOut), A(0.5f, 6, InOut), A(1, -6))
            .Rotate("fxTop", A(0, 0), A(0.25f, 90), A(0.5f, 180), A(0.75f, 270), A(1, 360));
        for (var i = 0; i < 3; i++) a.Attach("star" + i, At(0, "star"));
        Eyes(a, m, (0, "closed"));
        return a;
    }

    /// <summary>
    /// Three ways to fall: slimes and wisps flatten, boxes throw their lid open, and the rest tip
    /// over.
    /// </summary>
    private static SkelAnimation Dead(SkelModel m, FigureSpec spec, string name, bool hold)
    {
        var flat = spec.Body is "slime" or "wisp";
        var box = spec.Body is "chest" or "present";
        var a = new SkelAnimation(name, hold ? 1f : 0.8f);
        if (hold)
        {
            // These held poses repeat the last keys of the falls below (scale 1.35 by 0.35, lid
            // 70, turn 80). Change both together, or the body jumps when DEAD gives way to
            // DEAD_IDLE.
            if (flat) a.Scale("body", S(0, 1.35f, 0.35f));
            else if (box) a.Rotate("lid", A(0, 70));
            else a.Rotate("body", A(0, 80)).Translate("body", P(0, -10, m.HasBone("wingBack") ? -40 : 0));
            Eyes(a, m, (0, "dead"));
            return a;
        }
        if (flat)
        {
            a.Scale("body", S(0, 1, 1), S(0.15f, 0.8f, 1.25f, Out), S(0.5f, 1.4f, 0.3f, In), S(0.62f, 1.3f, 0.4f, Out), S(0.8f, 1.35f, 0.35f));
        }
        else if (box)
        {
            a.Rotate("lid", A(0, 0), A(0.2f, -10), A(0.45f, 80, Out), A(0.6f, 65), A(0.8f, 70))
             .Translate("body", P(0, 0, 0), P(0.2f, 0, 8, Out), P(0.4f, 0, 0, In));
            // The burst begins at 0.4 s, just before the lid reaches its widest at 0.45 s.
            Show(a, "burst", "burst", 0.4f, 0.8f);
        }
        else
        {
            // Bodies with wing bones sink by 40 as they tip over; the others stay at their height.
            var drop = m.HasBone("wingBack") ? -40f : 0f;
            a.Rotate("body", A(0, 0), A(0.12f, -8, Out), A(0.5f, 80, In), A(0.6f, 72, Out), A(0.8f, 80))
             .Translate("body", P(0, 0, 0), P(0.12f, -4, 4, Out), P(0.5f, -10, drop, In), P(0.6f, -10, drop + 4, Out), P(0.8f, -10, drop));
        }
        Eyes(a, m, (0, "closed"), (0.45f, "dead"));
        return a;
    }

    /// <summary>
    /// The body drops from 70 and lands at 0.3 s, which is also when the shadow is fully in and the
    /// squash on the root bone starts. These three times belong together.
    /// </summary>
    private static SkelAnimation Start(SkelModel m)
        => new SkelAnimation("START", 0.7f)
            .Translate("body", P(0, 0, 70, In), P(0.3f, 0, 0))
            .Scale("root", S(0, 1, 1), S(0.3f, 1, 1), S(0.38f, 1.2f, 0.8f, Out), S(0.52f, 0.94f, 1.07f, InOut), S(0.7f, 1, 1))
            .Color("shadow", C(0, "#FFFFFF00"), C(0.3f, "#FFFFFFFF"))
            .Event(0.6f, "ready");

    /// <summary>
    /// A double squash around one hop, stored under the name SKILL, without a number, unlike the
    /// attacks.
    /// </summary>
    private static SkelAnimation Win(SkelModel m)
    {
        var a = new SkelAnimation("SKILL", 0.8f)
            .Translate("body", P(0, 0, 0, Out), P(0.3f, 0, 18, In), P(0.55f, 0, 0), P(0.8f, 0, 0))
            .Scale("body", S(0, 1.1f, 0.9f, Out), S(0.3f, 0.92f, 1.1f, In), S(0.55f, 1.12f, 0.88f, Out), S(0.8f, 1, 1));
        Flap(a, m, 0.8f, 2, 30);
        Eyes(a, m, (0, "eye"), (0.2f, "closed"), (0.6f, "eye"));
        return a;
    }

    private static SkelAnimation Touch(SkelModel m)
        => new SkelAnimation("TOUCH", 0.6f)
            .Translate("body", P(0, 0, 0, Out), P(0.2f, 0, 10, In), P(0.4f, 0, 0))
            .Scale("body", S(0, 1, 1), S(0.2f, 0.92f, 1.1f), S(0.4f, 1.12f, 0.88f, Out), S(0.6f, 1, 1));

    /// <summary>
    /// Everything is timed from at, the moment of impact: the wind-up pose comes 0.14 s before it,
    /// and evt fires on it. Move at and the blow, the event and the effects move together.
    /// </summary>
    private static SkelAnimation Attack(SkelModel m, FigureSpec spec, int v, string name, string evt)
    {
        // Higher variants are longer and land later; any v other than 0, 1 or 2 takes the last
        // pair.
        var (len, at) = v switch { 0 => (0.7f, 0.38f), 1 => (1f, 0.6f), 2 => (1.1f, 0.7f), _ => (1.3f, 0.85f) };
        var ranged = spec.Body is "wisp" || spec.Attack is "cast" or "bow" or "throw";
        // Ranged attackers lean in by 4 and stay put, while others lunge 18, or 26 for the
        // stronger variants.
        var dash = ranged ? 4f : v == 0 ? 18f : 26f;
        var a = new SkelAnimation(name, len)
            .Translate("body", P(0, 0, 0), P(at - 0.14f, -6, v == 1 ? 16 : 0, Out), P(at, dash, 0, In), P(len, 0, 0, InOut))
            .Scale("body", S(0, 1, 1), S(at - 0.14f, 0.88f, 1.12f, Out), S(at, 1.15f, 0.88f, In), S(len, 1, 1, InOut))
            .Rotate("body", A(0, 0), A(at - 0.14f, 8), A(at, -10), A(len, 0))
            .Event(0.05f, "ready").Event(at, evt);
        if (v == 2) a.Rotate("body", A(0, 0), A(at - 0.3f, 120), A(at - 0.15f, 240), A(at, 360), A(len, 360));
        // Neck and jaw are keyed together on a single test, so a body with a "neck" bone must have
        // a "jaw" bone as well. The jaw opens just before impact and stays open for 0.2 s after
        // it.
        if (m.HasBone("neck"))
            a.Rotate("neck", A(0, 0), A(at - 0.14f, 20), A(at, -25, In), A(len, 0)).Rotate("jaw", A(0, 0), A(at - 0.05f, -25), A(at + 0.2f, -25), A(len, 0));
        foreach (var neck in new[] { "neck2", "neck3" })
            if (m.HasBone(neck)) a.Rotate(neck, A(0, 0), A(at - 0.14f, 15), A(at, -20, In), A(len, 0));
        if (m.HasBone("legFront")) a.Rotate("legFront", A(0, 0), A(at - 0.14f, -20), A(at, 30), A(len, 0));
        if (m.HasBone("handFront")) a.Translate("handFront", P(0, 0, 0), P(at - 0.14f, -10, 10), P(at, 16, 4, Out), P(len, 0, 0));
        if (m.HasBone("cap")) a.Rotate("cap", A(0, 0), A(at - 0.14f, 14), A(at, -18), A(len, 0));
        if (m.HasBone("lid")) a.Rotate("lid", A(0, 0), A(at - 0.1f, 30), A(at, 0), A(len, 0));
        Flap(a, m, len, 3, 34);
        // A slash marks a basic melee blow; ranged attacks and higher variants burst instead. Both
        // start slightly before at, so the shape is already visible on impact.
        if (ranged || v >= 1) Show(a, "burst", "burst", at - 0.02f, at + 0.22f);
        else Show(a, "slash", "slash", at - 0.04f, at + 0.16f);
        // The aura covers the wind-up and is gone at the moment of impact.
        if (v == 3) Show(a, "aura", "aura", 0.05f, at);
        return a;
    }
}
