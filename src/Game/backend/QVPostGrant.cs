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

    /// <summary>The groups a mail grant changes, saved and committed or rolled back together.</summary>
    public static readonly IReadOnlyList<QVUserInfoGroup> Groups =
        [QVUserInfoGroup.UserData, QVUserInfoGroup.UnitData, QVUserInfoGroup.FancyData, QVUserInfoGroup.BattleData, QVUserInfoGroup.BattleStageUnitData];
}
