using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

/// <summary>A headless host with one canvas, and helpers to place widgets and press the pointer.</summary>
internal sealed class UIFixture : IDisposable
{
    public UIFixture()
    {
        Host = new HeadlessHost(new HostOptions { Seed = 7 });
        Canvas = UIFactory.Canvas("Canvas");
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public Input Input => Host.Input;
    public UIPointerSystem Pointer => Host.GetSystem<UIPointerSystem>();

    /// <summary>A plain image whose rectangle has its lower-left corner at (x, y).</summary>
    public UIImage Box(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        var img = UIFactory.Image(parent ?? Canvas.Transform, name, null, Color.White);
        var rt = img.RectTransform;
        rt.SetAnchor(Vector2.Zero, Vector2.Zero);
        rt.SizeDelta = new Vector2(w, h);
        if (parent == null || parent == Canvas.Transform) rt.AnchoredPosition = new Vector2(x, y);
        else
        {
            // Children are placed in screen terms too: relative to the parent's lower-left corner.
            var p = ((RectTransform)parent).ScreenRect;
            rt.AnchoredPosition = new Vector2(x - p.X, y - p.Y);
        }
        return img;
    }

    public UIButton Button(string name, float x, float y, float w, float h, Transform? parent = null)
        => Box(name, x, y, w, h, parent).SceneObject.AddComponent<UIButton>();

    public void Tap(float x, float y)
    {
        Input.Tap(new Vector2(x, y));
        Host.RunFrames(2);
    }

    /// <summary>Presses at from, moves in steps to to, releases there; one frame per step.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5, bool release = true)
    {
        Input.PointerDown(from);
        Host.RunFrame();
        for (var i = 1; i <= steps; i++)
        {
            Input.TouchMove(0, Vector2.Lerp(from, to, i / (float)steps));
            Host.RunFrame();
        }
        if (!release) return;
        Input.PointerUp(to);
        Host.RunFrame();
    }

    public void Dispose() => Host.Dispose();
}
