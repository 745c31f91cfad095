namespace QV.Battle;

/// <summary>LEVEL_UP: raises the level at every tic.</summary>
public class QVSkillLevelUp : QVUnitSkill
{
    public QVSkillLevelUp(QVSkillData data, bool playEffectsOnAdd) : base(data, playEffectsOnAdd)
    {
        data.isListManaged = true;
    }
}
