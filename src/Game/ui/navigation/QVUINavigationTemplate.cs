/*
 * Builds the navigation screen's object tree in code and connects its parts to the fields of a
 * QVUINavigation. Build first registers the card and line templates that the screen later
 * instantiates by path, then adds the wallet, the chapter name and the three panels. SideList
 * makes each panel with its scrolling list, Hint makes the pointing hand, and Wallet places four
 * currency chips through Chip. The component is attached last, when the fields its Awake reads are
 * filled.
 */
using System.Numerics;
using Engine;
using QV.Scenes;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Navigation;

/// <summary>
/// The navigation screen: a framed screen with the player's currencies above it and three panels
/// in its body (chapters, one chapter's stage lines, the unit stages), each a sideways list.
/// </summary>
public static class QVUINavigationTemplate
{
    public const string Path = "UI/Navigation/QVUINavigation";
    /// <summary>
    /// The three element paths are also the defaults of the screen's template fields, so
    /// registration and instantiation meet on the same key.
    /// </summary>
    public const string ChapterCardPath = "UI/Navigation/QVUINaviItemChapter";
    public const string StageLinePath = "UI/Navigation/QVUINaviListItemStage";
    public const string StageUnitCardPath = "UI/Navigation/QVUINaviItemStageUnit";
    private const float ChipWidth = 150;

    public static void Register(EngineHost host)
    {
        // The check makes repeated calls harmless and keeps a template that was registered earlier
        // under the same path.
        if (!host.Templates.Has(ChapterCardPath)) host.Templates.Register(ChapterCardPath, QVUINaviItemTemplates.BuildChapterCard);
        if (!host.Templates.Has(StageLinePath)) host.Templates.Register(StageLinePath, QVUINaviItemTemplates.BuildStageLine);
        if (!host.Templates.Has(StageUnitCardPath)) host.Templates.Register(StageUnitCardPath, QVUINaviItemTemplates.BuildStageUnitCard);
    }

    public static SceneObject Build()
    {
        // With no current host nothing is registered here, and the caller has to run Register
        // before a list is built.
        if (EngineHost.Current is { } host) Register(host);
        var framed = FramedScreen("Navigation", QVUINavigation.ChapterTitleId, QVTheme.NavigationAccent);
        // The path depends on the names FramedScreen gives its objects; a renamed node makes this
        // line throw.
        var title = framed.Root.Transform.Find("Panel/Title/Text")!.SceneObject;
        // The title follows the mode, so it is not a fixed table text.
        SceneObject.Destroy(title.GetComponent<QVUIStringText>());
        var nav = new QVUINavigation { textTitle = title.GetComponent<UIText>(), buttonClose = framed.Close };
        Wallet(framed.Root.Transform, nav);

        var body = framed.Body;
        // The chapter's name alone, no pill behind it: the screen hides the text outside stage mode.
        nav.textChapterName = FigureText(body, "ChapterName", "", 34, QVTheme.Gold);
        UIFactory.Place(nav.textChapterName, new Vector2(0.5f, 1), new Vector2(0, -QVTheme.Space.Large), new Vector2(640, 52));
        nav.textChapterName.OutlineWidth = 2.5f;

        // A top of 24 is enough here because the chapter name is hidden in this mode. The other
        // two panels take 90 to leave a band for the name or the plays plate, each 52 high.
        var chapters = SideList(body, "ChapterPanel", top: 24, spacing: QVTheme.Space.Wide);
        nav.chapterPanel = chapters.Panel;
        nav.chapterContent = chapters.Content;
        // The hand is a child of the panel, not of the list's content, so it neither scrolls with
        // the cards nor goes when they are cleared.
        nav.chapterHint = Hint(chapters.Panel.Transform, new Vector2(170, 40));

        // No spacing between lines: StageScroll counts whole stage slots and would not include a
        // gap.
        var stages = SideList(body, "StagePanel", top: 90, spacing: 0);
        nav.stagePanel = stages.Panel;
        nav.stageContent = stages.Content;
        nav.stageHint = Hint(stages.Panel.Transform, new Vector2(80, 60));

        var units = SideList(body, "StageUnitPanel", top: 90, spacing: QVTheme.Space.Medium);
        nav.stageUnitPanel = units.Panel;
        nav.stageUnitContent = units.Content;
        var plays = PlacedImage(units.Panel.Transform, "Plays", UISkin.Panel, QVTheme.Ink.WithAlpha(0.5f), new Vector2(0.5f, 1), new Vector2(0, -QVTheme.Space.Large), new Vector2(300, 52));
        // Takes no pointer input, so the plate does not catch presses or drags meant for what lies
        // beneath.
        plays.RaycastTarget = false;
        var bolt = PlacedImage(plays.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Bolt), QVTheme.Ap, new Vector2(0, 0.5f), new Vector2(34, 0), new Vector2(34, 34));
        bolt.RaycastTarget = false;
        nav.textStageUnitPlays = FigureText(plays.Transform, "Text", "", 28, Color.White);
        // The 60 on the left keeps the figures clear of the bolt icon.
        nav.textStageUnitPlays.RectTransform.Stretch(60, 0, QVTheme.Space.Medium, 0);

        nav.unusedFirst = UIFactory.Object("Spare", body);
        nav.unusedSecond = UIFactory.Object("Spare2", body);
        nav.unusedFirst.SetActive(false);
        nav.unusedSecond.SetActive(false);
        // One panel starts active, matching the chapter title given to FramedScreen; OnEnable then
        // selects the real mode.
        chapters.Panel.SetActive(true);
        stages.Panel.SetActive(false);
        units.Panel.SetActive(false);
        // Attached only now because Awake adds its click listeners through null checks: a button
        // assigned later would silently stay without one.
        framed.Root.AddComponent(nav);
        return framed.Root;
    }

    /// <summary>A panel filling the body below a header band, holding a list that scrolls sideways.</summary>
    private static (SceneObject Panel, RectTransform Content) SideList(Transform body, string name, float top, float spacing)
    {
        var panel = FullSize(body, name);
        var list = UIFactory.ScrollView(panel.Transform, "List", vertical: false, spacing: spacing);
        list.RectTransform.Stretch(QVTheme.Space.Medium, QVTheme.Space.Medium, QVTheme.Space.Medium, top);
        list.MovementType = ScrollMovement.Clamped;
        var content = list.Content!;
        var layout = content.SceneObject.GetComponent<UIHorizontalLayoutGroup>()!;
        // The layout leaves the children's sizes alone, so cards and lines keep the size of their
        // templates and are only set in a row, centred vertically from the left.
        layout.ControlChildWidth = false;
        layout.ControlChildHeight = false;
        layout.ChildForceExpandHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        layout.PaddingLeft = QVTheme.Space.Small;
        layout.PaddingRight = QVTheme.Space.Small;
        return (panel, content);
    }

    /// <summary>A pointing hand over the first element, for a player who has not finished the opening.</summary>
    private static SceneObject Hint(Transform panel, Vector2 position)
    {
        var hand = PlacedImage(panel, "Hint", QVThemeSprites.Get(QVThemeSprites.Pointer), Color.White, new Vector2(0, 0.5f), position, new Vector2(64, 64));
        // Lets the press through to the element the hand points at.
        hand.RaycastTarget = false;
        // Pulses between 1.15 and normal size, 0.6 seconds each way. The hand starts inactive, and
        // the screen shows it when the mode calls for it.
        var bob = hand.SceneObject.AddComponent<TweenScale>();
        bob.From = new Vector3(1.15f);
        bob.To = Vector3.One;
        bob.Duration = 0.6f;
        bob.Style = TweenStyle.PingPong;
        hand.SceneObject.SetActive(false);
        return hand.SceneObject;
    }

    // Action points and gold on the left of the title, gems and coupons on its right, clear of the close button.
    private static void Wallet(Transform root, QVUINavigation nav)
    {
        var bar = UIFactory.Object("Wallet", root);
        bar.RectTransform!.Stretch();
        // One chip and its gap. Offsets are measured leftward from the right edge, so the left
        // pair subtracts from the canvas width: Ap sits at 1280 less the margin and 150, Gold one
        // step nearer the right. Coupon starts at -90 and Gem lies a step further left.
        var step = ChipWidth + QVTheme.Space.Small;
        var canvas = 1280f;
        (nav.textAp, nav.buttonShopTicket) = Chip(bar.Transform, "Ap", "Sprite/Item/icon_ap_food_01", QVTheme.Ap, -(canvas - QVTheme.Space.Medium - ChipWidth));
        nav.textApRefill = nav.textAp;
        (nav.textGold, nav.buttonShopGold) = Chip(bar.Transform, "Gold", QVThemeSprites.GoldIcon, QVTheme.Gold, -(canvas - QVTheme.Space.Medium - ChipWidth - step));
        (nav.textCoupon, nav.buttonShopItem) = Chip(bar.Transform, "Coupon", QVThemeSprites.CouponIcon, QVTheme.Coupon, -90);
        (nav.textGem, nav.buttonShopGem) = Chip(bar.Transform, "Gem", QVThemeSprites.GemIcon, QVTheme.Gem, -90 - step);
    }

    private static (UIText, UIButton) Chip(Transform bar, string name, string icon, Color tint, float right)
    {
        // A sprite that is found is tinted white to keep its own colours; if none is found, a
        // plain circle takes the currency's tint instead.
        var packed = QVThemeSprites.Find(icon);
        return CurrencyChip(bar, name, packed ?? UISkin.Circle, packed != null ? Color.White : tint, tint, new Vector2(right, -10), ChipWidth);
    }
}
