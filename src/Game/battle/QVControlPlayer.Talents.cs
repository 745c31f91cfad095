using System.Collections;
using Engine;
using QV.App;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>
/// The in-battle talents: the buttons made from the talent slots, and what a press casts: on the
/// selected unit, on every unit of one side, or a mana recovery over time that locks the other
/// buttons while it runs. A press is refused while its button cools down, is locked or costs more
/// mana than is left, so mana never goes below 0.
/// </summary>
public partial class QVControlPlayer
{
    public const float SelectHintSeconds = 3f;
    public const float RecoveryStep = 0.1f;

    private Routine? hintRoutine;
    private Routine? recoveryRoutine;

    public void EVENT_SETUP_TALENT_CONTROLLER() => StartRoutine(SetupTalentRoutine());

    public void EVENT_SET_ACTIVATE_INGAME_TALENT_UI() => StartRoutine(ActivateTalentRoutine());

    public void EVENT_ON_TALENT_BUTTON(QVUITalentIngameItem button) => OnTalentSkillButton(button);

    private IEnumerator SetupTalentRoutine()
    {
        var template = TalentTemplate;
        var container = TalentContainer;
        // A second set-up replaces the bar instead of adding to it.
        ClearTalentControllerList();
        if (template != null)
        {
            var data = QVData.Static;
            foreach (var talent in Profile.GetTalentSlotArray())
            {
                if (talent == null) continue;
                if (data.GetTalentData(talent.TableId) == null)
                {
                    EngineLog.Of(Host).Error($"Talent {talent.TableId} of a talent slot has no Talent row; it gets no button.");
                    continue;
                }
                var obj = SceneObject.Instantiate(template, container);
                var item = obj.GetComponent<QVUITalentIngameItem>() ?? throw new InvalidOperationException($"The talent button template '{template}' has no talent button.");
                item.Initialize(talent.TableId);
                obj.SetActive(true);
                talentButtonList.Add(item);
            }
            // A fresh button would answer a press it cannot pay for.
            RefreshTalentButtons();
        }
        yield return null;
    }

    private IEnumerator ActivateTalentRoutine()
    {
        RefreshTalentButtons();
        yield return null;
    }

    /// <summary>Destroys the buttons; the battle is over.</summary>
    public void ClearTalentControllerList()
    {
        recoveryRoutine?.Stop();
        recoveryRoutine = null;
        foreach (var button in talentButtonList)
            if (!button.IsDestroyed) SceneObject.Destroy(button.SceneObject);
        talentButtonList.Clear();
        ClearSelection();
    }

    public void OnTalentSkillButton(QVUITalentIngameItem button)
    {
        var r = button.record;
        if (r == null || button.IsDestroyed) return;
        var mp = Profile.CurrentMp;
        if (!button.IsUsable(mp))
        {
            button.Activate(false);
            return;
        }
        if (r.SkillType == QVSkillType.RECOVER_MP)
        {
            button.IsCheckCoolTime = true;
            recoveryRoutine = StartRoutine(MpRecoveryRoutine(button));
            TzFxControl.PlayOnce(r.EffectSet.ActiveWhole, null, r.Duration, false);
            return;
        }
        if (r.TargetType == QVTargetType.ALL)
        {
            ApplySkillToAllUnit(button);
            return;
        }
        if (selectedUnit == null)
        {
            button.UpdateInteractable();
            ShowSelectHint();
            return;
        }
        if (r.BuffType != QVBuffType.BUFF)
        {
            if (selectedUnit.team == TeamType.AI) ApplyTalentSkillToUnit(button);
        }
        else
        {
            if (selectedUnit.unitType == QVUnitType.DUMMY && selectedUnit is QVUnitDummy dummy && dummy.GetHostUnit() is { } host) Select(host);
            if (selectedUnit.team == TeamType.PLAYER) ApplyTalentSkillToUnit(button);
        }
        button.UpdateInteractable();
    }

    /// <summary>Casts on the selected unit, unless the talent cannot act on it; only a cast costs mana and starts the cooldown.</summary>
    public void ApplyTalentSkillToUnit(QVUITalentIngameItem button)
    {
        var r = button.record;
        var u = selectedUnit;
        if (r == null || u == null) return;
        var down = u.IsDeadOrDeadIdleOrWillDead();
        if (r.SkillType == QVSkillType.REVIVAL && !down) return;
        if (QVSkillData.IsHealType(r.SkillType) && (u.hp < 1 || down)) return;
        if (r.SkillType == QVSkillType.CLEANSING && !u.IsHaveDebuff()) return;
        var skill = QVData.GetUnitSkill(r.Clone());
        if (skill == null) return;
        GiveSkill(u, skill);
        button.IsCheckCoolTime = true;
        RefreshPlayerUI(-button.RequireMp);
    }

    /// <summary>A whole-side talent: the opponents for a debuff, this side for a buff, units in any state.</summary>
    public void ApplySkillToAllUnit(QVUITalentIngameItem button)
    {
        var r = button.record;
        if (r == null) return;
        if (r.EffectSet.ActiveWhole != null) TzFxControl.PlayOnce(r.EffectSet.ActiveWhole, null, 0f, false);
        var targets = r.BuffType != QVBuffType.BUFF ? opponent?.inGameUnitList : inGameUnitList;
        var shared = r.Clone();
        if (targets != null)
            foreach (var target in targets.ToArray())
                if (QVData.GetUnitSkill(shared) is { } skill) GiveSkill(target, skill);
        button.IsCheckCoolTime = true;
        RefreshPlayerUI(-button.RequireMp);
    }

    /// <summary>A talent has no caster: the skill goes straight into the unit's skill entry.</summary>
    protected virtual void GiveSkill(QVUnit target, QVUnitSkill skill) => target.EVENT_APPLY_SKILL(skill, null);

    private void ShowSelectHint()
    {
        var hint = SelectHint;
        if (hint == null) return;
        hintRoutine?.Stop();
        hint.SetActive(true);
        hintRoutine = StartRoutine(HideHintLater(hint));
    }

    private static IEnumerator HideHintLater(SceneObject hint)
    {
        yield return Wait.Seconds(SelectHintSeconds);
        if (hint.IsAlive) hint.SetActive(false);
    }

    /// <summary>
    /// Mana back tick by tick over the talent's duration. Every other button is locked and shows
    /// the recovery's countdown until it ends; the recovering button runs its own cooldown.
    /// </summary>
    private IEnumerator MpRecoveryRoutine(QVUITalentIngameItem b)
    {
        var r = b.record!;
        var start = Time.Elapsed;
        var lastTick = start;
        var tick = RecoveryTick(r, Profile.MaxMp);
        var others = talentButtonList.Where(o => !ReferenceEquals(o, b)).ToArray();
        foreach (var o in others)
        {
            o.isLocked = true;
            o.Activate(false);
        }
        while (true)
        {
            var now = Time.Elapsed;
            var elapsed = now - start;
            if (elapsed > r.Duration)
            {
                foreach (var o in others)
                {
                    if (o.IsDestroyed) continue;
                    o.SetCoolTimeLook("", 1f);
                    o.isLocked = false;
                    o.UpdateInteractable();
                }
                recoveryRoutine = null;
                yield break;
            }
            if (now - lastTick > r.TicTime)
            {
                lastTick = now;
                var profile = Profile;
                profile.CurrentMp = Math.Min(profile.CurrentMp + tick, profile.MaxMp);
                QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_PLAYER_MP_UI);
            }
            var left = QVUITalentIngameItem.Seconds(r.Duration - elapsed);
            foreach (var o in others)
                if (!o.IsDestroyed) o.SetCoolTimeLook(left, elapsed / r.Duration);
            yield return Wait.Seconds(RecoveryStep);
        }
    }

    /// <summary>The recovery's share of the maximum per tick: value percent of it spread over duration ÷ tic time ticks.</summary>
    public static int RecoveryTick(QVSkillData r, int maxMp)
        => (int)MathF.Round(r.Value * maxMp * 0.01f / (r.Duration / r.TicTime), MidpointRounding.ToEven);
}
