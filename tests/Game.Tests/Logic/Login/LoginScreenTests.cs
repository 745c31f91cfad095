/*
 * Checks the rules of the custom login, nickname, privacy, login popup and older login panel
 * windows against a scripted service. Helpers build a window from bare widgets; a test then sets
 * text or toggles, calls the window's own method and reads back texts, colours, active flags and
 * the calls the service counted. Windows, service, backend and host all come from one fixture, so
 * a scripted answer must be in place before the call that consumes it. The login tests step the
 * host by hand before reading results, while the nickname tests read them straight after the call.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.UI.Login;

namespace Game.Tests.Logic.Login;

/// <summary>The login windows' own rules, on bare widgets over the scripted service.</summary>
public sealed class LoginScreenTests : IDisposable
{
    private readonly BackendFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Attaches a ready-filled login component to the fixture's own login window, so its widgets
    /// are set before the component joins the scene object. The texts go in afterwards, through the
    /// same input fields that the window reads when a login or sign-up is called.
    /// </summary>
    private QVUICustomLogin CustomLogin(string id, string password)
    {
        var window = f.UI.customLoginWindow!.AddComponent(new QVUICustomLogin
        {
            idInput = new SceneObject("id", true).AddComponent<UIInputField>(),
            passwordInput = new SceneObject("password", true).AddComponent<UIInputField>(),
            idGuide = new SceneObject("id guide", true).AddComponent<UIText>(),
            passwordGuide = new SceneObject("password guide", true).AddComponent<UIText>(),
        });
        window.idInput!.Text = id;
        window.passwordInput!.Text = password;
        return window;
    }

    /// <summary>
    /// Folds visibility and text into one value: a hidden guide gives null whatever text it still
    /// holds. That lets the theory rows below write null for "this guide must not be showing".
    /// </summary>
    private static string? Shown(UIText guide) => guide.SceneObject.ActiveSelf ? guide.Text : null;

    [Fact]
    public void Empty_id_and_password_show_both_guides_and_send_nothing()
    {
        // Both actions run on the same window before the asserts. Call counts cannot be negative,
        // so a sum of 0 proves that neither request went out.
        var window = CustomLogin("", "");
        window.CustomLogin();
        window.CustomSignUp();
        Assert.Equal((QVUICustomLogin.IdMissing, QVUICustomLogin.PasswordMissing), (Shown(window.idGuide!), Shown(window.passwordGuide!)));
        Assert.Equal(0, f.Service.CountOf("CustomLogin") + f.Service.CountOf("CustomSignUp"));
    }

    /// <summary>
    /// Status, kind and message together pick the guide. Two 401 rows differ just in their message,
    /// which moves the guide from the id to the password field. "bad customId" gives IdUnknown with
    /// 401 but is shown word for word with 400, and the 403 row shows its kind instead of its
    /// message. In all five rows the other guide stays hidden.
    /// </summary>
    [Theory]
    [InlineData("401", "BadUnauthorizedException", "bad customId", QVUICustomLogin.IdUnknown, null)]
    [InlineData("401", "BadUnauthorizedException", "bad customPassword", null, QVUICustomLogin.PasswordWrong)]
    [InlineData("409", "DuplicatedParameterException", "duplicated customId", QVUICustomLogin.IdTaken, null)]
    [InlineData("403", "ForbiddenException", "forbidden", "ForbiddenException", null)]
    [InlineData("400", "BadParameterException", "bad customId", "bad customId", null)]
    public void A_refused_login_puts_its_guide_under_the_field_it_concerns(string status, string kind, string message, string? idGuide, string? passwordGuide)
    {
        f.Service.Answer("CustomLogin", QVServiceResult.Failure(status, kind, message));
        var window = CustomLogin("hero01", "secret1");
        window.CustomLogin();
        // The guides are read after a frame has run, so the reply has had its chance to reach the
        // window.
        f.Host.RunFrame();
        Assert.Equal((idGuide, passwordGuide), (Shown(window.idGuide!), Shown(window.passwordGuide!)));
        Assert.False(f.Backend.IsServerReady);
    }

    [Fact]
    public void A_sign_up_that_goes_through_ends_the_login_and_keeps_no_login_kind()
    {
        f.Named();
        var window = CustomLogin("hero01", "secret1");
        window.CustomSignUp();
        f.Host.RunFrame();
        Assert.Equal(["hero01"], f.Service.CallsOf("CustomSignUp").Select(c => (string)c.Args[0]!));
        // The sign-up alone makes the server ready, with no separate login call from the test, yet
        // the stored kind reads -1 afterwards.
        Assert.True(f.Backend.IsServerReady);
        Assert.Equal(-1, f.StoredKind);
    }

    /// <summary>
    /// A null status marks a name refused before any request: "A" must give text 10314 with a call
    /// count of 0. The other names reach the service once. For the two 400 rows the kind decides:
    /// UndefinedParameterException gives 10314, the same text as the refused "A", and
    /// BadParameterException gives 10317.
    /// </summary>
    [Theory]
    [InlineData("A", null, null, 10314, false)]
    [InlineData("용사", "200", null, 10315, true)]
    [InlineData("Hero", "400", "UndefinedParameterException", 10314, false)]
    [InlineData("Hero!", "400", "BadParameterException", 10317, false)]
    [InlineData("Hero", "409", "DuplicatedParameterException", 10311, false)]
    [InlineData("Hero", "503", "ServiceUnavailableException", 10312, false)]
    public void The_nickname_check_answers_in_the_window_by_the_services_reply(string name, string? status, string? kind, int textId, bool passed)
    {
        var window = Nickname();
        // Nothing is scripted when no request is expected. The kind is null in the 200 row too,
        // but that row takes the Success branch and never reads it.
        if (status != null)
            f.Service.Answer("CheckNicknameDuplication", status == "200" ? QVServiceResult.Success() : QVServiceResult.Failure(status, kind!));
        window.inputField!.Text = name;
        window.DuplicateNickNameCheck();

        Assert.Equal(status == null ? 0 : 1, f.Service.CountOf("CheckNicknameDuplication"));
        Assert.Equal($"text{textId}", window.messageText!.Text);
        Assert.Equal(passed, window.IsChecked);
        // Message and input image share the error colour on failure but differ on success: the
        // message takes okTextColor while the image goes back to normalColor.
        Assert.Equal(passed ? window.okTextColor : window.errorColor, window.messageText.Color);
        Assert.Equal(passed ? window.normalColor : window.errorColor, window.inputImage!.Color);
    }

    [Fact]
    public void Editing_after_a_passed_check_asks_for_the_check_again_and_only_the_passed_name_is_sent()
    {
        var window = Nickname();
        window.inputField!.Text = "Hero";
        window.DuplicateNickNameCheck();
        // A passed check belongs to the exact text that was checked. Changing "Hero" to "Hero2"
        // must clear IsChecked at once, or the update below could send a name the service was
        // never asked about.
        window.inputField.Text = "Hero2";
        Assert.False(window.IsChecked);
        window.UpdateNickName();
        Assert.Equal("text10316", window.messageText!.Text);
        Assert.Equal(0, f.Service.CountOf("UpdateNickname"));

        // Checking again makes "Hero2" the passed name, so the update now goes out with it and the
        // message object is hidden.
        window.DuplicateNickNameCheck();
        window.UpdateNickName();
        Assert.Equal(["Hero2"], f.Service.CallsOf("UpdateNickname").Select(c => (string)c.Args[0]!));
        Assert.False(window.messageObject!.ActiveSelf);
    }

    /// <summary>
    /// The window is handed just the outer objects, while the tests read inputField, inputImage and
    /// messageText from it, so it has to find those itself. The layout therefore matters: the image
    /// sits on the input object, and the field and the message text each sit on a first child.
    /// </summary>
    private QVUINickName Nickname()
    {
        var input = new SceneObject("input", true);
        input.AddComponent<UIImage>();
        new SceneObject("field", true).Transform.SetParent(input.Transform);
        input.Transform.Children[0].SceneObject.AddComponent<UIInputField>();
        var message = new SceneObject("message", true);
        new SceneObject("text", true).Transform.SetParent(message.Transform);
        message.Transform.Children[0].SceneObject.AddComponent<UIText>();
        var holder = new SceneObject("nickname window");
        return holder.AddComponent(new QVUINickName { inputObject = input, messageObject = message, exitButton = new SceneObject("exit", true) });
    }

    [Fact]
    public void The_privacy_toggle_gates_the_login_window_and_the_text_panel_gives_the_toggle_its_room_once()
    {
        // The panel starts at 346 and the toggle is 46 high, so showing the toggle leaves 346 - 46
        // = 300 and hiding it gives the 46 back. Hiding twice must still read 346, not 392, so the
        // room is given back on a change of state and not on each call.
        var (privacy, panel) = Privacy();
        privacy.SetActiveConfirmCheckBox(true);
        Assert.Equal(300f, panel.SizeDelta.Y);
        privacy.SetActiveConfirmCheckBox(false);
        privacy.SetActiveConfirmCheckBox(false);
        Assert.Equal(346f, panel.SizeDelta.Y);
        privacy.SetActiveConfirmCheckBox(true);
        Assert.Equal(300f, panel.SizeDelta.Y);
        Assert.False(privacy.confirmButton!.Interactable);

        // Confirming without consent must do nothing, even though the method is called directly
        // and bypasses the disabled button. The frame gives a wrongly opened login window time to
        // appear before the assert.
        privacy.OnConfirm();
        f.Host.RunFrame();
        Assert.False(f.UI.loginPopupWindow!.ActiveSelf);
        privacy.confirmToggle!.IsOn = true;
        Assert.True(privacy.confirmButton.Interactable);
        privacy.OnConfirm();
        Assert.True(f.UI.loginPopupWindow.ActiveSelf);
        Assert.False(f.UI.privacyWindow!.ActiveSelf);
    }

    [Fact]
    public void The_privacy_window_for_reading_closes_every_backend_window_on_confirm()
    {
        var (privacy, _) = Privacy();
        f.UI.ShowUI(f.UI.nickNameWindow);
        // With the toggle hidden no consent is needed, so the button is usable at once and
        // confirming closes the nickname window opened above as well.
        privacy.SetActiveConfirmCheckBox(false);
        Assert.True(privacy.confirmButton!.Interactable);
        privacy.OnConfirm();
        // The pattern also accepts a null entry, so an unset window counts as closed.
        Assert.All(f.UI.ManagedWindows, w => Assert.False(w is { ActiveSelf: true }));
    }

    private (QVUIPrivacy Privacy, RectTransform Panel) Privacy()
    {
        var panel = new SceneObject("panel", true).RectTransform!;
        panel.SizeDelta = new(900, 346);
        var toggle = new SceneObject("consent", true).AddComponent<UIToggle>();
        toggle.RectTransform.SizeDelta = new(860, 46);
        // Hidden to match the panel's full height of 346; the size sums in the tests start from
        // this pairing.
        toggle.SceneObject.SetActive(false);
        var holder = new SceneObject("privacy");
        var privacy = holder.AddComponent(new QVUIPrivacy
        {
            confirmButton = new SceneObject("confirm", true).AddComponent<UIButton>(),
            confirmToggle = toggle,
            textPanel = panel,
            toggleRect = toggle.RectTransform,
        });
        // Runs one frame so that the caller receives the window after its first update.
        f.Host.RunFrame();
        return (privacy, panel);
    }

    [Fact]
    public void Account_change_mode_hides_the_guest_button_and_leaves_the_id_and_guest_buttons_without_actions()
    {
        var popup = f.UI.loginPopupWindow!.AddComponent<QVUILoginPopup>();
        // Slots are addressed by position: object 4 is the guest entry hidden in account change
        // mode, and buttons 3 and 4 are the id and guest buttons that must get no listener there.
        for (var i = 0; i < 5; i++)
        {
            popup.objects[i] = new SceneObject("object" + i);
            popup.buttons[i] = new SceneObject("button" + i).AddComponent<UIButton>();
        }
        f.UI.ShowLoginUI(false);
        f.Host.RunFrames(2);

        Assert.False(popup.objects[4]!.ActiveSelf);
        Assert.Equal([1, 1, 1, 0, 0], popup.buttons.Select(b => b!.OnClick.ListenerCount));
        popup.buttons[3]!.OnClick.Invoke();
        popup.buttons[4]!.OnClick.Invoke();
        Assert.Empty(f.Service.Calls);

        // Closing and showing again in normal mode must leave exactly one listener on each button.
        // A second show that added to the first would give 2 for the first three.
        f.UI.CloseAll();
        f.UI.ShowLoginUI(true);
        Assert.True(popup.objects[4]!.ActiveSelf);
        Assert.Equal([1, 1, 1, 1, 1], popup.buttons.Select(b => b!.OnClick.ListenerCount));
    }

    [Fact]
    public void The_older_panel_connects_each_toggle_through_its_stand_in_and_answers_the_login_events()
    {
        // Created before the panel, because switching the games toggle on logs in through this
        // instance, as the last assert shows.
        new SceneObject("games").AddComponent<Tz.TzGPGS>();
        var panel = new SceneObject("panel", true).AddComponent(new QVUILogin
        {
            loadingObject = new SceneObject("loading"),
            titleText = new SceneObject("title", true).AddComponent<UIText>(),
            gamesText = new SceneObject("games text", true).AddComponent<UIText>(),
            socialText = new SceneObject("social text", true).AddComponent<UIText>(),
            gamesToggle = new SceneObject("games toggle", true).AddComponent<UIToggle>(),
            socialToggle = new SceneObject("social toggle", true).AddComponent<UIToggle>(),
            startButton = new SceneObject("start", true).AddComponent<UIButton>(),
        });
        f.Host.RunFrame();
        Assert.Equal(("Google" + QVUILogin.NotConnected, QVUILogin.SocialNotConnected), (panel.gamesText!.Text, panel.socialText!.Text));
        Assert.False(panel.startButton!.Interactable);

        // The panel is reached through the messenger alone here, with a string for the title and a
        // bool for the loading object, so it must have registered by the end of the frame above.
        QV.App.QVMessenger.Broadcast(QV.App.QVEvents.EVENT_UI_SET_LOGIN_TEXT, "hello");
        QV.App.QVMessenger.Broadcast(QV.App.QVEvents.EVENT_UI_SET_LOGIN_LOADING_UI, true);
        Assert.Equal("hello", panel.titleText!.Text);
        Assert.True(panel.loadingObject!.ActiveSelf);

        // Setting the toggle connects within the same call, enables the start button and ends the
        // loading display switched on by the event.
        panel.socialToggle!.IsOn = true;
        Assert.Equal((QVLoginType.FACEBOOK, QVUILogin.SocialConnected, true), (panel.chosenKind, panel.socialText.Text, panel.startButton.Interactable));
        Assert.False(panel.loadingObject.ActiveSelf);
        // The later toggle wins: chosenKind moves from FACEBOOK to GOOGLE although the social
        // toggle was not switched off.
        panel.gamesToggle!.IsOn = true;
        Assert.Equal((QVLoginType.GOOGLE, "Google" + QVUILogin.Connected), (panel.chosenKind, panel.gamesText.Text));
        Assert.True(Tz.TzGPGS.Instance!.isLogined);
    }
}
