/*
 * Builds the unit screen's object tree in code and registers it as a template. Create calls
 * Register, then instantiates Path; Build makes the frame and the QVUIUnitInven component, and
 * passes that component to each helper, which stores the controls it makes in its fields. The top
 * bar and team row come first, then the body with its lists and stage preparation, then the
 * tutorial layer. Build attaches no click handlers, and array positions such as slots, teams and
 * switch icons are what the screen has to go by, so their order matters.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Collection;

/// <summary>
/// The unit screen: title and currencies on top, the team's five slots with the team toggles and
/// the switch under them, and below either the unit lists (owned and collection tabs, the class
/// drop-down) or the stage's preparation (monsters, potion or reward, play and sweep).
/// </summary>
public static partial class QVUIUnitInvenTemplate
{
    public const string Path = "UI/Collection/QVUIUnitInven";
    public const int OwnedTabText = 10970;
    public const int CollectionTabText = 10971;
    /// <summary>
    /// First of three consecutive ids: Team adds the toggle's index, giving 10972, 10973 and 10974.
    /// </summary>
    public const int TeamFirstText = 10972;
    public const int PlayText = 10700;
    public const int SweepText = 10975;
    public const int EnemiesText = 10976;
    public const int PotionText = 10977;
    public const int RewardText = 10978;
    public const int DragHintText = 10979;
    public const int TeamFilledHintText = 10980;
    /// <summary>
    /// Each id becomes one tutorial page, in this order, so adding an id adds a page.
    /// </summary>
    public static readonly int[] EmployTutorialTexts = [10981, 10982, 10983, 10984, 10985];
    public static readonly int[] TeamTutorialTexts = [10986, 10987];
    public const int NextText = 10725;
    public const int BossTabText = 10810;
    public const int RankTabText = 10705;
    public const int BossRewardTabText = 10808;

    public static void Register(EngineHost host)
    {
        // Makes repeated calls harmless: once Path is known, neither the card and boss templates
        // nor the screen are registered again.
        if (host.Templates.Has(Path)) return;
        QVUIUnitInvenCardTemplates.Register(host);
        QV.UI.Boss.QVUIBossPanelTemplate.Register(host);
        host.Templates.Register(Path, Build);
    }

    /// <summary>Registers the templates when needed and makes the screen, hidden, under the parent.</summary>
    public static QVUIUnitInven Create(EngineHost host, Transform parent)
    {
        // Must come first, since Instantiate looks the screen up by Path. The copy is hidden
        // because Build leaves its root inactive.
        Register(host);
        return host.Templates.Instantiate(Path, parent).GetComponent<QVUIUnitInven>()!;
    }

    public static SceneObject Build()
    {
        var (root, panel) = QVKit.CollectionFrame("UnitInven");
        // Added before any helper runs, as they all write to its fields.
        var screen = root.AddComponent<QVUIUnitInven>();
        Top(panel.Transform, screen, QVTheme.Primary);
        Team(panel.Transform, screen);

        var body = UIFactory.Object("Body", panel.Transform);
        // The 330 at the top clears what hangs above: the team row ends at 66 + 176 = 242 and the
        // hints at 244 + 30 = 274. The class drop-down, raised 50 over the list, uses part of the
        // rest.
        body.RectTransform!.Stretch(14, 12, 14, 330);
        UnitList(body.Transform, screen);
        Arrangement(body.Transform, screen);
        // Parented to the root and made last, so the pages lie over the whole panel and not just
        // the body.
        Tutorial(root.Transform, screen);

        // These fields hold template paths, not objects; the templates behind them are registered
        // along with the screen's own.
        screen.m_SlotItemTemplate = QVUIUnitInvenCardTemplates.SlotPath;
        screen.m_InvenItemTemplate = QVUIUnitInvenCardTemplates.OwnedPath;
        screen.m_NotHaveItemTemplate = QVUIUnitInvenCardTemplates.NotHavePath;
        screen.m_MobItemTemplate = QVUIUnitInvenCardTemplates.MobPath;
        root.SetActive(false);
        return root;
    }

    /// <summary>What tops every inventory screen: its title bar and close button, and the wallet. Returns the title.</summary>
    internal static UIText Top(Transform panel, QVUIInven screen, Color tint)
    {
        var (title, close) = QVKit.CollectionHeader(panel, tint);
        screen.m_Text1 = title;
        screen.m_CloseButton = close;
        Wallet(panel, screen);
        return title;
    }

    // The four currencies, two each side of the title; each "+" opens the shop at its tab.
    private static void Wallet(Transform panel, QVUIInven screen)
    {
        // The width is two chips of 200 and a gap of 20, hence the first chip's offset of -220.
        // The right side does the same with 160: 340 wide, offset -180.
        var left = UIFactory.Object("WalletLeft", panel);
        Place(left, new Vector2(0, 1), new Vector2(14, -8), new Vector2(420, QVTheme.Size.ChipHeight));
        var right = UIFactory.Object("WalletRight", panel);
        Place(right, new Vector2(1, 1), new Vector2(-90, -8), new Vector2(340, QVTheme.Size.ChipHeight));
        (screen.m_ApLabel, screen.m_TicketShopButton) = QVKit.CurrencyChip(left.Transform, "Ap", QVThemeSprites.Get(QVThemeSprites.Bolt), Color.White, QVTheme.Ap, new Vector2(-220, 0), 200);
        (screen.m_GoldLabel, screen.m_GoldShopButton) = QVKit.CurrencyChip(left.Transform, "Gold", QVThemeSprites.Get(QVThemeSprites.GoldIcon), Color.White, QVTheme.Gold, Vector2.Zero, 200);
        (screen.m_GemLabel, screen.m_GemShopButton) = QVKit.CurrencyChip(right.Transform, "Gem", QVThemeSprites.Get(QVThemeSprites.GemIcon), Color.White, QVTheme.Gem, new Vector2(-180, 0), 160);
        (screen.m_CouponLabel, screen.m_ItemShopButton) = QVKit.CurrencyChip(right.Transform, "Coupon", QVThemeSprites.Get(QVThemeSprites.CouponIcon), Color.White, QVTheme.Coupon, Vector2.Zero, 160);
    }

    // Five slot rows a slot card can be dragged between, the team toggles and the switch.
    private static void Team(Transform panel, QVUIUnitInven screen)
    {
        // The widths have to fit 1220: slots take 810, toggles run from 826 to 996, and the switch
        // starts at 1220 - 206 = 1014. Widening one means moving the others.
        var team = UIFactory.Object("Team", panel);
        Place(team, new Vector2(0, 1), new Vector2(14, -66), new Vector2(1220, 176));
        var slots = UIFactory.Object("Slots", team.Transform);
        Place(slots, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(810, QVUIUnitInvenCardTemplates.SlotSize.Y));
        var row = slots.AddComponent<UIHorizontalLayoutGroup>();
        row.Spacing = QVTheme.Space.Small;
        row.ChildAlignment = TextAnchor.MiddleLeft;
        screen.m_SlotHolders = new Transform[5];
        for (var i = 0; i < screen.m_SlotHolders.Length; i++)
        {
            var holder = QVKit.DropSlot(slots.Transform, "Slot_" + i, QVUIUnitInvenCardTemplates.SlotSize);
            // Each holder gets its own arranger with a capacity of 1, as a team slot takes a
            // single unit.
            holder.SceneObject.AddComponent<QVUIInvenItemArranger>().m_Capacity = 1;
            screen.m_SlotHolders[i] = holder.Transform;
        }
        screen.m_SlotParent = slots.Transform;

        var toggles = UIFactory.Object("TeamToggles", team.Transform);
        Place(toggles, new Vector2(0, 0.5f), new Vector2(826, 0), new Vector2(170, 160));
        var column = toggles.AddComponent<UIVerticalLayoutGroup>();
        column.Spacing = QVTheme.Space.Tight;
        column.ChildAlignment = TextAnchor.MiddleCenter;
        var group = toggles.AddComponent<UIToggleGroup>();
        screen.m_TeamToggles = new UIToggle[3];
        // Only the first team starts on, so the group opens with exactly one choice.
        for (var i = 0; i < screen.m_TeamToggles.Length; i++)
            screen.m_TeamToggles[i] = Toggle(toggles.Transform, "Team" + (i + 1), TeamFirstText + i, new Vector2(170, 46), group, i == 0);

        var face = UIFactory.Image(team.Transform, "Switch", UISkin.Button, QVTheme.Trial);
        Place(face.SceneObject, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(206, 130));
        face.DropShadow = QVTheme.Shadow;
        screen.m_SwitchButton = face.SceneObject.AddComponent<UIButton>();
        screen.m_SwitchButton.TargetGraphic = face;
        screen.m_SwitchImages = new SceneObject[2];
        string[] icons = [QVThemeSprites.Sword, QVThemeSprites.Book];
        // Both icons are placed on the same spot and start active, so the screen has to show one
        // at a time through m_SwitchImages.
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = UIFactory.Image(face.Transform, "Icon" + i, QVThemeSprites.Get(icons[i]), Color.White);
            UIFactory.Place(icon, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(58, 58));
            // Lets the pointer through to the face, which carries the button.
            icon.RaycastTarget = false;
            screen.m_SwitchImages[i] = icon.SceneObject;
        }
        screen.m_SwitchLabel = QVKit.Figure(face.Transform, "Label", QVTheme.Font.Label, Color.White);
        // The top inset of 76 keeps the label below the icon, which ends at 10 + 58 = 68.
        screen.m_SwitchLabel.RectTransform.Stretch(QVTheme.Space.Tight, 10, QVTheme.Space.Tight, 76);

        var placeholder = UIFactory.Image(team.Transform, "DropSpot", UISkin.Panel, QVTheme.DropSpot);
        Place(placeholder.SceneObject, new Vector2(0.5f), Vector2.Zero, QVUIUnitInvenCardTemplates.SlotSize);
        // The spot is only a marker; it must not catch the pointer in front of the slots during a
        // drag.
        placeholder.RaycastTarget = false;
        // Sits on the team object, above all five holders. Slot cards send their drag events to
        // the manager's object, so it has to be this component that they are given.
        var manager = team.AddComponent<QVUIInvenSwapManager>();
        manager.m_Placeholder = placeholder.Transform;
        screen.m_SwapManager = manager;

        var hints = UIFactory.Object("Hints", panel);
        Place(hints, new Vector2(0.5f, 1), new Vector2(0, -244), new Vector2(1000, 30));
        // Index 0 is the filled-team hint and index 1 the drag hint. Both stretch over the same
        // strip, so they would overlap if shown together.
        screen.m_TutorialHints =
        [
            Hint(hints.Transform, "TeamFilled", TeamFilledHintText),
            Hint(hints.Transform, "DragHint", DragHintText),
        ];
    }

    private static SceneObject Hint(Transform parent, string name, int textId)
    {
        var text = QVKit.Caption(parent, name, textId, QVTheme.Font.Small, QVTheme.Score);
        text.RectTransform.Stretch();
        text.SceneObject.SetActive(false);
        return text.SceneObject;
    }

    private static UIToggle Toggle(Transform parent, string name, int textId, Vector2 size, UIToggleGroup group, bool on)
    {
        var face = UIFactory.Image(parent, name, UISkin.Button, QVTheme.PanelNavy);
        face.RectTransform.SizeDelta = size;
        var lit = UIFactory.Image(face.Transform, "On", UISkin.Button, QVTheme.Play);
        lit.RectTransform.Stretch();
        lit.RaycastTarget = false;
        QVKit.Caption(face.Transform, "Caption", textId, QVTheme.Font.Label, Color.White).RectTransform.Stretch(QVTheme.Space.Tight, 0, QVTheme.Space.Tight, 0);
        var toggle = face.SceneObject.AddComponent<UIToggle>();
        toggle.TargetGraphic = face;
        toggle.CheckMark = lit.SceneObject;
        // Set without notifying and before the toggle joins the group, so building the row raises
        // no change event.
        toggle.SetIsOnWithoutNotify(on);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>
    /// For plain objects, which must have a RectTransform: one without it fails here. The anchor is
    /// set before the position, because the position is measured from it.
    /// </summary>
    private static void Place(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = obj.RectTransform!;
        rt.SetAnchor(anchor);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
    }
}
