namespace QV.Data;

/// <summary>One skill of an owned unit and its level.</summary>
public sealed class QVUnitSkillLevel
{
    public QVUnitSkillLevel() : this(-1, 1) { }

    public QVUnitSkillLevel(int skillId, int level)
    {
        SkillId = skillId;
        Level = level;
    }

    public int SkillId { get; set; }
    public int Level { get; set; }
}
