using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>An item the player can carry: its picture and the stats it adds.</summary>
public sealed class InventoryItem
{
    public Sprite? Sprite;
    public Vector3 Scale = Vector3.One;
    public string ItemName = "";
    public int Coat;
    public int Strength;
    public int Defense;
}
