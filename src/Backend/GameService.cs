/*
 * Dispatches named operations to their handlers and owns what they share: the store, the options,
 * sessions and call rates. The constructor prepares the store and fills the operation table;
 * Handle then looks up the name, checks token, rate and maintenance for signed operations, and
 * runs the handler with a ServiceCall. Handlers report refusals by throwing ServiceException,
 * which Handle turns into a result. Refresh has its own path because it authenticates with another
 * kind of token.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service.Store;
using Op = QV.Backend.Contract.ServiceOperation;

namespace QV.Service;

/// <summary>
/// The game-backend service: one entry point that takes an operation with its JSON arguments and
/// the caller's token and answers a result. Both hosts (in-process and HTTP) call only this, so they
/// answer alike. It knows nothing of the game beyond the rows, tables and posts it keeps.
/// </summary>
public sealed partial class GameService : IDisposable
{
    private readonly IServiceStore store;
    private readonly ServiceOptions options;
    /// <summary>
    /// Filled once by Register and only read afterwards. NeedsSession decides whether Handle
    /// authenticates the call before Run.
    /// </summary>
    private readonly Dictionary<string, (bool NeedsSession, Func<ServiceCall, QVServiceResult> Run)> operations = new(StringComparer.Ordinal);
    /// <summary>
    /// Call count and the clock second it belongs to, by session id. It lives in memory only, so a
    /// restart begins counting anew.
    /// </summary>
    private readonly ConcurrentDictionary<string, (long Second, int Calls)> callRates = new(StringComparer.Ordinal);

    /// <summary>
    /// Migrate has to come first, since GetMeta already reads the store. With Seed on, a store
    /// without the seeded key gets the full seed and one that has it only a table refresh; with
    /// Seed off neither happens.
    /// </summary>
    public GameService(IServiceStore store, ServiceOptions options)
    {
        this.store = store;
        this.options = options;
        store.Migrate();
        if (options.Seed && store.GetMeta(SeededKey) == null) ServiceSeed.Apply(store, options.UtcNow());
        else if (options.Seed) ServiceSeed.RefreshTables(store);
        Register();
    }

    /// <summary>A service over SQLite at the options' database path.</summary>
    public static GameService OpenSqlite(ServiceOptions options) => new(new SqliteServiceStore(options.DatabasePath), options);

    public IServiceStore Store => store;

    internal const string SeededKey = "seeded";
    internal const string StatusKey = "serverStatus";

    public void Dispose() => store.Dispose();

    /// <summary>
    /// Everything here takes the time from the options' clock, so replacing UtcNow moves expiry,
    /// leases, rates and digests together.
    /// </summary>
    private DateTime Now => options.UtcNow();

    /// <summary>
    /// Expected failures come back as results, not exceptions. A null operation is looked up as an
    /// empty name and null arguments become an empty object, so each handler reports what it is
    /// missing by name.
    /// </summary>
    public QVServiceResult Handle(string operation, string? token, JsonObject? args)
    {
        try
        {
            if (operation == Op.RefreshToken) return Refresh(token);
            if (!operations.TryGetValue(operation ?? "", out var op))
                return QVServiceResult.Failure(ServiceStatus.NotFound, ServiceErrorKind.NotFound, "no such operation");
            AccountRecord? account = null;
            string? session = null;
            // The order matters: rate and maintenance need the session and account that
            // Authenticate returns. The rate is counted before the maintenance test, so calls
            // turned away by maintenance count too. Operators pass, which lets them still call
            // SetStatus to end it.
            if (op.NeedsSession)
            {
                (account, session) = Authenticate(token, TokenKind.Access);
                if (!WithinRate(session))
                    return QVServiceResult.Failure(ServiceStatus.TooManyRequests, ServiceErrorKind.TooManyRequests, "too many requests");
                if (InMaintenance && !account.IsOperator)
                    return QVServiceResult.Failure(ServiceStatus.Unavailable, ServiceErrorKind.Maintenance, "the service is under maintenance");
            }
            return op.Run(new ServiceCall(args ?? new JsonObject(), account, session));
        }
        catch (ServiceException e) { return e.ToResult(); }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or OverflowException)
        {
            return QVServiceResult.Failure(ServiceStatus.BadRequest, ServiceErrorKind.BadParameter, "malformed request");
        }
        catch (Exception)
        {
            // Whatever broke stays inside the service: the caller, in-process or not, gets a 500.
            return QVServiceResult.Failure(ServiceStatus.ServerError, ServiceErrorKind.ServerError, "internal error");
        }
    }

    /// <summary>The status JSON the server's health check shows.</summary>
    public JsonObject Health() => new() { ["serverStatus"] = ServerStatus, ["version"] = store.GetMeta("version") ?? "", ["schema"] = store.SchemaVersion };

    /// <summary>
    /// Keys that are empty or longer than 128 characters give null without asking the store.
    /// </summary>
    public byte[]? GetImage(string key) => key.Length is > 0 and <= 128 ? store.GetImage(key) : null;

    private bool InMaintenance => ServerStatus == 2;

    /// <summary>
    /// Read from the store on each use, so a changed status applies from the next call. A missing
    /// or non-numeric value counts as 0.
    /// </summary>
    private int ServerStatus => int.TryParse(store.GetMeta(StatusKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : 0;

    /// <summary>
    /// A new operation has to be added here, or Handle answers NotFound for it. Open ones run with
    /// no account or session, so their handlers must not use Me or Session; Signed ones can rely on
    /// both.
    /// </summary>
    private void Register()
    {
        void Open(string name, Func<ServiceCall, QVServiceResult> run) => operations[name] = (false, run);
        void Signed(string name, Func<ServiceCall, QVServiceResult> run) => operations[name] = (true, run);

        Open(Op.ServerStatus, _ => Ok(new JsonObject { ["serverStatus"] = ServerStatus }));
        Open(Op.LatestVersion, _ => LatestVersion());
        Open(Op.TempNotice, _ => TempNotice());
        Open(Op.ServerTime, _ => Ok(new JsonObject { ["utcTime"] = Now.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture) }));

        Open(Op.GuestLogin, GuestLogin);
        Open(Op.CustomLogin, CustomLogin);
        Open(Op.CustomSignUp, CustomSignUp);
        Open(Op.FederationLogin, FederationLogin);
        Signed(Op.TokenAlive, _ => Ok(new JsonObject()));
        Signed(Op.ChangeToFederation, ChangeToFederation);
        Signed(Op.FederationEmail, FederationEmail);
        Signed(Op.UserInfo, UserInfo);
        Signed(Op.NicknameCheck, NicknameCheck);
        Signed(Op.UpdateNickname, UpdateNickname);
        Signed(Op.CountryCode, CountryCode);
        Signed(Op.Email, Email);
        Signed(Op.Push, Push);
        // The code is the first 16 hex digits of the InDate's hash, so an account gets the same
        // one each time.
        Signed(Op.QuestionAuthorize, c => Ok(new JsonObject { ["authorize"] = "qv-support-" + Secrets.TokenHash(c.Me.InDate)[..16] }));
        Signed(Op.Logout, Logout);
        Signed(Op.SignOut, SignOut);

        Signed(Op.ChartList, ChartList);
        Signed(Op.ChartContents, ChartContents);
        Signed(Op.GetMyData, GetMyData);
        Signed(Op.Insert, Insert);
        Signed(Op.Update, Update);
        Signed(Op.InsertLog, InsertLog);

        Signed(Op.PostList, PostList);
        Signed(Op.ReceivePost, ReceivePost);
        Signed(Op.ReceiveAllPosts, ReceiveAllPosts);
        Signed(Op.ConfirmPosts, ConfirmPosts);
        Signed(Op.SendPost, SendPost);
        Signed(Op.SetStatus, SetStatus);

        Signed(Op.NoticeList, NoticeList);
        Signed(Op.ProbabilityCards, ProbabilityCards);
        Signed(Op.Probability, Probability);

        Signed(Op.UpdateScore, UpdateScore);
        Signed(Op.RankList, RankList);
        Signed(Op.MyRank, MyRank);
        Signed(Op.RankByScore, RankByScore);
        Signed(Op.CreateGuild, CreateGuild);
        Signed(Op.MyGuild, MyGuild);
        Signed(Op.GuildRankList, GuildRankList);
        Signed(Op.MyGuildRank, MyGuildRank);
        Signed(Op.GuildRankByScore, GuildRankByScore);

        Signed(Op.ChatStatus, _ => ChatStatus());
    }

    /// <summary>Refresh runs apart from the table: its token is the refresh token, not an access token.</summary>
    public QVServiceResult Refresh(string? refreshToken)
    {
        try
        {
            var (account, session) = Authenticate(refreshToken, TokenKind.Refresh);
            return store.Write(() =>
            {
                store.DeleteSessionTokens(session);
                return Issue(account, keepSession: session);
            });
        }
        catch (ServiceException e) { return e.ToResult(); }
    }

    /// <summary>
    /// Looks the token up by its hash, the form in which it is kept. A token of the wrong kind is
    /// refused like an unknown one, while an expired one gets its own error kind; it expires at the
    /// very instant of ExpiresUtc. The 200-character limit keeps oversized input from being hashed.
    /// </summary>
    private (AccountRecord Account, string Session) Authenticate(string? token, TokenKind kind)
    {
        if (string.IsNullOrEmpty(token) || token.Length > 200) throw ServiceException.Unauthorized("accessToken");
        var found = store.FindToken(Secrets.TokenHash(token));
        if (found == null || found.Kind != kind) throw ServiceException.Unauthorized(kind == TokenKind.Access ? "accessToken" : "refreshToken");
        if (found.ExpiresUtc <= Now) throw new ServiceException(ServiceStatus.Unauthorized, ServiceErrorKind.BadUnauthorized, "token expired");
        var account = store.FindAccount(found.AccountInDate) ?? throw ServiceException.Unauthorized("accessToken");
        return (account, found.SessionId);
    }

    // A fixed one-second window per session: cheap, and enough to stop one client flooding the writer.
    private bool WithinRate(string session)
    {
        var second = Now.Ticks / TimeSpan.TicksPerSecond;
        // AddOrUpdate may run the update function more than once under contention, so it must only
        // compute a value and have no side effects.
        var rate = callRates.AddOrUpdate(session, (second, 1), (_, r) => r.Second == second ? (second, r.Calls + 1) : (second, 1));
        // Keeps the dictionary from growing with every session ever seen. Dropping entries of
        // earlier seconds loses nothing, because their count would restart at 1 anyway.
        if (callRates.Count > 100_000)
            foreach (var stale in callRates.Where(p => p.Value.Second < second).Select(p => p.Key).ToList()) callRates.TryRemove(stale, out _);
        return rate.Calls <= options.MaxCallsPerSecond;
    }

    private static QVServiceResult Ok(JsonNode body) => QVServiceResult.Success(body);

    private static QVServiceResult NoContent() => QVServiceResult.Success(null, ServiceStatus.NoContent);

    /// <summary>
    /// The id starts with the UTC time, so ordinal order follows creation time down to the
    /// millisecond; GuildStandings uses that to break ties. The eight random hex digits separate
    /// ids made in the same millisecond.
    /// </summary>
    private string NewInDate() => Now.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture) + "-" + Convert.ToHexString(RandomNumberGenerator.GetBytes(4)).ToLowerInvariant();

    private static JsonObject S(string text) => new() { ["S"] = text };

    /// <summary>
    /// Wraps a number as text under its type key: 5 becomes {"N":"5"}.
    /// </summary>
    private static JsonObject N(long n) => new() { ["N"] = n.ToString(CultureInfo.InvariantCulture) };
}
