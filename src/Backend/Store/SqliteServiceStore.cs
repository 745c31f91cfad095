using System.Globalization;
using Microsoft.Data.Sqlite;

namespace QV.Service.Store;

/// <summary>
/// The store in one SQLite file in WAL mode. Every write runs on the one writer connection under
/// one lock, inside a transaction; reads outside a write take their own pooled connection.
/// Every value reaches SQL as a parameter.
/// </summary>
public sealed partial class SqliteServiceStore : IServiceStore
{
    private readonly string connectionString;
    private readonly object writeGate = new();
    private readonly SqliteConnection writer;
    /// <summary>
    /// Non-null only on the thread whose transaction is open; other threads see null and read
    /// through their own connections.
    /// </summary>
    [ThreadStatic] private static SqliteConnection? writing;

    public SqliteServiceStore(string databasePath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(databasePath))!);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Cache = SqliteCacheMode.Private,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
        writer = new SqliteConnection(connectionString);
        writer.Open();
        Exec(writer, "PRAGMA journal_mode=WAL;");
        Exec(writer, "PRAGMA synchronous=NORMAL;");
        Exec(writer, "PRAGMA busy_timeout=30000;");
        Exec(writer, "PRAGMA foreign_keys=ON;");
    }

    public T Write<T>(Func<T> work)
    {
        lock (writeGate)
        {
            // The lock is re-entrant, so a nested Write gets here and joins the outer transaction;
            // only the outermost call commits.
            if (writing != null) return work();
            using var tx = writer.BeginTransaction();
            writing = writer;
            try
            {
                // If work throws, Commit is skipped and disposing tx rolls everything back, nested
                // writes included.
                var result = work();
                tx.Commit();
                return result;
            }
            finally
            {
                writing = null;
            }
        }
    }

    public void Dispose()
    {
        lock (writeGate) writer.Dispose();
        SqliteConnection.ClearAllPools();
    }

    private void Write(Action<SqliteConnection> work) => Write(() =>
    {
        work(writing!);
        return 0;
    });

    private T Read<T>(Func<SqliteConnection, T> work)
    {
        if (writing != null) return work(writing);
        // The timeout is set again below because busy_timeout belongs to a connection, not to the
        // database file.
        using var c = new SqliteConnection(connectionString);
        c.Open();
        using (var busy = c.CreateCommand())
        {
            busy.CommandText = "PRAGMA busy_timeout=30000;";
            busy.ExecuteNonQuery();
        }
        return work(c);
    }

    private static SqliteCommand Command(SqliteConnection c, string sql, params (string Name, object? Value)[] args)
    {
        var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (name, value) in args) cmd.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return cmd;
    }

    private static void Exec(SqliteConnection c, string sql, params (string, object?)[] args)
    {
        using var cmd = Command(c, sql, args);
        cmd.ExecuteNonQuery();
    }

    private void Exec(string sql, params (string, object?)[] args) => Write(c => Exec(c, sql, args));

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> map, params (string, object?)[] args) => Read(c =>
    {
        using var cmd = Command(c, sql, args);
        using var r = cmd.ExecuteReader();
        var list = new List<T>();
        while (r.Read()) list.Add(map(r));
        return list;
    });

    /// <summary>
    /// Query maps the whole result before the first item is taken; no rows gives null.
    /// </summary>
    private T? One<T>(string sql, Func<SqliteDataReader, T> map, params (string, object?)[] args) where T : class
        => Query(sql, map, args).FirstOrDefault();

    private long Scalar(string sql, params (string, object?)[] args) => Read(c =>
    {
        using var cmd = Command(c, sql, args);
        // ExecuteScalar returns null when there is no row, which counts as 0.
        return Convert.ToInt64(cmd.ExecuteScalar() ?? 0L, CultureInfo.InvariantCulture);
    });

    /// <summary>
    /// Fixed-width UTC text sorts in time order, so SQL can compare it as strings. Digits past the
    /// millisecond are cut: 12:00:00.1239 is stored as 12:00:00.123Z.
    /// </summary>
    private static string Time(DateTime utc) => utc.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);

    private static DateTime Time(SqliteDataReader r, int i)
        => DateTime.Parse(r.GetString(i), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    private static string? Text(SqliteDataReader r, int i) => r.IsDBNull(i) ? null : r.GetString(i);
}
