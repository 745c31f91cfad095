namespace QV.Battle;

/// <summary>BLOCK: holds the unit in place.</summary>
public class QVSkillBlock : QVUnitSkill
{
    public QVSkillBlock(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
