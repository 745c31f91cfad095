using Engine;

namespace QV.Samples;

/// <summary>Marks the button that leaves the shop.</summary>
public class BackButton : Component
{
}
