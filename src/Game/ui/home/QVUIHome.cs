using System.Globalization;
using Engine;
using QV.App;
using QV.Scenes;
using QV.UI.Common;

namespace QV.UI.Home;

/// <summary>
/// The home screen: the meadow with the team on it, the player's card, the currencies, the side
/// buttons, the menu, the way into battle and the first-play hints. The game flow drives it
/// through the verbs below; the widgets are open for the flow's tutorial locks and for tests.
/// </summary>
public sealed class QVUIHome : QVUIScreen
{
    public QVUIHomeTeam? Team { get; internal set; }

    // The player card.
    public UIText? NicknameText { get; internal set; }
    public UIText? LevelText { get; internal set; }
    public UIText? ExpText { get; internal set; }
    public UIText? NextExpText { get; internal set; }
    public UIImage? ExpFill { get; internal set; }

    // The currencies, each with its way into the shop.
    public UIText? ApText { get; internal set; }
    public UIText? GoldText { get; internal set; }
    public UIText? GemText { get; internal set; }
    public UIText? CouponText { get; internal set; }
    public UIButton? ShopTicketButton { get; internal set; }
    public UIButton? ShopGoldButton { get; internal set; }
    public UIButton? ShopGemButton { get; internal set; }
    public UIButton? ShopItemButton { get; internal set; }

    // Side buttons.
    public UIButton? LeaderboardButton { get; internal set; }
    public UIButton? AchievementsButton { get; internal set; }
    public UIButton? MailButton { get; internal set; }
    public UIButton? OptionButton { get; internal set; }
    public UIButton? ShareButton { get; internal set; }

    // The menu, its tags, and the first-play hints over it.
    public UIButton? UnitButton { get; internal set; }
    public UIButton? TalentButton { get; internal set; }
    public UIButton? FancyButton { get; internal set; }
    public UIButton? ShopButton { get; internal set; }
    /// <summary>Locked while the first-play tutorial runs; the first (heroes) opens first.</summary>
    public UIButton[] TutorialLockedButtons { get; internal set; } = [];
    public SceneObject? MailNewTag { get; internal set; }
    public SceneObject? UnitNewTag { get; internal set; }
    public SceneObject? TalentNewTag { get; internal set; }
    public SceneObject? FancyNewTag { get; internal set; }
    public SceneObject? ShopBadge { get; internal set; }
    public UIButton? UnitEmployTutorialButton { get; internal set; }
    public SceneObject? TutorialHand { get; internal set; }

    // The way into battle.
    public UIButton? PlayButton { get; internal set; }
    public SceneObject? PlayHint { get; internal set; }
    public UIButton? StageChoiceButton { get; internal set; }
    public SceneObject? ChapterStageHolder { get; internal set; }
    public UIText? ChapterText { get; internal set; }
    public UIText? StageText { get; internal set; }
    public SceneObject? TeamNotReadyWarning { get; internal set; }

    // The boss and the hero trials.
    public SceneObject? BossGroup { get; internal set; }
    public UIImage? BossImage { get; internal set; }
    public UIText? BossNameText { get; internal set; }
    public UIText? BossDescText { get; internal set; }
    public SceneObject? BossTicketBadge { get; internal set; }
    public UIButton? BossButton { get; internal set; }
    public SceneObject? BossClosedSign { get; internal set; }
    public SceneObject? UnitStageGroup { get; internal set; }
    public UIText? UnitStagePlayCountText { get; internal set; }

    // Hints and what stays hidden.
    public SceneObject? TipBox { get; internal set; }
    public UIText? TipText { get; internal set; }
    public UIButton? CheatButton { get; internal set; }
    public SceneObject[] HiddenAtStart { get; internal set; } = [];

    // The flow fills every currency text it was given; these come to it as any screen's do.
    protected override void Awake()
    {
        QVWalletTexts.Register(GoldText, GemText, CouponText, ApText);
    }

    public void SetPlayer(string nickname, string level, string exp, string nextExp, float fill)
    {
        Set(NicknameText, nickname);
        Set(LevelText, level);
        Set(ExpText, exp);
        Set(NextExpText, nextExp);
        if (ExpFill is { IsDestroyed: false } bar) bar.FillAmount = fill;
    }

    public void SetStage(int chapter, int stage)
    {
        Set(ChapterText, chapter.ToString(CultureInfo.InvariantCulture));
        Set(StageText, stage.ToString("00", CultureInfo.InvariantCulture));
    }

    public void ShowStage(bool show) => Show(ChapterStageHolder, show);

    public void SetPlayCount(string text) => Set(UnitStagePlayCountText, text);

    public void ShowTrialGroup(bool show) => Show(UnitStageGroup, show);

    public void ShowBossGroup(bool show) => Show(BossGroup, show);

    public void SetBoss(Sprite? picture, string name, string description)
    {
        if (picture != null && BossImage is { IsDestroyed: false } image) image.Sprite = picture;
        Set(BossNameText, name);
        Set(BossDescText, description);
    }

    public void ShowBossTicket(bool show) => Show(BossTicketBadge, show);

    /// <summary>A closed boss battle greys its button and shows the sign over it.</summary>
    public void SetBossOpen(bool open)
    {
        if (BossButton is { IsDestroyed: false } button) button.Interactable = open;
        Show(BossClosedSign, !open);
    }

    public void ShowShopBadge(bool show) => Show(ShopBadge, show);

    public void ShowMailNew(bool show) => Show(MailNewTag, show);

    public void ShowUnitNew(bool show) => Show(UnitNewTag, show);

    public void ShowTalentNew(bool show) => Show(TalentNewTag, show);

    public void ShowFancyNew(bool show) => Show(FancyNewTag, show);

    public void ShowTip(string text)
    {
        Show(TipBox, true);
        Set(TipText, text);
    }

    public void HideTip() => Show(TipBox, false);

    public void ShowPlayHint(bool show) => Show(PlayHint, show);

    private static void Show(SceneObject? obj, bool show)
    {
        if (obj is { IsAlive: true }) obj.SetActive(show);
    }

    private static void Set(UIText? text, string value)
    {
        if (text is { IsDestroyed: false }) text.Text = value;
    }
}
