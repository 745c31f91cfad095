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

        flow.m_UnitInven = QVUIUnitInvenTemplate.Create(root.SceneObject.Host, root);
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
        flow.m_FancyDetail = Detail<QVUIFancyDetail>(root, "FancyDetail", QVLobbyTexts.Items, Orange);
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
        var screen = Screen(root, "Shop", QVLobbyTexts.Shop, Green, null, out var body);
        flow.m_Shop = screen.AddComponent<QVUIShop>();
        var tabs = UIFactory.Object("Tabs", body);
        Place(tabs, new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(760, 60));
        var group = tabs.AddComponent<UIToggleGroup>();
        int[] captions = [QVLobbyTexts.Energy, QVLobbyTexts.Gold, QVLobbyTexts.Gems, QVLobbyTexts.Items];
        Color[] colours = [Ap, GoldDark, Color.FromHex("#2E9CD6"), Coupon];
        var toggles = new UIToggle[captions.Length];
        for (var i = 0; i < captions.Length; i++) toggles[i] = Tab(tabs.Transform, i, captions[i], colours[i], group);
        flow.m_ShopTabToggles = toggles;

        // The shop shows the four currencies too; they take part in every refresh.
        var wallet = UIFactory.Object("Wallet", body);
        Place(wallet, new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(820, 50));
        flow.m_ApLabels = [.. flow.m_ApLabels, CurrencyPill(wallet.Transform, "Ap", "Sprite/Item/icon_ap_food_01", QVLobbyArt.Bolt, Ap, new Vector2(-630, 0), 190).Amount];
        flow.m_GoldLabels = [.. flow.m_GoldLabels, CurrencyPill(wallet.Transform, "Gold", "Sprite/Item/icon_gold_02", UISkin.Circle, Gold, new Vector2(-420, 0), 190).Amount];
        flow.m_GemLabels = [.. flow.m_GemLabels, CurrencyPill(wallet.Transform, "Gem", "Sprite/Item/icon_gem_02", QVLobbyArt.Gem, Gem, new Vector2(-210, 0), 190).Amount];
        flow.m_CouponLabels = [.. flow.m_CouponLabels, CurrencyPill(wallet.Transform, "Coupon", "Sprite/Item/icon_random_coupon_01", QVLobbyArt.Ticket, Coupon, new Vector2(0, 0), 190).Amount];
        flow.m_ShopTabToggles[0].SetIsOnWithoutNotify(true);
    }

    private static UIToggle Tab(Transform parent, int index, int captionId, Color colour, UIToggleGroup group)
    {
        var face = Image(parent, "Tab" + index, UISkin.Button, UIFactory.Darker(colour, 0.6f), new Vector2(0, 0.5f), new Vector2(index * 192, 0), new Vector2(180, 56));
        var on = UIFactory.Image(face.Transform, "On", UISkin.Button, colour);
        on.RectTransform.Stretch();
        on.RaycastTarget = false;
        Label(face.Transform, "Caption", captionId, 24, Color.White).RectTransform.Stretch(8, 4, 8, 0);
        var toggle = face.SceneObject.AddComponent<UIToggle>();
        toggle.TargetGraphic = face;
        toggle.CheckMark = on.SceneObject;
        toggle.SetIsOnWithoutNotify(false);
        toggle.Group = group;
        return toggle;
    }
}
