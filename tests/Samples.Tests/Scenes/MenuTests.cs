/*
 * Runs the sample host without a window to check the way from a sample to the menu and on into
 * another sample. The button is found through the draw operations the interface recorded, and its
 * centre then feeds the simulated pointer.
 */
using System.Numerics;
using Engine;

namespace QV.Samples.Tests.Scenes;

public class MenuTests
{
    [Fact]
    public void Escape_fades_back_to_the_menu_and_a_menu_button_opens_its_sample()
    {
        using var host = SampleHost.Make();
        SampleCatalogue.Start(host, SteeringScene.Name);
        host.RunFrames(5);
        host.Input.PressKey(Key.Escape);
        host.RunUntil(() => host.Scenes.Active.Name == SampleCatalogue.MenuScene, 3f, "the menu after Escape");
        host.RunUntil(() => !FadeInOutManager.Fading, 3f, "the fade to end");

        var jump = ButtonRect(host, "Jump");
        host.Input.PointerMove(jump);
        host.RunFrame();
        host.Input.Tap(jump);
        host.RunUntil(() => host.Scenes.Active.Name == JumpScene.Name, 3f, "the Jump sample after its button");
    }

    // Where the interface drew a button, in screen points (y up).
    private static Vector2 ButtonRect(HeadlessHost host, string label)
    {
        var gui = ImmediateGui.Of(host);
        var ops = gui.Ops;
        // A button's operation is directly followed by its label's, so the loop compares
        // neighbours and stops one short of the end.
        for (var i = 0; i + 1 < ops.Count; i++)
            if (ops[i].Kind == GuiOpKind.Button && ops[i + 1].Text == label)
            {
                // Drawn rectangles count y downwards, so on a 720-high screen a centre at y 100
                // becomes 620.
                var c = ops[i].Rect.Center;
                return new Vector2(c.X, host.Screen.Height - c.Y);
            }
        throw new InvalidOperationException($"No button '{label}' was drawn.");
    }
}
