/*
 * Registers a fixed list of item pictures, each a name paired with a callback that arranges
 * drawings from Objects. Register passes every entry through Add, which supplies the folder and
 * the common size.
 */
using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>"Sprite/Item/": currencies, rewards, potions and the small tags the screens show.</summary>
public static class ItemIcons
{
    public const int Size = 128;

    public static void Register(OutputSet set)
    {
        Add(set, "icon_gold_02", c =>
        {
            // Later coins cover earlier ones, so the largest comes last and sits in front.
            Objects.Coin(c, 36, 62, 46);
            Objects.Coin(c, 64, 64, 46);
            Objects.Coin(c, 50, 40, 50);
        });
        Add(set, "icon_gold", c => Objects.Coin(c, 50, 50, 76));
        Add(set, "icon_gem_02", c =>
        {
            Objects.Gem(c, 32, 60, 40, Palette.Gem.Hue(-20));
            Objects.Gem(c, 68, 60, 40, Rgba.Hex("#E45BD6"));
            Objects.Gem(c, 50, 44, 56, Palette.Gem);
        });
        Add(set, "icon_gem", c => Objects.Gem(c, 50, 52, 76, Palette.Gem));
        Add(set, "icon_random_coupon_01", c => Objects.Ticket(c, 50, 52, 82, Rgba.Hex("#FF8A3D")));
        Add(set, "icon_ap_food_01", c => Objects.Meat(c, 50, 50, 84));
        Add(set, "icon_letter", c => Objects.Envelope(c, 50, 52, 80));
        Add(set, "icon_puzzle", c => Objects.Puzzle(c, 50, 50, 82, Rgba.Hex("#6DC7FF")));
        Add(set, "UI_ingame_icon_empty_potion", c => Objects.Bottle(c, 50, 52, 82, 0, Palette.Red));
        var fills = new[] { 0.25f, 0.5f, 0.75f, 1f };
        for (var i = 0; i < 4; i++)
        {
            // The callback needs its own copy: i is shared by all passes and would be 4 by the
            // time a callback ran after the loop.
            var f = fills[i];
            // The factor 0.92 keeps the full potion below the brim; the four levels become 0.23,
            // 0.46, 0.69 and 0.92.
            Add(set, $"icon_potion_0{i + 1}", c => Objects.Bottle(c, 50, 52, 82, f * 0.92f, Rgba.Hex("#F0455A")));
        }
        Add(set, "icon_tag_character_equip", c =>
        {
            Objects.Scroll(c, 36, 56, 56, Palette.Red);
            Objects.Chest(c, 64, 56, 56, Rgba.Hex("#B0703A"), Palette.Gold);
        });
    }

    private static void Add(OutputSet set, string name, Action<Canvas> paint) => SpriteOut.Icon(set, "Sprite/Item/" + name, Size, paint);
}
