namespace QV.Data;

// Teams: team index → five unit Guids, in the working copy. The game uses the first
// "default_team_config" value 2 slots of each team; the checks say which of the five they read.
public sealed partial class QVUserInfo
{
    /// <summary>Puts a unit into a team's slot, making the team when missing; answers the Guid that was there.</summary>
    public Guid PlaceUnitToInputTeamSlot(int team, int slot, Guid guid)
    {
        CheckTeam(team);
        CheckSlot(slot);
        var data = TeamOrNew(team);
        var previous = data.Slots[slot];
        data.Slots[slot] = guid;
        return previous;
    }

    /// <summary>The units of the selected team's used slots; null for an empty slot, a unit not owned or a missing team.</summary>
    public QVUnitInstance?[] GetUnitArrayBySelectedTeam()
    {
        var units = new QVUnitInstance?[UsedSlots];
        if (!TeamDataTemp.TryGetValue(SelectedTeamTemp, out var team)) return units;
        for (var i = 0; i < units.Length; i++) units[i] = GetUnitInstanceFromInven(team.Slots[i]);
        return units;
    }

    public int GetSlotNumFromSelectedTeam(Guid guid)
        => TeamDataTemp.TryGetValue(SelectedTeamTemp, out var team) ? UsedSlotOf(team, guid) : -1;

    /// <summary>Empties a slot of the selected team; a missing team or a slot outside the team changes nothing.</summary>
    public void RemoveSlotFromSelectedTeam(int slot)
    {
        if (slot < 0 || slot >= QVTeamData.SlotCount) return;
        if (TeamDataTemp.TryGetValue(SelectedTeamTemp, out var team)) team.Slots[slot] = Guid.Empty;
    }

    public bool RemoveSlotFromSelectedTeam(Guid guid)
    {
        var slot = GetSlotNumFromSelectedTeam(guid);
        if (slot == -1) return false;
        RemoveSlotFromSelectedTeam(slot);
        return true;
    }

    public void SwapUnitSlotInUnitSlotDic(int slotA, int slotB)
    {
        CheckSlot(slotA);
        CheckSlot(slotB);
        if (!TeamDataTemp.TryGetValue(SelectedTeamTemp, out var team)) return;
        (team.Slots[slotA], team.Slots[slotB]) = (team.Slots[slotB], team.Slots[slotA]);
    }

    /// <summary>The first empty one of all five entries of the selected team (made when missing), -1 when none.</summary>
    public int FindEmptySlotFromSelectedTeam()
        => Array.IndexOf(SelectedTeamOrNew().Slots, Guid.Empty);

    /// <summary>Every used slot of the selected team holds a unit; a missing team is made and is not full.</summary>
    public bool IsFullSlotAtSelectedTeam()
    {
        var team = SelectedTeamOrNew();
        for (var i = 0; i < UsedSlots; i++)
            if (team.Slots[i] == Guid.Empty) return false;
        return true;
    }

    public bool IsReadySelectedTeam()
        => TeamDataTemp.TryGetValue(SelectedTeamTemp, out var team) && team.Slots.Any(g => g != Guid.Empty);

    public bool IsReadyTeam() => TeamDataTemp.Values.Any(t => t.Slots.Any(g => g != Guid.Empty));

    public bool IsTeamUnit(int team, Guid guid) => TeamDataTemp.TryGetValue(team, out var data) && UsedSlotOf(data, guid) != -1;

    /// <summary>Per configured team, the used slot holding the unit, -1 when absent or when the team is missing.</summary>
    public int[] FindTeamSlotDataArrayByGuid(Guid guid)
    {
        var slots = new int[Math.Max(0, Config.TeamCount)];
        for (var t = 0; t < slots.Length; t++)
            slots[t] = TeamDataTemp.TryGetValue(t, out var team) ? UsedSlotOf(team, guid) : -1;
        return slots;
    }

    /// <summary>
    /// Slot i gets the first owned unit of table id i of the list, else a new employed unit of it;
    /// an unknown table id leaves the slot empty. Ids past the five slots are skipped.
    /// </summary>
    public void SetAndCreateNewUnitsToTeam(int team, IReadOnlyList<int> tableIds)
        => FillTeam(team, tableIds, id => GetUnitInstanceUseTableId(id)?.Guid ?? NewEmployedUnit(id));

    /// <summary>As <see cref="SetAndCreateNewUnitsToTeam"/>, but always with new units.</summary>
    public void SetAndForceCreateNewUnitsToTeam(int team, IReadOnlyList<int> tableIds) => FillTeam(team, tableIds, NewEmployedUnit);

    public void DisplayTeamData()
    {
        foreach (var _ in TeamDataTemp) { }
    }

    /// <summary>Slots the game uses per team: "default_team_config" value 2, never more than a team holds.</summary>
    private static int UsedSlots => Math.Clamp(Config.TeamSlotCount, 0, QVTeamData.SlotCount);

    private void FillTeam(int team, IReadOnlyList<int> tableIds, Func<int, Guid> unitFor)
    {
        CheckTeam(team);
        var count = Math.Min(tableIds.Count, QVTeamData.SlotCount);
        for (var i = 0; i < count; i++) PlaceUnitToInputTeamSlot(team, i, unitFor(tableIds[i]));
    }

    private Guid NewEmployedUnit(int tableId) => CreateNewUnitToInven(tableId, PiecesForGradeOne(), 1, false);

    private static int UsedSlotOf(QVTeamData team, Guid guid)
    {
        for (var i = 0; i < UsedSlots; i++)
            if (team.Slots[i] == guid) return i;
        return -1;
    }

    private QVTeamData SelectedTeamOrNew()
    {
        CheckTeam(SelectedTeamTemp);
        return TeamOrNew(SelectedTeamTemp);
    }

    private QVTeamData TeamOrNew(int team)
    {
        if (!TeamDataTemp.TryGetValue(team, out var data))
        {
            data = new QVTeamData();
            TeamDataTemp.Add(team, data);
        }
        return data;
    }

    // A team outside the configured teams would be saved into a row that has no place for it.
    private static void CheckTeam(int team)
    {
        var teams = Config.TeamCount;
        if (team < 0 || team >= teams)
            throw new ArgumentOutOfRangeException(nameof(team), team, $"There are {teams} teams, numbered from 0 (\"default_team_config\" value 1).");
    }

    private static void CheckSlot(int slot)
    {
        if (slot < 0 || slot >= QVTeamData.SlotCount)
            throw new ArgumentOutOfRangeException(nameof(slot), slot, $"A team has slots 0 to {QVTeamData.SlotCount - 1}.");
    }
}
