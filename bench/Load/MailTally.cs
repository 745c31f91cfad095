using System.Collections.Concurrent;

namespace QV.Bench.Load;

/// <summary>
/// For each player and post: how often it was handed over and how often its claim was confirmed.
/// A post is granted when its claim is confirmed, so every post handed over must end confirmed exactly once.
/// </summary>
public sealed class MailTally
{
    private readonly ConcurrentDictionary<(int Player, string Post), int> confirmed = new();

    public void Handed(int player, string post) => confirmed.TryAdd((player, post), 0);

    public void Confirmed(int player, string post) => confirmed.AddOrUpdate((player, post), 1, (_, n) => n + 1);

    public int Posts => confirmed.Count;

    public int Twice => confirmed.Values.Count(n => n > 1);

    public int Never => confirmed.Values.Count(n => n == 0);

    /// <summary>Concurrent bursts of receive-all that all were handed the same post.</summary>
    public int Bursts;
}
