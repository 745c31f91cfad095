/*
 * Builds the login window as a hidden object tree: a heading and a note, three account buttons in
 * a nested stack, then the Apple and guest buttons. Build passes the pieces to QVUILoginPopup as
 * two arrays, and that component shows, hides and binds them by index.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Login;

/// <summary>The login window: the ribbon title, a heading, the account buttons in a column and the guest button under them.</summary>
public static class QVUILoginPopupTemplate
{
    public static SceneObject Build()
    {
        var (root, _, inside, title) = QVLoginLook.Window("QVUILoginPopup", new Vector2(700, 600), QVUILoginPopup.LoginTitleTextId);
        var column = QVKit.Column(inside, "Column", QVTheme.Space.Wide, QVTheme.Space.Medium, TextAnchor.MiddleCenter);
        column.SceneObject.RectTransform!.Stretch(QVTheme.Space.Wide, QVTheme.Space.Large, QVTheme.Space.Wide, 64);

        var heading = QVLoginLook.Label(column, "Heading", 10921, QVTheme.Font.Label, QVTheme.Body);
        UIFactory.Place(heading, new Vector2(0.5f), Vector2.Zero, new Vector2(560, 40));
        var note = QVLoginLook.Label(column, "ChangeNote", 10941, QVTheme.Font.Small, QVTheme.Body);
        UIFactory.Place(note, new Vector2(0.5f), Vector2.Zero, new Vector2(560, 30));

        var accounts = UIFactory.Object("Accounts", column);
        var stack = accounts.AddComponent<UIVerticalLayoutGroup>();
        stack.Spacing = QVTheme.Space.Small;
        stack.ChildAlignment = TextAnchor.MiddleCenter;
        var google = QVLoginLook.Button(accounts.Transform, "Google", 10922, QVTheme.LoginGoogle);
        var facebook = QVLoginLook.Button(accounts.Transform, "Facebook", 10924, QVTheme.LoginFacebook);
        var id = QVLoginLook.Button(accounts.Transform, "Id", 10925, QVTheme.LoginId);
        // The height is worked out by hand for three buttons and the two gaps between them;
        // another button in this stack needs both counts raised.
        accounts.RectTransform!.SizeDelta = new Vector2(QVLoginLook.WideButton.X, 3 * QVLoginLook.WideButton.Y + 2 * QVTheme.Space.Small);

        // Kept out of the Accounts stack, so hiding it leaves that fixed height right.
        var apple = QVLoginLook.Button(column, "Apple", 10923, QVTheme.LoginApple);
        var guest = QVLoginLook.Button(column, "Guest", 10926, QVTheme.LoginGuest);

        var popup = root.AddComponent<QVUILoginPopup>();
        popup.titleText = title;
        // The order is a contract with QVUILoginPopup, which uses bare indexes: here 1 is Apple, 3
        // the note and 4 guest, while in buttons 3 is the id button.
        popup.objects = [heading.SceneObject, apple.SceneObject, accounts, note.SceneObject, guest.SceneObject];
        popup.buttons = [google, apple, facebook, id, guest];
        root.SetActive(false);
        return root;
    }
}
