using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service.Chat;
using QV.Service.Store;

namespace QV.Service;

public sealed partial class GameService
{
    /// <summary>
    /// The chat server beside this service, attached by the host once both exist (the chat's
    /// accounts come from this service, so neither can be built with the other). Without one the
    /// chat status answers closed.
    /// </summary>
    public ChatService? Chat { get; set; }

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

    private QVServiceResult ChatStatus()
        => Ok(new JsonObject { ["chatServerStatus"] = new JsonObject { ["chatServer"] = Chat is { IsOpen: true } ? "y" : "n" } });
}
