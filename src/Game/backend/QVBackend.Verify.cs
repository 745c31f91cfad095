using System.Globalization;
using System.Text.Json.Nodes;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.Backend;

// The stored row's digest of the player's figures and the box shown when it does not match. The
// digest is tamper evidence for the stored row, nothing more; it is never logged or shown.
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

    /// <summary>The integrity box: its only answer closes the game.</summary>
    public void DataVerifyErrorPopup()
        => QVUIMsgboxOkCancel.Popup(QVUIMsgboxOkCancel.Kind.OK, DataVerifyTitleTextId, BoxText(DataVerifyTextId), answer =>
        {
            if (answer == QVUIMsgboxBase.Result.OK) Quit();
        }, immediate: true, pauseGame: false);
}
