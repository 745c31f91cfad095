using Engine;
using QV.Data;

namespace QV.Battle;

/// <summary>
/// The skills a unit brings into a battle: active ones cast when off cooldown, passive ones put
/// on the unit whenever its side starts fighting, and a count of the skills cast on death.
/// </summary>
public class QVUnitSkillsManager
{
    public int deadSkillCount;
    public readonly List<QVSkillData> activeSkills = new();
    public readonly List<QVSkillData> passiveSkills = new();
    private readonly List<QVSkillData> ready = new();

    /// <summary>The first <paramref name="count"/> of the unit's skill levels as records; ids of 0 or less are no skill.</summary>
    public static QVUnitSkillsManager Create(QVData data, int count, IReadOnlyList<QVUnitSkillLevel> skills)
    {
        var manager = new QVUnitSkillsManager();
        for (var i = 0; i < count && i < skills.Count; i++)
        {
            var s = skills[i];
            if (s.SkillId <= 0) continue;
            var record = data.GetUnitSkillData(s.SkillId, s.Level);
            if (record.BuffType is QVBuffType.BUFF_PASSIVE or QVBuffType.DEBUFF_PASSIVE) manager.passiveSkills.Add(record);
            else manager.activeSkills.Add(record);
        }
        return manager;
    }

    /// <summary>Every active skill's cooldown starts now; with the flag, the skills cast on death are counted again.</summary>
    public void Reset(bool countDeadSkills)
    {
        deadSkillCount = 0;
        foreach (var s in activeSkills)
        {
            if (countDeadSkills && s.BuffApplyType == QVBuffApplyType.DEAD) deadSkillCount++;
            s.Reset();
        }
    }

    /// <summary>A new list of the ready active skills, those cast on death left out.</summary>
    public List<QVSkillData> GetReadySkillList() => new(FillReady(QVAbilityData.GameTime()));

    public QVSkillData? GetRandomReadySkill(Rng rng)
    {
        var list = FillReady(QVAbilityData.GameTime());
        return list.Count == 0 ? null : list[rng.Next() % list.Count];
    }

    /// <summary>Moves every cooldown's start by the seconds, so time spent paused does not count.</summary>
    public void AddLostTime(float seconds)
    {
        foreach (var s in activeSkills) s.lastUseTime += seconds;
    }

    // Reused: the attack check asks every few frames.
    private List<QVSkillData> FillReady(float now)
    {
        ready.Clear();
        foreach (var s in activeSkills)
            if (s.BuffApplyType != QVBuffApplyType.DEAD && s.IsSkillReady(now)) ready.Add(s);
        return ready;
    }
}
