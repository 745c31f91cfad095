using Engine;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.App;

// The back key with its close stack, the quit question and the screen resolution.
public sealed partial class QVApplication
{
    /// <summary>Adds a screen's close action unless the same action is already there.</summary>
    public void RegisterClose(Action close) => m_CloseStack.Register(close);

    public void UnregisterClose(Action close) => m_CloseStack.Unregister(close);

    /// <summary>
    /// On release of the back key: nothing while guarded or without a game flow; on the title the
    /// last close action (the quit question's no) or else the quit question; in the opening story
    /// its skip; nothing in another tutorial; else the last close action (it stays until its screen
    /// unregisters it), else in HOME the quit question, else the pause event.
    /// </summary>
    private void HandleBackKey()
    {
        if (m_ProtectBackButton || !Host.Input.GetKeyUp(Key.Escape)) return;
        var flow = QVGameMaster.Static;
        if (flow.IsDestroyed) return;
        switch (flow.GetState())
        {
            case QVGameState.LOGIN:
                if (flow.m_StartPanel is { ActiveInHierarchy: true } && !m_CloseStack.RunLast()) PopupGameQuit();
                return;
            case QVGameState.TUT_START_STORY:
                if (flow.m_StoryScene is { SkipButton: { SceneObject.ActiveInHierarchy: true } skip }) skip.OnClick.Invoke();
                return;
        }
        if (flow.IsOnTutorial()) return;
        if (m_CloseStack.RunLast()) return;
        if (flow.GetState() == QVGameState.HOME) PopupGameQuit();
        else QVMessenger.Broadcast(QVEvents.EVENT_ACTIVATE_PAUSE);
    }

    /// <summary>Queued behind earlier boxes; OK quits.</summary>
    public void PopupGameQuit()
    {
        var body = Text(QuitTextId);
        Action<QVUIMsgboxBase.Result> answer = result =>
        {
            if (result == QVUIMsgboxBase.Result.OK) Quit();
        };
        if (m_ConfigDownloader.HasAppLinkPicture)
            QVUIMsgboxQuitWithLink.Popup(QuitTitleTextId, body, answer, immediate: false, pauseGame: false,
                picture: m_ConfigDownloader.m_AppLinkImage, link: m_ConfigDownloader.m_AppLink);
        else
            QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, QuitTitleTextId, body, answer, immediate: false, pauseGame: false);
    }

    /// <summary>
    /// The high width with the quality option on, the low one off, and the height that keeps the
    /// screen's shape. The engine takes it as the render size; a desktop window never changes the
    /// monitor's mode for it, and has no screen sleep to keep off.
    /// </summary>
    public void SetResolution()
    {
        var width = QVUserInfo.Static.QVOptionData.EnableQuality ? m_HighWidth : m_LowWidth;
        var (w, h) = ResolutionFor(Host.Screen.Width, Host.Screen.Height, width);
        Host.Screen.SetResolution(w, h, fullScreen: true);
    }

    /// <summary>Height = screen height / screen width × width, in single precision, truncated.</summary>
    public static (int Width, int Height) ResolutionFor(int screenWidth, int screenHeight, int width)
    {
        var ratio = (float)screenHeight / screenWidth;
        return (width, (int)(ratio * width));
    }
}
