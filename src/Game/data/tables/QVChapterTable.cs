using System.Text.Json;
using Engine;

namespace QV.Data;

/// <summary>
/// A stage table: rows keyed chapter × 100 + stage, grouped into one record per chapter. Rows
/// of a chapter need not be adjacent; the first row of a stage wins.
/// </summary>
public abstract class QVChapterTable<TChapter> : QVTable where TChapter : class, new()
{
    public const string ServerKeyColumn = "Stage";

    private readonly OrderedDictionary<int, TChapter> chapters = new();

    protected QVChapterTable(string resourcePath, string serverTable)
    {
        ResourcePath = resourcePath;
        ServerTable = serverTable;
        Source = resourcePath;
    }

    public string ResourcePath { get; }
    public string ServerTable { get; }

    /// <summary>Chapter number → chapter record, in the order the chapters first appeared.</summary>
    public IReadOnlyDictionary<int, TChapter> Chapters => chapters;

    public void Load() => Load(CurrentResources());

    public void Load(Resources resources)
    {
        Load(resources, ResourcePath, 0);
        Read();
    }

    public void Load(JsonElement rows) => ReadServerRows("server table " + ServerTable, rows, ServerKeyColumn, AddRow);

    public void Read() => ReadPackedRows(AddRow);

    public TChapter? GetData(int chapter) => chapters.TryGetValue(chapter, out var c) ? c : null;

    public string? GetStringCSV(int id, string column) => GetData(QVParse.Text(id), column);

    /// <summary>The chapters other than the boss battle's, which the configuration names.</summary>
    public int GetMaxChapter() => GetMaxChapter(QVConfig.Static.Values.BossChapter);

    public int GetMaxChapter(int bossChapter) => chapters.Keys.Count(c => c != bossChapter);

    /// <summary>Reads the stage of a row into its chapter, unless the chapter has that stage already.</summary>
    protected abstract void AddStage(TChapter chapter, int stage, QVTableRow row);

    private void AddRow(QVTableRow row)
    {
        var chapter = row.Key / 100;
        var stage = row.Key - chapter * 100;
        // The chapter is made before its row is read, so a chapter whose rows all fail stays, empty.
        if (!chapters.TryGetValue(chapter, out var record)) chapters.Add(chapter, record = new TChapter());
        AddStage(record, stage, row);
    }
}
