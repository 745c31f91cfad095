/*
 * Stores a nested map of play records as one profile column, in the local save as a list element
 * and in the player's row as a typed list. Both forms walk the same RecordColumns, so a field
 * added there is saved, sent and read back alike. ReadXml and ReadRow build a fresh map and hand
 * it to the confirmed copy. After a row read the section calls Restore to bring the working copy
 * in line; after a save read that is left to the caller.
 */
using System.Text.Json.Nodes;
using System.Xml;

namespace QV.Data;

/// <summary>
/// The unit stages' play records, keyed chapter × 100 + stage. Each copy holds records of its
/// own, so a roll-back also undoes a play counted inside a record.
/// </summary>
public sealed class QVStagePlaysColumn : QVProfileColumn<QVBattleStageUnitData>
{
    /// <summary>
    /// Despite its name this row member holds the whole combined key: chapter 3, stage 12 is
    /// written as 312.
    /// </summary>
    public const string KeyName = "Chapter";
    public const string KeyXmlName = "KEY";
    public const string RecordXmlName = "STAGE";

    public QVStagePlaysColumn() : base("ChapterData", QVColumnKind.StagePlays, "CHAPTER_DATA") { }

    /// <summary>The record's own columns, beside its key.</summary>
    public static IReadOnlyList<QVProfileColumn<QVStageUnitPlayData>> RecordColumns { get; } =
    [
        new QVValueColumn<QVStageUnitPlayData, int>("AbleTimes", QVColumnCodecs.Int, "ABLE_TIMES", r => r.AbleTimes, (r, v) => r.AbleTimes = v)
        {
            // Evaluated on each row read, so a record without a count gets the plays configured at
            // that moment.
            RowDefault = (_, _) => QVColumnCodecs.Int.ToRowText(QVConfig.Static.Values.UnitStagePlaysPerStage),
        },
        new QVValueColumn<QVStageUnitPlayData, bool>("IsAbleSweep", QVColumnCodecs.Bool, "IS_ABLE_SWEEP", r => r.IsAbleSweep, (r, v) => r.IsAbleSweep = v)
        {
            RowDefault = (_, _) => "False",
        },
    ];

    public override bool HasWorkingCopy => true;

    /// <summary>
    /// Fields are copied by hand: one added to the record must be added here too, or every commit
    /// and roll-back resets it to its initial value.
    /// </summary>
    public static QVStageUnitPlayData Copy(QVStageUnitPlayData play) => new() { AbleTimes = play.AbleTimes, IsAbleSweep = play.IsAbleSweep };

    /// <summary>
    /// Deferred: each record is cloned only as the receiver enumerates, so the source map must not
    /// change before then.
    /// </summary>
    public static IEnumerable<KeyValuePair<int, QVStageUnitPlayData>> Copies(OrderedDictionary<int, QVStageUnitPlayData> map)
        => map.Select(e => KeyValuePair.Create(e.Key, Copy(e.Value)));

    public override object? Get(QVBattleStageUnitData owner, bool working) => working ? owner.ChapterDataTemp : owner.ChapterData;

    public override void Set(QVBattleStageUnitData owner, object? value, bool working)
    {
        // Records are passed on without cloning, unlike in Commit and Restore, so a caller moving
        // records between the copies should go through Copies first.
        var map = (IEnumerable<KeyValuePair<int, QVStageUnitPlayData>>)value!;
        if (working) owner.SetChapterDataTemp(map);
        else owner.SetChapterData(map);
    }

    public override void Commit(QVBattleStageUnitData owner) => owner.SetChapterData(Copies(owner.ChapterDataTemp));

    public override void Restore(QVBattleStageUnitData owner) => owner.SetChapterDataTemp(Copies(owner.ChapterData));

    public override void WriteXml(QVBattleStageUnitData owner, XmlElement element)
    {
        // Created even when there are no plays, which leaves an empty list element in the save.
        var list = element.OwnerDocument.CreateElement(XmlName!);
        foreach (var (key, play) in owner.ChapterData)
        {
            var record = element.OwnerDocument.CreateElement(RecordXmlName);
            record.SetAttribute(KeyXmlName, QVColumnCodecs.Int.ToXml(key));
            foreach (var column in RecordColumns) column.WriteXml(play, record);
            list.AppendChild(record);
        }
        element.AppendChild(list);
    }

    public override void ReadXml(XmlElement? element, QVBattleStageUnitData owner)
    {
        var plays = new OrderedDictionary<int, QVStageUnitPlayData>();
        if (element?[XmlName!] is { } list)
            foreach (var record in list.ChildNodes.OfType<XmlElement>().Where(e => e.Name == RecordXmlName))
            {
                var keyText = record.GetAttributeNode(KeyXmlName)?.Value;
                // A record without the attribute takes key 0, so two such records count as
                // duplicates below.
                var key = keyText == null ? 0 : QVColumnCodecs.Int.FromXml(keyText, KeyXmlName);
                var play = new QVStageUnitPlayData();
                foreach (var column in RecordColumns) column.ReadXml(record, play);
                // Throwing here happens before SetChapterData, so the owner keeps the plays it
                // had.
                if (!plays.TryAdd(key, play)) throw new FormatException($"The save cannot be read: the unit stage {key} is listed twice.");
            }
        // A save without the list gets here with an empty map, which replaces the confirmed plays.
        owner.SetChapterData(plays);
    }

    public override void ReadRow(JsonObject map, QVBattleStageUnitData owner, QVRowRead read)
    {
        // With no map under the key, the confirmed plays stay as they are, unlike a save without
        // its list.
        if (QVUserInfo.MapOf(map[Key], Key) is not { } chapterData) return;
        var records = new OrderedDictionary<int, QVStageUnitPlayData>();
        var stopped = false;
        foreach (var element in QVUserInfo.ListOf(chapterData[RowTag], Key))
        {
            var m = QVUserInfo.MapOf(QVUserInfo.Member(element, "M", Key), Key) ?? new JsonObject();
            // A missing key reads as -1, which ends the loop below just as a negative number in
            // the row does.
            var key = QVUserInfo.Int(read.Get(m, KeyName, "N", "-1"), KeyName);
            var record = new QVStageUnitPlayData();
            foreach (var column in RecordColumns) column.ReadRow(m, record, read);
            // The first entry with a given key wins and later ones are dropped silently, where the
            // save's reader throws.
            records.TryAdd(key, record);
            if (key < 0) { stopped = true; break; }
        }
        owner.SetChapterData(records);
        // A broken entry ends the list: the play data becomes the working map completed with defaults.
        if (stopped) owner.SetDefaultBattleStageUnitDicData();
    }

    public override void WriteRow(QVBattleStageUnitData owner, JsonObject map, bool working)
    {
        var list = new JsonArray();
        foreach (var (key, play) in working ? owner.ChapterDataTemp : owner.ChapterData)
        {
            var m = new JsonObject { [KeyName] = new JsonObject { ["N"] = QVColumnCodecs.Int.ToRowText(key) } };
            // The map chosen above already decides between the copies; a record has no working
            // values of its own, hence false.
            foreach (var column in RecordColumns) column.WriteRow(play, m, working: false);
            list.Add(new JsonObject { ["M"] = m });
        }
        map[Key] = new JsonObject { [RowTag] = list };
    }
}
