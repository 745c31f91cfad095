namespace QV.Battle;

/// <summary>MULTI_BLOCK_PAIN .. MULTI_ATTACK_POW_MAX_HP: a combination the caster carries out by its own routines.</summary>
public class QVSkillMulti : QVUnitSkill
{
    public QVSkillMulti(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        hideIconOnClear = false;
    }
}
