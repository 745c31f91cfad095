using QV.ContentGen.Raster;

namespace QV.ContentGen.Figures;

/// <summary>Short hands for writing keys.</summary>
public static class Anim
{
    public static BoneKey A(float t, float angle, Curve c = Curve.Linear) => BoneKey.A(t, angle, c);
    public static BoneKey P(float t, float x, float y, Curve c = Curve.Linear) => BoneKey.P(t, x, y, c);
    public static BoneKey S(float t, float x, float y, Curve c = Curve.Linear) => BoneKey.P(t, x, y, c);
    public static ColorKey C(float t, string hex, Curve c = Curve.Linear) => new(t, Rgba.Hex(hex), c);
    public static AttachmentKey At(float t, string? name) => new(t, name);

    public const Curve In = Curve.EaseIn;
    public const Curve Out = Curve.EaseOut;
    public const Curve InOut = Curve.EaseInOut;
    public const Curve Step = Curve.Stepped;

    /// <summary>The slots a hit flashes: the ones that exist among the big body parts.</summary>
    public static IEnumerable<string> FlashSlots(SkelModel m, params string[] names) => names.Where(n => m.FindSlot(n) != null);

    /// <summary>Adds a red flash and back on the given slots.</summary>
    public static void Flash(SkelAnimation a, SkelModel m, float at, float length, params string[] slots)
    {
        foreach (var s in FlashSlots(m, slots))
            a.Color(s, C(0, "#FFFFFF"), C(at, "#FF8A8A", Out), C(at + length, "#FFFFFF"));
    }

    /// <summary>Shows a slot's attachment for a while (effect shapes), fading its colour out.</summary>
    public static void Show(SkelAnimation a, string slot, string attachment, float from, float to, bool fade = true)
    {
        a.Attach(slot, At(0, null), At(from, attachment), At(to, null));
        if (fade) a.Color(slot, C(from, "#FFFFFFFF"), C(to, "#FFFFFF00", In));
    }
}
