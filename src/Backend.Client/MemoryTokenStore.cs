/*
 * Keeps the token in a field only; saving null clears it.
 */
namespace QV.Backend.Client;

public sealed class MemoryTokenStore : ITokenStore
{
    private string? token;

    public string? Load() => token;

    public void Save(string? refreshToken) => token = refreshToken;
}
