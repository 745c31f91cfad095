namespace QV.Battle;

/// <summary>POLYMORPH: shows the unit in another form.</summary>
public class QVSkillPolymorph : QVUnitSkill
{
    public QVSkillPolymorph(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
