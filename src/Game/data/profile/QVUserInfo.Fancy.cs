/*
 * Builds items with one to three rolled options, keeps them by Guid in the working inventory
 * FancyInvenTemp, and sums the slotted ones into Property. The local and server ways of making an
 * item differ only in where ids, grades and values are drawn; both end in BuildFancy, which
 * decides the number of options by grade. FancySlotTemp maps a slot number to an item's Guid, so
 * an item has to be looked up in the inventory to be shown or counted. Changes here touch the
 * working dictionaries only and reach FancySlot and FancyInven through ReplaceFancyDataByTemp.
 */
using QV.Backend;

namespace QV.Data;

// Items: making them, slotting them and summing their bonuses into the property bag.
public sealed partial class QVUserInfo
{
    /// <summary>
    /// Derived from the slotted items and read by MaxMpAt and ChargeAt as percentages. Swapping
    /// slots or deleting items leaves it as it was until ApplyItemsToProperties runs again.
    /// </summary>
    public QVUserProperty Property { get; } = new();

    public void ApplyItemsToProperties()
    {
        // Cleared first so that a repeated call recounts from nothing instead of adding the same
        // items twice; a slot whose Guid is not in the inventory adds nothing.
        Property.SetClearProperty();
        foreach (var guid in FancySlotTemp.Values)
            if (FancyInvenTemp.TryGetValue(guid, out var item)) ApplyItemToProperty(item);
    }

    public void ApplyItemToProperty(QVFancyInstance item)
    {
        foreach (var option in new[] { item.Option1, item.Option2, item.Option3 })
            if (option != null && option.FancyType != QVFancyType.EMPTY) Property.ApplyFancyTypeToProperty(option.FancyType, option.Value);
    }

    /// <summary>
    /// The caller supplies the first option's value and must add the result to the inventory
    /// itself. Local values depend on the grade alone, so the drawn id is ignored.
    /// </summary>
    public QVFancyInstance CreateFancyInstanceFromLocal(int tableId, int grade, float value)
        => BuildFancy(tableId, grade, value, count => QVData.Static.GetRandomFancyIdLocal(count),
            (_, g) => QVData.Static.GetRandomFancyValueByGradeFromLocal((QVFancyGrade)g));

    public QVFancyInstance CreateFancyInstanceFromServer(int tableId, int grade, float value)
        => BuildFancy(tableId, grade, value, count => RequireBackend().GetRandomFancy(true, count),
            (id, g) => RequireBackend().GetRandomFancyValueByGrade(true, id, g));

    /// <summary>
    /// Up to HIGH an item has one option, above HIGH up to HERO two, above HERO three. The extra
    /// options are rolled at lower grades: an item of grade g draws its second value at g - 2 and
    /// its third at g - 4.
    /// </summary>
    private QVFancyInstance BuildFancy(int tableId, int grade, float value, Func<int, int[]> drawIds, Func<int, int, float> drawValue)
    {
        var item = new QVFancyInstance
        {
            Guid = QVGuid.NewGuid(Host.Rng),
            TableId = tableId,
            Grade = (QVFancyGrade)grade,
            IsNew = true,
            Option1 = new QVFancyOption(value, tableId),
            Option2 = QVFancyOption.None(),
            Option3 = QVFancyOption.None(),
        };
        if (grade <= (int)QVFancyGrade.HIGH) return item;
        // Three ids are requested to make a repeat of the first option less likely; tableId is
        // passed twice because only one id has to be avoided yet.
        var second = FirstDifferent(drawIds(3), tableId, tableId);
        item.Option2 = new QVFancyOption(drawValue(second, grade - 2), second);
        if (grade <= (int)QVFancyGrade.HERO) return item;
        var third = FirstDifferent(drawIds(6), tableId, second);
        item.Option3 = new QVFancyOption(drawValue(third, grade - 4), third);
        return item;
    }

    // The first drawn id that differs from both; the first drawn when none does.
    private static int FirstDifferent(int[] drawn, int a, int b)
    {
        // With 7 and 9 to avoid, a draw of 7, 9, 4 gives 4, while 9, 7, 7 gives 9, so a repeated
        // option remains possible.
        foreach (var id in drawn)
            if (id != a && id != b) return id;
        return drawn.Length > 0 ? drawn[0] : -1;
    }

    public QVFancyInstance CreateNewRandomFancyToFancyInvenLocal(int tableId, int grade)
    {
        var data = QVData.Static;
        // A negative id or grade asks for a random one; zero and above are used as given.
        if (tableId < 0) tableId = data.GetRandomFancyIdLocal();
        if (grade < 0) grade = data.GetRandomFancyGradeLocal();
        var item = CreateFancyInstanceFromLocal(tableId, grade, data.GetRandomFancyValueByGradeFromLocal((QVFancyGrade)grade));
        FancyInvenTemp[item.Guid] = item;
        return item;
    }

    /// <summary>One item drawn through the service; null, and nothing added, when a draw came back empty.</summary>
    public QVFancyInstance? CreateNewRandomFancyToFancyInvenServer(int tableId, int grade)
    {
        var backend = RequireBackend();
        if (tableId < 0) tableId = backend.GetRandomFancy(true, 1).FirstOrDefault();
        if (grade < 0)
        {
            // An empty answer becomes grade 0 here, which the number alone cannot show, so
            // LastDrawFilled is checked before the grade is used.
            grade = backend.GetRandomFancyGrade(true, 1).FirstOrDefault();
            if (!backend.LastDrawFilled) return null;
        }
        var item = CreateFancyInstanceFromServer(tableId, grade, backend.GetRandomFancyValueByGrade(true, tableId, grade));
        if (IsFailedDraw(item)) return null;
        FancyInvenTemp[item.Guid] = item;
        return item;
    }

    // A draw the service could not make leaves a table id of 0 or a value of -1: no such item may be kept.
    private static bool IsFailedDraw(QVFancyInstance item)
    {
        // The grade limits for the second and third option must stay in step with those in
        // BuildFancy, or complete items would be refused.
        if (item.Grade is < QVFancyGrade.NORMAL or >= QVFancyGrade.END) return true;
        if (NoOption(item.Option1)) return true;
        if (item.Grade > QVFancyGrade.HIGH && NoOption(item.Option2)) return true;
        return item.Grade > QVFancyGrade.HERO && NoOption(item.Option3);
    }

    /// <summary>
    /// A value of exactly 0 still counts as an option; only negative ones are refused.
    /// </summary>
    private static bool NoOption(QVFancyOption? option) => option == null || option.FancyType == QVFancyType.EMPTY || option.Value < 0;

    public List<QVFancyInstance>? CreateNewFancysToFancyInvenLocal(IReadOnlyList<int> tableIds)
    {
        // Ids of zero or less are dropped before drawing, so 5, 0, 8 makes two items; grades and
        // values are then matched to the remaining ids by index.
        var ids = CheckValidId(tableIds);
        if (ids.Count == 0) return null;
        var grades = QVData.Static.GetRandomFancyGradeFromLocal(ids.Count);
        var values = QVData.Static.GetRandomFancyValueByGradeFromLocal(grades.Select(g => (QVFancyGrade)g).ToList());
        return AddFancys(ids, grades, i => values[i], CreateFancyInstanceFromLocal);
    }

    public List<QVFancyInstance>? CreateNewFancysToFancyInvenServer(IReadOnlyList<int> tableIds)
    {
        var ids = CheckValidId(tableIds);
        if (ids.Count == 0) return null;
        var backend = RequireBackend();
        var grades = backend.GetRandomFancyGrade(true, ids.Count);
        // Each batch draw is checked before the next one, since the values are drawn from the
        // grades.
        if (!backend.LastDrawFilled) return null;
        var values = backend.GetRandomFancyValueByGrades(true, ids, grades);
        if (!backend.LastDrawFilled) return null;
        // A missing value becomes -1, which IsFailedDraw refuses, so a short answer rejects the
        // whole batch.
        return AddFancys(ids, grades, i => i < values.Length ? values[i] : -1, CreateFancyInstanceFromServer);
    }

    // All made before any is added: a batch with one failed draw (or one that throws) adds nothing.
    private List<QVFancyInstance>? AddFancys(List<int> ids, int[] grades, Func<int, float> value, Func<int, int, float, QVFancyInstance> build)
    {
        var made = new List<QVFancyInstance>(ids.Count);
        for (var i = 0; i < ids.Count; i++)
        {
            var item = build(ids[i], i < grades.Length ? grades[i] : 0, value(i));
            if (IsFailedDraw(item)) return null;
            made.Add(item);
        }
        foreach (var item in made) FancyInvenTemp[item.Guid] = item;
        return made;
    }

    public static List<int> CheckValidId(IReadOnlyList<int> tableIds) => tableIds.Where(id => id > 0).ToList();

    public List<QVFancyInstance> GetInvenFancyList() => FancyInvenTemp.Values.ToList();

    public List<QVFancyInstance> GetInvenFancyListExceptSlot()
    {
        var slotted = FancySlotTemp.Values.ToHashSet();
        return FancyInvenTemp.Values.Where(f => !slotted.Contains(f.Guid)).ToList();
    }

    public QVFancyInstance? GetFancyInstanceFromInven(Guid guid) => FancyInvenTemp.TryGetValue(guid, out var f) ? f : null;

    /// <summary>
    /// Returns -1 for an item in no slot; 0 is a real slot.
    /// </summary>
    public int FindFancySlotFromGuid(Guid guid)
    {
        foreach (var (slot, g) in FancySlotTemp)
            if (g == guid) return slot;
        return -1;
    }

    /// <summary>
    /// One entry per configured slot, null where the slot is empty or its Guid is not in the
    /// inventory.
    /// </summary>
    public QVFancyInstance?[] GetFancySlotArray()
    {
        var slots = new QVFancyInstance?[Math.Max(0, QVConfig.Static.Values.ItemSlotCount)];
        for (var i = 0; i < slots.Length; i++)
            if (FancySlotTemp.TryGetValue(i, out var g)) slots[i] = GetFancyInstanceFromInven(g);
        return slots;
    }

    /// <summary>Exchanges two slots; an empty side simply moves the other's item across.</summary>
    public void SwapFancySlotInFancySlotDic(int a, int b) => SwapSlots(FancySlotTemp, a, b);

    internal static void SwapSlots(OrderedDictionary<int, Guid> slots, int a, int b)
    {
        // Both sides are read before either is written, otherwise the first write would lose a
        // Guid. With X in slot 0 and slot 1 empty, slot 0 is removed and slot 1 receives X.
        var hasA = slots.TryGetValue(a, out var ga);
        var hasB = slots.TryGetValue(b, out var gb);
        if (hasB) slots[a] = gb; else slots.Remove(a);
        if (hasA) slots[b] = ga; else slots.Remove(b);
    }

    public bool IsThereFancyItemsFromInven(IEnumerable<Guid> guids) => guids.All(FancyInvenTemp.ContainsKey);

    /// <summary>
    /// All or nothing: one unknown Guid and nothing is removed. An empty list succeeds, and
    /// FancySlotTemp is not changed.
    /// </summary>
    public bool DeleteFancyItemsFromInven(IReadOnlyList<Guid> guids)
    {
        if (!IsThereFancyItemsFromInven(guids)) return false;
        foreach (var g in guids) FancyInvenTemp.Remove(g);
        return true;
    }

    public bool IsThereNewFancyInven() => FancyInvenTemp.Values.Any(f => f.IsNew);

    private QVBackend RequireBackend() => Backend ?? throw new InvalidOperationException("Server item draws need the backend layer.");
}
