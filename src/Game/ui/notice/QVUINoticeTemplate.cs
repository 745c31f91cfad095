/*
 * Builds the notice window and its list row in code and registers both builders as templates.
 * Build lays out a scroll list beside a detail panel, then hands the finished parts to
 * QVUINoticeScroll and QVUINotice on a hidden root. When the window shows, QVUINoticeScroll makes
 * a row from ItemPath per notice, and a tap on a row passes its notice to QVUINotice.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Notice;

/// <summary>The notice window: the list on the left, the chosen notice on the right.</summary>
public static class QVUINoticeTemplate
{
    public const string ListPath = "UI/Notice/QVUINoticeList";
    public const string ItemPath = "UI/Notice/QVUINoticeListItem";

    /// <summary>
    /// The options screen's notices button uses this same id, so new wording behind it changes both
    /// places.
    /// </summary>
    public const int TitleTextId = 11021;
    public const int EmptyTextId = 11036;
    public const int MoreTextId = 11038;

    public static void Register(EngineHost host)
    {
        // ListPath is registered last, so finding it means the row template is there too.
        if (host.Templates.Has(ListPath)) return;
        host.Templates.Register(ItemPath, BuildItem);
        host.Templates.Register(ListPath, Build);
    }

    public static SceneObject Build()
    {
        var (root, _, inside, close) = QVKit.Window("QVUINoticeList", new Vector2(1040, 610), TitleTextId);
        // Closing only hides the window; the list is rebuilt by QVUINoticeScroll.OnEnable at the
        // next showing.
        close.OnClick.AddListener(() => root.SetActive(false));

        var listArea = UIFactory.Object("ListArea", inside);
        // The list spans 24 to 444 across and the detail panel starts at 468, which leaves a gap
        // of 24; both share top 66 and height 496.
        QVKit.AtTopLeft(listArea, new Vector2(24, 66), new Vector2(420, 496));
        var list = QVKit.ScrollList(listArea.Transform, "List", margin: 0);
        // The hint hangs under the list area, not the scroll content, because refilling the list
        // destroys the content's children.
        var hint = UIFactory.Text(listArea.Transform, "Empty", "", QVTheme.Font.Label, QVTheme.TextMuted);
        hint.RectTransform.Stretch(QVTheme.Space.Medium, 0, QVTheme.Space.Medium, 0);
        hint.SceneObject.AddComponent<UI.Dialogs.QVMsgboxTextLabel>().textId = EmptyTextId;

        var detail = UIFactory.Image(inside, "Detail", UISkin.Panel, QVTheme.Well);
        QVKit.AtTopLeft(detail, new Vector2(468, 66), new Vector2(524, 496));
        var title = UIFactory.Text(detail.Transform, "Title", "", QVTheme.Font.Body, QVTheme.Body, TextAnchor.MiddleLeft);
        QVKit.AtTopLeft(title, new Vector2(QVTheme.Space.Large, QVTheme.Space.Medium), new Vector2(472, 44));
        // A long title stays on one line and shrinks from Body towards Small instead of wrapping
        // into the date.
        title.Wrap = false;
        title.BestFit = true;
        title.MinSize = QVTheme.Font.Small;
        title.MaxSize = QVTheme.Font.Body;
        var date = UIFactory.Text(detail.Transform, "Date", "", QVTheme.Font.Small, QVTheme.Muted, TextAnchor.MiddleLeft);
        QVKit.AtTopLeft(date, new Vector2(QVTheme.Space.Large, 66), new Vector2(472, 28));
        var text = UIFactory.Text(detail.Transform, "Content", "", QVTheme.Font.Label, QVTheme.Body, TextAnchor.UpperLeft);
        // The text ends at 108 + 290 = 398, leaving 98 of the panel's 496 for the 64 high button
        // and its bottom gap.
        QVKit.AtTopLeft(text, new Vector2(QVTheme.Space.Large, 108), new Vector2(472, 290));
        text.BestFit = true;
        text.MinSize = QVTheme.Font.Tiny;
        text.MaxSize = QVTheme.Font.Label;
        var more = QVKit.TextButton(detail.Transform, "More", MoreTextId, QVTheme.Primary, new Vector2(240, 64));
        UIFactory.Place(more, new Vector2(0.5f, 0), new Vector2(0, QVTheme.Space.Medium), new Vector2(240, 64));
        detail.SceneObject.SetActive(false);

        // Hidden before the components are added, since QVUINoticeScroll fills the list as soon as
        // it is enabled.
        root.SetActive(false);
        root.AddComponent(new QVUINoticeScroll { itemTemplate = ItemPath, content = list.Content!, emptyHint = hint.SceneObject });
        root.AddComponent(new QVUINotice { panel = detail.SceneObject, titleText = title, contentText = text, dateText = date, moreButton = more });
        return root;
    }

    private static SceneObject BuildItem()
    {
        // A template root has no parent; QVUINoticeScroll.Populate supplies the list content when
        // it instantiates the row.
        var face = UIFactory.Image(null!, "NoticeItem", UISkin.Button, QVTheme.PanelNavy);
        face.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = 84;
        var title = QVKit.Outlined(UIFactory.Text(face.Transform, "Title", "", QVTheme.Font.Label, Color.White, TextAnchor.MiddleLeft), QVTheme.Font.Label);
        // The title takes the upper 55% of the row and the date the lower 45%, about 46 and 38 of
        // the 84 pixels. The negative width trims Medium from either side.
        title.RectTransform.AnchorMin = new Vector2(0, 0.45f);
        title.RectTransform.AnchorMax = Vector2.One;
        title.RectTransform.SizeDelta = new Vector2(-2 * QVTheme.Space.Medium, 0);
        title.RectTransform.AnchoredPosition = Vector2.Zero;
        var date = UIFactory.Text(face.Transform, "Date", "", QVTheme.Font.Tiny, QVTheme.Caption, TextAnchor.MiddleLeft);
        date.RectTransform.AnchorMin = Vector2.Zero;
        date.RectTransform.AnchorMax = new Vector2(1, 0.45f);
        date.RectTransform.SizeDelta = new Vector2(-2 * QVTheme.Space.Medium, 0);
        date.RectTransform.AnchoredPosition = Vector2.Zero;
        date.Wrap = false;
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        // Populate looks this component up on the new row and calls its Init, which writes both
        // texts and the tap handler.
        face.SceneObject.AddComponent(new QVUINoticeListItem { button = button, titleText = title, dateText = date });
        return face.SceneObject;
    }
}
