/*
 * Casts each listed control or summoning ability from the unit that owns it and checks that its
 * effect shows in the state of the battle. The theory puts the caster and an ally on one side and
 * two opponents on the other, finds the ability's record among the caster's skills, and casts it
 * directly instead of waiting for the unit to choose it. After each frame the local function Held
 * looks at the state that the record's kind should change. A separate test checks that the sprite
 * used by madness exists in the packed resources.
 */
using System.Numerics;
using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using Tz;

namespace Game.Tests.Logic.Battle;

/// <summary>
/// Every control and summoning ability of the game's own tables, cast by the unit that owns it on
/// the game's own units, templates and art: each must take hold the way its kind says.
/// </summary>
public class AuthoredControlSkillTests
{
    [Theory]
    [InlineData(1001, 1011)] // taunt
    [InlineData(1003, 1031)] // shield bash
    [InlineData(1006, 1062)] // smoke decoy
    [InlineData(1008, 1082)] // shadow step
    [InlineData(1012, 1122)] // stun arrow
    [InlineData(1012, 1123)] // falcon
    [InlineData(1015, 1151)] // polymorph
    [InlineData(1015, 1152)] // soul link
    [InlineData(1022, 1222)] // stone golem
    [InlineData(1023, 1231)] // homunculus
    [InlineData(1024, 1241)] // mirror ward
    [InlineData(2023, 3006)]
    [InlineData(2031, 3007)]
    [InlineData(2041, 3010)]
    [InlineData(2053, 3015)]
    [InlineData(2073, 3021)]
    [InlineData(2901, 3102)]
    [InlineData(2902, 3103)]
    [InlineData(2907, 3113)]
    [InlineData(2909, 3120)]
    [InlineData(2910, 3122)]
    [InlineData(2910, 3123)]
    [InlineData(2950, 3202)]
    [InlineData(2950, 3204)]
    public void An_authored_ability_takes_hold_as_its_kind_says(int unitId, int abilityId)
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 5, Resources = new Resources(GameContent.ResourceRoot) });
        var field = ContentField.Open(host);
        var (data, player, enemy) = (field.Data, field.Player, field.Enemy);
        var (playerSlots, enemySlots) = (field.PlayerSlots, field.EnemySlots);

        // A type from UNIT to HERO, both ends included, puts the caster on the player side, and
        // any other type puts it on the enemy side. The slots, team types, ally and opponents
        // below all follow from this flag.
        var hero = data.GetUnitData(unitId)!.Type is >= QVUnitType.UNIT and <= QVUnitType.HERO;
        QVUnitInstance? Make(int id) => data.CreateNewUnitInstanceByTableId(id, 1, 10);
        // The caster on slot 0 and an ally on slot 2, so a summon finds slot 1 free.
        var own = new[] { Make(unitId), null, Make(hero ? 1002 : 2011) };
        var opponents = hero ? new[] { Make(2011), Make(2012) } : new[] { Make(1002), Make(1005) };
        // The two sides have different static types, so the casts give both branches a pair of the
        // common base type.
        var (ownSide, otherSide) = hero ? (player, enemy) : ((QVControl)enemy, (QVControl)player);
        ownSide.Initialize(otherSide, hero ? playerSlots : enemySlots, hero ? QVControl.TeamType.PLAYER : QVControl.TeamType.AI, own);
        otherSide.Initialize(ownSide, hero ? enemySlots : playerSlots, hero ? QVControl.TeamType.AI : QVControl.TeamType.PLAYER, opponents);
        player.SearchAndSortUnit();
        enemy.SearchAndSortUnit();
        // Single throws when the id is missing or present twice. A new row for caster 1002 would
        // do the latter, because the ally of a hero is also 1002.
        var caster = ownSide.inGameUnitList.Single(u => u.tableId == unitId);
        var units = player.inGameUnitList.Concat(enemy.inGameUnitList).ToList();
        // A block does nothing to a unit that is not active, so the units must be switched on
        // first. Activate is not called on either side; the loop below does the casting.
        foreach (var unit in units) unit.isActive = true;
        var startCount = ownSide.inGameUnitList.Count;
        // The ability may be listed as active or passive, and it must occur exactly once in the
        // two lists together, or the row is wrong for this unit.
        var record = caster.skillsManager!.activeSkills.Concat(caster.skillsManager.passiveSkills).Single(r => r.Id == abilityId);

        bool Held()
        {
            var others = otherSide.inGameUnitList;
            // Each kind is judged by the state it leaves behind. HIDE is read from the running
            // skill, not from IsHide, because a hide below 100 lends dodge without hiding the
            // unit. The SUMMON_UNIT arm with the duration condition must stay above the plain one,
            // which would otherwise take its cases: a timed summon is found through the caster's
            // skill, an untimed one by the side's list growing by one. An unlisted kind throws, so
            // a new row cannot go by unchecked.
            return record.SkillType switch
            {
                QVSkillType.AGGRO => ReferenceEquals(ownSide.aggroUnit, caster),
                QVSkillType.BLOCK => others.Any(u => u.GetState() == QVUnit.State.STUN),
                QVSkillType.CHAOS_HEAL => others.Any(u => u.buffStat.chaos),
                QVSkillType.POLYMORPH => others.Any(u => u.buffStat.displayDummy is { } shape && shape.SceneObject.ActiveSelf),
                QVSkillType.AVAILABLE_SKILL => others.Any(u => !u.buffStat.skillsAvailable),
                QVSkillType.MADNESS => !caster.buffStat.healAllowed,
                QVSkillType.HIDE => caster.skillList.Any(s => s is QVSkillHide { isLasting: true }),
                QVSkillType.SUMMON or QVSkillType.SUMMON_HIDE or QVSkillType.SUMMON_HEAL or QVSkillType.SUMMON_DAMAGE
                    => ownSide.inGameUnitList.Any(u => u.buffStat.hitTakerDummy is { } dummy && dummy.SceneObject.ActiveSelf && dummy.life > 0),
                QVSkillType.SUMMON_UNIT when record.BuffApplyType == QVBuffApplyType.DURATION
                    => caster.skillList.Any(s => s is QVSkillSummonUnit { summonedUnit: { isActive: true } }),
                QVSkillType.SUMMON_UNIT => ownSide.inGameUnitList.Count == startCount + 1,
                _ => throw new InvalidOperationException($"{record.SkillType} is not a control or summoning kind"),
            };
        }

        // Chance-based kinds may miss a cast; a few casts in a row must land one.
        var held = false;
        // At most 8 casts of 60 frames each, 480 frames in all. Both loops stop at the first frame
        // on which the effect shows, so a short-lived one is not missed.
        for (var cast = 0; cast < 8 && !held; cast++)
        {
            // Each cast works on its own copy, so a change made to the skill data during a cast
            // does not reach the record that Held and the next cast read.
            caster.currentSkillData = record.Clone();
            // Targets are collected before OnSkill, which is handed the skill data but no targets.
            caster.CollectTargetList(caster.currentSkillData);
            caster.OnSkill(caster.currentSkillData);
            for (var frame = 0; frame < 60 && !held; frame++)
            {
                host.RunFrame();
                held = Held();
            }
        }

        Assert.True(held, $"{record.SkillType} {abilityId} cast by {unitId} never took hold");
        Assert.Empty(EngineLog.Of(host).Errors);
    }

    [Fact]
    public void The_madness_icon_is_packed()
    {
        using var host = new HeadlessHost(new HostOptions { Resources = new Resources(GameContent.ResourceRoot) });
        // Asks whether the sprite's path is found in the resources, without casting the skill.
        Assert.True(host.Resources.Exists(QVSkillMadness.ProtectIconSprite));
    }
}
