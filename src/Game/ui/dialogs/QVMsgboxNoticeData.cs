/*
 * Carries a notice's kind, texts, link and optional picture to a message box; unset texts are
 * empty, not null.
 */
using Engine;

namespace QV.UI.Dialogs;

public class QVMsgboxNoticeData : QVMsgboxData
{
    public QVUIMsgboxNotice.Kind kind;
    public string title = "";
    public string content = "";
    public string postingDate = "";
    public string linkUrl = "";
    public string linkButtonName = "";
    public string author = "";
    public Sprite? image;
}
