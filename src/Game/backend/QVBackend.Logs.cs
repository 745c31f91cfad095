using System.Globalization;
using QV.Data;

namespace QV.Backend;

// Purchases, draws and crafting logged on the service. Before values are the profile's confirmed
// figures and after values its working ones, so a log written before the commit or roll-back
// shows the change that was tried. Logs are written and forgotten: no answer is read, no log is
// retried, and a log that cannot be written never stops the caller's save.
public sealed partial class QVBackend
{
    /// <summary>A log entry of named values, written only while the account's token is alive.</summary>
    public void InsertLog(string name, QVBackendParam values)
    {
        var service = Service;
        if (!UseServer || service == null) return;
        try
        {
            if (!service.IsAccessTokenAlive().IsSuccess) return;
            service.InsertLog(name, values);
        }
        catch (Exception e)
        {
            Engine.EngineLog.Current?.Warning($"The log \"{name}\" was not written: {e.Message}");
        }
    }

    /// <summary>A one-text row of the server table of that name, through the send queue.</summary>
    public void InsertLog(string name, string text)
    {
        var service = Service;
        if (!UseServer || service == null) return;
        try
        {
            service.InsertQueued(name, new QVBackendParam().Add("content", text), _ => { });
        }
        catch (Exception e)
        {
            Engine.EngineLog.Current?.Warning($"The log \"{name}\" was not queued: {e.Message}");
        }
    }

    public void InsertBuyTicketLog(bool success)
    {
        var p = QVUserInfo.Static;
        InsertLog(success ? "StoreBuyTicketSuccessLog" : "StoreBuyTicketFailLog", GoldGem(p)
            .Add("BeforeAp", p.HaveAp)
            .Add("AfterAp", p.HaveApTemp));
    }

    public void InsertBuyGoldLog(bool success)
        => InsertLog(success ? "StoreBuyGoldSuccessLog" : "StoreBuyGoldFailLog", GoldGem(QVUserInfo.Static));

    /// <summary>
    /// One entry per drawn result, keyed by its kind's name and its place in the list (UNIT0,
    /// FANCY1, ...); a result of another kind writes nothing but keeps its place. Count is the
    /// record's pieces: for a unit, what this draw gave.
    /// </summary>
    public void InsertGachaSuccessLog(IEnumerable<(int Kind, QVInvenItem Record)> results)
    {
        var p = QVUserInfo.Static;
        var values = new QVBackendParam()
            .Add("BeforeGem", p.HaveGem)
            .Add("AfterGem", p.HaveGemTemp)
            .Add("BeforeCoupon", p.HaveCoupon)
            .Add("AfterCoupon", p.HaveCouponTemp);
        var i = 0;
        foreach (var (kind, record) in results)
        {
            var place = (i++).ToString(CultureInfo.InvariantCulture);
            var entry = new QVBackendParam().Add("ID", record.TableId).Add("Count", record.Piece);
            switch ((QVGachaResultKind)kind)
            {
                case QVGachaResultKind.UNIT:
                    values.Add(nameof(QVGachaResultKind.UNIT) + place, entry);
                    break;
                case QVGachaResultKind.FANCY:
                    var grade = record is QVFancyInstance item ? (int)item.Grade : (int)QVFancyGrade.EMPTY;
                    values.Add(nameof(QVGachaResultKind.FANCY) + place, entry.Add("Grade", grade));
                    break;
            }
        }
        InsertLog("GachaSuccessLog", values);
    }

    /// <summary>The crafted item's three options in order; an absent option logs as the empty one.</summary>
    public void InsertCraftItemLog(QVFancyInstance item) => InsertCraftItemLog(item, QVUserInfo.Static.HaveGold);

    /// <summary>The same, with the gold the player had before the craft (written once the save is confirmed).</summary>
    public void InsertCraftItemLog(QVFancyInstance item, long beforeGold)
    {
        var p = QVUserInfo.Static;
        var values = new QVBackendParam().Add("BeforeGold", beforeGold).Add("AfterGold", p.HaveGoldTemp);
        QVFancyOption?[] options = [item.Option1, item.Option2, item.Option3];
        for (var n = 1; n <= options.Length; n++)
        {
            var option = options[n - 1] ?? QVFancyOption.None();
            var suffix = n.ToString(CultureInfo.InvariantCulture);
            values.Add("ID" + suffix, option.TableId).Add("Type" + suffix, (int)option.FancyType).Add("Value" + suffix, option.Value);
        }
        InsertLog("CraftItemSuccessLog", values);
    }

    private static QVBackendParam GoldGem(QVUserInfo p) => new QVBackendParam()
        .Add("BeforeGold", p.HaveGold)
        .Add("AfterGold", p.HaveGoldTemp)
        .Add("BeforeGem", p.HaveGem)
        .Add("AfterGem", p.HaveGemTemp);
}
