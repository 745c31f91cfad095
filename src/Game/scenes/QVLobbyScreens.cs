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
/// The screens the home screen and the game flow open, in drawing order. Each comes from its
/// template; the unit inventory and the options are still built here.
/// </summary>
internal static class QVLobbyScreens
{
    private static readonly Color Blue = QVTheme.HeroesAccent;

    public static void Build(Transform root, QVGameMaster flow, UIButton mailButton)
    {
        flow.m_HomePopupPanel = FromTemplate<QVUIHomePopup>(QVUIHomePopupTemplate.Path, root).SceneObject;
        flow.m_Navigation = FromTemplate<QVUINavigation>(QVUINavigationTemplate.Path, root);
        UnitInvenScreen(root, flow);
        flow.m_TalentBook = FromTemplate<QVUITalentBook>(QVUIInvenTemplate.TalentBookPath, root);
        flow.m_FancyInven = FromTemplate<QVUIFancyInven>(QVUIInvenTemplate.FancyPath, root);
        flow.m_Shop = FromTemplate<QVUIShop>(QVShopTemplates.ShopPath, root);
        OptionsScreen(root, flow);
        mailButton.OnClick.AddListener(() => QVBackend.Instance?.PopupPostBox());
        flow.m_UnitDetail = FromTemplate<QVUIInvenDetail>(QVUIDetailTemplate.UnitPath, root).SceneObject;
        flow.m_MonsterDetail = FromTemplate<QVUIMonsterDetail>(QVUIDetailTemplate.MonsterPath, root).SceneObject;
        flow.m_TalentDetail = FromTemplate<QVUITalentDetail>(QVUIDetailTemplate.TalentPath, root).SceneObject;
        flow.m_FancyDetail = FromTemplate<QVUIFancyDetail>(QVShopTemplates.FancyDetailPath, root).SceneObject;
        flow.m_UnitSpell = FromTemplate<QVUIUnitSpell>(QVUIUnitSpellTemplate.Path, null);
    }

    private static T FromTemplate<T>(string path, Transform? root) where T : Component => QVScreenTemplates.Instantiate<T>(path, root);

    private static void UnitInvenScreen(Transform root, QVGameMaster flow)
    {
        flow.m_UnitInven = Inventory<QVUIUnitInven>(root, "UnitInven", QVLobbyTexts.Heroes, Blue, flow, readyButton: true, out var unitBody);
        // The arrangement's own pieces, shown only when the screen arranges a team for a battle.
        var arrangement = UIFactory.Object("Arrangement", unitBody);
        arrangement.RectTransform!.Stretch();
        TeamPreview(arrangement.Transform);
        BattleStartButton(arrangement.Transform, flow);
        arrangement.SetActive(false);
        flow.m_UnitInven.StartButton = arrangement;
    }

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

    // The team about to fight, shown with the start button: five slots across the screen.
    private static void TeamPreview(Transform body)
    {
        var strip = UIFactory.Object("TeamPreview", body);
        strip.RectTransform!.Stretch(24, 150, 24, 40);
        var preview = new QVUITeamPreview();
        const int slots = 5;
        var portraits = new UIImage[slots];
        var names = new UIText[slots];
        var levels = new UIText[slots];
        var filled = new SceneObject[slots];
        for (var i = 0; i < slots; i++)
        {
            var x = (i - (slots - 1) / 2f) * 218;
            var card = Image(strip.Transform, "Slot" + i, UISkin.Panel, Ink.WithAlpha(0.45f), new Vector2(0.5f), new Vector2(x, 0), new Vector2(196, 300));
            card.RaycastTarget = false;
            var hero = UIFactory.Object("Hero", card.Transform);
            hero.RectTransform!.Stretch();
            var frame = Image(hero.Transform, "Frame", UISkin.Panel, Blue, new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(168, 168));
            frame.RaycastTarget = false;
            portraits[i] = Image(frame.Transform, "Portrait", null, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(156, 156));
            portraits[i].RaycastTarget = false;
            names[i] = Text(hero.Transform, "Name", "", 24, Color.White);
            UIFactory.Place(names[i], new Vector2(0.5f, 0), new Vector2(0, 72), new Vector2(190, 34));
            levels[i] = Text(hero.Transform, "Level", "", 20, Gold);
            UIFactory.Place(levels[i], new Vector2(0.5f, 0), new Vector2(0, 34), new Vector2(190, 30));
            filled[i] = hero;
        }
        (preview.Portraits, preview.Names, preview.Levels, preview.Filled) = (portraits, names, levels, filled);
        strip.AddComponent(preview);
    }

    // The arrangement's start: the arrangement closes and the battle set-up takes over.
    private static void BattleStartButton(Transform body, QVGameMaster flow)
    {
        var face = Image(body, "BattleStart", UISkin.Button, Play, new Vector2(1, 0), new Vector2(-24, 24), new Vector2(300, 96));
        face.DropShadow = new Color(0, 0, 0, 0.5f);
        var caption = Label(face.Transform, "Caption", QVLobbyTexts.BattleStart, 34, Color.White);
        caption.RectTransform.Stretch(8, 4, 8, 0);
        caption.OutlineColor = UIFactory.Darker(Play, 0.4f);
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(flow.UI_EVENT_BATTLE_START);
    }

    // An inventory screen: closing it goes home, and the unit inventory also sets the play button.
    private static T Inventory<T>(Transform root, string name, int titleId, Color accent, QVGameMaster flow, bool readyButton, out Transform body) where T : QVUIInven, new()
    {
        T? inven = null;
        var screen = Screen(root, name, titleId, accent, () =>
        {
            inven!.Close();
            // Only a screen opened from home goes back there; a battle is left by the pause screen alone.
            if (flow.IsOutsideBattle()) QVMessenger.Broadcast(QVEvents.EVENT_GM_NEXTSTATE, QVGameState.HOME);
            if (readyButton) flow.SetUnitReadyButtonState();
        }, out body);
        inven = screen.AddComponent<T>();
        return inven;
    }
}
