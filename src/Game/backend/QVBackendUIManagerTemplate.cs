/*
 * Registers a builder for each backend window under its path, and assembles the manager's canvas
 * from them. Create is the way in: it registers the paths if the host lacks them, then
 * instantiates ManagerPath, which runs Build. Build fills the manager's window fields through
 * Window, which leaves each one hidden until the manager shows it. The fields must be set before
 * the manager's Start, which copies them into its list of managed windows.
 */
using Engine;
using QV.App;
using QV.UI.Chat;
using QV.UI.Dialogs;
using QV.UI.Login;
using QV.UI.Notice;
using QV.UI.Mail;
using QV.UI.Rank;

namespace QV.Backend;

/// <summary>
/// The backend windows by path: the manager on its own canvas, under the message boxes, with the
/// windows built so far as its children. The busy indicator comes last so it draws over them.
/// </summary>
public static class QVBackendUIManagerTemplate
{
    /// <summary>
    /// Each path is the key for both registering and instantiating, so the two sides must use the
    /// same constant.
    /// </summary>
    public const string ManagerPath = "UI/Backend/QVBackendUIManager";
    public const string UpdatePath = "UI/Backend/QVUIUpdate";
    public const string ProcessingPath = "UI/Backend/Processing";
    public const string LoginPopupPath = "UI/Backend/QVUILoginPopup";
    public const string CustomLoginPath = "UI/Backend/QVUICustomLogin";
    public const string NickNamePath = "UI/Backend/QVUINickName";
    public const string PrivacyPath = "UI/Backend/QVUIPrivacy";
    /// <summary>The older login panel: made by path, opened by nothing in the game.</summary>
    public const string LoginPanelPath = "UI/Backend/QVUILogin";

    /// <summary>Over the screens, under the message boxes.</summary>
    public const int SortingOrder = QVMsgboxTemplates.SortingOrder - 20;

    public static void Register(EngineHost host)
    {
        host.Templates.Register(UpdatePath, QVUIUpdateTemplate.Build);
        host.Templates.Register(LoginPopupPath, QVUILoginPopupTemplate.Build);
        host.Templates.Register(CustomLoginPath, QVUICustomLoginTemplate.Build);
        host.Templates.Register(NickNamePath, QVUINickNameTemplate.Build);
        host.Templates.Register(PrivacyPath, QVUIPrivacyTemplate.Build);
        host.Templates.Register(LoginPanelPath, QVUILoginTemplate.Build);
        host.Templates.Register(ProcessingPath, QVUIProcessingTemplate.Build);
        QVUINoticeTemplate.Register(host);
        QVUIChatTemplate.Register(host);
        QVUIPostBoxTemplate.Register(host);
        QVUIRankTemplate.Register(host);
        // The lambda carries the host into Build, which runs only when the path is instantiated;
        // the other paths just have to be registered by then.
        host.Templates.Register(ManagerPath, () => Build(host));
    }

    public static QVBackendUIManager Create(EngineHost host)
    {
        // The manager's path stands for the whole set: if the host has it, nothing is registered
        // again. Every call still instantiates another canvas and manager.
        if (!host.Templates.Has(ManagerPath)) Register(host);
        return host.Templates.Instantiate(ManagerPath).GetComponent<QVBackendUIManager>()!;
    }

    private static SceneObject Build(EngineHost host)
    {
        var canvas = UIFactory.Canvas("UIBackend", SortingOrder);
        var manager = canvas.SceneObject.AddComponent<QVBackendUIManager>();
        manager.loginPopupWindow = Window(host, LoginPopupPath, canvas.Transform);
        manager.customLoginWindow = Window(host, CustomLoginPath, canvas.Transform);
        manager.nickNameWindow = Window(host, NickNamePath, canvas.Transform);
        manager.privacyWindow = Window(host, PrivacyPath, canvas.Transform);
        manager.noticeListWindow = Window(host, QVUINoticeTemplate.ListPath, canvas.Transform);
        // The notice detail is a part of the list window, not a window of its own, so the list
        // must be built first. Renaming an object along this path makes Find come back empty and
        // the build fail here.
        manager.noticeWindow = manager.noticeListWindow.Transform.Find("Panel/Inside/Detail")!.SceneObject;
        // The chat manager sits on the same object as the UI manager and must exist before Wire,
        // which receives both.
        var chat = canvas.SceneObject.AddComponent<QVBackendChatManager>();
        manager.chatWindow = Window(host, QVUIChatTemplate.ChatPath, canvas.Transform);
        QVUIChatTemplate.Wire(manager.chatWindow, manager, chat);
        // Added after the chat window so that it draws over it, since a report opens while the
        // chat stays visible.
        manager.reportWindow = Window(host, QVUIChatTemplate.ReportPath, canvas.Transform);
        QVUIReportTemplate.Wire(manager.reportWindow, manager);
        manager.updateWindow = Window(host, UpdatePath, canvas.Transform);
        manager.postBoxWindow = Window(host, QVUIPostBoxTemplate.WindowPath, canvas.Transform);
        manager.rankWindow = Window(host, QVUIRankTemplate.WindowPath, canvas.Transform);
        manager.processingObject = Window(host, ProcessingPath, canvas.Transform);
        return canvas.SceneObject;
    }

    private static SceneObject Window(EngineHost host, string path, Transform parent)
    {
        var window = host.Templates.Instantiate(path, parent);
        window.RectTransform?.Stretch();
        // Hidden from the start, so building the canvas puts nothing on screen.
        window.SetActive(false);
        return window;
    }
}
