using System.Globalization;

namespace QV.Backend;

// The boss ranking row. Its "data" is a keyed digest of the score and the date text, which the
// service side checks. The key is a setting of the host, not game data: it never ships in the
// packed tables and is never logged or shown.
public sealed partial class QVBackend
{
    /// <summary>The environment variable that sets the digest key.</summary>
    public const string RankDigestKeyVariable = "QV_RANK_DIGEST_KEY";

    /// <summary>The key the service side expects when none is set.</summary>
    public const string DefaultRankDigestKey = "qv-row-digest-2024";

    private string rankRowId = "";
    private string? rankDigestKey;

    /// <summary>The digest key: as set, else the environment's, else the default. Write-only, so nothing shows it.</summary>
    public string RankDigestKey
    {
        set => rankDigestKey = value;
    }

    internal string DigestKey => rankDigestKey
        ??= Environment.GetEnvironmentVariable(RankDigestKeyVariable) is { Length: > 0 } set ? set : DefaultRankDigestKey;

    public QVBackendParam GetBossRankParam(string dateText)
    {
        var data = RequireGameData();
        var score = data.BossScoreTemp;
        return new QVBackendParam()
            .Add("BOSS", data.BossPlayTime)
            .Add("BOSSSCORE", data.BossDamageSum)
            .Add("score", score)
            .Add("nickname", nickName ?? "")
            .Add("level", data.PlayerLevel)
            .Add("data", GenerateRankDigest(score.ToString(CultureInfo.InvariantCulture), dateText));
    }

    /// <summary>Writes the player's ranking row, inserting it first when there is none; true when the score went in.</summary>
    public bool GetAndUpdateUserScore(string rankId, QVBackendParam columns, string dateText)
    {
        // The ranking is the configuration's: without one there is nowhere to send the score.
        if (!UseServer || Service == null || string.IsNullOrEmpty(rankId) || string.IsNullOrEmpty(rankingDataTable)) return false;
        if (rankRowId.Length == 0)
        {
            var mine = Service.GetMyData(rankingDataTable);
            lastResult = mine;
            if (!mine.IsSuccess) return false;
            if (mine.Rows.Count > 0)
            {
                rankRowId = ReadText(mine.Rows[0]?["inDate"]) ?? "";
            }
            else
            {
                var inserted = Service.Insert(rankingDataTable, columns);
                lastResult = inserted;
                if (!inserted.IsSuccess) return false;
                rankRowId = ReadText(inserted.Json?["inDate"]) ?? "";
            }
            if (rankRowId.Length == 0) return false;
        }
        return UpdateRankScore(rankId, columns, dateText);
    }

    /// <summary>
    /// Writes the ranking row and reads it back: a row without its digest, or with one that is not
    /// the digest of its score, is put back to the confirmed best and the integrity box shows.
    /// </summary>
    public bool UpdateRankScore(string rankId, QVBackendParam columns, string dateText)
    {
        RequireRankId(rankId);
        if (Service == null || rankRowId.Length == 0) return false;
        var updated = Service.UpdateUserScore(rankId, rankingDataTable, rankRowId, columns);
        lastResult = updated;
        if (!updated.IsSuccess) return false;
        var mine = GetMyRankDBData();
        if (mine.data.Length == 0)
        {
            DataVerifyErrorPopup();
        }
        else if (GenerateRankDigest(mine.score, dateText) != mine.data)
        {
            var data = RequireGameData();
            var back = new QVBackendParam()
                .Add("BOSS", data.BossPlayTime)
                .Add("BOSSSCORE", data.BossDamageSum)
                .Add("score", data.BossScore)
                .Add("nickname", nickName ?? "")
                .Add("level", data.PlayerLevel)
                .Add("data", data.BossScoreTemp.ToString(CultureInfo.InvariantCulture));
            lastResult = Service.UpdateUserScore(rankId, rankingDataTable, rankRowId, back);
            DataVerifyErrorPopup();
        }
        currentRefreshHour = -1;
        return true;
    }

    /// <summary>
    /// Base64 of HMAC-SHA256 over Base64(text + milliseconds of the date since 1970), keyed by the
    /// digest key. The date counts in whole seconds: the service finds the time by trying each
    /// second around its own clock, so a fraction of a second would make every score unreadable.
    /// </summary>
    public string GenerateRankDigest(string text, string dateText)
    {
        var at = DateTime.Parse(dateText, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        var whole = new DateTime(at.Ticks - at.Ticks % TimeSpan.TicksPerSecond, at.Kind);
        return QVSecurePrefs.GeneratieHMAC(text, whole.ToString("o", CultureInfo.InvariantCulture), DigestKey);
    }
}
