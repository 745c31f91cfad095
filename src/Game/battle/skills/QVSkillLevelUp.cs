using QV.Data;

namespace QV.Battle;

/// <summary>
/// LEVEL_UP: at every tic the unit goes up a level (a world boss by the value), up to the
/// configured cap, with the experience of its new level.
/// </summary>
public class QVSkillLevelUp : QVUnitSkill
{
    public QVSkillLevelUp(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        var unit = Target;
        value = data.Value;
        var taken = data.BuffType is QVBuffType.BUFF_PASSIVE or QVBuffType.DEBUFF_PASSIVE
            ? unit.ApplyPassiveSkillByValue(this)
            : unit.ApplyTicSkillByValue(this);
        if (taken) isLasting = true;
    }

    public override void ApplyTicSkill()
    {
        var unit = Target;
        var level = unit.GetLevel();
        var config = QVConfig.Static.Values;
        if (unit.unitClass == QVUnitClass.MONSTER_WORLD_BOSS)
        {
            if (level >= config.BossUnitLevelCap) return;
            level += (int)MathF.Truncate(value);
        }
        else
        {
            if (level >= config.UnitLevelLimit) return;
            level++;
        }
        ApplyLevelUp(level);
    }

    public void ApplyLevelUp(int level)
    {
        var unit = Target;
        unit.exp = QVData.Static.GetExpFromExpUnitTable(level);
        unit.ApplyLevelup(level);
    }
}
