using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using Tz;

namespace QV.Battle;

/// <summary>
/// SUMMON_UNIT: a fighting unit of the table id in the value joins the caster's side. The
/// EMPTY and SLOT_EMPTY_HEAL forms put a lasting member into the side's first free slot (the
/// latter fully heals the weakest unit instead when there is none); the other forms call a
/// helper beside the caster for the skill's duration, outside the side's lists.
/// </summary>
public class QVSkillSummonUnit : QVUnitSkill
{
    public const string HealUpEffect = "Heal_Up_Impact";

    public QVUnit? summonedUnit;

    public QVSkillSummonUnit(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    private QVUnit Summoner => caster ?? Target;

    public override void ApplySkill()
    {
        value = data.Value;
        var summoner = Summoner;
        var side = summoner.control;
        switch (data.BuffApplyType)
        {
            case QVBuffApplyType.SLOT_EMPTY_HEAL:
            {
                if (side == null) return;
                var slot = side.GetEmptySlot();
                if (slot >= 0) CreateUnit(slot);
                else if (side.GetHealAbleWeakTarget(1).FirstOrDefault() is { } weakest) HealToFull(weakest);
                return;
            }
            case QVBuffApplyType.EMPTY:
            {
                var slot = side?.GetEmptySlot() ?? -1;
                if (slot >= 0) CreateUnit(slot);
                return;
            }
        }
        var on = Target;
        if (!on.AddSkillToSkillListByDuration(this)) return;
        isLasting = true;
        var record = QVData.Static.CreateNewUnitInstanceByTableId((int)value, summoner.grade, summoner.GetLevel());
        if (record == null) return;
        summonedUnit = InitializeUnit(record, summoner.slotIndex, summoner.team, summoner.Transform);
        if (summonedUnit == null) return;
        summonedUnit.isActive = true;
        summonedUnit.SetNextState(QVUnit.State.IDLE);
    }

    private static void HealToFull(QVUnit unit)
    {
        var healed = unit.HPSum() - unit.hp;
        unit.hp = unit.HPSum();
        QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_HP_FILL_AMOUNT, unit.SceneObject, 1f);
        QVMessenger.BroadcastToTarget(QVEvents.EVENT_UI_HP_TEXT, unit.SceneObject, QVHpTextType.RECOVER, healed, Vector3.UnitY);
        var at = unit.effectPos?.rootPos ?? unit.Transform;
        TzFxControl.PlayOnce(HealUpEffect, at.Position, false);
    }

    /// <summary>
    /// A lasting member of the side on a free slot, one level below the caster. The side counts
    /// as spawning meanwhile, so it is not taken for beaten before the new unit stands.
    /// </summary>
    public QVUnit? CreateUnit(int slot)
    {
        var summoner = Summoner;
        var side = summoner.control;
        if (side == null) return null;
        side.isSpawning = true;
        try
        {
            var record = QVData.Static.CreateNewUnitInstanceByTableId((int)value, summoner.grade, summoner.GetLevel() - 1);
            var spawns = QVBattleContext.Of(summoner.Host).SpawnsOf(summoner.team);
            if (record == null || spawns == null || !spawns.TryGetValue(slot, out var point)) return null;
            var anchor = point.Transform;
            var obj = side.InitializeUnit(record, slot, summoner.team, Vector3.Zero, anchor, anchor.Rotation);
            var unit = obj?.GetComponent<QVUnit>();
            if (unit == null) return null;
            unit.isActive = true;
            unit.SetNextState(QVUnit.State.IDLE);
            side.SearchAndSortUnit();
            return unit;
        }
        finally
        {
            side.isSpawning = false;
        }
    }

    /// <summary>The helper beside the caster: no health bar, no collider, the caster's range, raised by value2 attack.</summary>
    public QVUnit? InitializeUnit(QVUnitInstance record, int slot, QVControl.TeamType team, Transform anchor)
    {
        var summoner = Summoner;
        var data = QVData.Static;
        var row = data.GetUnitData(record.TableId);
        var obj = row == null ? null : TzObjectPool.Instance?.Take(row.Prefab);
        if (row == null || obj == null || summoner.control == null) return null;
        var beside = team == QVControl.TeamType.PLAYER ? new Vector3(1f, 0f, 0f) : new Vector3(-1f, 0f, 0f);
        obj.Transform.Position = anchor.Position + beside;
        obj.Transform.Rotation = summoner.Transform.Rotation;
        obj.SetActive(true);
        var level = data.GetLevelFromExpUnit(record.Exp);
        var stats = obj.GetComponent<QVUnitProperty>() ?? obj.AddComponent<QVUnitProperty>();
        stats.Initialize(row, level, record.Grade, summoner.rangeType);
        var unit = QVControl.GetMatchUnitScript(summoner.rangeType, obj);
        if (unit == null) return null;
        unit.Init(summoner.control, record, row, stats, team, false);
        unit.EnableCollider(false);
        unit.slotIndex = slot;
        unit.buffStat.attackPower += this.data.Value2;
        return unit;
    }

    public override void ClearSkill()
    {
        if (isLasting && summonedUnit != null)
        {
            summonedUnit.isActive = false;
            summonedUnit.SummonUnitDead();
            summonedUnit = null;
        }
        base.ClearSkill();
    }
}
