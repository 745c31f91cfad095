using System.Numerics;
using Engine;
using QV.Backend;
using QV.Data;
using QV.UI.Collection;
using QV.UI.Dialogs;
using QV.UI.Home;
using QV.UI.Shop;
using Tz;

namespace QV.App;

// The home screen's buttons, "new" tags and first-play hints, and the screens they open.
public partial class QVGameMaster
{
    public const int TipPlayTextId = 10404;
    public const int TipEmployTextId = 10405;

    /// <summary>Attached once, when the game flow wakes; handlers bound by the scene come on top.</summary>
    private void RegisterButtonEvent()
    {
        var home = m_HomePanel;
#if DEBUG
        OnClick(home?.CheatButton, () => QVCheat.Instance?.Cheat());
#endif
        OnClick(home?.LeaderboardButton, () => SignedIn(games => games.ShowLeaderboard()));
        OnClick(home?.AchievementsButton, () => SignedIn(games => games.ShowAchievements()));
        OnClick(home?.OptionButton, () => Show(m_OptionPanel, true));
        OnClick(m_BattleHud?.PauseButton, () => Show(m_PauseScreen, true));
        OnClick(home?.ShopGoldButton, () => EVENT_ACTIVATE_STORE(QVUIShop.ShopItemKind.GOLD));
        OnClick(home?.ShopGemButton, () => EVENT_ACTIVATE_STORE(QVUIShop.ShopItemKind.GEM));
        OnClick(home?.ShopItemButton, () => EVENT_ACTIVATE_STORE(QVUIShop.ShopItemKind.ITEM));
        OnClick(home?.ShopTicketButton, () => EVENT_ACTIVATE_STORE(QVUIShop.ShopItemKind.TICKET));
    }

    private QVUIHome? Home => Alive(m_HomePanel);

    private UIButton[] TutorialLockedButtons => Home?.TutorialLockedButtons ?? [];

    /// <summary>From home the play button leads to the stage choice; the team arrangement's start only sets the mode.</summary>
    public void UI_EVENT_PLAY(QVPlayMode mode)
    {
        Show(m_HomePopupPanel, false);
        if (m_State == QVGameState.HOME) SetNextState(QVGameState.NAVIGATE);
        m_PlayMode = mode;
    }

    public void UI_EVENT_PLAY_P_V_AI() => UI_EVENT_PLAY(QVPlayMode.P_V_AI);

    /// <summary>The home's stage plate: the stage choice, as the play button, even while play is greyed out.</summary>
    public void UI_EVENT_STAGE_CHOICE()
    {
        if (m_State != QVGameState.HOME) return;
        UI_EVENT_PLAY(QVPlayMode.P_V_AI);
    }

    /// <summary>
    /// The arrangement's start: the battle takes the mode of what was arranged, the arrangement
    /// closes, and the battle set-up runs.
    /// </summary>
    public void UI_EVENT_BATTLE_START()
    {
        if (Alive(m_UnitInven) is not { } inven) return;
        m_PlayMode = inven.InvenKind switch
        {
            QVUIInven.QVInvenKind.UNIT_STAGE_ARRANGE => QVPlayMode.P_V_AI_UNIT,
            QVUIInven.QVInvenKind.BOSS_ARRANGE => QVPlayMode.P_V_AI_BOSS,
            _ => QVPlayMode.P_V_AI,
        };
        Show(m_HomePopupPanel, false);
        inven.Close();
        SetNextState(QVGameState.IDLE);
    }

    /// <summary>The home, its screens and the arrangement: states in which no battle is set up or fought.</summary>
    public bool IsOutsideBattle() => m_State is QVGameState.HOME or QVGameState.NAVIGATE or QVGameState.NAVIGATE_STAGE
        or QVGameState.NAVIGATE_UNIT or QVGameState.ARRANGE or QVGameState.ARRANGE_UNIT or QVGameState.ARRANGE_BOSS or QVGameState.STORE;

    public void UI_EVENT_PLAY_UNIT()
    {
        Show(m_HomePopupPanel, false);
        if (m_State == QVGameState.HOME) SetNextState(QVGameState.NAVIGATE_UNIT);
        m_PlayMode = QVPlayMode.P_V_AI_UNIT;
    }

    public void UI_EVENT_BARRACK() => Alive(m_UnitInven)?.Activate(QVUIInven.QVInvenKind.UNIT);

    public void UI_EVENT_BOSS_BATTLE() => Alive(m_UnitInven)?.Activate(QVUIInven.QVInvenKind.BOSS_ARRANGE);

    public void UI_EVENT_FANCY() => Alive(m_FancyInven)?.Activate(QVUIInven.QVInvenKind.FANCY);

    public void UI_EVENT_TALENT() => Alive(m_TalentBook)?.Activate();

    public void UI_EVENT_STORE() => EVENT_ACTIVATE_STORE(QVUIShop.ShopItemKind.GOLD);

    /// <summary>A tab outside the four switches no toggle and reaches the shop as it is.</summary>
    public void EVENT_ACTIVATE_STORE(QVUIShop.ShopItemKind tab)
    {
        Show(m_Shop, true);
        if (Alive(m_Shop)?.TabToggle(tab) is { } toggle) toggle.IsOn = true;
        Alive(m_Shop)?.Activate(tab);
    }

    /// <summary>The back key in a battle: opens the pause screen, and closes it when it is open.</summary>
    public void EVENT_ACTIVATE_PAUSE()
    {
        if (Alive(m_BattleHud)?.PauseShown == true && !IsShown(m_PauseScreen)) Show(m_PauseScreen, true);
        else if (IsShown(m_PauseScreen)) Show(m_PauseScreen, false);
    }

    public void EVENT_LOGIN_SUCCESS()
    {
        SetInteractable(Home?.LeaderboardButton, true);
        SetInteractable(Home?.AchievementsButton, true);
    }

    public void EVENT_TUTORIAL_DONE()
    {
        Show(Home?.UnitEmployTutorialButton, false);
        if (TutorialLockedButtons.Length > 0) SetInteractable(TutorialLockedButtons[0], true);
    }

    /// <summary>The opening story has ended: the start tutorial takes over.</summary>
    public void UI_EVENT_START_TUTORIAL_START()
    {
        QVMessenger.Broadcast(QVEvents.EVENT_PLAY_SOUND_FX_ONCE, QVFxType.ON_TITLE);
        Show(m_StoryScene, false);
        Show(m_StartTutorial, true);
        Alive(m_StartTutorial)?.Activate();
    }

    public void EVENT_REFRESH_ALL_INVEN_NEW_TAG()
    {
        EVENT_REFRESH_NEW_TAG_TALENT_INVEN();
        EVENT_REFRESH_NEW_TAG_UNIT_INVEN();
        EVENT_REFRESH_NEW_TAG_FANCY_INVEN();
    }

    public void EVENT_REFRESH_NEW_TAG_TALENT_INVEN() => Home?.ShowTalentNew(QVUserInfo.Static.IsThereNewTalentInven());

    public void EVENT_REFRESH_NEW_TAG_UNIT_INVEN()
    {
        Home?.ShowUnitNew(QVUserInfo.Static.IsThereNewDicUnitInven());
        Alive(m_UnitInven)?.RefreshTabNewTag();
    }

    public void EVENT_REFRESH_NEW_TAG_FANCY_INVEN() => Home?.ShowFancyNew(QVUserInfo.Static.IsThereNewFancyInven());

    /// <summary>The mail tag shows while the backend holds an admin post; a request asks the service first.</summary>
    public void UI_EVENT_REFRESH_NEW_POST_TAG(bool request)
    {
        var backend = QVBackend.Instance;
        if (request) backend?.GetPostList(QVPostType.Admin);
        Home?.ShowMailNew(backend != null && backend.adminPosts.Count > 0);
    }

    /// <summary>On every entry to home.</summary>
    public void InitializeUI()
    {
        foreach (var obj in Home?.HiddenAtStart ?? []) Show(obj, false);
        Show(Home?.CheatButton, false);
        var signedIn = TzGPGS.Instance?.isLogined == true;
        SetInteractable(Home?.LeaderboardButton, signedIn);
        SetInteractable(Home?.AchievementsButton, signedIn);
        m_BattleHud?.ShowPause(false);
    }

    /// <summary>The first-play hints follow the profile's tutorial flags.</summary>
    public void SetMainTutorialUI()
    {
        var tutorial = QVUserInfo.Static.QVTutorialData;
        if (!tutorial.DoneStartStory)
        {
            Show(Home?.UnitEmployTutorialButton, Alive(m_UnitInven)?.CanEmploy == true);
            SetInteractable(Home?.UnitEmployTutorialButton, false);
            foreach (var b in TutorialLockedButtons) SetInteractable(b, false);
            Show(Home?.TutorialHand, false);
            ShowTip(TipPlayTextId);
            SetInteractable(Home?.PlayButton, true);
            Home?.ShowPlayHint(true);
            return;
        }
        Home?.ShowPlayHint(false);
        Home?.HideTip();
        // A hint the player cannot follow would lock the menu and the play button for good.
        if (tutorial.DoneUnitEmply || Alive(m_UnitInven)?.CanEmploy != true)
        {
            SetDoneUnitEmplyTutorialUI();
            return;
        }
        SetInteractable(Home?.UnitEmployTutorialButton, false);
        if (TutorialLockedButtons.Length > 0) SetInteractable(TutorialLockedButtons[0], false);
        Show(Home?.TutorialHand, true);
        if (QVUserInfo.Static.IsAbleEmplyUnit()) ShowTip(TipEmployTextId);
        else
        {
            Home?.HideTip();
            SetUnitReadyButtonState();
        }
    }

    public void SetDoneUnitEmplyTutorialUI()
    {
        Show(Home?.UnitEmployTutorialButton, false);
        foreach (var b in TutorialLockedButtons) SetInteractable(b, true);
        Show(Home?.TutorialHand, false);
        Home?.HideTip();
        SetUnitReadyButtonState();
    }

    /// <summary>Play needs a team with a unit; without one the warning pulses.</summary>
    public void SetUnitReadyButtonState()
    {
        var profile = QVUserInfo.Static;
        if (profile.IsReadyTeam())
        {
            Show(Home?.TeamNotReadyWarning, false);
            SetInteractable(Home?.PlayButton, true);
            if (!profile.QVTutorialData.DoneStartStory) Home?.ShowPlayHint(true);
            return;
        }
        Show(Home?.TeamNotReadyWarning, true);
        if (Home?.TeamNotReadyWarning is { IsAlive: true } warning) Pulse(warning);
        SetInteractable(Home?.PlayButton, false);
        Home?.ShowPlayHint(false);
    }

    private void ShowTip(int textId)
    {
        Home?.ShowTip(QVMsgboxText.LineBreaks(QVApplication.Text(textId)));
    }

    private static void Pulse(SceneObject warning)
    {
        if (warning.GetComponent<TweenScale>() is { } running)
        {
            running.Enabled = true;
            return;
        }
        var tween = warning.AddComponent<TweenScale>();
        tween.From = warning.Transform.LocalScale;
        tween.To = warning.Transform.LocalScale * 1.1f;
        tween.Duration = 0.5f;
        tween.Style = TweenStyle.PingPong;
    }

    private static void SignedIn(Action<TzGPGS> show)
    {
        var games = TzGPGS.Instance;
        if (games == null) return;
        if (!games.isLogined)
        {
            games.Login(QVApplication.Instance is { } app ? app.CallbackLogin : null);
            return;
        }
        show(games);
        // The local service's own view closes by Escape as by its OK, before home's quit question.
        if (SceneObject.Find(LocalGamesServiceView.ObjectName) is { } view && view.GetComponent<QVBackKeyClose>() == null)
            view.AddComponent<QVBackKeyClose>().Close = () => SceneObject.Destroy(view);
    }

    private static void OnClick(UIButton? button, Action action) => button?.OnClick.AddListener(action);
}
