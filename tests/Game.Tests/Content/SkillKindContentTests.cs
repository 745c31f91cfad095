/*
 * Collects the Ability and Talent records whose kind is in a fixed set, casts each on freshly
 * built units and fails with a list of the rows that changed nothing. The test method gathers the
 * records and tries each under up to 30 random seeds; Acts does one cast and compares a text
 * picture of the units before and after it. The casts share one loaded game and its host, so the
 * generator is reseeded before each attempt.
 */
using Game.Tests.Logic.Battle;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;
using static Game.Tests.Logic.Battle.SkillKindFixtures;

namespace Game.Tests.Content;

/// <summary>
/// Every Ability and Talent row of a stat, heal, over-time, revival, drain, strike, cleansing or
/// level-up type, cast as the battle casts it, changes something on its units.
/// </summary>
public class SkillKindContentTests
{
    /// <summary>
    /// Works as a filter, not a checklist: a row of a kind missing here is skipped silently, so a
    /// new kind is covered only once it is added.
    /// </summary>
    private static readonly HashSet<QVSkillType> Kinds =
    [
        QVSkillType.ATTACK_POWER, QVSkillType.ATTACK_RATE, QVSkillType.CRITICAL_POWER, QVSkillType.HEAL_AMOUNT,
        QVSkillType.CRITICAL_CHANCE, QVSkillType.CRITICAL_CHANCE_FORCE, QVSkillType.DEFENCE_POWER, QVSkillType.DODGE_CHANCE,
        QVSkillType.HP_MAX, QVSkillType.POWER_ATTACK_TIMES, QVSkillType.BERSERKER, QVSkillType.SACRIFICE,
        QVSkillType.DAMAGE_REFLECT, QVSkillType.DAMAGE_REDUCTION, QVSkillType.WHEN_KILL_HEAL, QVSkillType.TARGET_WEAK,
        QVSkillType.IMMUNE_MEZZ, QVSkillType.IMMUNE_DAMAGE, QVSkillType.SHIELD,
        QVSkillType.HEAL, QVSkillType.HEAL_BY_HP, QVSkillType.HEAL_MENTAL, QVSkillType.RECOVER, QVSkillType.RECOVER_MP,
        QVSkillType.REFRESH, QVSkillType.PAIN, QVSkillType.REVIVAL, QVSkillType.BLOOD_SUCKING, QVSkillType.ATTACK,
        QVSkillType.CLEANSING_POISON, QVSkillType.CLEANSING_CURSE, QVSkillType.CLEANSING_MAGIC, QVSkillType.CLEANSING,
        QVSkillType.CLEANSING_ALL, QVSkillType.CLEANSING_ALL_BUFF_DAMAGE, QVSkillType.LEVEL_UP,
    ];

    [Fact]
    public void Every_row_of_these_kinds_acts_on_its_units()
    {
        using var game = GameContent.Load();
        var records = new List<(string Row, QVSkillData Record, bool FromTalent)>();
        foreach (var row in game.Abilities)
        {
            if (QVSkillData.IsMultiSkillType(row.SkillType))
            {
                // The caster splits these into two ordinary skills; the instance itself does nothing.
                Assert.IsType<QVSkillMulti>(QVData.GetUnitSkill(game.Data.GetUnitSkillData(row.Id, 1)));
                continue;
            }
            if (Kinds.Contains(row.SkillType)) records.Add(("Ability " + row.Id, game.Data.GetUnitSkillData(row.Id, 1), false));
        }
        foreach (var row in game.Talents)
            if (Kinds.Contains(row.SkillType)) records.Add(("Talent " + row.TableId, QVSkillData.GetSkillDataByUserTalentId(row.TableId), true));
        // Guards against a vacuous pass: if the filter matched few or no rows, the idle list below
        // would be empty and the test would succeed without casting much.
        Assert.True(records.Count > 60, $"only {records.Count} rows of these kinds");
        Assert.Superset(new HashSet<QVSkillType> { QVSkillType.SHIELD, QVSkillType.LEVEL_UP, QVSkillType.CLEANSING_ALL_BUFF_DAMAGE }, records.Select(r => r.Record.SkillType).ToHashSet());

        var idle = new List<string>();
        foreach (var (name, record, fromTalent) in records)
        {
            var acted = false;
            // Chance-bound kinds get a few draws.
            for (var seed = 0; seed < 30 && !acted; seed++)
            {
                game.Host.Rng.Reseed(seed);
                // Each attempt casts a clone, and the loop stops at the first seed that has an
                // effect.
                acted = Acts(game.Host, record.Clone(), fromTalent);
            }
            if (!acted) idle.Add($"{name} ({record.SkillType})");
        }
        Assert.Empty(idle);
    }

    /// <summary>Casts on a wounded target that carries buffs and debuffs of every element; true when anything moved.</summary>
    private static bool Acts(Engine.HeadlessHost host, QVSkillData record, bool fromTalent)
    {
        var target = Fighter<RecordingUnit>(attack: 50, team: QVControl.TeamType.AI);
        // Health and mental are halved because a heal on full bars could leave them unchanged and
        // look idle.
        target.hp /= 2;
        target.mental /= 2;
        foreach (var (buff, element) in new[] { (QVBuffType.DEBUFF, QVElementType.NATURE), (QVBuffType.DEBUFF, QVElementType.DEATH),
                     (QVBuffType.DEBUFF, QVElementType.FIRE), (QVBuffType.BUFF, QVElementType.NORMAL) })
            target.AddSkillToSkillList(new QVUnitSkill(Record(QVSkillType.END_BUFF, buff, element: element), false) { isIdle = false, duration = 5f });
        if (record.SkillType == QVSkillType.REVIVAL) target.SetNextState(QVUnit.State.DEAD);
        // Talents are cast without a caster, so the snapshot reads caster values through null
        // checks.
        var caster = fromTalent ? null : Fighter(attack: 100);
        if (caster != null) caster.hp /= 2;

        // A local function, so each call reads the units afresh; an effect on a value not joined
        // here would count as idle.
        string State() => string.Join("|", Snapshot(target.buffStat), target.hp, target.mental, target.exp, target.Hits.Count,
            Running(target, QVBuffType.BUFF), Running(target, QVBuffType.DEBUFF), caster?.hp, caster?.mental);
        var before = State();
        var skill = QVData.GetUnitSkill(record)!;
        // The skill's own class must declare ApplySkill; one that merely inherits it fails here,
        // before any cast.
        Assert.Equal(skill.GetType(), skill.GetType().GetMethod(nameof(QVUnitSkill.ApplySkill))!.DeclaringType);
        skill.Activate(caster, target);
        // No time passes here for these kinds, so the first tick is applied by hand.
        if (skill.isLasting && record.BuffApplyType == QVBuffApplyType.TIC) skill.ApplyTicSkill();
        // Delayed kinds act only after a wait taken from Value: 50 gives 50 * 0.01 + 0.1 = 0.6.
        if (record.BuffApplyType is QVBuffApplyType.DELAY or QVBuffApplyType.DELAY_ATTACK) host.RunFor(record.Value * 0.01f + 0.1f);
        return State() != before;
    }
}
