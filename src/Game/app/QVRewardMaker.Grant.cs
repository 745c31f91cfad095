using QV.Backend;
using QV.Data;

namespace QV.App;

// Handing a reward list out: currencies through their events (the game flow adds and shows them),
// unit pieces and items straight into the profile, then one save.
public partial class QVRewardMaker
{
    public static void RewardImmediateLocal(IEnumerable<QVRewardItem> list)
    {
        Grant(list, server: false);
        QVSaveGame.Save_PlayerPrefs();
    }

    /// <summary>The whole row is saved; the backend layer commits on success and otherwise asks to retry or roll back.</summary>
    public static void RewardImmediateServer(IEnumerable<QVRewardItem> list)
    {
        var backend = QVBackend.Instance ?? throw new InvalidOperationException("Server rewards need the backend layer.");
        Grant(list, server: true);
        backend.ErrorCallbackUpdateCustomerUserData();
    }

    private static void Grant(IEnumerable<QVRewardItem> list, bool server)
    {
        ArgumentNullException.ThrowIfNull(list);
        var profile = QVUserInfo.Static;
        foreach (var item in list.ToList())
        {
            switch (item.kind)
            {
                case QVRewardKind.GEM:
                    QVMessenger.Broadcast(QVEvents.EVENT_ADD_GEM, item.count, true, true, true);
                    break;
                case QVRewardKind.GOLD:
                    QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, item.count, true, true, true);
                    break;
                case QVRewardKind.COUPON:
                    QVMessenger.Broadcast(QVEvents.EVENT_ADD_COUPON, item.count, true, true, true);
                    break;
                case QVRewardKind.UNIT:
                    profile.AddUnitPieceToInven(item.tableId, item.count, true);
                    break;
                case QVRewardKind.FANCY:
                    if (server) profile.CreateNewRandomFancyToFancyInvenServer(item.tableId, 0);
                    else profile.CreateNewRandomFancyToFancyInvenLocal(item.tableId, 0);
                    break;
            }
        }
    }
}
