/*
 * Plays summon, substitute and polymorph skills in a headless battle and checks what they do to
 * the host, the side and the health bars. Battle sets up both sides with round hit points, Summon
 * builds a skill record, and Apply turns the record into a live skill and hands it straight to the
 * target, with no casting in between. The tests then deal hits or let time run and read the state
 * back from the units and the returned skill. The recorder components hear only what is broadcast
 * after they are added, so they must be attached before the skill is applied.
 */
using System.Numerics;
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

/// <summary>Notes every health-bar set-up and switch, whichever unit it is sent to.</summary>
internal sealed class BarSwitchRecorder : Component
{
    public readonly List<bool> Switches = new();
    public readonly List<(QVControl.TeamType Team, QVUnitType Type, int Level)> Teams = new();

    protected override void Awake()
    {
        // No delegate is passed, so the method below is tied to its event only by its name and
        // parameters; change neither alone.
        QVMessenger.AddListener(QVEvents.EVENT_UI_ENABLE_HP, QVEvents.EVENT_UI_ENABLE_HP, this, null);
        QVMessenger.AddListener(QVEvents.EVENT_UI_SET_TEAM, QVEvents.EVENT_UI_SET_TEAM, this, null);
    }

    public void EVENT_UI_ENABLE_HP(bool on) => Switches.Add(on);
    public void EVENT_UI_SET_TEAM(QVControl.TeamType team, QVUnitType type, int level) => Teams.Add((team, type, level));
}

/// <summary>Notes the health-bar switches sent to the unit it sits on.</summary>
internal sealed class OwnBarRecorder : Component
{
    public readonly List<bool> Switches = new();

    protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_UI_ENABLE_HP, this);

    public void EVENT_UI_ENABLE_HP(bool on) => Switches.Add(on);
}

/// <summary>Whether a side counted as spawning, and as beaten, at the moments a new unit set up its bar.</summary>
internal sealed class SpawnWatch : Component
{
    /// <summary>
    /// Assigned after AddComponent, once the listener is already in place; set-ups heard before
    /// that are ignored.
    /// </summary>
    public QVControl? Side;
    public readonly List<(bool Spawning, bool Beaten)> Seen = new();

    protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_UI_SET_TEAM, QVEvents.EVENT_UI_SET_TEAM, this, null);

    public void EVENT_UI_SET_TEAM(QVControl.TeamType team, QVUnitType type, int level)
    {
        // Both flags are read inside the broadcast, so they show the side halfway through the
        // spawn, a moment no assertion after the call could see.
        if (Side != null) Seen.Add((Side.isSpawning, Side.IsGameEnd()));
    }
}

/// <summary>The substitutes of the summons and the polymorph, and units summoned onto a side.</summary>
public class SummonSkillTests
{
    // The fixture's substitute template, and how far in front of its host it stands.
    private const string DummyTemplate = "Dummy_Slime";
    /// <summary>
    /// Along x for a player's unit; a host on the enemy side gets the negated offset.
    /// </summary>
    private static readonly Vector3 Front = new(1f, 0f, 0f);

    /// <summary>
    /// What the two values mean depends on the skill. For a substitute, value2 is its number of
    /// hits with TIMES, or a percentage of the host's health with DURATION, and value is the share
    /// healed or struck back. For SUMMON_UNIT, value is the table id of the unit to call, and
    /// value2 becomes a lasting helper's attack power.
    /// </summary>
    private static QVSkillData Summon(QVSkillType type, QVBuffApplyType apply, float value2, float value = 0f, float duration = 10f)
    {
        var record = BattleFixtures.Record(type, QVBuffType.BUFF, duration: duration, value: value, apply: apply);
        record.Value2 = value2;
        record.TargetType = QVTargetType.SELF;
        // The projectile entry carries no shot here: its name picks the substitute's template and
        // its offset the place beside the host.
        record.EffectSet.Projectile = new QVSkillEffect(DummyTemplate, false, Front);
        return record;
    }

    /// <summary>
    /// Returns the very instance that the target received, so a test can cast it to its concrete
    /// class and follow its dummy, its count and its end. The caster may differ from the target, as
    /// with the polymorph, where a monster casts on a hero.
    /// </summary>
    private static QVUnitSkill Apply(QVSkillData record, QVUnit? caster, QVUnit target)
    {
        var skill = QVData.GetUnitSkill(record)!;
        target.EVENT_APPLY_SKILL(skill, caster);
        return skill;
    }

    // Heroes of 500 and monsters of 300 hit points, so the shares come out even.
    private static BattleHost Battle(int[] heroes, int[] monsters)
    {
        var b = new BattleHost();
        b.Setup(heroes, monsters);
        foreach (var unit in b.Player.inGameUnitList.Concat(b.Enemy.inGameUnitList))
        {
            // The level value is only the input; ApplyPropStats carries it into the unit, where
            // the tests read it as hp and HPSum.
            unit.property!.PropHpCurrentLevel = unit.team == QVControl.TeamType.PLAYER ? 500 : 300;
            unit.ApplyPropStats();
        }
        // Unit summons look for a free slot and its position in these dictionaries, so they are
        // filled before any skill is applied.
        var context = QVBattleContext.Of(b.Host);
        context.PlayerSpawns = b.PlayerSlots;
        context.MonsterSpawns = b.EnemySlots;
        return b;
    }

    /// <summary>
    /// With TIMES a hit costs one life whatever its damage. The first row ends on 99999, far above
    /// the host's 500, to show that nothing of the last hit spills over to the host.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 400, 99999 })]
    [InlineData(new[] { 50, 50, 50 })]
    public void A_substitute_of_three_hits_absorbs_exactly_three_whatever_their_size(int[] hits)
    {
        using var b = Battle([1101], [2101]);
        var hero = b.PlayerUnit(0);
        var summon = (QVSkillSummon)Apply(Summon(QVSkillType.SUMMON, QVBuffApplyType.TIMES, 3f), hero, hero);
        var dummy = summon.dummy!;
        Assert.Same(dummy, hero.buffStat.hitTakerDummy);
        // Dummy life and skill count both start at value2 and fall together, one per hit.
        Assert.Equal((3, 3, QVDummyLife.HIT_TIMES), (dummy.life, summon.count, dummy.lifeKind));

        foreach (var damage in hits) BattleHost.Hit(hero, damage);

        Assert.Equal(500, hero.hp);
        Assert.Equal((0, 0), (dummy.life, summon.count));
        // No frame has run since the third hit, so the summon ends within that hit and not at a
        // later update.
        Assert.True(summon.IsEnded);
        Assert.Null(hero.buffStat.hitTakerDummy);
        Assert.False(dummy.SceneObject.ActiveSelf);
        // With the substitute gone the host takes the hit in full, 500 - 30 = 470; no defence is
        // taken off.
        BattleHost.Hit(hero, 30);
        Assert.Equal(470, hero.hp);
    }

    /// <summary>
    /// The life is a percentage of the host's 500: 50 gives 250, 10 gives 50. In hits of 40 the
    /// first lasts seven hits (six leave 10), the second two, and the life of 0 one.
    /// </summary>
    [Theory]
    [InlineData(50f, 250)]
    [InlineData(10f, 50)]
    [InlineData(0f, 0)]
    public void A_substitute_of_a_health_share_takes_hits_until_that_share_of_its_hosts_health_is_spent(float share, int life)
    {
        using var b = Battle([1101], [2101]);
        var hero = b.PlayerUnit(0);
        Assert.Equal(500, hero.HPSum());
        var summon = (QVSkillSummon)Apply(Summon(QVSkillType.SUMMON, QVBuffApplyType.DURATION, share), hero, hero);
        var dummy = summon.dummy!;
        Assert.Equal((life, life, QVDummyLife.HP), (dummy.life, dummy.maxLife, dummy.lifeKind));

        // Even a substitute of no life takes the first hit whole.
        do BattleHost.Hit(hero, 40);
        while (dummy.life > 0);

        // The last hit is usually larger than the life left, for example 40 against 10, and the
        // surplus is lost instead of reaching the host.
        Assert.Equal(500, hero.hp);
        Assert.True(summon.IsEnded);
        Assert.False(dummy.SceneObject.ActiveSelf);
        BattleHost.Hit(hero, 40);
        Assert.Equal(460, hero.hp);
    }

    /// <summary>
    /// The hit is 100 and value is 20, so the share is 20: the host goes from 300 to 320, or the
    /// attacker from 300 to 280. The plain summon moves neither.
    /// </summary>
    [Theory]
    [InlineData(QVSkillType.SUMMON, 300, 300)]
    [InlineData(QVSkillType.SUMMON_HEAL, 320, 300)]
    [InlineData(QVSkillType.SUMMON_DAMAGE, 300, 280)]
    public void Each_hit_on_the_substitute_heals_the_host_or_strikes_the_attacker_by_its_share(QVSkillType type, int heroAfter, int attackerAfter)
    {
        using var b = Battle([1101], [2101]);
        var hero = b.PlayerUnit(0);
        var monster = b.EnemyUnit(0);
        // Below the maximum of 500, so that a heal has room to show.
        hero.hp = 300;
        Apply(Summon(type, QVBuffApplyType.TIMES, 5f, value: 20f), hero, hero);

        // Sent directly instead of through BattleHost.Hit, which takes no attacker, because the
        // damage summon needs a unit to strike back at.
        hero.EVENT_GET_DAMAGE(monster, null, 100, QVHpTextType.DAMAGE, Vector3.UnitY, false);

        Assert.Equal((heroAfter, attackerAfter), (hero.hp, monster.hp));
    }

    [Theory]
    [InlineData(QVControl.TeamType.PLAYER)]
    [InlineData(QVControl.TeamType.AI)]
    public void The_substitute_stands_in_front_of_its_host_and_shows_its_own_bar(QVControl.TeamType side)
    {
        using var b = Battle([1101], [2101]);
        var bars = b.Events.SceneObject.AddComponent<BarSwitchRecorder>();
        var host = side == QVControl.TeamType.PLAYER ? b.PlayerUnit(0) : b.EnemyUnit(0);
        // Lets the units settle on their slots first, so that the host's position no longer
        // changes between the summon and the comparison.
        b.Host.RunFor(1f);
        var summon = (QVSkillSummon)Apply(Summon(QVSkillType.SUMMON, QVBuffApplyType.TIMES, 3f), host, host);
        var dummy = summon.dummy!;

        var front = side == QVControl.TeamType.PLAYER ? Front : -Front;
        Assert.Equal(host.Transform.Position + front, dummy.Transform.Position);
        // The dummy copies its host's table id and team, but slot -1 means that it takes up no
        // place on the side.
        Assert.Equal((host.tableId, host.team, QVUnitType.DUMMY, -1), (dummy.tableId, dummy.team, dummy.unitType, dummy.slotIndex));
        Assert.Equal(host.GetSortingOrder() + 1, dummy.GetSortingOrder());
        // The bar is announced as an AI bar of level 0 for both sides, although the dummy's own
        // team is that of its host.
        Assert.Contains((QVControl.TeamType.AI, QVUnitType.DUMMY, 0), bars.Teams);
        // Out of the sides' lists: targeting never picks it by itself.
        Assert.DoesNotContain(dummy, b.Player.inGameUnitList.Concat(b.Enemy.inGameUnitList));
        b.Host.RunFor(2f);
        Assert.Equal(QVUnit.State.IDLE, dummy.GetState());
    }

    [Fact]
    public void A_hiding_summon_hides_its_host_and_the_hosts_bar_behind_the_substitute_until_it_ends()
    {
        using var b = Battle([1101, 1101], [2101]);
        var hero = b.PlayerUnit(0);
        var own = hero.SceneObject.AddComponent<OwnBarRecorder>();
        // Only an active unit ticks its skill list; without this the two seconds would never run
        // out.
        hero.isActive = true;

        var summon = (QVSkillSummon)Apply(Summon(QVSkillType.SUMMON_HIDE, QVBuffApplyType.DURATION, 50f, duration: 2f), hero, hero);
        // Long enough for the fade to finish and well short of the two-second duration.
        b.Host.RunFor(0.6f);

        Assert.Equal([false], own.Switches);
        Assert.True(hero.fadeColor!.GetColor(QVFadeColor.ColorProperty).A <= 0.05f);
        // Hidden from sight only: it is not counted out of the target lists.
        Assert.False(hero.IsHide());
        Assert.Contains(hero, b.Player.nearTargetList);
        // An ordinary substitute is drawn one step above its host; with the host invisible it
        // takes the same order.
        Assert.Equal(hero.GetSortingOrder(), summon.dummy!.GetSortingOrder());

        // Brings the total to 2.6 seconds: the summon ends at about 2, and the rest is for the
        // host to fade back in.
        b.Host.RunFor(2f);
        Assert.True(summon.IsEnded);
        Assert.Equal([false, true], own.Switches);
        Assert.True(hero.fadeColor.GetColor(QVFadeColor.ColorProperty).A > 0.9f);
    }

    [Fact]
    public void A_polymorph_shows_its_shape_without_a_bar_and_lends_hits_on_its_target_a_critical_bonus_until_it_ends()
    {
        using var b = Battle([1101], [2101]);
        var bars = b.Events.SceneObject.AddComponent<BarSwitchRecorder>();
        var hero = b.PlayerUnit(0);
        var monster = b.EnemyUnit(0);
        // Room for the two hundred hits below, criticals included, without the hero dying.
        hero.property!.PropHpCurrentLevel = 1_000_000;
        // Keeps dodges from thinning out the hits that are counted.
        hero.property.PropMeleeDodgeChanceCurrentLevel = -1;
        hero.ApplyPropStats();
        // Takes away the monster's own critical chance, so every critical counted comes from the
        // polymorph's bonus.
        monster.property!.PropCriticalChanceCurrentLevel = -1;
        var texts = hero.SceneObject.AddComponent<HitTextRecorder>();
        var record = BattleFixtures.Record(QVSkillType.POLYMORPH, QVBuffType.DEBUFF, duration: 30f, value: 100f, state: QVUnit.State.STUN);
        record.Value2 = 100f;
        record.TargetType = QVTargetType.TARGET;
        // With no offset the shape stands exactly where its target stands, in place of it.
        record.EffectSet.Projectile = new QVSkillEffect(DummyTemplate, false, Vector3.Zero);
        // Setting up the battle may already have announced bars, so the test compares counts
        // instead of expecting an empty list.
        var teamsBefore = bars.Teams.Count;

        var polymorph = (QVSkillPolymorph)Apply(record, monster, hero);
        b.Host.RunFor(0.5f);

        var shape = polymorph.dummy!;
        Assert.Same(shape, hero.buffStat.displayDummy);
        Assert.Equal(100, hero.buffStat.polymorphCriticalBonus);
        Assert.Equal(QVUnit.State.STUN, hero.GetState());
        Assert.Equal(hero.Transform.Position, shape.Transform.Position);
        // The shape's life is the target's whole health, and it has no action of its own.
        Assert.Equal((QVDummyAction.NONE, QVDummyLife.HP, hero.HPSum()), (shape.action, shape.lifeKind, shape.life));
        Assert.Equal(teamsBefore, bars.Teams.Count);
        Assert.True(hero.fadeColor!.GetColor(QVFadeColor.ColorProperty).A <= 0.05f);

        // Clears the texts first, so each call counts only its own hundred hits and the results
        // before and after the polymorph can be compared.
        int Criticals()
        {
            texts.Texts.Clear();
            for (var i = 0; i < 100; i++) hero.EVENT_GET_DAMAGE(monster, null, 1, QVHpTextType.DAMAGE, Vector3.UnitY, false);
            return texts.Texts.Count(t => t.Kind == QVHpTextType.CRITICAL_DAMAGE);
        }
        // A bonus of 100 makes criticals likely but not certain. The wide range around half leaves
        // room for the random draw.
        Assert.InRange(Criticals(), 25, 75);

        // Ended by hand long before its 30 seconds; the half second after it is for the target to
        // fade back in.
        polymorph.DeActivate();
        b.Host.RunFor(0.5f);
        Assert.Equal(0, hero.buffStat.polymorphCriticalBonus);
        Assert.Null(hero.buffStat.displayDummy);
        Assert.False(shape.SceneObject.ActiveSelf);
        Assert.True(hero.fadeColor.GetColor(QVFadeColor.ColorProperty).A > 0.9f);
        // An exact zero is possible because the monster's own chance was set below zero.
        Assert.Equal(0, Criticals());
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    public void A_healing_polymorph_without_a_tic_time_heals_its_whole_amount_once(float ticTime)
    {
        using var b = Battle([1101], [2101]);
        var hero = b.PlayerUnit(0);
        hero.hp = 200;
        hero.isActive = true; // its list ticks
        var texts = hero.SceneObject.AddComponent<HitTextRecorder>();
        var record = BattleFixtures.Record(QVSkillType.POLYMORPH, QVBuffType.BUFF, duration: 3f, value: 100f,
            apply: QVBuffApplyType.TIC, ticTime: ticTime);
        record.TargetType = QVTargetType.SELF;
        record.EffectSet.Projectile = new QVSkillEffect(DummyTemplate, false, Front);
        // MathF.Round takes halves to the even number, so the expected amount is rounded that way
        // and not cut off.
        var whole = (int)MathF.Round(QVSkillRules.CasterAttack(hero, 100f));
        // Guards the test itself: with an amount of 0 the checks below would prove nothing.
        Assert.True(whole > 0);

        Apply(record, hero, hero);
        // Runs past the three-second duration, so a second tick would have shown up in the texts.
        b.Host.RunFor(4f);

        Assert.Equal([(QVHpTextType.RECOVER, whole)], texts.Texts.Where(t => t.Kind == QVHpTextType.RECOVER));
        // The hero has 300 to gain, so larger amounts stop at the maximum of 500.
        Assert.Equal(Math.Min(500, 200 + whole), hero.hp);
    }

    [Theory]
    // Units on slots 0 and 2: the gap at 1 is filled.
    [InlineData(new[] { 1101, -1, 1101 }, QVBuffApplyType.EMPTY, 1)]
    [InlineData(new[] { 1101, -1, 1101 }, QVBuffApplyType.SLOT_EMPTY_HEAL, 1)]
    // Slots 0 to 2 in use: a free slot behind the last is not offered.
    [InlineData(new[] { 1101, 1101, 1101 }, QVBuffApplyType.EMPTY, -1)]
    public void A_summoned_member_joins_the_side_on_its_first_free_slot(int[] heroes, QVBuffApplyType apply, int slot)
    {
        using var b = Battle(heroes, [2101]);
        var caster = b.PlayerUnit(0);
        // A copy, because the summon adds to the live list and the difference is taken from it
        // afterwards.
        var before = b.Player.inGameUnitList.ToList();
        var record = Summon(QVSkillType.SUMMON_UNIT, apply, 0f, value: 1104);

        Apply(record, caster, caster);

        var added = b.Player.inGameUnitList.Except(before).ToList();
        // The spawning flag is down again by the time the call returns, also when no slot was
        // found.
        Assert.False(b.Player.isSpawning);
        if (slot < 0)
        {
            Assert.Empty(added);
            return;
        }
        var unit = Assert.Single(added);
        Assert.Equal((1104, slot, true, QVControl.TeamType.PLAYER), (unit.tableId, unit.slotIndex, unit.isActive, unit.team));
        // No frame has run yet: the unit is placed directly on its slot.
        Assert.Equal(b.PlayerSlots[slot].Transform.Position, unit.Transform.Position);
        Assert.Contains(unit, b.Player.nearTargetList);
        // It is active at once but needs one update to reach its idle state.
        b.Host.RunFrame();
        Assert.Equal(QVUnit.State.IDLE, unit.GetState());
    }

    [Fact]
    public void A_summon_on_the_enemy_side_fills_a_monster_slot()
    {
        using var b = Battle([1101], [2101, -1, 2101]);
        var caster = b.EnemyUnit(0);

        // The id 2102 is not used by the other monsters, which lets the new unit be found by its
        // table id.
        Apply(Summon(QVSkillType.SUMMON_UNIT, QVBuffApplyType.EMPTY, 0f, value: 2102), caster, caster);

        var unit = b.Enemy.inGameUnitList.Single(u => u.tableId == 2102);
        Assert.Equal((1, QVControl.TeamType.AI), (unit.slotIndex, unit.team));
        Assert.Contains(unit, b.Enemy.middleTargetList);
        // Gives the monster time to arrive on its slot before the positions are compared.
        b.Host.RunFor(1f);
        Assert.Equal(b.EnemySlots[1].Transform.Position, unit.Transform.Position);
    }

    [Fact]
    public void On_a_full_side_the_slot_summon_heals_the_weakest_unit_to_full_instead()
    {
        using var b = Battle([1101, 1101, 1101], [2101]);
        var (caster, weakest, other) = (b.PlayerUnit(0), b.PlayerUnit(1), b.PlayerUnit(2));
        // Only this unit is lowest: it has 100, against 400 for the other and 500 for the caster.
        weakest.hp = 100;
        other.hp = 400;
        var texts = weakest.SceneObject.AddComponent<HitTextRecorder>();

        Apply(Summon(QVSkillType.SUMMON_UNIT, QVBuffApplyType.SLOT_EMPTY_HEAL, 0f, value: 1104), caster, caster);

        Assert.Equal(3, b.Player.inGameUnitList.Count);
        Assert.Equal((500, 400), (weakest.hp, other.hp));
        // The text shows the 400 points that were missing, 500 - 100, and no other text reaches
        // the unit.
        Assert.Equal([(QVHpTextType.RECOVER, 400)], texts.Texts);
    }

    [Fact]
    public void The_side_is_not_beaten_while_a_summon_puts_its_new_unit_down()
    {
        using var b = Battle([1101, -1, 1101], [2101]);
        // Units are counted without the gaps: index 1 is the unit on slot 2, since slot 1 is
        // empty.
        var (caster, fallen) = (b.PlayerUnit(0), b.PlayerUnit(1));
        // The caster has left the fight and the last unit in it is dead: the side is beaten...
        b.Player.AddInGameDeadUnit(caster);
        fallen.SetNextState(QVUnit.State.DEAD);
        Assert.True(b.Player.IsGameEnd());
        var watch = b.Events.SceneObject.AddComponent<SpawnWatch>();
        watch.Side = b.Player;

        // The watch is in place and knows its side by now, because the new unit sets up its bar
        // within this call.
        Apply(Summon(QVSkillType.SUMMON_UNIT, QVBuffApplyType.EMPTY, 0f, value: 1104), caster, caster);

        // ...but not while the new unit is being set up, nor once it stands.
        Assert.Equal([(true, false)], watch.Seen);
        Assert.False(b.Player.isSpawning);
        Assert.False(b.Player.IsGameEnd());
        // The caster's leaving freed slot 0, which comes before the old gap at 1, and the first
        // free slot wins.
        Assert.Equal(0, b.Player.inGameUnitList.Single(u => u.tableId == 1104).slotIndex);
    }

    [Fact]
    public void A_lasting_summon_calls_a_helper_beside_the_caster_for_its_duration()
    {
        using var b = Battle([1101], [2101]);
        var caster = b.PlayerUnit(0);
        // The caster carries the summon and has to be active for the duration to run down.
        caster.isActive = true;
        var record = Summon(QVSkillType.SUMMON_UNIT, QVBuffApplyType.DURATION, 25f, value: 1104, duration: 2f);

        var summon = (QVSkillSummonUnit)Apply(record, caster, caster);

        var helper = summon.summonedUnit!;
        // The helper's attack power of 25 is the record's value2.
        Assert.Equal((1104, true, 25f), (helper.tableId, helper.isActive, helper.buffStat.attackPower));
        Assert.Equal(caster.Transform.Position + Front, helper.Transform.Position);
        // A helper is no member of the side: its collider is off and it is missing from the unit
        // list, so it fills no slot.
        Assert.False(helper.collider!.Enabled);
        Assert.DoesNotContain(helper, b.Player.inGameUnitList);
        b.Host.RunFor(1f);
        Assert.True(helper.SceneObject.ActiveSelf);

        // Four seconds in all against a duration of two.
        b.Host.RunFor(3f);
        Assert.True(summon.IsEnded);
        Assert.False(helper.isActive);
        Assert.False(helper.SceneObject.ActiveSelf);
        // The end takes away the helper only; the caster that carried the skill stays.
        Assert.True(caster.SceneObject.ActiveSelf);
    }
}
