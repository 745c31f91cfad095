/*
 * Builds the timed clips of a humanoid skeleton as key lists on named bones and slots, and stores
 * them on the model. Add is the way in: it declares the event names, adds the fixed clips, then
 * walks Numbered to turn the spec's attack and skill numbers into SKILL_n clips. Attack picks a
 * motion family by style, and the variant picks timing and effects within it. Clips share no
 * state; they meet through bone, slot and event names, which must match the skeleton. Tracks that
 * move mostly end on the pose they began with, so a clip can repeat or hand over without a jump.
 */
using static QV.ContentGen.Figures.Anim;

namespace QV.ContentGen.Figures;

/// <summary>
/// Every animation a humanoid needs: the battle states (IDLE, WALK, HIT, STUN, DEAD, DEAD_IDLE,
/// START, SKILL for the victory loop, SKILL_n for attacks and skills) and TOUCH for screens.
/// Attacks raise "ready" as they wind up and "attack" or "skill" at the blow.
/// </summary>
public static class HumanoidAnimations
{
    /// <summary>
    /// Every event raised by a clip here is one of the four names declared first, so a new event
    /// name needs its own AddEvent. The evt passed on from Numbered is only ever "attack" or
    /// "skill".
    /// </summary>
    public static void Add(SkelModel m, FigureSpec spec)
    {
        m.AddEvent("attack");
        m.AddEvent("skill");
        m.AddEvent("ready");
        m.AddEvent("footstep");
        m.Animations.Add(Idle(m));
        m.Animations.Add(Walk());
        m.Animations.Add(Hit(m));
        m.Animations.Add(Stun(m));
        m.Animations.Add(Dead(m, "DEAD", false));
        m.Animations.Add(Dead(m, "DEAD_IDLE", true));
        m.Animations.Add(Start());
        m.Animations.Add(Win(m));
        m.Animations.Add(Touch());
        foreach (var (n, variant, evt) in Numbered(spec))
        {
            var a = Attack(m, spec.Attack, variant, "SKILL_" + n, evt);
            m.Animations.Add(a);
        }
    }

    /// <summary>Each SKILL_n with its variant (0 plain, 1 to 3 stronger) and the event at its blow.</summary>
    public static IEnumerable<(int N, int Variant, string Event)> Numbered(FigureSpec spec)
    {
        // Sorting and removing duplicates gives each number one clip and makes the result
        // independent of the order in the spec.
        var attack = spec.AttackAnimations.Distinct().Order().ToList();
        // A number listed as both attack and skill stays an attack, so no SKILL_n name is produced
        // twice.
        var skills = spec.SkillAnimations.Where(n => !attack.Contains(n)).Distinct().Order().ToList();
        foreach (var n in attack) yield return (n, 0, "attack");
        // The variant follows the position in the sorted list, not the number itself: skills 2, 5,
        // 6 and 9 get variants 1, 2, 3 and 1. Adding a low number therefore shifts the variants of
        // those after it.
        for (var i = 0; i < skills.Count; i++) yield return (skills[i], 1 + i % 3, "skill");
    }

    private static void Eyes(SkelAnimation a, SkelModel m, params (float T, string Eye)[] keys)
    {
        var eye = keys.Select(k => At(k.T, k.Eye)).ToArray();
        // The gleam is shown only with the open eye; at a "closed" or "dead" key the null
        // attachment clears it at the same moment.
        var gleam = keys.Select(k => At(k.T, k.Eye == "eye" ? "gleam" : null)).ToArray();
        foreach (var s in new[] { "eyeBack", "eyeFront" }) a.Attach(s, eye);
        // Gleam slots are optional and looked up first, while both eye slots are keyed without a
        // check and so are expected on the model.
        foreach (var s in new[] { "gleamBack", "gleamFront" })
            if (m.FindSlot(s) != null) a.Attach(s, gleam);
    }

    /// <summary>
    /// Each track has equal first and last keys so that the breathing repeats smoothly. The blink
    /// lasts 0.12 s, from 0.95 to 1.07, and is over before the clip ends at 1.2.
    /// </summary>
    private static SkelAnimation Idle(SkelModel m)
    {
        var a = new SkelAnimation("IDLE", 1.2f)
            .Translate("hip", P(0, 0, 0, InOut), P(0.6f, 0, -1.5f, InOut), P(1.2f, 0, 0))
            .Rotate("torso", A(0, 0, InOut), A(0.6f, -2, InOut), A(1.2f, 0))
            .Rotate("head", A(0, 0, InOut), A(0.6f, 2.5f, InOut), A(1.2f, 0))
            .Rotate("armFront", A(0, 0, InOut), A(0.6f, 5, InOut), A(1.2f, 0))
            .Rotate("armBack", A(0, 0, InOut), A(0.6f, -4, InOut), A(1.2f, 0))
            .Rotate("cape", A(0, 0, InOut), A(0.6f, -6, InOut), A(1.2f, 0));
        Eyes(a, m, (0, "eye"), (0.95f, "closed"), (1.07f, "eye"));
        return a;
    }

    /// <summary>
    /// The second half mirrors the first: legs and arms swap their angles at 0.3 and return at 0.6.
    /// The hip rises once per step, at 0.15 and 0.45, and the footstep events sit on those keys,
    /// carrying 1 or 2 to tell the steps apart.
    /// </summary>
    private static SkelAnimation Walk()
        => new SkelAnimation("WALK", 0.6f)
            .Rotate("legBack", A(0, 25), A(0.3f, -25), A(0.6f, 25))
            .Rotate("legFront", A(0, -25), A(0.3f, 25), A(0.6f, -25))
            .Rotate("armBack", A(0, -18), A(0.3f, 18), A(0.6f, -18))
            .Rotate("armFront", A(0, 12), A(0.3f, -12), A(0.6f, 12))
            .Translate("hip", P(0, 0, 0), P(0.15f, 0, 2.5f), P(0.3f, 0, 0), P(0.45f, 0, 2.5f), P(0.6f, 0, 0))
            .Rotate("torso", A(0, -4))
            .Rotate("cape", A(0, -10), A(0.3f, -16), A(0.6f, -10))
            .Event(0.15f, "footstep", 1)
            .Event(0.45f, "footstep", 2);

    /// <summary>
    /// The recoil peaks at 0.08 and takes the remaining 0.28 s to settle. The eyes open at 0.3,
    /// shortly before the end, so the clip hands over with an open face.
    /// </summary>
    private static SkelAnimation Hit(SkelModel m)
    {
        var a = new SkelAnimation("HIT", 0.36f)
            .Rotate("torso", A(0, 0), A(0.08f, 14, Out), A(0.36f, 0, InOut))
            .Rotate("head", A(0, 0), A(0.08f, 10, Out), A(0.36f, 0, InOut))
            .Translate("hip", P(0, 0, 0), P(0.08f, -6, 0, Out), P(0.36f, 0, 0, InOut))
            .Rotate("armFront", A(0, 0), A(0.08f, 22, Out), A(0.36f, 0))
            .Rotate("armBack", A(0, 0), A(0.08f, 15, Out), A(0.36f, 0));
        Eyes(a, m, (0, "closed"), (0.3f, "eye"));
        Flash(a, m, 0.04f, 0.26f, "torso", "head", "armFront", "armBack", "legFront", "legBack", "robe", "chest");
        return a;
    }

    /// <summary>
    /// Sways around a slumped pose whose first and last keys agree. The fxTop bone makes one full
    /// turn in even steps of 90 degrees per 0.25 s, ending on 360, which looks the same as 0 when
    /// the clip repeats.
    /// </summary>
    private static SkelAnimation Stun(SkelModel m)
    {
        var a = new SkelAnimation("STUN", 1f)
            .Rotate("head", A(0, -7, InOut), A(0.5f, 7, InOut), A(1, -7))
            .Rotate("torso", A(0, 3, InOut), A(0.5f, -3, InOut), A(1, 3))
            .Rotate("fxTop", A(0, 0), A(0.25f, 90), A(0.5f, 180), A(0.75f, 270), A(1, 360))
            .Rotate("armFront", A(0, -12))
            .Rotate("armBack", A(0, 10))
            .Translate("hip", P(0, 0, -2));
        for (var i = 0; i < 3; i++) a.Attach("star" + i, At(0, "star"));
        Eyes(a, m, (0, "closed"));
        return a;
    }

    /// <summary>
    /// With hold false the figure falls; with hold true it only lies there. The held pose repeats
    /// the last key of every track in the fall, so change both branches together or the body will
    /// jump when one clip follows the other.
    /// </summary>
    private static SkelAnimation Dead(SkelModel m, string name, bool hold)
    {
        SkelAnimation a;
        if (hold)
        {
            a = new SkelAnimation(name, 1f)
                .Translate("hip", P(0, -12, -6))
                .Rotate("hip", A(0, 84))
                .Rotate("head", A(0, 6))
                .Rotate("armFront", A(0, 40))
                .Rotate("armBack", A(0, -30))
                .Rotate("legFront", A(0, 20))
                .Rotate("legBack", A(0, -10))
                .Rotate("cape", A(0, -40));
            Eyes(a, m, (0, "dead"));
            return a;
        }
        // The body reaches the ground at 0.45, rebounds from 84 to 78 degrees at 0.55 and settles
        // back at 0.7. The eyes turn "dead" at the first contact.
        a = new SkelAnimation(name, 0.8f)
            .Translate("hip", P(0, 0, 0), P(0.12f, -4, 3, Out), P(0.45f, -12, -6, In), P(0.55f, -12, -3, Out), P(0.7f, -12, -6, In))
            .Rotate("hip", A(0, 0), A(0.12f, -8, Out), A(0.45f, 84, In), A(0.55f, 78, Out), A(0.7f, 84, In))
            .Rotate("head", A(0, 0), A(0.45f, 12), A(0.7f, 6))
            .Rotate("armFront", A(0, 0), A(0.45f, 60), A(0.7f, 40))
            .Rotate("armBack", A(0, 0), A(0.45f, -30))
            .Rotate("legFront", A(0, 0), A(0.45f, 20))
            .Rotate("legBack", A(0, 0), A(0.45f, -10))
            .Rotate("cape", A(0, 0), A(0.45f, -40));
        Eyes(a, m, (0, "closed"), (0.45f, "dead"));
        return a;
    }

    /// <summary>
    /// Drops from 70 units up and lands at 0.3, with the shadow fading in over the same time.
    /// Squash at 0.38 and stretch at 0.52 follow the landing, and "ready" comes at 0.6, once the
    /// figure has nearly settled.
    /// </summary>
    private static SkelAnimation Start()
        => new SkelAnimation("START", 0.7f)
            .Translate("hip", P(0, 0, 70, In), P(0.3f, 0, 0))
            .Scale("root", S(0, 1, 1), S(0.3f, 1, 1), S(0.38f, 1.16f, 0.84f, Out), S(0.52f, 0.95f, 1.06f, InOut), S(0.7f, 1, 1))
            .Rotate("armFront", A(0, 40), A(0.3f, 0, Out))
            .Rotate("armBack", A(0, -40), A(0.3f, 0, Out))
            .Color("shadow", C(0, "#FFFFFF00"), C(0.3f, "#FFFFFFFF"))
            .Event(0.6f, "ready");

    /// <summary>
    /// A hop that peaks at 0.3 and lands at 0.55, leaving 0.25 s on the ground before the next
    /// repeat. The arms and head come to rest only at 0.8, so each cycle starts from the neutral
    /// pose.
    /// </summary>
    private static SkelAnimation Win(SkelModel m)
    {
        var a = new SkelAnimation("SKILL", 0.8f)
            .Translate("hip", P(0, 0, 0, Out), P(0.3f, 0, 16, In), P(0.55f, 0, 0), P(0.8f, 0, 0))
            .Rotate("armFront", A(0, 0, Out), A(0.3f, 120, Out), A(0.55f, 100), A(0.8f, 0, InOut))
            .Rotate("armBack", A(0, 0, Out), A(0.3f, -110, Out), A(0.55f, -90), A(0.8f, 0, InOut))
            .Rotate("legFront", A(0, 0), A(0.3f, 25), A(0.55f, 0))
            .Rotate("legBack", A(0, 0), A(0.3f, -20), A(0.55f, 0))
            .Rotate("head", A(0, 0), A(0.3f, 8), A(0.8f, 0));
        Eyes(a, m, (0, "eye"), (0.2f, "closed"), (0.6f, "eye"));
        return a;
    }

    /// <summary>
    /// The hop ends at 0.4 while the arm goes on: its angles 100, 75, 100 make one wave before it
    /// drops at 0.6.
    /// </summary>
    private static SkelAnimation Touch()
        => new SkelAnimation("TOUCH", 0.6f)
            .Translate("hip", P(0, 0, 0, Out), P(0.2f, 0, 9, In), P(0.4f, 0, 0))
            .Rotate("head", A(0, 0), A(0.2f, 10), A(0.6f, 0, InOut))
            .Rotate("armFront", A(0, 0, Out), A(0.15f, 100), A(0.3f, 75), A(0.45f, 100), A(0.6f, 0, InOut));

    /// <summary>
    /// An unlisted style falls back to the plain swing, so it still yields a clip with its blow
    /// event. "smash" is the same swing with its times stretched by 1.2.
    /// </summary>
    public static SkelAnimation Attack(SkelModel m, string style, int variant, string name, string evt) => style switch
    {
        "thrust" => Thrust(m, variant, name, evt),
        "bow" => Bow(m, variant, name, evt),
        "cast" => Cast(m, variant, name, evt),
        "throw" => Throw(m, variant, name, evt),
        "smash" => Swing(m, variant, name, evt, 1.2f),
        _ => Swing(m, variant, name, evt, 1f),
    };

    /// <summary>
    /// Pose and blow times are multiplied by the weight so that they keep their order, while
    /// "ready" stays at 0.05. For variant 0 at weight 1.2 the length is 0.84 and the blow falls at
    /// 0.396.
    /// </summary>
    private static SkelAnimation Swing(SkelModel m, int v, string name, string evt, float weight)
    {
        var w = weight;
        switch (v)
        {
            case 0:
            {
                // The arm winds up until 0.25 and cuts down by 0.35. The event at 0.33 comes just
                // before the arm stops, inside the time the slash trail is visible (0.3 to 0.5).
                var a = new SkelAnimation(name, 0.7f * w)
                    .Rotate("armFront", A(0, 0, Out), A(0.25f * w, 130, In), A(0.35f * w, -20, Out), A(0.7f * w, 0, InOut))
                    .Rotate("weapon", A(0, 0, Out), A(0.25f * w, -10, In), A(0.35f * w, -50, Out), A(0.7f * w, 0, InOut))
                    .Rotate("torso", A(0, 0), A(0.25f * w, 8, In), A(0.35f * w, -12, Out), A(0.7f * w, 0))
                    .Translate("hip", P(0, 0, 0), P(0.25f * w, -3, 0, In), P(0.35f * w, 10, 0, Out), P(0.7f * w, 0, 0, InOut))
                    .Rotate("armBack", A(0, 0), A(0.35f * w, -20), A(0.7f * w, 0))
                    .Event(0.05f, "ready").Event(0.33f * w, evt);
                Show(a, "slash", "slash", 0.3f * w, 0.5f * w);
                return a;
            }
            case 1:
            {
                // A leap: the hip dips to -5, peaks at 26 and is back at 0 height at 0.6, where
                // the arm finishes its cut, the event fires and the burst appears. Move these
                // together.
                var a = new SkelAnimation(name, 1f * w)
                    .Translate("hip", P(0, 0, 0), P(0.25f * w, -4, -5, Out), P(0.48f * w, 14, 26, Out), P(0.6f * w, 22, 0, In), P(1f * w, 0, 0, InOut))
                    .Rotate("armFront", A(0, 0), A(0.25f * w, 40), A(0.48f * w, 165, Out), A(0.6f * w, -30, In), A(1f * w, 0, InOut))
                    .Rotate("weapon", A(0, 0), A(0.48f * w, -20), A(0.6f * w, -60, In), A(1f * w, 0))
                    .Rotate("torso", A(0, 0), A(0.25f * w, -10), A(0.48f * w, 10), A(0.6f * w, -18), A(1f * w, 0))
                    .Rotate("legFront", A(0, 0), A(0.48f * w, 30), A(0.6f * w, -10), A(1f * w, 0))
                    .Rotate("legBack", A(0, 0), A(0.48f * w, -25), A(0.6f * w, 10), A(1f * w, 0))
                    .Event(0.05f, "ready").Event(0.6f * w, evt);
                Show(a, "slash", "slash", 0.56f * w, 0.78f * w);
                Show(a, "burst", "burst", 0.6f * w, 0.85f * w);
                return a;
            }
            case 2:
            {
                // Two cuts, ending at 0.32 and 0.7, but only the second raises the event, so
                // listeners get a single blow.
                var a = new SkelAnimation(name, 1.1f * w)
                    .Rotate("armFront", A(0, 0), A(0.2f * w, 150, In), A(0.32f * w, -20, Out), A(0.55f * w, 160, In), A(0.7f * w, -30, Out), A(1.1f * w, 0, InOut))
                    .Rotate("weapon", A(0, 0), A(0.2f * w, -10), A(0.32f * w, -50), A(0.55f * w, -10), A(0.7f * w, -60), A(1.1f * w, 0))
                    .Rotate("torso", A(0, 0), A(0.2f * w, 8), A(0.32f * w, -12), A(0.55f * w, 10), A(0.7f * w, -16), A(1.1f * w, 0))
                    .Translate("hip", P(0, 0, 0), P(0.32f * w, 10, 0), P(0.7f * w, 20, 0), P(1.1f * w, 0, 0, InOut))
                    .Event(0.05f, "ready").Event(0.68f * w, evt);
                // The trail has to appear twice, so its attachment keys are written out here, one
                // on and off pair around each cut.
                a.Attach("slash", At(0, null), At(0.3f * w, "slash"), At(0.45f * w, null), At(0.66f * w, "slash"), At(0.86f * w, null));
                return a;
            }
            default:
            {
                // The arm is held at 175 from 0.5 to 0.8 to build up the blow, then falls within
                // 0.12. Numbered gives variants 0 to 3, so for its clips this branch means 3.
                var a = new SkelAnimation(name, 1.4f * w)
                    .Rotate("armFront", A(0, 0), A(0.5f * w, 175, Out), A(0.8f * w, 175), A(0.92f * w, -30, In), A(1.4f * w, 0, InOut))
                    .Rotate("weapon", A(0, 0), A(0.5f * w, -110), A(0.8f * w, -110), A(0.92f * w, -60, In), A(1.4f * w, 0))
                    .Rotate("armBack", A(0, 0), A(0.5f * w, -60), A(0.92f * w, -20), A(1.4f * w, 0))
                    .Translate("hip", P(0, 0, 0), P(0.5f * w, 0, 6, Out), P(0.8f * w, 0, 8), P(0.92f * w, 18, 0, In), P(1.4f * w, 0, 0, InOut))
                    .Rotate("torso", A(0, 0), A(0.5f * w, 6), A(0.92f * w, -18), A(1.4f * w, 0))
                    .Event(0.05f, "ready").Event(0.92f * w, evt);
                Show(a, "aura", "aura", 0.05f, 1f * w);
                Show(a, "slash", "slash", 0.88f * w, 1.1f * w);
                Show(a, "burst", "burst", 0.92f * w, 1.2f * w);
                return a;
            }
        }
    }

    private static SkelAnimation Thrust(SkelModel m, int v, string name, string evt)
    {
        // Later keys are offsets from hitAt, so a new row must keep hitAt above 0.1 and leave room
        // before len: the burst runs to hitAt + 0.25, which for variant 3 is 1.1 of 1.3.
        var (len, hitAt, dash) = v switch { 0 => (0.6f, 0.28f, 16f), 1 => (1f, 0.55f, 28f), 2 => (1.1f, 0.7f, 22f), _ => (1.3f, 0.85f, 34f) };
        var a = new SkelAnimation(name, len)
            .Translate("hip", P(0, 0, 0), P(hitAt - 0.1f, -5, v == 2 ? 14 : 0, Out), P(hitAt, dash, 0, In), P(len, 0, 0, InOut))
            .Rotate("armFront", A(0, 0), A(hitAt - 0.1f, -20), A(hitAt, 62, In), A(len, 0, InOut))
            .Rotate("weapon", A(0, 0), A(hitAt, -42), A(len, 0))
            .Rotate("armBack", A(0, 0), A(hitAt - 0.1f, 20), A(hitAt, 50), A(len, 0))
            .Rotate("offhand", A(0, 0), A(hitAt, -40), A(len, 0))
            .Rotate("torso", A(0, 0), A(hitAt - 0.1f, 6), A(hitAt, -16), A(len, 0))
            .Rotate("legFront", A(0, 0), A(hitAt, 30), A(len, 0))
            .Rotate("legBack", A(0, 0), A(hitAt, -30), A(len, 0))
            .Event(0.05f, "ready").Event(hitAt, evt);
        // Variant 1 shows the trail twice, at 0.25 to 0.35 and at 0.53 to 0.7, with the event only
        // at hitAt, 0.55. The other variants have one trail.
        if (v == 1)
            a.Attach("slash", At(0, null), At(0.25f, "thrust"), At(0.35f, null), At(hitAt - 0.02f, "thrust"), At(hitAt + 0.15f, null));
        else
            Show(a, "slash", "thrust", hitAt - 0.02f, hitAt + 0.16f);
        if (v >= 2) Show(a, "burst", "burst", hitAt, hitAt + 0.25f);
        if (v == 3) Show(a, "aura", "aura", 0.05f, hitAt);
        return a;
    }

    private static SkelAnimation Bow(SkelModel m, int v, string name, string evt)
    {
        // The variants differ in posture as well as time: 1 shoots during a leap of 18 units, 2
        // raises the arm to 80 degrees, and 3 keeps the plain aim of 30 with a longer draw and
        // extra effects.
        var (len, release, aim, jump) = v switch { 0 => (0.7f, 0.45f, 30f, 0f), 1 => (1f, 0.55f, 38f, 18f), 2 => (1.1f, 0.6f, 80f, 0f), _ => (1.3f, 0.85f, 30f, 0f) };
        // The draw takes 65 percent of the time to release and the rest is a held aim: for variant
        // 0 the pull ends at about 0.29 and the shot comes at 0.45.
        var draw = release * 0.65f;
        var a = new SkelAnimation(name, len)
            .Rotate("armFront", A(0, 0), A(draw, aim, Out), A(release, aim), A(release + 0.1f, aim - 6), A(len, 0, InOut))
            .Rotate("armBack", A(0, 0), A(draw, 72, Out), A(release, 74), A(release + 0.06f, 40, Out), A(len, 0, InOut))
            .Rotate("torso", A(0, 0), A(draw, -3), A(release + 0.06f, 4), A(len, 0))
            .Translate("hip", P(0, 0, 0, Out), P(draw, jump > 0 ? -2 : 0, jump, Out), P(release + 0.1f, -4, jump * 0.6f, In), P(len, 0, 0, InOut))
            .Event(0.05f, "ready").Event(release, evt);
        // The arrow leaves the slot at the same time as the event, so the moment of the shot and
        // its disappearance must move together.
        a.Attach("arrow", At(0, null), At(0.08f, "arrow"), At(release, null));
        if (v == 3)
        {
            Show(a, "aura", "aura", 0.05f, release);
            Show(a, "burst", "burst", release, release + 0.25f);
        }
        return a;
    }

    private static SkelAnimation Cast(SkelModel m, int v, string name, string evt)
    {
        // The wind-up sits at castAt - 0.15 and the longest effect ends at castAt + 0.3. Each row
        // leaves room for both, as in variant 1, where the aura ends at 0.9 of 1.1.
        var (len, castAt) = v switch { 0 => (0.8f, 0.45f), 1 => (1.1f, 0.6f), 2 => (1.2f, 0.7f), _ => (1.4f, 0.9f) };
        var a = new SkelAnimation(name, len)
            .Rotate("armFront", A(0, 0), A(castAt - 0.15f, -20, InOut), A(castAt, 70, Out), A(castAt + 0.2f, 65), A(len, 0, InOut))
            .Rotate("weapon", A(0, 0), A(castAt - 0.15f, 20), A(castAt, -70, Out), A(len, 0, InOut))
            .Rotate("torso", A(0, 0), A(castAt - 0.15f, 6), A(castAt, -8), A(len, 0))
            .Rotate("head", A(0, 0), A(castAt - 0.15f, 6), A(castAt, -4), A(len, 0))
            .Event(0.05f, "ready").Event(castAt, evt);
        if (v >= 1)
        {
            a.Rotate("armBack", A(0, 0), A(castAt, 140, Out), A(castAt + 0.2f, 130), A(len, 0, InOut));
            a.Translate("hip", P(0, 0, 0, InOut), P(castAt, 0, v == 3 ? 14 : 6, InOut), P(len, 0, 0, InOut));
            Show(a, "aura", "aura", 0.05f, castAt + 0.3f);
        }
        // The staff spin ends its rise at 330 and swings back to 290, which is the same direction
        // as the -70 used for the cast above; 360 then equals the rest pose. The clip has already
        // been given weapon keys, so this also depends on how Rotate treats a bone keyed twice.
        if (v == 2) a.Rotate("weapon", A(0, 0), A(0.2f, 120), A(0.4f, 240), A(castAt - 0.05f, 330), A(castAt, 290), A(len, 360));
        Show(a, "burst", "burst", castAt - 0.03f, castAt + 0.22f);
        return a;
    }

    private static SkelAnimation Throw(SkelModel m, int v, string name, string evt)
    {
        // The hand is raised 0.13 before the throw, so the throw time must stay above that. In
        // variant 1 it is 0.75, late enough to fit an earlier throw.
        var (len, at) = v switch { 0 => (0.7f, 0.38f), 1 => (1f, 0.75f), 2 => (1.1f, 0.6f), _ => (1.3f, 0.85f) };
        var a = new SkelAnimation(name, len)
            .Rotate("armFront", A(0, 0), A(at - 0.13f, 150, Out), A(at, -10, In), A(len, 0, InOut))
            .Rotate("torso", A(0, 0), A(at - 0.13f, 10), A(at, -12), A(len, 0))
            .Rotate("armBack", A(0, 0), A(at - 0.13f, -30), A(at, 20), A(len, 0))
            .Event(0.05f, "ready").Event(at, evt);
        if (v == 1)
        {
            // Throws at 0.33 and again at 0.75; only the second has an event.
            a.Rotate("armFront", A(0, 0), A(0.2f, 150, Out), A(0.33f, -10, In), A(at - 0.13f, 150, Out), A(at, -10, In), A(len, 0, InOut));
            // The weapon vanishes at each throw and is back at 0.5 for the second wind-up, which
            // peaks at 0.62.
            Hide(a, m, (0.33f, false), (0.5f, true), (at, false), (len - 0.1f, true));
        }
        else
        {
            Hide(a, m, (at, false), (len - 0.1f, true));
        }
        // The hip is highest at 0.5 and down again at 0.75, so the throw at 0.6 happens in the
        // air.
        if (v == 2) a.Translate("hip", P(0, 0, 0, Out), P(at - 0.1f, 0, 18, Out), P(at + 0.15f, 6, 0, In), P(len, 0, 0));
        if (v == 3)
        {
            Show(a, "aura", "aura", 0.05f, at);
            Show(a, "burst", "burst", at, at + 0.25f);
        }
        return a;
    }

    // The thrown flask leaves the hand at the blow and a fresh one is in it before the end.
    private static void Hide(SkelAnimation a, SkelModel m, params (float T, bool Shown)[] keys)
    {
        foreach (var slot in new[] { "weapon1", "weapon2", "weapon3", "weapon4" })
        {
            // A figure may have only some of the weapon slots, so the missing ones are passed
            // over.
            if (m.FindSlot(slot) == null) continue;
            // The weapon starts in hand under an attachment named like its slot. Callers give only
            // later times, in rising order, since time 0 is taken here.
            var list = new List<AttachmentKey> { At(0, slot) };
            list.AddRange(keys.Select(k => At(k.T, k.Shown ? slot : null)));
            a.Attach(slot, list.ToArray());
        }
    }
}
