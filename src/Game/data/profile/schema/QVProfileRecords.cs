namespace QV.Data;

/// <summary>
/// Whole copies of the owned records for the profile's other copy. Unlike the records' own
/// copies for showing (which leave a unit's grade at 0 and share its skill entries), these keep
/// every value and share nothing, so the two copies of the profile never share a record.
/// </summary>
public static class QVProfileRecords
{
    public static QVUnitInstance Copy(QVUnitInstance unit) => new()
    {
        Guid = unit.Guid,
        TableId = unit.TableId,
        IsNew = unit.IsNew,
        Piece = unit.Piece,
        Grade = unit.Grade,
        Exp = unit.Exp,
        UnitClass = unit.UnitClass,
        SkillCount = unit.SkillCount,
        Skills = unit.Skills.Select(s => new QVUnitSkillLevel(s.SkillId, s.Level)).ToList(),
    };

    public static QVTalentInstance Copy(QVTalentInstance talent) => new()
    {
        Guid = talent.Guid,
        TableId = talent.TableId,
        IsNew = talent.IsNew,
        Piece = talent.Piece,
        Value = talent.Value,
    };

    public static QVFancyInstance Copy(QVFancyInstance item) => new()
    {
        Guid = item.Guid,
        TableId = item.TableId,
        IsNew = item.IsNew,
        Piece = item.Piece,
        Grade = item.Grade,
        Option1 = Copy(item.Option1),
        Option2 = Copy(item.Option2),
        Option3 = Copy(item.Option3),
    };

    // The kind is kept as it is rather than looked up again: a copy must not change a record.
    private static QVFancyOption? Copy(QVFancyOption? option)
        => option == null ? null : new QVFancyOption(option.Value, -1) { TableId = option.TableId, FancyType = option.FancyType };

    public static OrderedDictionary<Guid, QVUnitInstance> CopyUnits(OrderedDictionary<Guid, QVUnitInstance> map) => CopyMap(map, Copy);

    public static OrderedDictionary<Guid, QVTalentInstance> CopyTalents(OrderedDictionary<Guid, QVTalentInstance> map) => CopyMap(map, Copy);

    public static OrderedDictionary<Guid, QVFancyInstance> CopyItems(OrderedDictionary<Guid, QVFancyInstance> map) => CopyMap(map, Copy);

    public static OrderedDictionary<int, QVTeamData> CopyTeams(OrderedDictionary<int, QVTeamData> map) => CopyMap(map, t => t.MackCopy());

    private static OrderedDictionary<TKey, TValue> CopyMap<TKey, TValue>(OrderedDictionary<TKey, TValue> map, Func<TValue, TValue> copy) where TKey : notnull
    {
        var result = new OrderedDictionary<TKey, TValue>(map.Count);
        foreach (var (key, value) in map) result.Add(key, copy(value));
        return result;
    }
}
