namespace QV.Data;

// Creating and changing owned units. Everything works on the working inventory.
public sealed partial class QVUserInfo
{
    /// <summary>A new level-1 unit of the table id, added under its Guid; the empty Guid for an unknown table id.</summary>
    public Guid CreateNewUnitToInven(int tableId, int piece, int grade, bool isNew)
        => GetInstanceUseCreateNewUnitFromInven(tableId, piece, grade, isNew)?.Guid ?? Guid.Empty;

    /// <summary>As <see cref="CreateNewUnitToInven"/>, answering the new record; null for an unknown table id.</summary>
    public QVUnitInstance? GetInstanceUseCreateNewUnitFromInven(int tableId, int piece, int grade, bool isNew)
    {
        var unit = Data.CreateNewUnitInstanceByTableId(tableId, grade, 1);
        if (unit == null) return null;
        unit.Piece = piece;
        unit.IsNew = isNew;
        UnitInvenTemp.Add(unit.Guid, unit);
        return unit;
    }

    public void CreateNewUnitsToInven(IEnumerable<int> tableIds, int piece, int grade)
    {
        foreach (var tableId in tableIds)
            if (tableId > 0) CreateNewUnitToInven(tableId, piece, grade, false);
    }

    /// <summary>Pieces for the first owned unit of the table id, or a new grade-0 unit holding them; null for an unknown table id.</summary>
    public QVUnitInstance? AddUnitPieceToInven(int tableId, int pieces, bool isNew)
    {
        var owned = GetUnitInstanceUseTableId(tableId);
        if (owned == null) return GetInstanceUseCreateNewUnitFromInven(tableId, pieces, 0, isNew);
        owned.IsNew = isNew;
        owned.Piece += pieces;
        return owned;
    }

    /// <summary>Pieces for the owned record of the unit's Guid; a unit not owned yet is added with them.</summary>
    public void AddUnitPieceToInvenByGuid(QVUnitInstance unit, int pieces)
    {
        ArgumentNullException.ThrowIfNull(unit);
        if (UnitInvenTemp.TryGetValue(unit.Guid, out var owned))
        {
            owned.Piece += pieces;
            return;
        }
        unit.Piece += pieces;
        UnitInvenTemp.Add(unit.Guid, unit);
    }

    /// <summary>Grade 1 and the new tag; the caller has checked and paid the pieces.</summary>
    public QVUnitInstance? EmployUnit(Guid guid)
    {
        var unit = GetUnitInstanceFromInven(guid);
        if (unit == null) return null;
        unit.Grade = 1;
        unit.IsNew = true;
        return unit;
    }

    /// <summary>One grade up; the caller checks the limit and the cost.</summary>
    public QVUnitInstance? UpgradeUnit(Guid guid)
    {
        var unit = GetUnitInstanceFromInven(guid);
        if (unit == null) return null;
        unit.Grade += 1;
        return unit;
    }

    public bool UpgradeUnitSkill(Guid guid, int skillId)
    {
        var skill = FindSkill(guid, skillId);
        if (skill == null) return false;
        skill.Level += 1;
        return true;
    }

    /// <summary>A skill may rise while it is below the configured maximum and below the unit's level.</summary>
    public bool IsAbleUpgradeUnitSkill(Guid guid, int skillId)
    {
        var skill = FindSkill(guid, skillId);
        if (skill == null || skill.Level >= Config.MaxUnitSkillLevel) return false;
        return skill.Level < Data.GetLevelFromExpUnit(UnitInvenTemp[guid].Exp);
    }

    /// <summary>Some unit held as pieces only has enough of them to be employed.</summary>
    public bool IsAbleEmplyUnit()
    {
        var needed = PiecesForGradeOne();
        return UnitInvenTemp.Values.Any(u => u.Grade == 0 && u.Piece >= needed);
    }

    /// <summary>Sweep experience for the selected team's units below the unit level limit, capped at the highest experience.</summary>
    public void ApplySweepExpToUnit(long exp)
    {
        var team = GetUnitArrayBySelectedTeam();
        SweepResults.Clear();
        foreach (var unit in team)
        {
            if (unit == null || !UnitInvenTemp.ContainsKey(unit.Guid)) continue;
            var result = new QVSweepExpResult { ExpBefore = unit.Exp };
            if (Data.GetLevelFromExpUnit(unit.Exp) < Config.UnitLevelLimit)
                unit.Exp = Math.Min(unit.Exp + exp, Data.GetUnitMaxExpValue());
            result.Exp = unit.Exp;
            result.TableId = unit.TableId;
            SweepResults.Add(result);
        }
    }

    /// <summary>The experience the battle raised on each fighting unit, written back to the owned unit of its Guid.</summary>
    public void ApplyClearExpToUnit(IEnumerable<(Guid Guid, long Exp)> fightingUnits)
    {
        foreach (var (guid, exp) in fightingUnits)
            if (UnitInvenTemp.TryGetValue(guid, out var unit)) unit.Exp = exp;
    }

    /// <summary>The pieces a unit must hold to be employed ("unit_require_grade_piece" value 1).</summary>
    public static int PiecesForGradeOne()
    {
        var pieces = Config.UnitGradePieces;
        return pieces.Count > 1 ? pieces[1]
            : throw new InvalidOperationException("The configuration gives no pieces for unit grade 1 (\"unit_require_grade_piece\" value 1).");
    }

    private QVUnitSkillLevel? FindSkill(Guid guid, int skillId)
        => GetUnitInstanceFromInven(guid)?.Skills.FirstOrDefault(s => s.SkillId == skillId);
}
