/*
 * Registers skeleton JSON texts in the OutputSet, each with a delegate that builds a figure
 * through ScreenFigures and turns it into text with SkelJsonWriter. Two are single figures; the
 * flourishes come from one table.
 */
using QV.ContentGen.Figures;
using QV.ContentGen.Output;
using QV.ContentGen.Raster;

namespace QV.ContentGen.Art;

/// <summary>"Skeleton/UI/": the opening story, the draw chest and the screen flourishes.</summary>
public static class ScreenArt
{
    public static void Register(OutputSet set)
    {
        set.AddText("Skeleton/UI/Story_Opening.json", () => SkelJsonWriter.Write(ScreenFigures.Story()));
        set.AddText("Skeleton/UI/GachaChest.json", () => SkelJsonWriter.Write(ScreenFigures.GachaChest()));
        (string Name, string Colour, string Symbol)[] flourishes =
        [
            ("LevelUp", "#52C46B", "up"), ("GainGold", "#FFB534", "coin"), ("NewRecord", "#B26CF0", "crown"), ("AddUnit", "#3FA9F5", "plus"),
            ("ButtonReady", "#FFC93C", "star"),
        ];
        foreach (var (name, colour, symbol) in flourishes)
        {
            var n = name;
            // The colour is parsed during registration, while the figure is built inside the
            // delegate.
            var c = Rgba.Hex(colour);
            var s = symbol;
            set.AddText("Skeleton/UI/" + n + ".json", () => SkelJsonWriter.Write(ScreenFigures.Flourish(n, c, s)));
        }
    }
}
