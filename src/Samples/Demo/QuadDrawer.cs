using Engine;

namespace QV.Samples;

/// <summary>Covers the screen with one quad for this frame.</summary>
public static class QuadDrawer
{
    /// <summary>The colour's own alpha is not used; the alpha given is.</summary>
    public static void DrawQuad(Texture material, Color colour, float alpha)
        => ScreenOverlay.Of(HostState.Host).Fill(colour with { A = alpha }, material);
}
