namespace QV.Service.Store;

/// <summary>
/// All the service keeps. Writes go through <see cref="Write{T}"/>: one writer at a time, all or
/// nothing; reads may run beside it. Another database can take SQLite's place behind this.
/// </summary>
public interface IServiceStore : IDisposable
{
    /// <summary>Creates or upgrades the schema; safe to call on every start.</summary>
    void Migrate();

    int SchemaVersion { get; }

    T Write<T>(Func<T> work);

    string? GetMeta(string key);
    void SetMeta(string key, string value);

    AccountRecord? FindAccount(string inDate);
    AccountRecord? FindAccountByCustomId(string customId);
    AccountRecord? FindAccountByDevice(string deviceId);
    AccountRecord? FindAccountByNickname(string nickname);
    AccountRecord? FindAccountByFederation(int kind, string subject);
    void InsertAccount(AccountRecord account);
    void UpdateAccount(AccountRecord account);
    void DeleteAccount(string inDate);
    void LinkFederation(FederationLink link);

    void SaveToken(TokenRecord token);
    TokenRecord? FindToken(string hash);
    void DeleteToken(string hash);
    void DeleteSessionTokens(string sessionId);
    void DeleteAccountTokens(string accountInDate);

    void InsertRow(RowRecord row);
    RowRecord? FindRow(string table, string inDate);
    IReadOnlyList<RowRecord> GetRows(string table, string owner, int limit);
    int CountRows(string table, string owner);
    void UpdateRow(RowRecord row);

    void PutChart(ChartRecord chart);
    IReadOnlyList<ChartRecord> GetCharts();
    ChartRecord? FindChartFile(string fileId);

    void PutProbability(ProbabilityRecord table);
    IReadOnlyList<ProbabilityRecord> GetProbabilities();
    ProbabilityRecord? FindProbabilityFile(string fileId);

    void InsertPost(PostRecord post);
    PostRecord? FindPost(string inDate);
    /// <summary>Posts of a kind for an account, not yet confirmed by it, not expired at <paramref name="nowUtc"/>, oldest first.</summary>
    IReadOnlyList<PostRecord> GetOpenPosts(string account, int kind, DateTime nowUtc, int limit);
    PostClaim? FindClaim(string postInDate, string account);
    void PutClaim(PostClaim claim);

    void InsertNotice(NoticeRecord notice);
    IReadOnlyList<NoticeRecord> GetNotices(int limit, int offset);
    void PutImage(string key, byte[] png);
    byte[]? GetImage(string key);

    void PutRankDefinition(RankDefinition rank);
    RankDefinition? FindRankDefinition(string rankId);
    RankEntry? FindRankEntry(string rankId, string account);
    void PutRankEntry(RankEntry entry);
    /// <summary>Best score first; equal scores by who reached it first.</summary>
    IReadOnlyList<RankEntry> GetRankPage(string rankId, int limit, int offset);
    /// <summary>The best entries whose score is at most <paramref name="score"/>, best first.</summary>
    IReadOnlyList<RankEntry> GetRankPageAtOrBelow(string rankId, long score, int limit);
    int CountRankEntries(string rankId);
    /// <summary>1 + the entries ahead of this one.</summary>
    int RankOf(RankEntry entry);

    void InsertLog(string account, string name, string valuesJson, DateTime atUtc);
    int CountLogs(string account);

    void InsertGuild(GuildRecord guild, string masterAccount);
    GuildRecord? FindGuildByName(string name);
    GuildRecord? FindGuildOf(string account);
    IReadOnlyList<string> GuildMembers(string guildInDate);
    IReadOnlyList<GuildRecord> GetGuilds();
}
