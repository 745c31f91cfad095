namespace QV.Bench.Load;

/// <summary>A fresh database folder for one run, removed afterwards.</summary>
public sealed class BenchDatabase : IDisposable
{
    public BenchDatabase(string name)
    {
        Folder = Path.Combine(Path.GetTempPath(), "qv-load-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DatabasePath = System.IO.Path.Combine(Folder, name + ".db");
    }

    public string Folder { get; }

    public string DatabasePath { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open: the temporary folder is cleared by the system in time.
        }
    }
}
