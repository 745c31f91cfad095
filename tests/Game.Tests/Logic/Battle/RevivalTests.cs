/*
 * Kills units in running battles and revives them at different moments: while their side waits,
 * while it fights, after they have gone to the pool, and through a skill that acts on death. Each
 * test deals a deadly hit and runs the host to a chosen point of the death. It then checks the
 * state, isActive and the side's lists of living and dead. What a revival does depends on whether
 * the side is active and whether the unit's scene object still is.
 */
using Engine;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;

namespace Game.Tests.Logic.Battle;

public class RevivalTests
{
    [Fact]
    public void A_unit_revived_while_its_side_waits_stands_back_in_its_list_at_once()
    {
        using var b = new BattleHost();
        // Two heroes, so losing one does not leave the side without a living unit and end the
        // battle.
        b.Setup([1101, 1101], [2101]);
        var hero = b.PlayerUnit(0);
        b.Fight();
        BattleHost.Hit(hero, 1000);
        b.Host.RunFor(1f);
        Assert.Equal(QVUnit.State.DEAD_IDLE, hero.GetState());
        // The side is set waiting only once the hero lies in DEAD_IDLE, so the revival below meets
        // a side at rest and must put the hero back without a delay.
        b.Player.Activate(false, false);
        b.Host.RunFrames(2);

        // Hit points are given before Revival, since the hit has used them up and the test expects
        // a living unit straight after the call.
        hero.hp = 25;
        hero.Revival();
        b.Host.RunFrames(2);
        Assert.Equal(QVUnit.State.WAIT, hero.GetState());
        Assert.Contains(hero, b.Player.inGameUnitList);
        Assert.Contains(hero, b.Player.nearTargetList);
        Assert.DoesNotContain(hero, b.Player.inGameDeadUnitList);
        // Back in the lists but not yet acting: isActive follows the side and turns true only
        // after Activate below.
        Assert.False(hero.isActive);

        b.Player.Activate(true, false);
        b.Host.RunFrames(2);
        Assert.Equal((QVUnit.State.IDLE, true), (hero.GetState(), hero.isActive));
    }

    [Fact]
    public void A_monster_revived_while_its_side_fights_cancels_its_return_and_rejoins_after_four_seconds()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        var monster = b.EnemyUnit(0);
        b.Enemy.Activate(true, false); // the heroes stand still, the monsters fight
        b.Host.RunFrames(2);
        BattleHost.Hit(monster, 1000);
        b.Host.RunFor(0.8f); // dead and fading
        Assert.Equal(QVUnit.State.DEAD, monster.GetState());

        monster.hp = 30;
        monster.Revival();
        // At 2.1 s the monster stands again but is neither active nor listed. The 2 s further on
        // make 4.1, just past the four seconds after which it rejoins.
        b.Host.RunFor(2.1f);
        Assert.Equal(QVUnit.State.IDLE, monster.GetState());
        Assert.False(monster.isActive);
        Assert.DoesNotContain(monster, b.Enemy.inGameUnitList);
        b.Host.RunFor(2f);

        // No kill reported and an object still active show that the return begun by the death was
        // cancelled and did not finish during the wait.
        Assert.Empty(b.Events.Kills);
        Assert.True(monster.SceneObject.ActiveSelf);
        Assert.True(monster.isActive);
        Assert.Contains(monster, b.Enemy.inGameUnitList);
        Assert.DoesNotContain(monster, b.Enemy.inGameDeadUnitList);
        Assert.Equal(Color.White, monster.fadeColor!.GetColor(QV.App.QVFadeColor.ColorProperty));
        // It fights again.
        b.Host.RunUntil(() => monster.GetState() == QVUnit.State.ATTACK, 5f, "the revived monster attacking");
    }

    [Fact]
    public void Revival_is_refused_once_the_unit_is_back_in_the_pool_and_a_pooled_unit_is_never_counted_alive()
    {
        using var b = new BattleHost();
        b.Setup([1101], [2101, 2101]);
        var (first, second) = (b.EnemyUnit(0), b.EnemyUnit(1));
        b.Host.RunFrame();
        BattleHost.Hit(first, 1000);
        // Long enough for the death to run out and the object to be switched off, which is the
        // point from which Revival must do nothing.
        b.Host.RunFor(2.5f);
        Assert.False(first.SceneObject.ActiveSelf);

        first.Revival();
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.False(b.Enemy.IsAlive(first));
        Assert.DoesNotContain(first, b.Enemy.inGameDeadUnitList);

        BattleHost.Hit(second, 1000);
        b.Host.RunFor(0.1f);
        // With the second monster dead the side has lost, so the first one, already pooled, must
        // not keep the battle going.
        Assert.True(b.Enemy.IsGameEnd());
    }

    [Theory]
    [InlineData(0.6f)] // the fixture's own death
    [InlineData(3f)]   // longer than the revival's delay
    public void A_hero_that_revives_itself_on_death_fights_again_whatever_its_death_animation_lasts(float deathSeconds)
    {
        var skeleton = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(TableFixtures.FixtureRoot, "Battle", "Skeleton", "Unit_Hero.json")))!;
        skeleton["animations"]!["DEAD"]!["duration"] = deathSeconds;
        // The changed skeleton is handed in as text under the resource path, so the hero loads
        // with the new death length while the fixture file stays as it is.
        using var b = new BattleHost(content: h => h.Resources.AddText("Skeleton/Unit_Hero.json", skeleton.ToJsonString()));
        b.Setup([1101, 1101], [2101]);
        var hero = b.PlayerUnit(0);
        var revival = BattleFixtures.Record(QVSkillType.REVIVAL, QVBuffType.BUFF, duration: -1f, value: 50f, apply: QVBuffApplyType.DEAD);
        revival.TargetType = QVTargetType.SELF;
        hero.skillsManager!.activeSkills.Add(revival);
        // The record is put into the list by hand, so the count of death skills is set by hand to
        // match.
        hero.skillsManager.deadSkillCount = 1;
        b.Fight();

        BattleHost.Hit(hero, 100000);
        b.Host.RunUntil(() => hero.hp > 0, 10f, "the hero reviving");
        b.Host.RunUntil(() => hero.isActive && b.Player.inGameUnitList.Contains(hero), 15f, "the hero back in the fight");
        // Runs on past a whole death animation, 1.6 s or 4 s in the two rows, so that a death
        // ending late would show if it struck the revived hero down again.
        b.Host.RunFor(deathSeconds + 1f);

        Assert.True(hero.hp > 0);
        Assert.False(hero.IsDeadOrDeadIdleOrWillDead());
        Assert.False(hero.GetState() is QVUnit.State.DEAD or QVUnit.State.DEAD_IDLE);
    }
}
