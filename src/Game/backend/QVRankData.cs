namespace QV.Backend;

/// <summary>One ranking entry, all text; "-" stands for a missing value.</summary>
public sealed class QVRankData
{
    public string level = QVBackend.emptyMark;
    public string nickname = QVBackend.emptyMark;
    public string score = QVBackend.emptyMark;
    public string rank = QVBackend.emptyMark;
    public string data = "";
}
