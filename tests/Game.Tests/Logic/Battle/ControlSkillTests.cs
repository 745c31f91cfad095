/*
 * Checks the skills that hold, silence, hide or mark a unit: when they take hold, when they are
 * refused and what they give back on ending. Record builds the skill data, and Apply turns it into
 * a skill, sends it to the target and returns it, so a test can read isLasting or IsEnded and end
 * it with DeActivate. Effects between single units run in a CombatArena with an attacker, a victim
 * and a third unit. Those that need a whole side, such as hiding and aggro, run in a BattleHost.
 */
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using Tz;

namespace Game.Tests.Logic.Battle;

/// <summary>Notes the buff icons a unit's health bar is handed.</summary>
internal sealed class BuffIconRecorder : Component
{
    /// <summary>
    /// Keeps the icon objects themselves, so a test can check later that an icon was switched off
    /// again.
    /// </summary>
    public readonly List<(SceneObject Icon, QVBuffType Buff)> Icons = new();

    protected override void Awake() => QVMessenger.AddListener(QVEvents.EVENT_UI_SET_BUFF_ICON, this);

    public void EVENT_UI_SET_BUFF_ICON(SceneObject icon, QVBuffType buff) => Icons.Add((icon, buff));
}

/// <summary>The control kinds: resisting them, the boss's answer, and what each holds and gives back.</summary>
public class ControlSkillTests
{
    /// <summary>
    /// By default this is a debuff of value 100 that lasts 5 s and puts its target into no state.
    /// Value2 and the target type are set afterwards, as they are not passed to the fixture's
    /// Record.
    /// </summary>
    private static QVSkillData Record(QVSkillType type, float value = 100f, float value2 = 0f, float duration = 5f,
        QVBuffType buff = QVBuffType.DEBUFF, QVUnit.State state = QVUnit.State.EMPTY, QVBuffApplyType apply = QVBuffApplyType.DURATION)
    {
        var record = BattleFixtures.Record(type, buff, duration: duration, value: value, apply: apply, state: state);
        record.Value2 = value2;
        record.TargetType = QVTargetType.TARGET;
        return record;
    }

    /// <summary>
    /// The skill comes back whether or not it took hold, so callers must read isLasting. A record
    /// that yields no skill throws here, or it could pass for one that was resisted.
    /// </summary>
    private static QVUnitSkill Apply(QVSkillData record, QVUnit? caster, QVUnit target)
    {
        var skill = QVData.GetUnitSkill(record) ?? throw new InvalidOperationException($"no kind for {record.SkillType}");
        target.EVENT_APPLY_SKILL(skill, caster);
        return skill;
    }

    /// <summary>
    /// Pairs each kind with the state its record asks for. EMPTY stands for no state, and the test
    /// then skips its check of the held unit's state.
    /// </summary>
    public static TheoryData<QVSkillType, QVUnit.State> Resistible => new()
    {
        { QVSkillType.BLOCK, QVUnit.State.STUN },
        { QVSkillType.CHAOS, QVUnit.State.EMPTY },
        { QVSkillType.CHAOS_HEAL, QVUnit.State.EMPTY },
        { QVSkillType.POLYMORPH, QVUnit.State.STUN },
    };

    [Theory]
    [MemberData(nameof(Resistible))]
    public void Immune_mezz_100_resists_every_draw_and_0_never_does(QVSkillType type, QVUnit.State state)
    {
        // Forty seeds vary the draws. A comparison that is wrong by one at either end of the range
        // could let a single draw through at 100 or resist one at 0, and one seed might not show
        // it.
        for (var seed = 1; seed <= 40; seed++)
        {
            using var a = new CombatArena(seed);
            a.Victim.isActive = true;
            a.Victim.buffStat.immuneMezz = 100;
            var resisted = Apply(Record(type, state: state), a.Attacker, a.Victim);
            Assert.False(resisted.isLasting);
            Assert.Empty(a.Victim.skillList);
            Assert.Equal(QVUnit.State.WAIT, a.Victim.GetState());

            // The resisted cast left no skill and no state behind, so the same victim can serve
            // for the opposite case.
            a.Victim.buffStat.immuneMezz = 0;
            var held = Apply(Record(type, state: state), a.Attacker, a.Victim);
            Assert.True(held.isLasting, $"seed {seed}: {type} did not take hold without immune-mezz");
            Assert.Equal([held], a.Victim.skillList);
            if (state != QVUnit.State.EMPTY) Assert.Equal(state, a.Victim.GetState());
        }
    }

    [Theory]
    [InlineData(QVSkillType.BLOCK, QVUnitClass.MONSTER_BOSS, 0f, true)]
    [InlineData(QVSkillType.BLOCK, QVUnitClass.MONSTER_KING_BOSS, 0f, true)]
    [InlineData(QVSkillType.POLYMORPH, QVUnitClass.MONSTER_BOSS, 0f, true)]
    // The boss answers a block before it may resist, a polymorph only after.
    [InlineData(QVSkillType.BLOCK, QVUnitClass.MONSTER_BOSS, 100f, true)]
    [InlineData(QVSkillType.POLYMORPH, QVUnitClass.MONSTER_KING_BOSS, 100f, false)]
    // Chaos has no boss answer: it holds a boss like any unit.
    [InlineData(QVSkillType.CHAOS_HEAL, QVUnitClass.MONSTER_BOSS, 0f, false)]
    public void A_boss_takes_the_casters_total_attack_as_a_plain_hit_instead_of_being_held(QVSkillType type, QVUnitClass bossClass, float immuneMezz, bool hit)
    {
        using var a = new CombatArena();
        var boss = a.Victim;
        boss.unitClass = bossClass;
        boss.isActive = true;
        boss.buffStat.immuneMezz = immuneMezz;
        // The boss starts in IDLE, so a hold would show as a change of state at the end.
        boss.ChangeState(QVUnit.State.IDLE);

        var skill = Apply(Record(type, state: QVUnit.State.STUN), a.Attacker, boss);

        // A hit costs the boss the attacker's full attack sum out of 100, with no cut for defence.
        // In the polymorph row with immunity 100 the resistance comes first, so there is no hit
        // and 100 stays.
        Assert.Equal(hit ? 100 - a.Attacker.AttackPowerSum() : 100, boss.hp);
        Assert.Equal(hit ? [(QVHpTextType.DAMAGE, a.Attacker.AttackPowerSum())] : [], a.TextsOf(boss).Texts);
        // Chaos heal is the one kind among these rows that may hold a boss. A block or polymorph
        // ends without lasting, whether it was answered by a hit or resisted.
        Assert.Equal(type == QVSkillType.CHAOS_HEAL && immuneMezz == 0, skill.isLasting);
        Assert.Equal(QVUnit.State.IDLE, boss.GetState());
        Assert.Equal(0, boss.buffStat.polymorphCriticalBonus);
    }

    [Theory]
    [InlineData(QVUnitClass.MONSTER)]
    [InlineData(QVUnitClass.MONSTER_BOSS)]
    public void Block_and_chaos_on_a_unit_out_of_the_fight_do_nothing_at_all(QVUnitClass unitClass)
    {
        using var a = new CombatArena();
        var idle = a.Victim;
        idle.unitClass = unitClass;
        idle.isActive = false;

        Apply(Record(QVSkillType.BLOCK, state: QVUnit.State.STUN), a.Attacker, idle);
        Apply(Record(QVSkillType.CHAOS_HEAL), a.Attacker, idle);
        a.Host.RunFrame();

        Assert.Empty(idle.skillList);
        // This holds for the boss as well: being out of the fight counts before its usual answer,
        // so it does not take the caster's attack.
        Assert.Equal(100, idle.hp);
        Assert.False(idle.buffStat.chaos);
        Assert.Equal(QVUnit.State.WAIT, idle.GetState());
    }

    [Fact]
    public void A_resisted_stun_leaves_the_unit_in_the_state_it_was_in()
    {
        using var a = new CombatArena();
        var hidden = a.Victim;
        hidden.isActive = true;
        // HIDE_IDLE is neither WAIT nor IDLE, so a resisted stun that reset the unit to one of
        // those would show.
        hidden.ChangeState(QVUnit.State.HIDE_IDLE);
        hidden.buffStat.immuneMezz = 100;

        Apply(Record(QVSkillType.BLOCK, state: QVUnit.State.STUN), a.Attacker, hidden);
        // The frames give a state change that was merely queued the time to appear.
        a.Host.RunFrames(2);

        Assert.Equal(QVUnit.State.HIDE_IDLE, hidden.GetState());
    }

    [Fact]
    public void Under_chaos_each_hit_heals_the_chaos_heal_caster_by_its_share_until_it_ends()
    {
        using var a = new CombatArena();
        a.Victim.isActive = true;
        var healer = a.Third;
        // Starting at 50 leaves the healer room to gain. The hit of 20 at a value of 50 percent
        // gives 10, hence 60, while the victim still loses the full 20.
        healer.hp = 50;
        var chaos = Apply(Record(QVSkillType.CHAOS_HEAL, value: 50f), healer, a.Victim);
        Assert.True(a.Victim.buffStat.chaos);

        a.Hit(a.Victim, 20);
        Assert.Equal(60, healer.hp);
        Assert.Equal(80, a.Victim.hp);

        chaos.DeActivate();
        Assert.False(a.Victim.buffStat.chaos);
        a.Hit(a.Victim, 20);
        Assert.Equal(60, healer.hp);
    }

    /// <summary>
    /// At 100 the unit is hidden and gets no dodge. At 60 it stays a target and gets the spread of
    /// a near unit: 60 for melee, 39.6 cut to 39 for ranged and 19.8 cut to 19 for magic.
    /// </summary>
    [Theory]
    [InlineData(100f, true, 0f, 0f, 0f)]
    [InlineData(60f, false, 60f, 39f, 19f)]
    public void Hide_100_takes_the_unit_out_of_sight_while_less_only_lends_dodge(float value, bool counted, float melee, float range, float magic)
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101]);
        var (hero, other) = (b.PlayerUnit(0), b.PlayerUnit(1));
        hero.isActive = true;
        var before = hero.MeleeDodgeChanceSum();

        var hide = Apply(Record(QVSkillType.HIDE, value: value, duration: 2f, buff: QVBuffType.BUFF), hero, hero);
        b.Host.RunFor(1.2f);

        Assert.True(hide.isLasting);
        Assert.Equal(counted, hero.IsHide());
        Assert.Equal(counted ? [other] : [hero, other], b.Player.nearTargetList);
        Assert.Equal((melee, range, magic), (hero.buffStat.meleeDodge, hero.buffStat.rangeDodge, hero.buffStat.magicDodge));
        Assert.Equal(value, hide.value);
        // Tinted dark either way, still drawn.
        var tint = hero.fadeColor!.GetColor(QVFadeColor.ColorProperty);
        Assert.True(tint.R < 0.5f && tint.A > 0.9f, $"tint {tint}");

        // Together with the 1.2 s above this makes 2.7 s, past the 2 s of the hide. The dodge sum
        // must then equal the one noted before the cast.
        b.Host.RunFor(1.5f);
        Assert.False(hero.IsHide());
        Assert.Equal((0f, 0f, 0f, 0f), (hero.buffStat.dodgeChance, hero.buffStat.meleeDodge, hero.buffStat.rangeDodge, hero.buffStat.magicDodge));
        Assert.Equal(before, hero.MeleeDodgeChanceSum());
        Assert.Contains(hero, b.Player.nearTargetList);
    }

    [Fact]
    public void Hide_drops_the_units_aggro_hold()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101]);
        var hero = b.PlayerUnit(0);
        Apply(Record(QVSkillType.AGGRO, buff: QVBuffType.BUFF), hero, hero);
        Assert.Same(hero, b.Player.aggroUnit);

        Apply(Record(QVSkillType.HIDE, value: 100f, buff: QVBuffType.BUFF), hero, hero);

        // No frame has run since the 5 s aggro took hold, so it cannot have run out: the hide must
        // have dropped it.
        Assert.Null(b.Player.aggroUnit);
    }

    // The icon template of the health bar, so madness can hand out its own.
    private static void WithBuffIcons(HeadlessHost host)
    {
        // The template goes in first and then the pool, and the two frames at the end let the pool
        // start before a skill asks it for an icon.
        host.Templates.Register(BattleFixtures.BuffIconTemplate, () =>
        {
            var icon = new SceneObject("BuffIconTemplate", rect: true);
            var image = new SceneObject("Image", rect: true);
            image.Transform.SetParent(icon.Transform, worldPositionStays: false);
            image.AddComponent<UIImage>();
            return icon;
        });
        new SceneObject("Pool").AddComponent<TzObjectPool>();
        host.RunFrames(2);
    }

    [Theory]
    [InlineData(-1f, 50f, true)] // no immune-mezz running
    [InlineData(30f, 50f, true)] // a weaker one is ended and madness takes over
    [InlineData(50f, 50f, true)] // an equal one too
    [InlineData(80f, 0f, false)] // a stronger one stays; madness adds nothing and shows no icon
    public void Madness_forbids_heals_and_adds_its_immune_mezz_only_over_a_weaker_one(float running, float added, bool icon)
    {
        using var a = new CombatArena();
        WithBuffIcons(a.Host);
        var mad = a.Victim;
        var icons = mad.SceneObject.AddComponent<BuffIconRecorder>();
        // A negative value means that no immune-mezz skill runs, and old is then null.
        var old = running < 0 ? null : CombatArena.Running(mad, QVSkillType.IMMUNE_MEZZ, mad, running);
        mad.hp = 50;

        var madness = Apply(Record(QVSkillType.MADNESS, value: 50f, buff: QVBuffType.BUFF), mad, mad);

        Assert.True(madness.isLasting);
        Assert.False(mad.buffStat.healAllowed);
        // The running skill set up above adds nothing to this number: in the last row one of 80
        // runs and 0 is expected. What is read here is therefore madness's own share.
        Assert.Equal(added, mad.buffStat.immuneMezz);
        Assert.Equal(icon && running >= 0, old?.IsEnded ?? false);
        Assert.Equal(icon ? 1 : 0, icons.Icons.Count);
        if (icon) Assert.Equal(QVBuffType.BUFF, icons.Icons[0].Buff);
        // The same recovery of 30 is tried twice: it leaves 50 hp unchanged under madness and
        // gives 80 once madness has ended.
        mad.EVENT_RECOVER(30f);
        Assert.Equal(50, mad.hp);

        madness.DeActivate();
        Assert.True(mad.buffStat.healAllowed);
        Assert.Equal(0f, mad.buffStat.immuneMezz);
        if (icon) Assert.False(icons.Icons[0].Icon.ActiveSelf);
        mad.EVENT_RECOVER(30f);
        Assert.Equal(80, mad.hp);
    }

    [Theory]
    [InlineData(8f, 5f, false)] // the running hold has more time left than the new cast lasts
    [InlineData(3f, 5f, true)]
    [InlineData(5f, 5f, true)]  // equal time left gives way
    public void A_new_aggro_replaces_the_sides_running_one_only_when_that_has_no_more_time_left(float left, float newDuration, bool replaced)
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101]);
        var (first, second) = (b.PlayerUnit(0), b.PlayerUnit(1));
        var monster = b.EnemyUnit(0);
        var held = Apply(Record(QVSkillType.AGGRO, buff: QVBuffType.BUFF, duration: 10f), first, first);
        // Overwrites the 10 s of the cast with the time the running hold has left. That is
        // compared with the new duration: 8 against 5 keeps the old hold, while 3 or 5 against 5
        // gives way.
        held.duration = left;
        var cast = Record(QVSkillType.AGGRO, buff: QVBuffType.BUFF, duration: newDuration);
        second.currentSkillData = cast;

        var taunt = Apply(cast, second, second);

        var holder = replaced ? second : first;
        Assert.Same(holder, b.Player.aggroUnit);
        Assert.Equal(replaced, held.IsEnded);
        Assert.Equal(replaced, taunt.isLasting);
        // One matching target could be chance with two heroes to choose from, so the monster is
        // asked ten times.
        for (var i = 0; i < 10; i++) Assert.Same(holder, monster.GetTargetOppUnit());

        (replaced ? taunt : held).DeActivate();
        Assert.Null(b.Player.aggroUnit);
    }

    [Fact]
    public void Aggro_on_a_side_with_a_forgotten_holder_takes_hold_and_plays_its_taunt_over_every_opponent()
    {
        using var b = new BattleHost();
        b.Setup([1101, 1101], [2101, 2101]);
        var (first, second) = (b.PlayerUnit(0), b.PlayerUnit(1));
        // The side still names a holder whose aggro has gone.
        b.Player.aggroUnit = first;
        var record = Record(QVSkillType.AGGRO, buff: QVBuffType.BUFF);
        // The effect is meant for the opponents. Its template and its pool entry must both exist
        // before the skill is applied, since the record knows it by name only.
        record.EffectSet.ImpactOpp = new QVSkillEffect("FX_Taunt", false, System.Numerics.Vector3.Zero);
        b.Host.Templates.Register("Prefab/Fx/FX_Taunt", () => new SceneObject("FX_Taunt"));
        b.Pool.Register("FX_Taunt", "Prefab/Fx/FX_Taunt");
        var before = TzFxControl.RunningCount;

        var taunt = Apply(record, second, second);

        Assert.True(taunt.isLasting);
        Assert.Same(second, b.Player.aggroUnit);
        // The side faces two opponents and each gets one taunt effect, so the running count goes
        // up by 2.
        Assert.Equal(before + 2, TzFxControl.RunningCount);
    }

    [Fact]
    public void Available_skill_stops_skill_casting_while_it_lasts()
    {
        using var a = new CombatArena();
        var silenced = Apply(Record(QVSkillType.AVAILABLE_SKILL, value: 100f), a.Attacker, a.Victim);
        Assert.False(a.Victim.buffStat.skillsAvailable);
        silenced.DeActivate();
        Assert.True(a.Victim.buffStat.skillsAvailable);

        // A refused one (the running one lasts longer) leaves the flag to the one that holds.
        var first = Apply(Record(QVSkillType.AVAILABLE_SKILL, value: 100f, duration: 9f), a.Attacker, a.Victim);
        var second = Apply(Record(QVSkillType.AVAILABLE_SKILL, value: 100f, duration: 2f), a.Attacker, a.Victim);
        // The hold of 9 s stays and the cast of 2 s is refused. The refused one must not switch
        // skillsAvailable back on, or the victim could cast while still silenced.
        Assert.True(first.isLasting);
        Assert.False(second.isLasting);
        Assert.False(a.Victim.buffStat.skillsAvailable);
    }

    [Fact]
    public void A_unit_that_may_not_cast_skills_still_fights_with_normal_attacks()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101]);
        var hero = b.PlayerUnit(0);
        b.Fight();
        Apply(Record(QVSkillType.AVAILABLE_SKILL, value: 100f, duration: 30f), b.EnemyUnit(0), hero);
        var states = new HashSet<QVUnit.State>();
        // These 720 frames are 12 s, well inside the 30 s of the silence. The state is noted on
        // every frame, so that a brief SKILL state would not slip by.
        for (var i = 0; i < 60 * 12; i++)
        {
            b.Host.RunFrame();
            states.Add(hero.GetState());
        }
        Assert.Contains(QVUnit.State.ATTACK, states);
        Assert.DoesNotContain(QVUnit.State.SKILL, states);
    }
}
