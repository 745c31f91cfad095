/*
 * Turns each game operation into an operation name and a JSON argument object, and hands back the
 * service's result. Operations that open a session go through Login, and most others through Call;
 * Async and Enqueue wrap these for callers that pass an answer callback. The refresh token is
 * shared state read under tokenGate, and ForgetSession drops the session after a successful logout
 * or sign-out, or a refused token. Notice images bypass this path and come straight from the
 * transport.
 */
using System.Text.Json.Nodes;
using QV.Backend.Contract;
using Op = QV.Backend.Contract.ServiceOperation;

namespace QV.Backend.Client;

// Every operation of the game: arguments into JSON, the answer as the service gave it.
public sealed partial class QVServiceClient
{
    public QVServiceResult GetServerStatus() => Call(Op.ServerStatus);
    public QVServiceResult GetLatestVersion() => Call(Op.LatestVersion);
    public QVServiceResult GetTempNotice() => Call(Op.TempNotice);

    public QVServiceResult LoginWithTheBackendToken() => RefreshTheBackendToken();

    /// <summary>
    /// Logs in with the token in memory or, only while initialized is false, the one from the
    /// store. With neither, it answers Unauthorized itself and sends nothing, so callers handle a
    /// missing token and a refused one alike.
    /// </summary>
    public QVServiceResult RefreshTheBackendToken()
    {
        string? stored;
        // The lock covers only the choice of token; the login itself runs outside it, so other
        // users of tokenGate don't wait for the service.
        lock (tokenGate) stored = refreshToken ?? (initialized ? null : tokens.Load());
        if (stored == null) return QVServiceResult.Failure(ServiceStatus.Unauthorized, ServiceErrorKind.BadUnauthorized, "no stored token");
        var result = Login(Op.RefreshToken, new JsonObject(), stored);
        // Only a refusal of the token ends the session here. After another failure, such as a
        // server error, this method leaves the token alone so that it can be tried again.
        if (!result.IsSuccess && result.StatusCode == ServiceStatus.Unauthorized) ForgetSession();
        return result;
    }

    public QVServiceResult GuestLogin() => Login(Op.GuestLogin, Args(("deviceId", GuestDeviceId())));

    public QVServiceResult CustomLogin(string id, string password)
        => Login(Op.CustomLogin, Args(("customId", id), ("customPassword", password)));

    public QVServiceResult CustomSignUp(string id, string password)
        => Login(Op.CustomSignUp, Args(("customId", id), ("customPassword", password)));

    /// <summary>
    /// The federation type travels as its enum number, so renumbering QVFederationType would change
    /// what the service receives.
    /// </summary>
    public QVServiceResult AuthorizeFederation(string token, QVFederationType kind)
        => Login(Op.FederationLogin, Args(("federationToken", token), ("federationType", (int)kind)));

    /// <summary>
    /// Takes the same two arguments as AuthorizeFederation but goes through Call, not Login.
    /// </summary>
    public QVServiceResult ChangeCustomToFederation(string token, QVFederationType kind)
        => Call(Op.ChangeToFederation, Args(("federationToken", token), ("federationType", (int)kind)));

    public QVServiceResult UpdateFederationEmail(string token, QVFederationType kind)
        => Call(Op.FederationEmail, Args(("federationToken", token), ("federationType", (int)kind)));

    public QVServiceResult GetUserInfo() => Call(Op.UserInfo);
    public QVServiceResult CheckNicknameDuplication(string nickname) => Call(Op.NicknameCheck, Args(("nickname", nickname)));
    public QVServiceResult UpdateNickname(string nickname) => Call(Op.UpdateNickname, Args(("nickname", nickname)));
    public QVServiceResult UpdateCountryCode(string country) => Call(Op.CountryCode, Args(("country", country)));
    public QVServiceResult UpdateEmail(string email) => Call(Op.Email, Args(("email", email)));
    public QVServiceResult SetPushEnabled(bool on) => Call(Op.Push, Args(("on", on)));
    public QVServiceResult GetQuestionAuthorize() => Call(Op.QuestionAuthorize);

    /// <summary>
    /// The session is forgotten only once the service confirms; after a failed logout this method
    /// leaves it in place.
    /// </summary>
    public QVServiceResult Logout()
    {
        var result = Call(Op.Logout);
        if (result.IsSuccess) ForgetSession();
        return result;
    }

    public QVServiceResult SignOut()
    {
        var result = Call(Op.SignOut);
        if (result.IsSuccess) ForgetSession();
        return result;
    }

    public QVServiceResult IsAccessTokenAlive() => Call(Op.TokenAlive);

    /// <summary>
    /// Passes the blocking overload to Async, so both forms send the same operation and differ only
    /// in how the answer arrives.
    /// </summary>
    public void IsAccessTokenAlive(Action<QVServiceResult> answer) => Async(s => s.IsAccessTokenAlive(), answer);

    public QVServiceResult GetChartList() => Call(Op.ChartList);
    public QVServiceResult GetChartContents(string fileId) => Call(Op.ChartContents, Args(("fileId", fileId)));

    public QVServiceResult GetMyData(string table) => Call(Op.GetMyData, Args(("table", table)));
    /// <summary>
    /// Adds inDate to the arguments; the overload without it leaves the key out altogether rather
    /// than sending null.
    /// </summary>
    public QVServiceResult GetMyData(string table, string inDate) => Call(Op.GetMyData, Args(("table", table), ("inDate", inDate)));

    public QVServiceResult Update(string table, string inDate, QVBackendParam columns)
        => Call(Op.Update, Args(("table", table), ("inDate", inDate), ("columns", TypedJson.FromParam(columns))));

    public QVServiceResult Insert(string table, QVBackendParam columns)
        => Call(Op.Insert, Args(("table", table), ("columns", TypedJson.FromParam(columns))));

    public void InsertQueued(string table, QVBackendParam columns, Action<QVServiceResult> answer)
    {
        // Built now, on the caller's thread: the profile must not be read from the worker.
        var args = Args(("table", table), ("columns", TypedJson.FromParam(columns)));
        // The queued work ignores the client it is handed and uses the captured args, so it sends
        // the columns as converted when the insert was asked for.
        Enqueue(_ => Call(Op.Insert, args), answer);
    }

    public QVServiceResult InsertLog(string name, QVBackendParam values)
        => Call(Op.InsertLog, Args(("name", name), ("values", TypedJson.FromParam(values))));

    public QVServiceResult GetPostList(QVPostType kind, int limit) => Call(Op.PostList, Args(("postType", (int)kind), ("limit", limit)));

    public QVServiceResult ReceivePost(QVPostType kind, string postInDate)
        => Call(Op.ReceivePost, Args(("postType", (int)kind), ("inDate", postInDate)));

    public QVServiceResult ReceiveAllPosts(QVPostType kind) => Call(Op.ReceiveAllPosts, Args(("postType", (int)kind)));

    /// <summary>
    /// The ids become a JSON array of strings in the order given; an empty list sends an empty
    /// array, and a null list throws before anything is sent.
    /// </summary>
    public QVServiceResult ConfirmPosts(QVPostType kind, IReadOnlyList<string> postInDates)
        => Call(Op.ConfirmPosts, Args(("postType", (int)kind), ("inDates", new JsonArray(postInDates.Select(d => (JsonNode?)JsonValue.Create(d)).ToArray()))));

    /// <summary>
    /// The offset is text here, unlike the numeric offset of GetRankList.
    /// </summary>
    public QVServiceResult GetNoticeList(int limit, string offset) => Call(Op.NoticeList, Args(("limit", limit), ("offset", offset)));

    /// <summary>
    /// Gives null when the transport has no image and also on the network failures listed, so a
    /// caller can't tell the two apart. TaskCanceledException is there because HttpClient throws it
    /// on a timeout. Other exceptions pass through.
    /// </summary>
    public byte[]? GetNoticeImage(string key)
    {
        try { return transport.GetImage(key); }
        catch (Exception e) when (e is HttpRequestException or IOException or TaskCanceledException or TimeoutException) { return null; }
    }

    public QVServiceResult GetServerTime() => Call(Op.ServerTime);

    public void GetServerTime(Action<QVServiceResult> answer) => Async(s => s.GetServerTime(), answer);

    public QVServiceResult GetProbabilityCardList() => Call(Op.ProbabilityCards);
    public QVServiceResult GetProbability(string cardFileId) => Call(Op.Probability, Args(("fileId", cardFileId)));
    /// <summary>
    /// Same operation as GetProbability; only the presence of count tells the service which was
    /// asked.
    /// </summary>
    public QVServiceResult GetProbabilitys(string cardFileId, int count) => Call(Op.Probability, Args(("fileId", cardFileId), ("count", count)));

    public QVServiceResult UpdateUserScore(string rankId, string table, string inDate, QVBackendParam columns)
        => Call(Op.UpdateScore, Args(("rankId", rankId), ("table", table), ("inDate", inDate), ("columns", TypedJson.FromParam(columns))));

    public QVServiceResult GetRankList(string rankId, int limit, int offset)
        => Call(Op.RankList, Args(("rankId", rankId), ("limit", limit), ("offset", offset)));

    public QVServiceResult GetMyRank(string rankId) => Call(Op.MyRank, Args(("rankId", rankId)));
    /// <summary>
    /// The score is a long, as in the guild form, so values beyond the int range can be asked for.
    /// </summary>
    public QVServiceResult GetRankListByScore(string rankId, long score) => Call(Op.RankByScore, Args(("rankId", rankId), ("score", score)));

    public QVServiceResult CreateGuild(string name, int memberCount) => Call(Op.CreateGuild, Args(("guildName", name), ("count", memberCount)));
    public QVServiceResult GetMyGuildInfo() => Call(Op.MyGuild);
    public QVServiceResult GetGuildRankList(string rankId, int limit) => Call(Op.GuildRankList, Args(("rankId", rankId), ("limit", limit)));
    public QVServiceResult GetMyGuildRank(string rankId) => Call(Op.MyGuildRank, Args(("rankId", rankId)));
    public QVServiceResult GetGuildRankListByScore(string rankId, long score) => Call(Op.GuildRankByScore, Args(("rankId", rankId), ("score", score)));

    /// <summary>The guest account belongs to this install: its device id is kept beside the token.</summary>
    public string? DeviceId { get; set; }

    /// <summary>
    /// Makes an id on first use and keeps it in DeviceId, so a second guest login on this client
    /// sends the same one. A DeviceId set beforehand is used as it is. The "N" format gives 32 hex
    /// digits without hyphens.
    /// </summary>
    private string GuestDeviceId() => DeviceId ??= Guid.NewGuid().ToString("N");
}
