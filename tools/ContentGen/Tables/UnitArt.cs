using QV.ContentGen.Art;
using QV.ContentGen.Figures;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Tables;

/// <summary>
/// The units of the Unit table: one skeleton per template ("Skeleton/&lt;prefab&gt;", with the skins
/// its rows name), a portrait per icon ("Sprite/Unit/Player/" for heroes, "Sprite/Unit/Monster/"
/// for every other unit) and a boss-sized picture ("Sprite/Boss/") of every unit not on the player's side.
/// </summary>
public static class UnitArt
{
    public static int Register(OutputSet set, TableSet tables)
    {
        var units = UnitRow.Read(tables);
        var tiers = new Dictionary<int, int>();
        foreach (var g in units.Where(u => u.IsPlayer).GroupBy(u => u.Class))
        {
            var i = 0;
            foreach (var u in g) tiers[u.Id] = ++i;
        }
        var byPrefab = units.GroupBy(u => u.Prefab).ToList();
        foreach (var group in byPrefab)
        {
            var rows = group.ToList();
            var spec = UnitLooks.Describe(group.Key, rows, tiers.GetValueOrDefault(rows[0].Id, 1));
            var model = new Lazy<SkelModel>(() => FigureFactory.Make(spec));
            set.AddText("Skeleton/" + group.Key + ".json", () => SkelJsonWriter.Write(model.Value));
            foreach (var u in rows)
            {
                var unit = u;
                var skin = unit.Skin is "-1" or "" ? null : unit.Skin;
                var backdrop = unit.IsPlayer ? Palette.Class(unit.Class) : Palette.Element(spec.Element);
                var folder = unit.IsPlayer ? "Sprite/Unit/Player/" : "Sprite/Unit/Monster/";
                SpriteOut.Icon(set, folder + unit.Icon, 160, c => Portraits.Paint(c, model.Value, skin, backdrop, spec.Body == "humanoid"));
                if (!unit.IsPlayer) SpriteOut.Icon(set, "Sprite/Boss/" + unit.Icon, 256, c => Portraits.Paint(c, model.Value, skin, backdrop, false));
            }
        }
        return byPrefab.Count;
    }
}
