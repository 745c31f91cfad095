namespace QV.Battle;

/// <summary>DEFENCE_POWER: raises or lowers the defences.</summary>
public class QVSkillDefencePower : QVUnitSkill
{
    public QVSkillDefencePower(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
