/*
 * Keeps the last item the hub reported, from the subscription in Start to its removal in
 * OnDestroy, and draws it under the player's stats, which are read afresh at each draw.
 */
using Engine;

namespace QV.Samples;

/// <summary>Shows the item picked on the command bar, as the hub reports it, and the player's stats.</summary>
public class ItemInfo : Component, IImmediateGui
{
    private InventoryItem? picked;
    /// <summary>
    /// Tells "nothing reported yet" from a reported null, which is shown as an empty slot; the
    /// second text line and the taller box wait for it.
    /// </summary>
    private bool heard;

    protected override void Start() => MessagingManager.Instance?.SubscribeInventoryEvent(Picked);

    protected override void OnDestroy() => MessagingManager.Instance?.UnSubscribeInventoryEvent(Picked);

    private void Picked(InventoryItem? item)
    {
        picked = item;
        heard = true;
    }

    public void OnGui(ImmediateGui gui)
    {
        var p = DemoWorldState.Player;
        var text = $"{p.EntityName}  HP {p.Health}  STR {p.Strength}  DEF {p.Defense}";
        if (heard) text += picked == null ? "\nAn empty slot." : $"\n{picked.ItemName}: +{picked.Strength} STR, +{picked.Defense} DEF";
        gui.Box(new Rect(gui.ScreenWidth - 330, 10, 320, heard ? 68 : 44));
        gui.Label(new Rect(gui.ScreenWidth - 318, 20, 300, 50), text);
    }
}
