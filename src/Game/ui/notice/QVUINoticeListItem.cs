using Engine;
using QV.Backend;

namespace QV.UI.Notice;

/// <summary>One row of the notice list: its title and date; a tap opens it in the detail panel.</summary>
public class QVUINoticeListItem : Component
{
    public UIButton? button;
    public UIText? titleText;
    public UIText? dateText;

    public void Init(QVNoticeData notice)
    {
        if (titleText != null) titleText.Text = notice.Title;
        if (dateText != null) dateText.Text = notice.PostingDate;
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(() => QVUINotice.Static()?.SetNotice(notice));
    }
}
