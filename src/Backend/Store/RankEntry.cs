namespace QV.Service.Store;

/// <summary>An account's score in one ranking.</summary>
public sealed record RankEntry(string RankId, string Account, long Score, string Nickname, int Level, string Data, DateTime UpdatedUtc);
