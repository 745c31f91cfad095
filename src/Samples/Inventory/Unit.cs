namespace QV.Samples;

/// <summary>The player of the demos: carries items that raise its stats.</summary>
public class Unit : Entity
{
    public List<InventoryItem> Inventory = new();
    public string[] Skills = [];
    public int Unused1;
    public int Unused2;

    public void AddinventoryItem(InventoryItem item)
    {
        Strength += item.Strength;
        Defense += item.Defense;
        Inventory.Add(item);
    }
}
