/*
 * Collects the keyframes of one animation through chained calls, each returning the same object.
 * Setting a bone or slot timeline replaces the earlier one with the same key, while events
 * accumulate. Keys are sorted by time as they are set, but events stay in call order until
 * SkelJsonWriter sorts them. Names are not checked against a model, nor key times against
 * Duration.
 */
using QV.ContentGen.Raster;

namespace QV.ContentGen.Figures;

public enum Curve { Linear, Stepped, EaseIn, EaseOut, EaseInOut }

/// <summary>One animation: keys per bone and slot, and its events, with a fixed length.</summary>
public sealed class SkelAnimation(string name, float duration)
{
    public string Name { get; } = name;
    public float Duration { get; set; } = duration;
    /// <summary>Bone → timeline kind ("rotate", "translate", "scale") → keys.</summary>
    public List<(string Bone, string Kind, List<BoneKey> Keys)> BoneTimelines { get; } = new();
    public List<(string Slot, List<ColorKey> Keys)> ColorTimelines { get; } = new();
    public List<(string Slot, List<AttachmentKey> Keys)> AttachmentTimelines { get; } = new();
    public List<SkelEventKey> Events { get; } = new();

    public SkelAnimation Rotate(string bone, params BoneKey[] keys) => AddBone(bone, "rotate", keys);
    public SkelAnimation Translate(string bone, params BoneKey[] keys) => AddBone(bone, "translate", keys);
    public SkelAnimation Scale(string bone, params BoneKey[] keys) => AddBone(bone, "scale", keys);

    /// <summary>
    /// A second call for the same bone and kind replaces all its keys at the old position in the
    /// list; it does not merge them. The sort is stable, so keys with equal times keep their
    /// argument order.
    /// </summary>
    private SkelAnimation AddBone(string bone, string kind, BoneKey[] keys)
    {
        var i = BoneTimelines.FindIndex(t => t.Bone == bone && t.Kind == kind);
        var list = keys.OrderBy(k => k.Time).ToList();
        if (i >= 0) BoneTimelines[i] = (bone, kind, list);
        else BoneTimelines.Add((bone, kind, list));
        return this;
    }

    public SkelAnimation Color(string slot, params ColorKey[] keys)
    {
        // Removing and adding again moves the slot to the end of the list, which can change the
        // order in which slots are written.
        ColorTimelines.RemoveAll(t => t.Slot == slot);
        ColorTimelines.Add((slot, keys.OrderBy(k => k.Time).ToList()));
        return this;
    }

    public SkelAnimation Attach(string slot, params AttachmentKey[] keys)
    {
        AttachmentTimelines.RemoveAll(t => t.Slot == slot);
        AttachmentTimelines.Add((slot, keys.OrderBy(k => k.Time).ToList()));
        return this;
    }

    public SkelAnimation Event(float time, string name, int? i = null)
    {
        Events.Add(new SkelEventKey(time, name, i));
        return this;
    }

    public bool HasEvent(string name) => Events.Exists(e => e.Name == name);
}

/// <summary>A bone key: an angle (in X) or an x, y pair.</summary>
public readonly record struct BoneKey(float Time, float X, float Y = 0, Curve Curve = Curve.Linear)
{
    public static BoneKey A(float time, float angle, Curve curve = Curve.Linear) => new(time, angle, 0, curve);
    public static BoneKey P(float time, float x, float y, Curve curve = Curve.Linear) => new(time, x, y, curve);
}

public readonly record struct ColorKey(float Time, Rgba Color, Curve Curve = Curve.Linear);

public readonly record struct AttachmentKey(float Time, string? Name);

/// <summary>
/// A null Int leaves the value out of the written event, while 0 is written as 0.
/// </summary>
public readonly record struct SkelEventKey(float Time, string Name, int? Int);
