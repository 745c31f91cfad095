namespace QV.Service.Store;

/// <summary>A ranking: the table whose rows carry its score column.</summary>
public sealed record RankDefinition(string RankId, string Table, string Column, long MaxScore);
