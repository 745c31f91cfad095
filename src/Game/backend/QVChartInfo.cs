namespace QV.Backend;

/// <summary>One server table picked from the service's list: its name and the file chosen for it.</summary>
public sealed class QVChartInfo
{
    public string chartName = "";
    public string selectedChartFileId = "";

    public QVChartInfo() { }

    public QVChartInfo(string chartName, string selectedChartFileId)
    {
        this.chartName = chartName;
        this.selectedChartFileId = selectedChartFileId;
    }
}
