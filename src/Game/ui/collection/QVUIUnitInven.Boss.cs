using System.Collections;
using Engine;

namespace QV.UI.Collection;

// The boss kind's panel and pages. What fills them (the boss, the ranking, the rank rewards and
// their collection) comes with the boss screen; until then the panel shows its frame.
public partial class QVUIUnitInven
{
    public SceneObject? m_BossPanel;
    public SceneObject? m_BossInfoPage;
    public SceneObject? m_RankPage;
    public SceneObject? m_RewardPage;
    public SceneObject? m_ReceivedPanel;

    private void ShowBossPage(QVUnitInvenTab tab)
    {
        Show(m_BossInfoPage, tab == QVUnitInvenTab.BOSS_INFO);
        Show(m_RankPage, tab == QVUnitInvenTab.BOSS_RANK_INFO);
        Show(m_RewardPage, tab == QVUnitInvenTab.BOSS_REWARD_INFO);
    }

    /// <summary>Builds the boss section behind the preparation busy flag; the boss screen overrides it.</summary>
    protected virtual IEnumerator CoroutineRefreshReadyBossInfoSection()
    {
        if (m_IsRefreshReadySection) yield break;
        m_IsRefreshReadySection = true;
        Show(m_BossPanel, true);
        yield return null;
        m_IsRefreshReadySection = false;
    }
}
