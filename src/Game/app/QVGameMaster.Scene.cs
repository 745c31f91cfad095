using Engine;
using QV.Battle;
using QV.UI.Battle;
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

    // Figures
    public UIText[] m_LevelTexts = [];
    public UIText[] m_ExpTexts = [];
    public UIText[] m_NextExpTexts = [];
    public UIImage[] m_ExpFills = [];
}
