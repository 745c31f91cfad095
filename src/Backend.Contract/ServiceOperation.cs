/*
 * Supplies the operation argument of IServiceTransport.Send, which carries it beside the token and
 * the JSON arguments. Both ends must use the same text, so changing a value here changes the wire
 * contract. The compiler copies constants into the assemblies that use them, so those need a
 * rebuild after a change.
 */
namespace QV.Backend.Contract;

/// <summary>The operation names on the wire (the server's route is "/api/" followed by the name).</summary>
public static class ServiceOperation
{
    public const string ServerStatus = "serverStatus";
    public const string LatestVersion = "latestVersion";
    public const string TempNotice = "tempNotice";
    public const string ServerTime = "serverTime";

    public const string GuestLogin = "guestLogin";
    public const string CustomLogin = "customLogin";
    public const string CustomSignUp = "customSignUp";
    public const string FederationLogin = "federationLogin";
    public const string ChangeToFederation = "changeToFederation";
    public const string FederationEmail = "federationEmail";
    public const string RefreshToken = "refreshToken";
    public const string TokenAlive = "tokenAlive";
    public const string UserInfo = "userInfo";
    public const string NicknameCheck = "nicknameCheck";
    public const string UpdateNickname = "updateNickname";
    public const string CountryCode = "countryCode";
    public const string Email = "email";
    public const string Push = "push";
    public const string QuestionAuthorize = "questionAuthorize";
    public const string Logout = "logout";
    public const string SignOut = "signOut";

    public const string ChartList = "chartList";
    public const string ChartContents = "chartContents";

    /// <summary>
    /// IBackendService reads a whole table or one row by its "inDate"; this single name leaves only
    /// the arguments to tell the two apart.
    /// </summary>
    public const string GetMyData = "getMyData";
    public const string Insert = "insert";
    public const string Update = "update";
    public const string InsertLog = "insertLog";

    public const string PostList = "postList";
    /// <summary>
    /// Receiving hands over the items but leaves the post in place until confirmPosts names it.
    /// </summary>
    public const string ReceivePost = "receivePost";
    public const string ReceiveAllPosts = "receiveAllPosts";
    /// <summary>
    /// Belongs after the player's save has gone through; confirming earlier would mark a post
    /// claimed while its items could still be lost.
    /// </summary>
    public const string ConfirmPosts = "confirmPosts";
    public const string SendPost = "sendPost";
    /// <summary>Operators only: "serverStatus" (2 is maintenance) and the temporary notice's "contents".</summary>
    public const string SetStatus = "setStatus";

    /// <summary>
    /// Covers the list only: a notice's picture comes as bytes through IServiceTransport.GetImage,
    /// which takes a key and no operation name.
    /// </summary>
    public const string NoticeList = "noticeList";

    public const string ProbabilityCards = "probabilityCards";
    public const string Probability = "probability";

    public const string UpdateScore = "updateScore";
    public const string RankList = "rankList";
    public const string MyRank = "myRank";
    public const string RankByScore = "rankByScore";

    public const string CreateGuild = "createGuild";
    public const string MyGuild = "myGuild";
    public const string GuildRankList = "guildRankList";
    public const string MyGuildRank = "myGuildRank";
    public const string GuildRankByScore = "guildRankByScore";

    /// <summary>Whether the chat server takes sessions: "chatServerStatus" → "chatServer" is "y" or "n".</summary>
    public const string ChatStatus = "chatStatus";
}
