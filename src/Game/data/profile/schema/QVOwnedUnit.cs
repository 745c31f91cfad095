namespace QV.Data;

/// <summary>
/// An owned unit as its list keeps it: the unit, its slot in each team (-1: not in it) and its
/// skills' levels in the unit table's order. A list the save or the row lacks is null.
/// </summary>
public sealed class QVOwnedUnit
{
    public QVOwnedUnit(QVUnitInstance unit, int[]? teams = null, int[]? skills = null)
    {
        Record = unit;
        Teams = teams;
        Skills = skills;
    }

    public QVUnitInstance Record { get; }
    public int[]? Teams { get; set; }
    public int[]? Skills { get; set; }
}
