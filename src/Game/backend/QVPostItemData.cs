using QV.Data;

namespace QV.Backend;

/// <summary>One item of a mail post.</summary>
public sealed class QVPostItemData
{
    public int ItemCount;
    public QVItemType ItemType;
    /// <summary>For unit pieces, the unit table id.</summary>
    public int ItemTableId;
}
