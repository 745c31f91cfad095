namespace QV.Service.Store;

/// <summary>A player-data row: its id, owner, and its columns as typed JSON text.</summary>
public sealed record RowRecord(string Table, string InDate, string Owner, string ColumnsJson, DateTime UpdatedUtc);
