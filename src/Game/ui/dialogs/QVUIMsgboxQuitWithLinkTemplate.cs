/*
 * Builds the quit box with its promotion picture and returns the root hidden. The widgets are made
 * first and then handed to a QVUIMsgboxQuitWithLink, which fills title, message and picture from
 * each record.
 */
using System.Numerics;
using Engine;
using static QV.UI.Dialogs.QVMsgboxWords;

namespace QV.UI.Dialogs;

/// <summary>The quit box with the promotion: ribbon title, the picture (a tap opens the link), the question, Cancel and OK.</summary>
public static class QVUIMsgboxQuitWithLinkTemplate
{
    public static SceneObject Build()
    {
        var root = QVMsgboxLook.Root("QVUIMsgboxQuitWithLink");
        var (panel, inside) = QVMsgboxLook.Panel(root.Transform, new Vector2(820, 600));
        var title = QVMsgboxLook.TitleRibbon(panel.Transform, 440);

        var frame = UIFactory.Image(inside, "PictureFrame", UISkin.Panel, QVMsgboxLook.FrameEdge);
        UIFactory.Place(frame, new Vector2(0.5f, 1), new Vector2(0, -56), new Vector2(700, 264));
        var picture = UIFactory.Image(frame.Transform, "Picture", null, Color.White);
        // An inset of 4 on each side leaves the frame's edge visible and gives the picture 692 by
        // 256 of the 700 by 264.
        picture.RectTransform.Stretch(4, 4, 4, 4);
        picture.PreserveAspect = true;
        // The button sits on the picture itself, so its raycast target is left alone; WriteMessage
        // makes it interactable only for a link that passes IsSecureLink.
        var link = picture.SceneObject.AddComponent<UIButton>();

        var message = QVMsgboxLook.MessageWell(inside, 34, 132, 34, 346);
        var row = QVMsgboxLook.ButtonRow(inside);
        var cancel = QVMsgboxLook.Button(row, "Cancel", Word.CANCEL, QVMsgboxLook.CancelColor);
        var ok = QVMsgboxLook.Button(row, "OK", Word.OK, QVMsgboxLook.OkColor);

        var box = root.AddComponent<QVUIMsgboxQuitWithLink>();
        box.popPanel = panel;
        box.titleText = title;
        box.messageText = message;
        box.picture = picture;
        box.linkButton = link;
        // OK goes to quitButton and answers OK; Cancel, as closeButton, answers CANCEL through the
        // base.
        box.quitButton = ok;
        box.closeButton = cancel;
        root.SetActive(false);
        return root;
    }
}
