namespace QV.Battle;

/// <summary>HIDE: hides the unit from targeting.</summary>
public class QVSkillHide : QVUnitSkill
{
    public QVSkillHide(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
