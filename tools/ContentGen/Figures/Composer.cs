/*
 * Builds one long animation out of a figure's existing ones. Sequence first collects the bone
 * timelines used by any phase, then walks the phases for each of them, using Loop to repeat and
 * cut keys and Clean to put them in order; attachment timelines get a similar but simpler pass.
 * Colour timelines and events are not carried over. A phase whose animation is not found still
 * takes up its time, in the rest pose.
 */
namespace QV.ContentGen.Figures;

/// <summary>
/// Strings a figure's own animations one after another into a longer one (a story, an intro):
/// each phase plays an animation, looped or once, for a while; between phases every bone goes
/// through the pose the next phase starts from, so nothing jumps.
/// </summary>
public static class Composer
{
    public sealed record Phase(string Animation, float Duration);

    public static SkelAnimation Sequence(SkelModel m, string name, params Phase[] phases)
    {
        var total = phases.Sum(p => p.Duration);
        var result = new SkelAnimation(name, total);
        // The union over the phases matters: a bone moved in one phase needs keys in the others
        // too, or its last pose would linger there.
        var pairs = phases.SelectMany(p => m.FindAnimation(p.Animation)?.BoneTimelines.Select(t => (t.Bone, t.Kind)) ?? []).Distinct().ToList();
        foreach (var (bone, kind) in pairs)
        {
            var keys = new List<BoneKey>();
            var start = 0f;
            foreach (var p in phases)
            {
                var a = m.FindAnimation(p.Animation);
                // When nothing matches, the default tuple has null Keys, which the next test
                // treats as resting.
                var tl = a?.BoneTimelines.FirstOrDefault(t => t.Bone == bone && t.Kind == kind).Keys;
                if (a == null || tl == null || tl.Count == 0)
                {
                    // Rest is 1, 1 for scale and 0, 0 for the other kinds; a zero scale would make
                    // the part vanish.
                    var rest = kind == "scale" ? new BoneKey(0, 1, 1) : new BoneKey(0, 0, 0);
                    keys.Add(rest with { Time = start });
                    // Ending at 99.9% leaves a sliver for the move to the next phase's first key:
                    // a 2 s phase holds until 1.998 s.
                    keys.Add(rest with { Time = start + p.Duration * 0.999f });
                }
                else
                {
                    Loop(keys, tl, a.Duration, start, p.Duration);
                }
                start += p.Duration;
            }
            result.BoneTimelines.Add((bone, kind, Clean(keys)));
        }
        var slots = phases.SelectMany(p => m.FindAnimation(p.Animation)?.AttachmentTimelines.Select(t => t.Slot) ?? []).Distinct().ToList();
        foreach (var slot in slots)
        {
            var keys = new List<AttachmentKey>();
            var start = 0f;
            // A phase that does not key this slot puts back its setup attachment, so an effect
            // shown earlier does not stay on.
            var setup = m.FindSlot(slot)?.Attachment;
            foreach (var p in phases)
            {
                var a = m.FindAnimation(p.Animation);
                var tl = a?.AttachmentTimelines.FirstOrDefault(t => t.Slot == slot).Keys;
                if (a == null || tl == null) keys.Add(new AttachmentKey(start, setup));
                else
                    for (var c = 0f; c < p.Duration; c += MathF.Max(a.Duration, 0.05f))
                        foreach (var k in tl)
                            if (c + k.Time < p.Duration) keys.Add(k with { Time = start + c + k.Time });
                start += p.Duration;
            }
            // The sort is stable, so of two keys at the same time the one from the earlier pass
            // stays first.
            result.AttachmentTimelines.Add((slot, keys.OrderBy(k => k.Time).ToList()));
        }
        return result;
    }

    // Repeats a timeline's keys from a start for a length, cutting the last pass at the end.
    private static void Loop(List<BoneKey> into, List<BoneKey> keys, float length, float start, float span)
    {
        // The minimum keeps the loop advancing when an animation has zero length.
        length = MathF.Max(length, 0.05f);
        for (var c = 0f; c < span; c += length)
        {
            for (var i = 0; i < keys.Count; i++)
            {
                var t = c + keys[i].Time;
                if (t >= span)
                {
                    // Closes the phase on the pose at the cut. With a 1.2 s animation over 2 s,
                    // the second pass is cut 0.8 s in, so that pose is stored at 1.998 s.
                    into.Add(Sample(keys, span - c) with { Time = start + span * 0.999f });
                    return;
                }
                into.Add(keys[i] with { Time = start + t });
            }
        }
    }

    private static BoneKey Sample(List<BoneKey> keys, float t)
    {
        // Times outside the keys hold the first or last key. Between keys the blend is a straight
        // line, without regard to their curves.
        if (t <= keys[0].Time) return keys[0];
        for (var i = 1; i < keys.Count; i++)
        {
            if (t > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            var f = (t - a.Time) / MathF.Max(b.Time - a.Time, 1e-4f);
            return new BoneKey(t, a.X + (b.X - a.X) * f, a.Y + (b.Y - a.Y) * f);
        }
        return keys[^1];
    }

    // Keys strictly in time order; of two at the same moment the later one is kept.
    private static List<BoneKey> Clean(List<BoneKey> keys)
    {
        var sorted = keys.Select((k, i) => (k, i)).OrderBy(x => x.k.Time).ThenBy(x => x.i).Select(x => x.k).ToList();
        var result = new List<BoneKey>();
        foreach (var k in sorted)
        {
            // Keys under 0.0005 s apart merge, taking the later values at the earlier time.
            if (result.Count > 0 && MathF.Abs(result[^1].Time - k.Time) < 0.0005f) result[^1] = k with { Time = result[^1].Time };
            else result.Add(k);
        }
        return result;
    }
}
