namespace QV.Battle;

/// <summary>
/// MULTI_BLOCK_PAIN .. MULTI_ATTACK_POW_MAX_HP: a combination the caster carries out by its own
/// routines as two ordinary skills; the instance itself does nothing.
/// </summary>
public class QVSkillMulti : QVUnitSkill
{
    public QVSkillMulti(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        hideIconOnClear = false;
    }

    public override void ApplySkill() { }
}
