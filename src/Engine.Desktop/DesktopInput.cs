using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Feeds the window's mouse, keyboard and typed text into the host's <see cref="Input"/>; the mouse is finger 0.</summary>
internal sealed class DesktopInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys = BuildKeys();
    private static readonly Dictionary<int, Key> KeyOf = Keys.ToDictionary(k => (int)k.Raylib, k => k.Key);
    private Vector2 lastPointer = new(float.NaN);

    public void Poll(Input input, Viewport view)
    {
        var pointer = view.ToLogical(Raylib.GetMousePosition());
        if (pointer != lastPointer)
        {
            input.PointerMove(pointer);
            lastPointer = pointer;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(pointer);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(pointer);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Scroll(wheel);

        foreach (var (key, rk) in Keys)
        {
            if (Raylib.IsKeyPressed(rk) || Raylib.IsKeyPressedRepeat(rk)) input.KeyDown(key);
            if (Raylib.IsKeyReleased(rk) || Raylib.IsKeyPressedRepeat(rk)) input.KeyUp(key);
        }
        // A key pressed and released between two polls leaves no state behind, only its entry in
        // the press queue: it still counts as a tap.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (!KeyOf.TryGetValue(code, out var key)) continue;
            var rk = (KeyboardKey)code;
            if (Raylib.IsKeyPressed(rk) || Raylib.IsKeyDown(rk)) continue;
            input.KeyDown(key);
            input.KeyUp(key);
        }

        StringBuilder? typed = null;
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
        for (var i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) list.Add((Key.D0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        return list.ToArray();
    }
}
