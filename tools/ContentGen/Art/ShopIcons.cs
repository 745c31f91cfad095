using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>"Sprite/Shop/": gold packs and draw products by index (0 is the first), and the two draw faces.</summary>
public static class ShopIcons
{
    public const int Size = 160;

    public static void Register(OutputSet set)
    {
        for (var i = 0; i < 10; i++)
        {
            var n = i;
            SpriteOut.Icon(set, "Sprite/Shop/icon_gold_" + n, Size, c => GoldPack(c, n));
            SpriteOut.Icon(set, "Sprite/Shop/icon_gacha_" + n, Size, c => DrawPack(c, n));
        }
        SpriteOut.Icon(set, "Sprite/Shop/icon_gacha_character_scroll", Size, c =>
        {
            Style.Glow(c, 50, 50, 48, Rgba.Hex("#FFE9A0"), 0.7f);
            Objects.Scroll(c, 50, 52, 80, Palette.Red);
        });
        SpriteOut.Icon(set, "Sprite/Shop/icon_gacha_equip_box", Size, c =>
        {
            Style.Glow(c, 50, 50, 48, Rgba.Hex("#BFE8FF"), 0.7f);
            Objects.Chest(c, 50, 54, 82, Rgba.Hex("#3F7FE0"), Palette.Gold);
        });
    }

    /// <summary>Bigger piles for later packs: a few coins, a stack, a sack, then a chest of gold.</summary>
    public static void GoldPack(Canvas c, int n)
    {
        Style.Glow(c, 50, 52, 30 + n * 2, Rgba.Hex("#FFE9A0"), 0.25f + n * 0.05f);
        if (n >= 4) Objects.Chest(c, 50, 58, 70 + n, Rgba.Hex("#A86A32"), Palette.Gold, open: true);
        var coins = Math.Min(3 + n * 2, 14);
        var rng = new Util.Prng("gold" + n);
        for (var i = 0; i < coins; i++)
        {
            var x = 50 + rng.Signed() * (12 + n * 2.5f);
            var y = (n >= 4 ? 40 : 62) - (float)Math.Sqrt(i) * 6 + rng.Signed() * 4;
            Objects.Coin(c, x, y, 26 + rng.Range(0f, 6f), shadow: false);
        }
    }

    /// <summary>Draw products: scrolls for units on even packs, chests for items on odd ones, richer as the index grows.</summary>
    public static void DrawPack(Canvas c, int n)
    {
        var tier = n / 2;
        var glow = tier switch { 0 => "#BFE8FF", 1 => "#D9B8FF", 2 => "#FFE9A0", _ => "#FFC2E2" };
        Style.Glow(c, 50, 50, 46, Rgba.Hex(glow), 0.5f + tier * 0.1f);
        if (n % 2 == 0)
        {
            var count = Math.Min(1 + tier, 3);
            for (var i = 0; i < count; i++) Objects.Scroll(c, 50 + (i - (count - 1) / 2f) * 18, 54 - i * 4, 70 - count * 4, i % 2 == 0 ? Palette.Red : Palette.Blue);
        }
        else
        {
            var wood = tier switch { 0 => "#A86A32", 1 => "#8E5CE6", 2 => "#3F7FE0", _ => "#E0525B" };
            Objects.Chest(c, 50, 54, 78, Rgba.Hex(wood), Palette.Gold, open: tier >= 2);
        }
    }
}
