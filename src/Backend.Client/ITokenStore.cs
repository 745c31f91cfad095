namespace QV.Backend.Client;

/// <summary>Where the client keeps the refresh token between runs, so the next start logs in by token.</summary>
public interface ITokenStore
{
    string? Load();
    void Save(string? refreshToken);
}
