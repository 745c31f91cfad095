namespace QV.Data;

public sealed partial class QVData
{
    public QVFancyData? GetFancyData(int id) => FancyTable.GetData(id);

    public QVFancyType GetFancyTypeByTableId(int id) => Fancy(id).FancyType;

    public int GetFancyTableIndex(int id) => Fancy(id).GachaIndex;

    public int GetFancyCount() => FancyTable.GetKeyColumnList().Count;

    /// <summary>An item kind chosen uniformly from the key list.</summary>
    public int GetRandomFancyIdLocal()
    {
        var table = FancyTable;
        var keys = table.GetKeyColumnList();
        if (keys.Count == 0) throw new InvalidOperationException("The Fancy table has no item to choose from.");
        var key = keys[Host.Rng.Next() % keys.Count];
        return QVParse.TryInt(key, out var id) ? id : throw new QVTableException(table.Source, key, null, "the key is not an integer");
    }

    public int[] GetRandomFancyIdLocal(int count) => Draws(count, GetRandomFancyIdLocal);

    /// <summary>An item grade from the configured ladder.</summary>
    public int GetRandomFancyGradeLocal() => FancyGradeForRoll(QVConfig.Static.Values.FancyGradeLadder, Roll());

    public int[] GetRandomFancyGradeFromLocal(int count) => Draws(count, GetRandomFancyGradeLocal);

    /// <summary>A value level 1 to 10 from the FancyChance thresholds.</summary>
    public int GetRandomFancyValueGrade() => FancyValueGradeForRoll(Roll());

    /// <summary>The bonus value of a freshly drawn value level for an item grade; -1 for a grade outside NORMAL to LEGEND.</summary>
    public int GetRandomFancyValueByGradeFromLocal(QVFancyGrade grade)
    {
        if (grade < QVFancyGrade.NORMAL || grade > QVFancyGrade.LEGEND) return -1;
        return FancyChance(GetRandomFancyValueGrade()).ValueOf(grade);
    }

    public int[] GetRandomFancyValueByGradeFromLocal(IReadOnlyList<QVFancyGrade> grades)
    {
        var values = new int[grades.Count];
        for (var i = 0; i < values.Length; i++) values[i] = GetRandomFancyValueByGradeFromLocal(grades[i]);
        return values;
    }

    /// <summary>
    /// The ladder holds descending thresholds; element 0 is not consulted. The grade is i − 1 for
    /// the first i from 1 whose threshold is below the roll, else the highest grade.
    /// </summary>
    public static int FancyGradeForRoll(IReadOnlyList<int> ladder, int roll)
    {
        for (var i = 1; i < ladder.Count; i++)
            if (ladder[i] < roll) return i - 1;
        return ladder.Count - 1;
    }

    /// <summary>The value level i for the first i from 1 to 9 whose next row's chance is below the roll, else 10.</summary>
    public int FancyValueGradeForRoll(int roll)
    {
        for (var i = 1; i <= 9; i++)
            if (FancyChance(i + 1).Chance < roll) return i;
        return 10;
    }

    /// <summary>A roll of 0 to 99: a whole number from 1 up to 2147483647 exclusive, modulo 100.</summary>
    private int Roll() => Host.Rng.Range(1, int.MaxValue) % 100;

    private static int[] Draws(int count, Func<int> draw)
    {
        var draws = new int[count];
        for (var i = 0; i < count; i++) draws[i] = draw();
        return draws;
    }

    private QVFancyData Fancy(int id) => GetFancyData(id) ?? throw new KeyNotFoundException($"The Fancy table has no row {id}.");

    private QVFancyChanceData FancyChance(int level)
        => FancyChanceTable.GetData(level) ?? throw new KeyNotFoundException($"The FancyChance table has no row {level}.");
}
