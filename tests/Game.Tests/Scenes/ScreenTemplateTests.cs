/*
 * Tests screen templates built alone, with no game flow behind them. A row of Screens gives a
 * template path, the component expected on the built object and the members that must be wired.
 * The theory registers the template sets on a fresh host, builds the template under a canvas,
 * reveals its occasional parts through ShowAll, reads the listed members by reflection and
 * measures the layout at two window sizes. Member reads a field or property by name, and Within
 * climbs the parents to prove that a widget belongs to the template. A separate test puts home and
 * the mail window on one canvas and compares their wallet labels.
 */
using System.Reflection;
using Engine;
using Game.Tests.Fixtures;
using Game.Tests.Support;
using QV.Battle;
using QV.Data;
using QV.UI;
using QV.UI.Battle;
using QV.UI.Chat;
using QV.UI.Collection;
using QV.UI.Details;
using QV.UI.Dialogs;
using QV.UI.Home;
using QV.UI.Mail;
using QV.UI.Navigation;
using QV.UI.Notice;
using QV.UI.Options;
using QV.UI.Rank;
using QV.UI.Shop;
using QV.UI.Story;
using QV.UI.Title;

namespace Game.Tests.Scenes;

/// <summary>
/// Each screen template built alone, with no game flow: its component's widgets are wired to
/// objects of its own tree, and what it shows stays in the frame without covering itself, in a
/// 16:9 and a 4:3 window.
/// </summary>
public class ScreenTemplateTests
{
    /// <summary>
    /// Member names are looked up by reflection, so renaming a field still compiles and fails only
    /// when the test runs. An empty list, as for QVUIUnitSpell, still demands that the component is
    /// there and that the layout fits. A path may stand in two rows with different components, as
    /// QVUINoticeTemplate.ListPath does for QVUINoticeScroll and QVUINotice; each row then builds
    /// its own copy and checks one of them.
    /// </summary>
    public static TheoryData<string, Type, string[]> Screens() => new()
    {
        { QVMsgboxTemplates.OkCancelPath, typeof(QVUIMsgboxOkCancel), ["popPanel", "titleText", "messageText", "okButton", "closeButton", "cancelObject"] },
        { QVMsgboxTemplates.QuitWithLinkPath, typeof(QVUIMsgboxQuitWithLink), ["popPanel", "titleText", "messageText", "picture", "linkButton", "quitButton", "closeButton"] },
        { QVMsgboxTemplates.TempNoticePath, typeof(QVUIMsgboxTempNotice), ["popPanel", "messageText", "closeButton"] },
        { QVMsgboxTemplates.TutSkillTargetPath, typeof(NoUIMsgboxTutSkillTarget), ["popPanel", "closeButton"] },
        { QVMsgboxTemplates.RewardPath, typeof(QVUIMsgboxReward),
            ["popPanel", "closeButton", "goldPanel", "goldText", "gemPanel", "gemText", "couponPanel", "couponText", "unitPanel", "unitPicture", "unitGlyph", "unitPieceText", "unitNameText"] },
        { QVMsgboxTemplates.ResultPath, typeof(QVUIMsgboxResult),
            ["popPanel", "winTitle", "loseTitle", "thirdTitle", "bossPanel", "bossScoreText", "bestScoreText", "newRecordMark", "levelText", "expBar", "expText",
             "levelUpMark", "unitParent", "rewardParent", "noRewardsHint", "homeButton", "stageUnitListButton", "retryButton", "nextButton", "shareButton",
             "furtherButton", "tutorialGuide", "extraObject"] },
        { QVUIBattleHudTemplate.Path, typeof(QVUIBattleHud),
            ["PauseButton", "LevelText", "ExpText", "NextExpText", "ExpFill", "ExpAnchor", "TimerText", "BossScoreText", "FlyTarget", "FlyLayer", "ReadyPieces",
             "MessageRoot", "StartBanner", "MessageText", "TalentButtons", "InputCover", "SelectUnitHint", "ActionButtons", "ActionIcons", "MpFill", "CurrentMpText",
             "MaxMpText", "Team"] },
        { QVUIPauseTemplate.Path, typeof(QVUIPause), ["RetryButton", "StageButton", "HomeButton"] },
        { QVUIUnitSpellTemplate.Path, typeof(QVUIUnitSpell), [] },
        { QVUIHomePopupTemplate.Path, typeof(QVUIHomePopup), [] },
        { QVUINavigationTemplate.Path, typeof(QVUINavigation),
            ["textTitle", "textChapterName", "textGem", "textGold", "textCoupon", "textAp", "textApRefill", "textStageUnitPlays", "buttonClose", "buttonShopGold",
             "buttonShopGem", "buttonShopItem", "buttonShopTicket", "chapterContent", "chapterPanel", "stageContent", "stagePanel", "stageUnitPanel",
             "stageUnitContent", "chapterHint", "stageHint"] },
        { QVUINavigationTemplate.ChapterCardPath, typeof(QVUINaviItemChapter), ["textNumber", "textName", "textLock", "picture", "buttonSelect", "lockCover", "link"] },
        { QVUINavigationTemplate.StageLinePath, typeof(QVUINaviListItemStage), ["nodes"] },
        { QVUINavigationTemplate.StageUnitCardPath, typeof(QVUINaviItemStageUnit),
            ["buttonPlay", "buttonSecond", "textPiece", "textLevel", "textName", "textPlays", "classIcon", "portrait", "gauge", "pulseTarget"] },
        { QVUINaviTemplate.Path, typeof(QVUINavi), ["textChapter", "buttonClose", "buttonPrevious", "buttonNext", "content"] },
        { QVUITalentBookTemplate.Path, typeof(QVUITalentBook),
            ["m_GemLabel", "m_GoldLabel", "m_CouponLabel", "m_ApLabel", "m_ApTimerLabel", "m_IndexParent", "m_LeftContent", "m_RightContent", "m_SlotParent",
             "m_SlotFrames", "m_SwapManager", "m_CloseButton", "m_ShopGoldButton", "m_ShopGemButton", "m_ShopItemButton", "m_PrevButton", "m_NextButton",
             "m_PrevNewMarker", "m_NextNewMarker", "m_TutorialObjects", "m_TutorialNextButton", "m_TreeButton"] },
        { QVUITalentInvenTemplate.Path, typeof(QVUITalentInven),
            ["m_Text1", "m_GoldLabel", "m_GemLabel", "m_CouponLabel", "m_ApLabel", "m_CloseButton", "m_GoldShopButton", "m_GemShopButton", "m_ItemShopButton",
             "m_TicketShopButton", "m_SlotParent", "m_InvenParent", "m_TalentPage", "m_TreePage", "m_TabToggles", "m_TabMarkers", "m_SlotHolders", "m_EmptyHint"] },
        { QVUITalentInvenTemplate.CardPath, typeof(QVUIInvenItem), ["m_IconImage", "m_NameText", "m_MainButton", "m_NewTagImage", "m_MaskImage", "m_CheckObject"] },
        { QVUIFancyInvenTemplate.Path, typeof(QVUIFancyInven),
            ["m_Text1", "m_GoldLabel", "m_GemLabel", "m_CouponLabel", "m_ApLabel", "m_CloseButton", "m_GoldShopButton", "m_GemShopButton", "m_ItemShopButton",
             "m_TicketShopButton", "m_SlotParent", "m_InvenParent", "m_TutorialObjects", "m_TutorialNextButton", "m_ListContent", "m_TabToggles",
             "m_CraftNoticeText", "m_CraftCostText", "m_CraftButton", "m_CraftPanel", "m_CraftReadyObject", "m_TopGradeNotice", "m_CraftSlotAnchors",
             "m_SecondCraftPanel", "m_EquipContent", "m_SwapManager", "m_SlotCells", "m_StatButton"] },
        { QVUIDetailTemplate.UnitPath, typeof(QVUIInvenDetail),
            ["m_CloseButton", "m_Busy", "m_UnitIcon", "m_ClassIcon", "m_NameText", "m_GradeText", "m_LevelText", "m_ExpText", "m_ExpFill", "m_AttackText",
             "m_AttackRateText", "m_HpText", "m_MentalText", "m_DefenceText", "m_DodgeText", "m_CriticalChanceText", "m_CriticalDamageText", "m_PieceText",
             "m_PieceFill", "m_EmployButton", "m_SkillParent", "m_ExtraObject"] },
        { QVUIInvenDetail.SkillItemPath, typeof(QVUIUnitDetailSkillItem),
            ["m_Icon", "m_NameText", "m_DescText", "m_NextDescText", "m_UpgradeButton", "m_LevelText", "m_CostText", "m_NotUpgradable", "m_TopLevel", "m_LockedCover"] },
        { QVUILevelupTemplate.Path, typeof(QVUILevelup), ["m_CloseButton", "m_LevelText", "m_Texts"] },
        { QVUIStatInfoTemplate.Path, typeof(QVUIStatInfo), ["m_Texts", "m_Captions", "m_Marks"] },
        { QVUIDetailTemplate.MonsterPath, typeof(QVUIMonsterDetail), ["buttonClose", "busy", "portrait", "textName", "skillParent"] },
        { QVUIMonsterDetailTemplate.SkillCardPath, typeof(QVUIMonsterDetailSkillItem), ["icon", "textName", "textDesc", "lockCover"] },
        { QVUIDetailTemplate.TalentPath, typeof(QVUITalentDetail),
            ["m_ReqLvText", "m_ParentNameText", "m_PriceText", "m_LearnButton", "m_LearnGroup", "m_IconImage", "m_NameText", "m_MpText", "m_DescText", "m_CloseButton"] },
        { QVTitleTemplates.BackdropPath, typeof(QVUIStageBackdrop), ["m_Backdrop"] },
        { QVTitleTemplates.LoginPath, typeof(QVUILoginPanel), [] },
        { QVTitleTemplates.StartPath, typeof(QVUIStartPanel), ["TitleGlobal", "TitleKorean", "StartButton"] },
        { QVTitleTemplates.LoadingPath, typeof(QVUILoadingPanel), ["Picture", "TipText"] },
        { QVStoryTemplates.StoryPath, typeof(QVUIStoryScene), ["SkipButton"] },
        { QVStoryTemplates.StartTutorialPath, typeof(QVUIStartTutorial), ["Bubble", "BubbleText", "NextButton", "DoneGroup", "Pointer", "PointedButton"] },
        { QVHomeTemplates.HomePath, typeof(QVUIHome),
            ["Team", "NicknameText", "LevelText", "ExpText", "NextExpText", "ExpFill", "ApText", "GoldText", "GemText", "CouponText",
             "ShopTicketButton", "ShopGoldButton", "ShopGemButton", "ShopItemButton", "LeaderboardButton", "AchievementsButton", "MailButton",
             "OptionButton", "ShareButton", "UnitButton", "TalentButton", "FancyButton", "ShopButton", "MailNewTag", "UnitNewTag", "TalentNewTag",
             "FancyNewTag", "ShopBadge", "UnitEmployTutorialButton", "TutorialHand", "PlayButton", "PlayHint", "StageChoiceButton",
             "ChapterStageHolder", "ChapterText", "StageText", "TeamNotReadyWarning", "BossGroup", "BossImage", "BossNameText", "BossDescText",
             "BossTicketBadge", "BossButton", "BossClosedSign", "UnitStageGroup", "UnitStagePlayCountText", "TipBox", "TipText"] },
        { QV.Backend.QVBackendUIManagerTemplate.LoginPopupPath, typeof(QV.UI.Login.QVUILoginPopup), ["titleText"] },
        { QV.Backend.QVBackendUIManagerTemplate.CustomLoginPath, typeof(QV.UI.Login.QVUICustomLogin), ["idInput", "passwordInput", "idGuide", "passwordGuide"] },
        { QV.Backend.QVBackendUIManagerTemplate.NickNamePath, typeof(QV.UI.Login.QVUINickName),
            ["inputObject", "exitButton", "messageObject", "inputField", "inputImage", "messageText"] },
        { QV.Backend.QVBackendUIManagerTemplate.LoginPanelPath, typeof(QV.UI.Login.QVUILogin),
            ["loadingObject", "titleText", "gamesText", "socialText", "gamesToggle", "socialToggle", "startButton", "secondPanel", "closeButton"] },
        { QV.Backend.QVBackendUIManagerTemplate.PrivacyPath, typeof(QV.UI.Login.QVUIPrivacy),
            ["confirmButton", "confirmToggle", "koreanText", "otherText", "textPanel", "toggleRect"] },
        { QVMsgboxTemplates.NoticePath, typeof(QVUIMsgboxNotice),
            ["popPanel", "titleText", "contentText", "dateText", "authorText", "image", "linkButton", "linkButtonText", "closeButton"] },
        { QVUIOptionTemplate.Path, typeof(QVUIOption),
            ["m_SoundFxToggle", "m_PushToggle", "m_LanguageDropdown", "m_MusicToggle", "m_HighQualityToggle", "m_LowQualityToggle", "m_PrivacyButton",
             "m_NoticeButton", "m_ChatButton", "m_LogoutButton", "m_AccountLinkButton", "m_CloseButton", "m_AccountText", "m_BackupMask"] },
        { QVUINoticeTemplate.ListPath, typeof(QVUINoticeScroll), ["content", "emptyHint"] },
        { QVUINoticeTemplate.ListPath, typeof(QVUINotice), ["panel", "titleText", "contentText", "dateText", "moreButton"] },
        { QVUIChatTemplate.ChatPath, typeof(QVUIChatParts),
            ["close", "scroll", "input", "send", "players", "filterButton", "filter", "filterImage", "userList", "userListContent",
             "cmdPanel", "cmdPanelText", "cmdClose", "whisper", "block", "report"] },
        { QVUIChatTemplate.ReportPath, typeof(QVUIReportParts), ["close", "target", "detail", "send"] },
        { QVUIPostBoxTemplate.WindowPath, typeof(QVUIPostBox),
            ["listContent", "receiveAllButton", "closeButton", "goldText", "gemText", "couponText", "apText", "apTimeText", "confirmButton",
             "receivedItemContent", "receivedPanel", "mask", "emptyHint", "contents"] },
        { QVUIRankTemplate.WindowPath, typeof(QVUIRank), ["rankRoot", "myNicknameText", "myScoreText", "myRankText", "topText", "closeButton"] },
        { QVShopTemplates.ShopPath, typeof(QVUIShop),
            ["ticketContent", "goldContent", "itemContent", "gemHint", "overlay", "closeButton", "goldText", "gemText", "couponText", "apText", "apMaxText",
             "ticketNewTag", "resultGacha"] },
        { QVShopTemplates.GoodsPath, typeof(QVUIShopItem),
            ["productIcon", "amountIcon", "priceIcon", "priceText", "amountText", "buyButton", "infoPanel", "infoLabelText", "infoValueText"] },
        { QVShopTemplates.ResultGachaPath, typeof(QVUIResultGacha), ["introPanel", "resultPanel", "openAllButton", "closeButton", "cardParent"] },
        { QVShopTemplates.GachaItemPath, typeof(QVUIGachaItem),
            ["faceIcon", "picture", "frame", "openButton", "detailButton", "nameText", "amountText", "closedFace", "openMarker", "openedContent", "unitDecoration"] },
        { QVShopTemplates.FancyDetailPath, typeof(QVUIFancyDetail),
            ["closeButton", "picture", "gradeFrame", "gradeBackground", "nameText", "gradeText", "mainOptionText", "secondOptionText", "thirdOptionText",
             "secondOptionLine", "thirdOptionLine"] },
        { QVUIUnitInvenTemplate.Path, typeof(QVUIUnitInven),
            ["m_Text1", "m_GoldLabel", "m_GemLabel", "m_CouponLabel", "m_ApLabel", "m_CloseButton", "m_GoldShopButton", "m_GemShopButton", "m_ItemShopButton",
             "m_TicketShopButton", "m_SlotParent", "m_InvenParent", "m_NotHaveParent", "m_ClassDropdown", "m_SwitchButton", "m_SwitchLabel", "m_HaveTabArea",
             "m_NotHaveTabArea", "m_UnitListPanel", "m_ArrangePanel", "m_SwapManager", "m_TutorialNextButton", "m_TeamTutorialNextButton", "m_MobItemParent",
             "m_StagePanel", "m_StageUnitPanel", "m_RewardUnitIcon", "m_RewardUnitCount", "m_RewardUnitObject", "m_PlayButton", "m_SweepButton",
             "m_PlayCostLabel", "m_SweepCostLabel", "m_BossPanel", "m_BossInfoPage", "m_RankPage", "m_RewardPage", "m_ReceivedPanel", "m_Boss"] },
        { QV.UI.Boss.QVUIBossPanelTemplate.Path, typeof(QV.UI.Boss.QVUIBossPanel),
            ["m_BossImage", "m_BossName", "m_BossDescription", "m_BossDetailButton", "m_BossSkillParent", "m_RankCardParent", "m_MyRankText", "m_MyRankIcon",
             "m_MyLevel", "m_MyNickname", "m_MyScore", "m_BossTimerText", "m_RewardCardParent", "m_ReceivedPanel", "m_ReceivedText", "m_ReceivedCloseButton",
             "m_ReceivedItemParent", "m_PlayButton", "m_TicketLabel"] },
    };

    // What a screen shows only at times is shown too, so that it is measured with the rest.
    private static readonly Dictionary<Type, Action<Component>> ShowAll = new()
    {
        // The tree tab holds the most; the talents tab is two boxes of cards.
        [typeof(QVUITalentInven)] = c =>
        {
            // The cast holds because the entry's key is the same type the theory used to find the
            // component, so key and cast must change together.
            var inven = (QVUITalentInven)c;
            // The tree is built before its tab is opened, so the frames run afterwards have nodes
            // to lay out on the page being measured.
            inven.BuildTree();
            inven.SetTabActivate(QVUITalentInven.Tab.TREE);
        },
        [typeof(QVUIHome)] = c =>
        {
            // The parts are switched on together, so an overlap between two of them shows up in a
            // single measurement. A part of home that starts hidden must be added here, or the
            // layout check passes without having looked at it.
            var home = (QVUIHome)c;
            home.ShowBossGroup(true);
            home.ShowTrialGroup(true);
            home.ShowPlayHint(true);
            // The tip gets a full sentence, because an empty box could not reveal text that runs
            // out of its frame.
            home.ShowTip("Click PLAY to begin your adventure!");
            // The widgets below are used before the theory's wiring loop has run. If the template
            // leaves one of them null, the test stops here with a null reference and not with the
            // message that names the member.
            home.TeamNotReadyWarning!.SetActive(true);
            home.UnitEmployTutorialButton!.SceneObject.SetActive(true);
            home.TutorialHand!.SetActive(true);
        },
    };

    /// <summary>
    /// The order of the phases matters: load tables, register, build, reveal, check the wiring,
    /// measure. Measuring comes last, so a wiring failure hides any layout problem of the same row
    /// until the wiring is right.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_template_alone_is_wired_and_fits_the_frame(string path, Type component, string[] widgets)
    {
        // Each row has its own host, disposed when the test ends, so a screen is built and
        // measured with no other row's screen on that host.
        using var host = Hosts.Tables();
        // The stage picker shows the player's chapter as soon as it shows.
        TableFixtures.LoadAll();
        // A row names only a path, not the set it belongs to, so the sets are registered for each
        // row alike. A new set of templates needs its Register call here before its paths can be
        // used in Screens.
        QVMsgboxTemplates.Register(host);
        QVScreenTemplates.Register(host);
        QVTitleTemplates.Register(host);
        QVStoryTemplates.Register(host);
        QVHomeTemplates.Register(host);
        QV.Backend.QVBackendUIManagerTemplate.Register(host);
        QVUIOptionTemplate.Register(host);
        QVUINoticeTemplate.Register(host);
        QVUIChatTemplate.Register(host);
        QVUIPostBoxTemplate.Register(host);
        QVUIRankTemplate.Register(host);
        QVShopTemplates.Register(host);
        QVUIUnitInvenTemplate.Register(host);
        // The screen hangs under a canvas made just for it, so there is no neighbour that could
        // cover it or be mistaken for one of its widgets.
        var canvas = UIFactory.Canvas("Screen");
        var screen = host.Templates.Instantiate(path, canvas.Transform);
        // Shown explicitly, so that the frames below run on an active screen whatever state the
        // template was built in.
        screen.SetActive(true);
        // Sixty frames give start-up work and any opening motion time to finish. A panel that is
        // still moving would be measured at a passing position, and a widget assigned late would
        // be read as null.
        host.RunFrames(60);

        // IsInstanceOfType also accepts a subclass of the row's type. Only the components of the
        // built root are searched, so a template that carries its component on a child object
        // fails at the next assertion.
        var box = screen.Components.FirstOrDefault(component.IsInstanceOfType);
        Assert.NotNull(box);
        // The lookup uses the type written in the row, not the runtime type of the component
        // found. An entry for a base class is therefore not applied to a row that names a
        // subclass.
        if (ShowAll.TryGetValue(component, out var show))
        {
            show(box);
            // What was just switched on needs frames of its own to be laid out before its
            // rectangles are measured.
            host.RunFrames(2);
        }
        foreach (var name in widgets)
        {
            // The value is read from the live component after the frames have run, so it makes no
            // difference whether the template or the component's own start-up code assigned the
            // widget.
            var value = Member(component, name).GetValue(box);
            Assert.True(value != null, $"{component.Name}.{name} is not wired");
            // A set of widgets is wired when it has some and each is wired.
            var items = value is Array array ? array.Cast<object?>().ToList() : [value];
            // An array is unfolded and a single value becomes a list of one, so both take the same
            // loop: an array of three buttons gives three checks, a single button one. An array of
            // length zero would pass that loop without a check, which is why it is refused here.
            Assert.True(items.Count > 0, $"{component.Name}.{name} is empty");
            foreach (var item in items)
            {
                // Brings each kind of widget down to its scene object. Anything else ends as null
                // and fails the next assertion, including a null entry in an array and a List,
                // which is not unfolded above. A member of another kind needs its own arm here.
                var obj = item switch { SceneObject o => o, Component c => c.SceneObject, Transform t => t.SceneObject, _ => null };
                // Being assigned is not enough. The object must still be alive, and it must lie
                // under this template's root, so a reference to a destroyed object or to one found
                // elsewhere in the scene is refused.
                Assert.True(obj != null && obj.IsAlive && Within(obj, screen), $"{component.Name}.{name} is not an object of the template's own tree");
            }
        }

        // 1280 by 720 is 16:9, a ratio of about 1.78, and 1024 by 768 is 4:3, about 1.33. The
        // second frame is much narrower for its height, so it catches side panels that meet only
        // there. The same built screen is measured in both, without being created again.
        foreach (var (w, h) in new[] { (1280, 720), (1024, 768) })
        {
            var problems = ScreenFrame.Problems(screen, w, h);
            // The message joins the whole collection, one problem to a line, so a single run shows
            // what is wrong at that size. If the wide window fails, the 4:3 one is not measured in
            // that run.
            Assert.True(problems.Count == 0, string.Join("\n", problems));
        }
    }

    // The mail window shows the wallet over home's own figures; a pill that sits a few pixels off shows the one beneath through it.
    [Fact]
    public void The_post_box_wallet_lies_exactly_over_homes()
    {
        using var host = Hosts.Tables();
        TableFixtures.LoadAll();
        QVHomeTemplates.Register(host);
        QVUIPostBoxTemplate.Register(host);
        var canvas = UIFactory.Canvas("Screen");
        // Home and the mail window share one canvas, so their rectangles are given in the same
        // screen space and can be compared directly.
        var home = host.Templates.Instantiate(QVHomeTemplates.HomePath, canvas.Transform);
        var window = host.Templates.Instantiate(QVUIPostBoxTemplate.WindowPath, canvas.Transform);
        home.SetActive(true);
        window.SetActive(true);
        // The labels must have been laid out before ScreenRect is read, so both screens are active
        // for two frames first.
        host.RunFrames(2);
        var h = home.GetComponent<QVUIHome>()!;
        var b = window.GetComponent<QVUIPostBox>()!;
        // The rectangles must be equal in position and in size, with no tolerance: a label that
        // starts at 100 in one window and at 101 in the other fails. Moving or resizing a wallet
        // label in one template therefore means doing the same in the other.
        foreach (var (under, over) in new[] { (h.ApText, b.apText), (h.GoldText, b.goldText), (h.GemText, b.gemText), (h.CouponText, b.couponText) })
            Assert.Equal(under!.RectTransform.ScreenRect, over!.RectTransform.ScreenRect);
    }

    /// <summary>
    /// Tries an instance field first and then a property, and returns a reader for it; the value
    /// itself is fetched when GetValue is called. A name that matches neither throws with the type
    /// and the name, which tells a misspelt row from a widget that exists but is null.
    /// </summary>
    private static MemberInfoValue Member(Type type, string name)
    {
        // NonPublic lets a row name private members. Reflection does not return the private
        // members of a base class through a derived type, so a private widget must be declared by
        // the very type the row names.
        const BindingFlags flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        if (type.GetField(name, flags) is { } f) return new(f.GetValue);
        if (type.GetProperty(name, flags) is { } p) return new(p.GetValue);
        throw new MissingMemberException(type.Name, name);
    }

    /// <summary>
    /// FieldInfo and PropertyInfo both have a GetValue, but their common base MemberInfo has none.
    /// Holding the method as a delegate gives the caller one way to read either.
    /// </summary>
    private sealed record MemberInfoValue(Func<object?, object?> GetValue);

    /// <summary>
    /// Climbs from the object through its parents. The walk starts at the object itself, so the
    /// root counts as part of its own tree. A button in a panel directly under the root is found on
    /// the third step; an object of another tree runs out of parents and gives false.
    /// </summary>
    private static bool Within(SceneObject obj, SceneObject root)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t == root.Transform) return true;
        return false;
    }
}
