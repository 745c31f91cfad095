using QV.Battle;

namespace QV.Data;

public sealed partial class QVData
{
    /// <summary>The skill instance of a record's kind, or none for a marker or unknown type; a null record is an error.</summary>
    public static QVUnitSkill? GetUnitSkill(QVSkillData data) => QVUnitSkillFactory.Create(data);

    /// <summary>The instance made from an Ability row at a skill level; an unknown id is an error.</summary>
    public QVUnitSkill? GetUnitSkillById(int id, int level) => GetUnitSkill(GetUnitSkillData(id, level));

    /// <summary>A unit's skills manager from its first <paramref name="count"/> (skill id, level) entries.</summary>
    public QVUnitSkillsManager GetUnitSkillsManager(int count, IReadOnlyList<QVUnitSkillLevel> skills) => QVUnitSkillsManager.Create(this, count, skills);
}
