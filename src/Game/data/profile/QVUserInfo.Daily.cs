namespace QV.Data;

// The daily reset of the unit-stage plays and the shop's purchase counts.
public sealed partial class QVUserInfo
{
    /// <summary>
    /// Resets the day-bound counts, stamps the day with <paramref name="updateTime"/> and saves the
    /// unit-stage, shop and access-time groups. With the server the reset waits for a usable
    /// access token; offline there is no token, so it runs at once.
    /// </summary>
    public void ResetOneDayData(string updateTime)
    {
        var layer = Backend;
        if (layer is { UseServer: true }) layer.RefreshBackendToken(() => ResetOneDayDataNow(updateTime));
        else ResetOneDayDataNow(updateTime);
    }

    /// <summary>The shop's purchase counts back to the day's, stamped with the server time; saves the shop and access-time groups.</summary>
    public void ResetShopNumOfPurchases()
    {
        QVShopData.ResetTempPurchases();
        QVAccessTime.LastDayTimeTemp = ServerTimeText();
        Backend?.UpdateShopDataAccessTimeData();
    }

    /// <summary>
    /// Runs the daily reset when the day of the last reset lies before the day of
    /// <paramref name="now"/> (server time). A profile never stamped has nothing to reset; a stamp
    /// that cannot be read is taken as an old day, so the counts do not stay spent for good.
    /// </summary>
    public bool CheckOneDayReset(DateTime now)
    {
        var stamp = QVAccessTime.LastDayTimeTemp;
        if (string.IsNullOrEmpty(stamp)) return false;
        if (QVTimeText.TryRead(stamp, out var last) && last.Date >= now.Date) return false;
        ResetOneDayData(QVTimeText.Write(now));
        return true;
    }

    /// <summary>
    /// The daily check on the clock of the current mode: offline the device clock on the server's
    /// day boundary, so the counts reset without a server; with the server only the game flow's
    /// server time decides, and nothing happens until it has been handed over.
    /// </summary>
    public bool CheckOneDayReset()
    {
        if (Backend is { UseServer: true })
            return ServerTimeSource is { } serverTime && CheckOneDayReset(serverTime());
        return CheckOneDayReset(DeviceServerTime());
    }

    private void ResetOneDayDataNow(string updateTime)
    {
        QVShopData.ResetTempPurchases();
        QVAccessTime.LastDayTimeTemp = updateTime;
        QVBattleStageUnitData.ResetPlayTimes();
        Backend?.UpdateBattleStageUnitDataShopDataAccessTimeData();
    }
}
