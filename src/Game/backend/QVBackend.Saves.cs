using System.Collections;
using Engine;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.Backend;

// Saving the player's row by column groups. Every save takes a commit for success and a roll-back
// for failure; either may be null. In local mode the local save stands in for the row.
public sealed partial class QVBackend
{
    private bool isUpdatingServer;
    private bool isUpdateServerPopupShown;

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
            string? id;
            try
            {
                var mine = service.GetMyData(customerDataTable);
                lastResult = mine;
                id = mine.IsSuccess && mine.Rows.Count > 0 ? ReadText(mine.Rows[0]?["inDate"]) : null;
            }
            catch (Exception e)
            {
                // A read that breaks is a failed save like any other: the caller rolls back.
                EngineLog.Current?.Warning("The player's row id could not be read: " + e.Message);
                id = null;
            }
            if (string.IsNullOrEmpty(id))
            {
                onFailure?.Invoke();
                return;
            }
            playerRowId = id;
        }
        UpdateDBData(customerDataTable, playerRowId, columns, onSuccess, onFailure);
    }

    /// <summary>
    /// An update of any table. Without a row id the caller's own first row is asked for through
    /// the send queue; only the player's table stores what it finds as the player's row id.
    /// </summary>
    public void UpdateData(string table, string rowId, QVBackendParam columns, Action? onSuccess, Action? onFailure)
    {
        if (rowId.Length > 0)
        {
            UpdateDBData(table, rowId, columns, onSuccess, onFailure);
            return;
        }
        RequireService().Enqueue(s => s.GetMyData(table), answer =>
        {
            lastResult = answer;
            var id = answer.IsSuccess && answer.Rows.Count > 0 ? ReadText(answer.Rows[0]?["inDate"]) : null;
            if (string.IsNullOrEmpty(id))
            {
                onFailure?.Invoke();
                return;
            }
            if (table == customerDataTable) SetinDateData(table, id);
            UpdateDBData(table, id, columns, onSuccess, onFailure);
        });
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

    public void UpdateBattleTicketShopDataAccessTimeData()
        => SaveGroups(GetCustomerBattleTicketShopAccessTimeDataParam(),
            QVUserInfoGroup.BattleData, QVUserInfoGroup.ShopData, QVUserInfoGroup.AccessTime);

    /// <summary>
    /// The action-point purchase: user values and shop counts. The ticket log goes first, while the
    /// confirmed and working figures still show the change that was tried.
    /// </summary>
    public void UpdateCustomerUserShopData()
    {
        var profile = RequireProfile();
        try
        {
            if (!UseServer)
            {
                LocalSave?.Invoke();
                return;
            }
            UpdateCustomerData(GetCustomerUserShopDataParam(),
                () =>
                {
                    InsertBuyTicketLog(true);
                    profile.ReplaceByTemp(QVUserInfoGroup.UserData);
                    profile.ReplaceByTemp(QVUserInfoGroup.ShopData);
                },
                () =>
                {
                    InsertBuyTicketLog(false);
                    RollBackPurchase(profile);
                });
        }
        catch (Exception e)
        {
            EngineLog.Current?.Warning("The purchase could not be saved: " + e.Message);
            RollBackPurchase(profile);
        }
    }

    private static void RollBackPurchase(IQVProfileCommit profile)
    {
        profile.RestoreFromTemp(QVUserInfoGroup.UserData);
        profile.RestoreFromTemp(QVUserInfoGroup.ShopData);
    }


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
