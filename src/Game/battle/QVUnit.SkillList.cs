using System.Collections;
using Engine;
using QV.App;
using Tz;

namespace QV.Battle;

/// <summary>
/// The unit's list of skill instances: adding by the replacement rules, ticking one per frame,
/// cleansing, clearing, hiding and the aggro hold. Ending an instance leaves it in the list
/// until its next tick; every scan skips ended instances, so none is ended twice.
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

    // One instance per frame, round and round: with n instances each ticks every n-th frame. An
    // instance whose tick says it ended leaves the list and the next takes its index. The round
    // stops when the list is empty or the unit no longer fights; the per-frame step starts it again.
    private IEnumerator SkillUpdate()
    {
        isSkillUpdating = true;
        var index = 0;
        while (true)
        {
            if (index >= skillList.Count)
            {
                if (!isActive || skillList.Count == 0) break;
                index = 0;
            }
            // A tick can clear or reorder the list itself (a cleanse, the unit's own clear), so the
            // ended instance is found again rather than trusted to keep its index.
            var skill = skillList[index];
            if (skill.Tick()) index++;
            else if (index < skillList.Count && ReferenceEquals(skillList[index], skill)) skillList.RemoveAt(index);
            else skillList.Remove(skill);
            yield return null;
        }
        isSkillUpdating = false;
    }

    public void AddSkillToSkillList(QVUnitSkill skill) => skillList.Add(skill);

    public void RemoveSkillToListSkill(QVUnitSkill skill) => skillList.Remove(skill);

    /// <summary>Two instances are the same skill when their records share skill type and buff type.</summary>
    public static bool IsSameSkill(QVUnitSkill a, QVUnitSkill b)
        => a.Data.SkillType == b.Data.SkillType && a.Data.BuffType == b.Data.BuffType;

    // The running instance of the same skill; ended ones wait for their tick and no longer count.
    private int IndexOfSameSkill(QVUnitSkill skill)
    {
        for (var i = 0; i < skillList.Count; i++)
        {
            var s = skillList[i];
            if (!s.IsEnded && !ReferenceEquals(s, skill) && IsSameSkill(s, skill)) return i;
        }
        return -1;
    }

    // A refused instance only flashes its impact.
    private bool Refuse(QVUnitSkill skill)
    {
        PlayImpactSkillEffect(skill);
        return false;
    }

    private void PlayEffectsOnAdd(QVUnitSkill skill)
    {
        if (!skill.playEffectsOnAdd) return;
        PlayImpactSkillEffect(skill);
        PlayLastingSkillEffect(skill);
    }

    /// <summary>Replaces the same skill unless, without force, the new value is smaller.</summary>
    public bool AddSkillToSkillListByValue(QVUnitSkill skill, bool force)
    {
        var i = IndexOfSameSkill(skill);
        if (i >= 0)
        {
            var old = skillList[i];
            if (!force && skill.GetSkillValue() < old.GetSkillValue()) return Refuse(skill);
            old.DeActivate();
        }
        PlayEffectsOnAdd(skill);
        skillList.Add(skill);
        return true;
    }

    /// <summary>Replaces the same skill unless that one has more time left than the new record lasts.</summary>
    public bool AddSkillToSkillListByDuration(QVUnitSkill skill)
    {
        var i = IndexOfSameSkill(skill);
        if (i >= 0)
        {
            var old = skillList[i];
            if (old.duration > skill.Data.Duration) return Refuse(skill);
            old.DeActivate();
        }
        PlayEffectsOnAdd(skill);
        skillList.Add(skill);
        return true;
    }

    /// <summary>
    /// A periodic skill replaces the same one only with a greater value, taking its place in the
    /// list. The replaced one is ended, so its icon goes and what it holds (a hide) is let go.
    /// </summary>
    public bool ApplyTicSkillByValue(QVUnitSkill skill)
    {
        var i = IndexOfSameSkill(skill);
        if (i < 0) skillList.Add(skill);
        else
        {
            var old = skillList[i];
            if (skill.GetSkillValue() <= old.GetSkillValue()) return Refuse(skill);
            skillList[i] = skill;
            old.DeActivate();
        }
        PlayEffectsOnAdd(skill);
        return true;
    }

    /// <summary>A passive skill is taken only when the same one is not running.</summary>
    public bool ApplyPassiveSkillByValue(QVUnitSkill skill)
    {
        if (IndexOfSameSkill(skill) >= 0) return Refuse(skill);
        skillList.Add(skill);
        PlayEffectsOnAdd(skill);
        return true;
    }

    private QVUnitSkill? FirstOfType(QVSkillType type)
    {
        foreach (var s in skillList)
            if (!s.IsEnded && s.Data.SkillType == type) return s;
        return null;
    }

    /// <summary>True when nothing of that type runs, or the first one is not stronger (it is then ended).</summary>
    public bool IsAbleAddSkill(QVSkillType type, float value)
    {
        var old = FirstOfType(type);
        if (old == null) return true;
        if (value < old.GetSkillValue()) return false;
        old.DeActivate();
        return true;
    }

    public bool IsAddSkillByDuration(QVSkillType type, float duration)
    {
        var old = FirstOfType(type);
        return old == null || duration >= old.duration;
    }

    /// <summary>Ends the first <paramref name="count"/> running debuffs, in list order.</summary>
    public void CleansingDebuff(int count)
    {
        foreach (var s in skillList.ToArray())
        {
            if (count <= 0) return;
            if (s.IsEnded || s.Data.BuffType != QVBuffType.DEBUFF) continue;
            s.DeActivate();
            count--;
        }
    }

    /// <summary>Poison, curse and magic cleansing end the first debuff of their elements; CLEANSING_ALL ends every debuff.</summary>
    public void CleansingDebuff(QVSkillType type)
    {
        Func<QVElementType, bool>? match = type switch
        {
            QVSkillType.CLEANSING_POISON => QVSkillData.IsPoisonType,
            QVSkillType.CLEANSING_CURSE => QVSkillData.IsCurseType,
            QVSkillType.CLEANSING_MAGIC => QVSkillData.IsMagicType,
            QVSkillType.CLEANSING_ALL => static _ => true,
            _ => null,
        };
        if (match == null) return;
        var all = type == QVSkillType.CLEANSING_ALL;
        foreach (var s in skillList.ToArray())
        {
            if (s.IsEnded || s.Data.BuffType != QVBuffType.DEBUFF || !match(s.Data.ElementType)) continue;
            s.DeActivate();
            if (!all) return;
        }
    }

    /// <summary>Ends the first <paramref name="count"/> running instances of the buff type, or every one for a count of 0; true when any ended.</summary>
    public bool CleansingBuff(QVBuffType buffType, int count)
    {
        var ended = 0;
        foreach (var s in skillList.ToArray())
        {
            if (count > 0 && ended >= count) break;
            if (s.IsEnded || s.Data.BuffType != buffType) continue;
            s.DeActivate();
            ended++;
        }
        return ended > 0;
    }

    public List<QVUnitSkill> GetPoisonDebuffList() => DebuffsOf(QVSkillData.IsPoisonType);

    public List<QVUnitSkill> GetCurseDebuffList() => DebuffsOf(QVSkillData.IsCurseType);

    public List<QVUnitSkill> GetMagicDebuffList() => DebuffsOf(QVSkillData.IsMagicType);

    private List<QVUnitSkill> DebuffsOf(Func<QVElementType, bool> element)
        => skillList.Where(s => !s.IsEnded && s.Data.BuffType == QVBuffType.DEBUFF && element(s.Data.ElementType)).ToList();

    public bool IsHaveDebuff() => skillList.Exists(static s => !s.IsEnded && s.Data.BuffType == QVBuffType.DEBUFF);

    /// <summary>The next state is the one the first other instance naming a state holds the unit in, else IDLE.</summary>
    public void SetSkillUnitState(QVUnitSkill? except)
    {
        foreach (var s in skillList)
        {
            if (ReferenceEquals(s, except) || s.IsEnded || s.Data.State == State.EMPTY) continue;
            SetNextState(s.Data.State);
            return;
        }
        SetNextState(State.IDLE);
    }

    /// <summary>Counts a hold by a skill: one counter each for STUN, WAIT and HIDE_WAIT.</summary>
    public void AddStateValue(QVSkillData record)
    {
        switch (record.State)
        {
            case State.STUN: buffStat.stunCount++; break;
            case State.WAIT: buffStat.waitCount++; break;
            case State.HIDE_WAIT: buffStat.hideWaitCount++; break;
        }
    }

    /// <summary>Runs every instance's clear once and empties the list.</summary>
    public void ClearSkill()
    {
        if (control != null && ReferenceEquals(control.aggroUnit, this)) control.aggroUnit = null;
        foreach (var skill in skillList.ToArray()) skill.DeActivate();
        skillList.Clear();
    }

    /// <summary>Ends the first summon on the unit and takes it out of the list.</summary>
    public void ClearSkillSummon()
    {
        var summon = skillList.Find(static s => s is QVSkillSummon && !s.IsEnded);
        if (summon == null) return;
        summon.DeActivate();
        skillList.Remove(summon);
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
        FirstOfType(QVSkillType.AGGRO)?.DeActivate();
    }

    /// <summary>
    /// Before a new aggro takes hold on this side: allowed when the side has no aggro unit or its
    /// aggro has ended; refused while the running aggro has more time left than the skill this
    /// unit is casting lasts; otherwise the running aggro ends.
    /// </summary>
    public bool CompareExistingAggroUnit()
    {
        if (control?.aggroUnit is not { } holder) return true;
        var aggro = holder.FirstOfType(QVSkillType.AGGRO);
        if (aggro == null)
        {
            control.aggroUnit = null;
            return true;
        }
        if (aggro.duration > (currentSkillData?.Duration ?? 0f)) return false;
        aggro.DeActivate();
        return true;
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
