/*
 * Exercises the life of a single skill instance: Activate applies it to a target, Tick counts it
 * down and returns false once it is over, and DeActivate or the last tick takes its effect back.
 * The tests call these steps by hand, moving the game clock with the host between ticks, and read
 * the result from the unit's buffStat, state and recorded hits. Later tests follow the buff icon
 * from the pool to the unit and back. ProbeBoost and IconRow are local helpers that look inside an
 * activation and record icon events.
 */
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

public class SkillInstanceTests
{
    /// <summary>
    /// The default attackPower of -10000 switches off the record's own hit, so these tests see the
    /// buff alone. The buff itself comes from the record's value, 10 unless a test sets another.
    /// </summary>
    private static AttackBoostSkill Boost(float duration = 5f, QVBuffApplyType apply = QVBuffApplyType.DURATION, float ticTime = -1f,
        QVUnit.State state = QVUnit.State.EMPTY, string icon = "", int attackPower = -10000)
        => new(BattleFixtures.Record(QVSkillType.ATTACK_POWER, duration: duration, apply: apply, ticTime: ticTime, state: state, buffIcon: icon, attackPower: attackPower));

    [Fact]
    public void A_skill_without_duration_adds_and_takes_back_in_one_activation()
    {
        using var host = TableFixtures.NewHost();
        var unit = BattleFixtures.Unit(levelAttack: 100);
        var seen = new List<float>();
        // The probe runs inside ApplySkill, the one moment when a buff without duration can be
        // seen; by the time Activate returns it has been taken back.
        var skill = new ProbeBoost(BattleFixtures.Record(QVSkillType.ATTACK_POWER, duration: 0f), () => seen.Add(unit.buffStat.attackPower));
        skill.Activate(unit, unit);
        Assert.Equal([10f], seen); // it was there while the kind applied
        Assert.Equal((0f, 0f, false), (unit.buffStat.attackPower, skill.value, skill.isLasting));
        Assert.Equal(100, unit.AttackPowerSum());
    }

    [Fact]
    public void A_lasting_skill_counts_down_and_clears_exactly_what_it_added()
    {
        using var host = TableFixtures.NewHost();
        var unit = BattleFixtures.Unit(levelAttack: 100);
        // The 3 stands for a foreign share of the total: 3 + 10 = 13 while the skill runs, and 3
        // must remain afterwards, so clearing has to subtract its own value rather than reset the
        // field.
        unit.buffStat.attackPower = 3; // another buff already running
        var skill = Boost(duration: 0.5f);
        skill.Activate(null, unit);
        Assert.Equal((13f, 0.5f, false), (unit.buffStat.attackPower, skill.duration, skill.isIdle));
        Assert.Equal(113, unit.AttackPowerSum());

        var ticks = 0;
        while (true)
        {
            // The clock has to move before each Tick, since the countdown follows game time.
            host.RunFrame();
            ticks++;
            if (!skill.Tick()) break;
            // Keeps a skill that fails to end from looping for ever; 60 frames is twice the
            // expected length.
            Assert.True(ticks < 60, "the skill never ended");
        }
        // 0.5 s at 60 frames a second is 30 frames, with one more allowed for rounding in the
        // countdown.
        Assert.InRange(ticks, 30, 31);
        Assert.Equal((3f, 0f, 0f), (unit.buffStat.attackPower, skill.duration, skill.value));
        Assert.False(skill.isLasting);
    }

    [Fact]
    public void An_idle_instance_ticks_false_and_one_with_time_left_is_not_applied_again()
    {
        using var host = TableFixtures.NewHost();
        var unit = BattleFixtures.Unit();
        var idle = Boost();
        Assert.False(idle.Tick());

        // A kind that does not manage its list keeps its time on the same instance.
        var once = new AttackBoostSkill(BattleFixtures.Record(QVSkillType.ATTACK_POWER));
        // With isListManaged off, the second Activate finds time left on the same instance and
        // must do nothing: the total stays 10 and does not become 20.
        once.data.isListManaged = false;
        once.Activate(unit, unit);
        once.Activate(unit, unit);
        Assert.Equal(10f, unit.buffStat.attackPower);
    }

    [Fact]
    public void A_counted_skill_ends_when_its_uses_run_out_even_with_time_left()
    {
        using var host = TableFixtures.NewHost();
        var unit = BattleFixtures.Unit();
        var skill = Boost(duration: 100f, apply: QVBuffApplyType.TIMES);
        // StartCount is set before Activate so that the skill starts with two uses in count.
        skill.StartCount = 2;
        skill.Activate(unit, unit);
        host.RunFrame();
        Assert.True(skill.Tick());
        skill.count--; // a power attack used
        host.RunFrame();
        // One use is left and almost all of the 100 s, so the skill goes on; at zero uses the next
        // Tick ends it and takes the buff back.
        Assert.True(skill.Tick());
        skill.count--;
        host.RunFrame();
        Assert.False(skill.Tick());
        Assert.Equal((0f, 0), (unit.buffStat.attackPower, skill.count));
    }

    [Fact]
    public void A_periodic_skill_applies_at_its_first_tick_and_then_about_once_a_tic()
    {
        using var host = TableFixtures.NewHost();
        host.RunFor(2f); // the first tic is due once the game clock passes the tic time
        var unit = BattleFixtures.Unit();
        var skill = Boost(duration: 5f, apply: QVBuffApplyType.TIC, ticTime: 1f);
        skill.Activate(unit, unit);
        host.RunFrame();
        skill.Tick();
        Assert.Equal(1, skill.Tics);
        for (var i = 0; i < 150; i++) // 2.5 s more
        {
            host.RunFrame();
            skill.Tick();
        }
        // One tic at the first tick, then one about every second: 2.5 s more adds two, which makes
        // three.
        Assert.Equal(3, skill.Tics);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_periodic_skill_without_a_tic_time_applies_once(float ticTime)
    {
        using var host = TableFixtures.NewHost();
        var unit = BattleFixtures.Unit();
        // The loop covers 30 frames, half of the 1 s duration, so the single tic is due to the
        // missing tic time and not to the skill having ended.
        var skill = Boost(duration: 1f, apply: QVBuffApplyType.TIC, ticTime: ticTime);
        skill.Activate(unit, unit);
        for (var i = 0; i < 30; i++)
        {
            host.RunFrame();
            skill.Tick();
        }
        Assert.Equal(1, skill.Tics);
    }

    [Theory]
    // attack power, caster's level attack (none: no caster), apply type, projectiles, expected hits
    [InlineData(-10000, 50, QVBuffApplyType.DURATION, -1, new int[0])]
    [InlineData(-12000, -1, QVBuffApplyType.DURATION, -1, new int[0])]
    [InlineData(-9999, -1, QVBuffApplyType.DURATION, -1, new[] { -9999 })]
    [InlineData(40, -1, QVBuffApplyType.DURATION, -1, new[] { 40 })]
    [InlineData(20, 50, QVBuffApplyType.DURATION, -1, new[] { 60 })] // 50 × 20 % + 50
    [InlineData(25, 10, QVBuffApplyType.DURATION, -1, new[] { 12 })] // 2.5 + 10 = 12.5 goes to the even 12
    [InlineData(100, 50, QVBuffApplyType.DURATION, 3, new[] { 33 })] // 100 over three projectiles
    [InlineData(100, 50, QVBuffApplyType.MULTI, -1, new[] { 33, 33, 33 })] // value 3: three hits
    public void The_record_attack_power_hits_the_target(int attackPower, int casterAttack, QVBuffApplyType apply, int projectiles, int[] hits)
    {
        using var host = TableFixtures.NewHost();
        var target = BattleFixtures.Unit(QVControl.TeamType.AI);
        // A negative caster attack in the row stands for no caster; the record's number is then
        // the damage itself, as in the row with 40.
        var caster = casterAttack < 0 ? null : BattleFixtures.Unit(levelAttack: casterAttack);
        var record = BattleFixtures.Record(QVSkillType.ATTACK_POWER, duration: 0f, value: 3f, attackPower: attackPower, apply: apply);
        record.ProjectileCount = projectiles;
        // The base class is used directly, so the hits come from its record-power attack and from
        // no kind's own apply. For the projectile row that is 50 × 100 % + 50 = 100, and 100 / 3
        // gives 33.
        new QVUnitSkill(record, true).Activate(caster, target);
        // Leaves time for hits that land after Activate has returned.
        host.RunFor(1f);
        Assert.Equal(hits, target.Hits.Select(h => h.Damage));
        // Both checks over the hits pass on an empty list; for the rows without hits the
        // comparison above decides.
        Assert.All(target.Hits, h => Assert.Same(caster, h.Attacker));
        Assert.All(target.Hits, h => Assert.False(h.OnHit));
    }

    [Fact]
    public void A_delayed_skill_hits_after_its_value_in_hundredths_and_an_attack_kind_hits_once_by_itself()
    {
        using var host = TableFixtures.NewHost();
        var target = BattleFixtures.Unit(QVControl.TeamType.AI);
        // For DELAY_ATTACK the value is a delay in hundredths of a second, so 50 means 0.5 s.
        var record = BattleFixtures.Record(QVSkillType.ATTACK_POWER, duration: 0f, value: 50f, attackPower: 30, apply: QVBuffApplyType.DELAY_ATTACK);
        var start = host.Time.Elapsed;
        new QVUnitSkill(record, true).Activate(null, target);
        Assert.Empty(target.Hits);
        host.RunFor(1f);
        var hit = Assert.Single(target.Hits);
        // The upper bound allows three frames beyond the delay, because the hit lands on a frame.
        Assert.InRange(hit.Time - start, 0.5f, 0.55f);
        Assert.True(hit.OnHit); // a delayed attack brings its on-hit effects with it

        target.Hits.Clear();
        QVData.GetUnitSkill(BattleFixtures.Record(QVSkillType.ATTACK, duration: 0f, attackPower: 30))!.Activate(null, target);
        host.RunFor(1f);
        // The kind strikes in its own apply; the base's record-power attack adds no second hit.
        Assert.Equal(30, Assert.Single(target.Hits).Damage);
    }

    [Fact]
    public void A_dead_target_takes_nothing_but_a_revival()
    {
        using var host = TableFixtures.NewHost();
        var unit = BattleFixtures.Unit();
        foreach (var dead in new[] { QVUnit.State.WILL_DEAD, QVUnit.State.DEAD, QVUnit.State.DEAD_IDLE })
        {
            unit.SetNextState(dead);
            // Each dead state gets a fresh skill, and its target must still be null: Activate
            // turns back before it takes hold of the unit.
            var skill = Boost();
            skill.Activate(unit, unit);
            Assert.Equal((0f, (QVUnit?)null), (unit.buffStat.attackPower, skill.target));
        }
        // ProbeBoost is no revival kind, so what lets it through on the dead unit is the record's
        // type alone.
        var revival = new ProbeBoost(BattleFixtures.Record(QVSkillType.REVIVAL), () => { });
        revival.Activate(unit, unit);
        Assert.Equal(10f, unit.buffStat.attackPower);
    }

    [Fact]
    public void A_state_skill_holds_a_common_target_and_gives_the_state_back()
    {
        using var host = TableFixtures.NewHost();
        // Ending a hold looks at the unit's own side and at its opponent, so both controls have to
        // exist.
        var control = new SceneObject("side").AddComponent<FakeControl>();
        control.opponent = new SceneObject("other").AddComponent<FakeControl>();
        var unit = BattleFixtures.Unit(control: control);
        unit.SetNextState(QVUnit.State.IDLE);

        var stun = Boost(state: QVUnit.State.STUN);
        stun.Activate(null, unit);
        Assert.Equal(QVUnit.State.STUN, unit.GetState());

        // Another hold still running decides the state after this one ends.
        var wait = Boost(state: QVUnit.State.HIDE_WAIT);
        // DeActivate searches the unit's skillList for other holds. The wait skill is not
        // activated; being in the list and not ended is enough to pass its state on.
        unit.skillList.AddRange([stun, wait]);
        stun.DeActivate();
        Assert.Equal(QVUnit.State.HIDE_WAIT, unit.GetState());

        // With no other hold in the list, the unit falls back to IDLE.
        unit.skillList.Clear();
        var second = Boost(state: QVUnit.State.STUN);
        second.Activate(null, unit);
        second.DeActivate();
        Assert.Equal(QVUnit.State.IDLE, unit.GetState());

        // A beaten side keeps the unit where it is.
        var third = Boost(state: QVUnit.State.STUN);
        third.Activate(null, unit);
        // The opponent's game being over marks this side as beaten, so the end of the stun leaves
        // the state alone.
        control.opponent.As<FakeControl>().GameEnded = true;
        third.DeActivate();
        Assert.Equal(QVUnit.State.STUN, unit.GetState());

        // A waiting side puts the unit back to waiting and out of the fight.
        unit.isActive = true;
        // GameEnded is not reset on the opponent, so the result also shows that a waiting side is
        // decided ahead of a beaten one.
        control.SetNextState(QVControl.ControlState.WAIT);
        third.Activate(null, unit);
        third.DeActivate();
        Assert.Equal((QVUnit.State.WAIT, false), (unit.GetState(), unit.isActive));
    }

    [Theory]
    [InlineData(QVUnitClass.MONSTER_BOSS)]
    [InlineData(QVUnitClass.MONSTER_KING_BOSS)]
    [InlineData(QVUnitClass.MONSTER_WORLD_BOSS)]
    public void A_boss_is_never_held(QVUnitClass bossClass)
    {
        using var host = TableFixtures.NewHost();
        var boss = BattleFixtures.Unit(QVControl.TeamType.AI);
        boss.unitClass = bossClass;
        boss.SetNextState(QVUnit.State.IDLE);
        var stun = Boost(state: QVUnit.State.STUN);
        stun.Activate(null, boss);
        // The boss escapes the state but not the buff: its attack power still rises by 10.
        Assert.Equal((QVUnit.State.IDLE, 10f), (boss.GetState(), boss.buffStat.attackPower));
        stun.DeActivate();
        Assert.Equal(QVUnit.State.IDLE, boss.GetState());
    }

    [Theory]
    [InlineData(QVSkillType.ATTACK_POWER)]
    [InlineData(QVSkillType.SUMMON)]
    public void The_buff_icon_is_shown_while_the_skill_lasts_and_goes_back_to_the_pool(QVSkillType type)
    {
        var (host, pool) = BattleFixtures.HostWithPool();
        using var _ = host;
        var unit = BattleFixtures.Unit(QVControl.TeamType.AI);
        var bar = unit.SceneObject.AddComponent<IconRow>();
        // The bar sits on the unit's own scene object and receives the icon through the messenger,
        // as a health bar would.
        QVMessenger.AddListener(QVEvents.EVENT_UI_SET_BUFF_ICON, bar);

        var skill = new AttackBoostSkill(BattleFixtures.Record(type, duration: 1f, buffIcon: "status_buff_attack"));
        Assert.Equal("sprite/BuffIcon/status_buff_attack", skill.BuffIconSpritePath);
        Assert.Equal(0, pool.InUseCount("BuffIconTemplate")); // not before it takes hold
        skill.Activate(BattleFixtures.Unit(QVControl.TeamType.PLAYER), unit);
        Assert.Equal(1, pool.InUseCount("BuffIconTemplate"));
        Assert.NotNull(skill.buffIcon!.GetComponentInChildren<UIImage>(includeInactive: true)!.Sprite);
        var shown = Assert.Single(bar.Icons);
        Assert.Equal((skill.buffIcon, QVBuffType.BUFF), shown);
        // Switched on by hand, so that the inactive check after DeActivate proves the skill hid
        // it.
        shown.Icon!.SetActive(true); // the health bar shows it

        skill.DeActivate();
        Assert.False(shown.Icon.ActiveSelf);
        Assert.Null(skill.buffIcon);
        // None in use and one free: the icon went back for reuse and was not destroyed.
        Assert.Equal((0, 1), (pool.InUseCount("BuffIconTemplate"), pool.FreeCount("BuffIconTemplate")));
    }

    [Fact]
    public void An_icon_is_not_kept_by_a_skill_that_never_took_hold()
    {
        var (host, pool) = BattleFixtures.HostWithPool();
        using var _ = host;
        var unit = BattleFixtures.Unit();
        // The record's shield of 10 is far below the 1000 already there.
        unit.buffStat.shield = 1000; // a stronger shield already holds
        var none = QVData.GetUnitSkill(BattleFixtures.Record(QVSkillType.SHIELD, buffIcon: "status_shield"))!;
        none.Activate(unit, unit); // the weaker shield takes no hold, so it clears at once
        unit.SetNextState(QVUnit.State.DEAD);
        Boost(icon: "status_buff").Activate(unit, unit);
        Assert.Equal(0, pool.InUseCount("BuffIconTemplate"));
        Assert.Null(none.buffIcon);
    }

    // The skill of a shot is made for each target when the shot leaves; a shot that misses never
    // hands it on, and a long run of battles must not keep an icon for each.
    [Fact]
    public void Skills_that_never_reach_a_unit_hold_no_icon_and_one_played_again_takes_its_own()
    {
        var (host, pool) = BattleFixtures.HostWithPool();
        using var _ = host;
        // Making a skill must not draw an icon from the pool; fifty unused instances would
        // otherwise hold fifty.
        for (var i = 0; i < 50; i++) QVData.GetUnitSkill(BattleFixtures.Record(QVSkillType.ATTACK_POWER, buffIcon: "status_buff"));
        Assert.Equal(0, pool.InUseCount("BuffIconTemplate"));

        var unit = BattleFixtures.Unit();
        var skill = QVData.GetUnitSkill(BattleFixtures.Record(QVSkillType.ATTACK_POWER, buffIcon: "status_buff"))!;
        skill.Activate(unit, unit);
        skill.DeActivate();
        // The first DeActivate gave the icon back, so a second Activate of the same instance has
        // to fetch one again.
        skill.Activate(unit, unit);
        Assert.NotNull(skill.buffIcon);
        skill.DeActivate();
        Assert.Equal(0, pool.InUseCount("BuffIconTemplate"));
    }

    /// <summary>
    /// A plain attack boost on the real base class that calls the probe while its buff is in force.
    /// It passes true to the base constructor, as the tests do when they build a QVUnitSkill
    /// directly.
    /// </summary>
    private sealed class ProbeBoost(QVSkillData data, Action probe) : QVUnitSkill(data, true)
    {
        public override void ApplySkill()
        {
            value = data.Value;
            // The amount is kept in value, so that ClearSkill takes back just what was added here;
            // isLasting marks that there is something to take back.
            Target.buffStat.attackPower += value;
            isLasting = true;
            probe();
        }

        public override void ClearSkill()
        {
            // Subtracts ahead of the base call, because value and isLasting are back to 0 and
            // false once the skill is cleared. Without the isLasting guard, clearing an instance
            // that was not applied would push the total below where it started.
            if (isLasting) Target.buffStat.attackPower -= value;
            base.ClearSkill();
        }
    }

    /// <summary>
    /// Listener that keeps the icon events in the order they arrive, so that a test can check their
    /// number and content.
    /// </summary>
    private sealed class IconRow : Component
    {
        public readonly List<(SceneObject? Icon, QVBuffType Type)> Icons = new();

        public void EVENT_UI_SET_BUFF_ICON(SceneObject icon, QVBuffType type) => Icons.Add((icon, type));
    }
}

internal static class ControlCast
{
    /// <summary>
    /// A direct cast: a control of another type throws InvalidCastException at the call, instead of
    /// giving a null that fails later. It is needed because opponent is typed as QVControl, while
    /// GameEnded is set through FakeControl.
    /// </summary>
    public static T As<T>(this QVControl control) where T : QVControl => (T)control;
}
