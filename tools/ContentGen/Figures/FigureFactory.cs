namespace QV.ContentGen.Figures;

/// <summary>Builds a whole skeleton from a spec: body, animations, and each named skin as the parts it recolours.</summary>
public static class FigureFactory
{
    public static SkelModel Make(FigureSpec spec)
    {
        var look = Look.For(spec.Class, spec.Element, spec.Grade, spec.Seed);
        var m = Body(spec, look);
        foreach (var skinName in spec.Skins.Distinct())
        {
            if (skinName is "default" or "-1" || string.IsNullOrWhiteSpace(skinName)) continue;
            var alt = Body(spec, look.Tinted(skinName));
            var skin = new SkelSkin(skinName);
            foreach (var (slot, name, att) in alt.Default.Entries)
            {
                var mine = m.Default.Get(slot, name);
                if (mine == null || SkelJsonWriter.Attachment(mine) != SkelJsonWriter.Attachment(att)) skin.Set(slot, name, att);
            }
            m.Skins.Add(skin);
        }
        return m;
    }

    private static SkelModel Body(FigureSpec spec, Look look)
    {
        switch (spec.Body)
        {
            case "humanoid":
            {
                var m = Humanoid.Build(spec, look);
                HumanoidAnimations.Add(m, spec);
                return m;
            }
            default:
                return Creatures.Build(spec, look);
        }
    }
}
