namespace QV.Battle;

/// <summary>MADNESS: blocks heals and raises the resistance to control skills.</summary>
public class QVSkillMadness : QVUnitSkill
{
    public QVSkillMadness(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
