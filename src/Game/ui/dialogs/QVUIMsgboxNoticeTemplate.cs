/*
 * Builds the notice box's object tree in code and returns its root, hidden. The widgets are
 * created first, then a QVUIMsgboxNotice is added to the root and given references to them, which
 * its WriteMessage fills for each record. Texts and picture therefore start empty here.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Dialogs.QVMsgboxWords;

namespace QV.UI.Dialogs;

/// <summary>The notice box: the notice's title on the ribbon, its picture at the left, its text at the right, date and author under it, and its link beside OK.</summary>
public static class QVUIMsgboxNoticeTemplate
{
    public static SceneObject Build()
    {
        var root = QVMsgboxLook.Root("QVUIMsgboxNotice");
        var (panel, inside) = QVMsgboxLook.Panel(root.Transform, new Vector2(1000, 600));
        var title = QVMsgboxLook.TitleRibbon(panel.Transform, 560);

        var frame = UIFactory.Image(inside, "PictureWell", UISkin.Panel, QVTheme.Well);
        // The two wells share top 64 and height 330. This one spans 30 to 430 across and the text
        // well 450 to 946, leaving a gap of 20.
        QVKit.AtTopLeft(frame, new Vector2(30, 64), new Vector2(400, 330));
        frame.RaycastTarget = false;
        var image = UIFactory.Image(frame.Transform, "Picture", null, Color.White);
        image.RectTransform.Stretch(QVTheme.Space.Tight, QVTheme.Space.Tight, QVTheme.Space.Tight, QVTheme.Space.Tight);
        image.PreserveAspect = true;
        image.RaycastTarget = false;

        var well = UIFactory.Image(inside, "Well", UISkin.Panel, QVTheme.Well);
        QVKit.AtTopLeft(well, new Vector2(450, 64), new Vector2(496, 330));
        well.RaycastTarget = false;
        var content = UIFactory.Text(well.Transform, "Content", "", QVTheme.Font.Label, QVTheme.Body, TextAnchor.UpperLeft);
        content.RectTransform.Stretch(QVTheme.Space.Medium, QVTheme.Space.Medium, QVTheme.Space.Medium, QVTheme.Space.Medium);
        // Long content shrinks to fit the well, but not below the Tiny size; short content stays
        // at Label size.
        content.BestFit = true;
        content.MinSize = QVTheme.Font.Tiny;
        content.MaxSize = QVTheme.Font.Label;

        var date = UIFactory.Text(inside, "Date", "", QVTheme.Font.Small, QVTheme.Muted, TextAnchor.MiddleLeft);
        // The wells end at 64 + 330 = 394, so this row starts 10 below them. The author's box ends
        // at 506 + 440 = 946, level with the text well's right edge.
        QVKit.AtTopLeft(date, new Vector2(30, 404), new Vector2(440, 30));
        var author = UIFactory.Text(inside, "Author", "", QVTheme.Font.Small, QVTheme.Muted, TextAnchor.MiddleRight);
        QVKit.AtTopLeft(author, new Vector2(506, 404), new Vector2(440, 30));

        var row = QVMsgboxLook.ButtonRow(inside);
        // The label is empty because WriteMessage takes it from the record.
        var link = QVKit.Button(row, "Link", "", QVTheme.Primary);
        var ok = QVMsgboxLook.Button(row, "OK", Word.OK, QVMsgboxLook.OkColor);

        var box = root.AddComponent<QVUIMsgboxNotice>();
        box.popPanel = panel;
        box.titleText = title;
        box.contentText = content;
        box.dateText = date;
        box.authorText = author;
        box.image = image;
        box.linkButton = link;
        // Relies on the button having a child named "Label"; without one, Build throws here.
        box.linkButtonText = link.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<UIText>();
        // OK is the base's close button, so pressing it passes CANCEL to the callback and closes
        // the box.
        box.closeButton = ok;
        // Left inactive, so the first record activates it and the base's OnEnable registers the
        // back key, takes any pause and plays the pop-in.
        root.SetActive(false);
        return root;
    }
}
