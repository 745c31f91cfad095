/*
 * Builds the face of a detail pop-up and returns its QVUIDetailCard component with the changeable
 * parts wired in. Card fills the given body, draws the round picture and the heading texts, then
 * adds four figure rows in a two by two grid. The texts start empty, so the content has to be set
 * through the returned component. The accent colours the picture, its backing and the name's
 * outline.
 */
using System.Numerics;
using Engine;
using QV.UI.Dialogs;
using static QV.Scenes.QVLobbyKit;

namespace QV.Scenes;

/// <summary>The face of the detail pop-ups: picture and name on the left, the figures on the right.</summary>
internal static class QVLobbyDetails
{
    public static QVUIDetailCard Card(Transform body, Color accent)
    {
        var root = UIFactory.Object("Card", body);
        root.RectTransform!.Stretch(18, 18, 18, 18);
        var card = root.AddComponent<QVUIDetailCard>();
        var r = root.Transform;

        var frame = Image(r, "Frame", UISkin.Circle, Gold, new Vector2(0, 1), new Vector2(16, -16), new Vector2(150, 150));
        frame.RaycastTarget = false;
        var back = Image(frame.Transform, "Back", UISkin.Circle, UIFactory.Darker(accent, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(136, 136));
        back.RaycastTarget = false;
        card.m_Picture = Image(back.Transform, "Picture", UISkin.Circle, accent, new Vector2(0.5f), Vector2.Zero, new Vector2(120, 120));
        card.m_Picture.RaycastTarget = false;
        card.m_Letter = Text(card.m_Picture.Transform, "Letter", "", 64, Color.White);

        card.m_Name = Text(r, "Name", "", 34, Color.White, TextAnchor.MiddleLeft);
        UIFactory.Place(card.m_Name, new Vector2(0, 1), new Vector2(190, -20), new Vector2(500, 48));
        // With the pivot at the top left, the position names that corner and the boxes stack
        // downwards: name from -20 to -68, subtitle on to -98, description from -106 to -192.
        card.m_Name.RectTransform.Pivot = new Vector2(0, 1);
        card.m_Name.OutlineColor = UIFactory.Darker(accent, 0.4f);
        card.m_Subtitle = Text(r, "Subtitle", "", 22, Gold, TextAnchor.MiddleLeft);
        UIFactory.Place(card.m_Subtitle, new Vector2(0, 1), new Vector2(190, -68), new Vector2(500, 30));
        card.m_Subtitle.RectTransform.Pivot = new Vector2(0, 1);
        card.m_Desc = UIFactory.Text(r, "Desc", "", 19, Color.FromHex("#D5DCF0"), TextAnchor.UpperLeft);
        UIFactory.Place(card.m_Desc, new Vector2(0, 1), new Vector2(190, -106), new Vector2(500, 86));
        card.m_Desc.RectTransform.Pivot = new Vector2(0, 1);
        // A long description shrinks from 19 towards 12 to fit its 500 by 86 box.
        card.m_Desc.BestFit = true;
        card.m_Desc.MaxSize = 19;
        card.m_Desc.MinSize = 12;
        card.m_Desc.VerticalOverflow = false;

        const int rows = 4;
        // The three arrays run in parallel: index i is the same row in each.
        card.m_Rows = new SceneObject[rows];
        card.m_RowLabels = new UIText[rows];
        card.m_RowValues = new UIText[rows];
        for (var i = 0; i < rows; i++)
        {
            // Even rows go left, odd rows right, and the integer division picks the line: rows 0
            // and 1 get y 74, rows 2 and 3 get y 20. A fifth would get y -34, below the card.
            var x = i % 2 == 0 ? 20f : 366f;
            var y = 20f + (1 - i / 2) * 54f;
            var row = Image(r, "Row" + i, UISkin.Panel, Ink.WithAlpha(0.45f), new Vector2(0, 0), new Vector2(x, y), new Vector2(330, 44));
            row.RectTransform.Pivot = new Vector2(0, 0);
            row.RaycastTarget = false;
            var label = Text(row.Transform, "Label", "", 20, Color.FromHex("#AFC0E6"), TextAnchor.MiddleLeft);
            label.RectTransform.Stretch(16, 0, 150, 0);
            var value = Text(row.Transform, "Value", "", 22, Color.White, TextAnchor.MiddleRight);
            value.RectTransform.Stretch(150, 0, 16, 0);
            card.m_Rows[i] = row.SceneObject;
            card.m_RowLabels[i] = label;
            card.m_RowValues[i] = value;
        }
        return card;
    }
}
