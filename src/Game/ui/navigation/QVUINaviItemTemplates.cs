/*
 * Builds the objects behind the navigation's list elements in code and hands their parts to the
 * components that drive them. Each public method returns a new root with its component attached;
 * BuildStageLine calls Node nine times and keeps the results in stage order. Texts start blank or
 * at a neutral value, because each component fills them later in its own CoroutineInitialize.
 * Components are attached after their fields are set, since their Awake methods wire just the
 * buttons they find.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Navigation;

/// <summary>The navigation's list elements: the chapter card, the line of nine stage nodes and the unit-stage card.</summary>
public static class QVUINaviItemTemplates
{
    public const string LockIcon = "Sprite/UI/icon_lock";
    /// <summary>A stage slot is a ninth of the screen's width, so the scroll moves by whole stages.</summary>
    public const float StageSlot = 1280f / 9;
    private static readonly Vector2 ChapterSize = new(250, 430);
    private static readonly Vector2 StageUnitSize = new(210, 400);

    public static SceneObject BuildChapterCard()
    {
        var root = UIFactory.Object("Chapter", null);
        // The root is wider than the card by one Wide space, and the frame is anchored to its left
        // edge, so the gap on the right has room for the link to the next chapter.
        root.RectTransform!.SizeDelta = ChapterSize + new Vector2(QVTheme.Space.Wide, 0);
        var card = new QVUINaviItemChapter();
        var link = PlacedImage(root.Transform, "Link", UISkin.Arrow, QVTheme.Caption.WithAlpha(0.8f), new Vector2(1, 0.5f), new Vector2(-2, 0), new Vector2(30, 30));
        // Decoration is taken out of raycasts throughout this class, so it does not catch presses
        // meant for a button.
        link.RaycastTarget = false;
        card.link = link.SceneObject;
        var (frame, picture, caption, _) = Card(root.Transform, "Card", ChapterSize);
        UIFactory.Place(frame, new Vector2(0, 0.5f), Vector2.Zero, ChapterSize);
        frame.DropShadow = QVTheme.ShadowStrong;
        picture.PreserveAspect = false;
        // Placeholder colour, replaced by white once the component finds the chapter's sprite.
        picture.Color = QVTheme.Sky;
        card.picture = picture;
        caption.FontSize = QVTheme.Font.Label;
        caption.MaxSize = QVTheme.Font.Label;
        card.textName = caption;
        var badge = PlacedImage(frame.Transform, "Number", UISkin.Circle, QVTheme.NavigationAccent, new Vector2(0, 1), new Vector2(38, -38), new Vector2(60, 60));
        badge.DropShadow = QVTheme.Shadow;
        badge.RaycastTarget = false;
        card.textNumber = FigureText(badge.Transform, "Text", "", 30, Color.White);
        // The button sits on the frame itself, so the card's whole face takes the press.
        var button = frame.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = frame;
        card.buttonSelect = button;

        var cover = UIFactory.Image(frame.Transform, "Lock", UISkin.Panel, QVTheme.Shade);
        cover.RectTransform.Stretch(4, 4, 4, 4);
        var padlock = PlacedImage(cover.Transform, "Icon", QVThemeSprites.Get(LockIcon), Color.White, new Vector2(0.5f), new Vector2(0, 40), new Vector2(84, 84));
        padlock.RaycastTarget = false;
        card.lockCover = cover.SceneObject;
        // Hangs from the frame, not from the cover, so hiding the cover does not hide it;
        // CoroutineInitialize switches both.
        card.textLock = FigureText(frame.Transform, "LockText", "", QVTheme.Font.Small, QVTheme.Glow);
        card.textLock.Wrap = true;
        card.textLock.BestFit = true;
        UIFactory.Place(card.textLock, new Vector2(0.5f), new Vector2(0, -50), new Vector2(ChapterSize.X - 30, 60));
        card.unused = UIFactory.Object("Spare", root.Transform);
        card.unused.SetActive(false);
        // Awake skips a null buttonSelect, so attaching the card before that field is set could
        // leave it without its listener.
        root.AddComponent(card);
        return root;
    }

    /// <summary>
    /// Nine slots of 1280 / 9, about 142.2 each, make a line exactly 1280 wide.
    /// </summary>
    public static SceneObject BuildStageLine()
    {
        var root = UIFactory.Object("StageLine", null);
        root.RectTransform!.SizeDelta = new Vector2(StageSlot * 9, 360);
        var line = new QVUINaviListItemStage { nodes = new QVUINaviItemStage[9] };
        // Index order is stage order: the line gives node k the stage firstStage + k, so k must
        // also grow from left to right.
        for (var k = 0; k < 9; k++) line.nodes[k] = Node(root.Transform, k);
        root.AddComponent(line);
        return root;
    }

    /// <summary>
    /// Layers one node by what has to change together: the slot holds body and link, the body holds
    /// all that SetActivate hides, and the pulse object holds what grows and shrinks on a press.
    /// </summary>
    private static QVUINaviItemStage Node(Transform line, int k)
    {
        var node = new QVUINaviItemStage();
        // Offsets run from the line's left edge: 0 for the first node, about 142.2 for the second,
        // 284.4 for the third.
        var slot = PlaceAt(UIFactory.Object("Node" + k, line), new Vector2(0, 0.5f), new Vector2(StageSlot * k, 0), new Vector2(StageSlot, 300));
        // The path to the next stage, behind the node.
        var link = PlacedImage(slot.Transform, "Link", UISkin.Panel, QVTheme.Caption.WithAlpha(0.55f), new Vector2(1, 0.5f), new Vector2(0, 10), new Vector2(StageSlot - 70, 12));
        link.RaycastTarget = false;
        node.link = link.SceneObject;
        var body = FullSize(slot.Transform, "Body");
        node.body = body;
        // Tweens scale this object, so face, glow and number move as one, while the star and
        // pointer under the body keep their size.
        var pulse = PlaceAt(UIFactory.Object("Pulse", body.Transform), new Vector2(0.5f), new Vector2(0, 10), new Vector2(110, 110));
        node.pulseTarget = pulse;
        var glow = UIFactory.Image(pulse.Transform, "Open", QVThemeSprites.Get(QVThemeSprites.SoftDisc), QVTheme.Glow.WithAlpha(0.55f));
        // Negative insets reach past the parent: 14 on each side makes the glow 138 across behind
        // a face of 94.
        glow.RectTransform.Stretch(-14, -14, -14, -14);
        glow.RaycastTarget = false;
        node.openMark = glow.SceneObject;
        var face = UIFactory.Image(pulse.Transform, "Face", UISkin.Circle, QVTheme.Primary);
        face.RectTransform.Stretch(8, 8, 8, 8);
        face.DropShadow = QVTheme.ShadowStrong;
        // The node adds no listener of its own; the line's Awake connects this button to
        // ButttonPressed.
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        node.button = button;
        var normal = UIFactory.Image(face.Transform, "Normal", UISkin.Circle, Color.White.WithAlpha(0.18f));
        normal.RectTransform.Stretch(10, 10, 10, 10);
        normal.RaycastTarget = false;
        node.normalMarker = normal.SceneObject;
        // Larger than the face by 6 on each side, so it covers the normal marker and the face's
        // rim when shown. It is created before the number so that the number stays on top.
        var boss = UIFactory.Image(face.Transform, "Boss", UISkin.Circle, QVTheme.Boss);
        boss.RectTransform.Stretch(-6, -6, -6, -6);
        boss.RaycastTarget = false;
        var skull = PlacedImage(boss.Transform, "Skull", QVThemeSprites.Get(QVThemeSprites.Skull), Color.White, new Vector2(0.5f, 1), new Vector2(0, 14), new Vector2(44, 44));
        skull.RaycastTarget = false;
        node.bossMarker = boss.SceneObject;
        node.textStage = FigureText(face.Transform, "Number", "", 38, Color.White);
        node.textStage.RectTransform.Stretch(4, 4, 4, 4);
        var ring = UIFactory.Image(pulse.Transform, "Ring", UISkin.Circle, QVTheme.Gold.WithAlpha(0.0f));
        ring.RectTransform.Stretch(2, 2, 2, 2);
        ring.RaycastTarget = false;
        node.openMarkSecond = ring.SceneObject;
        var star = PlacedImage(body.Transform, "Clear", QVThemeSprites.Get(QVThemeSprites.Star), QVTheme.Gold, new Vector2(0.5f), new Vector2(0, -66), new Vector2(40, 40));
        star.RaycastTarget = false;
        node.clearMark = star.SceneObject;
        var here = PlacedImage(body.Transform, "Current", QVThemeSprites.Get(QVThemeSprites.Pointer), QVTheme.StageCurrent, new Vector2(0.5f), new Vector2(0, 96), new Vector2(52, 52));
        here.RaycastTarget = false;
        node.currentMarker = here.SceneObject;
        node.unused = UIFactory.Object("Spare", slot.Transform);
        node.unused.SetActive(false);
        slot.AddComponent(node);
        return node;
    }

    /// <summary>
    /// Builds the unit-stage card with everything inside a pulse object, so the press bounce scales
    /// the whole card while the root keeps the size its list lays out.
    /// </summary>
    public static SceneObject BuildStageUnitCard()
    {
        var root = UIFactory.Object("StageUnit", null);
        root.RectTransform!.SizeDelta = StageUnitSize;
        var card = new QVUINaviItemStageUnit();
        var pulse = FullSize(root.Transform, "Pulse");
        card.pulseTarget = pulse;
        var (frame, portrait, name, _) = Card(pulse.Transform, "Card", StageUnitSize);
        frame.RectTransform.Stretch();
        frame.DropShadow = QVTheme.ShadowStrong;
        // The large inset of 170 keeps the picture clear of the lower part, where name, pieces,
        // gauge and play button sit at 150, 118, 86 and 40 from the bottom.
        portrait.RectTransform.Stretch(QVTheme.Space.Small, 170, QVTheme.Space.Small, 40);
        portrait.Color = QVTheme.Sky;
        card.portrait = portrait;
        name.RectTransform.SetAnchor(new Vector2(0.5f, 0));
        UIFactory.Place(name, new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(StageUnitSize.X - 20, 30));
        card.textName = name;
        var classDisc = PlacedImage(frame.Transform, "Class", UISkin.Circle, QVTheme.Ink.WithAlpha(0.6f), new Vector2(0, 1), new Vector2(30, -30), new Vector2(46, 46));
        classDisc.RaycastTarget = false;
        // Starts without a sprite; the component sets one from the unit's class and turns the tint
        // white.
        card.classIcon = PlacedImage(classDisc.Transform, "Icon", null, QVTheme.Caption, new Vector2(0.5f), Vector2.Zero, new Vector2(36, 36));
        card.classIcon.RaycastTarget = false;
        card.textLevel = FigureText(frame.Transform, "Level", "", QVTheme.Font.Small, Color.White, TextAnchor.MiddleRight);
        UIFactory.Place(card.textLevel, new Vector2(1, 1), new Vector2(-50, -24), new Vector2(90, 28));
        var piece = PlacedImage(frame.Transform, "Pieces", UISkin.Panel, QVTheme.Ink.WithAlpha(0.6f), new Vector2(0.5f, 0), new Vector2(0, 118), new Vector2(120, 30));
        piece.RaycastTarget = false;
        PlacedImage(piece.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Star), QVTheme.RewardUnit, new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(24, 24)).RaycastTarget = false;
        card.textPiece = FigureText(piece.Transform, "Text", "0", QVTheme.Font.Small, Color.White);
        // The inset of 30 on the left leaves room for the star icon.
        card.textPiece.RectTransform.Stretch(30, 0, 8, 0);
        card.gauge = FillBar(frame.Transform, "Gauge", QVTheme.Ap, new Vector2(0.5f, 0), new Vector2(0, 86), new Vector2(StageUnitSize.X - 40, 20));
        // A sibling of the gauge image, not its child, so the plays text spans the bar's full area
        // and is not tied to the filled part.
        card.textPlays = FigureText(card.gauge.Transform.Parent!, "Plays", "", QVTheme.Font.Tiny, Color.White);
        card.textPlays.RectTransform.Stretch();
        card.buttonPlay = Button(frame.Transform, "Play", "", QVTheme.Play, size: new Vector2(StageUnitSize.X - 40, 56));
        UIFactory.Place(card.buttonPlay.GetComponent<UIImage>()!, new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(StageUnitSize.X - 40, 56));
        PlacedImage(card.buttonPlay.Transform, "Icon", QVThemeSprites.Get(QVThemeSprites.Play), Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(34, 34)).RaycastTarget = false;
        var second = UIFactory.Object("Info", frame.Transform);
        PlaceAt(second, new Vector2(1, 0), new Vector2(-20, 0), new Vector2(1, 1));
        card.buttonSecond = second.AddComponent<UIButton>();
        root.AddComponent(card);
        return root;
    }
}
