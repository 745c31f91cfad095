/*
 * Shows a notice record sent by either Popup. The manager offers the record to WriteMessage, which
 * fills whatever widgets are present and stores the callback and pause flag that the base uses
 * once the box is shown. The link button calls that callback directly, while the base's close
 * button answers CANCEL and closes.
 */
using Engine;

namespace QV.UI.Dialogs;

/// <summary>The notice box: title, content, date, author, an optional picture and an optional link button answering LINK.</summary>
public class QVUIMsgboxNotice : QVUIMsgboxBase
{
    public enum Kind { OK = 0, OK_LINK = 1 }

    public Kind type;
    public UIButton? linkButton;
    public UIText? titleText;
    public UIText? contentText;
    public UIText? dateText;
    public UIText? authorText;
    public UIText? linkButtonText;
    public UIImage? image;

    public static void Popup(Kind kind, string title, string content, Action<Result>? callback = null,
        bool immediate = false, bool pauseGame = false)
        => Send(new QVMsgboxNoticeData
        {
            kind = kind,
            title = title,
            content = content,
            callback = callback,
            pauseGame = pauseGame,
        }, immediate);

    public static void Popup(QVMsgboxNoticeData record, bool immediate = false, bool pauseGame = false)
    {
        ArgumentNullException.ThrowIfNull(record);
        // Written into the caller's own record, replacing its flag: leaving the argument out sets
        // false even when the record held true.
        record.pauseGame = pauseGame;
        Send(record, immediate);
    }

    public override bool WriteMessage(QVMsgboxData record)
    {
        if (record is not QVMsgboxNoticeData data) return false;
        var link = data.kind == Kind.OK_LINK;
        linkButton?.SceneObject.SetActive(link);
        // Skipped without a link, since the button that carries the label is hidden then.
        if (link && linkButtonText != null) linkButtonText.Text = data.linkButtonName;
        if (titleText != null) titleText.Text = data.title;
        if (contentText != null) contentText.Text = data.content;
        if (dateText != null) dateText.Text = data.postingDate;
        if (authorText != null) authorText.Text = data.author;
        if (image != null)
        {
            // Hidden when the record has no picture, so one left from an earlier notice does not
            // stay on screen.
            image.SceneObject.SetActive(data.image != null);
            image.Sprite = data.image;
        }
        callback = data.callback;
        // Must be set before returning true, because the base reads it right afterwards to take or
        // release the pause.
        pauseGame = data.pauseGame;
        return true;
    }

    // The link answers without closing the box.
    protected override void Setup()
    {
        base.Setup();
        // The callback field is read at click time, so this one listener serves whichever record
        // was written last.
        linkButton?.OnClick.AddListener(() => callback?.Invoke(Result.LINK));
    }
}
