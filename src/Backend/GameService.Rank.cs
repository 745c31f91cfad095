/*
 * Takes in players' scores and answers player and guild rankings from them. Calls that concern a
 * ranking first resolve rankId through Rank. UpdateScore is the one writer of scores: ScoreOf
 * checks the range, DigestMatches or the plain-number rule decides acceptance, and then the
 * player's row and rank entry are stored together. Guild scores are not stored; GuildStandings
 * adds up the members' entries on every call, so a new player score shows there at once.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service.Store;

namespace QV.Service;

// Rankings and guilds. A score goes in only with the digest the game makes with the shared key,
// and never above the ranking's bound, so a client cannot post what no battle reaches.
public sealed partial class GameService
{
    private const int MaxRankPage = 100;

    /// <summary>
    /// Updates the caller's own row in the ranking's table and the matching rank entry inside one
    /// store.Write. Every check throws before the first write, so a refused score changes neither.
    /// </summary>
    private QVServiceResult UpdateScore(ServiceCall c)
    {
        var rank = Rank(c);
        var table = TableName(c);
        if (table != rank.Table) throw ServiceException.BadParameter("table");
        var inDate = c.Text("inDate", 64);
        var columns = Columns(c);
        var score = ScoreOf(columns, rank);
        var data = TypedJson.Text(columns["data"]) ?? throw ServiceException.Undefined("data");
        var digestTime = c.OptionalText("digestTime", 64);
        var me = c.Me;
        return store.Write(() =>
        {
            var row = OwnRow(table, inDate, me.InDate);
            var entry = store.FindRankEntry(rank.RankId, me.InDate);
            // A plain decimal "data" is the game's own rewrite back to its confirmed best: it may lower a score, never raise it.
            var plain = long.TryParse(data, NumberStyles.None, CultureInfo.InvariantCulture, out _);
            // With a best of 500, plain data lets 500 or 300 through and refuses 501; without an
            // entry only 0 passes. A digest cannot be mistaken for plain data, because Base64 of
            // 32 bytes ends in "=" and NumberStyles.None takes digits only.
            var accepted = plain ? score <= (entry?.Score ?? 0) : DigestMatches(score, data, digestTime);
            if (!accepted) throw ServiceException.BadParameter("data");
            store.UpdateRow(row with { ColumnsJson = Merge(row, columns).ToJsonString(), UpdatedUtc = Now });
            // Nickname and level are for display, so bad values are replaced instead of refused: a
            // nickname that is empty or over 64 characters gives way to the account's own, an
            // unreadable level becomes 0, and 12000 becomes 10000.
            var nickname = TypedJson.Text(columns["nickname"]) is { Length: > 0 and <= 64 } n ? n : me.Nickname ?? "";
            var level = int.TryParse(TypedJson.Text(columns["level"]), NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? Math.Clamp(l, 0, 10_000) : 0;
            store.PutRankEntry(new RankEntry(rank.RankId, me.InDate, score, nickname, level, data, Now));
            return NoContent();
        });
    }

    private QVServiceResult RankList(ServiceCall c)
    {
        var rank = Rank(c);
        var limit = c.Int("limit", 1, MaxRankPage, 10);
        var offset = c.Int("offset", 0, int.MaxValue, 0);
        var rows = new JsonArray();
        // Places continue from the offset: with offset 20 the first row gets rank 21 and index 20.
        var place = offset;
        foreach (var entry in store.GetRankPage(rank.RankId, limit, offset)) rows.Add(EntryJson(entry, ++place, withData: false));
        return Ok(new JsonObject { ["rows"] = rows, ["totalCount"] = store.CountRankEntries(rank.RankId) });
    }

    /// <summary>
    /// Unlike the lists, this answer includes the entry's data, since it goes only to the player
    /// who owns it.
    /// </summary>
    private QVServiceResult MyRank(ServiceCall c)
    {
        var rank = Rank(c);
        var entry = store.FindRankEntry(rank.RankId, c.Me.InDate) ?? throw ServiceException.NotFound("rank entry");
        return Ok(new JsonObject { ["rows"] = new JsonArray(EntryJson(entry, store.RankOf(entry), withData: true)), ["totalCount"] = store.CountRankEntries(rank.RankId) });
    }

    private QVServiceResult RankByScore(ServiceCall c)
    {
        var rank = Rank(c);
        var score = c.Long("score", 0, long.MaxValue);
        var rows = new JsonArray();
        // Up to ten entries at or below the score. Their places come from RankOf, because the page
        // does not begin at a known offset.
        foreach (var entry in store.GetRankPageAtOrBelow(rank.RankId, score, 10))
            rows.Add(EntryJson(entry, store.RankOf(entry), withData: false));
        return Ok(new JsonObject { ["rows"] = rows });
    }

    /// <summary>
    /// The name follows the nickname rules, and the name! further down relies on NicknameProblem
    /// reporting a null name.
    /// </summary>
    private QVServiceResult CreateGuild(ServiceCall c)
    {
        var name = c.OptionalText("guildName", 64);
        if (NicknameProblem(name) is { } problem) throw new ServiceException(ServiceStatus.BadRequest, problem, "bad guildName");
        var limit = c.Int("count", 1, 100, 30);
        var me = c.Me.InDate;
        // Both checks share one store.Write with the insert, so that membership and name are
        // tested against the same state the guild is added to.
        return store.Write(() =>
        {
            if (store.FindGuildOf(me) != null) throw new ServiceException(ServiceStatus.PreconditionFailed, ServiceErrorKind.PreconditionFailed, "already in a guild");
            if (store.FindGuildByName(name!) != null) throw ServiceException.Duplicated("guildName");
            var guild = new GuildRecord(NewInDate(), name!, me, limit);
            store.InsertGuild(guild, me);
            return Ok(new JsonObject { ["inDate"] = guild.InDate });
        });
    }

    private QVServiceResult MyGuild(ServiceCall c)
    {
        var guild = store.FindGuildOf(c.Me.InDate) ?? throw ServiceException.NotFound("guild");
        return Ok(new JsonObject
        {
            ["guild"] = new JsonObject
            {
                ["inDate"] = guild.InDate,
                ["guildName"] = guild.Name,
                ["masterNickname"] = store.FindAccount(guild.Master)?.Nickname,
                ["memberCount"] = store.GuildMembers(guild.InDate).Count,
            },
        });
    }

    private QVServiceResult GuildRankList(ServiceCall c)
    {
        var rows = new JsonArray();
        foreach (var (guild, score, place) in GuildStandings(Rank(c)).Take(c.Int("limit", 1, MaxRankPage, 10)))
            rows.Add(new JsonObject { ["guildName"] = guild.Name, ["rank"] = place, ["score"] = score });
        return Ok(new JsonObject { ["rows"] = rows });
    }

    private QVServiceResult MyGuildRank(ServiceCall c)
    {
        var mine = store.FindGuildOf(c.Me.InDate) ?? throw ServiceException.NotFound("guild");
        // First throws when nothing matches, so this relies on GetGuilds returning the guild that
        // FindGuildOf found.
        var (guild, score, place) = GuildStandings(Rank(c)).First(g => g.Guild.InDate == mine.InDate);
        return Ok(new JsonObject { ["rows"] = new JsonArray(new JsonObject { ["guildName"] = guild.Name, ["rank"] = place, ["score"] = score }) });
    }

    private QVServiceResult GuildRankByScore(ServiceCall c)
    {
        var rank = Rank(c);
        var score = c.Long("score", 0, long.MaxValue);
        var rows = new JsonArray();
        // Filtering happens after places are given, so ranks stay those of the full table: with
        // totals 900, 700 and 400, a score of 700 returns ranks 2 and 3.
        foreach (var (guild, total, place) in GuildStandings(rank).Where(g => g.Score <= score).Take(10))
            rows.Add(new JsonObject { ["guildName"] = guild.Name, ["rank"] = place, ["score"] = total });
        return Ok(new JsonObject { ["rows"] = rows });
    }

    /// <summary>
    /// Sums the members' scores for each guild, counting a member without an entry as 0. Equal
    /// totals are ordered by InDate and still get separate places, so 900, 900, 400 gives 1, 2, 3.
    /// It reads every guild and looks up every member, so its cost grows with all of them, whatever
    /// limit the caller asked for.
    /// </summary>
    private List<(GuildRecord Guild, long Score, int Place)> GuildStandings(RankDefinition rank)
    {
        var totals = store.GetGuilds()
            .Select(g => (Guild: g, Score: store.GuildMembers(g.InDate).Sum(m => store.FindRankEntry(rank.RankId, m)?.Score ?? 0)))
            .OrderByDescending(g => g.Score).ThenBy(g => g.Guild.InDate, StringComparer.Ordinal).ToList();
        return totals.Select((g, i) => (g.Guild, g.Score, i + 1)).ToList();
    }

    private RankDefinition Rank(ServiceCall c)
    {
        var id = c.Text("rankId", 64);
        return store.FindRankDefinition(id) ?? throw ServiceException.NotFound("rank");
    }

    /// <summary>
    /// The ranking's definition names the column that holds the score. A missing column is
    /// Undefined; text that is no whole number, or lies outside 0 to MaxScore inclusive, is
    /// BadParameter.
    /// </summary>
    private static long ScoreOf(JsonObject columns, RankDefinition rank)
    {
        var text = TypedJson.Text(columns[rank.Column]) ?? throw ServiceException.Undefined(rank.Column);
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var score) || score < 0 || score > rank.MaxScore)
            throw ServiceException.BadParameter(rank.Column);
        return score;
    }

    private static JsonObject EntryJson(RankEntry e, int place, bool withData)
    {
        var o = new JsonObject { ["nickname"] = e.Nickname, ["rank"] = place, ["score"] = e.Score, ["level"] = e.Level, ["index"] = place - 1 };
        if (withData) o["data"] = e.Data;
        return o;
    }

    /// <summary>The game's digest: Base64 of HMAC-SHA256 over Base64(score text + the time's milliseconds since 1970).</summary>
    public static string Digest(string key, string text, long milliseconds)
    {
        var message = Convert.ToBase64String(Encoding.UTF8.GetBytes(text + milliseconds.ToString(CultureInfo.InvariantCulture)));
        return Convert.ToBase64String(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(message)));
    }

    // The game's time text is not sent, so its seconds are tried across the window around the
    // service's own clock, at each offset the game's clock may have from it.
    private bool DigestMatches(long score, string data, string? digestTime)
    {
        var text = score.ToString(CultureInfo.InvariantCulture);
        var expected = Encoding.ASCII.GetBytes(data);
        // The time is part of the signed text, so each candidate time needs its own HMAC. Data of
        // the wrong length just fails the comparison.
        bool Matches(long ms) => CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Digest(options.RankDigestKey, text, ms)), expected);
        var window = (long)options.RankDigestWindow.TotalSeconds;
        // A time named by the caller still has to lie in the window, or an old digest would pass again.
        if (digestTime != null)
            return DateTime.TryParse(digestTime, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t)
                && options.RankDigestClockOffsetsHours.Any(hours => Math.Abs((Milliseconds(t) - Milliseconds(Now.AddHours(hours))) / 1000) <= window)
                && Matches(Milliseconds(t));
        foreach (var hours in options.RankDigestClockOffsetsHours)
        {
            // Milliseconds are cut off, so this search finds only digests made at a whole second:
            // ...456 becomes ...000.
            var centre = Milliseconds(Now.AddHours(hours)) / 1000 * 1000;
            // Starts at the clock and works outwards, so a digest made close to now is found
            // early. A window of 60 costs up to 121 digests per offset; s > 0 keeps the centre
            // from being tried twice.
            for (long s = 0; s <= window; s++)
                if (Matches(centre - s * 1000) || (s > 0 && Matches(centre + s * 1000))) return true;
        }
        return false;
    }

    /// <summary>
    /// Works on the raw ticks and ignores the DateTime's Kind, so a time is taken as its clock
    /// reads, with no zone conversion.
    /// </summary>
    private static long Milliseconds(DateTime t) => (t.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;
}
