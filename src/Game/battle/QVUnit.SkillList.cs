using System.Collections;
using Engine;
using QV.App;
using Tz;

namespace QV.Battle;

/// <summary>
/// The unit's list of skill instances: ticking one per frame, clearing, hiding and the aggro
/// hold. The replacement rules of adding and cleansing come with the skill-list rules.
/// </summary>
public partial class QVUnit
{
    protected override void Update()
    {
        if (!isActive) return;
        var now = Time.Elapsed;
        if (mental < 1 && now - lastMentalDrainTime > 2f)
        {
            EVENT_GET_HP_DAMAGE(HPSum() / 10, QVHpTextType.DEBUFF, TextAbove, null, null, null);
            lastMentalDrainTime = now;
        }
        if (!isSkillUpdating && skillList.Count > 0) StartRoutine(SkillUpdate());
    }

    // One instance per frame; an instance whose tick says it ended leaves the list and the next takes its index.
    private IEnumerator SkillUpdate()
    {
        isSkillUpdating = true;
        var index = 0;
        while (index < skillList.Count)
        {
            if (skillList[index].Tick()) index++;
            else skillList.RemoveAt(index);
            yield return null;
        }
        isSkillUpdating = false;
    }

    public void AddSkillToSkillList(QVUnitSkill skill) => skillList.Add(skill);

    public void RemoveSkillToListSkill(QVUnitSkill skill) => skillList.Remove(skill);

    /// <summary>Runs every instance's clear and empties the list.</summary>
    public void ClearSkill()
    {
        if (control != null && ReferenceEquals(control.aggroUnit, this)) control.aggroUnit = null;
        foreach (var skill in skillList.ToArray()) skill.ClearSkill();
        skillList.Clear();
    }

    /// <summary>At death and whenever the side ends or leaves a fight: own colour, no skills, every one-shot effect ended, fresh buff totals.</summary>
    public void ClearBuffAndDebuff()
    {
        fadeColor?.Init();
        if (skillList.Count > 0) ClearSkill();
        TzFxControl.ClearAutoDestruct();
        buffStat.Init();
    }

    /// <summary>Ends this unit's aggro skill when it is the one drawing the opponents' attacks.</summary>
    public void DeactivateAggro()
    {
        if (control == null || !ReferenceEquals(control.aggroUnit, this)) return;
        foreach (var skill in skillList)
        {
            if (skill.Data.SkillType != QVSkillType.AGGRO) continue;
            skill.DeActivate();
            return;
        }
    }

    /// <summary>Fades to grey (hide) or back to the own colour; counted hides keep the unit out of the target lists.</summary>
    public void SetHide(bool hide, bool count, float time, float grey, float alpha)
    {
        if (fadeColor is { IsDestroyed: false } fade && fade.SceneObject.ActiveInHierarchy)
        {
            if (hide) fade.OnFadeColor(QVFadeColor.ColorProperty, new Color(grey, grey, grey, alpha), time);
            else fade.OffFadeColor(time);
        }
        if (!count) return;
        buffStat.hideCount += hide ? 1 : -1;
        control?.SearchAndSortUnit();
    }
}
