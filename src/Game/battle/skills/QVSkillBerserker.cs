namespace QV.Battle;

/// <summary>BERSERKER: trades defence for attack and critical chance.</summary>
public class QVSkillBerserker : QVUnitSkill
{
    public QVSkillBerserker(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
