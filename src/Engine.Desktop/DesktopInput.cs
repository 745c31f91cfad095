/*
 * Turns Raylib's polled state into calls on Input, once per Poll: pointer first, then buttons,
 * wheel, keys and text. The key table decides which keys are passed on, while typed characters
 * come from a separate Raylib queue. Between polls only the last pointer position matters, so that
 * a still mouse sends no moves.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Feeds the window's mouse, keyboard and typed text into the host's <see cref="Input"/>; the mouse is finger 0.</summary>
internal sealed class DesktopInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys = BuildKeys();
    /// <summary>
    /// NaN equals nothing, itself included, so the first Poll reports a move wherever the mouse is.
    /// </summary>
    private Vector2 lastPointer = new(float.NaN);
    private readonly HashSet<KeyboardKey> tapped = new();

    public void Poll(Input input, Viewport view)
    {
        var pointer = view.ToLogical(Raylib.GetMousePosition());
        // Compared after conversion to logical units, so a changed viewport can also cause a move
        // under a still mouse.
        if (pointer != lastPointer)
        {
            input.PointerMove(pointer);
            lastPointer = pointer;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(pointer);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(pointer);
        if (Raylib.IsMouseButtonPressed(MouseButton.Right)) input.SecondaryDown(pointer);
        if (Raylib.IsMouseButtonReleased(MouseButton.Right)) input.SecondaryUp(pointer);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Scroll(wheel);

        // A key pressed and let go between two frames shows in neither state, only in the queue
        // of presses: it counts as a press and a release in this frame.
        tapped.Clear();
        // Each call takes one key off the queue and 0 means it is empty.
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) tapped.Add((KeyboardKey)k);
        foreach (var (key, rk) in Keys)
        {
            var tap = tapped.Contains(rk) && !Raylib.IsKeyPressed(rk) && !Raylib.IsKeyDown(rk) && !Raylib.IsKeyReleased(rk);
            // Down is sent before up, so a tap or an auto-repeat reaches Input as a whole press
            // and release within one frame.
            if (Raylib.IsKeyPressed(rk) || Raylib.IsKeyPressedRepeat(rk) || tap) input.KeyDown(key);
            if (Raylib.IsKeyReleased(rk) || Raylib.IsKeyPressedRepeat(rk) || tap) input.KeyUp(key);
        }

        StringBuilder? typed = null;
        // The queue holds code points, not chars: U+1F600 becomes a surrogate pair of two chars.
        for (var ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            (typed ??= new StringBuilder()).Append(char.ConvertFromUtf32(ch));
        if (typed != null) input.Type(typed.ToString());
    }

    private static (Key, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Backspace, KeyboardKey.Backspace),
            (Key.Delete, KeyboardKey.Delete), (Key.Tab, KeyboardKey.Tab), (Key.Space, KeyboardKey.Space),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
        };
        // These loops need both enums to number their letters, digits and function keys
        // consecutively: i = 25 must give Z in each.
        for (var i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) list.Add((Key.D0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        return list.ToArray();
    }
}
