namespace QV.App;

/// <summary>What a reward entry gives; numbered as the reward box's kinds.</summary>
public enum QVRewardKind
{
    GOLD = 0,
    GEM = 1,
    UNIT = 2,
    FANCY = 3,
    COUPON = 4,
    AP = 5,
}
