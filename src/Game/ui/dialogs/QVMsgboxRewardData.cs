namespace QV.UI.Dialogs;

public class QVMsgboxRewardData : QVMsgboxData
{
    public enum RewardKind { GOLD = 0, GEM = 1, UNIT = 2, FANCY = 3, COUPON = 4, AP = 5 }

    public RewardKind kind;
    public int amount = 1;
    public int unitTableId;
    /// <summary>The box grants the reward without saving the profile.</summary>
    public bool noSave;
    /// <summary>The box only shows the reward.</summary>
    public bool displayOnly;
}
