using QV.Service.Store;

namespace QV.Service;

public sealed partial class GameService
{
    /// <summary>The account of a live access token, or null: how the chat host knows who connects.</summary>
    public AccountRecord? AccountOfAccessToken(string? token)
    {
        try
        {
            return Authenticate(token, TokenKind.Access).Account;
        }
        catch (ServiceException)
        {
            return null;
        }
    }
}
