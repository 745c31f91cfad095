namespace QV.Backend.Contract;

/// <summary>
/// The game-backend service client. Blocking calls answer on return; the forms with a callback
/// answer in <see cref="Poll"/>, and queued requests in <see cref="PollSendQueue"/>, both called by
/// the backend layer's frame on the main thread. Answers never run on another thread.
/// </summary>
public interface IBackendService
{
    QVServiceResult Initialize();

    /// <summary>Delivers the answers of the client's own asynchronous calls.</summary>
    void Poll();

    /// <summary>Runs the callbacks of finished queued requests.</summary>
    void PollSendQueue();

    /// <summary>Runs any blocking call away from the caller; its answer comes at the next <see cref="Poll"/> after it finished.</summary>
    void Async(Func<IBackendService, QVServiceResult> call, Action<QVServiceResult> answer);

    // The send queue: requests run one after another on a worker, in order; answers at PollSendQueue.
    void StartSendQueue(bool flag);
    void Enqueue(Func<IBackendService, QVServiceResult> call, Action<QVServiceResult>? answer);
    void PauseSendQueue();
    void ResumeSendQueue();
    /// <summary>Requests enqueued and not yet answered by the service.</summary>
    int UnprocessedSendQueueCount { get; }
    void StopSendQueue();

    // Start-up checks. Status body: "serverStatus"; version body: "version", "type"; temporary notice: "isUse", "contents".
    QVServiceResult GetServerStatus();
    QVServiceResult GetLatestVersion();
    QVServiceResult GetTempNotice();

    // Accounts. Logins answer 200 with the account's tokens kept by the client.
    QVServiceResult LoginWithTheBackendToken();
    QVServiceResult GuestLogin();
    QVServiceResult CustomLogin(string id, string password);
    QVServiceResult CustomSignUp(string id, string password);
    QVServiceResult AuthorizeFederation(string token, QVFederationType kind);
    QVServiceResult ChangeCustomToFederation(string token, QVFederationType kind);
    QVServiceResult UpdateFederationEmail(string token, QVFederationType kind);
    /// <summary>Body "row": "nickname" (null for a new account), "inDate", "countryCode", "emailForFindPassword", "isPushEnabled".</summary>
    QVServiceResult GetUserInfo();
    QVServiceResult CheckNicknameDuplication(string nickname);
    QVServiceResult UpdateNickname(string nickname);
    QVServiceResult UpdateCountryCode(string country);
    QVServiceResult UpdateEmail(string email);
    QVServiceResult SetPushEnabled(bool on);
    QVServiceResult GetQuestionAuthorize();
    QVServiceResult Logout();
    QVServiceResult SignOut();

    QVServiceResult IsAccessTokenAlive();
    void IsAccessTokenAlive(Action<QVServiceResult> answer);
    QVServiceResult RefreshTheBackendToken();

    // Server tables: the list ("chartName", "selectedChartFileId") and one file's rows.
    QVServiceResult GetChartList();
    QVServiceResult GetChartContents(string fileId);

    /// <summary>The signed-in player's own rows of a table.</summary>
    QVServiceResult GetMyData(string table);
    /// <summary>The signed-in player's own row of a table by its "inDate".</summary>
    QVServiceResult GetMyData(string table, string inDate);
    QVServiceResult Update(string table, string inDate, QVBackendParam columns);
    QVServiceResult Insert(string table, QVBackendParam columns);
    /// <summary>Insert through the send queue.</summary>
    void InsertQueued(string table, QVBackendParam columns, Action<QVServiceResult> answer);

    QVServiceResult InsertLog(string name, QVBackendParam values);

    QVServiceResult GetPostList(QVPostType kind, int limit);
    /// <summary>Hands over one post's items ("postItems"); the post stays until <see cref="ConfirmPosts"/>.</summary>
    QVServiceResult ReceivePost(QVPostType kind, string postInDate);
    /// <summary>Hands over every post of the kind: "postItems" holds one entry per post ("inDate", "items").</summary>
    QVServiceResult ReceiveAllPosts(QVPostType kind);
    /// <summary>Marks handed-over posts claimed once the player's save went through; body "confirmed" lists those claimed now.</summary>
    QVServiceResult ConfirmPosts(QVPostType kind, IReadOnlyList<string> postInDates);

    QVServiceResult GetNoticeList(int limit, string offset);
    /// <summary>A notice picture's PNG bytes; null when there is none.</summary>
    byte[]? GetNoticeImage(string key);

    /// <summary>Answers a JSON body whose "utcTime" is the server's time as date-time text.</summary>
    QVServiceResult GetServerTime();
    void GetServerTime(Action<QVServiceResult> answer);

    QVServiceResult GetProbabilityCardList();
    QVServiceResult GetProbability(string cardFileId);
    QVServiceResult GetProbabilitys(string cardFileId, int count);

    QVServiceResult UpdateUserScore(string rankId, string table, string inDate, QVBackendParam columns);
    /// <summary>A page of the ranking: "rows" (plain "nickname", "rank", "score", "level") and "totalCount".</summary>
    QVServiceResult GetRankList(string rankId, int limit, int offset);
    QVServiceResult GetMyRank(string rankId);
    QVServiceResult GetRankListByScore(string rankId, long score);

    QVServiceResult CreateGuild(string name, int memberCount);
    QVServiceResult GetMyGuildInfo();
    QVServiceResult GetGuildRankList(string rankId, int limit);
    QVServiceResult GetMyGuildRank(string rankId);
    QVServiceResult GetGuildRankListByScore(string rankId, long score);

    /// <summary>Body "chatServerStatus": "chatServer" is "y" while the chat server takes sessions, else "n".</summary>
    QVServiceResult GetChatStatus();
}
