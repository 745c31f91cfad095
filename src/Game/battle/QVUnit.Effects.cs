using Engine;
using QV.App;
using QV.UI.Dialogs;
using Tz;

namespace QV.Battle;

/// <summary>The effects a skill plays on the unit it acts on, at the unit's effect anchors.</summary>
public partial class QVUnit
{
    public static readonly Color HitFlashColor = new(1f, 0.5f, 0.5f, 1f);

    public QVRefEffectPos? effectPos;
    public QVFadeColor? fadeColor;

    // An anchor missing from the template plays at the unit itself.
    private Transform Anchor(Transform? anchor) => anchor ?? Transform;

    public TzEffectAutoDestruct? PlayOnceEffect(QVSkillEffect? effect, Transform? anchor, float time)
        => TzFxControl.PlayOnce(effect, Anchor(anchor), time, false);

    public void PlayImpactSkillEffect(QVUnitSkill skill)
    {
        var set = skill.effectSet;
        PlayOnceEffect(set.ImpactRoot, effectPos?.rootPos, 0f);
        PlayOnceEffect(set.ImpactTarget, effectPos?.bodyPos, 0f);
        PlayOnceEffect(set.ImpactTop, effectPos?.topPos, 0f);
    }

    /// <summary>The four lasting effects for the record's duration, kept on the instance so its clear can end them.</summary>
    public void PlayLastingSkillEffect(QVUnitSkill skill)
    {
        var set = skill.effectSet;
        var time = skill.Data.Duration;
        skill.lastingEffects[0] = PlayOnceEffect(set.LastingCasting, effectPos?.castingPos, time);
        skill.lastingEffects[1] = PlayOnceEffect(set.LastingRoot, effectPos?.rootPos, time);
        skill.lastingEffects[2] = PlayOnceEffect(set.LastingTarget, effectPos?.lastingTargetPos, time);
        skill.lastingEffects[3] = PlayOnceEffect(set.LastingTop, effectPos?.topPos, time);
    }

    public void PlayDotImpactSkillEffect(QVUnitSkill skill)
        => PlayOnceEffect(skill.effectSet.ImpactDot, effectPos?.bodyPos, 0f);

    public void DestroySkillLastingEffect(QVUnitSkill skill)
    {
        foreach (var run in skill.lastingEffects)
            if (run != null && !run.IsDestroyed) run.DestructQucikly();
    }

    /// <summary>"HIT" on track 1 over the running animation, without a change of state, and a red flash.</summary>
    public void PlayHitAnimation()
    {
        skeletonHandle?.PlayAnimationForState("HIT", 1, false);
        if (fadeColor != null && !fadeColor.IsDestroyed && fadeColor.SceneObject.ActiveInHierarchy)
            fadeColor.StartRoutine(fadeColor.Flicker(QVFadeColor.ColorProperty, HitFlashColor));
    }
}
