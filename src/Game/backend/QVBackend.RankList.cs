using System.Globalization;
using System.Text.Json.Nodes;
using Engine;

namespace QV.Backend;

// The ranking cache: the top entries and the player's own, fetched again only once one of the
// fixed refresh hours has passed since the last fetch, or when the working score beats the best.
public sealed partial class QVBackend
{
    public const string RankIdMissing = "RankUuid is empty";
    public const string NoRankData = "Empty Data";

    /// <summary>The hours of the day (UTC) after which the ranking is fetched again.</summary>
    public static readonly int[] RankRefreshHours = [0, 6, 12, 18];

    public readonly List<QVRankData> rankList = new();
    public QVRankData myRank = new();

    /// <summary>The refresh hour of the last fetch; -1 until a fetch, and again after every score update.</summary>
    public int currentRefreshHour = -1;
    private DateTime rankFetchedAt;

    /// <summary>Keeps the cache unless a fetch is due (see the class note), then fetches.</summary>
    public void GetRank(string rankId, int count, bool withMyRank)
    {
        RequireRankId(rankId);
        var data = RequireGameData();
        if (currentRefreshHour < 0 || data.BossScore < data.BossScoreTemp || RankClock() >= NextRefresh(rankFetchedAt))
            GetRankList(rankId, count, withMyRank);
    }

    /// <summary>The first fixed hour after a fetch: the cache is good until then.</summary>
    public static DateTime NextRefresh(DateTime fetchedAt)
    {
        foreach (var hour in RankRefreshHours)
            if (hour > fetchedAt.Hour) return fetchedAt.Date.AddHours(hour);
        return fetchedAt.Date.AddDays(1).AddHours(RankRefreshHours[0]);
    }

    /// <summary>The top entries into the cache, exactly count of them; a failed request leaves count placeholders.</summary>
    public void GetRankList(string rankId, int count, bool withMyRank)
    {
        RequireRankId(rankId);
        var answer = Service?.GetRankList(rankId, count, 0) ?? QVServiceResult.Failure("503", "NoService");
        lastResult = answer;
        if (!answer.IsSuccess)
        {
            myRank = new QVRankData { level = LevelText(), nickname = nickName ?? emptyMark };
            rankList.Clear();
            Pad(count);
            return;
        }
        if (withMyRank) GetMyRank(rankId);
        rankFetchedAt = RankClock();
        currentRefreshHour = RankRefreshHours.Last(h => h <= rankFetchedAt.Hour);
        rankList.Clear();
        foreach (var row in answer.Rows.Take(count))
            rankList.Add(row is JsonObject o
                ? new QVRankData { level = Plain(o, "level"), nickname = Plain(o, "nickname"), rank = Plain(o, "rank"), score = Plain(o, "score") }
                : new QVRankData());
        Pad(count);
    }

    /// <summary>The player's own entry; its score becomes the confirmed best.</summary>
    public void GetMyRank(string rankId)
    {
        RequireRankId(rankId);
        var answer = Service?.GetMyRank(rankId) ?? QVServiceResult.Failure("503", "NoService");
        lastResult = answer;
        if (!answer.IsSuccess || answer.Json?["rows"] is not JsonArray rows)
        {
            myRank = new QVRankData { level = LevelText(), nickname = nickName ?? emptyMark };
            return;
        }
        if (rows.Count > 0 && rows[0] is JsonObject first)
        {
            myRank = new QVRankData
            {
                level = LevelText(), nickname = Plain(first, "nickname"), rank = Plain(first, "rank"), score = Plain(first, "score"),
                data = ReadText(first["data"]) ?? NoRankData,
            };
            if (long.TryParse(myRank.score, NumberStyles.Integer, CultureInfo.InvariantCulture, out var best)) RequireGameData().BossScore = best;
        }
        else
        {
            myRank = new QVRankData { level = LevelText(), nickname = nickName ?? emptyMark };
        }
    }

    /// <summary>The player's own ranking row read back; the empty entry when there is none or it cannot be read.</summary>
    public QVRankData GetMyRankDBData()
    {
        if (Service == null || rankRowId.Length == 0) return new QVRankData();
        QVServiceResult answer;
        try
        {
            answer = Service.GetMyData(rankingDataTable, rankRowId);
        }
        catch (Exception)
        {
            return new QVRankData();
        }
        lastResult = answer;
        if (!answer.IsSuccess || answer.Rows is not [JsonObject row, ..]) return new QVRankData();
        return new QVRankData
        {
            level = LevelText(),
            nickname = RowText(row["nickname"]) ?? emptyMark,
            rank = RowText(row["rank"]) ?? emptyMark,
            score = RowText(row["score"]) ?? emptyMark,
            data = RowText(row["data"]) ?? "",
        };
    }

    public void SetBattleBossinDateData(string table, string rowId) => rankRowId = rowId;

    // Requests whose answers the game does not use; they are asked and dropped.
    public void GetRankListByScore(string rankId, long score)
    {
        RequireRankId(rankId);
        Service?.Async(s => s.GetRankListByScore(rankId, score), _ => { });
    }

    public void GetGuildRankListByScore(string rankId, long score) => Service?.Async(s => s.GetGuildRankListByScore(rankId, score), _ => { });

    public void GetGuildMyRank(string rankId)
    {
        RequireRankId(rankId);
        Service?.Async(s => s.GetMyGuildRank(rankId), _ => { });
    }

    /// <summary>The top ten guilds into the ranking cache; a failure leaves the cache.</summary>
    public void GetGuildRankList(string rankId) => Service?.Async(s => s.GetGuildRankList(rankId, 10), answer =>
    {
        if (!answer.IsSuccess) return;
        rankList.Clear();
        foreach (var row in answer.Rows)
            if (row is JsonObject o) rankList.Add(new QVRankData { nickname = Plain(o, "guildName"), rank = Plain(o, "rank"), score = Plain(o, "score") });
    });

    public void CheckGuildInfo() => Service?.Async(s => s.GetMyGuildInfo(), answer =>
    {
        if (!answer.IsSuccess) CreateGuild();
    });

    public void CreateGuild()
    {
        var name = "guild" + Host.Rng.Range(1, 10000).ToString(CultureInfo.InvariantCulture);
        Service?.Async(s => s.CreateGuild(name, 1), _ => { });
    }

    private void Pad(int count)
    {
        while (rankList.Count < count) rankList.Add(new QVRankData());
    }

    // The service's clock when it answers, else this computer's: both the gate and the fetch use it.
    private DateTime RankClock()
    {
        try
        {
            var answer = Service?.GetServerTime();
            if (answer is { IsSuccess: true } && answer.Json?["utcTime"] is JsonValue v
                && DateTime.TryParse(v.ToString(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var utc))
                return utc;
        }
        catch (Exception e)
        {
            EngineLog.Of(Host).Warning("The server time for the ranking could not be read: " + e.Message);
        }
        return Clock.UtcNow.ToUniversalTime();
    }

    private string LevelText() => (GameData?.PlayerLevel ?? 0).ToString(CultureInfo.InvariantCulture);

    private static void RequireRankId(string rankId)
    {
        if (string.IsNullOrEmpty(rankId)) throw new ArgumentException(RankIdMissing, nameof(rankId));
    }

    // A stored row's value, typed as text or number, or plain.
    private static string? RowText(JsonNode? node) => node is JsonObject o && o["N"] is JsonValue n ? n.ToString() : ReadText(node);

    // A flattened row's value as text, "-" where missing.
    private static string Plain(JsonObject o, string key) => ReadText(o[key]) ?? emptyMark;
}
