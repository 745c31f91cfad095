using System.Collections;
using System.Text.Json.Nodes;
using Engine;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.Backend;

// Reading the player's row and saving its column groups. Every save takes a commit for success and
// a roll-back for failure; either may be null. In local mode the local save stands in for the row.
public sealed partial class QVBackend
{
    private string playerRowId = "";
    private bool isUpdatingServer;
    private bool isUpdateServerPopupShown;

    /// <summary>The "inDate" of the player's row, empty until known.</summary>
    public string PlayerRowId => playerRowId;

    public void SetinDateData(string table, string rowId) => playerRowId = rowId;

    /// <summary>The login-time load of the player's row; the profile is filled before onSuccess runs.</summary>
    public void SetGameDataSync(Action? onSuccess, Action? onFailure)
    {
        if (!UseServer)
        {
            onSuccess?.Invoke();
            return;
        }
        bool loaded;
        try
        {
            var service = Service ?? throw new InvalidOperationException("No service client in server mode.");
            if (!service.IsAccessTokenAlive().IsSuccess)
            {
                onFailure?.Invoke();
                return;
            }
            ShowProcessing(true);
            // A row that could not be read leaves the profile as it was: the start must not go on.
            loaded = GetTableData(customerDataTable, "", "", InsertAllCustomerData, row => RequireGameData().SetAllCustomerDataFromDB(row));
            if (loaded) UpdateAccessTime();
        }
        catch (Exception e)
        {
            EngineLog.Current?.Warning("The player's row could not be loaded: " + e.Message);
            loaded = false;
        }
        finally
        {
            ShowProcessing(false);
        }
        if (loaded) onSuccess?.Invoke();
        else onFailure?.Invoke();
    }

    /// <summary>The player's row read again; false when it could not be read or the profile refused it.</summary>
    public bool GetCustomerData(bool flag = false)
    {
        if (!UseServer || Service == null) return false;
        var refused = false;
        var read = GetTableData(customerDataTable, "", "", InsertAllCustomerData, row =>
        {
            try { RequireGameData().SetAllCustomerDataFromDB(row); }
            catch (Exception) { refused = true; }
        });
        return read && !refused;
    }

    /// <summary>
    /// Blocking read of the player's own row of a table: the whole first row when column is empty,
    /// else its value under column and typeKey; onNoRow when the table holds none. False when the read failed.
    /// </summary>
    public bool GetTableData(string table, string column, string typeKey, Action? onNoRow, Action<JsonNode>? onRow)
    {
        var service = Service ?? throw new InvalidOperationException("No service client in server mode.");
        var result = service.GetMyData(table);
        if (!result.IsSuccess) return false;
        var rows = result.Rows;
        if (rows.Count == 0)
        {
            onNoRow?.Invoke();
            return true;
        }
        var first = rows[0]!;
        playerRowId = ReadText(first["inDate"]) ?? playerRowId;
        if (column.Length == 0) onRow?.Invoke(first);
        else if (first[column]?[typeKey] is { } value) onRow?.Invoke(value);
        return true;
    }

    /// <summary>Queues the insert of a whole new row; its answer stores the row's id.</summary>
    public void InsertAllCustomerData()
    {
        var service = Service ?? throw new InvalidOperationException("No service client in server mode.");
        var table = customerDataTable;
        service.InsertQueued(table, GetAllCustomerDataParam(), answer =>
        {
            if (answer.IsSuccess && ReadText(answer.Json?["inDate"]) is { Length: > 0 } id) SetinDateData(table, id);
        });
    }

    /// <summary>The one save every screen uses: sends the given columns of the player's row.</summary>
    public void UpdateCustomerData(QVBackendParam columns, Action? onSuccess, Action? onFailure)
    {
        if (!UseServer)
        {
            SaveLocal(onSuccess, onFailure);
            return;
        }
        var service = Service;
        if (service == null)
        {
            onFailure?.Invoke();
            return;
        }
        if (playerRowId.Length == 0)
        {
            var mine = service.GetMyData(customerDataTable);
            var id = mine.IsSuccess && mine.Rows.Count > 0 ? ReadText(mine.Rows[0]?["inDate"]) : null;
            if (string.IsNullOrEmpty(id))
            {
                onFailure?.Invoke();
                return;
            }
            playerRowId = id;
        }
        UpdateDBData(customerDataTable, playerRowId, columns, onSuccess, onFailure);
    }

    /// <summary>The blocking update, with the busy indicator on while it runs.</summary>
    public void UpdateDBData(string table, string rowId, QVBackendParam columns, Action? onSuccess, Action? onFailure)
    {
        QVServiceResult result;
        isUpdatingServer = true;
        try
        {
            if (SceneObject.ActiveInHierarchy) StartRoutine(CoroutineUpdateServerPopup());
            var service = Service ?? throw new InvalidOperationException("No service client in server mode.");
            result = service.Update(table, rowId, columns);
        }
        catch (Exception e)
        {
            // A client that breaks mid-save counts as a failed save: the caller rolls back.
            result = QVServiceResult.Failure("0", "Client Exception", e.Message);
        }
        finally
        {
            isUpdatingServer = false;
        }
        lastResult = result;
        if (result.IsSuccess) onSuccess?.Invoke();
        else onFailure?.Invoke();
    }

    /// <summary>One indicator for however many blocking updates run back to back.</summary>
    public IEnumerator CoroutineUpdateServerPopup()
    {
        if (isUpdateServerPopupShown) yield break;
        isUpdateServerPopupShown = true;
        ShowProcessing(true);
        while (isUpdatingServer) yield return null;
        ShowProcessing(false);
        isUpdateServerPopupShown = false;
    }

    /// <summary>Writes the whole row without commit or roll-back, when the token is alive.</summary>
    public void UpdateGameData()
    {
        if (!UseServer)
        {
            LocalSave?.Invoke();
            return;
        }
        var service = Service;
        if (service == null) return;
        try
        {
            service.IsAccessTokenAlive(answer =>
            {
                if (!answer.IsSuccess) return;
                ShowProcessing(true);
                try
                {
                    UpdateCustomerData(GetAllCustomerDataParam(), null, null);
                }
                finally
                {
                    ShowProcessing(false);
                }
            });
        }
        catch (Exception)
        {
            // A token check that cannot even be asked leaves the row as it is; the next save tries again.
        }
    }

    /// <summary>The whole row: success commits every group; failure asks whether to try again or roll everything back.</summary>
    public void ErrorCallbackUpdateCustomerUserData()
    {
        var profile = RequireProfile();
        UpdateCustomerData(GetAllCustomerDataParam(), profile.ReplaceByTemp, () =>
            ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10351, 10352, ErrorCallbackUpdateCustomerUserData, profile.RestoreFromTemp));
    }

    public void UpdateAccessTime()
        => SaveGroups(GetCustomerAccessTimeDataParam(), QVUserInfoGroup.AccessTime);

    public void UpdateBattleData()
        => SaveGroups(GetCustomerBattleDataParam(), QVUserInfoGroup.BattleData);

    public void UpdateCustomerUserAccessTimeData()
        => SaveGroups(GetCustomerUserAccessTimeDataParam(), QVUserInfoGroup.UserData, QVUserInfoGroup.AccessTime);

    public void UpdateShopDataAccessTimeData()
        => SaveGroups(GetCustomerShopAccessTimeDataParam(), QVUserInfoGroup.ShopData, QVUserInfoGroup.AccessTime);

    public void UpdateBattleStageUnitDataShopDataAccessTimeData()
        => SaveGroups(GetCustomerBattleStageUnitShopAccessTimeDataParam(),
            QVUserInfoGroup.BattleStageUnitData, QVUserInfoGroup.ShopData, QVUserInfoGroup.AccessTime);

    private void SaveGroups(QVBackendParam columns, params QVUserInfoGroup[] groups)
    {
        var profile = RequireProfile();
        UpdateCustomerData(columns,
            () => { foreach (var g in groups) profile.ReplaceByTemp(g); },
            () => { foreach (var g in groups) profile.RestoreFromTemp(g); });
    }

    // The local save commits the whole profile as it writes; a save that fails rolls back what the
    // caller changed and the failure goes on to the caller.
    private void SaveLocal(Action? onSuccess, Action? onFailure)
    {
        try
        {
            LocalSave?.Invoke();
        }
        catch
        {
            onFailure?.Invoke();
            throw;
        }
        onSuccess?.Invoke();
    }
}
