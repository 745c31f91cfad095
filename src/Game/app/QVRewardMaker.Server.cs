using System.Globalization;
using System.Text.Json.Nodes;
using QV.Backend;
using QV.Data;

namespace QV.App;

// The reward in server mode: the boss battle's configured reward, a unit stage's pieces, or one
// draw from the service's stage-clear table.
public partial class QVRewardMaker
{
    public static List<QVRewardItem> MakeReward(bool isNewChallenge, QVPlayMode playMode) => playMode switch
    {
        QVPlayMode.P_V_AI_BOSS => BossReward(),
        QVPlayMode.P_V_AI_UNIT => UnitStageReward(),
        _ => DrawnReward(isNewChallenge),
    };

    private static List<QVRewardItem> BossReward()
    {
        var config = Config;
        QVRewardKind? kind = config.BossRewardKind switch
        {
            "coupon" => QVRewardKind.COUPON,
            "gold" => QVRewardKind.GOLD,
            "gem" => QVRewardKind.GEM,
            _ => null,
        };
        return kind is { } k ? [new QVRewardItem(k, config.BossRewardAmount)] : [];
    }

    private static List<QVRewardItem> UnitStageReward()
    {
        var section = QVUserInfo.Static.QVBattleStageUnitData;
        return QVData.Static.GetStageUnitData(section.Chapter, section.Stage) is { } row
            ? [new QVRewardItem(QVRewardKind.UNIT, row.WinRewardUnitCount, row.WinRewardUnit)]
            : [];
    }

    // A failed or unreadable draw gives nothing at all, so no tutorial flag is set for a reward never given.
    private static List<QVRewardItem> DrawnReward(bool isNewChallenge)
    {
        var profile = QVUserInfo.Static;
        (string Name, int Amount)? drawn = null;
        QVBackend.Instance?.GetProbabilityInDictonary(true, profile.GetClearProbabilityName(), json => drawn = ReadDraw(json), null);
        if (drawn is not { } draw) return [];

        var coupon = draw.Name == "coupon" ? draw.Amount : 0;
        var gold = draw.Name == "gold" ? draw.Amount : 0;
        var list = new List<QVRewardItem>();
        if (coupon > 0) list.Add(new QVRewardItem(QVRewardKind.COUPON, coupon));
        if (gold > 0) list.Add(new QVRewardItem(QVRewardKind.GOLD, gold));
        if (isNewChallenge)
        {
            list.Add(new QVRewardItem(QVRewardKind.GEM, Config.FirstClearGem));
            list.Add(new QVRewardItem(QVRewardKind.COUPON, Config.FirstClearCoupon));
        }
        AddTutorialRewards(list);
        return list;
    }

    /// <summary>The drawn name and its count ("elements" → "name"/"amount" → "S"); null when either is missing or unreadable.</summary>
    public static (string Name, int Amount)? ReadDraw(JsonNode? json)
    {
        if (json?["elements"] is not JsonObject element) return null;
        var name = Text(element["name"]?["S"]);
        var amountText = Text(element["amount"]?["S"]);
        if (name == null || amountText == null) return null;
        if (!decimal.TryParse(amountText, NumberStyles.Number, CultureInfo.InvariantCulture, out var amount)) return null;
        if (amount is > int.MaxValue or < int.MinValue) return null;
        return (name, (int)decimal.Truncate(amount));
    }

    private static string? Text(JsonNode? node)
        => node is JsonValue v && v.TryGetValue<string>(out var s) ? s : null;
}
