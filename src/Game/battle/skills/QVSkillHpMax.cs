namespace QV.Battle;

/// <summary>HP_MAX: raises or lowers the HP sum.</summary>
public class QVSkillHpMax : QVUnitSkill
{
    public QVSkillHpMax(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
