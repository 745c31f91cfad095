using System.Collections;
using System.Text.Json.Nodes;
using Engine;
using QV.UI.Dialogs;
using Tz;

namespace QV.Backend;

// The start-up road in server mode: client, server status, version, then the token login.
public sealed partial class QVBackend
{
    /// <summary>The "type" of a latest-version answer that forbids playing on.</summary>
    public const int ForcedUpdateType = 2;

    /// <summary>The "serverStatus" of a service under maintenance.</summary>
    public const int MaintenanceStatus = 2;

    private string appVersion = "";

    /// <summary>The start-up passed its checks and reached the token login.</summary>
    public bool IsLoginHandedOver { get; private set; }

    public IEnumerator CoroutineInitialize()
    {
        FBInitialize();
        TzGPGS.Instance?.Initialize();
        yield return Wait.Seconds(3f);
        try
        {
            appVersion = Host.Application.Version;
            BackendInitialize();
        }
        finally
        {
            // Whatever the road did, the indicator it switched on goes off behind its screen changes.
            ShowProcessing(false);
        }
    }

    public void BackendInitialize()
    {
        ShowProcessing(true);
        isNewUser = false;
        playerRowId = "";
        rankRowId = "";
        try
        {
            var service = Service ?? throw new InvalidOperationException("No service client in server mode.");
            var result = service.Initialize();
            lastResult = result;
            if (!result.IsSuccess)
            {
                PopupServerError();
                return;
            }
            IsInitialized = true;
            service.StartSendQueue(true);
            if (CheckBackendServerStates()) CheckAppVersion(true, BackendLoginWithTokenSync);
        }
        catch (Exception e)
        {
            EngineLog.Current?.Warning("The start-up stopped: " + e.Message);
            PopupServerError();
        }
    }

    /// <summary>False under maintenance, after asking for the service's notice.</summary>
    public bool CheckBackendServerStates()
    {
        if (GetBackendServerStates() != MaintenanceStatus) return true;
        PopupBackendTempNotice();
        return false;
    }

    public int GetBackendServerStates()
    {
        var result = RequireService().GetServerStatus();
        lastResult = result;
        return ReadInt(result.Json, "serverStatus");
    }

    public void CheckAppVersion(bool isSync, Action SuccessCallback)
    {
        var service = RequireService();
        if (isSync) GetLatestVersion(service.GetLatestVersion(), SuccessCallback);
        else service.Async(s => s.GetLatestVersion(), result => GetLatestVersion(result, SuccessCallback));
    }

    /// <summary>Only the very same text goes on: an older and a newer server version both ask for an update.</summary>
    public void GetLatestVersion(QVServiceResult result, Action SuccessCallback)
    {
        if (!result.IsSuccess)
        {
            // The answer comes after the start-up's guard has closed: the retry carries its own.
            ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10136, 10138, () => Guarded(() => CheckAppVersion(true, SuccessCallback)), Quit);
            return;
        }
        var version = ReadText(result.Json?["version"]) ?? throw new InvalidDataException("The latest-version answer has no \"version\".");
        if (string.Equals(version, appVersion, StringComparison.Ordinal))
        {
            SuccessCallback();
            return;
        }
        var forced = result.Json?["type"] is JsonValue t && ReadIntValue(t) == ForcedUpdateType;
        DispatcherAction(() => QVBackendUIManager.Instance?.ShowUpdateUI(forced));
    }

    /// <summary>"Later" on an optional update: the prompt closes and the login goes on.</summary>
    public void NextLastestVersion()
    {
        DispatcherAction(() => QVBackendUIManager.Instance?.CloseUpdateUI());
        ShowProcessing(true);
        try
        {
            BackendLoginWithTokenSync();
        }
        catch (Exception e)
        {
            EngineLog.Current?.Warning("The login stopped: " + e.Message);
            PopupServerError();
        }
        finally
        {
            ShowProcessing(false);
        }
    }

    public string GetCurrentVertion() => appVersion;

    /// <summary>Under maintenance the service's own text is shown and closing it quits; without one the game quits at once.</summary>
    public void PopupBackendTempNotice()
    {
        var text = "";
        try
        {
            var answer = RequireService().GetTempNotice();
            if (answer.IsSuccess && answer.Json?["isUse"] is JsonValue use && use.TryGetValue<bool>(out var inUse) && inUse)
                text = ReadText(answer.Json?["contents"]) ?? "";
        }
        catch (Exception)
        {
            text = "";
        }
        PopupTempNotice(text);
    }

    public void PopupTempNotice(string text)
    {
        if (text.Length == 0)
        {
            Quit();
            return;
        }
        QVUIMsgboxTempNotice.Popup(text, answer => { if (answer == QV.UI.Dialogs.QVUIMsgboxBase.Result.CANCEL) Quit(); });
    }

    /// <summary>Games-service and social-client pause: game time stops while the game is hidden.</summary>
    public void OnHideGame(bool isGameShown) => Host.Time.TimeScale = isGameShown ? 1f : 0f;

    public void FBInitCallback() => socialInitialized = true;

    private IBackendService RequireService()
        => Service ?? throw new InvalidOperationException("No service client in server mode.");

    private static int ReadInt(JsonNode? body, string key)
        => body?[key] is JsonValue v ? ReadIntValue(v) : throw new InvalidDataException($"The answer has no \"{key}\".");

    // The service writes numbers as numbers; a typed "N" text or plain text is read too.
    private static int ReadIntValue(JsonNode node)
    {
        if (node is JsonValue v && v.TryGetValue<int>(out var i)) return i;
        var text = ReadText(node) ?? throw new InvalidDataException("A number was expected.");
        return int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
    }
}
