using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.Backend;

// The verified form of the player row's update: after writing, the row's stored digest of the
// player's figures is read back and compared. The digest is tamper evidence for the stored row,
// nothing more; it is never logged or shown.
public sealed partial class QVBackend
{
    public const string VerifyFailed = "FAILED";
    public const string VerifyDigestKey = "PK";
    public const int DataVerifyTitleTextId = 10421;
    public const int DataVerifyTextId = 10433;

    /// <summary>The working currencies, experience and action points with the chapter and stage records, as one number.</summary>
    public long GetUserVerifyData()
    {
        var p = QVUserInfo.Static;
        return p.HaveGemTemp + p.HaveGoldTemp + p.HaveCouponTemp + p.ExpTemp + p.HaveApTemp + p.ChapterRecord + p.StageRecord;
    }

    /// <summary>
    /// The digest stored with the player's row: "FAILED" when the row could not be read, null when
    /// it holds none. It is looked for in the user-data column, then beside the columns.
    /// </summary>
    public string? GetMyUserDBData()
    {
        var service = Service;
        if (service == null || playerRowId.Length == 0) return VerifyFailed;
        QVServiceResult result;
        try { result = service.GetMyData(customerDataTable, playerRowId); }
        catch (Exception) { return VerifyFailed; }
        lastResult = result;
        if (!result.IsSuccess) return VerifyFailed;
        if (result.Rows is not [JsonObject row, ..]) return null;
        var digest = row[userDataColumn]?["M"]?[VerifyDigestKey] ?? row[VerifyDigestKey];
        return ReadText(digest);
    }

    /// <summary>
    /// The update, then the check of the row's digest for the time text the writer used. A row
    /// whose digest is missing or wrong gets the confirmed user values written back, the player
    /// sees the integrity box, and the save counts as failed. When the row cannot be read back the
    /// update itself went through, so it counts as done.
    /// </summary>
    public void UpdateDBDataVerify(string table, string rowId, QVBackendParam columns, string time, Action? onSuccess, Action? onFailure)
    {
        // A time that does not read is the caller's mistake; nothing is written with it.
        DateTime.Parse(time, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        var written = false;
        UpdateDBData(table, rowId, columns, () => written = true, null);
        if (!written)
        {
            onFailure?.Invoke();
            return;
        }
        var stored = GetMyUserDBData();
        if (stored == VerifyFailed)
        {
            Engine.EngineLog.Current?.Warning("The player's row was saved but could not be read back for its check.");
            onSuccess?.Invoke();
            return;
        }
        if (!string.IsNullOrEmpty(stored) && DigestMatches(stored, time))
        {
            onSuccess?.Invoke();
            return;
        }
        RequireProfile().RestoreFromTemp(QVUserInfoGroup.UserData);
        // Built again after the roll-back, so the row gets the confirmed figures, not the refused ones.
        UpdateDBData(customerDataTable, playerRowId, GetCustomerUserDataParam(), null, null);
        DataVerifyErrorPopup();
        onFailure?.Invoke();
    }

    /// <summary>The integrity box: its only answer closes the game.</summary>
    public void DataVerifyErrorPopup()
        => QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, DataVerifyTitleTextId, BoxText(DataVerifyTextId), answer =>
        {
            if (answer == QVUIMsgboxBase.Result.OK) Quit();
        }, immediate: true, pauseGame: false);

    private bool DigestMatches(string stored, string time)
    {
        var expected = QVSecurePrefs.GeneratieHMAC(GetUserVerifyData().ToString(CultureInfo.InvariantCulture), time, DigestKey);
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(expected), Encoding.ASCII.GetBytes(stored));
    }
}
