namespace QV.Backend;

// The account verbs the options screen calls. The account screens bring their full forms; these
// keep the options screen working until then.
public sealed partial class QVBackend
{
    public const int PushOnTextId = 10427;
    public const int PushOffTextId = 10428;
    public const int LogoutDoneTextId = 10186;
    public const int LogoutFailTextId = 10187;
    public const int LogoutQuitTextId = 10188;

    /// <summary>Registers or removes the device's push token on the service; the answer shows as a top message.</summary>
    public void SetPush(bool on, bool showMessage)
    {
        if (Service is not { } service) return;
        service.Enqueue(s => s.SetPushEnabled(on), result =>
        {
            lastResult = result;
            if (!result.IsSuccess) ShowErrorUI(result);
            else if (showMessage) ShowMessage(GetText(on ? PushOnTextId : PushOffTextId), 3f);
        });
    }

    /// <summary>Logs out of the service; on success the game says so and quits a second later.</summary>
    public void Logout()
    {
        var result = Service?.Logout() ?? QVServiceResult.Failure(ServiceStatus.ServerError, ServiceErrorKind.ServerError, "no service");
        lastResult = result;
        if (!result.IsSuccess)
        {
            ShowMessage(GetText(LogoutFailTextId), 3f);
            return;
        }
        ShowMessage(GetText(LogoutDoneTextId) + "\n" + GetText(LogoutQuitTextId), 3f);
        StartRoutine(RestartCoroutine());
    }

    /// <summary>The login window in account-change mode.</summary>
    public void ShowChangeCustomToFederationUI()
        => DispatcherAction(() => QVBackendUIManager.Instance?.ShowLoginUI(true));
}
