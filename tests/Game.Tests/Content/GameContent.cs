/*
 * Loads the game's tables once per call of Load and hands the tests both the parsed records and
 * the raw text. The constructor fills QVData.Static and QVConfig.Static, which are shared by the
 * whole process, while the host, the skill effects, the items and RawConfig belong to this object.
 * The rule classes read from it and build their messages with At. The caller disposes it, which
 * disposes the host.
 */
using Engine;
using QV.Data;

namespace Game.Tests.Content;

/// <summary>
/// The game's own tables (the Resources folder the Game project ships), loaded through the real
/// readers on a headless host, with the raw text of each table beside them for cell checks.
/// </summary>
internal sealed class GameContent : IDisposable
{
    public static readonly string[] TableNames =
    [
        "Ability", "BossReward", "Config", "ExpAbility", "ExpUnit", "ExpUser", "Fancy", "FancyChance", "Item",
        "SkillEffect", "Stage", "StageUnit", "String", "Talent", "Unit",
    ];

    public static readonly string[] Languages =
        ["English", "Korean", "Spanish", "Chinese", "Japanese", "French", "Italian", "German", "Portuguese", "Turkish"];

    private GameContent(HeadlessHost host)
    {
        // Host has to be set first, since the loads of skill effects and items and the call to
        // Text below go through its resources.
        Host = host;
        Data = QVData.Static;
        Data.LoadLocalTable();
        Data.Load();
        QVConfig.Static.SetDefaultConfig();
        // Values is taken only after SetDefaultConfig has run on the configuration.
        Config = QVConfig.Static.Values;
        SkillEffects = new QVSkillEffectTable();
        SkillEffects.Load(host.Resources);
        Items = new QVItemTable();
        Items.Load(host.Resources);
        // The configuration is parsed a second time from its text, because ConfigRules needs the
        // row keys and the width of each row besides the finished values.
        RawConfig = QVConfigTable.FromText("Table/Config", Text("Config"), 0);
    }

    public HeadlessHost Host { get; }
    public QVData Data { get; }
    public QVConfigValues Config { get; }
    public QVSkillEffectTable SkillEffects { get; }
    public QVItemTable Items { get; }
    public QVConfigTable RawConfig { get; }

    /// <summary>
    /// The Resources folder beside the test program, unlike RepositoryRoot, which finds the source
    /// checkout for files such as docs/content.md.
    /// </summary>
    public static string ResourceRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The checkout the tests were built from: the folder holding the solution.</summary>
    public static string RepositoryRoot
    {
        get
        {
            // Climbs one folder at a time from the test output until the solution file is found;
            // above the drive's root Parent is null and the loop ends in the exception.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "QV.slnx"))) return dir.FullName;
            throw new DirectoryNotFoundException("No QV.slnx above " + AppContext.BaseDirectory);
        }
    }

    public static GameContent Load()
        => new(new HeadlessHost(new HostOptions { Seed = 7, Resources = new Resources(ResourceRoot) }));

    /// <summary>
    /// Throws on a missing table, so a test fails with the table's name instead of a null further
    /// on.
    /// </summary>
    public string Text(string table)
        => Host.Resources.LoadText("Table/" + table) ?? throw new FileNotFoundException("Table/" + table + " is missing");

    public IEnumerable<QVUnitData> Units => Data.UnitTable.Records.Values;
    public IEnumerable<QVUnitData> Heroes => Units.Where(u => QVUnitTable.IsUnitType(u.Type));
    public IEnumerable<QVAbilityData> Abilities => Data.AbilityTable.Records.Values;
    public IEnumerable<QVTalentData> Talents => Data.TalentTable.Records.Values;
    public IEnumerable<QVFancyData> Fancies => Data.FancyTable.Records.Values;

    /// <summary>Every campaign, boss and trial stage with its table name and row key.</summary>
    public IEnumerable<(string Table, int Key, IReadOnlyDictionary<int, IReadOnlyList<QVWaveUnitData>> Waves)> AllWaves()
    {
        // Keys are chapter times 100 plus stage in both tables, so a campaign stage and a trial
        // can share key 101; the table name tells them apart.
        foreach (var (chapter, record) in Data.StageTable.Chapters)
            foreach (var (stage, s) in record.Stages)
                yield return ("Table/Stage", chapter * 100 + stage, s.Waves);
        foreach (var (chapter, record) in Data.StageUnitTable.Chapters)
            foreach (var (stage, s) in record.Stages)
                yield return ("Table/StageUnit", chapter * 100 + stage, s.Waves);
    }

    /// <summary>
    /// The common form of a problem, for example "Table/Stage, row 307, column scene: ...", so that
    /// whoever edits the table can find the cell.
    /// </summary>
    public static string At(string table, object row, string column, string problem) => $"{table}, row {row}, column {column}: {problem}";

    public void Dispose() => Host.Dispose();
}
