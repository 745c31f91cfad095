/*
 * Checks that the main scene gives the game flow the objects it works with. The first test finds
 * the flow's scene fields by reflection and passes each value, or each item of an array, to
 * AssertLive, so a field added later is covered without a change here. The other tests look at
 * fixed numbers, at the order in which screens register their texts with the flow, and at how the
 * home team is drawn.
 */
using System.Reflection;
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Scenes;

namespace Game.Tests.Scenes;

public sealed class LobbySceneTests
{
    // The two sides of a battle and the stage's level come with the battle, not with the scene.
    private static readonly string[] MadeInBattle = [nameof(QVGameMaster.m_PlayerControl), nameof(QVGameMaster.m_AIControl), nameof(QVGameMaster.m_Level)];

    /// <summary>
    /// Takes public instance fields that hold a scene type or an array of one. Private fields,
    /// properties and other collections such as lists are passed over, and a field that is filled
    /// only in battle has to be named in MadeInBattle or the first test fails on it.
    /// </summary>
    private static IEnumerable<FieldInfo> SceneReferences() => typeof(QVGameMaster)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => !MadeInBattle.Contains(f.Name))
        .Where(f => IsSceneType(f.FieldType) || (f.FieldType.IsArray && IsSceneType(f.FieldType.GetElementType()!)));

    /// <summary>
    /// Component counts along with every type derived from it.
    /// </summary>
    private static bool IsSceneType(Type t) => t == typeof(SceneObject) || typeof(Component).IsAssignableFrom(t);

    [Fact]
    public void Every_scene_reference_of_the_game_flow_is_set_to_a_live_object_of_the_main_scene()
    {
        using var f = new GameFixture();
        f.Host.RunFrame();
        var flow = f.Flow;
        Assert.Equal("QVGameMaster", flow.Name);
        var fields = SceneReferences().ToList();
        // If the filter matched next to nothing, the loop below would pass without checking much.
        Assert.True(fields.Count > 20, $"only {fields.Count} scene references were found");

        foreach (var field in fields)
        {
            var value = field.GetValue(flow);
            if (value is Array array)
            {
                // An empty array would skip the loop over its items and pass unnoticed.
                Assert.True(array.Length > 0, $"{field.Name} is empty");
                foreach (var item in array) AssertLive(field.Name, item);
            }
            else AssertLive(field.Name, value);
        }
    }

    [Fact]
    public void The_references_that_come_in_sets_have_their_number()
    {
        using var f = new GameFixture();
        var flow = f.Flow;
        Assert.Equal(4, flow.m_BattleHud!.ReadyPieces.Length);
        Assert.Equal(4, flow.m_HomePanel!.TutorialLockedButtons.Length);
        Assert.Equal(3, flow.m_HomePanel!.HiddenAtStart.Length);
        Assert.Equal(4, flow.m_Shop!.TabToggles.Length);
        // The home screen keeps its own figures; the battle's are handed to the flow.
        foreach (var pair in new Array[] { flow.m_LevelTexts, flow.m_ExpTexts, flow.m_NextExpTexts, flow.m_ExpFills })
            Assert.Single(pair);
        Assert.Equal(flow.m_BattleHud!.ActionButtons.Length, flow.m_BattleHud!.ActionIcons.Length);
        // The talent tree is a screen of its own, not a part of the book.
        Assert.Null(flow.m_TalentBook!.SceneObject.GetComponent<QV.UI.Collection.QVUITalentInven>());
        // The talent inventory is a screen of its own that the talent book opens.
        Assert.NotSame(flow.m_TalentBook!.SceneObject, flow.m_TalentBook.Inven!.SceneObject);
        Assert.NotNull(flow.m_TalentBook.Inven.m_TreePage);
        // The home registers its texts as it wakes, the shop when it first starts.
        var home = flow.m_HomePanel!;
        var shop = flow.m_Shop!;
        // The shop is not in the list until it has been opened. Opening it and running two frames
        // adds its text behind the home's, so the lists below are compared in that order.
        Assert.Equal([home.GoldText!], flow.m_GoldTexts);
        flow.EVENT_ACTIVATE_STORE(QV.UI.Shop.QVUIShop.ShopItemKind.GOLD);
        f.Host.RunFrames(2);
        Assert.Equal([home.GoldText!, shop.GoldText!], flow.m_GoldTexts);
        Assert.Equal([home.GemText!, shop.GemText!], flow.m_GemTexts);
        Assert.Equal([home.CouponText!, shop.CouponText!], flow.m_CouponTexts);
        Assert.Equal([home.ApText!, shop.ApText!], flow.m_ApTexts);
    }

    [Fact]
    public void A_unit_with_a_packed_skeleton_stands_on_the_home_screen_as_that_skeleton_and_the_others_as_drawn_figures()
    {
        var hero = File.ReadAllText(Path.Combine(TableFixtures.FixtureRoot, "Battle", "Skeleton", "Unit_Hero.json"));
        // The hero's skeleton file is packed under unit 1002's name and no other unit is given one
        // here, so the team shows both ways of drawing side by side.
        using var f = new GameFixture(tables: h => h.Resources.AddText("Skeleton/Unit_1002.json", hero));
        f.StartReturning();
        f.Host.RunFrames(4);

        var figures = f.Flow.m_HomePanel!.GetComponentInChildren<QVUIHomeTeam>()!.Figures;
        Assert.Equal(3, figures.Count);
        // The second figure is the unit with the file, and it must be playing its idle animation,
        // not merely have a skeleton attached.
        var skeleton = figures[1].GetComponentInChildren<SkeletonGraphic>();
        Assert.True(skeleton is { IsValid: true }, "the mage has no skeleton on show");
        Assert.Equal("IDLE", skeleton!.AnimationState.GetCurrent(0)?.Animation.Name);
        // The first figure has no skeleton, so it must have the body parts of a drawn figure
        // instead.
        Assert.Null(figures[0].GetComponentInChildren<SkeletonGraphic>());
        Assert.NotNull(figures[0].Transform.Find("Body/Torso"));
    }

    /// <summary>
    /// A null matches neither type pattern and ends in the default case, so an unset field or array
    /// item fails with the field's name. Scene objects and components report their state through
    /// different properties, hence the two cases.
    /// </summary>
    private static void AssertLive(string name, object? value)
    {
        switch (value)
        {
            case SceneObject obj:
                Assert.True(obj.IsAlive, $"{name} is not alive");
                break;
            case Component c:
                Assert.False(c.IsDestroyed, $"{name} is destroyed");
                break;
            default:
                Assert.Fail($"{name} is not set");
                break;
        }
    }
}
