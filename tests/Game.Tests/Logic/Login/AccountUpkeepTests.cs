/*
 * Checks how the backend keeps a session going, and the account actions around it: token refresh,
 * logout, support page, linking and push. Tests script the service's answers, play the player by
 * answering boxes, and then look at the box shown, the calls made, the stored login kind and the
 * scene. RefreshBackendToken comes in two forms: one takes a callback to run on success and
 * reports trouble in boxes, the other blocks, retries by itself and returns whether it succeeded.
 * The callback form keeps its failures in a row in NetworkErrorCount, which decides the kind of
 * box.
 */
using Engine;
using Game.Tests.Fixtures;
using QV.Backend;
using QV.UI.Dialogs;
using static QV.UI.Dialogs.QVUIMsgboxBase;

namespace Game.Tests.Logic.Login;

public sealed class AccountUpkeepTests : IDisposable
{
    private readonly BackendFixture f = new();
    /// <summary>
    /// Counts how often the action waiting on a refresh was run. It must stay 0 for as long as the
    /// refresh has not succeeded.
    /// </summary>
    private int ran;

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Status "0" with this exception name is what the backend takes for a network failure, unlike
    /// the 401 and 403 answers used further down.
    /// </summary>
    private static QVServiceResult Network => QVServiceResult.Failure("0", "HttpRequestException");

    // The box each of n network failures in a row opens, the player answering OK (retry) each time.
    [Theory]
    [InlineData(1, QVUIMsgboxOkCancel.Kind.OK_CANCEL)]
    [InlineData(4, QVUIMsgboxOkCancel.Kind.OK_CANCEL)]
    [InlineData(5, QVUIMsgboxOkCancel.Kind.OK)]
    [InlineData(7, QVUIMsgboxOkCancel.Kind.OK)]
    public void Network_failures_in_a_row_offer_a_retry_while_the_count_before_is_at_most_3(int failures, QVUIMsgboxOkCancel.Kind last)
    {
        f.Service.AnswerAlways("RefreshTheBackendToken", Network);
        f.Backend.RefreshBackendToken(() => ran++);
        // The call above made the first failure and each turn makes one more. An OK_CANCEL box
        // retries on OK. An OK-only box does not, so the next failure needs a new refresh. With 5
        // failures the count before the last is 4, above 3, so the box offers OK alone.
        for (var i = 1; i < failures; i++)
        {
            if (f.ImmediateBox.kind == QVUIMsgboxOkCancel.Kind.OK) f.Backend.RefreshBackendToken(() => ran++);
            else f.AnswerBox(Result.OK);
        }
        Assert.Equal(last, f.ImmediateBox.kind);
        Assert.Equal((10358, "text10360"), (f.ImmediateBox.titleTextId, f.ImmediateBox.message));
        Assert.Equal(0, ran);
    }

    [Fact]
    public void A_success_resets_the_count_and_the_OK_alone_resets_and_reloads()
    {
        // The first refresh uses three answers, two failures and a success. The last failure is
        // for the second refresh.
        f.Service.Answer("RefreshTheBackendToken", Network, Network, QVServiceResult.Success(), Network);
        f.Backend.RefreshBackendToken(() => ran++);
        f.AnswerBox(Result.OK);
        f.AnswerBox(Result.OK);
        Assert.Equal((1, 0), (ran, f.Backend.NetworkErrorCount));

        f.Backend.RefreshBackendToken(() => ran++);
        // The count is 1 and not 3, because the success in between set it back to 0.
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK_CANCEL, 1), (f.ImmediateBox.kind, f.Backend.NetworkErrorCount));
        // Cancelling gives up on the retry: the count is cleared and the Lobby scene is loaded.
        f.AnswerBox(Result.CANCEL);
        Assert.Equal(0, f.Backend.NetworkErrorCount);
        Assert.NotNull(f.Host.Scenes.GetLoaded("Lobby"));
    }

    [Fact]
    public void A_refused_refresh_tells_the_reason_and_its_OK_reloads()
    {
        f.Service.Answer("RefreshTheBackendToken", QVServiceResult.Failure("403", "ForbiddenException"));
        f.Backend.RefreshBackendToken(() => ran++);
        // A refusal goes into the box queue and not into the immediate box, so the test calls the
        // callback itself.
        var box = Assert.IsType<QVMsgboxOkCancelData>(Assert.Single(f.Boxes.Queue));
        Assert.Equal((10015, QVBackend.TesterLimitText), (box.titleTextId, box.message));
        box.callback!(Result.OK);
        Assert.NotNull(f.Host.Scenes.GetLoaded("Lobby"));
        Assert.Equal(0, ran);
    }

    [Fact]
    public void An_expired_session_of_a_kept_guest_logs_in_again_with_tables_and_user_information_before_going_on()
    {
        f.Named();
        // Kind 3 is the guest login. Without a kept kind the backend would have nothing to log in
        // with again.
        f.Host.Settings.SetInt(QVBackend.FederationKey, 3);
        f.Service.Answer("RefreshTheBackendToken", QVServiceResult.Failure("401", "BadUnauthorizedException"));
        var seen = new List<string>();
        // The callback copies the calls made so far, so the list shows that the tables and the
        // user information were fetched before the waiting action ran.
        f.Backend.RefreshBackendToken(() => seen.AddRange(f.Service.Calls.Select(c => c.Operation)));
        Assert.Equal(["RefreshTheBackendToken", "GuestLogin", "GetChartList", "GetUserInfo", "UpdateCountryCode"], seen);
        Assert.Null(f.Boxes.Immediate);
    }

    [Fact]
    public void A_silent_games_sign_in_that_fails_opens_the_network_box_with_the_spinner_off()
    {
        // The games service is set to refuse the sign-in, and kind 0 below makes the backend try
        // it when the session has expired.
        new SceneObject("games").AddComponent(new Tz.TzGPGS { Service = new ScriptedGamesService { SignInSucceeds = false } });
        f.Host.Settings.SetInt(QVBackend.FederationKey, 0);
        f.Service.Answer("RefreshTheBackendToken", QVServiceResult.Failure("401", "BadUnauthorizedException"));
        f.Backend.RefreshBackendToken(() => ran++);
        f.Host.RunFrame();
        // The failed sign-in is treated like a network failure: it raises the count to 1 and
        // offers a retry.
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK_CANCEL, 1, 0), (f.ImmediateBox.kind, f.Backend.NetworkErrorCount, ran));
        Assert.False(f.UI.processingObject!.ActiveSelf);
        Assert.Equal(0, f.Service.CountOf("AuthorizeFederation"));
    }

    [Fact]
    public void An_expired_session_without_a_kept_kind_opens_the_network_box()
    {
        // The answer is the same 401 as for the kept guest, but no kind is stored, so the player
        // is asked instead of being made a guest.
        f.Service.Answer("RefreshTheBackendToken", QVServiceResult.Failure("401", "BadUnauthorizedException"));
        f.Backend.RefreshBackendToken(() => ran++);
        Assert.Equal(QVUIMsgboxOkCancel.Kind.OK_CANCEL, f.ImmediateBox.kind);
        Assert.Equal(0, f.Service.CountOf("GuestLogin"));
    }

    [Fact]
    public void The_blocking_refresh_retries_a_network_failure_for_a_while_and_then_offers_only_quitting()
    {
        // Short times keep the test quick. The two failures fall within the 0.3 seconds, so the
        // third call still succeeds.
        f.Backend.BlockingRetrySeconds = 0.01f;
        f.Backend.BlockingGiveUpSeconds = 0.3f;
        f.Service.Answer("RefreshTheBackendToken", Network, Network, QVServiceResult.Success());
        Assert.True(f.Backend.RefreshBackendToken());
        Assert.Equal(3, f.Service.CountOf("RefreshTheBackendToken"));

        // From here on no call succeeds, so the refresh ends only when the give-up time has
        // passed.
        f.Service.AnswerAlways("RefreshTheBackendToken", Network);
        Assert.False(f.Backend.RefreshBackendToken());
        // Same title as the retry box, but another text and only an OK, which quits the
        // application.
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, 10358, "text10359"), (f.ImmediateBox.kind, f.ImmediateBox.titleTextId, f.ImmediateBox.message));
        f.AnswerBox(Result.OK);
        Assert.True(f.App.QuitRequested);
        f.Host.RunFrame();
        Assert.False(f.UI.processingObject!.ActiveSelf);
    }

    [Fact]
    public void A_logout_quits_a_second_later_and_keeps_the_login_kind_a_failed_one_stays()
    {
        f.Host.Settings.SetInt(QVBackend.FederationKey, 1);
        f.Service.Answer("Logout", QVServiceResult.Failure("500"), QVServiceResult.Success());
        f.Backend.Logout();
        // 90 frames is longer than the 70 after which the successful logout below has quit, so a
        // failed logout is shown to stay and not merely to be slow.
        f.Host.RunFrames(90);
        Assert.False(f.App.QuitRequested);

        f.Backend.Logout();
        // The quit has to fall after frame 50 and by frame 70, which leaves some room around the
        // one second.
        f.Host.RunFrames(50);
        Assert.False(f.App.QuitRequested);
        f.Host.RunFrames(20);
        Assert.True(f.App.QuitRequested);
        Assert.Equal(1, f.StoredKind);
    }

    [Fact]
    public void The_support_view_fetches_its_two_values_once_a_run()
    {
        // A second request would be answered too, so the count of 1 below shows that the values
        // are kept after the first opening.
        f.Service.AnswerAlways("GetQuestionAuthorize", BackendFixture.Json("""{"authorize":"auth-1"}"""));
        f.Named();
        var opened = new List<(string, string)>();
        f.Backend.QuestionView = (a, d, _, _, _, _) => opened.Add((a, d));
        f.Backend.OpenQuestionView();
        f.Backend.OpenQuestionView();
        Assert.Equal([("auth-1", "acc-1"), ("auth-1", "acc-1")], opened);
        Assert.Equal((1, 1), (f.Service.CountOf("GetQuestionAuthorize"), f.Service.CountOf("GetUserInfo")));
    }

    /// <summary>
    /// The scheme decides: the same page over plain http is refused, and so is a script address.
    /// </summary>
    [Theory]
    [InlineData("https://support.questvalley.example/help", true)]
    [InlineData("http://support.questvalley.example/help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Without_a_support_view_only_an_https_support_page_is_opened(string address, bool opens)
    {
        f.Backend.SupportAddress = address;
        f.Backend.OpenQuestionView();
        Assert.Equal(opens ? [address] : [], f.App.OpenedLinks.Select(u => u.OriginalString));
    }

    [Fact]
    public void Linking_keeps_the_new_kind_and_says_so_a_refused_link_keeps_nothing()
    {
        new SceneObject("games").AddComponent<Tz.TzGPGS>();
        f.Backend.ChangeCustomToFederation(QVLoginType.GOOGLE);
        Assert.Equal(-1, f.StoredKind); // the games service is not signed in: no token, nothing asked
        Assert.Equal(0, f.Service.CountOf("ChangeCustomToFederation"));

        f.Service.Answer("ChangeCustomToFederation", QVServiceResult.Failure("409", "DuplicatedParameterException"), QVServiceResult.Success());
        // Linking needs a token from the provider, so the Facebook sign-in comes first.
        f.Backend.FacebookLogin(null, null, false);
        // Hides the login window, so that finding it open further down can only come from the
        // refused link.
        f.UI.ShowLoginUI(false);
        f.Backend.ChangeCustomToFederation(QVLoginType.FACEBOOK);
        f.Host.RunFrame();
        Assert.Equal(-1, f.StoredKind);
        Assert.False(f.UI.processingObject!.ActiveSelf);
        Assert.True(f.UI.loginPopupWindow!.ActiveSelf);
        f.Backend.ChangeCustomToFederation(QVLoginType.FACEBOOK);
        Assert.Equal(1, f.StoredKind);
        Assert.Equal((QVUIMsgboxOkCancel.Kind.OK, 10125, "text10330"), (f.ImmediateBox.kind, f.ImmediateBox.titleTextId, f.ImmediateBox.message));
    }

    [Fact]
    public void Push_goes_through_the_queue_with_its_message()
    {
        f.Backend.SetPush(true, true);
        f.Backend.SetPush(false, false);
        // Compared in the order of the calls. If they were swapped, push would stay on after the
        // player had switched it off.
        Assert.Equal([true, false], f.Service.CallsOf("SetPushEnabled").Select(c => (bool)c.Args[0]!));
    }
}
