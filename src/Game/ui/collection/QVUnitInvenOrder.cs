using QV.Data;

namespace QV.UI.Collection;

/// <summary>
/// The orders of the unit lists. Each is total (new first, then team members, the filtered class,
/// class, power, table id and Guid) so a card's place never depends on the list it started in.
/// </summary>
public static class QVUnitInvenOrder
{
    /// <summary>Owned units: new, in the selected team, of the filter class, by class, strongest, then by id.</summary>
    public static List<QVUnitInstance> Owned(IEnumerable<QVUnitInstance> units, int classFilter)
    {
        var profile = QVUserInfo.Static;
        var team = profile.SelectedTeamTemp;
        return units.OrderByDescending(u => u.IsNew)
            .ThenByDescending(u => profile.IsTeamUnit(team, u.Guid))
            .ThenBy(u => Rest(u, classFilter), Comparer<(bool, int, int, int, Guid)>.Default)
            .ToList();
    }

    /// <summary>Collectable units: new first; while the employ tutorial runs, most pieces next; team membership is not asked.</summary>
    public static List<QVUnitInstance> NotHave(IEnumerable<QVUnitInstance> units, int classFilter, bool byPieces)
    {
        var ordered = units.OrderByDescending(u => u.IsNew);
        if (byPieces) ordered = ordered.ThenByDescending(u => u.Piece);
        return ordered.ThenBy(u => Rest(u, classFilter), Comparer<(bool, int, int, int, Guid)>.Default).ToList();
    }

    // Filter class first (false sorts before true), then class, power descending, table id, Guid.
    private static (bool, int, int, int, Guid) Rest(QVUnitInstance u, int classFilter)
    {
        var data = QVData.Static;
        var unitClass = (int)(data.GetUnitData(u.TableId)?.Class ?? u.UnitClass);
        var power = data.GetUnitData(u.TableId) != null ? data.GetUnitPower(u.TableId) : 0;
        return (unitClass != classFilter, unitClass, -power, u.TableId, u.Guid);
    }
}
