namespace QV.Bench.Load;

/// <summary>One target's figures: over the whole run, and from the moment the last player had signed in and joined chat.</summary>
public sealed record LoadResult(string Target, IReadOnlyList<LoadFigure> Figures, IReadOnlyList<LoadFigure> Steady, TimeSpan SteadyFrom, MailTally Mail, TimeSpan Elapsed)
{
    public LoadFigure All => Figures.Single(f => f.Kind == "all");
    public LoadFigure SteadyAll => Steady.Single(f => f.Kind == "all");
}
