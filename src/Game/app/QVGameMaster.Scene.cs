using Engine;
using QV.Battle;
using QV.UI.Collection;
using QV.UI.Home;
using QV.UI.Navigation;
using QV.UI.Shop;
using QV.UI.Story;
using QV.UI.Title;

namespace QV.App;

// The objects of the main scene the game flow works with; the scene builder sets every one.
public partial class QVGameMaster
{
    // Panels and screens
    public QVUILoginPanel? m_LoginPanel;
    public QVUIStartPanel? m_StartPanel;
    public QVUILoadingPanel? m_LoadingPanel;
    public QVUIHome? m_HomePanel;
    public SceneObject? m_HomePopupPanel;
    public SceneObject? m_BattleHud;
    /// <summary>The in-battle ready pieces; the second and third are the player's controller parts.</summary>
    public SceneObject[] m_ReadyPieces = [];
    public SceneObject? m_PauseScreen;
    public SceneObject? m_OptionPanel;
    public QVUIShop? m_Shop;
    /// <summary>The shop's tab toggles, in the order of its tabs (ticket, gold, gem, item).</summary>
    public UIToggle[] m_ShopTabToggles = [];
    public QVUINavigation? m_Navigation;
    public QVUIUnitInven? m_UnitInven;
    public QVUITalentBook? m_TalentBook;
    /// <summary>The talent inventory, on the talent book's object.</summary>
    public QVUITalentInven? m_TalentInven;
    public QVUIFancyInven? m_FancyInven;
    public SceneObject? m_UnitDetail;
    public SceneObject? m_MonsterDetail;
    public SceneObject? m_TalentDetail;
    public SceneObject? m_FancyDetail;
    /// <summary>Presents a unit on the battle screen, in the world.</summary>
    public QVUIUnitSpell? m_UnitSpell;
    public QVUIStoryScene? m_StoryScene;
    public QVUIStartTutorial? m_StartTutorial;

    // Battle
    public UIButton? m_PauseButton;
    /// <summary>The first is the potion button.</summary>
    public UIButton[] m_ActionButtons = [];
    public UIImage[] m_ActionIcons = [];
    public UIText? m_TimerText;
    public SceneObject? m_MessageRoot;
    public SceneObject? m_StartBanner;
    public UIText? m_MessageText;
    public UIText? m_BossScoreText;
    /// <summary>Parent of the flying rewards.</summary>
    public SceneObject? m_FlyLayer;
    /// <summary>Where the flying rewards land.</summary>
    public SceneObject? m_FlyTarget;
    /// <summary>Where experience digits float.</summary>
    public SceneObject? m_ExpAnchor;

    // Figures
    public UIText[] m_LevelTexts = [];
    public UIText[] m_ExpTexts = [];
    public UIText[] m_NextExpTexts = [];
    public UIImage[] m_ExpFills = [];
    /// <summary>Currency texts of screens that hand them over here rather than registering them.</summary>
    public UIText[] m_GoldLabels = [];
    public UIText[] m_GemLabels = [];
    public UIText[] m_CouponLabels = [];
    public UIText[] m_ApLabels = [];
    public UIText? m_MaxMpText;
    public UIText? m_CurrentMpText;
    public UIImage? m_MpFill;
}
