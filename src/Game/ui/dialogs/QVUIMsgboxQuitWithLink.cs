using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// The quit box with the promotion picture. It takes its record and answers OK from its quit
/// button; the picture and the link button come with the remote configuration.
/// </summary>
public class QVUIMsgboxQuitWithLink : QVUIMsgboxBase
{
    public UIButton? quitButton;
    public UIButton? linkButton;
    public UIText? titleText;
    public UIText? messageText;
    public UIImage? picture;

    public static void Popup(int titleTextId, string message, Action<Result>? callback = null,
        bool immediate = false, bool pauseGame = false)
        => Send(new QVMsgboxQuitWithLinkData
        {
            titleTextId = titleTextId,
            message = message,
            callback = callback,
            pauseGame = pauseGame,
        }, immediate);

    public override bool WriteMessage(QVMsgboxData record)
    {
        if (record is not QVMsgboxQuitWithLinkData data) return false;
        if (titleText != null) titleText.Text = QVMsgboxText.Title(data.titleTextId);
        if (messageText != null) messageText.Text = QVMsgboxText.LineBreaks(data.message);
        callback = data.callback;
        pauseGame = data.pauseGame;
        return true;
    }

    protected override void Setup()
    {
        base.Setup();
        quitButton?.OnClick.AddListener(() => Answer(Result.OK));
    }
}
