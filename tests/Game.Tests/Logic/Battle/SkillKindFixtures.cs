/*
 * Builds fighters and records for tests of the real skill kinds and casts them through the
 * factory. Cast is the usual route: a record goes through QVData.GetUnitSkill and the result is
 * activated on the target. Snapshot and Read look at the public fields of QVUnitBuffStat by
 * reflection, so a new public field joins the snapshot without a change here.
 */
using System.Reflection;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

/// <summary>Units with health and mental to heal and hurt, and the real kinds cast on them.</summary>
internal static class SkillKindFixtures
{
    public static T Fighter<T>(int hp = 1000, int mental = 200, int attack = 0,
        QVControl.TeamType team = QVControl.TeamType.PLAYER) where T : QVUnit, new()
    {
        var unit = BattleFixtures.Unit<T>(team, attack);
        // Health and mental are set on the property first; ApplyPropStats then brings them into
        // the unit's stats, so it has to come last.
        unit.property!.PropHpCurrentLevel = hp;
        unit.property.PropMentalCurrentLevel = mental;
        unit.ApplyPropStats();
        return unit;
    }

    public static QVUnit Fighter(int hp = 1000, int mental = 200, int attack = 0, QVControl.TeamType team = QVControl.TeamType.PLAYER)
        => Fighter<QVUnit>(hp, mental, attack, team);

    /// <summary>
    /// The default attackPower of -10000 means the record strikes no hit of its own, so a test of a
    /// kind sees that kind's effect alone.
    /// </summary>
    public static QVSkillData Record(QVSkillType type, QVBuffType buff = QVBuffType.BUFF, float value = 10f, float value2 = 0f,
        float duration = 5f, QVBuffApplyType apply = QVBuffApplyType.DURATION, float ticTime = -1f, int attackPower = -10000,
        QVElementType element = QVElementType.NORMAL)
    {
        var record = BattleFixtures.Record(type, buff, duration, value, attackPower, apply, ticTime);
        record.Value2 = value2;
        record.ElementType = element;
        return record;
    }

    /// <summary>The factory's kind for the record, activated from the caster on the target.</summary>
    public static QVUnitSkill Cast(QVSkillData record, QVUnit? caster, QVUnit target)
    {
        // Marker types have no kind; throwing here names the type, where a null would fail at
        // Activate without saying why.
        var skill = QVData.GetUnitSkill(record) ?? throw new InvalidOperationException($"no kind for {record.SkillType}");
        skill.Activate(caster, target);
        return skill;
    }

    /// <summary>Every number and flag of the aggregate, to compare one moment with another.</summary>
    public static string Snapshot(QVUnitBuffStat stat)
        => string.Join(";", typeof(QVUnitBuffStat).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(f => f.Name + "=" + System.Convert.ToString(f.GetValue(stat), System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Flags read as 1 or 0, so one comparison serves numbers and flags alike. The name must match
    /// a public field exactly; a wrong one fails with a null reference.
    /// </summary>
    public static float Read(QVUnitBuffStat stat, string field) => typeof(QVUnitBuffStat).GetField(field)!.GetValue(stat) switch
    {
        float f => f,
        int i => i,
        bool b => b ? 1f : 0f,
        var other => throw new InvalidOperationException($"{field} is {other}"),
    };

    /// <summary>
    /// Ended instances can stay in skillList until their next tick, so they are filtered out here.
    /// </summary>
    public static int Running(QVUnit unit, QVBuffType buff) => unit.skillList.Count(s => !s.IsEnded && s.Data.BuffType == buff);
}
