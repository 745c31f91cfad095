using Engine;

namespace QV.Samples;

/// <summary>The shop's wiring: a click on a stocked slot picks it for buying.</summary>
public class ShopClicks : Component
{
    public ShopManager? Shop;

    protected override void Update()
    {
        var input = Host.Input;
        if (Shop == null || !input.PointerReleasedThisFrame || Camera2D.Main(Host) is not { } camera) return;
        var world = camera.ScreenToWorld(input.PointerPosition).XY();
        foreach (var slot in Shop.Slots)
            if (slot.Item != null && slot.GetComponent<BoxCollider2D>() is { } box && box.OverlapPoint(world))
            {
                Shop.SetShopSelectedItem(slot);
                return;
            }
    }
}
