using System.Numerics;

namespace QV.Battle;

/// <summary>
/// CLEANSING_POISON .. CLEANSING_ALL_BUFF_DAMAGE: at once. Without a caster (a talent) it ends a
/// number of debuffs. A buff cleanses debuffs of its kind; otherwise it strips the target's buffs,
/// and the blood dispel costs its caster health when any were stripped.
/// </summary>
public class QVSkillCleansing : QVUnitSkill
{
    public QVSkillCleansing(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd) { }

    public override void ApplySkill()
    {
        var unit = Target;
        if (caster == null)
        {
            unit.CleansingDebuff((int)MathF.Truncate(data.Value));
            return;
        }
        var type = data.SkillType;
        var always = type is QVSkillType.CLEANSING_ALL or QVSkillType.CLEANSING_ALL_BUFF_DAMAGE;
        if (!always && !QVSkillRules.PassChance(unit.Host.Rng, data.Value)) return;
        if (data.BuffType == QVBuffType.BUFF)
        {
            unit.CleansingDebuff(type);
            return;
        }
        var stripped = unit.CleansingBuff(QVBuffType.BUFF, QVUnit.Convert(data.Value2));
        if (stripped && type == QVSkillType.CLEANSING_ALL_BUFF_DAMAGE)
            caster.EVENT_GET_FURE_DAMAGE(QVUnit.Convert(QVSkillRules.CasterAttack(caster, data.Value)), QVHpTextType.DAMAGE, Vector3.UnitY, effectSet, true);
    }
}
