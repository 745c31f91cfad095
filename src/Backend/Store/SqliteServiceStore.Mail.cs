/*
 * Keeps posts, their claims, notices and pictures in SQLite. A post to everyone is a single row,
 * so what each account has done with it lives in post_claims, keyed by post and account.
 * GetOpenPosts joins the two to list what is still unconfirmed; the caller then uses FindClaim and
 * PutClaim to decide on and record a session's lease.
 */
using Microsoft.Data.Sqlite;

namespace QV.Service.Store;

public sealed partial class SqliteServiceStore
{
    /// <summary>
    /// The p. prefix means each query using this list must alias posts as p. ReadPost relies on the
    /// order.
    /// </summary>
    private const string PostColumns = "p.in_date, p.kind, p.recipient, p.title, p.content, p.author, p.nickname, p.items, p.sent, p.expires";

    public void InsertPost(PostRecord p)
        => Exec("INSERT INTO posts (in_date, kind, recipient, title, content, author, nickname, items, sent, expires) VALUES ($d, $k, $r, $t, $c, $a, $n, $i, $s, $e)",
            ("$d", p.InDate), ("$k", p.Kind), ("$r", p.Recipient), ("$t", p.Title), ("$c", p.Content), ("$a", p.Author), ("$n", p.Nickname),
            ("$i", p.ItemsJson), ("$s", Time(p.SentUtc)), ("$e", Time(p.ExpiresUtc)));

    public PostRecord? FindPost(string inDate) => One($"SELECT {PostColumns} FROM posts p WHERE p.in_date = $d", ReadPost, ("$d", inDate));

    /// <summary>
    /// The account test sits in the join, not in WHERE, so posts without a claim survive; COALESCE
    /// then counts them as unconfirmed. Posts leased to another session are listed too, as the
    /// lease is not looked at here. A post expiring exactly at nowUtc is left out. Expiry is
    /// compared as text, so both sides must be written by Time.
    /// </summary>
    public IReadOnlyList<PostRecord> GetOpenPosts(string account, int kind, DateTime nowUtc, int limit)
        => Query($"""
            SELECT {PostColumns} FROM posts p
            LEFT JOIN post_claims c ON c.post = p.in_date AND c.account = $a
            WHERE p.kind = $k AND (p.recipient IS NULL OR p.recipient = $a) AND p.expires > $now AND COALESCE(c.confirmed, 0) = 0
            ORDER BY p.sent, p.in_date LIMIT $l
            """, ReadPost, ("$a", account), ("$k", kind), ("$now", Time(nowUtc)), ("$l", limit));

    public PostClaim? FindClaim(string postInDate, string account)
        => One("SELECT post, account, session, lease, confirmed FROM post_claims WHERE post = $p AND account = $a",
            r => new PostClaim(r.GetString(0), r.GetString(1), r.GetString(2), Time(r, 3), r.GetInt32(4) != 0), ("$p", postInDate), ("$a", account));

    /// <summary>
    /// Keeps one claim per post and account and overwrites it unconditionally: a new session
    /// replaces the old one, and Confirmed = false would reopen a confirmed post. Check FindClaim
    /// first, within the same Write.
    /// </summary>
    public void PutClaim(PostClaim c)
        => Exec("""
            INSERT INTO post_claims (post, account, session, lease, confirmed) VALUES ($p, $a, $s, $l, $c)
            ON CONFLICT(post, account) DO UPDATE SET session = excluded.session, lease = excluded.lease, confirmed = excluded.confirmed
            """, ("$p", c.PostInDate), ("$a", c.Account), ("$s", c.SessionId), ("$l", Time(c.LeaseUntilUtc)), ("$c", c.Confirmed ? 1 : 0));

    public void InsertNotice(NoticeRecord n)
        => Exec("INSERT INTO notices (in_date, title, content, posting, author, image_key, link_url, link_button) VALUES ($d, $t, $c, $p, $a, $i, $u, $b)",
            ("$d", n.InDate), ("$t", n.Title), ("$c", n.Content), ("$p", Time(n.PostingUtc)), ("$a", n.Author), ("$i", n.ImageKey), ("$u", n.LinkUrl), ("$b", n.LinkButtonName));

    /// <summary>
    /// The id settles equal posting times, so pages do not overlap while the notices stay
    /// unchanged: limit 10 with offset 10 gives the 11th to 20th.
    /// </summary>
    public IReadOnlyList<NoticeRecord> GetNotices(int limit, int offset)
        => Query("SELECT in_date, title, content, posting, author, image_key, link_url, link_button FROM notices ORDER BY posting DESC, in_date LIMIT $l OFFSET $o",
            r => new NoticeRecord(r.GetString(0), r.GetString(1), r.GetString(2), Time(r, 3), r.GetString(4), r.GetString(5), r.GetString(6), r.GetString(7)),
            ("$l", limit), ("$o", offset));

    /// <summary>
    /// A picture stored under an existing key replaces the old one, for each notice that names the
    /// key.
    /// </summary>
    public void PutImage(string key, byte[] png)
        => Exec("INSERT INTO images (key, png) VALUES ($k, $p) ON CONFLICT(key) DO UPDATE SET png = excluded.png", ("$k", key), ("$p", png));

    public byte[]? GetImage(string key) => Query("SELECT png FROM images WHERE key = $k", r => (byte[])r.GetValue(0), ("$k", key)).FirstOrDefault();

    /// <summary>
    /// Recipient is the one column that may be NULL, meaning a post to everyone.
    /// </summary>
    private static PostRecord ReadPost(SqliteDataReader r) => new(
        r.GetString(0), r.GetInt32(1), Text(r, 2), r.GetString(3), r.GetString(4), r.GetString(5), r.GetString(6), r.GetString(7), Time(r, 8), Time(r, 9));
}
