using QV.App;
using QV.Data;

namespace QV.Backend;

/// <summary>
/// What received posts hand the player, summed by kind, and the one list of kinds mail may grant.
/// A post holding any other kind is not granted at all, so it stays with the service unclaimed.
/// </summary>
public sealed class QVPostGrant
{
    public static readonly IReadOnlyList<QVItemType> MailKinds =
        [QVItemType.GOLD, QVItemType.GEM, QVItemType.COUPON, QVItemType.UNIT, QVItemType.AP, QVItemType.UNIT_STAGE_AP, QVItemType.BOSS_BATTLE_AP];

    public int Gold;
    public int Gem;
    public int Coupon;
    public int Ap;
    public int StageAp;
    public int BossAp;
    public readonly List<QVUnitPieceReward> Units = new();

    public static bool Grantable(QVPostData post) => post.items.All(i => MailKinds.Contains(i.ItemType));

    public static QVPostGrant Sum(IEnumerable<QVPostData> posts)
    {
        var grant = new QVPostGrant();
        foreach (var item in posts.SelectMany(p => p.items))
        {
            switch (item.ItemType)
            {
                case QVItemType.GOLD: grant.Gold += item.ItemCount; break;
                case QVItemType.GEM: grant.Gem += item.ItemCount; break;
                case QVItemType.COUPON: grant.Coupon += item.ItemCount; break;
                case QVItemType.AP: grant.Ap += item.ItemCount; break;
                case QVItemType.UNIT_STAGE_AP: grant.StageAp += item.ItemCount; break;
                case QVItemType.BOSS_BATTLE_AP: grant.BossAp += item.ItemCount; break;
                case QVItemType.UNIT: grant.Units.Add(new QVUnitPieceReward(item.ItemTableId, item.ItemCount)); break;
            }
        }
        return grant;
    }

    /// <summary>
    /// Straight into the working copy, with no figures to animate: the start's apply of what a
    /// failed save left behind, before any screen is up.
    /// </summary>
    public void ApplyTo(QVUserInfo profile)
    {
        profile.HaveGoldTemp += Gold;
        profile.HaveGemTemp += Gem;
        profile.HaveCouponTemp += Coupon;
        profile.HaveApTemp += Ap;
        foreach (var unit in Units) profile.AddUnitPieceToInven(unit.UnitTableId, unit.Piece, true);
        profile.QVBattleStageUnitData.MaxAbleTimesTemp += StageAp;
        profile.QVBattleData.BossBattleTicketTemp += BossAp;
    }

    /// <summary>
    /// Into the working copy as a screen shows it: currencies and action points through the game
    /// flow's events (figures and labels), the rest straight in; every kind and unit granted is
    /// handed to <paramref name="shown"/> (kind, unit table id or 0, count) for its card.
    /// </summary>
    public void Grant(QVUserInfo profile, Action<QVItemType, int, int> shown)
    {
        void Currency(string eventName, int amount, QVItemType kind)
        {
            if (amount <= 0) return;
            QVMessenger.Broadcast(eventName, amount, true, true, true);
            shown(kind, 0, amount);
        }
        Currency(QVEvents.EVENT_ADD_GOLD, Gold, QVItemType.GOLD);
        Currency(QVEvents.EVENT_ADD_GEM, Gem, QVItemType.GEM);
        Currency(QVEvents.EVENT_ADD_COUPON, Coupon, QVItemType.COUPON);
        foreach (var unit in Units)
        {
            profile.AddUnitPieceToInven(unit.UnitTableId, unit.Piece, true);
            shown(QVItemType.UNIT, unit.UnitTableId, unit.Piece);
        }
        if (Ap > 0)
        {
            QVMessenger.Broadcast(QVEvents.EVENT_ADD_AP, Ap, true, true, true, false);
            shown(QVItemType.AP, 0, Ap);
        }
        if (StageAp > 0)
        {
            profile.QVBattleStageUnitData.MaxAbleTimesTemp += StageAp;
            shown(QVItemType.UNIT_STAGE_AP, 0, StageAp);
        }
        if (BossAp > 0)
        {
            profile.QVBattleData.BossBattleTicketTemp += BossAp;
            shown(QVItemType.BOSS_BATTLE_AP, 0, BossAp);
        }
    }

    /// <summary>The groups a mail grant changes, saved and committed or rolled back together.</summary>
    public static readonly IReadOnlyList<QVUserInfoGroup> Groups =
        [QVUserInfoGroup.UserData, QVUserInfoGroup.UnitData, QVUserInfoGroup.FancyData, QVUserInfoGroup.BattleData, QVUserInfoGroup.BattleStageUnitData];
}
