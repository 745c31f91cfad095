namespace QV.Service.Store;

/// <summary>A server table: its name, the selected file and that file's rows (typed JSON text).</summary>
public sealed record ChartRecord(string Name, string FileId, string Explain, string RowsJson);
