namespace Engine;

/// <summary>
/// Quads over the whole screen, drawn above everything else (world, canvases and the immediate
/// interface) in the frame they are asked for; a fade asks again each frame it lasts. Nothing
/// carries over to the next frame.
/// </summary>
public sealed class ScreenOverlay : HostSystem
{
    private readonly List<(Texture Texture, Color Color)> quads = new();

    public static ScreenOverlay Of(EngineHost host) => host.GetSystem<ScreenOverlay>();

    public override int Order => 1000;

    /// <summary>The quads asked for this frame, in order.</summary>
    public IReadOnlyList<(Texture Texture, Color Color)> Quads => quads;

    /// <summary>Covers the screen with the colour (its alpha included) for this frame.</summary>
    public void Fill(Color color, Texture? texture = null)
    {
        if (color.A <= 0f) return;
        quads.Add((texture ?? Texture.White, color));
    }

    protected override void OnInput() => quads.Clear();

    protected override void OnDraw(DrawList list)
    {
        var screen = new Rect(0, 0, Host.Screen.Width, Host.Screen.Height);
        foreach (var (texture, color) in quads) list.Image(texture, screen, color);
    }
}
