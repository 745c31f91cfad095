using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.UI.Dialogs;
using QV.UI.Navigation;

namespace Game.Tests.Support;

/// <summary>The longer roads a scripted player takes again and again: title to home, home to a battle, a battle to its result.</summary>
public static class PlayerRoads
{
    public const string StagePlate = "HomePanel/ChapterStage";
    public const string BattleStart = "Arrangement/BattleStart";

    /// <summary>From the title through the opening story and the start tutorial to home.</summary>
    public static void StartAsNewPlayer(this ScriptedPlayer p)
    {
        var flow = p.Flow;
        p.WaitFor(() => flow.m_StartPanel is { ActiveInHierarchy: true }, 10, "the title");
        p.ClickAt(new Vector2(640, 400));
        p.WaitFor(() => flow.GetState() == QVGameState.TUT_START_STORY, 10, "the opening story");
        p.ClickWhenShown("StoryScene/Skip");
        for (var page = 0; page < 30 && !p.Shows("StartTutorial/Done/LetsGo"); page++)
        {
            p.WaitFor(() => p.Shows("StartTutorial/Bubble/Next") || p.Shows("StartTutorial/Done/LetsGo"), 10, "the tutorial's next page");
            if (p.Shows("StartTutorial/Bubble/Next")) p.Click("StartTutorial/Bubble/Next");
        }
        p.Click("StartTutorial/Done/LetsGo");
        p.WaitForHome();
    }

    public static void WaitForHome(this ScriptedPlayer p, float seconds = 15)
        => p.WaitFor(() => p.Flow.GetState() == QVGameState.HOME && p.Flow.m_HomePanel is { ActiveInHierarchy: true }
                           && p.Flow.m_LoadingPanel is not { ActiveInHierarchy: true }, seconds, "home");

    /// <summary>Reads the boxes that come up (an unlock, a level up) and closes each with its OK, for a while after a step.</summary>
    public static void ReadBoxes(this ScriptedPlayer p, float seconds = 2)
    {
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            var ok = QVUIMsgboxManager.Instance?.boxes.Where(b => b is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true } and not QVUIMsgboxResult)
                .SelectMany(b => b.SceneObject.GetComponentsInChildren<UIButton>()).FirstOrDefault(b => b.Name == "OK" && p.Shows(b));
            if (ok != null) p.Click(ok);
            else p.Wait(1 / 60f);
        }
    }

    /// <summary>From home, by the play button when it can be pressed, else by the stage plate, to the stage's arrangement.</summary>
    public static void ArrangeStage(this ScriptedPlayer p, int chapter, int stage)
    {
        var flow = p.Flow;
        p.ReadBoxes();
        if (flow.GetState() == QVGameState.HOME) p.Click(flow.m_HomePanel!.PlayButton!.Interactable ? "HomePanel/Play" : StagePlate);
        p.WaitFor(() => flow.GetState() is QVGameState.NAVIGATE or QVGameState.NAVIGATE_STAGE, 5, "the stage choice");
        p.ChooseStage(chapter, stage);
        p.WaitFor(() => flow.GetState() == QVGameState.ARRANGE, 5, "the arrangement");
    }

    /// <summary>On the navigation screen: the chapter's card when the chapters show, then the stage's node.</summary>
    public static void ChooseStage(this ScriptedPlayer p, int chapter, int stage)
    {
        var nav = p.Flow.m_Navigation!;
        p.WaitFor(() => nav.IsStageMode || nav.FindChapterCard(chapter) is { buttonSelect.Interactable: true }, 5, $"chapter {chapter}'s card");
        if (!nav.IsStageMode) p.Click(nav.FindChapterCard(chapter)!.buttonSelect!);
        p.WaitFor(() => nav.FindStageNode(stage) is { chapter: var c, button.Interactable: true } && c == chapter, 5, $"stage {chapter}-{stage}'s node");
        var node = nav.FindStageNode(stage)!.button!;
        // The lines open scrolled to the recent stage; an earlier or later one is dragged into view.
        for (var i = 0; i < 12 && !p.Shows(node); i++)
        {
            var x = node.SceneObject.RectTransform!.ScreenRect.Center.X;
            if (x < 640) p.Drag(new Vector2(400, 420), new Vector2(800, 420));
            else p.Drag(new Vector2(800, 420), new Vector2(400, 420));
            p.Wait(0.5f);
        }
        p.Click(node);
    }

    /// <summary>Battle Start, then the fight to its result box, a talent pressed whenever one can be paid; the box's record comes back.</summary>
    public static QVRewardMaker FightToResult(this ScriptedPlayer p, Func<int> resultCount, Func<QVRewardMaker> lastResult, float seconds = 400)
    {
        var flow = p.Flow;
        var before = resultCount();
        p.ClickWhenShown(BattleStart);
        p.WaitFor(() => flow.GetState() == QVGameState.PLAY, 15, "the battle");
        p.WaitFor(() =>
        {
            if (flow.GetState() == QVGameState.PLAY && UsableTalent(p) is { } talent)
            {
                p.Click(talent);
                p.TalentsPressed++;
            }
            return resultCount() > before && ResultBox() is { SceneObject.ActiveInHierarchy: true };
        }, seconds, "the result box");
        // A level reached in the battle is greeted over the result box; the player closes it first.
        if (flow.m_Levelup?.m_CloseButton is { } ok && p.Shows(ok)) p.Click(ok);
        return lastResult();
    }

    public static QVUIMsgboxResult? ResultBox() => QVUIMsgboxManager.Instance?.GetMessagebox<QVUIMsgboxResult>();

    private static UIButton? UsableTalent(ScriptedPlayer p)
    {
        if (p.Flow.GetPlayerControl() is not QVControlPlayer player) return null;
        foreach (var item in player.talentButtonList)
            if (item.button is { Interactable: true } b && !item.IsCheckCoolTime && p.Shows(b)) return b;
        return null;
    }
}
