using QV.Battle;

namespace QV.Data;

public sealed partial class QVData
{
    public QVAbilityData? GetUnitSkillDataById(int id) => AbilityTable.GetData(id);

    /// <summary>A new skill record of an Ability row at a skill level.</summary>
    public QVSkillData GetUnitSkillData(int id, int level)
    {
        var row = GetUnitSkillDataById(id) ?? throw new KeyNotFoundException($"The Ability table has no row {id}.");
        return new QVSkillData(row, level, this);
    }

    /// <summary>The number of an ExpAbility row at a skill level.</summary>
    public float GetSkillValueByLevel(int id, int level)
    {
        var row = ExpAbilityTable.GetData(id) ?? throw new KeyNotFoundException($"The ExpAbility table has no row {id}.");
        if (level < 0 || level >= row.Values.Count)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"ExpAbility row {id} has values for levels 0 to {row.Values.Count - 1}.");
        return row.Values[level];
    }

    public QVTalentData? GetTalentData(int id) => TalentTable.GetData(id);

    public QVTalentType GetTalentType(int id) => Talent(id).Type;

    public QVSkillEffectSet GetTalentSkillEffectData(int id) => Talent(id).EffectSet;

    /// <summary>Every talent key in key-list order.</summary>
    public List<int> GetTalentIdList() => IntKeys(TalentTable);

    /// <summary>A new learned-talent record of a Talent row with a fresh Guid; null when the row does not exist.</summary>
    public QVTalentInstance? CreateTalentFromTable(int id)
        => GetTalentData(id) == null ? null : new QVTalentInstance { Guid = QVGuid.NewGuid(Host.Rng), TableId = id };

    private QVTalentData Talent(int id) => GetTalentData(id) ?? throw new KeyNotFoundException($"The Talent table has no row {id}.");
}
