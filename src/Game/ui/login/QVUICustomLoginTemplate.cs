/*
 * Builds the id and password window as a hidden object tree and returns its root, which the caller
 * must activate to show. Build lays out two field and guide pairs and a button row, attaches
 * QVUICustomLogin, hands it the four controls it reads and writes, and then hooks the buttons to
 * its methods.
 */
using System.Numerics;
using Engine;
using QV.Backend;
using QV.UI.Common;

namespace QV.UI.Login;

/// <summary>The id and password window: two fields with their guides, Sign Up and Log In, and a close button back to the login window.</summary>
public static class QVUICustomLoginTemplate
{
    public static SceneObject Build()
    {
        var (root, panel, inside, _) = QVLoginLook.Window("QVUICustomLogin", new Vector2(700, 520), 10925);
        // Each guide sits 82 below its field, -84 to -166 here and -206 to -288 for the password,
        // so a field and its guide must be moved together.
        var id = QVLoginLook.RimmedField(inside, "Id", 10927, new Vector2(0.5f, 1), new Vector2(0, -84), QVLoginLook.FieldSize);
        id.CharacterLimit = 64;
        var idGuide = QVLoginLook.Guide(inside, "IdGuide", new Vector2(0.5f, 1), new Vector2(0, -166), QVLoginLook.FieldSize.X);

        var password = QVLoginLook.RimmedField(inside, "Password", 10928, new Vector2(0.5f, 1), new Vector2(0, -206), QVLoginLook.FieldSize);
        password.ContentType = InputContentType.Password;
        password.CharacterLimit = 128;
        var passwordGuide = QVLoginLook.Guide(inside, "PasswordGuide", new Vector2(0.5f, 1), new Vector2(0, -288), QVLoginLook.FieldSize.X);

        var row = QVKit.ButtonRow(inside, QVTheme.Size.BoxButton.Y);
        var signUp = QVLoginLook.Button(row, "SignUp", 10930, QVTheme.Cancel, QVTheme.Size.BoxButton, QVTheme.Font.Button);
        var login = QVLoginLook.Button(row, "Login", 10929, QVTheme.Ok, QVTheme.Size.BoxButton, QVTheme.Font.Button);
        var close = QVKit.CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(-8, -8));

        var window = root.AddComponent<QVUICustomLogin>();
        window.idInput = id;
        window.passwordInput = password;
        window.idGuide = idGuide;
        window.passwordGuide = passwordGuide;
        login.OnClick.AddListener(window.CustomLogin);
        signUp.OnClick.AddListener(window.CustomSignUp);
        // The manager is looked up at each press, not while building, so a press without a manager
        // does nothing.
        close.OnClick.AddListener(() => QVBackendUIManager.Instance?.ShowLoginUI(true));
        root.SetActive(false);
        return root;
    }
}
