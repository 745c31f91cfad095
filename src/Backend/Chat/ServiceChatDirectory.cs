using System.Text.Json.Nodes;
using QV.Service.Store;

namespace QV.Service.Chat;

/// <summary>
/// Chat's view of the service's accounts: a live access token opens a session, the account's
/// operator flag is the one stored, and a report is kept as a log row of the reporter.
/// An account without a nickname cannot chat: the others would have nothing to call it.
/// </summary>
public sealed class ServiceChatDirectory : IChatDirectory
{
    public const string ReportLogName = "ChatReport";

    private readonly GameService service;

    public ServiceChatDirectory(GameService service)
    {
        this.service = service;
    }

    public ChatAccount? FindByToken(string accessToken)
    {
        var account = service.AccountOfAccessToken(accessToken);
        return account == null ? null : Of(account);
    }

    public ChatAccount? FindByNickname(string nickname)
    {
        var account = service.Store.FindAccountByNickname(nickname);
        return account == null ? null : Of(account);
    }

    public void SaveReport(ChatReport report)
    {
        var values = new JsonObject
        {
            ["target"] = report.TargetAccountId,
            ["reason"] = report.Reason,
            ["detail"] = report.Detail,
        };
        service.Store.Write(() =>
        {
            service.Store.InsertLog(report.ReporterAccountId, ReportLogName, values.ToJsonString(), report.At.UtcDateTime);
            return 0;
        });
    }

    private static ChatAccount? Of(AccountRecord account)
        => string.IsNullOrEmpty(account.Nickname) ? null : new ChatAccount(account.InDate, account.Nickname, account.IsOperator);
}
