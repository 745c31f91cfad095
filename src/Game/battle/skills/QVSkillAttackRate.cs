/*
 * Adds a signed amount to the target's attackRate if its skill list accepts the cast, and takes
 * the same amount off on clearing.
 */
namespace QV.Battle;

/// <summary>ATTACK_RATE: shortens or lengthens the time between attacks.</summary>
public class QVSkillAttackRate : QVUnitSkill
{
    public QVSkillAttackRate(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }

    public override void ApplySkill()
    {
        value = QVSkillRules.SignedValue(data);
        if (!Target.AddSkillToSkillListByValue(this, false)) return;
        isLasting = true;
        Target.buffStat.attackRate += value;
    }

    public override void ClearSkill()
    {
        // A refused cast added nothing, so it takes nothing off.
        if (isLasting) Target.buffStat.attackRate -= value;
        base.ClearSkill();
    }
}
