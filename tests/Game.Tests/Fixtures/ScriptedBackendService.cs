using System.Text.Json.Nodes;
using QV.Backend;

namespace Game.Tests.Fixtures;

/// <summary>
/// A service client that answers each operation from a script: the scripted answers in order,
/// then the operation's standing answer (success with an empty body unless set). Callback forms
/// answer at the next Poll, queued requests at the next PollSendQueue, as the real client does.
/// </summary>
public sealed class ScriptedBackendService : IBackendService
{
    private readonly Dictionary<string, Queue<QVServiceResult>> scripted = new();
    private readonly Dictionary<string, QVServiceResult> standing = new();
    private readonly List<Action> asyncAnswers = new();
    private readonly List<Action> queuedAnswers = new();

    public List<ServiceCall> Calls { get; } = new();

    public ScriptedBackendService Answer(string operation, params QVServiceResult[] answers)
    {
        if (!scripted.TryGetValue(operation, out var queue)) scripted[operation] = queue = new Queue<QVServiceResult>();
        foreach (var a in answers) queue.Enqueue(a);
        return this;
    }

    public ScriptedBackendService AnswerAlways(string operation, QVServiceResult answer)
    {
        standing[operation] = answer;
        return this;
    }

    public ScriptedBackendService Rows(string operation, params JsonObject[] rows)
        => Answer(operation, QVServiceResult.Success(new JsonObject { ["rows"] = new JsonArray(rows) }));

    public static JsonObject Row(string inDate) => new() { ["inDate"] = new JsonObject { ["S"] = inDate } };

    public IEnumerable<ServiceCall> CallsOf(string operation) => Calls.Where(c => c.Operation == operation);

    public int CountOf(string operation) => CallsOf(operation).Count();

    private QVServiceResult Next(string operation, params object?[] args)
    {
        Calls.Add(new ServiceCall(operation, args));
        if (scripted.TryGetValue(operation, out var queue) && queue.Count > 0) return queue.Dequeue();
        return standing.TryGetValue(operation, out var answer) ? answer : QVServiceResult.Success(new JsonObject());
    }

    public QVServiceResult Initialize() => Next(nameof(Initialize));

    public void Poll()
    {
        var due = asyncAnswers.ToArray();
        asyncAnswers.Clear();
        foreach (var a in due) a();
    }

    public void PollSendQueue()
    {
        var due = queuedAnswers.ToArray();
        queuedAnswers.Clear();
        foreach (var a in due) a();
    }

    public QVServiceResult IsAccessTokenAlive() => Next(nameof(IsAccessTokenAlive));

    public void IsAccessTokenAlive(Action<QVServiceResult> answer)
    {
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
}

public sealed record ServiceCall(string Operation, object?[] Args)
{
    /// <summary>The column names of the parameter set the call sent, in order.</summary>
    public string[] Columns => Args.OfType<QVBackendParam>().Single().Keys.ToArray();
}
