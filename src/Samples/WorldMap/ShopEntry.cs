/*
 * Shows the prompt when something enters the trigger and hides it on exit; while it shows, Update
 * watches for the key and starts the travel. DialogVisible also broadcasts the state, so
 * MapMovement takes no clicks while the prompt is up.
 */
using Engine;

namespace QV.Samples;

/// <summary>A shop door: standing in it offers to enter the shop its tag names, with the up key (or I).</summary>
public class ShopEntry : Component, IImmediateGui, ITriggerEnter2D, ITriggerExit2D
{
    public bool ShowDialog;

    public void OnTriggerEnter2D(Collider2D other) => DialogVisible(true);
    public void OnTriggerExit2D(Collider2D other) => DialogVisible(false);

    public void DialogVisible(bool visible)
    {
        ShowDialog = visible;
        MessagingManager.Instance?.BroadcastUIEvent(visible);
    }

    protected override void Update()
    {
        var input = Host.Input;
        // The route is checked at the key press; a tag that CanNavigate refuses leaves the player
        // where they are.
        if (ShowDialog && (input.GetKeyDown(Key.Up) || input.GetKeyDown(Key.I)) && SceneNavigator.CanNavigate(SceneObject.Tag))
            SceneNavigator.NavigateTo(SceneObject.Tag);
    }

    public void OnGui(ImmediateGui gui)
    {
        if (!ShowDialog) return;
        gui.BeginGroup(new Rect((int)gui.ScreenWidth / 2 - 150, 50, 300, 50));
        gui.Box(new Rect(0, 0, 300, 250));
        gui.Label(new Rect(15, 10, 300, 68), "Do you want to Enter the Shop? (Press up)");
        gui.EndGroup();
    }
}
