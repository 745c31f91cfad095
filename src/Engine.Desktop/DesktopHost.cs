using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The host's frame loop in a resizable Raylib window (or, with --headless, on a fixed clock
/// with no window). The 1280 × 720 logical screen is letterboxed into the window.
/// </summary>
public sealed class DesktopHost : EngineHost
{
    private readonly DesktopOptions desktop;
    private DesktopFonts fonts;

    public DesktopHost(HostOptions options, DesktopOptions desktop) : base(options)
    {
        this.desktop = desktop;
        // The bundled fonts when the game packs some; Raylib's own font otherwise.
        fonts = BundledFonts.FromResources(Resources) ?? new DesktopFonts();
    }

    /// <summary>After each window frame, with what it cost.</summary>
    public event Action<DesktopFrameStats>? FrameEnded;

    /// <summary>The OpenGL renderer's name, once the window is open (where it can be asked).</summary>
    public string? Renderer { get; private set; }

    /// <summary>The window draws without multisampling, the renderer being a software one.</summary>
    public bool SoftwareMultisamplingOff { get; private set; }

    /// <summary>Frames run so far by <see cref="Run"/>.</summary>
    public int FramesRun { get; private set; }

    private string? pendingShot;
    private readonly List<double> floorTimes = new();
    private RendererFloor? floor;

    /// <summary>
    /// Asked after each frame: a bare frame to draw next, before the game's next frame (the
    /// renderer's floor, taken beside the frames it is compared with, under the same load), or null.
    /// </summary>
    public Func<DesktopFrameStats, FloorProfile?>? FloorBeside { get; set; }

    /// <summary>The bare frames' milliseconds, each as a game frame is timed (buffer swap included).</summary>
    public IReadOnlyList<double> FloorTimes => floorTimes;

    /// <summary>Writes the next drawn frame to a PNG file (a benchmark's picture of a chosen frame).</summary>
    public void RequestScreenshot(string path) => pendingShot = path;

    /// <summary>Replaces the text drawing and metrics; call before <see cref="Run"/>.</summary>
    public void UseFonts(DesktopFonts replacement)
    {
        fonts.Dispose();
        fonts = replacement;
    }

    /// <summary>Runs until the window closes, the game quits, or the frame count given is reached. Returns the exit code.</summary>
    public int Run(Action? startUp = null)
    {
        if (desktop.Headless) return RunHeadless(startUp);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | (desktop.Uncapped ? 0 : ConfigFlags.VSyncHint);
        // A software renderer (Mesa's llvmpipe, as under Xvfb) pays dearly for multisampling, which
        // is chosen as the window opens: with no GPU device at all the window goes without it.
        SoftwareMultisamplingOff = !SoftwareRenderer.HasGpuDevice();
        Raylib.SetConfigFlags(SoftwareMultisamplingOff ? flags : flags | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(desktop.Width, desktop.Height, desktop.Title);
        Renderer = Raylib.IsWindowReady() ? SoftwareRenderer.Name() : null;
        // A GPU machine can still draw in software (Xvfb there): multisampled drawing is switched off.
        if (!SoftwareMultisamplingOff && SoftwareRenderer.IsSoftware(Renderer)) SoftwareMultisamplingOff = SoftwareRenderer.DisableMultisampling();
        try
        {
            if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("The window could not be opened."); return 2; }
            Raylib.SetWindowMinSize(320, 180);
            Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a quit key.
            Raylib.SetTargetFPS(desktop.Uncapped ? 0 : Time.TargetFrameRate);
            Fonts = fonts;
            using var audio = RaylibAudioBackend.Open();
            GetSystem<AudioSystem>().Backend = audio;
            using var renderer = new DesktopRenderer(fonts);
            var input = new DesktopInput();
            startUp?.Invoke();
            while (!Raylib.WindowShouldClose() && !Application.QuitRequested)
            {
                var frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
                var view = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Screen.Width, Screen.Height);
                Screen.OutputScale = view.Scale;
                // Minimised is the desktop's background; losing the focus is not.
                SetApplicationPaused(Raylib.IsWindowMinimized());
                input.Poll(Input, view);
                // A counted run is reproducible: every frame is exactly one 60th of a second.
                var dt = desktop.Frames.HasValue ? 1f / 60f : MathF.Min(Raylib.GetFrameTime(), 0.1f);
                RunFrame(dt);
                FramesRun++;
                var updated = System.Diagnostics.Stopwatch.GetTimestamp();

                var bg = DesktopRenderer.ToRaylib(Draw.ClearColor);
                var reduced = ReducedTarget();
                if (reduced is { } low)
                {
                    // A lower resolution asked for by the game: the frame is drawn at that size and stretched over the window.
                    var inner = Viewport.Fit(low.Texture.Width, low.Texture.Height, Screen.Width, Screen.Height);
                    Raylib.BeginTextureMode(low);
                    Raylib.ClearBackground(Raylib_cs.Color.Black);
                    Raylib.DrawRectangle((int)inner.OffsetX, (int)inner.OffsetY, (int)MathF.Ceiling(Screen.Width * inner.Scale), (int)MathF.Ceiling(Screen.Height * inner.Scale), bg);
                    renderer.Play(Draw, inner);
                    Raylib.EndTextureMode();
                }
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                if (reduced is { } shown)
                {
                    var source = new Raylib_cs.Rectangle(0, 0, shown.Texture.Width, -shown.Texture.Height);
                    var whole = new Raylib_cs.Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                    Raylib.DrawTexturePro(shown.Texture, source, whole, System.Numerics.Vector2.Zero, 0, Raylib_cs.Color.White);
                }
                else
                {
                    Raylib.DrawRectangle((int)view.OffsetX, (int)view.OffsetY, (int)MathF.Ceiling(Screen.Width * view.Scale), (int)MathF.Ceiling(Screen.Height * view.Scale), bg);
                    renderer.Play(Draw, view);
                }
                CoverBars(view);
                var last = desktop.Frames.HasValue && FramesRun >= desktop.Frames.Value;
                if (last && desktop.Screenshot != null) Shoot(desktop.Screenshot);
                if (pendingShot != null)
                {
                    Shoot(pendingShot);
                    pendingShot = null;
                }
                Raylib.EndDrawing();
                if (FrameEnded != null || FloorBeside != null)
                {
                    var end = System.Diagnostics.Stopwatch.GetTimestamp();
                    static double Ms(long ticks) => ticks * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
                    var stats = new DesktopFrameStats(FramesRun, Ms(end - frameStart), Ms(updated - frameStart), renderer.DrawCalls, renderer.Vertices,
                        renderer.TexturesUsed, renderer.TexturesLoaded, fonts.GlyphTextures, renderer.Quads, renderer.QuadArea, renderer.TextLines, renderer.Glyphs, fonts.AtlasCount, GlyphAtlas.Built, renderer.GlyphSize);
                    FrameEnded?.Invoke(stats);
                    if (FloorBeside?.Invoke(stats) is { } profile) floorTimes.Add((floor ??= new RendererFloor()).Frame(profile, fonts));
                }
                if (last) break;
            }
            NotifyApplicationQuitting();
            if (reducedTarget is { } made) Raylib.UnloadRenderTexture(made);
            return 0;
        }
        finally
        {
            floor?.Dispose();
            floor = null;
            fonts.Dispose();
            Raylib.CloseWindow();
            Settings.Save();
        }
    }

    private Raylib_cs.RenderTexture2D? reducedTarget;

    // A width asked for below the reference and the window's: a canvas of that width in the window's
    // shape. The reference width itself draws at the window's own size, however large.
    private Raylib_cs.RenderTexture2D? ReducedTarget()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var asked = Screen.RequestedResolution.Width;
        if (asked <= 0 || asked >= w || asked >= Screen.ReferenceWidth || w <= 0 || h <= 0) return null;
        var height = Math.Max(1, (int)((long)h * asked / w));
        if (reducedTarget is { } kept && kept.Texture.Width == asked && kept.Texture.Height == height) return kept;
        if (reducedTarget is { } old) Raylib.UnloadRenderTexture(old);
        var made = Raylib.LoadRenderTexture(asked, height);
        Raylib.SetTextureFilter(made.Texture, Raylib_cs.TextureFilter.Bilinear);
        reducedTarget = made;
        return made;
    }

    private static void Shoot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    private int RunHeadless(Action? startUp)
    {
        startUp?.Invoke();
        var limit = desktop.Frames ?? int.MaxValue;
        while (FramesRun < limit && !Application.QuitRequested)
        {
            RunFrame(1f / 60f);
            FramesRun++;
        }
        Settings.Save();
        NotifyApplicationQuitting();
        return 0;
    }

    // The world is not clipped to the logical screen, so what it draws past the edges is covered by the bars.
    private void CoverBars(Viewport view)
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var left = (int)MathF.Floor(view.OffsetX);
        var top = (int)MathF.Floor(view.OffsetY);
        var right = (int)MathF.Ceiling(view.OffsetX + Screen.Width * view.Scale);
        var bottom = (int)MathF.Ceiling(view.OffsetY + Screen.Height * view.Scale);
        if (left > 0) Raylib.DrawRectangle(0, 0, left, h, Raylib_cs.Color.Black);
        if (right < w) Raylib.DrawRectangle(right, 0, w - right, h, Raylib_cs.Color.Black);
        if (top > 0) Raylib.DrawRectangle(0, 0, w, top, Raylib_cs.Color.Black);
        if (bottom < h) Raylib.DrawRectangle(0, bottom, w, h - bottom, Raylib_cs.Color.Black);
    }
}
