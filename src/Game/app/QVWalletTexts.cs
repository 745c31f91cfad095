using Engine;

namespace QV.App;

/// <summary>
/// Hands a screen's currency labels to the game master, which keeps them showing the player's
/// gold, gems, coupons and action points. A label the screen lacks is left out.
/// </summary>
public static class QVWalletTexts
{
    public static void Register(UIText? gold, UIText? gem, UIText? coupon, UIText? ap, UIText? apSecond = null)
    {
        if (gold != null) QVMessenger.Broadcast(QVEvents.EVENT_REGISTER_TEXT_GOLD, gold);
        if (gem != null) QVMessenger.Broadcast(QVEvents.EVENT_REGISTER_TEXT_GEM, gem);
        if (coupon != null) QVMessenger.Broadcast(QVEvents.EVENT_REGISTER_TEXT_COUPON, coupon);
        if (ap != null) QVMessenger.Broadcast(QVEvents.EVENT_REGISTER_TEXT_AP, ap, apSecond ?? ap);
    }
}
