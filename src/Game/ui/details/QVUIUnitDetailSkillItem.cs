/*
 * Fills one skill card and turns its raise button into a message. Init resets the card, then
 * follows one of three paths: top level, raisable, or held back by the unit. Describe writes the
 * current and the next level's text from the unit's attack. A press broadcasts the skill's id and
 * the cost Init stored; the raise itself happens elsewhere. For a skill not yet learned, Disable
 * is called after Init, because Init removes the locked cover.
 */
using System.Globalization;
using Engine;
using QV.App;
using QV.Battle;
using QV.Data;
using QV.UI.Collection;

namespace QV.UI.Details;

/// <summary>One skill of the unit detail: what it does now and at the next level, and its raise for gold.</summary>
public sealed class QVUIUnitDetailSkillItem : Component
{
    /// <summary>The ExpAbility row whose value at a skill's level is the gold its raise costs.</summary>
    public const int CostRow = 90000;
    public const string MaxLevelText = "(MAX Level)";

    public UIImage? m_Icon;
    public UIText? m_NameText;
    public UIText? m_DescText;
    public UIText? m_NextDescText;
    public UIButton? m_UpgradeButton;
    public UIText? m_LevelText;
    public UIText? m_CostText;
    public SceneObject? m_NotUpgradable;
    public SceneObject? m_TopLevel;
    public SceneObject? m_LockedCover;
    public QVUnitSkill? m_Skill;
    /// <summary>
    /// Gold for the next raise as last worked out by Init; it stays 0 at the top level.
    /// </summary>
    public int m_Cost;

    protected override void Awake() => m_UpgradeButton?.OnClick.AddListener(() =>
    {
        // Switched off before the broadcast, so a quick second press cannot send the same raise
        // again; only Init can switch it back on.
        m_UpgradeButton.Interactable = false;
        if (m_Skill != null) QVMessenger.Broadcast(QVEvents.EVENT_UI_UPGRADE_SKILL, m_Skill.Data.Id, m_Cost);
    });

    public void Init(Guid unitGuid, QVUnitSkill skill, int skillId, int level, int attack)
    {
        ArgumentNullException.ThrowIfNull(skill);
        m_Skill = skill;
        var data = skill.Data;
        if (m_NameText != null) m_NameText.Text = QVApplication.Text(data.Name);
        if (m_DescText != null) m_DescText.Text = Describe(data, attack);
        if (m_Icon != null) m_Icon.Sprite = QVUnitCardArt.Load(QVUnitCardArt.AbilityPrefix + data.Icon);
        // A card can be filled more than once, so everything a path may turn on is first turned
        // off here.
        if (m_UpgradeButton != null) m_UpgradeButton.Interactable = false;
        Show(m_NotUpgradable, false);
        Show(m_LockedCover, false);
        Show(m_CostText?.SceneObject, false);
        Show(m_TopLevel, false);
        m_Cost = 0;

        // At the top there is no next level to look up or price, so this path must return before
        // the lookups below.
        if (level >= QVConfig.Static.Values.MaxUnitSkillLevel)
        {
            if (m_LevelText != null) m_LevelText.Text = MaxLevelText;
            if (m_NextDescText != null) m_NextDescText.Text = "";
            Show(m_NotUpgradable, true);
            Show(m_TopLevel, true);
            return;
        }
        var data2 = QVData.Static;
        if (m_NextDescText != null) m_NextDescText.Text = Describe(data2.GetUnitSkillData(skillId, level + 1), attack);
        // The cost is read at the present level, not the next: going from 3 to 4 costs the row's
        // value at 3, with any fraction cut off.
        m_Cost = (int)data2.GetSkillValueByLevel(CostRow, level);
        Show(m_CostText?.SceneObject, true);
        if (m_CostText != null) m_CostText.Text = QVGameMaster.ConvertToCurrencyFormat(m_Cost);
        if (m_LevelText != null) m_LevelText.Text = "(Lv. " + level.ToString(CultureInfo.InvariantCulture) + ")";
        var profile = QVUserInfo.Static;
        if (profile.IsAbleUpgradeUnitSkill(unitGuid, skillId))
        {
            // Too little gold only greys the button; the blocking mark is kept for a skill the
            // unit may not raise yet, whose price still shows.
            if (m_UpgradeButton != null) m_UpgradeButton.Interactable = profile.HaveGoldTemp >= m_Cost;
            return;
        }
        Show(m_NotUpgradable, true);
    }

    /// <summary>A skill past the unit's learned count.</summary>
    public void Disable()
    {
        Show(m_LockedCover, true);
        if (m_UpgradeButton != null) m_UpgradeButton.Interactable = false;
    }

    /// <summary>The description's nine figures: the skill's own numbers and what they come to on this unit's attack.</summary>
    public static string Describe(QVSkillData data, int attack)
    {
        var c = CultureInfo.InvariantCulture;
        // The value is a percentage added on top of the attack: 50 on an attack of 200 gives 100 +
        // 200 = 300, and 0 gives the attack itself.
        int OnAttack(float v) => (int)Math.Round(v * attack * 0.01f + attack, MidpointRounding.ToEven);
        // The same bonus as a share of the whole, so 25 reads as 125.
        int Percent(float v) => (int)Math.Round(v + 100, MidpointRounding.ToEven);
        // The order of these arguments is what the description texts rely on for their
        // placeholders, so it must not change.
        return QVDetailTexts.Format(QVApplication.Text(data.Desc),
            data.AttackPower + 100,
            QVUnitDetailStats.Decimal(data.Value), QVUnitDetailStats.Decimal(data.Value2), QVUnitDetailStats.Decimal(data.Duration),
            OnAttack(data.Value), OnAttack(data.Value2), OnAttack(data.Offering),
            Percent(data.Value), Percent(data.Value2));
    }

    private static void Show(SceneObject? obj, bool on) => obj?.SetActive(on);
}
