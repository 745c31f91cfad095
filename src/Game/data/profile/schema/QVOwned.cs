namespace QV.Data;

/// <summary>An owned record as its list keeps it: the record and the slot it is placed in (-1: none).</summary>
public sealed class QVOwned<TRecord>
{
    public QVOwned(TRecord record, int slot = -1)
    {
        Record = record;
        Slot = slot;
    }

    public TRecord Record { get; }
    public int Slot { get; set; }
}
