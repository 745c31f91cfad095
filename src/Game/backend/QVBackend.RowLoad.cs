using System.Text.Json.Nodes;
using Engine;
using QV.Backend.Contract;

namespace QV.Backend;

// Reading the player's row at the start, and the insert of a new player's row.
public sealed partial class QVBackend
{
    private string playerRowId = "";

    /// <summary>The "inDate" of the player's row, empty until known.</summary>
    public string PlayerRowId => playerRowId;

    public void SetinDateData(string table, string rowId) => playerRowId = rowId;

    /// <summary>
    /// The start's load of the player's row, or the insert of a new one; the profile is filled
    /// before onSuccess runs. A row that could not be read or inserted is a failure: playing on
    /// defaults would overwrite the player's progress with the next save.
    /// </summary>
    public void SetGameDataSync(Action? onSuccess, Action? onFailure)
    {
        if (!UseServer)
        {
            onSuccess?.Invoke();
            return;
        }
        var loaded = false;
        try
        {
            if (RequireService().IsAccessTokenAlive().IsSuccess)
            {
                ShowProcessing(true);
                loaded = ReadOrInsertCustomerData();
                if (loaded)
                {
                    UpdateAccessTime();
                    ApplyPendingPostsSafely();
                }
            }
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

    // Mail left pending by an earlier run must not stop this start; it waits for the next one.
    private void ApplyPendingPostsSafely()
    {
        try
        {
            ApplyPendingPosts();
        }
        catch (Exception e)
        {
            EngineLog.Current?.Warning("Pending posts could not be applied: " + e.Message);
        }
    }

    /// <summary>The player's row read again (or inserted); false when it could not be read or the profile refused it. The flag has no effect.</summary>
    public bool GetCustomerData(bool flag = false)
    {
        if (!UseServer || Service == null) return false;
        try
        {
            return ReadOrInsertCustomerData();
        }
        catch (Exception e)
        {
            EngineLog.Current?.Warning("The player's row could not be read: " + e.Message);
            return false;
        }
    }

    /// <summary><see cref="GetCustomerData"/> with the busy indicator on while it runs.</summary>
    public bool GetUserData(bool flag = false)
    {
        ShowProcessing(true);
        try
        {
            return GetCustomerData(flag);
        }
        finally
        {
            ShowProcessing(false);
        }
    }

    // The profile's reader raises on a row it refuses; an insert that did not go through is false.
    private bool ReadOrInsertCustomerData()
    {
        var inserted = true;
        var read = GetTableData(customerDataTable, "", "", () => inserted = InsertAllCustomerData(),
            row => RequireGameData().SetAllCustomerDataFromDB(row));
        return read && inserted;
    }

    /// <summary>
    /// Blocking read of the player's own row of a table: the whole first row when column is empty,
    /// else its value under column and typeKey (nothing when the row lacks it); onNoRow when the
    /// table holds none. False when the read failed, and then neither action runs.
    /// </summary>
    public bool GetTableData(string table, string column, string typeKey, Action? onNoRow, Action<JsonNode>? onRow)
    {
        var result = RequireService().GetMyData(table);
        lastResult = result;
        if (!result.IsSuccess) return false;
        var rows = result.Rows;
        if (rows.Count == 0)
        {
            onNoRow?.Invoke();
            return true;
        }
        var first = rows[0]!;
        if (ReadText(first["inDate"]) is { Length: > 0 } id) playerRowId = id;
        if (column.Length == 0) onRow?.Invoke(first);
        else if (first[column]?[typeKey] is { } value) onRow?.Invoke(value);
        return true;
    }

    /// <summary>
    /// Inserts a new player's whole row and waits for it, so that no save can run before the row
    /// exists; the row then holds the working copy, which becomes the confirmed one. False when the
    /// service did not take it: the start's failure box tries again.
    /// </summary>
    public bool InsertAllCustomerData()
    {
        var table = customerDataTable;
        var result = RequireService().Insert(table, GetAllCustomerDataParam());
        lastResult = result;
        if (!result.IsSuccess || ReadText(result.Json?["inDate"]) is not { Length: > 0 } id)
        {
            EngineLog.Current?.Warning($"The new player's row was not inserted: {result.StatusCode} {result.ErrorKind}");
            return false;
        }
        SetinDateData(table, id);
        RequireProfile().ReplaceByTemp();
        return true;
    }

    /// <summary>Queued insert of a row; onInserted gets the table and the new row's id. A refused insert shows its top message.</summary>
    public void InsertData(string table, QVBackendParam columns, Action<string, string>? onInserted)
        => RequireService().InsertQueued(table, columns, answer =>
        {
            lastResult = answer;
            if (answer.IsSuccess && ReadText(answer.Json?["inDate"]) is { Length: > 0 } id) onInserted?.Invoke(table, id);
            else ShowErrorUI(answer);
        });
}
