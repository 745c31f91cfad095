using Engine;

namespace QV.Backend;

/// <summary>The social network's sign-in as the login uses it: log in with read permissions, the current token, the player's picture.</summary>
public interface IQVSocialClient
{
    bool IsLoggedIn { get; }

    /// <summary>Answers whether the player is logged in afterwards.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<bool> done);

    /// <summary>The current access token, null when logged out.</summary>
    QVSocialToken? CurrentAccessToken { get; }

    /// <summary>A graph request for a picture (GET); null when the graph answers an error.</summary>
    Texture? GetPicture(string path);
}

public sealed record QVSocialToken(string TokenString, string UserId);
