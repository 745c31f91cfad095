using Engine;

namespace QV.Backend;

/// <summary>
/// The social sign-in of a computer without the social network: one local profile, kept in the
/// local settings, that is always there to log in with. Its graph has no pictures.
/// </summary>
public sealed class QVLocalSocialClient : IQVSocialClient
{
    private const string ProfileKey = "SOCIAL_LOCAL_PROFILE";
    private readonly ISettings settings;
    private bool loggedIn;

    public QVLocalSocialClient(ISettings settings) => this.settings = settings;

    public bool IsLoggedIn => loggedIn;

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<bool> done)
    {
        loggedIn = true;
        done(true);
    }

    public QVSocialToken? CurrentAccessToken => loggedIn ? new QVSocialToken("local-social-" + ProfileId(), ProfileId()) : null;

    public Texture? GetPicture(string path) => null;

    private string ProfileId()
    {
        var id = settings.GetString(ProfileKey, "");
        if (id.Length > 0) return id;
        id = Guid.NewGuid().ToString("N");
        settings.SetString(ProfileKey, id);
        return id;
    }
}
