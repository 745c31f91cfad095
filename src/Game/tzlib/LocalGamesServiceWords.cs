namespace Tz;

/// <summary>The words of the local games service's views: their two titles and the close button.</summary>
public sealed record LocalGamesServiceWords(string BestScore, string Achievements, string Close)
{
    public static readonly LocalGamesServiceWords English = new("Best score", "Achievements", "OK");
}
