/*
 * Draws decorations for the title screens under a parent the caller gives. Logo builds a plate
 * with the title and a subtitled ribbon and returns the plate; Dots builds a row of blinking
 * circles. Neither keeps any state, so each call adds a new set.
 */
using System.Numerics;
using Engine;
using QV.Scenes;
using QV.UI.Common;
using static QV.Scenes.QVLobbyKit;

namespace QV.UI.Title;

/// <summary>What the title screens share: the logo plate with its ribbon and the three blinking dots.</summary>
internal static class QVTitleLook
{
    public const string Title = "Quest Valley";
    public const string TitleKorean = "퀘스트 밸리";

    /// <summary>
    /// The scale applies to sizes, fonts, offsets and outline but not to y: at 0.5 the plate is 380
    /// by 85 and the title's font 44.
    /// </summary>
    public static SceneObject Logo(Transform parent, string name, string title, float y, float scale = 1f)
    {
        var plate = UIFactory.Panel(parent, name, QVTheme.Title.LogoPlate, shadow: false);
        UIFactory.Place(plate, new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(760, 170) * scale);
        var text = UIFactory.Text(plate.Transform, "Title", title, 88 * scale, QVTheme.Gold);
        // Clear of the ribbon across the plate's lower edge.
        text.RectTransform.Stretch(0, 20 * scale, 0, 20 * scale);
        text.OutlineColor = QVTheme.Ink;
        text.OutlineWidth = 4f * scale;
        text.ShadowColor = QVTheme.Title.LogoShadow;
        text.ShadowOffset = new Vector2(4f, -5f) * scale;
        var ribbon = Image(plate.Transform, "Ribbon", UISkin.Panel, QVTheme.Gem, new Vector2(0.5f, 0f), new Vector2(0, -18 * scale), new Vector2(300, 36) * scale);
        var sub = Label(ribbon.Transform, "Subtitle", QVTitleTexts.Subtitle, 20 * scale, QVTheme.TextLight);
        sub.OutlineColor = UIFactory.Darker(QVTheme.Gem, 0.45f);
        return plate.SceneObject;
    }

    /// <summary>Three dots in a row that blink one after another.</summary>
    public static void Dots(Transform parent, Vector2 at)
    {
        // Three dots of 22 take 66 of the 102, which leaves 36 for the two gaps.
        var row = QVKit.Strip(parent, "Dots", new Vector2(0.5f, 0.5f), at, new Vector2(102, 22), QVTheme.Space.Medium, TextAnchor.MiddleCenter);
        for (var i = 0; i < 3; i++)
        {
            var dot = UIFactory.Image(row, "Dot" + i, UISkin.Circle, QVTheme.TextLight);
            dot.RectTransform.SizeDelta = new Vector2(22, 22);
            var blink = dot.SceneObject.AddComponent<TweenAlpha>();
            blink.From = 1f;
            blink.To = 0.2f;
            blink.Duration = 0.6f;
            // Delays of 0, 0.2 and 0.4 seconds make the blink run along the row; fading out and
            // back takes 1.2 seconds.
            blink.Delay = i * 0.2f;
            blink.Style = TweenStyle.PingPong;
        }
    }
}
