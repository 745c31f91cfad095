/*
 * Builds the objects of the detail card under the given body and returns the QVUIDetailCard whose
 * fields point at them. The texts start empty, and QVUIDetailCard.Fill puts the content in
 * afterwards. Name, subtitle and description are hung beside the picture by Beside, while the
 * figures sit in a two-column grid anchored to the bottom left. The rows are kept in parallel
 * arrays that Fill walks with one index.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using static QV.UI.Common.QVKit;

namespace QV.UI.Details;

/// <summary>The face of the detail pop-ups: picture and name on the left, the description beside it, the figures in two columns under them.</summary>
public static class QVUIDetailCardTemplate
{
    /// <summary>
    /// Keep this even: the grid's height uses Rows / 2 in whole numbers, so 5 rows would need three
    /// lines but get the height of two.
    /// </summary>
    private const int Rows = 4;
    private static readonly Vector2 RowSize = new(330, 44);

    public static QVUIDetailCard Build(Transform body, Color accent)
    {
        var root = UIFactory.Object("Card", body);
        root.RectTransform!.Stretch(18, 18, 18, 18);
        var card = root.AddComponent<QVUIDetailCard>();
        var r = root.Transform;

        // Nested discs draw the rim: widths of 150, 136 and 120 leave 7 units of gold, then 8 of
        // darkened accent, round the picture.
        var frame = PlacedImage(r, "Frame", UISkin.Circle, QVTheme.Gold, new Vector2(0, 1), new Vector2(16, -16), new Vector2(150, 150));
        frame.RaycastTarget = false;
        var back = PlacedImage(frame.Transform, "Back", UISkin.Circle, UIFactory.Darker(accent, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(136, 136));
        back.RaycastTarget = false;
        card.m_Picture = PlacedImage(back.Transform, "Picture", UISkin.Circle, accent, new Vector2(0.5f), Vector2.Zero, new Vector2(120, 120));
        card.m_Picture.RaycastTarget = false;
        // A child of the picture, so it draws over it; Fill leaves it empty when there is a
        // picture to show.
        card.m_Letter = FigureText(card.m_Picture.Transform, "Letter", "", 64, Color.White);

        // The texts stack by hand: the name runs from -20 to -68, the subtitle to -98, the
        // description from -106 to -192. A change to one height means moving those below it.
        card.m_Name = Beside(FigureText(r, "Name", "", 34, Color.White, TextAnchor.MiddleLeft), -20, 48);
        card.m_Name.OutlineColor = UIFactory.Darker(accent, 0.4f);
        card.m_Subtitle = Beside(FigureText(r, "Subtitle", "", 22, QVTheme.Gold, TextAnchor.MiddleLeft), -68, 30);
        card.m_Desc = Beside(UIFactory.Text(r, "Desc", "", 19, QVTheme.DetailDesc, TextAnchor.UpperLeft), -106, 86);
        // A long description shrinks from 19 down to 12, and what still does not fit is cut off
        // instead of running into the figures.
        card.m_Desc.BestFit = true;
        card.m_Desc.MaxSize = 19;
        card.m_Desc.MinSize = 12;
        card.m_Desc.VerticalOverflow = false;

        var grid = PlaceAt(UIFactory.Object("Figures", r), Vector2.Zero, new Vector2(20, 20),
            new Vector2(2 * RowSize.X + QVTheme.Space.Medium, Rows / 2 * RowSize.Y + QVTheme.Space.Small));
        var layout = grid.AddComponent<UIGridLayoutGroup>();
        layout.CellSize = RowSize;
        layout.Spacing = new Vector2(QVTheme.Space.Medium, QVTheme.Space.Small);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 2;
        card.m_Rows = new SceneObject[Rows];
        card.m_RowLabels = new UIText[Rows];
        card.m_RowValues = new UIText[Rows];
        for (var i = 0; i < Rows; i++)
        {
            var row = UIFactory.Image(grid.Transform, "Row" + i, UISkin.Panel, QVTheme.Ink.WithAlpha(0.45f));
            row.RectTransform.SizeDelta = RowSize;
            row.RaycastTarget = false;
            var label = FigureText(row.Transform, "Label", "", 20, QVTheme.DetailLabel, TextAnchor.MiddleLeft);
            // The label on the left, the figure on the right, apart.
            label.RectTransform.Stretch(16, 0, 160, 0);
            var value = FigureText(row.Transform, "Value", "", 22, Color.White, TextAnchor.MiddleRight);
            // In a row 330 wide the label spans 16 to 170 and the figure 176 to 314, which leaves
            // 6 between them.
            value.RectTransform.Stretch(176, 0, 16, 0);
            card.m_Rows[i] = row.SceneObject;
            card.m_RowLabels[i] = label;
            card.m_RowValues[i] = value;
        }
        return card;
    }

    // Right of the picture, so far down from the card's top.
    private static UIText Beside(UIText text, float top, float height)
    {
        UIFactory.Place(text, new Vector2(0, 1), new Vector2(190, top), new Vector2(500, height));
        // With the pivot at the top left, the offset gives the text's top left corner, so it grows
        // right and down from there.
        text.RectTransform.Pivot = new Vector2(0, 1);
        return text;
    }
}
