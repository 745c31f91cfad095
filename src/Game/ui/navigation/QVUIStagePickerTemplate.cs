/*
 * Lays out the stage picker and hands its parts to a QVUIStagePicker. The tiles are made once with
 * empty numbers; the picker's Show later labels and colours them and hides those beyond the
 * chapter's stage count. Buttons, texts and faces are parallel arrays in which index i stands for
 * stage i + 1, so they must be filled together. The picker is attached after that, because its
 * Awake loops over the buttons to add their listeners.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Navigation;

/// <summary>The navigation screen's stage tiles: the chapter's name between its arrows, over a grid of five stages a row.</summary>
public static class QVUIStagePickerTemplate
{
    private const int Columns = 5;
    /// <summary>
    /// The highest number of stages that can be shown. The grid block's height assumes two rows, so
    /// a change here or in Columns must be matched there.
    /// </summary>
    private const int Tiles = 10;
    /// <summary>
    /// The same text id as QVUINavigation.StageTitleId.
    /// </summary>
    private const int SelectStageTextId = 10029;
    private static readonly Vector2 Tile = new(168, 150);

    public static QVUIStagePicker Build(Transform body)
    {
        var root = FullSize(body, "StagePicker");
        var header = PlacedImage(root.Transform, "Chapter", UISkin.Panel, QVTheme.Ink.WithAlpha(0.45f), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(620, 64));
        header.RaycastTarget = false;
        var chapter = FigureText(header.Transform, "Name", "", 32, QVTheme.Gold);
        chapter.OutlineColor = QVTheme.Ink;
        var caption = TableText(root.Transform, "Hint", SelectStageTextId, 22, QVTheme.StageCaption);
        UIFactory.Place(caption, new Vector2(0.5f, 1), new Vector2(0, -104), new Vector2(620, 30));

        var picker = new QVUIStagePicker
        {
            ChapterText = chapter,
            PreviousChapterButton = ChapterArrow(header.Transform, "PreviousChapter", -1),
            NextChapterButton = ChapterArrow(header.Transform, "NextChapter", 1),
        };
        var space = QVTheme.Space.Large;
        // Five tiles and four gaps wide, two tiles and one gap high: 840 plus four spaces by 300
        // plus one.
        var block = new Vector2(Columns * Tile.X + (Columns - 1) * space, 2 * Tile.Y + space);
        var grid = PlaceAt(UIFactory.Object("Stages", root.Transform), new Vector2(0.5f), new Vector2(0, -50), block);
        var layout = grid.AddComponent<UIGridLayoutGroup>();
        layout.CellSize = Tile;
        layout.Spacing = new Vector2(space, space);
        // The fixed column count keeps stage 6 at the start of the second row, whatever the width
        // of the block.
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = Columns;
        layout.ChildAlignment = TextAnchor.UpperCenter;

        var buttons = new UIButton[Tiles];
        var texts = new UIText[Tiles];
        var faces = new UIImage[Tiles];
        for (var i = 0; i < Tiles; i++)
        {
            var face = UIFactory.Image(grid.Transform, "Stage" + (i + 1), UISkin.Button, picker.OpenColor);
            face.RectTransform.SizeDelta = Tile;
            face.DropShadow = QVTheme.ShadowStrong;
            var star = PlacedImage(face.Transform, "Star", QVThemeSprites.Get(QVThemeSprites.Star), Color.White.WithAlpha(0.9f), new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(44, 44));
            // The star would otherwise lie over the button and take presses at the top of the
            // tile.
            star.RaycastTarget = false;
            var number = FigureText(face.Transform, "Number", "", 36, Color.White);
            // The 60 at the top keeps the number below the star.
            number.RectTransform.Stretch(6, 14, 6, 60);
            // Fixed from the open colour: Show recolours only the face, so current and locked
            // tiles keep this outline.
            number.OutlineColor = UIFactory.Darker(picker.OpenColor, 0.5f);
            var button = face.SceneObject.AddComponent<UIButton>();
            button.TargetGraphic = face;
            (buttons[i], texts[i], faces[i]) = (button, number, face);
        }
        picker.StageButtons = buttons;
        picker.StageTexts = texts;
        picker.StageFaces = faces;
        root.AddComponent(picker);
        return picker;
    }

    /// <summary>
    /// The side is -1 or 1 and sets both the anchor and the direction of the offset: -1 anchors at
    /// the plate's left edge and moves 36 outward to the left, 1 mirrors that on the right.
    /// </summary>
    private static UIButton ChapterArrow(Transform header, string name, int side)
    {
        var face = PlacedImage(header, name, UISkin.Circle, QVTheme.ChapterArrow, new Vector2(side < 0 ? 0 : 1, 0.5f), new Vector2(side * 36, 0), new Vector2(56, 56));
        face.DropShadow = QVTheme.ShadowStrong;
        var arrow = PlacedImage(face.Transform, "Arrow", UISkin.Arrow, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(26, 26));
        arrow.RaycastTarget = false;
        // The skin's arrow points right.
        if (side < 0) arrow.Transform.LocalScale = new Vector3(-1, 1, 1);
        var button = face.SceneObject.AddComponent<UIButton>();
        // The round face takes the press and shows the button's state; the arrow on it is only a
        // picture.
        button.TargetGraphic = face;
        return button;
    }
}
