/*
 * Draws the player's items as a grid inside a draggable window that a corner button shows or
 * hides. Awake places the window just above the button, and OnGui passes the window body to
 * DisplayInventoryWindow as a callback. WindowRect carries the dragged position from one call to
 * the next, while WindowSize, copied from it, sets the grid's limits.
 */
using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>An "INV" button in the bottom-right corner that opens a draggable window of the player's items.</summary>
public class UnitInventoryDisplay : Component, IImmediateGui
{
    public bool Visible;
    public Rect WindowRect;
    public Vector2 WindowSize = new(150f, 150f);
    public Vector2 ItemStep = new(130f, 32f);
    public float LeftMargin = 6f;
    public float TopMargin = 6f;

    protected override void Awake()
    {
        var s = Host.Screen;
        WindowRect = new Rect(s.Width - WindowSize.X, s.Height - 40f - WindowSize.Y, WindowSize.X, WindowSize.Y);
    }

    public void OnGui(ImmediateGui gui)
    {
        if (gui.Button(new Rect(gui.ScreenWidth - 40f, gui.ScreenHeight - 40f, 40f, 40f), "INV")) Visible = !Visible;
        if (!Visible) return;
        WindowRect = gui.Window(0, WindowRect, id => DisplayInventoryWindow(gui, id), "Inventory");
        WindowSize = new Vector2(WindowRect.Width, WindowRect.Height);
    }

    public void DisplayInventoryWindow(ImmediateGui gui, int windowId)
    {
        var x = LeftMargin;
        var y = TopMargin + 18f;
        foreach (var item in DemoWorldState.Player.Inventory)
        {
            if (item.Sprite is { } sprite)
            {
                var tex = sprite.Texture;
                var px = sprite.PixelRect;
                // The source rectangle is in fractions of the texture: a 32-pixel-wide sprite in a
                // 128-pixel texture spans 0.25.
                gui.DrawTexture(new Rect(x, y, px.Width, px.Height), tex, new Rect(px.X / tex.Width, px.Y / tex.Height, px.Width / tex.Width, px.Height / tex.Height));
            }
            x += ItemStep.X;
            // Wraps when another full cell would not fit. With the default sizes x goes from 6 to
            // 136 and 272 exceeds 150, so rows hold one item, at y 24, 56 and 88; the next row
            // needs 158 and ends the loop.
            if (WindowSize.X < LeftMargin + ItemStep.X + x)
            {
                y += ItemStep.Y;
                if (WindowSize.Y < TopMargin + ItemStep.Y + y) break;
                x = LeftMargin;
            }
        }
    }
}
