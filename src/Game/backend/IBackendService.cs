namespace QV.Backend;

/// <summary>
/// The game-backend service client. Blocking calls answer on return; the forms with a callback
/// answer in <see cref="Poll"/>, and queued requests in <see cref="PollSendQueue"/>, both called by
/// the backend layer's frame on the main thread.
/// </summary>
public interface IBackendService
{
    QVServiceResult Initialize();

    /// <summary>Delivers the answers of the client's own asynchronous calls.</summary>
    void Poll();

    /// <summary>Runs the callbacks of finished queued requests.</summary>
    void PollSendQueue();

    QVServiceResult IsAccessTokenAlive();
    void IsAccessTokenAlive(Action<QVServiceResult> answer);
    QVServiceResult RefreshTheBackendToken();

    /// <summary>The signed-in player's own rows of a table.</summary>
    QVServiceResult GetMyData(string table);
    QVServiceResult Update(string table, string inDate, QVBackendParam columns);
    QVServiceResult Insert(string table, QVBackendParam columns);
    /// <summary>Insert through the send queue.</summary>
    void InsertQueued(string table, QVBackendParam columns, Action<QVServiceResult> answer);

    QVServiceResult GetPostList(QVPostType kind, int limit);

    /// <summary>Answers a JSON body whose "utcTime" is the server's time as date-time text.</summary>
    QVServiceResult GetServerTime();
    void GetServerTime(Action<QVServiceResult> answer);

    QVServiceResult GetProbabilityCardList();
    QVServiceResult GetProbability(string cardFileId);
    QVServiceResult GetProbabilitys(string cardFileId, int count);

    QVServiceResult UpdateUserScore(string rankId, string table, string inDate, QVBackendParam columns);
}
