/*
 * Defines the SQLite tables and brings a database up to the latest step. Migrate reads the highest
 * recorded version, runs the steps after it and records each, all in one Write. The rest of the
 * store leans on these definitions: its upserts name these primary keys as conflict targets, and
 * the UNIQUE columns are what refuse a second account with the same nickname or a second guild
 * with the same name.
 */
namespace QV.Service.Store;

// The schema, step by step: each migration runs once, in order, and the version table says how far
// a database has come.
public sealed partial class SqliteServiceStore
{
    /// <summary>
    /// The step at index 0 brings a database to version 1, index 1 to version 2, and so on. Add
    /// changes as a new array at the end: a database that has run a step skips it, so editing an
    /// old one would reach new databases alone. Within a step, a table must come before its
    /// indexes. Times are TEXT and are compared and sorted as such, so their written form must sort
    /// in time order.
    /// </summary>
    private static readonly string[][] Migrations =
    [
        [
            "CREATE TABLE meta (key TEXT PRIMARY KEY, value TEXT NOT NULL)",
            """
            CREATE TABLE accounts (in_date TEXT PRIMARY KEY, custom_id TEXT UNIQUE, password_hash TEXT, device_id TEXT UNIQUE,
              nickname TEXT UNIQUE, country_code TEXT NOT NULL, email TEXT, push INTEGER NOT NULL, operator INTEGER NOT NULL, created TEXT NOT NULL)
            """,
            "CREATE TABLE federations (kind INTEGER NOT NULL, subject TEXT NOT NULL, account TEXT NOT NULL REFERENCES accounts(in_date) ON DELETE CASCADE, PRIMARY KEY (kind, subject))",
            "CREATE TABLE tokens (hash TEXT PRIMARY KEY, account TEXT NOT NULL REFERENCES accounts(in_date) ON DELETE CASCADE, kind INTEGER NOT NULL, expires TEXT NOT NULL, session TEXT NOT NULL)",
            "CREATE INDEX tokens_session ON tokens(session)",
            "CREATE TABLE rows (tbl TEXT NOT NULL, in_date TEXT NOT NULL, owner TEXT NOT NULL, columns TEXT NOT NULL, updated TEXT NOT NULL, PRIMARY KEY (tbl, in_date))",
            "CREATE INDEX rows_owner ON rows(tbl, owner, in_date)",
            "CREATE TABLE charts (name TEXT NOT NULL, file_id TEXT PRIMARY KEY, explain TEXT NOT NULL, rows TEXT NOT NULL)",
            "CREATE TABLE probabilities (name TEXT NOT NULL, file_id TEXT PRIMARY KEY, rows TEXT NOT NULL, weights TEXT NOT NULL)",
            """
            CREATE TABLE posts (in_date TEXT PRIMARY KEY, kind INTEGER NOT NULL, recipient TEXT, title TEXT NOT NULL, content TEXT NOT NULL,
              author TEXT NOT NULL, nickname TEXT NOT NULL, items TEXT NOT NULL, sent TEXT NOT NULL, expires TEXT NOT NULL)
            """,
            "CREATE INDEX posts_kind ON posts(kind, recipient)",
            "CREATE TABLE post_claims (post TEXT NOT NULL REFERENCES posts(in_date), account TEXT NOT NULL, session TEXT NOT NULL, lease TEXT NOT NULL, confirmed INTEGER NOT NULL, PRIMARY KEY (post, account))",
            """
            CREATE TABLE notices (in_date TEXT PRIMARY KEY, title TEXT NOT NULL, content TEXT NOT NULL, posting TEXT NOT NULL, author TEXT NOT NULL,
              image_key TEXT NOT NULL, link_url TEXT NOT NULL, link_button TEXT NOT NULL)
            """,
            "CREATE TABLE images (key TEXT PRIMARY KEY, png BLOB NOT NULL)",
            "CREATE TABLE ranks (rank_id TEXT PRIMARY KEY, tbl TEXT NOT NULL, col TEXT NOT NULL, max_score INTEGER NOT NULL)",
            """
            CREATE TABLE rank_entries (rank_id TEXT NOT NULL, account TEXT NOT NULL, score INTEGER NOT NULL, nickname TEXT NOT NULL,
              level INTEGER NOT NULL, data TEXT NOT NULL, updated TEXT NOT NULL, PRIMARY KEY (rank_id, account))
            """,
            "CREATE INDEX rank_order ON rank_entries(rank_id, score DESC, updated)",
            "CREATE TABLE logs (id INTEGER PRIMARY KEY AUTOINCREMENT, account TEXT NOT NULL, name TEXT NOT NULL, vals TEXT NOT NULL, at TEXT NOT NULL)",
            "CREATE TABLE guilds (in_date TEXT PRIMARY KEY, name TEXT NOT NULL UNIQUE, master TEXT NOT NULL, member_limit INTEGER NOT NULL)",
            "CREATE TABLE guild_members (guild TEXT NOT NULL REFERENCES guilds(in_date), account TEXT PRIMARY KEY)",
        ],
    ];

    /// <summary>
    /// Throws until Migrate has created schema_version; with that table empty, MAX gives NULL and
    /// the result is 0.
    /// </summary>
    public int SchemaVersion => (int)Scalar("SELECT COALESCE(MAX(version), 0) FROM schema_version");

    /// <summary>
    /// SQLite can roll back table creation, so a failing statement undoes the steps of this run
    /// along with their version records, and the next start tries again.
    /// </summary>
    public void Migrate() => Write(c =>
    {
        // Stands outside the steps because it must exist before the version can be read; IF NOT
        // EXISTS lets it run at every start.
        Exec(c, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER PRIMARY KEY, applied TEXT NOT NULL)");
        var at = (int)Scalar("SELECT COALESCE(MAX(version), 0) FROM schema_version");
        // The recorded version doubles as the index of the first step still to run. A new database
        // starts at 0 and runs them all; one whose version equals or exceeds the number of steps
        // skips the loop.
        for (var v = at; v < Migrations.Length; v++)
        {
            foreach (var sql in Migrations[v]) Exec(c, sql);
            // Records v + 1, the version reached, so that the next run starts after this step.
            Exec(c, "INSERT INTO schema_version (version, applied) VALUES ($v, $t)", ("$v", v + 1), ("$t", Time(DateTime.UtcNow)));
        }
    });
}
