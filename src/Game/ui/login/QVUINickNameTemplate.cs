/*
 * Builds the nickname window as a hidden object tree and returns its root. The input frame and the
 * message box are images of their own because QVUINickName recolours the first and shows or hides
 * the second. Check and Start are hooked to the component's two steps, checking a name and then
 * sending it.
 */
using System.Numerics;
using Engine;
using QV.Backend;
using QV.UI.Common;

namespace QV.UI.Login;

/// <summary>The nickname window: the field in its coloured frame with Check beside it, the message under it, Start at the bottom.</summary>
public static class QVUINickNameTemplate
{
    public static SceneObject Build()
    {
        var (root, panel, inside, _) = QVLoginLook.Window("QVUINickName", new Vector2(760, 470), 10931);
        var frame = UIFactory.Image(inside, "Input", UISkin.Panel, QVTheme.NickNormal);
        // Across the centre line the frame spans -331 to 139 and the Check button 160 to 340,
        // leaving 21 between them; widening one means shifting the other.
        UIFactory.Place(frame, new Vector2(0.5f, 1), new Vector2(-96, -96), new Vector2(470, 76));
        // The field is 12 smaller than its frame each way, so 6 of the frame shows on every side
        // and carries the normal or error colour.
        var field = QVLoginLook.Field(frame.Transform, "Field", 10932, new Vector2(458, 64));
        UIFactory.Place(field, new Vector2(0.5f), Vector2.Zero, new Vector2(458, 64));
        field.CharacterLimit = 16;
        var check = QVLoginLook.Button(inside, "Check", 10933, QVTheme.Primary, new Vector2(180, 76), QVTheme.Font.Label + 2);
        UIFactory.Place(check, new Vector2(0.5f, 1), new Vector2(250, -96), new Vector2(180, 76));

        var message = UIFactory.Image(inside, "Message", UISkin.Panel, QVTheme.PanelNavy);
        UIFactory.Place(message, new Vector2(0.5f, 1), new Vector2(0, -196), new Vector2(660, 52));
        var messageText = UIFactory.Text(message.Transform, "Text", "", QVTheme.Font.Label, QVTheme.NickOk);
        messageText.RectTransform.Stretch(QVTheme.Space.Small, 0, QVTheme.Space.Small, 0);
        // Without wrapping, a long message is shrunk to fit its line, from the label size down to
        // 14 at the least.
        messageText.Wrap = false;
        messageText.BestFit = true;
        messageText.MaxSize = QVTheme.Font.Label;
        messageText.MinSize = 14;

        var row = QVKit.ButtonRow(inside, QVTheme.Size.BoxButton.Y);
        var start = QVLoginLook.Button(row, "Start", 10934, QVTheme.Ok, QVTheme.Size.BoxButton, QVTheme.Font.Button);
        var exit = QVKit.CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(-8, -8));

        var window = root.AddComponent(new QVUINickName
        {
            inputObject = frame.SceneObject,
            exitButton = exit.SceneObject,
            messageObject = message.SceneObject,
            inputField = field,
            inputImage = frame,
            messageText = messageText,
        });
        check.OnClick.AddListener(window.DuplicateNickNameCheck);
        start.OnClick.AddListener(window.UpdateNickName);
        // Closing goes through the manager instead of hiding the root directly, and does nothing
        // without a manager.
        exit.OnClick.AddListener(() => QVBackendUIManager.Instance?.CloseUI(QVBackendUIManager.Instance.nickNameWindow));
        root.SetActive(false);
        return root;
    }
}
