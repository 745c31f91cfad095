/*
 * Builds the OK/Cancel box's widgets, hands them to a QVUIMsgboxOkCancel on the root and returns
 * that root hidden until a record is written.
 */
using System.Numerics;
using Engine;
using static QV.UI.Dialogs.QVMsgboxWords;

namespace QV.UI.Dialogs;

/// <summary>The OK / OK-Cancel box: ribbon title, message well, Cancel on the left of OK.</summary>
public static class QVUIMsgboxOkCancelTemplate
{
    public static SceneObject Build()
    {
        var root = QVMsgboxLook.Root("QVUIMsgboxOkCancel");
        var (panel, inside) = QVMsgboxLook.Panel(root.Transform, new Vector2(760, 440));
        var title = QVMsgboxLook.TitleRibbon(panel.Transform, 440);
        var message = QVMsgboxLook.MessageWell(inside, 34, 132, 34, 64);
        var row = QVMsgboxLook.ButtonRow(inside);
        var cancel = QVMsgboxLook.Button(row, "Cancel", Word.CANCEL, QVMsgboxLook.CancelColor);
        var ok = QVMsgboxLook.Button(row, "OK", Word.OK, QVMsgboxLook.OkColor);

        var box = root.AddComponent<QVUIMsgboxOkCancel>();
        box.popPanel = panel;
        box.titleText = title;
        box.messageText = message;
        box.okButton = ok;
        // The base binds this button to CANCEL, while the box's own Setup binds okButton to OK.
        box.closeButton = cancel;
        // The whole button object is switched off for Kind.OK, leaving OK alone in the row.
        box.cancelObject = cancel.SceneObject;
        root.SetActive(false);
        return root;
    }
}
