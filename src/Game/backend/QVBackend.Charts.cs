using System.Text.Json.Nodes;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.Backend;

// The server's copies of the static tables, put in place of the packed ones at every login.
public sealed partial class QVBackend
{
    /// <summary>The wanted table names; a name's position is the table kind handed to the registry.</summary>
    public List<string>? chartNames;

    public readonly List<QVChartInfo> chartInfos = new();

    public void SetChartName()
    {
        var names = new List<string>();
        for (var kind = QVTableKind.CONFIG; kind < QVTableKind.END; kind++) names.Add(kind.ToString());
        chartNames = names;
    }

    public void LoadChartList(bool isSync)
    {
        SetChartName();
        var service = RequireService();
        if (isSync) LoadAllChartsSync(service.GetChartList());
        else service.Enqueue(s => s.GetChartList(), LoadAllChartsSync);
    }

    /// <summary>
    /// Every wanted table the list names, in list order; a name listed twice loads twice and the
    /// later file stays. A table the list leaves out keeps its packed copy.
    /// </summary>
    public void LoadAllChartsSync(QVServiceResult result)
    {
        if (!result.IsSuccess)
        {
            LoadChartErrorPopup(true);
            return;
        }
        var service = RequireService();
        foreach (var row in result.Rows)
        {
            var kind = ChartKind(ReadText(row?["chartName"]));
            if (kind < 0) continue;
            var contents = service.GetChartContents(ChartFileId(row));
            if (contents.IsSuccess) RequireGameData().SetTableByChart(kind, contents.Rows);
            else LoadChartErrorPopup(true);
        }
    }

    /// <summary>Shown at once, so several failures of one pass leave one box: OK loads every table again, Cancel quits.</summary>
    public void LoadChartErrorPopup(bool isSync)
        => ErrorCallbackPopup(QVUIMsgboxOkCancel.Kind.OK_CANCEL, 10353, 10354, () => Guarded(() => LoadChartList(isSync)), Quit);

    /// <summary>The first pass of the two-pass road: pick the wanted tables, then fetch them one by one.</summary>
    public void LoadCharts(bool isSync, QVServiceResult result)
    {
        if (!result.IsSuccess)
        {
            LoadChartErrorPopup(true);
            return;
        }
        if (chartNames == null) SetChartName();
        chartInfos.Clear();
        foreach (var row in result.Rows)
        {
            var name = ReadText(row?["chartName"]);
            if (ChartKind(name) >= 0) chartInfos.Add(new QVChartInfo(name!, ChartFileId(row)));
        }
        LoadListChartContentsSync();
    }

    public void LoadListChartContentsSync()
    {
        var service = RequireService();
        foreach (var info in chartInfos.ToArray())
        {
            var contents = service.GetChartContents(info.selectedChartFileId);
            if (contents.IsSuccess) RequireGameData().SetTableByChart(ChartKind(info.chartName), contents.Rows);
            else LoadChartErrorPopup(true);
        }
    }

    public void LoadListChartContentsQuene()
    {
        var service = RequireService();
        foreach (var info in chartInfos.ToArray())
        {
            // Each answer is matched to the entry it was asked for, whatever order the queue delivers in.
            var kind = ChartKind(info.chartName);
            service.Enqueue(s => s.GetChartContents(info.selectedChartFileId), contents =>
            {
                if (contents.IsSuccess) RequireGameData().SetTableByChart(kind, contents.Rows);
                else LoadChartErrorPopup(false);
            });
        }
    }

    // Exact and case-sensitive: a table named "unit" is not the game's UNIT.
    private int ChartKind(string? name) => name == null || chartNames == null ? -1 : chartNames.IndexOf(name);

    private static string ChartFileId(JsonNode? row)
        => row?["selectedChartFileId"] switch
        {
            JsonObject o when o["N"] is JsonValue n => n.ToString(),
            JsonValue v => v.ToString(),
            _ => throw new InvalidDataException("A server table has no \"selectedChartFileId\"."),
        };
}
