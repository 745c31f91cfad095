/*
 * Lets a test drive the backend layer without a running service. Operations go through Next, which
 * logs the call and then throws or picks an answer, so a test prepares the script first and reads
 * Calls afterwards. Callback forms settle their result during the call but hold its delivery in
 * one of two lists, emptied by Poll and PollSendQueue. Scripts are keyed by method name, so the
 * queued insert is scripted as InsertQueued, not Insert.
 */
using System.Text.Json.Nodes;

namespace Game.Tests.Fixtures;

/// <summary>
/// A service client that answers each operation from a script: the scripted answers in order,
/// then the operation's standing answer (success with an empty body unless set). Callback forms
/// answer at the next Poll, queued requests at the next PollSendQueue, as the real client does.
/// </summary>
public sealed class ScriptedBackendService : IBackendService
{
    /// <summary>
    /// Each answer here is used once. A drained queue stays under its key, so Next checks the count
    /// as well as the key.
    /// </summary>
    private readonly Dictionary<string, Queue<QVServiceResult>> scripted = new();
    private readonly Dictionary<string, QVServiceResult> standing = new();
    /// <summary>
    /// Filled by the callback forms and Async; kept apart from the queued answers so that a test
    /// can deliver one kind without the other.
    /// </summary>
    private readonly List<Action> asyncAnswers = new();
    private readonly List<Action> queuedAnswers = new();

    public List<ServiceCall> Calls { get; } = new();

    /// <summary>
    /// Repeated calls extend the sequence. With Answer("Update", failed, ok), the first Update
    /// fails, the second succeeds and the third gets the standing answer.
    /// </summary>
    public ScriptedBackendService Answer(string operation, params QVServiceResult[] answers)
    {
        if (!scripted.TryGetValue(operation, out var queue)) scripted[operation] = queue = new Queue<QVServiceResult>();
        foreach (var a in answers) queue.Enqueue(a);
        return this;
    }

    /// <summary>
    /// Replaces an earlier standing answer; it is reached only once the operation's scripted
    /// answers are used up, and is not consumed.
    /// </summary>
    public ScriptedBackendService AnswerAlways(string operation, QVServiceResult answer)
    {
        standing[operation] = answer;
        return this;
    }

    /// <summary>
    /// Scripts one answer holding all the rows, not one answer per row. A JSON node can have only
    /// one parent, so build new row objects for each call.
    /// </summary>
    public ScriptedBackendService Rows(string operation, params JsonObject[] rows)
        => Answer(operation, QVServiceResult.Success(new JsonObject { ["rows"] = new JsonArray(rows) }));

    /// <summary>
    /// Row("row-1") gives {"inDate":{"S":"row-1"}}: the value sits one level down, under its type
    /// key.
    /// </summary>
    public static JsonObject Row(string inDate) => new() { ["inDate"] = new JsonObject { ["S"] = inDate } };

    /// <summary>
    /// Evaluated lazily, so enumerating the result again also finds calls made since. Overloads
    /// sharing a name are returned together.
    /// </summary>
    public IEnumerable<ServiceCall> CallsOf(string operation) => Calls.Where(c => c.Operation == operation);

    public int CountOf(string operation) => CallsOf(operation).Count();

    /// <summary>
    /// Entries outrank scripted and standing answers, and stay until Throw is called with null.
    /// </summary>
    private readonly Dictionary<string, Exception> throwing = new();

    /// <summary>The operation fails inside the client with this exception; null stops it.</summary>
    public ScriptedBackendService Throw(string operation, Exception? e)
    {
        if (e == null) throwing.Remove(operation);
        else throwing[operation] = e;
        return this;
    }

    /// <summary>
    /// The order matters: logging first means that a call which throws is still counted, and
    /// throwing before the dequeue leaves the scripted answers in place for when the exception is
    /// lifted.
    /// </summary>
    private QVServiceResult Next(string operation, params object?[] args)
    {
        Calls.Add(new ServiceCall(operation, args));
        if (throwing.TryGetValue(operation, out var e)) throw e;
        if (scripted.TryGetValue(operation, out var queue) && queue.Count > 0) return queue.Dequeue();
        return standing.TryGetValue(operation, out var answer) ? answer : QVServiceResult.Success(new JsonObject());
    }

    public QVServiceResult Initialize() => Next(nameof(Initialize));

    public void Poll()
    {
        // Copied and cleared before running, because a callback may start another asynchronous
        // call. That answer then waits for the next Poll instead of changing the list during the
        // loop.
        var due = asyncAnswers.ToArray();
        asyncAnswers.Clear();
        foreach (var a in due) a();
    }

    public void PollSendQueue()
    {
        // Same copy-then-clear as Poll, so a request queued by a callback is answered one poll
        // later. The paused and started flags are not consulted here.
        var due = queuedAnswers.ToArray();
        queuedAnswers.Clear();
        foreach (var a in due) a();
    }

    public QVServiceResult IsAccessTokenAlive() => Next(nameof(IsAccessTokenAlive));

    public void IsAccessTokenAlive(Action<QVServiceResult> answer)
    {
        // The answer is taken now and only delivered later: script changes made before Poll do not
        // affect it, and a scripted exception leaves this call, not Poll.
        var result = Next(nameof(IsAccessTokenAlive));
        asyncAnswers.Add(() => answer(result));
    }

    public QVServiceResult RefreshTheBackendToken() => Next(nameof(RefreshTheBackendToken));
    public QVServiceResult GetMyData(string table) => Next(nameof(GetMyData), table);
    public QVServiceResult Update(string table, string inDate, QVBackendParam columns) => Next(nameof(Update), table, inDate, columns);
    public QVServiceResult Insert(string table, QVBackendParam columns) => Next(nameof(Insert), table, columns);

    public void InsertQueued(string table, QVBackendParam columns, Action<QVServiceResult> answer)
    {
        var result = Next(nameof(InsertQueued), table, columns);
        queuedAnswers.Add(() => answer(result));
    }

    public QVServiceResult GetPostList(QVPostType kind, int limit) => Next(nameof(GetPostList), kind, limit);
    public QVServiceResult GetServerTime() => Next(nameof(GetServerTime));

    public void GetServerTime(Action<QVServiceResult> answer)
    {
        var result = Next(nameof(GetServerTime));
        asyncAnswers.Add(() => answer(result));
    }

    public QVServiceResult GetProbabilityCardList() => Next(nameof(GetProbabilityCardList));
    public QVServiceResult GetProbability(string cardFileId) => Next(nameof(GetProbability), cardFileId);
    public QVServiceResult GetProbabilitys(string cardFileId, int count) => Next(nameof(GetProbabilitys), cardFileId, count);

    public QVServiceResult UpdateUserScore(string rankId, string table, string inDate, QVBackendParam columns)
        => Next(nameof(UpdateUserScore), rankId, table, inDate, columns);

    public void Async(Func<IBackendService, QVServiceResult> call, Action<QVServiceResult> answer)
    {
        // The delegate runs at once against this object, so the log shows the operation it calls
        // and no entry for Async itself.
        var result = call(this);
        asyncAnswers.Add(() => answer(result));
    }

    public bool SendQueuePaused { get; private set; }
    public bool SendQueueStarted { get; private set; }

    public void StartSendQueue(bool flag) => SendQueueStarted = true;

    public void Enqueue(Func<IBackendService, QVServiceResult> call, Action<QVServiceResult>? answer)
    {
        // Runs at enqueue time, so the call is logged even when no callback is given; in that case
        // the result is dropped and nothing waits for PollSendQueue.
        var result = call(this);
        if (answer != null) queuedAnswers.Add(() => answer(result));
    }

    public void PauseSendQueue()
    {
        SendQueuePaused = true;
        // Resuming does not lower this count, so a test can still see that a pause took place.
        SendQueuePauses++;
    }
    public void ResumeSendQueue() => SendQueuePaused = false;
    /// <summary>What the queue reports as still unanswered; a test sets it.</summary>
    public int Unprocessed { get; set; }
    /// <summary>
    /// Reports the number the test set, not the length of queuedAnswers, so a test can act out a
    /// queue that is still busy or already drained.
    /// </summary>
    public int UnprocessedSendQueueCount => Unprocessed;
    public int SendQueueStops { get; private set; }
    public int SendQueuePauses { get; private set; }

    public void StopSendQueue()
    {
        // Answers already waiting are kept; a later PollSendQueue still delivers them.
        SendQueueStarted = false;
        SendQueueStops++;
    }

    public QVServiceResult GetServerStatus() => Next(nameof(GetServerStatus));
    public QVServiceResult GetChatStatus() => Next(nameof(GetChatStatus));
    public QVServiceResult GetLatestVersion() => Next(nameof(GetLatestVersion));
    public QVServiceResult GetTempNotice() => Next(nameof(GetTempNotice));
    public QVServiceResult LoginWithTheBackendToken() => Next(nameof(LoginWithTheBackendToken));
    public QVServiceResult GuestLogin() => Next(nameof(GuestLogin));
    /// <summary>
    /// Only the id is logged, so Args holds one element here and in CustomSignUp.
    /// </summary>
    public QVServiceResult CustomLogin(string id, string password) => Next(nameof(CustomLogin), id);
    public QVServiceResult CustomSignUp(string id, string password) => Next(nameof(CustomSignUp), id);
    public QVServiceResult AuthorizeFederation(string token, QVFederationType kind) => Next(nameof(AuthorizeFederation), token, kind);
    public QVServiceResult ChangeCustomToFederation(string token, QVFederationType kind) => Next(nameof(ChangeCustomToFederation), token, kind);
    public QVServiceResult UpdateFederationEmail(string token, QVFederationType kind) => Next(nameof(UpdateFederationEmail), token, kind);
    public QVServiceResult GetUserInfo() => Next(nameof(GetUserInfo));
    public QVServiceResult CheckNicknameDuplication(string nickname) => Next(nameof(CheckNicknameDuplication), nickname);
    public QVServiceResult UpdateNickname(string nickname) => Next(nameof(UpdateNickname), nickname);
    public QVServiceResult UpdateCountryCode(string country) => Next(nameof(UpdateCountryCode), country);
    public QVServiceResult UpdateEmail(string email) => Next(nameof(UpdateEmail), email);
    public QVServiceResult SetPushEnabled(bool on) => Next(nameof(SetPushEnabled), on);
    public QVServiceResult GetQuestionAuthorize() => Next(nameof(GetQuestionAuthorize));
    public QVServiceResult Logout() => Next(nameof(Logout));
    public QVServiceResult SignOut() => Next(nameof(SignOut));
    public QVServiceResult GetChartList() => Next(nameof(GetChartList));
    public QVServiceResult GetChartContents(string fileId) => Next(nameof(GetChartContents), fileId);
    /// <summary>
    /// Shares its script and log name with the one-argument overload; the length of Args, 2 against
    /// 1, tells the calls apart.
    /// </summary>
    public QVServiceResult GetMyData(string table, string inDate) => Next(nameof(GetMyData), table, inDate);
    public QVServiceResult InsertLog(string name, QVBackendParam values) => Next(nameof(InsertLog), name, values);
    public QVServiceResult ReceivePost(QVPostType kind, string postInDate) => Next(nameof(ReceivePost), kind, postInDate);
    public QVServiceResult ReceiveAllPosts(QVPostType kind) => Next(nameof(ReceiveAllPosts), kind);
    public QVServiceResult ConfirmPosts(QVPostType kind, IReadOnlyList<string> postInDates) => Next(nameof(ConfirmPosts), kind, postInDates);
    public QVServiceResult GetNoticeList(int limit, string offset) => Next(nameof(GetNoticeList), limit, offset);
    /// <summary>
    /// Goes through Next for the log and for a planned exception; the answer picked there is
    /// discarded and the image is null.
    /// </summary>
    public byte[]? GetNoticeImage(string key) { Next(nameof(GetNoticeImage), key); return null; }
    public QVServiceResult GetRankList(string rankId, int limit, int offset) => Next(nameof(GetRankList), rankId, limit, offset);
    public QVServiceResult GetMyRank(string rankId) => Next(nameof(GetMyRank), rankId);
    public QVServiceResult GetRankListByScore(string rankId, long score) => Next(nameof(GetRankListByScore), rankId, score);
    public QVServiceResult CreateGuild(string name, int memberCount) => Next(nameof(CreateGuild), name, memberCount);
    public QVServiceResult GetMyGuildInfo() => Next(nameof(GetMyGuildInfo));
    public QVServiceResult GetGuildRankList(string rankId, int limit) => Next(nameof(GetGuildRankList), rankId, limit);
    public QVServiceResult GetMyGuildRank(string rankId) => Next(nameof(GetMyGuildRank), rankId);
    public QVServiceResult GetGuildRankListByScore(string rankId, long score) => Next(nameof(GetGuildRankListByScore), rankId, score);
}

/// <summary>
/// Args keeps the operation's arguments in the order passed to Next. Columns needs exactly one
/// parameter set among them: it works for an Update call, but throws for one such as GetServerTime
/// that has none.
/// </summary>
public sealed record ServiceCall(string Operation, object?[] Args)
{
    /// <summary>The column names of the parameter set the call sent, in order.</summary>
    public string[] Columns => Args.OfType<QVBackendParam>().Single().Keys.ToArray();
}
