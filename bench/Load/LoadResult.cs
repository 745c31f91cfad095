namespace QV.Bench.Load;

public sealed record LoadResult(string Target, IReadOnlyList<LoadFigure> Figures, MailTally Mail, TimeSpan Elapsed)
{
    public LoadFigure All => Figures.Single(f => f.Kind == "all");
}
