/*
 * Checks the texts a headless host is drawing and describes, one string per problem, those that
 * are unfinished, lack glyphs, overflow their box or break a line badly. Faults takes its texts
 * from Shown, which sends Walk down each top-level canvas with the fade gathered so far. These are
 * lazy iterators, so the scene is read while the caller enumerates, and one text can yield several
 * faults.
 */
using System.Text;
using Engine;
using Engine.Desktop;
using QV.Data;

namespace Game.Tests.Support;

/// <summary>What a player would find wrong with the texts on screen now.</summary>
public static class ScreenText
{
    /// <summary>The texts that draw (active, enabled, not faded out), walked as the screen draws them.</summary>
    public static IEnumerable<UIText> Shown(HeadlessHost host)
    {
        // Nested canvases are reached through their parents, so starting there too would yield
        // their texts twice.
        foreach (var canvas in host.GetSystem<UISystem>().Canvases.ToList())
            if (canvas is { IsActiveAndEnabled: true, ParentCanvas: null })
                foreach (var t in Walk(canvas.Transform, 1f))
                    yield return t;
    }

    private static IEnumerable<UIText> Walk(Transform t, float alpha)
    {
        if (!t.SceneObject.ActiveInHierarchy) yield break;
        // Groups are folded in before any text is tested, so component order doesn't matter; 0.5
        // inside 0.5 gives 0.25.
        foreach (var c in t.SceneObject.Components)
            if (c is UICanvasGroup { Enabled: true } g) alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
        if (alpha <= 0.01f) yield break;
        foreach (var c in t.SceneObject.Components)
            if (c is UIText { Enabled: true } text && text.Color.A > 0.01f && !string.IsNullOrWhiteSpace(text.Text)) yield return text;
        foreach (var child in t.Children.ToList())
            foreach (var x in Walk(child, alpha))
                yield return x;
    }

    public static IEnumerable<string> Faults(HeadlessHost host, FontFallback fonts)
    {
        foreach (var text in Shown(host))
        {
            var name = Path(text.Transform) + " \"" + text.Text.Replace("\n", "\\n") + "\"";
            if (text.Text.Contains(QVData.MissingText, StringComparison.Ordinal) || text.Text.Contains("/n", StringComparison.Ordinal))
                yield return $"{name} is not a finished text";
            // Runes keep a surrogate pair together as one code point for the glyph lookup.
            var missing = text.Text.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !fonts.HasGlyph(r.Value)).Select(r => r.ToString()).Distinct().ToList();
            if (missing.Count > 0) yield return $"{name} has no glyph for {string.Join(" ", missing)}";
            var box = text.RectTransform.Rect;
            var size = text.ResolvedFontSize;
            var lines = text.Lines;
            var widest = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
            if (widest > box.Width + 1f) yield return $"{name} is {widest:0} wide in a box of {box.Width:0}";
            // The last line counts only its font size: three lines at size 20 with line height 24
            // need 2 * 24 + 20 = 68.
            var tall = lines.Count == 0 ? 0 : (lines.Count - 1) * text.LineHeight(size) + size;
            if (tall > box.Height + 1f) yield return $"{name} is {tall:0} tall in a box of {box.Height:0}";
            // Starts at the second line, since no break precedes the first; an empty line gives
            // rune 0 and is passed over.
            for (var i = 1; i < lines.Count; i++)
                if (lines[i].Text.EnumerateRunes().FirstOrDefault() is var first && first.Value != 0 && LineBreaks.MayNotStartLine(first.Value))
                    yield return $"{name} starts line {i + 1} with {first}";
        }
    }

    private static string Path(Transform t)
    {
        var parts = new List<string>();
        for (var x = t; x != null && parts.Count < 4; x = x.Parent) parts.Add(x.SceneObject.Name);
        parts.Reverse();
        return string.Join("/", parts);
    }
}
