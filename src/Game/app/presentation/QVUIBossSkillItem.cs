using Engine;

namespace QV.App;

/// <summary>A boss skill in the unit screens, with an information panel that one item shows at a time.</summary>
public sealed class QVUIBossSkillItem : Component
{
    public UIImage? SkillIcon { get; set; }
    public UIText? NameText { get; set; }
    public UIButton? InfoButton { get; set; }
    public UIButton? CloseButton { get; set; }
    public UIText? InfoText { get; set; }
    public SceneObject? InfoPanel { get; set; }

    protected override void Awake()
    {
        QVMessenger.AddListener(QVEvents.EVENT_UI_ACTIVATE_BOSS_SKILL_INFO, this);
        InfoButton?.OnClick.AddListener(() =>
        {
            QVMessenger.Broadcast(QVEvents.EVENT_UI_ACTIVATE_BOSS_SKILL_INFO, false);
            InfoPanel?.SetActive(true);
        });
        CloseButton?.OnClick.AddListener(() => InfoPanel?.SetActive(false));
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    protected override void OnEnable() => InfoPanel?.SetActive(false);

    /// <summary>Every item hides its panel before one opens its own.</summary>
    public void EVENT_UI_ACTIVATE_BOSS_SKILL_INFO(bool on) => InfoPanel?.SetActive(on);

    public void SetSkillImage(string name)
    {
        if (SkillIcon != null) SkillIcon.Sprite = Host.Resources.Load<Sprite>("Sprite/Ability/" + name);
    }

    public void SetInfoText(string text)
    {
        if (InfoText != null) InfoText.Text = text;
    }
}
