/*
 * Runs the content checks against the tables as the game's readers load them. One test compares
 * what was loaded with the rows in the tables, a theory runs each entry of Rules as its own case,
 * and the last sets lower limits on the amount of content. Each test loads its own GameContent and
 * disposes it at the end. The rules are methods that yield problem texts, so a rule passes when
 * its sequence is empty.
 */
using QV.Data;

namespace Game.Tests.Content;

/// <summary>
/// The game's own tables, read by the real readers: everything loads, nothing is dropped, and
/// every rule the battle, the profile and the screens rely on holds. A broken rule is reported
/// with its table, row and column.
/// </summary>
public class ContentTests
{
    /// <summary>
    /// The key is both the name of the test case and the way the test finds its method. A new rule
    /// method runs only once it has an entry here.
    /// </summary>
    private static readonly Dictionary<string, Func<GameContent, IEnumerable<string>>> Rules = new()
    {
        ["unit skills and normal attacks exist"] = TableRules.UnitSkills,
        ["every skill builds at every level it can reach"] = TableRules.SkillLevels,
        ["summon and polymorph shapes are dummy units"] = TableRules.DummyShapes,
        ["waves hold monsters at known levels and grades"] = TableRules.Waves,
        ["chapters, boss stage and hero trials are complete"] = TableRules.Chapters,
        ["experience curves cover every level"] = TableRules.Experience,
        ["talents form trees"] = TableRules.Talents,
        ["items cover every bonus kind and grade"] = TableRules.Items,
        ["boss rewards name real rewards"] = TableRules.BossRewards,
        ["configuration rows fit the game"] = ConfigRules.Shape,
        ["configuration defaults name real rows"] = ConfigRules.Defaults,
        ["cells hold no quote or backslash"] = CellRules.Cells,
        ["the art list names every art the tables use"] = ArtRules.Listed,
        ["the string table has the ten language columns"] = TextRules.Columns,
        ["every text used exists in every language"] = TextRules.Present,
        ["texts carry the placeholders their callers fill"] = TextRules.Placeholders,
    };

    /// <summary>
    /// Only the names go to the theory, as plain strings the test runner can list as separate
    /// cases; the method is looked up again by name.
    /// </summary>
    public static TheoryData<string> RuleNames => new(Rules.Keys);

    [Fact]
    public void The_whole_game_loads_and_no_row_is_dropped()
    {
        using var content = GameContent.Load();
        // GameContent loads these two tables itself and QVData does not list them, so they are
        // added by hand to get the same checks.
        QVTable[] unheld = [content.SkillEffects, content.Items];
        var tables = content.Data.LoadedTables().Concat(unheld).ToList();
        // A table that was never loaded has no skipped rows to show, so the checks below would
        // miss it. The fixed count catches that, and must change when a table is added or removed.
        Assert.Equal(14, tables.Count);
        Assert.All(tables, t => Assert.True(t.SkippedRows.Count == 0, string.Join("\n", t.SkippedRows.Select(e => e.Message))));
        // Skipped rows are not the only way to lose one: a row can also be read without leaving a
        // record of its own. Comparing the number of records with the number of keys finds this.
        foreach (var (table, records) in new (QVTable, int)[]
                 {
                     (content.Data.UnitTable, content.Data.UnitTable.Records.Count), (content.Data.AbilityTable, content.Data.AbilityTable.Records.Count),
                     (content.Data.TalentTable, content.Data.TalentTable.Records.Count), (content.Data.FancyTable, content.Data.FancyTable.Records.Count),
                     (content.Data.ExpAbilityTable, content.Data.ExpAbilityTable.Records.Count), (content.Data.ExpUnitTable, content.Data.ExpUnitTable.Records.Count),
                     (content.Data.BossRewardTable, content.Data.BossRewardTable.Records.Count), (content.Items, content.Items.Records.Count),
                     (content.SkillEffects, content.SkillEffects.Records.Count), (content.Data.FancyChanceTable, content.Data.FancyChanceTable.Records.Count),
                 })
            Assert.True(records == table.GetKeyColumnList().Count, $"{table.Source}: {records} records from {table.GetKeyColumnList().Count} rows");
        // Stage records sit inside their chapters, so they are summed over the chapters of both
        // tables and then compared with the keys of both.
        var stages = content.Data.StageTable.Chapters.Values.Sum(ch => ch.Stages.Count) + content.Data.StageUnitTable.Chapters.Values.Sum(ch => ch.Stages.Count);
        Assert.Equal(content.Data.StageTable.GetKeyColumnList().Count + content.Data.StageUnitTable.GetKeyColumnList().Count, stages);
    }

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void Every_content_rule_holds(string rule)
    {
        using var content = GameContent.Load();
        // The rules are lazy, so their checks run while ToList reads them. Distinct folds repeated
        // messages into one, for example when several rows lead to the same fault.
        var problems = Rules[rule](content).Distinct().ToList();
        // At most 40 problems are printed, then the number left: 45 problems give 40 lines and
        // "... and 5 more".
        Assert.True(problems.Count == 0, $"{rule}:\n" + string.Join("\n", problems.Take(40)) + (problems.Count > 40 ? $"\n... and {problems.Count - 40} more" : ""));
    }

    [Fact]
    public void The_content_is_large_enough_for_hours_of_play()
    {
        using var content = GameContent.Load();
        var heroes = content.Heroes.ToList();
        Assert.True(heroes.Count >= 24, $"{heroes.Count} heroes");
        Assert.True(content.Units.Count(u => QVUnitTable.IsMonsterType(u.Type)) >= heroes.Count, "fewer monsters than heroes");
        // A hero is needed for each of these six classes, so removing the last one of a class
        // fails here even if the total stays high enough.
        foreach (var cls in new[] { QVUnitClass.KNIGHT, QVUnitClass.ALCHEMIST, QVUnitClass.PRIEST, QVUnitClass.ARCHER, QVUnitClass.MAGE, QVUnitClass.THIEF })
            Assert.Contains(heroes, h => h.Class == cls);
        foreach (var type in new[] { QVUnitType.UNIT, QVUnitType.UNIT_RANGE, QVUnitType.UNIT_MAGE, QVUnitType.MONSTER, QVUnitType.MONSTER_RANGE,
                     QVUnitType.MONSTER_MAGE, QVUnitType.GIFT, QVUnitType.DUMMY })
            Assert.Contains(content.Units, u => u.Type == type);
        foreach (var cls in new[] { QVUnitClass.MONSTER_BOSS, QVUnitClass.MONSTER_KING_BOSS, QVUnitClass.MONSTER_WORLD_BOSS })
            Assert.Contains(content.Units, u => u.Class == cls);
        Assert.True(content.Data.GetMaxChapter() >= 10);
        // Later chapters field stronger waves than earlier ones.
        var levels = Enumerable.Range(1, content.Data.GetMaxChapter())
            .Select(ch => content.Data.GetChapterData(ch)!.Stages.Values.SelectMany(s => s.Waves.Values.SelectMany(w => w)).Where(p => p.UnitTableId >= 0).Average(p => p.Level))
            .ToList();
        // Each chapter's value is the average level of its placed units; entries with a negative
        // unit id are left out. The averages must rise strictly, so 3, 5, 5 fails. Chapters 1 to
        // the maximum must all exist and hold at least one unit, or the calculation throws.
        Assert.True(levels.Zip(levels.Skip(1)).All(p => p.Second > p.First), string.Join(", ", levels));
    }
}
