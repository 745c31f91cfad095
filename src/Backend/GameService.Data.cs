using System.Text.Json.Nodes;
using QV.Backend.Contract;
using QV.Service.Store;

namespace QV.Service;

// Server tables, player rows and logs. A row's owner is always the caller's account: it is never
// read from the request, and a row of another account is neither shown nor changed.
public sealed partial class GameService
{
    private const int MaxColumns = 64;
    private const int MaxRowsPerTable = 100;
    private static readonly HashSet<string> OneRowTables = new(StringComparer.Ordinal) { "CUSTOMER_DATA", "RANKING_DATA" };
    private static readonly HashSet<string> ReservedColumns = new(StringComparer.Ordinal) { "inDate", "owner_inDate", "updatedAt", "client_date" };

    private QVServiceResult ChartList(ServiceCall c)
    {
        var rows = new JsonArray();
        foreach (var chart in store.GetCharts())
            rows.Add(new JsonObject
            {
                ["chartName"] = S(chart.Name),
                ["chartExplain"] = S(chart.Explain),
                ["selectedChartFileId"] = new JsonObject { ["N"] = chart.FileId },
            });
        return Ok(new JsonObject { ["rows"] = rows });
    }

    private QVServiceResult ChartContents(ServiceCall c)
    {
        var chart = store.FindChartFile(c.Text("fileId", 32)) ?? throw ServiceException.NotFound("chart file");
        return Ok(new JsonObject { ["rows"] = JsonNode.Parse(chart.RowsJson) });
    }

    private QVServiceResult GetMyData(ServiceCall c)
    {
        var table = TableName(c);
        var inDate = c.OptionalText("inDate", 64);
        var me = c.Me.InDate;
        IEnumerable<RowRecord> rows;
        if (inDate != null)
        {
            var row = store.FindRow(table, inDate);
            rows = row != null && row.Owner == me ? [row] : [];
        }
        else rows = store.GetRows(table, me, MaxRowsPerTable);
        return Ok(new JsonObject { ["rows"] = new JsonArray(rows.Select(r => (JsonNode?)RowJson(r)).ToArray()) });
    }

    private QVServiceResult Insert(ServiceCall c)
    {
        var table = TableName(c);
        var columns = Columns(c);
        var me = c.Me.InDate;
        return store.Write(() =>
        {
            var count = store.CountRows(table, me);
            if (OneRowTables.Contains(table) && count > 0) throw ServiceException.Duplicated("row");
            if (count >= MaxRowsPerTable) throw new ServiceException(ServiceStatus.PreconditionFailed, ServiceErrorKind.PreconditionFailed, "too many rows");
            var inDate = NewInDate();
            store.InsertRow(new RowRecord(table, inDate, me, columns.ToJsonString(), Now));
            return QVServiceResult.Success(new JsonObject { ["inDate"] = inDate });
        });
    }

    private QVServiceResult Update(ServiceCall c)
    {
        var table = TableName(c);
        var inDate = c.Text("inDate", 64);
        var columns = Columns(c);
        var me = c.Me.InDate;
        return store.Write(() =>
        {
            var row = OwnRow(table, inDate, me);
            store.UpdateRow(row with { ColumnsJson = Merge(row, columns).ToJsonString(), UpdatedUtc = Now });
            return NoContent();
        });
    }

    private QVServiceResult InsertLog(ServiceCall c)
    {
        var name = c.Text("name", 64);
        if (!IsName(name)) throw ServiceException.BadParameter("name");
        var values = c.Map("values");
        if (values.Count > MaxColumns || !values.All(p => TypedJson.IsTyped(p.Value))) throw ServiceException.BadParameter("values");
        var me = c.Me.InDate;
        store.Write(() =>
        {
            store.InsertLog(me, name, values.ToJsonString(), Now);
            return 0;
        });
        return NoContent();
    }

    /// <summary>The caller's row, or the refusal: 404 when there is none, 403 when it is another account's.</summary>
    private RowRecord OwnRow(string table, string inDate, string me)
    {
        var row = store.FindRow(table, inDate) ?? throw ServiceException.NotFound("row");
        return row.Owner != me ? throw ServiceException.Forbidden("row") : row;
    }

    private static JsonObject Merge(RowRecord row, JsonObject columns)
    {
        var merged = (JsonObject)JsonNode.Parse(row.ColumnsJson)!;
        foreach (var (key, value) in columns) merged[key] = value?.DeepClone();
        return merged;
    }

    private static JsonObject RowJson(RowRecord row)
    {
        var json = new JsonObject
        {
            ["inDate"] = S(row.InDate),
            ["owner_inDate"] = S(row.Owner),
            ["updatedAt"] = S(row.UpdatedUtc.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture)),
        };
        foreach (var (key, value) in (JsonObject)JsonNode.Parse(row.ColumnsJson)!) json[key] = value?.DeepClone();
        return json;
    }

    private static string TableName(ServiceCall c)
    {
        var table = c.Text("table", 64);
        return IsName(table) ? table : throw ServiceException.BadParameter("table");
    }

    private static JsonObject Columns(ServiceCall c)
    {
        var columns = c.Map("columns");
        if (columns.Count == 0 || columns.Count > MaxColumns) throw ServiceException.BadParameter("columns");
        foreach (var (key, value) in columns)
            if (!IsName(key) || ReservedColumns.Contains(key) || !TypedJson.IsTyped(value)) throw ServiceException.BadParameter("column " + (IsName(key) ? key : "name"));
        return (JsonObject)columns.DeepClone();
    }

    private static bool IsName(string name) => name.Length is > 0 and <= 64 && name.All(ch => char.IsAsciiLetterOrDigit(ch) || ch == '_');
}
