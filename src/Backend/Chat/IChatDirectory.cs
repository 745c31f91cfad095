namespace QV.Service.Chat;

/// <summary>The accounts chat needs to know about: who holds a token, who bears a nickname, where reports go.</summary>
public interface IChatDirectory
{
    /// <summary>The account of a live access token, or null.</summary>
    ChatAccount? FindByToken(string accessToken);

    ChatAccount? FindByNickname(string nickname);

    void SaveReport(ChatReport report);
}
