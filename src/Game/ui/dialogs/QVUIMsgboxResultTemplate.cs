/*
 * Builds the result box's object tree in code and hands the parts to its QVUIMsgboxResult
 * component. Build makes the root and the panel, then each helper adds one section and stores what
 * the component needs in the box's fields. The title ribbons hang on the panel, while the player
 * strip, units, rewards, buttons and guide go into its inside area. The titles are hidden only
 * after the helpers have filled their fields, and the root is returned inactive;
 * QVUIMsgboxResult.WriteMessage later decides what shows.
 */
using System.Numerics;
using Engine;

namespace QV.UI.Dialogs;

/// <summary>
/// The stage result box: a gold VICTORY or slate DEFEAT ribbon (or the boss's damage ribbon), the
/// player's level and experience strip, the row of units that fought, the rewards, and the home,
/// retry, next and trial buttons along the bottom.
/// </summary>
public static class QVUIMsgboxResultTemplate
{
    /// <summary>
    /// These are given to labels as text ids, not as words. Two serve twice: VictoryText captions
    /// the win and the third title, NextText the next and the further button.
    /// </summary>
    public const int VictoryText = 10800;
    public const int DefeatText = 10801;
    public const int HomeText = 10802;
    public const int NextText = 10803;
    public const int RetryText = 10804;
    public const int ShareText = 10806;
    public const int LevelUpText = 10807;
    public const int RewardsText = 10808;
    public const int NoRewardsText = 10809;
    public const int WorldBossText = 10810;
    public const int DamageText = 10811;
    public const int BestText = 10812;
    public const int NewRecordText = 10813;
    public const int TrialsText = 10370;
    public const int RecruitHintText = 10405;

    /// <summary>
    /// The sections inside use fixed margins, so a change of height here stretches or squeezes each
    /// of them and moves the gaps between them.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1000, 620);

    public static SceneObject Build()
    {
        var root = QVMsgboxLook.Root("QVUIMsgboxResult");
        var (panel, inside) = QVMsgboxLook.Panel(root.Transform, PanelSize);
        var box = root.AddComponent<QVUIMsgboxResult>();
        box.popPanel = panel;
        // WriteMessage does not copy the record's pause flag, so the value set here is the one
        // that stays.
        box.pauseGame = true;

        box.winTitle = WinTitle(panel.Transform);
        box.loseTitle = LoseTitle(panel.Transform);
        var (third, thirdText) = QVResultLook.Ribbon(panel.Transform, "ThirdTitle", 420, QVResultLook.WinRibbon, QVResultLook.WinLip, QVResultLook.WinInk);
        thirdText.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = VictoryText;
        box.thirdTitle = third;
        BossPanel(panel.Transform, box);

        PlayerStrip(inside, box);
        Units(inside, box);
        Rewards(inside, box);
        Buttons(inside, box);
        box.tutorialGuide = Guide(inside);

        var extra = UIFactory.Object("Extra", inside);
        extra.SetActive(false);
        box.extraObject = extra;

        // Has to come after BossPanel, which fills box.bossPanel; the null-forgiving access relies
        // on all four being set by now.
        foreach (var title in new[] { box.winTitle, box.loseTitle, box.thirdTitle, box.bossPanel }) title!.SetActive(false);
        root.SetActive(false);
        return root;
    }

    private static SceneObject WinTitle(Transform panel)
    {
        var (ribbon, text) = QVResultLook.Ribbon(panel, "WinTitle", 470, QVResultLook.WinRibbon, QVResultLook.WinLip, QVResultLook.WinInk);
        text.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = VictoryText;
        // One star for each sign, -1 and 1; the defeat ribbon gets none.
        QVResultLook.RibbonStar(ribbon.Transform, -1, 84);
        QVResultLook.RibbonStar(ribbon.Transform, 1, 84);
        return ribbon;
    }

    private static SceneObject LoseTitle(Transform panel)
    {
        var (ribbon, text) = QVResultLook.Ribbon(panel, "LoseTitle", 420, QVResultLook.LoseRibbon, QVResultLook.LoseLip, QVResultLook.LoseInk);
        text.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = DefeatText;
        return ribbon;
    }

    // The boss result's header: the damage of this battle on a purple ribbon, the best beside it.
    private static void BossPanel(Transform panel, QVUIMsgboxResult box)
    {
        var (ribbon, caption) = QVResultLook.Ribbon(panel, "BossPanel", 520, QVResultLook.BossRibbon, QVResultLook.BossLip, QVResultLook.BossInk);
        caption.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = WorldBossText;
        // Stretch takes its margins as left, bottom, right, top. The caption keeps 40 free below
        // it and the score 32 above it, so the two share the ribbon as an upper and a lower line.
        caption.RectTransform.Stretch(28, 40, 28, 4);
        caption.MaxSize = 24;
        // The zero is only a start value; SetBossScores writes the real number each time a boss
        // result is shown.
        var score = UIFactory.Text(ribbon.Transform, "Score", "0", 36, Color.FromHex("#FFE58A"));
        score.RectTransform.Stretch(28, 4, 28, 32);
        score.OutlineColor = QVResultLook.BossInk;
        score.OutlineWidth = 3f;
        score.Wrap = false;
        box.bossScoreText = score;

        var best = QVResultLook.Image(ribbon.Transform, "Best", UISkin.Panel, QVResultLook.Navy);
        // Anchored to the ribbon's right edge with a positive x, so the plate reaches out beyond
        // the ribbon's end. As the ribbon's child it still shows and hides with it.
        UIFactory.Place(best, new Vector2(1, 0.5f), new Vector2(150, -6), new Vector2(200, 56));
        var bestCaption = QVResultLook.Label(best.Transform, "Caption", BestText, 18, Color.FromHex("#B9C6E6"));
        bestCaption.RectTransform.Stretch(8, 30, 8, 2);
        var bestScore = UIFactory.Text(best.Transform, "BestScore", "0", 24, Color.White);
        bestScore.RectTransform.Stretch(8, 2, 8, 22);
        bestScore.Wrap = false;
        box.bestScoreText = bestScore;

        // Also a child of the ribbon, but with its own switch: SetBossScores turns it off and on
        // again only for a beaten record.
        box.newRecordMark = QVResultLook.Tag(ribbon.Transform, "NewRecord", NewRecordText, QVResultLook.LevelUp,
            new Vector2(0, 1), new Vector2(10, 4), new Vector2(180, 40));
        box.bossPanel = ribbon;
    }

    private static void PlayerStrip(Transform inside, QVUIMsgboxResult box)
    {
        var strip = QVResultLook.Image(inside, "Player", UISkin.Panel, QVMsgboxLook.Well);
        // Strip, units and rewards are stacked by their bottom and top margins. The strip's bottom
        // 462 plus the units' top 134 is 596, as is the units' bottom 292 plus the rewards' top
        // 304, so both gaps are equal. Move an edge together with its neighbour to keep that.
        strip.RectTransform.Stretch(34, 462, 34, 64);

        var badge = QVResultLook.Image(strip.Transform, "Level", UISkin.Button, QVResultLook.Navy);
        UIFactory.Place(badge, new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(150, 60));
        var level = UIFactory.Text(badge.Transform, "LevelText", "", 30, Color.White);
        level.OutlineColor = QVMsgboxLook.FrameEdge;
        level.Wrap = false;
        box.levelText = level;

        var bar = QVResultLook.Bar(strip.Transform, "ExpBar", QVResultLook.ExpFill);
        // Bar returns the fill, so the track to be placed is its parent. The text goes on the
        // track as well, which keeps it independent of the fill.
        var track = bar.SceneObject.Transform.Parent!.SceneObject.RectTransform!;
        // The side margins clear the neighbours: the level badge reaches at most 14 + 150 = 164 in
        // from the left, the level-up mark at most 14 + 170 = 184 from the right.
        track.Stretch(184, 17, 200, 17);
        box.expBar = bar;
        var exp = UIFactory.Text(track, "ExpText", "0 / 0", 22, Color.White);
        exp.OutlineColor = QVMsgboxLook.FrameEdge;
        exp.Wrap = false;
        box.expText = exp;

        box.levelUpMark = QVResultLook.Tag(strip.Transform, "LevelUp", LevelUpText, QVResultLook.LevelUp,
            new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(170, 46));
    }

    private static void Units(Transform inside, QVUIMsgboxResult box)
    {
        // Left empty here; the rows for the units are spawned at run time under unitParent.
        var row = UIFactory.Object("Units", inside);
        row.RectTransform!.Stretch(34, 292, 34, 134);
        var layout = row.AddComponent<UIHorizontalLayoutGroup>();
        layout.Spacing = 18;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        box.unitParent = row.Transform;
    }

    private static void Rewards(Transform inside, QVUIMsgboxResult box)
    {
        var well = QVResultLook.Image(inside, "Rewards", UISkin.Panel, QVMsgboxLook.Well);
        well.RectTransform.Stretch(34, 128, 34, 304);
        var caption = QVResultLook.Label(well.Transform, "Caption", RewardsText, 22, QVMsgboxLook.RibbonText, TextAnchor.MiddleLeft);
        caption.RectTransform.SetAnchor(new Vector2(0, 0.5f));
        caption.RectTransform.SizeDelta = new Vector2(130, 40);
        caption.RectTransform.AnchoredPosition = new Vector2(22, 0);
        var empty = QVResultLook.Label(well.Transform, "NoRewards", NoRewardsText, 24, QVResultLook.Muted);
        // Same side margins as the row of pieces below, so the hint stands where the tiles would
        // be.
        empty.RectTransform.Stretch(160, 0, 20, 0);

        var row = UIFactory.Object("Pieces", well.Transform);
        // The left margin of 160 starts the tiles after the caption, which is 130 wide at 22.
        // FitRewardPieces measures this row, so changing these margins changes the tile size too.
        row.RectTransform!.Stretch(160, 8, 20, 8);
        var layout = row.AddComponent<UIHorizontalLayoutGroup>();
        // FitRewardPieces reads this spacing back from the layout group on the same object, so it
        // needs changing only here. Without the group it would reckon with a spacing of zero.
        layout.Spacing = 14;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        box.rewardParent = row.Transform;
        box.noRewardsHint = empty.SceneObject;
    }

    private static void Buttons(Transform inside, QVUIMsgboxResult box)
    {
        var row = QVMsgboxLook.ButtonRow(inside, 26);
        // Relies on ButtonRow putting a layout group on the row it returns.
        row.SceneObject.GetComponent<UIHorizontalLayoutGroup>()!.Spacing = 24;
        box.homeButton = QVResultLook.Button(row, "Home", HomeText, QVResultLook.HomeColor);
        box.stageUnitListButton = QVResultLook.Button(row, "Trials", TrialsText, QVResultLook.TrialColor);
        box.retryButton = QVResultLook.Button(row, "Retry", RetryText, QVResultLook.RetryColor);
        box.nextButton = QVResultLook.Button(row, "Next", NextText, QVResultLook.NextColor);
        box.shareButton = QVResultLook.Button(row, "Share", ShareText, QVResultLook.HomeColor);
        box.furtherButton = QVResultLook.Button(row, "Further", NextText, QVResultLook.NextColor);
        // Share and further start hidden, and WriteMessage hides them again for each record. The
        // other buttons are left as made, since WriteMessage or the result kind settles them.
        box.shareButton.SceneObject.SetActive(false);
        box.furtherButton.SceneObject.SetActive(false);
    }

    // A speech bubble beside the home button that points new players to recruiting.
    private static SceneObject Guide(Transform inside)
    {
        var bubble = QVResultLook.Image(inside, "TutorialGuide", UISkin.Panel, Color.White);
        UIFactory.Place(bubble, new Vector2(1, 0), new Vector2(-30, 22), new Vector2(336, 90));
        bubble.RectTransform.Pivot = new Vector2(1, 0);
        // Set again after the pivot has moved to the lower right corner, so that the offset of
        // -30, 22 is measured from that corner of the bubble.
        bubble.RectTransform.AnchoredPosition = new Vector2(-30, 22);
        bubble.DropShadow = new Color(0, 0, 0, 0.25f);
        var rim = QVResultLook.Image(bubble.Transform, "Accent", UISkin.Panel, QVResultLook.RetryColor);
        // A right margin of 328 in a bubble 336 wide leaves a strip of 8 along the left edge. The
        // hint's left margin of 22 keeps the text clear of it.
        rim.RectTransform.Stretch(0, 0, 328, 0);
        var text = QVResultLook.Label(bubble.Transform, "Hint", RecruitHintText, 20, QVMsgboxLook.Body);
        text.RectTransform.Stretch(22, 8, 12, 8);
        text.Wrap = true;
        text.LineSpacing = 1.08f;
        return bubble.SceneObject;
    }
}
