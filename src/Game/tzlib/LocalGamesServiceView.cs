/*
 * Builds a list window on a canvas of its own, with one starred or hollow-starred row per entry,
 * and formats a score in the player's number style. Show first destroys the window it finds under
 * ObjectName, so calling it again replaces the window instead of stacking a second one. The close
 * button destroys the canvas object that Show returns, so a caller keeping that reference can
 * outlive the window.
 */
using System.Globalization;
using System.Numerics;
using Engine;

namespace Tz;

/// <summary>The local games service's own views: the best score, and the achievements with their state.</summary>
public static class LocalGamesServiceView
{
    public const string ObjectName = "GamesServiceView";

    public static SceneObject Show(string title, IEnumerable<(string Line, bool Done)> rows, string closeWord = "OK")
    {
        var old = SceneObject.Find(ObjectName);
        if (old != null) SceneObject.Destroy(old);
        var canvas = UIFactory.Canvas(ObjectName, sortingOrder: 450);
        var dim = UIFactory.Image(canvas.Transform, "Dim", null, new Color(0.03f, 0.04f, 0.09f, 0.72f));
        dim.RectTransform.Stretch();
        // The panel grows with its rows, up to the screen, and the rows close up so the OK button stays below them.
        var list = rows.ToList();
        const float top = 120f, bottom = 140f, maxHeight = 680f;
        // Rows share the 420 left by 680 - 120 - 140: nine rows keep the full 44 (396 in all),
        // while twelve shrink to 35 each.
        var step = list.Count == 0 ? 44f : Math.Min(44f, (maxHeight - top - bottom) / list.Count);
        // Three rows need 392 and get the minimum of 420; twelve reach exactly 680.
        var height = Math.Max(420f, top + bottom + step * list.Count);
        var panel = UIFactory.Panel(canvas.Transform, "Panel", UIFactory.PanelColor);
        UIFactory.Place(panel, new Vector2(0.5f), Vector2.Zero, new Vector2(620, height));
        var heading = UIFactory.Text(panel.Transform, "Title", title, 36, UIFactory.Accent);
        UIFactory.Place(heading, new Vector2(0.5f, 1f), new Vector2(0, -44), new Vector2(560, 56));
        var y = -top;
        foreach (var (line, done) in list)
        {
            // The font shrinks with the row: a step of 35 gives size 21.
            var text = UIFactory.Text(panel.Transform, "Row", (done ? "★ " : "☆ ") + line, Math.Min(26f, step * 0.6f), done ? UIFactory.TextLight : new Color(0.7f, 0.74f, 0.82f), TextAnchor.MiddleLeft);
            UIFactory.Place(text, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(520, step));
            y -= step;
        }
        var close = UIFactory.Button(panel.Transform, "Close", closeWord, UIFactory.Positive, 30);
        UIFactory.Place(close, new Vector2(0.5f, 0f), new Vector2(0, 56), new Vector2(220, 72));
        close.OnClick.AddListener(() => SceneObject.Destroy(canvas.SceneObject));
        return canvas.SceneObject;
    }

    public static string ScoreLine(long score) => score.ToString("n0", CultureInfo.CurrentCulture);
}
