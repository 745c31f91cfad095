using QV.ContentGen.Raster;

namespace QV.ContentGen.Figures;

/// <summary>
/// Builds a whole skeleton from a spec: body, animations, and each named skin. A skin is the same
/// figure built again with the skin's colours (and, for a class word such as "archer", its weapon
/// and outfit); slots only the skin needs are added empty to the skeleton, and parts it lacks are
/// hidden by a clear shape, so every skin shares the bones and animations.
/// </summary>
public static class FigureFactory
{
    public static SkelModel Make(FigureSpec spec)
    {
        var look = Look.For(spec);
        var m = Body(spec, look);
        foreach (var skinName in spec.Skins.Distinct())
        {
            if (skinName is "default" or "-1" || string.IsNullOrWhiteSpace(skinName)) continue;
            var variant = Variant(spec, skinName);
            var alt = Body(variant, Look.For(variant).Tinted(skinName));
            MergeSlots(m, alt);
            var skin = new SkelSkin(skinName);
            foreach (var slot in m.Slots)
            {
                var altSlot = alt.FindSlot(slot.Name);
                var names = m.Default.Entries.Where(e => e.Slot == slot.Name).Select(e => e.Name)
                    .Concat(alt.Default.Entries.Where(e => e.Slot == slot.Name).Select(e => e.Name)).Distinct().ToList();
                foreach (var name in names)
                {
                    var mine = m.Default.Get(slot.Name, name);
                    var theirs = altSlot == null ? null : alt.Default.Get(slot.Name, name);
                    if (theirs == null && mine != null) skin.Set(slot.Name, name, Hidden(mine));
                    else if (theirs != null && (mine == null || SkelJsonWriter.Attachment(mine) != SkelJsonWriter.Attachment(theirs))) skin.Set(slot.Name, name, theirs);
                }
            }
            m.Skins.Add(skin);
        }
        return m;
    }

    /// <summary>A class or weapon word in a skin's name arms the figure differently.</summary>
    public static FigureSpec Variant(FigureSpec spec, string skin)
    {
        var w = skin.ToLowerInvariant();
        if (spec.Body != "humanoid") return spec;
        if (w.Contains("archer")) return spec with { Weapon = "bow", Outfit = spec.Outfit != null || spec.Person ? "ARCHER" : spec.Outfit };
        if (w.Contains("priest")) return spec with { Weapon = "sunStaff", Outfit = "PRIEST" };
        if (w.Contains("warrior")) return spec with { Weapon = spec.Kind == "skeleton" ? "rustySword" : "sword" };
        if (w.Contains("slinger")) return spec with { Weapon = "rock" };
        return spec;
    }

    // Adds the slots of another build that this one lacks, each after the nearest slot both share.
    private static void MergeSlots(SkelModel m, SkelModel alt)
    {
        for (var i = 0; i < alt.Slots.Count; i++)
        {
            var s = alt.Slots[i];
            if (m.FindSlot(s.Name) != null || !m.HasBone(s.Bone)) continue;
            var at = 0;
            for (var j = i - 1; j >= 0; j--)
            {
                var k = m.Slots.FindIndex(x => x.Name == alt.Slots[j].Name);
                if (k >= 0) { at = k + 1; break; }
            }
            m.Slots.Insert(at, new SkelSlot(s.Name, s.Bone) { Attachment = s.Attachment });
        }
    }

    private static SkelAttachment Hidden(SkelAttachment a) => a with { Color = Rgba.Clear, Outline = null, OutlineWidth = 0 };

    private static SkelModel Body(FigureSpec spec, Look look)
    {
        if (spec.Body != "humanoid") return Creatures.Build(spec, look);
        var m = Humanoid.Build(spec, look);
        HumanoidAnimations.Add(m, spec);
        return m;
    }
}
