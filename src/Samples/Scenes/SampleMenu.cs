/*
 * Draws the catalogue's entries as rows inside a centred group, measured again on each draw, so a
 * new entry needs no change here. A pressed button passes its scene name to Open, which fades to
 * it.
 */
using Engine;

namespace QV.Samples;

/// <summary>The samples menu: one button a sample scene, opened through the fader.</summary>
public class SampleMenu : Component, IImmediateGui
{
    public void OnGui(ImmediateGui gui)
    {
        var entries = SampleCatalogue.Entries;
        const float w = 560, rowH = 52;
        // The last button ends 22 above the bottom edge: with 8 entries the height is 512 and that
        // button ends at 84 + 7 * 52 + 42 = 490.
        var h = 96 + entries.Count * rowH;
        var x = (int)gui.ScreenWidth / 2 - w / 2;
        // Never less than 20, so a list taller than the screen keeps its top in view.
        var y = MathF.Max(20, ((int)gui.ScreenHeight - h) / 2);
        gui.BeginGroup(new Rect(x, y, w, h));
        gui.Box(new Rect(0, 0, w, h), "Quest Valley samples");
        gui.Label(new Rect(24, 36, w - 48, 40), "Demos beside the game. Pick one; Escape or Menu comes back here.");
        for (var i = 0; i < entries.Count; i++)
        {
            var (scene, about) = entries[i];
            var top = 84 + i * rowH;
            if (gui.Button(new Rect(24, top, 170, 42), scene)) Open(scene);
            gui.Label(new Rect(208, top + 10, w - 228, 40), about);
        }
        gui.EndGroup();
    }

    public static void Open(string scene) => FadeInOutManager.FadeToLevel(scene, 0.35f, 0.35f, FadeInOutManager.Black);
}
