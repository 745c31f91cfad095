using Engine;
using QV.App;
using QV.Battle;
using QV.UI.Common;

namespace QV.UI.Details;

/// <summary>One skill of a monster: icon, name and description, under a lock cover when the monster's grade keeps it shut.</summary>
public sealed class QVUIMonsterDetailSkillItem : Component
{
    public UIImage? icon;
    public UIText? textName;
    public UIText? textDesc;
    public SceneObject? lockCover;
    public QVUnitSkill? skill;

    public bool IsLocked => lockCover is { ActiveSelf: true };

    public void Init(QVUnitSkill skill)
    {
        this.skill = skill;
        var data = skill.Data;
        if (textName != null) textName.Text = QVApplication.Text(data.Name);
        if (textDesc != null) textDesc.Text = QVApplication.Text(data.Desc);
        if (icon != null && QVThemeSprites.Find("Sprite/Ability/" + data.Icon) is { } sprite)
        {
            icon.Sprite = sprite;
            icon.Color = Color.White;
        }
        lockCover?.SetActive(false);
    }

    public void Disable() => lockCover?.SetActive(true);
}
