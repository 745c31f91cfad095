using Engine;
using Game.Tests.Content;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.App;
using QV.Data;
using QV.UI.Dialogs;

namespace Game.Tests.Scenes;

/// <summary>The first chapter played from a fresh save to its end by clicks alone, in English.</summary>
public class ChapterOnePlayTests
{
    protected virtual string Language => "English";

    [Fact]
    public void A_new_player_plays_chapter_one_to_its_end_with_each_clear_recorded_and_paid_once()
    {
        var language = Language;
        using var game = new GameFixture(systemLanguage: language, tables: h => h.Resources.AddRoot(GameContent.ResourceRoot));
        EngineLog.Of(game.Host).Echo = false;
        var p = new ScriptedPlayer(game);
        var flow = game.Flow;
        var profile = game.Profile;
        var results = new List<QVRewardMaker>();
        int Count() => game.Boxes.Sent.Count(s => s.Record is QVRewardMaker);
        QVRewardMaker Last() => game.Boxes.Sent.Select(s => s.Record).OfType<QVRewardMaker>().Last();

        p.StartAsNewPlayer();
        var stages = QVData.Static.GetMaxStageFromChapter(1);
        Assert.Equal(9, stages);
        var firstClearGems = QVConfig.Static.Values.FirstClearGem;
        for (var stage = 1; stage <= stages; stage++)
        {
            var losses = 0;
            while (true)
            {
                p.ArrangeStage(1, stage);
                var result = p.FightToResult(Count, Last);
                results.Add(result);
                if (result.resultKind == QVResultKind.WIN) break;
                Assert.True(++losses < 3, $"1-{stage} lost three times running");
                Assert.Equal(stage - 1, profile.StageRecord);
                p.ClickWhenShown(HomeWord());
                p.WaitForHome();
            }
            Assert.Equal((1, stage), (profile.ChapterRecord, profile.StageRecord));
            var gems = results[^1].rewards.Where(r => r.kind == QVRewardKind.GEM).Sum(r => r.count);
            Assert.Equal(QVData.Static.GetStageData(1, stage)!.WinRewardGem + firstClearGems, gems);
            // Home between battles, and home is clean.
            p.ClickWhenShown(HomeWord());
            p.WaitForHome();
            // The plate names the stage to play next.
            var (nextChapter, nextStage) = stage < stages ? (1, stage + 1) : (2, 1);
            Assert.Equal((nextChapter.ToString(), nextStage.ToString("00")), (flow.m_HomePanel!.ChapterText!.Text, flow.m_HomePanel!.StageText!.Text));
        }
        Assert.True(p.TalentsPressed > 0, "no talent was pressed in nine battles");

        // A stage cleared before pays no first-clear gems again and moves no record.
        p.ArrangeStage(1, 1);
        var again = p.FightToResult(Count, Last);
        if (again.resultKind == QVResultKind.WIN) Assert.DoesNotContain(again.rewards, r => r.kind == QVRewardKind.GEM);
        Assert.Equal((1, stages), (profile.ChapterRecord, profile.StageRecord));
        Assert.Empty(EngineLog.Of(game.Host).Errors);
    }

    private static string HomeWord() => QVApplication.Text(QVUIMsgboxResultTemplate.HomeText);
}

/// <summary>The same road in Korean; a class of its own, so that it runs beside the English one.</summary>
public sealed class ChapterOneKoreanPlayTests : ChapterOnePlayTests
{
    protected override string Language => "Korean";
}
