/*
 * Keeps the table readers in one nullable field each and hands them out through properties that
 * throw while the field is null. LoadTables fills the fields from the packed resources, and
 * SetServerTable replaces a single one from server rows. Both build a new reader through Filled
 * and assign it only once its load has returned. The string table is listed in LoadedTables but
 * loaded by LoadLocalTable.
 */
using System.Text.Json;
using Engine;

namespace QV.Data;

public sealed partial class QVData
{
    private QVUnitTable? unitTable;
    private QVFancyTable? fancyTable;
    private QVFancyChanceTable? fancyChanceTable;
    private QVAbilityTable? abilityTable;
    private QVStageTable? stageTable;
    private QVStageUnitTable? stageUnitTable;
    private QVBossRewardTable? bossRewardTable;
    private QVExpUserTable? expUserTable;
    private QVExpUnitTable? expUnitTable;
    private QVExpAbilityTable? expAbilityTable;
    private QVTalentTable? talentTable;

    /// <summary>
    /// The field is read again on each access, so a replaced table is seen by the next lookup,
    /// while a caller that kept the earlier reader goes on using the old rows. LevelOf compares the
    /// table reference for this reason before it trusts its cached levels.
    /// </summary>
    public QVUnitTable UnitTable => Loaded(unitTable, "Unit");
    public QVFancyTable FancyTable => Loaded(fancyTable, "Fancy");
    public QVFancyChanceTable FancyChanceTable => Loaded(fancyChanceTable, "FancyChance");
    public QVAbilityTable AbilityTable => Loaded(abilityTable, "Ability");
    public QVStageTable StageTable => Loaded(stageTable, "Stage");
    public QVStageUnitTable StageUnitTable => Loaded(stageUnitTable, "StageUnit");
    public QVBossRewardTable BossRewardTable => Loaded(bossRewardTable, "BossReward");
    public QVExpUserTable ExpUserTable => Loaded(expUserTable, "ExpUser");
    public QVExpUnitTable ExpUnitTable => Loaded(expUnitTable, "ExpUnit");
    public QVExpAbilityTable ExpAbilityTable => Loaded(expAbilityTable, "ExpAbility");
    public QVTalentTable TalentTable => Loaded(talentTable, "Talent");

    /// <summary>Every table the registry holds, for checks over all of them; tables not loaded are left out.</summary>
    public IEnumerable<QVTable> LoadedTables()
    {
        // OfType drops the null entries, since null matches no type. The array is filled at the
        // call, so a table replaced afterwards does not show in a sequence already handed out. A
        // new table field has to be added here by hand.
        QVTable?[] all = [stringTable, unitTable, fancyTable, fancyChanceTable, abilityTable, stageTable, stageUnitTable,
            bossRewardTable, expUserTable, expUnitTable, expAbilityTable, talentTable];
        return all.OfType<QVTable>();
    }

    // Each table is read in full before it replaces the one in force, so a table that fails leaves its predecessor.
    private void LoadTables(Resources resources)
    {
        // An exception ends the sequence where it occurs: if Ability fails, Unit, Fancy and
        // FancyChance are already new, while Ability and those after it stay as they were, or null
        // on a first load.
        unitTable = Filled(new QVUnitTable(), t => t.Load(resources));
        fancyTable = Filled(new QVFancyTable(), t => t.Load(resources));
        fancyChanceTable = Filled(new QVFancyChanceTable(), t => t.Load(resources));
        abilityTable = Filled(new QVAbilityTable(), t => t.Load(resources));
        stageTable = Filled(new QVStageTable(), t => t.Load(resources));
        stageUnitTable = Filled(new QVStageUnitTable(), t => t.Load(resources));
        bossRewardTable = Filled(new QVBossRewardTable(), t => t.Load(resources));
        expUserTable = Filled(new QVExpUserTable(), t => t.Load(resources));
        expUnitTable = Filled(new QVExpUnitTable(), t => t.Load(resources));
        expAbilityTable = Filled(new QVExpAbilityTable(), t => t.Load(resources));
        talentTable = Filled(new QVTalentTable(), t => t.Load(resources));
    }

    private void SetServerTable(QVTableKind kind, JsonElement rows)
    {
        // A kind without a case changes nothing and raises no error; SetTableByChart handles
        // CONFIG before it gets here. Each case starts from an empty reader because a
        // QVRecordTable keeps the first row of a key, so loading into the one in force would leave
        // old records standing.
        switch (kind)
        {
            case QVTableKind.UNIT: unitTable = Filled(new QVUnitTable(), t => t.Load(rows)); break;
            case QVTableKind.FANCY: fancyTable = Filled(new QVFancyTable(), t => t.Load(rows)); break;
            case QVTableKind.FANCY_CHANCE: fancyChanceTable = Filled(new QVFancyChanceTable(), t => t.Load(rows)); break;
            case QVTableKind.ABILITY: abilityTable = Filled(new QVAbilityTable(), t => t.Load(rows)); break;
            case QVTableKind.STAGE: stageTable = Filled(new QVStageTable(), t => t.Load(rows)); break;
            case QVTableKind.STAGE_UNIT: stageUnitTable = Filled(new QVStageUnitTable(), t => t.Load(rows)); break;
            case QVTableKind.BOSS_REWARD: bossRewardTable = Filled(new QVBossRewardTable(), t => t.Load(rows)); break;
            case QVTableKind.EXP_USER: expUserTable = Filled(new QVExpUserTable(), t => t.Load(rows)); break;
            case QVTableKind.EXP_UNIT: expUnitTable = Filled(new QVExpUnitTable(), t => t.Load(rows)); break;
            case QVTableKind.EXP_ABILITY: expAbilityTable = Filled(new QVExpAbilityTable(), t => t.Load(rows)); break;
            case QVTableKind.TALENT: talentTable = Filled(new QVTalentTable(), t => t.Load(rows)); break;
        }
    }

    /// <summary>
    /// An exception from the load passes straight through, so the caller's assignment never runs
    /// and its field keeps the previous value.
    /// </summary>
    private static T Filled<T>(T table, Action<T> load)
    {
        load(table);
        return table;
    }

    /// <summary>Keys of a table's key list that are numbers, in order.</summary>
    private static List<int> IntKeys(QVTable table)
    {
        // Keys that do not parse are skipped silently: "3", "a", "1" gives 3, 1. The list is new
        // on each call, so a caller may change it without touching the table.
        var keys = new List<int>();
        foreach (var key in table.GetKeyColumnList())
            if (QVParse.TryInt(key, out var id)) keys.Add(id);
        return keys;
    }
}
