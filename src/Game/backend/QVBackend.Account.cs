using System.Diagnostics;
using QV.UI.Dialogs;

namespace QV.Backend;

// Keeping the account usable after the login: the token refresh, linking, logging out, push and support.
public sealed partial class QVBackend
{
    public const float AccountMessageSeconds = 4f;

    private int networkErrorCount;
    private bool isTokenRefreshed;
    private string questionAuthorize = "";
    private string myInDate = "";

    public int NetworkErrorCount => networkErrorCount;

    /// <summary>Opens the service's support view with its authorisation and the account's id; the desktop's own view is the platform's.</summary>
    public Action<string, string, int, int, int, int>? QuestionView { get; set; }

    /// <summary>The device's push token, when the platform gives one.</summary>
    public string? DevicePushToken { get; set; }

    /// <summary>Refreshes the token, then runs the action once the account is usable; local mode runs it at once.</summary>
    public void RefreshBackendToken(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!UseServer)
        {
            callback();
            return;
        }
        var result = RequireService().RefreshTheBackendToken();
        lastResult = result;
        if (result.IsSuccess)
        {
            networkErrorCount = 0;
            callback();
            return;
        }
        if (result.ErrorKind == "HttpRequestException")
        {
            ShowHttpErrorMessageBox(callback);
            return;
        }
        if (result.StatusCode == "403")
        {
            networkErrorCount = 0;
            ShowCannotLoginErrorReason(result.ErrorKind, ReloadGame);
            return;
        }
        var kind = StoredLoginKind;
        if (kind < 0)
        {
            ShowHttpErrorMessageBox(callback);
            return;
        }
        // The session is gone but the linked account is known: sign in again without asking the player.
        ShowProcessing(true);
        var failed = false;
        void Failed() => failed = true;
        switch ((QVLoginType)kind)
        {
            case QVLoginType.GOOGLE: GPGSLogin(BackendAuthorizeFederation, Failed, false); break;
            case QVLoginType.FACEBOOK: FacebookLogin(BackendAuthorizeFederation, Failed, false); break;
            case QVLoginType.APPLE_GUEST or QVLoginType.GUEST: AppleGuestJoin(true); break;
            case QVLoginType.CUSTOM:
                ShowProcessing(false);
                QVBackendUIManager.Instance?.ShowCustomLoginUI();
                break;
            default:
                networkErrorCount = 0;
                callback();
                return;
        }
        if (failed)
        {
            // The box's answers may never bring a window that would hide the spinner.
            ShowProcessing(false);
            ShowHttpErrorMessageBox(callback);
            return;
        }
        networkErrorCount = 0;
        callback();
    }

    /// <summary>
    /// OK/Cancel while the count of failures in a row is 3 or less before this one (so four times),
    /// then OK alone; OK alone and Cancel reset the count and reload.
    /// </summary>
    public void ShowHttpErrorMessageBox(Action successCallback)
    {
        if (networkErrorCount > 3)
        {
            ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK, 10358, 10360, () =>
            {
                networkErrorCount = 0;
                ReloadGame();
            }, null);
            return;
        }
        networkErrorCount++;
        ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10358, 10360, () => RefreshBackendToken(successCallback), () =>
        {
            networkErrorCount = 0;
            ReloadGame();
        });
    }

    /// <summary>Seconds between the tries of the blocking refresh, and how long it tries in all.</summary>
    public float BlockingRetrySeconds { get; set; } = 2f;
    public float BlockingGiveUpSeconds { get; set; } = 15f;

    /// <summary>A blocking refresh that retries a network failure for a while; false when the account is not usable.</summary>
    public bool RefreshBackendToken()
    {
        ShowProcessing(true);
        var service = RequireService();
        var result = service.RefreshTheBackendToken();
        lastResult = result;
        if (result.IsSuccess)
        {
            ShowProcessing(false);
            return true;
        }
        if (result.ErrorKind == "HttpRequestException")
        {
            isTokenRefreshed = false;
            var all = Stopwatch.StartNew();
            var since = Stopwatch.StartNew();
            while (!isTokenRefreshed && all.Elapsed.TotalSeconds <= BlockingGiveUpSeconds)
            {
                if (since.Elapsed.TotalSeconds <= BlockingRetrySeconds)
                {
                    Thread.Sleep(20);
                    continue;
                }
                since.Restart();
                lastResult = service.RefreshTheBackendToken();
                isTokenRefreshed = lastResult.IsSuccess;
            }
            ShowProcessing(false);
            if (isTokenRefreshed) return true;
            ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK, 10358, 10359, Quit, null);
        }
        else
        {
            ShowProcessing(false);
            if (result.StatusCode == "403") ShowCannotLoginErrorReason(result.ErrorKind, ReloadGame);
            else ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK, 10358, 10359, ReloadGame, null);
        }
        ShowProcessing(false);
        return false;
    }

    /// <summary>The options screen's account link: the login window in account-change mode.</summary>
    public void ShowChangeCustomToFederationUI()
    {
        ShowProcessing(false);
        DispatcherAction(() => QVBackendUIManager.Instance?.ShowLoginUI(false));
    }

    /// <summary>Links this custom account to a platform account.</summary>
    public void ChangeCustomToFederation(QVLoginType kind)
    {
        ShowProcessing(true);
        // The spinner holds the pointer over the login window it was started from: it goes off with the answer.
        try { ChangeAccount(kind); }
        finally { ShowProcessing(false); }
    }

    private void ChangeAccount(QVLoginType kind)
    {
        var token = GetTokens(kind, false);
        // Without a platform token there is no account to link: refused as the service would.
        var result = token == null
            ? QVServiceResult.Failure("400", "UndefinedParameterException", "no platform token")
            : RequireService().ChangeCustomToFederation(token, (QVFederationType)kind);
        lastResult = result;
        if (!result.IsSuccess)
        {
            ShowErrorUI(result);
            return;
        }
        StoreLoginKind(kind);
        ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK, 10125, 10330, null, null);
    }

    /// <summary>The kept login kind stays, so the next start signs in with it again.</summary>
    public void Logout()
    {
        var result = RequireService().Logout();
        lastResult = result;
        if (!result.IsSuccess)
        {
            ShowMessage(GetText(10187), AccountMessageSeconds);
            return;
        }
        ShowMessage(GetText(10186) + "\n" + GetText(10188), AccountMessageSeconds);
        StartRoutine(nameof(RestartCoroutine));
    }

    /// <summary>Deletes the account on the service, in the background.</summary>
    public void BackendSignOut(string reason)
        => RequireService().Async(s => s.SignOut(), result =>
        {
            if (!result.IsSuccess) ShowErrorUI(result);
        });

    /// <summary>The service keeps the device's flag; the answers go unread.</summary>
    public void SetPush(bool isOn, bool showMessage)
    {
        RequireService().Enqueue(s => s.SetPushEnabled(isOn), null);
        if (showMessage) ShowMessage(GetText(isOn ? 10427 : 10428), AccountMessageSeconds);
    }

    /// <summary>Both values are fetched once a run; the second opening asks the service for nothing.</summary>
    public void OpenQuestionView()
    {
        var service = RequireService();
        if (questionAuthorize == "") questionAuthorize = ReadText(service.GetQuestionAuthorize().Json?["authorize"]) ?? "";
        if (myInDate == "") myInDate = ReadText(service.GetUserInfo().Json?["row"]?["inDate"]) ?? "";
        if (QuestionView != null) QuestionView(questionAuthorize, myInDate, 10, 10, 10, 10);
        else OpenSupportPage();
    }

    public void UpdateProfileImage(string kindName)
    {
        if (kindName == "facebook" && Social.CurrentAccessToken is { } token) LoadSocialPicture(token);
    }

    /// <summary>The support page; the configuration's unless set. Only an https address is opened.</summary>
    public string? SupportAddress { get; set; }

    private void OpenSupportPage()
    {
        var address = SupportAddress ?? QV.Data.QVConfig.Static.SupportPageUrl;
        if (Uri.TryCreate(address, UriKind.Absolute, out var u) && u.Scheme == Uri.UriSchemeHttps && u.Host.Length > 0)
            Host.Application.OpenUrl(u.AbsoluteUri);
    }
}
