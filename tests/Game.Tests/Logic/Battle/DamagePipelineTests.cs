/*
 * Checks what a hit or a heal does to hit points, shield, mental points, score and floating texts.
 * Most checks sit in one table: the theory looks a case up by name, runs its action on a new
 * CombatArena, compares the victim's hit points and then runs the optional extra check. The facts
 * after the table cover what needs elapsed time or a whole battle, such as split and delayed hits,
 * the score text and the dying sequence. Arena units start at 100 hit points, so the expected
 * numbers read as 100 minus the damage that got through.
 */
using Engine;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using static Game.Tests.Support.CombatArena;

namespace Game.Tests.Logic.Battle;

/// <summary>
/// One hit (or heal) per case through the real pipeline: the case prepares the arena and deals
/// it, then states the victim's hit points, the other units' and anything else that matters.
/// </summary>
public class DamagePipelineTests
{
    /// <summary>
    /// A null VictimHp skips the hit point comparison, for a case whose result depends on chance.
    /// Check runs after that comparison, so a wrong hit point total is reported first and hides
    /// whatever Check would have found.
    /// </summary>
    private sealed record Case(Action<CombatArena> Act, int? VictimHp, Action<CombatArena>? Check = null);

    /// <summary>
    /// The initializer writes through the indexer, so a second entry with the same name replaces
    /// the first without an error and a case is lost. Names must stay unique.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a plain hit lands whole"] = new(a => a.Hit(a.Victim, 30), 70,
            a => Assert.Equal([(QVHpTextType.DAMAGE, 30)], a.TextsOf(a.Victim).Texts)),
        ["defence comes off"] = new(a => { a.Victim.property!.PropMeleeDefenceCurrentLevel = 10; a.Hit(a.Victim, 30); }, 80),
        ["a hit of 10 against defence 30 still does 1"] = new(a => { a.Victim.property!.PropMeleeDefenceCurrentLevel = 30; a.Hit(a.Victim, 10); }, 99),
        ["reduction comes off before defence"] = new(a => { a.Victim.buffStat.damageReduction = 50; a.Victim.property!.PropMeleeDefenceCurrentLevel = 5; a.Hit(a.Victim, 40); }, 85),
        ["the defence faces the attacker's range"] = new(a =>
        {
            // A FAR attacker is met by the magic defence: 30 - 20 = 10 gets through and 90 is
            // left. Had the melee defence been used, the whole 30 would have landed, as in the
            // plain hit.
            a.Victim.property!.PropMagicDefenceCurrentLevel = 20;
            a.Attacker.rangeType = QVUnit.RangeType.FAR;
            a.Hit(a.Victim, 30);
        }, 90),

        // A dodge shows MISS and changes nothing, not even the shield or the attacker.
        ["a dodge changes nothing"] = new(a =>
        {
            // Everything a landed hit would touch is given a value that would visibly change: the
            // shield of 10 would break, half the hit would come off the 40 mental points because
            // the victim is of a player-side type, and the reflection would cost the attacker hit
            // points.
            a.Victim.property!.PropMeleeDodgeChanceCurrentLevel = 100;
            a.Victim.buffStat.shield = 10;
            a.Victim.buffStat.reflect = 50;
            a.Victim.mental = 40;
            a.Victim.unitType = QVUnitType.UNIT;
            a.Hit(a.Victim, 30);
        }, 100, a =>
        {
            Assert.Equal((10, 40, 100), (a.Victim.buffStat.shield, a.Victim.mental, a.Attacker.hp));
            Assert.Equal([QVTextEffect.MISS], a.TextsOf(a.Victim).Words);
            Assert.Empty(a.TextsOf(a.Victim).Texts);
        }),
        ["the dodge that counts is the one facing the attacker's range"] = new(a =>
        {
            a.Victim.property!.PropMagicDodgeChanceCurrentLevel = 100;
            a.Hit(a.Victim, 30); // a melee attacker meets a melee dodge of -1
        }, 70),
        ["a dodge chance of 0 still dodges one roll in a hundred"] = new(a =>
        {
            a.Victim.property!.PropMeleeDodgeChanceCurrentLevel = 0;
            // A thousand hits of 1 would kill a unit of 100 hit points, and a dead unit drops hits
            // without any MISS, so the count would stop early. The larger health is set on the
            // property and brought into use by ApplyPropStats before the first hit.
            a.Victim.property.PropHpCurrentLevel = 10000;
            a.Victim.ApplyPropStats();
            // One roll in a hundred gives about 10 misses in 1000 hits. The accepted range of 3 to
            // 25 leaves room for chance yet still fails if a chance of 0 never dodges or dodges
            // several times too often.
            for (var i = 0; i < 1000; i++) a.Hit(a.Victim, 1);
        }, null, a => Assert.InRange(a.TextsOf(a.Victim).Words.Count, 3, 25)),
        ["an immune unit takes nothing"] = new(a => { a.Victim.buffStat.immuneDamage = true; a.Hit(a.Victim, 30); }, 100,
            a => Assert.Empty(a.TextsOf(a.Victim).Texts)),

        // The three shield cases, and the two apply types that get past it.
        ["shield 10 and a hit of 15: the shield breaks and 5 pass"] = new(a => Shielded(a, 10, 15), 95, a => AssertShield(a, 0, ended: true)),
        ["shield 15 and a hit of 15: the shield breaks and nothing passes"] = new(a => Shielded(a, 15, 15), 100, a => AssertShield(a, 0, ended: true)),
        ["shield 20 and a hit of 15: the shield keeps 5"] = new(a => Shielded(a, 20, 15), 100, a =>
        {
            // 20 - 15 leaves 5, so the shield skill goes on running. The absorbed hit is still
            // announced, with the amount that reached the hit points, which is 0.
            AssertShield(a, 5, ended: false);
            Assert.Equal([(QVHpTextType.DAMAGE, 0)], a.TextsOf(a.Victim).Texts);
        }),
        ["a penetrating hit ignores the shield"] = new(a =>
        {
            // The whole 15 reaches the hit points, and the shield keeps its 20 instead of being
            // used up alongside.
            a.Victim.buffStat.shield = 20;
            a.Hit(a.Victim, 15, Hitting(QVBuffApplyType.PENETRATE));
        }, 85, a => Assert.Equal(20, a.Victim.buffStat.shield)),
        ["a through hit of 50 halves the defence"] = new(a =>
        {
            // The skill value is the percentage of the defence that is ignored: half of 20 goes,
            // so 30 - 10 = 20 lands and 80 is left.
            a.Victim.property!.PropMeleeDefenceCurrentLevel = 20;
            a.Hit(a.Victim, 30, Hitting(QVBuffApplyType.THROUGH, 50));
        }, 80),
        ["the through share of the defence rounds halves to even"] = new(a =>
        {
            // That leaves a defence of 11, so 30 - 11 = 19 lands and 81 remain. Rounding the half
            // upwards would take 11 off and leave 80.
            a.Victim.property!.PropMeleeDefenceCurrentLevel = 21; // 10.5 off gives 10 off
            a.Hit(a.Victim, 30, Hitting(QVBuffApplyType.THROUGH, 50));
        }, 81),

        // Sacrifice: the protector takes its share through its own pipeline.
        ["sacrifice 40 % of a 100 hit"] = new(a => Protected(a, 40, a.Third, 100), 40, a => Assert.Equal(60, a.Third.hp)),
        ["the protector's own defence counts on its share"] = new(a =>
        {
            // Set before Protected, because that helper deals the hit itself. The protector's
            // share is 40, its defence takes 15, and the remaining 25 brings it to 75. The victim
            // still loses 60, so what the protector blocks is not handed back.
            a.Third.property!.PropMeleeDefenceCurrentLevel = 15;
            Protected(a, 40, a.Third, 100);
        }, 40, a => Assert.Equal(75, a.Third.hp)),
        ["a unit that protects itself shares nothing"] = new(a => Protected(a, 40, a.Victim, 100), 0),
        ["a dead protector shares nothing"] = new(a =>
        {
            // The protector is killed by a real hit, so it goes through the pipeline's own death
            // handling. With it dead, the victim bears all 30.
            a.Third.hp = 1;
            a.Hit(a.Third, 50);
            Protected(a, 40, a.Third, 30);
        }, 70),
        ["a hit of 1 is never shared"] = new(a => Protected(a, 40, a.Third, 1), 99, a => Assert.Equal(100, a.Third.hp)),
        ["two units protecting each other share a hit once"] = new(a =>
        {
            // The return link has to exist before Protected deals the hit. The victim passes on
            // all 50; the protector, though also set to pass on everything, keeps it, which ends
            // the exchange after one step.
            Running(a.Third, QVSkillType.SACRIFICE, a.Victim);
            a.Third.buffStat.sacrifice = 100;
            Protected(a, 100, a.Third, 50);
        }, 100, a => Assert.Equal(50, a.Third.hp)),
        ["a share above 100 passes the larger part and leaves the victim whole"] = new(a => Protected(a, 150, a.Third, 40), 100,
            a => Assert.Equal(40, a.Third.hp)),

        // Reflection: the attacker takes its share through its whole pipeline, once.
        ["reflect 50 of a 40 hit"] = new(a => { a.Victim.buffStat.reflect = 50; a.Hit(a.Victim, 40); }, 60, a =>
        {
            // Half of 40 comes back, so the attacker loses 20 while the victim still takes its
            // full 40. The returned damage is shown as DEBUFF, not as the kind of the first hit.
            Assert.Equal(80, a.Attacker.hp);
            Assert.Equal([(QVHpTextType.DEBUFF, 20)], a.TextsOf(a.Attacker).Texts);
        }),
        ["two reflectors do not bounce a hit back and forth"] = new(a =>
        {
            // Each side loses 40 exactly once. If the returned 40 were reflected in turn, the
            // victim would end below 60.
            a.Victim.buffStat.reflect = 100;
            a.Attacker.buffStat.reflect = 100;
            a.Hit(a.Victim, 40);
        }, 60, a => Assert.Equal(60, a.Attacker.hp)),
        ["a reflection that rounds to 0 is skipped"] = new(a => { a.Victim.buffStat.reflect = 1; a.Hit(a.Victim, 10); }, 90,
            a => Assert.Empty(a.TextsOf(a.Attacker).Texts)),
        ["a reflection into a protected attacker is shared but not reflected again"] = new(a =>
        {
            // The victim loses 40 and sends 40 back. The attacker's protector is the victim, so
            // half of that returns to it: 100 - 40 - 20 = 40. That last 20 meets a reflection of
            // 100 again but is not sent on, or the attacker would end below 80.
            a.Victim.buffStat.reflect = 100;
            Running(a.Attacker, QVSkillType.SACRIFICE, a.Victim);
            a.Attacker.buffStat.sacrifice = 50;
            a.Hit(a.Victim, 40);
        }, 40, a => Assert.Equal(80, a.Attacker.hp)), // 20 shared back to the victim itself, 20 kept

        // Criticals: the factor applies first, and the number is a critical whatever kind was asked for.
        ["a critical doubles and shows as critical"] = new(a =>
        {
            // The requested kind is DEBUFF on purpose: the text must still come out as
            // CRITICAL_DAMAGE, with the doubled amount of 60.
            a.Attacker.buffStat.criticalChance = 1000;
            a.Hit(a.Victim, 30, kind: QVHpTextType.DEBUFF);
        }, 40, a => Assert.Equal([(QVHpTextType.CRITICAL_DAMAGE, 60)], a.TextsOf(a.Victim).Texts)),
        ["a forced critical"] = new(a => { a.Attacker.buffStat.forceCritical = true; a.Hit(a.Victim, 30); }, 40),
        ["a unit that takes criticals"] = new(a => { a.Victim.buffStat.takeCritical = true; a.Hit(a.Victim, 30); }, 40),
        ["the critical factor keeps the integer part"] = new(a =>
        {
            // Replaces the factor of 2 seen in the other critical cases: 15 * 1.5 = 22.5, of which
            // 22 is dealt, leaving 78.
            a.Attacker.property!.PropCriticalDamageCurrentLevel = 1.5f;
            a.Attacker.property.PropCriticalChanceCurrentLevel = 100;
            a.Hit(a.Victim, 15);
        }, 78),

        // Mental points: half of each hit, player-side types only.
        ["a player-side unit loses half the hit in mental points"] = new(a =>
        {
            // The first hit takes about 7 of the 20 mental points. The second would take 25, more
            // than is left, so the value must stop at 0 and not go negative. Hit points fall by
            // the full 15 + 50 to 35.
            a.Victim.unitType = QVUnitType.UNIT_MAGE;
            a.Victim.mental = 20;
            a.Hit(a.Victim, 15);
            a.Hit(a.Victim, 50);
        }, 35, a => Assert.Equal(0, a.Victim.mental)),
        ["a monster keeps its mental points"] = new(a => a.Hit(a.Victim, 30), 70, a => Assert.Equal(100, a.Victim.mental)),

        // Heal-on-hit of a chaos caster.
        ["chaos heals the caster by its share of the hit"] = new(a =>
        {
            // The caster is wounded first so that the heal has room under the health sum. Its
            // share is 50 % of 40, so it rises by 20 to 70, while the victim still loses the whole
            // 40.
            a.Third.hp = 50;
            a.Victim.buffStat.chaos = true;
            Running(a.Victim, QVSkillType.CHAOS_HEAL, a.Third, value: 50);
            a.Hit(a.Victim, 40);
        }, 60, a => Assert.Equal(70, a.Third.hp)),

        // The world boss keeps its hit points and raises the score.
        ["a world boss keeps its hit points and raises the score"] = new(a =>
        {
            a.Victim.unitClass = QVUnitClass.MONSTER_WORLD_BOSS;
            // The second hit is ten times the boss's hit points, so it would kill any unit that
            // lost health normally. Here both amounts go to the score in full.
            a.Hit(a.Victim, 30);
            a.Hit(a.Victim, 1000);
        }, 100, a =>
        {
            // The score is held in static user data, so an exact 1030 also requires that it stood
            // at 0 when the case began.
            Assert.Equal(1030, QVUserInfo.Static.QVBattleData.BossScoreTemp);
            Assert.Equal([30, 1000], a.TextsOf(a.Victim).Texts.Select(t => t.Amount));
            Assert.False(a.Victim.IsDyingOrDead);
        }),
        ["in a boss battle the player's losses add up"] = new(a =>
        {
            QVBattleContext.Of(a.Host).PlayMode = QVPlayMode.P_V_AI_BOSS;
            // The roles are swapped so that the player's unit is the one hurt. Only its 30 may
            // enter the sum; the 20 dealt to the other side in the next hit must stay out.
            a.Hit(a.Attacker, 30, attacker: a.Victim);
            a.Hit(a.Victim, 20);
        }, 80, a => Assert.Equal(30, QVUserInfo.Static.QVBattleData.BossDamageSum)),

        // Instant death compares the share left as a fraction, in percent of the health sum.
        ["instant death spares a unit left at exactly the share"] = new(a => a.Hit(a.Victim, 80, Hitting(QVBuffApplyType.IMMEDIATELY_DEATH, 20)), 20),
        ["instant death kills a unit left just below the share"] = new(a => a.Hit(a.Victim, 81, Hitting(QVBuffApplyType.IMMEDIATELY_DEATH, 20)), 0,
            a => Assert.True(a.Victim.IsDyingOrDead)),
        ["instant death spares a wounded unit above the share"] = new(a => a.Hit(a.Victim, 10, Hitting(QVBuffApplyType.IMMEDIATELY_DEATH, 20)), 90),
        ["a value of 100 kills any wounded unit"] = new(a => a.Hit(a.Victim, 1, Hitting(QVBuffApplyType.IMMEDIATELY_DEATH, 100)), 0),

        // Dead victims drop hits silently.
        ["a dead unit ignores hits"] = new(a => { a.Hit(a.Victim, 100); a.Hit(a.Victim, 30); }, 0,
            a => Assert.Equal([(QVHpTextType.DAMAGE, 100)], a.TextsOf(a.Victim).Texts)),

        // Heals: capped at the health sum, raised by the heal bonus, stopped by the heal-allowed gate.
        ["a heal never passes the health sum"] = new(a => { a.Victim.hp = 90; a.Victim.EVENT_RECOVER(50); }, 100,
            a => Assert.Equal([(QVHpTextType.RECOVER, 50)], a.TextsOf(a.Victim).Texts)),
        ["the heal bonus raises a heal, halves to even"] = new(a => { a.Victim.hp = 10; a.Victim.buffStat.healAmount = 50; a.Victim.EVENT_RECOVER(5); }, 18),
        ["no heal while heals are not allowed"] = new(a => { a.Victim.hp = 10; a.Victim.buffStat.healAllowed = false; a.Victim.EVENT_RECOVER(50); a.Victim.EVENT_FURE_RECOVER(50); }, 10,
            a => Assert.Empty(a.TextsOf(a.Victim).Texts)),
        ["a pure heal ignores the heal bonus"] = new(a => { a.Victim.hp = 10; a.Victim.buffStat.healAmount = 50; a.Victim.EVENT_FURE_RECOVER(20); }, 30),
        ["mental heals pass the heal gate but not the mental sum"] = new(a =>
        {
            // The first heal runs with heals forbidden and still gives 50 + 30 = 80. The second is
            // doubled by the bonus of 100 to 60 and would reach 140, so it stops at 100. The text
            // shows the raised 60, not the 20 that were actually gained.
            a.Victim.mental = 50;
            a.Victim.buffStat.healAllowed = false;
            a.Victim.EVENT_RECOVER_MENTAL(30);
            a.Victim.buffStat.healAllowed = true;
            a.Victim.buffStat.healMentalAmount = 100;
            a.Victim.EVENT_RECOVER_MENTAL(30);
        }, 100, a =>
        {
            Assert.Equal(100, a.Victim.mental);
            Assert.Equal([(QVHpTextType.MENTAL, 30), (QVHpTextType.MENTAL, 60)], a.TextsOf(a.Victim).Texts);
        }),
        ["a dead unit is never healed"] = new(a => { a.Hit(a.Victim, 100); a.Victim.EVENT_RECOVER(50); a.Victim.EVENT_RECOVER_MENTAL(50); }, 0),

        // Pure damage skips dodge, defence and shield, but not the mental loss.
        ["pure damage skips dodge, defence and shield"] = new(a =>
        {
            // Any one of these would be enough to stop a hit of 20: a certain dodge, a defence of
            // 30 or a shield of 50. The mental loss still applies to a player-side type, half of
            // 20, which gives 90.
            a.Victim.property!.PropMeleeDodgeChanceCurrentLevel = 100;
            a.Victim.property.PropMeleeDefenceCurrentLevel = 30;
            a.Victim.buffStat.shield = 50;
            a.Victim.unitType = QVUnitType.UNIT;
            a.Victim.EVENT_GET_FURE_DAMAGE(20, QVHpTextType.DAMAGE, System.Numerics.Vector3.UnitY, null, false);
        }, 80, a => Assert.Equal((50, 90), (a.Victim.buffStat.shield, a.Victim.mental))),
    };

    /// <summary>
    /// Only the names go to the runner, as plain strings it can list and rerun one by one; the
    /// delegates stay in the table and are looked up inside the test.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    /// <summary>
    /// Each case gets a new arena, disposed at the end, because the actions alter units freely and
    /// restore nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_hit_goes_through_the_pipeline(string name)
    {
        using var a = new CombatArena();
        var c = Cases[name];
        c.Act(a);
        if (c.VictimHp is { } hp) Assert.Equal(hp, a.Victim.hp);
        c.Check?.Invoke(a);
    }

    /// <summary>
    /// The skill is put on the victim before the hit so that there is something to end when the
    /// shield runs out; AssertShield then looks at that skill.
    /// </summary>
    private static void Shielded(CombatArena a, int shield, int hit)
    {
        Running(a.Victim, QVSkillType.SHIELD, a.Victim);
        a.Victim.buffStat.shield = shield;
        a.Hit(a.Victim, hit);
    }

    /// <summary>
    /// Reads the first entry of the victim's skill list, so it is only meaningful when the shield
    /// skill was the first one added, as Shielded does on a new arena.
    /// </summary>
    private static void AssertShield(CombatArena a, int left, bool ended)
    {
        Assert.Equal(left, a.Victim.buffStat.shield);
        Assert.Equal(ended, a.Victim.skillList[0].IsEnded);
    }

    /// <summary>
    /// The unit passed to Running as the caster is the one that takes the share, and share is a
    /// percentage of the hit. The hit is dealt as the last step, so any other preparation must come
    /// before the call.
    /// </summary>
    private static void Protected(CombatArena a, float share, QVUnit protector, int hit)
    {
        Running(a.Victim, QVSkillType.SACRIFICE, protector);
        a.Victim.buffStat.sacrifice = share;
        a.Hit(a.Victim, hit);
    }

    /// <summary>
    /// Integer division splits the 10 into three hits of 3 and drops the remaining 1, so 9 are lost
    /// in total and 91 is left. The clock is run by hand, which makes the moments of the hits
    /// predictable.
    /// </summary>
    [Fact]
    public void A_multi_hit_of_10_in_3_deals_3_3_and_3_and_a_delayed_hit_waits()
    {
        using var a = new CombatArena();
        var skill = Hitting(QVBuffApplyType.MULTI, 3);
        a.Victim.MultiAttack(0.2f, 3, a.Attacker, skill, 10, QVHpTextType.DAMAGE, System.Numerics.Vector3.UnitY, false);
        a.Host.RunFor(1f);
        Assert.Equal([3, 3, 3], a.TextsOf(a.Victim).Texts.Select(t => t.Amount));
        Assert.Equal(91, a.Victim.hp);

        a.Victim.DelayAttack(0.5f, a.Attacker, Hitting(QVBuffApplyType.DELAY), 20, QVHpTextType.DAMAGE, System.Numerics.Vector3.UnitY, false);
        // At 0.3 s the delay of 0.5 s has not passed and nothing may have landed; the next 0.3 s
        // carry the clock beyond it and the 20 arrive.
        a.Host.RunFor(0.3f);
        Assert.Equal(91, a.Victim.hp);
        a.Host.RunFor(0.3f);
        Assert.Equal(71, a.Victim.hp);

        // A multi-hit of no hits deals nothing.
        a.Victim.MultiAttack(0.2f, 0, a.Attacker, skill, 10, QVHpTextType.DAMAGE, System.Numerics.Vector3.UnitY, false);
        a.Host.RunFor(0.5f);
        Assert.Equal(71, a.Victim.hp);
    }

    [Fact]
    public void The_boss_score_text_shows_the_new_score_and_bounces_back_to_its_size()
    {
        using var a = new CombatArena();
        var text = new SceneObject("BossScore", rect: true).AddComponent<UIText>();
        // The text must be attached to the battle context before the hit, since it is the hit that
        // writes the score and starts the bounce.
        QVBattleContext.Of(a.Host).BossScoreText = text;
        a.Victim.unitClass = QVUnitClass.MONSTER_WORLD_BOSS;
        a.Hit(a.Victim, 1234);
        Assert.Equal("1234", text.Text);
        // The text is already enlarged when the hit returns, with no frame run in between. After
        // 0.3 s it must be back at 1, compared to three decimals because the scale is animated.
        Assert.Equal(1.5f, text.SceneObject.Transform.LocalScale.X);
        a.Host.RunFor(0.3f);
        Assert.Equal(1f, text.SceneObject.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_killing_blow_starts_the_dying_sequence_once_with_the_ratios_from_before_the_hit()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        b.Host.RunFrame();
        var monster = b.EnemyUnit(0);
        var skill = Hitting(QVBuffApplyType.IMMEDIATELY_DEATH, 100);
        monster.EVENT_GET_DAMAGE(b.PlayerUnit(0), skill, 1, QVHpTextType.DAMAGE, System.Numerics.Vector3.UnitY, false);
        // The first blow does only 1 damage but kills, as an instant death value of 100 does to
        // any wounded unit. This identical blow meets a unit that is already dying and must be
        // dropped, or the death and the kill would each be recorded twice.
        monster.EVENT_GET_DAMAGE(b.PlayerUnit(0), skill, 1, QVHpTextType.DAMAGE, System.Numerics.Vector3.UnitY, false);
        b.Host.RunFor(3f);
        Assert.Equal([QVControl.TeamType.AI], b.Events.Deaths);
        Assert.Equal([monster], b.Events.Kills);
    }

    /// <summary>
    /// Guards the order of death and clearing: the skill holds its target in STUN, and ending that
    /// hold must not bring a unit killed by the same skill back into action.
    /// </summary>
    [Fact]
    public void A_holding_skill_whose_own_hit_kills_leaves_its_target_dead()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        b.Fight();
        var hero = b.PlayerUnit(0);
        var monster = b.EnemyUnit(0);
        // It lasts no time, so it clears in the same activation, after its blow has killed.
        var stun = new AttackBoostSkill(BattleFixtures.Record(QVSkillType.ATTACK_POWER, QVBuffType.DEBUFF, duration: 0f, attackPower: 10000, state: QVUnit.State.STUN));
        monster.EVENT_APPLY_SKILL(stun, hero);
        b.Host.RunFor(3f);
        Assert.Equal([monster], b.Events.Kills);
        // Three seconds give the dying sequence time to finish, which switches the object off. A
        // unit released from its stun as if alive would still be active here.
        Assert.False(monster.SceneObject.ActiveSelf);
    }
}
