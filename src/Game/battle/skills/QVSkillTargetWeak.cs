namespace QV.Battle;

/// <summary>TARGET_WEAK: marks the unit as targeting the weakest.</summary>
public class QVSkillTargetWeak : QVUnitSkill
{
    public QVSkillTargetWeak(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
