/*
 * Builds the update prompt's object tree from the shared message-box pieces and wires its buttons
 * and labels into a QVUIUpdate component. The title and the Update label get fixed text ids here,
 * while the message and the other button's label depend on the force flag and are filled by
 * QVUIUpdate.Refresh.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.App;

/// <summary>The update prompt in the message boxes' look: ribbon title, message well, the other answer left of Update.</summary>
public static class QVUIUpdateTemplate
{
    public static SceneObject Build()
    {
        var root = QVMsgboxLook.Root("QVUIUpdate");
        var (panel, inside) = QVMsgboxLook.Panel(root.Transform, new Vector2(760, 440));
        var title = QVMsgboxLook.TitleRibbon(panel.Transform, 440);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = QVUIUpdate.TitleTextId;
        var message = QVMsgboxLook.MessageWell(inside, 34, 132, 34, 64);
        var row = QVMsgboxLook.ButtonRow(inside);
        var later = Button(row, "Continue", QVMsgboxLook.CancelColor, out var laterLabel);
        var update = Button(row, "Update", QVMsgboxLook.OkColor, out var updateLabel);
        updateLabel.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = QVUIUpdate.UpdateTextId;

        root.AddComponent(new QVUIUpdate { StoreButton = update, ContinueButton = later, MessageText = message, ContinueLabel = laterLabel });
        // Handed back inactive, so the caller has to activate the root to show the prompt.
        root.SetActive(false);
        return root;
    }

    private static UIButton Button(Transform row, string name, Color color, out UIText label)
    {
        var b = UIFactory.Button(row, name, "", color, 34);
        b.RectTransform.SizeDelta = QVMsgboxLook.ButtonSize;
        b.GetComponent<UIImage>()!.DropShadow = QVTheme.Shadow;
        // The button factory must create a child named "Label" that carries a UIText; otherwise
        // this lookup fails on a null.
        label = b.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<UIText>()!;
        return b;
    }
}
