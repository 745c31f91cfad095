/*
 * Checks whom a skill picks, when a unit may cast it, and how the cast reaches its targets by
 * shots, slot sequences, combined parts and effects. Record builds a bare skill that each test
 * adjusts; CollectTargetList then fills the caster's targetList, and OnSkill, FireProjectile or
 * SetMultiSkill works from that list, so collecting comes first. IsAbleSkill instead judges the
 * unit's currentSkillData. Most tests run on a BattleHost with two real sides, and the combined
 * skills on a bare control with a CastRecorder that notes its casts.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

/// <summary>A unit that notes the records it casts, with the targets collected at that moment, instead of casting them.</summary>
internal sealed class CastRecorder : QVUnit
{
    /// <summary>
    /// The targets are copied because the unit reuses its list, and the two parts of a combined
    /// skill can have different targets.
    /// </summary>
    public readonly List<(QVSkillData Record, List<QVUnit> Targets, float Time)> Casts = new();

    /// <summary>
    /// Does not call the base method, so no target is touched and only the order, records and times
    /// remain.
    /// </summary>
    public override void OnSkill(QVSkillData record) => Casts.Add((record, new List<QVUnit>(targetList), Time.Elapsed));
}

public class TargetingTests
{
    /// <summary>
    /// The defaults are a plain attack on the other side; pass a buff type to aim at the own side.
    /// A duration of -1 and the EMPTY apply type leave no lasting effect to get in the way.
    /// </summary>
    private static QVSkillData Record(QVTargetType target, QVBuffType buff = QVBuffType.DEBUFF, QVSkillType type = QVSkillType.ATTACK)
    {
        var r = BattleFixtures.Record(type, buff, duration: -1f, value: 100f, attackPower: 0, apply: QVBuffApplyType.EMPTY);
        r.TargetType = target;
        return r;
    }

    [Fact]
    public void The_aggro_unit_of_the_other_side_is_the_first_target_of_every_single_and_group_attack()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2102, 2103, 2101]);
        var hero = b.PlayerUnit(0);
        // The last of four, so a pick by list order would not find it.
        var tank = b.EnemyUnit(3);
        b.Enemy.aggroUnit = tank;
        // The choice among other units is random, hence the repeats: a lucky single draw would
        // prove nothing.
        for (var i = 0; i < 20; i++)
        {
            hero.CollectTargetList(Record(QVTargetType.TARGET));
            Assert.Equal([tank], hero.targetList);
            hero.CollectTargetList(Record(QVTargetType.DUO));
            // The second place is open, but it must not be the aggro unit again.
            Assert.Equal(2, hero.targetList.Distinct().Count());
            Assert.Same(tank, hero.targetList[0]);
        }
    }

    [Fact]
    public void A_triple_always_hits_its_main_target_first_whether_the_random_draw_held_it_or_not()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2102, 2103]);
        var hero = b.PlayerUnit(0);
        var main = b.EnemyUnit(1);

        // Three units to draw three from: the target is always drawn, and swaps into the first place.
        for (var i = 0; i < 10; i++)
        {
            var list = hero.GetListOfRandomUnitsWithFirstIsTarget(main, 3);
            Assert.Same(main, list[0]);
            Assert.Equal(b.Enemy.inGameUnitList.ToHashSet(), list.ToHashSet());
        }
        // A hidden target is never drawn: it replaces the first unit drawn.
        main.buffStat.hideCount = 1;
        var drawn = hero.GetListOfRandomUnitsWithFirstIsTarget(main, 3);
        // Three were asked for, but only two units are visible. The main target takes the place of
        // the first, so one visible unit remains beside it.
        Assert.Equal(2, drawn.Count);
        Assert.Same(main, drawn[0]);
        Assert.Equal(2, drawn.Distinct().Count());
        // No target: the draw as it is.
        Assert.DoesNotContain(main, hero.GetListOfRandomUnitsWithFirstIsTarget(null, 3));
    }

    [Theory]
    [InlineData(QVTargetType.QUATTRO)]
    [InlineData(QVTargetType.SELF_SUMMON)]
    [InlineData(QVTargetType.EMPTY)]
    public void Some_target_types_collect_nobody(QVTargetType type)
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101]);
        var hero = b.PlayerUnit(0);
        // There is a living opponent, so the empty list comes from the target type and not from a
        // lack of units.
        hero.CollectTargetList(Record(type));
        Assert.Empty(hero.targetList);
    }

    [Fact]
    public void Buffs_land_on_the_own_side_by_their_rules_and_area_lists_are_copies()
    {
        using var b = new BattleHost(seed: 5);
        b.Setup([1101, 1102, 1103, 1101, 1102], [2101, 2102]);
        var own = b.Player.inGameUnitList.ToList();
        var caster = own[0];
        // The maximum is 50 here and 40 for the next unit, so own[3] is the weakest both by points
        // and by share.
        own[3].hp = 10; // a fifth of its health
        own[1].hp = 15; // three eighths

        caster.CollectTargetList(Record(QVTargetType.TARGET, QVBuffType.BUFF, QVSkillType.HEAL));
        Assert.Equal([own[3]], caster.targetList); // the weakest
        caster.CollectTargetList(Record(QVTargetType.DUO, QVBuffType.BUFF, QVSkillType.SACRIFICE));
        Assert.Equal([own[3], own[1]], caster.targetList); // the weakest others, never the caster
        caster.CollectTargetList(Record(QVTargetType.SELF, QVBuffType.BUFF));
        Assert.Equal([caster], caster.targetList);

        // Other buffs: a run of consecutive units from a random start, or all when there are no more.
        var order = b.Player.inGameUnitList.ToList();
        for (var i = 0; i < 10; i++)
        {
            caster.CollectTargetList(Record(QVTargetType.TRIPLE, QVBuffType.BUFF, QVSkillType.ATTACK_POWER));
            var start = order.IndexOf(caster.targetList[0]);
            // A run of three out of five can start only at 0, 1 or 2. GetRange would throw on a
            // later start, so this also shows that the run does not wrap round.
            Assert.Equal(order.GetRange(start, 3), caster.targetList);
        }

        caster.CollectTargetList(Record(QVTargetType.ALL, QVBuffType.BUFF, QVSkillType.ATTACK_POWER));
        Assert.Equal(5, caster.targetList.Count);
        // The caster's list is cleared and refilled for each skill; if it were the side's own
        // list, units would vanish from the battle.
        Assert.NotSame(b.Player.inGameUnitList, caster.targetList);
        caster.CollectTargetList(Record(QVTargetType.ALL));
        Assert.Equal(b.Enemy.inGameUnitList, caster.targetList);
        Assert.NotSame(b.Enemy.inGameUnitList, caster.targetList);
        caster.CollectTargetList(Record(QVTargetType.TARGET_WEAK, QVBuffType.BUFF));
        Assert.Equal([own[3]], caster.targetList);
        caster.CollectTargetList(Record(QVTargetType.HIGHEST_POWER));
        Assert.Single(caster.targetList);
    }

    [Fact]
    public void A_range_skill_is_refused_against_a_side_without_that_range_and_its_cooldown_restarts()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2102, 2103]); // no near monster
        var hero = b.PlayerUnit(0);
        // Moves the clock off zero, so that the restart time checked below cannot be a mere
        // default.
        b.Host.RunFor(1f);

        var melee = Record(QVTargetType.MELEE);
        hero.currentSkillData = melee;
        Assert.False(hero.IsAbleSkill());
        // A refusal also drops the current skill, so it has to be assigned again before another
        // check.
        Assert.Null(hero.currentSkillData);
        Assert.Equal(b.Host.Time.Elapsed, melee.lastUseTime);

        // The side has no near monster but does have a magic one, so this range is accepted.
        hero.currentSkillData = Record(QVTargetType.MAGIC);
        Assert.True(hero.IsAbleSkill());
        hero.currentSkillData = Record(QVTargetType.MELEE, QVBuffType.BUFF_PASSIVE); // the own side has a near unit
        Assert.True(hero.IsAbleSkill());
        hero.CollectTargetList(Record(QVTargetType.RANGE));
        // Of the two monsters, the first is the only one of the ranged kind.
        Assert.Equal([b.EnemyUnit(0)], hero.targetList);
    }

    [Fact]
    public void A_price_the_unit_would_not_survive_and_a_full_side_refuse_the_skill()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101, 1101, 1101, 1101], [2101]);
        var hero = b.PlayerUnit(0);
        // The offering is a percentage of the attack, plus the attack power: 10 means a tenth.
        var price = hero.PropAttackCurrentLevel * 0.1f + hero.AttackPowerSum(); // an offering of 10

        var offering = Record(QVTargetType.SELF, QVBuffType.BUFF, QVSkillType.ATTACK_POWER);
        offering.Offering = 10;
        // The cast drops the fraction. With a price of 12.4, for example, 12 points are refused
        // and 13 accepted, so the unit must keep more than it pays.
        hero.hp = (int)price;
        hero.currentSkillData = offering;
        Assert.False(hero.IsAbleSkill());
        hero.hp = (int)price + 1;
        // Set again because the refusal above cleared it.
        hero.currentSkillData = offering;
        Assert.True(hero.IsAbleSkill());

        var summon = Record(QVTargetType.SELF_SUMMON, QVBuffType.BUFF, QVSkillType.SUMMON_UNIT);
        hero.currentSkillData = summon;
        // All five places are taken, so a summon that only fills an empty slot has nothing to do.
        Assert.False(hero.IsAbleSkill());
        summon.BuffApplyType = QVBuffApplyType.SLOT_EMPTY_HEAL; // heals instead when the side is full
        hero.currentSkillData = summon;
        Assert.True(hero.IsAbleSkill());
    }

    [Fact]
    public void An_offering_is_paid_from_the_own_hit_points_as_pure_damage()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101]);
        var hero = b.PlayerUnit(0);
        // A shield that would swallow ordinary damage; it has to come out untouched.
        hero.buffStat.shield = 100;
        var record = Record(QVTargetType.SELF, QVBuffType.BUFF, QVSkillType.ATTACK_POWER);
        record.Offering = 50;
        record.AttackPower = -10000; // the buff itself strikes nobody
        var before = hero.hp;
        hero.CollectTargetList(record);
        hero.OnSkill(record);
        // Half the hero's attack plus its attack power, converted to a whole number as the skill
        // does it.
        Assert.Equal(before - QVUnit.Convert(50 * hero.PropAttackCurrentLevel * 0.01f + hero.AttackPowerSum()), hero.hp);
        Assert.Equal(100, hero.buffStat.shield);
    }

    /// <summary>
    /// Puts a minimal shot with only a projectile controller among the templates, so that shots can
    /// be found by that component.
    /// </summary>
    private static void RegisterShot(BattleHost b, string name)
    {
        b.Host.Templates.Register("Prefab/Shot/" + name, () =>
        {
            var shot = new SceneObject(name);
            shot.AddComponent<QVProjectileController>();
            return shot;
        });
        // The pool has to reread the templates after a registration, otherwise it would not know
        // the new shot.
        b.Pool.RefreshPrefab();
    }

    [Fact]
    public void A_skill_fires_its_count_of_shots_from_every_fire_point_at_every_target()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101, 2101]);
        RegisterShot(b, "Arrow");
        var hero = b.PlayerUnit(0);
        var anchors = hero.effectPos!;
        // Three fire points at different anchors, so the starting position tells which one a shot
        // came from.
        anchors.firePoints = [anchors.firePoints[0], anchors.rootPos!, anchors.topPos!];
        var record = Record(QVTargetType.DUO);
        record.ProjectileCount = 2;
        record.Value = 50;
        record.EffectSet.Projectile = new QVSkillEffect("Arrow", false, new Vector3(0.5f, 0f, 0f));

        hero.CollectTargetList(record);
        var targets = hero.targetList.ToList();
        hero.OnSkill(record);

        // Two targets, three fire points and two shots each make 2 * 3 * 2 = 12.
        Assert.Equal(12, b.Pool.InUseCount("Arrow"));
        // Only active ones count, since the pool may keep idle shots in the scenes as well.
        var shots = b.Host.Scenes.AllRoots().SelectMany(r => r.GetComponentsInChildren<QVProjectileController>()).Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal(12, shots.Count);
        Assert.All(shots, s => Assert.Same(hero, s.hostUnit));
        // The record's value is a percentage of the caster's attack power, fixed when the shot
        // leaves.
        Assert.All(shots, s => Assert.Equal(QVUnit.Convert(50 * hero.AttackPowerSum() * 0.01f), s.power));
        Assert.Equal(targets.ToHashSet(), shots.Select(s => s.targetUnit!).ToHashSet());
        // One instance per target, shared by that target's shots.
        Assert.Equal(2, shots.Select(s => s.skill).Distinct().Count());
        // The effect's offset is added to the fire point's own position.
        Assert.Contains(shots, s => s.SceneObject.Transform.Position == anchors.topPos!.Position + new Vector3(0.5f, 0f, 0f));
    }

    [Fact]
    public void A_shot_flies_to_its_target_and_a_normal_attack_deals_the_attack_when_it_arrives()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101]);
        var hero = b.PlayerUnit(0);
        var monster = b.EnemyUnit(0);
        var texts = monster.SceneObject.AddComponent<HitTextRecorder>();
        var record = Record(QVTargetType.TARGET);
        record.ProjectileCount = 2;
        record.ProjectileSpeed = 12;
        // No template of this name is registered. The shots still count as in use, fly and deal
        // their damage, so a missing picture does not cost the attack.
        record.EffectSet.Projectile = new QVSkillEffect("NoSuchShot", false, Vector3.Zero);
        b.Host.RunFor(2f); // the units have dropped into their slots

        hero.CollectTargetList(record);
        hero.FireProjectile(record, false);
        // Nothing is dealt at launch; the damage waits for the arrival.
        Assert.Empty(texts.Texts);
        Assert.Equal(2, b.Pool.InUseCount("NoSuchShot"));
        b.Host.RunUntil(() => texts.Texts.Count == 2, 2f, "both shots to land");
        // Each shot deals the full attack less the melee defence; the count of two does not split
        // it.
        Assert.All(texts.Texts, t => Assert.Equal(hero.AttackPowerSum() - monster.MeleeDefenceSum(), t.Amount));
        Assert.Equal(0, b.Pool.InUseCount("NoSuchShot"));
    }

    [Fact]
    public void A_sequence_walks_the_slots_in_order_on_a_copy_of_its_targets()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, -1, 2101, 2101]);
        // The sequence takes its order from the slots in this context, not from the unit list.
        var ctx = QVBattleContext.Of(b.Host);
        ctx.PlayerSpawns = b.PlayerSlots;
        ctx.MonsterSpawns = b.EnemySlots;
        var hero = b.PlayerUnit(0);
        // Copied now because a unit leaves the side later. Index 1 is the monster on slot 2, as
        // slot 1 is empty.
        var monsters = b.Enemy.inGameUnitList.ToList();
        var texts = monsters.Select(m => m.SceneObject.AddComponent<HitTextRecorder>()).ToList();
        var record = Record(QVTargetType.ALL_SEQUENCE);
        record.Value2 = 20; // 0.2 seconds apart

        hero.CollectTargetList(record);
        hero.OnSkill(record);
        Assert.Single(texts[0].Texts); // slot 0 at once
        // The unit on slot 2 leaves the field before its turn; the cast goes on past it.
        monsters[1].ReturnToPool();
        // More than enough for four slots at 0.2 seconds each.
        b.Host.RunFor(1.5f);
        Assert.Empty(texts[1].Texts);
        // The unit on the last slot is still hit, so neither the empty slot nor the missing unit
        // stops the walk.
        Assert.Single(texts[2].Texts);
    }

    /// <summary>
    /// A BUFF runs over the caster's own slots and a DEBUFF over the other side's. An enemy's
    /// BUFF_PASSIVE gets the player's slots, so for this choice it does not count as a BUFF.
    /// </summary>
    [Theory]
    [InlineData(QVTeam.Player, QVBuffType.BUFF, true)]
    [InlineData(QVTeam.Player, QVBuffType.DEBUFF, false)]
    [InlineData(QVTeam.Ai, QVBuffType.BUFF, false)]
    [InlineData(QVTeam.Ai, QVBuffType.BUFF_PASSIVE, true)]
    public void A_sequence_runs_over_the_slots_of_the_side_it_lands_on(QVTeam team, QVBuffType buff, bool playerSlots)
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101]);
        var ctx = QVBattleContext.Of(b.Host);
        ctx.PlayerSpawns = b.PlayerSlots;
        ctx.MonsterSpawns = b.EnemySlots;
        var unit = team == QVTeam.Player ? b.PlayerUnit(0) : b.EnemyUnit(0);
        Assert.Same(playerSlots ? b.PlayerSlots : b.EnemySlots, unit.GetSlotDictionary(Record(QVTargetType.ALL_SEQUENCE, buff)));
    }

    /// <summary>
    /// Public because a public test method cannot take a parameter of a less accessible type.
    /// </summary>
    public enum QVTeam { Player, Ai }

    /// <summary>
    /// The combined record is a BUFF in each row. Only the pair of recovery and weakening turns its
    /// second part into a DEBUFF; the others keep the buff type even where the icon is that of a
    /// debuff.
    /// </summary>
    [Theory]
    // combined type, first part, second part, the second's value (from value2), its buff type
    [InlineData(QVSkillType.MULTI_RECOVER_DE_ATT_POW, QVSkillType.RECOVER, QVSkillType.ATTACK_POWER, QVBuffType.DEBUFF, "status_debuff_attack_power_down")]
    [InlineData(QVSkillType.MULTI_CLEANSING_SHIELD, QVSkillType.CLEANSING_ALL, QVSkillType.SHIELD, QVBuffType.BUFF, "status_buff_shield")]
    [InlineData(QVSkillType.MULTI_DE_ATT_RATE_DE_DEF_POW, QVSkillType.ATTACK_RATE, QVSkillType.DEFENCE_POWER, QVBuffType.BUFF, "status_debuff_damage_up")]
    [InlineData(QVSkillType.MULTI_DE_ATT_POW_DE_DEF_POW, QVSkillType.ATTACK_POWER, QVSkillType.DEFENCE_POWER, QVBuffType.BUFF, "status_debuff_damage_up")]
    [InlineData(QVSkillType.MULTI_ATTACK_POW_MAX_HP, QVSkillType.ATTACK_POWER, QVSkillType.HP_MAX, QVBuffType.BUFF, "status_buff_hp_max_up")]
    public void A_combined_skill_casts_two_parts_a_tenth_of_a_second_apart(QVSkillType type, QVSkillType first, QVSkillType second, QVBuffType secondBuff, string icon)
    {
        using var host = TableFixtures.NewHost();
        var control = new SceneObject("side").AddComponent<FakeControl>();
        var mate = BattleFixtures.Unit<QVUnit>(control: control);
        var caster = BattleFixtures.Unit<CastRecorder>(control: control);
        // Caster first: the target lists below are compared in this order.
        control.inGameUnitList.AddRange([caster, mate]);
        var record = Record(QVTargetType.ALL, QVBuffType.BUFF, type);
        record.Value = 30;
        record.Value2 = 15;
        record.ProjectileCount = 1;
        record.EffectSet.ImpactTop = new QVSkillEffect("FX_Top", false, Vector3.Zero);
        record.EffectSet.ActiveRoot = new QVSkillEffect("FX_Active", false, Vector3.Zero);
        // SetMultiSkill takes no argument; it splits the current skill and casts on the targets
        // collected just before.
        caster.currentSkillData = record;
        caster.CollectTargetList(record);

        caster.SetMultiSkill();
        // Covers the tenth of a second after which the second part follows.
        host.RunFor(0.2f);

        Assert.Equal(2, caster.Casts.Count);
        var (a, aTargets, aTime) = caster.Casts[0];
        var (z, zTargets, zTime) = caster.Casts[1];
        // The second value belongs to the other part, so the first is cast with 0.
        Assert.Equal((first, 0f), (a.SkillType, a.Value2));
        Assert.Equal((second, secondBuff, icon), (z.SkillType, z.BuffType, z.BuffIcon));
        // The second part's value is the record's value2, except the shield's, which the caster's attack makes.
        var twoStats = type is QVSkillType.MULTI_DE_ATT_RATE_DE_DEF_POW or QVSkillType.MULTI_DE_ATT_POW_DE_DEF_POW or QVSkillType.MULTI_ATTACK_POW_MAX_HP;
        Assert.Equal((type == QVSkillType.MULTI_CLEANSING_SHIELD ? 0f : 15f, twoStats ? 0f : 15f), (z.Value, z.Value2));
        // The second part brings neither shots nor a strike of its own; it only applies its
        // effect.
        Assert.Equal((-1, -10000, (QVSkillEffect?)null), (z.ProjectileCount, z.AttackPower, z.EffectSet.Projectile));
        Assert.Null(z.EffectSet.ImpactTop);
        // The wait ends on a frame, so the gap can be a little off a tenth.
        Assert.InRange(zTime - aTime, 0.09f, 0.12f);
        Assert.Equal(type, record.SkillType); // the record itself is untouched
        if (type == QVSkillType.MULTI_CLEANSING_SHIELD)
        {
            // Every ally is cleansed, only the caster shielded.
            Assert.Equal([caster, mate], aTargets);
            Assert.Equal([caster], zTargets);
            // The first part moves the effect from above the target's head to its body entry, and
            // the shield part shows neither.
            Assert.Equal(("FX_Top", (QVSkillEffect?)null), (a.EffectSet.ImpactTarget?.EffectName, a.EffectSet.ImpactTop));
            Assert.Null(z.EffectSet.ActiveRoot);
            Assert.Equal(("", QVTargetType.SELF, QVBuffApplyType.DURATION), (a.BuffIcon, z.TargetType, z.BuffApplyType));
        }
        else
        {
            // The targets are not collected again, so even a second part of type DEBUFF lands on
            // the same two allies.
            Assert.Equal([caster, mate], zTargets);
        }
    }

    [Fact]
    public void A_random_skill_without_targets_applies_nothing_and_a_combined_block_pain_does_nothing()
    {
        using var host = TableFixtures.NewHost();
        var control = new SceneObject("side").AddComponent<FakeControl>();
        var caster = BattleFixtures.Unit<CastRecorder>(control: control);
        caster.currentSkillData = Record(QVTargetType.ALL, QVBuffType.BUFF, QVSkillType.MULTI_BLOCK_PAIN);
        // This type has no parts to split into, so no cast may follow, not even after the usual
        // delay.
        caster.SetMultiSkill();
        host.RunFor(0.2f);
        Assert.Empty(caster.Casts);

        var plain = BattleFixtures.Unit<QVUnit>(control: control);
        var random = Record(QVTargetType.RANDOM);
        random.EffectSet.ActiveRoot = new QVSkillEffect("FX_Active", false, Vector3.Zero);
        plain.CollectTargetList(random); // no opponent
        // Passes if it neither throws nor fills the list: a random pick must cope with having
        // nobody to pick from.
        plain.OnSkill(random);
        host.RunFrames(3);
        Assert.Empty(plain.targetList);
    }

    [Fact]
    public void A_skill_plays_its_casting_effects_on_the_caster_then_on_every_target_at_their_anchors()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        foreach (var name in new[] { "FX_Root", "FX_OppRoot", "FX_OppBody" })
            b.Host.Templates.Register("Prefab/FX/" + name, () => new SceneObject(name));
        // Has to follow the registrations, or the pool would not find the three effects.
        b.Pool.RefreshPrefab();
        b.Host.RunFor(0.5f); // the monsters have dropped onto their slots
        var hero = b.PlayerUnit(0);
        var record = Record(QVTargetType.ALL);
        record.AniNum = 2;
        record.EffectSet.CastingRoot = new QVSkillEffect("FX_Root", false, Vector3.Zero);
        record.EffectSet.CastingOppRoot = new QVSkillEffect("FX_OppRoot", false, Vector3.Zero);
        record.EffectSet.CastingOppTarget = new QVSkillEffect("FX_OppBody", false, Vector3.Zero);
        hero.currentSkillData = record;
        hero.ChangeState(QVUnit.State.SKILL);
        // On entering the state only the caster's effect is up; those on the targets follow in the
        // next frames.
        Assert.Equal((1, 0), (b.Pool.InUseCount("FX_Root"), b.Pool.InUseCount("FX_OppRoot")));
        b.Host.RunFrames(3);

        List<Vector3> At(string name) => Shown(b.Host, name).Select(o => o.Transform.Position).ToList();
        // Compared as sets, because the order in which the scene is walked has nothing to do with
        // the order of the units.
        Assert.Equal(b.Enemy.inGameUnitList.Select(m => m.effectPos!.rootPos!.Position).ToHashSet(), At("FX_OppRoot").ToHashSet());
        Assert.Equal(b.Enemy.inGameUnitList.Select(m => m.effectPos!.bodyPos!.Position).ToHashSet(), At("FX_OppBody").ToHashSet());
        Assert.Equal([hero.effectPos!.rootPos!.Position], At("FX_Root"));
    }

    [Fact]
    public void A_summon_into_an_empty_slot_shows_its_casting_effect_at_that_slot()
    {
        using var b = new BattleHost();
        b.Setup([1101, -1, 1101], [2101]);
        var ctx = QVBattleContext.Of(b.Host);
        // Without the slots in the context there would be no place to show the effect at, since no
        // unit stands there yet.
        ctx.PlayerSpawns = b.PlayerSlots;
        b.Host.Templates.Register("Prefab/FX/FX_OppRoot", () => new SceneObject("FX_OppRoot"));
        b.Pool.RefreshPrefab();
        var hero = b.PlayerUnit(0);
        var record = Record(QVTargetType.SELF_SUMMON, QVBuffType.BUFF, QVSkillType.SUMMON_UNIT);
        record.BuffApplyType = QVBuffApplyType.SLOT_EMPTY_HEAL;
        record.AniNum = 2;
        record.EffectSet.CastingOppRoot = new QVSkillEffect("FX_OppRoot", false, Vector3.Zero);
        hero.currentSkillData = record;
        hero.ChangeState(QVUnit.State.SKILL);
        b.Host.RunFrames(3);
        var shown = Assert.Single(Shown(b.Host, "FX_OppRoot"));
        // Slot 1 is the gap between the two heroes, the one the summon would fill.
        Assert.Equal(b.PlayerSlots[1].Transform.Position, shown.Transform.Position);
    }

    /// <summary>The active objects of that name anywhere in the host's scenes.</summary>
    private static IEnumerable<SceneObject> Shown(EngineHost host, string name)
    {
        // Walks a transform and everything below it, parent first, inactive objects included; the
        // filter below sorts those out.
        static IEnumerable<Transform> Walk(Transform t) => t.Children.SelectMany(Walk).Prepend(t);
        // The templates registered by the tests carry no auto-destruct component, so having one
        // marks an object that was really played as an effect.
        return host.Scenes.AllRoots().SelectMany(r => Walk(r.Transform)).Select(t => t.SceneObject)
            .Where(o => o.Name == name && o.ActiveInHierarchy && o.GetComponent<Tz.TzEffectAutoDestruct>() != null);
    }
}
