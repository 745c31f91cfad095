using QV.Data;

namespace QV.UI.Shop;

/// <summary>
/// One shown draw result: 1 a unit, anything else an item, with a copy of the owned record. A
/// unit's copy holds in Piece what this draw gave, not the unit's total.
/// </summary>
public sealed class QVGachaDisplayItem
{
    public const int UnitKind = 1;
    public const int FancyKind = 0;

    public int kind;
    public QVInvenItem record;

    public QVGachaDisplayItem(int kind, QVInvenItem record)
    {
        this.kind = kind;
        this.record = record;
    }

    public bool IsUnit => kind == UnitKind;
}
