namespace QV.Data;

/// <summary>What owned units, learned talents and owned items have in common.</summary>
public class QVInvenItem
{
    public Guid Guid { get; set; }
    /// <summary>Row of the Unit, Talent or Fancy table.</summary>
    public int TableId { get; set; } = -1;
    /// <summary>Shown as "new" until the player has looked at it.</summary>
    public bool IsNew { get; set; }
    /// <summary>Pieces held; only units use them.</summary>
    public int Piece { get; set; }

    /// <summary>
    /// A separate record of the same owned thing (same Guid), for showing or handing over apart
    /// from the profile's record. Each kind says what the copy takes over.
    /// </summary>
    public virtual QVInvenItem MackCopy() => new()
    {
        Guid = Guid,
        TableId = TableId,
        IsNew = IsNew,
    };
}
