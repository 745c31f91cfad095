using QV.Service.Chat;

namespace QV.Service.Server.Chat;

/// <summary>Until the host registers its account store, chat lets no one in.</summary>
internal sealed class RefusingChatDirectory : IChatDirectory
{
    public ChatAccount? FindByToken(string accessToken) => null;

    public ChatAccount? FindByNickname(string nickname) => null;

    public void SaveReport(ChatReport report)
    {
    }
}
