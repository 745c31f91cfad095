namespace QV.Data;

/// <summary>A learned talent.</summary>
public sealed class QVTalentInstance : QVInvenItem
{
    /// <summary>The number shown on the talent's tree entry.</summary>
    public int Value { get; set; }

    public override QVInvenItem MackCopy() => new QVTalentInstance
    {
        Guid = Guid,
        TableId = TableId,
        Value = Value,
        IsNew = IsNew,
    };
}
