using System.Text.Json.Nodes;

namespace QV.Backend.Contract;

/// <summary>
/// Carries one named operation with its JSON arguments to the service and brings back its answer.
/// The token is the session's access or refresh token, null before a login.
/// </summary>
public interface IServiceTransport
{
    QVServiceResult Send(string operation, string? token, JsonObject args);

    /// <summary>A notice picture by key; null when the service has none.</summary>
    byte[]? GetImage(string key);
}
