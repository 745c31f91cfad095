using Engine;
using QV.App;
using Tz;

namespace QV.Battle;

/// <summary>
/// MADNESS: the unit takes no heals while it lasts, and it shrugs off control skills by the
/// value unless a stronger immune-mezz already does that for it.
/// </summary>
public class QVSkillMadness : QVUnitSkill
{
    public const string ProtectIconSprite = BuffIconSpriteFolder + "status_buff_protect_noaction";

    public bool hasIcon;
    public SceneObject? icon;
    public Transform? iconTransform;
    // What this instance added to the immune-mezz, so the clear takes exactly that back.
    private float addedMezz;

    public QVSkillMadness(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        var on = Target;
        if (!on.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        if (on.IsAbleAddSkill(QVSkillType.IMMUNE_MEZZ, data.Value))
        {
            hasIcon = true;
            icon = TzObjectPool.Instance?.Take(BuffIconPoolName);
            iconTransform = icon?.Transform;
            var image = icon?.GetComponentInChildren<UIImage>(includeInactive: true);
            if (image != null) image.Sprite = image.Host.Resources.Load<Sprite>(ProtectIconSprite);
            if (icon != null) QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_SET_BUFF_ICON, on.SceneObject, icon, data.BuffType);
            addedMezz = data.Value;
            on.buffStat.immuneMezz += addedMezz;
        }
        on.buffStat.healAllowed = false;
    }

    public override void ClearSkill()
    {
        if (isLasting && target != null)
        {
            if (hasIcon)
            {
                target.buffStat.immuneMezz -= addedMezz;
                addedMezz = 0f;
                ReleaseProtectIcon();
            }
            target.buffStat.healAllowed = true;
        }
        hasIcon = false;
        base.ClearSkill();
    }

    private void ReleaseProtectIcon()
    {
        if (icon == null) return;
        if (icon.IsAlive && icon.ActiveSelf) icon.SetActive(false);
        TzObjectPool.Instance?.Return(icon);
        icon = null;
        iconTransform = null;
    }
}
