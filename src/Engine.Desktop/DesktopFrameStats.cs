namespace Engine.Desktop;

/// <summary>
/// What one window frame cost: its whole time (input to the end of drawing), the game's part of
/// it, and what the renderer sent. Draw calls are batches as the renderer sends them (a change of
/// texture, primitive or clip starts one); Raylib may split one further when its buffer fills.
/// </summary>
public readonly record struct DesktopFrameStats(
    int Frame, double Milliseconds, double UpdateMilliseconds, int DrawCalls, int Vertices, int TexturesUsed, int TexturesLoaded, int FontAtlases,
    int Quads, double QuadArea, int TextLines, int Glyphs, int FontSets, int GlyphSetsBuilt, double GlyphSize = 0);
