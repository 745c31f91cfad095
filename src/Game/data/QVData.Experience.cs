namespace QV.Data;

public sealed partial class QVData
{
    public QVBossRewardData? GetBossRewardData(int num) => BossRewardTable.GetData(num);

    public IReadOnlyDictionary<int, QVBossRewardData> GetBossRewardData() => BossRewardTable.GetData();

    public QVExpUnitData? GetUnitExpData(int level) => ExpUnitTable.GetData(level);

    /// <summary>The level's experience threshold, or 0 for a level without a row.</summary>
    public long GetExpFromExpUnitTable(int level) => GetUnitExpData(level)?.Exp ?? 0;

    /// <summary>The level's experience threshold, or 0 when the level has no "exp" cell.</summary>
    public long GetExpFromExpUserTable(int level)
    {
        var table = ExpUserTable;
        var cell = table.GetString(level, "exp");
        if (cell == null) return 0;
        return QVParse.TryLong(cell, out var exp) ? exp
            : throw new QVTableException(table.Source, QVParse.Text(level), "exp", $"\"{cell}\" is not an integer");
    }

    /// <summary>A cell of the player's level row as an integer ("mp_add"), or -1 when there is no such cell.</summary>
    public int GetHeaderValueIntFromExpUserTable(int level, string column)
    {
        var table = ExpUserTable;
        var cell = table.GetString(level, column);
        if (cell == null) return -1;
        return QVParse.TryInt(cell, out var v) ? v
            : throw new QVTableException(table.Source, QVParse.Text(level), column, $"\"{cell}\" is not an integer");
    }

    public int GetLevelFromExpUnit(long exp)
        => LevelOf(ExpUnitTable, ref unitLevels, exp, unitThreshold ??= GetExpFromExpUnitTable);

    public int GetLevelFromExpUser(long exp)
        => LevelOf(ExpUserTable, ref userLevels, exp, userThreshold ??= GetExpFromExpUserTable);

    // Units ask for their level every frame of a battle: the sorted keys and the delegates are kept.
    private LevelKeys? unitLevels, userLevels;
    private Func<int, long>? unitThreshold, userThreshold;

    /// <summary>A table's keys from its first to its last, sorted; made again when the table or its key count changes.</summary>
    private sealed record LevelKeys(QVTable Table, int Count, int First, int Last, int[] Sorted);

    public int GetUnitMaxLevel() => LastKey(ExpUnitTable);

    public int GetUserMaxLevel() => LastKey(ExpUserTable);

    /// <summary>The threshold of the configured unit level limit.</summary>
    public long GetUnitMaxExpValue() => GetExpFromExpUnitTable(QVConfig.Static.Values.UnitLevelLimit);

    /// <summary>The threshold of the configured player level limit.</summary>
    public long GetUserMaxExpValue() => GetExpFromExpUserTable(QVConfig.Static.Values.PlayerLevelLimit);

    /// <summary>
    /// The first level from the first key to the last whose threshold is at least the experience
    /// (a level without a row counts as 0); past the last, the last level + 1.
    /// </summary>
    private static int LevelOf(QVTable table, ref LevelKeys? cache, long exp, Func<int, long> threshold)
    {
        var levels = cache;
        if (levels == null || levels.Table != table || levels.Count != table.GetKeyColumnList().Count)
            cache = levels = SortedLevels(table);
        var first = levels.First;
        var last = levels.Last;
        var previous = (long)first - 1;
        foreach (var level in levels.Sorted)
        {
            // The levels of a gap have no row and count as 0.
            if (level > previous + 1 && exp <= 0) return (int)(previous + 1);
            if (threshold(level) >= exp) return level;
            previous = level;
        }
        return last == int.MaxValue ? last : last + 1;
    }

    // Walked by the table's keys, not level by level: a key near the top of int would take for ever.
    private static LevelKeys SortedLevels(QVTable table)
    {
        var first = FirstKey(table);
        var last = LastKey(table);
        var count = table.GetKeyColumnList().Count;
        var keys = new SortedSet<int>();
        for (var i = 0; i < count; i++)
            if (KeyAt(table, i) is var key && key >= first && key <= last) keys.Add(key);
        return new LevelKeys(table, count, first, last, [.. keys]);
    }

    private static int FirstKey(QVTable table) => KeyAt(table, 0);

    private static int LastKey(QVTable table) => KeyAt(table, table.GetKeyColumnList().Count - 1);

    private static int KeyAt(QVTable table, int index)
    {
        var keys = table.GetKeyColumnList();
        if (keys.Count == 0) throw new InvalidOperationException($"{table.Source} has no levels.");
        return QVParse.TryInt(keys[index], out var level) ? level
            : throw new QVTableException(table.Source, keys[index], null, "the level is not an integer");
    }
}
