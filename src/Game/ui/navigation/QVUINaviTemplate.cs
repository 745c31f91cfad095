/*
 * Registers and builds the single-chapter panel and its two kinds of stage line. Register ties
 * each path to a builder, and QVUINavi later asks for the even or odd path by line index, which
 * differ just in band colour. Build makes the frame, the chapter header with its arrows and the
 * scroll list, and hands them to a QVUINavi; BuildLine makes a band with nine nodes for a
 * QVUIListItemNavi. In both, the component is attached last, because its Awake wires the buttons
 * already assigned.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Navigation;

/// <summary>The single-chapter stage panel: the chapter's number between its arrows over its stage lines, even and odd lines on their own bands.</summary>
public static class QVUINaviTemplate
{
    public const string Path = "UI/Navigation/QVUINavi";
    public const string EvenLinePath = "UI/Navigation/QVUIListItemNavi/Even";
    public const string OddLinePath = "UI/Navigation/QVUIListItemNavi/Odd";
    private const float Slot = QVUINaviItemTemplates.StageSlot;

    /// <summary>
    /// A path that is already registered is left alone, so repeated calls do no harm and an earlier
    /// registration wins.
    /// </summary>
    public static void Register(EngineHost host)
    {
        if (!host.Templates.Has(Path)) host.Templates.Register(Path, Build);
        if (!host.Templates.Has(EvenLinePath)) host.Templates.Register(EvenLinePath, () => BuildLine(QVTheme.Frame));
        if (!host.Templates.Has(OddLinePath)) host.Templates.Register(OddLinePath, () => BuildLine(QVTheme.FrameInner));
    }

    public static SceneObject Build()
    {
        var framed = FramedScreen("Navi", QVUINavigation.StageTitleId, QVTheme.NavigationAccent);
        var navi = new QVUINavi { buttonClose = framed.Close };
        var header = PlacedImage(framed.Body, "Chapter", UISkin.Panel, QVTheme.Ink.WithAlpha(0.45f), new Vector2(0.5f, 1), new Vector2(0, -QVTheme.Space.Medium), new Vector2(360, 64));
        header.RaycastTarget = false;
        navi.textChapter = FigureText(header.Transform, "Number", "", 34, QVTheme.Gold);
        navi.buttonPrevious = Arrow(header.Transform, "Previous", -1);
        navi.buttonNext = Arrow(header.Transform, "Next", 1);
        var list = UIFactory.ScrollView(framed.Body, "Lines", vertical: true, spacing: QVTheme.Space.Tight);
        // The inset of 100 at the top keeps the lines below the chapter header, which is 64 high.
        list.RectTransform.Stretch(QVTheme.Space.Medium, QVTheme.Space.Medium, QVTheme.Space.Medium, 100);
        var layout = list.Content!.SceneObject.GetComponent<UIVerticalLayoutGroup>()!;
        // The layout must not size its children, so that each line keeps the width and height
        // BuildLine gives it.
        layout.ControlChildWidth = false;
        layout.ControlChildHeight = false;
        layout.ChildForceExpandWidth = false;
        navi.content = list.Content;
        navi.unused = UIFactory.Object("Spare", framed.Body);
        navi.unused.SetActive(false);
        framed.Root.AddComponent(navi);
        return framed.Root;
    }

    /// <summary>
    /// Side is -1 or 1 and sets both anchor and offset: -1 gives the left edge moved 8 further
    /// left, 1 the right edge moved 8 further right.
    /// </summary>
    private static UIButton Arrow(Transform header, string name, int side)
    {
        var face = PlacedImage(header, name, UISkin.Circle, QVTheme.ChapterArrow, new Vector2(side < 0 ? 0 : 1, 0.5f), new Vector2(side * 8, 0), new Vector2(56, 56));
        var glyph = PlacedImage(face.Transform, "Arrow", UISkin.Arrow, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(26, 26));
        glyph.RaycastTarget = false;
        // One arrow sprite serves both sides. Only the glyph is mirrored, so the button's face
        // keeps its normal scale.
        if (side < 0) glyph.Transform.LocalScale = new Vector3(-1, 1, 1);
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        return button;
    }

    public static SceneObject BuildLine(Color band)
    {
        var root = UIFactory.Object("Line", null);
        // Eight slots wide, about 1137.8, which leaves one slot's width of the 1280 screen for the
        // frame and margins around the list.
        root.RectTransform!.SizeDelta = new Vector2(Slot * 8, 190);
        var back = UIFactory.Image(root.Transform, "Band", UISkin.Panel, band);
        back.RectTransform.Stretch();
        back.RaycastTarget = false;
        var line = new QVUIListItemNavi { nodes = new QVUIListItemNavi.Node[9] };
        for (var k = 0; k < 9; k++) line.nodes[k] = Node(root.Transform, k);
        root.AddComponent(line);
        return root;
    }

    /// <summary>
    /// Builds the parts of one slot and returns them as a plain holder, not a component; the line's
    /// Awake connects its button.
    /// </summary>
    private static QVUIListItemNavi.Node Node(Transform line, int k)
    {
        // Nine nodes share the width of eight slots, about 126.4 each, so the ninth starts near
        // 1011.4 and ends with the band. Slot is a float, so the division by 9 keeps its fraction.
        var slot = PlaceAt(UIFactory.Object("Node" + k, line), new Vector2(0, 0.5f), new Vector2(Slot * 8 / 9 * k, 0), new Vector2(Slot * 8 / 9, 180));
        var arrow = PlacedImage(slot.Transform, "Arrow", UISkin.Panel, QVTheme.Caption.WithAlpha(0.55f), new Vector2(1, 0.5f), Vector2.Zero, new Vector2(30, 10));
        arrow.RaycastTarget = false;
        // Becomes rootButton, which the press and current-stage tweens scale together with its
        // face, number and boss or bonus icon.
        var pulse = PlaceAt(UIFactory.Object("Button", slot.Transform), new Vector2(0.5f), Vector2.Zero, new Vector2(96, 96));
        var face = UIFactory.Image(pulse.Transform, "Face", UISkin.Circle, QVTheme.Primary);
        face.RectTransform.Stretch();
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        var boss = PlacedImage(pulse.Transform, "Boss", QVThemeSprites.Get(QVThemeSprites.Skull), QVTheme.Boss, new Vector2(0.5f, 1), new Vector2(0, 26), new Vector2(40, 40));
        boss.RaycastTarget = false;
        // Boss, bonus and player marks start hidden because CoroutineInitialize shows them where
        // they apply but does not hide them elsewhere.
        boss.SceneObject.SetActive(false);
        var bonus = PlacedImage(pulse.Transform, "Bonus", QVThemeSprites.Get(QVThemeSprites.Chest), QVTheme.Gold, new Vector2(0.5f, 1), new Vector2(0, 26), new Vector2(40, 40));
        bonus.RaycastTarget = false;
        bonus.SceneObject.SetActive(false);
        var text = FigureText(pulse.Transform, "Number", "", 34, Color.White);
        text.RectTransform.Stretch();
        // Hangs from the slot, so it does not scale with the button. It needs no hiding here,
        // since CoroutineInitialize turns it off before use.
        var clear = PlacedImage(slot.Transform, "Clear", QVThemeSprites.Get(QVThemeSprites.Star), QVTheme.Gold, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(32, 32));
        clear.RaycastTarget = false;
        var player = PlacedImage(slot.Transform, "Player", QVThemeSprites.Get(QVThemeSprites.Pointer), QVTheme.StageCurrent, new Vector2(0.5f, 1), new Vector2(0, -2), new Vector2(34, 34));
        player.RaycastTarget = false;
        player.SceneObject.SetActive(false);
        // Arrow and bonus are handed over as images because the line recolours them; boss, clear
        // and player are just switched, so their scene objects are enough.
        return new QVUIListItemNavi.Node
        {
            rootNode = slot, rootButton = pulse, textStage = text, imageClear = clear.SceneObject, imageArrow = arrow,
            imageBonus = bonus, imageBoss = boss.SceneObject, imagePlayer = player.SceneObject, buttonStage = button,
        };
    }
}
