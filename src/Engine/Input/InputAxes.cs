namespace Engine;

/// <summary>
/// Named keyboard axes and buttons over the raw keys: "Horizontal" (Left/A and Right/D) and
/// "Vertical" (Down/S and Up/W) read -1, 0 or 1 with no smoothing; opposite keys held together
/// cancel. "Fire1" is Left Control or the main pointer button, "Jump" is Space. Any other name is an error.
/// </summary>
public static class InputAxes
{
    public static float GetAxisRaw(this Input input, string axis) => axis switch
    {
        "Horizontal" => Pair(input, Key.Left, Key.A, Key.Right, Key.D),
        "Vertical" => Pair(input, Key.Down, Key.S, Key.Up, Key.W),
        _ => throw new ArgumentException($"No input axis is named '{axis}'.", nameof(axis)),
    };

    public static bool GetButton(this Input input, string button) => button switch
    {
        "Fire1" => input.GetKey(Key.LeftControl) || input.PointerHeld,
        "Jump" => input.GetKey(Key.Space),
        _ => throw UnknownButton(button),
    };

    /// <summary>True in the frame the button went down.</summary>
    public static bool GetButtonDown(this Input input, string button) => button switch
    {
        "Fire1" => input.GetKeyDown(Key.LeftControl) || input.PointerPressedThisFrame,
        "Jump" => input.GetKeyDown(Key.Space),
        _ => throw UnknownButton(button),
    };

    private static float Pair(Input input, Key negative, Key negative2, Key positive, Key positive2)
    {
        var v = 0f;
        if (input.GetKey(negative) || input.GetKey(negative2)) v -= 1f;
        if (input.GetKey(positive) || input.GetKey(positive2)) v += 1f;
        return v;
    }

    private static ArgumentException UnknownButton(string name) => new($"No input button is named '{name}'.", nameof(name));
}
