namespace QV.Service.Store;

/// <summary>A probability table: its rows (typed fields) and one weight per row.</summary>
public sealed record ProbabilityRecord(string Name, string FileId, string RowsJson, string WeightsJson);
