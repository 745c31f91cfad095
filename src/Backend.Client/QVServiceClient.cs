using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using QV.Backend.Contract;

namespace QV.Backend.Client;

/// <summary>
/// The game's service client over one transport (in-process or HTTP). It keeps the session's
/// tokens, runs asynchronous calls on the thread pool and queued ones on the send queue's worker,
/// and hands every answer of those to the main thread at <see cref="Poll"/> or <see cref="PollSendQueue"/>.
/// </summary>
public sealed partial class QVServiceClient : IBackendService, IDisposable
{
    private readonly IServiceTransport transport;
    private readonly ITokenStore tokens;
    private readonly ConcurrentQueue<Action> asyncAnswers = new();
    private readonly SendQueue sendQueue = new();
    private readonly object tokenGate = new();
    private string? accessToken;
    private string? refreshToken;
    private bool initialized;

    public QVServiceClient(IServiceTransport transport, ITokenStore? tokens = null)
    {
        this.transport = transport;
        this.tokens = tokens ?? new MemoryTokenStore();
    }

    /// <summary>The session's access token, for the client's own other connections (chat); never handed to the game.</summary>
    internal string? AccessToken
    {
        get { lock (tokenGate) return accessToken; }
    }

    /// <summary>The account id of the session once logged in (the service's "inDate" of the account).</summary>
    public string? AccountInDate { get; private set; }

    public QVServiceResult Initialize()
    {
        lock (tokenGate)
        {
            refreshToken = tokens.Load();
            initialized = true;
        }
        return QVServiceResult.Success(new JsonObject());
    }

    public void Poll()
    {
        while (asyncAnswers.TryDequeue(out var answer)) answer();
    }

    public void PollSendQueue() => sendQueue.Poll();

    public void Async(Func<IBackendService, QVServiceResult> call, Action<QVServiceResult> answer)
    {
        ArgumentNullException.ThrowIfNull(call);
        ArgumentNullException.ThrowIfNull(answer);
        Task.Run(() =>
        {
            QVServiceResult result;
            try { result = call(this); }
            catch (Exception e) { result = QVServiceResult.Failure(ServiceStatus.ServerError, ServiceErrorKind.ClientException, e.Message); }
            asyncAnswers.Enqueue(() => answer(result));
        });
    }

    public void StartSendQueue(bool flag) => sendQueue.Start();

    public void Enqueue(Func<IBackendService, QVServiceResult> call, Action<QVServiceResult>? answer)
    {
        ArgumentNullException.ThrowIfNull(call);
        sendQueue.Enqueue(() => call(this), answer);
    }

    public void PauseSendQueue() => sendQueue.Pause();

    public void ResumeSendQueue() => sendQueue.Resume();

    public int UnprocessedSendQueueCount => sendQueue.Unprocessed;

    public void StopSendQueue() => sendQueue.Stop();

    public void Dispose() => sendQueue.Dispose();

    private QVServiceResult Call(string operation, JsonObject? args = null)
    {
        string? token;
        lock (tokenGate) token = accessToken;
        return Send(operation, token, args ?? new JsonObject());
    }

    private QVServiceResult Send(string operation, string? token, JsonObject args)
    {
        try { return transport.Send(operation, token, args); }
        catch (TimeoutException e) { return QVServiceResult.Failure(ServiceStatus.Timeout, ServiceErrorKind.Timeout, e.Message); }
        catch (TaskCanceledException e) { return QVServiceResult.Failure(ServiceStatus.Timeout, ServiceErrorKind.Timeout, e.Message); }
        catch (HttpRequestException e) { return QVServiceResult.Failure(ServiceStatus.NoConnection, ServiceErrorKind.HttpRequest, e.Message); }
        catch (IOException e) { return QVServiceResult.Failure(ServiceStatus.NoConnection, ServiceErrorKind.HttpRequest, e.Message); }
    }

    // A login's answer carries the session's tokens: the client keeps them and the game never sees them.
    private QVServiceResult Login(string operation, JsonObject args, string? token = null)
    {
        if (!initialized) Initialize();
        var result = Send(operation, token, args);
        if (!result.IsSuccess || result.Json is not JsonObject body) return result;
        lock (tokenGate)
        {
            accessToken = TypedJson.Text(body["accessToken"]);
            refreshToken = TypedJson.Text(body["refreshToken"]);
            AccountInDate = TypedJson.Text(body["inDate"]);
            tokens.Save(refreshToken);
        }
        var shown = (JsonObject)body.DeepClone();
        shown.Remove("accessToken");
        shown.Remove("refreshToken");
        return new QVServiceResult(true, result.StatusCode, "", "", shown);
    }

    private void ForgetSession()
    {
        lock (tokenGate)
        {
            accessToken = null;
            refreshToken = null;
            AccountInDate = null;
            tokens.Save(null);
        }
    }

    private static JsonObject Args(params (string Key, JsonNode? Value)[] pairs)
    {
        var o = new JsonObject();
        foreach (var (k, v) in pairs) o[k] = v;
        return o;
    }
}
