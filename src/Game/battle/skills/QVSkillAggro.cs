namespace QV.Battle;

/// <summary>AGGRO: draws the opponents' attacks.</summary>
public class QVSkillAggro : QVUnitSkill
{
    public QVSkillAggro(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
