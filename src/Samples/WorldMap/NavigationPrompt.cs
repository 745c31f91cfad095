/*
 * Raises a travel dialog on contact, but only when SceneNavigator permits the tagged scene; OnGui
 * then draws it until a button or the end of a collision closes it. Opening and closing both go
 * through DialogVisible, whose broadcast makes MapMovement stop or resume taking clicks.
 */
using Engine;

namespace QV.Samples;

/// <summary>A place on the map: touching it asks whether to travel to the scene its tag names.</summary>
public class NavigationPrompt : Component, IImmediateGui, ITriggerEnter2D, ICollisionEnter2D, ICollisionExit2D
{
    public bool ShowDialog;

    public void OnTriggerEnter2D(Collider2D other) => Touched();
    public void OnCollisionEnter2D(Collision2D collision) => Touched();
    public void OnCollisionExit2D(Collision2D collision) => DialogVisible(false);

    private void Touched()
    {
        if (SceneNavigator.CanNavigate(SceneObject.Tag)) DialogVisible(true);
    }

    public void DialogVisible(bool visible)
    {
        ShowDialog = visible;
        MessagingManager.Instance?.BroadcastUIEvent(visible);
    }

    public void OnGui(ImmediateGui gui)
    {
        if (!ShowDialog) return;
        var tag = SceneObject.Tag;
        gui.BeginGroup(new Rect((int)gui.ScreenWidth / 2 - 150, 50, 300, 250));
        gui.Box(new Rect(0, 0, 300, 250));
        gui.Label(new Rect(15, 10, 300, 68), "Do you want to travel to " + SceneNavigator.GetRouteInfo(tag) + "?");
        if (gui.Button(new Rect(55, 100, 180, 40), "Travel"))
        {
            // Closing comes first, so listeners hear that the dialog is gone before the change of
            // scene is requested.
            DialogVisible(false);
            SceneNavigator.NavigateTo(tag);
        }
        if (gui.Button(new Rect(55, 150, 180, 40), "Stay")) DialogVisible(false);
        gui.EndGroup();
    }
}
