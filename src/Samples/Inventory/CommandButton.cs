/*
 * Shows one cell of a CommandBar as a face sprite with an optional item picture above it. The bar
 * creates the button, calls Init, and then AddInventoryItem if the player has an item for that
 * cell.
 */
using Engine;

namespace QV.Samples;

/// <summary>One button of a command bar, showing the item it holds.</summary>
public class CommandButton : Component
{
    public const string DisplayName = "InventoryItemDisplayImage";

    public CommandBar? Bar;
    public InventoryItem? Item;
    public bool Selected;
    private SpriteRenderer? face;

    public void Init(CommandBar bar)
    {
        Bar = bar;
        SceneObject.Layer = bar.Layer;
        // The box is one unit in local space; the bar scales the button by ButtonSize, 1.28 by
        // default, and the click area grows with it.
        if (GetComponent<BoxCollider2D>() is { } box) box.Size = new System.Numerics.Vector2(1f, 1f);
        face = GetComponent<SpriteRenderer>() ?? SceneObject.AddComponent<SpriteRenderer>();
        face.Sprite = bar.NormalSprite;
        face.SortingLayerName = "UI";
        face.SortingOrder = 5;
    }

    public void AddInventoryItem(InventoryItem item)
    {
        Item = item;
        var display = new SceneObject(DisplayName);
        display.Transform.SetParent(Transform, false);
        var r = display.AddComponent<SpriteRenderer>();
        r.Sprite = item.Sprite;
        r.SortingLayerName = "UI";
        // Order 10 puts the picture above the face, which has order 5 in the same sorting layer.
        r.SortingOrder = 10;
    }

    public void ClearSelection()
    {
        Selected = false;
        UpdateSelection();
    }

    /// <summary>
    /// Changing Selected alone does not alter the picture; this must follow. Before Init it does
    /// nothing.
    /// </summary>
    public void UpdateSelection()
    {
        if (face != null && Bar != null) face.Sprite = Selected ? Bar.SelectedSprite : Bar.NormalSprite;
    }
}
