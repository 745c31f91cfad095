using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using QV.Backend.Contract;

namespace QV.Service;

// Version, maintenance notice, notices and the service's own draws.
public sealed partial class GameService
{
    private const int MaxDraws = 100;

    private QVServiceResult LatestVersion()
    {
        var version = store.GetMeta("version") ?? "1.0.0";
        var type = int.TryParse(store.GetMeta("versionType"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) ? t : 1;
        return Ok(new JsonObject { ["version"] = version, ["type"] = type });
    }

    private QVServiceResult TempNotice()
    {
        var text = store.GetMeta("tempNotice") ?? "";
        return Ok(new JsonObject { ["isUse"] = InMaintenance && text.Length > 0, ["contents"] = text });
    }

    private QVServiceResult SetStatus(ServiceCall c)
    {
        if (!c.Me.IsOperator) throw ServiceException.Forbidden("setStatus");
        var status = c.Int("serverStatus", 0, 2);
        var text = c.OptionalText("contents", 2000);
        store.Write(() =>
        {
            store.SetMeta(StatusKey, status.ToString(CultureInfo.InvariantCulture));
            if (text != null) store.SetMeta("tempNotice", text);
            return 0;
        });
        return NoContent();
    }

    private QVServiceResult NoticeList(ServiceCall c)
    {
        var limit = c.Int("limit", 1, 100, 10);
        var offsetText = c.OptionalText("offset", 16);
        var offset = string.IsNullOrEmpty(offsetText) ? 0
            : int.TryParse(offsetText, NumberStyles.None, CultureInfo.InvariantCulture, out var o) ? o : throw ServiceException.BadParameter("offset");
        var rows = new JsonArray();
        foreach (var n in store.GetNotices(limit, offset))
            rows.Add(new JsonObject
            {
                ["inDate"] = S(n.InDate),
                ["title"] = S(n.Title),
                ["content"] = S(n.Content),
                ["postingDate"] = S(n.PostingUtc.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture)),
                ["author"] = S(n.Author),
                ["imageKey"] = S(n.ImageKey),
                ["linkUrl"] = S(n.LinkUrl),
                ["linkButtonName"] = S(n.LinkButtonName),
            });
        return Ok(new JsonObject { ["rows"] = rows });
    }

    private QVServiceResult ProbabilityCards(ServiceCall c)
    {
        var rows = new JsonArray();
        foreach (var p in store.GetProbabilities())
            rows.Add(new JsonObject { ["probabilityName"] = S(p.Name), ["selectedProbabilityFileId"] = new JsonObject { ["N"] = p.FileId } });
        return Ok(new JsonObject { ["rows"] = rows });
    }

    /// <summary>One draw answers one map under "elements"; a counted draw a list of them.</summary>
    private QVServiceResult Probability(ServiceCall c)
    {
        var table = store.FindProbabilityFile(c.Text("fileId", 32)) ?? throw ServiceException.NotFound("probability");
        var counted = c.Args.ContainsKey("count");
        var count = c.Int("count", 1, MaxDraws, 1);
        var rows = (JsonArray)JsonNode.Parse(table.RowsJson)!;
        var weights = JsonNode.Parse(table.WeightsJson)!.AsArray().Select(w => w!.GetValue<long>()).ToArray();
        var total = weights.Sum();
        if (rows.Count == 0 || rows.Count != weights.Length || total <= 0) throw new ServiceException(ServiceStatus.ServerError, ServiceErrorKind.ServerError, "probability table unusable");
        var drawn = new JsonArray();
        for (var i = 0; i < count; i++) drawn.Add(rows[Pick(weights, total)]!.DeepClone());
        return Ok(new JsonObject { ["elements"] = counted ? drawn : drawn[0]!.DeepClone() });
    }

    // The service's own random numbers: the client has no say in what a draw gives.
    private static int Pick(long[] weights, long total)
    {
        long roll = RandomNumberGenerator.GetInt32((int)Math.Min(total, int.MaxValue));
        for (var i = 0; i < weights.Length; i++)
        {
            if (roll < weights[i]) return i;
            roll -= weights[i];
        }
        return weights.Length - 1;
    }
}
