using Engine;
using QV.Backend;
using QV.UI.Dialogs;
using Tz;

namespace QV.UI.Notice;

/// <summary>
/// The detail panel beside the notice list: the chosen notice's title, date and text; its button
/// opens the notice in the notice box, with its picture and link.
/// </summary>
public class QVUINotice : Component
{
    public SceneObject? panel;
    public UIText? titleText;
    public UIText? contentText;
    public UIText? dateText;
    public UIButton? moreButton;

    private QVNoticeData? shown;

    public static QVUINotice? Static() => TzSingleton.Peek<QVUINotice>();

    protected override void Awake()
    {
        TzSingleton.Set(this);
        moreButton?.OnClick.AddListener(OpenInBox);
    }

    public void SetNotice(QVNoticeData notice)
    {
        shown = notice;
        panel?.SetActive(true);
        if (titleText != null) titleText.Text = notice.Title;
        if (contentText != null) contentText.Text = QVMsgboxText.LineBreaks(notice.Content);
        if (dateText != null) dateText.Text = notice.PostingDate;
    }

    private void OpenInBox()
    {
        if (shown == null || QVBackend.Instance is not { } backend) return;
        backend.PopupBackendNotice(backend.notices.IndexOf(shown) + 1);
    }
}
