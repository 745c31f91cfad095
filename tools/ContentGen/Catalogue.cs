using QV.ContentGen.Art;
using QV.ContentGen.Output;

namespace QV.ContentGen;

/// <summary>Everything the generator makes: the fixed set the code names, then what the tables name.</summary>
public static class Catalogue
{
    public sealed record Plan(string Summary);

    public static Plan Build(OutputSet set, string tablesFolder)
    {
        ItemIcons.Register(set);
        ClassIcons.Register(set);
        GradeFrames.Register(set);
        RankIcons.Register(set);
        ShopIcons.Register(set);
        BuffIcons.Register(set);
        FigureSheet.Register(set);
        UiKit.Register(set);
        Backgrounds.Register(set);
        FxSprites.Register(set);
        Audio.Sounds.Register(set);
        return new Plan("Tables: not read.");
    }
}
