/*
 * Gives a test its own new directory and deletes it on disposal, after clearing the SQLite pools,
 * whose idle connections could otherwise hold database files open.
 */
using Microsoft.Data.Sqlite;

namespace QV.Service.Tests.Support;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("qv-service-").FullName;

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
