/*
 * Each detail handler fills its pop-up from the given record before showing it, so the old content
 * is not seen first.
 */
using QV.Data;
using QV.UI.Collection;
using QV.UI.Details;

namespace QV.App;

// The detail pop-ups other screens ask for by event, and the unit presentation of the battle.
public partial class QVGameMaster
{
    public void EVENT_UNIT_DETAIL(QVUnitInstance record, int flag)
    {
        // A missing panel or component skips only the filling; Show is still called.
        m_UnitDetail?.GetComponent<QVUIInvenDetail>()?.Init(record, flag);
        Show(m_UnitDetail, true);
    }

    public void EVENT_MONSTER_DETAIL(QVUnitInstance record)
    {
        m_MonsterDetail?.GetComponent<QVUIMonsterDetail>()?.Init(record);
        Show(m_MonsterDetail, true);
    }

    public void EVENT_TALENT_DETAIL(QVUITalentBookItem entry)
    {
        m_TalentDetail?.GetComponent<QVUITalentDetail>()?.Init(entry);
        Show(m_TalentDetail, true);
    }

    public void EVENT_FANCY_DETAIL(QVFancyInstance record)
    {
        m_FancyDetail?.GetComponent<QVUIFancyDetail>()?.Init(record);
        Show(m_FancyDetail, true);
    }

    public void EVENT_UNIT_SPELL(bool show, int unitTableId, float delay)
    {
        // Hiding ignores the unit and the delay.
        if (!show)
        {
            Show(m_UnitSpell, false);
            return;
        }
        Show(m_UnitSpell, true);
        // Runs after Show, so the presentation starts on an object that has already been switched
        // on.
        Alive(m_UnitSpell)?.SpellUnit(unitTableId, delay);
    }
}
