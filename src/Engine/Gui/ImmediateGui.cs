using System.Numerics;

namespace Engine;

/// <summary>
/// An immediate-mode interface: each frame, every <see cref="IImmediateGui"/> component declares
/// its boxes, labels, buttons and windows, and a button answers true in the frame it is clicked.
/// Rectangles are in screen pixels from the top-left corner, y down, as such interfaces are laid
/// out; groups and windows move what they contain and clip it. It draws over the canvases, in the
/// widget kit's look. A click is a press and a release on the same button; a window is dragged by
/// its title bar and hands back where it now is.
/// </summary>
public sealed class ImmediateGui : HostSystem
{
    private readonly List<GuiOp> ops = new();
    private readonly Stack<Rect> groups = new();
    private readonly List<IImmediateGui> callers = new();
    private readonly List<SceneObject> roots = new();
    private readonly List<Rect> blocking = new();
    private readonly List<Rect> blockingLastFrame = new();
    private string? pressed;
    private int? dragging;
    private Vector2 dragGrab;

    public static ImmediateGui Of(EngineHost host) => host.GetSystem<ImmediateGui>();

    public override int Order => 500;

    public float ScreenWidth => Host.Screen.Width;
    public float ScreenHeight => Host.Screen.Height;

    /// <summary>The pointer in interface coordinates (top-left origin, y down).</summary>
    public Vector2 Pointer => ToGui(Host.Input.PointerPosition);

    /// <summary>Whether the pointer was over a box, button or window of the last frame's interface; the world may ignore such clicks.</summary>
    public bool PointerOverGui
    {
        get
        {
            var p = Pointer;
            foreach (var r in blockingLastFrame)
                if (r.Contains(p)) return true;
            return false;
        }
    }

    /// <summary>What the interface drew this frame, for tests: kind, rectangle (interface coordinates) and text.</summary>
    public IReadOnlyList<GuiOp> Ops => ops;

    protected override void OnLayout()
    {
        ops.Clear();
        groups.Clear();
        blockingLastFrame.Clear();
        blockingLastFrame.AddRange(blocking);
        blocking.Clear();
        callers.Clear();
        Host.Scenes.CopyRoots(roots);
        foreach (var root in roots) Collect(root);
        roots.Clear();
        foreach (var c in callers)
            if (c is Component { IsActiveAndEnabled: true }) c.OnGui(this);
        callers.Clear();
        if (groups.Count > 0) throw new InvalidOperationException("An interface group was begun and not ended.");
        var input = Host.Input;
        if (!input.PointerHeld)
        {
            pressed = null;
            dragging = null;
        }
    }

    private void Collect(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        foreach (var c in obj.Components)
            if (c is IImmediateGui g && c.IsActiveAndEnabled) callers.Add(g);
        foreach (var child in obj.Transform.Children) Collect(child.SceneObject);
    }

    protected override void OnDraw(DrawList list)
    {
        var h = Host.Screen.Height;
        var fonts = Host.Fonts;
        foreach (var op in ops)
        {
            var r = new Rect(op.Rect.X, h - op.Rect.YMax, op.Rect.Width, op.Rect.Height);
            switch (op.Kind)
            {
                case GuiOpKind.Box:
                    UIMesh.Sliced(list, UISkin.Panel.Texture, Matrix4x4.Identity, r, UISkin.Panel, UISkin.Panel.Border * 0.6f, op.Color);
                    break;
                case GuiOpKind.Button:
                    UIMesh.Sliced(list, UISkin.Button.Texture, Matrix4x4.Identity, r, UISkin.Button, UISkin.Button.Border * 0.5f, op.Color);
                    break;
                case GuiOpKind.Image:
                    list.Image(op.Texture!, r, op.Uv0, op.Uv1, op.Color);
                    break;
                case GuiOpKind.Text:
                    DrawText(list, fonts, op, r);
                    break;
                case GuiOpKind.PushClip:
                    list.PushClip(r);
                    break;
                case GuiOpKind.PopClip:
                    list.PopClip();
                    break;
            }
        }
    }

    private static void DrawText(DrawList list, IFontService fonts, in GuiOp op, Rect r)
    {
        var size = op.Size;
        var lh = fonts.LineHeight(size);
        var lines = TextLayout.Layout(op.Text ?? "", fonts, null, size, r.Width, wrap: true);
        var block = lines.Count * lh;
        var top = op.Centered ? r.YMax - (r.Height - block) * 0.5f : r.YMax;
        for (var i = 0; i < lines.Count; i++)
        {
            var x = op.Centered ? r.X + (r.Width - lines[i].Width) * 0.5f : r.X;
            var at = new Vector2(x, top - i * lh - (lh - size) * 0.5f);
            list.Text(lines[i].Text, at + new Vector2(1.5f, -1.5f), size, ImmediateGuiLook.Shadow);
            list.Text(lines[i].Text, at, size, op.Color);
        }
    }

    // ---- the calls components make ----

    /// <summary>Moves and clips what follows to the rectangle, until <see cref="EndGroup"/>.</summary>
    public void BeginGroup(Rect r)
    {
        var abs = Absolute(r);
        groups.Push(abs);
        ops.Add(new GuiOp(GuiOpKind.PushClip, abs));
    }

    public void EndGroup()
    {
        if (groups.Count == 0) throw new InvalidOperationException("EndGroup without BeginGroup.");
        groups.Pop();
        ops.Add(new GuiOp(GuiOpKind.PopClip, default));
    }

    /// <summary>A panel, with its text as a title along the top when there is one.</summary>
    public void Box(Rect r, string text = "")
    {
        var abs = Absolute(r);
        blocking.Add(Visible(abs));
        ops.Add(new GuiOp(GuiOpKind.Box, abs) { Color = ImmediateGuiLook.Box });
        if (text.Length > 0)
            ops.Add(new GuiOp(GuiOpKind.Text, new Rect(abs.X, abs.Y + 4, abs.Width, ImmediateGuiLook.TitleHeight)) { Text = text, Centered = true });
    }

    /// <summary>Text wrapped in the rectangle, from its top-left corner, or centred in it.</summary>
    public void Label(Rect r, string text, bool centered = false)
        => ops.Add(new GuiOp(GuiOpKind.Text, Absolute(r)) { Text = text, Centered = centered });

    /// <summary>A button; true in the frame the pointer is released over it after being pressed on it.</summary>
    public bool Button(Rect r, string text)
    {
        var abs = Absolute(r);
        var visible = Visible(abs);
        blocking.Add(visible);
        var key = ControlKey(abs, text);
        var input = Host.Input;
        var over = visible.Contains(Pointer);
        if (over && input.PointerPressedThisFrame) pressed = key;
        var clicked = over && input.PointerReleasedThisFrame && pressed == key;
        var held = pressed == key && input.PointerHeld && over;
        var color = held ? UIFactory.Darker(ImmediateGuiLook.Button, 0.8f) : over ? new Color(0.45f, 0.74f, 1f) : ImmediateGuiLook.Button;
        ops.Add(new GuiOp(GuiOpKind.Button, abs) { Color = color });
        ops.Add(new GuiOp(GuiOpKind.Text, new Rect(abs.X + 4, abs.Y, abs.Width - 8, abs.Height)) { Text = text, Centered = true });
        return clicked;
    }

    /// <summary>Draws a part of a texture, given by UVs (x, y from the top-left of the image, width, height), in the rectangle.</summary>
    public void DrawTexture(Rect r, Texture texture, Rect? uv = null)
    {
        var u = uv ?? new Rect(0, 0, 1, 1);
        ops.Add(new GuiOp(GuiOpKind.Image, Absolute(r)) { Texture = texture, Uv0 = u.Min, Uv1 = u.Max });
    }

    /// <summary>
    /// A window: a titled panel whose content is drawn by the callback with the window's top-left
    /// as origin. Dragging its title bar moves it; the rectangle it is at now comes back.
    /// </summary>
    public Rect Window(int id, Rect r, Action<int> content, string title)
    {
        var input = Host.Input;
        var abs = Absolute(r);
        var bar = new Rect(abs.X, abs.Y, abs.Width, ImmediateGuiLook.TitleHeight);
        if (dragging == null && input.PointerPressedThisFrame && Visible(bar).Contains(Pointer))
        {
            dragging = id;
            dragGrab = Pointer - new Vector2(abs.X, abs.Y);
        }
        if (dragging == id && input.PointerHeld)
        {
            var to = Pointer - dragGrab;
            r = new Rect(r.X + to.X - abs.X, r.Y + to.Y - abs.Y, r.Width, r.Height);
            abs = Absolute(r);
        }
        Box(r, title);
        BeginGroup(r);
        content(id);
        EndGroup();
        return r;
    }

    private Rect Absolute(Rect r)
    {
        if (groups.Count == 0) return r;
        var g = groups.Peek();
        return new Rect(r.X + g.X, r.Y + g.Y, r.Width, r.Height);
    }

    // What shows of a rectangle inside the groups around it.
    private Rect Visible(Rect abs) => groups.Count == 0 ? abs : abs.Intersect(groups.Peek());

    private static string ControlKey(Rect r, string text) => FormattableString.Invariant($"{r.X:0.#},{r.Y:0.#},{r.Width:0.#},{r.Height:0.#}|{text}");

    private Vector2 ToGui(Vector2 screen) => new(screen.X, Host.Screen.Height - screen.Y);
}
