/*
 * Checks that the mage, QVUnitRnage and world boss units deal their plain attack power with each
 * shot of a normal attack, where a base QVUnit fires the same record as a skill with other damage.
 * Duel builds a shooter and a recording target on opposite sides; the tests call OnAttack and read
 * the target's Hits. A host has to exist before Duel creates its units. The record's
 * ProjectileCount picks the path: with zero, the special kinds must behave just like the base
 * unit.
 */
using Game.Tests.Support;
using QV.Battle;
using QV.Data;
using QV.UI.Dialogs;

namespace Game.Tests.Logic.Battle;

public class RangedAttackTests
{
    public static TheoryData<string> Kinds => new() { nameof(QVUnitMage), nameof(QVUnitRnage), nameof(QVUnitWorldBoss) };

    /// <summary>
    /// A name outside Kinds, such as "plain", falls to the last arm and gives a base QVUnit, which
    /// the tests use for comparison. The world boss is the one made for the AI side.
    /// </summary>
    private static QVUnit Make(string kind) => kind switch
    {
        nameof(QVUnitMage) => BattleFixtures.Unit<QVUnitMage>(range: QVUnit.RangeType.FAR),
        nameof(QVUnitRnage) => BattleFixtures.Unit<QVUnitRnage>(range: QVUnit.RangeType.MIDDLE),
        nameof(QVUnitWorldBoss) => BattleFixtures.Unit<QVUnitWorldBoss>(QVControl.TeamType.AI),
        _ => BattleFixtures.Unit<QVUnit>(),
    };

    // A shooter with one fire point, attack 40, aiming its normal attack at a recording target.
    private static (QVUnit Shooter, RecordingUnit Target) Duel(string kind, int shots)
    {
        var shooter = Make(kind);
        // The levels are set before ApplyPropStats, which turns them into the stats the attack
        // reads; AttackPowerSum then comes to 40.
        shooter.property!.PropAttackCurrentLevel = 40;
        shooter.property.PropHpCurrentLevel = 100;
        shooter.ApplyPropStats();
        var anchors = shooter.SceneObject.AddComponent<QVRefEffectPos>();
        anchors.firePoints = [shooter.Transform];
        shooter.effectPos = anchors;
        var record = BattleFixtures.Record(QVSkillType.ATTACK, QVBuffType.DEBUFF, value: 0f, apply: QVBuffApplyType.EMPTY);
        record.TargetType = QVTargetType.TARGET;
        record.ProjectileCount = shots;
        shooter.attackSkillData = record;
        // The target takes the side opposite the shooter, so the world boss on the AI side gets a
        // PLAYER target and the others an AI one.
        var target = BattleFixtures.Unit(shooter.team == QVControl.TeamType.PLAYER ? QVControl.TeamType.AI : QVControl.TeamType.PLAYER);
        shooter.targetList.Add(target);
        return (shooter, target);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_shot_normal_attack_lands_each_shot_with_the_plain_attack_power(string kind)
    {
        using var host = TableFixtures.NewHost();
        var (shooter, target) = Duel(kind, shots: 2);

        shooter.OnAttack();

        // No frame is run after OnAttack, so both shots must have landed within the call itself.
        Assert.Equal(2, target.Hits.Count);
        Assert.All(target.Hits, h =>
        {
            Assert.Same(shooter, h.Attacker);
            Assert.Equal(shooter.AttackPowerSum(), h.Damage);
        });
        // Pins the sum to a number; otherwise the check above would also pass if the hits and the
        // sum were wrong in the same way.
        Assert.Equal(40, shooter.AttackPowerSum());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Without_shots_in_the_record_the_kind_attacks_like_a_plain_unit(string kind)
    {
        static List<int> Damages(string kind)
        {
            // Each kind gets a fresh host with the same seed, so that random rolls come out alike
            // and the two damage lists can be compared.
            using var host = TableFixtures.NewHost(seed: 5);
            var (shooter, target) = Duel(kind, shots: 0);
            shooter.OnAttack();
            host.RunFrames(3);
            return target.Hits.Select(h => h.Damage).ToList();
        }
        var plain = Damages("plain");
        // Two empty lists would be equal, so the plain unit must be seen to hit first.
        Assert.NotEmpty(plain);
        Assert.Equal(plain, Damages(kind));
    }

    [Fact]
    public void A_plain_unit_with_a_shooting_record_shoots_its_skill_share_instead()
    {
        // The kinds exist for this: the base attack would fire the record as a skill, its damage set by the skill record rather than the attack power.
        using var host = TableFixtures.NewHost();
        var (plain, target) = Duel("plain", shots: 1);
        var (mage, other) = Duel(nameof(QVUnitMage), shots: 1);
        plain.OnAttack();
        mage.OnAttack();
        host.RunFrames(3);
        Assert.NotEqual(plain.AttackPowerSum(), Assert.Single(target.Hits).Damage);
        Assert.Equal([40], other.Hits.Select(h => h.Damage));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Two_power_attacks_are_spent_by_two_shots_and_no_further(string kind)
    {
        using var host = TableFixtures.NewHost();
        var (shooter, target) = Duel(kind, shots: 1);
        var power = CombatArena.Running(shooter, QVSkillType.POWER_ATTACK_TIMES, shooter);
        power.count = 2;
        // The running skill and the shooter's buffStat each hold a count. Both start at 2 here and
        // have to fall together, one per shot.
        shooter.buffStat.powerAttackCount = 2;

        shooter.OnAttack();
        shooter.OnAttack();
        Assert.Equal(0, power.count);
        Assert.Equal(0, shooter.buffStat.powerAttackCount);

        // The third shot finds nothing left to spend: both counts stay at 0 and do not go to -1,
        // yet the shot still lands, which makes three hits.
        shooter.OnAttack();
        Assert.Equal(0, power.count);
        Assert.Equal(0, shooter.buffStat.powerAttackCount);
        Assert.Equal(3, target.Hits.Count);
    }

    [Fact]
    public void The_world_boss_template_carries_the_world_boss_kind()
    {
        using var b = new BattleHost();
        // The prefab name says hero, so the world boss script must come from the rest of the row.
        var row = new QVUnitData { TableId = 2999, Type = QVUnitType.MONSTER, Class = QVUnitClass.MONSTER_WORLD_BOSS, Prefab = "Unit_Hero" };
        var obj = QVBattleTemplates.BuildUnit(b.Host, row);
        // The lookup is asked for a NEAR unit and must still return the world boss already on the
        // object. The next check shows that no second QVUnit was added beside it.
        var unit = Assert.IsType<QVUnitWorldBoss>(QVControl.GetMatchUnitScript(QVUnit.RangeType.NEAR, obj));
        Assert.Single(obj.Components.OfType<QVUnit>());
        Assert.Same(obj, unit.SceneObject);
    }
}
