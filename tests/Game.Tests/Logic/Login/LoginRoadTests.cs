/*
 * Follows the roads by which a player gets into the game. BackendLoginWithTokenSync tries the kept
 * token first; when that works, the login goes on through the tables and the user information
 * until IsServerReady is set. When it fails, the kind of failure and the stored login kind decide
 * between a new guest login, a box with the reason and the privacy window. The stored kinds seen
 * here are 0 for the games account, 1 for Facebook, 3 for a guest and -1 for none. Tests that look
 * at a window run a frame first, so that changes waiting for the main thread are carried out.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.Data;
using QV.UI.Dialogs;
using Tz;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Logic.Login;

public sealed class LoginRoadTests : IDisposable
{
    private readonly BackendFixture f = new();

    /// <summary>
    /// The games sign-in is reached through TzGPGS.Instance, so the component has to exist before a
    /// test logs in.
    /// </summary>
    public LoginRoadTests() => new SceneObject("games").AddComponent<TzGPGS>();

    public void Dispose() => f.Dispose();

    private void Keep(int kind) => f.Host.Settings.SetInt(QVBackend.FederationKey, kind);

    [Fact]
    public void A_kept_token_with_a_kept_games_account_signs_that_in_without_a_second_authorisation_and_the_login_is_ready()
    {
        f.Named();
        Keep(0);
        f.Backend.BackendLoginWithTokenSync();

        Assert.True(TzGPGS.Instance!.isLogined);
        // The kept token already opened the session, so the games account is only signed in on the
        // device and not sent to the service again.
        Assert.Equal(0, f.Service.CountOf("AuthorizeFederation"));
        Assert.Equal(1, f.Service.CountOf("GetChartList"));
        Assert.Equal(["UnitedStates"], f.Service.CallsOf("UpdateCountryCode").Select(c => (string)c.Args[0]!));
        Assert.True(f.Backend.IsServerReady);
        Assert.Equal("Hero", f.Backend.GetNickName());
    }

    /// <summary>
    /// ForbiddenException has a fixed text of its own, while BlockedUser gets the general text with
    /// the kind added at the end.
    /// </summary>
    [Theory]
    [InlineData("ForbiddenException", QVBackend.TesterLimitText)]
    [InlineData("BlockedUser", "text10338 BlockedUser")]
    public void A_refused_token_tells_the_reason_in_a_queued_box_whose_OK_opens_the_login_window(string kind, string text)
    {
        f.Service.Answer("LoginWithTheBackendToken", QVServiceResult.Failure("403", kind));
        // Keeps a guest kind on purpose: the check on GuestLogin below then shows that a 403 does
        // not fall back to it, as a 401 does.
        Keep(3);
        f.Backend.BackendLoginWithTokenSync();

        var box = Assert.IsType<QVMsgboxOkCancelData>(Assert.Single(f.Boxes.Queue));
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, 10015, text), (box.kind, box.titleTextId, box.message));
        Assert.Equal(0, f.Service.CountOf("GuestLogin"));
        // CANCEL comes first, while the window is still closed, to show that only OK opens it.
        box.callback!(Result.CANCEL);
        f.Host.RunFrame();
        Assert.False(f.UI.loginPopupWindow!.ActiveSelf);
        box.callback!(Result.OK);
        f.Host.RunFrame();
        Assert.True(f.UI.loginPopupWindow.ActiveSelf);
        Assert.False(f.UI.IsProcessing() && f.UI.processingObject!.ActiveSelf);
    }

    /// <summary>
    /// Kind 5 is also taken for a guest, and the new login stores it as 3.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_failed_token_with_a_kept_guest_kind_logs_the_guest_in_again_and_keeps_3(int kept)
    {
        f.Named();
        f.Service.Answer("LoginWithTheBackendToken", QVServiceResult.Failure("401", "BadUnauthorizedException"));
        Keep(kept);
        f.Backend.BackendLoginWithTokenSync();

        Assert.Equal(1, f.Service.CountOf("GuestLogin"));
        Assert.Equal(3, f.StoredKind);
        Assert.True(f.Backend.IsServerReady);
    }

    [Fact]
    public void A_first_run_without_token_or_kind_opens_the_privacy_window_with_its_consent()
    {
        // The token fails with no kind stored, so the backend must ask for consent and may not
        // make a guest account by itself.
        f.Service.Answer("LoginWithTheBackendToken", QVServiceResult.Failure("401", "BadUnauthorizedException"));
        f.Backend.BackendLoginWithTokenSync();
        f.Host.RunFrame();

        Assert.True(f.UI.privacyWindow!.ActiveSelf);
        Assert.True(f.Privacy.confirmToggle!.SceneObject.ActiveSelf);
        Assert.False(f.UI.processingObject!.ActiveSelf);
        Assert.Equal(0, f.Service.CountOf("GuestLogin"));
        Assert.False(f.Backend.IsServerReady);
    }

    [Fact]
    public void A_new_account_gets_the_nickname_window_without_exit_and_is_ready_only_once_the_name_is_taken()
    {
        // The row is there but has no nickname, which marks a new account. A row that is missing
        // altogether is a start-up failure, tested further down.
        f.Service.Answer("GetUserInfo", BackendFixture.Json("""{"row":{"nickname":null}}"""));
        f.Backend.BackendLoginWithTokenSync();
        f.Host.RunFrame();

        Assert.True(f.UI.nickNameWindow!.ActiveSelf);
        Assert.False(f.Nick.exitButton!.ActiveSelf);
        Assert.True(f.Backend.IsNewUser());
        Assert.False(f.Backend.IsServerReady);

        // Shows the exit button and marks the name as checked by hand, so that the refused name
        // has both to undo.
        f.Nick.exitButton.SetActive(true);
        f.Nick.SetDuplicateCheck(true);
        f.Service.Answer("UpdateNickname", QVServiceResult.Failure("409", "DuplicatedParameterException"));
        f.Backend.UpdateNickname("Taken");
        f.Host.RunFrame();
        Assert.False(f.Nick.exitButton.ActiveSelf);
        Assert.False(f.Nick.IsChecked);
        Assert.False(f.Backend.IsServerReady);

        f.Backend.UpdateNickname("Fresh");
        // Accepting the name does not make the backend ready at once; that happens in the next
        // frame.
        Assert.False(f.Backend.IsServerReady);
        f.Host.RunFrame();
        Assert.True(f.Backend.IsServerReady);
        Assert.Equal("Fresh", f.Backend.GetNickName());
    }

    /// <summary>
    /// Both guest kinds are stored as 3. CUSTOM only opens its own window and APPLE does not log in
    /// here, so neither stores a kind.
    /// </summary>
    [Theory]
    [InlineData(QVLoginType.GUEST, 3)]
    [InlineData(QVLoginType.APPLE_GUEST, 3)]
    [InlineData(QVLoginType.GOOGLE, 0)]
    [InlineData(QVLoginType.FACEBOOK, 1)]
    [InlineData(QVLoginType.CUSTOM, -1)]
    [InlineData(QVLoginType.APPLE, -1)]
    public void Each_login_kind_keeps_its_kind_by_the_rules(QVLoginType kind, int kept)
    {
        f.Named();
        f.Backend.FederationLogin(kind);
        Assert.Equal(kept, f.StoredKind);
        // The linked kinds authorise with the stand-in's own token, never an empty one.
        if (kind is QVLoginType.GOOGLE or QVLoginType.FACEBOOK)
            Assert.StartsWith("local-", (string)Assert.Single(f.Service.CallsOf("AuthorizeFederation")).Args[0]!);
        if (kind == QVLoginType.CUSTOM) Assert.True(f.UI.customLoginWindow!.ActiveSelf);
        // A stored kind and a finished login go together: kept is -1 in just those cases where the
        // login was not completed.
        Assert.Equal(kept >= 0, f.Backend.IsServerReady);
    }

    [Fact]
    public void A_refused_authorisation_opens_the_login_window_again_and_keeps_nothing()
    {
        f.Service.Answer("AuthorizeFederation", QVServiceResult.Failure("401", "BadUnauthorizedException"));
        f.Backend.FederationLogin(QVLoginType.FACEBOOK);
        f.Host.RunFrame();
        Assert.Equal(-1, f.StoredKind);
        Assert.True(f.UI.loginPopupWindow!.ActiveSelf);
        // No table list was asked for, so the login stopped at the refusal.
        Assert.Equal(0, f.Service.CountOf("GetChartList"));
    }

    [Fact]
    public void A_failed_user_information_asks_again_on_OK_and_a_missing_row_is_a_start_up_failure()
    {
        // The first answer fails and opens the retry box. OK asks again and gets an answer without
        // a row, which leads to a box with another title.
        f.Service.Answer("GetUserInfo", QVServiceResult.Failure("500"), BackendFixture.Json("{}"));
        f.Backend.GetUserInfo(true);
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10353), (f.ImmediateBox.kind, f.ImmediateBox.titleTextId));
        f.AnswerBox(Result.OK);
        Assert.Equal(10136, f.ImmediateBox.titleTextId);
    }

    /// <summary>
    /// Dutch stands for a language without a country of its own and gets the same SouthKorea as
    /// Korean.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, "SouthKorea")]
    [InlineData(SystemLanguage.Dutch, "SouthKorea")]
    [InlineData(SystemLanguage.English, "UnitedStates")]
    [InlineData(SystemLanguage.Turkish, "Turkey")]
    public void The_country_follows_the_language_and_any_other_is_SouthKorea(SystemLanguage language, string country)
        => Assert.Equal(country, QVBackend.CountryOf(language));
}
