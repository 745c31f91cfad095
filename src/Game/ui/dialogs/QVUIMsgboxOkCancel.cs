using Engine;

namespace QV.UI.Dialogs;

/// <summary>The OK and OK/Cancel box: a title from the string table, a message, OK and, for OK_CANCEL, Cancel.</summary>
public class QVUIMsgboxOkCancel : QVUIMsgboxBase
{
    public enum Kind { OK = 0, OK_CANCEL = 1 }

    public UIButton? okButton;
    public UIText? titleText;
    public UIText? messageText;
    /// <summary>The cancel part of the box; its answer comes from the base's close button.</summary>
    public SceneObject? cancelObject;

    public static void Popup(Kind kind, int titleTextId, string message, Action<Result>? callback = null,
        bool immediate = false, bool pauseGame = false)
        => Send(new QVMsgboxOkCancelData
        {
            kind = kind,
            titleTextId = titleTextId,
            message = message,
            callback = callback,
            pauseGame = pauseGame,
        }, immediate);

    public override bool WriteMessage(QVMsgboxData record)
    {
        if (record is not QVMsgboxOkCancelData data) return false;
        cancelObject?.SetActive(data.kind == Kind.OK_CANCEL);
        if (titleText != null) titleText.Text = QVMsgboxText.Title(data.titleTextId);
        if (messageText != null) messageText.Text = QVMsgboxText.LineBreaks(data.message);
        callback = data.callback;
        pauseGame = data.pauseGame;
        return true;
    }

    protected override void Setup()
    {
        base.Setup();
        okButton?.OnClick.AddListener(() => Answer(Result.OK));
    }
}
