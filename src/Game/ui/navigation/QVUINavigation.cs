/*
 * Drives the screen from the moment it is shown until the player leaves it. OnEnable registers
 * Close with the close stack and picks a mode from the game state; a mode method shows its panel,
 * sets the title and starts the coroutine that fills the list. Choices arrive as messages
 * subscribed to in Start: a chapter leads to its stage lines, while a stage or unit stage is
 * stored and handed over. The chapter and stage builds share the building field, so the running
 * one must be stopped before a list is cleared or another build starts.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using QV.App;
using QV.Data;
using QV.UI.Shop;

namespace QV.UI.Navigation;

/// <summary>
/// Chapter and stage choice, in three panels: the chapters, one chapter's stage lines and the unit
/// stages. The panel shown is the mode. A choice is written to the profile and the game flow moves
/// on to the arrangement; this screen neither charges nor saves.
/// </summary>
public partial class QVUINavigation : Component
{
    /// <summary>
    /// Sent with EVENT_GM_NEXTSTATE: HOME when the player closes the screen, the other two after a
    /// stage or a unit stage is chosen.
    /// </summary>
    private const int HOME = 2, ARRANGE = 6, ARRANGE_UNIT = 7;
    public const int ChapterTitleId = 10028, StageTitleId = 10029, StageUnitTitleId = 10370;

    public UIText? textTitle;
    public UIText? textChapterName;
    public UIText? textGem;
    public UIText? textGold;
    public UIText? textCoupon;
    public UIText? textAp;
    public UIText? textApRefill;
    public UIText? textStageUnitPlays;

    public UIButton? buttonClose;
    public UIButton? buttonShopGold;
    public UIButton? buttonShopGem;
    public UIButton? buttonShopItem;
    public UIButton? buttonShopTicket;

    public Transform? chapterContent;
    public SceneObject? chapterPanel;
    public RectTransform? stageContent;
    public SceneObject? stagePanel;
    /// <summary>
    /// The template paths must be registered with the host before a list is built;
    /// QVUINavigationTemplate.Register does this for these defaults.
    /// </summary>
    public string chapterTemplate = QVUINavigationTemplate.ChapterCardPath;
    public string stageLineTemplate = QVUINavigationTemplate.StageLinePath;
    public SceneObject? unusedFirst;
    public SceneObject? stageUnitPanel;
    public string stageUnitTemplate = QVUINavigationTemplate.StageUnitCardPath;
    public Transform? stageUnitContent;
    public SceneObject? chapterHint;
    public SceneObject? stageHint;
    public SceneObject? unusedSecond;

    /// <summary>
    /// Must be above zero: both the line count and the scroll step divide by it.
    /// </summary>
    public int stagesPerLine = 9;
    /// <summary>
    /// These lists track the scene objects built at run time. Remove elements through the Clear
    /// methods, which destroy the objects as well as emptying the list.
    /// </summary>
    public readonly List<QVUINaviItemChapter> chapterItems = new();
    public readonly List<QVUINaviListItemStage> stageLines = new();
    public readonly List<QVUINaviItemStageUnit> stageUnitItems = new();
    /// <summary>
    /// The latest chapter or stage build. The unit list is started without being kept here.
    /// </summary>
    private Routine? building;

    protected override void Awake()
    {
        // Wired here rather than in OnEnable, which runs at each showing and would add the same
        // listeners again.
        buttonClose?.OnClick.AddListener(Close);
        buttonShopGold?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_ACTIVATE_STORE, QVUIShop.ShopItemKind.GOLD));
        buttonShopGem?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_ACTIVATE_STORE, QVUIShop.ShopItemKind.GEM));
        buttonShopItem?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_ACTIVATE_STORE, QVUIShop.ShopItemKind.ITEM));
        buttonShopTicket?.OnClick.AddListener(() => QVMessenger.Broadcast(QVEvents.EVENT_ACTIVATE_STORE, QVUIShop.ShopItemKind.TICKET));
    }

    protected override void OnEnable()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
        Host.GetSystem<QVCloseStack>().RegisterScreen(Close);
        // Both hints go off first, because an earlier visit may have left one on; the chosen mode
        // then turns on its own for a new player.
        chapterHint?.SetActive(false);
        stageHint?.SetActive(false);
        var newPlayer = !QVUserInfo.Static.QVTutorialData.DoneStartStory;
        // Without a game master the value is null, which matches neither case and so opens the
        // stage lines.
        switch (QVGameMaster.Instance?.GetState())
        {
            case QVGameState.NAVIGATE:
                chapterHint?.SetActive(newPlayer);
                OnChapterMode();
                break;
            case QVGameState.NAVIGATE_UNIT:
                OnStageUnitMode();
                break;
            default:
                stageHint?.SetActive(newPlayer);
                // A profile that never chose a stage opens on chapter 1 rather than on no chapter.
                EVENT_SELECTED_NEXT_CHAPTER(Math.Max(1, QVUserInfo.Static.ChapterRecent));
                break;
        }
    }

    // The game flow hides the screen when its state moves on; the back key must not outlive it.
    protected override void OnDisable() => UnregisterClose();

    protected override void Start()
    {
        QVMessenger.AddListener(QVEvents.EVENT_SELECTED_NEXT_STAGE, this);
        QVMessenger.AddListener(QVEvents.EVENT_SELECTED_NEXT_CHAPTER, this);
        QVMessenger.AddListener(QVEvents.EVENT_SELECTED_STAGE_UNIT, this);
        QVWalletTexts.Register(textGold, textGem, textCoupon, textAp, textApRefill);
        // Sent again although OnEnable already did so: on the first showing that broadcast
        // precedes the registration of the wallet texts just above.
        QVMessenger.Broadcast(QVEvents.EVENT_REFRESH_UI);
    }

    protected override void OnDestroy() => QVMessenger.RemoveListener(this);

    /// <summary>
    /// The mode is read from the panels' active flags and has no field of its own, so panels must
    /// be switched through ShowPanel to keep the three answers exclusive.
    /// </summary>
    public bool IsChapterMode => chapterPanel is { ActiveSelf: true };
    public bool IsStageMode => stagePanel is { ActiveSelf: true };
    public bool IsStageUnitMode => stageUnitPanel is { ActiveSelf: true };

    /// <summary>
    /// Adds to chapterItems without clearing it, so callers must arrive with that list empty. Close
    /// meets this from stage mode because choosing the chapter had already cleared the cards.
    /// </summary>
    public void OnChapterMode()
    {
        ShowPanel(chapterPanel);
        SetTitle(ChapterTitleId);
        // Drops the scroll of the chapter just left, so the next one's lines do not build up at an
        // old offset.
        if (stageContent != null) stageContent.AnchoredPosition = Vector2.Zero;
        StopRoutine(building);
        building = StartRoutine(CoroutineChapter());
    }

    public void OnStageUnitMode()
    {
        ShowPanel(stageUnitPanel);
        SetTitle(StageUnitTitleId);
        var c = CultureInfo.InvariantCulture;
        if (textStageUnitPlays != null)
            textStageUnitPlays.Text = QVUserInfo.Static.QVBattleStageUnitData.MaxAbleTimesTemp.ToString(c) + " / " + QVConfig.Static.Values.UnitStagePlaysPerDay.ToString(c);
        StartRoutine(CoroutineStageUnit());
    }

    /// <summary>
    /// Also called directly by OnEnable to open on the recent chapter. For a new player it moves
    /// the pointing hand from the chapters to the stages.
    /// </summary>
    public void EVENT_SELECTED_NEXT_CHAPTER(int chapter)
    {
        if (!QVUserInfo.Static.QVTutorialData.DoneStartStory)
        {
            chapterHint?.SetActive(false);
            stageHint?.SetActive(true);
        }
        // A card pressed while the list still grows: the rest of the list is not wanted.
        StopRoutine(building);
        ClearChapterList();
        ShowPanel(stagePanel);
        SetTitle(StageTitleId);
        building = StartRoutine(CoroutineStage(chapter));
    }

    public void EVENT_SELECTED_NEXT_STAGE(int chapter, int stage)
    {
        // Stored before the coroutine's half-second wait, so the choice is in the profile when the
        // next state begins. StageScroll reads the same pair when the chapter is opened again.
        var profile = QVUserInfo.Static;
        (profile.ChapterRecent, profile.StageRecent) = (chapter, stage);
        StartRoutine(CoroutineSelectedStage());
    }

    public void EVENT_SELECTED_STAGE_UNIT(int chapter, int stage)
    {
        // A unit choice goes to its own section and leaves the recent chapter and stage untouched.
        var section = QVUserInfo.Static.QVBattleStageUnitData;
        (section.Chapter, section.Stage) = (chapter, stage);
        StartRoutine(CoroutineSelectedStageUnit());
    }

    /// <summary>
    /// Acts on the panel shown: chapters and unit stages leave for HOME, while stage lines step
    /// back one level. With no panel active it does nothing.
    /// </summary>
    public void Close()
    {
        if (IsChapterMode)
        {
            ClearChapterAndStageList();
            QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, HOME);
            UnregisterClose();
        }
        else if (IsStageMode)
        {
            // Back to the chapters; the close stays registered for the chapter list.
            StopRoutine(building);
            // Cleared only after the build is stopped, or the routine would go on adding lines to
            // the emptied list.
            ClearStageList();
            OnChapterMode();
        }
        else if (IsStageUnitMode)
        {
            ClearStageUnitList();
            QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, HOME);
            UnregisterClose();
        }
    }

    public QVUINaviItemChapter? FindChapterCard(int chapter) => chapterItems.FirstOrDefault(c => c.chapter == chapter);

    /// <summary>The node of a stage on the lines shown, once its line is built.</summary>
    public QVUINaviItemStage? FindStageNode(int stage)
        => stageLines.SelectMany(l => l.nodes).FirstOrDefault(n => n.stage == stage && n.body is { ActiveSelf: true });

    /// <summary>
    /// Division rounded up: 20 stages at 9 a line give 2 + 1 = 3, 18 give 2, and 0 give 0.
    /// </summary>
    public static int GetNeedLineCount(int count, int perLine) => count / perLine + (count % perLine >= 1 ? 1 : 0);

    private void ShowPanel(SceneObject? shown)
    {
        chapterPanel?.SetActive(shown == chapterPanel);
        stagePanel?.SetActive(shown == stagePanel);
        stageUnitPanel?.SetActive(shown == stageUnitPanel);
    }

    private void SetTitle(int textId)
    {
        if (textTitle != null) textTitle.Text = QVApplication.Text(textId);
    }

    /// <summary>
    /// Can be reached twice in one departure, from Close or a hand-over and again from OnDisable,
    /// so the stack has to accept a Close that is already gone.
    /// </summary>
    private void UnregisterClose() => Host.GetSystem<QVCloseStack>().Unregister(Close);
}
