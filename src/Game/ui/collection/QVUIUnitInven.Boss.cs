using System.Collections;
using Engine;

namespace QV.UI.Collection;

// The boss kind's panel and pages; the boss panel fills them (the boss, the ranking, the rank
// rewards and their collection) and holds the boss play button.
public partial class QVUIUnitInven
{
    public SceneObject? m_BossPanel;
    public SceneObject? m_BossInfoPage;
    public SceneObject? m_RankPage;
    public SceneObject? m_RewardPage;
    public SceneObject? m_ReceivedPanel;
    public QV.UI.Boss.QVUIBossPanel? m_Boss;

    private void ShowBossPage(QVUnitInvenTab tab)
    {
        Show(m_BossInfoPage, tab == QVUnitInvenTab.BOSS_INFO);
        Show(m_RankPage, tab == QVUnitInvenTab.BOSS_RANK_INFO);
        Show(m_RewardPage, tab == QVUnitInvenTab.BOSS_REWARD_INFO);
    }

    /// <summary>Builds the boss section behind the preparation busy flag.</summary>
    protected virtual IEnumerator CoroutineRefreshReadyBossInfoSection()
    {
        if (m_IsRefreshReadySection) yield break;
        m_IsRefreshReadySection = true;
        Show(m_BossPanel, true);
        if (m_Boss != null) yield return m_Boss.CoroutineRefreshSection(m_SelectedTab);
        yield return null;
        m_IsRefreshReadySection = false;
    }
}
