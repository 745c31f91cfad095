using Engine;

namespace QV.Samples;

/// <summary>Marks an item lying in the world; it has no behaviour of its own.</summary>
public class Item : Component
{
}
