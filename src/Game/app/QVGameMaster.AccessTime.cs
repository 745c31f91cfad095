using System.Collections;
using Engine;
using QV.UI.Home;
using QV.Backend;
using QV.Data;

namespace QV.App;

// The checks that run every ten seconds on the game's clock: the daily reset, the regeneration
// of action points, and the boss battle's daily tickets and maintenance window.
public partial class QVGameMaster
{
    /// <summary>Runs while the clock runs; a pass started while another is under way waits a round first.</summary>
    public IEnumerator CoroutineCheckAccessTime()
    {
        while (m_ClockRunning)
        {
            if (m_AccessCheckBusy) yield return Wait.Seconds(AccessCheckSeconds);
            m_AccessCheckBusy = true;
            CheckAccessTimeOnce();
            yield return Wait.Seconds(AccessCheckSeconds);
            m_AccessCheckBusy = false;
        }
    }

    /// <summary>One pass of the checks at the clock's current time.</summary>
    public void CheckAccessTimeOnce()
    {
        CheckBossMaintenance();
        var now = m_CurrentTime;
        var profile = QVUserInfo.Static;
        var access = profile.QVAccessTime;
        RepairUnreadableAccessTimes(access, now);
        if (profile.CheckOneDayReset(now)) Home?.SetPlayCount(profile.QVBattleStageUnitData.GetPlayCountText());

        QVTimeText.TryRead(access.LastGetApTimeTemp, out var lastAp);
        var config = QVConfig.Static.Values;
        if (QVServerClock.ApRegeneration(lastAp, now, config.ApRecoveryMinutes, config.ApPerRecovery) is not { } earned) return;
        EVENT_ADD_AP(earned.Amount, false, true, true, true);
        access.LastGetApTimeTemp = QVTimeText.Write(earned.Stamp);
        QVBackend.Instance?.UpdateCustomerUserAccessTimeData();
    }

    /// <summary>
    /// Opens the boss battle outside its daily maintenance window and hands out the day's tickets
    /// when they are due; closes it inside the window. Without the boss battle the group goes.
    /// </summary>
    public void CheckBossMaintenance()
    {
        var profile = QVUserInfo.Static;
        var battle = profile.QVBattleData;
        var config = QVConfig.Static.Values;
        if (!battle.BossBattleAbleTemp || !config.BossBattleOpen)
        {
            Home?.SetBossOpen(false);
            Home?.ShowBossGroup(false);
            return;
        }
        var now = m_CurrentTime;
        var open = !QVServerClock.IsBossMaintenance(now);
        if (open)
        {
            // A pay time that cannot be read counts as now: stamped again, and no tickets this time.
            if (!QVTimeText.TryRead(battle.BossBattleTicketPayTimeTemp, out var payTime))
            {
                battle.BossBattleTicketPayTimeTemp = QVTimeText.Write(now);
                QVBackend.Instance?.UpdateBattleData();
            }
            else if (QVServerClock.IsTicketRefillDue(payTime, now))
            {
                battle.BossBattleTicketTemp = config.BossTickets;
                battle.BossBattleTicketPayTimeTemp = QVTimeText.Write(now);
                QVBackend.Instance?.UpdateBattleData();
            }
            Home?.ShowBossTicket(battle.BossBattleTicketTemp > 0);
        }
        Home?.SetBossOpen(open);
        QVMessenger.Broadcast(QVEvents.EVENT_UI_ENABLE_BOSS_BATTLE, open);
    }

    /// <summary>Until the weekly boss reset, Monday 04:00 on the game's clock.</summary>
    public string GetBossTimeRemaining() => QVServerClock.BossTimeRemaining(m_CurrentTime);

    // A stamp that cannot be read would stop its check for good; it counts as now and is saved again.
    private static void RepairUnreadableAccessTimes(QVAccessTime access, DateTime now)
    {
        var repaired = false;
        if (!QVTimeText.TryRead(access.LastDayTimeTemp, out _))
        {
            access.LastDayTimeTemp = QVTimeText.Write(now);
            repaired = true;
        }
        if (!QVTimeText.TryRead(access.LastGetApTimeTemp, out _))
        {
            access.LastGetApTimeTemp = QVTimeText.Write(now);
            repaired = true;
        }
        if (repaired) QVBackend.Instance?.UpdateAccessTime();
    }
}
