namespace QV.Data;

/// <summary>An owned unit.</summary>
public sealed class QVUnitInstance : QVInvenItem
{
    /// <summary>0 while only pieces are held; 1 once employed; one more per upgrade.</summary>
    public int Grade { get; set; }
    public long Exp { get; set; } = 1;
    /// <summary>Copied from the unit's table row.</summary>
    public QVUnitClass UnitClass { get; set; }
    /// <summary>Copied from the unit's table row.</summary>
    public int SkillCount { get; set; }
    /// <summary>One entry per skill id of the unit's row, in the row's order.</summary>
    public List<QVUnitSkillLevel> Skills { get; set; } = new();

    /// <summary>
    /// The copy shares the skill-level entries (a new list of the same objects) and leaves the
    /// grade at 0: the draw results show it as pieces of the unit.
    /// </summary>
    public override QVInvenItem MackCopy() => new QVUnitInstance
    {
        Guid = Guid,
        TableId = TableId,
        Piece = Piece,
        Exp = Exp,
        IsNew = IsNew,
        UnitClass = UnitClass,
        SkillCount = SkillCount,
        Skills = new List<QVUnitSkillLevel>(Skills),
    };
}
