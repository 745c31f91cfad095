/*
 * Keeps two working maps in step by Guid: LearnedTalentTemp holds the talent records,
 * TalentSlotTemp holds only a Guid per slot number. Learning builds a record from the static table
 * and stores it; slotting stores its Guid, and readers resolve that Guid back through the learned
 * map. A slotted Guid with no learned record therefore reads as null. Several records may share a
 * table id, so searches by table id answer the first one in map order.
 */
namespace QV.Data;

// Learned talents and the talent slots the battle uses.
public sealed partial class QVUserInfo
{
    /// <summary>Learns the talent of a table id under the given Guid; the empty Guid for an unknown id. The third value is unused.</summary>
    public Guid CreateTalentToLearnedTalent(Guid guid, int tableId, int unused = 0)
    {
        var talent = QVData.Static.CreateTalentFromTable(tableId);
        if (talent == null) return Guid.Empty;
        talent.Guid = guid;
        // The indexer replaces a record already stored under this Guid, where Add would throw.
        LearnedTalentTemp[guid] = talent;
        return guid;
    }

    public void CreateTalentsToLearnedTalent(IEnumerable<int> tableIds)
    {
        foreach (var id in tableIds)
            if (id > 0) CreateTalentToLearnedTalent(QVGuid.NewGuid(Host.Rng), id);
    }

    public void SetDefaultTalentsToSlotAndLearnedTalent(IReadOnlyList<int> tableIds)
    {
        for (var i = 0; i < tableIds.Count; i++)
        {
            // Skipped ids still use up their position, since the list index is the slot: ids 5, 0,
            // 7 go to slots 0 and 2, and slot 1 keeps what it had.
            if (tableIds[i] <= 0) continue;
            var g = CreateTalentToLearnedTalent(QVGuid.NewGuid(Host.Rng), tableIds[i]);
            if (g != Guid.Empty) PlaceTalentToTalentSlot(i, g);
        }
    }

    public Guid PlaceTalentToTalentSlot(int slot, Guid guid)
    {
        var previous = TalentSlotTemp.TryGetValue(slot, out var g) ? g : Guid.Empty;
        TalentSlotTemp[slot] = guid;
        return previous;
    }

    public void RemoveTalentToTalentSlot(int slot) => TalentSlotTemp.Remove(slot);

    public void SwapTalentSlotInTalentSlotDic(int a, int b) => SwapSlots(TalentSlotTemp, a, b);

    public int FindTalentSlotFromGuid(Guid guid)
    {
        // Follows the map's order, so a Guid held by two slots gives the earlier entry, not
        // necessarily the lower slot number.
        foreach (var (slot, g) in TalentSlotTemp)
            if (g == guid) return slot;
        return -1;
    }

    /// <summary>
    /// Counts map entries, so a slot holding the empty Guid still counts as taken until its entry
    /// is removed.
    /// </summary>
    public bool IsFullSlotAtTalentSlot() => TalentSlotTemp.Count >= QVConfig.Static.Values.TalentSlotCount;

    public QVTalentInstance?[] GetTalentSlotArray()
    {
        // Index equals slot number here, with null for gaps; a negative configured count gives an
        // empty array.
        var slots = new QVTalentInstance?[Math.Max(0, QVConfig.Static.Values.TalentSlotCount)];
        for (var i = 0; i < slots.Length; i++)
            if (TalentSlotTemp.TryGetValue(i, out var g)) slots[i] = GetTalentInstanceFromLearnedTalent(g);
        return slots;
    }

    /// <summary>The slotted talents by slot order; the slot map is reordered by slot first.</summary>
    public List<QVTalentInstance?> GetTalentSlotList()
    {
        // Replaces the map object, so a reference taken earlier no longer sees changes. Gaps are
        // closed in the result: with slots 0 and 2 filled, index 1 is slot 2.
        TalentSlotTemp = new OrderedDictionary<int, Guid>(TalentSlotTemp.OrderBy(kv => kv.Key));
        return TalentSlotTemp.Values.Select(GetTalentInstanceFromLearnedTalent).ToList();
    }

    public QVTalentInstance? GetTalentInstanceFromLearnedTalent(Guid guid) => LearnedTalentTemp.TryGetValue(guid, out var t) ? t : null;

    public bool IsLearnedTalent(Guid guid) => LearnedTalentTemp.ContainsKey(guid);

    public bool IsLearnedTalent(int tableId) => GetLearnedTalent(tableId) != null;

    public QVTalentInstance? GetLearnedTalent(int tableId) => LearnedTalentTemp.Values.FirstOrDefault(t => t.TableId == tableId);

    public Guid GetGuidFromTalentInven(int tableId)
    {
        var slotted = TalentSlotTemp.Values.ToHashSet();
        // Passes over slotted copies, so a second copy of the same table id can still be found.
        return LearnedTalentTemp.Values.FirstOrDefault(t => t.TableId == tableId && !slotted.Contains(t.Guid))?.Guid ?? Guid.Empty;
    }

    /// <summary>
    /// Parent -1 is met by any learned talent, so with none learned IsThereNewTalentInven answers
    /// false for the whole table.
    /// </summary>
    public bool IsLearnedParent(int parentTableId) => parentTableId == -1 ? LearnedTalentTemp.Count > 0 : IsLearnedTalent(parentTableId);

    public List<QVTalentInstance> GetInvenTalentList() => LearnedTalentTemp.Values.ToList();

    public List<QVTalentInstance> GetInvenTalentListExceptSlot()
    {
        var slotted = TalentSlotTemp.Values.ToHashSet();
        return LearnedTalentTemp.Values.Where(t => !slotted.Contains(t.Guid)).ToList();
    }

    public List<QVTalentInstance> GetTableTalentList()
        => QVData.Static.GetTalentIdList().Select(id => QVData.Static.CreateTalentFromTable(id)).OfType<QVTalentInstance>().ToList();

    /// <summary>
    /// Unlearned ids get a fresh record that is not stored, so changes to it are lost.
    /// </summary>
    public List<QVTalentInstance> GetDisplayTalentList()
        => QVData.Static.GetTalentIdList().Select(id => GetLearnedTalent(id) ?? QVData.Static.CreateTalentFromTable(id)).OfType<QVTalentInstance>().ToList();

    public bool IsThereNewTalentInven()
    {
        var level = GetPlayerLevel();
        foreach (var id in QVData.Static.GetTalentIdList())
        {
            var row = QVData.Static.GetTalentData(id);
            if (row != null && level >= row.ReqLv && IsLearnedParent(row.Parent) && !IsLearnedTalent(id)) return true;
        }
        return false;
    }

    public void DisableTalentNewTag(int tableId)
    {
        foreach (var t in LearnedTalentTemp.Values)
            if (t.TableId == tableId) t.IsNew = false;
    }
}
