using Engine;
using QV.Battle;
using QV.UI.Battle;
using QV.UI.Collection;
using QV.UI.Navigation;
using QV.UI.Shop;

namespace QV.App;

// The objects of the main scene the game flow works with; the scene builder sets every one.
public partial class QVGameMaster
{
    // Panels and screens
    public SceneObject? m_LoginPanel;
    public SceneObject? m_StartPanel;
    public SceneObject? m_TitleKorean;
    /// <summary>The title of every language but Korean.</summary>
    public SceneObject? m_TitleGlobal;
    public SceneObject? m_LoadingPanel;
    public UIText? m_LoadingTipText;
    public UIImage? m_LoadingImage;
    public SceneObject? m_HomePanel;
    public SceneObject? m_HomePopupPanel;
    public QVUIBattleHud? m_BattleHud;
    public SceneObject? m_PauseScreen;
    public SceneObject? m_OptionPanel;
    public QVUIShop? m_Shop;
    public QVUINavigation? m_Navigation;
    public QVUIUnitInven? m_UnitInven;
    public QVUITalentBook? m_TalentBook;
    public QVUIFancyInven? m_FancyInven;
    public SceneObject? m_UnitDetail;
    public SceneObject? m_MonsterDetail;
    public SceneObject? m_TalentDetail;
    public SceneObject? m_FancyDetail;
    /// <summary>Presents a unit on the battle screen, in the world.</summary>
    public QVUIUnitSpell? m_UnitSpell;
    public QVUIStoryScene? m_StoryScene;
    public QVUIStartTutorial? m_StartTutorial;

    // Home buttons
    public UIButton? m_LeaderboardButton;
    public UIButton? m_AchievementsButton;
    /// <summary>Play: the team is ready, off to the stage choice.</summary>
    public UIButton? m_PlayButton;
    public UIButton? m_ShopGoldButton;
    public UIButton? m_ShopGemButton;
    public UIButton? m_ShopItemButton;
    public UIButton? m_ShopTicketButton;
    public UIButton? m_OptionButton;
    public UIButton? m_CheatButton;
    public UIButton? m_UnitEmployTutorialButton;
    /// <summary>Home buttons locked while the first-play tutorial runs; the first opens first.</summary>
    public UIButton[] m_TutorialLockedButtons = [];
    public UIButton? m_StageChoiceButton;
    public SceneObject[] m_HiddenAtStart = [];

    // Battle
    public SceneObject? m_ChapterStageHolder;
    public UIText? m_ChapterText;
    public UIText? m_StageText;

    // Figures
    public UIText? m_NicknameText;
    public UIText[] m_LevelTexts = [];
    public UIText[] m_ExpTexts = [];
    public UIText[] m_NextExpTexts = [];
    public UIImage[] m_ExpFills = [];
    public UIText[] m_GoldLabels = [];
    public UIText[] m_GemLabels = [];
    public UIText[] m_CouponLabels = [];
    public UIText[] m_ApLabels = [];

    // Tags and hints
    public SceneObject? m_MailNewTag;
    public SceneObject? m_UnitNewTag;
    public SceneObject? m_TalentNewTag;
    public SceneObject? m_FancyNewTag;
    public SceneObject? m_ShopBadge;
    public SceneObject? m_UnitStageGroup;
    public UIText? m_UnitStagePlayCountText;
    public SceneObject? m_BossGroup;
    public UIImage? m_BossImage;
    /// <summary>The boss's name and its description.</summary>
    public UIText[] m_BossNameTexts = [];
    public SceneObject? m_BossTicketBadge;
    public UIButton? m_BossButton;
    public SceneObject? m_BossClosedSign;
    public SceneObject? m_TeamNotReadyWarning;
    public SceneObject? m_PlayHint;
    public SceneObject? m_TutorialHand;
    public SceneObject? m_TipBox;
    public UIText? m_TipText;
}
