/*
 * Logs the player in to the service by kept token, linked platform account or guest login.
 * BackendLoginWithTokenSync tries the token and falls back to FederationLogin when a login kind is
 * stored, or to the privacy window when none is. The platform logins report through callbacks to
 * BackendAuthorizeFederation, which trades the platform token for a service login and stores the
 * kind for the next start. SuccessLogin then loads the tables, the nickname and the country.
 * IsServerReady is set once a nickname is known, either read from the service or accepted by it.
 */
using System.Text.Json.Nodes;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;
using QV.UI.Login;
using Tz;

namespace QV.Backend;

// Logging in: the kept token first, then the linked account, else the first-run windows.
public sealed partial class QVBackend
{
    /// <summary>The local settings key of the login kind last linked; missing reads -1.</summary>
    public const string FederationKey = "FEDERATION";

    /// <summary>Told as is when the service turns testers away for being too many.</summary>
    public const string TesterLimitText = "접속중인 테스트 사용자가 허용 인원을 넘었습니다. 잠시 후 접속하시기 바랍니다.";

    private IQVSocialClient? social;

    /// <summary>The social network's client; the local stand-in unless the start-up sets another.</summary>
    public IQVSocialClient Social
    {
        // The local client is built on the first read, so a client set before that keeps it from
        // being created.
        get => social ??= new QVLocalSocialClient(Host.Settings);
        set => social = value;
    }

    /// <summary>The player's picture from the social network, once one arrived.</summary>
    public Sprite? ProfileImage { get; private set; }

    public int StoredLoginKind => Host.Settings.GetInt(FederationKey, -1);

    /// <summary>
    /// Kept as the enum's number, which StoredLoginKind reads back and casts, so renumbering
    /// QVLoginType would change what stored settings mean.
    /// </summary>
    private void StoreLoginKind(QVLoginType kind) => Host.Settings.SetInt(FederationKey, (int)kind);

    public void BackendLoginWithTokenSync()
    {
        // Set before the blocking call, so it holds even if that call throws.
        IsLoginHandedOver = true;
        var result = RequireService().LoginWithTheBackendToken();
        lastResult = result;
        var kind = StoredLoginKind;
        if (result.IsSuccess)
        {
            // Runs before SuccessLogin with loading switched off, so the tables and user
            // information are fetched once, by the next line.
            if (kind >= 0) ServiceLogin((QVLoginType)kind);
            SuccessLogin();
            return;
        }
        // Tested before the stored kind: a refused player gets the reason, and OK opens the login
        // window instead of a platform login being tried.
        if (result.StatusCode == "403")
        {
            ShowProcessing(false);
            ShowCannotLoginErrorReason(result.ErrorKind, ShowLoginUI);
            return;
        }
        if (kind >= 0)
        {
            FederationLogin((QVLoginType)kind);
            return;
        }
        ShowProcessing(false);
        DispatcherAction(() => QVBackendUIManager.Instance?.ShowPrivacyUI(true));
    }

    /// <summary>Signs in to the platform side of a kept kind; the service itself is logged in already.</summary>
    public void ServiceLogin(QVLoginType kind)
    {
        // The guest kinds do reach the service again, since AppleGuestJoin calls GuestLogin
        // whatever its flag; false only holds back SuccessLogin. CUSTOM has no platform side and
        // does nothing here.
        switch (kind)
        {
            case QVLoginType.GOOGLE: GPGSLogin(null, null, false); break;
            case QVLoginType.FACEBOOK: FacebookLogin(null, null, false); break;
            case QVLoginType.APPLE_GUEST or QVLoginType.GUEST: AppleGuestJoin(false); break;
        }
    }

    public void FederationLogin(QVLoginType kind)
    {
        // The spinner stays on while a platform login waits for its callback.
        // BackendAuthorizeFederation or SuccessLogin turns it off on success, ShowLoginUI on
        // failure.
        ShowProcessing(true);
        switch (kind)
        {
            case QVLoginType.GOOGLE: GPGSLogin(BackendAuthorizeFederation, ShowLoginUI, true); break;
            case QVLoginType.FACEBOOK: FacebookLogin(BackendAuthorizeFederation, ShowLoginUI, true); break;
            case QVLoginType.APPLE_GUEST or QVLoginType.GUEST: AppleGuestJoin(true); break;
            case QVLoginType.CUSTOM:
                // The spinner would sit over the fields it is waiting for: it goes off behind its own on.
                ShowProcessing(false);
                QVBackendUIManager.Instance?.ShowCustomLoginUI();
                break;
        }
    }

    /// <summary>
    /// The fail callback is used twice: called here when the platform sign-in fails, and passed on
    /// to the success callback, so that a refusal by the service ends on the same path. Both
    /// callbacks may be null, as in ServiceLogin, which wants only the platform sign-in.
    /// </summary>
    public void GPGSLogin(Action<QVLoginType, bool, Action?>? successCallback, Action? failCallback, bool isLoadData)
    {
        var games = TzGPGS.Instance;
        if (games == null)
        {
            failCallback?.Invoke();
            return;
        }
        if (!games.isLogined)
        {
            games.Login(ok =>
            {
                if (!ok)
                {
                    failCallback?.Invoke();
                    return;
                }
                QVApplication.Instance?.CallbackLogin(true);
                successCallback?.Invoke(QVLoginType.GOOGLE, isLoadData, failCallback);
            });
            return;
        }
        ShowMessage(GetText(10305), 3f);
        games.LoginCallBack(ok => QVApplication.Instance?.CallbackLogin(ok), true);
        // Called as soon as LoginCallBack returns, not from inside its answer, because the
        // platform login already exists.
        successCallback?.Invoke(QVLoginType.GOOGLE, isLoadData, failCallback);
    }

    public void FacebookLogin(Action<QVLoginType, bool, Action?>? successCallback, Action? failCallback, bool isLoadData)
    {
        if (Social.IsLoggedIn)
        {
            ShowMessage(GetText(10310), 3f);
            successCallback?.Invoke(QVLoginType.FACEBOOK, isLoadData, failCallback);
            return;
        }
        Social.LogInWithReadPermissions(["public_profile", "email"], loggedIn =>
        {
            // The answer alone is not enough: the client must also report a login, or the attempt
            // counts as failed.
            if (loggedIn && Social.IsLoggedIn) successCallback?.Invoke(QVLoginType.FACEBOOK, isLoadData, failCallback);
            else failCallback?.Invoke();
        });
    }

    public void BackendAuthorizeFederation(QVLoginType kind, bool isLoadData, Action? failCallback)
    {
        // A missing token becomes a failure result rather than an early return, so lastResult is
        // set and one failure path serves both cases. The casts pass the kind's number on, so
        // QVLoginType and QVFederationType must agree on the kinds used here.
        var token = GetTokens(kind, true);
        // Without a platform token there is nothing to ask the service: the authorisation has failed.
        lastResult = token == null
            ? QVServiceResult.Failure("400", "UndefinedParameterException", "no platform token")
            : RequireService().AuthorizeFederation(token, (QVFederationType)kind);
        if (!lastResult.IsSuccess)
        {
            // Nothing is stored on failure, so an earlier stored kind survives. Turning the
            // spinner off is left to the callback, as ShowLoginUI does.
            failCallback?.Invoke();
            return;
        }
        StoreLoginKind(kind);
        if (isLoadData)
        {
            // The token cannot be null here, since a null one was turned into a failure above.
            UpdateEmail(token!, kind);
            SuccessLogin();
        }
        // SuccessLogin has already done this when isLoadData is true; the call is needed for the
        // case where it is false.
        ShowProcessing(false);
    }

    /// <summary>
    /// Returns null when the platform has no token to give. Facebook also loads the profile picture
    /// on the way, and showMessage affects Google alone.
    /// </summary>
    public string? GetTokens(QVLoginType kind, bool showMessage)
    {
        switch (kind)
        {
            case QVLoginType.FACEBOOK:
                if (Social.CurrentAccessToken is not { } token) return null;
                LoadSocialPicture(token);
                return token.TokenString;
            case QVLoginType.GOOGLE:
                if (TzGPGS.Instance is { isLogined: true } games && games.GetTokens() is { } idToken) return idToken;
                if (showMessage) ShowMessage(GetText(10303), 3f);
                return null;
            default:
                return null;
        }
    }

    public void UpdateEmail(string token, QVLoginType kind)
    {
        // Success is status 204 exactly, not IsSuccess. A failure is only shown, and the login
        // carries on.
        var result = RequireService().UpdateFederationEmail(token, (QVFederationType)kind);
        if (result.StatusCode != "204") ShowErrorUI(result);
    }

    public void AppleGuestJoin(bool isLoadData)
    {
        var result = RequireService().GuestLogin();
        lastResult = result;
        if (!result.IsSuccess)
        {
            ShowLoginUI();
            return;
        }
        // Every guest login keeps 3, also one asked for as GUEST: both kinds log in the same way.
        StoreLoginKind(QVLoginType.APPLE_GUEST);
        if (isLoadData) SuccessLogin();
        QVBackendUIManager.Instance?.CloseAll();
        ShowMessage(GetText(10308), 3f);
    }

    /// <summary>The platform's own sign-in; this platform has none.</summary>
    public void AppleLogin() { }

    /// <summary>
    /// Takes a ready identity token from the caller. A refusal shows text 10357 and leaves the open
    /// windows as they are.
    /// </summary>
    public void OnLogin(string identityToken)
    {
        var result = RequireService().AuthorizeFederation(identityToken, QVFederationType.Apple);
        lastResult = result;
        if (!result.IsSuccess)
        {
            ShowMessage(GetText(10357), 3f);
            return;
        }
        SuccessLogin();
        QVBackendUIManager.Instance?.CloseAll();
        ShowMessage(GetText(10356), 3f);
    }

    /// <summary>Every login ends here: the server tables, the nickname, the country.</summary>
    public void SuccessLogin()
    {
        // The blocking load puts the server tables in place before the user information is asked
        // for. A failed table opens a retry box without stopping the steps below, but an exception
        // would skip them.
        LoadChartList(true);
        // Overwrites whatever the platform steps left in lastResult.
        lastResult = QVServiceResult.Success();
        GetUserInfo(true);
        UpdateCountryCode();
        ShowProcessing(false);
    }

    public void GetUserInfo(bool isSync)
    {
        var service = RequireService();
        if (isSync) GetUserInfo(true, service.GetUserInfo());
        else service.Enqueue(s => s.GetUserInfo(), result => GetUserInfo(false, result));
    }

    /// <summary>
    /// Ends in one of three ways: a retry box, a known nickname that makes the server ready, or a
    /// new user sent to the nickname window. In the last case IsServerReady waits for
    /// UpdateNickname to succeed.
    /// </summary>
    public void GetUserInfo(bool isSync, QVServiceResult result)
    {
        if (!result.IsSuccess)
        {
            // The retry keeps the same sync mode and runs under Guarded, because the box is
            // answered after the login's own call has returned.
            ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10353, 10354, () => Guarded(() => GetUserInfo(isSync)), Quit);
            return;
        }
        var row = result.Json?["row"] as JsonObject ?? throw new InvalidDataException("The user information has no \"row\".");
        if (ReadText(row["nickname"]) is { } name)
        {
            nickName = name;
            IsServerReady = true;
            return;
        }
        isNewUser = true;
        ShowProcessing(false);
        DispatcherAction(() => QVBackendUIManager.Instance?.ShowNickNameUI(false));
    }

    public string? GetNickName() => nickName;

    /// <summary>Asked in the background; the nickname window hears of a failure.</summary>
    public void UpdateNickname(string newNickName)
        => RequireService().Async(s => s.UpdateNickname(newNickName), result =>
        {
            // The local name changes only once the service has accepted it, so a refused name
            // never shows up in GetNickName.
            if (result.IsSuccess)
            {
                nickName = newNickName;
                IsServerReady = true;
                return;
            }
            // The window may be gone by the time the answer arrives.
            if (QVUINickName.Instance() is { } window)
            {
                window.SetExitButtonActive(false);
                window.SetDuplicateCheck(false);
            }
        });

    public QVServiceResult DuplicateNickNameCheck(string name) => RequireService().CheckNicknameDuplication(name);

    /// <summary>
    /// The answer is ignored, so a failed country update does not hold up the login.
    /// </summary>
    public void UpdateCountryCode() => RequireService().UpdateCountryCode(CountryOf(QVData.Static.Language));

    /// <summary>The service's country for the game's language; SouthKorea for the rest.</summary>
    public static string CountryOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese => "China",
        SystemLanguage.English => "UnitedStates",
        SystemLanguage.French => "France",
        SystemLanguage.German => "Germany",
        SystemLanguage.Italian => "Italy",
        SystemLanguage.Japanese => "Japan",
        SystemLanguage.Portuguese => "Portugal",
        SystemLanguage.Spanish => "Spain",
        SystemLanguage.Turkish => "Turkey",
        _ => "SouthKorea",
    };

    public void ShowLoginUI()
    {
        ShowProcessing(false);
        DispatcherAction(() => QVBackendUIManager.Instance?.ShowLoginUI(true));
    }

    /// <summary>Queued, no pause; OK runs <paramref name="errorCallback"/>, closing the box runs nothing.</summary>
    public void ShowCannotLoginErrorReason(string errorKind, Action? errorCallback)
    {
        // "ForbiddenException" gets the fixed tester text; another kind, say "Forbidden", gives
        // text 10338, a space and "Forbidden".
        var text = errorKind == "ForbiddenException" ? TesterLimitText : GetText(10338) + " " + errorKind;
        QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, 10015, text, answer =>
        {
            if (answer == QVUIMsgboxBase.Result.OK) errorCallback?.Invoke();
        }, immediate: false, pauseGame: false);
    }

    public bool IsAccessTokenAlive()
    {
        // An exception, including one from RequireService, counts as a dead token.
        try { return RequireService().IsAccessTokenAlive().IsSuccess; }
        catch (Exception) { return false; }
    }

    /// <summary>Runs a login step that answers outside the start-up's guard: a failure deep in it opens the start-up box.</summary>
    public void Guarded(Action step)
    {
        // Catches only what is thrown while the step itself runs; an answer that the step merely
        // queues is handled later, outside this guard.
        try { step(); }
        catch (Exception e)
        {
            EngineLog.Current?.Warning("The login stopped: " + e.Message);
            PopupServerError();
        }
    }

    private void LoadSocialPicture(QVSocialToken token)
    {
        // The path is the user id followed by "/picture". Without a picture, the earlier
        // ProfileImage stays.
        if (Social.GetPicture(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/picture", token.UserId)) is not { } picture) return;
        ProfileImage = new Sprite(picture, new Rect(0, 0, 66, 66), System.Numerics.Vector2.Zero);
    }
}
