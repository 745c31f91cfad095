using System.Globalization;

namespace QV.Data;

/// <summary>
/// The unit stages: whether they are open, the plays left today for all of them together and, per
/// stage (key chapter × 100 + stage), the plays left and whether it may be swept. Both copies of
/// the map hold the same stage records, so a stage's count changed in place is in both at once.
/// </summary>
public sealed class QVBattleStageUnitData
{
    public bool IsAble { get; set; }
    public bool IsAbleTemp { get; set; }
    /// <summary>The unit stage being played; set before a play is counted.</summary>
    public int Chapter { get; set; }
    public int Stage { get; set; }
    public int MaxAbleTimes { get; set; }
    public int MaxAbleTimesTemp { get; set; }
    public OrderedDictionary<int, QVStageUnitPlayData> ChapterData { get; private set; } = new();
    public OrderedDictionary<int, QVStageUnitPlayData> ChapterDataTemp { get; private set; } = new();

    /// <summary>
    /// Where the commit and the roll-back write the play-count text ("4 / 5"); the game flow's
    /// stage-unit label sets it. Nothing is written while it is unset.
    /// </summary>
    public Action<string>? PlayCountLabel { get; set; }

    public static int Key(int chapter, int stage) => chapter * 100 + stage;

    public void SetDefaultBattleStageUnitData()
    {
        IsAble = IsAbleTemp = false;
        Chapter = Stage = 0;
        MaxAbleTimes = MaxAbleTimesTemp = QVConfig.Static.Values.UnitStagePlaysPerDay;
        // A new profile's: the plays a used one spent do not carry over.
        ChapterDataTemp.Clear();
        SetDefaultBattleStageUnitDicData();
    }

    /// <summary>Adds a record for every unit stage of the tables that has none; records already there stay.</summary>
    public void SetDefaultBattleStageUnitDicData()
    {
        var data = QVData.Static;
        var plays = QVConfig.Static.Values.UnitStagePlaysPerStage;
        var chapters = data.GetMaxStageUnitChapter();
        for (var chapter = 1; chapter <= chapters; chapter++)
        {
            var stages = data.GetMaxStageUnit(chapter);
            for (var stage = 1; stage <= stages; stage++)
                ChapterDataTemp.TryAdd(Key(chapter, stage), new QVStageUnitPlayData { AbleTimes = plays });
        }
        SetChapterData(QVStagePlaysColumn.Copies(ChapterDataTemp));
    }

    public OrderedDictionary<int, QVStageUnitPlayData> GetChapterData() => ChapterData;

    public OrderedDictionary<int, QVStageUnitPlayData> GetChapterDataTemp() => ChapterDataTemp;

    public void SetChapterData(IEnumerable<KeyValuePair<int, QVStageUnitPlayData>> map) => ChapterData = new(map);

    public void SetChapterDataTemp(IEnumerable<KeyValuePair<int, QVStageUnitPlayData>> map) => ChapterDataTemp = new(map);

    /// <summary>Plays left today of one stage; -1 for a stage without a record.</summary>
    public int GetStageAbleCount(int chapter, int stage)
        => ChapterDataTemp.TryGetValue(Key(chapter, stage), out var play) ? play.AbleTimes : -1;

    public bool IsAbleStage(int chapter, int stage) => GetStageAbleCount(chapter, stage) >= 1 && MaxAbleTimesTemp > 0;

    public bool IsStageAbleSweep(int chapter, int stage)
        => ChapterDataTemp.TryGetValue(Key(chapter, stage), out var play) && play.IsAbleSweep;

    /// <summary>Counts one play of the stage in <see cref="Chapter"/> and <see cref="Stage"/>; a played stage may be swept.</summary>
    public void SubtractedPlayTime()
    {
        MaxAbleTimesTemp -= 1;
        if (ChapterDataTemp.TryGetValue(Key(Chapter, Stage), out var play))
        {
            play.AbleTimes -= 1;
            play.IsAbleSweep = true;
        }
    }

    /// <summary>The day's plays come back; a day count above the configured one is kept.</summary>
    public void ResetPlayTimes()
    {
        var config = QVConfig.Static.Values;
        if (MaxAbleTimesTemp < config.UnitStagePlaysPerDay)
            MaxAbleTimesTemp = MaxAbleTimes = config.UnitStagePlaysPerDay;
        foreach (var play in ChapterDataTemp.Values) play.AbleTimes = config.UnitStagePlaysPerStage;
    }

    public void ReplaceByTemp() => QVProfileSchema.BattleStageUnitData.Commit(this);

    public void RestoreFromTemp() => QVProfileSchema.BattleStageUnitData.Restore(this);

    /// <summary>Plays left today over the configured plays per day, "4 / 5".</summary>
    public string GetPlayCountText()
        => MaxAbleTimesTemp.ToString(CultureInfo.InvariantCulture) + " / "
            + QVConfig.Static.Values.UnitStagePlaysPerDay.ToString(CultureInfo.InvariantCulture);

    internal void RefreshPlayCountLabel() => PlayCountLabel?.Invoke(GetPlayCountText());
}
