using Engine;

namespace QV.Samples;

/// <summary>Marks the button that buys the picked item.</summary>
public class BuyButton : Component
{
}
