/*
 * Takes a returning player from home into a battle and back, with a ScriptedPlayer that clicks
 * widgets by path and waits for states. Returning builds the game on its real content with a given
 * record, and Results picks the battle results out of what the fixture's boxes were sent. Both are
 * internal, so other tests in the assembly can use them. Each click follows a wait for the screen
 * it belongs to.
 */
using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>Roads into and out of a battle taken by clicks alone, as a player at the window takes them.</summary>
public sealed class PlayedRoadTests
{
    internal static GameFixture Returning(int chapter, int stage, string language = "English")
    {
        var game = new GameFixture(systemLanguage: language, tables: h => h.Resources.AddRoot(GameContent.ResourceRoot));
        EngineLog.Of(game.Host).Echo = false;
        game.StartReturning(chapter, stage);
        return game;
    }

    /// <summary>
    /// The query is lazy: each enumeration looks at the boxes sent up to that moment, so it should
    /// be read after the battle has ended.
    /// </summary>
    internal static IEnumerable<QVRewardMaker> Results(GameFixture game) => game.Boxes.Sent.Select(s => s.Record).OfType<QVRewardMaker>();

    [Fact]
    public void A_stage_entered_by_the_home_stage_plate_closes_the_arrangement_on_start_fights_every_wave_and_records_its_clear()
    {
        using var game = Returning(1, 1);
        var player = new ScriptedPlayer(game);
        var flow = game.Flow;

        player.Click("HomePanel/ChapterStage");
        player.WaitFor(() => flow.GetState() == QVGameState.NAVIGATE, 2, "the stage choice");
        player.ChooseStage(1, 2);
        player.WaitFor(() => flow.GetState() == QVGameState.ARRANGE, 2, "the arrangement");
        player.ClickWhenShown("Arrangement/BattleStart");
        Assert.False(flow.m_UnitInven!.SceneObject.ActiveSelf, "the arrangement stays over the battle");

        player.WaitFor(() => flow.GetState() == QVGameState.PLAY, 15, "the battle");
        // The wave index counts from 0, so 1 is the second wave. The unit list is checked as well
        // because the index alone does not show that the enemies have appeared.
        player.WaitFor(() => flow.m_WaveIndex == 1 && flow.GetState() == QVGameState.PLAY && flow.m_AIControl!.inGameUnitList.Count > 0,
            200, "the second wave's enemies");
        var box = QVUIMsgboxManager.Instance!.GetMessagebox<QVUIMsgboxResult>()!;
        player.WaitFor(() => box.SceneObject.ActiveSelf, 300, "the result box");
        Assert.Equal(QVGameState.RESULT_POPUP_WIN, flow.GetState());
        Assert.Equal((1, 2), (game.Profile.ChapterRecord, game.Profile.StageRecord));
        // Exactly one result may be sent; a second would mean that the win was rewarded twice.
        var result = Assert.Single(Results(game));
        Assert.Equal(QVResultKind.WIN, result.resultKind);
        Assert.Contains(result.rewards, r => r.kind == QVRewardKind.GEM);

        player.ClickWhenShown("Home");
        player.WaitFor(() => flow.GetState() == QVGameState.HOME && flow.m_HomePanel!.ActiveInHierarchy, 10, "home");
        Assert.False(flow.m_BattleHud!.SceneObject.ActiveInHierarchy);
    }
}
