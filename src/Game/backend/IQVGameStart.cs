namespace QV.Backend;

/// <summary>What the login screen's start button drives in the application and the game flow.</summary>
public interface IQVGameStart
{
    /// <summary>Hides the start panel and shows the loading panel.</summary>
    void ShowLoading();

    void ActivateAccessTime(bool on);

    /// <summary>The server start: the player's row is read from the service.</summary>
    void InitApplicationDB();

    /// <summary>The offline start: packed tables and the local save.</summary>
    void InitApplication();

    /// <summary>Removes the banner advert and the game-flow object before "Lobby" loads again.</summary>
    void ReleaseForReload();
}
