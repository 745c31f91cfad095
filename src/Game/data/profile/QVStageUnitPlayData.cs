namespace QV.Data;

/// <summary>One unit stage's plays left today and whether it may be swept.</summary>
public sealed class QVStageUnitPlayData
{
    public int AbleTimes { get; set; }
    public bool IsAbleSweep { get; set; }
}
