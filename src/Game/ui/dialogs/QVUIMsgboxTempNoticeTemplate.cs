using System.Numerics;
using Engine;
using static QV.UI.Dialogs.QVMsgboxWords;

namespace QV.UI.Dialogs;

/// <summary>The plain text box: a "Notice" ribbon, a roomy well for a long text and one button that closes it.</summary>
public static class QVUIMsgboxTempNoticeTemplate
{
    public static SceneObject Build()
    {
        var root = QVMsgboxLook.Root("QVUIMsgboxTempNotice");
        var (panel, inside) = QVMsgboxLook.Panel(root.Transform, new Vector2(840, 500));
        var title = QVMsgboxLook.TitleRibbon(panel.Transform, 360);
        title.SceneObject.AddComponent<QVMsgboxWordLabel>().word = Word.NOTICE;
        var message = QVMsgboxLook.MessageWell(inside, 34, 132, 34, 64, 28);
        var row = QVMsgboxLook.ButtonRow(inside);
        var close = QVMsgboxLook.Button(row, "OK", Word.OK, QVMsgboxLook.OkColor);

        var box = root.AddComponent<QVUIMsgboxTempNotice>();
        box.popPanel = panel;
        box.messageText = message;
        box.closeButton = close;
        root.SetActive(false);
        return root;
    }
}
