/*
 * Carries out the panel's employing, grade-ups and skill raises on the working profile, then saves
 * the result. A successful save takes the working data over, and a failed one restores it and
 * points the panel at the restored unit. Employing and grade-ups save units alone; a skill raise
 * also moves gold, so it saves user and units together behind the busy cover.
 */
using Engine;
using QV.App;
using QV.Backend;
using QV.Data;
using QV.UI.Collection;

namespace QV.UI.Details;

// Employing, grade-ups and skill raises, and their saves.
public sealed partial class QVUIInvenDetail
{
    public void EmployOrUpgrade()
    {
        if (m_Unit == null) return;
        // The grade comes from the profile, not from m_Unit: -1 does nothing, 0 employs the unit,
        // and higher grades go on to a grade-up.
        switch (QVUserInfo.Static.GetUnitGrade(m_Unit.Guid))
        {
            case -1: return;
            case 0: EmployUnit(); break;
            default: UpgradeUnitGrade(); break;
        }
    }

    public void EmployUnit()
    {
        if (m_Unit == null || !EnoughPieces(m_Unit)) return;
        if (QVUserInfo.Static.EmployUnit(m_Unit.Guid) is not { } unit) return;
        // The panel has to follow the record the profile returns before it saves and redraws, or
        // it would show the old state.
        m_Unit = unit;
        SaveUnitData();
        RefreshPieceUI(Current);
        ReLoadSkillUI();
        if (m_Refresh) QVMessenger.Broadcast(QVEvents.EVENT_UI_REFRESH_UNIT_INVEN);
    }

    public void UpgradeUnitGrade()
    {
        // Grades count from 0, so the top one is UnitGradeCount - 1: with a count of 6, a unit at
        // grade 5 goes no further.
        if (m_Unit == null || !EnoughPieces(m_Unit) || m_Unit.Grade >= QVConfig.Static.Values.UnitGradeCount - 1) return;
        if (QVUserInfo.Static.UpgradeUnit(m_Unit.Guid) is not { } unit) return;
        m_Unit = unit;
        SaveUnitData();
        // A new grade changes more than the cards, so the whole panel is filled again, keeping the
        // same refresh setting.
        Init(Current, m_Refresh);
        if (m_Refresh) QVMessenger.Broadcast(QVEvents.EVENT_UI_REFRESH_UNIT_INVEN);
    }

    /// <summary>A raise spends the cost and saves gold and units together; anything short spends nothing.</summary>
    public void EVENT_UI_UPGRADE_SKILL(int skillId, int cost)
    {
        // The event is broadcast, so a panel that is hidden or has no unit must not act on it.
        if (m_Unit == null || !SceneObject.ActiveInHierarchy) return;
        m_Busy?.SetActive(true);
        var profile = QVUserInfo.Static;
        // The card's button is not trusted: the rules are checked again here.
        if (cost < 0 || profile.HaveGoldTemp < cost || !profile.IsAbleUpgradeUnitSkill(m_Unit.Guid, skillId))
        {
            m_Busy?.SetActive(false);
            ReLoadSkillUI();
            return;
        }
        // Gold is taken before the raise is tried; if the raise then fails, the same amount is
        // added back below.
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, -cost, true, true, false);
        if (profile.UpgradeUnitSkill(m_Unit.Guid, skillId))
        {
            // The busy cover stays up on this path, and the save takes it down when it finishes.
            SaveUserAndUnitData();
            return;
        }
        QVMessenger.Broadcast(QVEvents.EVENT_ADD_GOLD, cost, true, true, true);
        m_Busy?.SetActive(false);
    }

    /// <summary>
    /// The interface is already redrawn when this runs, so only a failure needs to touch the panel
    /// again.
    /// </summary>
    public void SaveUnitData()
    {
        var profile = QVUserInfo.Static;
        QVCollectionSaves.Save(b => b.GetCustomerUnitDataParam(), profile.ReplaceUnitDataByTemp, () =>
        {
            profile.RestoreUnitDataFromTemp();
            AfterRollBack();
        });
    }

    public void SaveUserAndUnitData()
    {
        var profile = QVUserInfo.Static;
        // A missing backend counts as having no server too. No callbacks are passed on this path,
        // so the panel is reloaded and the cover removed here, without waiting for a result.
        if (QVBackend.Instance is not { UseServer: true })
        {
            ReloadUI();
            QVCollectionSaves.Save(b => b.GetCustomerUserUnitDataParam(), null, null);
            m_Busy?.SetActive(false);
            return;
        }
        // With a server, the reload and its coin sound wait for success. A failure restores both
        // gold and units, since putting back only one would leave a raise unpaid or a payment
        // without its raise.
        QVCollectionSaves.Save(b => b.GetCustomerUserUnitDataParam(), () =>
        {
            profile.ReplaceUserDataByTemp();
            profile.ReplaceUnitDataByTemp();
            ReloadUI();
            m_Busy?.SetActive(false);
        }, () =>
        {
            profile.RestoreUserDataFromTemp();
            profile.RestoreUnitDataFromTemp();
            AfterRollBack();
            QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
            m_Busy?.SetActive(false);
        });
    }

    /// <summary>
    /// Also plays the coin sound, which is why the roll-back path broadcasts the refresh itself
    /// instead of calling this.
    /// </summary>
    public void ReloadUI()
    {
        ReLoadSkillUI();
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX, QVFxType.COIN);
    }

    // A roll-back puts copies in the working inventory: the panel follows the restored record, so
    // the cards show the level that is really owned and the next raise acts on it.
    private void AfterRollBack()
    {
        if (m_Unit == null) return;
        if (QVUserInfo.Static.GetUnitInstanceFromInven(m_Unit.Guid) is { } restored) m_Unit = restored;
        if (SceneObject.ActiveInHierarchy) ReLoadSkillUI();
    }

    /// <summary>
    /// Only for use after a null check on m_Unit, as its callers here do.
    /// </summary>
    private QVUnitInstance Current => m_Unit!;

    /// <summary>
    /// The pieces needed are those of the next grade: a unit at grade 0 is measured against
    /// Requirement(1), and having exactly that many is enough.
    /// </summary>
    private static bool EnoughPieces(QVUnitInstance unit) => unit.Piece >= Requirement(unit.Grade + 1);
}
