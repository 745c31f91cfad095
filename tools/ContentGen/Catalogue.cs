using QV.ContentGen.Art;
using QV.ContentGen.Output;
using QV.ContentGen.Tables;

namespace QV.ContentGen;

/// <summary>
/// Everything the generator makes: what the packed tables name (when the tables are there), then
/// the fixed set the code and screens name. Table pictures have their own names, so the fixed set
/// comes out the same with or without tables.
/// </summary>
public static class Catalogue
{
    public sealed record Plan(string Summary);

    public static Plan Build(OutputSet set, string tablesFolder)
    {
        var tables = TableSet.Load(tablesFolder);
        var summary = "Tables: none under " + tablesFolder + "; only the fixed set was made.";
        if (tables != null)
        {
            var before = set.Count;
            var skeletons = UnitArt.Register(set, tables);
            TableArt.Register(set, tables);
            summary = $"Tables: {skeletons} unit skeletons and {set.Count - before} files in all from the tables under {tablesFolder}.";
        }
        ItemIcons.Register(set);
        ClassIcons.Register(set);
        GradeFrames.Register(set);
        RankIcons.Register(set);
        ShopIcons.Register(set);
        BuffIcons.Register(set);
        FigureSheet.Register(set);
        ScreenArt.Register(set);
        UiKit.Register(set);
        LobbyIcons.Register(set);
        RibbonStar.Register(set);
        WordArt.Register(set);
        Backgrounds.Register(set);
        FxSprites.Register(set);
        Audio.Sounds.Register(set);
        return new Plan(summary);
    }
}
