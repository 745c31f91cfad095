/*
 * Fights whole battles between teams built from the game's tables and checks that they end without
 * logged errors and with skills cast by both sides. The test opens a content field, fills the two
 * sides, lets them fight until one reports its end, and compares what the listeners noted with the
 * final state of the units. SkeletonText makes the one skeleton text that the units share, and it
 * has to be registered before the field builds its templates. A CastCounter sits on each unit and
 * a BattleEventRecorder on an object of its own, and both must be in place before the sides are
 * activated.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Battle;
using QV.Data;
using Tz;

namespace Game.Tests.Logic.Battle;

/// <summary>Counts the skills a unit casts and the numbers it shows.</summary>
internal sealed class CastCounter : Component
{
    /// <summary>
    /// Goes up with each buff speech event, which the battle test takes as the sign of a cast
    /// skill.
    /// </summary>
    public int Casts;
    /// <summary>
    /// Counts HP texts whatever their kind or amount, so it shows that numbers appeared, not that
    /// damage was done.
    /// </summary>
    public int Numbers;

    protected override void Awake()
    {
        // AddListener gets the event and this component but no delegate, so keep each handler's
        // name equal to that of its event.
        QVMessenger.AddListener(QVEvents.EVENT_UI_BUFF_SPEECH, this);
        QVMessenger.AddListener(QVEvents.EVENT_UI_HP_TEXT, this);
    }

    public void EVENT_UI_BUFF_SPEECH(string text) => Casts++;
    public void EVENT_UI_HP_TEXT(QVHpTextType kind, int amount, Vector3 position) => Numbers++;
}

/// <summary>
/// Teams of the game's own tables fight headless under the combat rules. The unit art is not
/// packed yet, so every unit stands on the test hero's skeleton, given a skill animation for
/// every number the tables use.
/// </summary>
public class AuthoredBattleTests
{
    /// <summary>
    /// Returns the hero fixture's skeleton as JSON text with the missing animations and skins
    /// filled in. The parsed tree is edited, and the fixture file stays as it is.
    /// </summary>
    private static string SkeletonText(IEnumerable<string> skins)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(TableFixtures.FixtureRoot, "Battle", "Skeleton", "Unit_Hero.json")))!;
        var animations = root["animations"]!.AsObject();
        // Adds SKILL_3 to SKILL_5 as copies of SKILL_2. A JSON node can have one parent only, so
        // each entry needs its own clone; assigning the same node again would throw.
        for (var n = 3; n <= 5; n++) animations["SKILL_" + n] = animations["SKILL_2"]!.DeepClone();
        var skinSet = root["skins"]!.AsObject();
        foreach (var skin in skins)
            if (!skinSet.ContainsKey(skin)) skinSet[skin] = skinSet["default"]!.DeepClone();
        return root.ToJsonString();
    }

    [Theory]
    [InlineData(new[] { 1001, 1005, 1009, 1013, 1017 }, new[] { 2011, 2012, 2013, 2021, 2022 })]
    [InlineData(new[] { 1004, 1008, 1012, 1016, 1020 }, new[] { 2901, 2051, 2052, 2053 })]
    [InlineData(new[] { 1019, 1021, 1022, 1023, 1024 }, new[] { 2091, 2092, 2093, 2101, 2103 })]
    [InlineData(new[] { 1002, 1003, 1006, 1014, 1018 }, new[] { 2910, 2081, 2082, 2083 })]
    public void Authored_teams_fight_to_a_result_with_skills_cast_on_both_sides(int[] heroes, int[] monsters)
    {
        using var host = new HeadlessHost(new HostOptions { Seed = 9, Resources = new Resources(GameContent.ResourceRoot) });
        BattleEventRecorder recorder = null!;
        // The callback runs inside Open and assigns recorder, which is why that variable may start
        // as null: nothing reads it until Open has returned.
        var field = ContentField.Open(host, near: 1.5f, step: new Vector2(1.2f, 1.5f), bottom: -1f, beforeTemplates: () =>
        {
            // Every unit wears one skeleton with all the animations a fight asks for.
            var rows = QVData.Static.GetUnitIdList().Select(id => QVData.Static.GetUnitData(id)).OfType<QVUnitData>().ToList();
            var skeleton = SkeletonText(rows.Select(r => r.Skin).Where(s => s != "-1" && s.Length > 0).Distinct());
            // Rows without a prefab have no skeleton to load. The others get the same text, each
            // under its own path.
            foreach (var row in rows)
                if (!string.IsNullOrEmpty(row.Prefab)) host.Resources.AddText(QVBattleTemplates.SkeletonPath(row) + ".json", skeleton);
            recorder = new SceneObject("Recorder").AddComponent<BattleEventRecorder>();
        });
        var (data, player, enemy) = (field.Data, field.Player, field.Enemy);
        var (playerSlots, enemySlots) = (field.PlayerSlots, field.EnemySlots);

        player.Initialize(enemy, playerSlots, QVControl.TeamType.PLAYER, heroes.Select(id => data.CreateNewUnitInstanceByTableId(id, 1, 10)).ToArray());
        player.SearchAndSortUnit();
        enemy.Initialize(player, enemySlots, QVControl.TeamType.AI, monsters.Select(id => data.CreateNewUnitInstanceByTableId(id, 0, 10)).ToArray());
        enemy.SearchAndSortUnit();
        // ToList copies the lists before the fight, so a unit that leaves its side's list on
        // falling can still be checked at the end.
        var heroUnits = player.inGameUnitList.ToList();
        var monsterUnits = enemy.inGameUnitList.ToList();
        var counters = heroUnits.Concat(monsterUnits).ToDictionary(u => u, u => u.SceneObject.AddComponent<CastCounter>());
        Assert.Equal(heroes.Length, heroUnits.Count);
        Assert.Equal(monsters.Length, monsterUnits.Count);

        player.Activate(true, false);
        enemy.Activate(true, false);
        host.RunUntil(() => player.IsGameEnd() || enemy.IsGameEnd(), 240f, "one side beaten");
        // A side already counts as beaten while its last units are going down. The extra 4 s let
        // them finish, or the pool and DEAD_IDLE checks below would come too early.
        host.RunFor(4f);

        Assert.Empty(EngineLog.Of(host).Errors);
        Assert.True(heroUnits.Sum(u => counters[u].Casts) > 0, "no hero cast a skill");
        Assert.True(monsterUnits.Sum(u => counters[u].Casts) > 0, "no monster cast a skill");
        Assert.True(heroUnits.Sum(u => counters[u].Numbers) > 0 && monsterUnits.Sum(u => counters[u].Numbers) > 0);
        // Whatever the fight did to the time scale must be undone by its end.
        Assert.Equal(1f, host.Time.TimeScale);
        // Every fallen monster was paid out once and went back to the pool; fallen heroes lie dead.
        var fallen = monsterUnits.Where(u => u.hp == 0).ToList();
        Assert.Equal(fallen.ToHashSet(), recorder.Kills.ToHashSet());
        // The sets show who was paid out, and the count shows that nobody was paid twice. Kills of
        // A, B, B for the fallen A and B would pass the line above and fail here with 3 against 2.
        Assert.Equal(fallen.Count, recorder.Kills.Count);
        Assert.All(fallen, u => Assert.False(u.SceneObject.ActiveSelf));
        Assert.All(heroUnits.Where(u => u.hp == 0), u => Assert.Equal(QVUnit.State.DEAD_IDLE, u.GetState()));
    }
}
