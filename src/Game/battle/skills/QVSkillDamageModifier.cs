/*
 * Adds the record's value to one of two target stats, reflect or damage reduction, chosen by skill
 * type, and removes it on clear.
 */
namespace QV.Battle;

/// <summary>DAMAGE_REDUCTION lowers the hits the unit takes; DAMAGE_REFLECT sends a share back to the attacker.</summary>
public class QVSkillDamageModifier : QVUnitSkill
{
    public QVSkillDamageModifier(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    private bool IsReflect => data.SkillType == QVSkillType.DAMAGE_REFLECT;

    public override void ApplySkill()
    {
        // Taken without SignedValue, so the buff type does not flip the sign: 20 adds 20 even for
        // a debuff.
        value = data.Value;
        if (!Target.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        Add(Target.buffStat, value);
    }

    public override void ClearSkill()
    {
        // Negating the stored value undoes the apply through the same branch.
        if (isLasting) Add(Target.buffStat, -value);
        base.ClearSkill();
    }

    private void Add(QVUnitBuffStat stat, float n)
    {
        if (IsReflect) stat.reflect += n;
        else stat.damageReduction += n;
    }
}
