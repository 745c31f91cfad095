using Engine;

namespace Game.Tests.Fixtures;

/// <summary>
/// Geometry checks of a built screen: what it shows stays inside the 1280 × 720 frame (and so
/// inside any window it is letterboxed into), its buttons do not cover one another, and no text
/// lies over another text outside its own widget. What a mask clips away is not shown, so only
/// the part inside the mask counts.
/// </summary>
public static class ScreenFrame
{
    public static readonly Rect Frame = new(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight);

    // Layout rounding may leave a widget a hair past its neighbour.
    private const float Slack = 0.5f;

    /// <summary>Every problem found, as readable lines; empty when the screen is sound.</summary>
    public static List<string> Problems(SceneObject root, int windowWidth, int windowHeight)
    {
        var problems = new List<string>();
        var window = Letterboxed(windowWidth, windowHeight);
        var graphics = root.GetComponentsInChildren<UIGraphic>().Where(g => g.SceneObject.ActiveInHierarchy && g.Enabled).ToList();
        foreach (var g in graphics)
        {
            if (Shown(g.SceneObject) is not { } shown) continue;
            var r = ToWindow(shown, window);
            if (r.X < window.X - Slack || r.Y < window.Y - Slack || r.XMax > window.XMax + Slack || r.YMax > window.YMax + Slack)
                problems.Add($"'{PathOf(g.SceneObject)}' at {shown} leaves the frame in a {windowWidth} × {windowHeight} window");
        }
        var buttons = root.GetComponentsInChildren<UIButton>().Where(b => b.SceneObject.ActiveInHierarchy).ToList();
        Pairs(buttons.Select(b => b.SceneObject).ToList(), "buttons", problems);
        // An empty text draws nothing: an input field's text and its placeholder share one place.
        var texts = graphics.OfType<UIText>().Where(t => t.Text.Length > 0).Select(t => t.SceneObject).ToList();
        Pairs(texts, "texts", problems);
        return problems;
    }

    // The part of an object's rectangle its masks let through; null when they hide all of it.
    private static Rect? Shown(SceneObject obj)
    {
        var r = obj.RectTransform!.ScreenRect;
        for (var t = obj.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<UIMask>() == null) continue;
            var m = t.SceneObject.RectTransform!.ScreenRect;
            if (!r.Overlaps(m)) return null;
            r = r.Intersect(m);
        }
        return r;
    }

    private static void Pairs(List<SceneObject> objects, string what, List<string> problems)
    {
        for (var i = 0; i < objects.Count; i++)
            for (var j = i + 1; j < objects.Count; j++)
            {
                var a = objects[i];
                var b = objects[j];
                if (Related(a, b)) continue;
                if (Shown(a) is not { } sa || Shown(b) is not { } sb) continue;
                var ra = Shrunk(sa);
                var rb = Shrunk(sb);
                if (ra.Width > 0 && ra.Height > 0 && rb.Width > 0 && rb.Height > 0 && ra.Overlaps(rb))
                    problems.Add($"{what} '{PathOf(a)}' {sa} and '{PathOf(b)}' {sb} overlap");
            }
    }

    // An input field's hint and its text share its box by design: one widget.
    private static bool Related(SceneObject a, SceneObject b) => IsUnder(a, b) || IsUnder(b, a) || (Field(a) is { } f && f == Field(b));

    private static UIInputField? Field(SceneObject obj)
    {
        for (var t = obj.Transform.Parent; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<UIInputField>() is { } field) return field;
        return null;
    }

    private static bool IsUnder(SceneObject child, SceneObject parent)
    {
        for (var t = child.Transform.Parent; t != null; t = t.Parent)
            if (t == parent.Transform) return true;
        return false;
    }

    private static Rect Shrunk(Rect r) => new(r.X + Slack, r.Y + Slack, r.Width - 2 * Slack, r.Height - 2 * Slack);

    // The 1280 × 720 frame scaled to fit the window and centred in it, as the desktop draws it.
    private static Rect Letterboxed(int width, int height)
    {
        var scale = MathF.Min(width / (float)Frame.Width, height / (float)Frame.Height);
        return new Rect((width - Frame.Width * scale) / 2, (height - Frame.Height * scale) / 2, Frame.Width * scale, Frame.Height * scale);
    }

    private static Rect ToWindow(Rect r, Rect window)
    {
        var scale = window.Width / Frame.Width;
        return new Rect(window.X + r.X * scale, window.Y + r.Y * scale, r.Width * scale, r.Height * scale);
    }

    private static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t != null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
