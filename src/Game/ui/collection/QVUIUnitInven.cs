using Engine;
using QV.App;

namespace QV.UI.Collection;

/// <summary>
/// The unit inventory and team arrangement. So far: its modes and the two boss-page events.
/// </summary>
public class QVUIUnitInven : QVUIInven
{
    /// <summary>The information panels of the boss-skill entries the boss page lists.</summary>
    public readonly List<SceneObject> m_BossSkillInfoPanels = new();

    /// <summary>Whether the boss page lets the player into the boss battle now.</summary>
    public bool BossBattleEnabled { get; private set; }

    /// <summary>Whether the screen has a page to employ a unit on; the home's recruiting hint waits for it.</summary>
    public bool CanEmploy { get; set; }

    /// <summary>The team on show and the start button, shown only when the screen arranges a team for a battle.</summary>
    public SceneObject? StartButton { get; set; }

    public override void Activate(QVInvenKind kind)
    {
        base.Activate(kind);
        StartButton?.SetActive(kind is QVInvenKind.UNIT_ARRANGE or QVInvenKind.UNIT_STAGE_ARRANGE);
    }

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_UI_ACTIVATE_BOSS_SKILL_INFO, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_ENABLE_BOSS_BATTLE, this);
    }

    // The entry just pressed opens its own panel after this closes all of them.
    public void EVENT_UI_ACTIVATE_BOSS_SKILL_INFO(bool on)
    {
        foreach (var panel in m_BossSkillInfoPanels)
            if (panel.IsAlive) panel.SetActive(on);
    }

    public void EVENT_UI_ENABLE_BOSS_BATTLE(bool on) => BossBattleEnabled = on;
}
