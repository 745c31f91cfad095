using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// The quit box with the promotion picture. Its quit button answers OK, its cancel button CANCEL;
/// the picture is its link button, which opens the link and leaves the box open.
/// </summary>
public class QVUIMsgboxQuitWithLink : QVUIMsgboxBase
{
    public UIButton? quitButton;
    public UIButton? linkButton;
    public UIText? titleText;
    public UIText? messageText;
    public UIImage? picture;

    private string? link;

    public static void Popup(int titleTextId, string message, Action<Result>? callback = null,
        bool immediate = false, bool pauseGame = false, Texture? picture = null, string? link = null)
        => Send(new QVMsgboxQuitWithLinkData
        {
            titleTextId = titleTextId,
            message = message,
            callback = callback,
            pauseGame = pauseGame,
            picture = picture,
            link = link,
        }, immediate);

    public override bool WriteMessage(QVMsgboxData record)
    {
        if (record is not QVMsgboxQuitWithLinkData data) return false;
        if (titleText != null) titleText.Text = QVMsgboxText.Title(data.titleTextId);
        if (messageText != null) messageText.Text = QVMsgboxText.LineBreaks(data.message);
        if (picture != null) picture.Sprite = data.picture == null ? null : new Sprite(data.picture, name: "app_link");
        link = IsSecureLink(data.link) ? data.link : null;
        if (linkButton != null) linkButton.Interactable = link != null;
        callback = data.callback;
        pauseGame = data.pauseGame;
        return true;
    }

    protected override void Setup()
    {
        base.Setup();
        quitButton?.OnClick.AddListener(() => Answer(Result.OK));
        linkButton?.OnClick.AddListener(OpenLink);
    }

    /// <summary>Opens the link through the engine; the box stays as it is.</summary>
    public void OpenLink()
    {
        if (link != null) Host.Application.OpenUrl(link);
    }

    // The link comes from the network: nothing but an https address with a host is handed on.
    public static bool IsSecureLink(string? url)
        => Uri.TryCreate(url, UriKind.Absolute, out var u) && u.Scheme == Uri.UriSchemeHttps && u.Host.Length > 0;
}
