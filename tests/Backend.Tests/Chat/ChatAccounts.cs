/*
 * Serves as a fixed in-memory account directory for chat tests, resolving tokens by way of
 * nicknames and collecting reports in a list.
 */
using QV.Service.Chat;

namespace QV.Service.Tests.Chat;

/// <summary>A few accounts with tokens "token-{nickname}"; "op" is an operator, "carol" is never online.</summary>
public sealed class ChatAccounts : IChatDirectory
{
    private readonly Dictionary<string, ChatAccount> byNickname = new()
    {
        ["alice"] = new ChatAccount("a-1", "alice", false),
        ["bob"] = new ChatAccount("a-2", "bob", false),
        ["carol"] = new ChatAccount("a-3", "carol", false),
        ["op"] = new ChatAccount("a-9", "op", true),
    };

    public List<ChatReport> Reports { get; } = new();

    /// <summary>
    /// The text after the prefix is the nickname: "token-bob" finds bob, while "token-zed" and
    /// "bob" both give null.
    /// </summary>
    public ChatAccount? FindByToken(string accessToken)
        => accessToken.StartsWith("token-", StringComparison.Ordinal) ? FindByNickname(accessToken["token-".Length..]) : null;

    public ChatAccount? FindByNickname(string nickname) => byNickname.GetValueOrDefault(nickname);

    public void SaveReport(ChatReport report)
    {
        // The list is its own lock, so code reading it while reports may arrive must lock Reports
        // too.
        lock (Reports) Reports.Add(report);
    }
}
