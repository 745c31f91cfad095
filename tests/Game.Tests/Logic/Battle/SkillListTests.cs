/*
 * Tests how a unit manages its skillList: which newcomer may replace an older skill of the same
 * type and buff type, how entries are ticked in turn, and how cleansing and clearing end them.
 * HoldingSkill stands in for a real kind; its Hold puts an instance straight into the running
 * state without Activate, and its counters show how often it was cleared or applied. Each held
 * instance adds one to the unit's hideCount and gives it back on clearing, so a missed or doubled
 * clear shows up in that number. Most tests fill the list by hand to fix its order.
 */
using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

/// <summary>An instance that counts how often its clear runs and, as a hide would, holds the unit hidden while it lasts.</summary>
internal sealed class HoldingSkill : QVUnitSkill
{
    public int Clears;
    public int Tics;

    public HoldingSkill(QVSkillData data) : base(data, true) { }

    public override void ApplyTicSkill() => Tics++;

    public override void ClearSkill()
    {
        Clears++;
        // Hands back the hide that Hold took, ahead of the base call because isLasting is needed
        // here. An instance refused by the list has no hold, and the guard keeps it from lowering
        // the count.
        if (isLasting) Target.buffStat.hideCount--;
        base.ClearSkill();
    }

    /// <summary>Puts the instance on a unit as its kind would once the list took it.</summary>
    public HoldingSkill Hold(QVUnit on)
    {
        // Sets by hand the fields that an activation would fill. The caller still has to add the
        // instance to skillList, because Hold does not touch the list.
        caster = on;
        target = on;
        isLasting = true;
        isIdle = false;
        duration = data.Duration;
        // Starting the tick clock at the present makes the next tick count only the time since the
        // hold.
        lastTickTime = on.Time.Elapsed;
        // Paired with the decrement in ClearSkill; one without the other leaves the unit hidden or
        // drives the count below zero.
        on.buffStat.hideCount++;
        return this;
    }
}

public class SkillListTests
{
    private static HoldingSkill Skill(QVSkillType type = QVSkillType.ATTACK_POWER, QVBuffType buff = QVBuffType.BUFF, float value = 10f,
        float duration = 5f, QVElementType element = QVElementType.NORMAL, QVBuffApplyType apply = QVBuffApplyType.DURATION,
        QVUnit.State state = QVUnit.State.EMPTY)
    {
        // A tic time of 0.001 s is far shorter than a frame, so a periodic instance is due
        // whenever its turn comes.
        var record = BattleFixtures.Record(type, buff, duration, value, apply: apply, ticTime: 0.001f, state: state);
        record.ElementType = element;
        return new HoldingSkill(record);
    }

    private static QVUnit Unit(QVControl? control = null) => BattleFixtures.Unit<QVUnit>(control: control);

    /// <summary>
    /// The ways into the list: by value, plain or forced, by time left, as a periodic skill, or as
    /// a passive. Each has its own rule for a skill that is already there.
    /// </summary>
    public enum Way { ByValue, ByValueForced, ByDuration, Tic, Passive }

    [Theory]
    // old value, new value: a weaker skill is refused unless forced; an equal one replaces, except a periodic one.
    [InlineData(Way.ByValue, 20f, 10f, false)]
    [InlineData(Way.ByValue, 20f, 20f, true)]
    [InlineData(Way.ByValue, 10f, 20f, true)]
    [InlineData(Way.ByValueForced, 20f, 10f, true)]
    [InlineData(Way.Tic, 20f, 20f, false)]
    [InlineData(Way.Tic, 10f, 20f, true)]
    [InlineData(Way.Tic, 20f, 10f, false)]
    [InlineData(Way.Passive, 10f, 20f, false)]
    // old time left, new record's duration.
    [InlineData(Way.ByDuration, 5f, 3f, false)]
    [InlineData(Way.ByDuration, 5f, 5f, true)]
    [InlineData(Way.ByDuration, 2f, 3f, true)]
    public void A_new_instance_of_the_same_skill_replaces_the_old_one_by_the_rules_of_its_way_in(Way way, float old, float @new, bool replaces)
    {
        using var host = TableFixtures.NewHost();
        var unit = Unit();
        // The row's two numbers are durations for ByDuration and values for the other ways. Hold
        // copies the record's duration, so the old skill's time left equals the old number.
        var first = way == Way.ByDuration ? Skill(duration: old).Hold(unit) : Skill(value: old).Hold(unit);
        var other = Skill(buff: QVBuffType.DEBUFF).Hold(unit); // same type, other buff type: another skill
        unit.skillList.AddRange([first, other]);
        var second = way == Way.ByDuration ? Skill(duration: @new) : Skill(value: @new);

        var taken = way switch
        {
            Way.ByValue => unit.AddSkillToSkillListByValue(second, false),
            Way.ByValueForced => unit.AddSkillToSkillListByValue(second, true),
            Way.ByDuration => unit.AddSkillToSkillListByDuration(second),
            Way.Tic => unit.ApplyTicSkillByValue(second),
            _ => unit.ApplyPassiveSkillByValue(second),
        };

        Assert.Equal(replaces, taken);
        Assert.Equal(replaces, first.IsEnded);
        Assert.False(other.IsEnded);
        // A replaced skill is cleared exactly once, a kept one not at all.
        Assert.Equal(replaces ? 1 : 0, first.Clears);
        Assert.Equal(replaces, unit.skillList.Contains(second));
        // A periodic skill takes the old one's place; the others go to the end.
        if (replaces && way == Way.Tic) Assert.Equal([second, other], unit.skillList.Cast<QVUnitSkill>());
        // Outside the periodic way the replaced instance is ended but still listed, so first keeps
        // its position until a tick removes it.
        if (replaces && way != Way.Tic) Assert.Equal([first, other, second], unit.skillList.Cast<QVUnitSkill>());
    }

    [Fact]
    public void A_new_skill_enters_the_list_and_only_an_accepted_one_plays_its_lasting_effects()
    {
        var (host, pool) = BattleFixtures.HostWithPool();
        using var _ = host;
        host.Templates.Register("Prefab/FX/FX_Hit", () => new SceneObject("FX_Hit"));
        host.Templates.Register("Prefab/FX/FX_Aura", () => new SceneObject("FX_Aura"));
        // The pool has to read the templates again after they are registered, or it would not know
        // the two effects.
        pool.RefreshPrefab();
        var unit = Unit();
        HoldingSkill WithEffects(float value)
        {
            var s = Skill(value: value);
            // One effect is for the impact and one for as long as the skill lasts, so the pool
            // counts tell them apart.
            s.effectSet.ImpactTarget = new QVSkillEffect("FX_Hit", false, default);
            s.effectSet.LastingTarget = new QVSkillEffect("FX_Aura", true, default);
            return s;
        }

        Assert.True(unit.AddSkillToSkillListByValue(WithEffects(20), false));
        Assert.Equal((1, 1), (pool.InUseCount("FX_Hit"), pool.InUseCount("FX_Aura")));
        Assert.False(unit.AddSkillToSkillListByValue(WithEffects(10), false));
        // The weaker skill is refused, 10 against 20: its impact effect still plays, which makes
        // two, but no second aura starts.
        Assert.Equal((2, 1), (pool.InUseCount("FX_Hit"), pool.InUseCount("FX_Aura")));
    }

    [Fact]
    public void A_replaced_periodic_skill_lets_go_of_what_it_held()
    {
        using var host = TableFixtures.NewHost();
        var unit = Unit();
        var weak = Skill(QVSkillType.REFRESH, value: 10, apply: QVBuffApplyType.TIC).Hold(unit);
        unit.skillList.Add(weak);
        var strong = Skill(QVSkillType.REFRESH, value: 20, apply: QVBuffApplyType.TIC);
        // Taking the strong one must clear the weak one and bring hideCount from 1 to 0; the Hold
        // that follows raises it to 1 again.
        Assert.True(unit.ApplyTicSkillByValue(strong));
        strong.Hold(unit);
        Assert.Equal(1, unit.buffStat.hideCount); // not 2: the unit shows again when the strong one ends
        strong.DeActivate();
        Assert.False(unit.IsHide());
    }

    [Fact]
    public void Three_instances_tick_in_turn_one_a_frame()
    {
        using var host = TableFixtures.NewHost();
        var unit = Unit();
        // The unit has to be active here, because its own frame update does the ticking and not
        // the test.
        unit.isActive = true;
        // All three share a type and buff type; adding them to the list directly goes round the
        // replacement rules that would keep just one.
        var skills = Enumerable.Range(0, 3).Select(i => Skill(QVSkillType.PAIN, value: i, apply: QVBuffApplyType.TIC, duration: 100f).Hold(unit)).ToArray();
        unit.skillList.AddRange(skills);
        var seen = new List<int>();
        for (var frame = 0; frame < 9; frame++)
        {
            var before = skills.Select(s => s.Tics).ToArray();
            host.RunFrame();
            // Single throws if no instance or more than one gained a tic in this frame, so it
            // proves one turn a frame as well as finding whose it was.
            seen.Add(Enumerable.Range(0, 3).Single(i => skills[i].Tics != before[i]));
        }
        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1, 2], seen);
    }

    [Fact]
    public void An_ended_instance_stays_until_its_tick_and_ticks_itself_out_without_a_second_clear()
    {
        using var host = TableFixtures.NewHost();
        var unit = Unit();
        unit.isActive = true;
        var a = Skill().Hold(unit);
        var b = Skill(QVSkillType.DEFENCE_POWER).Hold(unit);
        unit.skillList.AddRange([a, b]);
        a.DeActivate();
        // The second call must change nothing: Clears is still 1 at the end.
        a.DeActivate();
        Assert.Equal(2, unit.skillList.Count);
        // One entry gets its turn per frame, so three frames are enough for a list of two to reach
        // the ended one and drop it.
        host.RunFrames(3);
        Assert.Equal([b], unit.skillList.Cast<QVUnitSkill>());
        Assert.Equal(1, a.Clears);
    }

    [Fact]
    public void Cleansing_ends_the_counted_instances_once_in_list_order()
    {
        using var host = TableFixtures.NewHost();
        var unit = Unit();
        var poison = Skill(QVSkillType.PAIN, QVBuffType.DEBUFF, element: QVElementType.NATURE).Hold(unit);
        var curse = Skill(QVSkillType.ATTACK_POWER, QVBuffType.DEBUFF, element: QVElementType.DEATH).Hold(unit);
        var buff = Skill(QVSkillType.ATTACK_POWER).Hold(unit);
        var fire = Skill(QVSkillType.ATTACK_RATE, QVBuffType.DEBUFF, element: QVElementType.FIRE).Hold(unit);
        var water = Skill(QVSkillType.DEFENCE_POWER, QVBuffType.DEBUFF, element: QVElementType.WATER).Hold(unit);
        var passive = Skill(QVSkillType.HP_MAX, QVBuffType.BUFF_PASSIVE).Hold(unit);
        // The buff stands between the debuffs and the passive at the end, to show that counting
        // passes over both.
        unit.skillList.AddRange([poison, curse, buff, fire, water, passive]);

        Assert.Equal([poison], unit.GetPoisonDebuffList().Cast<QVUnitSkill>());
        Assert.Equal([fire, water], unit.GetMagicDebuffList().Cast<QVUnitSkill>());
        // Two debuffs from the front of the list: poison and curse. The buff that follows is not
        // counted, and fire is third among the debuffs.
        unit.CleansingDebuff(2);
        Assert.Equal((true, true, false), (poison.IsEnded, curse.IsEnded, fire.IsEnded));
        Assert.Empty(unit.GetCurseDebuffList());
        unit.CleansingDebuff(1); // the ended two no longer count
        Assert.Equal((true, false), (fire.IsEnded, water.IsEnded));
        // Fire is magic too but has already ended, so the first running match is water.
        unit.CleansingDebuff(QVSkillType.CLEANSING_MAGIC);
        Assert.True(water.IsEnded);
        Assert.False(unit.IsHaveDebuff());

        // A count of 0 still ends the running buff and returns true; the second call finds none
        // left and returns false.
        Assert.True(unit.CleansingBuff(QVBuffType.BUFF, 0));
        Assert.False(unit.CleansingBuff(QVBuffType.BUFF, 0));
        Assert.False(passive.IsEnded);
        // Asking for five with a single passive in the list is no error; the result tells that
        // something was ended.
        Assert.True(unit.CleansingBuff(QVBuffType.BUFF_PASSIVE, 5));
        Assert.All(new[] { poison, curse, buff, fire, water, passive }, s => Assert.Equal(1, s.Clears));
        Assert.Equal(0, unit.buffStat.hideCount);
    }

    [Theory]
    [InlineData(QVSkillType.CLEANSING_POISON, new[] { true, false, false, false })]
    [InlineData(QVSkillType.CLEANSING_CURSE, new[] { false, true, false, false })]
    [InlineData(QVSkillType.CLEANSING_MAGIC, new[] { false, false, true, false })]
    [InlineData(QVSkillType.CLEANSING_ALL, new[] { true, true, true, true })]
    [InlineData(QVSkillType.CLEANSING, new[] { false, false, false, false })]
    public void Cleansing_by_type_ends_the_first_debuff_of_its_elements_or_all_of_them(QVSkillType type, bool[] ended)
    {
        using var host = TableFixtures.NewHost();
        var unit = Unit();
        // Placed first in the list with the element poison cleansing looks for; it must survive
        // because it is a buff.
        var buffOfNature = Skill(QVSkillType.HP_MAX, element: QVElementType.NATURE).Hold(unit);
        // The numbers 12 to 15 give each debuff a type of its own. Water stands before fire, so
        // CLEANSING_MAGIC ends water and leaves fire, while CLEANSING_ALL ends all four and plain
        // CLEANSING none.
        var list = new[] { QVElementType.NATURE, QVElementType.DEATH, QVElementType.WATER, QVElementType.FIRE }
            .Select((e, i) => Skill((QVSkillType)(12 + i), QVBuffType.DEBUFF, element: e).Hold(unit)).ToArray();
        unit.skillList.Add(buffOfNature);
        unit.skillList.AddRange(list);
        unit.CleansingDebuff(type);
        Assert.Equal(ended, list.Select(s => s.IsEnded));
        Assert.False(buffOfNature.IsEnded);
    }

    [Fact]
    public void Clearing_empties_the_list_resets_the_buff_totals_and_the_aggro_and_runs_each_clear_once()
    {
        using var host = TableFixtures.NewHost();
        var control = new SceneObject("side").AddComponent<FakeControl>();
        var unit = Unit(control);
        control.aggroUnit = unit;
        var ended = Skill().Hold(unit);
        var running = Skill(QVSkillType.DEFENCE_POWER).Hold(unit);
        unit.skillList.AddRange([ended, running]);
        // Ended before the clearing but still in the list, so it would be cleared twice if
        // ClearBuffAndDebuff ignored IsEnded.
        ended.DeActivate();
        // Written directly, with no instance that would take them back, so their return to 0 and
        // true proves that the totals themselves are reset.
        unit.buffStat.attackPower = 30;
        unit.buffStat.healAllowed = false;

        unit.ClearBuffAndDebuff();
        Assert.Empty(unit.skillList);
        Assert.Equal((1, 1), (ended.Clears, running.Clears));
        Assert.Null(control.aggroUnit);
        Assert.Equal((0f, true), (unit.buffStat.attackPower, unit.buffStat.healAllowed));
    }

    [Fact]
    public void The_states_other_instances_hold_the_unit_in_skip_ended_ones()
    {
        using var host = TableFixtures.NewHost();
        var unit = Unit();
        var stun = Skill(state: QVUnit.State.STUN).Hold(unit);
        var hide = Skill(QVSkillType.HIDE, state: QVUnit.State.HIDE_IDLE).Hold(unit);
        var wait = Skill(QVSkillType.BLOCK, state: QVUnit.State.WAIT).Hold(unit);
        unit.skillList.AddRange([stun, hide, wait]);

        // With nothing left out, the first hold in the list wins, which is the stun.
        Assert.Equal(QVUnit.State.STUN, unit.IsThereMezzSkill(null));
        Assert.Equal(QVUnit.State.WAIT, unit.IsThereMezzSkill(stun)); // HIDE_IDLE is no hold
        // Leaving out the stun, the hide comes next in the list. Its HIDE_IDLE counts for the
        // unit's state here, although IsThereMezzSkill passes over it.
        unit.SetSkillUnitState(stun);
        Assert.Equal(QVUnit.State.HIDE_IDLE, unit.GetState());
        stun.DeActivate();
        wait.DeActivate();
        // The hide is still running, yet IDLE comes back: that is the answer when no hold is left.
        Assert.Equal(QVUnit.State.IDLE, unit.IsThereMezzSkill(null));

        // Reads the state from the record, so it makes no difference that stun and wait have
        // ended. HIDE_IDLE raises none of the three counters checked below.
        unit.AddStateValue(stun.Data);
        unit.AddStateValue(wait.Data);
        unit.AddStateValue(hide.Data);
        Assert.Equal((1, 1, 0), (unit.buffStat.stunCount, unit.buffStat.waitCount, unit.buffStat.hideWaitCount));
    }

    [Fact]
    public void The_first_skill_of_a_type_decides_whether_another_may_come()
    {
        using var host = TableFixtures.NewHost();
        var unit = Unit();
        // With no skill of the type in the list, both questions are answered yes, even for 0.
        Assert.True(unit.IsAbleAddSkill(QVSkillType.IMMUNE_MEZZ, 0));
        Assert.True(unit.IsAddSkillByDuration(QVSkillType.IMMUNE_MEZZ, 0));
        var mezz = Skill(QVSkillType.IMMUNE_MEZZ, value: 30, duration: 4).Hold(unit);
        unit.skillList.Add(mezz);

        Assert.False(unit.IsAddSkillByDuration(QVSkillType.IMMUNE_MEZZ, 3.9f));
        // An equal duration is enough. This check compares without ending the old skill, as the
        // IsEnded check further down confirms.
        Assert.True(unit.IsAddSkillByDuration(QVSkillType.IMMUNE_MEZZ, 4f));
        Assert.False(unit.IsAbleAddSkill(QVSkillType.IMMUNE_MEZZ, 29));
        Assert.False(mezz.IsEnded);
        // More than a question: when the new value is at least the old one, the call also ends the
        // skill that is there. Call it only when the new skill is really about to be added.
        Assert.True(unit.IsAbleAddSkill(QVSkillType.IMMUNE_MEZZ, 30));
        Assert.True(mezz.IsEnded);
    }

    [Fact]
    public void A_new_aggro_waits_for_a_longer_one_on_the_side_and_ends_a_shorter_one()
    {
        using var host = TableFixtures.NewHost();
        var control = new SceneObject("side").AddComponent<FakeControl>();
        var holder = Unit(control);
        var newcomer = Unit(control);
        // No unit on the side holds aggro yet, so there is nothing to wait for.
        Assert.True(newcomer.CompareExistingAggroUnit());

        var aggro = Skill(QVSkillType.AGGRO, duration: 6).Hold(holder);
        holder.skillList.Add(aggro);
        control.aggroUnit = holder;
        // The comparison takes the newcomer's duration from currentSkillData, so this must be set
        // before the call: 5 against the 6 left is refused, 6 against 6 is accepted.
        newcomer.currentSkillData = BattleFixtures.Record(QVSkillType.AGGRO, duration: 5);
        Assert.False(newcomer.CompareExistingAggroUnit());
        newcomer.currentSkillData = BattleFixtures.Record(QVSkillType.AGGRO, duration: 6);
        Assert.True(newcomer.CompareExistingAggroUnit());
        Assert.True(aggro.IsEnded);

        // A holder whose aggro is gone is forgotten.
        Assert.True(newcomer.CompareExistingAggroUnit());
        Assert.Null(control.aggroUnit);
    }
}
