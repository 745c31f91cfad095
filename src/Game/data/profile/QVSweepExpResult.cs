namespace QV.Data;

/// <summary>One unit's experience before and after a sweep, for the result box.</summary>
public sealed class QVSweepExpResult
{
    public int TableId { get; set; }
    public long Exp { get; set; }
    public long ExpBefore { get; set; }
}
