using QV.Service.Chat;

namespace QV.Bench.Load;

/// <summary>Players "bench-0", "bench-1", … with tokens of the same text, for a chat-only run.</summary>
public sealed class BenchChatDirectory : IChatDirectory
{
    public static string TokenOf(int index) => "bench-" + index;

    public ChatAccount? FindByToken(string accessToken) => accessToken.StartsWith("bench-", StringComparison.Ordinal) ? FindByNickname(accessToken) : null;

    public ChatAccount? FindByNickname(string nickname) => new ChatAccount("acct-" + nickname, nickname, false);

    public void SaveReport(ChatReport report)
    {
    }
}
