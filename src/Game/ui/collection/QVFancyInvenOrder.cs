using QV.Data;

namespace QV.UI.Collection;

/// <summary>
/// The order of the item lists, total so that a list reads the same however the items came in:
/// the equip list by kind then best grade first, the craft list by grade from the lowest, each
/// then by table id and Guid.
/// </summary>
public static class QVFancyInvenOrder
{
    public static int KindOf(QVFancyInstance item) => (int)(item.Option1?.FancyType ?? QVFancyType.EMPTY);

    public static List<QVFancyInstance> ForItems(IEnumerable<QVFancyInstance> items)
        => items.OrderBy(KindOf).ThenByDescending(i => (int)i.Grade).ThenBy(i => i.TableId).ThenBy(i => i.Guid).ToList();

    public static List<QVFancyInstance> ForCraft(IEnumerable<QVFancyInstance> items)
        => items.OrderBy(i => (int)i.Grade).ThenBy(KindOf).ThenBy(i => i.TableId).ThenBy(i => i.Guid).ToList();
}
