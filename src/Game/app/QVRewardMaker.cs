using Engine;
using QV.Data;
using QV.UI.Dialogs;

namespace QV.App;

/// <summary>
/// What a finished stage gives, and the record the stage result box shows. The game flow makes
/// the list with one of the MakeReward forms, grants it at once and queues the result box with a
/// copy of the same list.
/// </summary>
public partial class QVRewardMaker : QVMsgboxData
{
    /// <summary>Handed to the result box, which does not read it.</summary>
    public bool flagA;
    /// <summary>On a win, the result box points to the tutorial guide instead of the next stage.</summary>
    public bool flagB;
    public QVPlayMode playMode = QVPlayMode.P_V_AI;
    public List<QVRewardItem> rewards = new();
    public QVResultKind resultKind;

    /// <summary>
    /// The local reward of a stage. Only a win pays the stage row's gold, coupon and gems (the
    /// gems only on a first clear); a first clear, won or lost, adds the configured gems and the
    /// tutorial rewards. A stage without a row pays nothing of its own.
    /// </summary>
    public static List<QVRewardItem> MakeReward(int chapter, int stage, QVResultKind result, bool isNewChallenge, bool noReward)
    {
        var list = new List<QVRewardItem>();
        if (noReward || result is not (QVResultKind.WIN or QVResultKind.LOST)) return list;

        int gem = 0, gold = 0, coupon = 0;
        if (result == QVResultKind.WIN && QVData.Static.GetStageData(chapter, stage) is { } row)
        {
            var rng = Rng;
            gem = row.WinRewardGem;
            gold = rng.Range(row.WinRewardGoldMin, row.WinRewardGoldMax);
            // Not above the chance: a chance of 0 still drops on a roll of 0.
            coupon = rng.Next() % 100 <= row.WinRewardCouponProb ? row.WinRewardCoupon : 0;
        }
        if (gem > 0 && isNewChallenge) list.Add(new QVRewardItem(QVRewardKind.GEM, gem));
        if (gold > 0) list.Add(new QVRewardItem(QVRewardKind.GOLD, gold));
        if (coupon > 0) list.Add(new QVRewardItem(QVRewardKind.COUPON, coupon));
        if (!isNewChallenge) return list;

        list.Add(new QVRewardItem(QVRewardKind.GEM, Config.FirstClearGem));
        AddTutorialRewards(list);
        return list;
    }

    /// <summary>
    /// The first clears of a new player bring the tutorial units and item: the story unit first,
    /// then the unit-tutorial set, then nothing. The flags are set at once and saved with the
    /// next save of the tutorial section.
    /// </summary>
    public static void AddTutorialRewards(List<QVRewardItem> list)
    {
        var tutorial = QVUserInfo.Static.QVTutorialData;
        var config = Config;
        if (!tutorial.DoneStartStory)
        {
            list.Add(new QVRewardItem(QVRewardKind.UNIT, At(config.FirstClearRewardUnitPieces, 0), At(config.FirstClearRewardUnits, 0)));
            tutorial.DoneStartStory = true;
        }
        else if (!tutorial.DoneUnitReward)
        {
            list.Add(new QVRewardItem(QVRewardKind.UNIT, At(config.FirstClearRewardUnitPieces, 1), At(config.FirstClearRewardUnits, 1)));
            list.Add(new QVRewardItem(QVRewardKind.UNIT, At(config.FirstClearRewardUnitPieces, 2), At(config.FirstClearRewardUnits, 2)));
            list.Add(new QVRewardItem(QVRewardKind.FANCY, 1, At(config.FirstClearRewardFancies, 0)));
            tutorial.DoneUnitReward = true;
        }
    }

    private static int At(IReadOnlyList<int> values, int index) => index < values.Count ? values[index] : 0;

    private static QVConfigValues Config => QVConfig.Static.Values;

    private static Rng Rng => (EngineHost.Current ?? throw new InvalidOperationException("No engine host on this thread.")).Rng;
}
