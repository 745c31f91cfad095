using System.Numerics;
using Engine;
using QV.App;
using QV.Backend;
using QV.Battle;
using QV.UI;
using QV.UI.Battle;
using QV.UI.Collection;
using QV.UI.Common;
using QV.UI.Details;
using QV.UI.Dialogs;
using QV.UI.Home;
using QV.UI.Navigation;
using QV.UI.Options;
using QV.UI.Shop;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>
/// The screens the home screen and the game flow open, in drawing order, each from its template;
/// the options screen carries the developer's reset in debug builds.
/// </summary>
internal static class QVLobbyScreens
{
    public static void Build(Transform root, QVGameMaster flow, UIButton mailButton)
    {
        flow.m_HomePopupPanel = FromTemplate<QVUIHomePopup>(QVUIHomePopupTemplate.Path, root).SceneObject;
        flow.m_Navigation = FromTemplate<QVUINavigation>(QVUINavigationTemplate.Path, root);
        flow.m_UnitInven = QVUIUnitInvenTemplate.Create(root.SceneObject.Host, root);
        flow.m_TalentBook = FromTemplate<QVUITalentBook>(QVUITalentBookTemplate.Path, root);
        flow.m_TalentBook.Inven = FromTemplate<QVUITalentInven>(QVUITalentInvenTemplate.Path, root);
        flow.m_FancyInven = FromTemplate<QVUIFancyInven>(QVUIFancyInvenTemplate.Path, root);
        flow.m_Shop = FromTemplate<QVUIShop>(QVShopTemplates.ShopPath, root);
        OptionsScreen(root, flow);
        mailButton.OnClick.AddListener(() => QVBackend.Instance?.PopupPostBox());
        flow.m_UnitDetail = FromTemplate<QVUIInvenDetail>(QVUIDetailTemplate.UnitPath, root).SceneObject;
        flow.m_MonsterDetail = FromTemplate<QVUIMonsterDetail>(QVUIDetailTemplate.MonsterPath, root).SceneObject;
        flow.m_TalentDetail = FromTemplate<QVUITalentDetail>(QVUIDetailTemplate.TalentPath, root).SceneObject;
        flow.m_FancyDetail = FromTemplate<QVUIFancyDetail>(QVShopTemplates.FancyDetailPath, root).SceneObject;
        flow.m_FancyInven.m_StatInfo = FromTemplate<QVUIStatInfo>(QVUIStatInfoTemplate.Path, root);
        flow.m_UnitSpell = FromTemplate<QVUIUnitSpell>(QVUIUnitSpellTemplate.Path, null);

        // The level-up pop-up: on a layer of its own, since the flow shows it over the result box.
        flow.m_Levelup = FromTemplate<QVUILevelup>(QVUILevelupTemplate.Path, root);
    }

    private static T FromTemplate<T>(string path, Transform? root) where T : Component => QVScreenTemplates.Instantiate<T>(path, root);

    private static void OptionsScreen(Transform root, QVGameMaster flow)
    {
        QVUIOptionTemplate.Register(root.SceneObject.Host);
        var options = root.SceneObject.Host.Templates.Instantiate(QVUIOptionTemplate.Path, root);
        options.RectTransform!.Stretch();
        flow.m_OptionPanel = options;
#if DEBUG
        // A developer's way back to a new player; release builds have no such button.
        var optionBody = options.Transform.Find("Panel/Inside")!;
        var reset = Image(optionBody, "ClearSaved", UISkin.Button, Alert, new Vector2(0, 0), new Vector2(140, 40), new Vector2(220, 48));
        Label(reset.Transform, "Caption", QVLobbyTexts.ResetSave, 20, Color.White).RectTransform.Stretch(8, 2, 8, 0);
        reset.SceneObject.AddComponent<UIButton>().OnClick.AddListener(flow.UI_EVENT_CLEAR_SAVED);
#endif
    }
}
