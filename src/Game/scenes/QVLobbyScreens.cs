using System.Numerics;
using Engine;
using QV.App;
using QV.Battle;
using QV.UI.Collection;
using QV.UI.Dialogs;
using QV.UI.Navigation;
using QV.UI.Shop;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>
/// The screens the home screen and the game flow open. Their content arrives with each screen;
/// until then each is its frame, with a title and a way out.
/// </summary>
internal static class QVLobbyScreens
{
    private static readonly Color Blue = Color.FromHex("#3F7FE0");
    private static readonly Color Purple = Color.FromHex("#8E5AD8");
    private static readonly Color Orange = Color.FromHex("#D9822B");
    private static readonly Color Green = Color.FromHex("#35B36B");
    private static readonly Color Grey = Color.FromHex("#7A869E");

    public static void Build(Transform root, QVGameMaster flow, UIButton mailButton)
    {
        flow.m_HomePopupPanel = Popup(root, "HomePopup", QVLobbyTexts.WorldBoss, Boss, out _);

        QVUINavigation? nav = null;
        var navigation = Screen(root, "Navigation", QVLobbyTexts.SelectChapter, Color.FromHex("#2FA3C8"), () => nav!.Close(), out var navBody);
        nav = navigation.AddComponent<QVUINavigation>();
        QVLobbyStagePicker.Build(navBody);
        flow.m_Navigation = nav;

        flow.m_UnitInven = Inventory<QVUIUnitInven>(root, "UnitInven", QVLobbyTexts.Heroes, Blue, flow, readyButton: true, out var unitBody);
        // The arrangement's own pieces, shown only when the screen arranges a team for a battle.
        var arrangement = UIFactory.Object("Arrangement", unitBody);
        arrangement.RectTransform!.Stretch();
        TeamPreview(arrangement.Transform);
        BattleStartButton(arrangement.Transform, flow);
        arrangement.SetActive(false);
        flow.m_UnitInven.StartButton = arrangement;
        flow.m_TalentInven = Inventory<QVUITalentInven>(root, "TalentBook", QVLobbyTexts.Talents, Purple, flow, readyButton: false, out _);
        flow.m_TalentBook = flow.m_TalentInven.SceneObject.AddComponent<QVUITalentBook>();
        flow.m_FancyInven = Inventory<QVUIFancyInven>(root, "FancyInven", QVLobbyTexts.Items, Orange, flow, readyButton: false, out _);

        Shop(root, flow);

        var options = Screen(root, "Options", QVLobbyTexts.Options, Grey, null, out var optionBody);
        var option = options.AddComponent<QVUIOption>();
        var mask = UIFactory.Image(optionBody, "BackupMask", null, Ink.WithAlpha(0.6f));
        mask.RectTransform.Stretch();
        mask.SceneObject.SetActive(false);
        option.m_BackupMask = mask.SceneObject;
        flow.m_OptionPanel = options;
#if DEBUG
        // A developer's way back to a new player; release builds have no such button.
        var reset = Image(optionBody, "ClearSaved", UISkin.Button, Alert, new Vector2(1, 0), new Vector2(-130, 40), new Vector2(220, 48));
        Label(reset.Transform, "Caption", QVLobbyTexts.ResetSave, 20, Color.White).RectTransform.Stretch(8, 2, 8, 0);
        reset.SceneObject.AddComponent<UIButton>().OnClick.AddListener(flow.UI_EVENT_CLEAR_SAVED);
#endif

        var mail = Screen(root, "Mail", QVLobbyTexts.Mailbox, Color.FromHex("#3FA9F5"), null, out _);
        mailButton.OnClick.AddListener(() => mail.SetActive(true));

        flow.m_UnitDetail = Detail<QVUIInvenDetail>(root, "UnitDetail", QVLobbyTexts.Heroes, Blue);
        flow.m_MonsterDetail = Detail<QVUIMonsterDetail>(root, "MonsterDetail", QVLobbyTexts.Monster, Color.FromHex("#B0413E"));
        flow.m_TalentDetail = Detail<QVUITalentDetail>(root, "TalentDetail", QVLobbyTexts.Talents, Purple);
        flow.m_FancyDetail = QVShopTemplates.Create(root.SceneObject.Host, QVShopTemplates.FancyDetailPath, root);
        var spell = new SceneObject("UnitSpell");
        flow.m_UnitSpell = spell.AddComponent<QVUIUnitSpell>();
        spell.SetActive(false);
    }

    private static SceneObject Detail<T>(Transform root, string name, int titleId, Color accent) where T : Component, new()
    {
        var popup = Popup(root, name, titleId, accent, out var body);
        QVLobbyDetails.Card(body, accent);
        popup.AddComponent<T>();
        return popup;
    }

    // An inventory screen: closing it goes home, and the unit inventory also sets the play button.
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

    private static void Shop(Transform root, QVGameMaster flow)
    {
        var shop = QVShopTemplates.Create(root.SceneObject.Host, QVShopTemplates.ShopPath, root).GetComponent<QVUIShop>()!;
        flow.m_Shop = shop;
        flow.m_ShopTabToggles = [.. shop.tabToggles.Select(t => t!)];
        // The shop's figures are filled from the start, before the shop first opens.
        flow.m_ApLabels = [.. flow.m_ApLabels, shop.apText!];
        flow.m_GoldLabels = [.. flow.m_GoldLabels, shop.goldText!];
        flow.m_GemLabels = [.. flow.m_GemLabels, shop.gemText!];
        flow.m_CouponLabels = [.. flow.m_CouponLabels, shop.couponText!];
    }
}
