/*
 * Keeps ranking definitions, ranking scores and guilds in SQLite. An entry's place is not stored:
 * it follows from score, then update time, then account, and is worked out at each read. The page
 * queries and RankOf must therefore apply the same order, or a player's own place would disagree
 * with the list. Guilds use two tables, one for the guild and one for its members.
 */
using Microsoft.Data.Sqlite;

namespace QV.Service.Store;

public sealed partial class SqliteServiceStore
{
    /// <summary>
    /// Redefining a ranking leaves its existing entries as they are.
    /// </summary>
    public void PutRankDefinition(RankDefinition rank)
        => Exec("INSERT INTO ranks (rank_id, tbl, col, max_score) VALUES ($r, $t, $c, $m) ON CONFLICT(rank_id) DO UPDATE SET tbl = excluded.tbl, col = excluded.col, max_score = excluded.max_score",
            ("$r", rank.RankId), ("$t", rank.Table), ("$c", rank.Column), ("$m", rank.MaxScore));

    public RankDefinition? FindRankDefinition(string rankId)
        => One("SELECT rank_id, tbl, col, max_score FROM ranks WHERE rank_id = $r", r => new RankDefinition(r.GetString(0), r.GetString(1), r.GetString(2), r.GetInt64(3)), ("$r", rankId));

    public RankEntry? FindRankEntry(string rankId, string account)
        => One("SELECT rank_id, account, score, nickname, level, data, updated FROM rank_entries WHERE rank_id = $r AND account = $a", ReadEntry, ("$r", rankId), ("$a", account));

    /// <summary>
    /// Replaces the account's entry whole, even with a lower score, so the caller decides whether a
    /// new score counts. Writing an equal score with a later time moves the account behind others
    /// with that score.
    /// </summary>
    public void PutRankEntry(RankEntry e)
        => Exec("""
            INSERT INTO rank_entries (rank_id, account, score, nickname, level, data, updated) VALUES ($r, $a, $s, $n, $l, $d, $u)
            ON CONFLICT(rank_id, account) DO UPDATE SET score = excluded.score, nickname = excluded.nickname, level = excluded.level, data = excluded.data, updated = excluded.updated
            """, ("$r", e.RankId), ("$a", e.Account), ("$s", e.Score), ("$n", e.Nickname), ("$l", e.Level), ("$d", e.Data), ("$u", Time(e.UpdatedUtc)));

    /// <summary>
    /// An account occurs once per ranking, so it settles the last ties and gives a fixed order;
    /// pages neither repeat nor skip entries while the scores stand still.
    /// </summary>
    public IReadOnlyList<RankEntry> GetRankPage(string rankId, int limit, int offset)
        => Query("SELECT rank_id, account, score, nickname, level, data, updated FROM rank_entries WHERE rank_id = $r ORDER BY score DESC, updated, account LIMIT $l OFFSET $o",
            ReadEntry, ("$r", rankId), ("$l", limit), ("$o", offset));

    /// <summary>
    /// The bound is inclusive, so an account asking with its own score can find itself in the page.
    /// </summary>
    public IReadOnlyList<RankEntry> GetRankPageAtOrBelow(string rankId, long score, int limit)
        => Query("SELECT rank_id, account, score, nickname, level, data, updated FROM rank_entries WHERE rank_id = $r AND score <= $s ORDER BY score DESC, updated, account LIMIT $l",
            ReadEntry, ("$r", rankId), ("$s", score), ("$l", limit));

    public int CountRankEntries(string rankId) => (int)Scalar("SELECT COUNT(*) FROM rank_entries WHERE rank_id = $r", ("$r", rankId));

    /// <summary>
    /// Counts entries with a higher score, or the same score and an earlier time, or both equal and
    /// a smaller account id. With scores 300, 200 and 200, the later 200 has two ahead and is
    /// third. The place is computed from the record passed in, so a stale one gives a stale place.
    /// </summary>
    public int RankOf(RankEntry e)
        => 1 + (int)Scalar("SELECT COUNT(*) FROM rank_entries WHERE rank_id = $r AND (score > $s OR (score = $s AND (updated < $u OR (updated = $u AND account < $a))))",
            ("$r", e.RankId), ("$s", e.Score), ("$u", Time(e.UpdatedUtc)), ("$a", e.Account));

    /// <summary>
    /// Both inserts share one Write, so a guild is not left without its first member. An account
    /// can be in one guild at a time: if it already belongs to one, the second insert fails and the
    /// guild is undone too.
    /// </summary>
    public void InsertGuild(GuildRecord g, string masterAccount) => Write(c =>
    {
        Exec(c, "INSERT INTO guilds (in_date, name, master, member_limit) VALUES ($d, $n, $m, $l)", ("$d", g.InDate), ("$n", g.Name), ("$m", g.Master), ("$l", g.MemberLimit));
        Exec(c, "INSERT INTO guild_members (guild, account) VALUES ($g, $a)", ("$g", g.InDate), ("$a", masterAccount));
    });

    public GuildRecord? FindGuildByName(string name)
        => One("SELECT in_date, name, master, member_limit FROM guilds WHERE name = $n", ReadGuild, ("$n", name));

    /// <summary>
    /// Account is the primary key of guild_members, so at most one guild matches; null means none.
    /// </summary>
    public GuildRecord? FindGuildOf(string account)
        => One("SELECT g.in_date, g.name, g.master, g.member_limit FROM guilds g JOIN guild_members m ON m.guild = g.in_date WHERE m.account = $a", ReadGuild, ("$a", account));

    /// <summary>
    /// No order is requested, so do not rely on one; an unknown guild gives an empty list.
    /// </summary>
    public IReadOnlyList<string> GuildMembers(string guildInDate)
        => Query("SELECT account FROM guild_members WHERE guild = $g", r => r.GetString(0), ("$g", guildInDate));

    public IReadOnlyList<GuildRecord> GetGuilds() => Query("SELECT in_date, name, master, member_limit FROM guilds", ReadGuild);

    private static RankEntry ReadEntry(SqliteDataReader r) => new(r.GetString(0), r.GetString(1), r.GetInt64(2), r.GetString(3), r.GetInt32(4), r.GetString(5), Time(r, 6));
    private static GuildRecord ReadGuild(SqliteDataReader r) => new(r.GetString(0), r.GetString(1), r.GetString(2), r.GetInt32(3));
}
