/*
 * Lays out a chapter header with two arrows and ten stage tiles, and hands the parts to a
 * QVUIStagePicker. Build makes the picker before the tiles, because they take their colour from
 * it, then fills its arrays and attaches it to the root object last. No click listener or stage
 * name is set here: the texts start empty and the picker holds the references.
 */
using System.Numerics;
using Engine;
using QV.UI.Navigation;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>The navigation screen's stage tiles: the chapter's name over two rows of five stages.</summary>
internal static class QVLobbyStagePicker
{
    private const int Columns = 5;
    /// <summary>
    /// Tiles divided by Columns gives the number of rows; 15 tiles would add a third row at y =
    /// -320.
    /// </summary>
    private const int Tiles = 10;
    private static readonly Vector2 Tile = new(168, 150);

    public static QVUIStagePicker Build(Transform body)
    {
        var root = UIFactory.Object("StagePicker", body);
        root.RectTransform!.Stretch();
        var header = Image(root.Transform, "Chapter", UISkin.Panel, Ink.WithAlpha(0.45f), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(620, 64));
        header.RaycastTarget = false;
        var chapter = Text(header.Transform, "Name", "", 32, Gold);
        chapter.OutlineColor = Ink;
        var caption = Label(root.Transform, "Hint", QVLobbyTexts.SelectStage, 22, Color.FromHex("#C8D2EA"));
        UIFactory.Place(caption, new Vector2(0.5f, 1), new Vector2(0, -104), new Vector2(620, 30));

        var picker = new QVUIStagePicker
        {
            ChapterText = chapter,
            PreviousChapterButton = ChapterArrow(header.Transform, "PreviousChapter", -1),
            NextChapterButton = ChapterArrow(header.Transform, "NextChapter", 1),
        };
        var buttons = new UIButton[Tiles];
        var texts = new UIText[Tiles];
        var faces = new UIImage[Tiles];
        var gap = new Vector2(28, 30);
        var width = Columns * Tile.X + (Columns - 1) * gap.X;
        for (var i = 0; i < Tiles; i++)
        {
            var (col, row) = (i % Columns, i / Columns);
            // A row is 5 * 168 + 4 * 28 = 952 wide, so tile centres run from x = -392 to 392, 196
            // apart, and the rows sit at y = 40 and -140. Index 7 has column 2 and row 1, which
            // puts "Stage8" at (0, -140).
            var at = new Vector2(-width / 2 + Tile.X / 2 + col * (Tile.X + gap.X), 40 - row * (Tile.Y + gap.Y));
            var face = Image(root.Transform, "Stage" + (i + 1), UISkin.Button, picker.OpenColor, new Vector2(0.5f), at, Tile);
            face.DropShadow = new Color(0, 0, 0, 0.45f);
            var star = Image(face.Transform, "Star", QVLobbyArt.Star, Color.White.WithAlpha(0.9f), new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(44, 44));
            star.RaycastTarget = false;
            var number = Text(face.Transform, "Number", "", 36, Color.White);
            number.RectTransform.Stretch(6, 14, 6, 60);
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

    private static UIButton ChapterArrow(Transform header, string name, int side)
    {
        // The sign of side picks both the header's edge and the way out from it: -1 gives anchor 0
        // and offset -36, 1 gives anchor 1 and offset 36.
        var face = Image(header, name, UISkin.Circle, Color.FromHex("#3FA9F5"), new Vector2(side < 0 ? 0 : 1, 0.5f), new Vector2(side * 36, 0), new Vector2(56, 56));
        face.DropShadow = new Color(0, 0, 0, 0.45f);
        var arrow = Image(face.Transform, "Arrow", UISkin.Arrow, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(26, 26));
        arrow.RaycastTarget = false;
        // The skin's arrow points right.
        if (side < 0) arrow.Transform.LocalScale = new System.Numerics.Vector3(-1, 1, 1);
        var button = face.SceneObject.AddComponent<UIButton>();
        button.TargetGraphic = face;
        return button;
    }
}
