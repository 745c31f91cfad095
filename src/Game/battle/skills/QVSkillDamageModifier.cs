namespace QV.Battle;

/// <summary>DAMAGE_REDUCTION, DAMAGE_REFLECT: reduces hits taken, or sends a share back.</summary>
public class QVSkillDamageModifier : QVUnitSkill
{
    public QVSkillDamageModifier(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
