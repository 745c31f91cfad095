/*
 * Keeps meta texts, accounts, platform links and tokens in SQLite. Account lookups share one
 * column list and one reader, and insert and update share one parameter list, so a new account
 * column must be added to all of these, to both statements and to the schema. Links and tokens
 * point to an account by its in_date, and DeleteAccount clears them with the account's other rows
 * in one Write.
 */
using Microsoft.Data.Sqlite;

namespace QV.Service.Store;

public sealed partial class SqliteServiceStore
{
    /// <summary>
    /// ReadAccount reads by position and InsertAccount lists its values in this order, so keep all
    /// three in step. Prefixed splits on a comma and one space; keep that separator.
    /// </summary>
    private const string AccountColumns = "in_date, custom_id, password_hash, device_id, nickname, country_code, email, push, operator, created";

    public string? GetMeta(string key) => Query("SELECT value FROM meta WHERE key = $k", r => r.GetString(0), ("$k", key)).FirstOrDefault();

    public void SetMeta(string key, string value)
        => Exec("INSERT INTO meta (key, value) VALUES ($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value", ("$k", key), ("$v", value));

    public AccountRecord? FindAccount(string inDate) => AccountWhere("in_date = $v", inDate);
    public AccountRecord? FindAccountByCustomId(string customId) => AccountWhere("custom_id = $v", customId);
    public AccountRecord? FindAccountByDevice(string deviceId) => AccountWhere("device_id = $v", deviceId);
    /// <summary>
    /// An account without a nickname is never matched, since SQL's = does not match NULL; the same
    /// holds for custom and device ids.
    /// </summary>
    public AccountRecord? FindAccountByNickname(string nickname) => AccountWhere("nickname = $v", nickname);

    public AccountRecord? FindAccountByFederation(int kind, string subject)
        => One($"SELECT {Prefixed("a.")} FROM accounts a JOIN federations f ON f.account = a.in_date WHERE f.kind = $k AND f.subject = $s",
            ReadAccount, ("$k", kind), ("$s", subject));

    /// <summary>
    /// A custom id, device id or nickname already taken breaks a UNIQUE constraint and fails the
    /// insert. NULLs do not collide, so many accounts may lack one.
    /// </summary>
    public void InsertAccount(AccountRecord a)
        => Exec($"INSERT INTO accounts ({AccountColumns}) VALUES ($id, $cid, $pw, $dev, $nick, $cc, $mail, $push, $op, $created)", AccountArgs(a));

    /// <summary>
    /// Overwrites every column but the id and creation time, so pass a complete record, normally
    /// one just read and changed with "with". An unknown id changes nothing.
    /// </summary>
    public void UpdateAccount(AccountRecord a)
        => Exec("""
            UPDATE accounts SET custom_id = $cid, password_hash = $pw, device_id = $dev, nickname = $nick, country_code = $cc,
              email = $mail, push = $push, operator = $op WHERE in_date = $id
            """, AccountArgs(a));

    /// <summary>
    /// Rows, rank entries, claims and guild memberships have no foreign key to accounts, so they
    /// must be deleted by name here. The account goes last, after what refers to it. Posts, logs
    /// and guild records are not touched.
    /// </summary>
    public void DeleteAccount(string inDate) => Write(c =>
    {
        Exec(c, "DELETE FROM tokens WHERE account = $a", ("$a", inDate));
        Exec(c, "DELETE FROM federations WHERE account = $a", ("$a", inDate));
        Exec(c, "DELETE FROM rows WHERE owner = $a", ("$a", inDate));
        Exec(c, "DELETE FROM rank_entries WHERE account = $a", ("$a", inDate));
        Exec(c, "DELETE FROM post_claims WHERE account = $a", ("$a", inDate));
        Exec(c, "DELETE FROM guild_members WHERE account = $a", ("$a", inDate));
        Exec(c, "DELETE FROM accounts WHERE in_date = $a", ("$a", inDate));
    });

    /// <summary>
    /// Linking a subject that already has an account moves the link to the new one.
    /// </summary>
    public void LinkFederation(FederationLink link)
        => Exec("INSERT INTO federations (kind, subject, account) VALUES ($k, $s, $a) ON CONFLICT(kind, subject) DO UPDATE SET account = excluded.account",
            ("$k", link.Kind), ("$s", link.Subject), ("$a", link.AccountInDate));

    public void SaveToken(TokenRecord t)
        => Exec("INSERT INTO tokens (hash, account, kind, expires, session) VALUES ($h, $a, $k, $e, $s)",
            ("$h", t.Hash), ("$a", t.AccountInDate), ("$k", (int)t.Kind), ("$e", Time(t.ExpiresUtc)), ("$s", t.SessionId));

    /// <summary>
    /// Expired tokens are returned as well; the caller has to compare ExpiresUtc.
    /// </summary>
    public TokenRecord? FindToken(string hash)
        => One("SELECT hash, account, kind, expires, session FROM tokens WHERE hash = $h",
            r => new TokenRecord(r.GetString(0), r.GetString(1), (TokenKind)r.GetInt32(2), Time(r, 3), r.GetString(4)), ("$h", hash));

    public void DeleteToken(string hash) => Exec("DELETE FROM tokens WHERE hash = $h", ("$h", hash));
    public void DeleteSessionTokens(string sessionId) => Exec("DELETE FROM tokens WHERE session = $s", ("$s", sessionId));
    public void DeleteAccountTokens(string accountInDate) => Exec("DELETE FROM tokens WHERE account = $a", ("$a", accountInDate));

    /// <summary>
    /// The condition becomes part of the SQL text, so pass fixed text from this class; the value
    /// goes in as a parameter.
    /// </summary>
    private AccountRecord? AccountWhere(string condition, string value)
        => One($"SELECT {AccountColumns} FROM accounts WHERE {condition}", ReadAccount, ("$v", value));

    /// <summary>
    /// "a." gives "a.in_date, a.custom_id, ..." for the joined query.
    /// </summary>
    private static string Prefixed(string prefix) => string.Join(", ", AccountColumns.Split(", ").Select(c => prefix + c));

    /// <summary>
    /// Columns that may be NULL go through Text, because GetString throws on NULL.
    /// </summary>
    private static AccountRecord ReadAccount(SqliteDataReader r) => new(
        r.GetString(0), Text(r, 1), Text(r, 2), Text(r, 3), Text(r, 4), r.GetString(5), Text(r, 6), r.GetInt32(7) != 0, r.GetInt32(8) != 0, Time(r, 9));

    private static (string, object?)[] AccountArgs(AccountRecord a) =>
    [
        ("$id", a.InDate), ("$cid", a.CustomId), ("$pw", a.PasswordHash), ("$dev", a.DeviceId), ("$nick", a.Nickname),
        ("$cc", a.CountryCode), ("$mail", a.Email), ("$push", a.PushEnabled ? 1 : 0), ("$op", a.IsOperator ? 1 : 0), ("$created", Time(a.CreatedUtc)),
    ];
}
